/*
 * Turns the node tree into DrawList steps, parents before children, so that children lie on top.
 * The public Paint stores the target list, the viewport and the button under the pointer in
 * fields; the private one then recurses, handing placement, tint and clip down by value. Renderer
 * may paint a frame twice, when sprites are pending or the atlas has restarted, so each run clears
 * the list first.
 */
using Raylib_cs;
using Veskarin.Desktop.Creatures;
using Veskarin.Engine;
using Image = Veskarin.Engine.Image;
using Model = Veskarin.Engine.Model;

namespace Veskarin.Desktop.Drawing;

/// <summary>Walks a scene's tree and lists what has to be drawn.</summary>
internal sealed class Painter(StampAtlas atlas, SpriteCache sprites, CreatureRenderer creatures)
{
    private const string PortraitFolder = "PetSprite/";
    private const string BlankPortrait = "PetSprite/1";
    private const string RareSuffix = "_Light";
    private const float PressDepth = 5;

    private static readonly Rgba Hovered = new(1, 0.95f, 0.84f);
    private static readonly Rgba Pressed = new(0.88f, 0.83f, 0.76f);
    private static readonly Rgba Disabled = new(0.86f, 0.83f, 0.78f);

    private readonly Dictionary<string, (string Species, bool Rare)> portraitNames = [];
    private DrawList list = [];
    private Viewport viewport;
    private Button? hovered;
    private Button? pressed;

    /// <summary>The pointer is over something that can be tapped.</summary>
    public bool IsOverButton => hovered is not null;

    public void Paint(Scene scene, Viewport into, DrawList target)
    {
        (list, viewport) = (target, into);
        hovered = scene.Input.ButtonAt(scene.Input.Position);
        // The armed button shows as pressed only while the pointer is over it; with another button
        // or none under the pointer this is null.
        pressed = scene.Input.Armed == hovered ? hovered : null;
        list.Clear();
        Paint(scene.Root, Canvas.Placement, Rgba.White, viewport.Box);
    }

    private void Paint(Node node, Placement parent, Rgba tint, PixelBox clip)
    {
        if (!node.IsShown || node.Opacity <= 0)
        {
            return;
        }

        var place = node.PlaceIn(parent);
        tint = tint with { A = tint.A * node.Opacity };
        if (node is Button button)
        {
            tint *= !button.Interactable ? Disabled : button == pressed ? Pressed : button == hovered ? Hovered : Rgba.White;
            var sink = new Vector2(0, button == pressed ? PressDepth : 0);
            // Both corners move, so the size stays, and children are placed in the moved rectangle
            // and sink with the button.
            place = place with { Rect = new(place.Rect.Min - sink, place.Rect.Max - sink) };
        }

        var box = viewport.ToPixels(place.Rect);
        switch (node)
        {
            // The margin keeps an image whose box lies just outside the clip, because a skin's
            // shadow reaches past the box.
            case Image image when !box.IsEmpty && !box.Grown(16).Intersect(clip).IsEmpty:
                PaintImage(image, box, place.Scale * viewport.Scale, tint * image.Color, clip);
                break;
            case Label { Text.Length: > 0 } label when !box.Grown(400).Intersect(clip).IsEmpty:
                PaintLabel(label, place, tint, clip);
                break;
            case Model model:
                // Models get no clip and take the parent's scale, not the node's own.
                list.Add(Drawable.Of(model, viewport.ToPixels(place.Rect.Centre), parent.Scale * viewport.Scale, tint));
                break;
        }

        // Narrowed only after the node itself is painted, so a clipping node cuts its children but
        // not itself, and nested clips can only shrink.
        clip = node.Clips ? clip.Intersect(box) : clip;
        foreach (var child in node)
        {
            Paint(child, place, tint, clip);
        }
    }

    private void PaintImage(Image image, PixelBox box, float scale, Rgba tint, PixelBox clip)
    {
        if (image.FillAmount < 1)
        {
            // The clip shrinks, not the box, so the picture is cut from the right instead of
            // squeezed: 200 pixels at 0.25 show the left 50.
            clip = clip.Intersect(box with { Width = Viewport.Snap(box.Width * image.FillAmount) });
        }

        if (image.Skin is { } skin)
        {
            PaintBox(atlas.Box(skin, scale, box), box, tint, clip);
        }

        if (image.Sprite is null or "" or BlankPortrait)
        {
            return;
        }

        if (image.Sprite.StartsWith(PortraitFolder, StringComparison.Ordinal))
        {
            PaintPortrait(image.Sprite, box, tint, clip);
        }
        else if (sprites.Get(image.Sprite, new(box.Width, box.Height, image.Fit, image.Focus)) is { Texture: { } texture } sprite)
        {
            // An opaque picture over the whole viewport hides what was listed before it, so those
            // steps are dropped and their models are not prepared.
            if (sprite.IsOpaque && tint.A >= 1 && box.Intersect(clip) == viewport.Box)
            {
                list.Clear();
            }

            list.Add(texture, Whole(texture), box, tint, clip);
        }
    }

    private void PaintPortrait(string sprite, PixelBox box, Rgba tint, PixelBox clip)
    {
        if (!portraitNames.TryGetValue(sprite, out var name))
        {
            var rare = sprite.EndsWith(RareSuffix, StringComparison.Ordinal);
            // "PetSprite/7_Light" gives species "7" and rare true; without the suffix nothing is
            // cut from the end.
            name = portraitNames[sprite] = (sprite[PortraitFolder.Length..^(rare ? RareSuffix.Length : 0)], rare);
        }

        var side = Math.Min(box.Width, box.Height);
        if (creatures.Portrait(name.Species, name.Rare, side) is { } texture)
        {
            var square = new PixelBox(box.Left + (box.Width - side) / 2, box.Top + (box.Height - side) / 2, side, side);
            list.Add(texture, Whole(texture), square, tint, clip);
        }
    }

    /// <summary>Nine patches: the corners as they are, the rest stretched from the stamp's middle pixel.</summary>
    private void PaintBox(Stamp stamp, PixelBox box, Rgba tint, PixelBox clip)
    {
        // Padding and corner count as one fixed end piece, and the target grows by the padding so
        // that the shadow falls outside the box.
        var (source, target, corner) = (stamp.Source, box.Grown(stamp.X), stamp.X + stamp.Y);
        for (var row = 0; row < 3; row++)
        {
            var (v, tall, top, height) = Slice(row, source.Top, source.Height, target.Top, target.Height, corner);
            for (var column = 0; column < 3; column++)
            {
                var (u, wide, left, width) = Slice(column, source.Left, source.Width, target.Left, target.Width, corner);
                list.Add(atlas.Texture, new(u, v, wide, tall), new(left, top, width, height), tint, clip);
            }
        }

        static (int, int, int, int) Slice(int part, int sourceStart, int sourceLength, int start, int length, int corner)
        {
            // The ends shrink when the target is too short for both. With corner 12 and source 25,
            // a length of 100 splits into 12, 76 and 12; a length of 20 into 10, 0 and 10, the
            // last taken from source offset 15.
            var end = Math.Min(corner, length / 2);
            return part switch
            {
                0 => (sourceStart, end, start, end),
                1 => (sourceStart + corner, 1, start + end, length - 2 * end),
                _ => (sourceStart + sourceLength - end, end, start + length - end, end),
            };
        }
    }

    private void PaintLabel(Label label, Placement place, Rgba tint, PixelBox clip)
    {
        var (layout, scale) = (label.Layout, place.Scale * viewport.Scale);
        var origin = viewport.ToPixels(place.Rect.PointAt(Align.TopLeft));
        // Spare height goes above the text by alignment: 60 pixels of box and 40 of text move it
        // down 0 at Y 1, 10 at Y 0.5 and 20 at Y 0.
        origin.Y += (place.Rect.Size.Y * viewport.Scale - layout.Size.Y * scale) * (1 - label.Style.Align.Y);
        if (label.Style.Halo.A > 0)
        {
            // The halos of the whole label come first, so none covers a neighbouring letter.
            PaintGlyphs(halo: true);
        }

        PaintGlyphs(halo: false);

        void PaintGlyphs(bool halo)
        {
            for (var i = 0; i < layout.Glyphs.Count; i++)
            {
                var glyph = layout.Glyphs[i];
                int x = Viewport.Snap(origin.X + glyph.X * scale), y = Viewport.Snap(origin.Y + glyph.Baseline * scale);
                // Lines well above or below the clip are skipped before the atlas is asked, so
                // hidden text does not fill it.
                if (!char.IsWhiteSpace(glyph.Char) && y > clip.Top - glyph.Size * scale && y < clip.Bottom + glyph.Size * scale)
                {
                    var stamp = atlas.Glyph(glyph.Char, glyph.Size * scale, halo);
                    var color = halo ? label.Style.Halo : glyph.Color ?? label.Color;
                    var target = stamp.Source with { Left = x + stamp.X, Top = y + stamp.Y };
                    list.Add(atlas.Texture, stamp.Source, target, tint * color, clip);
                }
            }
        }
    }

    private static PixelBox Whole(Texture2D texture) => new(0, 0, texture.Width, texture.Height);
}

using Veskarin.DevTools.Driving;

namespace Veskarin.DevTools.Shots;

/// <summary>
/// Finds the texts in view that a picture drawn after them hides in part: a sprite, or a plate solid enough to hide
/// letters. A text's own background is drawn before it and never counts; neither does a veil that it shows through,
/// nor what lies over a screen that another has covered, nor a text that one picture hides whole, as a panel or a
/// button laid over it does.
/// </summary>
public static class CoveredText
{
    /// <summary>How far a picture may reach into the square of a letter; half a stroke or so.</summary>
    private const float InkTolerance = 2;

    /// <summary>Below this a plate's fill lets letters show through.</summary>
    private const float SolidFill = 0.9f;

    /// <summary>The portraits' own blank, which the painter leaves undrawn.</summary>
    private const string BlankPortrait = "PetSprite/1";

    /// <summary>Each text with the picture that covers it, outside what is exempt (a tooltip covers what it explains).</summary>
    public static IEnumerable<(Label Text, Image Picture)> In(Scene scene, params Node[] exempt)
    {
        bool Exempt(Node node) => Array.Exists(exempt, node.IsWithin);

        var nodes = scene.Root.ShownNodes();
        var order = nodes.Index().ToDictionary(entry => entry.Item, entry => entry.Index);
        var pictures = nodes.Index()
            .Where(entry => entry.Item is Image image && !Exempt(image) && IsPicture(image))
            .Select(entry => (entry.Index, Image: (Image)entry.Item, Drawn: Drawn((Image)entry.Item)))
            .ToList();
        // A picture that covers the whole canvas starts a screen laid over those before it, which a box on it may cover.
        var lastScreen = nodes.FindLastIndex(node => node is Image { Bounds: var bounds } image
            && (image.Skin is not null || image.Sprite is { Length: > 0 }) && bounds.Intersect(Canvas.Rect) == Canvas.Rect);
        // Every text in view counts, one hidden at its middle too.
        foreach (var label in scene.Texts().Where(label => !Exempt(label) && order[label] > lastScreen))
        {
            var boxes = LetterBoxes(label, ink: true).Select(box => box.Intersect(Clip(label))).ToList();
            var over = pictures.Where(picture => picture.Index > order[label]).ToList();
            if (over.Exists(picture => boxes.TrueForAll(box => box.Intersect(picture.Drawn) == box)))
            {
                continue;
            }

            foreach (var picture in over)
            {
                if (boxes.Exists(box => box.Intersect(picture.Drawn) is { Size: { X: > InkTolerance, Y: > InkTolerance } }))
                {
                    yield return (label, picture.Image);
                }
            }
        }
    }

    /// <summary>
    /// Where the painter sets each letter: from the cap height to the baseline, or with <paramref name="ink"/> the whole
    /// square of a Chinese character, which reaches a little below the baseline.
    /// </summary>
    public static List<Rect> LetterBoxes(Label label, bool ink = false)
    {
        var (layout, place) = (label.Layout, label.Placement);
        var (above, below) = ink ? (0.88f, 0.12f) : (0.8f, 0);
        var top = place.Rect.Max.Y - (place.Rect.Size.Y - layout.Size.Y * place.Scale) * (1 - label.Style.Align.Y);
        return [.. layout.Glyphs.Where(glyph => !char.IsWhiteSpace(glyph.Char)).Select(glyph => new Rect(
            new(place.Rect.Min.X + glyph.X * place.Scale, top - (glyph.Baseline + below * glyph.Size) * place.Scale),
            new(place.Rect.Min.X + glyph.Right * place.Scale, top - (glyph.Baseline - above * glyph.Size) * place.Scale)))];
    }

    private static bool IsPicture(Image image)
    {
        var alpha = image.Color.A;
        for (Node? node = image; node is not null; node = node.Parent)
        {
            alpha *= node.Opacity;
        }

        return image.FillAmount > 0 && alpha > 0.05f
            && (image.Sprite is { Length: > 0 } and not BlankPortrait || image.Skin?.Fill.A * alpha >= SolidFill);
    }

    /// <summary>What the painter covers: a portrait is drawn square in the middle, and a fill only so far.</summary>
    private static Rect Drawn(Image image)
    {
        var bounds = image.Bounds;
        if (image.Sprite?.StartsWith("PetSprite/", StringComparison.Ordinal) == true)
        {
            var side = MathF.Min(bounds.Size.X, bounds.Size.Y);
            bounds = new(bounds.Centre - new Vector2(side / 2), bounds.Centre + new Vector2(side / 2));
        }

        bounds = bounds with { Max = bounds.Max with { X = bounds.Min.X + bounds.Size.X * Math.Min(image.FillAmount, 1) } };
        return bounds.Intersect(Clip(image));
    }

    /// <summary>The part of the canvas in which the node's clipping ancestors let it be drawn.</summary>
    private static Rect Clip(Node node)
    {
        var clip = Canvas.Rect;
        for (var parent = node.Parent; parent is not null; parent = parent.Parent)
        {
            clip = parent.Clips ? clip.Intersect(parent.Bounds) : clip;
        }

        return clip;
    }
}

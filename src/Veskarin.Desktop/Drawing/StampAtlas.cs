using Raylib_cs;
using SkiaSharp;
using Veskarin.Engine;

namespace Veskarin.Desktop.Drawing;

/// <summary>A patch of the atlas.</summary>
/// <param name="X">For a glyph, from its pen position to the patch's left edge; for a box, the padding around it.</param>
/// <param name="Y">For a glyph, from its baseline to the patch's top; for a box, the size of its corners.</param>
internal readonly record struct Stamp(PixelBox Source, int X, int Y);

/// <summary>One texture that holds every glyph and box corner in use, drawn for the window's real resolution.</summary>
internal sealed class StampAtlas : IDisposable
{
    private const int Side = 2048;

    private readonly Dictionary<(char Char, float Size, bool Halo), Stamp> glyphs = [];
    private readonly Dictionary<(Skin Skin, float Scale, float Radius), Stamp> boxes = [];
    private readonly SKTypeface typeface;
    private readonly SKFont font;
    private int penX;
    private int penY;
    private int shelfHeight;

    public StampAtlas(Assets assets)
    {
        typeface = SKTypeface.FromFile(assets.FontFile)
            ?? throw new InvalidDataException($"The font {assets.FontFile} cannot be read.");
        font = new SKFont(typeface) { Edging = SKFontEdging.Antialias, Hinting = SKFontHinting.Slight, Subpixel = true };
        using var blank = Textures.NewBitmap(Side, Side);
        Texture = Textures.Upload(blank);
    }

    public Texture2D Texture { get; }

    /// <summary>Counts the times it filled up and started afresh, which spoils every stamp handed out before.</summary>
    public int Generation { get; private set; }

    /// <summary>A white character, or the halo around it. One that the font lacks is blank.</summary>
    public Stamp Glyph(char character, float pixels, bool halo)
    {
        var key = (character, MathF.Round(pixels * 4) / 4, halo);
        return glyphs.TryGetValue(key, out var stamp) ? stamp : glyphs[key] = DrawGlyph(character, key.Item2, halo);
    }

    /// <summary>The smallest box of that skin: four corners, and one pixel between them to stretch.</summary>
    public Stamp Box(Skin skin, float scale, PixelBox box)
    {
        var key = (skin, scale, MathF.Min(skin.Radius * scale, Math.Min(box.Width, box.Height) / 2));
        return boxes.TryGetValue(key, out var stamp) ? stamp : boxes[key] = DrawBox(skin, scale, key.Item3);
    }

    public void Dispose()
    {
        Raylib.UnloadTexture(Texture);
        font.Dispose();
        typeface.Dispose();
    }

    private Stamp DrawGlyph(char character, float size, bool halo)
    {
        font.Size = size;
        var (text, stroke) = (character.ToString(), halo ? MathF.Max(2.5f, size * 0.2f) : 0);
        font.MeasureText(text, out var ink);
        if (!font.ContainsGlyph(character) || ink.IsEmpty)
        {
            return default;
        }

        var bounds = SKRectI.Ceiling(SKRect.Inflate(ink, stroke / 2 + 1, stroke / 2 + 1), outwards: true);
        var source = Add(bounds.Width, bounds.Height, canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
            paint.StrokeWidth = stroke;
            paint.Style = halo ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
            canvas.DrawText(text, -bounds.Left, -bounds.Top, SKTextAlign.Left, font, paint);
        });
        return new(source, bounds.Left, bounds.Top);
    }

    private Stamp DrawBox(Skin skin, float scale, float radius)
    {
        float shadow = skin.Shadow * scale, lip = skin.Lip * scale;
        var outline = skin.OutlineWidth > 0 ? MathF.Max(1, MathF.Round(skin.OutlineWidth * scale)) : 0;
        var padding = (int)MathF.Ceiling(2 * shadow);
        var corner = (int)MathF.Ceiling(MathF.Max(radius, outline) + MathF.Max(lip, shadow));
        var side = 2 * corner + 1;
        var source = Add(side + 2 * padding, side + 2 * padding, canvas =>
        {
            var outer = SKRect.Create(padding, padding, side, side);
            var inner = SKRect.Inflate(outer, -outline, -outline);
            using var paint = new SKPaint { IsAntialias = true };
            if (shadow > 0)
            {
                using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, shadow * 0.45f);
                paint.MaskFilter = blur;
                Fill(SKRect.Create(outer.Left, outer.Top + shadow * 0.7f, side, side), radius, Rgba.Hex(0x2a1c10, 0.32f));
                paint.MaskFilter = null;
            }

            if (outline > 0)
            {
                Fill(outer, radius, skin.Outline);
            }

            if (outline > 0 && skin.Fill.A < 1)
            {
                // What is behind the box shows through its fill, not the outline's colour.
                paint.BlendMode = SKBlendMode.Clear;
                Fill(inner, radius - outline, Rgba.Black);
                paint.BlendMode = SKBlendMode.SrcOver;
            }

            if (lip > 0)
            {
                Fill(inner, radius - outline, skin.Fill * new Rgba(0.86f, 0.8f, 0.72f));
                inner.Bottom -= lip;
            }

            Fill(inner, radius - outline, skin.Fill);

            void Fill(SKRect rect, float round, Rgba color)
            {
                paint.Color = color.ToSkia();
                canvas.DrawRoundRect(rect, MathF.Max(0, round), MathF.Max(0, round), paint);
            }
        });
        return new(source, padding, corner);
    }

    private unsafe PixelBox Add(int width, int height, Action<SKCanvas> draw)
    {
        if (penX + width > Side)
        {
            (penX, penY, shelfHeight) = (0, penY + shelfHeight, 0);
        }

        if (penY + height > Side)
        {
            (penX, penY, shelfHeight) = (0, 0, 0);
            glyphs.Clear();
            boxes.Clear();
            Generation++;
        }

        using var bitmap = Textures.NewBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        draw(canvas);
        Raylib.UpdateTextureRec(Texture, new Rectangle(penX, penY, width, height), (void*)bitmap.GetPixels());
        var patch = new PixelBox(penX, penY, width, height);
        (penX, shelfHeight) = (penX + width + 1, Math.Max(shelfHeight, height + 1));
        return patch;
    }
}

using SkiaSharp;

namespace Veskarin.DevTools.Shots;

/// <summary>A titled grid of labelled pictures on parchment, for judging a family of art side by side.</summary>
/// <param name="picture">The room that each picture gets, in pixels.</param>
public sealed class ContactSheet(Assets assets, string title, int columns, SKSizeI picture)
{
    private const int Gap = 12;
    private const int TitleHeight = 52;
    private const int LabelHeight = 24;
    private const float TitleSize = 28;
    private const float LabelSize = 16;

    private static readonly SKColor Parchment = new(0xfb, 0xf3, 0xdf);
    private static readonly SKColor Ink = new(0x3b, 0x2f, 0x2a);

    private readonly List<(string Label, Action<SKCanvas, SKRect> Draw)> cells = [];

    private SKSizeI Pitch => new(picture.Width + Gap, picture.Height + LabelHeight + Gap);

    /// <summary>Adds a cell. <paramref name="draw"/> runs during <see cref="Save"/>, clipped to the box it is given.</summary>
    public void Add(string label, Action<SKCanvas, SKRect> draw) => cells.Add((label, draw));

    /// <summary>Draws the sheet into a PNG file, creating its folder when needed.</summary>
    public void Save(string file)
    {
        var rows = (cells.Count + columns - 1) / columns;
        using var bitmap = new SKBitmap(Gap + columns * Pitch.Width, TitleHeight + rows * Pitch.Height);
        using var canvas = new SKCanvas(bitmap);
        using var typeface = SKTypeface.FromFile(assets.FontFile);
        using var font = new SKFont(typeface, TitleSize);
        using var ink = new SKPaint { Color = Ink, IsAntialias = true };

        canvas.Clear(Parchment);
        canvas.DrawText($"{title} ({cells.Count})", Gap, Gap + TitleSize, SKTextAlign.Left, font, ink);
        foreach (var (index, (label, draw)) in cells.Index())
        {
            var corner = new SKPoint(Gap + index % columns * Pitch.Width, TitleHeight + index / columns * Pitch.Height);
            var box = SKRect.Create(corner, picture);
            using (new SKAutoCanvasRestore(canvas))
            {
                canvas.ClipRect(box);
                draw(canvas, box);
            }

            // A long label shrinks rather than running into its neighbour.
            font.Size = LabelSize;
            font.Size *= box.Width / Math.Max(box.Width, font.MeasureText(label));
            canvas.DrawText(label, box.MidX, box.Bottom + LabelSize + 2, SKTextAlign.Center, font, ink);
        }

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using var stream = File.Create(file);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        png.SaveTo(stream);
    }
}

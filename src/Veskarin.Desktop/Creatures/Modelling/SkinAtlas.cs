/*
 * Packs the painted skins of a figure into one picture, maps points of a skin to texture
 * coordinates and paints the marks for a given expression. The layout is fixed in the constructor
 * from the marks each skin has by then, so the figure must be complete first. Locate and Paint
 * share the cells and the ToCell mapping, which keeps the mesh and the picture in step. The layout
 * doesn't depend on the expression, so one mesh fits the pictures of them all.
 */
using SkiaSharp;
using Veskarin.Desktop.Creatures.Recipes;

namespace Veskarin.Desktop.Creatures.Modelling;

/// <summary>One picture that holds the faces and markings of all the painted shapes of a figure.</summary>
public sealed class SkinAtlas
{
    public const int Width = 768;
    private const int Gutter = 2;
    private const int CurveSteps = 8;

    private readonly Dictionary<Skin, SKRect> cells = [];

    public SkinAtlas(Figure figure)
    {
        // The top rows stay clear, for the shapes without paint.
        (int x, int y, int bottom) = (0, 2 * Gutter, 2 * Gutter);
        var skins = figure.Shapes.Where(shape => shape.Skin.Marks.Count > 0).DistinctBy(shape => shape.Skin);
        // Cells fill rows from the left, widest first. A skin 768 wide takes y 4 to 388; one of
        // 384 and a plate of 192 then share the next row, and the height is 580.
        foreach (var shape in skins.OrderByDescending(CellWidth))
        {
            var width = CellWidth(shape);
            (x, y) = x + width > Width ? (0, bottom) : (x, y);
            var height = shape.Skin.Wraps ? width / 2 : width;
            cells[shape.Skin] = SKRect.Create(x + Gutter, y + Gutter, width - 2 * Gutter, height - 2 * Gutter);
            (x, bottom) = (x + width, Math.Max(bottom, y + height));
        }

        Height = bottom;
    }

    public int Height { get; }

    public static bool Knows(string kind) => kind is "oval" or "rect" or "patch" or "stroke";

    /// <summary>The texture coordinates of a point of a skin.</summary>
    public Vector2 Locate(Skin skin, Vector2 point)
    {
        if (!cells.TryGetValue(skin, out SKRect cell))
        {
            // A skin without marks has no cell; it reads the rows at the top, which stay
            // transparent.
            return new Vector2(.5f, (float)Gutter / Height);
        }

        var pixel = ToCell(skin, cell).MapPoint(point.X, point.Y);
        return new Vector2(pixel.X / Width, pixel.Y / Height);
    }

    /// <summary>The picture for one expression, as premultiplied RGBA.</summary>
    public SKBitmap Paint(Expression expression)
    {
        var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        foreach ((Skin skin, SKRect cell) in cells)
        {
            // A round skin is drawn three times, a full turn apart, so a mark that crosses 180
            // degrees comes back in at -180.
            foreach (var lap in skin.Wraps ? (float[])[-360, 0, 360] : [0])
            {
                canvas.Save();
                // Paint may run into the gutter, so that filtering at the edge of a cell finds the
                // same paint and not a neighbour's.
                canvas.ClipRect(SKRect.Inflate(cell, Gutter, Gutter));
                canvas.Concat(ToCell(skin, cell));
                canvas.Translate(lap, 0);
                PaintMarks(canvas, skin.Marks.Where(mark => (mark.When ?? expression) == expression));
                canvas.Restore();
            }
        }

        return bitmap;
    }

    /// <summary>
    /// Skins with paint that depends on the expression get the full width, other round ones half
    /// and plates a quarter.
    /// </summary>
    private static int CellWidth(Shape shape) =>
        !shape.Skin.Wraps ? Width / 4 : shape.Skin.Marks.Any(mark => mark.When is not null) ? Width : Width / 2;

    /// <summary>
    /// The skin's origin falls on the middle of the cell, and its Min and Max on opposite corners.
    /// </summary>
    private static SKMatrix ToCell(Skin skin, SKRect cell) =>
        SKMatrix.CreateScaleTranslation(cell.Width / 2 / skin.Max.X, cell.Height / 2 / skin.Max.Y, cell.MidX, cell.MidY);

    private static void PaintMarks(SKCanvas canvas, IEnumerable<Mark> marks)
    {
        Mark? window = null;
        foreach (var mark in marks)
        {
            var inside = mark.Line.Has(Traits.Inside);
            // The latest mark that isn't an inside one is the window for those after it. Marks of
            // other expressions were filtered out before, so they can't be the window.
            window = inside ? window : mark;
            using var outline = Outline(mark.Line);
            using var paint = Brush(mark, outline.Bounds);
            using SKPath? clip = inside && window is not null ? Covered(window) : null;
            foreach (var placement in mark.Placements)
            {
                canvas.Save();
                if (clip is not null)
                {
                    // The clip already includes the window's placements, so it must be set before
                    // this mark's own matrix.
                    canvas.ClipPath(clip, antialias: true);
                }

                canvas.Concat(Flatten(mark.Line, placement));
                canvas.DrawPath(outline, paint);
                canvas.Restore();
            }
        }
    }

    private static SKPath Covered(Mark mark)
    {
        using var outline = Outline(mark.Line);
        using var all = new SKPathBuilder();
        foreach (var placement in mark.Placements)
        {
            all.AddPath(outline, Flatten(mark.Line, placement));
        }

        return all.Detach();
    }

    private static SKMatrix Flatten(Line line, Matrix4x4 m)
    {
        // A glint stays on the side of the light in both eyes of a pair.
        var mirrored = m.M11 * m.M22 < m.M12 * m.M21;
        // The shift is in the mark's own units. With At.X .2 and Size.X .1 it is -4; times an M11
        // of -.1 that adds .4, which moves the mark from -.2 to .2.
        var shift = line.Has(Traits.Unmirrored) && mirrored ? -2 * line.At.X / line.Size.X : 0;
        return new SKMatrix(m.M11, m.M21, m.M41 + shift * m.M11, m.M12, m.M22, m.M42 + shift * m.M12, 0, 0, 1);
    }

    private static SKPath Outline(Line line)
    {
        using var path = new SKPathBuilder();
        // The unit shapes reach from -1 to 1, so a line's size is half the width and height of its
        // mark.
        var unit = new SKRect(-1, -1, 1, 1);
        switch (line.Kind)
        {
            case "oval":
                path.AddOval(unit);
                break;
            case "rect":
                path.AddRect(unit);
                break;
            default:
                var closed = line.Kind == "patch";
                path.AddPoly([.. Curves.Trace(line, closed, CurveSteps).Select(point => new SKPoint(point.X, point.Y))], closed);
                break;
        }

        return path.Detach();
    }

    private static SKPaint Brush(Mark mark, SKRect bounds)
    {
        // Opacity goes into the colours of the gradient too; the paint under it is opaque white,
        // so it isn't applied twice.
        SKColorF Colour(Vector3 rgb) => new(rgb.X, rgb.Y, rgb.Z, mark.Line.Opacity ?? 1);
        using SKShader? blend = mark.Tint.From == mark.Tint.To ? null : SKShader.CreateLinearGradient(
            new SKPoint(0, bounds.Top), new SKPoint(0, bounds.Bottom),
            [(SKColor)Colour(mark.Tint.From), (SKColor)Colour(mark.Tint.To)], SKShaderTileMode.Clamp);
        return new SKPaint
        {
            IsAntialias = true,
            ColorF = blend is null ? Colour(mark.Tint.From) : SKColors.White,
            Shader = blend,
            IsStroke = mark.Line.Kind == "stroke" || mark.Line.Width is not null,
            StrokeWidth = mark.Line.Width ?? 2.4f,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
    }
}

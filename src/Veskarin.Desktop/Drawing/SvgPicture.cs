using SkiaSharp;
using Svg.Skia;
using Veskarin.Engine;

namespace Veskarin.Desktop.Drawing;

/// <summary>The pixels that a sprite is wanted in.</summary>
internal readonly record struct SpriteShape(int Width, int Height, SpriteFit Fit, Vector2 Focus);

/// <summary>Turns SVG files into pixels, on any thread.</summary>
internal static class SvgPicture
{
    /// <summary>Has the SVG reader compiled in the background while the window opens.</summary>
    public static void WarmUp(string file) => Task.Run(() => Render(file, new(8, 8, SpriteFit.Contain, Align.Centre)).Dispose());

    public static SKBitmap Render(string file, SpriteShape shape)
    {
        using var svg = new SKSvg();
        var picture = svg.Load(file) ?? throw new InvalidDataException($"{file} holds no picture.");
        var (size, room) = (new Vector2(picture.CullRect.Width, picture.CullRect.Height), new Vector2(shape.Width, shape.Height));
        var ratio = room / size;

        // A box of the picture's own shape is filled to its last pixel, whichever way the box was rounded.
        var scale = MathF.Abs(ratio.X / ratio.Y - 1) < 0.01f
            ? ratio
            : new(shape.Fit == SpriteFit.Cover ? MathF.Max(ratio.X, ratio.Y) : MathF.Min(ratio.X, ratio.Y));
        var offset = (room - size * scale) * new Vector2(shape.Focus.X, 1 - shape.Focus.Y);

        var bitmap = Textures.NewBitmap(shape.Width, shape.Height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Translate(offset.X, offset.Y);
        canvas.Scale(scale.X, scale.Y);
        canvas.DrawPicture(picture);
        return bitmap;
    }
}

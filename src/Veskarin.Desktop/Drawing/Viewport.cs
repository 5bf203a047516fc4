using Raylib_cs;
using Veskarin.Engine;

namespace Veskarin.Desktop.Drawing;

/// <summary>A rectangle of whole window pixels, y down.</summary>
internal readonly record struct PixelBox(int Left, int Top, int Width, int Height)
{
    public int Right => Left + Width;

    public int Bottom => Top + Height;

    public bool IsEmpty => Width <= 0 || Height <= 0;

    public PixelBox Intersect(PixelBox other)
    {
        int left = Math.Max(Left, other.Left), top = Math.Max(Top, other.Top);
        return new(left, top, Math.Min(Right, other.Right) - left, Math.Min(Bottom, other.Bottom) - top);
    }

    public PixelBox Grown(int by) => new(Left - by, Top - by, Width + 2 * by, Height + 2 * by);
}

/// <summary>Where the canvas lies in the window: as large as fits, centred.</summary>
internal readonly record struct Viewport(int WindowWidth, int WindowHeight)
{
    /// <summary>Pixels for each canvas unit.</summary>
    public float Scale => MathF.Min(WindowWidth / Canvas.Width, WindowHeight / Canvas.Height);

    public PixelBox Box => ToPixels(Canvas.Rect);

    private Vector2 Centre => new(WindowWidth / 2f, WindowHeight / 2f);

    public static Viewport OfWindow() => new(Math.Max(1, Raylib.GetScreenWidth()), Math.Max(1, Raylib.GetScreenHeight()));

    public Vector2 ToCanvas(Vector2 pixel) => (pixel - Centre) / new Vector2(Scale, -Scale);

    public Vector2 ToPixels(Vector2 point) => Centre + point * new Vector2(Scale, -Scale);

    /// <summary>The size is rounded apart from the place, so that a picture keeps its size while it moves.</summary>
    public PixelBox ToPixels(Rect rect)
    {
        var (corner, size) = (ToPixels(rect.PointAt(Align.TopLeft)), rect.Size * Scale);
        return new(Snap(corner.X), Snap(corner.Y), Snap(size.X), Snap(size.Y));
    }

    /// <summary>Rounds with a slight bias, so that float noise around a half pixel does not flicker.</summary>
    public static int Snap(float pixels) => (int)MathF.Floor(pixels + 0.51f);
}

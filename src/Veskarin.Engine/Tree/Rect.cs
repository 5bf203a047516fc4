namespace Veskarin.Engine;

/// <summary>A rectangle in canvas units, y up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Centre => (Min + Max) / 2;

    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;

    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The point at a fraction of the width and height, from the bottom left.</summary>
    public Vector2 PointAt(Vector2 fraction) => Min + Size * fraction;
}

/// <summary>Where a node lies on the canvas, and the scale it hands to its children.</summary>
public readonly record struct Placement(Rect Rect, float Scale);

/// <summary>The drawing surface: portrait, y up, with its origin at the centre.</summary>
public static class Canvas
{
    public const float Width = 1080;
    public const float Height = 1920;

    public static readonly Rect Rect = new(new(-Width / 2, -Height / 2), new(Width / 2, Height / 2));
    public static readonly Placement Placement = new(Rect, 1);
}

/// <summary>Named points of a rectangle, for anchors, pivots and text alignment.</summary>
public static class Align
{
    public static readonly Vector2 TopLeft = new(0, 1);
    public static readonly Vector2 Top = new(0.5f, 1);
    public static readonly Vector2 TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f);
    public static readonly Vector2 Centre = new(0.5f, 0.5f);
    public static readonly Vector2 Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0);
    public static readonly Vector2 Bottom = new(0.5f, 0);
    public static readonly Vector2 BottomRight = new(1, 0);
}

namespace Veskarin.Desktop.Creatures.Modelling;

/// <summary>Model space: x right, y up, z the way the creature faces (into the screen before it is turned).</summary>
public static class Space
{
    /// <summary>The rotation by Euler angles in degrees: about z, then x, then y.</summary>
    public static Matrix4x4 Euler(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Matrix4x4.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    /// <summary>A transform made to act about a pivot instead of the origin.</summary>
    public static Matrix4x4 About(Vector3 pivot, Matrix4x4 transform) =>
        Matrix4x4.CreateTranslation(-pivot) * transform * Matrix4x4.CreateTranslation(pivot);

    public static Vector3 Unit(Vector3 vector, Vector3 fallback) =>
        vector.LengthSquared() > 1e-14f ? Vector3.Normalize(vector) : fallback;
}

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public static Bounds Empty { get; } = new(new(float.MaxValue), new(float.MinValue));

    public Vector3 Size => Max - Min;

    public Vector3 Centre => (Min + Max) / 2;

    public Bounds With(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));
}

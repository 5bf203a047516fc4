/*
 * Builds, tints and blends colours by plain arithmetic on four floats, without clamping, so
 * callers keep components in range.
 */
namespace Veskarin.Engine;

/// <summary>A colour with straight alpha; every component runs from 0 to 1.</summary>
public readonly record struct Rgba(float R, float G, float B, float A = 1)
{
    public static readonly Rgba White = new(1, 1, 1);
    public static readonly Rgba Black = new(0, 0, 0);
    public static readonly Rgba Clear = new(0, 0, 0, 0);

    public static Rgba Grey(float level) => new(level, level, level);

    /// <summary>The colour written as 0xRRGGBB.</summary>
    public static Rgba Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xff) / 255f, (rgb >> 8 & 0xff) / 255f, (rgb & 0xff) / 255f, alpha);

    /// <summary>
    /// Alpha multiplies too: White changes nothing, and two alphas of 0.5 give 0.25.
    /// </summary>
    public static Rgba operator *(Rgba a, Rgba b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>
    /// Colour is not weighted by alpha, so White mixed halfway to Clear is 0.5 grey at alpha 0.5.
    /// </summary>
    public Rgba Mix(Rgba other, float share) =>
        new(float.Lerp(R, other.R, share), float.Lerp(G, other.G, share),
            float.Lerp(B, other.B, share), float.Lerp(A, other.A, share));
}

namespace Veskarin.Engine;

/// <summary>The one way in which a stat, cost or multiplier becomes a whole number.</summary>
public static class Rounding
{
    /// <summary>To the nearest integer, ties to even. Values beyond the range stop at its ends.</summary>
    public static int ToInt(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);
}

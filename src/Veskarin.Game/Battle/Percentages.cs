namespace Veskarin.Game.Battle;

/// <summary>Battle amounts are single precision: first the product, then the division.</summary>
public static class Percentages
{
    public static float Share(int percent, int of) => (float)percent * of / 100;

    public static int Rounded(int percent, int of) => Rounding.ToInt(Share(percent, of));
}

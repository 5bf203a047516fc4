using Veskarin.Game.Core;

namespace Veskarin.Game.Growth;

/// <summary>What it costs to raise a god from its present level to the next.</summary>
/// <param name="Items">None at even levels; at odd ones the first two items of that level's band.</param>
public sealed record GodCost(int WorldPower, IReadOnlyList<(int Item, int Count)> Items)
{
    public const int MostItems = 2;

    public static GodCost From(God god)
    {
        var (decade, step) = (god.Level / 10 + 1, god.Level % 10);
        var band = step % 2 == 1 ? god.upMasks[step / 2].items : [];
        return new(
            Rounding.ToInt(100 * MathF.Pow(1.2f, god.Level)),
            [.. band.Take(MostItems).Select(item => (item.itemid, decade * decade * item.itemvalue))]);
    }
}

/*
 * Pairs a reward code with an amount, so that a price in souls, items or experience can be checked
 * and paid in one way.
 */
using Veskarin.Game.Core;

namespace Veskarin.Game.World;

/// <summary>So many of a soul, an item or pet experience.</summary>
public readonly record struct Material(RewardCode Code, int Amount)
{
    public static Material GoldSoul(int species) => new(RewardCode.Of(RewardKind.GoldSouls, species), 1);

    public static Material Item(int item, int amount) => new(RewardCode.Of(RewardKind.Item, item), amount);

    public static Material PetExp(int amount) => new(RewardCode.Of(RewardKind.PetExp), amount);

    /// <summary>
    /// Every other kind reads as pet experience, so a new kind needs its own arm.
    /// </summary>
    public int Stock(Inventory inventory) => Code.Kind switch
    {
        RewardKind.GoldSouls => inventory.GoldSouls(Code.Index).value,
        RewardKind.Item => inventory.Items[Code.Index].value,
        _ => inventory.Exp,
    };
}

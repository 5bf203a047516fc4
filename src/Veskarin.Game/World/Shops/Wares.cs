/*
 * Turns a reward code into a tile's picture, emblem, name, amount and description, for the shop
 * and the quartermaster alike. Price and button are left to the caller, and so is any other
 * emblem, which must be set after Show.
 */
using Veskarin.Game.Core;
using Veskarin.Game.Roster;
using Veskarin.Game.Ui;

namespace Veskarin.Game.World;

/// <summary>Shows a reward on a tile.</summary>
public sealed class Wares(Catalog catalog, Rewards rewards, Tooltip tooltip)
{
    /// <summary>The emblem that tells a species' souls from the species itself.</summary>
    public static string? MarkOf(RewardCode code) => code.Kind switch
    {
        RewardKind.Souls => Icons.Souls(gold: false),
        RewardKind.GoldSouls => Icons.Souls(gold: true),
        _ => null,
    };

    internal void Show(WareTile tile, RewardCode code, int amount, bool light = false)
    {
        tile.Picture.Sprite = rewards.Sprite(code, light);
        tile.Mark.Sprite = MarkOf(code);
        tile.Title.Text = rewards.Name(code);
        // The light arm must stand before the plain pet arm. A light pet reads 异色, a plain pet or
        // a gene shows nothing whatever the amount, and three of an item read x3.
        tile.Amount.Text = code.Kind switch
        {
            RewardKind.Pet when light => "异色",
            RewardKind.Pet or RewardKind.Gene => "",
            _ => $"x{amount}",
        };
        // The kind selects the list that the index belongs to, so the same index means different
        // things for a pet, a gene and an item.
        tooltip.Explain(tile.Well, code.Kind switch
        {
            RewardKind.Pet => catalog.PetList[code.Index].JianJie,
            RewardKind.Gene => GeneTexts.OnTile(catalog.DNAList[code.Index]),
            RewardKind.Item => catalog.ItemList[code.Index].JieShao,
            _ => "",
        });
    }
}

/*
 * Compares what the tables declare collectable with what Reach has found a player can obtain or
 * meet. Run goes through the species in both directions, then requires a source for each gene,
 * item and pack, and a wild home on a past map for each species that study skills need.
 * CheckFusionStone stands apart from Reach's sets: it works out on its own which items can be had
 * before the shop stage.
 */
using Veskarin.Game.Core;

namespace Veskarin.DevTools.Check;

/// <summary>Everything collectable has a source, and nothing else can be owned.</summary>
internal sealed class SourcePass(Content content, Reach reach)
{
    /// <summary>The main stage at which the shop and the first rematches open.</summary>
    private const int ShopStage = Game.World.MasterShop.ItemShopStage;

    public void Run()
    {
        foreach (var (id, (pet, at)) in content.Pets.Index())
        {
            // Ownable and FS must agree both ways, and a species that is not collectable must at
            // least be met, or its row serves no player.
            var ownable = reach.Species.Contains(id);
            at.Require(ownable || !pet.FS, nameof(pet.FS), "the species is collectable but has no source");
            at.Require(!ownable || pet.FS, nameof(pet.FS), "the species can be owned, so it must be collectable");
            at.Require(!ownable || !Scripts.NoHave.Contains(id), "", "the species can be owned, but belongs to an NPC alone");
            at.Require(pet.FS || reach.Met.Contains(id), "", "no player ever meets the species");
            if (pet.FS)
            {
                CheckWay(pet, id, at);
            }
        }

        RequireSources(content.Genes, reach.Genes, "the gene has no source");
        RequireSources(content.Items, reach.Items, "the item has no source");
        RequireSources(content.Packs, reach.Packs, "no fight that a player can reach pays the pack");

        foreach (var species in Scripts.StudySpecies.Except(content.PastMaps.Rows.SelectMany(map => Climate.WildSpecies(map))))
        {
            content.Pets.Row(species).Require(false, "", "a study skill costs its gold soul, but it is wild on no past map");
        }

        CheckFusionStone();
    }

    private static void RequireSources<T>(Table<T> table, HashSet<int> reached, string problem)
    {
        foreach (var (id, (_, at)) in table.Index())
        {
            at.Require(reached.Contains(id), "", problem);
        }
    }

    /// <summary>A wild species' text that names maps names at least one on which it lives.</summary>
    private void CheckWay(Pet pet, int id, Place at)
    {
        at.Text(pet.Way);
        var maps = content.WorldMaps.Select(map => map.Row).ToList();
        var homes = maps.FindAll(map => Climate.WildSpecies(map).Concat(Climate.Visitors(map)).Contains(id));
        bool IsNamed(Map map) => pet.Way.Contains(map.Name, StringComparison.Ordinal);
        // Fails only when the text names maps and none of them is a home. A species without a wild
        // home, or a text that names no map, passes.
        var truthful = homes is [] || homes.Exists(IsNamed) || !maps.Exists(IsNamed);
        at.Require(truthful, nameof(pet.Way), "names no map on which it is wild");
    }

    /// <summary>The crocodile's quest needs a fusion stone, and the way to the ninth master needs that quest.</summary>
    private void CheckFusionStone()
    {
        // The crocodile's own fight is left out because its quest needs the stone; counting its
        // pack would make the proof circular.
        var fights = Scripts.Masters.Take(ShopStage - 1).Concat(Scripts.Challengers).Where(fight => fight != Scripts.Crocodile);
        // NPCs on maps that wait for the heat-proof bead task are not counted, so only fights open
        // without it supply packs.
        var npcs = content.PastMaps.Rows.Where(map => map.QianZhi != TaskIds.HeatProofBead).SelectMany(MapPass.NpcsOf).ToHashSet();
        var packs = content.Packs.Pick(fights.Where(fight => npcs.Contains(fight.Npc)).Select(fight => fight.Pack ?? -1));
        // Starts from the items that the packs drop and adds whatever offers sell for an item
        // already held, so a stone bought through a chain of trades counts too.
        var items = Reach.Closure(
            ItemsIn(packs.SelectMany(pack => pack.DropItems).Select(entry => entry.teamID)),
            currency => ItemsIn(content.Offers.Rows.Where(offer => offer.Currency == currency).Select(offer => offer.teamID)));
        content.Items.Row(ItemIds.FusionStone).Require(
            items.Contains(ItemIds.FusionStone), "", $"no fusion stone can be had by main stage {ShopStage}");

        static IEnumerable<int> ItemsIn(IEnumerable<int> codes) =>
            codes.Select(code => new RewardCode(code)).Where(code => code.Kind == RewardKind.Item).Select(code => code.Index);
    }
}

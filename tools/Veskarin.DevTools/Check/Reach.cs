/*
 * Works out, once and in the constructor, which species, items, genes and packs a player can get
 * and which species and status effects battles bring. The order matters: exploring worlds,
 * dungeons and rifts fills the wild species, Met and Packs, which the drops and the opening of
 * packs then read. Buying and evolving repeat until nothing new turns up, and only then are the
 * owned species added to Met. The public sets can be changed by callers, so they should be treated
 * as read-only.
 */
using Veskarin.Game.Core;
using Veskarin.Game.Roster;
using Veskarin.Game.World;

namespace Veskarin.DevTools.Check;

/// <summary>Everything that a player can meet or come to own, given enough time and luck.</summary>
internal sealed class Reach
{
    /// <summary>Pets of this quality and above cannot be caught.</summary>
    private const int Uncatchable = (int)PetUI.Quality.Immortality;

    private readonly Content content;
    /// <summary>
    /// Filled from the world maps and the rifts, and kept apart from Species because GatherDrops
    /// also derives genes and stones from wild pets alone.
    /// </summary>
    private readonly HashSet<int> wild = [];

    public Reach(Content content)
    {
        this.content = content;
        Species.UnionWith(Scripts.Gifts);
        ExploreWorlds();
        EnterDungeons();
        EnterRifts();
        GatherDrops();
        foreach (var entry in content.Packs.Pick(Packs).SelectMany(pack => pack.DropItems))
        {
            Receive(entry.Code);
        }

        // What is bought or evolved may pay for the next purchase or evolution.
        for (var known = -1; known != Species.Count + Items.Count;)
        {
            // The sets only grow, so an unchanged sum means that the last round added nothing;
            // starting at -1 forces a first round. Genes are left out of the sum because neither
            // Shop nor Evolve depends on one.
            known = Species.Count + Items.Count;
            Shop();
            Evolve();
        }

        // Has to come last, or species gained in the loop would be missing from Met.
        Met.UnionWith(Species);
    }

    /// <summary>The species that can be owned.</summary>
    public HashSet<int> Species { get; } = [];

    /// <summary>The species that appear in a battle, on either side.</summary>
    public HashSet<int> Met { get; } = [];

    public HashSet<int> Items { get; } = [];

    public HashSet<int> Genes { get; } = [];

    /// <summary>
    /// Must be complete before the constructor opens the packs, since that happens once; a pack
    /// added later would not be opened.
    /// </summary>
    public HashSet<int> Packs { get; } = [];

    /// <summary>The status effects that enemies bring into battle.</summary>
    public HashSet<int> StartingBuffs { get; } = [];

    /// <summary>The starting points and whatever can be reached from them, step by step.</summary>
    public static HashSet<int> Closure(IEnumerable<int> starts, Func<int, IEnumerable<int>> next)
    {
        var reached = new HashSet<int>();
        var open = new Stack<int>(starts);
        while (open.TryPop(out var current))
        {
            // Add returns false for an id already reached, so next runs once per id and cycles
            // end: with 1 leading to 2 and 2 back to 1, the second 1 is popped and dropped.
            foreach (var successor in reached.Add(current) ? next(current) : [])
            {
                open.Push(successor);
            }
        }

        return reached;
    }

    /// <summary>
    /// Looks at the world maps only; an NPC inside a rift does not count, which is why EnterRifts
    /// tests for its crocodile itself.
    /// </summary>
    private bool Stands(string npc) => content.WorldMaps.Any(map => MapPass.NpcsOf(map.Row).Contains(npc));

    private void ExploreWorlds()
    {
        wild.UnionWith(content.WorldMaps.SelectMany(map => Climate.WildSpecies(map.Row).Concat(Climate.Visitors(map.Row))));
        foreach (var fight in Scripts.Masters.Concat(Scripts.Challengers).Where(fight => Stands(fight.Npc)))
        {
            Fight(fight);
        }
    }

    private void EnterDungeons()
    {
        // Dungeons and entrances are paired by position, so the order of both lists must match; a
        // dungeon whose entrance NPC stands nowhere adds nothing.
        foreach (var (dungeon, _) in content.Dungeons.Rows.Zip(DuiHua.DungeonEntrances).Where(pair => Stands(pair.Second)))
        {
            Packs.Add(dungeon.LiBao);
            foreach (var stage in dungeon.JieDuans)
            {
                foreach (var card in stage.FuBenTeams.Where(card => card.Direct < 0))
                {
                    // Zero or less becomes null because Fight would record any number, even 0, as
                    // a pack.
                    Fight(card.Pets, stage.DiaoLuo > 0 ? stage.DiaoLuo : null);
                }
            }
        }
    }

    private void EnterRifts()
    {
        foreach (var (id, (rift, entrance)) in content.Rifts.Rows.Zip(DuiHua.RiftEntrances).Index())
        {
            if (!Stands(entrance))
            {
                continue;
            }

            wild.UnionWith(Climate.WildSpecies(rift, rift: true));
            StartingBuffs.UnionWith(rift.BuffIdList);
            Items.UnionWith([ItemIds.BlessingStone, ItemIds.ReformEssence]);
            // Tries each roll from 0 to 9 and drops the nulls. The id is the rift's position in
            // its table, so reordering rifts changes what KingItem is asked.
            Items.UnionWith(Span(0, 10)
                .SelectMany(roll => new[] { LootRules.BossItem(roll), LootRules.KingItem(roll, id) }).OfType<int>());
            // None 3 and Rain 5 give bosses 3 and 4; None 3 and Rain 3 still give boss 3.
            var bosses = content.Bosses.Pick(Span(rift.None, rift.Rain));
            foreach (var team in bosses.Concat(content.Kings.Pick(Span(rift.LightingRain, rift.Wind))))
            {
                Fight(team.Pets, team.DiaoLuo);
            }

            if (MapPass.NpcsOf(rift).Contains(Scripts.RiftCrocodile.Npc))
            {
                Fight(Scripts.RiftCrocodile);
            }

            foreach (var code in rift.JunXuGuan.Select(reward => new QuartermasterCode(reward)))
            {
                Receive(RewardCode.Of(code.Kind, code.Index));
            }
        }

        // As a roll in [first, end), which gives first when the range is empty.
        static IEnumerable<int> Span(int first, int end) => Enumerable.Range(first, Math.Max(1, end - first));
    }

    /// <summary>What ordinary victories and the gene shop give.</summary>
    private void GatherDrops()
    {
        Species.UnionWith(wild);
        Genes.UnionWith(content.Genes.Rows.Where(gene => !gene.ZhuanShu).Select(gene => gene.ID));
        // A gene with ZhuanShu set is skipped by the line above and gets in here only as a wild
        // pet's DNA.
        Genes.UnionWith(content.Pets.Pick(wild).Select(pet => pet.DNA));
        Items.UnionWith([ItemIds.ForgettingPotion, ItemIds.TalentPotion, ItemIds.GeneFragment]);
        // Calls Stone with every roll from 0 to 99 for each race met and each moment, so a stone
        // tied to one race or hour is still found.
        Items.UnionWith(
            from race in content.Pets.Pick(Met.Concat(wild)).Select(pet => pet.race).Distinct()
            from clock in Moments()
            from roll in Enumerable.Range(0, 100)
            select LootRules.Stone(roll, race, clock));
    }

    /// <summary>Every minute of the day, in every weather that some map has.</summary>
    private IEnumerable<WorldClock> Moments() =>
        from weather in Enum.GetValues<TianQi>()
        where content.WorldMaps.Any(map => Climate.Rolls(map.Row, (int)weather))
        from phase in Enum.GetValues<ShiJian>()
        from minute in Enumerable.Range(0, (int)WorldClock.PhaseSeconds / 60)
        select new WorldClock { tianQi = weather, shiJian = phase, shijian = 60 * minute };

    private void Shop()
    {
        // The filter is evaluated as the loop advances, so an item bought from one offer can pay
        // for a later one in the same round; earlier offers wait for the next round.
        foreach (var offer in content.Offers.Rows.Where(offer => Items.Contains(offer.Currency)))
        {
            Receive(offer.Code);
        }
    }

    private void Evolve()
    {
        // The copy is needed because the loop adds to Species, and a HashSet cannot be changed
        // while it is being enumerated.
        foreach (var pet in content.Pets.Pick(Species).ToList())
        {
            // Only the first such rule can happen: of two leading to species 7 and 9, just 7 is
            // reached.
            var firstMutation = pet.PetEvolutions.Find(rule => rule.evolution == Pet.Evolution.Radnom);
            var possible = pet.PetEvolutions.Where(rule => rule.evolution switch
            {
                Pet.Evolution.Item => Items.Contains(rule.value),
                Pet.Evolution.Fit => Items.Contains(ItemIds.FusionStone) && Species.Contains(rule.value),
                Pet.Evolution.Radnom => Items.Contains(ItemIds.MutationPotion) && rule == firstMutation,
                _ => true,
            });
            Species.UnionWith(possible.Select(rule => rule.petid));
        }
    }

    private void Fight(ScriptedFight fight)
    {
        // The team goes to Met and not to Species, since beating a scripted fight does not hand
        // over its pets. The empty list below leaves the other overload only the pack to record.
        Met.UnionWith(fight.Team);
        Fight([], fight.Pack);
    }

    private void Fight(List<FuBenPet> team, int? pack)
    {
        // Negative IDs are skipped. A pet below the Uncatchable quality joins Species, any other
        // only Met, while the status effects of both are kept.
        foreach (var pet in team.Where(pet => pet.ID >= 0))
        {
            (pet.PinZhi < Uncatchable ? Species : Met).Add(pet.ID);
            StartingBuffs.UnionWith(pet.BuffList);
        }

        if (pack is { } paid)
        {
            Packs.Add(paid);
        }
    }

    private void Receive(RewardCode reward)
    {
        // Kinds without a set here, such as souls, give null and are dropped.
        var gained = reward.Kind switch
        {
            RewardKind.Pet => Species,
            RewardKind.Gene => Genes,
            RewardKind.Item => Items,
            _ => null,
        };
        gained?.Add(reward.Index);
    }
}

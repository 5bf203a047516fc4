/*
 * Walks the maps of both worlds and then the rifts, adding a fault to the shared list behind each
 * Place for every rule a row breaks, without stopping at the first. Both kinds share the field
 * checks, but None, Rain, LightingRain and Wind are bounds of boss and king rows in a rift. Once
 * the rows are done, the NPCs that quests and rift entrances depend on are looked up across each
 * world as a whole.
 */
using Veskarin.Game.Core;
using Veskarin.Game.World;

namespace Veskarin.DevTools.Check;

/// <summary>The maps of both worlds and the rifts: regions, wild pets, gates and NPCs.</summary>
internal sealed class MapPass(Content content)
{
    public static IEnumerable<string> NpcsOf(Map map) => map.NPCS.SelectMany(region => region.nPCLists).Select(npc => npc.English);

    public void Run()
    {
        foreach (var (map, at) in content.WorldMaps)
        {
            CheckField(map, at, rift: false);
            CheckCard(map, at);
        }

        foreach (var (rift, at) in content.Rifts)
        {
            CheckField(rift, at, rift: true);
            CheckRift(rift, at);
        }

        RequireNpcs(content.PastMaps, Scripts.QuestNpcs);
        RequireNpcs(content.PresentMaps, DuiHua.RiftEntrances);
    }

    private static void RequireNpcs(Table<Map> world, IEnumerable<string> keys)
    {
        foreach (var key in keys.Except(world.Rows.SelectMany(NpcsOf)))
        {
            // With an empty world every key would be missing, so the condition then holds and none
            // is reported.
            world.At.Require(world.Rows.Count == 0, nameof(Map.NPCS), $"{key} stands on no map");
        }
    }

    private void CheckField(Map map, Place at, bool rift)
    {
        at.AtLeast(map.MinLevel, 1);
        at.AtLeast(map.MaxLevel, map.MinLevel);
        at.NotEmpty(map.QuYu);
        // Minimum and maximum are equal, so each region needs exactly one NPC list: 3 regions with
        // 2 or 4 lists is a fault.
        at.Count(map.NPCS, map.QuYu.Count, map.QuYu.Count);
        foreach (var (wild, wildAt) in at.Each(map.PetWights))
        {
            wildAt.Refers(wild.id, content.Pets);
            wildAt.Require(Climate.Occurs(wild, map, rift), "", "never appears: see its wight, tianqi and quyu");
        }

        foreach (var (region, (_, regionAt)) in at.Each(map.QuYu).Index())
        {
            // Stops at the first weather and phase in which no pet of positive wight appears, so a
            // region gets one fault however many gaps it has. Rifts are tried in weather 0 only.
            var barren = (
                from weather in Enumerable.Range(0, rift ? 1 : Climate.Weathers)
                from phase in Enumerable.Range(0, Climate.Phases)
                where !map.PetWights.Exists(wild => wild.wight > 0 && wild.Appears(region, weather, phase))
                select $"weather {weather}, phase {phase}").FirstOrDefault();
            regionAt.Require(barren is null, "", $"has no wild pets in {barren}");
        }

        foreach (var (npc, npcAt) in at.Each(map.NPCS).SelectMany(region => region.At.Each(region.Item.nPCLists)))
        {
            npcAt.Text(npc.Name);
            npcAt.Require(DuiHua.Keys.Contains(npc.English), nameof(npc.English), $"no script is named \"{npc.English}\"");
        }
    }

    private void CheckCard(Map map, Place at)
    {
        at.Text(map.MiaoShu);
        var weights = map.WeatherWeights();
        // The sum alone would let -10, 60 and 50 pass.
        at.Require(weights.Min() >= 0 && weights.Sum() > 0, nameof(map.None), "the weather weights cannot be rolled");
        if (map.Task > 0)
        {
            at.Refers(map.Task, content.Tasks);
            at.Text(map.TaskStr);
        }

        if (map.QianZhi > 0)
        {
            at.Refers(map.QianZhi, content.Tasks);
            at.Text(map.BaoJing);
        }
    }

    private void CheckRift(Map rift, Place at)
    {
        at.Refers(rift.None, content.Bosses);
        // Rain is an exclusive end and may equal the row count: None 3 and Rain 5 stand for bosses
        // 3 and 4.
        at.Within(rift.Rain, rift.None, content.Bosses.Rows.Count);
        at.Refers(rift.LightingRain, content.Kings);
        at.Within(rift.Wind, rift.LightingRain, content.Kings.Rows.Count);
        foreach (var (buff, buffAt) in at.Each(rift.BuffIdList))
        {
            buffAt.Refers(buff, content.Buffs);
        }
    }
}

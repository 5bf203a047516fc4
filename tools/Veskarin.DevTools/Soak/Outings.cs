/*
 * Go picks either a fixed route through the town's screens or a character on a map already shown,
 * and Follow taps the way there, target by target.
 */
using Veskarin.DevTools.Driving;

namespace Veskarin.DevTools.Soak;

/// <summary>Walks by taps from the town to places that chance alone seldom finds, or as far as the game allows.</summary>
internal static class Outings
{
    private static readonly string[][] TownRoutes =
    [
        ["HangUpBTN", "ChangeHangUp"],
        ["HangUpBTN", "ChangeEvolition"],
        ["TrainBTN", "Slots/BTN0", "TabPotentials"],
        ["TrainBTN", "Slots/BTN0", "TabBlessing"],
        ["ZhongShenBTN"],
        ["TimeMan", "OK"],
    ];

    private static readonly string[] Entrances = ["MiMiJiDi", "ShiLuoChaoXue", "HanBingLieXi", "HuoYanLieXi", "WangLingLieXi"];

    public static void Go(Driver game, GameRandom dice)
    {
        if (dice.Percent(35))
        {
            Follow(game, dice.Pick(TownRoutes));
            return;
        }

        var known = game.Manage.MapCards.Maps.Index().Where(card => card.Item.Shown).SelectMany(card =>
            card.Item.map.NPCS.SelectMany((region, index) =>
                region.nPCLists.Select(npc => (Map: card.Index, Region: index, Key: npc.English)))).ToList();
        var entrances = known.FindAll(npc => Entrances.Contains(npc.Key));
        // Entrances are in known as well, so they come up more often than the 60 percent alone
        // suggests.
        var (map, region, key) = dice.Pick(entrances.Count > 0 && dice.Percent(60) ? entrances : known);

        WayOut.ReadyALead(game);
        game.EnterMap(map);
        // One tap per region to pass: region 2 takes two, region 0 none.
        Follow(game, [.. Enumerable.Repeat("NaxtQuYu", region), key, "OK"]);
    }

    private static void Follow(Driver game, string[] route)
    {
        // TakeWhile is lazy, so each target is tested only after the tap before it has changed the
        // screen; a list made beforehand would break this.
        foreach (var target in route.TakeWhile(game.CanTap))
        {
            game.Talk(target);
        }
    }
}

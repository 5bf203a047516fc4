using Veskarin.Game.Core;
using Veskarin.Game.World;

namespace Veskarin.DevTools.Story;

/// <summary>
/// Sends the three gifts, as they were handed over, into real battles with the later masters. Such a team never gets that
/// far, so this is a game of its own: the team is healed and lined up by taps and the battles are played by taps, but the
/// masters' teams are called up directly, which no player can do. What it finds is told, and is no part of the verdict.
/// </summary>
public static class GiftTrial
{
    public const int Tries = 10;

    /// <summary>The first master for whom the gifts must not be enough.</summary>
    private static readonly Master First = Master.Ze;

    /// <summary>How many of the tries each master lost.</summary>
    public static Dictionary<Master, int> Run(int seed)
    {
        using var player = new Player(seed);
        player.SitDown();
        Plot.CollectGifts(player);
        var (manage, duels, roads, screens) = (player.Manage, new Duels(player), new Roads(player), new PetScreens(player));
        var gifts = manage.Owned.PetCenterList.ToList();
        return Master.All.Where(master => master.Stage >= First.Stage)
            .ToDictionary(master => master, master => Enumerable.Range(0, Tries).Count(lead => Wins(master, lead)));

        bool Wins(Master master, int lead)
        {
            roads.CallOn("ZhiLiaoBTN");
            screens.Field([.. gifts.Select((_, slot) => gifts[(lead + slot) % gifts.Count])]);
            roads.GoTo(new(MapIds.Outskirts));
            manage.Encounters.Fight(master.FirstFight);
            return duels.Finish();
        }
    }
}

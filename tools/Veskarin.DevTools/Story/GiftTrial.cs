using Veskarin.Game.Core;
using Veskarin.Game.World;

namespace Veskarin.DevTools.Story;

/// <summary>
/// Sends the three gifts, as they were handed over, into real battles with the later masters. Such a team never gets that
/// far, so this is a game of its own in which the masters' teams are called up directly.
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
        var (manage, duels) = (player.Manage, new Duels(player));
        var gifts = manage.Owned.PetCenterList.ToList();
        new PetScreens(player).Field(gifts);
        new Roads(player).GoTo(new(MapIds.Outskirts));
        return Master.All.Where(master => master.Stage >= First.Stage)
            .ToDictionary(master => master, master => Enumerable.Range(0, Tries).Count(lead => Wins(master, lead)));

        bool Wins(Master master, int lead)
        {
            manage.Party.HealEveryPet();
            manage.Pets.Send(gifts.Select((_, slot) => gifts[(lead + slot) % gifts.Count]));
            manage.Encounters.Fight(master.FirstFight);
            return duels.Finish();
        }
    }
}

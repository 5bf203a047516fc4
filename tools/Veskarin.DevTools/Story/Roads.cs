using Veskarin.DevTools.Driving;
using Veskarin.Game;
using Veskarin.Game.Core;

namespace Veskarin.DevTools.Story;

/// <summary>A region of a map.</summary>
public readonly record struct Spot(int Map, int Region = 0);

/// <summary>Finds the way to places and people.</summary>
public sealed class Roads(Player player)
{
    private const float SecondsToChoose = 2;

    private Manage Manage => player.Manage;

    /// <summary>The regions of all maps that the player knows and may enter.</summary>
    public IEnumerable<Spot> Open => Manage.Catalog.MapList
        .Where(map => Manage.MapCards.IsShown(map.id) && IsPast(map.Task) && IsPast(map.QianZhi))
        .SelectMany(map => map.QuYu.Select((_, region) => new Spot(map.id, region)));

    public Map MapOf(Spot spot) => Manage.Catalog.MapList[spot.Map];

    public Spot HomeOf(string npc) => Open
        .Where(spot => MapOf(spot).NPCS[spot.Region].nPCLists.Exists(entry => entry.English == npc))
        .Cast<Spot?>().FirstOrDefault() ?? throw new PlayException($"No open map leads to {npc}.");

    public void GoHome()
    {
        if (Manage.Place.mapbool)
        {
            player.Tap("FieldBack");
        }
    }

    public void GoTo(Spot spot)
    {
        var place = Manage.Place;
        if (!place.mapbool || place.InMap != MapOf(spot))
        {
            Knock(spot.Map);
            if (!place.mapbool)
            {
                throw new PlayException($"{MapOf(spot).Name} cannot be entered: {player.Game.Toast}");
            }
        }

        while (place.QuYu != spot.Region)
        {
            player.Tap(place.QuYu < spot.Region ? "NaxtQuYu" : "BackQuYu");
        }
    }

    /// <summary>Taps a map's card, and goes back to the town if it refuses.</summary>
    public void Knock(int map)
    {
        GoHome();
        player.Tap("GoOut");

        // A new phase of the day lays the cards out afresh.
        player.Game.Until(() => Manage.Clock.shijian < WorldClock.PhaseSeconds - SecondsToChoose);
        player.Tap(player.Game.FindAll($"Map{map}").Single());
        if (!Manage.Place.mapbool)
        {
            player.Tap("TownBTN");
        }
    }

    /// <summary>Goes to somebody in the field and hears them out.</summary>
    public void Visit(string npc)
    {
        GoTo(HomeOf(npc));
        player.Tap(npc);
    }

    /// <summary>Taps somebody or something in the town.</summary>
    public void CallOn(string villager)
    {
        GoHome();
        player.Tap(villager);
    }

    public void TravelInTime()
    {
        CallOn("TimeMan");
        player.Game.Until(() => !Manage.Ui.Loading.Panel.IsOpen);
    }

    private bool IsPast(int task) => task <= TaskIds.Main || Manage.Tasks[task].IsComplete;
}

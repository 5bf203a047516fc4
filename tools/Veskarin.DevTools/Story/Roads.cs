using Veskarin.DevTools.Driving;
using Veskarin.Game;
using Veskarin.Game.Core;

namespace Veskarin.DevTools.Story;

/// <summary>A region of a map.</summary>
public readonly record struct Spot(int Map, int Region = 0);

/// <summary>Finds the way to places and people, from what the map list and the field have shown.</summary>
public sealed class Roads(Player player)
{
    /// <summary>Why a card turns away a team whose lead cannot fight, whatever the map.</summary>
    private const string Doctor = "ZhiLiaoBTN";

    private const string LeadIsDown = "首个宠物未上阵或死亡";

    private Manage Manage => player.Manage;

    private Notebook Notes => player.Notes;

    /// <summary>The regions of the maps whose cards the player has seen, unless a card has turned them away since.</summary>
    public IEnumerable<Spot> Open
    {
        get
        {
            if (!Notes.KnownMaps.Any())
            {
                Notes.ReadAtlas();
                LookAtMapList();
            }

            return Notes.KnownMaps.Where(map => !Notes.IsRefused(map))
                .SelectMany(map => Enumerable.Range(0, Notes.Regions(map)).Select(region => new Spot(map, region)));
        }
    }

    /// <summary>Where somebody stands: where the player saw them, or else the first region where a look finds them.</summary>
    public Spot HomeOf(string npc)
    {
        // The list of maps may have grown since it was last seen, and some people come only in time.
        var looked = new HashSet<Spot>();
        if (Notes.HomeOf(npc) is null && !Manage.Pets.LeadIsReady)
        {
            CallOn(Doctor); // No card lets in a team whose lead, on the team bar, cannot fight.
        }

        foreach (var again in (bool[])[false, false, true])
        {
            while (Notes.HomeOf(npc) is null && Unlooked(spot => again || !Notes.HasLookedAt(spot)) is { } next)
            {
                looked.Add(next);
                TryGoTo(next);
            }

            if (Notes.HomeOf(npc) is null)
            {
                LookAtMapList();
            }
        }

        return Notes.HomeOf(npc) ?? throw new PlayException($"No open map leads to {npc}.");

        Spot? Unlooked(Func<Spot, bool> wanted) =>
            Open.Where(spot => !looked.Contains(spot) && wanted(spot)).Cast<Spot?>().FirstOrDefault();
    }

    /// <summary>Walks through the regions that the player has not yet looked at.</summary>
    public void Survey()
    {
        while (Open.Where(spot => !Notes.HasLookedAt(spot)).Cast<Spot?>().FirstOrDefault() is { } next)
        {
            TryGoTo(next);
        }
    }

    public void GoHome()
    {
        if (Manage.Place.mapbool)
        {
            player.Tap("FieldBack");
        }
    }

    public void GoTo(Spot spot)
    {
        if (!TryGoTo(spot))
        {
            throw new PlayException($"{Notes.Card(spot.Map).Name} cannot be entered: {player.Game.Toast}");
        }
    }

    /// <summary>Goes to a region, and tells whether its map let the player in.</summary>
    public bool TryGoTo(Spot spot)
    {
        // The header names the map and the region that the player is in.
        var place = Manage.Place;
        if (!place.mapbool || place.InMap?.id != spot.Map)
        {
            Knock(spot.Map);
            if (!place.mapbool)
            {
                return false;
            }

            Notes.LookAround(spot with { Region = place.QuYu });
        }

        while (place.QuYu != spot.Region)
        {
            player.Tap(place.QuYu < spot.Region ? "NaxtQuYu" : "BackQuYu");
            Notes.LookAround(spot with { Region = place.QuYu });
        }

        return true;
    }

    /// <summary>Taps a map's card, and goes back to the town if it refuses.</summary>
    public void Knock(int map)
    {
        GoHome();
        player.Tap("GoOut");

        // A new phase of the day lays the cards out afresh, and the header's clock shows when it has come.
        var phase = Notes.Phase;
        Notes.ReadMapList();
        if (Notes.Phase != phase)
        {
            Notes.ReadMapList();
        }

        player.Tap(player.Game.FindAll($"Map{map}").Single());
        if (!Manage.Place.mapbool)
        {
            if (player.Game.Toast != LeadIsDown)
            {
                Notes.NoteRefusal(map);
            }

            player.Tap("TownBTN");
        }
    }

    /// <summary>Opens the list of maps from the town to see which are on it, and comes back.</summary>
    public void LookAtMapList()
    {
        player.Game.GoHome();
        player.Tap("GoOut");
        Notes.ReadMapList();
        player.Tap("TownBTN");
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

    /// <summary>The present has maps of its own.</summary>
    public void TravelInTime()
    {
        CallOn("TimeMan");
        player.Game.Until(() => !Manage.Ui.Loading.Panel.IsOpen);
        Notes.Forget();
        LookAtMapList();
    }
}

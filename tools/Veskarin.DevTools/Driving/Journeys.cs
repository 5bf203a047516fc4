namespace Veskarin.DevTools.Driving;

/// <summary>Getting about the world by taps.</summary>
public static class Journeys
{
    /// <summary>Taps someone and reads what they say.</summary>
    public static List<string> Talk(this Driver game, string target)
    {
        game.Tap(target);
        return game.Read();
    }

    /// <summary>From wherever the player stands, outside a dungeon, back to the town.</summary>
    public static void GoHome(this Driver game)
    {
        if (game.Manage.Place.mapbool)
        {
            game.Tap("FieldBack");
        }
        else if (game.Manage.Ui.Screens.MapListAanvas.IsOpen)
        {
            game.Tap("TownBTN");
        }
    }

    /// <summary>Goes by way of the town and taps a map's card, which may refuse.</summary>
    public static void EnterMap(this Driver game, int map)
    {
        game.GoHome();
        game.Tap("GoOut");
        game.Tap(game.Reveal(game.FindAll($"Map{map}").FirstOrDefault() ?? throw new PlayException($"Map {map} is not on the list.")));
    }
}

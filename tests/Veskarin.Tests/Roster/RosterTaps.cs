using Veskarin.Game.Core;
using Veskarin.Game.Roster;
using Veskarin.Tests.Fixtures;

namespace Veskarin.Tests.Roster;

internal static class RosterTaps
{
    /// <summary>Gives the player one pet of each species, and opens the pet centre.</summary>
    public static PetUI[] OpenCentreWith(this TestGame game, params int[] species)
    {
        var pets =
            Array.ConvertAll(species, id => game.Manage.Owned.NewPets(10, id, 0, Pet.GrowUp.HH, light: false, load: false));
        game.Tap("TrainBTN");
        return pets;
    }

    public static PetTile Tile(this TestGame game, PetUI pet) => game.Manage.Centre.PetsTab.List.Grid.TileOf(pet)!;

    public static void OpenDetails(this TestGame game, PetUI pet)
    {
        game.Tap(game.Tile(pet));
        game.Tap("XiangQing");
        game.Step(3);
    }

    /// <summary>The text that holding a node brings up.</summary>
    public static string TooltipOf(this TestGame game, string target)
    {
        game.Press(game.Find(target));
        var text = game.Manage.Ui.Tooltip.ZhuShiB.Text;
        game.Wait(0.5f);
        game.Release();
        return text;
    }
}

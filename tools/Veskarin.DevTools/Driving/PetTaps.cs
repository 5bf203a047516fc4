using Veskarin.Game.Roster;

namespace Veskarin.DevTools.Driving;

public static class PetTaps
{
    /// <summary>The pets whose tiles the pointer can reach now.</summary>
    public static List<PetUI> PetsInReach(this Driver game) => [.. TilesInReach(game).Select(tile => tile.Pet).OfType<PetUI>()];

    /// <summary>Taps the tile of a pet that is in view.</summary>
    public static void TapPet(this Driver game, PetUI pet) =>
        game.Tap(TilesInReach(game).FirstOrDefault(tile => tile.Pet == pet)
            ?? throw new PlayException($"{pet.Pet.name} is not in view."));

    private static IEnumerable<PetTile> TilesInReach(Driver game) =>
        game.Scene.Root.ShownNodes().OfType<PetTile>().Where(tile => tile.PointOn() is not null);
}

namespace Veskarin.Game.Core;

/// <summary>What the calendar month brings to the world.</summary>
public static class Seasons
{
    private const int Rifts = 3;
    private const int Coast = 4, Cemetery = 7, MagicValley = 8;
    private const int Clear = 0, Rain = 1;
    private const int Rare = 3;

    /// <summary>The month's rift. They take turns, beginning with the ice rift in January.</summary>
    public static int RiftOf(DateOnly date) => (date.Month - 1) % Rifts;

    /// <summary>The species that visits a map's first region this month. Most grow common as their month ends.</summary>
    public static (int Map, PetWight Encounter)? VisitorOf(DateOnly date) => date.Month switch
    {
        5 => (Coast, Visit(SpeciesIds.MayVisitor, Rain, date.Day >= 30 ? 50 : Rare)),
        6 => (MagicValley, Visit(SpeciesIds.JuneVisitor, Clear, date.Day >= 29 ? 30 : Rare)),
        8 => (Cemetery, Visit(SpeciesIds.AutumnVisitor, Clear, Rare)),
        9 => (Cemetery, Visit(SpeciesIds.AutumnVisitor, Clear, date.Day >= 29 ? 20 : Rare)),
        _ => null,
    };

    private static PetWight Visit(int species, int weather, int weight) =>
        new() { id = species, wight = weight, tianqi = weather };
}

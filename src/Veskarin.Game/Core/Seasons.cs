namespace Veskarin.Game.Core;

/// <summary>What the calendar month brings to the world.</summary>
public static class Seasons
{
    private const int Rifts = 3;

    /// <summary>A visitor's weight in the roll until its last days.</summary>
    private const int Rare = 3;

    /// <summary>The month's rift. They take turns, beginning with the ice rift in January.</summary>
    public static int RiftOf(DateOnly date) => (date.Month - 1) % Rifts;

    /// <summary>The species that visits a map's first region this month. Most grow common as their month ends.</summary>
    public static (int Map, PetWight Encounter)? VisitorOf(DateOnly date) => date.Month switch
    {
        5 => (MapIds.Coast, Visit(SpeciesIds.MayVisitor, TianQi.下雨, date.Day >= 30 ? 50 : Rare)),
        6 => (MapIds.MagicValley, Visit(SpeciesIds.JuneVisitor, TianQi.晴天, date.Day >= 29 ? 30 : Rare)),
        8 => (MapIds.Cemetery, Visit(SpeciesIds.AutumnVisitor, TianQi.晴天, Rare)),
        9 => (MapIds.Cemetery, Visit(SpeciesIds.AutumnVisitor, TianQi.晴天, date.Day >= 29 ? 20 : Rare)),
        _ => null,
    };

    private static PetWight Visit(int species, TianQi weather, int weight) =>
        new() { id = species, wight = weight, tianqi = (int)weather };
}

using Veskarin.Game.Core;
using Veskarin.Game.Roster;
using Veskarin.Tests.Fixtures;

namespace Veskarin.Tests.Roster;

/// <summary>Pets without a game around them, for testing their rules.</summary>
internal sealed class Kennel
{
    public Kennel(Action<FixtureAssets>? arrange = null)
    {
        var tables = new FixtureAssets();
        arrange?.Invoke(tables);
        Catalog = new Catalog(tables);
        Owned = new OwnedPets(new PetContext(Catalog, Date, Dice), Place);
    }

    public Catalog Catalog { get; }

    public GameDate Date { get; } = new();

    public Whereabouts Place { get; } = new();

    public LoadedDice Dice { get; } = new();

    public OwnedPets Owned { get; }

    /// <summary>
    /// A pet of species 0 and growth HH. At level 10 and without quality it has 350 HP, 50 attack and 30 speed.
    /// </summary>
    public PetUI Pet(int level = 10, int quality = 0, int[]? genes = null, int word = 0)
    {
        var pet = Owned.NewPets(level, id: 0, quality, Game.Core.Pet.GrowUp.HH, light: false, load: true);
        pet.SetDL(genes ?? [], five: false, gongming: false, morefive: false, love: 0, loveexp: 0, word);
        return pet;
    }

    /// <summary>Gives the pet a point, made for the purpose, in its next free slot, and moves to the present world.</summary>
    public void Bless(PetUI pet, bool first, Point.GodPointRace kind, int effect, int value)
    {
        var (table, ids, tiers) = first
            ? (Catalog.FirstPointList, pet.FirstPointId, pet.FirstPointLevel)
            : (Catalog.LastPointList, pet.LastPointId, pet.LastPointLevel);
        var slot = ids.IndexOf(PetUI.Empty);
        (ids[slot], tiers[slot]) = (table.Count, 0);
        table.Add(new() { PointRaceid = (int)kind, EnumValue = effect, PointLevels = [new() { Value = value }] });
        Date.TimeWorld = GameDate.PresentWorld;
        pet.UpData(true);
    }
}

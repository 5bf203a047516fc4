namespace Veskarin.Game.Roster;

/// <summary>What it costs to raise a pet from one level to the next.</summary>
public static class LevelCost
{
    public static PetPrice From(int level, bool collectable) => new(
        Exp: Rounding.ToInt(10 * MathF.Pow(1.25f, level)),
        Souls: collectable && level % 3 == 0 ? Rounding.ToInt(10 * MathF.Pow(2, level / 3)) : 0,
        GoldSouls: collectable && level % 8 == 0 ? Rounding.ToInt(MathF.Pow(3, level / 8)) : 0);

    public static PetPrice Of(PetUI pet) => From(pet.Level, pet.Pet.FS);
}

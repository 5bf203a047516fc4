using Veskarin.Game.Core;

namespace Veskarin.Game.Growth;

/// <summary>
/// What a mutation potion can do. The first five befall a pet in a potential burst, the others one that is not.
/// </summary>
public enum Mutation { NewCap, GenesReset, GenesSaved, Death, LifeSaved, NewQuality, NewGrowth, NewSpecies, Failure }

/// <summary>The odds of the mutation potion.</summary>
public static class MutationRules
{
    /// <summary>The intimacy levels that a pet loses when its bond saves it.</summary>
    public const int BondCost = 10;

    /// <summary>Intimacy always saves the genes from level 10 and the life from level 16, and neither below level 7.</summary>
    public static Mutation Risky(int love, GameRandom random) => random.Range(0, 100) switch
    {
        < 90 => Mutation.NewCap,
        < 95 => random.Between(love, love + 3) < 10 ? Mutation.GenesReset : Mutation.GenesSaved,
        _ => random.Between(love, love + 9) < 16 ? Mutation.Death : Mutation.LifeSaved,
    };

    public static Mutation Harmless(Pet species, GameRandom random)
    {
        var chance = random.Range(0, 100);
        if (random.Range(0, 2) == 1)
        {
            return chance < 80 ? Mutation.NewQuality : Mutation.NewGrowth;
        }

        if (MutantOf(species) is { } mutant)
        {
            return chance < mutant.value ? Mutation.NewSpecies : Mutation.Failure;
        }

        return random.Range(0, 2) == 0 ? Mutation.NewGrowth : Mutation.NewQuality;
    }

    /// <summary>The rule by which a species mutates into another; only its first counts.</summary>
    public static PetEvolution? MutantOf(Pet species) =>
        species.PetEvolutions.Find(rule => rule.evolution == Pet.Evolution.Radnom);
}

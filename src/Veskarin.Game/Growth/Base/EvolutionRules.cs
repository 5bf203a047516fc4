using Veskarin.Game.Core;
using Veskarin.Game.Roster;

namespace Veskarin.Game.Growth;

/// <summary>When a pet may evolve, and what it takes from its partner in a fusion.</summary>
public static class EvolutionRules
{
    public static List<PetEvolution> OfKind(PetUI pet, Pet.Evolution kind) =>
        pet.Pet.PetEvolutions.FindAll(rule => rule.evolution == kind);

    /// <summary>Whether a level, intimacy or day-phase rule holds. Levels from genes and the word count.</summary>
    public static bool Holds(PetEvolution rule, PetUI pet, ShiJian phase) => rule.evolution switch
    {
        Pet.Evolution.Level => pet.TotalLevel >= rule.value,
        Pet.Evolution.Love => pet.Love >= rule.value,
        Pet.Evolution.Time => (int)phase == rule.value,
        _ => false,
    };

    /// <summary>
    /// Each slot that both have takes the partner's content, even an empty one, on the toss of a coin. A gene beyond
    /// the ordinary ones goes only into a gold first slot, or anywhere in a pet with two gold slots.
    /// </summary>
    public static void CopyGenes(PetUI pet, PetUI partner, GameRandom random)
    {
        for (var slot = 0; slot < Math.Min(pet.DNASlot.Length, partner.DNASlot.Length); slot++)
        {
            var gene = partner.DNASlot[slot];
            if (random.Range(0, 2) == 0 && (gene < GeneRules.FirstGoldGene || (slot == 0 && pet.Five) || pet.MoreFive))
            {
                pet.DNASlot[slot] = gene;
            }
        }
    }
}

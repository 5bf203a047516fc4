using Veskarin.Game.Core;
using Veskarin.Game.Roster;

namespace Veskarin.Game.Growth;

/// <summary>Which genes a slot accepts, and what learning one does to a pet's resonance.</summary>
public static class GeneRules
{
    /// <summary>The genes below this id fit every slot.</summary>
    public const int FirstGoldGene = 35;

    /// <summary>The genes above this id are exclusive.</summary>
    public const int LastGoldGene = 48;

    public const int GoldGeneLevel = 5;
    public const int WordLength = 4;

    /// <summary>The genes that a slot accepts, in the order in which they are offered.</summary>
    public static IEnumerable<DNA> Accepted(Pet species, bool goldSlot, List<DNA> genes)
    {
        DNA[] own = species.DNA < 0 ? [] : [genes[species.DNA]];
        var ordinary = genes.Take(FirstGoldGene).Concat(own.Where(gene => gene.Level < GoldGeneLevel));
        var golden = genes.Take(FirstGoldGene..(LastGoldGene + 1)).Where(gene => !gene.ZhuanShu)
            .Concat(own.Where(gene => gene.Level == GoldGeneLevel));
        return goldSlot ? ordinary.Concat(golden) : ordinary;
    }

    /// <summary>
    /// Puts a gene into a slot. A pet keeps its one chance of a word only while it fills its empty slots in order, and
    /// spends it on the fourth; any other change also takes away the word that it has.
    /// </summary>
    public static void Learn(PetUI pet, int slot, DNA gene, Catalog catalog)
    {
        var skipsSlot = pet.DNASlot.Take(slot).Contains(PetUI.Empty);
        if (pet.HasWord || pet.DNASlot[slot] != PetUI.Empty || skipsSlot)
        {
            pet.GongMing = false;
            pet.SetDNAWord(0);
        }

        pet.DNASlot[slot] = gene.ID;
        if (pet.GongMing && slot == WordLength - 1)
        {
            pet.GongMing = false;
            pet.SetDNAWord(WordOf(pet.DNASlot, catalog)?.ID ?? 0);
        }

        pet.UpDataDL();
    }

    /// <summary>The last word that four genes spell. An exclusive gene stands for any other.</summary>
    private static DNAWord? WordOf(int[] slots, Catalog catalog) => catalog.DNALWordist.FindLast(word =>
        word.ID > 0 && Enumerable.Range(0, WordLength).All(i => slots[i] == word.dnaids[i] || catalog.DNAList[slots[i]].ZhuanShu));
}

using Veskarin.Game.Core;

namespace Veskarin.Game.Roster;

/// <summary>A reserve pet. It does not count as owned, and has no marks, traits or date of meeting.</summary>
public sealed class PetZooUI : PetUI
{
    internal PetZooUI(PetContext context, PetSave record) : base(context)
    {
        SG(record.level, (Pet.GrowUp)record.growup, context.Catalog.PetList[record.id], record.pinzhi, record.Light, load: true);
        LoadGodAndUp(record);
        LoadMakeUp(record);
    }

    /// <summary>Unlike an owned pet's: genes change no skill, and the last one decides the title even if it has none.</summary>
    public override void UpDataDL()
    {
        ResetToSpecies();
        PreFix = SlotTitle;
        foreach (var gene in Genes)
        {
            AddGene(gene);
            PreFix = gene.PreFix;
        }

        AddWord();
        UpData(true);
    }
}

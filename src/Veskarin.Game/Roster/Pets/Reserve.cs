using Veskarin.Game.Core;

namespace Veskarin.Game.Roster;

/// <summary>The reserve pets. They come only from a save file, and wait to be adopted or expelled.</summary>
public sealed class Reserve(OwnedPets owned)
{
    private readonly List<PetZooUI> cards = [];

    public IReadOnlyList<PetZooUI> PetZooList => cards;

    /// <summary>Adopts a reserve pet: it becomes an owned pet, met today.</summary>
    public void LingYang(PetZooUI card)
    {
        owned.NewPets(card.Level, card.Pet.id, (int)card.QualitY, card.GrowUp, card.Light, load: true).Inherit(card);
        cards.Remove(card);
    }

    /// <summary>Expels a reserve pet for good.</summary>
    public void QuZhu(PetZooUI card) => cards.Remove(card);

    /// <param name="number">What every record carries as its save number; no reader uses it.</param>
    public List<PetSave> Save(int number) => cards.ConvertAll(card => card.Save(number));

    public void Load(IEnumerable<PetSave> records) =>
        cards.AddRange(records.Select(record => new PetZooUI(owned.Context, record)));
}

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

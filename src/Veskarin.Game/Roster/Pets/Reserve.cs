namespace Veskarin.Game.Roster;

/// <summary>The reserve pets. They come only from a save file, and wait to be adopted or expelled.</summary>
public sealed class Reserve(OwnedPets owned)
{
    private readonly List<PetZooUI> cards = [];

    /// <summary>The reserve pets.</summary>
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

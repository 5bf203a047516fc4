using Veskarin.Game.Ui;

namespace Veskarin.Game.Core;

/// <summary>Everything that the player owns by the count.</summary>
public sealed class Inventory(Catalog catalog, Toasts toasts)
{
    private readonly Counter purse = new(int.MaxValue);

    /// <summary>By item id.</summary>
    public IReadOnlyList<Item> Items { get; } = catalog.ItemList.ConvertAll(record => new Item(record));

    /// <summary>The souls of species n at 2n and its gold souls at 2n + 1.</summary>
    public IReadOnlyList<Hun> HunList { get; } = SGHun(catalog);

    /// <summary>By gene id.</summary>
    public IReadOnlyList<DNAItem> DNAItemList { get; } = SGDNA(catalog, toasts);

    /// <summary>The ids of the genes that any species can learn.</summary>
    public IReadOnlyList<int> TongYongDNA { get; } = [.. catalog.DNAList.Where(gene => !gene.ZhuanShu).Select(gene => gene.ID)];

    /// <summary>The ids of the exclusive genes.</summary>
    public IReadOnlyList<int> ZhuanShuDNA { get; } = [.. catalog.DNAList.Where(gene => gene.ZhuanShu).Select(gene => gene.ID)];

    /// <summary>The pet experience purse.</summary>
    public int Exp
    {
        get => purse.value;
        set => purse.Load(value);
    }

    public Hun Souls(int species) => HunList[2 * species];

    public Hun GoldSouls(int species) => HunList[2 * species + 1];

    public Hun Souls(int species, bool gold) => gold ? GoldSouls(species) : Souls(species);

    /// <summary>False, and no change, when the purse would be overdrawn.</summary>
    public bool ChangeExp(int i) => purse.Add(i);

    /// <summary>Makes an empty stock of each gene.</summary>
    private static List<DNAItem> SGDNA(Catalog catalog, Toasts toasts) =>
        catalog.DNAList.ConvertAll(gene => new DNAItem(gene, toasts));

    /// <summary>Makes the two empty soul counts of each species.</summary>
    private static List<Hun> SGHun(Catalog catalog) =>
        [.. catalog.PetList.SelectMany(species => new Hun[] { new(species, gold: false), new(species, gold: true) })];
}

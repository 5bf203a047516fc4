using Veskarin.Game.Ui;

namespace Veskarin.Game.Core;

/// <summary>A count from 0 up to a cap.</summary>
public class Counter(int cap)
{
    protected const int UsualCap = 99_999_999;

    public int value { get; private set; }

    public void Load(int v) => value = v;

    public int Save() => value;

    /// <summary>Adds or spends. False, and no change, when there is not enough; a gain stops at the cap.</summary>
    internal bool Add(int i)
    {
        var sum = (long)value + i;
        if (sum >= 0)
        {
            value = (int)Math.Min(sum, cap);
        }

        return sum >= 0;
    }
}

/// <summary>The stock of one item.</summary>
public sealed class Item(ItemRecord record) : Counter(UsualCap)
{
    public ItemRecord Record { get; } = record;

    public string ItemName => Record.ItemName;

    public bool ChangeItem(int i) => Add(i);
}

/// <summary>The souls or the gold souls of one species.</summary>
public sealed class Hun(Pet species, bool gold) : Counter(UsualCap)
{
    public Pet Species { get; } = species;

    public bool IsGold { get; } = gold;

    /// <summary>What this kind of soul is called, without the species.</summary>
    public string KindName => IsGold ? "金魂" : "魂魄";

    public string Name => $"{Species.name}的{KindName}";

    /// <summary>The species is collectable, so the warehouse shows this count.</summary>
    public bool petfs => Species.FS;

    /// <summary>Adds or spends souls. False, and no change, when there are not enough.</summary>
    public bool ChangeHun(int i) => Add(i);
}

/// <summary>The stock of one gene.</summary>
public sealed class DNAItem(DNA gene, Toasts toasts) : Counter(9_999_999)
{
    public DNA dna { get; } = gene;

    /// <summary>For an exclusive gene: how many chances at it have failed since it last dropped.</summary>
    public int dibao { get; set; }

    /// <summary>The percent chance that those failures have built up.</summary>
    public int PityChance => (int)Math.Clamp(2L * dibao - 5, 5, int.MaxValue);

    public bool Change(int i)
    {
        var changed = Add(i);
        if (!changed)
        {
            toasts.TIP("所需基因数量不足");
        }

        return changed;
    }

    /// <summary>The count of failed chances, for the save.</summary>
    public int SaveDiBao() => dibao;

    /// <summary>Restores the count of failed chances.</summary>
    public void LoadDiBao(int d) => dibao = d;

    /// <summary>The pity line of the gene's tile.</summary>
    public string DiBaoSet() => dna.ZhuanShu ? $"{PityChance}%({dibao})" : "";
}

using Veskarin.Game.Core;

namespace Veskarin.Game.World;

/// <summary>What the player has achieved in the rifts. The counters span all three.</summary>
public sealed class RiftProgress
{
    public const int MaxContribution = 3000;

    /// <summary>The count of ordinary victories at which a boss comes.</summary>
    public const int VictoriesPerBoss = 21;

    /// <summary>The count of beaten bosses at which a king comes.</summary>
    public const int BossesPerKing = 11;

    private readonly Catalog catalog;

    public RiftProgress(Catalog catalog)
    {
        this.catalog = catalog;
        Rows = catalog.QuartermasterRows.ConvertAll(row => new LieXiJiangLi(row));
        StockRows(0);
    }

    /// <summary>Ordinary victories counted towards the next boss.</summary>
    public int liexiBoss { get; set; }

    /// <summary>Beaten bosses counted towards the next king.</summary>
    public int liexiKing { get; set; }

    /// <summary>This month's contribution.</summary>
    public int LieXiGongXian { get; set; }

    /// <summary>The quartermaster's rewards.</summary>
    public IReadOnlyList<LieXiJiangLi> Rows { get; }

    /// <summary>The rift whose rewards the rows hold.</summary>
    public int StockedRift { get; private set; }

    /// <summary>Whether the contribution suffices for a row, claimed or not.</summary>
    public bool HasEarned(LieXiJiangLi row) => LieXiGongXian >= row.gongxian;

    /// <summary>Adds contribution; what passes the cap is lost.</summary>
    public void SetLieXiGX(int i) => LieXiGongXian = (int)Math.Min((long)LieXiGongXian + i, MaxContribution);

    /// <summary>The monthly reset of the contribution and the claims.</summary>
    public void ClearLieXiGX()
    {
        LieXiGongXian = 0;
        foreach (var row in Rows)
        {
            row.huoqu = false;
        }
    }

    /// <summary>Stocks the rows with the rewards of the month's rift.</summary>
    public void StockRows(int rift)
    {
        StockedRift = rift;
        foreach (var (row, code) in Rows.Zip(catalog.LieXiMapList[rift].JunXuGuan))
        {
            row.item = code;
        }
    }
}

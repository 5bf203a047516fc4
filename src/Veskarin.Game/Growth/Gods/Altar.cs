using Veskarin.Game.Core;
using Veskarin.Game.Ui;

namespace Veskarin.Game.Growth;

/// <summary>The gods' altar, where world power and offerings raise the gods whose levels open the blessings' tiers.</summary>
public sealed class Altar
{
    private const int MaxLevel = 50;

    private readonly Toasts toasts;
    private readonly Catalog catalog;
    private readonly Inventory inventory;
    private readonly TamerLevel tamer;
    private readonly Func<bool> isBuilt;
    private readonly AltarView view;

    /// <param name="isBuilt">The main quest is done and the player lives in the present world.</param>
    public Altar(GameUi ui, Catalog catalog, Inventory inventory, TamerLevel tamer, Func<bool> isBuilt)
    {
        (toasts, this.catalog, this.inventory, this.tamer, this.isBuilt) = (ui.Toasts, catalog, inventory, tamer, isBuilt);
        view = new AltarView(ui, catalog.GodList, this);
        GodUpData();
    }

    /// <summary>The altar level: the sum of all gods' levels.</summary>
    public int GodLevelMax { get; private set; }

    /// <summary>The god on show; 0 is the altar itself.</summary>
    public int GodId { get; private set; }

    /// <summary>World power, which rift victories earn.</summary>
    public int GodExp { get; set; }

    private bool ShowsOtherWorldGod => GodId > (int)Point.GodRace.Speed;

    /// <summary>Restores a save; levels of gods that the table does not have are dropped.</summary>
    public void Load(IEnumerable<int> godsLevel, int godExp)
    {
        foreach (var (god, level) in catalog.GodList.Zip(godsLevel))
        {
            god.Level = level;
        }

        GodExp = godExp;
        GodUpData();
    }

    /// <summary>Opens the altar.</summary>
    public void ZhongShenBTN()
    {
        if (!isBuilt())
        {
            toasts.TIP("祭坛正在建设中，还是稍晚点再来看看吧");
            return;
        }

        GodId = GodIds.None;
        view.Open(GodExp);
    }

    /// <summary>Closes the altar.</summary>
    public void YinCangGod() => view.Root.YinCang();

    /// <summary>Works out the altar level and shows it.</summary>
    public void GodUpData()
    {
        GodLevelMax = int.CreateSaturating(catalog.GodList.Sum(god => (long)god.Level));
        view.Head.Text = $"众神祭坛 Lv：{GodLevelMax}";
    }

    /// <summary>Shows a god: its points with all their tiers, and the cost of its next level.</summary>
    public void GodBTN(int i)
    {
        GodId = i;
        var god = catalog.GodList[i];
        var title = ShowsOtherWorldGod ? god.GodName : $"{god.GodName} Lv:{(i == GodIds.None ? GodLevelMax : god.Level)}";
        var points = catalog.FirstPointList.Concat(catalog.LastPointList).Where(point => point.PointLevels[0].GodId == i);
        var canRise = i > GodIds.None && !ShowsOtherWorldGod && god.Level < MaxLevel;
        view.ShowGod(i, $"<size=70>{title}</size>", points.Select(point => new PointCard(point, catalog.SkillList)));
        view.ShowCost(canRise ? GodCost.From(god) : null, GodExp, inventory);
    }

    /// <summary>Raises the god on show by one level.</summary>
    public void GodLevelUp()
    {
        if (GodId <= GodIds.None)
        {
            return;
        }

        var god = catalog.GodList[GodId];
        if (Refusal(god) is { } refusal)
        {
            toasts.TIP(refusal);
            return;
        }

        var cost = GodCost.From(god);
        foreach (var (item, count) in cost.Items)
        {
            inventory.Items[item].ChangeItem(-count);
        }

        GodExp -= cost.WorldPower;
        god.Level++;
        GodUpData();
        GodBTN(GodId);
    }

    private string? Refusal(God god) =>
        ShowsOtherWorldGod ? "你不能对异世界的神明进行增幅"
        : god.Level >= tamer.Levle ? "你的实力不允许你劲受这个等级的信仰之力！"
        : god.Level >= MaxLevel ? "已经满级了"
        : Shortage(GodCost.From(god));

    private string? Shortage(GodCost cost) => GodExp < cost.WorldPower
        ? "世界之力不足"
        : cost.Items.Where(due => inventory.Items[due.Item].value < due.Count)
            .Select(due => $"{inventory.Items[due.Item].ItemName}不足").FirstOrDefault();
}

/*
 * Builds the goods of both counters once and switches between them, with the item counter held
 * back until the main quest is far enough on. The view draws and each ShopDNA or Shop does its own
 * selling; after a sale they call the view's ShowPurse, so the amounts on show follow the payment.
 */
using Veskarin.Game.Core;
using Veskarin.Game.Roster;
using Veskarin.Game.Ui;

namespace Veskarin.Game.World;

/// <summary>The town's shop, with its counter of genes and its counter of items.</summary>
public sealed class MasterShop
{
    /// <summary>The stage of the main quest from which items are sold.</summary>
    public const int ItemShopStage = 9;

    private readonly GameUi ui;
    private readonly TaskLog tasks;
    private readonly MasterShopView view;

    public MasterShop(GameUi ui, Catalog catalog, Inventory inventory, Rewards rewards, Wares wares, TaskLog tasks)
    {
        (this.ui, this.tasks) = (ui, tasks);
        // Comes before the goods, which take view.ShowPurse as their callback. The view only binds
        // its tabs to this shop's methods and calls none of them yet.
        view = new MasterShopView(ui.Screens, inventory, wares, this);
        var fragments = inventory.Items[ItemIds.GeneFragment];
        view.Stock(
            inventory.TongYongDNA.Select(id => new ShopDNA(inventory.DNAItemList[id], ui, fragments, view.ShowPurse)),
            catalog.ShopOffers.Select(offer => new Shop(offer, ui, inventory, rewards, view.ShowPurse)));
    }

    public void OpenMasterShop()
    {
        ui.Screens.MasterShopCanvas.XianShi();
        OpenDNAShop();
    }

    public void CloseMasterShop() => ui.Screens.MasterShopCanvas.YinCang();

    /// <summary>Shows the genes.</summary>
    public void OpenDNAShop() => view.Show(view.DNAShopCanvas);

    public void OpenItemShop()
    {
        // Stage 8 is refused and stage 9 passes. A refusal leaves the counter that is open as it
        // was.
        if (tasks.Main.JieDuan < ItemShopStage)
        {
            ui.Dialogue.Converse(new Page("商店老板", "商店还没有开业，等过几天再来吧。"), Story.Notice("该功能将于完成主线任务后解锁。"));
            return;
        }

        view.Show(view.ShopListCanvas);
    }
}

/*
 * Builds four panels on one screen, each with its own recycled grid, and lets the buttons above
 * them choose which is open. AddTab fills a grid once and records its button and panel in tabs;
 * the button handlers then go through Open, which walks that list. The experience shown is polled
 * on each frame and written only when it has changed.
 */
using Veskarin.Game.Core;
using Veskarin.Game.Ui;

namespace Veskarin.Game.Roster;

/// <summary>The four tabs of what the player has: reward packs, souls, genes and items.</summary>
public sealed class Warehouse
{
    private const float ListTop = 340;

    private static readonly Cells CountCells = new(4, PetTile.Width + 8, CountTile.Height + 12);

    private readonly GameUi ui;
    private readonly Inventory inventory;
    private readonly Row tabRow = new("Tabs", gap: 12);
    private readonly List<(Button Button, Panel Panel)> tabs = [];
    private readonly Label hint;
    private readonly Pill ExpText;
    private readonly Panel GiftCanvas;

    /// <summary>The souls tab.</summary>
    private readonly Panel HunCanvas;

    /// <summary>The genes tab.</summary>
    private readonly Panel TeShuCanvas;

    private readonly Panel ItemCanvas;
    private readonly RecyclingGrid<DNAItem, GeneTile> genes;
    /// <summary>
    /// Null at first, so the first check writes the label even when the experience is 0.
    /// </summary>
    private int? shownExp;

    public Warehouse(GameUi ui, Catalog catalog, Inventory inventory, RewardPacks packs)
    {
        (this.ui, this.inventory) = (ui, inventory);
        ui.Screens.CangKuCanvas.Screen("仓库", nameof(CangKuBack), CangKuBack).With(
            tabRow.Pin(Align.Top, 0, -146, 0, Theme.Target),
            hint = new Label("Hint", Theme.Note).At(80, 260, 520, 64),
            ExpText = new Pill(nameof(ExpText), icon: "Ui/Exp", height: 64).Pin(Align.TopRight, -Theme.Margin, -260, 0, 64));

        // The pet base pays its income into the purse while the warehouse is open, too.
        ExpText.Attach(new EveryFrame(_ => ShowExp()));

        // The odds are asked for whenever a tile is painted, not once for each pack.
        var gifts = new RecyclingGrid<Drop, Gift>(
            "Giftlist", new(2, 504, 160), () => new(ui.Tooltip), (tile, pack) => tile.Show(pack, packs.Odds(pack)));
        var souls = new RecyclingGrid<Hun, CountTile>("Hunlist", CountCells, () => new(ui.Tooltip), ShowSouls);
        var items = new RecyclingGrid<Item, CountTile>("Itemlist", CountCells, () => new(ui.Tooltip), ShowItem);
        genes = new("TeShulist", CountCells, () => new(ui, inventory.Items[ItemIds.GeneFragment]), (tile, gene) => tile.SG(gene));

        // These calls need tabRow and the grids to be set already, and their order is that of the
        // buttons in the row.
        GiftCanvas = AddTab(nameof(GiftCanvas), Controls.Tab(nameof(GiftBTN), "礼包", GiftBTN), gifts, catalog.DropList);
        // Souls are filtered by petfs once, here. The tiles hold the Hun objects themselves, so
        // their counts stay current.
        HunCanvas = AddTab(
            nameof(HunCanvas), Controls.Tab(nameof(HunBTN), "魂魄", HunBTN), souls, [.. inventory.HunList.Where(hun => hun.petfs)]);
        TeShuCanvas = AddTab(nameof(TeShuCanvas), Controls.Tab(nameof(TeShuBTN), "基因", TeShuBTN), genes, inventory.DNAItemList);
        ItemCanvas = AddTab(nameof(ItemCanvas), Controls.Tab(nameof(ItemBTN), "物品", ItemBTN), items, inventory.Items);
    }

    /// <summary>Opens the warehouse on its reward packs.</summary>
    public void CangKuBTN()
    {
        // The tab and the amount are set before the screen is shown, so it does not appear with
        // what was left from last time.
        GiftBTN();
        ShowExp();
        ui.Screens.FootCanvas.YinCang();
        ui.Screens.CangKuCanvas.XianShi();
    }

    private static void ShowSouls(CountTile tile, Hun souls)
    {
        tile.Show(souls, PetSprites.Portrait(souls.Species), $"{souls.Species.name}\n{souls.KindName}");
        // Gold souls lose the blue part, giving (1, 1, 0), and the others get white, (1, 1, 1).
        // The colour is set both ways because a reused tile may have shown the other kind.
        tile.Color = new(1, 1, souls.IsGold ? 0 : 1);
        tile.Badge.Sprite = Icons.Souls(souls.IsGold);
    }

    private static void ShowItem(CountTile tile, Item item) =>
        tile.Show(item, Icons.Item(item.Record.ID), item.ItemName, item.Record.JieShao);

    /// <summary>Closes the warehouse.</summary>
    private void CangKuBack()
    {
        ui.Screens.CangKuCanvas.YinCang();
        ui.Screens.FootCanvas.XianShi();
    }

    private void GiftBTN() => Open(GiftCanvas, "按住礼包查看掉落几率");

    /// <summary>The souls tab.</summary>
    private void HunBTN() => Open(HunCanvas, "战胜野生宠物可以得到魂魄");

    /// <summary>The genes tab. Battles have moved the pity chances since it was last seen.</summary>
    private void TeShuBTN()
    {
        // Rebinding runs SG again, which asks DiBaoSet for a new caption. The counts need no such
        // help, as the tiles follow them by themselves.
        genes.Rebind();
        Open(TeShuCanvas, "按住查看效果，点击可以分解");
    }

    private void ItemBTN() => Open(ItemCanvas, "按住物品查看说明");

    /// <summary>
    /// Opening one panel closes the others, and each button's mark is taken from its panel's new
    /// state, so the two cannot disagree.
    /// </summary>
    private void Open(Panel canvas, string advice)
    {
        foreach (var (button, panel) in tabs)
        {
            panel.IsOpen = panel == canvas;
            button.MarkChosen(panel.IsOpen);
        }

        hint.Text = advice;
    }

    private void ShowExp()
    {
        if (shownExp != inventory.Exp)
        {
            shownExp = inventory.Exp;
            ExpText.Label.Text = $"宠物经验 {shownExp}";
        }
    }

    /// <summary>
    /// Fills the grid here, so that opening a tab later only switches panels. The returned panel is
    /// what Open compares with.
    /// </summary>
    private Panel AddTab<TItem, TTile>(string name, Button button, RecyclingGrid<TItem, TTile> grid, IReadOnlyList<TItem> items)
        where TTile : Node
    {
        var list = new ListWell<TItem, TTile>(grid, ListTop, Canvas.Height - 24);
        list.Show(items);
        var panel = Screens.Layer(ui.Screens.CangKuCanvas, name).With(list);
        tabs.Add((button, panel));
        tabRow.Add(button.Sized(246, Theme.Target));
        return panel;
    }
}

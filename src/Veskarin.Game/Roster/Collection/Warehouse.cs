using Veskarin.Game.Core;
using Veskarin.Game.Ui;

namespace Veskarin.Game.Roster;

/// <summary>The four tabs of what the player has: reward packs, souls, genes and items.</summary>
public sealed class Warehouse
{
    private const float ListTop = 340;

    private readonly GameUi ui;
    private readonly Inventory inventory;
    private readonly Row tabRow = new("Tabs", gap: 12);
    private readonly List<(Button Button, Panel Panel)> tabs = [];
    private readonly Label hint;
    private readonly Pill ExpText;
    private readonly Button gifts;

    public Warehouse(GameUi ui, Catalog catalog, Inventory inventory, RewardPacks packs)
    {
        (this.ui, this.inventory) = (ui, inventory);
        ui.Screens.CangKuCanvas.Screen("仓库", nameof(CangKuBack), CangKuBack).With(
            tabRow.Pin(Align.Top, 0, -146, 0, Theme.Target),
            hint = new Label("Hint", Theme.Note).At(80, 260, 520, 64),
            ExpText = new Pill("ExpText", icon: "Ui/Exp", height: 64).Pin(Align.TopRight, -Theme.Margin, -260, 0, 64));

        var giftGrid = new RecyclingGrid<Drop, Gift>(
            "Giftlist", new(2, 504, 160), () => new(ui.Tooltip), (tile, pack) => tile.Show(pack, packs.Odds(pack)));
        gifts = AddTab("GiftBTN", "GiftCanvas", "礼包", "按住礼包查看掉落几率", giftGrid, catalog.DropList);
        AddTab(
            "HunBTN", "HunCanvas", "魂魄", "战胜野生宠物可以得到魂魄",
            Counts<Hun>("Hunlist", ShowSouls), [.. inventory.HunList.Where(souls => souls.petfs)]);
        AddTab("TeShuBTN", "TeShuCanvas", "基因", "按住查看效果，点击可以分解", Counts<DNAItem>("TeShulist", ShowGene), inventory.DNAItemList);
        AddTab("ItemBTN", "ItemCanvas", "物品", "按住物品查看说明", Counts<Item>("Itemlist", ShowItem), inventory.Items);
    }

    /// <summary>Opens the warehouse on its reward packs.</summary>
    public void CangKuBTN()
    {
        gifts.OnTap!();
        ExpText.Label.Text = $"宠物经验 {inventory.Exp}";
        ui.Screens.FootCanvas.YinCang();
        ui.Screens.CangKuCanvas.XianShi();
    }

    private static void ShowSouls(CountTile tile, Hun souls)
    {
        tile.Show(souls, PetSprites.Portrait(souls.Species), $"{souls.Species.name}\n{(souls.IsGold ? "金魂" : "魂魄")}");
        tile.Color = new(1, 1, souls.IsGold ? 0 : 1);
        tile.Badge.Sprite = souls.IsGold ? "Ui/GoldSoul" : "Ui/Soul";
    }

    private static void ShowItem(CountTile tile, Item item) =>
        tile.Show(item, $"Item/{item.Record.ID}", item.ItemName, item.Record.JieShao);

    private void ShowGene(CountTile tile, DNAItem gene)
    {
        var pity = gene.DiBaoSet();
        tile.Show(gene, $"DNA/{gene.dna.ID}", gene.dna.DNAName + (pity == "" ? "" : "\n" + pity), GeneTexts.OnTile(gene.dna));
        tile.OnTap = () => Decompose(gene);
    }

    private void CangKuBack()
    {
        ui.Screens.CangKuCanvas.YinCang();
        ui.Screens.FootCanvas.XianShi();
    }

    /// <summary>Offers to turn one gene into gene fragments.</summary>
    private void Decompose(DNAItem gene)
    {
        if (gene.value <= 0)
        {
            ui.Toasts.TIP("基因不足");
            return;
        }

        ui.queRen.Ask($"是否分解基因：【{gene.dna.DNAName}】？", () =>
        {
            var (fragments, amount) = (inventory.Items[ItemIds.GeneFragment], gene.dna.Level * gene.dna.Level);
            fragments.ChangeItem(amount);
            gene.Change(-1);
            ui.Dialogue.Say($"获得了【{fragments.ItemName}】x{amount}");
        });
    }

    private RecyclingGrid<T, CountTile> Counts<T>(string name, Action<CountTile, T> bind) =>
        new(name, new(4, PetTile.Width + 8, CountTile.Height + 12), () => new(ui.Tooltip), bind);

    private TextButton AddTab<TItem, TTile>(
        string handler, string canvas, string caption, string advice, RecyclingGrid<TItem, TTile> grid, IReadOnlyList<TItem> items)
        where TTile : Node
    {
        var list = new ListWell<TItem, TTile>(grid, ListTop, Canvas.Height - 24);
        var panel = Screens.Layer(ui.Screens.CangKuCanvas, canvas).With(list);
        var button = Controls.Tab(handler, caption, () =>
        {
            tabs.ForEach(tab => tab.Button.MarkChosen(tab.Panel.IsOpen = tab.Panel == panel));
            hint.Text = advice;
            list.Show(items);
        });
        tabs.Add((button, panel));
        tabRow.Add(button.Sized(246, Theme.Target));
        return button;
    }
}

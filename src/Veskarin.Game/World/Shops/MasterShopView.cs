/*
 * Keeps the two counters, their tabs and the currencies their goods are priced in together in one
 * dictionary, from which both the switching and the purse are worked out. Stock fills the counters
 * and collects the currencies. Show has to run before ShowPurse, because the purse lists what the
 * active counter takes; later sales call ShowPurse alone.
 */
using Veskarin.Game.Core;
using Veskarin.Game.Ui;

namespace Veskarin.Game.World;

/// <summary>The shop's two counters, under what the player has to pay with at the open one.</summary>
internal sealed class MasterShopView
{
    private readonly Inventory inventory;
    private readonly Wares wares;
    private readonly Row purse;
    /// <summary>
    /// The currencies are a set, so ten goods at the same currency give one entry in the purse, and
    /// a sorted one, so the purse keeps a fixed order.
    /// </summary>
    private readonly Dictionary<ScrollView, (Button Tab, SortedSet<int> Currencies)> counters;

    public MasterShopView(Screens screens, Inventory inventory, Wares wares, MasterShop shop)
    {
        (this.inventory, this.wares) = (inventory, wares);
        // The counters can serve as keys here because property initializers run before the
        // constructor's body.
        counters = new()
        {
            [DNAShopCanvas] = (Controls.Tab("OpenDNAShop", "基因商店", shop.OpenDNAShop).Sized(502, 100), []),
            [ShopListCanvas] = (Controls.Tab("OpenItemShop", "道具商店", shop.OpenItemShop).Sized(502, 100), []),
        };
        screens.MasterShopCanvas.Screen("大师商店", "CloseMasterShop", shop.CloseMasterShop).With(
            new Row("Tabs", gap: 16) { counters[DNAShopCanvas].Tab, counters[ShopListCanvas].Tab }
                .Pin(Align.Top, 0, -Theme.ContentTop, 0, 100),
            new Image("Card", Theme.Card)
            {
                (purse = new Row("Purse", gap: 12).Pin(Align.Top, 0, -24, 0, 68)),
                DNAShopCanvas,
                ShopListCanvas,
                new Label("Note", Theme.Note.Centred(), "按住图片可以查看说明").Pin(Align.Bottom, 0, 16, 800, 48),
            }.At(20, 284, 1040, 1606));
    }

    /// <summary>The counter of genes.</summary>
    public ScrollView DNAShopCanvas { get; } = Counter(nameof(DNAShopCanvas));

    /// <summary>The counter of items.</summary>
    public ScrollView ShopListCanvas { get; } = Counter(nameof(ShopListCanvas));

    /// <summary>
    /// Meant for a single call: it appends tiles and does not clear those already there.
    /// </summary>
    public void Stock(IEnumerable<ShopDNA> genes, IEnumerable<Shop> offers)
    {
        foreach (var entry in genes)
        {
            var tile = Add(DNAShopCanvas, $"Gene{entry.Gene.ID}", entry.BTN, ItemIds.GeneFragment, entry.Price);
            wares.Show(tile, RewardCode.Of(RewardKind.Gene, entry.Gene.ID), 1);
        }

        foreach (var (index, entry) in offers.Index())
        {
            // Offers are named by position, since an offer carries no ID of its own here as a gene
            // does.
            var tile = Add(ShopListCanvas, $"Offer{index}", entry.BTN, entry.Offer.Currency, entry.Offer.Ecpend);
            wares.Show(tile, entry.Offer.Code, entry.Offer.value, entry.Offer.Light);
        }
    }

    public void Show(ScrollView open)
    {
        foreach (var (counter, (tab, _)) in counters)
        {
            counter.Active = counter == open;
            tab.MarkChosen(counter.Active);
        }

        // Comes after the loop, when exactly one counter is active again.
        ShowPurse();
    }

    public void ShowPurse()
    {
        purse.DestroyChildren();
        // Single throws unless exactly one counter is active, which Show ensures. Reverse puts the
        // highest item ID first: currencies 3 and 7 appear as 7, then 3.
        foreach (var currency in counters.Single(counter => counter.Key.Active).Value.Currencies.Reverse())
        {
            var item = inventory.Items[currency];
            purse.Add(new Pill($"Item{currency}", $"{item.ItemName} {item.value}", Icons.Item(currency), height: 68));
        }
    }

    private static ScrollView Counter(string name) =>
        Controls.Scroll(name, new Grid("List", WareTile.Cells)).At(8, 108, 1024, 1424);

    private WareTile Add(ScrollView counter, string name, Action buy, int currency, int price)
    {
        var tile = new WareTile(name, buy);
        // Once per tile only, as each call shifts the label further and adds another currency
        // picture.
        tile.SetPrice(currency, price);
        counter.Content.Add(tile);
        counters[counter].Currencies.Add(currency);
        return tile;
    }
}

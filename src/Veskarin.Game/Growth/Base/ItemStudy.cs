using Veskarin.Game.Core;
using Veskarin.Game.Ui;

namespace Veskarin.Game.Growth;

/// <summary>The tile of an item by which the selected pet evolves.</summary>
public sealed class ItemStudy : StockTile
{
    private readonly GameUi ui;
    private readonly Item item;

    /// <summary>The species that the item leads to.</summary>
    private readonly int petid;

    private readonly Action<int> evolveInto;

    public ItemStudy(GameUi ui, Item item, int petid, Action<int> evolveInto) : base(nameof(ItemStudy), ui.Tooltip)
    {
        (this.ui, this.item, this.petid, this.evolveInto) = (ui, item, petid, evolveInto);
        SG();
    }

    /// <summary>Offers the evolution, for one of the item.</summary>
    protected override void BTN()
    {
        if (item.value < 1 || petid == 0)
        {
            ui.Toasts.TIP("所需物品不足！");
            return;
        }

        ui.queRen.Ask($"是否使用{item.ItemName}进化？", () =>
        {
            item.ChangeItem(-1);
            evolveInto(petid);
        });
    }

    /// <summary>Fills the tile from its item.</summary>
    private void SG() => Dress(Icons.Item(item.Record.ID), item.ItemName, item.value, item.Record.JieShao);
}

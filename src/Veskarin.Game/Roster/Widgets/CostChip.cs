using Veskarin.Game.Core;
using Veskarin.Game.Ui;

namespace Veskarin.Game.Roster;

/// <summary>
/// One part of a price: a picture and an amount, red when it is more than the stock under it. Holding it names it.
/// </summary>
public sealed class CostChip : Image
{
    public const float Height = 100;

    /// <summary>A stock from here on is written in ten thousands, to fit.</summary>
    private const int LargeStock = 100_000;

    private readonly Image picture;
    private readonly Image badge;
    private readonly Label amount;
    private readonly Label stock;
    private readonly ShuoMing explanation;

    public CostChip(string name, Tooltip tooltip, float width = 226) : base(name, Theme.Well)
    {
        this.Sized(width, Height).With(
            picture = new Image("Image").Pin(Align.Left, 8, 0, 80, 80),
            badge = new Image("Badge").Pin(Align.BottomLeft, 48, 4, 48, 48),
            amount = new Label("Text", Theme.Body.Centred()).Pin(Align.TopRight, -2, -6, width - 94, 48),
            stock = new Label("Owned", Theme.Note.Centred()).Pin(Align.BottomRight, -2, 8, width - 94, 38));
        explanation = tooltip.Explain(this);
    }

    public void ShowExp(Inventory inventory, int due) => Show("Ui/Exp", "宠物经验", due, inventory.Exp);

    public void Show(Item item, int due) => Show(Icons.Item(item.Record.ID), item.ItemName, due, item.value);

    /// <summary>Souls or gold souls; the chip is hidden when none are due.</summary>
    public void Show(Hun souls, int due)
    {
        Show(PetSprites.Portrait(souls.Species), souls.Name, due, souls.value);
        badge.Sprite = Icons.Souls(souls.IsGold);
        Active = due > 0;
    }

    public void Show(string sprite, string what, int due, int owned)
    {
        (picture.Sprite, badge.Sprite) = (sprite, null);
        amount.Text = owned < due ? $"<color=red>{due}</color>" : $"{due}";
        stock.Text = owned < LargeStock ? $"有{owned}" : $"有{owned / 10_000}万";
        explanation.str = $"{what}：{owned}/{due}";
    }
}

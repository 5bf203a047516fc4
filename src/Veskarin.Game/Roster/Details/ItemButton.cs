/*
 * Pairs an item's icon and name with a count that stays blank until ShowCount is called, and
 * leaves the tap action to its user.
 */
using Veskarin.Game.Core;
using Veskarin.Game.Ui;

namespace Veskarin.Game.Roster;

/// <summary>A button that uses an item, and shows how many are left.</summary>
public sealed class ItemButton : Button
{
    private readonly Item item;
    private readonly Label count;

    public ItemButton(string name, Item item) : base(name, skin: Theme.PlainButton)
    {
        this.item = item;
        Size = new(462, 140);
        this.With(
            new Image("Icon", Icons.Item(item.Record.ID)).Pin(Align.Left, 24, 4, 100, 100),
            new Label("Text", Theme.Body with { Size = 38 }, item.ItemName).At(142, 16, 300, 56),
            count = new Label("Count", Theme.Note).At(142, 72, 300, 44));
    }

    /// <summary>
    /// Has to be repeated after each use, as nothing here follows the item.
    /// </summary>
    public void ShowCount() => count.Text = $"拥有 {item.value}";
}

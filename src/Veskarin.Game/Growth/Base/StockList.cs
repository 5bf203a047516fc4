using Veskarin.Game.Ui;

namespace Veskarin.Game.Growth;

/// <summary>Something in the player's stock that a lab offers: its picture, its name and its count.</summary>
public abstract class StockTile : Button
{
    private readonly Tooltip tooltip;

    protected StockTile(string name, Tooltip tooltip) : base(name, skin: Theme.Tile) =>
        (this.tooltip, Size, OnTap) = (tooltip, new(236, 256), BTN);

    /// <summary>A tap on the tile.</summary>
    protected abstract void BTN();

    protected void Dress(string sprite, string caption, int count, string explanation)
    {
        this.With(
            new Image("Image", sprite).Pin(Align.Top, 0, -16, 132, 132),
            new Label("Name", Theme.Caption, caption).Pin(Align.Bottom, 0, 54, 224, 48),
            new Label("Text", Theme.Note.Centred(), $"{count}").Pin(Align.Bottom, 0, 12, 224, 44));
        tooltip.Explain(this, explanation);
    }
}

/// <summary>A scrolling grid of <see cref="StockTile"/>s.</summary>
public sealed class StockList : Node
{
    private readonly ScrollView scroll;
    private readonly Label hint;

    public StockList(string name) : base(name)
    {
        Add(scroll = Controls.Scroll("Panel", new Grid("List", new Cells(4, 250, 270))).Stretch());
        Add(hint = new Label("Hint", Theme.Note.Centred()).Stretch(40));
    }

    /// <param name="whenEmpty">Says what would fill the list.</param>
    public void Show(IEnumerable<StockTile> tiles, string whenEmpty = "")
    {
        scroll.Content.DestroyChildren();
        scroll.Content.With([.. tiles]);
        scroll.Offset = 0;
        hint.Text = scroll.Content.ChildCount == 0 ? whenEmpty : "";
    }
}

using Veskarin.Game.Ui;

namespace Veskarin.Game.Growth;

/// <summary>Something in the player's stock that a lab offers: a gene to learn, or an item to evolve by.</summary>
public readonly record struct StockChoice(string Sprite, string Name, int Count, string Explanation, Action BTN);

/// <summary>A scrolling grid of <see cref="StockChoice"/> tiles.</summary>
public sealed class StockList : Node
{
    private readonly string tileName;
    private readonly Tooltip tooltip;
    private readonly ScrollView scroll;
    private readonly Label hint;

    public StockList(string name, string tileName, Tooltip tooltip) : base(name)
    {
        (this.tileName, this.tooltip) = (tileName, tooltip);
        Add(scroll = Controls.Scroll("Panel", new Grid("List", new Cells(4, 250, 270))).Stretch());
        Add(hint = new Label("Hint", Theme.Note.Centred()).Stretch(40));
    }

    /// <param name="whenEmpty">Says what would fill the list.</param>
    public void Show(IEnumerable<StockChoice> choices, string whenEmpty = "")
    {
        scroll.Content.DestroyChildren();
        scroll.Content.With([.. choices.Select(Tile)]);
        scroll.Offset = 0;
        hint.Text = scroll.Content.ChildCount == 0 ? whenEmpty : "";
    }

    private Button Tile(StockChoice choice)
    {
        var tile = new Button(tileName, choice.BTN, Theme.Tile)
        {
            new Image("Image", choice.Sprite).Pin(Align.Top, 0, -16, 132, 132),
            new Label("Name", Theme.Caption, choice.Name).Pin(Align.Bottom, 0, 54, 224, 48),
            new Label("Text", Theme.Note.Centred(), $"{choice.Count}").Pin(Align.Bottom, 0, 12, 224, 44),
        }.Sized(236, 256);
        tooltip.Explain(tile, choice.Explanation);
        return tile;
    }
}

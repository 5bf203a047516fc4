/*
 * Shows ready-made tiles in a four-column scrolling grid, with a hint when there are none. Each
 * Show replaces the whole content, so callers pass new tiles rather than ones shown before.
 */
using Veskarin.Game.Ui;

namespace Veskarin.Game.Growth;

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
        // Counts the children after filling, which avoids running through the caller's sequence a
        // second time.
        hint.Text = scroll.Content.ChildCount == 0 ? whenEmpty : "";
    }
}

using Veskarin.Game.Ui;

namespace Veskarin.Game.Roster;

/// <summary>
/// A scrolling list in a sunken area as wide as the screen. While it is empty, a faded line says what would fill it.
/// </summary>
public sealed class ListWell<TItem, TTile> : Image where TTile : Node
{
    private const float Width = 1044;
    private const float Border = 8;

    private float top;
    private readonly Label emptyLine;

    public ListWell(RecyclingGrid<TItem, TTile> grid, float top, float bottom, string whenEmpty = "")
        : base("Background", Theme.Well with { Outline = Theme.Brown, OutlineWidth = 4 })
    {
        (Grid, this.top) = (grid, top);
        Add(Scroll = Controls.Scroll("List", grid));
        Add(emptyLine = Controls.EmptyNote(whenEmpty).Stretch(60));
        emptyLine.Add(new Image("Paw", "Ui/Pets") { Opacity = 0.35f, Position = new(0, 140) }.Sized(180, 180));
        EndAt(bottom);
    }

    public RecyclingGrid<TItem, TTile> Grid { get; }

    public ScrollView Scroll { get; }

    public string WhenEmpty
    {
        set => emptyLine.Text = value;
    }

    public void Show(IReadOnlyList<TItem> items)
    {
        Grid.Items = items;
        emptyLine.Active = items.Count == 0;
    }

    public void ScrollToEnd() => Scroll.Offset = Scroll.Range;

    /// <summary>Moves the upper edge and keeps the lower one, both measured from the parent's top.</summary>
    public void StartAt(float upper)
    {
        var bottom = top + Size.Y;
        top = upper;
        EndAt(bottom);
    }

    /// <summary>Moves the lower edge, measured from the parent's top.</summary>
    public void EndAt(float bottom)
    {
        this.Pin(Align.Top, 0, -top, Width, bottom - top);
        Scroll.Size = Size - new Vector2(Border, 2 * Border);
    }
}

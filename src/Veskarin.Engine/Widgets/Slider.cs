namespace Veskarin.Engine;

/// <summary>A bar that shows a value from 0 to <see cref="Max"/>. With a knob, the player can drag it.</summary>
public sealed class Slider : Image
{
    private readonly Node? knob;

    public Slider(string name, Skin track, Skin fill, Node? knob = null) : base(name, track)
    {
        Add(Fill = new Image("Fill", fill) { Anchor = Align.Left, Pivot = Align.Left });
        if (knob is not null)
        {
            knob.Anchor = Align.Left;
            Add(this.knob = knob);
        }
    }

    /// <summary>Raised when the player moves it, not when code does.</summary>
    public event Action? Changed;

    public Image Fill { get; }

    public bool IsDraggable => knob is not null;

    public float Max
    {
        get;
        set => SetShape(ref field, value);
    } = 1;

    public float Value
    {
        get;
        set => SetShape(ref field, float.IsNaN(value) ? 0 : Math.Clamp(value, 0, Max));
    }

    internal void DragTo(Vector2 point)
    {
        var (bounds, before) = (Bounds, Value);
        Value = (point.X - bounds.Min.X) / bounds.Size.X * Max;
        if (Value != before)
        {
            Changed?.Invoke();
        }
    }

    protected override void Arrange()
    {
        var border = Skin?.OutlineWidth ?? 0;
        var room = Extent - new Vector2(2 * border);
        var filled = Max > 0 ? room.X * Value / Max : 0;

        // A sliver keeps the round end of the bar by being cut out of a wider one.
        Fill.Position = new(border, 0);
        Fill.Size = new(MathF.Max(filled, room.Y), room.Y);
        Fill.FillAmount = filled / Fill.Size.X;
        knob?.Position = new(border + filled, 0);
    }
}

namespace Veskarin.Engine;

/// <summary>A button that unfolds a list of options over everything else.</summary>
public sealed class Dropdown : Button
{
    private readonly IReadOnlyList<string> options;
    private readonly Label caption;

    public Dropdown(string name, IReadOnlyList<string> options, Skin skin, Label caption) : base(name, skin: skin)
    {
        this.options = options;
        Add(this.caption = caption);
        Value = 0;
        OnTap = Unfold;
    }

    /// <summary>Raised when the player picks an option, not when code does.</summary>
    public event Action? Changed;

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get;
        set
        {
            field = value;
            caption.Text = options.ElementAtOrDefault(value) ?? "";
        }
    }

    private void Unfold()
    {
        var bounds = Bounds;
        var list = new Column("Options", gap: 4) { Pivot = Align.Top, Position = bounds.PointAt(Align.Bottom) - new Vector2(0, 4) };
        var sheet = new Button(Name + "List").Stretch();
        foreach (var (index, option) in options.Index())
        {
            list.Add(new Button($"Option{index}", () => Pick(index), Skin)
            {
                new Label("Text", caption.Style, option).Stretch(),
            }.Sized(bounds.Size.X, bounds.Size.Y));
        }

        var popup = new Node("Popup") { sheet, list }.Stretch();
        sheet.OnTap = popup.Destroy;
        Scene!.Root.Add(popup);

        void Pick(int index)
        {
            sheet.Parent!.Destroy();
            Value = index;
            Changed?.Invoke();
        }
    }
}

/*
 * A tap builds a popup under the scene's root: a sheet as large as the canvas, with the list of
 * options over it. Tapping the sheet only destroys the popup, while tapping an option also stores
 * its index and raises the event.
 */
namespace Veskarin.Engine;

/// <summary>A button that unfolds a list of options over everything else.</summary>
public sealed class Dropdown : Button
{
    private const float Padding = 10;

    private static readonly Rgba ChosenTint = new(1, 0.88f, 0.6f);

    private readonly IReadOnlyList<string> options;
    private readonly Label caption;

    public Dropdown(string name, IReadOnlyList<string> options, Skin skin, Label caption) : base(name, skin: skin)
    {
        this.options = options;
        Add(this.caption = caption);
        // Comes after both fields are set, because the setter reads the options and writes the
        // caption.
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
            // An index outside the list is kept, and blanks the caption.
            caption.Text = options.ElementAtOrDefault(value) ?? "";
        }
    }

    private void Unfold()
    {
        var (bounds, skin) = (Bounds, Skin!);
        var (row, rowSkin) = (bounds.Size - new Vector2(2 * Padding, 0), new Skin(skin.Fill, skin.Radius - Padding));
        // Rows are as high as the button: three options under one 80 high need 3 * 80 + 2 * 10 =
        // 260.
        var list = new Image("Options", skin with { Shadow = 14 })
        {
            Pivot = Align.Top,
            Position = bounds.PointAt(Align.Bottom) - new Vector2(0, 4),
            Size = new(bounds.Size.X, options.Count * row.Y + 2 * Padding),
        };
        var sheet = new Button(Name + "List").Stretch();
        foreach (var (index, option) in options.Index())
        {
            var button =
                new Button($"Option{index}", () => Pick(index), rowSkin) { Color = index == Value ? ChosenTint : Rgba.White };
            list.Add(button.With(new Label("Text", caption.Style, option).Stretch())
                .At(Padding, Padding + index * row.Y, row.X, row.Y));
        }

        var popup = new Node("Popup") { sheet, list }.Stretch();
        sheet.OnTap = popup.Destroy;
        Scene!.Root.Add(popup);

        void Pick(int index)
        {
            sheet.Parent!.Destroy();
            // Set before the event so that handlers read the new index; picking the current option
            // raises it too.
            Value = index;
            Changed?.Invoke();
        }
    }
}

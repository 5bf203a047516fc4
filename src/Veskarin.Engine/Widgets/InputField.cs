namespace Veskarin.Engine;

/// <summary>One line of text that the player types. It is always shown literally, and slides to keep the caret in view.</summary>
public sealed class InputField : Button
{
    private const float Padding = 24;
    private const float CaretWidth = 3;

    private readonly Node view;
    private readonly Label label;
    private readonly Label placeholder;
    private readonly Image caretMark;
    private int caret;
    private float blink;

    /// <param name="endRoom">The width kept free at the right end, for an icon.</param>
    public InputField(string name, Skin skin, TextStyle style, string hint, float endRoom = 0) : base(name, skin: skin)
    {
        style = style with { Align = Align.Left };
        Add(view = new Node("View") { Clips = true, Position = new(-endRoom / 2, 0) }.Stretch(Padding + endRoom / 2).With(
            placeholder = new Label("Placeholder", style, hint) { Opacity = 0.45f }.Stretch(),
            label = new Label("Text", style) { Literal = true }.Pin(Align.Left, 0, 0, 0, 0),
            caretMark = new Image("Caret", new Skin(style.Color, 0)).Inactive()));
        OnTap = () =>
        {
            (caret, blink) = (Text.Length, 0);
            Scene!.Input.Focus = this;
        };
    }

    /// <summary>Raised by each edit of the player's, not when code sets the text.</summary>
    public event Action? Changed;

    /// <summary>Raised by the Enter key.</summary>
    public event Action? Submitted;

    /// <summary>Raised when the field loses the keyboard, by Enter or otherwise.</summary>
    public event Action? EditEnded;

    public int MaxLength { get; set; } = 24;

    public string Text
    {
        get => label.Text;
        set
        {
            label.Text = value;
            placeholder.Active = value.Length == 0;
            caret = Math.Min(caret, value.Length);
        }
    }

    internal void Type(string typed)
    {
        // The font has no glyphs beyond the basic plane, so surrogate pairs are left out whole.
        var accepted = string.Concat(typed.Where(c => !char.IsControl(c) && !char.IsSurrogate(c)).Take(MaxLength - Text.Length));
        if (accepted.Length > 0)
        {
            Edit(Text.Insert(caret, accepted), caret + accepted.Length);
        }
    }

    internal void Press(EditKey key)
    {
        blink = 0;
        switch (key)
        {
            case EditKey.Backspace when caret > 0:
                Edit(Text.Remove(caret - 1, 1), caret - 1);
                break;
            case EditKey.Delete when caret < Text.Length:
                Edit(Text.Remove(caret, 1), caret);
                break;
            case EditKey.Left or EditKey.Right:
                caret = Math.Clamp(caret + (key == EditKey.Left ? -1 : 1), 0, Text.Length);
                break;
            case EditKey.Home or EditKey.End:
                caret = key == EditKey.Home ? 0 : Text.Length;
                break;
            case EditKey.Enter:
                Scene!.Input.Focus = null;
                Submitted?.Invoke();
                break;
        }
    }

    internal void Blink(float seconds)
    {
        blink += seconds;
        var glyphs = label.Layout.Glyphs;
        var x = caret > 0 && glyphs.Count > 0 ? glyphs[Math.Min(caret, glyphs.Count) - 1].Right : 0;
        label.Position = new(MathF.Min(0, view.Extent.X - CaretWidth - x), 0);
        caretMark.Pin(Align.Left, label.Position.X + x, 0, CaretWidth, label.Style.Size * 1.1f).Active = blink % 1 < 0.6f;
    }

    internal void Blur()
    {
        caretMark.Active = false;
        label.Position = Vector2.Zero;
        EditEnded?.Invoke();
    }

    private void Edit(string text, int newCaret)
    {
        Text = text;
        (caret, blink) = (newCaret, 0);
        Changed?.Invoke();
    }
}

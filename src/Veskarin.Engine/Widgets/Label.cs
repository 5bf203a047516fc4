namespace Veskarin.Engine;

/// <param name="Align">Where the text sits in its rectangle; see <see cref="Engine.Align"/>.</param>
public sealed record TextStyle(float Size, Rgba Color, Vector2 Align)
{
    /// <summary>An outline that lets the text be read on any picture.</summary>
    public Rgba Halo { get; init; }

    /// <summary>The distance between lines, in text sizes.</summary>
    public float LineHeight { get; init; } = 1.3f;
}

/// <summary>
/// Text with colour and size tags, wrapped to the node's width. Text that would not fit its rectangle is set
/// smaller rather than cut off; a label without a size is one unwrapped block around its position.
/// </summary>
public class Label(string name, TextStyle style, string text = "") : Node(name)
{
    private TextLayout? layout;
    private (string Text, TextStyle Style, Vector2 Room) laidOutFor;

    public string Text
    {
        get;
        set => SetShape(ref field, value);
    } = text;

    public TextStyle Style
    {
        get;
        set => SetShape(ref field, value);
    } = style;

    /// <summary>The colour of text outside any colour tag.</summary>
    public Rgba Color { get; set; } = style.Color;

    /// <summary>Tags are shown as written: for what the player typed.</summary>
    public bool Literal { get; init; }

    /// <summary>The label's height follows its text, for columns and scroll views.</summary>
    public bool Grows { get; init; }

    /// <summary>What a reader sees, without tags.</summary>
    public string PlainText => Literal ? Text : RichText.Strip(Text);

    public TextLayout Layout
    {
        get
        {
            var key = (Text, Style, Room: Extent with { Y = Grows ? 0 : Extent.Y });
            if (layout is null || key != laidOutFor)
            {
                (layout, laidOutFor) =
                    (TextLayout.Fit(Literal ? RichText.Literal(Text) : RichText.Parse(Text), Style, key.Room), key);
            }

            return layout;
        }
    }

    protected override void Arrange()
    {
        if (Grows)
        {
            Size = Size with { Y = Layout.Size.Y };
        }
    }
}

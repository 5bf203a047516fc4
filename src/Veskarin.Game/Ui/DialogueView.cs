namespace Veskarin.Game.Ui;

/// <summary>The dialogue box on screen. It takes every tap while it is open, and grows upwards for a long page.</summary>
internal sealed class DialogueView
{
    /// <summary>At its smallest the box covers the team bar exactly.</summary>
    private const float Width = Theme.TeamBarWidth;

    private const float Padding = 50;
    private const float Bottom = 12;
    private const float TextWidth = Width - 2 * Padding;

    private static readonly TextStyle Style = new(40, Theme.Ink, Align.TopLeft) { LineHeight = 1.55f };

    private readonly Image card;
    private readonly Image namePlate;

    public DialogueView(Node parent, Action onClose)
    {
        Root = Screens.Layer(parent, "DuiHuaKuangCanvas").With(
            new Image("Shade", Theme.Scrim) { Opacity = 0.4f }.Stretch(),
            card = new Image("Card", Theme.Card)
            {
                (namePlate = new Image("NamePlate", new Skin(Theme.Gold, 28))),
                (Text = new Label("DuiHuaNeiRong", Style)),
                (More = new Image("More", "Ui/Down").Pin(Align.BottomRight, -36, 22, 48, 48)),
                Controls.Close("CloseDuiHua", onClose).Pin(Align.TopRight, -16, -14, 88, 88),
            });
    }

    public Panel Root { get; }

    public Label Text { get; }

    /// <summary>Shows that the page is complete.</summary>
    public Image More { get; }

    /// <summary>Opens the box, large enough for the whole page, so that it does not jump while the page is written.</summary>
    public void Show(string speaker, string page)
    {
        var text = RichText.Parse(page.TrimEnd('\n'));
        var layout = TextLayout.Fit(text, Style, new(TextWidth, 1560));
        var height = MathF.Max(layout.Size.Y + 2 * Padding + 10, Theme.TeamBarHeight - Bottom);
        Text.Style = Style with { Size = Style.Size * layout.Shrink };
        Text.At(Padding, Padding - 8, WidthWithoutStub(text, Text.Style), 0);
        namePlate.At(Padding - 22, Padding - 16, TextLayout.Measure(speaker, Text.Style).X + 68, Text.Style.Size + 16);
        card.Pin(Align.Bottom, 0, Bottom, Width, height);
        More.Active = false;
        Root.XianShi();
    }

    /// <summary>The full width, or a little less if that keeps a character from standing alone on a line.</summary>
    private static float WidthWithoutStub(List<StyledChar> text, TextStyle style)
    {
        var full = TextLayout.Fit(text, style, new(TextWidth, 0));
        for (var width = TextWidth; width >= TextWidth - 3 * style.Size; width -= style.Size)
        {
            var layout = TextLayout.Fit(text, style, new(width, 0));
            if (layout.Size.Y <= full.Size.Y && !HasStub(layout))
            {
                return width;
            }
        }

        return TextWidth;
    }

    /// <summary>Whether a line below the speaker's holds one character, punctuation aside.</summary>
    private static bool HasStub(TextLayout layout) => layout.Glyphs
        .GroupBy(glyph => glyph.Baseline)
        .Skip(1)
        .Any(line => line.Count(glyph => char.IsLetterOrDigit(glyph.Char)) == 1);
}

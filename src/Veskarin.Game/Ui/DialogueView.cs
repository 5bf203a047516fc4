namespace Veskarin.Game.Ui;

/// <summary>The dialogue box on screen. It takes every tap while it is open, and grows upwards for a long page.</summary>
internal sealed class DialogueView
{
    private const float Width = Canvas.Width - 2 * Theme.Margin;
    private const float Padding = 50;
    private const float TextWidth = Width - 2 * Padding;

    private static readonly TextStyle Style = new(40, Theme.Ink, Align.TopLeft) { LineHeight = 1.55f };

    private readonly Image card;
    private readonly Image namePlate;

    public DialogueView(Node parent, Action onClose)
    {
        Root = Screens.Layer(parent, "DuiHuaKuangCanvas").With(
            card = new Image("Card", Theme.Card)
            {
                (namePlate = new Image("NamePlate", new Skin(Theme.Gold, 28))),
                (Text = new Label("DuiHuaNeiRong", Style)),
                (More = new Image("More", "Ui/Down").Pin(Align.BottomRight, -36, 22, 48, 48)),
                Controls.Close("CloseDuiHua", onClose).Pin(Align.TopRight, -24, 44, 88, 88),
            });
        Root.BlocksPointer = true;
    }

    public Panel Root { get; }

    public Label Text { get; }

    /// <summary>Shows that the page is complete.</summary>
    public Image More { get; }

    /// <summary>Opens the box, large enough for the whole page, so that it does not jump while the page is written.</summary>
    public void Show(string speaker, string page)
    {
        var layout = TextLayout.Fit(RichText.Parse(page.TrimEnd('\n')), Style, new(TextWidth, 1560));
        var height = MathF.Max(layout.Size.Y, 250);
        Text.Style = Style with { Size = Style.Size * layout.Shrink };
        Text.At(Padding, Padding - 8, TextWidth, 0);
        namePlate.At(Padding - 22, Padding - 16, TextLayout.Measure(speaker, Text.Style).X + 68, Text.Style.Size + 16);
        card.Pin(Align.Bottom, 0, Theme.Margin, Width, height + 2 * Padding + 10);
        More.Active = false;
        Root.XianShi();
    }
}

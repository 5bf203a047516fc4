namespace Veskarin.Game.Ui;

/// <summary>The one modal question. Asking again replaces the question and its action.</summary>
public sealed class ConfirmBox
{
    private const float Width = 960;
    private const float TextWidth = Width - 100;

    private readonly Panel root;
    private readonly Image card;
    private readonly Label question;
    private Action? action;

    public ConfirmBox(Node parent) => root = Screens.Layer(parent, "QueRen").With(
        Controls.Scrim(),
        card = new Image("Card", Theme.Card)
        {
            (question = new Label("Question", new(42, Theme.Ink, Align.Centre) { LineHeight = 1.4f })),
            Controls.Plain("QueRenBack", "取消", QueRenBack).Pin(Align.BottomLeft, 70, 50, 390, 110),
            Controls.Main("OK", "确定", Confirm).Pin(Align.BottomRight, -70, 50, 390, 110),
        });

    public bool IsOpen => root.IsOpen;

    public string Question => question.Text;

    /// <summary>OK closes the box and then runs the action, which may therefore ask the next question.</summary>
    public void Ask(string text, Action onConfirm)
    {
        var height = Math.Clamp(TextLayout.Measure(text, question.Style, TextWidth).Y, 140, 1200);
        question.Pin(Align.Top, 0, -60, TextWidth, height).Text = text;
        card.Size = new(Width, height + 270);
        action = onConfirm;
        root.XianShi();
    }

    /// <summary>Closes the box and forgets its question and action.</summary>
    public void QueRenBack()
    {
        question.Text = "";
        action = null;
        root.YinCang();
    }

    private void Confirm()
    {
        var confirmed = action;
        QueRenBack();
        confirmed?.Invoke();
    }
}

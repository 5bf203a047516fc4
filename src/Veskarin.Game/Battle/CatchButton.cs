using Veskarin.Game.Ui;

namespace Veskarin.Game.Battle;

/// <summary>The card that tries a capture: gold while it answers, and otherwise pale, saying what it waits for.</summary>
public sealed class CatchButton : Button
{
    private readonly Image icon;

    public CatchButton(Action onTap) : base("BTN3", onTap, Theme.MainButton) => this.With(
        new Label("Text", SkillCard.Title, "捕捉").Pin(Align.Top, 0, -14, 200, 64),
        icon = new Image("Icon", "Ui/Capture").Pin(Align.Top, 0, -74, 96, 96),
        new Label("Hint", Theme.Caption, $"对手血量≤{ActionButtons.CatchableShare * 100:0}%").Pin(Align.Bottom, 0, 18, 236, 42));

    public void Refresh() => (Skin, icon.Opacity) = Interactable ? (Theme.MainButton, 1) : (Theme.PlainButton, 0.5f);
}

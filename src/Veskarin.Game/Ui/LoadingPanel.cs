namespace Veskarin.Game.Ui;

/// <summary>Covers the game with a progress bar while it loads, sorts, sets up a battle or travels in time.</summary>
public sealed class LoadingPanel
{
    public LoadingPanel(Node root)
    {
        Panel = Screens.Layer(root, "Panel").With(
            PanelSlider = Controls.Bar("PanelSlider", Theme.Gold).Pin(Align.Bottom, 0, 320, 800, 52));
        Panel.BlocksPointer = true;
    }

    public Panel Panel { get; }

    public Slider PanelSlider { get; }

    /// <summary>Opens with an empty bar, over a picture or else over the dimmed game.</summary>
    public void Show(string? picture = null)
    {
        (Panel.Sprite, Panel.Skin) = (picture, picture is null ? Theme.Scrim : null);
        PanelSlider.Value = 0;
        Panel.XianShi();
    }

    public void Hide() => Panel.YinCang();
}

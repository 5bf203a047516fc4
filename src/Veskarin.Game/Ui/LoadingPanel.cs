namespace Veskarin.Game.Ui;

/// <summary>Covers the game with a progress bar while it loads, sorts, sets up a battle or travels in time.</summary>
public sealed class LoadingPanel
{
    private readonly Image back = new Image("Back").Stretch();
    private readonly Image front = new Image("Front").Stretch();

    public LoadingPanel(Node root)
    {
        Panel = Screens.Layer(root, "Panel").With(
            back,
            front,
            PanelSlider = Controls.Bar("PanelSlider", Theme.Gold).Pin(Align.Bottom, 0, 320, 800, 52));
        Panel.BlocksPointer = true;
    }

    public Panel Panel { get; }

    public Slider PanelSlider { get; }

    /// <summary>Opens with an empty bar, over a picture or else over the dimmed game.</summary>
    public void Show(string? picture = null) => Open(picture, picture is null ? Theme.Scrim : null, null);

    /// <summary>Opens with an empty bar, over a copy of a scene that is made of one picture laid over another.</summary>
    public void Show(Image back, Image front) => Open(null, null, (back, front));

    private void Open(string? picture, Skin? skin, (Image Back, Image Front)? copy)
    {
        (Panel.Sprite, Panel.Skin) = (picture, skin);
        back.Active = front.Active = copy is not null;
        if (copy is var (copiedBack, copiedFront))
        {
            (back.Sprite, back.Color) = (copiedBack.Sprite, copiedBack.Color);
            (front.Sprite, front.Color) = (copiedFront.Sprite, copiedFront.Color);
        }

        PanelSlider.Value = 0;
        Panel.XianShi();
    }

    public void Hide() => Panel.YinCang();
}

namespace Veskarin.Game.Ui;

/// <summary>Covers the game with a progress bar while it loads, sorts, sets up a battle or travels in time.</summary>
public sealed class LoadingPanel
{
    private readonly Image[] pictures = [new Image("Back").Stretch(), new Image("Front").Stretch()];

    public LoadingPanel(Node root)
    {
        Panel = Screens.Layer(root, "Panel").With(
            pictures[0],
            pictures[1],
            PanelSlider = Controls.Bar("PanelSlider", Theme.Gold).Pin(Align.Bottom, 0, 320, 800, 52));
        Panel.BlocksPointer = true;
    }

    public Panel Panel { get; }

    public Slider PanelSlider { get; }

    /// <summary>Opens with an empty bar, over a picture or else over the dimmed game.</summary>
    public void Show(string? picture = null) => Open(picture, picture is null ? Theme.Scrim : null, []);

    /// <summary>Opens with an empty bar, over a copy of a scene that is made of pictures laid over each other.</summary>
    /// <param name="layers">From the back, at most two.</param>
    public void Show(IReadOnlyList<Image> layers) => Open(null, null, layers);

    private void Open(string? picture, Skin? skin, IReadOnlyList<Image> layers)
    {
        (Panel.Sprite, Panel.Skin) = (picture, skin);
        for (var i = 0; i < pictures.Length; i++)
        {
            pictures[i].Active = i < layers.Count;
            if (i < layers.Count)
            {
                (pictures[i].Sprite, pictures[i].Color) = (layers[i].Sprite, layers[i].Color);
            }
        }

        PanelSlider.Value = 0;
        Panel.XianShi();
    }

    public void Hide() => Panel.YinCang();
}

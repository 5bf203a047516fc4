namespace Veskarin.Game.Ui;

/// <summary>What every screen of the main scene shares. The services are drawn over the screens, in this order.</summary>
public sealed class GameUi
{
    public GameUi(Scene scene)
    {
        Scene = scene;
        Screens = new Screens(scene.Root);
        Loading = new LoadingPanel(scene.Root);
        queRen = new ConfirmBox(scene.Root);
        Dialogue = new DialogueBox(scene);
        Tooltip = new Tooltip(scene);
        Toasts = new Toasts(scene.Root);
    }

    public Scene Scene { get; }

    public Screens Screens { get; }

    public LoadingPanel Loading { get; }

    /// <summary>The confirm box.</summary>
    public ConfirmBox queRen { get; }

    public DialogueBox Dialogue { get; }

    public Tooltip Tooltip { get; }

    public Toasts Toasts { get; }
}

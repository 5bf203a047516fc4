using Veskarin.Game.Ui;

namespace Veskarin.Game.Saves;

/// <summary>The start screen, from which a game is begun or loaded.</summary>
public sealed class StartView
{
    public StartView(Screens screens, Action onStart) => screens.StarCanvas.With(
        Controls.Backdrop("Screens/Start"),
        new Image("Logo", "Screens/Logo").At(90, 200, 900, 300),
        Controls.Main("StarBTN", "开始游戏", onStart).Pin(Align.Bottom, 0, 480, 600, 140));
}

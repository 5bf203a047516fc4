using Veskarin.Game.Ui;

namespace Veskarin.Game.Login;

/// <summary>The login scene's one screen: a status line over either the buttons or the loading bar.</summary>
internal sealed class LoginView
{
    public LoginView(Node root, Action onLogin, Action onQuick, Action onManual, Action onAgeLimit) => root.With(
        Controls.Backdrop("Screens/Login"),
        Controls.Logo(),
        new Image("Status", Theme.Card)
        {
            (TangKuang = new Label("TangKuang", Theme.Body.Centred() with { LineHeight = 1.45f }) { Literal = true }
                .Stretch(30, 16)),
        }.At(90, 1250, 900, 170),
        FCMObj = new Node("FCMObj")
        {
            Controls.Main("HuoQuXinXi", "快捷认证 · 进入游戏", onQuick).At(0, 0, 900, 140),
            Controls.Plain("RenZheng", "手动认证", onManual).At(0, 174, 284, 110),
            Controls.Plain("LoginBTN", "重新登录", onLogin).At(308, 174, 284, 110),
            Controls.Plain("HuoQuYear", "年龄限制", onAgeLimit).At(616, 174, 284, 110),
        }.At(90, 1470, 900, 284),
        LoadObj = new Node("LoadObj")
        {
            (loadSlider = Controls.Bar("loadSlider", Theme.Gold).At(0, 50, 900, 52)),
            new Label("Text", Theme.Outlined with { Size = 36 }, "正在前往Holmbrack大陆……").At(0, 124, 900, 60),
        }.At(90, 1470, 900, 284).Inactive());

    /// <summary>The status line.</summary>
    public Label TangKuang { get; }

    /// <summary>The play-time panel: the login and verification buttons.</summary>
    public Node FCMObj { get; }

    /// <summary>The loading panel.</summary>
    public Node LoadObj { get; }

    public Slider loadSlider { get; }
}

using Veskarin.Game.Ui;

namespace Veskarin.Game.Saves;

/// <summary>The start screen, from which a game is begun or loaded. <see cref="Manage"/> binds its buttons.</summary>
public sealed class StartView
{
    public const string Picture = "Screens/Start";

    private static readonly Version AppVersion = typeof(StartView).Assembly.GetName().Version ?? new();

    public StartView(Screens screens) => screens.StarCanvas.With(
        Controls.Backdrop(Picture),
        new Image("Logo", "Screens/Logo").At(90, 200, 900, 300),
        new Label("Version", Theme.Outlined.RightAligned(), $"版本 {AppVersion.ToString(3)}（{GetAppVersionCode()}）").At(550, 20, 510, 50),
        Start = Controls.Main("StarBTN", "<size=54>开始游戏</size>").Pin(Align.Top, 0, -1136, 600, 136),
        new Row("Buttons", gap: 16)
        {
            (Manual = Small("LoadM", "手动存档")),
            (Backup = Small("LoadBeiFen", "备份存档")),
            (SavePath = Small("GetCunDang", "存档路径")),
            (SwitchAccount = Small("BackId", "切换账号")),
        }.Pin(Align.Top, 0, -1298, 0, Theme.Target),
        new Image("Statement", Theme.Card)
        {
            // The title stands on a line of its own.
            new Label("StarText", Theme.Paragraph with { Size = 30, LineHeight = 1.3f }, StarText().Replace("</size> ", "</size>\n"))
                .Stretch(36, 14),
        }.At(Theme.Margin, 1424, Canvas.Width - 2 * Theme.Margin, 466));

    public Button Start { get; }

    public Button Manual { get; }

    public Button Backup { get; }

    public Button SavePath { get; }

    public Button SwitchAccount { get; }

    /// <summary>The author's statement.</summary>
    public static string StarText() =>
        "<size=100>            声明</size> \u00a0\u00a0\u00a0\u00a0"
        + "首先感谢大家参加本次游戏测试，本款游戏为一款纯单机休闲娱乐游戏，开发的起因仅仅为作者本人对于游戏的喜爱，"
        + "游戏中（包括以后更新）不会存在任何内购、广告等商业内容。因为本游戏还处在开发阶段，游戏内容还不完善，不代表最终品质。"
        + "在测试期间可能遇见各种BUG还望大家谅解。\n\t\t\t\t\t\t\t\t\t\t——Holmbrack";

    /// <summary>The version as one growing number: 1.2.3 is 10203.</summary>
    public static int GetAppVersionCode() => AppVersion.Major * 10_000 + AppVersion.Minor * 100 + AppVersion.Build;

    private static TextButton Small(string name, string text) => Controls.Plain(name, text).Sized(243, Theme.Target);
}

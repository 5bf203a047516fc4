/*
 * Fills the shared start canvas in one constructor call with a backdrop, logo, version line, start
 * button, a row of four smaller buttons and a statement card. The buttons are created without tap
 * handlers and kept in properties, so the code that binds them must do so after construction. The
 * version label and the numeric version code both come from the same assembly version.
 */
using Veskarin.Game.Ui;

namespace Veskarin.Game.Saves;

/// <summary>The start screen, from which a game is begun or loaded. <see cref="Manage"/> binds its buttons.</summary>
public sealed class StartView
{
    public const string Picture = "Screens/Start";

    private static readonly Version AppVersion = typeof(StartView).Assembly.GetName().Version ?? new();

    public StartView(Screens screens) => screens.StarCanvas.With(
        Controls.Backdrop(Picture),
        Controls.Logo(),
        new Label("Version", Theme.OnSky.RightAligned(), $"版本 {AppVersion.ToString(3)}（{GetAppVersionCode()}）")
            .At(550, 20, 510, 50),
        Start = Controls.Main("StarBTN", "<size=54>开始游戏</size>").Pin(Align.Top, 0, -1146, 600, 136),
        new Row("Buttons", gap: 16)
        {
            (Manual = Small("LoadM", "读取手动存档", 290)),
            (Backup = Small("LoadBeiFen", "读取备份存档", 290)),
            (SavePath = Small("GetCunDang", "存档路径", 196)),
            (SwitchAccount = Small("BackId", "切换账号", 196)),
        }.Pin(Align.Top, 0, -1312, 0, Theme.Target),
        Statement().At(Theme.Margin, 1440, Canvas.Width - 2 * Theme.Margin, 450));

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

    /// <summary>
    /// Passes no handler, so a tap has nothing to run until one is bound; only the width varies, as
    /// the height matches the row's.
    /// </summary>
    private static TextButton Small(string name, string text, float width) =>
        Controls.Plain(name, text).Sized(width, Theme.Target);

    /// <summary>The statement pads its title and signature with blanks; the card aligns them instead.</summary>
    private static Image Statement()
    {
        // Yields title, body and signature by position. Trimming each entry drops the no-break
        // spaces before the body and the tabs before the signature. Empty entries are kept, so a
        // further space or line break inside the statement would shift the later parts.
        var parts = RichText.Strip(StarText()).Trim().Split([' ', '\n'], StringSplitOptions.TrimEntries);
        return new Image("Statement", Theme.Card)
        {
            new Label("Title", Theme.Title, parts[0]).At(40, 22, 940, 76),
            new Label("Text", Theme.Paragraph with { Size = 32, LineHeight = 1.5f }, "　　" + parts[1]).At(44, 112, 932, 270),
            new Label("Signature", Theme.Body.RightAligned(), parts[2]).At(44, 368, 932, 56),
        };
    }
}

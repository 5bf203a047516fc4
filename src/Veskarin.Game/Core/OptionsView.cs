/*
 * Builds the options screen once, in its constructor, as a column of three cards on the options
 * canvas. Section stacks rows into a card, Line pairs a caption with a control, and the controls
 * are kept in properties while the tree is being built. No handler for them is attached here:
 * PlayerOptions subscribes to the slider, toggle and dropdown, and fills them from the saved
 * options.
 */
using Veskarin.Game.Ui;

namespace Veskarin.Game.Core;

/// <summary>The options screen. The features whose buttons it carries bind them.</summary>
public sealed class OptionsView
{
    private const float Width = Canvas.Width - 2 * Theme.Margin;
    private const float Padding = 44;
    private const float RowHeight = 164;
    private const float HeadingHeight = 104;
    private const float ButtonWidth = 280;

    /// <summary>
    /// The dropdown's entries must keep the order of MusicSL.WindowScales, because the picked index
    /// is what gets saved and looked up there: index 1 is "80%" and 0.8.
    /// </summary>
    public OptionsView(Screens screens)
    {
        Root = screens.OptionsCanvas;
        Root.Screen("设置", "CloseOptions", Root.YinCang).With(new Column("Sections", gap: 28)
        {
            Section(
                "Sound",
                "声音与画面",
                "Ui/Options",
                Line(Caption("音乐音量"), (MusicSlider = Controls.Slider("MusicSlider")).Pin(Align.Right, -40, 0, 560, 44)),
                Line(Caption("静音"), (MuteTog = Controls.Toggle("MuteTog")).Pin(Align.Right, 0, 0, Theme.Target, Theme.Target)),
                Line(Caption("分辨率"), AtEnd(FenBianLv = Controls.Dropdown("FenBianLv", "100%", "80%", "60%")))),
            Section(
                "Game",
                "游戏",
                "Ui/Gift",
                Line(Caption("用兑换码领取宠物"), AtEnd(Redeem = Controls.Main("DuiHuanBTN", "兑换码"))),
                Line(DateText = Caption(""), AtEnd(FetchDate = Controls.Plain("GetTime", "同步日期")))),
            Section(
                "Account",
                "存档与账号",
                "Ui/Save",
                Line(Caption("查看存档所在的位置"), AtEnd(SavePath = Controls.Plain("GetCunDang", "存档路径"))),
                Line(Caption("返回登录界面"), AtEnd(SwitchAccount = Controls.Plain("BackId", "切换账号")))),
        }.Pin(Align.Top, 0, -Theme.ContentTop, Width, 0));
    }

    public Panel Root { get; }

    /// <summary>The music's volume.</summary>
    public Slider MusicSlider { get; }

    /// <summary>On while the music is muted.</summary>
    public Toggle MuteTog { get; }

    /// <summary>The resolution options.</summary>
    public Dropdown FenBianLv { get; }

    public Button Redeem { get; }

    /// <summary>
    /// Doubles as the caption of its row and starts empty, so its text has the caption's 600 by 60
    /// box.
    /// </summary>
    public Label DateText { get; }

    public Button FetchDate { get; }

    public Button SavePath { get; }

    public Button SwitchAccount { get; }

    /// <summary>
    /// The card's height follows from its number of rows: three give 104 + 3 * 174 + 24 = 650.
    /// </summary>
    private static Image Section(string name, string heading, string icon, params Node[] lines)
    {
        var card = new Image(name, Theme.Card)
        {
            new Image("Icon", icon).At(Padding, 26, 64, 64),
            new Label("Heading", Theme.Heading, heading).At(Padding + 80, 26, 600, 64),
        }.Sized(Width, HeadingHeight + lines.Length * (RowHeight + 10) + 24);
        foreach (var (index, line) in lines.Index())
        {
            // Rows start at 104, 278 and 452, which leaves a gap of 10 between them.
            card.Add(line.At(28, HeadingHeight + index * (RowHeight + 10), Width - 56, RowHeight));
        }

        return card;
    }

    private static Image Line(Label caption, Node control) =>
        new("Line", Theme.Well) { new Node("Content") { caption, control }.Stretch(24) };

    private static Label Caption(string text) => new Label("Caption", Theme.Body, text).Pin(Align.Left, 8, 0, 600, 60);

    /// <summary>
    /// Returns a plain Node, so callers assign the typed property inside the argument.
    /// </summary>
    private static Node AtEnd(Node control) => control.Pin(Align.Right, 0, 0, ButtonWidth, Theme.Target);
}

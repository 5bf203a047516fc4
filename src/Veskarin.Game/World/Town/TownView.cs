/*
 * Lays out the town canvas and the foot menu once, in the constructor, and recolours the village
 * as the day passes. Each control is assigned to its property inside the argument list that places
 * it, so layout and property are set together. The buttons are created without tap handlers and
 * exposed for others to bind. Spot also records each place it builds in a shared list, which Light
 * walks to tint them.
 */
using Veskarin.Game.Core;
using Veskarin.Game.Ui;

namespace Veskarin.Game.World;

/// <summary>
/// The village, whose people and buildings are its buttons, and the menu bar below it. <see cref="Manage"/> binds them.
/// </summary>
public sealed class TownView
{
    public const string Name = "城镇";

    /// <summary>
    /// Starts as daytime and keeps that look until Light is first called.
    /// </summary>
    private readonly Image sky = new Image("Sky", Scenery.Sky(ShiJian.白天)).Stretch();
    private readonly Image village = Controls.Backdrop("Town/Village");
    private readonly Image sunBeams = new Image("SunBeams", "Town/SunBeams").Stretch();
    /// <summary>
    /// Filled by Spot while the constructor runs, and read by Light. The quartermaster's button is
    /// made by Controls.Captioned instead, so it is not in the list and keeps its own colour.
    /// </summary>
    private readonly List<Image> spots = [];

    public TownView(Screens screens)
    {
        screens.TownCanvas.With(
            sky,
            village,
            sunBeams,
            Gate = Spot("GoOut", "Town/Gate", "外出冒险", 315, 230, 450, 380, Theme.MainButton),
            Altar = Spot("ZhongShenBTN", "Town/Altar", "众神祭坛", 25, 440, 270, 275),
            Base = Spot("HangUpBTN", "Town/Base", "宠物基地", 770, 465, 300, 255),
            Guide = Spot("XiangDao", "Town/Guide", "向导", 450, 740, 180, 230),
            PetCentre = Spot("TrainBTN", "Town/PetCentre", "宠物中心", 15, 795, 380, 330),
            Shop = Spot("OpenMasterShop", "Town/Shop", "大师商店", 705, 840, 360, 285),
            Doctor = Spot("ZhiLiaoBTN", "Town/Doctor", "医生", 90, 1195, 180, 230),
            Master = Spot("DaShiBTN", "Town/Master", "冒险大师", 810, 1195, 180, 230),
            Chief = Spot("CunZhangBTN", "Town/Chief", "村长", 290, 1385, 180, 230),
            TimeKeeper = Spot("TimeMan", "Town/TimeKeeper", "时光老人", 610, 1385, 180, 230),
            Quartermaster = Controls.Captioned("JunXuGuanBTN", "Ui/Gift", "军需官")
                .Pin(Align.TopRight, -Theme.Margin, -210, 140, 140),
            OpenName = new Label("OpenName", Theme.OnSky) { Literal = true }.At(40, 192, 1000, 80));

        screens.FootCanvas.With(
            new Image("Bar", Theme.Card with { Fill = Theme.Dark })
            {
                // Six buttons of 153 and five gaps of 12 take 978 of the bar's 1020, so a seventh
                // would not fit at this size.
                new Row("Buttons", gap: 12)
                {
                    (Pets = Menu("TrainBTN", "Ui/Pets", "宠物")),
                    (Warehouse = Menu("CangKuBTN", "Ui/Warehouse", "仓库")),
                    (Atlas = Menu("AtlasBTN", "Ui/Atlas", "图鉴")),
                    (Tasks = Menu("XianShiTask", "Ui/Tasks", "任务")),
                    (Save = Menu("SaveM", "Ui/Save", "存档")),
                    (Options = Menu("OptionsBTN", "Ui/Options", "设置")),
                },
            }.Pin(Align.Bottom, 0, 20, 1020, Theme.FootHeight - 26),
            NoLeadHint = new Image("NoLeadHint", Theme.Tile with { Fill = Theme.Gold })
            {
                new Label("Text", Theme.Body.Centred(), "先让宠物上阵").Stretch(),
                new Image("Arrow", "Ui/Down").Pin(Align.BottomLeft, 76, -48, 60, 60),
            }.Pin(Align.BottomLeft, 20, Theme.FootHeight + 12, 264, 76).Inactive());
        // The hint only points the way, so it must not take taps itself. It starts inactive and
        // has to be switched on from outside.
        NoLeadHint.IgnoresPointer = true;
    }

    public Button Gate { get; }

    public Button Altar { get; }

    public Button Base { get; }

    public Button Guide { get; }

    /// <summary>
    /// Shares the control name TrainBTN with the Pets button in the foot menu, so the name alone
    /// does not tell the two apart.
    /// </summary>
    public Button PetCentre { get; }

    public Button Shop { get; }

    public Button Doctor { get; }

    public Button Master { get; }

    public Button Chief { get; }

    public Button TimeKeeper { get; }

    public Button Quartermaster { get; }

    /// <summary>The player's nickname and identifier.</summary>
    public Label OpenName { get; }

    public Button Pets { get; }

    /// <summary>Points at the pets button, for a player who owns pets but has fielded none.</summary>
    public Image NoLeadHint { get; }

    public Button Warehouse { get; }

    public Button Atlas { get; }

    public Button Tasks { get; }

    public Button Save { get; }

    public Button Options { get; }

    /// <summary>
    /// Sets the whole scene for one phase; call it whenever the phase changes, as the view does not
    /// watch the clock.
    /// </summary>
    public void Light(ShiJian phase)
    {
        // Only day and dusk have colours of their own; any other phase gets the dark blue.
        var light = phase switch
        {
            ShiJian.白天 => Rgba.White,
            ShiJian.傍晚 => new(0.94f, 0.7f, 0.6f),
            _ => new Rgba(0.42f, 0.46f, 0.66f),
        };
        sky.Sprite = Scenery.Sky(phase);
        // Set on every call, so the beams return by day as well as vanish at other times.
        sunBeams.Active = phase == ShiJian.白天;
        village.Color = light;

        // What can be tapped stands in lamplight.
        spots.ForEach(spot => spot.Color = light.Mix(Rgba.White, 0.3f));
    }

    private static Button Menu(string name, string icon, string caption) =>
        Controls.Captioned(name, icon, caption).Sized(153, 156);

    /// <summary>
    /// Builds one tappable place and its caption. Without a sign skin the caption is a small pill;
    /// the gate passes one and gets a larger sign with button lettering.
    /// </summary>
    private Button Spot(
        string name, string sprite, string caption, float x, float y, float width, float height, Skin? sign = null)
    {
        var spot = new Button(name) { Sprite = sprite }.At(x, y, width, height);
        // Needed for the place to change colour with the time of day.
        spots.Add(spot);
        return spot.With(sign is null
            ? new Pill("Sign", caption).Pin(Align.Bottom, 0, -54, 0, 56)
            : new Image("Sign", sign) { new Label("Text", Theme.ButtonText, caption) { Position = new(0, 4) } }
                .Pin(Align.Bottom, 0, -76, 270, 92));
    }
}

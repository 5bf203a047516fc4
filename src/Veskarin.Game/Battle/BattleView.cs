using Veskarin.Game.Core;
using Veskarin.Game.Ui;

namespace Veskarin.Game.Battle;

/// <summary>The battle screen. It reads the battle every frame, and writes a label only when its number has changed.</summary>
public sealed class BattleView
{
    private const float CardWidth = 246;
    private const float CardHeight = 230;
    private const float EnemyTextsShift = -100;
    private const float StandbyTextsShift = 240;

    private static readonly Vector2 EnemySpot = new(230, 52);
    private static readonly Vector2 PlayerSpot = new(-10, -348);

    /// <summary>From the bottom centre: the player's standbys at the side, and spread out for a choice.</summary>
    private static readonly Vector2[] TileSpots = [new(-370, 890), new(-370, 650)];
    private static readonly Vector2[] ChoiceSpots = [new(-250, 1070), new(250, 1070)];

    private readonly Battles battle;
    private readonly WorldClock clock;
    private readonly Whereabouts place;
    private readonly Pill round;
    private readonly Pill weather;
    private readonly ShuoMing weatherHelp;
    private readonly Image weatherVeil;
    private readonly Label[] choiceAtt = new Label[2];
    private readonly Label[] choiceSpeed = new Label[2];
    private readonly Node root;
    private (int Round, Skill.Weather Weather, int WeatherRounds, int WeatherValue) shown;
    private (ShiJian Phase, bool Rift, Skill.Weather Weather, string? Ground)? lit;

    public BattleView(Battles battle, StudySkills studies, WorldClock clock, Whereabouts whereabouts)
    {
        (this.battle, this.clock, place) = (battle, clock, whereabouts);
        var (ui, buttons) = (battle.Ui, battle.Buttons);
        Player = new SideView(ui, "Player", PlayerSpot, _ => null, [buttons.BTN4, buttons.BTN5]);
        Enemy = new SideView(ui, "Enemy", EnemySpot, pet => studies.DongChaZhiYan ? (int)pet.Quality : null);
        Action[] skills = [buttons.BTN0, buttons.BTN1, buttons.BTN2];
        Cards = [.. skills.Select((use, slot) => new SkillCard($"BTN{slot}", use, ui.Tooltip).Sized(CardWidth, CardHeight))];
        var speedButton = Controls.Dark("ChangeSpeed", "", battle.Speed.ChangeSpeed);
        speedImage = speedButton.Label;

        // What no pet ever overlaps comes before the pets: all that follows a model is drawn anew in every frame.
        root = new Node("Battle").Stretch().Inactive().With(
            Sky = Controls.Backdrop(Core.Scenery.Sky(ShiJian.白天)),
            Background = new Image("Ground", "BattleBackground/JiaoWai").Stretch(),
            weatherVeil = new Image("Weather").Stretch(),
            new Image("Tray", Theme.Card with { Fill = Theme.Dark, Shadow = 0 }).At(0, 1480, Canvas.Width, 480),
            new Row("Status", gap: 16)
            {
                (round = new Pill("RoundText", height: Theme.Target - 8)),
                (weather = new Pill("WeatherFrame", height: Theme.Target - 8)),
            }.At(Theme.Margin, Theme.Margin, 0, Theme.Target - 8),
            new Row("Scroll", gap: 12).With([.. Cards, Catch = new CatchButton(buttons.BTN3).Sized(CardWidth, CardHeight)])
                .At(Theme.Margin, 1570, 0, CardHeight),
            new Row("Options", gap: 12)
            {
                Controls.Dark("BattleOut", "逃跑", () => battle.BattleOut(win: false)).Sized(332, 88),
                Controls.Dark("BTN6", "跳过", buttons.BTN6).Sized(332, 88),
                speedButton.Sized(332, 88),
            }.At(Theme.Margin, 1814, 0, 88),
            Enemy.Places[0].Stage,
            Player.Places[0].Stage,
            BuZhuo = CaptureSign(),
            Enemy.CardAt(Theme.Margin, 134, 776),
            Enemy.Tiles[0].At(830, Theme.Margin, SideView.TileSize, SideView.TileSize),
            Enemy.Tiles[1].At(830, 270, SideView.TileSize, SideView.TileSize),
            Player.CardAt(Theme.Margin, 1396, 1020),
            Change = ChoiceOverlay(),
            Player.Tiles[0],
            Player.Tiles[1],
            new Node("Texts").Stretch().With([.. Places.Select(place => place.Texts)]));
        ui.Screens.BattleCanvas.Add(root);

        weather.Label.Color = Theme.Gold;
        weatherHelp = ui.Tooltip.Explain(weather);
        Enemy.Places[0].BuffList.Pin(Align.TopLeft, 0, -168, 776, 176);
        Player.Places[0].BuffList.Pin(Align.BottomRight, 0, 168, 352, 264);
        Player.Attribute.Add(new Label("Hint", Theme.Note.RightAligned(), "按住技能或状态查看说明").Pin(Align.TopRight, -32, -18, 400, 60));
        ChangePetBack();
        foreach (var place in Places)
        {
            // Texts start at an active pet's chest, and low on a tile, since they rise.
            place.Texts.Position = place.Stage.Bounds.Centre + new Vector2(0, place.Stage.Parent == root ? 170 : -90);
        }

        // The enemy's rise beside its standbys' tiles, where the longest skill name still clears them.
        Enemy.Places[0].Texts.Position += new Vector2(EnemyTextsShift, 0);

        // A lower standby's rise keeps off the tile above it: the player's beside the column of tiles, and the enemy's,
        // whose card lies on that side, from far enough under its tile to fade before it gets there.
        Player.Places[2].Texts.Position += new Vector2(StandbyTextsShift, 0);
        var enemyTexts = Enemy.Places[2].Texts;
        enemyTexts.Position = enemyTexts.Position with { Y = Enemy.Tiles[0].Bounds.Min.Y - Tips.Climb - Theme.Floating.Size };

        root.Attach(new EveryFrame(_ => Refresh()));
    }

    public SideView Player { get; }

    public SideView Enemy { get; }

    /// <summary>The ground of the battles to come, in front of the sky unless it has a sky of its own.</summary>
    public Image Background { get; }

    /// <summary>The sky of the day phase, behind the ground.</summary>
    public Image Sky { get; }

    public IReadOnlyList<SkillCard> Cards { get; }

    public CatchButton Catch { get; }

    /// <summary>The label of the speed button.</summary>
    public Label speedImage { get; }

    /// <summary>The sign that a capture is being tried.</summary>
    public Node BuZhuo { get; }

    /// <summary>The overlay on which a fallen pet's relief is chosen.</summary>
    public Panel Change { get; }

    private IEnumerable<BattlePlace> Places => Enemy.Places.Concat(Player.Places);

    /// <summary>Shows the screen with nobody on it.</summary>
    public void Open()
    {
        foreach (var place in Places)
        {
            place.Receive(null);
            place.Texts.DestroyChildren();
        }

        ChangePetBack();
        (root.Active, BuZhuo.Active) = (true, false);
        battle.Ui.Screens.BattleCanvas.XianShi();
        Refresh();
    }

    public void Close()
    {
        root.Active = false;
        battle.Ui.Screens.BattleCanvas.YinCang();
    }

    /// <summary>Spreads the player's standbys out, with their names, levels, attack and speed, for one to be chosen.</summary>
    public void ChangePet()
    {
        for (var i = 0; i < Player.Tiles.Count; i++)
        {
            var standby = battle.Player.At(i + 1);
            (choiceAtt[i].Text, choiceSpeed[i].Text) = ($"{standby?.Att}", $"{standby?.Speed}");
            choiceAtt[i].Parent!.Active = choiceSpeed[i].Parent!.Active = standby is not null;
        }

        Player.Choosing = true;
        MoveTiles(ChoiceSpots, scale: 2);
        Change.XianShi();
    }

    /// <summary>Ends that choice, and puts the standbys back at the side.</summary>
    public void ChangePetBack()
    {
        Player.Choosing = false;
        MoveTiles(TileSpots, scale: 1);
        Change.YinCang();
    }

    private static Node CaptureSign()
    {
        var icon = new Image("Icon", "Ui/Capture").Sized(150, 150);
        var sign = new Node("BuZhuo") { Position = EnemySpot + new Vector2(-310, 260) }
            .With(icon, new Pill("Text", "捕捉中…") { Position = new(0, -116) });
        sign.Attach(new EveryFrame(_ => icon.Scale = 1 + 0.1f * (float)Math.Sin(sign.Scene!.Stage.Time * 12)));
        return sign;
    }

    private Panel ChoiceOverlay()
    {
        var overlay = new Panel("Change").Stretch().With(
            Controls.Scrim(),
            new Image("Head", Theme.Pill) { new Label("Text", Theme.Title with { Color = Theme.Parchment }, "请选择出战宠物").Stretch(30) }
                .Pin(Align.Bottom, 0, 1350, 600, Theme.Target));
        foreach (var (i, spot) in ChoiceSpots.Index())
        {
            overlay.With(
                Stat($"ATT{i + 1}", "Ui/Attack", spot.X - 112, out choiceAtt[i]),
                Stat($"Speed{i + 1}", "Ui/Speed", spot.X + 112, out choiceSpeed[i]));
        }

        return overlay;

        static Image Stat(string name, string icon, float x, out Label value) => new Image(name, Theme.Tile)
        {
            new Image("Icon", icon).Pin(Align.Left, 14, 0, 56, 56),
            (value = new Label("Text", Theme.Body.Centred()).Pin(Align.Right, -12, 0, 134, 60)),
        }.Pin(Align.Bottom, x, 744, 216, 84);
    }

    private void MoveTiles(Vector2[] spots, float scale)
    {
        foreach (var (i, tile) in Player.Tiles.Index())
        {
            (tile.Anchor, tile.Position, tile.Scale) = (Align.Bottom, spots[i], scale);
        }
    }

    private void Refresh()
    {
        Player.Refresh();
        Enemy.Refresh();
        Catch.Refresh();
        var sky = battle.Weather;
        if (shown != (battle.RoundText, sky.FightWeather, sky.FightWeatherRount, sky.FightWeatherValue))
        {
            shown = (battle.RoundText, sky.FightWeather, sky.FightWeatherRount, sky.FightWeatherValue);
            round.Label.Text = $"第{shown.Round}回合";
            weather.Label.Text = sky.FightWeatherText;
            weatherHelp.str = sky.Explanation;
        }

        Light(sky.FightWeather);
    }

    /// <summary>
    /// The scenery follows the day phase as the field's does, with the phase's sky and its light on the land outside a
    /// rift; over that the battle's own weather lays its light and its veil.
    /// </summary>
    private void Light(Skill.Weather weather)
    {
        if (lit == (clock.shiJian, place.liexi, weather, Background.Sprite))
        {
            return;
        }

        lit = (clock.shiJian, place.liexi, weather, Background.Sprite);
        (var light, weatherVeil.Sprite) = WeatherLook.Of(weather);
        Sky.Sprite = Core.Scenery.Sky(clock.shiJian);
        Sky.Color = light;
        Background.Color = light * (place.liexi ? Rgba.White : Core.Scenery.LandLight(clock.shiJian));
    }
}

using Veskarin.Game.Battle;
using Veskarin.Game.Ui;

namespace Veskarin.Game.World;

/// <summary>What stands on the field between the header and the team bar. <see cref="Manage"/> binds its buttons.</summary>
public sealed class FieldView
{
    private const float ToolHeight = 140;
    private const float ToolTop = Canvas.Height - Theme.TeamBarHeight - ToolHeight - 10;
    private const float ArrowTop = Theme.HeaderHeight + 4;
    private const float NpcTop = ArrowTop + 104;
    private const float CardsTop = 720;
    private const float ToastBelowCardsTop = 100;

    private readonly TeamCards cards;
    private readonly Image walls;
    private readonly Pill noCards;

    /// <param name="cards">The list of enemy teams.</param>
    public FieldView(Screens screens, Toasts toasts, TeamCards cards)
    {
        this.cards = cards;
        screens.FieldCanvas.With(
            walls = new Image("Walls", "Map/Dungeon").Stretch(),
            Controls.Scroll("Cards", cards).At(16, CardsTop, 1048, ToolTop - CardsTop - 12),
            noCards = new Pill("Empty").Pin(Align.Top, 0, -1000, 0, 60),
            BackQuYu = Arrow("BackQuYu", "Ui/Left", Align.TopLeft),
            NaxtQuYu = Arrow("NaxtQuYu", "Ui/Right", Align.TopRight),
            NPCList = new Row("NPCList", gap: 16).Pin(Align.Top, 0, -NpcTop, 0, NpcButton.Height),
            new Row("Tools", gap: 12)
            {
                (BackField = Tool("FieldBack", "Ui/Home", "回城")),
                (BackFuBenBTN = Tool("BackFuBen", "Ui/Left", "离开副本")),
                (Pets = Tool("TrainBTN", "Ui/Pets", "宠物")),
                (Tasks = Tool("XianShiTask", "Ui/Tasks", "任务")),
                (Rest = Tool("XiuXi", "Ui/Rest", "休息")),
                (remedy = Controls.Captioned("Remedy", "Ui/Heal", "治疗", out var heart).Sized(160, ToolHeight)),
            }.Pin(Align.Top, 0, -ToolTop, 0, ToolHeight));
        RemedyIcon = heart;
        remedy.With(
            remedyback = new Image("remedyback", new Skin(Rgba.White, Theme.PlainButton.Radius)) { Color = Rgba.Clear }
                .Pin(Align.Top, 0, -8, 144, 76),
            remedytext = new Label("remedytext", Theme.Outlined with { Size = 46 }) { Position = new(0, 22) }.Stretch());
        cards.Attach(new EveryFrame(_ => noCards.Active = cards.ChildCount == 0));
        SetDungeon(false);

        // Over the first row's pictures, clear of the names under them and, for most of its rise, of the NPCs' names.
        var toastSpot = new Node("ToastSpot").Pin(Align.Top, 0, -(CardsTop + ToastBelowCardsTop), 0, 0);
        screens.FieldCanvas.Add(toastSpot);
        toasts.RiseFrom(screens.FieldCanvas, toastSpot);
    }

    /// <summary>The arrow to the region before.</summary>
    public TextButton BackQuYu { get; }

    /// <summary>The arrow to the next region.</summary>
    public TextButton NaxtQuYu { get; }

    /// <summary>The parent of the region's NPC buttons.</summary>
    public Node NPCList { get; }

    /// <summary>Back to the town.</summary>
    public Button BackField { get; }

    /// <summary>Out of the dungeon.</summary>
    public Button BackFuBenBTN { get; }

    public Button Pets { get; }

    public Button Tasks { get; }

    public Button Rest { get; }

    /// <summary>The heal-all button.</summary>
    public Button remedy { get; }

    /// <summary>Its heart, which gives way to the clock while it cools down.</summary>
    public Image RemedyIcon { get; }

    /// <summary>The shade over its icon while it cools down; the caption stays clear.</summary>
    public Image remedyback { get; }

    /// <summary>The clock on that shade.</summary>
    public Label remedytext { get; }

    /// <summary>A dungeon has walls, its few cards stand in the middle, and the only way out is its own.</summary>
    public void SetDungeon(bool inside)
    {
        walls.Active = cards.InDungeon = BackFuBenBTN.Active = inside;
        BackField.Active = !inside;
        noCards.Label.Text = inside ? "副本已经通关，可以离开了" : "稍等片刻，野生宠物就会出现";
    }

    private static Button Tool(string name, string icon, string caption) =>
        Controls.Captioned(name, icon, caption).Sized(160, ToolHeight);

    private static TextButton Arrow(string name, string icon, Vector2 corner)
    {
        var inwards = corner == Align.TopLeft ? 1 : -1;
        var arrow = Controls.Plain(name, "").Pin(corner, inwards * Theme.Margin, -ArrowTop, 320, 92);
        arrow.Label.Stretch(40, 8).Position += new Vector2(inwards * 26, 0);
        return arrow.With(new Image("Icon", icon).Pin(corner with { Y = 0.5f }, inwards * 18, 4, 52, 52));
    }
}

/*
 * Builds the control tree of the details screen once and exposes the parts that change.
 * PetDetailsScreen binds the taps for tabs, marks and paging, and fills the stage, the price and
 * the tab cards whenever a pet is shown. The view holds no pet and decides nothing about which
 * tabs are allowed; Open merely switches the cards and marks the matching button.
 */
using Veskarin.Game.Core;
using Veskarin.Game.Ui;

namespace Veskarin.Game.Roster;

/// <summary>
/// The order is relied on: the values index TabNames, TabButtons and the panels in Open, and
/// PetDetailsScreen uses Potentials, 2, as the number of tabs open at low intimacy.
/// </summary>
public enum DetailsTab { Stats, Genes, Potentials, Blessing }

/// <summary>The details screen: the pet on its stage, the price of its next level, and four tabs.</summary>
public sealed class DetailsView
{
    private const float Width = Canvas.Width - 2 * Theme.Margin;
    /// <summary>
    /// The bands are stacked by hand: stage 150 to 770, price card 788 to 930, tab row from 950,
    /// tab cards from 1066. The offering chooser in BlessingTab is placed to cover the first two,
    /// so it has to move with them.
    /// </summary>
    private const float StageTop = 150;
    private const float TabsTop = 950;

    /// <summary>Brings a model at its own scale up to the size of the stage.</summary>
    private const float StageZoom = 2.5f;

    /// <summary>
    /// In the order of DetailsTab.
    /// </summary>
    private static readonly string[] TabNames = ["属性", "基因", "潜力", "赐福"];

    public DetailsView(GameUi ui, Catalog catalog, Inventory inventory, Action onClose)
    {
        // Made before the tree, because the tab row below spreads this list between its two
        // arrows.
        TabButtons = [.. TabNames.Select((name, i) => Controls.Tab($"Tab{(DetailsTab)i}", name).Sized(194, Theme.Target))];
        Root = ui.Screens.PetDetailCanvas.With(
            Controls.Backdrop("Screens/Indoors"),
            new Image("Head", Theme.Pill) { (Title = new Label("Text", Theme.Title with { Color = Theme.Parchment, Size = 48 })) }
                .Pin(Align.Top, 0, -Theme.Margin, 780, Theme.Target),
            GodMark = new Image("GodMark").At(Theme.Margin, Theme.Margin, Theme.Target, Theme.Target),
            Controls.Close("PetDetailsBack", onClose),
            new Image("Stage", "Screens/Pedestal")
            {
                (ModelHolder = new Node("Model") { Scale = StageZoom }.At(510, 520, 0, 0)),
                new Image("Frame", Theme.Card with { Fill = Rgba.Clear, Shadow = 0 }).Stretch(),
                new Image("Plate", Theme.Tile)
                {
                    (Race = new Image("Race").Pin(Align.Left, 16, 0, 72, 72)),
                    (Quality = new Label("PinZhi", Theme.Body with { Size = 34 }).Pin(Align.Left, 102, 0, 190, 100)),
                }.At(22, 22, 300, 112),
                new Column("Marks", gap: 14)
                {
                    (Like = new Button("Like", skin: Theme.PlainButton) { (LikeIcon = new Image("Icon", "Ui/Like").Sized(64, 64)) }
                        .Sized(130, Theme.Target)),
                    (Lock = Controls.Plain("Lock", "锁定").Sized(130, Theme.Target)),
                }.Pin(Align.TopRight, -22, -22, 130, 0),
                (Delete = Controls.Icon("PetDeleteBTN", "Ui/Trash").Pin(Align.BottomRight, -22, 22, 130, Theme.Target)),
            }.At(Theme.Margin, StageTop, Width, 620),
            new Image("LevelUpMask", Theme.Card)
            {
                new Row("Costs", gap: 8)
                {
                    (ExpCost = new CostChip("JingYan", ui.Tooltip)),
                    (SoulCost = new CostChip("Hun", ui.Tooltip)),
                    (GoldSoulCost = new CostChip("SuperHun", ui.Tooltip)),
                }.Pin(Align.Left, 24, 0, 0, 96),
                (LevelUp = Controls.Main("LevelUpBTN", "升级").Pin(Align.Right, -20, 0, 240, 104)),
            }.At(Theme.Margin, 788, Width, 142),
            new Row("Tabs", gap: 10).With([
                Previous = Controls.Icon("DetailsChangeT", "Ui/Left"),
                .. TabButtons,
                Next = Controls.Icon("DetailsChange", "Ui/Right"),
            ]).Pin(Align.Top, 0, -TabsTop, 0, Theme.Target),
            ShuXingCanvas = new StatsTab(),
            DNACanvas = new GenesTab(catalog, inventory, ui.Tooltip),
            QianLiCanvas = new PotentialsTab(inventory),
            GodCanvas = new BlessingTab(inventory, ui.Tooltip));

        // Above the pet, and clear of the price of its next level.
        ui.Toasts.RiseFrom(Root, ModelHolder);
    }

    public Panel Root { get; }

    public Label Title { get; }

    public Image GodMark { get; }

    public Image Race { get; }

    /// <summary>
    /// Holds the model, and is emptied before each fill and on closing. Scales multiply: 2.5 here
    /// and 0.6 on the model give 1.5 times the species' size.
    /// </summary>
    public Node ModelHolder { get; }

    public Label Quality { get; }

    public Button Like { get; }

    public Image LikeIcon { get; }

    /// <summary>
    /// Its caption names the action, not the state, so a locked pet shows the word for unlocking.
    /// </summary>
    public TextButton Lock { get; }

    public Button Delete { get; }

    /// <summary>
    /// The three chips are filled together from one LevelCost; the two soul chips compare with the
    /// stock of the pet's own species.
    /// </summary>
    public CostChip ExpCost { get; }

    public CostChip SoulCost { get; }

    public CostChip GoldSoulCost { get; }

    /// <summary>
    /// Has no action of its own; the owner of PetDetailsScreen binds it through View.
    /// </summary>
    public Button LevelUp { get; }

    /// <summary>
    /// Wraps round within the open tabs: with intimacy below 6, going back from Stats leads to
    /// Genes.
    /// </summary>
    public Button Previous { get; }

    public Button Next { get; }

    /// <summary>By <see cref="DetailsTab"/>.</summary>
    public IReadOnlyList<Button> TabButtons { get; }

    /// <summary>The stats tab.</summary>
    public StatsTab ShuXingCanvas { get; }

    public GenesTab DNACanvas { get; }

    /// <summary>The potentials tab.</summary>
    public PotentialsTab QianLiCanvas { get; }

    public BlessingTab GodCanvas { get; }

    /// <summary>
    /// Does not check that the tab is allowed, and leaves the enabling of buttons to
    /// PetDetailsScreen.Open, which calls this first.
    /// </summary>
    public void Open(DetailsTab tab)
    {
        // Must follow DetailsTab: for Genes, index 1 opens DNACanvas and closes the other three.
        Panel[] panels = [ShuXingCanvas, DNACanvas, QianLiCanvas, GodCanvas];
        foreach (var (i, panel) in panels.Index())
        {
            panel.IsOpen = i == (int)tab;
            TabButtons[i].MarkChosen(panel.IsOpen);
        }
    }
}

/*
 * Shows what Altar tells it to and sends taps back to it; the rules of levelling stay in Altar. A
 * tap on a god leads to Altar.GodBTN, which calls ShowGod and then ShowCost. That order matters,
 * because ShowCost ends up sizing the card by the points that ShowGod has put in the list. The
 * view remembers just the god on show, so that a refresh of the same god does not rebuild its
 * list.
 */
using Veskarin.Game.Core;
using Veskarin.Game.Roster;
using Veskarin.Game.Ui;

namespace Veskarin.Game.Growth;

/// <summary>The altar's screen: the gods in a row, the chosen one's points, and the price of its next level.</summary>
public sealed class AltarView
{
    private const float Width = 1020;
    private const float ListTop = 470;
    private const float ListBottom = 1890;
    private const float CostHeight = 190;
    private const float TitleHeight = 130;

    private readonly List<Button> gods;
    private readonly Pill worldPower;
    private readonly Image card;
    private readonly Label title;
    private readonly Pill hint;
    private readonly ScrollView list;
    private readonly Image levelUp;
    private readonly CostChip powerCost;
    private readonly CostChip[] itemCosts;
    /// <summary>
    /// Null means that no god is chosen, which differs from 0, the altar itself.
    /// </summary>
    private int? shownGod;

    public AltarView(GameUi ui, IEnumerable<God> godList, Altar altar)
    {
        // A god's id is its position in the list, and GodBTN, GodButton and the marking in ShowGod
        // rely on that.
        gods = [.. godList.Select((god, id) => GodButton(god, id, () => altar.GodBTN(id)))];
        itemCosts = [new CostChip("One", ui.Tooltip), new CostChip("Two", ui.Tooltip)];
        Root = ui.Screens.AltarCanvas.Screen(Head, nameof(altar.YinCangGod), altar.YinCangGod, "Screens/Altar").With(
            worldPower = new Pill("ExpText", icon: "Ui/WorldPower", height: 72).Pin(Align.Top, 0, -Theme.ContentTop, 0, 72),
            new Row("Gods", gap: 8).With([.. gods]).Pin(Align.Top, 0, -256, 0, 190),
            card = new Image("Panel", Theme.Card)
            {
                (title = new Label("Title", Theme.Title).Pin(Align.Top, 0, -20, Width - 60, TitleHeight - 30)),
                (list = Controls.Scroll("List", new Column("GodPoints", gap: 16).Sized(PointCard.Width, 0))),
            },
            hint = new Pill("Hint", "选择一位神明，查看祂的赐福", height: 84).Pin(Align.Bottom, 0, 240, 0, 84),
            levelUp = new Image("LevelUpMask", Theme.Card)
            {
                new Row("Cost", gap: 14) { (powerCost = new CostChip("JingYan", ui.Tooltip)), itemCosts[0], itemCosts[1] }
                    .Pin(Align.Left, 30, 0, 0, CostChip.Height),
                Controls.Main(nameof(altar.GodLevelUp), "升级", altar.GodLevelUp).Pin(Align.Right, -30, 0, 230, 120),
            }.At(Theme.Margin, ListBottom - CostHeight, Width, CostHeight));
    }

    public Panel Root { get; }

    /// <summary>The altar level.</summary>
    public Label Head { get; } = Controls.ScreenTitle();

    /// <summary>Opens the screen with no god chosen.</summary>
    public void Open(int godExp)
    {
        // The list is emptied before ShowPower measures it. Passing null also makes the next tap
        // rebuild the list, even for the god that was on show before.
        ShowGod(null, "", []);
        ShowPower(godExp, withCost: false);
        Root.XianShi();
    }

    /// <summary>The list keeps its place while the god stays the same.</summary>
    public void ShowGod(int? id, string heading, IEnumerable<PointCard> points)
    {
        // Set ahead of the early return, because after a level-up the same god comes back with a
        // new level in its heading.
        title.Text = heading;
        (hint.Active, card.Active) = (id is null, id is not null);
        // Altar passes a lazy sequence, so returning here also means that no new point cards are
        // created.
        if (id == shownGod)
        {
            return;
        }

        shownGod = id;
        foreach (var (i, button) in gods.Index())
        {
            button.MarkChosen(i == id);
        }

        list.Content.DestroyChildren();
        list.Content.With([.. points]);
        list.Offset = 0;
    }

    /// <param name="cost">Null for a god that cannot rise.</param>
    public void ShowCost(GodCost? cost, int godExp, Inventory inventory)
    {
        // Must come before the return for null: it hides the price bar and gives its room back to
        // the card.
        ShowPower(godExp, withCost: cost is not null);
        if (cost is null)
        {
            return;
        }

        powerCost.Show("Ui/WorldPower", "世界之力", cost.WorldPower, godExp);
        foreach (var (i, chip) in itemCosts.Index())
        {
            // A price may name fewer items than there are chips, and a chip left over from another
            // god's price has to disappear.
            chip.Active = i < cost.Items.Count;
            if (chip.Active)
            {
                chip.Show(inventory.Items[cost.Items[i].Item], cost.Items[i].Count);
            }
        }
    }

    private static Button GodButton(God god, int id, Action onTap) => new Button($"GodBTN{id}", onTap, Theme.PlainButton)
    {
        new Image("Icon", id == GodIds.None ? "Town/Altar" : PetSprites.GodMark(id)).Pin(Align.Top, 0, -14, 100, 100),
        new Label("Text", Theme.Caption, god.GodName).Pin(Align.Bottom, 0, 20, 130, 52),
    }.Sized(139, 190);

    /// <summary>
    /// Updates the power figure, switches the price bar and refits the card, so it is needed after
    /// any change to the list or to the bar's visibility.
    /// </summary>
    private void ShowPower(int godExp, bool withCost)
    {
        worldPower.Label.Text = $"世界之力：{godExp}";
        levelUp.Active = withCost;
        // The content's height is read on the next line, and newly added cards count only once
        // they are arranged.
        list.Content.EnsureArranged();
        // The card fits its content up to a limit of 1420, or 1210 with the price bar, which
        // leaves a gap of 20 above the bar. Points 600 high give 130 + 600 + 36 = 766; points 2000
        // high are cut to the limit and scroll.
        var height = MathF.Min(TitleHeight + list.Content.Size.Y + 36, ListBottom - ListTop - (withCost ? CostHeight + 20 : 0));
        card.At(Theme.Margin, ListTop, Width, height);
        // Fills the card below the title with 24 to spare at the bottom. In the 766 case the list
        // gets 612 for its 600 of content, so nothing is cut off.
        list.At(20, TitleHeight, Width - 40, height - TitleHeight - 24);
    }
}

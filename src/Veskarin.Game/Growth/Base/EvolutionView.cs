/*
 * Builds the evolution screen once and afterwards only switches its parts on and off and refills
 * them. A tap on a way to evolve goes to EvolutionLab, which checks the pet and either asks for
 * confirmation or calls back with items or partners to open the choice panel. The chosen partner
 * is held here, in the partner grid, and the lab reads it from there. The selected pet is not
 * kept: the lab passes it to Show again after each change.
 */
using Veskarin.Game.Core;
using Veskarin.Game.Roster;
using Veskarin.Game.Ui;

namespace Veskarin.Game.Growth;

/// <summary>The evolution lab: the selected pet, its ways to evolve, and the choice of an item or a partner.</summary>
public sealed class EvolutionView
{
    private readonly Image invitation;
    private readonly Advance card;
    private readonly Image bench;
    /// <summary>
    /// Pairs each kind of rule with its button, so that Show can decide a button's visibility from
    /// the kind alone. The array's order is also the order of the buttons in the row.
    /// </summary>
    private readonly (Pet.Evolution Kind, Button Button)[] ways;
    private readonly Label noWays;
    private readonly Label heading;
    private readonly StockList items;
    private readonly Node fusion;
    private readonly Advance partnerCard;
    private readonly CostChip stoneCost;

    /// <summary>
    /// Runs inside EvolutionLab's constructor, before the lab's own view field is set. The lab's
    /// methods may therefore be handed over as callbacks here, but not called.
    /// </summary>
    public EvolutionView(GameUi ui, PetContext context, EvolutionLab lab)
    {
        stoneCost = new CostChip("Stone", ui.Tooltip);
        ways =
        [
            (Pet.Evolution.Level, Way("Level", "Ui/Evolve", "等级进化", lab.LevelEvolution)),
            (Pet.Evolution.Love, Way("Love", "Ui/Like", "亲密进化", lab.LoveEvolution)),
            (Pet.Evolution.Time, Way("Time", Icons.Phase(ShiJian.傍晚), "时段进化", lab.TimeEvolution)),
            (Pet.Evolution.Item, Way("Item", Icons.Item(ItemIds.MagicStone), "道具进化", lab.ItemEvolution)),
            (Pet.Evolution.Fit, Way("UpBTN", Icons.Item(ItemIds.FusionStone), "融合进化", lab.FitEvolution)),
        ];
        Root = new Panel("EvolutionCanvas")
        {
            LabLayout.Back(nameof(lab.EvolutionBack), lab.EvolutionBack),
            (invitation = LabLayout.Invitation("Ui/Evolve", "在下方选择一只宠物，让它进化")),
            (card = LabLayout.PetCard(context.Catalog, ui.Tooltip)),
            (bench = LabLayout.Bench("Bench").With(
                new Label("Head", Theme.Heading.Centred(), "进化方式").Pin(Align.Top, 0, -30, 900, 70),
                new Row("Ways", gap: 12).With([.. ways.Select(way => way.Button)]),
                noWays = new Label("NoWays", Theme.Note.Centred(), "这只宠物只有通过异化才会改变形态"),
                new Label("Note", Theme.Note.Centred(), "进化后等级回到1级，品质、基因、潜力和亲密度都会保留").Pin(Align.Bottom, 0, 36, 960, 60))),
            (Con = new Node("Con")
            {
                (fusion = LabLayout.Bench("Fusion").With(
                    new Label("Hint", Theme.Note.Centred(), "在下方选择融合对象").Pin(Align.Top, 0, 0, Advance.Width, Advance.Height),
                    partnerCard = new Advance("Pet2", context.Catalog, ui.Tooltip)
                        .Pin(Align.Top, 0, 0, Advance.Width, Advance.Height),
                    new Label("Note", Theme.Note.Centred(), "融合对象会消失，它的基因有一半机会被继承").Pin(Align.Top, 0, -312, 960, 60),
                    new Row("Price", gap: 24) { stoneCost, Controls.Main("Fit", "融合", lab.FitUp).Sized(400, 110) }
                        .Pin(Align.Bottom, 0, 30, 0, 110))),
                LabLayout.Sheet("PetList").With(
                    heading = new Label("Head", Theme.Heading).At(44, 30, 800, Theme.Target),
                    Controls.Close("Close", lab.EvolutionBack),
                    items = new StockList("Items").InList(),
                    Partners = new HangPetGrid("Partners", context, pet => lab.enterpetfit = pet).InList()),
            }.Stretch()),
        }.Stretch();
    }

    public Panel Root { get; }

    /// <summary>The choice of an item or a partner; it covers the list of pets.</summary>
    public Node Con { get; }

    /// <summary>
    /// The lab reads the fusion partner from this grid but sets it through ShowPartner, which keeps
    /// the partner's card in step.
    /// </summary>
    public HangPetGrid Partners { get; }

    public void Show(PetUI? pet)
    {
        card.Show(pet);
        (invitation.Active, bench.Active) = (pet is null, pet is not null);
        foreach (var (kind, button) in ways)
        {
            // One rule of the kind is enough, whether it holds now or not. A pet at level 5 whose
            // only rule asks for level 20 still gets the level button, and the lab answers the tap
            // with a toast.
            button.Active = pet is not null && EvolutionRules.OfKind(pet, kind).Count > 0;
        }

        // Has to follow the loop, since it reads the flags set there. Without a pet it turns the
        // note on too, but the bench around it is hidden then.
        noWays.Active = !ways.Any(way => way.Button.Active);
    }

    public void ShowItems(IEnumerable<ItemStudy> choices)
    {
        OpenChoice(forFusion: false);
        items.Show(choices);
    }

    public void ShowPartners(IReadOnlyList<PetUI> pets, string whenEmpty, Item fusionStone)
    {
        OpenChoice(forFusion: true);
        Partners.Show(pets, whenEmpty);
        // The 1 repeats what EvolutionLab.FitUp checks for and takes away, so a new price has to
        // be changed in both places.
        stoneCost.Show(fusionStone, 1);
    }

    /// <summary>
    /// A tap in the grid arrives here by way of the lab's enterpetfit, and closing the choice
    /// passes null. Mark and card are set together, so the pet on the card is the one that FitUp
    /// will use up.
    /// </summary>
    public void ShowPartner(PetUI? partner)
    {
        Partners.Chosen = partner;
        partnerCard.Show(partner);
    }

    private static Button Way(string name, string icon, string caption, Action onTap) =>
        Controls.Captioned(name, icon, caption, onTap).Sized(184, 240);

    /// <summary>
    /// Items and partners share one panel, so all four flags are written each time; otherwise the
    /// grid or bench of the previous choice would stay visible. Closing is left to the lab, which
    /// switches off Con alone.
    /// </summary>
    private void OpenChoice(bool forFusion)
    {
        (Con.Active, fusion.Active, Partners.Active, items.Active) = (true, forFusion, forFusion, !forFusion);
        heading.Text = forFusion ? "融合对象" : "进化道具";
    }
}

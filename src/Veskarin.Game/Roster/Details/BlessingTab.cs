/*
 * Lists a pet's blessings and lets the player pick an offering. The constructor builds one chooser
 * button per offering; a tap only raises Chosen, which PetDetailsScreen answers by storing the
 * item and calling ShowOffering to mark it. Show runs apart from that, once the blessing text is
 * composed, and is the step that refreshes the counts.
 */
using Veskarin.Game.Core;
using Veskarin.Game.Ui;

namespace Veskarin.Game.Roster;

/// <summary>A pet's blessing points, and the choice of an offering.</summary>
public sealed class BlessingTab : DetailsPanel
{
    private readonly Inventory inventory;
    private readonly Label lines;
    private readonly Label noLines;
    private readonly Image offeringImage;
    private readonly Label offeringName;
    private readonly List<(int Item, Button Button, Label Count)> offerings = [];

    public BlessingTab(Inventory inventory, Tooltip tooltip) : base("God")
    {
        this.inventory = inventory;
        var grid = new Grid("Offerings", new(6, 164, 246));
        foreach (var item in DetailsTexts.Offerings)
        {
            var record = inventory.Items[item].Record;
            var count = new Label("Count", Theme.Note.Centred()).Pin(Align.Bottom, 0, 20, 150, 44);
            // The event is read at the tap, not now, so a handler added after construction is
            // still reached.
            var button = new Button($"Sac{item}", () => Chosen?.Invoke(item), Theme.PlainButton)
            {
                new Image("Icon", Icons.Item(item)).Pin(Align.Top, 0, -16, 108, 108),
                new Label("Text", Theme.Caption, DetailsTexts.OfferingName(item)!).Pin(Align.Top, 0, -128, 150, 44),
                count,
            }.Sized(154, 234);
            tooltip.Explain(button, $"{record.ItemName}\n{record.JieShao}");
            offerings.Add((item, button, count));
            grid.Add(button);
        }

        // The card starts at 1066 on the screen, so the chooser's y of -916 puts it at 150, the
        // top of the stage. Being 780 high it ends at 930, clear of the tab row at 950.
        this.With(
            new Image("Points", Theme.Field).At(Padding, Padding, InnerWidth, 580).With(
                lines = new Label("Text", Theme.Paragraph with { LineHeight = 1.5f }).Stretch(30, 28),
                noLines = new Label("Empty", Theme.Note.Centred(), "还没有得到众神的赐福").Stretch()),
            Change = new Button("Change", skin: Theme.PlainButton)
            {
                (offeringImage = new Image("Image").Pin(Align.Left, 24, 4, 100, 100)),
                (offeringName = new Label("Text", Theme.Heading).Pin(Align.Left, 142, 4, 220, 70)),
                new Image("Swap", "Ui/Swap").Pin(Align.Right, -24, 4, 64, 64),
            }.Pin(Align.BottomLeft, Padding, 44, 462, 140),
            QiFu = Controls.Main("QiFu", "祈福").Pin(Align.BottomRight, -Padding, 44, 462, 140),

            // Over the stage, so that the points stay in view while offerings are tried.
            SacObj = new Image("SacObj", Theme.Card) { grid }.At(0, -916, 1020, 780).Inactive());
    }

    /// <summary>Raised with the item of a tapped offering.</summary>
    public event Action<int>? Chosen;

    /// <summary>Shows the chosen offering, and opens and closes the chooser.</summary>
    public Button Change { get; }

    /// <summary>The blessing button.</summary>
    public Button QiFu { get; }

    /// <summary>The offering chooser.</summary>
    public Node SacObj { get; }

    /// <summary>
    /// An empty text brings up the notice for a pet without blessings. The counts are read from the
    /// inventory here and stand still until the next call.
    /// </summary>
    public void Show(string points)
    {
        lines.Text = points;
        noLines.Active = points == "";
        offerings.ForEach(offering => offering.Count.Text = $"x{inventory.Items[offering.Item].value}");
    }

    /// <summary>
    /// Raises no event itself, so a Chosen handler can call it without looping.
    /// </summary>
    public void ShowOffering(int item)
    {
        offeringImage.Sprite = Icons.Item(item);
        // An item that is no offering leaves the former name standing.
        offeringName.Text = DetailsTexts.OfferingName(item) ?? offeringName.Text;
        offerings.ForEach(offering => offering.Button.MarkChosen(offering.Item == item));
    }
}

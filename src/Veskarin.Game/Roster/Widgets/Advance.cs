/*
 * Builds the summary card's child controls once, in the constructor, and rewrites their contents
 * each time UpDataDL is given a pet. The card keeps no reference to that pet, so a change to the
 * pet appears only after another UpDataDL call. Hit points and gene slots are handed on to
 * HealthBar and GeneSlotRow, which draw themselves. XianYin only opens or closes the card and
 * refreshes nothing. A subclass changes the heading by overriding Title.
 */
using Veskarin.Game.Core;
using Veskarin.Game.Ui;

namespace Veskarin.Game.Roster;

/// <summary>The summary card of a pet. Its right edge is left free for its owner's buttons.</summary>
public class Advance : Panel
{
    /// <summary>
    /// The name label ends at 344 + 540 = 884 and the speed label at 794 + 100 = 894, which leaves
    /// 126 on the right for buttons.
    /// </summary>
    public const float Width = 1020;
    public const float Height = 290;

    /// <summary>The frame, in the quality's colour.</summary>
    private readonly Image PetPinZhi;

    private readonly Image petimage;
    private readonly Image lockMark;
    private readonly Image race;
    private readonly Label petname;
    private readonly HealthBar blood;
    private readonly Label att;
    private readonly Label speed;
    /// <summary>
    /// Gains slots when a pet has more than any shown before, and deactivates the surplus for later
    /// pets.
    /// </summary>
    private readonly GeneSlotRow slots;
    private readonly Label noSlots;

    public Advance(string name, Catalog catalog, Tooltip tooltip) : base(name, Theme.Card)
    {
        Size = new(Width, Height);
        this.With(
            PetPinZhi = new Image(nameof(PetPinZhi), Theme.Frame)
            {
                Controls.Wash(),
                (petimage = new Image("Portrait").Stretch(10, 10)),
                (lockMark = new Image("Lock", "Ui/Lock").At(10, 10, 52, 52)),
            }.At(26, 28, 230, 230),
            race = new Image("Race").At(276, 28, 56, 56),
            petname = new Label("Name", Theme.Heading with { Size = 38 }).At(344, 24, 540, 64),
            blood = new HealthBar().At(276, 102, 290, 48),
            new Image("AttIcon", "Ui/Attack").At(580, 100, 52, 52),
            att = new Label("Att", Theme.Body).At(636, 100, 104, 52),
            new Image("SpeedIcon", "Ui/Speed").At(738, 100, 52, 52),
            speed = new Label("Speed", Theme.Body).At(794, 100, 100, 52),
            slots = new GeneSlotRow("DNA", catalog, tooltip, 92).At(276, 168, 0, 92),
            noSlots = new Label("NoSlots", Theme.Note, "没有基因插槽").At(280, 168, 300, 92));
    }

    /// <summary>The pet's name.</summary>
    protected Label NameLabel => petname;

    /// <summary>Shows or hides the card.</summary>
    public void XianYin(bool xianshi) => IsOpen = xianshi;

    /// <summary>Fills the card from a pet.</summary>
    public void UpDataDL(PetUI petUI)
    {
        petimage.Sprite = petUI.Portrait;
        petname.Text = Title(petUI);
        PetPinZhi.Color = petUI.PinZhiColor();
        race.Sprite = PetSprites.Race(petUI.Pet.race);
        (att.Text, speed.Text) = ($"{petUI.Att}", $"{petUI.Speed}");
        lockMark.Active = petUI.suoding;
        blood.Show(petUI);
        slots.Show(petUI);
        // The note lies over the row's place, and a pet without slots leaves every slot in the row
        // inactive, so the two don't overlap.
        noSlots.Active = petUI.DNASlot.Length == 0;
    }

    /// <summary>What the name label shows of a pet.</summary>
    protected virtual string Title(PetUI petUI) => petUI.petnamestr();
}

/*
 * Builds one fixed set of controls in the constructor and refills it from a pet in Show. Nothing
 * here listens for changes to the pet or the tamer's level, so Show has to run again after either
 * has changed. The three potion buttons are exposed as properties, since this class attaches no
 * action to them itself.
 */
using Veskarin.Game.Core;
using Veskarin.Game.Ui;

namespace Veskarin.Game.Roster;

/// <summary>A pet's three potentials, and the potions that change them.</summary>
public sealed class PotentialsTab : DetailsPanel
{
    private const int MutationLevel = 25;

    private readonly Label text;
    private readonly Node advanced;
    private readonly Label advancedHint;
    private readonly Image burstMark;

    public PotentialsTab(Inventory inventory) : base("QianLi")
    {
        this.With(
            Well("Potentials", Padding, 400).With(
                text = new Label("Text", Theme.Heading with { LineHeight = 2.5f }).At(130, 0, 720, 400),
                new Image("Att", "Ui/Attack").Pin(Align.Left, 36, 105, 72, 72),
                new Image("Hp", "Ui/Heart").Pin(Align.Left, 36, 0, 72, 72),
                new Image("Speed", "Ui/Speed").Pin(Align.Left, 36, -105, 72, 72),
                burstMark = new Image("Burst", "Ui/Burst").Pin(Align.TopRight, -20, -20, 120, 120)),
            Talent = new ItemButton("PetRandomUp", inventory.Items[ItemIds.TalentPotion]).Pin(Align.Top, 0, -470, 462, 140),
            advanced = new Row("YiHua", gap: 24)
            {
                (Mutation = new ItemButton("PetYiHua", inventory.Items[ItemIds.MutationPotion])),
                (Burst = new ItemButton("SetYiHua", inventory.Items[ItemIds.PotentialBurstPotion])),
            }.Pin(Align.Bottom, 0, 44, 0, 140),
            advancedHint = new Label("Hint", Theme.Note.Centred(), $"Brenwick师达到{MutationLevel}级后可以异化宠物")
                .Pin(Align.Bottom, 0, 44, InnerWidth, 140));
        // Has to follow the tree above, whose expression assigns burstMark.
        burstMark.Attach(new Blinks(burstMark));
    }

    public ItemButton Talent { get; }

    public ItemButton Mutation { get; }

    public ItemButton Burst { get; }

    public void Show(PetUI pet, int tamerLevel)
    {
        text.Text = DetailsTexts.Potentials(pet);
        // The row and the hint are pinned to the same strip at the bottom, so just one of them may
        // show: at level 24 the hint, from 25 on the row.
        advanced.Active = tamerLevel >= MutationLevel;
        advancedHint.Active = !advanced.Active;
        burstMark.Active = pet.yihua;
        Talent.ShowCount();
        Mutation.ShowCount();
        Burst.ShowCount();
    }
}

/*
 * Builds the gene lab's screen once and refills it from the pet that GeneLab passes in. Whether
 * the learning panel is open is stored only here, as the panel's visibility, and GeneLab.Pupil
 * reads it to decide if taps on slots count. GeneLab calls Show after a change of pet, panel or
 * genes, which drops the listed genes. A tap on an unlocked slot then runs through DNAsloatBTN and
 * GeneLab.Select back to ShowChoices.
 */
using Veskarin.Game.Core;
using Veskarin.Game.Roster;
using Veskarin.Game.Ui;

namespace Veskarin.Game.Growth;

/// <summary>
/// The gene lab: the selected pet, its slots, the price of a reset, and the learning panel over the list of pets.
/// </summary>
public sealed class GeneLabView
{
    /// <summary>
    /// Given both to the row and to each slot button in it, so that the two agree on the size.
    /// </summary>
    private const float SlotSize = 164;

    /// <summary>
    /// Kept because ShowPrice looks up the stock anew at each call; souls can come in while the lab
    /// is open.
    /// </summary>
    private readonly Inventory inventory;
    private readonly Image invitation;
    private readonly Advance card;
    private readonly Image bench;
    private readonly GeneSlotRow slots;
    private readonly Label noSlots;
    /// <summary>
    /// Built with an empty caption, which the IsLearning setter fills in.
    /// </summary>
    private readonly TextButton train;
    private readonly CostChip expCost;
    private readonly CostChip potionCost;
    private readonly CostChip soulCost;
    private readonly CostChip goldSoulCost;
    private readonly Image learning;
    private readonly Label heading;
    private readonly Label resonance;
    private readonly ShuoMing resonanceExplanation;
    private readonly StockList choices;

    /// <summary>
    /// Called from GeneLab's constructor while the lab's view field is still unset, so the lab is
    /// only stored or bound to callbacks here. Reading lab.Pupil at this point would fail.
    /// </summary>
    public GeneLabView(GameUi ui, Catalog catalog, Inventory inventory, GeneLab lab, Action leave)
    {
        this.inventory = inventory;
        Root = new Panel("AdvanceCanvas")
        {
            LabLayout.Back("LeaveGeneLab", leave),
            (invitation = LabLayout.Invitation("Ui/Gene", "在下方选择一只宠物，为它领悟基因")),
            (card = LabLayout.PetCard(catalog, ui.Tooltip)),
            (bench = LabLayout.Bench("Bench").With(
                new Image("Slots", Theme.Well)
                {
                    (slots = new GeneSlotRow("DNASlots", catalog, ui.Tooltip, SlotSize, i => new DNAsloatBTN(ui, lab, i, SlotSize))),
                    (noSlots = new Label("Hint", Theme.Note.Centred(), "这只宠物没有基因插槽，重置基因可以重新获得")),
                }.At(26, 26, 968, 208),
                new Label("Price", Theme.Note, "重置基因需要").At(32, 238, 400, 48),
                new Row("Consume", gap: 21)
                {
                    (expCost = new CostChip("Exp", ui.Tooltip)),
                    (potionCost = new CostChip("TeShu", ui.Tooltip)),
                    (soulCost = new CostChip("Hun", ui.Tooltip)),
                    (goldSoulCost = new CostChip("SuperHun", ui.Tooltip)),
                }.Pin(Align.Top, 0, -286, 0, CostChip.Height),
                Controls.Danger("ClearBTN", "重置基因", lab.DNAClear).Pin(Align.BottomLeft, 26, 24, 474, 106),
                train = Controls.Main("XunLianBTN", "", lab.XunLianIng).Pin(Align.BottomRight, -26, 24, 474, 106))),
            (learning = LabLayout.Sheet("Con").With(
                heading = new Label("Head", Theme.Heading).At(44, 30, 300, Theme.Target),
                resonance = new Label("Word", Theme.Heading.RightAligned() with { Color = Theme.Resonance })
                    .At(360, 30, 570, Theme.Target),
                Controls.Close(nameof(lab.AdvanceChangePet), lab.AdvanceChangePet),
                choices = new StockList("DNAList").InList())),
        }.Stretch();
        // Comes after the tree, because the resonance label is created inside it.
        resonanceExplanation = ui.Tooltip.Explain(resonance);
    }

    public Panel Root { get; }

    /// <summary>The learning panel is open.</summary>
    public bool IsLearning
    {
        get => learning.Active;
        // Changes only the panel and the caption. GeneLab.SetLearning calls Advance straight
        // after, which clears the selected slot and refills the rest.
        set => (learning.Active, train.Label.Text) = (value, value ? "返回" : "进行训练");
    }

    public void Show(PetUI? pet)
    {
        card.Show(pet);
        (invitation.Active, bench.Active) = (pet is null, pet is not null);
        // Without a pet the bench is hidden, so its slots and prices keep the last pet's values
        // until another pet is shown.
        if (pet is null)
        {
            return;
        }

        slots.Show(pet);
        // This means a pet with no slots at all; a slot without a gene still counts towards the
        // length and holds PetUI.Empty.
        noSlots.Active = pet.DNASlot.Length == 0;
        heading.Text = "领悟基因";
        // GeneLab.Advance has just set DNANumber to -1, so old tiles must go: a DNAStudy reads
        // that number when tapped and would index DNASlot[-1].
        choices.Show([], "点选上方的一个基因插槽");
        resonance.Text = GeneTexts.Resonance(pet);
        var description = pet.dnaWord.DNAWordRace == DNAWord.Race.None ? "" : pet.dnaWord.MiaoShu;
        // The bonuses appear for any word, the description only if the word's race is not None.
        // Without a word the explanation is cleared, so that the previous pet's does not linger.
        resonanceExplanation.str = pet.HasWord ? GeneTexts.Bonuses(pet.dnaWord) + description : "";
        ShowPrice(pet);
    }

    /// <summary>The price of a reset, against what the player has now.</summary>
    public void ShowPrice(PetUI pet)
    {
        expCost.ShowExp(inventory, GeneLab.ResetPrice.Exp);
        // The potion is not part of ResetPrice; this 1 matches the separate check and deduction in
        // GeneLab.DNAClear.
        potionCost.Show(inventory.Items[ItemIds.ForgettingPotion], 1);
        // Souls are counted per species, which is why the price needs the pet: 80 souls and 2 gold
        // souls of its own kind.
        soulCost.Show(inventory.Souls(pet.Pet.id), GeneLab.ResetPrice.Souls);
        goldSoulCost.Show(inventory.GoldSouls(pet.Pet.id), GeneLab.ResetPrice.GoldSouls);
    }

    /// <summary>Marks a slot as selected and lists the genes for it.</summary>
    public void ShowChoices(PetUI pet, int slot, IEnumerable<DNAStudy> genes)
    {
        slots.Show(pet);
        // Tinted after the row is refilled, since the player can go from one slot straight to
        // another without a Show between. The index starts at 0 while the heading counts from 1,
        // so slot 0 is headed "1号位基因".
        slots.Slots[slot].Color = Rgba.Grey(0.7f);
        heading.Text = $"{slot + 1}号位基因";
        // GeneLab.Select passes a lazy query, so the stock is filtered and the tiles are created
        // only as the list runs through it.
        choices.Show(genes, "没有这个插槽可以领悟的基因，战斗和基因商店可以获得");
    }
}

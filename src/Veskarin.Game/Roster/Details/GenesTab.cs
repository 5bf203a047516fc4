/*
 * Shows a pet's gene slots, its resonance word and its progress in intimacy. The constructor
 * builds the controls and ties an explanation to the word; Show then overwrites every changing
 * text from the pet it is given, keeping no reference to it. The potion button is exposed for its
 * tap to be bound elsewhere.
 */
using Veskarin.Game.Core;
using Veskarin.Game.Ui;

namespace Veskarin.Game.Roster;

/// <summary>A pet's gene slots, its resonance word and its intimacy.</summary>
public sealed class GenesTab : DetailsPanel
{
    private readonly GeneSlotRow slots;
    private readonly Label hint;
    private readonly Label word;
    private readonly ShuoMing wordExplanation;
    private readonly Label love;
    private readonly Label loveHint;
    private readonly Slider loveBar;
    private readonly Label loveValue;

    public GenesTab(Catalog catalog, Inventory inventory, Tooltip tooltip) : base("DNA")
    {
        this.With(
            Well("List", Padding, 380).With(
                slots = new GeneSlotRow("DNASlotList", catalog, tooltip, 180).Pin(Align.Top, 0, -34, 0, 180),
                hint = new Label("Hint", Theme.Note.Centred()).Pin(Align.Top, 0, -226, 880, 48),
                word = new Label("Word", Theme.Heading.Centred() with { Color = Theme.Resonance })
                    .Pin(Align.Bottom, 0, 12, 880, 92)),
            new Node("Love")
            {
                new Image("Icon", "Ui/Pets").At(0, 0, 68, 68),
                (love = new Label("Text", Theme.Heading).At(84, 0, 400, 68)),
                (loveHint = new Label("Hint", Theme.Note.RightAligned(), $"{PetDetailsScreen.DeepLove}级后开放潜力与赐福")
                    .At(500, 0, 440, 68)),
                (loveBar = Controls.Bar("Slider", Theme.Pink, out loveValue).At(0, 84, InnerWidth, 60)),
            }.At(Padding, 450, InnerWidth, 150),
            Intimacy = new ItemButton("PetQinMiUp", inventory.Items[ItemIds.IntimacyPotion]).Pin(Align.Bottom, 0, 44, 462, 140));
        // Comes after the tree, since word is assigned while that is built.
        wordExplanation = tooltip.Explain(word);
    }

    public ItemButton Intimacy { get; }

    public void Show(PetUI pet)
    {
        slots.Show(pet, namesTheOnlyOne: true);
        hint.Text = pet.DNASlot.Length == 0 ? "这只宠物没有基因插槽" : "按住插槽可以查看说明";
        word.Text = GeneTexts.Resonance(pet);
        // Without a word the explanation is cleared, or the former pet's would remain.
        wordExplanation.str = pet.HasWord ? GeneTexts.Bonuses(pet.dnaWord) + pet.dnaWord.MiaoShu : "";
        love.Text = $"亲密度：{pet.Love}";
        // The notice goes at level 6, when the two tabs it speaks of open.
        loveHint.Active = pet.Love < PetDetailsScreen.DeepLove;
        // Cast first, so that 45 of 60 gives 0.75 and not a truncated 0.
        loveBar.Value = (float)pet.LoveExp / pet.LoveNeed;
        loveValue.Text = $"{pet.LoveExp}/{pet.LoveNeed}";
        Intimacy.ShowCount();
    }
}

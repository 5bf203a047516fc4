/*
 * Builds the four tab cards of the details screen and the item button that two of them use. Each
 * card creates its controls once, in its constructor, and keeps those whose content changes; Show
 * then copies the pet's current values into them. Nothing here watches the pet, so Show has to be
 * called again after a change. Taps are handed outside through button properties and the Chosen
 * event, and the answer comes back as a call to Describe or ShowOffering.
 */
using Veskarin.Game.Core;
using Veskarin.Game.Ui;

namespace Veskarin.Game.Roster;

/// <summary>The card in the lower half of the details screen.</summary>
public abstract class DetailsPanel : Panel
{
    protected const float Padding = 36;
    /// <summary>
    /// The card's width less the padding on both sides: 1020 - 2 * 36 = 948. The three numbers have
    /// to change together.
    /// </summary>
    protected const float InnerWidth = 948;

    /// <summary>
    /// Each tab's card takes this same place, so they cover one another unless just one is open,
    /// which DetailsView.Open sees to.
    /// </summary>
    protected DetailsPanel(string name) : base(name, Theme.Card) => this.At(Theme.Margin, 1066, 1020, 824);

    /// <summary>
    /// The y counts from the top of the card, not of the screen.
    /// </summary>
    protected static Image Well(string name, float y, float height) =>
        new Image(name, Theme.Well).At(Padding, y, InnerWidth, height);
}

/// <summary>A button that uses an item, and shows how many are left.</summary>
public sealed class ItemButton : Button
{
    private readonly Item item;
    private readonly Label count;

    /// <summary>
    /// Leaves the count blank and sets no tap action: ShowCount has to run before the button is
    /// seen, and the action is bound by the button's user.
    /// </summary>
    public ItemButton(string name, Item item) : base(name, skin: Theme.PlainButton)
    {
        this.item = item;
        Size = new(462, 140);
        this.With(
            new Image("Icon", Icons.Item(item.Record.ID)).Pin(Align.Left, 24, 4, 100, 100),
            new Label("Text", Theme.Body with { Size = 38 }, item.ItemName).At(142, 16, 300, 56),
            count = new Label("Count", Theme.Note).At(142, 72, 300, 44));
    }

    /// <summary>
    /// Reads the item at the moment of the call only, so it must be called again once some have
    /// been used.
    /// </summary>
    public void ShowCount() => count.Text = $"拥有 {item.value}";
}

/// <summary>
/// A pet's level, health, attack and speed, above one description that the player switches between
/// its skills and its introduction.
/// </summary>
public sealed class StatsTab : DetailsPanel
{
    /// <summary>The description button after those of the three skills.</summary>
    public const int Introduction = 3;

    private readonly Label level;
    private readonly HealthBar blood;
    private readonly Label att;
    private readonly Label speed;
    private readonly Label description;
    private readonly Image skillRace;

    /// <summary>
    /// Fields are filled while the tree is being built, by assignments inside the arguments and by
    /// the out parameters of Stat. The second stat box starts at 36 + 486 = 522 and ends at 522 +
    /// 462 = 984, flush with the inner width.
    /// </summary>
    public StatsTab() : base("ShuXing") => this.With(
        level = new Label("Level", Theme.Title with { Align = Align.Left }).At(Padding + 6, 34, 200, 76),
        new Image("Heart", "Ui/Heart").At(250, 38, 68, 68),
        blood = new HealthBar().At(332, 42, 652, 60),
        Stat("Att", "Ui/Attack", "攻击", Padding, out att),
        Stat("Speed", "Ui/Speed", "速度", Padding + 486, out speed),
        new Row("MiaoShuBTNs", gap: 10)
            .With([.. Buttons = [.. Enumerable.Range(0, 4).Select(i => Controls.Tab($"ChangeMiaoShuBTN{i}", "简介").Sized(230, 104))]])
            .Pin(Align.Top, 0, -274, 0, 104),
        Well("MiaoShu", 402, 386).With(
            description = new Label("Text", Theme.Paragraph with { LineHeight = 1.6f }).Stretch(30, 24),
            skillRace = new Image("SkillRace").Pin(Align.BottomRight, -22, 20, 88, 88)));

    /// <summary>The three skills, then the introduction.</summary>
    public IReadOnlyList<TextButton> Buttons { get; }

    /// <summary>
    /// Refills the card and returns to the introduction, even if a skill was being read.
    /// </summary>
    public void Show(PetUI pet)
    {
        (level.Text, att.Text, speed.Text) = ($"Lv:{pet.TotalLevel}", $"{pet.Att}", $"{pet.Speed}");
        blood.Show(pet);
        // Zip ends with the shorter list: three skills name the first three buttons, and the
        // fourth keeps the caption from the constructor.
        foreach (var (button, skill) in Buttons.Zip(pet.Pet.Skills))
        {
            button.Label.Text = skill.SkillName;
        }

        Describe(pet, Introduction);
    }

    /// <summary>
    /// Takes the index of a skill, or Introduction. It changes the marks and the description but
    /// none of the figures.
    /// </summary>
    public void Describe(PetUI pet, int chosen)
    {
        foreach (var (i, button) in Buttons.Index())
        {
            button.MarkChosen(i == chosen);
        }

        // With three skills, index 3 finds nothing and gives null, which selects the introduction
        // and removes the race picture left by a skill.
        var skill = pet.Pet.Skills.ElementAtOrDefault(chosen);
        description.Text = skill is null ? DetailsTexts.Introduction(pet) : DetailsTexts.Skill(skill);
        skillRace.Sprite = skill is null ? null : PetSprites.SkillRace(skill.Race);
    }

    /// <summary>
    /// The parentheses around the assignment to value are needed, since a bare assignment between
    /// these braces would be read as setting a property.
    /// </summary>
    private static Image Stat(string name, string icon, string caption, float x, out Label value) => new Image(name, Theme.Well)
    {
        new Image("Icon", icon).Pin(Align.Left, 24, 0, 72, 72),
        new Label("Caption", Theme.Body, caption).Pin(Align.Left, 112, 0, 100, 60),
        (value = new Label("Value", Theme.Title.RightAligned()).Stretch(30)),
    }.At(x, 134, 462, 112);
}

/// <summary>
/// A pet's gene slots and resonance word in the upper well, and below it the intimacy level, its
/// progress and the potion button.
/// </summary>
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
        // Has to follow the building of the tree, which is where word gets its label.
        wordExplanation = tooltip.Explain(word);
    }

    public ItemButton Intimacy { get; }

    public void Show(PetUI pet)
    {
        slots.Show(pet, namesTheOnlyOne: true);
        hint.Text = pet.DNASlot.Length == 0 ? "这只宠物没有基因插槽" : "按住插槽可以查看说明";
        word.Text = GeneTexts.Resonance(pet);
        // dnaWord is read only if the pet has a word. Otherwise the text is emptied, so that the
        // explanation of the pet shown before does not linger.
        wordExplanation.str = pet.HasWord ? GeneTexts.Bonuses(pet.dnaWord) + pet.dnaWord.MiaoShu : "";
        love.Text = $"亲密度：{pet.Love}";
        // Visible at 5 and gone at 6, the same limit by which PetDetailsScreen enables the last
        // two tabs.
        loveHint.Active = pet.Love < PetDetailsScreen.DeepLove;
        // The cast makes the division fractional: 30 of 120 fills 0.25 of the bar, where
        // whole-number division would give 0.
        loveBar.Value = (float)pet.LoveExp / pet.LoveNeed;
        loveValue.Text = $"{pet.LoveExp}/{pet.LoveNeed}";
        Intimacy.ShowCount();
    }
}

/// <summary>
/// The three potentials, the talent potion, and under them either the two mutation potions or a
/// notice of the level they require.
/// </summary>
public sealed class PotentialsTab : DetailsPanel
{
    /// <summary>
    /// Compared with the tamer's level, not the pet's; the level itself already counts.
    /// </summary>
    private const int MutationLevel = 25;

    private readonly Label text;
    private readonly Node advanced;
    private readonly Label advancedHint;
    private readonly Image burstMark;

    public PotentialsTab(Inventory inventory) : base("QianLi")
    {
        // The icons match the lines of DetailsTexts.Potentials by position alone: attack, life,
        // speed from the top. A new order or line height there needs new offsets here.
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
        burstMark.Attach(new Blinks(burstMark));
    }

    public ItemButton Talent { get; }

    public ItemButton Mutation { get; }

    public ItemButton Burst { get; }

    /// <summary>
    /// PetDetailsScreen.ShowPotentials also calls this on its own, without refilling the other
    /// tabs, so it has to set everything on this card that a potion can change.
    /// </summary>
    public void Show(PetUI pet, int tamerLevel)
    {
        text.Text = DetailsTexts.Potentials(pet);
        advanced.Active = tamerLevel >= MutationLevel;
        // The row and the notice share one place, so exactly one is active: at tamer level 24 the
        // notice, at 25 the buttons.
        advancedHint.Active = !advanced.Active;
        burstMark.Active = pet.yihua;
        Array.ForEach([Talent, Mutation, Burst], button => button.ShowCount());
    }
}

/// <summary>
/// A pet's blessings as text, the offering in use, and a chooser that opens over the stage.
/// </summary>
public sealed class BlessingTab : DetailsPanel
{
    private readonly Inventory inventory;
    private readonly Label lines;
    private readonly Label noLines;
    private readonly Image offeringImage;
    private readonly Label offeringName;
    /// <summary>
    /// Lets Show reach each count and ShowOffering each mark without searching the grid.
    /// </summary>
    private readonly List<(int Item, Button Button, Label Count)> offerings = [];

    public BlessingTab(Inventory inventory, Tooltip tooltip) : base("God")
    {
        this.inventory = inventory;
        var grid = new Grid("Offerings", new(6, 164, 246));
        foreach (var item in DetailsTexts.Offerings)
        {
            var record = inventory.Items[item].Record;
            var count = new Label("Count", Theme.Note.Centred()).Pin(Align.Bottom, 0, 20, 150, 44);
            // Each pass captures its own item, so the buttons report different ones. The name
            // cannot be null, because Offerings covers exactly the items that have one.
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
    /// Expects the finished text from DetailsTexts.Blessings, which is empty, not null, for a pet
    /// without blessings.
    /// </summary>
    public void Show(string points)
    {
        lines.Text = points;
        noLines.Active = points == "";
        offerings.ForEach(offering => offering.Count.Text = $"x{inventory.Items[offering.Item].value}");
    }

    /// <summary>
    /// PetDetailsScreen calls this from its constructor with the blessing stone, so an offering is
    /// marked before the screen first opens.
    /// </summary>
    public void ShowOffering(int item)
    {
        offeringImage.Sprite = Icons.Item(item);
        // Falls back on the present text when the item has no offering name.
        offeringName.Text = DetailsTexts.OfferingName(item) ?? offeringName.Text;
        offerings.ForEach(offering => offering.Button.MarkChosen(offering.Item == item));
    }
}

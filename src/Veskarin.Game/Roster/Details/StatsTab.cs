/*
 * Shows one pet at a time: Show fills the numbers, the health bar and the skill captions, then
 * leaves the text below to Describe. Describe can also be called alone to switch that text, and
 * takes the pet as an argument because the tab doesn't remember it.
 */
using Veskarin.Game.Ui;

namespace Veskarin.Game.Roster;

/// <summary>A pet's level, hit points, attack and speed, and the texts of its skills and its species.</summary>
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
    /// Buttons can be spread into the row here because property initializers run before the
    /// constructor's body.
    /// </summary>
    public StatsTab() : base("ShuXing") => this.With(
        level = new Label("Level", Theme.Title with { Align = Align.Left }).At(Padding + 6, 34, 200, 76),
        new Image("Heart", "Ui/Heart").At(250, 38, 68, 68),
        blood = new HealthBar().At(332, 42, 652, 60),
        Stat("Att", "Ui/Attack", "攻击", Padding, out att),
        Stat("Speed", "Ui/Speed", "速度", Padding + 486, out speed),
        new Row("MiaoShuBTNs", gap: 10).With([.. Buttons]).Pin(Align.Top, 0, -274, 0, 104),
        Well("MiaoShu", 402, 386).With(
            description = new Label("Text", Theme.Paragraph with { LineHeight = 1.6f }).Stretch(30, 24),
            skillRace = new Image("SkillRace").Pin(Align.BottomRight, -22, 20, 88, 88)));

    /// <summary>The three skills, then the introduction.</summary>
    public IReadOnlyList<TextButton> Buttons { get; } =
        [.. Enumerable.Range(0, Introduction + 1).Select(i => Controls.Tab($"ChangeMiaoShuBTN{i}", "简介").Sized(230, 104))];

    public void Show(PetUI pet)
    {
        (level.Text, att.Text, speed.Text) = ($"Lv:{pet.TotalLevel}", $"{pet.Att}", $"{pet.Speed}");
        blood.Show(pet);
        // Zip stops at the shorter sequence, so with three skills the fourth button keeps its
        // introduction caption.
        foreach (var (button, skill) in Buttons.Zip(pet.Pet.Skills))
        {
            button.Label.Text = skill.SkillName;
        }

        Describe(pet, Introduction);
    }

    public void Describe(PetUI pet, int chosen)
    {
        foreach (var (i, button) in Buttons.Index())
        {
            button.MarkChosen(i == chosen);
        }

        // An index past the last skill gives null instead of throwing: with three skills, 3
        // (Introduction) selects the species' text and leaves the race icon without a sprite.
        var skill = pet.Pet.Skills.ElementAtOrDefault(chosen);
        description.Text = skill is null ? DetailsTexts.Introduction(pet) : DetailsTexts.Skill(skill);
        skillRace.Sprite = skill is null ? null : PetSprites.SkillRace(skill.Race);
    }

    /// <summary>
    /// Hands out the value label so that Show can fill it later. The boxes are 462 wide and start
    /// 486 apart, which leaves a gap of 24.
    /// </summary>
    private static Image Stat(string name, string icon, string caption, float x, out Label value) => new Image(name, Theme.Well)
    {
        new Image("Icon", icon).Pin(Align.Left, 24, 0, 72, 72),
        new Label("Caption", Theme.Body, caption).Pin(Align.Left, 112, 0, 100, 60),
        (value = new Label("Value", Theme.Title.RightAligned()).Stretch(30)),
    }.At(x, 134, 462, 112);
}

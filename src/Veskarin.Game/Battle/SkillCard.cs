/*
 * Builds the card's labels and images once, in the constructor, and afterwards only rewrites them.
 * Show fills in a skill and takes the cover off; Cover then lays it on again if the skill can't be
 * used, so it has to be called after Show, not before. The dial and the number lie inside the
 * cover and vanish with it.
 */
using Veskarin.Game.Core;
using Veskarin.Game.Roster;
using Veskarin.Game.Ui;

namespace Veskarin.Game.Battle;

/// <summary>One skill of the active pet. A tap uses it; holding it explains it.</summary>
public sealed class SkillCard : Button
{
    internal static readonly TextStyle Title = Theme.ButtonText with { Size = 42 };

    private readonly Label title;
    private readonly Label cooldown;
    private readonly Image race;
    private readonly Image cover;
    /// <summary>
    /// Hidden when no rounds are left, so a card covered for another reason is merely dimmed,
    /// without a count.
    /// </summary>
    private readonly Image dial;
    private readonly Label roundsLeft;
    private readonly ShuoMing explanation;

    public SkillCard(string name, Action onTap, Tooltip tooltip) : base(name, onTap, Theme.PlainButton)
    {
        // The cooldown's text sets its own size for the number; scaled down, it stays quieter than the skill's name.
        this.With(
            race = new Image("Race").Pin(Align.BottomLeft, 14, 44, 88, 88),
            cooldown = new Label("CD", Theme.Note with { Size = 40, LineHeight = 1.25f }) { Scale = 0.75f }
                .Pin(Align.BottomLeft, 108, 34, 176, 148),
            title = new Label("Name", Title).Pin(Align.Top, 0, -14, 230, 64),
            new Image("Rule", new Skin(Theme.Sand, 2)).Pin(Align.Top, 0, -80, 206, 4),
            cover = new Image("Cover", new Skin(Theme.Faded with { A = 0.42f }, Theme.PlainButton.Radius))
            {
                (dial = new Image("Dial", Theme.Well with { Fill = Theme.Dark })
                {
                    // The dial starts 16 up, so this spans 24 to 64 of the cover, just below the
                    // number, which starts at 66.
                    new Label("Unit", Theme.OnDark with { Size = 30 }, "轮后可用").Pin(Align.Bottom, 0, 8, 200, 40),
                }.Pin(Align.Bottom, 0, 16, 224, 136)),
                (roundsLeft = new Label("Rounds", Theme.OnDark with { Size = 72, Color = Theme.Gold })
                    .Pin(Align.Bottom, 0, 66, 200, 80)),
            }.Stretch().Inactive());
        // Kept so that Show can replace the text for each new skill.
        explanation = tooltip.Explain(this);
    }

    public void Show(Skill skill)
    {
        title.Text = skill.SkillName;
        // The full cooldown, not what is left of it; at scale 0.75 the number's 50 shows as 37.5,
        // below the title's 42.
        cooldown.Text = $"冷却时间\n       <size=50>{skill.CD}轮</size>";
        race.Sprite = PetSprites.SkillRace(skill.Race);
        explanation.str = $"{skill.SkillName}\n{skill.MiaoShu}";
        cover.Active = false;
    }

    /// <param name="rounds">What is left of its cooldown.</param>
    public void Cover(bool covered, int rounds) =>
        (cover.Active, dial.Active, roundsLeft.Text) = (covered, rounds != 0, rounds == 0 ? "" : $"{rounds}");
}

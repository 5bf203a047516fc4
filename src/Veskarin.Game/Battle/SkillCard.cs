using Veskarin.Game.Core;
using Veskarin.Game.Roster;
using Veskarin.Game.Ui;

namespace Veskarin.Game.Battle;

/// <summary>One skill of the active pet. A tap uses it; holding it explains it.</summary>
public sealed class SkillCard : Button
{
    private readonly Label title;
    private readonly Label cooldown;
    private readonly Image race;
    private readonly Image cover;
    private readonly Image dial;
    private readonly Label roundsLeft;
    private readonly ShuoMing explanation;

    public SkillCard(string name, Action onTap, Tooltip tooltip) : base(name, onTap, Theme.PlainButton)
    {
        this.With(
            title = new Label("Name", Theme.ButtonText).Pin(Align.Top, 0, -20, 226, 64),
            new Image("Well", Theme.Well).Pin(Align.Bottom, 0, 24, 218, 116),
            cooldown = new Label("CD", Theme.Note with { Color = Theme.Brown, LineHeight = 1.1f })
                .Pin(Align.BottomLeft, 98, 26, 134, 110),
            race = new Image("Race").Pin(Align.BottomLeft, 18, 45, 74, 74),
            cover = new Image("Cover", new Skin(Theme.Dark with { A = 0.62f }, Theme.PlainButton.Radius))
            {
                (dial = new Image("Dial", Theme.Well with { Fill = Theme.Dark }).Pin(Align.Bottom, 0, 24, 218, 116)),
                (roundsLeft = new Label("Rounds", Theme.OnDark with { Size = 76 }).Pin(Align.Bottom, 0, 24, 218, 116)),
            }.Stretch().Inactive());
        explanation = tooltip.Explain(this);
    }

    public void Show(Skill skill)
    {
        title.Text = skill.SkillName;
        cooldown.Text = $"冷却时间\n       <size=50>{skill.CD}轮</size>";
        race.Sprite = PetSprites.SkillRace(skill.Race);
        explanation.str = $"{skill.SkillName}\n{skill.MiaoShu}";
        cover.Active = false;
    }

    /// <param name="rounds">What is left of its cooldown.</param>
    public void Cover(bool covered, int rounds) =>
        (cover.Active, dial.Active, roundsLeft.Text) = (covered, rounds != 0, rounds == 0 ? "" : $"{rounds}");
}

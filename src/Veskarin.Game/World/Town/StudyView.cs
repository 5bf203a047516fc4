/*
 * Draws the study panel: a column of lesson cards, each with its row of prices. The constructor
 * places the column on the shop canvas once, and Show refills it with whatever lessons it is
 * given. Choosing a lesson only calls onChoose, so the rules for affording and learning stay with
 * the caller.
 */
using Veskarin.Game.Core;
using Veskarin.Game.Roster;
using Veskarin.Game.Ui;

namespace Veskarin.Game.World;

/// <summary>The lessons on offer, each with what it costs and what the player has of that.</summary>
internal sealed class StudyView
{
    private readonly Inventory inventory;
    private readonly Rewards rewards;
    private readonly Action<StudySkill> onChoose;

    /// <summary>The list of lessons.</summary>
    private readonly Column JiNengList = new(nameof(JiNengList), gap: 20);

    public StudyView(Screens screens, Inventory inventory, Rewards rewards, Action<StudySkill> onChoose, Action onClose)
    {
        (this.inventory, this.rewards, this.onChoose) = (inventory, rewards, onChoose);
        screens.ShopCanvas.Screen("冒险技巧", "ShopBTN", onClose).With(JiNengList.Pin(Align.Top, 0, -Theme.ContentTop, 1020, 0));
    }

    public void Show(IEnumerable<StudySkill> skills)
    {
        // The column outlives each showing, so the old cards must go before new ones are added, or
        // lessons would pile up.
        JiNengList.DestroyChildren();
        JiNengList.With([.. skills.Select(Lesson)]);
        // Counted after the cards are added, so the note appears only when no lesson was passed
        // in.
        if (JiNengList.ChildCount == 0)
        {
            JiNengList.Add(new Image("Empty", Theme.Card)
            {
                Controls.EmptyNote("眼下能教的你都学会了。\n旅途中有了新的见闻，再回来看看吧。").Stretch(),
            }.Sized(1020, 328));
        }
    }

    private Node Lesson(StudySkill skill) => new Image(skill.Name, Theme.Card)
    {
        new Image("Icon", skill.Icon).At(30, 26, 108, 108),
        new Label("Name", Theme.Heading, skill.Name).At(160, 24, 560, 60),
        new Label("Benefit", Theme.Note with { Size = 32 }, skill.Benefit).At(160, 86, 590, 48),
        Controls.Main(skill.Handler, skill.Verb, () => onChoose(skill)).Pin(Align.TopRight, -28, -28, 220, 104),
        new Row("Cost", gap: 12).With([.. skill.Cost.Select(Price)]).Pin(Align.Bottom, 0, 26, 0, 146),
    }.Sized(1020, 328);

    /// <summary>
    /// Reads the stock as the card is drawn, so the figures stay as they were until the next Show.
    /// </summary>
    private Node Price(Material material)
    {
        var stock = material.Stock(inventory);
        var count = new Label("Count", Theme.Body with { Size = 32 }, $"{stock}/{material.Amount}").At(118, 92, 190, 44);
        // Uses the same comparison as the check on purchase: 2/3 is red, 3/3 is not.
        count.Color = stock < material.Amount ? Theme.Red : Theme.Ink;
        // The line break before 的金魂 puts a gold soul's species on the first line and the suffix on
        // the second.
        return new Image("Material", Theme.Well)
        {
            new Image("Picture", rewards.Sprite(material.Code)).Pin(Align.Left, 6, 0, 108, 108),
            new Image("Mark", Wares.MarkOf(material.Code)).At(4, 4, 46, 46),
            new Label("Name", Theme.Caption with { Align = Align.Left }, rewards.Name(material.Code).Replace("的金魂", "\n的金魂"))
                .At(118, 12, 190, 78),
            count,
        }.Sized(314, 146);
    }
}

/*
 * Builds a panel of fixed width for one blessing point, all of it in the constructor: the name,
 * the point's weight at the top right, then a row for each tier. A running y starts below the
 * measured name, moves down one row per tier and finally gives the card its height. The card keeps
 * no reference to the point, so later changes to the point do not show.
 */
using System.Globalization;
using Veskarin.Game.Core;
using Veskarin.Game.Roster;
using Veskarin.Game.Ui;

namespace Veskarin.Game.Growth;

/// <summary>
/// A blessing point as the altar lists it, a line for each tier. A tier reserved to a god bears that god's emblem.
/// </summary>
public sealed class PointCard : Image
{
    public const float Width = 940;

    /// <summary>Stands for the value or the skill in the point's name.</summary>
    private const string AnyValue = "XX";

    private const float Padding = 22;
    private const float NameWidth = 670;
    private const float LineHeight = 46;

    private static readonly TextStyle TierText = Theme.Body with { Size = 30 };

    public PointCard(Point point, List<Skill> skills) : base("Point", Theme.Well)
    {
        // The name is a format string: {0} takes the weight, {1} and {2} the placeholder. Trailing
        // newlines would make the measured name too tall.
        var name =
            string.Format(CultureInfo.InvariantCulture, point.GodPointName, point.Weight, AnyValue, AnyValue).TrimEnd('\n');
        var nameHeight = TextLayout.Measure(name, Theme.Body, NameWidth).Y + 1;
        Add(new Label("Name", Theme.Body, name).At(Padding, Padding, NameWidth, nameHeight));
        Add(new Label("Weight", Theme.Note.RightAligned(), $"词缀权重：{point.Weight}")
            .Pin(Align.TopRight, -Padding, -Padding, 220, LineHeight));

        var y = Padding + nameHeight + 10;
        foreach (var tier in point.PointLevels)
        {
            // For a skill point, the tier's value is an index into the skills list.
            var value = point.GrantsSkill ? $"技能：{skills[tier.Value].SkillName}" : $"数值：{tier.Value}";
            Add(new Node("Tier")
            {
                new Label("Value", TierText, value).At(0, 0, 290, LineHeight),
                new Label("Weight", TierText, $"数值权重：{tier.Weight}").At(296, 0, 250, LineHeight),
                new Label("Demand", TierText, $"需求信仰等级：{tier.Demand}").At(560, 0, 290, LineHeight),
                new Image("God", PetSprites.GodMark(tier.GodId)).Pin(Align.Right, 0, 0, 42, 42),
            }.At(Padding, y, Width - 2 * Padding, LineHeight));
            y += LineHeight;
        }

        // A name height of 40 and three tiers give y = 72, then 210, so the card is 232 high.
        Size = new(Width, y + Padding);
    }
}

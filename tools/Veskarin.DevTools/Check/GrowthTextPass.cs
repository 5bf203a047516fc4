using Veskarin.Game.Battle;
using Veskarin.Game.Core;
using static Veskarin.Game.Core.Point.GodPointRace;

namespace Veskarin.DevTools.Check;

/// <summary>
/// Holds every blessing point's text and every resonance word's text to its record. Each effect of a table has one
/// wording, built from what the battle and the stat derivation do with it and from the rows it names: a text that
/// words its point otherwise, in a number, a sign, a condition or what it replaces, is reported, and so is a claim
/// that no field gives. The tiers' values are shown through {1} and {2}, so what is held of them is their sense.
/// </summary>
internal sealed class GrowthTextPass(Content content)
{
    /// <summary>A reflection effect on the player's pet sets both its flat and its share of reflection.</summary>
    private const string ReflectionGives = "（身上有反弹效果时不生效，以该效果为准）";

    private const string SingleStrike = "攻击技能的基础连击改为1次（速度、共鸣与条件追加的击数照旧，出招动作自带的一击只算1次），但";

    private const string Spared = "（专属技能和出招动作自带一击的技能除外）";

    /// <summary>What a hit point, attack and speed are called, in the order of the effects that take them.</summary>
    private static readonly string[] Stats = ["生命", "攻击", "速度"];

    /// <summary>The stat that each of the cross-over effects of a last point reads, and the stat that it raises.</summary>
    private static readonly (int Effect, int From, int To)[] CrossOvers =
        [(8, 1, 0), (9, 2, 0), (10, 0, 1), (11, 2, 1), (12, 0, 2), (13, 1, 2)];

    public void Run()
    {
        var wordings = Wordings();
        foreach (var (table, last) in new[] { (content.FirstPoints, false), (content.LastPoints, true) })
        {
            foreach (var (point, at) in table)
            {
                Check(point, last, wordings.GetValueOrDefault((last, point.Kind, point.EnumValue)), at);
            }
        }

        CheckSpared();
    }

    /// <summary>How the altar and the details screen must word each effect, by its list, kind and number.</summary>
    private Dictionary<(bool Last, Point.GodPointRace Kind, int Effect), string> Wordings()
    {
        var wordings = new Dictionary<(bool, Point.GodPointRace, int), string>
        {
            [(false, 属性提升, 0)] = "基础生命增加{1}点",
            [(false, 属性提升, 1)] = "基础攻击增加{1}点",
            [(false, 属性提升, 2)] = "基础速度增加{1}点",
            [(false, 属性提升, 3)] = "最终攻击增加{1}点",
            [(false, 开局附加, 0)] = "克制对手时的伤害倍率变为{1}%",
            [(false, 开局附加, 1)] = "每一击的伤害增加{1}点",
            [(false, 开局附加, 2)] = "每次命中回复{1}点生命",
            [(false, 开局附加, 3)] = "被击中时反击{1}点伤害" + ReflectionGives,
            [(false, 开局附加, 4)] = "命中提高{1}%",
            [(false, 开局附加, 5)] = "闪避提高{1}%",
            [(false, 开局附加, 6)] = "造成的伤害提高{1}%",
            [(false, 开局附加, 7)] = "每次受到的伤害减少{1}点",
            [(false, 技能重设, 0)] = "不带状态效果的技能冷却缩短{1}回合",
            [(false, 技能重设, 1)] = "攻击技能的每一击附加{1}%自身最大生命的伤害",
            [(false, 技能重设, 2)] = "攻击技能每一击的攻击倍率增加{1}%",
            [(false, 技能重设, 3)] = "攻击技能的每一击附加{1}%速度的伤害",
            [(false, 技能重设, 4)] = SingleStrike + "附加{1}%自身最大生命的伤害",
            [(false, 技能重设, 5)] = SingleStrike + "攻击倍率增加{1}%",
            [(false, 技能重设, 6)] = SingleStrike + "附加{1}%速度的伤害",
            [(false, 技能重设, 8)] = "与自身种族相同的攻击技能，倍率提高{1}%",
            [(false, 技能重设, 9)] = "与自身种族不同的攻击技能，倍率提高{1}%",
            [(false, 技能重设, 13)] = "元素属性的攻击技能，倍率提高{1}%",
            [(false, 技能重设, 16)] = "技能的先出手加成提高{1}%",
            [(false, 技能重设, 18)] = "亡灵属性的攻击技能，倍率提高{1}%",
            [(false, 特殊, 0)] = "首发时，遇到传说宠物的权重增加{1}",
            [(false, 特殊, 1)] = "首发时，遇到不朽宠物的权重增加{1}",
            [(false, 特殊, 2)] = "首发时，遇到史诗宠物的权重增加{1}",
            [(false, 特殊, 3)] = "首发时，遇到稀有颜色的几率变为（1+{1}）倍",
            [(false, 特殊, 4)] = "首发时，野生宠物的出现间隔缩短{1}秒",
            [(true, 属性提升, 4)] = "生命提高{1}%",
            [(true, 属性提升, 5)] = "攻击提高{1}%",
            [(true, 属性提升, 6)] = "速度提高{1}%",
            [(true, 属性提升, 7)] = "最终攻击提高{1}%",
            [(true, 开局附加, 8)] = "被抵抗的攻击只对自己造成{1}%的伤害",
            [(true, 开局附加, 9)] = "在场时，敌方受到的持续伤害提高{1}%",
            [(true, 开局附加, 10)] = "每回合回复{1}%最大生命",
            [(true, 开局附加, 11)] = LowerTyped + $"（与共鸣{string.Join('、', LowWords().Select(word => word.DNAWordName))}不叠加，以共鸣为准）",
            [(true, 开局附加, 12)] = "反弹{1}%所受伤害" + ReflectionGives,
            [(true, 开局附加, 13)] = "治疗效果提高{1}%",
            [(true, 开局附加, 14)] = "暴击率提高{1}%",
            [(true, 开局附加, 15)] = "暴击伤害提高{1}%",
            [(true, 开局附加, 16)] = LifeSteal.Replace("N", "{1}", StringComparison.Ordinal),
            [(true, 技能重设, 7)] = "攻击技能的倍率提高{1}%",
            [(true, 技能重设, 14)] = "技能在特定条件下的额外伤害提高{1}%",
            [(true, 技能重设, 15)] = "攻击技能每次使用提高的攻击倍率改为{1}%，最多5次（取代技能原有的成长）",
            [(true, 技能重设, 17)] = "技能的后出手加成提高{1}%",
            [(true, 战后收益, 0)] = "首发时，战后获得的Brenwick师经验变为{1}倍",
            [(true, 战后收益, 1)] = "首发时，战后获得的宠物经验变为{1}倍",
            [(true, 战后收益, 2)] = "首发时，战后获得的世界之力变为{1}倍",
        };

        for (var i = 0; i < 3; i++)
        {
            wordings[(false, 开局附加, 20 + i)] = $"待命时开局献祭自己，把{Skill.SlotNames[i]}技能的己方增益交给首发宠物，剩余{{1}}回合（按攻击折算的数值为0）";
            wordings[(true, 开局附加, 17 + i)] = $"待命时开局把{{1}}%的{Stats[i]}让给首发宠物";
            wordings[(true, 技能重设, Point.FirstSkillEffect + i)] = $"{Skill.SlotNames[i]}技能变为【{{2}}】{Spared}";
            wordings[(true, 属性提升, 14 + i)] = $"额外获得{{1}}倍的共鸣{Stats[i]}加成{Losses(i, words: true)}";
        }

        foreach (var (effect, from, to) in CrossOvers)
        {
            wordings[(true, 属性提升, effect)] = $"基因与共鸣的{Stats[from]}加成同时作用于{Stats[to]}{Losses(from, words: false)}";
        }

        return wordings;
    }

    /// <summary>How a word's description and a point's text say a pet's life steal; N is the share.</summary>
    internal const string LifeSteal = "攻击时回复所造成伤害N%的生命";

    /// <summary>What the words of kind Low replace: the blessing point that lowers typed damage, up to its value.</summary>
    internal const string LowerTyped = "受到的有属性伤害降低{1}%";

    private IEnumerable<DNAWord> LowWords() => content.Words.Rows.Where(word => word.DNAWordRace == DNAWord.Race.Low);

    /// <summary>A point that passes on a stat passes on a loss of it too, which the text says where some row has one.</summary>
    private string Losses(int stat, bool words)
    {
        int Of(int hp, int att, int speed) => stat switch { 0 => hp, 1 => att, _ => speed };
        var lost = content.Words.Rows.Exists(word => Of(word.Hp, word.Att, word.Speed) < 0)
            || (!words && content.Genes.Rows.Exists(gene => Of(gene.Hp, gene.Att, gene.Speed) < 0));
        return lost ? "（含负加成）" : "";
    }

    private static void Check(Point point, bool last, string? wording, Place at)
    {
        var text = point.GodPointName.TrimEnd('\n');
        if (wording is null)
        {
            at.Require(false, nameof(point.GodPointName), $"\"{text}\" words effect {point.EnumValue} of kind {point.PointRaceid}, which does nothing in this table");
            return;
        }

        at.Require(text == wording, nameof(point.GodPointName), $"says \"{text}\", but effect {point.EnumValue} of kind {point.PointRaceid} reads \"{wording}\"");
        if (point.GrantsSkill)
        {
            return;
        }

        // A value that the text does not show is not read either.
        var shown = wording.Contains("{1}", StringComparison.Ordinal);
        foreach (var (tier, tierAt) in shown ? [] : at.Each(point.PointLevels))
        {
            tierAt.Require(tier.Value == 1, nameof(tier.Value), "no rule reads it, so it is 1");
        }

        // The later tiers are the rarer ones, so they are the better; a resisted hit is better the less it deals.
        var values = point.PointLevels.Select(tier => tier.Value).ToList();
        var (lowest, highest, falling) = (last, point.Kind, point.EnumValue) switch
        {
            (false, 开局附加, 0) => (Percent(RaceChart.Beats) + 1, int.MaxValue, false),
            (true, 开局附加, 8) => (1, Percent(RaceChart.Resisted) - 1, true),
            _ => (1, int.MaxValue, false),
        };
        var ordered = values.Zip(values.Skip(1)).All(pair => falling ? pair.Second < pair.First : pair.Second > pair.First);
        at.Require(!shown || ordered, nameof(point.PointLevels), falling ? "the values must fall from tier to tier" : "the values must rise from tier to tier");
        at.Require(values.TrueForAll(value => value >= lowest && value <= highest), nameof(point.PointLevels), $"the values must lie within {lowest} to {highest}, or the point would harm");
    }

    private static int Percent(float factor) => (int)Math.Round(factor * 100);

    /// <summary>The skills that the skill-changing points spare are those that their text names.</summary>
    private void CheckSpared()
    {
        HashSet<int> spared =
        [
            .. content.Genes.Rows.Where(gene => gene.ZhuanShu && gene.DNARace == DNA.Race.Skill).Select(gene => gene.ValueO),
            .. IdPass.Constants(typeof(SkillIds)),
            .. content.MidStrikes.Rows.SelectMany(row => SkillTextPass.MidStrikeSkills(content, row)),
        ];
        foreach (var (skill, at) in content.Skills)
        {
            at.Require(
                skill.NoChange == spared.Contains(skill.ID),
                nameof(skill.NoChange),
                skill.NoChange
                    ? $"spares the skill from the skill-changing points, whose text spares only {Spared}"
                    : $"must be set: the skill-changing points spare {Spared}");
        }
    }
}

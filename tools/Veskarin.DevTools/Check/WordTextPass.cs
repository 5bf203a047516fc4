using Veskarin.Game.Core;
using static Veskarin.Game.Core.DNAWord.Race;

namespace Veskarin.DevTools.Check;

/// <summary>
/// Holds each resonance word's description, and the stat lines that the game writes for it, to the word's record.
/// Each kind has one wording, with the word's value and the rows it names put in.
/// </summary>
/// <param name="bonuses">How the game writes a word's stat lines.</param>
internal sealed class WordTextPass(Content content, Func<DNAWord, string> bonuses)
{
    /// <summary>
    /// The burning word renews a burn at twice its strength when its skill aims the burn at the opponent itself, which
    /// such a skill's text marks with "无论是否命中"; it names the burns that a skill places so.
    /// </summary>
    private readonly string burnRenewed = "；刷新对手身上的" + string.Join("、", content.Skills.Rows
        .Where(skill => skill.BuffTar == BuffTar.Enemy && skill.BUFF?.Buffraces == Buffrace.燃烧)
        .Select(skill => skill.BUFF!).Distinct().OrderBy(burn => burn.BuffID).Select(burn => burn.BuffName))
        + "时，其伤害翻倍（只限无论是否命中都附加或留下它的技能，五连击及以上除外）";

    /// <summary>A flurry of five strikes or more is resolved in one go, which leaves these words out.</summary>
    private const string NotInFlurries = "（五连击及以上除外）";

    public void Run()
    {
        foreach (var (skill, at) in content.Skills.Where(row => row.Row.BuffTar == BuffTar.Enemy && row.Row.BUFF?.Buffraces == Buffrace.燃烧))
        {
            at.Require(skill.Enemys, nameof(skill.Enemys), $"the burning word doubles its {skill.BUFF!.BuffName}, but a skill that does not strike cannot say \"无论是否命中\"");
        }

        foreach (var (word, at) in content.Words.Skip(1))
        {
            var wanted = Description(word);
            at.Require(
                word.MiaoShu == wanted,
                nameof(word.MiaoShu),
                $"says \"{word.MiaoShu}\", but kind {word.dnaRace} with value {word.ValueO} reads \"{wanted}\"");
            at.Require(
                word.ValueO == 0 || Reads(word.DNAWordRace),
                nameof(word.ValueO),
                $"kind {word.dnaRace} reads no value, so it is 0");
            foreach (var misreading in StatLines.Misreadings(word, bonuses(word)))
            {
                at.Require(false, "", $"its stat lines {misreading}");
            }
        }
    }

    private static bool Reads(DNAWord.Race kind) => kind is not (None or Fast or All or One or Up);

    private string Description(DNAWord word)
    {
        var value = word.ValueO;
        var lowered = GrowthTextPass.LowerTyped;
        var does = word.DNAWordRace switch
        {
            ZhuangTai => $"技能在对手{SkillConditions.StatusWords.GetValueOrDefault((Buffrace)value, $"{(Buffrace)value}")}时才有的加成总是生效",
            Level => $"提升{value}等级（可超过最大等级上限）",
            DNAWord.Race.TianQi when Enum.IsDefined((Skill.Weather)value) => $"首发出战时，战斗以{SkillConditions.Label((Skill.Weather)value)}天气开始",
            BuffHit => $"技能附加状态的几率提高{value}%{NotInFlurries}",
            Hit => $"命中提高{value}%",
            Fast => "所有技能都视为先手技能",
            Shield => $"每次受到的伤害不超过最大生命的{value}%，但战斗中无法回复生命",
            All => $"单体攻击同时全额命中对方的待命宠物{NotInFlurries}",
            Life => $"战斗胜利后回复{value}%最大生命，阵亡也能复苏",
            Add => $"攻击技能多打出{value}击（出招动作自带的一击，多出的每一击也照样带上）",
            One => "攻击技能只打出一击，速度与条件都不再追加击数（出招动作自带的一击照旧，只算1次；回合结束时追加的一击照旧）",
            Low => $"{lowered.Replace("{1}", $"{value}", StringComparison.Ordinal)}（取代赐福“{lowered[..lowered.IndexOf('{')]}”，不叠加）",
            Up => "基因与共鸣提供的攻击、生命、速度加成翻倍",
            Suck => GrowthTextPass.LifeSteal.Replace("N", $"{value}", StringComparison.Ordinal),
            _ => "",
        };
        return does + (word.ID == WordIds.Burning ? burnRenewed : "");
    }
}

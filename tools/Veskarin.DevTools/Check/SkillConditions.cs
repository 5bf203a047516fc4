using System.Text.RegularExpressions;
using Veskarin.Game.Battle;
using Veskarin.Game.Core;
using static Veskarin.DevTools.Check.Phrases;

namespace Veskarin.DevTools.Check;

/// <summary>
/// What a skill's text says of the bonuses it adds when it moves first or last, when its user has less health, when
/// the opponent carries a status or in a weather; and what those statuses and weathers are called.
/// </summary>
internal static partial class SkillConditions
{
    /// <summary>What a status condition is called in "对手……时".</summary>
    internal static readonly Dictionary<Buffrace, string> StatusWords = new()
    {
        [Buffrace.中毒] = "中毒",
        [Buffrace.燃烧] = "燃烧",
        [Buffrace.流血] = "流血",
        [Buffrace.减速] = "被减速",
        [Buffrace.破甲] = "被破甲",
        [Buffrace.失控] = "沉睡或恐惧",
        [Buffrace.禁锢] = "被禁锢",
        [Buffrace.致盲] = "被致盲",
        [Buffrace.眩晕] = "眩晕",
    };

    /// <summary>The weather as the battle screen names it.</summary>
    internal static string Label(Skill.Weather weather)
    {
        var sky = new BattleWeather();
        sky.Call(weather, 0);
        return sky.FightWeatherText;
    }

    /// <summary>The bonuses that a skill adds under conditions, each said as the battle grants it.</summary>
    public static void Check(Skill skill, string text, Place at)
    {
        var wanted = new List<Condition>();
        if (skill.HpLow != 0)
        {
            wanted.Add(new("生命少于对手时", skill.HpLow, skill.HpLowMore, false, 0));
        }

        if (skill.FirstkHand != 0)
        {
            wanted.Add(new("先出手时", skill.FirstkHand, skill.FirstkHandMore, false, 0));
        }

        if (skill.BackHand != 0)
        {
            wanted.Add(new("后出手时", skill.BackHand, skill.BackHandMore, false, 0));
        }

        // A skill with a status condition never looks at the weather.
        if (skill.BuffRatio != Buffrace.None)
        {
            var status = StatusWords.GetValueOrDefault(skill.BuffRatio, skill.BuffRatio.ToString());
            wanted.Add(new($"对手{status}时", skill.BuffRatioValue, skill.BuffAttAdd, skill.BuffMoreMust, skill.BuffBuffMust));
        }
        else if (skill.WeatherRatio != Skill.Weather.None)
        {
            var weather = skill.WeatherRatio == Skill.Weather.Rain ? "下雨时" : $"{Label(skill.WeatherRatio)}天气下";
            wanted.Add(new(weather, skill.WeatherRatioValue, skill.WeatherAttAdd, skill.WeatherRatioMust, skill.WeatherBuffMust));
        }

        var said = ConditionWords().Matches(text)
            .Where(match => match.Groups["bonus"].Success || match.Groups["must"].Success || match.Groups["chance"].Success)
            .Select(match => new Condition(
                match.Groups["when"].Value,
                Count(match.Groups["percent"], 0),
                match.Groups["bonus"].Value.StartsWith("追加", StringComparison.Ordinal),
                match.Groups["must"].Success,
                Count(match.Groups["chance"], 0)))
            .ToList();
        foreach (var condition in wanted.Except(said))
        {
            at.Require(false, "", $"should say {condition}");
        }

        foreach (var condition in said.Except(wanted))
        {
            at.Require(false, "", $"says {condition}, which the record does not give");
        }
    }

    /// <summary>A bonus that a condition adds: one strike, or a share of attack; a sure hit; a higher chance of the effect.</summary>
    private readonly record struct Condition(string When, int Percent, bool AsStrike, bool CannotMiss, int Chance)
    {
        public override string ToString() =>
            $"\"{When}{(Percent == 0 ? "" : AsStrike ? $"追加一击（{Percent}%攻击）" : $"再加{Percent}%攻击")}{(CannotMiss ? "且必中" : "")}{(Chance == 0 ? "" : $"几率提高{Chance}%")}\"";
    }

    [GeneratedRegex(@"(?<when>先出手时|后出手时|生命少于对手时|对手[^，；。（）时]+时|[^，；。（）]{2}天气下|下雨时)(?<bonus>再加(?<percent>\d+)%攻击|追加一击（(?<percent>\d+)%攻击）)?(?<must>且必中)?(?:且?几率提高(?<chance>\d+)%)?")]
    private static partial Regex ConditionWords();
}

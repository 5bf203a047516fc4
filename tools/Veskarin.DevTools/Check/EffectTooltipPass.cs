using System.Text.RegularExpressions;
using Veskarin.Game.Battle;
using Veskarin.Game.Core;
using static Veskarin.DevTools.Check.Phrases;

namespace Veskarin.DevTools.Check;

/// <summary>
/// Holds the tooltip of every status effect, as the battle composes it, to the effect's record: the name, the rounds
/// left, what its kind does, the race of its damage, its points and percentages, its counts, its follow-on, whether it
/// stacks and whether it stays on the field.
/// </summary>
internal sealed partial class EffectTooltipPass(Content content)
{
    /// <summary>The attack of the pet that places the effect in the tooltip read here, so that N points are N%.</summary>
    private const int Attack = 100;

    /// <summary>The rounds left in the tooltip read here.</summary>
    private const int Rounds = 3;

    /// <summary>What a tooltip says of a field effect that stays when pets are switched; a trap says "下一只上场".</summary>
    private const string StaysWords = "换宠后仍留在场上";

    /// <summary>Rules of the battle that one effect's tooltip states with a number of the code's.</summary>
    private static readonly Dictionary<int, (string Phrase, int Value, string Field)> Rules = new()
    {
        [BuffIds.LegendMark] = ("不超过最大生命的N%", Rounding.ToInt(HitPoints.LargestLoss * 100), nameof(HitPoints.LargestLoss)),
    };

    private static readonly Regex RaceWords = new($"({string.Join('|', Races.Named.Select(Regex.Escape))})伤害");

    private readonly EffectText effects = new(content.Buffs);

    public void Run()
    {
        foreach (var (effect, at) in content.Buffs)
        {
            Check(effect, at.Field(nameof(effect.MiaoShu)));
        }
    }

    private void Check(BuffRace effect, Place at)
    {
        string shown;
        try
        {
            shown = new Buff(effect, Attack, Rounds).Explanation;
        }
        catch (FormatException)
        {
            // The text pass reports a description that cannot be formatted.
            return;
        }

        var lines = shown.Split('\n');
        var (name, left) = (lines[0], lines[^1]);
        at.Require(name == effect.BuffName, "", $"the tooltip opens with \"{name}\", not the name {effect.BuffName}");
        at.Require(left == $"剩余：{Rounds}回合", "", $"the tooltip of {effect.BuffName} ends with \"{left}\", not with the {Rounds} rounds left");
        var description = string.Join('\n', lines[1..^1]);
        var rest = description;

        // The battle fills in the points, for they grow with the attack of whoever placed the effect.
        var strength = EffectText.MeasuredKinds.Contains(effect.Buffraces) ? effect.GongJiLi : 0;
        at.Require(strength == 0 || effect.MiaoShu.Contains("{0}", StringComparison.Ordinal), "", $"writes the points of {effect.BuffName} by hand, not as the {{0}} that the battle fills in");
        // A positive ADD makes the battle add the effect's strength to the damage taken, a negative one its ADD.
        at.Require(effect.ADD <= 0 || effect.MiaoShu.Contains("{0}", StringComparison.Ordinal), "", $"writes the points that {effect.BuffName} adds to the damage taken by hand, not as the {{0}} that the battle fills in");
        at.Require(effect.ADD >= 0 || effect.MiaoShu.Contains("{1}", StringComparison.Ordinal), "", $"writes the points of {effect.BuffName}'s ADD by hand, not as the {{1}} that the battle fills in");
        at.Require(effect.ADD <= 0 || effect.GongJiLi > 0, nameof(effect.GongJiLi), $"{effect.GongJiLi} makes {effect.BuffName} add nothing to the damage taken, though its ADD is {effect.ADD}");

        // A flat change of the damage taken is said with its sign; the points of a measured kind are its strength.
        Stated(ref rest, "每次多受N点伤害", effect.ADD > 0 ? effect.GongJiLi : 0, nameof(effect.GongJiLi), effect.BuffName, at);
        Stated(ref rest, "每次少受N点伤害", Math.Max(-effect.ADD, 0), nameof(effect.ADD), effect.BuffName, at);
        List<int> points = [.. Points().Matches(rest).Select(match => Count(match.Groups[1], 0))];
        at.Require(
            points.SequenceEqual(strength == 0 ? [] : [strength]),
            "",
            $"says {(points.Count == 0 ? "no" : string.Join(" and ", points))} points of {effect.BuffName} at {Attack} attack, but its GongJiLi makes it {(strength == 0 ? "none" : strength)}");
        rest = Points().Replace(rest, "");

        List<string> races = [.. RaceWords.Matches(description).Select(match => match.Groups[1].Value)];
        var race = effect.BuffAttributes == Pet.Race.None ? null : Races.Word(effect.BuffAttributes);
        at.Require(
            races.SequenceEqual(race is null ? [] : [race]),
            "",
            $"says {(races.Count == 0 ? "no race" : string.Join(" and ", races))} of the damage of {effect.BuffName}, but its BuffAttribute is {effect.BuffAttributes}");

        var immune = ImmunityWords().Match(description) is { Success: true } immunity ? immunity.Groups[1].Value : null;
        var against = effect.Buffraces == Buffrace.免疫 ? Races.Word((Pet.Race)effect.BaiFenBi) : null;
        at.Require(immune == against, "", $"says {effect.BuffName} keeps off the damage of {immune ?? "no race"}, but its kind and BaiFenBi make it {against ?? "none"}");

        foreach (var (id, (phrase, value, field)) in Rules)
        {
            Stated(ref rest, phrase, id == effect.BuffID ? value : 0, field, effect.BuffName, at);
        }

        effects.Read(effect, description, ref rest, EffectText.OnIcon, at);
        foreach (Match rounds in RoundWords().Matches(rest))
        {
            at.Require(false, "", $"says \"{rounds.Value}\" of {effect.BuffName}, but its rounds are the placing skill's, shown as \"剩余\"");
        }

        Agrees(at, description.Contains(EffectText.StacksWords, StringComparison.Ordinal), EffectText.Stacks(effect), EffectText.StacksWords);
        Agrees(at, description.Contains(StaysWords, StringComparison.Ordinal), effect.Field && effect.Buffraces != Buffrace.陷阱, StaysWords);
    }

    [GeneratedRegex(@"(?<!低于)(\d+)点")]
    private static partial Regex Points();

    [GeneratedRegex(@"(\d+)回合")]
    private static partial Regex RoundWords();

    [GeneratedRegex(@"不受(\S+?)属性的伤害")]
    private static partial Regex ImmunityWords();
}

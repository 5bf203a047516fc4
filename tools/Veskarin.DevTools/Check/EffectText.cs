using System.Text.RegularExpressions;
using Veskarin.Game.Core;
using static Veskarin.DevTools.Check.SkillTextPass;

namespace Veskarin.DevTools.Check;

/// <summary>What a skill's text says of the status effect it places, held to the effect's record and the round end.</summary>
internal sealed partial class EffectText(Table<BuffRace> buffs)
{
    /// <summary>A follow-on effect is put on for one round at a round end, so it holds through the two rounds after it.</summary>
    private const int FollowOnRounds = 2;

    /// <summary>Kinds that act at every round end they are carried into, the round they were placed in included.</summary>
    private static readonly HashSet<Buffrace> Ticking =
        [Buffrace.燃烧, Buffrace.流血, Buffrace.中毒, Buffrace.持续掉血, Buffrace.回血, Buffrace.对敌伤害, Buffrace.额外];

    /// <summary>Kinds that take away the carrier's action, this round too when the user moved first.</summary>
    private static readonly HashSet<Buffrace> Controlling = [Buffrace.眩晕, Buffrace.失控];

    /// <summary>How the text places the skill's effect: its chance, its target, its rounds and its description.</summary>
    public void Placed(Skill skill, BuffRace effect, string text, Place at)
    {
        if (effect.Buffraces == Buffrace.额外攻击)
        {
            var strike = ExtraStrikeWords().Match(text);
            var when = skill.BuffRount == 0 ? "本" : skill.BuffRount == 1 ? "下" : $"第{skill.BuffRount}";
            at.Require(
                strike.Success && strike.Groups[1].Value == when && Count(strike.Groups[2], 0) == effect.GongJiLi,
                "",
                $"should say \"{when}回合结束时追加一击（{effect.GongJiLi}%攻击）\" for its {effect.BuffName}");
            return;
        }

        var match = EffectWords(effect.BuffName).Match(text);
        if (!match.Success)
        {
            at.Require(false, "", $"does not name its effect {effect.BuffName} after 附加, 获得 or 留下");
            return;
        }

        var verbs = skill.BuffTar switch
        {
            BuffTar.Self => ["获得", "在己方场地留下"],
            BuffTar.UsAll => ["全队获得"],
            BuffTar.EnemyAll => ["对敌方全体附加"],
            _ => new[] { "附加", "在敌方场地留下", "留下" },
        };
        var verb = match.Groups["verb"].Value;
        at.Require(verbs.Contains(verb), "", $"says \"{verb}{effect.BuffName}\", but BuffMubiao is {skill.BuffMubiao}");

        // The user's own effect is placed even when its roll fails.
        var said = Count(match.Groups["chance"], 100);
        if (skill.BuffTar == BuffTar.Self)
        {
            at.Require(said == 100, "", $"says {said}%几率, but an effect on the user is placed even when its roll fails");
        }
        else
        {
            Says(at, said, Math.Min(skill.BuffHit, 100), nameof(skill.BuffHit), "N%几率");
        }

        var rounds = effect.Buffraces == Buffrace.BooM || skill.BuffRount < 0 ? 0
            : Ticking.Contains(effect.Buffraces) ? skill.BuffRount + 1
            : skill.BuffRount;
        at.Require(
            Count(match.Groups["rounds"], 0) == rounds,
            "",
            $"says {effect.BuffName}{Count(match.Groups["rounds"], 0)}回合, but BuffRount {skill.BuffRount} makes it {rounds}回合 as the battle counts");
        var passing = !Ticking.Contains(effect.Buffraces) && effect.Buffraces != Buffrace.BooM && skill.BuffRount == 0;
        at.Require(!passing, nameof(skill.BuffRount), $"0 makes {effect.BuffName} end with this round, which no text says");
        var description = match.Groups["about"].Value;
        at.Require(description != "", "", $"does not say in brackets what {effect.BuffName} does");
        Described(effect, description, skill.BuffRount, at);

        var placedFirst = description.Contains("先出手时本回合也生效", StringComparison.Ordinal);
        Agrees(at, placedFirst, Controlling.Contains(effect.Buffraces) && skill.BuffRount >= 0, "先出手时本回合也生效");
    }

    /// <summary>The numbers of an effect's description in brackets, or after "其间" for a charge.</summary>
    public void Described(BuffRace effect, string description, int rounds, Place at)
    {
        var rest = description;
        Consume(ref rest, OfAttackWords(), effect.GongJiLi != 0 ? effect.GongJiLi : Math.Abs(effect.ADD), "GongJiLi", effect, at);
        Consume(ref rest, OfHpWords(), effect.BaiFenBi, nameof(effect.BaiFenBi), effect, at);
        Consume(ref rest, DelayWords(), rounds, "BuffRount", effect, at);
        Consume(ref rest, HitsTakenWords(), effect.DamageNumber, nameof(effect.DamageNumber), effect, at);
        Consume(ref rest, StrikesMadeWords(), effect.AttNumber, nameof(effect.AttNumber), effect, at);
        Consume(ref rest, BlocksWords(), effect.AttNumber < 0 ? effect.DamageNumber : Math.Min(effect.AttNumber, effect.DamageNumber), nameof(effect.DamageNumber), effect, at);

        var sequel = effect.MoreBuff >= 0 && buffs.Has(effect.MoreBuff) ? buffs.Rows[effect.MoreBuff] : null;
        var after = FollowOnWords().Match(rest);
        var wanted = sequel is null ? null : $"结束后{sequel.BuffName}{FollowOnRounds}回合";
        var said = after.Success ? after.Value : null;
        at.Require(said == wanted, "", $"says \"{said ?? "no follow-on"}\" of {effect.BuffName}, but its MoreBuff gives \"{wanted ?? "none"}\"");
        rest = FollowOnWords().Replace(rest, "");

        int[] stats =
        [
            Math.Abs(effect.Speed), Math.Abs(effect.More), Math.Abs(effect.DamageMore), Math.Abs(effect.Hit), effect.Dodge,
            effect.Cirt, effect.CirtDamage, effect.BaiFenBi, Math.Abs(effect.ReplyLow),
        ];
        foreach (Match number in Percent().Matches(rest))
        {
            var value = int.Parse(number.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture);
            at.Require(stats.Contains(value), "", $"says {value}% of {effect.BuffName}, a number that its record does not have");
        }
    }

    private static void Consume(ref string text, Regex words, int value, string field, BuffRace effect, Place at)
    {
        foreach (Match match in words.Matches(text))
        {
            var said = int.Parse(match.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture);
            at.Require(said == value, "", $"says \"{match.Value}\" of {effect.BuffName}, but its {field} is {value}");
        }

        text = words.Replace(text, "");
    }

    private static Regex EffectWords(string name) => new(
        $@"(?:(?<chance>\d+)%几率)?(?<verb>对敌方全体附加|全队获得|在己方场地留下|在敌方场地留下|附加|获得|留下){Regex.Escape(name)}(?:(?<rounds>\d+)回合)?(?:（(?<about>[^）]*)）)?");

    [GeneratedRegex(@"(本|下|第\d+)回合结束时追加一击（(\d+)%攻击）")]
    private static partial Regex ExtraStrikeWords();

    [GeneratedRegex(@"(\d+)%攻击")]
    private static partial Regex OfAttackWords();

    [GeneratedRegex(@"(\d+)%最大生命")]
    private static partial Regex OfHpWords();

    [GeneratedRegex(@"(\d+)回合后")]
    private static partial Regex DelayWords();

    [GeneratedRegex(@"受伤(\d+)次")]
    private static partial Regex HitsTakenWords();

    [GeneratedRegex(@"出手(\d+)次")]
    private static partial Regex StrikesMadeWords();

    [GeneratedRegex(@"挡下(\d+)次")]
    private static partial Regex BlocksWords();

    [GeneratedRegex(@"结束后[^，；。\d]+\d+回合")]
    private static partial Regex FollowOnWords();

    [GeneratedRegex(@"(\d+)%")]
    private static partial Regex Percent();
}

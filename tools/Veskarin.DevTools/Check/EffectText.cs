using System.Text.RegularExpressions;
using Veskarin.Game.Core;
using static Veskarin.DevTools.Check.Phrases;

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

    /// <summary>How a skill's brackets say the share that its kind reads; the other kinds leave that field unread.</summary>
    private static readonly Dictionary<Buffrace, string> BracketShares = new()
    {
        [Buffrace.反弹伤害] = "反弹N%所受伤害",
        [Buffrace.吸血] = "吸血N%",
        [Buffrace.盾墙] = "待命队友减伤N%",
        [Buffrace.受伤回复] = "回复该次伤害N%",
        [Buffrace.燃烧] = "N%最大生命",
        [Buffrace.流血] = "N%最大生命",
        [Buffrace.中毒] = "N%最大生命",
        [Buffrace.持续掉血] = "N%最大生命",
        [Buffrace.回血] = "N%最大生命",
        [Buffrace.对敌伤害] = "N%最大生命",
        [Buffrace.BooM] = "N%最大生命",
        [Buffrace.额外] = "N%最大生命",
        [Buffrace.额外攻击] = "N%最大生命",
    };

    /// <summary>Kinds whose strength, a share of the user's attack, the battle reads.</summary>
    internal static readonly HashSet<Buffrace> MeasuredKinds =
    [
        Buffrace.燃烧, Buffrace.流血, Buffrace.中毒, Buffrace.持续掉血, Buffrace.回血, Buffrace.对敌伤害, Buffrace.BooM,
        Buffrace.额外, Buffrace.额外攻击, Buffrace.攻击者吸血, Buffrace.反弹伤害, Buffrace.陷阱,
    ];

    /// <summary>What a kind does, in the words that a description must use for it and only for it.</summary>
    private static readonly (string Words, Buffrace[] Kinds)[] KindWords =
    [
        ("无法行动", [Buffrace.失控]),
        ("无法使用技能", [Buffrace.眩晕]),
        ("无法换宠", [Buffrace.禁锢]),
        ("攻击必中", [Buffrace.必中]),
        ("生命不会低于1点", [Buffrace.不死]),
        ("每回合受", [Buffrace.燃烧, Buffrace.流血, Buffrace.中毒, Buffrace.持续掉血]),
        ("每回合回复", [Buffrace.回血]),
        ("每回合对敌造成", [Buffrace.对敌伤害]),
        ("下一只上场的宠物受", [Buffrace.陷阱]),
        ("在我方宠物身上时，躲开的重击也算", [Buffrace.额外]),
        ("击中它可回复", [Buffrace.攻击者吸血]),
        ("挡下", [Buffrace.格挡, Buffrace.屏障]),
        ("不分敌我", [Buffrace.屏障]),
        ("对手的吸血变为自伤", [Buffrace.毒血]),
        ("不会被吸血", [Buffrace.NoSuck]),
        ("免疫沉睡与恐惧", [Buffrace.免疫失控]),
        ("生命上限增加", [Buffrace.生命提高]),
    ];

    /// <summary>The words of a skill's brackets, which are short: "伤害提高", "减伤", "回合后受".</summary>
    public static readonly Wording InBrackets = new(
        Stats("伤害提高N%", "伤害降低N%", "减伤N%", "受伤增加N%"),
        BracketShares,
        [.. KindWords, ("回合后受", [Buffrace.BooM]), ("遭重击的回合再受", [Buffrace.额外])]);

    /// <summary>The words of an effect's own tooltip, which say in full whose damage changes and when a blow falls.</summary>
    public static readonly Wording OnIcon = new(
        Stats("造成的伤害提高N%", "造成的伤害降低N%", "受到的伤害降低N%", "受到的伤害提高N%"),
        new(BracketShares) { [Buffrace.吸血] = "所造成伤害N%的生命" },
        [
            .. KindWords,
            ("到期时爆发", [Buffrace.BooM]),
            ("遭到重击的回合结束时，再受", [Buffrace.额外]),
            ("到期时追加一次攻击", [Buffrace.额外攻击]),
            ("必定阵亡", [Buffrace.必死]),
        ]);

    /// <summary>What a description ends with when a second placing adds to the first instead of renewing it.</summary>
    internal const string StacksWords = "，可叠加";

    /// <summary>What a text adds when its effect lands on the standbys that the splash hit.</summary>
    private const string SplashedToo = "被波及的待命敌人也会被附加";

    /// <summary>What a text says when its effect lands on the opponent whether or not the strikes hit.</summary>
    private const string OnMissToo = "无论是否命中";

    /// <summary>How the text places the skill's effect: its chance, its target, its rounds and its description.</summary>
    public void Placed(Skill skill, BuffRace effect, string text, Place at)
    {
        if (effect.Buffraces == Buffrace.额外攻击)
        {
            var strike = ExtraStrikeWords().Match(text);
            var when = skill.BuffRount == 0 ? "本" : skill.BuffRount == 1 ? "下" : $"第{skill.BuffRount}";
            at.Require(
                strike.Success && strike.Groups[1].Value == when && Count(strike.Groups[2], 0) == effect.GongJiLi
                && strike.Groups[3].Success == Stacks(effect),
                "",
                $"should say \"{when}回合结束时追加一击（{effect.GongJiLi}%攻击{(Stacks(effect) ? StacksWords : "")}）\" for its {effect.BuffName}");
            foreach (var (field, value) in InBrackets.Stats.Select(stat => (stat.Field, stat.Value(effect))).Append((nameof(effect.BaiFenBi), effect.BaiFenBi)))
            {
                at.Require(value == 0, "", $"cannot say the {field} {value} of {effect.BuffName} in \"追加一击\"");
            }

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
            BuffTar.AttTar => ["附加"],
            _ => new[] { "附加", "在敌方场地留下", "留下" },
        };
        var verb = match.Groups["verb"].Value;
        at.Require(verbs.Contains(verb), "", $"says \"{verb}{effect.BuffName}\", but BuffMubiao is {skill.BuffMubiao}");

        var left = verb.EndsWith("留下", StringComparison.Ordinal);
        at.Require(
            left == effect.Field,
            "",
            effect.Field ? $"says \"{verb}{effect.BuffName}\", but it stays on the field: \"留下\"" : $"says \"{verb}\", but {effect.BuffName} leaves with its carrier");

        // An effect on the hit lands on every position that a strike reached; one on the opponent, on a miss too.
        at.Require(skill.BuffTar != BuffTar.AttTar || skill.Enemys, nameof(skill.BuffMubiao), "AttTar reaches no one, for the skill does not strike");
        var splashed = skill.BuffTar == BuffTar.AttTar && skill.Enemys && (skill.AllRatio != 0 || skill.All);
        Agrees(at, text.Contains(SplashedToo, StringComparison.Ordinal), splashed, SplashedToo);
        var onMiss = skill.BuffTar == BuffTar.Enemy && skill.Enemys;
        Agrees(at, text.Contains(OnMissToo, StringComparison.Ordinal), onMiss, OnMissToo);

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

        Agrees(at, description.Contains(StacksWords, StringComparison.Ordinal), Stacks(effect), StacksWords);
        var placedFirst = description.Contains("先出手时本回合也生效", StringComparison.Ordinal);
        Agrees(at, placedFirst, Controlling.Contains(effect.Buffraces) && skill.BuffRount >= 0, "先出手时本回合也生效");
    }

    /// <summary>The numbers of an effect's description in brackets, or after "其间" for a charge.</summary>
    public void Described(BuffRace effect, string description, int rounds, Place at)
    {
        var rest = description;
        var ofAttack = effect.GongJiLi != 0 || effect.ADD > 0 ? effect.GongJiLi : -effect.ADD;
        var measured = effect.ADD != 0 || MeasuredKinds.Contains(effect.Buffraces);
        at.Require(ofAttack == 0 || !measured || OfAttackWords().IsMatch(rest), "", $"does not say the {ofAttack}%攻击 that {effect.BuffName} is measured by");
        Consume(ref rest, OfAttackWords(), ofAttack, "GongJiLi", effect, at);
        Consume(ref rest, DelayWords(), rounds, "BuffRount", effect, at);
        Read(effect, description, ref rest, InBrackets, at);
    }

    /// <summary>
    /// What a description says of its effect's kind, counts, follow-on, share and stats, in either wording. What the
    /// caller has not read yet is in <paramref name="rest"/>; a percentage left over when this is done is a fault.
    /// </summary>
    public void Read(BuffRace effect, string description, ref string rest, Wording wording, Place at)
    {
        Counted(ref rest, effect, at);

        foreach (var (words, kinds) in wording.Kinds)
        {
            var stated = description.Contains(words, StringComparison.Ordinal);
            at.Require(stated == kinds.Contains(effect.Buffraces), "", stated
                ? $"says \"{words}\" of {effect.BuffName}, but its kind {effect.Buffraces} does not do that"
                : $"should say \"{words}\" of {effect.BuffName}, for that is what its kind {effect.Buffraces} does");
        }

        // A reflection is said as a share of the hit or as the user's attack, whichever its record gives.
        var reflects = description.Contains("反弹", StringComparison.Ordinal) || description.Contains("被击中时反击", StringComparison.Ordinal);
        Agrees(at, reflects, effect.Buffraces == Buffrace.反弹伤害, "反弹/被击中时反击");

        var sequel = effect.MoreBuff >= 0 && buffs.Has(effect.MoreBuff) ? buffs.Rows[effect.MoreBuff] : null;
        var after = FollowOnWords().Match(rest);
        var wanted = sequel is null ? null : $"结束后{sequel.BuffName}{FollowOnRounds}回合";
        var said = after.Success ? after.Value : null;
        at.Require(said == wanted, "", $"says \"{said ?? "no follow-on"}\" of {effect.BuffName}, but its MoreBuff gives \"{wanted ?? "none"}\"");
        rest = FollowOnWords().Replace(rest, "");

        // The share that a kind reads goes first, so that "待命队友减伤" is not taken for the carrier's own.
        if (wording.Shares.GetValueOrDefault(effect.Buffraces) is { } share)
        {
            Stated(ref rest, share, effect.BaiFenBi, nameof(effect.BaiFenBi), effect.BuffName, at);
        }

        foreach (var (field, value, rise, fall) in wording.Stats)
        {
            var change = value(effect);
            Stated(ref rest, rise, Math.Max(change, 0), field, effect.BuffName, at);
            Stated(ref rest, fall, Math.Max(-change, 0), field, effect.BuffName, at);
        }

        foreach (Match number in Percent().Matches(rest))
        {
            at.Require(false, "", $"says {number.Value} of {effect.BuffName}, a number that no field of its record gives");
        }
    }

    /// <summary>
    /// The stats that act on every carrier, each with its phrase for a rise and for a fall, around the two damage
    /// phrases of a wording. Longer phrases come before the shorter ones they contain. A blinding takes its share off
    /// the hit chance too, so the two are said as one.
    /// </summary>
    private static Stat[] Stats(string dealtRise, string dealtFall, string takenCut, string takenRise) =>
    [
        new(nameof(BuffRace.CirtDamage), effect => effect.CirtDamage, "暴击伤害提高N%", "暴击伤害降低N%"),
        new(nameof(BuffRace.Cirt), effect => effect.Cirt, "暴击率提高N%", "暴击率降低N%"),
        new(nameof(BuffRace.DamageMore), effect => effect.DamageMore, dealtRise, dealtFall),
        new(nameof(BuffRace.More), effect => effect.More, takenCut, takenRise),
        new(nameof(BuffRace.Speed), effect => effect.Speed, "速度提高N%", "速度降低N%"),
        new(nameof(BuffRace.Hit), effect => effect.Hit - (effect.Buffraces == Buffrace.致盲 ? effect.BaiFenBi : 0), "命中提高N%", "命中降低N%"),
        new(nameof(BuffRace.Dodge), effect => effect.Dodge, "闪避提高N%", "闪避降低N%"),
        new(nameof(BuffRace.ReplyLow), effect => effect.ReplyLow, "治疗效果提高N%", "治疗效果降低N%"),
    ];

    /// <summary>The hits that it blocks or that wake its carrier, and the strikes after which it ends.</summary>
    private static void Counted(ref string text, BuffRace effect, Place at)
    {
        var blocking = effect.Buffraces is Buffrace.格挡 or Buffrace.屏障;
        Counted(ref text, BlocksWords(), null, blocking ? effect.DamageNumber : 0, nameof(effect.DamageNumber), "挡下…N次", effect, at);
        Counted(ref text, HitsTakenWords(), "受伤即醒", blocking ? 0 : effect.DamageNumber, nameof(effect.DamageNumber), "受伤N次后解除", effect, at);
        Counted(ref text, StrikesMadeWords(), "出手后解除", Math.Max(effect.AttNumber, 0), nameof(effect.AttNumber), "出手N次后解除", effect, at);
    }

    /// <summary>A count said as "N次", or as its word for once; 0 when the text must not say it.</summary>
    private static void Counted(ref string text, Regex words, string? once, int value, string field, string phrase, BuffRace effect, Place at)
    {
        List<int> said = [.. words.Matches(text).Select(match => Count(match.Groups[1], 0))];
        if (once is not null && text.Contains(once, StringComparison.Ordinal))
        {
            said.Add(1);
            text = text.Replace(once, "", StringComparison.Ordinal);
        }

        text = words.Replace(text, "");
        var wanted = value > 0 ? new[] { value } : [];
        at.Require(
            said.SequenceEqual(wanted),
            "",
            $"says {(said.Count == 0 ? "nothing" : string.Join(" and ", said))} for \"{phrase}\" of {effect.BuffName}, but its {field} is {value}");
    }

    internal static bool Stacks(BuffRace effect) => effect.YouHai is YouHai.DieJiaYouHai or YouHai.DieJiaWuHai;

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

    [GeneratedRegex(@"(本|下|第\d+)回合结束时追加一击（(\d+)%攻击(，可叠加)?）")]
    private static partial Regex ExtraStrikeWords();

    [GeneratedRegex(@"(\d+)%攻击")]
    private static partial Regex OfAttackWords();

    [GeneratedRegex(@"(\d+)回合后")]
    private static partial Regex DelayWords();

    [GeneratedRegex(@"受伤(\d+)次后解除")]
    private static partial Regex HitsTakenWords();

    [GeneratedRegex(@"出手(\d+)次后解除")]
    private static partial Regex StrikesMadeWords();

    [GeneratedRegex(@"挡下[^，；。\d]*?(\d+)次")]
    private static partial Regex BlocksWords();

    [GeneratedRegex(@"结束后[^，；。\d]+\d+回合")]
    private static partial Regex FollowOnWords();

    [GeneratedRegex(@"(\d+)%")]
    private static partial Regex Percent();
}

/// <summary>A stat of an effect, with the phrases in which a text says its rise and its fall.</summary>
internal readonly record struct Stat(string Field, Func<BuffRace, int> Value, string Rise, string Fall);

/// <summary>How one kind of text says an effect's stats, its kind's share and what its kind does.</summary>
internal sealed record Wording(Stat[] Stats, Dictionary<Buffrace, string> Shares, (string Words, Buffrace[] Kinds)[] Kinds);

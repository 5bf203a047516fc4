/*
 * Compares what each skill's description claims with the numbers and flags of its record, and
 * reports a fault wherever the two differ. Run first collects the skills that gain a strike in the
 * middle of a clip, because the damage and crit checks need that set, and then hands each skill to
 * Check. Check strips the bracketed parts, and regexes pull the claims out of what is left. A
 * claim that is absent reads as 0 or null, so a single comparison covers a missing claim, a false
 * one and a wrong number. Described effects go to EffectText and conditions to SkillConditions.
 */
using System.Text.RegularExpressions;
using Veskarin.Game.Core;
using static Veskarin.DevTools.Check.Phrases;

namespace Veskarin.DevTools.Check;

/// <summary>
/// Holds every skill's description to its record: each number and condition that the text states must be the one the
/// battle uses, and each that the battle uses must be stated. The descriptions keep to one regular wording, which this
/// pass reads: a number or condition that the record has and the text does not state in that wording is reported.
/// </summary>
internal sealed partial class SkillTextPass(Content content)
{
    private readonly EffectText effects = new(content.Buffs);

    /// <summary>What purifying takes away, and from whom: harmful effects from the own side, timed helpful ones from enemies.</summary>
    private static readonly Dictionary<BuffTar, string> PurifyTargets = new()
    {
        [BuffTar.Self] = "清除自身的减益",
        [BuffTar.UsAll] = "清除全队的减益",
        [BuffTar.Enemy] = "驱散对手的限时增益",
        [BuffTar.EnemyAll] = "驱散敌方全体的限时增益",
        [BuffTar.AttTar] = "驱散命中者的限时增益",
    };

    /// <summary>
    /// Each phrase must appear exactly when its predicate holds, and Check searches the whole text
    /// for it, brackets included. Where two phrases share a field they split its cases: All reads
    /// "由敌方全体分摊" with Enemys set and "由己方全体分享" without it.
    /// </summary>
    private static readonly (string Phrase, Func<Skill, bool> Holds)[] Flags =
    [
        ("优先出手", skill => skill.XianSshou),
        ("打断对手本回合的行动", skill => skill.Fast),
        ("随后换上", skill => skill.UsChange),
        ("迫使对手换上", skill => skill.EnemyChange),
        ("自己随即阵亡", skill => skill.HpRatio),
        ("每200点速度多打1击", skill => skill.SpeedValue),
        ("至少给对手留下1点生命", skill => skill.NoKill),
        ("不受增伤与虚弱影响", skill => skill.NoUp),
        ("下回合造成", skill => skill.Double),
        ("由敌方全体分摊", skill => skill.All && skill.Enemys),
        ("由己方全体分享", skill => skill.All && !skill.Enemys),
        ("无视克制与百分比减伤", skill => skill.Race == Pet.Race.None && Damages(skill)),
        ("不会暴击", skill => skill.NoUp && Damages(skill)),
    ];

    /// <summary>What a text says of a skill whose strikes are always critical.</summary>
    private const string SureCrit = "必定暴击";

    /// <summary>
    /// Taken from the battle's own constant, so that the crit check keeps to the strike count at
    /// which the battle changes its handling.
    /// </summary>
    private const int Flurry = Veskarin.Game.BattleActor.Strikes.FewestLoopStrikes;

    /// <summary>
    /// IDs of the skills with a mid-clip strike. It is null until Run fills it, and Check and
    /// CheckDamage read it with no null test, so neither may be called earlier.
    /// </summary>
    private HashSet<int>? midStrikeSkills;

    public void Run()
    {
        // MidStrikeSkills is lazy; spreading it here runs it once for the whole table, and a skill
        // shared by several species is kept once.
        midStrikeSkills = [.. content.MidStrikes.Rows.SelectMany(row => MidStrikeSkills(content, row))];
        foreach (var (skill, at) in content.Skills)
        {
            Check(skill, at.Field(nameof(skill.MiaoShu)));
        }
    }

    /// <summary>A text with its descriptions of effects, the parts in full-width brackets, taken out.</summary>
    private static string Outside(string text) => Brackets().Replace(text, "");

    /// <summary>
    /// True for an attack with at least some ratio to strike with. A skill that targets enemies
    /// with all five ratios at 0, such as one that only places an effect, does not count.
    /// </summary>
    private static bool Damages(Skill skill) =>
        skill.Enemys && skill.AttRatio + skill.SpeedRatio + skill.EnemyHpRatio + skill.PlayerHpRatio + skill.OldDamageRatio > 0;

    /// <summary>The skills of a species that strike once more in the middle of their clip.</summary>
    internal static IEnumerable<int> MidStrikeSkills(Content content, MidStrike row)
    {
        // A row for an unknown species yields nothing, since indexing Rows with it would fail.
        if (!content.Pets.Has(row.Species))
        {
            yield break;
        }

        var pet = content.Pets.Rows[row.Species];
        int[] skills = [pet.Skill1, pet.Skill2, pet.Skill3];
        // Slots count from 0, so slot 2 is Skill3. Others are dropped here, which keeps the array
        // index in range.
        foreach (var slot in row.Slots.Where(slot => slot is >= 0 and <= 2))
        {
            yield return skills[slot];
        }
    }

    private void Check(Skill skill, Place at)
    {
        var text = skill.MiaoShu;
        // Numbers are read from the text without its brackets, so that a percentage inside an
        // effect's description is not taken for one of the skill's own. Conditions, flags and
        // effects get the full text.
        var outside = Outside(text);
        CheckDamage(skill, outside, at);
        CheckHeal(skill, outside, at);
        Says(at, Number(outside, SpreadWords()), skill.RandomRatio, nameof(skill.RandomRatio), "上下浮动N%攻击");
        // A Hit of 100 is passed as 0, the value that Number gives for an absent phrase, so such a
        // skill must not state its accuracy, while a Hit of 85 needs "命中85%".
        Says(at, Number(outside, AccuracyWords()), skill.Hit == 100 ? 0 : skill.Hit, nameof(skill.Hit), "命中N%");
        CheckCrit(skill, outside, midStrikeSkills!.Contains(skill.ID), at);
        Says(at, Number(outside, SuckWords()), skill.Suck, nameof(skill.Suck), "吸血N%");
        Says(at, Number(outside, CutWords()), skill.Cut, nameof(skill.Cut), "每回合递增N%攻击");
        Says(at, Number(outside, GrowthWords()), skill.SkillAdd, nameof(skill.SkillAdd), "每次使用先提高N%攻击，最多5次");
        Says(at, Number(outside, SplashWords()), skill.AllRatio, nameof(skill.AllRatio), "待命的……受到/获得其中N%");
        // Both 0 and 100 become 0 and so need no words; a HitRatio of 50 may be written as "一半" or
        // as "50%".
        var halfHit = skill.HitRatio is 0 or 100 ? 0 : skill.HitRatio;
        Says(at, HitShare(outside), halfHit, nameof(skill.HitRatio), "命中的增减只生效N%");
        CheckContinuing(skill, outside, at);
        SkillConditions.Check(skill, text, at);
        CheckWeather(skill, outside, at);
        foreach (var (phrase, holds) in Flags)
        {
            Agrees(at, text.Contains(phrase, StringComparison.Ordinal), holds(skill), phrase);
        }

        // The matched phrase is compared whole, so both the verb and the target must agree. Null
        // on both sides means that neither text nor record has any purifying.
        var purified = PurifyWords().Match(outside) is { Success: true } purifying ? purifying.Value : null;
        // A target outside PurifyTargets gives null as well, which would pass for no purifying;
        // the next check reports that case separately.
        var whom = skill.JingHua ? PurifyTargets.GetValueOrDefault(skill.BuffTar) : null;
        at.Require(!skill.JingHua || whom is not null, nameof(skill.BuffMubiao), $"{skill.BuffMubiao} leaves the purifying without anyone to purify");
        at.Require(purified == whom, "", $"says \"{purified ?? "no purifying"}\", but JingHua and BuffMubiao {skill.BuffMubiao} make it \"{whom ?? "none"}\"");
        if (skill.BUFF is { } effect && skill.BuffID >= 0)
        {
            if (skill.Double)
            {
                // For a charged skill only the part from "其间" onward may describe the effect.
                // Without that marker the fault is reported and an empty text is passed on, so
                // words elsewhere do not count as the description.
                var during = text.IndexOf("其间", StringComparison.Ordinal);
                at.Require(during >= 0, "", $"does not say what the charge gives ({effect.BuffName}) after \"其间\"");
                effects.Described(effect, during >= 0 ? text[during..] : "", skill.BuffRount, at);
            }
            else
            {
                effects.Placed(skill, effect, text, at);
            }
        }
    }

    private void CheckDamage(Skill skill, string outside, Place at)
    {
        var match = DamageWords().Match(outside);
        if (!Damages(skill))
        {
            // A heal comes with every strike, and only an attack's text counts them.
            at.Require(skill.MinValue == 1 && skill.MaxValue == 1, nameof(skill.MaxValue), "should be 1: only an attack says its strikes");
        }

        // Skills that are not attacks end in this branch; the term and strike checks below are for
        // attacks only.
        if (!skill.Enemys)
        {
            at.Require(!match.Success, "", "speaks of damage, but the skill is not an attack");

            // Without an enemy to strike, these turn on the user's own active pet: AttRatio heals it and hurts it alike.
            at.Require(skill.AttRatio == 0, nameof(skill.AttRatio), "must be 0 for a skill that is not an attack: it would hurt the user's own active pet as much as it heals it, which no text says");
            at.Require(skill.EnemyHpRatio == 0, nameof(skill.EnemyHpRatio), "must be 0 for a skill that is not an attack: it would hurt the user's own active pet, which no text says");
            return;
        }

        // With no damage phrase the dictionary is empty, each term reads as 0, and a ratio that is
        // not 0 is compared with that 0.
        var said = match.Success ? Terms(match.Groups["terms"].Value) : [];
        Terms(at, said, "攻击", skill.AttRatio, nameof(skill.AttRatio));
        Terms(at, said, "速度", skill.SpeedRatio, nameof(skill.SpeedRatio));
        Terms(at, said, "对手最大生命", skill.EnemyHpRatio, nameof(skill.EnemyHpRatio));
        Terms(at, said, "自身最大生命", skill.PlayerHpRatio, nameof(skill.PlayerHpRatio));
        Terms(at, said, "上次损失生命", skill.OldDamageRatio, nameof(skill.OldDamageRatio));
        // The lookups above ask only for the five known names, so a misspelt or invented source
        // would otherwise go unnoticed.
        foreach (var unknown in said.Keys.Except(["攻击", "速度", "对手最大生命", "自身最大生命", "上次损失生命"]))
        {
            at.Require(false, "", $"speaks of damage from \"{unknown}\", which no field gives");
        }

        if (!Damages(skill))
        {
            return;
        }

        // A species' strike in the middle of the clip comes once more per strike, or once in all.
        var (fewest, most) = (skill.MinValue, skill.MaxValue);
        // With a record of 2 to 3 strikes, oneattvalue adds a single strike and makes 3~4, while
        // otherwise each strike is doubled and makes 4~6.
        if (midStrikeSkills!.Contains(skill.ID))
        {
            (fewest, most) = skill.oneattvalue ? (fewest + 1, most + 1) : (2 * fewest, 2 * most);
        }

        // A missing lower count falls back to 1 and a missing upper one to the lower: "造成3次" gives
        // (3, 3), "造成2~4次" gives (2, 4), and no count gives (1, 1).
        var claimed = (Count(match.Groups["fewest"], 1), Count(match.Groups["most"], Count(match.Groups["fewest"], 1)));
        at.Require(
            claimed == (fewest, most),
            "",
            $"says {Strikes(claimed)} strikes, but the record makes {Strikes((fewest, most))} (MinValue, MaxValue)");
    }

    private static void CheckHeal(Skill skill, string outside, Place at)
    {
        var match = HealWords().Match(outside);
        // A heal may be worded "50%攻击的生命"; cutting it to "50%攻击" gives the key that the lookup
        // below uses.
        var terms = match.Groups["terms"].Value.Replace("攻击的生命", "攻击", StringComparison.Ordinal);
        var said = match.Success ? Terms(terms) : [];
        Terms(at, said, "攻击", skill.AttReply, nameof(skill.AttReply));
        Terms(at, said, "最大生命", skill.HpReply, nameof(skill.HpReply));
        Terms(at, said, "上次损失生命", skill.OldDamageReply, nameof(skill.OldDamageReply));
    }

    /// <summary>
    /// The crit chance that a text promises, held to the chance that the battle rolls for the player's pet: none for a
    /// skill that is not boosted, and none from the skill in a flurry. A strike in the middle of the clip rolls the
    /// skill's chance whatever it is.
    /// </summary>
    private static void CheckCrit(Skill skill, string outside, bool midStrike, Place at)
    {
        var sure = outside.Contains(SureCrit, StringComparison.Ordinal);
        Agrees(at, sure, skill.Crit >= 100, SureCrit);
        var chance = Number(outside, CritWords());
        // From 100 upward the text must use the sure phrase and give no percentage; below that the
        // percentage must match Crit, and 0 means saying nothing.
        if (skill.Crit >= 100)
        {
            at.Require(chance == 0, "", $"says \"暴击率提高{chance}%\", but Crit {skill.Crit} makes every strike critical: \"{SureCrit}\"");
        }
        else
        {
            Says(at, chance, skill.Crit, nameof(skill.Crit), "暴击率提高N%");
        }
        // Every wording that is checked is removed first, so any "暴击" still standing belongs to a
        // claim that no check has read.
        var unread = CritWords().Replace(outside, "").Replace(SureCrit, "", StringComparison.Ordinal).Replace("不会暴击", "", StringComparison.Ordinal);
        at.Require(!unread.Contains("暴击", StringComparison.Ordinal), "", "speaks of critical hits in words that no field backs");
        var never = outside.Contains("不会暴击", StringComparison.Ordinal);
        at.Require(!never || !midStrike, "", "says \"不会暴击\", but the species' strike in the middle of the clip may still be critical");
        // What follows asks whether a stated chance can ever be rolled, which has no meaning
        // without one.
        if (skill.Crit <= 0)
        {
            return;
        }

        at.Require(!skill.NoUp, nameof(skill.Crit), "is never rolled for the player's pets, for NoUp keeps them from striking critically");
        // The highest count decides, since a skill that may reach the flurry size loses its chance
        // there. SpeedValue counts too, because speed adds strikes beyond MaxValue.
        var flurry = skill.MaxValue >= Flurry || skill.SpeedValue;
        at.Require(
            !flurry,
            nameof(skill.Crit),
            $"is not rolled for the player's pets when the action comes to {Flurry} strikes or more, as MaxValue {skill.MaxValue}{(skill.SpeedValue ? " and SpeedValue" : "")} allow");
    }

    private static void CheckContinuing(Skill skill, string outside, Place at)
    {
        if (skill.Double)
        {
            // The charge is the first turn of a continuing skill; the strike comes on the second.
            at.Require(skill.ContinuedValue == 2, nameof(skill.ContinuedValue), "must be 2 for a charge that strikes next round");
            return;
        }

        // Values below 2 mean a single turn and must not be mentioned. A value of 3 reads "耗时3回合"
        // with OneAtt and "连续3回合" without it.
        var rounds = skill.ContinuedValue >= 2 ? skill.ContinuedValue : 0;
        var (words, phrase) = skill.OneAtt ? (TakesWords(), "耗时N回合") : (ContinuesWords(), "连续N回合");
        Says(at, Number(outside, words), rounds, nameof(skill.ContinuedValue), phrase);
    }

    /// <summary>
    /// The captured name must equal the weather's label exactly. Null stands for no change on both
    /// sides, so a text without the phrase fits Weather.None.
    /// </summary>
    private static void CheckWeather(Skill skill, string outside, Place at)
    {
        var match = WeatherWords().Match(outside);
        var wanted = skill.weather == Skill.Weather.None ? null : SkillConditions.Label(skill.weather);
        var said = match.Success ? match.Groups[1].Value : null;
        at.Require(said == wanted, "", $"says the weather becomes {said ?? "none"}, but WeatherChange makes it {wanted ?? "none"}");
    }

    /// <summary>
    /// Turns "120%攻击加30%速度" into 攻击 = 120 and 速度 = 30. Grouping keeps the first number of a
    /// repeated name, where ToDictionary alone would throw on the duplicate key.
    /// </summary>
    private static Dictionary<string, int> Terms(string terms) => Term().Matches(terms)
        .GroupBy(term => term.Groups[2].Value)
        .ToDictionary(group => group.Key, group => int.Parse(group.First().Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture));

    private static void Terms(Place at, Dictionary<string, int> said, string of, int value, string field) =>
        Says(at, said.GetValueOrDefault(of), value, field, $"N%{of}");

    /// <summary>
    /// Reads the first match only; later ones in the same text are not looked at.
    /// </summary>
    private static int Number(string text, Regex words) => words.Match(text) is { Success: true } match ? Count(match.Groups[1], 0) : 0;

    /// <summary>
    /// "一半" gives 50, "30%" gives 30, and an absent phrase gives 0.
    /// </summary>
    private static int HitShare(string text) => HitShareWords().Match(text) switch
    {
        { Success: false } => 0,
        var match when match.Groups[1].Value == "一半" => 50,
        var match => int.Parse(match.Groups[1].Value.TrimEnd('%'), System.Globalization.CultureInfo.InvariantCulture),
    };

    private static string Strikes((int Fewest, int Most) count) => count.Fewest == count.Most ? $"{count.Fewest}" : $"{count.Fewest}~{count.Most}";

    /// <summary>
    /// Stops at the first 减益 or 增益 and cannot cross punctuation, so the match stays within one
    /// clause.
    /// </summary>
    [GeneratedRegex("(?:清除|驱散)[^，；。（）]*?(?:减益|增益)")]
    private static partial Regex PurifyWords();

    [GeneratedRegex("（[^）]*）")]
    private static partial Regex Brackets();

    /// <summary>
    /// Names may not contain 的, which makes the terms end at "的伤害". "造成2~3次120%攻击加30%速度的伤害" gives
    /// fewest 2, most 3 and both terms.
    /// </summary>
    [GeneratedRegex(@"造成(?:(?<fewest>\d+)(?:~(?<most>\d+))?次)?(?<terms>(?:\d+%[^%，；。的]+?加?)+)的伤害")]
    private static partial Regex DamageWords();

    /// <summary>
    /// "攻击的生命" is tried before "攻击"; the other way round, the match would end before 的 and lose any
    /// term after it.
    /// </summary>
    [GeneratedRegex(@"回复(?<terms>(?:\d+%(?:攻击的生命|攻击|最大生命|上次损失生命)加?)+)")]
    private static partial Regex HealWords();

    [GeneratedRegex(@"(\d+)%([^%加]+)")]
    private static partial Regex Term();

    [GeneratedRegex(@"上下浮动(\d+)%攻击")]
    private static partial Regex SpreadWords();

    /// <summary>
    /// The digits must follow 命中 directly, so "命中的增减只生效50%" is not read as an accuracy.
    /// </summary>
    [GeneratedRegex(@"命中(\d+)%")]
    private static partial Regex AccuracyWords();

    [GeneratedRegex(@"命中的增减只生效(一半|\d+%)")]
    private static partial Regex HitShareWords();

    [GeneratedRegex(@"暴击率提高(\d+)%")]
    private static partial Regex CritWords();

    [GeneratedRegex(@"吸血(\d+)%")]
    private static partial Regex SuckWords();

    [GeneratedRegex(@"每回合递增(\d+)%攻击")]
    private static partial Regex CutWords();

    /// <summary>
    /// The limit of 5 uses is part of the pattern: a text that leaves it out reads as 0 and
    /// disagrees with any other SkillAdd.
    /// </summary>
    [GeneratedRegex(@"每次使用先提高(\d+)%攻击，最多5次")]
    private static partial Regex GrowthWords();

    [GeneratedRegex(@"待命(?:的敌人受到|队友获得)其中(\d+)%")]
    private static partial Regex SplashWords();

    [GeneratedRegex(@"连续(\d+)回合")]
    private static partial Regex ContinuesWords();

    [GeneratedRegex(@"耗时(\d+)回合")]
    private static partial Regex TakesWords();

    [GeneratedRegex(@"天气变为([^（，；。]+)")]
    private static partial Regex WeatherWords();
}

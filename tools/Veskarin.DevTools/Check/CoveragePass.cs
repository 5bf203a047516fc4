/*
 * Finds rules and values that go unused, such as enum members, skill fields, evolution stones and
 * point effects. Run takes the species that Reach gives as met, derives their skills and then the
 * effects those lead to, and compares what it gathers with what the rules know. Faults go through
 * Place.Require into the content's shared list, so nothing is returned. ContentCheck runs this
 * only when every table could be parsed.
 */
using Veskarin.Game.Core;
using static Veskarin.Game.Core.Point.GodPointRace;

namespace Veskarin.DevTools.Check;

/// <summary>Every rule of the game is put to use by something that a player meets.</summary>
internal sealed class CoveragePass(Content content, Reach reach)
{
    /// <summary>The effects that the rules read from a first point, by kind.</summary>
    private static readonly (Point.GodPointRace Kind, int[] Effects)[] FirstEffects =
    [
        (属性提升, [0, 1, 2, 3]),
        (开局附加, [0, 1, 2, 3, 4, 5, 6, 7, 20, 21, 22]),
        (技能重设, [0, 1, 2, 3, 4, 5, 6, 8, 9, 13, 16, 18]),
        (特殊, [0, 1, 2, 3, 4]),
    ];

    /// <summary>The effects that the rules read from a last point, by kind.</summary>
    private static readonly (Point.GodPointRace Kind, int[] Effects)[] LastEffects =
    [
        (属性提升, [4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16]),
        (开局附加, [8, 9, 10, 11, 12, 13, 14, 15, 16, 17, 18, 19]),
        (技能重设, [7, 10, 11, 12, 14, 15, 17]),
        (战后收益, [0, 1, 2]),
    ];

    public void Run()
    {
        var pets = content.Pets.Pick(reach.Met).ToList();
        var skills = SkillsOf(pets);
        CheckSkills(skills);
        CheckStatusWords(skills);

        // The search starts from the effects of the met skills, the starting ones and the ids
        // named in BuffIds, then follows MoreBuff. Pick drops ids that dangle, so a MoreBuff of -1
        // ends its chain.
        var buffs = Reach.Closure(
            [.. skills.Select(skill => skill.BuffID), .. reach.StartingBuffs, .. IdPass.Constants(typeof(BuffIds))],
            id => content.Buffs.Pick([id]).Select(buff => buff.MoreBuff));
        AllUsed(content.Buffs.At, nameof(BuffRace.Buffrace), content.Buffs.Pick(buffs).Select(buff => buff.Buffraces));
        // Words are counted from the whole table, with no test of reach.
        AllUsed(content.Words.At, nameof(DNAWord.dnaRace), content.Words.Rows.Select(word => word.DNAWordRace));
        AllUsed(content.Pets.At, nameof(Pet.RaceText), pets.Select(pet => pet.race));

        var evolutions = content.Pets.Pick(reach.Species).SelectMany(pet => pet.PetEvolutions).ToList();
        AllUsed(content.Pets.At, nameof(Pet.PetEvolutions), evolutions.Select(rule => rule.evolution));
        // Counts on the stone ids being consecutive, both ends included; an item put between them
        // would be checked as a stone too.
        for (var stone = ItemIds.GhostStone; stone <= ItemIds.DuskStone; stone++)
        {
            var used = evolutions.Exists(rule => rule.evolution == Pet.Evolution.Item && rule.value == stone);
            content.Items.Row(stone).Require(used, "", "no evolution uses the stone");
        }

        CheckPoints(content.FirstPoints, FirstEffects);
        CheckPoints(content.LastPoints, LastEffects);
    }

    private static void AllUsed<T>(Place table, string field, IEnumerable<T> used)
        where T : struct, Enum
    {
        foreach (var member in Enum.GetValues<T>().Except(used))
        {
            // A member named None may go unused; any other member left over is a fault.
            table.Require(member.ToString() == "None", field, $"nothing that a player meets uses {member}");
        }
    }

    /// <summary>
    /// Checks both ways: each point needs an effect listed for its table, and each listed effect
    /// needs a point. For example, 属性提升 with effect 4 is accepted among the last points but is a
    /// fault among the first, whose list for that kind stops at 3.
    /// </summary>
    private static void CheckPoints(Table<Point> points, (Point.GodPointRace Kind, int[] Effects)[] kinds)
    {
        var read = kinds.SelectMany(kind => kind.Effects.Select(effect => (kind.Kind, effect))).ToList();
        foreach (var (point, at) in points)
        {
            at.Require(read.Contains((point.Kind, point.EnumValue)), nameof(point.EnumValue), "no rule reads it from this table");
        }

        // An absent effect has no row to blame, so the fault is put on the table.
        foreach (var (kind, effect) in read.Except(points.Rows.Select(point => (point.Kind, point.EnumValue))))
        {
            points.At.Require(false, nameof(Point.EnumValue), $"no point has effect {effect} of kind {(int)kind}");
        }
    }

    /// <summary>The skills of these species, and those that genes and blessings put in their place.</summary>
    private List<Skill> SkillsOf(List<Pet> pets) =>
    [
        .. content.Skills.Pick(
        [
            .. pets.SelectMany(pet => new[] { pet.Skill1, pet.Skill2, pet.Skill3 }),
            .. content.Genes.Pick(reach.Genes).Where(gene => gene.DNARace == DNA.Race.Skill).Select(gene => gene.ValueO),
            .. content.LastPoints.Rows.Where(point => point.GrantsSkill).SelectMany(p => p.PointLevels, (_, tier) => tier.Value),
        ]),
    ];

    /// <summary>A word that pretends a status does nothing but meet the conditions of skills.</summary>
    private void CheckStatusWords(List<Skill> skills)
    {
        foreach (var (word, at) in content.Words)
        {
            // Only ZhuangTai words can be idle; their ValueO is matched against the number behind
            // each skill's BuffRatio.
            var idle = word.DNAWordRace == DNAWord.Race.ZhuangTai && !skills.Exists(skill => (int)skill.BuffRatio == word.ValueO);
            at.Require(!idle, nameof(word.ValueO), "no skill that a player meets gains from this status");
        }
    }

    private void CheckSkills(List<Skill> skills)
    {
        // The measure of a field left unused: a HitRatio of 100 equals it and does not count as
        // use, while 90 does.
        var neutral = new Skill { HitRatio = 100 };
        foreach (var field in TextPass.FieldsOf(typeof(Skill)).Where(field => field.Name != nameof(Skill.Route)))
        {
            var used = skills.Exists(skill => !Equals(field.Get!(skill), field.Get(neutral)));
            content.Skills.At.Require(used, field.Name, "no skill that a player meets uses the field");
        }

        // One differing value satisfies the field test above, but here each enum member except
        // None needs a skill.
        AllUsed(content.Skills.At, nameof(Skill.WeatherChange), skills.Select(skill => skill.weather));
        AllUsed(content.Skills.At, nameof(Skill.BuffMubiao), skills.Select(skill => skill.BuffTar));
    }
}

/*
 * Totals the effects of a pet's skill-reworking points, then applies the totals to copies of three
 * catalog skills. AddFirst and AddLast only collect, so all points must be added before MakeSkills
 * is called. Nothing resets the totals, so a fresh calculation needs a new instance; MakeSkills
 * itself can be repeated, because it starts from the catalog each time.
 */
using Veskarin.Game.Core;

namespace Veskarin.Game.Roster;

/// <summary>Collects a pet's skill-reworking points and makes its three skills. Without points they are plain copies.</summary>
internal sealed class SkillBlessings(Pet species, List<Skill> catalog)
{
    private readonly int[] ids = [species.Skill1, species.Skill2, species.Skill3];
    private int cooldownCut, hpRatio, attRatio, speedRatio, growthPerUse;
    private float ownRace = 1, otherRace = 1, chosenRace = 1, actingFirst = 1, actingSecond = 1, ratios = 1, bonuses = 1;
    private Pet.Race? race;
    private bool singleHit;

    /// <summary>The effects by their numbers in the tables.</summary>
    private enum Effect
    {
        /// <summary>
        /// Position gives the number: Cooldown is 0 and each name is one higher, until FirstSkill
        /// restarts the count from Point.FirstSkillEffect. Inserting or moving a name changes which
        /// effect a table number selects.
        /// </summary>
        Cooldown, HpRatio, AttRatio, SpeedRatio, SingleHpRatio, SingleAttRatio, SingleSpeedRatio, Ratios, OwnRace, OtherRace,
        FirstSkill = Point.FirstSkillEffect, SecondSkill, ThirdSkill,
        ElementRace, Bonuses, GrowthPerUse, ActingFirst, ActingSecond, DeadRace,
    }

    public void AddFirst(HeldPoint point)
    {
        var effect = EffectOf(point);
        // One such point is enough to set the flag, and no later point clears it. The point's
        // value still joins the ratio sums below.
        singleHit |= effect is Effect.SingleHpRatio or Effect.SingleAttRatio or Effect.SingleSpeedRatio;
        switch (effect)
        {
            case Effect.Cooldown:
                cooldownCut += point.Value;
                break;
            case Effect.HpRatio or Effect.SingleHpRatio:
                hpRatio += point.Value;
                break;
            case Effect.AttRatio or Effect.SingleAttRatio:
                attRatio += point.Value;
                break;
            case Effect.SpeedRatio or Effect.SingleSpeedRatio:
                speedRatio += point.Value;
                break;
            case Effect.OwnRace:
                ownRace *= Factor(point);
                break;
            case Effect.OtherRace:
                otherRace *= Factor(point);
                break;
            case Effect.ActingFirst:
                actingFirst *= Factor(point);
                break;
            case Effect.ElementRace or Effect.DeadRace:
                chosenRace *= Factor(point);
                // The factors of both effects multiply into one number, but a single race is held,
                // so the last point added decides it.
                race = effect == Effect.DeadRace ? Pet.Race.Dead : Pet.Race.Element;
                break;
        }
    }

    public void AddLast(HeldPoint point)
    {
        switch (EffectOf(point))
        {
            case Effect.Ratios:
                ratios *= Factor(point);
                break;
            case (Effect.FirstSkill or Effect.SecondSkill or Effect.ThirdSkill) and var effect:
                var slot = effect - Effect.FirstSkill;
                // Here the value is a catalog index, not an amount. The test looks at the skill
                // now in the slot, so a NoChange skill stays even if an earlier point put it
                // there.
                ids[slot] = catalog[ids[slot]].NoChange ? ids[slot] : point.Value;
                break;
            case Effect.Bonuses:
                bonuses *= Factor(point);
                break;
            case Effect.GrowthPerUse:
                // Assigned, not summed: the last such point counts.
                growthPerUse = point.Value;
                break;
            case Effect.ActingSecond:
                actingSecond *= Factor(point);
                break;
        }
    }

    public Skill[] MakeSkills() => Array.ConvertAll(ids, id => Rework(catalog[id].Copy()));

    /// <summary>
    /// A null effect matches no case in either switch, so that point changes nothing here.
    /// </summary>
    private static Effect? EffectOf(HeldPoint point) => (Effect?)point.EffectAs(Point.GodPointRace.技能重设);

    /// <summary>
    /// Turns a percentage into a multiplier: 20 gives 1.2. Points compound, so two of 20 give 1.44,
    /// not 1.4.
    /// </summary>
    private static float Factor(HeldPoint point) => point.Value / 100f + 1;

    /// <summary>A factor only ever raises.</summary>
    private static int Scaled(int value, float factor) => factor > 1 ? Rounding.ToInt(factor * value) : value;

    /// <summary>A bonus that the skill does not have stays absent.</summary>
    private static int ScaledBonus(int value, float factor) => value >= 1 ? Scaled(value, factor) : value;

    private static void ScaleRatios(Skill skill, float factor)
    {
        skill.AttRatio = Scaled(skill.AttRatio, factor);
        skill.PlayerHpRatio = Scaled(skill.PlayerHpRatio, factor);
        skill.SpeedRatio = Scaled(skill.SpeedRatio, factor);
    }

    private static void ScaleBonuses(Skill skill, float factor)
    {
        skill.BuffRatioValue = ScaledBonus(skill.BuffRatioValue, factor);
        skill.WeatherRatioValue = ScaledBonus(skill.WeatherRatioValue, factor);
        skill.BackHand = ScaledBonus(skill.BackHand, factor);
        skill.FirstkHand = ScaledBonus(skill.FirstkHand, factor);
        skill.HpLow = ScaledBonus(skill.HpLow, factor);
    }

    /// <summary>Every step rounds, so their order matters.</summary>
    private Skill Rework(Skill skill)
    {
        // Only a negative BuffID lets the cooldown shrink, and it stops at 0: a CD of 3 with a cut
        // of 5 becomes 0.
        if (skill.BuffID < 0)
        {
            skill.CD = Math.Max(0, skill.CD - cooldownCut);
        }

        if (!skill.Enemys)
        {
            return skill;
        }

        // The flat sums go in before any scaling, so the factors raise them too: 40 plus 10 at 1.2
        // gives 60, where adding afterwards would give 58.
        skill.AttRatio += attRatio;
        skill.PlayerHpRatio += hpRatio;
        skill.SpeedRatio += speedRatio;
        ScaleBonuses(skill, bonuses);
        skill.FirstkHand = ScaledBonus(skill.FirstkHand, actingFirst);
        skill.BackHand = ScaledBonus(skill.BackHand, actingSecond);
        skill.SkillAdd = growthPerUse >= 1 ? growthPerUse : skill.SkillAdd;
        ScaleRatios(skill, ratios);

        // The race is that of the skill now in the slot. With no race point, race is null and
        // equals no skill's race. Both factors can apply together: 1.2 and 1.5 give 1.8.
        var byRace = (skill.Race == race ? chosenRace : 1) * (skill.Race == species.race ? ownRace : otherRace);
        ScaleRatios(skill, byRace);
        ScaleBonuses(skill, byRace);
        if (singleHit)
        {
            (skill.MaxValue, skill.MinValue, skill.oneattvalue) = (1, 1, true);
        }

        return skill;
    }
}

/*
 * Works out an action's strike count, damage, heal and flags, and stores them on the pet, where
 * Strikes reads them once the clip's events fire. AttValue takes a skill slot, raises the skill's
 * growth, rolls the strikes, branches on whether the skill targets enemies, and then starts the
 * clip. AttMore skips most of that and sets up a single strike from a ready-made percentage. Both
 * need the pet's skill in place first, because the checks borrowed from Strikes read it from the
 * pet.
 */
using Veskarin.Game.Battle;
using Veskarin.Game.Core;
using Veskarin.Game.Roster;
using static Veskarin.Game.Battle.Percentages;

namespace Veskarin.Game.BattleActor;

/// <summary>Fixes what the strikes of an action will use, and sets the pet off.</summary>
public sealed class Preparation(Battles battle)
{
    private const int MostGrowthSteps = 5;
    private const int SkillNameSize = 50;

    /// <summary>The further strikes of a skill that gains from speed, for the pet that acts first.</summary>
    public static int SpeedStrikes(int speed) => speed switch
    {
        < 1000 => speed / 200,
        < 3000 => (speed - 1000) / 400 + 5,
        _ => (speed - 3000) / 800 + 10,
    };

    /// <summary>An extra attack, out of turn. A standby makes it from its place, and its active pet hands over for it.</summary>
    public static void AttMore(PetEvent pet, int number)
    {
        // A pet that has not acted yet has no skill, so its first one stands in.
        pet.skill ??= pet.pet.Skills[0];
        (pet.setbuff, pet.AddAtt, pet.skillvalue, pet.x, pet.Number) = (true, true, PetClip.FirstSkill, 1, 1);
        (pet.damage, pet.reply) = (Rounding.ToInt(pet.DamageMore * number), 0);
        pet.Side.Active.skill = pet.skill;
        pet.Begin(runUp: pet.IsActive);
    }

    /// <summary>Prepares and starts the skill of a slot.</summary>
    public void AttValue(PetEvent pet, int number)
    {
        var skill = pet.skill = pet.pet.Skills[number];
        (pet.setbuff, pet.AddAtt, pet.attvalue, pet.skillvalue) = (false, false, 0, PetClip.Skill(number));
        // False also makes MidAtt ignore the clip's middle event.
        pet.attover = !Strikes.HoldsBack(pet);
        if (!pet.attover)
        {
            // Only the clip plays: no strikes or damage are worked out, and OverAtt sends the pet
            // home without striking.
            pet.Begin(runUp: false);
            return;
        }

        (pet.BuffMust, pet.Must, pet.allattadd) = (0, false, false);
        // The growth is raised before it is used, so the first use already profits. With a step of
        // 10 it reads 10, 20 and so on, and stays at 50.
        if (pet.SkillAdd[number] < MostGrowthSteps * skill.SkillAdd)
        {
            pet.SkillAdd[number] += skill.SkillAdd;
        }

        pet.x = battle.Random.Between(skill.MinValue, skill.MaxValue);
        var fromAttack = Share(skill.AttRatio + pet.SkillAdd[number], pet.Att);
        if (skill.Enemys)
        {
            PrepareAttack(pet, skill, fromAttack);
        }
        else
        {
            PrepareSupport(pet, skill, fromAttack);
        }

        // Taken after all additions to the strikes: OverAtt knows the first strike by x still
        // equalling this, and runs a flurry from five up.
        pet.attvalue = pet.x;
        pet.Begin(runUp: skill.Enemys && !skill.Magic && !Strikes.MustCharge(pet));
        pet.Float(skill.SkillName, size: SkillNameSize);
    }

    private static int Heal(PetEvent pet, Skill skill, float fromAttack) => Rounding.ToInt(
        fromAttack + Share(skill.AttReply, pet.Att) + Share(skill.HpReply, pet.Hp) + Share(skill.OldDamageReply, pet.OldDamage));

    private void PrepareAttack(PetEvent pet, Skill skill, float fromAttack)
    {
        pet.reply = Heal(pet, skill, fromAttack: 0);
        // Acting first at speed 1400 adds 400 / 400 + 5 = 6 strikes.
        pet.x += skill.SpeedValue && pet.xianshou ? SpeedStrikes(pet.Speed) : 0;
        pet.damage = Rounding.ToInt(
            fromAttack + Share(skill.EnemyHpRatio, pet.Opponent.Hp) + Share(skill.OldDamageRatio, pet.OldDamage)
            + Share(skill.PlayerHpRatio, pet.Hp) + Share(skill.SpeedRatio, pet.Speed));

        var bonus = BonusOf(pet, skill);
        (pet.Must, pet.BuffMust, pet.allattadd) = (bonus.CannotMiss, bonus.EffectChance, bonus.AsStrike);
        // A bonus paid as a strike stays out of the damage here, since Strikes adds that strike
        // after the last one.
        pet.damage += bonus.AsStrike ? 0 : Rounded(bonus.Percent, pet.Att);

        // Must follow the speed and bonus steps, because One overrides both.
        if (pet.HasWord(DNAWord.Race.One))
        {
            (pet.x, pet.allattadd) = (1, false);
        }
        else if (pet.HasWord(DNAWord.Race.Add))
        {
            pet.x += pet.dnaWord.ValueO;
        }

        if (!skill.NoUp)
        {
            pet.damage = Rounding.ToInt(pet.DamageMore * pet.damage);
        }
    }

    private void PrepareSupport(PetEvent pet, Skill skill, float fromAttack)
    {
        // Support skills skip BonusOf, so weather is the only condition that counts, and it raises
        // the heal.
        pet.reply = Heal(pet, skill, fromAttack) + (HasItsWeather(skill) ? Rounded(skill.WeatherRatioValue, pet.Att) : 0);
        pet.x += skill.SpeedValue && pet.xianshou ? 1 : 0;
        // Uses the bare AttRatio, so growth raises the heal but not this damage.
        var cost = Rounding.ToInt(Share(skill.AttRatio, pet.Att) + Share(skill.EnemyHpRatio, pet.Opponent.Hp));
        pet.damage = Rounding.ToInt(pet.DamageMore * cost);
    }

    /// <summary>
    /// The first of the skill's conditions that holds. A skill with a status condition never looks at the weather.
    /// </summary>
    private Bonus BonusOf(PetEvent pet, Skill skill) => skill switch
    {
        { HpLow: not 0 } when pet.HpNow < pet.Opponent.HpNow => new(skill.HpLow, skill.HpLowMore),
        { FirstkHand: not 0 } when pet.xianshou => new(skill.FirstkHand, skill.FirstkHandMore),
        { BackHand: not 0 } when !pet.xianshou => new(skill.BackHand, skill.BackHandMore),
        { BuffRatio: not Buffrace.None } => SeesStatus(pet, skill.BuffRatio)
            ? new(skill.BuffRatioValue, skill.BuffAttAdd, skill.BuffMoreMust, skill.BuffBuffMust)
            : default,
        _ when HasItsWeather(skill) =>
            new(skill.WeatherRatioValue, skill.WeatherAttAdd, skill.WeatherRatioMust, skill.WeatherBuffMust),
        _ => default,
    };

    /// <summary>
    /// The pet's own word can stand in for a status that the opponent lacks.
    /// </summary>
    private bool SeesStatus(PetEvent pet, Buffrace kind) =>
        battle.Stats.BuffRaceFindBool(pet.Opponent, kind)
        || (pet.HasWord(DNAWord.Race.ZhuangTai) && pet.dnaWord.ValueO == (int)kind);

    /// <summary>
    /// Without the None test, a skill that names no weather would match a fight that has none.
    /// </summary>
    private bool HasItsWeather(Skill skill) =>
        skill.WeatherRatio != Skill.Weather.None && skill.WeatherRatio == battle.Weather.FightWeather;

    /// <summary>
    /// The default value adds nothing, so callers need no check for an unmet condition.
    /// </summary>
    private readonly record struct Bonus(int Percent, bool AsStrike, bool CannotMiss = false, int EffectChance = 0);
}

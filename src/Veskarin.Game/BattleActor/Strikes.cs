using Veskarin.Game.Battle;
using Veskarin.Game.Core;
using Veskarin.Game.Roster;
using static Veskarin.Game.Battle.Percentages;

namespace Veskarin.Game.BattleActor;

/// <summary>How a strike comes about; a few rules differ between them.</summary>
public enum StrikeKind
{
    /// <summary>One of up to four strikes, each of which waits for the target's flinch.</summary>
    Paced,

    /// <summary>One of five or more, which follow each other as the attacker's clip repeats.</summary>
    Loop,

    /// <summary>The additional one that some clips make half-way through.</summary>
    Mid,
}

/// <summary>The course of an action from its first strike to its side effects, driven by the skill clip's events.</summary>
public sealed class Strikes(Battles battle)
{
    /// <summary>From this many strikes an action runs as a flurry, whose player's strikes roll no skill's crit chance.</summary>
    public const int FewestLoopStrikes = 5;

    private readonly Hits hits = new(battle);
    private readonly ForcedSwitches forcedSwitches = new(battle);

    /// <summary>A continuing skill that strikes only once has more turns to come, and this one is for show.</summary>
    public static bool HoldsBack(PetEvent pet) => pet is { skill.OneAtt: true, Number: >= 2 };

    /// <summary>A charge skill lacks its mark.</summary>
    public static bool MustCharge(PetEvent pet) => pet.skill is { Double: true } skill && !pet.BuffFind(skill.BuffID);

    /// <summary>The strike frame of a skill clip: resolves one strike.</summary>
    public void OverAtt(PetEvent pet)
    {
        if (pet.x == pet.attvalue)
        {
            battle.Stats.RefreshAll();
        }

        if (HoldsBack(pet) || pet.x <= 0)
        {
            pet.x = 0;
            pet.BackAnimator();
        }
        else if (pet.attvalue >= FewestLoopStrikes && !pet.AddAtt)
        {
            LoopStrike(pet, pet.skill!);
        }
        else
        {
            PacedStrike(pet, pet.skill!);
        }
    }

    /// <summary>The middle of a clip that strikes twice: damage and heal once more, without using up a strike.</summary>
    public void MidAtt(PetEvent pet)
    {
        if (!pet.attover)
        {
            return;
        }

        pet.attover = !(pet.HasWord(DNAWord.Race.One) || pet.skill!.oneattvalue);
        hits.Deal(pet, StrikeKind.Mid);
        hits.Heal(pet);

        // A fallen opponent is seen to at the strike frame, which a fallen attacker never reaches.
        if (pet.die)
        {
            battle.Turns.ShowDeaths();
        }
    }

    private static bool Hurts(PetEvent pet, Skill skill) => pet.damage != 0 && skill.Enemys;

    /// <summary>The strike that a met condition adds. It is worth all the skill's bonuses together.</summary>
    private static void AddBonusStrike(PetEvent pet, Skill skill)
    {
        (pet.allattadd, pet.x) = (false, 1);
        var bonuses = skill.HpLow + skill.BackHand + skill.FirstkHand + skill.BuffRatioValue + skill.WeatherRatioValue;
        pet.damage = Rounded(bonuses, pet.Att);
    }

    private static void Charge(PetEvent pet, Skill skill)
    {
        if (skill.BUFF is { } mark)
        {
            pet.AddBuff(mark, Rounding.ToInt(pet.Power));
        }
    }

    private void PacedStrike(PetEvent pet, Skill skill)
    {
        pet.x--;
        pet.Animation = PetClip.Idle;
        var charges = MustCharge(pet) && !pet.AddAtt;
        if (charges)
        {
            Charge(pet, skill);
        }
        else
        {
            Strike(pet, skill);
        }

        if (!battle.Turns.ShowDeaths())
        {
            var flinch = Hurts(pet, skill);
            if (!charges && pet is { x: 0, allattadd: true })
            {
                AddBonusStrike(pet, skill);
            }

            pet.Opponent.Answer(flinch);
        }

        if (charges || pet.setbuff)
        {
            return;
        }

        if (skill.Double)
        {
            pet.RemoveBuffs(skill.BuffID);
        }
        else if (pet.x == 0)
        {
            SideEffects(pet, skill, loop: false, killed: false);
            forcedSwitches.After(pet, skill);
        }
    }

    private void Strike(PetEvent pet, Skill skill)
    {
        if (pet.AddAtt && pet.damage != 0)
        {
            hits.DealExtra(pet);
        }
        else
        {
            hits.Deal(pet, StrikeKind.Paced);
        }

        hits.Heal(pet);

        // Only an enemy blows itself up in an extra attack too.
        if (skill.HpRatio && !(pet.setbuff && pet.Side.IsPlayer))
        {
            pet.Fall();
        }
    }

    private void LoopStrike(PetEvent pet, Skill skill)
    {
        hits.Deal(pet, StrikeKind.Loop);
        var killed = battle.Player.Active.die || battle.Enemy.Active.die;
        pet.x = killed ? 0 : pet.x - 1;
        if (pet.x == 0)
        {
            pet.Animation = PetClip.Idle;
            if (!battle.Turns.ShowDeaths())
            {
                pet.Opponent.Answer(Hurts(pet, skill));
            }
        }

        hits.Heal(pet);
        if (pet.x == 0)
        {
            SideEffects(pet, skill, loop: true, killed);
        }
    }

    /// <summary>What follows an action's last strike: the skill's status effect, then its weather.</summary>
    private void SideEffects(PetEvent pet, Skill skill, bool loop, bool killed)
    {
        new SkillEffects(battle, pet, skill, loop, killed).Apply();
        if (skill.weather != Skill.Weather.None)
        {
            battle.Weather.Call(skill.weather, pet.Power);
        }

        if (loop || skill.weather != Skill.Weather.None)
        {
            battle.Stats.RefreshAll();
        }
    }
}

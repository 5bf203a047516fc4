using Veskarin.Game.Battle;
using Veskarin.Game.BattleActor;
using Veskarin.Game.Core;
using Veskarin.Game.Roster;

namespace Veskarin.DevTools.Story;

/// <summary>Which button to tap in a round. It judges by skills, races and hit points, and knows nothing of the dice.</summary>
/// <param name="covets">Whether an enemy is to be caught rather than beaten.</param>
public sealed class Tactics(Battles battle, Predicate<PetEvent> covets)
{
    private const string Catch = "BTN3", Skip = "BTN6", Flee = "BattleOut";
    private const int RoundsOfPatience = 80;

    /// <summary>How much better a standby must fare against the enemy to be worth the round that a switch costs.</summary>
    private const float WorthASwitch = 2.5f;

    /// <summary>A status effect that is not yet in place, in strikes of the user's attack.</summary>
    private const float WorthOfAnEffect = 0.5f;

    private PetEvent Ally => battle.Player.Active;

    private PetEvent Enemy => battle.Enemy.Active;

    /// <summary>A stunned pet can only skip its round or make way.</summary>
    private bool IsStunned => Ally.Ting;

    private bool IsCatching =>
        Enemy.Quality <= PetUI.Quality.Epic && !battle.Enemy.Lineup.Any(pet => pet.BuZhuo) && covets(Enemy);

    public string Choose()
    {
        var relief = battle.Player.LivingStandbys.MaxBy(Edge);
        if (relief is not null && (Ally.die || PaysToBringIn(relief)))
        {
            return $"PlayerAwaitPet{relief.Position}";
        }

        if (battle.RoundText > RoundsOfPatience)
        {
            return Flee;
        }

        if (IsStunned)
        {
            return Skip;
        }

        if (IsCatching && Enemy.HpNow <= ActionButtons.CatchableShare * Enemy.Hp)
        {
            return Catch;
        }

        var ready = Enumerable.Range(0, Ally.CD.Length).Where(slot => Ally.CD[slot] <= 0).ToList();
        return ready.Count == 0 ? Skip : $"BTN{ready.MaxBy(slot => Worth(Ally.pet.Skills[slot]))}";
    }

    private static float Damage(PetEvent user, Skill skill, PetEvent target)
    {
        var strike = Appraisal.Strike(skill, new(user.Hp, user.Att, user.Speed), target.Hp) * user.DamageMore * target.More
            * (target.MianYi.Contains(skill.Race) ? 0 : RaceChart.KeZhiXiShu(skill.Race, target.pet.race));
        var capped = target.pet.race == Pet.Race.Magic || target.Quality == PetUI.Quality.Legend;
        return (capped ? Math.Min(strike, HitPoints.LargestLoss * target.Hp) : strike) * Appraisal.Strikes(skill);
    }

    /// <summary>How the trade of blows with the enemy would go for a pet.</summary>
    private float Edge(PetEvent pet) =>
        pet.Hp * pet.pet.Skills.Average(skill => Damage(pet, skill, Enemy))
        / (1 + Enemy.pet.Skills.Average(skill => Damage(Enemy, skill, pet)));

    private bool PaysToBringIn(PetEvent standby) =>
        !Ally.JinGu && 2 * standby.HpNow > standby.Hp && 2 * Enemy.HpNow > Enemy.Hp
        && Edge(standby) > (IsStunned ? 1 : WorthASwitch) * Edge(Ally);

    /// <summary>What a skill is worth now, in hit points.</summary>
    private float Worth(Skill skill)
    {
        var damage = Damage(Ally, skill, Enemy);
        var kills = damage >= Enemy.HpNow && !skill.NoKill;
        if (IsCatching)
        {
            return kills || skill.HpRatio ? -damage : damage;
        }

        if (kills && !skill.HpRatio)
        {
            // The quickest and cheapest blow that ends it.
            return Enemy.Hp + Ally.Hp + (skill.XianSshou ? Ally.Att : 0) - skill.CD;
        }

        var heal = ((skill.HpReply * Ally.Hp) + (skill.AttReply * Ally.Att) + (skill.Suck * damage)) / 100;
        return Math.Min(damage, Enemy.HpNow - 1) + Math.Min(heal, Ally.Hp - Ally.HpNow) + WorthOfEffect(skill)
            - (skill.HpRatio ? 2 * Ally.HpNow : 0);
    }

    private float WorthOfEffect(Skill skill)
    {
        var carrier = skill.BuffTar is BuffTar.Self or BuffTar.UsAll ? Ally : Enemy;
        var addsNothing = skill.BUFF is null || skill.Double || carrier.BuffFind(skill.BuffID);
        return addsNothing ? 0 : WorthOfAnEffect * Ally.Att * skill.BuffHit / 100;
    }
}

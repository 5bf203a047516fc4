using Veskarin.Game.Battle;
using Veskarin.Game.BattleActor;
using Veskarin.Game.Core;
using Veskarin.Game.Roster;

namespace Veskarin.DevTools.Story;

/// <summary>
/// Which button to tap in a round. It judges by skills, races and hit points, and knows nothing of the dice. Of the enemy
/// it knows what its card shows (name, race, level, hit points, attack, speed, effects and, after the insight lesson,
/// quality) and the skills that the atlas names for its species or that it has been seen to use, at their numbers only
/// where the player has read their descriptions.
/// </summary>
/// <param name="covets">Whether an enemy is to be caught rather than beaten.</param>
public sealed class Tactics(Battles battle, Predicate<PetEvent> covets, Notebook notes)
{
    private const string Catch = "BTN3", Skip = "BTN6", Flee = "BattleOut";
    private const int RoundsOfPatience = 80;

    /// <summary>How much better a standby must fare against the enemy to be worth the round that a switch costs.</summary>
    private const float WorthASwitch = 2.5f;

    /// <summary>A status effect that is not yet in place, in strikes of the user's attack.</summary>
    private const float WorthOfAnEffect = 0.5f;

    /// <summary>What the catch button says of an enemy whose quality is too great, which the card may not have shown.</summary>
    private const string TooGreat = "不朽或传说宠物不能捕捉";

    private readonly HashSet<PetEvent> tooGreat = [];

    /// <summary>The player's own pet, whose card, skill cards and tiles show all of this.</summary>
    private PetEvent Ally => battle.Player.Active;

    /// <summary>Read only for what its card shows; its species' skills come from the notebook.</summary>
    private PetEvent Enemy => battle.Enemy.Active;

    /// <summary>A stunned pet can only skip its round or make way.</summary>
    private bool IsStunned => Ally.Ting;

    /// <summary>An unknown quality is taken for the average.</summary>
    private PetUI.Quality EnemyQuality => notes.EnemyQuality ?? Notebook.AverageQuality;

    /// <summary>The skills known of the enemy's species; of one unknown, a plain blow with its attack.</summary>
    private List<Skill> EnemySkills => notes.SkillsOf(Enemy.pet.name, Enemy.pet.race);

    /// <summary>Only one pet can be caught in a battle, and the player has seen whether it was.</summary>
    private bool IsCatching =>
        EnemyQuality <= PetUI.Quality.Epic && !tooGreat.Contains(Enemy) && !battle.Enemy.Lineup.Any(pet => pet.BuZhuo) && covets(Enemy);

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

    /// <summary>Takes in the toast that the last tap raised.</summary>
    public void Heed(string toast)
    {
        if (toast == TooGreat)
        {
            tooGreat.Add(Enemy);
        }
    }

    /// <summary>
    /// A skill's blows on the target by the race chart, which the README's "How to play" sets out, so that a player
    /// knows it. What the effects on either pet add or take away is left out: their icons show that they are there, not
    /// by how much.
    /// </summary>
    private float Damage(PetEvent user, Skill skill, PetEvent target) =>
        Appraisal.Strike(skill, new(user.Hp, user.Att, user.Speed), target.Hp) * RaceChart.KeZhiXiShu(skill.Race, target.pet.race)
        * Appraisal.Strikes(skill);

    /// <summary>How the trade of blows with the enemy would go for a pet.</summary>
    private float Edge(PetEvent pet) =>
        pet.Hp * pet.pet.Skills.Average(skill => Damage(pet, skill, Enemy))
        / (1 + EnemySkills.Average(skill => Damage(Enemy, skill, pet)));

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

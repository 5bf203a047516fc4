using Veskarin.Game.BattleActor;
using Veskarin.Game.Core;
using Veskarin.Game.Roster;

namespace Veskarin.Game.Battle;

/// <summary>The one way in which damage and healing reach a fighting pet, and the racial traits that answer them.</summary>
public sealed class HitPoints(Battles battle)
{
    /// <summary>The result of a change that reached nobody: the target is gone, or the attack missed or was absorbed.</summary>
    public const int NothingLanded = -1;

    /// <summary>The most that one attack takes from a magic pet or a legendary enemy, as a share of its hit points.</summary>
    public const float LargestLoss = 0.35f;

    /// <summary>The share of its hit points with which a mechanical pet gets up after its first fall in a battle.</summary>
    public const float MechanicsRevivalShare = 0.35f;

    /// <summary>The shares of its hit points from which a blow is a heavy one for a pet.</summary>
    private const double HeavyForAlly = 0.2, HeavyForEnemy = 0.15;

    /// <summary>Damages or heals one of the player's pets, and keeps the owned pet's hit points in step.</summary>
    /// <param name="value">Damage above 0, a heal below; 0 only limits the hit points to their maximum.</param>
    /// <param name="i">The target's battle position.</param>
    /// <param name="attrace">The race that damage counts as; with none, only a shield wall lessens it.</param>
    /// <param name="damagerace">The race that the chart takes the target for.</param>
    /// <param name="must">There is no hit roll. Otherwise the opposing active pet's skill has to hit.</param>
    /// <returns>The damage dealt, the heal as a negative number, or <see cref="NothingLanded"/>.</returns>
    public int PlayerHpChange(
        int value, int i, Pet.Race attrace = RaceChart.Neutral, Pet.Race damagerace = RaceChart.Neutral, bool must = true)
    {
        if (battle.Player.At(i) is not { die: false, Owned: { } owned } target)
        {
            return NothingLanded;
        }

        var change = Resolve(target, value, attrace, damagerace, must, Fighter.PlainKeZhi);
        if (owned.HpNow != target.HpNow)
        {
            owned.HPChange(target.HpNow);
        }

        return change;
    }

    /// <summary>As <see cref="PlayerHpChange"/>, for one of the enemy's pets.</summary>
    /// <param name="keZhi">The factor of an attack on a race that it beats, which the player's blessings can raise.</param>
    public int EnemyHpChange(
        int value, int i, Pet.Race attrace = RaceChart.Neutral, Pet.Race damagerace = RaceChart.Neutral,
        bool must = true, float keZhi = Fighter.PlainKeZhi) =>
        battle.Enemy.At(i) is { die: false } target ? Resolve(target, value, attrace, damagerace, must, keZhi) : NothingLanded;

    /// <summary>The one of those two that is for the target's side.</summary>
    public int Change(
        PetEvent target, int value, Pet.Race attrace = RaceChart.Neutral, Pet.Race damagerace = RaceChart.Neutral,
        bool must = true, float keZhi = Fighter.PlainKeZhi) => target.Side.IsPlayer
        ? PlayerHpChange(value, target.Position, attrace, damagerace, must)
        : EnemyHpChange(value, target.Position, attrace, damagerace, must, keZhi);

    /// <summary>Damage that cannot miss, from a status effect or the weather.</summary>
    public void Afflict(PetEvent target, int value, Pet.Race attrace) => Change(target, value, attrace, target.pet.race);

    private static int Heal(PetEvent target, int value)
    {
        var heal = Rounding.ToInt(target.ReplyLow * -value);
        target.Float($"<color=green>+{heal}</color>");
        target.HpNow += Math.Min(heal, target.Hp - target.HpNow);
        return -heal;
    }

    /// <summary>The damage after the race chart and the target's defences, and the colour in which it is shown.</summary>
    private static (int Amount, string Colour) Weigh(
        PetEvent target, int value, Pet.Race attrace, Pet.Race damagerace, float keZhi)
    {
        if (attrace == Pet.Race.None)
        {
            return (Rounding.ToInt(MathF.Max(target.DunQiang, 0.5f) * value) + target.Add, "red");
        }

        var (factor, colour) = RaceChart.KeZhiXiShu(attrace, damagerace) switch
        {
            RaceChart.Beats => (keZhi, "orange"),
            RaceChart.Resisted => (target.DiKang, "blue"),
            _ => (1, "red"),
        };
        var amount = Rounding.ToInt(factor * value * target.More);
        var capped = target.pet.race == Pet.Race.Magic || target.Quality == PetUI.Quality.Legend;
        if (capped)
        {
            amount = Math.Min(amount, (int)MathF.Ceiling(LargestLoss * target.Hp));
        }

        return (amount + target.Add, colour);
    }

    /// <summary>A barrier of either active pet, or else the last block of the target's side's, takes the whole hit.</summary>
    private static bool Absorbs(PetEvent target)
    {
        var (own, opposing) = (target.Side.Active, target.Opponent);
        return Spend(own, own.BuffRaceFind(Buffrace.屏障))
            || Spend(opposing, opposing.BuffRaceFind(Buffrace.屏障))
            || Spend(own, own.BuffList.FindLast(static buff => buff.Kind == Buffrace.格挡));

        static bool Spend(PetEvent carrier, Buff? guard)
        {
            if (guard is not null && --guard.DamageNumber == 0)
            {
                carrier.BuffList.Remove(guard);
            }

            return guard is not null;
        }
    }

    private int Resolve(PetEvent target, int value, Pet.Race attrace, Pet.Race damagerace, bool must, float keZhi)
    {
        var before = target.HpNow = Math.Min(target.HpNow, target.Hp);
        var change = value switch
        {
            > 0 => Damage(target, value, attrace, damagerace, must, keZhi),
            < 0 => Heal(target, value),
            _ => 0,
        };
        if (change is not (null or 0))
        {
            AnswerByRace(target, before);
        }

        return change ?? NothingLanded;
    }

    private int? Damage(PetEvent target, int value, Pet.Race attrace, Pet.Race damagerace, bool must, float keZhi)
    {
        // The player's pets feel a heavy blow even when it misses; an enemy only when it is hit, but from a lighter one.
        var isPlayer = target.Side.IsPlayer;
        var (amount, colour) = Weigh(target, value, attrace, damagerace, keZhi);
        target.DamageIn |= isPlayer && HeavyForAlly * target.Hp <= amount;
        if (!must && !Hits(target))
        {
            target.Float("未命中");
            return null;
        }

        if (target.MianYi.Contains(attrace))
        {
            return 0;
        }

        target.DamageIn |= !isPlayer && HeavyForEnemy * target.Hp < amount;
        if (Absorbs(target))
        {
            return null;
        }

        if (target.HasWord(DNAWord.Race.Shield))
        {
            amount = Math.Min(amount, (int)MathF.Ceiling(Percentages.Share(target.dnaWord.ValueO, target.Hp)));
        }

        var dealt = Math.Max(0, amount);
        if (dealt != 0)
        {
            target.Float($"<color={colour}>{(isPlayer ? "-" : "")}{dealt}</color>");
        }

        Wound(target, dealt);
        return dealt;
    }

    private bool Hits(PetEvent target)
    {
        var attacker = target.Opponent;
        var skill = attacker.skill!;
        return Percentages.Share(skill.HitRatio, attacker.Hit) + skill.Hit - target.Dodge > battle.Random.Range(0, 100);
    }

    private void Wound(PetEvent target, int dealt)
    {
        target.OldDamage = dealt;
        target.HpNow -= dealt;
        if (battle.Weather is { FightWeather: Skill.Weather.Lighting, FightWeatherValue: var bolt }
            && target.pet.race != Pet.Race.Element)
        {
            target.HpNow -= bolt;
            target.Float($"<color=red>-{bolt}</color>", speed: 0.5f);
        }

        var undying = target.Carries(Buffrace.不死);
        if (dealt > 0)
        {
            target.CountHit();
        }

        if (target.HpNow < 1)
        {
            target.HpNow = undying || target.Opponent.skill is { NoKill: true } ? 1 : Revive(target);
            target.die = target.HpNow == 0;
        }

        // An active pet's fall is played by whatever is running: the strike, the switch or the round end.
        if (target is { die: true, IsActive: false })
        {
            target.Animation = PetClip.Die;
        }
    }

    /// <summary>The hit points that its race leaves a pet with after a killing blow.</summary>
    private int Revive(PetEvent target)
    {
        if (target.pet.race == Pet.Race.Dead)
        {
            Mark(target, BuffIds.DeadRevival, rounds: 1);
            return 1;
        }

        var rebuilt = target.pet.race == Pet.Race.Mechanics && Mark(target, BuffIds.MechanicsRevival);
        return rebuilt ? Rounding.ToInt(MechanicsRevivalShare * target.Hp) : 0;
    }

    private void AnswerByRace(PetEvent target, int before)
    {
        var half = 0.5 * target.Hp;
        if (target.pet.race == Pet.Race.Fly)
        {
            Keep(target, BuffIds.Flight, target.HpNow > half);
        }

        if (!target.IsActive)
        {
            return;
        }

        var facesDragon = target.Opponent.pet.race == Pet.Race.Dragon;
        if (facesDragon && before > half && target.HpNow < half && Mark(target.Opponent, BuffIds.DragonFury, rounds: 1))
        {
            battle.Stats.BuffUp(target.Opponent);
        }

        // An enemy dragon keeps the player's beast from raging or calming down; the player's dragons have no such power.
        if (target.pet.race == Pet.Race.Beast && !(facesDragon && target.Side.IsPlayer))
        {
            Keep(target, BuffIds.BeastRage, target.HpNow < half);
        }
    }

    /// <summary>Has a pet carry a permanent effect for as long as a condition holds.</summary>
    private void Keep(PetEvent pet, int effect, bool holds)
    {
        var changed = holds ? Mark(pet, effect) : pet.RemoveBuffs(effect);
        if (changed)
        {
            battle.Stats.BuffUp(pet);
        }
    }

    /// <summary>Adds an effect unless the pet carries it, and tells whether it did.</summary>
    private bool Mark(PetEvent pet, int effect, int rounds = Buff.Permanent)
    {
        var lacks = !pet.BuffFind(effect);
        if (lacks)
        {
            pet.AddBuff(battle.Catalog.BuffList[effect], rounds: rounds);
        }

        return lacks;
    }
}

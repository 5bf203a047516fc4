using Veskarin.Game.BattleActor;
using Veskarin.Game.Core;
using static Veskarin.Game.Battle.Percentages;

namespace Veskarin.Game.Battle;

/// <summary>All that happens between two rounds, a step a frame.</summary>
public sealed class RoundEnd(Battles battle)
{
    private const float HumanRecovery = 0.04f;

    /// <summary>
    /// This round's effects have still to do their work and age. They do not do it again when they cost a side its active pet.
    /// </summary>
    private bool overrount;

    /// <summary>The pets of both sides, position by position, the player's first.</summary>
    private IEnumerable<PetEvent> Field => battle.Fighters.OrderBy(static pet => (pet.Position, !pet.Side.IsPlayer));

    public void Reset() => overrount = true;

    /// <summary>Ends the round. An extra attack or a death breaks this off, and the hand-over after it starts it again.</summary>
    public void RountOver()
    {
        Array.Clear(battle.Player.Active.mingzhong);
        Array.Clear(battle.Enemy.Active.mingzhong);
        battle.Start(OverBuff());
    }

    /// <summary>Starts the first extra attack that is due, and tells whether there was one.</summary>
    private static bool StartsExtraAttack(PetEvent pet)
    {
        if (pet.BuffList.Find(buff => buff is { Kind: Buffrace.额外攻击, Rount: 0 } && Strength(buff, pet.Opponent) >= 1) is not { } due)
        {
            return false;
        }

        pet.BuffList.Remove(due);
        Preparation.AttMore(pet, Strength(due, pet.Opponent));
        return true;
    }

    /// <summary>An effect's own value plus its percentage of somebody's hit points.</summary>
    private static int Strength(Buff buff, PetEvent measure) => buff.Value + Rounded(buff.buffRace.BaiFenBi, measure.Hp);

    /// <summary>The effects act and age; then, unless an active pet has died, the next round begins.</summary>
    private IEnumerable<Wait> OverBuff()
    {
        yield return Wait.Frame;
        if (overrount)
        {
            foreach (var pet in Field)
            {
                if (Interrupts(pet))
                {
                    yield break;
                }
            }

            foreach (var pause in ApplyEffects().Concat(AgeEffects()))
            {
                yield return pause;
            }

            battle.Weather.EndRound();
            overrount = false;
            yield return Wait.Frame;
        }

        if (!battle.Turns.ShowDeaths())
        {
            Recover();
            yield return Wait.Frame;
            BeginNextRound();
        }
    }

    /// <summary>Regeneration, an extra attack and doom. Tells whether the round end has to wait for what they set off.</summary>
    private bool Interrupts(PetEvent pet)
    {
        if (pet.die)
        {
            return false;
        }

        battle.Hp.Change(pet, -int.CreateSaturating((long)pet.Hp * pet.PetRountReply / 100));
        if (StartsExtraAttack(pet))
        {
            return true;
        }

        if (pet.BuffList.RemoveAll(static buff => buff is { Kind: Buffrace.必死, Rount: 0 }) > 0)
        {
            pet.Fall();
        }

        return pet is { die: true, IsActive: true };
    }

    /// <summary>Every pet's first effect, then every pet's second, and so on; then the scorching weather.</summary>
    private IEnumerable<Wait> ApplyEffects()
    {
        List<PetEvent> field = [.. Field];
        for (var overbuffnumber = 0; field.Exists(pet => HasEffect(pet, overbuffnumber)); overbuffnumber++)
        {
            foreach (var pet in field.Where(pet => HasEffect(pet, overbuffnumber)))
            {
                yield return Wait.Frame;
                Apply(pet, pet.BuffList[overbuffnumber]);
            }
        }

        if (battle.Weather.FightWeather == Skill.Weather.Burn)
        {
            foreach (var pet in field.Where(pet => pet.pet.race != Pet.Race.Element))
            {
                battle.Hp.Afflict(pet, battle.Weather.FightWeatherValue, Pet.Race.Dragon);
            }
        }

        static bool HasEffect(PetEvent pet, int index) => !pet.die && index < pet.BuffList.Count;
    }

    private void Apply(PetEvent pet, Buff buff)
    {
        var race = buff.buffRace.BuffAttributes;
        switch (buff.Kind)
        {
            case Buffrace.燃烧 or Buffrace.流血 or Buffrace.中毒 or Buffrace.持续掉血:
                var damage = Harm(buff, pet, measure: pet);
                battle.Hp.Afflict(pet, pet.pet.race == Pet.Race.Quatic ? Rounding.ToInt(damage * 0.5f) : damage, race);
                break;
            case Buffrace.BooM when buff.Rount == 0:
            case Buffrace.额外 when pet is { IsActive: true, DamageIn: true }:
                battle.Hp.Afflict(pet, Strength(buff, pet), race);
                break;
            case Buffrace.回血:
                battle.Hp.Afflict(pet, -Strength(buff, pet), race);
                break;

            // The player's pets measure it by the enemy that stands opposite them, if one does.
            case Buffrace.对敌伤害:
                var opposite = pet.Side.IsPlayer ? battle.Enemy.At(pet.Position) : null;
                battle.Hp.Afflict(pet.Opponent, Harm(buff, pet.Opponent, opposite ?? pet.Opponent), race);
                break;
        }
    }

    /// <summary>
    /// What a lingering effect does to its victim; a blessing of the player's active pet makes it worse for enemies.
    /// </summary>
    private int Harm(Buff buff, PetEvent victim, PetEvent measure) => victim.Side.IsPlayer
        ? Strength(buff, measure)
        : Rounding.ToInt((Share(buff.buffRace.BaiFenBi, measure.Hp) + buff.Value) * battle.Player.Active.PetYiChangMore);

    private IEnumerable<Wait> AgeEffects()
    {
        foreach (var pet in battle.Fighters)
        {
            foreach (var buff in pet.BuffList.ToArray())
            {
                if (buff.Rount-- == 0)
                {
                    Expire(pet, buff);
                }
            }

            yield return Wait.Frame;
            if (!pet.die)
            {
                battle.Stats.BuffUp(pet);
            }
        }
    }

    private void Expire(PetEvent pet, Buff buff)
    {
        pet.BuffList.Remove(buff);
        if (buff.buffRace.MoreBuff != BuffRace.NoSequel)
        {
            pet.AddBuff(battle.Catalog.BuffList[buff.buffRace.MoreBuff], rounds: 1);
        }
    }

    private void Recover()
    {
        foreach (var pet in Field)
        {
            if (pet.IsActive)
            {
                pet.Ting = pet.DamageIn = pet.JinGu = false;
                pet.Number--;
            }

            if (pet.pet.race == Pet.Race.Human)
            {
                battle.Hp.Change(pet, -Rounding.ToInt(pet.Hp * HumanRecovery));
            }

            for (var slot = 0; slot < pet.CD.Length; slot++)
            {
                pet.CD[slot] = Math.Max(0, pet.CD[slot] - 1);
            }
        }
    }

    private void BeginNextRound()
    {
        overrount = true;
        battle.RoundText++;
        battle.Buttons.See();
        var ally = battle.Player.Active;
        if (ally.Number >= 1)
        {
            battle.Turns.XingDong();
            return;
        }

        // This round starts before a stun has taken the enemy's turn, so a stunned enemy still gets away.
        if (battle.Stats.BuffRaceFindBool(ally, Buffrace.失控))
        {
            battle.Buttons.Skip();
            return;
        }

        Restrain(ally);
        Restrain(battle.Enemy.Active);

        // The cards are covered for any stun, even one that has no hold on the pet.
        if (battle.Stats.BuffRaceFindBool(ally, Buffrace.眩晕))
        {
            battle.Buttons.BlockSee();
        }

        battle.JeiDuan = false;
    }

    /// <summary>Mud is no prison here: it lets a switch be chosen, and turns it into a skip.</summary>
    private void Restrain(PetEvent pet)
    {
        pet.Ting = battle.Stats.IsHeldBy(pet, Buffrace.眩晕);
        pet.JinGu = battle.Stats.CanBeHeld(pet) && pet.Carries(Buffrace.禁锢);
    }
}

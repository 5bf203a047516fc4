using Veskarin.Game.BattleActor;
using Veskarin.Game.Core;
using static Veskarin.Game.Core.Skill;

namespace Veskarin.Game.Battle;

/// <summary>
/// Derives a pet's live stats from its bases, its word, its effects and the weather, and answers what state it is in.
/// </summary>
public sealed class LiveStats(Battles battle)
{
    /// <summary>
    /// Whether a pet counts as having a status: by an effect or the weather, and unless it is protected from it.
    /// </summary>
    public bool BuffRaceFindBool(PetEvent petEvent, Buffrace buffrace) => buffrace switch
    {
        Buffrace.失控 when petEvent.Carries(Buffrace.免疫失控) => false,
        Buffrace.眩晕 when petEvent.BuffFind(BuffIds.Protection) => false,
        _ => buffrace == battle.Weather.ForcedStatus || petEvent.Carries(buffrace),
    };

    /// <summary>Stuns and imprisonment have no hold on a pet of the Kid race, nor on anybody in arcane weather.</summary>
    public bool CanBeHeld(PetEvent pet) => pet.pet.race != Pet.Race.Kid && battle.Weather.FightWeather != Weather.Art;

    public bool IsHeldBy(PetEvent pet, Buffrace status) => CanBeHeld(pet) && BuffRaceFindBool(pet, status);

    public void RefreshAll()
    {
        foreach (var pet in battle.Fighters)
        {
            BuffUp(pet);
        }
    }

    /// <summary>Recomputes the player's pet of a team slot.</summary>
    public void PlayerBuffUp(int i) => Recompute(battle.PlayerPetEvent[i]!, ApplyKindToAlly);

    /// <summary>
    /// Recomputes the enemy's pet of a team slot. Its bases are the neutral ones, and its word is the empty one.
    /// </summary>
    public void EnemyBuffUp(int i) => Recompute(battle.EnemyPetEvent[i]!, ApplyKindToEnemy);

    /// <summary>The one of those two that is for the pet's side.</summary>
    public void BuffUp(PetEvent pet)
    {
        if (pet.Side.IsPlayer)
        {
            PlayerBuffUp(pet.Slot);
        }
        else
        {
            EnemyBuffUp(pet.Slot);
        }
    }

    private static void StartFromBases(PetEvent pet)
    {
        (pet.Hp, pet.Speed, pet.Hit, pet.Dodge) = (pet.PetHp, pet.PetSpeed, pet.PetHit, pet.PetDodge);
        (pet.Cirt, pet.CirtDamage, pet.DamageMore) = (pet.PetCrit, pet.PetCritDamage, pet.PetDamageMore);
        (pet.More, pet.Add, pet.FanTan, pet.FanTanValue) = (pet.PetMore, -pet.PetUsAdd, pet.PetFanTan, pet.PetFanTanValue);
        (pet.ReplyLow, pet.Suck, pet.AddSuck, pet.ReplyDamage) = (pet.PetReplyLow, pet.PetSuck, 0, 0);
        pet.MianYi.Clear();
    }

    private static void ApplyWord(PetEvent pet, DNAWord word)
    {
        if (word.Hp < 0)
        {
            pet.ReplyLow = (word.Hp + 100) / 100f * pet.PetReplyLow;
        }

        switch (word.DNAWordRace)
        {
            case DNAWord.Race.Hit: pet.Hit += word.ValueO; break;
            case DNAWord.Race.Shield: pet.ReplyLow = 0; break;
            case DNAWord.Race.Low: pet.More = (100 - word.ValueO) / 100f; break;
            case DNAWord.Race.Suck: pet.Suck += word.ValueO; break;
        }
    }

    private static void ApplyNumbers(PetEvent pet, Buff buff, BuffRace effect)
    {
        pet.Speed = Percentages.Rounded(effect.Speed + 100, pet.Speed);
        pet.More = pet.More * (100 - effect.More) / 100;
        pet.DamageMore = pet.DamageMore * (effect.DamageMore + 100) / 100;
        pet.Dodge += effect.Dodge;
        pet.Cirt += effect.Cirt;
        pet.CirtDamage += effect.CirtDamage;
        pet.Hit += effect.Hit;
        pet.Add += effect.ADD switch { < 0 => buff.AddValue, > 0 => buff.Value, _ => 0 };
        pet.ReplyLow += effect.ReplyLow / 100f;
    }

    private static void ApplyKind(PetEvent pet, Buff buff, float health)
    {
        var percent = buff.buffRace.BaiFenBi;
        switch (buff.Kind)
        {
            case Buffrace.致盲:
                pet.Hit -= percent;
                break;
            case Buffrace.攻击者吸血:
                pet.AddSuck = buff.Value;
                break;
            case Buffrace.生命提高:
                Resize(pet, pet.PetHp + 2 * pet.Level * pet.Level, health);
                break;
            case Buffrace.盾墙 when pet.IsActive:
                foreach (var standby in pet.Side.LivingStandbys)
                {
                    standby.DunQiang *= (100 - percent) / 100f;
                }

                break;
        }
    }

    /// <summary>On the player's pets the last reflection holds, and life steal adds up.</summary>
    private static void ApplyKindToAlly(PetEvent pet, Buff buff)
    {
        var percent = buff.buffRace.BaiFenBi;
        switch (buff.Kind)
        {
            case Buffrace.反弹伤害: (pet.FanTan, pet.FanTanValue) = (percent, buff.Value); break;
            case Buffrace.吸血: pet.Suck += percent; break;
        }
    }

    /// <summary>On enemies it is the other way round, and two more kinds take effect.</summary>
    private static void ApplyKindToEnemy(PetEvent pet, Buff buff)
    {
        var percent = buff.buffRace.BaiFenBi;
        switch (buff.Kind)
        {
            case Buffrace.反弹伤害: (pet.FanTan, pet.FanTanValue) = (pet.FanTan + percent, pet.FanTanValue + buff.Value); break;
            case Buffrace.吸血: pet.Suck = percent; break;
            case Buffrace.免疫: pet.MianYi.Add((Pet.Race)percent); break;
            case Buffrace.受伤回复: pet.ReplyDamage += percent; break;
        }
    }

    /// <summary>
    /// A new maximum, of which the pet keeps the same share. Rounding never takes a living pet's last hit point.
    /// </summary>
    private static void Resize(PetEvent pet, int maximum, float health) =>
        (pet.Hp, pet.HpNow) = (maximum, Math.Max(Rounding.ToInt(health * maximum), pet.die ? 0 : 1));

    /// <param name="applyKindBySide">Folds in the kinds of effect that the two sides read differently.</param>
    private void Recompute(PetEvent pet, Action<PetEvent, Buff> applyKindBySide)
    {
        var health = MathF.Min((float)pet.HpNow / pet.Hp, 1);
        StartFromBases(pet);
        ApplyWord(pet, pet.dnaWord);
        if (pet.IsActive)
        {
            Array.ForEach(pet.Side.PetEvents, static ally => ally?.DunQiang = 1);
        }

        pet.More *= pet.DunQiang;
        foreach (var buff in pet.BuffList)
        {
            ApplyNumbers(pet, buff, buff.buffRace);
            ApplyKind(pet, buff, health);
            applyKindBySide(pet, buff);
        }

        ApplyWeather(pet, health);

        // However many effects lessen healing, it never turns into harm.
        pet.ReplyLow = MathF.Max(0, pet.ReplyLow);
        battle.Hp.Change(pet, 0);
    }

    private void ApplyWeather(PetEvent pet, float health)
    {
        var exposed = pet.pet.race != Pet.Race.Element;
        switch (battle.Weather.FightWeather)
        {
            case Weather.Dark when exposed:
                pet.Hit -= 10;
                pet.ReplyLow *= 0.5f;
                break;
            case Weather.Sand when exposed:
                pet.Hit -= 10;
                pet.Add -= battle.Weather.FightWeatherValue;
                break;
            case Weather.Moon:
                pet.ReplyLow *= 1.25f;
                break;
            case Weather.Sun:
                Resize(pet, pet.Hp + Rounding.ToInt(pet.PetHp * 0.4f), health);
                pet.ReplyLow *= 1.25f;
                break;
            case Weather.Snow when exposed:
                pet.Speed = Rounding.ToInt(pet.Speed * 0.75f);
                break;
            case Weather.Mud:
                pet.CirtDamage += 25;
                break;
        }
    }
}

/*
 * Turns the blessing points of a player's pet into changes of its battle numbers, before that pet
 * is entered on its side. FightQiFuUpData picks and orders the points, Apply changes the pet's own
 * numbers, and Sacrifice moves a standby's stats or life to the lead pet. Gifts go to the pet that
 * is active on the side, so the lead must be entered before its standbys are worked on.
 */
using Veskarin.Game.BattleActor;
using Veskarin.Game.Core;
using Veskarin.Game.Roster;
using static Veskarin.Game.Battle.Percentages;

namespace Veskarin.Game.Battle;

/// <summary>The blessing points that act when a battle starts.</summary>
public static class BattleBlessings
{
    /// <summary>The effects by their numbers in the tables. Those from DiKang to GiveSpeed belong to last points.</summary>
    private enum Effect
    {
        /// <summary>
        /// Points are cast to these numbers, so the order is fixed: DiKang is 8 and GiveSpeed 19,
        /// the range that IsLast tests.
        /// </summary>
        KeZhi, Add, AddSuck, FanTanValue, Hit, Dodge, DamageMore, UsAdd,
        DiKang, YiChangMore, RountReply, More, FanTan, ReplyLow, Crit, CritDamage, Suck, GiveHp, GiveAtt, GiveSpeed,
        GiveFirstEffect, GiveSecondEffect, GiveThirdEffect,
    }

    /// <summary>Raises the bases of one of the player's pets: slot by slot, the first point before the last.</summary>
    public static void FightQiFuUpData(PetEvent pet)
    {
        var owned = pet.Owned!;
        // A point counts only in the list that its number belongs to. The sort below is stable, so
        // within a slot this order survives.
        var points = owned.FirstPoints.Where(point => !IsLast(point)).Concat(owned.LastPoints.Where(IsLast));
        foreach (var point in points.OrderBy(point => point.Slot))
        {
            if (point.EffectAs(Point.GodPointRace.开局附加) is { } effect)
            {
                Apply(pet, (Effect)effect, point.Value);
            }
        }

        static bool IsLast(HeldPoint point) => (Effect)point.Point.EnumValue is >= Effect.DiKang and <= Effect.GiveSpeed;
    }

    /// <summary>
    /// As a factor the value is a percentage: 20 multiplies PetDamageMore by 1.2 and PetMore by
    /// 0.8. KeZhi and DiKang are overwritten, so their last point wins, while the other stats add
    /// up or multiply.
    /// </summary>
    private static void Apply(PetEvent pet, Effect effect, int value)
    {
        var fraction = value / 100f;
        switch (effect)
        {
            case Effect.KeZhi: pet.KeZhi = fraction; break;
            case Effect.Add: pet.PetAdd += value; break;
            case Effect.AddSuck: pet.PetAddSuck += value; break;
            case Effect.FanTanValue: pet.PetFanTanValue += value; break;
            case Effect.Hit: pet.PetHit += value; break;
            case Effect.Dodge: pet.PetDodge += value; break;
            case Effect.DamageMore: pet.PetDamageMore *= fraction + 1; break;
            case Effect.UsAdd: pet.PetUsAdd += value; break;
            case Effect.DiKang: pet.DiKang = fraction; break;
            case Effect.YiChangMore: pet.PetYiChangMore *= fraction + 1; break;
            case Effect.RountReply: pet.PetRountReply += value; break;
            case Effect.More: pet.PetMore *= 1 - fraction; break;
            case Effect.FanTan: pet.PetFanTan += value; break;
            case Effect.ReplyLow: pet.PetReplyLow *= fraction + 1; break;
            case Effect.Crit: pet.PetCrit += value; break;
            case Effect.CritDamage: pet.PetCritDamage += value; break;
            case Effect.Suck: pet.PetSuck += value; break;
            // An active pet's gift matches no case and changes nothing.
            case var _ when !pet.IsActive: Sacrifice(pet, pet.Side.Active, effect, value); break;
        }
    }

    /// <summary>A standby gives to the lead pet: each stat only once, and its life for the effect of one of its skills.</summary>
    private static void Sacrifice(PetEvent giver, PetEvent lead, Effect effect, int value)
    {
        var owned = giver.Owned!;
        switch (effect)
        {
            // A stat that still equals the owned one has not been given from yet; after a gift
            // they differ, which bars a second.
            case Effect.GiveHp when giver.PetHp == owned.Hp:
                // The giver keeps at least 1 hit point. The lead's Hp was copied when it entered,
                // so it is set again, with its share of health kept: 50 of 100 becomes 65 of 130.
                var hp = Math.Min(Rounded(value, giver.PetHp), giver.PetHp - 1);
                (giver.PetHp, lead.PetHp) = (giver.PetHp - hp, lead.PetHp + hp);
                (lead.Hp, lead.HpNow) = (lead.PetHp, Rounding.ToInt((float)lead.Owned!.HpNow / lead.Owned.Hp * lead.PetHp));
                break;
            case Effect.GiveAtt when giver.Att == owned.Att:
                var att = Rounded(value, giver.Att);
                (giver.Att, lead.Att) = (giver.Att - att, lead.Att + att);
                break;
            case Effect.GiveSpeed when giver.PetSpeed == owned.Speed:
                var speed = Rounded(value, giver.PetSpeed);
                (giver.PetSpeed, lead.PetSpeed) = (giver.PetSpeed - speed, lead.PetSpeed + speed);
                break;
            // Effects 20 to 22 become skill indexes 0 to 2. The value counts rounds here, and a
            // skill without a fitting effect leaves the giver standing.
            case >= Effect.GiveFirstEffect and <= Effect.GiveThirdEffect
                when giver.pet.Skills[effect - Effect.GiveFirstEffect] is { BUFF: { } gift, BuffTar: BuffTar.Self or BuffTar.UsAll }:
                lead.AddBuff(gift, rounds: value);
                giver.Fall();
                break;
        }
    }
}

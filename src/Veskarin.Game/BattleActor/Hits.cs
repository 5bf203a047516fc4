using Veskarin.Game.Battle;
using Veskarin.Game.Core;
using static Veskarin.Game.Battle.Percentages;

namespace Veskarin.Game.BattleActor;

/// <summary>What one strike does: its amount, whom it reaches, and all that a landed hit sets off.</summary>
public sealed class Hits(Battles battle)
{
    public void Deal(PetEvent pet, StrikeKind kind)
    {
        var skill = pet.skill!;
        if (pet.damage == 0)
        {
            return;
        }

        if (!skill.Enemys)
        {
            battle.Hp.Change(pet.Side.Active, pet.damage);
            return;
        }

        // The word that widens a strike does nothing for a flurry, and the player's extra attacks never splash.
        var wide = kind != StrikeKind.Loop && pet.HasWord(DNAWord.Race.All);
        var splashes = skill.AllRatio != 0 && !(pet.AddAtt && pet.Side.IsPlayer);
        var amount = Amount(pet, skill, kind);
        var (toActive, toStandbys) = skill.All
            ? Split(amount, pet.Side.Other)
            : (amount, wide ? amount : splashes ? Rounded(skill.AllRatio, amount) : null);
        Spread(pet.Side.Other, toActive, toStandbys, (target, share) => Land(pet, skill, target, share));
    }

    /// <summary>The strike of an extra attack. It goes straight to the hit points, and sets nothing off.</summary>
    public void DealExtra(PetEvent pet)
    {
        var skill = pet.skill!;
        var amount = (battle.Random.Percent(pet.Cirt + skill.Crit) ? Critical(pet, pet.damage) : pet.damage) + pet.PetAdd;
        pet.CountAttack();
        Spread(pet.Side.Other, amount, pet.HasWord(DNAWord.Race.All) ? amount : null, (target, share) =>
            battle.Hp.Change(target, share, skill.Race, target.pet.race, must: false, pet.KeZhi));
        pet.AddAtt = false;
    }

    public void Heal(PetEvent pet)
    {
        var skill = pet.skill!;
        if (pet.reply == 0)
        {
            return;
        }

        // The player's heals splash in ordinary actions, the enemy's only in extra attacks.
        var splashes = skill.AllRatio != 0 && pet.AddAtt != pet.Side.IsPlayer;
        var (toActive, toStandbys) = skill.All && !pet.AddAtt
            ? Split(pet.reply, pet.Side)
            : (pet.reply, splashes ? Rounded(skill.AllRatio, pet.reply) : null);
        Spread(pet.Side, toActive, toStandbys, (target, share) => battle.Hp.Change(target, -share));
    }

    private static int Critical(PetEvent pet, int amount) => int.CreateSaturating((long)amount * pet.CirtDamage / 100);

    private static (int ToActive, int? ToStandbys) Split(int amount, BattleSide side)
    {
        var living = side.Lineup.Count(pet => !pet.die);
        var share = living == 0 ? 0 : Rounding.ToInt((float)amount / living);
        return (share, share);
    }

    private static void Spread(BattleSide side, int toActive, int? toStandbys, Action<PetEvent, int> reach)
    {
        reach(side.Active, toActive);
        if (toStandbys is { } share)
        {
            foreach (var standby in side.LivingStandbys)
            {
                reach(standby, share);
            }
        }
    }

    private int Amount(PetEvent pet, Skill skill, StrikeKind kind)
    {
        var amount = Rounding.ToInt((float)pet.Att * (skill.ContinuedValue - pet.Number) * skill.Cut / 100 + pet.damage);
        amount += kind == StrikeKind.Mid ? 0 : pet.PetAdd;

        // The player's own strikes are held to two limits that the enemy's and all mid-clip strikes are not.
        var limited = pet.Side.IsPlayer && kind != StrikeKind.Mid;
        var chance = pet.Cirt + (limited && kind == StrikeKind.Loop ? 0 : skill.Crit);
        if (battle.Random.Percent(chance) && !(limited && skill.NoUp))
        {
            amount = Critical(pet, amount);
        }

        amount += Rounding.ToInt(battle.Random.Range(-(float)skill.RandomRatio, skill.RandomRatio) / 100 * pet.Att);
        return battle.Weather.Boost(amount, skill.Race);
    }

    /// <summary>One hit on one opposing pet, by either side.</summary>
    private void Land(PetEvent pet, Skill skill, PetEvent target, int amount)
    {
        pet.CountAttack();
        var must = pet.Must || pet.Carries(Buffrace.必中);
        var dealt = battle.Hp.Change(target, amount, skill.Race, target.pet.race, must, pet.KeZhi);
        if (dealt < 0)
        {
            return;
        }

        var active = pet.Side.Active;
        pet.mingzhong[target.Position] = true;
        battle.Hp.Change(active, -target.AddSuck);

        // What the enemy reflects is charted against its active pet, even when a standby was hit.
        var reflector = pet.Side.IsPlayer ? pet.Opponent : target;
        battle.Hp.Change(active, Rounded(target.FanTan, dealt), skill.Race, reflector.pet.race, keZhi: target.KeZhi);
        battle.Hp.Change(active, target.FanTanValue, skill.Race, reflector.pet.race, keZhi: target.KeZhi);

        if (pet.Side.IsPlayer)
        {
            battle.Hp.EnemyHpChange(-Rounded(target.ReplyDamage, dealt), target.Position);
            battle.Hp.PlayerHpChange(-pet.PetAddSuck, 0);
        }

        StealLife(pet, skill, target, Rounded(pet.Suck + skill.Suck, dealt));
    }

    /// <summary>Poisoned blood turns the theft into damage, which the race chart weighs only for the player's pets.</summary>
    private void StealLife(PetEvent pet, Skill skill, PetEvent target, int stolen)
    {
        var change = target.Carries(Buffrace.毒血) ? stolen : target.Carries(Buffrace.NoSuck) ? 0 : -stolen;
        var (attrace, damagerace) = pet.Side.IsPlayer ? (skill.Race, target.pet.race) : (RaceChart.Neutral, RaceChart.Neutral);
        battle.Hp.Change(pet.Side.Active, change, attrace, damagerace);
    }
}

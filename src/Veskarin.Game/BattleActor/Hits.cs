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
        Action<PetEvent, PetEvent, int> hit = pet.Side.IsPlayer ? PlayerAtt : EnemyAtt;
        Spread(pet.Side.Other, toActive, toStandbys, (target, share) => hit(pet, target, share));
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

    /// <summary>What life steal does to the thief: a heal, or damage where the target's blood is poisoned.</summary>
    private static int Theft(PetEvent pet, PetEvent target, int dealt)
    {
        var stolen = Rounded(pet.Suck + pet.skill!.Suck, dealt);
        return target.Carries(Buffrace.毒血) ? stolen : target.Carries(Buffrace.NoSuck) ? 0 : -stolen;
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

        amount += Rounding.ToInt(battle.Random.Between(-(float)skill.RandomRatio, skill.RandomRatio) / 100 * pet.Att);
        return battle.Weather.Boost(amount, skill.Race);
    }

    /// <summary>
    /// One hit of a player's pet. A reflection is charted against the enemy's active pet, even when a standby was hit.
    /// </summary>
    private void PlayerAtt(PetEvent pet, PetEvent target, int amount)
    {
        if (Land(pet, target, amount, reflector: pet.Opponent) is { } dealt)
        {
            battle.Hp.Change(target, -Rounded(target.ReplyDamage, dealt));
            battle.Hp.Change(pet.Side.Active, -pet.PetAddSuck);
            battle.Hp.Change(pet.Side.Active, Theft(pet, target, dealt), pet.skill!.Race, target.pet.race);
        }
    }

    /// <summary>One hit of an enemy. The chart does not weigh what poisoned blood does to it.</summary>
    private void EnemyAtt(PetEvent pet, PetEvent target, int amount)
    {
        if (Land(pet, target, amount, reflector: target) is { } dealt)
        {
            battle.Hp.Change(pet.Side.Active, Theft(pet, target, dealt));
        }
    }

    /// <summary>Deals a hit and what the target gives back for it. Returns its damage, or nothing if it did not land.</summary>
    /// <param name="reflector">The pet whose race the chart takes for that of the reflection's victim.</param>
    private int? Land(PetEvent pet, PetEvent target, int amount, PetEvent reflector)
    {
        pet.CountAttack();
        var (race, must) = (pet.skill!.Race, pet.Must || pet.Carries(Buffrace.必中));
        var dealt = battle.Hp.Change(target, amount, race, target.pet.race, must, pet.KeZhi);
        if (dealt < 0)
        {
            return null;
        }

        var active = pet.Side.Active;
        pet.mingzhong[target.Position] = true;
        battle.Hp.Change(active, -target.AddSuck);
        battle.Hp.Change(active, Rounded(target.FanTan, dealt), race, reflector.pet.race, keZhi: target.KeZhi);
        battle.Hp.Change(active, target.FanTanValue, race, reflector.pet.race, keZhi: target.KeZhi);
        return dealt;
    }
}

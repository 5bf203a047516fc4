using Veskarin.Game.Battle;
using Veskarin.Game.Core;

namespace Veskarin.Game.BattleActor;

/// <summary>The switches that a skill forces after its last strike: its user gives way, or its opponent is driven out.</summary>
public sealed class ForcedSwitches(Battles battle)
{
    /// <summary>Whoever uses the skill, the player's side switches first.</summary>
    public void After(PetEvent user, Skill skill)
    {
        var (own, other) = (user.Side, user.Side.Other);
        var drivesOut = skill.EnemyChange && !other.Active.die;
        if (own.IsPlayer)
        {
            var withdrew = skill.UsChange && Withdraw(own);

            // The enemy loses its turn to a skill that does both, even when it has nobody to bring in.
            if (drivesOut && !DriveOut(other) && withdrew)
            {
                other.Active.Ting = true;
            }

            return;
        }

        if (drivesOut)
        {
            DriveOut(other);
        }

        if (skill.UsChange)
        {
            Withdraw(own);
        }
    }

    /// <summary>The standby with more hit points comes in; the second on a tie.</summary>
    private bool Withdraw(BattleSide side)
    {
        var user = side.Active;
        if (!Force(side.LivingStandbys.Reverse().MaxBy(pet => pet.HpNow)))
        {
            return false;
        }

        // Where the skill has killed a pet of the player's, its relief gives way in turn to the other standby.
        if (side.IsPlayer && user.die)
        {
            Force(side.FirstLivingStandby);
        }

        return true;
    }

    /// <summary>The standby with fewer hit points comes in; the first on a tie.</summary>
    private bool DriveOut(BattleSide side) => Force(side.LivingStandbys.MinBy(pet => pet.HpNow));

    private bool Force(PetEvent? standby)
    {
        if (standby is null)
        {
            return false;
        }

        battle.Switching.BringIn(standby);
        standby.x = standby.Opponent.x = PetEvent.CutOff;
        return true;
    }
}

using Veskarin.Game.BattleActor;
using Veskarin.Game.Core;
using Veskarin.Game.Roster;

namespace Veskarin.Game.Battle;

/// <summary>
/// Whose turn it is. Whatever takes time (a run home, a flinch, a fall, a switch) ends in <see cref="HandOver"/>, and
/// only the last to end moves the battle on, so that things which overlap can neither stall it nor fork it.
/// </summary>
public sealed class Turns(Battles battle)
{
    /// <summary>The side whose pet has just come home from a skill that leaves its opponent no time to act.</summary>
    private BattleSide? rushing;

    private BattleSide Player => battle.Player;

    private BattleSide Enemy => battle.Enemy;

    /// <summary>Plays a round with the player's choice: the enemy chooses, and the side with the initiative begins.</summary>
    public void XingDong()
    {
        var (ally, enemy) = (Player.Active, Enemy.Active);
        battle.JeiDuan = true;
        if (enemy.Number <= 0)
        {
            Enemy.ZhuangTai = battle.Choice.AI(enemy);
        }

        if (Enemy.ZhuangTai.SkillSlot() is { } slot)
        {
            enemy.CD[slot] = enemy.pet.Skills[slot].CD;
        }

        // A side that skips counts as second, but has its turn at once.
        var playerFirst = PlayerHasInitiative(ally, enemy);
        (ally.xianshou, enemy.xianshou) = (playerFirst, !playerFirst);
        if (Player.ZhuangTai.SkillSlot() is null || (playerFirst && Enemy.ZhuangTai != BattleAction.Skip))
        {
            PlayerXingDong();
        }
        else
        {
            EnemyXingDong();
        }
    }

    /// <summary>Carries out the player's choice.</summary>
    public void PlayerXingDong() => Act(Player);

    /// <summary>Carries out the enemy's choice.</summary>
    public void EnemyXingDong() => Act(Enemy);

    /// <summary>Moves the battle on, unless something is still under way.</summary>
    /// <param name="returned">The pet that has just come home, if that is what ended.</param>
    public void HandOver(PetEvent? returned = null)
    {
        rushing = returned?.skill is { Fast: true } ? returned.Side : rushing;
        if (battle.Switching.IsUnderWay || battle.Fighters.Any(static pet => pet.IsBusy))
        {
            return;
        }

        var (ally, enemy, rushed) = (Player.Active, Enemy.Active, rushing?.Other);
        rushing = null;
        if (ShowDeaths())
        {
            ReplaceFallen(ally, enemy);
        }
        else if (ally.IsAway || enemy.IsAway)
        {
            (ally.IsAway ? ally : enemy).BackAnimator();
        }
        else if ((ally.Ting ? enemy : ally) is { Ting: false } next && (next.Side != rushed || next.BuffFind(BuffIds.Protection)))
        {
            Act(next.Side);
        }
        else
        {
            battle.RoundEnd.RountOver();
        }
    }

    /// <summary>Plays the fall of each active pet that has died, and tells whether one has. The fall's end hands over.</summary>
    public bool ShowDeaths() => ShowDeath(Enemy.Active) | ShowDeath(Player.Active);

    private static bool ShowDeath(PetEvent pet)
    {
        if (pet.die)
        {
            pet.Animation = PetClip.Die;
        }

        return pet.die;
    }

    private bool PlayerHasInitiative(PetEvent ally, PetEvent enemy)
    {
        if (Player.ZhuangTai.SkillSlot() is not { } ours)
        {
            return Player.ZhuangTai != BattleAction.Skip;
        }

        if (Enemy.ZhuangTai.SkillSlot() is not { } theirs)
        {
            return Enemy.ZhuangTai == BattleAction.Skip;
        }

        var priority = ally.pet.Skills[ours].XianSshou || ally.HasWord(DNAWord.Race.Fast);
        return priority != enemy.pet.Skills[theirs].XianSshou ? priority
            : ally.Speed != enemy.Speed ? ally.Speed > enemy.Speed
            : battle.Random.Range(0, 100) >= 51;
    }

    /// <summary>The enemy's loss is settled first: when the last pets of both sides fall together, the player has won.</summary>
    private void ReplaceFallen(PetEvent ally, PetEvent enemy)
    {
        var fallen = enemy.die ? enemy : ally;
        if (!fallen.LiesStill)
        {
            return;
        }

        switch (fallen.Side.IsPlayer, fallen.Side.FirstLivingStandby)
        {
            case (false, null):
                battle.Win();
                break;
            case (false, { } relief):
                battle.Switching.BringIn(relief);
                break;
            case (true, null):
                battle.Lose();
                break;
            default:
                battle.JeiDuan = false;
                battle.View.ChangePet();
                if (enemy.IsAway)
                {
                    enemy.BackAnimator();
                }

                break;
        }
    }

    /// <summary>Carries out a side's choice, or a skip where a status forbids it.</summary>
    private void Act(BattleSide side)
    {
        var pet = side.Active;
        var action = side.ZhuangTai = IsForbidden(pet, side.ZhuangTai) ? BattleAction.Skip : side.ZhuangTai;
        if (action.SkillSlot() is { } slot)
        {
            battle.Actions.AttValue(pet, slot);

            // The player's pet counts its turns from the moment of the choice, the enemy only from here.
            if (!side.IsPlayer && pet.Number <= 0)
            {
                pet.Number = pet.skill!.ContinuedValue;
            }
        }
        else if (action == BattleAction.Catch)
        {
            battle.Capture.Begin();
        }
        else if (action.Standby() is { } position && side.At(position) is { die: false } standby)
        {
            battle.Switching.BringIn(standby);
        }
        else
        {
            pet.Ting = true;
            HandOver();
        }
    }

    /// <summary>Nothing keeps a fallen pet from being replaced.</summary>
    private bool IsForbidden(PetEvent pet, BattleAction action) => !pet.die && (
        battle.Stats.BuffRaceFindBool(pet, Buffrace.失控)
        || (action.SkillSlot() is not null && battle.Stats.IsHeldBy(pet, Buffrace.眩晕))
        || (action.Standby() is not null && battle.Stats.IsHeldBy(pet, Buffrace.禁锢)));
}

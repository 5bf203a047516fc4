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
    /// <summary>In percent: a tie in speed goes to the enemy a little more often than to the player.</summary>
    private const int EnemyWinsTie = 51;

    /// <summary>The side whose pet has just come home from a skill that leaves its opponent no time to act.</summary>
    private BattleSide? rushing;

    private BattleSide Player => battle.Player;

    private BattleSide Enemy => battle.Enemy;

    /// <summary>The player's action in this round.</summary>
    private BattleAction ZhuangTai => Player.ZhuangTai;

    /// <summary>The enemy's action in this round.</summary>
    private BattleAction EnemyZhuangTai => Enemy.ZhuangTai;

    /// <summary>Plays a round with the player's choice: the enemy chooses, and the side with the initiative begins.</summary>
    public void XingDong()
    {
        var (ally, enemy) = (Player.Active, Enemy.Active);
        battle.JeiDuan = true;
        if (enemy.Number <= 0)
        {
            Enemy.ZhuangTai = battle.Choice.AI(enemy);
        }

        if (EnemyZhuangTai.SkillSlot() is { } slot)
        {
            enemy.CD[slot] = enemy.pet.Skills[slot].CD;
        }

        // A side that skips counts as second, but has its turn at once.
        var playerFirst = PlayerHasInitiative(ally, enemy);
        (ally.xianshou, enemy.xianshou) = (playerFirst, !playerFirst);
        if (ZhuangTai.SkillSlot() is null || (playerFirst && EnemyZhuangTai != BattleAction.Skip))
        {
            PlayerXingDong();
        }
        else
        {
            EnemyXingDong();
        }
    }

    /// <summary>Carries out the player's choice.</summary>
    public void PlayerXingDong()
    {
        switch (Settle(Player))
        {
            case BattleAction.Catch: battle.Capture.Begin(); break;
            case BattleAction.SwitchToFirst: battle.Switching.ChangePlayerPetOne(); break;
            case BattleAction.SwitchToSecond: battle.Switching.ChangePlayerPetTwo(); break;
            case BattleAction.Skip: Pass(Player.Active); break;
            case var skill: battle.Actions.AttValue(Player.Active, (int)skill); break;
        }
    }

    /// <summary>Carries out the enemy's choice.</summary>
    public void EnemyXingDong()
    {
        var pet = Enemy.Active;
        switch (Settle(Enemy))
        {
            case BattleAction.SwitchToFirst: battle.Switching.ChangeEnemyPetPetOne(); break;
            case BattleAction.SwitchToSecond: battle.Switching.ChangeEnemyPetPetTwo(); break;
            case BattleAction.Skip: Pass(pet); break;
            case var skill:
                battle.Actions.AttValue(pet, (int)skill);

                // The player's pet counts the turns of a continuing skill from the moment of the choice, the enemy only from here.
                pet.Number = pet.Number <= 0 ? pet.skill!.ContinuedValue : pet.Number;
                break;
        }
    }

    /// <summary>Moves the battle on, unless something is still under way.</summary>
    /// <param name="returned">The pet that has just come home, if that is what ended.</param>
    public void HandOver(PetEvent? returned = null)
    {
        if (returned?.skill is { Fast: true })
        {
            rushing = returned.Side;
        }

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
            OverDieHou();
        }
        else if (!ally.Ting && HasTime(ally))
        {
            PlayerXingDong();
        }
        else if (ally.Ting && !enemy.Ting && HasTime(enemy))
        {
            EnemyXingDong();
        }
        else
        {
            battle.RoundEnd.RountOver();
        }

        bool HasTime(PetEvent pet) => pet.Side != rushed || pet.BuffFind(BuffIds.Protection);
    }

    /// <summary>Plays the fall of each active pet that has died, and tells whether one has. The fall's end hands over.</summary>
    public bool ShowDeaths()
    {
        var enemyFell = ShowDeath(Enemy.Active);
        var allyFell = ShowDeath(Player.Active);
        return enemyFell || allyFell;
    }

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
        if (ZhuangTai.SkillSlot() is not { } ours)
        {
            return ZhuangTai != BattleAction.Skip;
        }

        if (EnemyZhuangTai.SkillSlot() is not { } theirs)
        {
            return EnemyZhuangTai == BattleAction.Skip;
        }

        var priority = ally.pet.Skills[ours].XianSshou || ally.HasWord(DNAWord.Race.Fast);
        return priority != enemy.pet.Skills[theirs].XianSshou ? priority
            : ally.Speed != enemy.Speed ? ally.Speed > enemy.Speed
            : !battle.Random.Percent(EnemyWinsTie);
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
                OverDieHou();
                break;
        }
    }

    /// <summary>What follows a fall: a pet that still stands where it struck the blow runs home.</summary>
    private void OverDieHou()
    {
        foreach (var pet in (PetEvent[])[Player.Active, Enemy.Active])
        {
            if (pet.IsAway)
            {
                pet.BackAnimator();
            }
        }
    }

    private void Pass(PetEvent pet)
    {
        pet.Ting = true;
        HandOver();
    }

    /// <summary>What a side does now: its choice, or a skip where a status forbids it or the standby is gone.</summary>
    private BattleAction Settle(BattleSide side)
    {
        var lacksStandby = side.ZhuangTai.Standby() is { } position && side.At(position) is not { die: false };
        return side.ZhuangTai = lacksStandby || IsForbidden(side.Active, side.ZhuangTai) ? BattleAction.Skip : side.ZhuangTai;
    }

    /// <summary>Nothing keeps a fallen pet from being replaced.</summary>
    private bool IsForbidden(PetEvent pet, BattleAction action) => !pet.die && (
        battle.Stats.BuffRaceFindBool(pet, Buffrace.失控)
        || (action.SkillSlot() is not null && battle.Stats.IsHeldBy(pet, Buffrace.眩晕))
        || (action.Standby() is not null && battle.Stats.IsHeldBy(pet, Buffrace.禁锢)));
}

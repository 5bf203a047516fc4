using Veskarin.Game.Battle;
using Veskarin.Game.Core;
using Veskarin.Game.Roster;

namespace Veskarin.Game.BattleActor;

/// <summary>
/// The player's attempt to catch the enemy's active pet: up to four struggles, each a little easier every round.
/// </summary>
public sealed class Capture(Battles battle)
{
    private const int LastStruggle = 3;
    private const int BaseChance = 10;
    private const float BounceSeconds = 0.2f;

    public void Begin()
    {
        var wild = battle.Enemy.Active;
        battle.Player.Active.Ting = true;
        (battle.Player.Active.jump, wild.jump, wild.Animation) = (0, 0, PetClip.Struggle);
        battle.View.BuZhuo.Active = true;
    }

    /// <summary>The end of a struggle.</summary>
    public void OverJump(PetEvent wild)
    {
        if (battle.Random.Percent(battle.RoundText + BaseChance))
        {
            (wild.die, wild.BuZhuo, wild.jump, wild.Animation) = (true, true, LastStruggle, PetClip.Die);
            wild.AddBuff(battle.Catalog.BuffList[BuffIds.Caught]);
            battle.View.BuZhuo.Active = false;
        }
        else if (wild.jump < LastStruggle)
        {
            (wild.jump, wild.Animation) = (wild.jump + 1, PetClip.Run);
            battle.Start(Sleep(wild));
        }
        else
        {
            (wild.jump, wild.Animation) = (0, PetClip.Run);
            battle.View.BuZhuo.Active = false;
            battle.Start(BreakFree(wild));
        }
    }

    /// <summary>The pause between two struggles.</summary>
    private static IEnumerable<Wait> Sleep(PetEvent wild)
    {
        yield return Wait.Seconds(BounceSeconds);
        wild.Animation = PetClip.Struggle;
    }

    /// <summary>
    /// The last bounce, before the pet takes its turn. It comes to rest first: a pet that then only stands, or
    /// switches, would otherwise run on the spot and keep the round from ending.
    /// </summary>
    private IEnumerable<Wait> BreakFree(PetEvent wild)
    {
        yield return Wait.Seconds(BounceSeconds);
        wild.Animation = PetClip.Idle;
        battle.Turns.EnemyXingDong();
    }
}

using Veskarin.Game.BattleActor;
using Veskarin.Game.Core;
using Veskarin.Game.Roster;

namespace Veskarin.Game.Battle;

/// <summary>Exchanges a side's active pet with a standby: by choice, by force, or because it has fallen.</summary>
public sealed class Switching(Battles battle)
{
    private const float GrowthPerSecond = 5;
    private const float Swell = 1.2f;

    private int running;

    /// <summary>A newcomer is still growing into its place.</summary>
    public bool IsUnderWay => running > 0;

    /// <summary>Brings in the player's first standby.</summary>
    public void ChangePlayerPetOne() => Exchange(battle.Player, 1);

    /// <summary>Brings in the player's second standby.</summary>
    public void ChangePlayerPetTwo() => Exchange(battle.Player, 2);

    /// <summary>Brings in the enemy's first standby.</summary>
    public void ChangeEnemyPetPetOne() => Exchange(battle.Enemy, 1);

    /// <summary>Brings in the enemy's second standby.</summary>
    public void ChangeEnemyPetPetTwo() => Exchange(battle.Enemy, 2);

    /// <summary>Brings in a standby of either side.</summary>
    public void BringIn(PetEvent standby) => Exchange(standby.Side, standby.Position);

    /// <summary>Makes the living standby of a battle position the active pet. Coming in is its action for the round.</summary>
    private void Exchange(BattleSide side, int position)
    {
        var (outgoing, incoming) = (side.Active, side.At(position)!);
        incoming.BuffList.AddRange(outgoing.BuffList.Where(BelongsToPlace));
        outgoing.BuffList.RemoveAll(BelongsToPlace);
        (side.number[0], side.number[position]) = (incoming.Slot, outgoing.Slot);
        incoming.Ting = true;

        foreach (var pet in (PetEvent[])[outgoing, incoming])
        {
            battle.Stats.BuffUp(pet);
            pet.TakePlace();
        }

        if (side.IsPlayer)
        {
            battle.Buttons.SetSkill();
        }

        battle.Start(ChangePetTime(outgoing, incoming));

        static bool BelongsToPlace(Buff buff) => buff.buffRace.Field;
    }

    /// <summary>Both models swell from nothing and settle, at the same pace whatever the battle's speed.</summary>
    private IEnumerable<Wait> ChangePetTime(PetEvent petdown, PetEvent petup)
    {
        running++;
        for (var size = 0f; size < Swell - 0.01f; size += GrowthPerSecond * battle.Ui.Scene.FrameTime)
        {
            yield return Show(size);
        }

        for (var size = Swell; size >= 1.01f; size -= battle.Ui.Scene.FrameTime)
        {
            yield return Show(size);
        }

        Show(1);
        SpringTraps(petup);
        running--;
        battle.Turns.HandOver();

        Wait Show(float size)
        {
            (petdown.Model.Scale, petup.Model.Scale) = (size * petdown.FullScale, size * petup.FullScale);
            return Wait.Frame;
        }
    }

    private void SpringTraps(PetEvent newcomer)
    {
        foreach (var trap in newcomer.BuffList.FindAll(buff => buff.Kind == Buffrace.陷阱 && newcomer.IsActive))
        {
            battle.Hp.Afflict(newcomer, trap.Value, trap.buffRace.BuffAttributes);
            newcomer.Animation = newcomer.die ? PetClip.Die : PetClip.Hurt;
            newcomer.BuffList.Remove(trap);
        }
    }
}

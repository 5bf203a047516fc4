namespace Veskarin.Game.Battle;

/// <summary>What a side does in a round. Only the player catches.</summary>
public enum BattleAction { FirstSkill, SecondSkill, ThirdSkill, Catch, SwitchToFirst, SwitchToSecond, Skip }

public static class BattleActions
{
    /// <param name="position">1 or 2.</param>
    public static BattleAction SwitchTo(int position) => BattleAction.Catch + position;

    /// <summary>The skill slot that the action uses, if any.</summary>
    public static int? SkillSlot(this BattleAction action) => action < BattleAction.Catch ? (int)action : null;

    /// <summary>The battle position of the standby that the action brings in, if any.</summary>
    public static int? Standby(this BattleAction action) =>
        action is BattleAction.SwitchToFirst or BattleAction.SwitchToSecond ? action - BattleAction.Catch : null;
}

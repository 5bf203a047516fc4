using Veskarin.Game.Battle;
using Veskarin.Game.BattleActor;
using static Veskarin.Game.Core.Buffrace;

namespace Veskarin.DevTools.Soak;

/// <summary>
/// A state that chance alone seldom brings a battle to, so that a share of the soak's battles begin on the way to it.
/// Whether a battle is in it is read from the battle alone, never from how the battle began.
/// </summary>
public sealed class RarePath(string name, Func<Battles, bool> isIn)
{
    public static readonly RarePath BothStunned = new("both active pets stunned", battle => Both(battle, pet => battle.Stats.IsHeldBy(pet, 眩晕)));

    public static readonly RarePath BothOutOfControl =
        new("both active pets out of control", battle => Both(battle, pet => battle.Stats.BuffRaceFindBool(pet, 失控)));

    /// <summary>Out of control until a hit wakes them.</summary>
    public static readonly RarePath BothAsleep = new("both active pets asleep", battle => Both(battle, pet =>
        battle.Stats.BuffRaceFindBool(pet, 失控) && pet.BuffList.Exists(buff => buff is { Kind: 失控, DamageNumber: > 0 })));

    /// <summary>An effect that hurts the enemy opposite its carrier, where nobody stands.</summary>
    public static readonly RarePath FacingNobody = new("a pet facing nobody hurts the enemy", battle =>
        battle.Player.Lineup.Any(pet => !pet.die && battle.Enemy.At(pet.Position) is null && pet.Carries(对敌伤害)));

    public static readonly RarePath LastPetsFallTogether = new("the last pets of both sides fall together", battle =>
        battle.Player.Lineup.All(pet => pet.die) && battle.Enemy.Lineup.All(pet => pet is { die: true, BuZhuo: false }));

    public static readonly RarePath[] All = [BothStunned, BothOutOfControl, BothAsleep, FacingNobody, LastPetsFallTogether];

    public string Name => name;

    public bool IsIn(Battles battle) => isIn(battle);

    public override string ToString() => name;

    private static bool Both(Battles battle, Func<PetEvent, bool> holds) =>
        battle.Player.Active is { die: false } ally && holds(ally) && battle.Enemy.Active is { die: false } enemy && holds(enemy);
}

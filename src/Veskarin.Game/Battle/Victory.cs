using Veskarin.Game.BattleActor;

namespace Veskarin.Game.Battle;

/// <summary>What a won battle leaves to be paid. The enemies are by team slot.</summary>
public sealed record Victory(EnemyTeam Team, IReadOnlyList<PetEvent?> Enemies);

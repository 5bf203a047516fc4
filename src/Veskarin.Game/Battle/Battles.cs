using Veskarin.Game.BattleActor;

namespace Veskarin.Game.Battle;

/// <summary>What a won battle leaves to be paid. The fighters are by team slot.</summary>
public sealed record Victory(EnemyTeam Team, IReadOnlyList<PetEvent?> Enemies, IReadOnlyList<PetEvent?> Allies);

public sealed class Battles
{
    public event Action<Victory>? Won;

    public string Background { get; private set; } = "";

    public void SetBackground(string fightImage) => Background = fightImage;

    public void ToFight(EnemyTeam enemyTeam) => Won?.Invoke(new(enemyTeam, [.. enemyTeam.Pets.Select(pet => pet is null ? null : new PetEvent(pet))], []));
}

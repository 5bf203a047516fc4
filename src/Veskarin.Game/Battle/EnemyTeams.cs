using Veskarin.Game.Core;
using Veskarin.Game.Roster;
using Veskarin.Game.Ui;

namespace Veskarin.Game.Battle;

/// <summary>
/// The cards of the field or of a dungeon's stage, and what each of them needs to roll a team and start a fight.
/// </summary>
public sealed class EnemyTeams(
    GameUi ui, Catalog catalog, Whereabouts place, WorldClock clock, StudySkills studies,
    PlayerEnterTeam team, Action<EnemyTeam> toFight)
{
    /// <summary>The cards' parent; the field gives it its place.</summary>
    public TeamCards EnemyTeamList { get; } = new();

    public IEnumerable<EnemyTeam> Cards => EnemyTeamList.OfType<EnemyTeam>();

    internal GameUi Ui => ui;

    internal Catalog Catalog => catalog;

    internal Whereabouts Place => place;

    internal WorldClock Clock => clock;

    internal StudySkills Studies => studies;

    internal PlayerEnterTeam Team => team;

    internal GameRandom Random => ui.Scene.Stage.Platform.Random;

    /// <summary>Adds an empty card to the list.</summary>
    public EnemyTeam Create() => new Template<EnemyTeam>("Prefab/EnemyTeam", () => new(this)).Instantiate(EnemyTeamList);

    internal void ToFight(EnemyTeam enemies) => toFight(enemies);
}

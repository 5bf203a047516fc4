using Veskarin.Game.Battle;

namespace Veskarin.Game.BattleActor;

/// <summary>Where a model stands in its place, and which way it faces.</summary>
public readonly record struct Stance(Vector3 Position, Vector3 Euler)
{
    public const float StandbyScale = 0.6f;

    public static readonly Stance Standby = new(new(-2, -45, -100), new(0, 160, 0));

    /// <summary>The enemy's lead pet, until it first moves.</summary>
    public static readonly Stance EnemyEntrance = new(new(0, 0, -150), new(50, 230, 30));

    /// <summary>A side's active pet at rest.</summary>
    public static Stance Home(BattleSide side) =>
        side.IsPlayer ? new(new(0, 0, -250), new(-50, 50, -40)) : new(new(0, 0, -150), new(40, 224, 24));

    public void ApplyTo(Model model) => (model.LocalPosition, model.Euler) = (Position, Euler);
}

namespace Veskarin.Game.World;

/// <summary>The moments at which the world asks for an auto-save: a return to the town, a completed dungeon.</summary>
public sealed class Checkpoints
{
    public event Action? Reached;

    public void Reach() => Reached?.Invoke();
}

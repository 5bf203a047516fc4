namespace Veskarin.Engine;

/// <summary>Code that runs every frame for as long as its node is active in a scene.</summary>
public abstract class Behaviour
{
    /// <summary>The node it was attached to.</summary>
    public Node Node { get; internal set; } = null!;

    public abstract void Update(float seconds);
}

/// <summary>A behaviour made of one routine.</summary>
public sealed class EveryFrame(Action<float> update) : Behaviour
{
    public override void Update(float seconds) => update(seconds);
}

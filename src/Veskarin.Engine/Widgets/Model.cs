namespace Veskarin.Engine;

/// <summary>A particle effect of a model. The game starts and stops it; the renderer gives it its look.</summary>
public sealed class ParticleEffect
{
    public bool IsPlaying { get; private set; }

    /// <summary>Seconds since it was started, at the model's playback rate.</summary>
    public float Age { get; internal set; }

    public Rgba Color { get; set; } = Rgba.White;

    public void Play() => (IsPlaying, Age) = (true, 0);

    public void Stop() => IsPlaying = false;
}

/// <summary>
/// An animated 3D creature standing on the node's position. Model space is left-handed (x right, y up, z into
/// the screen) and about one unit tall, so <see cref="Node.Scale"/> is roughly its height in canvas units.
/// </summary>
public class Model : Node
{
    public Model(string species, bool light, IReadOnlyDictionary<int, Clip> clips, int particleEffects = 2) : base(species)
    {
        Species = species;
        Light = light;
        Particles = [.. Enumerable.Range(0, particleEffects).Select(_ => new ParticleEffect())];
        Animator = Attach(new Animator(clips));
        Attach(new EveryFrame(AgeParticles));
    }

    /// <summary>The name of its recipe.</summary>
    public string Species { get; }

    /// <summary>It wears its rare colour.</summary>
    public bool Light { get; }

    public Animator Animator { get; }

    public IReadOnlyList<ParticleEffect> Particles { get; }

    /// <summary>Degrees, applied about z, then x, then y.</summary>
    public Vector3 Euler { get; set; }

    /// <summary>The position with its depth. Depth does not change the drawing order, which is the tree's.</summary>
    public Vector3 LocalPosition
    {
        get => new(Position, field.Z);
        set => (field, Position) = (value, new(value.X, value.Y));
    }

    private void AgeParticles(float seconds)
    {
        for (var i = 0; i < Particles.Count; i++)
        {
            Particles[i].Age += seconds * Animator.Speed;
        }
    }
}

using Veskarin.Game.Core;

namespace Veskarin.Game.Roster;

/// <summary>Starts and stops a model's particle effects as its clips ask. An effect that the model lacks is ignored.</summary>
public sealed class PetSET
{
    /// <summary>The glow from a skill's start to its strike.</summary>
    public const int Charge = 0;

    /// <summary>The burst from the strike to the clip's end.</summary>
    public const int Burst = 1;

    /// <summary>By race, as on the skill icons.</summary>
    private static readonly uint[] Colors =
    [
        0x9bd86e, 0x9a7fc4, 0xf3c98b, 0xf0803a, 0xd09cf7, 0x8fd4f7, 0x3f93e8,
        0x8ff0cf, 0x8fa9c2, 0xc98549, 0xffdc66, 0xf5eedd, 0xa83c86,
    ];

    private readonly Model model;
    private readonly Pet species;

    public PetSET(Model model, Pet species)
    {
        (this.model, this.species) = (model, species);
        model.Animator.Fired += OnClipEvent;
        model.Animator.ClipLeft += () =>
        {
            ParticleStop(Charge);
            ParticleStop(Burst);
        };
    }

    public IReadOnlyList<ParticleEffect> particleSystems => model.Particles;

    public void ParticlePlay(int i)
    {
        var race = species.Skills.ElementAtOrDefault(model.Animator.Animation - PetClip.FirstSkill)?.Race ?? species.race;
        if (particleSystems.ElementAtOrDefault(i) is { } effect)
        {
            effect.Color = Rgba.Hex(Colors[(int)race]);
            effect.Play();
        }
    }

    public void ParticleStop(int i) => particleSystems.ElementAtOrDefault(i)?.Stop();

    private void OnClipEvent(ClipEvent due)
    {
        if (due.Name == nameof(ParticlePlay))
        {
            ParticlePlay(due.Argument);
        }
        else if (due.Name == nameof(ParticleStop))
        {
            ParticleStop(due.Argument);
        }
    }
}

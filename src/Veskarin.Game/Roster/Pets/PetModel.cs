using Veskarin.Game.Core;

namespace Veskarin.Game.Roster;

/// <summary>The values of a pet's "animation" parameter, and the events that its clips raise.</summary>
public static class PetClip
{
    public const int Idle = 0;
    public const int Run = 2;
    public const int Struggle = 3;

    /// <summary>The clips of the second and third skill follow it.</summary>
    public const int FirstSkill = 4;
    public const int Hurt = 7;
    public const int Die = 8;

    public const string OverJump = nameof(OverJump);
    public const string MidAtt = nameof(MidAtt);
    public const string OverAtt = nameof(OverAtt);
    public const string OverDamage = nameof(OverDamage);
    public const string OverDie = nameof(OverDie);

    /// <summary>The share of a skill clip at which its blow lands.</summary>
    public const float StrikeAt = 0.6f;

    private const float MidStrikeAt = StrikeAt / 2;

    /// <summary>The clip of a skill slot, 0 to 2.</summary>
    public static int Skill(int slot) => FirstSkill + slot;

    internal static Dictionary<int, Clip> Timings(Func<int, bool> hasMidStrike) => new()
    {
        [Idle] = new(2, Loops: true),
        [Run] = new(0.5f, Loops: true),
        [Struggle] = new(0.8f, Loops: false, new ClipEvent(1, OverJump)),
        [Skill(0)] = SkillClip(hasMidStrike(0)),
        [Skill(1)] = SkillClip(hasMidStrike(1)),
        [Skill(2)] = SkillClip(hasMidStrike(2)),
        [Hurt] = new(0.4f, Loops: false, new ClipEvent(1, OverDamage)),
        [Die] = new(0.8f, Loops: false, new ClipEvent(1, OverDie)),
    };

    private static Clip SkillClip(bool midStrike) => new(0.8f, Loops: true,
    [
        new(0, nameof(PetSET.ParticlePlay), PetSET.Charge),
        .. midStrike ? [new(MidStrikeAt, MidAtt)] : Array.Empty<ClipEvent>(),
        new(StrikeAt, nameof(PetSET.ParticleStop), PetSET.Charge),
        new(StrikeAt, nameof(PetSET.ParticlePlay), PetSET.Burst),
        new(StrikeAt, OverAtt),
        new(1, nameof(PetSET.ParticleStop), PetSET.Burst),
    ]);
}

public static class PetModels
{
    /// <summary>Makes a species' model, idling, as the parent's last child.</summary>
    /// <param name="species">A catalog record, or an owned pet's copy: its skills colour the particles.</param>
    /// <param name="prefix">The folder of a scripted enemy's model; every folder holds the same creatures.</param>
    public static Model Instantiate(Catalog catalog, Pet species, bool light, Node parent, string prefix = "")
    {
        var path = "Prefab/Pet/" + prefix + species.EnglishName + PetSprites.Suffix(light);
        var clips = PetClip.Timings(slot => catalog.HasMidStrike(species.id, slot));
        var model = new Template<Model>(path, () => new(species.EnglishName, light, clips)).Instantiate(parent);
        _ = new PetSET(model, species);
        return model;
    }
}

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

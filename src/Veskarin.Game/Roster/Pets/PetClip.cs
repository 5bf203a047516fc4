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

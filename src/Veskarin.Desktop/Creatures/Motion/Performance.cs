using Veskarin.Desktop.Creatures.Modelling;
using Veskarin.Desktop.Creatures.Recipes;
using Veskarin.Engine;
using Veskarin.Game.Roster;

namespace Veskarin.Desktop.Creatures.Motion;

/// <summary>What one model on screen remembers between frames, so that it glides from clip to clip and blinks.</summary>
public sealed class Performance
{
    private const float GlideSeconds = .1f;

    /// <summary>An attacker is sent to idle at the instant of its blow, so this glide is its follow-through.</summary>
    private const float SettleSeconds = .3f;

    private const float BlinkEvery = 3.7f;
    private const float BlinkSeconds = .13f;

    private int clip = -1;
    private float progress;
    private float clock;
    private float glideStart;
    private float burstAge;
    private Pose? left;
    private Pose? shown;

    /// <summary>A burst has been thrown. Its sparks fly on although the blow itself ends the clip and the effect.</summary>
    public bool HasBurst { get; private set; }

    /// <param name="fromBehind">The model faces away, and so looks over its shoulder while it waits.</param>
    public Pose Advance(Figure figure, Model model, bool fromBehind)
    {
        var animator = model.Animator;
        if (animator.Animation != clip)
        {
            (left, glideStart) = (shown, clock);
            (clip, progress) = (animator.Animation, 0);
        }

        clock += (animator.Progress - progress + (animator.Progress < progress ? 1 : 0)) * animator.Clip.Seconds;
        progress = animator.Progress;
        if (model.Particles.ElementAtOrDefault(PetSET.Burst) is { } burst)
        {
            HasBurst |= burst.IsPlaying || burst.Age < burstAge;
            burstAge = burst.Age;
        }

        var idle = clip == PetClip.Idle;
        var twice = animator.Clip.Events.Any(due => due.Name == PetClip.MidAtt);
        var pose = Choreography.At(figure.Plan, clip, progress, twice);
        pose = idle && fromBehind ? Glancing(pose, figure) : pose;

        // A clip that has ended stops the clock, so it must not be left half glided into.
        var glided = progress >= 1 ? 1 : (clock - glideStart) / (idle ? SettleSeconds : GlideSeconds);
        shown = pose = left?.Toward(pose, MathF.Min(1, glided)) ?? pose;
        return idle && clock % BlinkEvery > BlinkEvery - BlinkSeconds ? pose with { Face = Expression.Blink } : pose;
    }

    private static Pose Glancing(Pose pose, Figure figure) => figure.Joints.Any(joint => joint.Role == JointRole.Head)
        ? pose with { Turn = pose.Turn + new Vector3(0, 12, 0), Head = pose.Head + new Vector3(-8, 32, 0), Tail = pose.Tail + 32 }
        : pose with { Turn = pose.Turn + new Vector3(-8, 34, 0) };
}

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

    private const float SmallIdleSteps = 40;
    private const float BlinkEvery = 3.7f;
    private const float BlinkSeconds = .13f;

    private int clip = -1;
    private bool twice;
    private float progress;
    private float clock;
    private float glideStart;
    private float burstAge;
    private Pose? left;
    private Pose? shown;

    /// <summary>A burst has been thrown. Its sparks fly on although the blow itself ends the clip and the effect.</summary>
    public bool HasBurst { get; private set; }

    /// <summary>The last pose is one of a few that come round again and again.</summary>
    public bool IsRepeating { get; private set; }

    /// <param name="fromBehind">The model faces away, and so looks over its shoulder while it waits.</param>
    /// <param name="small">The model is so small that its idling can go in steps.</param>
    public Pose Advance(Figure figure, Model model, bool fromBehind, bool small)
    {
        var animator = model.Animator;
        var struck = NoticeBurst(model);
        if (animator.Animation != clip)
        {
            // The moment of the blow falls between two frames, and is too good to lose.
            left = struck ? Choreography.At(figure.Plan, clip, PetClip.StrikeAt) : shown;
            glideStart = clock;
            (clip, progress) = (animator.Animation, 0);
            twice = animator.Clip.Events.Any(due => due.Name == PetClip.MidAtt);
        }

        clock += (animator.Progress - progress + (animator.Progress < progress ? 1 : 0)) * animator.Clip.Seconds;
        progress = animator.Progress;

        var idle = clip == PetClip.Idle;
        // Each species idles and blinks out of step with the others.
        var offset = figure.Shapes.Count * .618f % 1;
        var moment = idle ? progress + offset : progress;
        moment = idle && small ? MathF.Floor(moment * SmallIdleSteps) / SmallIdleSteps : moment;
        var pose = Choreography.At(figure.Plan, clip, moment, twice);
        pose = idle && fromBehind ? Glancing(pose, figure) : pose;

        // A clip that has ended stops the clock, so it must not be left half glided into.
        var glided = progress >= 1 ? 1 : (clock - glideStart) / (idle ? SettleSeconds : GlideSeconds);
        shown = pose = glided < 1 && left is { } from ? from.Toward(pose, glided) : pose;
        IsRepeating = idle && small && (glided >= 1 || left is null);
        var blinking = idle && (clock + offset * BlinkEvery) % BlinkEvery > BlinkEvery - BlinkSeconds;
        return blinking ? pose with { Face = Expression.Blink } : pose;
    }

    /// <summary>Whether the burst was started since the last frame, which its age gives away.</summary>
    private bool NoticeBurst(Model model)
    {
        if (model.Particles.ElementAtOrDefault(PetSET.Burst) is not { } burst)
        {
            return false;
        }

        var started = burst.Age < burstAge;
        (HasBurst, burstAge) = (HasBurst || started || burst.IsPlaying, burst.Age);
        return started;
    }

    private static Pose Glancing(Pose pose, Figure figure) => figure.HasHead
        ? pose with { Turn = pose.Turn + new Vector3(0, 12, 0), Head = pose.Head + new Vector3(-8, 32, 0), Tail = pose.Tail + 32 }
        : pose with { Turn = pose.Turn + new Vector3(-8, 34, 0) };
}

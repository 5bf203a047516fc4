using Veskarin.Desktop.Creatures.Recipes;

namespace Veskarin.Desktop.Creatures.Motion;

/// <summary>What one model on screen remembers between frames, so that it glides from clip to clip and blinks.</summary>
public sealed class Performance
{
    private const float GlideSeconds = .14f;
    private const float BlinkEvery = 3.7f;
    private const float BlinkSeconds = .13f;

    private int clip = -1;
    private float progress;
    private float clock;
    private float glideStart = float.MinValue;
    private Pose left;
    private Pose shown;

    public Pose Advance(BodyPlan plan, Engine.Animator animator)
    {
        if (animator.Animation != clip)
        {
            (left, glideStart) = (shown, clip < 0 ? float.MinValue : clock);
            (clip, progress) = (animator.Animation, 0);
        }

        clock += (animator.Progress - progress + (animator.Progress < progress ? 1 : 0)) * animator.Clip.Seconds;
        progress = animator.Progress;
        bool twice = animator.Clip.Events.Any(due => due.Name == "MidAtt");
        Pose goal = Choreography.At(plan, clip, progress, twice);
        shown = left.Toward(goal, MathF.Min(1, (clock - glideStart) / GlideSeconds));
        bool blinking = clip == Choreography.Idle && clock % BlinkEvery > BlinkEvery - BlinkSeconds;
        return blinking ? shown with { Face = Expression.Blink } : shown;
    }
}

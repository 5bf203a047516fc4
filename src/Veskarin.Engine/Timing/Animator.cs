namespace Veskarin.Engine;

/// <summary>A call that a clip makes on its way.</summary>
/// <param name="At">When, from 0 (the clip's start) to 1 (its end).</param>
public readonly record struct ClipEvent(float At, string Name, int Argument = 0);

/// <summary>The timing of one animation. What it looks like is the renderer's business.</summary>
/// <param name="Events">In order of time.</param>
public sealed record Clip(float Seconds, bool Loops, params ClipEvent[] Events);

/// <summary>Plays the clip that its "animation" value selects and raises the clip's events.</summary>
public sealed class Animator(IReadOnlyDictionary<int, Clip> clips) : Behaviour
{
    private int nextEvent;

    public event Action<ClipEvent>? Fired;

    /// <summary>Raised when another clip takes over.</summary>
    public event Action? ClipLeft;

    /// <summary>A write that changes the value starts that clip afresh; the clip that was left fires nothing more.</summary>
    public int Animation
    {
        get;
        set
        {
            if (field == value)
            {
                return;
            }

            Clip = clips[value];
            field = value;
            Progress = 0;
            nextEvent = 0;
            ClipLeft?.Invoke();
        }
    }

    public Clip Clip { get; private set; } = clips[0];

    /// <summary>How far the present pass has come, 0 to 1. A clip that does not loop rests at 1.</summary>
    public float Progress { get; private set; }

    /// <summary>The playback rate.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Seconds until the next event or the end of a looping pass.</summary>
    internal float TimeToMilestone
    {
        get
        {
            var hasEvent = nextEvent < Clip.Events.Length;
            return Speed <= 0 || !(hasEvent || Clip.Loops)
                ? float.PositiveInfinity
                : MathF.Max(0, (hasEvent ? Clip.Events[nextEvent].At : 1) - Progress) * Clip.Seconds / Speed;
        }
    }

    /// <summary>Animators are advanced together, after all behaviours; see <see cref="AnimatorSet"/>.</summary>
    public override void Update(float seconds)
    {
    }

    internal void Play(float seconds) => Progress = MathF.Min(1, Progress + seconds * Speed / Clip.Seconds);

    internal void PassMilestone()
    {
        if (nextEvent < Clip.Events.Length)
        {
            var due = Clip.Events[nextEvent++];
            Fired?.Invoke(due);
        }
        else
        {
            Progress = 0;
            nextEvent = 0;
        }
    }
}

/// <summary>
/// Advances a scene's animators from event to event on one time line, so that the events of different
/// models come in the same order however long the frame is.
/// </summary>
internal sealed class AnimatorSet(Action<Exception> reportError)
{
    private readonly List<Animator> animators = [];

    public void Add(Animator animator) => animators.Add(animator);

    public void RemoveDestroyed() => animators.RemoveAll(static animator => animator.Node.IsDestroyed);

    public void Advance(float seconds)
    {
        while (true)
        {
            Animator? due = null;
            var step = seconds;
            foreach (var animator in animators)
            {
                if (animator.TimeToMilestone is var wait && wait < step && animator.Node.IsActiveInTree)
                {
                    (due, step) = (animator, wait);
                }
            }

            foreach (var animator in animators)
            {
                if (animator.Node.IsActiveInTree)
                {
                    animator.Play(step);
                }
            }

            if (due is null)
            {
                return;
            }

            seconds -= step;
            try
            {
                due.PassMilestone();
            }
            catch (Exception error)
            {
                reportError(error);
            }
        }
    }
}

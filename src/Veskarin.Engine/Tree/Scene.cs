namespace Veskarin.Engine;

/// <summary>A tree of nodes and the frame that drives it.</summary>
public sealed class Scene
{
    /// <summary>A longer pause counts as this much, so that a stall does not skip the game ahead.</summary>
    public const float LongestFrame = 1f / 3;

    private readonly List<Behaviour> behaviours = [];
    private readonly List<Node> toSweep = [];
    private readonly AnimatorSet animators;

    public Scene(Stage stage)
    {
        Stage = stage;
        Root.Enter(this);
        Input = new InputRouter(this);
        Sequences = new Scheduler(stage.Platform.ReportError);
        animators = new AnimatorSet(stage.Platform.ReportError);
    }

    /// <summary>Raised once, when another scene takes over or the game is closed.</summary>
    public event Action? Unloading;

    public Stage Stage { get; }

    public Node Root { get; } = new Node("Canvas").Sized(Canvas.Width, Canvas.Height);

    public InputRouter Input { get; }

    public Scheduler Sequences { get; }

    /// <summary>Seconds since the frame before.</summary>
    public float FrameTime { get; private set; }

    internal void Step(float seconds)
    {
        FrameTime = seconds;
        Sequences.BeginFrame();
        Input.Dispatch(seconds);
        UpdateBehaviours(seconds);
        animators.Advance(seconds);
        Sequences.Resume(seconds);
        RemoveDestroyed();
    }

    internal void Unload() => Guard(() => Unloading?.Invoke());

    /// <summary>Runs game code so that an error in it is reported and the frame goes on.</summary>
    internal void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception error)
        {
            Stage.Platform.ReportError(error);
        }
    }

    internal void Enlist(Behaviour behaviour)
    {
        behaviours.Add(behaviour);
        if (behaviour is Animator animator)
        {
            animators.Add(animator);
        }
    }

    internal void SweepLater(Node parent) => toSweep.Add(parent);

    private void UpdateBehaviours(float seconds)
    {
        // Behaviours made during this pass get their first update in the next frame.
        for (int i = 0, count = behaviours.Count; i < count; i++)
        {
            try
            {
                if (behaviours[i].Node.IsActiveInTree)
                {
                    behaviours[i].Update(seconds);
                }
            }
            catch (Exception error)
            {
                Stage.Platform.ReportError(error);
            }
        }
    }

    private void RemoveDestroyed()
    {
        if (toSweep.Count == 0)
        {
            return;
        }

        toSweep.ForEach(static parent => parent.Sweep());
        toSweep.Clear();
        behaviours.RemoveAll(static behaviour => behaviour.Node.IsDestroyed);
        animators.RemoveDestroyed();
    }
}

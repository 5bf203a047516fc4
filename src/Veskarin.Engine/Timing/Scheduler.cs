namespace Veskarin.Engine;

/// <summary>What a sequence yields to pause itself.</summary>
public readonly record struct Wait(float Duration)
{
    public static Wait Frame => default;

    public static Wait Seconds(float seconds) => new(seconds);
}

/// <summary>A routine that runs over several frames.</summary>
public sealed class Sequence
{
    internal Sequence(IEnumerator<Wait> steps, string? name, Node? owner) => (Steps, Name, Owner) = (steps, name, owner);

    public bool IsRunning { get => field && Owner?.IsDestroyed != true; private set; } = true;

    internal IEnumerator<Wait> Steps { get; }

    internal string? Name { get; }

    internal Node? Owner { get; }

    internal float Remaining { get; set; }

    internal long PausedInFrame { get; set; }

    public void Stop() => IsRunning = false;
}

/// <summary>Resumes sequences once a frame, in the order in which they were started.</summary>
public sealed class Scheduler(Action<Exception> reportError)
{
    private readonly List<Sequence> sequences = [];
    private long frame;

    /// <summary>Runs the steps at once up to their first wait; they resume no earlier than the next frame.</summary>
    /// <param name="name">Lets the sequence be stopped by name.</param>
    /// <param name="owner">The sequence ends when this node is destroyed.</param>
    public Sequence Start(IEnumerable<Wait> steps, string? name = null, Node? owner = null)
    {
        var sequence = new Sequence(steps.GetEnumerator(), name, owner);
        sequences.Add(sequence);
        Advance(sequence);
        return sequence;
    }

    /// <summary>Stops every sequence of that name.</summary>
    public void Stop(string name)
    {
        foreach (var sequence in sequences.Where(sequence => sequence.Name == name))
        {
            sequence.Stop();
        }
    }

    public bool IsRunning(string name) => sequences.Exists(sequence => sequence.IsRunning && sequence.Name == name);

    internal void BeginFrame() => frame++;

    internal void Resume(float seconds)
    {
        for (var i = 0; i < sequences.Count; i++)
        {
            var sequence = sequences[i];
            if (sequence.IsRunning && sequence.PausedInFrame < frame && (sequence.Remaining -= seconds) <= 1e-5f)
            {
                Advance(sequence);
            }
        }

        sequences.RemoveAll(static sequence => !sequence.IsRunning);
    }

    private void Advance(Sequence sequence)
    {
        sequence.PausedInFrame = frame;
        try
        {
            if (sequence.Steps.MoveNext())
            {
                sequence.Remaining = sequence.Steps.Current.Duration;
            }
            else
            {
                sequence.Stop();
            }
        }
        catch (Exception error)
        {
            sequence.Stop();
            reportError(error);
        }
    }
}

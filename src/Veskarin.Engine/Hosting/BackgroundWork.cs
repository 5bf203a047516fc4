namespace Veskarin.Engine;

/// <summary>
/// Runs what would stall a frame, a disk or a network, on threads of its own. Such work must not touch the scene.
/// </summary>
public sealed class BackgroundWork
{
    private readonly List<Task> started = [];

    public Job<T> Start<T>(Func<T> work)
    {
        var task = Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
        started.RemoveAll(earlier => earlier.IsCompleted);
        started.Add(task);
        return new Job<T>(task);
    }

    /// <summary>
    /// Blocks until all work has ended. A host that does so between frames makes every job take exactly one frame.
    /// </summary>
    public void Finish()
    {
        started.ForEach(static task => Task.WaitAny(task));
        started.Clear();
    }
}

/// <summary>One piece of <see cref="BackgroundWork"/>.</summary>
public sealed class Job<T>(Task<T> task)
{
    /// <summary>Waits for the work to end, for one frame at least: how quick it was must not change what a frame does.</summary>
    public IEnumerable<Wait> Frames()
    {
        do
        {
            yield return Wait.Frame;
        }
        while (!task.IsCompleted);
    }

    /// <summary>Blocks until the work has ended, and returns its result or throws its error.</summary>
    public T Finish() => task.GetAwaiter().GetResult();
}

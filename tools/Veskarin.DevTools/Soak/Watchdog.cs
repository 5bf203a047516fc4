using System.Diagnostics;
using System.Runtime.ExceptionServices;
using Veskarin.DevTools.Driving;

namespace Veskarin.DevTools.Soak;

/// <summary>
/// Runs some work on a thread of its own and gives up on it when, while on guard, it goes longer than the limit of real
/// time without a beat, or with beats at which game time stands still. Game time cannot tell a frame that never ends,
/// nor frames in which it does not move, so this is the only check that sees them.
/// </summary>
public sealed class Watchdog(TimeSpan limit)
{
    /// <summary>Room for the deep calls of a battle, which a pool thread's default stack might not have.</summary>
    private const int StackBytes = 64 << 20;

    private const long OffGuard = 0;

    /// <summary>The real time that one frame may take, however busy the machine, before the game counts as hung.</summary>
    public static readonly TimeSpan LongestFrame = TimeSpan.FromSeconds(5);

    /// <summary>When progress was last made; only the work's own thread writes it.</summary>
    private long lastBeat = OffGuard;

    /// <summary>The game time at the last progress. Only the work's own thread reads it.</summary>
    private double lastTime = double.NaN;

    /// <summary>Beats have come since the last progress, without game time moving on.</summary>
    private volatile bool standing;
    private volatile bool abandoned;

    public TimeSpan Limit => limit;

    /// <summary>Marks progress, and puts the watchdog on guard. The abandoned work ends at its next beat.</summary>
    public void Beat()
    {
        ThrowIfAbandoned();
        (lastTime, standing) = (double.NaN, false);
        Volatile.Write(ref lastBeat, Stopwatch.GetTimestamp());
    }

    /// <summary>Marks the end of a frame, which is progress only when game time has moved on since the last.</summary>
    public void Beat(double gameTime)
    {
        ThrowIfAbandoned();
        if (gameTime != lastTime || Volatile.Read(ref lastBeat) == OffGuard)
        {
            Beat();
            lastTime = gameTime;
        }
        else
        {
            standing = true;
        }
    }

    /// <summary>Takes the watchdog off guard, for work that may rightly take long, such as starting a game.</summary>
    public void Rest() => Volatile.Write(ref lastBeat, OffGuard);

    /// <summary>Waits for the work, and throws what it threw.</summary>
    /// <param name="onHang">As for <see cref="Run{T}"/>.</param>
    public void Run(Action work, Func<string, string> onHang) => Run(() => { work(); return true; }, onHang);

    /// <summary>Waits for the work, and throws what it threw.</summary>
    /// <param name="onHang">
    /// What to say when the work hangs, given how: it spent too long in one frame, or game time stood still. The work is
    /// then left behind on a background thread, and the <see cref="PlayException"/> holds a <see cref="TimeoutException"/>.
    /// </param>
    public T Run<T>(Func<T> work, Func<string, string> onHang)
    {
        // Not disposed: work that was given up on may still finish, and then signals it.
        var done = new ManualResetEventSlim();
        (T? result, ExceptionDispatchInfo? error) = (default, null);
        var thread = new Thread(
            () =>
            {
                try
                {
                    result = work();
                }
                catch (Exception fault)
                {
                    error = ExceptionDispatchInfo.Capture(fault);
                }
                finally
                {
                    done.Set();
                }
            },
            StackBytes)
        { IsBackground = true, Name = "watched" };
        thread.Start();

        while (!done.Wait(limit / 4))
        {
            var beat = Volatile.Read(ref lastBeat);
            if (beat != OffGuard && Stopwatch.GetElapsedTime(beat) > limit)
            {
                abandoned = true;
                throw new PlayException(onHang(standing
                    ? $"let {limit.TotalSeconds:0.###} s of real time pass without game time moving on"
                    : $"spent more than {limit.TotalSeconds:0.###} s of real time in one frame"),
                    new TimeoutException("The watchdog gave up on the work, whose thread may still be running."));
            }
        }

        error?.Throw();
        return result!;
    }

    private void ThrowIfAbandoned()
    {
        if (abandoned)
        {
            throw new OperationCanceledException("The watchdog has given up on this work.");
        }
    }
}

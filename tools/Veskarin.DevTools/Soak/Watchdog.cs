using System.Diagnostics;
using System.Runtime.ExceptionServices;
using Veskarin.DevTools.Driving;

namespace Veskarin.DevTools.Soak;

/// <summary>
/// Runs some work on a thread of its own and gives up on it when, while on guard, it goes longer than the limit of real
/// time without a beat. Game time cannot tell a frame that never ends, so this is the only check that sees one.
/// </summary>
public sealed class Watchdog(TimeSpan limit)
{
    /// <summary>Room for the deep calls of a battle, which a pool thread's default stack might not have.</summary>
    private const int StackBytes = 64 << 20;

    private const long OffGuard = 0;

    private long lastBeat = OffGuard;
    private volatile bool abandoned;

    public TimeSpan Limit => limit;

    /// <summary>Marks progress, and puts the watchdog on guard. The abandoned work ends at its next beat.</summary>
    public void Beat()
    {
        if (abandoned)
        {
            throw new OperationCanceledException("The watchdog has given up on this work.");
        }

        Volatile.Write(ref lastBeat, Stopwatch.GetTimestamp());
    }

    /// <summary>Takes the watchdog off guard, for work that may rightly take long, such as starting a game.</summary>
    public void Rest() => Volatile.Write(ref lastBeat, OffGuard);

    /// <summary>Waits for the work, and throws what it threw.</summary>
    /// <param name="onHang">What to say when the work hangs; the work is then left behind on a background thread.</param>
    public T Run<T>(Func<T> work, Func<string> onHang)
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
                throw new PlayException(onHang());
            }
        }

        error?.Throw();
        return result!;
    }
}

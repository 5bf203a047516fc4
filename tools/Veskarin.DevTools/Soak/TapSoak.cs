using System.Diagnostics;
using System.Threading.Tasks;
using Veskarin.DevTools.Driving;

namespace Veskarin.DevTools.Soak;

/// <summary>
/// Plays the whole game at random and tells which buttons that reached. The actions are shared out among sittings, which
/// are numbered from the seed on and run side by side.
/// </summary>
public static class TapSoak
{
    private const int ActionsPerSitting = 2500;

    public static int Run(string[] args)
    {
        var arguments = new Arguments(args);
        var first = arguments.Option<int>("--seed") ?? 1;
        var count = arguments.Next<int>() ?? 100_000;
        arguments.End();

        var (tally, clock, faults, played) = (new Tally(), Stopwatch.StartNew(), 0, 0);
        var sittings = (count + ActionsPerSitting - 1) / ActionsPerSitting;

        // A hung sitting's thread goes on spinning, and would starve the sittings after it until they too seemed to
        // hang; so the run begins no more sittings after the first hang, and lets those under way finish.
        var run = Parallel.For(0, sittings, new() { MaxDegreeOfParallelism = Environment.ProcessorCount }, (index, loop) =>
        {
            Interlocked.Increment(ref played);
            try
            {
                Sitting.Watched(first + index, Math.Min(ActionsPerSitting, count - index * ActionsPerSitting), tally, Watchdog.LongestFrame);
            }
            catch (PlayException fault)
            {
                Interlocked.Increment(ref faults);
                Console.Error.WriteLine($"{fault.Message}\n{fault.InnerException}");
                if (fault.InnerException is TimeoutException)
                {
                    loop.Stop();
                }
            }
        });

        tally.Print(Console.Out);
        var (of, stopped) = run.IsCompleted ? ("", "") : ($" of {sittings}", ", stopped at a hang");
        Console.WriteLine($"{played}{of} sittings from seed {first}{stopped}, {faults} with a fault, in {clock.Elapsed.TotalSeconds:0} s");
        return faults == 0 ? 0 : 1;
    }
}

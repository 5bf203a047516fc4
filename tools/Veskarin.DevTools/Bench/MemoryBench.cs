using System.Runtime;
using System.Runtime.InteropServices;
using Veskarin.Desktop;
using Veskarin.DevTools.Soak;

namespace Veskarin.DevTools.Bench;

/// <summary>That battles, each with other models and pictures, give their memory back. Measures this process.</summary>
/// <remarks>
/// The objects still alive after a full, compacting collection carry the verdict: whatever the game keeps of its battles
/// stays among them, however busy the machine. Resident memory is shown beside them without one. Read between battles it
/// wandered by a dozen megabytes with the load: with when the collector had last run and handed back its free regions,
/// with how far the C library had trimmed the holes that freed pictures leave (on another thread, whenever that got its
/// turn) and with the pictures of the last screen. Read as here, with nothing on screen once the collector and the C
/// library have given back all they can, it still grows by some megabytes: free space between the blocks still in use in
/// the C library's heaps, which no trimming returns, and which levels off over longer runs.
/// </remarks>
internal static class MemoryBench
{
    private const int WarmUp = 80, Battles = 200;

    /// <summary>Drawing one frame in so many still loads every model and picture, in a small part of the time.</summary>
    private const int FramesPerDrawing = 60;

    /// <summary>In megabytes: how far the live objects of a game that keeps nothing wander.</summary>
    private const double HeapNoise = 1;

    public static void Run(Report report, GameWindow window)
    {
        using var soak = new BattleSoak(Assets.Shipped);
        var (frames, number) = (0, 0);
        soak.Game.Stepped += () =>
        {
            if (frames++ % FramesPerDrawing == 0)
            {
                window.Draw(soak.Game.Stage);
            }
        };

        // A stage that shows nothing: drawing it lets the renderer free every picture and model of the game's.
        var platform = new Platform { Assets = Assets.Shipped, Files = new DataDirectory(Path.GetTempPath()) };
        using var nothing = new Stage(platform, [new("Nothing", () => _ => { })]);

        var (before, after) = (Play(WarmUp), Play(Battles));
        report.AtMost(Growth("live objects"), after.Heap - before.Heap, HeapNoise, "MB", Span(before.Heap, after.Heap));
        report.Shown(Growth("resident"), after.Resident - before.Resident, "MB", Span(before.Resident, after.Resident));
        report.AtMost("most resident during them", after.Peak, ProcessBench.ResidentGoal, "MB");

        static string Growth(string what) => $"growth over {Battles} drawn battles: {what}";

        static string Span(double from, double to) => $"{from:0.0} to {to:0.0} MB";

        (double Resident, double Peak, double Heap) Play(int battles)
        {
            var peak = 0.0;
            for (var i = 0; i < battles; i++)
            {
                soak.Play(++number, steady: true);
                peak = Math.Max(peak, Measure.Megabytes(Environment.WorkingSet));
            }

            // Most frames go undrawn, so the renderer has yet to see the last battle end and let go of its meshes.
            window.Settle(soak.Game);

            // The renderer lets go of what a frame does not show when its stage has asked for that another number of times
            // than the stage it drew last, the game's.
            while (platform.ReleaseRequests <= soak.Game.Stage.Platform.ReleaseRequests)
            {
                platform.ReleaseUnusedAssets();
            }

            window.Draw(nothing);
            var heap = Measure.Megabytes(GiveBack());
            return (Measure.Megabytes(Environment.WorkingSet), peak, heap);
        }
    }

    /// <summary>Collects and compacts every generation, hands the free regions back, and trims the C library's heaps.</summary>
    /// <returns>The bytes of the objects still alive.</returns>
    private static long GiveBack()
    {
        for (var pass = 0; pass < 2; pass++)
        {
            // The second pass takes what the finalizers of the first have let go.
            GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            GC.WaitForPendingFinalizers();
        }

        if (OperatingSystem.IsLinux())
        {
            _ = malloc_trim(0);
        }

        return GC.GetTotalMemory(forceFullCollection: false);
    }

    /// <summary>Gives the free pages of every one of the C library's heaps back to the system, on this thread.</summary>
    [DllImport("libc.so.6")]
    private static extern int malloc_trim(nuint spare);
}

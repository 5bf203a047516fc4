using Veskarin.Desktop;
using Veskarin.DevTools.Soak;

namespace Veskarin.DevTools.Bench;

/// <summary>That battles, each with other models and pictures, give their memory back. Measures this process.</summary>
internal static class MemoryBench
{
    private const int WarmUp = 80, Battles = 200;

    /// <summary>Memory rises and falls with each battle, so its low points over this many at either end are compared.</summary>
    private const int Stretch = 40;

    /// <summary>Drawing one frame in so many still loads every model and picture, in a small part of the time.</summary>
    private const int FramesPerDrawing = 60;

    /// <summary>In megabytes: how far a process that leaks nothing wanders.</summary>
    private const double ResidentNoise = 8, HeapNoise = 1;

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

        var (before, after) = (Play(WarmUp), Play(Battles));
        Growth("resident", before.Resident, after.Resident, ResidentNoise);
        Growth("live objects", before.Heap, after.Heap, HeapNoise);
        report.AtMost("most resident during them", after.Peak, ProcessBench.ResidentGoal, "MB");

        void Growth(string what, double from, double to, double noise) =>
            report.AtMost($"growth over {Battles} drawn battles: {what}", to - from, noise, "MB", $"{from:0.0} to {to:0.0} MB");

        (double Resident, double Peak, double Heap) Play(int battles)
        {
            List<double> resident = [];
            for (var i = 0; i < battles; i++)
            {
                soak.Play(++number, steady: true);
                resident.Add(Measure.Megabytes(Environment.WorkingSet));
            }

            // Most frames go undrawn, so the renderer has yet to see the last battle end and let go of its meshes.
            window.Settle(soak.Game);
            var heap = Measure.Megabytes(GC.GetTotalMemory(forceFullCollection: true));
            return (resident.TakeLast(Stretch).Min(), resident.Max(), heap);
        }
    }
}

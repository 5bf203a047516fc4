using System.Diagnostics;
using Veskarin.Desktop;
using Veskarin.DevTools.Driving;

namespace Veskarin.DevTools.Bench;

/// <summary>Stopwatches and averages. All times are in milliseconds.</summary>
internal static class Measure
{
    public const double Frame = 1000.0 / 60;

    /// <summary>The size of the collection that the goals are set for.</summary>
    public const int ManyPets = 5000;

    private const int Repeats = 7;

    public static double Time(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public static double Median(this IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }

    public static double Megabytes(long bytes) => bytes / (1024.0 * 1024);

    /// <summary>Reports the median of several tries, and beside it the first, which also pays for compiling the code.</summary>
    public static void Repeated(this Report report, string what, double goal, Func<double> attempt)
    {
        var tries = Enumerable.Range(0, Repeats).Select(_ => attempt()).ToList();
        report.AtMost(what, tries.Median(), goal, "ms", $"the first time {tries[0]:0.0} ms");
    }

    /// <summary>The game logic of each frame that some play takes, with the layout that drawing it would ask for.</summary>
    public static List<double> Frames(this Driver game, Action play)
    {
        List<double> frames = [];
        game.During(play, () => frames.Add(game.LastFrame.TotalMilliseconds + Time(LayOut)));
        return frames;

        void LayOut() => game.Scene.Root.ShownNodes().ForEach(node => _ = (node as Label)?.Layout);
    }

    public static void During(this Driver game, Action play, Action afterEachFrame)
    {
        game.Stepped += afterEachFrame;
        play();
        game.Stepped -= afterEachFrame;
    }

    /// <summary>Draws the game as it stands until all its pictures are ready.</summary>
    public static void Settle(this GameWindow window, Driver game)
    {
        do
        {
            window.Draw(game.Stage);
        }
        while (window.Busy);
    }

    /// <summary>A long-played game that stands in the town.</summary>
    public static Driver GameWith(int pets)
    {
        var game = new Driver();
        game.Begin();
        Veteran.Furnish(game.Manage, pets);
        game.Step();
        return game;
    }
}

using Veskarin.Desktop;

namespace Veskarin.DevTools.Bench;

/// <summary>Prints what the game costs in time and memory, each figure beside its goal, and fails when one is missed.</summary>
public static class BenchCommand
{
    /// <summary>Memory comes first, while this process holds nothing but a window and one game.</summary>
    private static readonly Group[] Groups =
    [
        new("memory", "Memory", NeedsDisplay: true, InWindow(MemoryBench.Run)),
        new("process", "The game's own process", NeedsDisplay: true, ProcessBench.Run),
        new("logic", $"Game logic with {Measure.ManyPets} pets", NeedsDisplay: false, LogicBench.Run),
        new("pets", $"The grid with {Measure.ManyPets} pets: the longest frame of game logic", NeedsDisplay: false, PetGridBench.Run),
        new("saves", $"Saving and loading {Measure.ManyPets} pets", NeedsDisplay: false, SaveBench.Run),
        new("battles", "Battles at speed 4 and 60 frames a second", NeedsDisplay: false, BattleBench.Run),
        new("motion", "Screens in motion, against one full-screen picture", NeedsDisplay: true, InWindow(ScreenBench.Motion)),
        new("screens", "Every screen, against one full-screen picture", NeedsDisplay: true, InWindow(ScreenBench.Tours)),
    ];

    private static bool HasDisplay => !OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 };

    public static int Run(string[] args)
    {
        var arguments = new Arguments(args);
        var only = arguments.Next();
        arguments.End();
        var groups = Array.FindAll(Groups, group => only is null || only == group.Name);
        if (groups.Length == 0)
        {
            throw new UsageException($"The groups are {string.Join(", ", Groups.Select(group => group.Name))}.");
        }

#if DEBUG
        Console.WriteLine("The goals are set for an optimised build: run with -c Release.");
#endif
        var report = new Report(Console.Out);
        foreach (var group in groups)
        {
            report.Heading(group.Title);
            if (group.NeedsDisplay && !HasDisplay)
            {
                report.Skip(group.Name, "there is no display");
            }
            else
            {
                group.Run(report);
            }
        }

        report.Close();
        return report.Missed == 0 ? 0 : 1;
    }

    private static Action<Report> InWindow(Action<Report, GameWindow> run) => report =>
    {
        var platform = new Platform { Assets = Assets.Shipped, Files = new DataDirectory(Path.GetTempPath()) };
        using var window = new GameWindow(platform, GameWindow.DefaultHeight);
        run(report, window);
    };

    private sealed record Group(string Name, string Title, bool NeedsDisplay, Action<Report> Run);
}

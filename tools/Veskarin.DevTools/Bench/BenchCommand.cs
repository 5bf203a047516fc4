using System.ComponentModel;
using Veskarin.Desktop;
using Veskarin.DevTools.Driving;

namespace Veskarin.DevTools.Bench;

/// <summary>
/// Prints what the game costs in time and memory, each figure beside its goal. Fails when one is missed, when a group
/// breaks off, and when a group cannot run, unless it was left out by name.
/// </summary>
public static class BenchCommand
{
    /// <summary>Memory comes first, while this process holds nothing but a window and one game.</summary>
    private static readonly Group[] Groups =
    [
        new("memory", "Memory", NeedsDisplay, InWindow(MemoryBench.Run)),
        new("process", "The game's own process", ProcessBench.Lacking, ProcessBench.Run),
        new("logic", $"Game logic with {Measure.ManyPets} pets", Nothing, LogicBench.Run),
        new("pets", $"The grid with {Measure.ManyPets} pets: the longest frame of game logic", Nothing, PetGridBench.Run),
        new("saves", $"Saving and loading {Measure.ManyPets} pets", Nothing, SaveBench.Run),
        new("battles", "Battles at speed 4 and 60 frames a second", Nothing, BattleBench.Run),
        new("motion", "Screens in motion, against one full-screen picture", NeedsDisplay, InWindow(ScreenBench.Motion)),
        new("screens", "Every screen, against one full-screen picture", NeedsDisplay, InWindow(ScreenBench.Tours)),
    ];

    public static int Run(string[] args) => Run(args, Groups, Console.Out);

    /// <param name="args">The groups to run, all by default, and <c>--skip GROUP</c> for each one to leave out.</param>
    public static int Run(string[] args, IReadOnlyList<Group> groups, TextWriter output)
    {
        var arguments = new Arguments(args);
        HashSet<string> leftOut = [];
        while (arguments.Option("--skip") is { } name)
        {
            leftOut.Add(Known(name));
        }

        HashSet<string> wanted = [];
        while (arguments.Next() is { } name)
        {
            wanted.Add(Known(name));
        }

        arguments.End();

#if DEBUG
        output.WriteLine("The goals are set for an optimised build: run with -c Release.");
#endif
        var report = new Report(output);
        foreach (var group in groups.Where(group => wanted.Count == 0 || wanted.Contains(group.Name)))
        {
            report.Heading(group.Title);
            if (leftOut.Contains(group.Name))
            {
                report.Skip(group.Name, "left out as asked", asked: true);
            }
            else if (group.Lacking() is { } reason)
            {
                report.Skip(group.Name, reason);
            }
            else
            {
                RunOne(group, report);
            }
        }

        report.Close();
        return report.Holds ? 0 : 1;

        string Known(string name) => groups.Any(group => group.Name == name)
            ? name
            : throw new UsageException($"The groups are {string.Join(", ", groups.Select(group => group.Name))}.");
    }

    private static void RunOne(Group group, Report report)
    {
        try
        {
            group.Run(report);
        }
        catch (Win32Exception fault)
        {
            report.Skip(group.Name, $"a program it needs could not be started: {fault.Message}");
        }
        catch (PlayException fault)
        {
            report.Broke(group.Name, fault.Message);
        }
        catch (Exception fault)
        {
            // Whatever else goes wrong in one group is that group's, and the later groups still run.
            report.Broke(group.Name, $"{fault.GetType().Name}: {fault.Message}");
        }
    }

    private static string? Nothing() => null;

    internal static string? NeedsDisplay() =>
        !OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } ? null : "there is no display";

    private static Action<Report> InWindow(Action<Report, GameWindow> run) => report =>
    {
        var platform = new Platform { Assets = Assets.Shipped, Files = new DataDirectory(Path.GetTempPath()) };
        using var window = new GameWindow(platform, GameWindow.DefaultHeight);
        run(report, window);
    };

    /// <param name="Lacking">What the group needs and does not have; null when it can run.</param>
    public sealed record Group(string Name, string Title, Func<string?> Lacking, Action<Report> Run);
}

using System.ComponentModel;
using Veskarin.DevTools.Bench;
using Veskarin.DevTools.Driving;
using Veskarin.Game.Saves;
using Veskarin.Tests.Fixtures;
using Group = Veskarin.DevTools.Bench.BenchCommand.Group;

namespace Veskarin.Tests.DevTools;

/// <summary>The bench must not pass on what it did not measure.</summary>
public class BenchTests
{
    private static readonly Group[] Groups =
    [
        new("fast", "A figure that holds", () => null, report => report.AtMost("a frame", 1, 2, "ms")),
        new("windowed", "Wants what is missing", () => "there is no display", _ => throw new InvalidOperationException()),
        new("mouse", "Cannot start a program it needs", () => null, _ => throw new Win32Exception(2, "No such file or directory")),
        new("clicks", "Was not followed", () => null, _ => throw new PlayException("The game did not follow the clicks.")),
    ];

    [Theory]
    [InlineData("fast", 0, null)]
    [InlineData("--skip windowed --skip mouse --skip clicks", 0, "skipped windowed: left out as asked")]
    [InlineData("windowed", 1, "SKIPPED windowed: there is no display")]
    [InlineData("mouse", 1, "SKIPPED mouse: a program it needs could not be started: No such file or directory")]
    [InlineData("clicks", 1, "FAILED clicks: The game did not follow the clicks.")]
    [InlineData("--skip windowed", 1, "SKIPPED mouse")]
    public void Only_a_group_left_out_by_name_may_go_unmeasured(string args, int exitCode, string? line)
    {
        using var output = new StringWriter();

        Assert.Equal(exitCode, BenchCommand.Run(args.Split(' ', StringSplitOptions.RemoveEmptyEntries), Groups, output));
        Assert.Contains(line ?? "1 of 1 figures hold", output.ToString());
    }

    [Fact]
    public void The_game_is_held_to_its_own_manual_save()
    {
        using var disk = new TestDisk();
        Assert.Contains("holds no manual save", ProcessBench.FaultOf(disk, TestDisk.Key, pets: 4));

        using (var game = disk.Play())
        {
            Veteran.Furnish(game.Manage, pets: 4);
            game.Tap("SaveM");
        }

        Assert.Null(ProcessBench.FaultOf(disk, TestDisk.Key, pets: 4));
        Assert.Contains("holds 4 pets, not the 5", ProcessBench.FaultOf(disk, TestDisk.Key, pets: 5));
        disk.Write(Slots.FileOf(Slots.Manual), "not a save");
        Assert.Contains("cannot be read", ProcessBench.FaultOf(disk, TestDisk.Key, pets: 4));
    }
}

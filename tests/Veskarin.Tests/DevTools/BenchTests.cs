/*
 * Tests the bench command's exit code and its reading of a save. Made-up groups stand in for real
 * measurements: a group gives a reason why it cannot run, or null, and then reports figures or
 * throws. The second part plays a game, marks pets, saves by hand and asks ProcessBench.FaultOf
 * whether the file shows what the bench was meant to do.
 */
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
    /// <summary>The group that breaks comes first, so that the groups after it are seen to run.</summary>
    private static readonly Group[] Groups =
    [
        new("broken", "Throws what nobody expected", () => null, _ => throw new InvalidOperationException("Sequence contains no elements")),
        new("fast", "A figure that holds", () => null, report => report.AtMost("a frame", 1, 2, "ms")),
        new("windowed", "Wants what is missing", () => "there is no display", _ => throw new InvalidOperationException()),
        new("mouse", "Cannot start a program it needs", () => null, _ => throw new Win32Exception(2, "No such file or directory")),
        new("clicks", "Was not followed", () => null, _ => throw new PlayException("The game did not follow the clicks.")),
        new("shown", "A figure beside no goal", () => null, report => report.Shown("resident", 99, "MB")),
    ];

    /// <summary>
    /// Leaving a group out by name keeps the exit code at 0, while a group that cannot run gives 1.
    /// A program that fails to start counts as skipped, but other exceptions break the group off.
    /// With "broken fast" the second group still runs, so one figure holds and the code is 1 all
    /// the same. A figure shown without a goal is not counted.
    /// </summary>
    [Theory]
    [InlineData("fast", 0, null)]
    [InlineData("--skip windowed --skip mouse --skip clicks --skip broken", 0, "skipped windowed: left out as asked")]
    [InlineData("windowed", 1, "SKIPPED windowed: there is no display")]
    [InlineData("mouse", 1, "SKIPPED mouse: a program it needs could not be started: No such file or directory")]
    [InlineData("clicks", 1, "FAILED clicks: The game did not follow the clicks.")]
    [InlineData("broken fast", 1, "FAILED broken: InvalidOperationException: Sequence contains no elements")]
    [InlineData("broken fast", 1, "1 of 1 figures hold, 0 missed, 0 groups skipped, 1 broke off.")]
    [InlineData("--skip windowed", 1, "SKIPPED mouse")]
    [InlineData("shown", 0, "0 of 0 figures hold, 0 missed")]
    public void Only_a_group_left_out_by_name_may_go_unmeasured(string args, int exitCode, string? line)
    {
        using var output = new StringWriter();

        Assert.Equal(exitCode, BenchCommand.Run(args.Split(' ', StringSplitOptions.RemoveEmptyEntries), Groups, output));
        // Rows without a line of their own expect the summary of a single figure that holds.
        Assert.Contains(line ?? "1 of 1 figures hold", output.ToString());
    }

    /// <summary>The walk marks one pet as liked, which only a grid scrolled past the first four shows.</summary>
    [Theory]
    [InlineData(new[] { 5 }, null)]
    [InlineData(new int[0], "marks no pet")]
    [InlineData(new[] { 2 }, "did not follow the wheel: it marked pet 2, which the grid shows unscrolled (up to 3)")]
    [InlineData(new[] { 4, 5 }, "marks 2 pets, not the one")]
    public void The_game_is_held_to_its_own_manual_save(int[] marked, string? complaint)
    {
        // The last index visible without scrolling, so pets 0 to 3 are in view and a mark on 2
        // proves no scrolling.
        const int Unscrolled = 3;
        using var disk = new TestDisk();
        // Asked before any game has saved, so the missing file itself must be the complaint.
        Assert.Contains("holds no manual save", ProcessBench.FaultOf(disk, TestDisk.Key, [], Unscrolled));

        List<bool> liked;
        using (var game = disk.Play())
        {
            Veteran.Furnish(game.Manage, pets: 6);
            var pets = game.Manage.Owned.PetCenterList;
            // Copied before the marks are made, since FaultOf finds the marked pets by comparing
            // the save with this list.
            liked = [.. pets.Select(pet => pet.like)];
            // Flips the mark instead of setting it, so each listed pet differs from the baseline
            // whatever it had before.
            Array.ForEach(marked, pet => pets[pet].like ^= true);
            game.Tap("SaveM");
        }

        var fault = ProcessBench.FaultOf(disk, TestDisk.Key, liked, Unscrolled);
        if (complaint is null)
        {
            Assert.Null(fault);
            // One extra entry makes the expected list seven long against the six pets saved.
            Assert.Contains("holds 6 pets, not the 7", ProcessBench.FaultOf(disk, TestDisk.Key, [.. liked, false], Unscrolled));
            // This destroys the save, so it has to come after the checks that read it.
            disk.Write(Slots.FileOf(Slots.Manual), "not a save");
            Assert.Contains("cannot be read", ProcessBench.FaultOf(disk, TestDisk.Key, liked, Unscrolled));
        }
        else
        {
            Assert.Contains(complaint, fault);
        }
    }
}

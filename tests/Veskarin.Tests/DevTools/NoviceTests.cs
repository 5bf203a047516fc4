/*
 * Feeds NoviceCommand.Unfair made-up results of four seeds and compares its complaints, in order,
 * with the expected beginnings.
 */
using Veskarin.DevTools.Story;

namespace Veskarin.Tests.DevTools;

/// <summary>The newcomer's verdict on each master must be able to go against the game.</summary>
public class NoviceTests
{
    /// <summary>
    /// The median of four is the mean of the middle two: 91 and 95 give 93, which is too late for
    /// the second master, while 18 and 20 give 19, which passes for the first. Twelve defeats by
    /// the second master bring no complaint.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 15, 18, 20, 30 }, new[] { 2, 0, 1, 2 })]
    [InlineData(0, new[] { 15, 21, 22, 25 }, new[] { 0, 0, 0, 0 }, "The first master fell after 22 minutes on median")]
    [InlineData(0, new[] { 10, 10, 10, 31 }, new[] { 0, 0, 0, 0 }, "Seed 4: the first master fell after 31 minutes")]
    [InlineData(0, new[] { 10, 10, 10, 10 }, new[] { 0, 3, 0, 0 }, "Seed 2: the newcomer lost to the first master 3 times")]
    [InlineData(0, new[] { 10, 10, -1, -1 }, new[] { 0, 0, 0, 0 },
        "Seed 3: the first master fell after ∞", "Seed 4: the first master fell after ∞", "The first master fell after ∞")]
    [InlineData(1, new[] { 50, 60, 90, 120 }, new[] { 9, 0, 4, 12 })]
    [InlineData(1, new[] { 50, 91, 95, 100 }, new[] { 0, 0, 0, 0 }, "The second master fell after 93 minutes on median")]
    [InlineData(1, new[] { 50, 60, 70, -1 }, new[] { 0, 0, 0, 0 }, "Seed 4: the second master fell after ∞")]
    public void A_master_is_judged_by_the_median_by_every_seed_and_by_the_defeats_where_they_count(
        int master, int[] minutes, int[] losses, params string[] complaints)
    {
        // A negative time means the master never fell, which the complaints show as ∞. Seeds count
        // from 1.
        var falls = minutes.Select((time, i) =>
            new NoviceCommand.Fall(i + 1, time < 0 ? TimeSpan.MaxValue : TimeSpan.FromMinutes(time), losses[i])).ToList();

        var faults = NoviceCommand.Unfair(NoviceCommand.Bounds[master], falls).ToList();

        // Zip stops at the shorter list, so surplus faults would pass without this count.
        Assert.Equal(complaints.Length, faults.Count);
        Assert.All(complaints.Zip(faults), pair => Assert.StartsWith(pair.First, pair.Second, StringComparison.Ordinal));
    }
}

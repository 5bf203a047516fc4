using Veskarin.DevTools.Story;

namespace Veskarin.Tests.DevTools;

/// <summary>The newcomer's verdict on the first master must be able to go against the game.</summary>
public class NoviceTests
{
    [Theory]
    [InlineData(new[] { 15, 18, 20, 30 }, new[] { 2, 0, 1, 2 })]
    [InlineData(new[] { 15, 21, 22, 25 }, new[] { 0, 0, 0, 0 }, "The first master fell after 22 minutes on median")]
    [InlineData(new[] { 10, 10, 10, 31 }, new[] { 0, 0, 0, 0 }, "Seed 4: the first master fell after 31 minutes")]
    [InlineData(new[] { 10, 10, 10, 10 }, new[] { 0, 3, 0, 0 }, "Seed 2: the newcomer lost to the first master 3 times")]
    [InlineData(new[] { 10, 10, -1, -1 }, new[] { 0, 0, 0, 0 },
        "Seed 3: the first master fell after ∞", "Seed 4: the first master fell after ∞", "The first master fell after ∞")]
    public void The_first_master_is_judged_by_the_median_by_every_seed_and_by_the_defeats(
        int[] minutes, int[] losses, params string[] complaints)
    {
        var falls = minutes.Select((time, i) =>
            new NoviceCommand.Fall(i + 1, time < 0 ? TimeSpan.MaxValue : TimeSpan.FromMinutes(time), losses[i])).ToList();

        var faults = NoviceCommand.Unfair(falls).ToList();

        Assert.Equal(complaints.Length, faults.Count);
        Assert.All(complaints.Zip(faults), pair => Assert.StartsWith(pair.First, pair.Second, StringComparison.Ordinal));
    }
}

namespace Veskarin.Tests.Fixtures;

/// <summary>A random source whose next integers a test can dictate; otherwise it is an ordinary seeded one.</summary>
public sealed class LoadedDice() : GameRandom(seed: 1)
{
    private readonly Queue<int> dictated = [];

    public void Next(params int[] draws) => Array.ForEach(draws, dictated.Enqueue);

    public override int Range(int min, int max)
    {
        if (!dictated.TryDequeue(out var draw))
        {
            return base.Range(min, max);
        }

        Assert.InRange(draw, min, Math.Max(min, max - 1));
        return draw;
    }
}

/*
 * Lets a test dictate what is drawn, while other draws stay repeatable through the fixed seed.
 * Dictated values wait in order, integers in one queue and floats in another that both float
 * methods share. A value outside the requested range fails the test.
 */
namespace Veskarin.Tests.Fixtures;

/// <summary>A random source whose next integers a test can dictate; otherwise it is an ordinary seeded one.</summary>
public sealed class LoadedDice() : GameRandom(seed: 1)
{
    private readonly Queue<int> dictated = [];
    private readonly Queue<float> dictatedFloats = [];

    public void Next(params int[] draws) => Array.ForEach(draws, dictated.Enqueue);

    public void NextFloats(params float[] draws) => Array.ForEach(draws, dictatedFloats.Enqueue);

    public override int Range(int min, int max)
    {
        if (!dictated.TryDequeue(out var draw))
        {
            return base.Range(min, max);
        }

        // The upper end is excluded, yet an empty range such as 3 to 3 accepts 3.
        Assert.InRange(draw, min, Math.Max(min, max - 1));
        return draw;
    }

    public override float Range(float min, float max)
    {
        if (!dictatedFloats.TryDequeue(out var draw))
        {
            return base.Range(min, max);
        }

        Assert.True(draw >= min && (draw < max || draw == min), $"{draw} is not in [{min}, {max}).");
        return draw;
    }

    /// <summary>
    /// Unlike the float Range, this accepts max itself.
    /// </summary>
    public override float Between(float min, float max)
    {
        if (!dictatedFloats.TryDequeue(out var draw))
        {
            return base.Between(min, max);
        }

        Assert.InRange(draw, min, max);
        return draw;
    }
}

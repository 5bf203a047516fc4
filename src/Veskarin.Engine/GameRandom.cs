namespace Veskarin.Engine;

/// <summary>A seedable source of chance. Tests derive from it to load the dice.</summary>
public class GameRandom(int seed)
{
    private readonly Random source = new(seed);

    /// <summary>An integer in [min, max), or min when that range is empty.</summary>
    public virtual int Range(int min, int max) => max <= min ? min : source.Next(min, max);

    /// <summary>Steps of a draw from a closed range; as fine as a float's fraction, so that both ends are exact.</summary>
    private const int ClosedSteps = 1 << 24;

    /// <summary>A number from min up to, but not including, max.</summary>
    public virtual float Range(float min, float max) => min + source.NextSingle() * (max - min);

    /// <summary>A number from min to max, both included.</summary>
    public virtual float Between(float min, float max) => min + (float)source.Next(0, ClosedSteps + 1) / ClosedSteps * (max - min);

    /// <summary>An integer from min to max, both included.</summary>
    public int Between(int min, int max) => Range(min, max + 1);

    /// <summary>Draws 0 to 99 and tells whether that is below the chance.</summary>
    public bool Percent(int chance) => Range(0, 100) < chance;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];
}

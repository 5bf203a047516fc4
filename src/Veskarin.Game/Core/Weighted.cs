namespace Veskarin.Game.Core;

/// <summary>The draw among entries that each take as many consecutive rolls as they weigh.</summary>
public static class Weighted
{
    /// <summary>The entry on which a roll, counted from 0, falls; null when it lies beyond them all.</summary>
    public static T? At<T>(IEnumerable<T> entries, Func<T, int> weightOf, int roll)
        where T : class
    {
        foreach (var entry in entries)
        {
            roll -= weightOf(entry);
            if (roll < 0)
            {
                return entry;
            }
        }

        return null;
    }
}

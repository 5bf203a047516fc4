/*
 * Takes a command line apart by removing words from one list as they are read. Flags and options
 * are found wherever they stand, Next hands out the rest from the front, and End refuses
 * leftovers. Wrong input surfaces as a UsageException.
 */
using System.Globalization;

namespace Veskarin.DevTools;

/// <summary>The command line is wrong.</summary>
public sealed class UsageException(string message) : Exception(message);

/// <summary>A command's words. Take the options first; what is left is positional.</summary>
public sealed class Arguments(IEnumerable<string> args)
{
    private readonly List<string> words = [.. args];

    public static T Parse<T>(string word) where T : IParsable<T> =>
        T.TryParse(word, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new UsageException($"Cannot make sense of {word}.");

    public bool Flag(string name) => words.Remove(name);

    public string? Option(string name)
    {
        var at = words.IndexOf(name);
        if (at < 0)
        {
            return null;
        }

        // Once the name is gone its value has moved to the same index, so both removals use it.
        words.RemoveAt(at);
        var value = at < words.Count ? words[at] : throw new UsageException($"{name} needs a value.");
        words.RemoveAt(at);
        return value;
    }

    public T? Option<T>(string name) where T : struct, IParsable<T> => Option(name) is { } word ? Parse<T>(word) : null;

    public string? Next()
    {
        var word = words.FirstOrDefault();
        words.RemoveRange(0, Math.Min(1, words.Count));
        // An empty list gives null. Two leading dashes mark an option that was not taken earlier,
        // which is why options must be read before this.
        return word is ['-', '-', ..] ? throw new UsageException($"Unknown option {word}.") : word;
    }

    public T? Next<T>() where T : struct, IParsable<T> => Next() is { } word ? Parse<T>(word) : null;

    /// <summary>Fails when a word was not taken.</summary>
    public void End()
    {
        if (words.Count > 0)
        {
            throw new UsageException($"Unexpected {words[0]}.");
        }
    }
}

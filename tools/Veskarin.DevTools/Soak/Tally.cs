using System.Collections.Concurrent;

namespace Veskarin.DevTools.Soak;

/// <summary>What the sittings of a run did, and which buttons they met. Any thread may add to it.</summary>
public sealed class Tally
{
    private readonly ConcurrentDictionary<string, int> events = [];
    private readonly ConcurrentDictionary<string, int> taps = [];
    private readonly ConcurrentDictionary<string, bool> shown = [];

    /// <summary>The buttons that were set off, by their paths.</summary>
    public IEnumerable<string> SetOff => taps.Keys;

    /// <summary>A path without its numbers, which the buttons of one list share.</summary>
    internal static string KindOf(string path) => string.Concat(path.Where(c => !char.IsAsciiDigit(c)));

    internal void Count(string what) => events.AddOrUpdate(what, 1, (_, sum) => sum + 1);

    internal void NoteButton(string path, bool isShown) => shown.AddOrUpdate(path, isShown, (_, before) => before || isShown);

    internal void NoteTap(string path) => taps.AddOrUpdate(path, 1, (_, sum) => sum + 1);

    internal void Print(TextWriter output)
    {
        var missed = shown.Where(button => !taps.ContainsKey(button.Key)).ToLookup(button => button.Value, button => button.Key);
        List($"{taps.Count} buttons set off", taps.GroupBy(tap => KindOf(tap.Key), (kind, all) => (kind, all.Sum(tap => tap.Value))));
        List($"{missed[true].Count()} shown but never set off", missed[true].Select(path => (path, 0)));
        List($"{missed[false].Count()} built but never shown", missed[false].Select(path => (path, 0)));
        List("In all", events.Select(entry => (entry.Key, entry.Value)));

        void List(string title, IEnumerable<(string Name, int Count)> lines)
        {
            output.WriteLine(title);
            foreach (var (name, count) in lines.OrderBy(line => line.Name, StringComparer.Ordinal))
            {
                output.WriteLine($"{count,9:#} {name}");
            }
        }
    }
}

namespace Veskarin.Desktop.Creatures.Drawing;

/// <summary>Keeps things of the graphics card for as long as they go on being asked for.</summary>
internal sealed class FrameCache<TKey, TValue>(Action<TValue> release) : IDisposable where TKey : notnull
{
    private readonly Dictionary<TKey, (TValue Value, long LastUsed)> entries = [];
    private long frame;

    public int Count => entries.Count;

    public bool TryGet(TKey key, out TValue value)
    {
        var found = entries.TryGetValue(key, out var entry);
        value = found ? Add(key, entry.Value) : entry.Value;
        return found;
    }

    /// <summary>Looks for a thing without counting that as asking for it.</summary>
    public bool TryPeek(TKey key, out TValue value)
    {
        var found = entries.TryGetValue(key, out var entry);
        value = entry.Value;
        return found;
    }

    public TValue Add(TKey key, TValue value) => (entries[key] = (value, frame)).Value;

    public void EndFrame() => frame++;

    /// <summary>Releases what has not been asked for in the last frame, nor in so many frames before it.</summary>
    public void Trim(int grace = 0)
    {
        foreach (var (key, entry) in entries)
        {
            if (entry.LastUsed < frame - 1 - grace)
            {
                entries.Remove(key);
                release(entry.Value);
            }
        }
    }

    public void Dispose()
    {
        frame = long.MaxValue;
        Trim();
    }
}

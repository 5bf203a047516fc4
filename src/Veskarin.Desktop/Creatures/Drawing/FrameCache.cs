namespace Veskarin.Desktop.Creatures.Drawing;

/// <summary>Keeps things of the graphics card for as long as they go on being asked for.</summary>
internal sealed class FrameCache<TKey, TValue>(Action<TValue> release) : IDisposable where TKey : notnull
{
    private readonly Dictionary<TKey, (TValue Value, long LastUsed)> entries = [];
    private long frame;

    public int Count => entries.Count;

    public bool TryGet(TKey key, out TValue value)
    {
        bool found = entries.TryGetValue(key, out var entry);
        value = found ? Add(key, entry.Value) : entry.Value;
        return found;
    }

    public TValue Add(TKey key, TValue value) => (entries[key] = (value, frame)).Value;

    public void EndFrame() => frame++;

    /// <summary>Releases what has not been asked for in this frame or the last, except the most recent few.</summary>
    public void Trim(int spare = 0)
    {
        var idle = entries.Where(entry => entry.Value.LastUsed < frame - 1).OrderByDescending(entry => entry.Value.LastUsed);
        foreach ((TKey key, var entry) in idle.Skip(spare).ToList())
        {
            entries.Remove(key);
            release(entry.Value);
        }
    }

    public void Dispose()
    {
        frame = long.MaxValue;
        Trim();
    }
}

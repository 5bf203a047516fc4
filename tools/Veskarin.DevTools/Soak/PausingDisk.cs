namespace Veskarin.DevTools.Soak;

/// <summary>
/// A data directory whose chosen write stops at a chosen byte, with the bytes before it on the disk, and says so on the
/// standard output; a killer that waits for the word then kills the game inside that write.
/// </summary>
/// <param name="write">Which file written, counted from 1, stops.</param>
/// <param name="atByte">How many of its bytes reach the disk first.</param>
/// <param name="inPlace">Writes over the file itself, as a faulty writer would: for showing that the kills catch it.</param>
public sealed class PausingDisk(string root, int write, int atByte, bool inPlace) : DataDirectory(root)
{
    /// <summary>Begins the line that the disk prints when it stops: the file's path and the byte follow.</summary>
    public const string Word = "stopped";

    /// <summary>Long enough for any killer; it only ends a game whose killer has died.</summary>
    private static readonly TimeSpan Pause = TimeSpan.FromMinutes(1);

    private int created;

    public override void Write(string name, byte[] content)
    {
        if (!inPlace)
        {
            base.Write(name, content);
            return;
        }

        using var stream = Create(PathOf(name));
        stream.Write(content);
    }

    protected override FileStream Create(string path) =>
        Interlocked.Increment(ref created) == write ? new Stopping(path, atByte) : base.Create(path);

    private sealed class Stopping(string path, int atByte) : FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None)
    {
        private bool stopped;

        public override void Write(ReadOnlySpan<byte> buffer) => Write(buffer.ToArray(), 0, buffer.Length);

        public override void Write(byte[] buffer, int offset, int count)
        {
            var before = (int)Math.Clamp(atByte - Position, 0, count);
            if (!stopped && before < count)
            {
                stopped = true;
                base.Write(buffer, offset, before);
                Flush(flushToDisk: true);
                Console.WriteLine($"{Word} {Name} {Position}");
                Thread.Sleep(Pause);
            }

            base.Write(buffer, offset + before, count - before);
        }
    }
}

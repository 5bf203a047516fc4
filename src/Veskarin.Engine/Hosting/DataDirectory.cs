using System.Text;

namespace Veskarin.Engine;

/// <summary>The game's private folder. Files are named as "/Name" and read and written whole.</summary>
public class DataDirectory(string root)
{
    private const string ClaimFile = "/InUse";

    public string Root { get; } = root;

    /// <summary>The folder of that name under the user's local application data.</summary>
    public static DataDirectory OfUser(string name) => new(Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        name));

    /// <summary>Whether an error is one that reading or writing a file may meet on any machine.</summary>
    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    public string PathOf(string name) => Path.Join(Root, name.TrimStart('/'));

    /// <summary>Keeps other games out of the folder until the claim is disposed or the process ends, in whatever way.</summary>
    /// <param name="claim">None for a folder that cannot be written, where no game can undo another's work.</param>
    /// <returns>False when another game holds the folder.</returns>
    public bool TryClaim(out IDisposable? claim)
    {
        claim = null;
        try
        {
            Directory.CreateDirectory(Root);
            claim = File.OpenHandle(PathOf(ClaimFile), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
            return true;
        }
        catch (Exception error) when (IsFileError(error))
        {
            return error is UnauthorizedAccessException || !Exists(ClaimFile);
        }
    }

    public virtual bool Exists(string name) => File.Exists(PathOf(name));

    public virtual string Read(string name) => File.ReadAllText(PathOf(name));

    public virtual byte[] ReadBytes(string name) => File.ReadAllBytes(PathOf(name));

    public void Write(string name, string text) => Write(name, Encoding.UTF8.GetBytes(text));

    /// <summary>False when the file could not be written; it then holds what it held.</summary>
    public bool TryWrite(string name, byte[] content)
    {
        try
        {
            Write(name, content);
            return true;
        }
        catch (Exception error) when (IsFileError(error))
        {
            return false;
        }
    }

    /// <summary>Replaces the file in one step: whatever happens, it holds either its old content or the new.</summary>
    public virtual void Write(string name, byte[] content)
    {
        Directory.CreateDirectory(Root);
        var draft = $"{PathOf(name)}.tmp";
        var stream = Create(draft);
        try
        {
            using (stream)
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }

            File.Move(draft, PathOf(name), overwrite: true);
        }
        catch
        {
            // On a full disk, half a draft would take the room that the next write needs.
            File.Delete(draft);
            throw;
        }
    }

    /// <summary>A new, empty file that only this writer holds.</summary>
    protected virtual FileStream Create(string path) => new(path, FileMode.Create, FileAccess.Write, FileShare.None);
}

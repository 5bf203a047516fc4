using Veskarin.DevTools.Driving;
using Veskarin.Game.Saves;

namespace Veskarin.Tests.Fixtures;

/// <summary>A data directory that outlives the games played on it, and whose writes a test can refuse or hold up.</summary>
public sealed class TestDisk() : DataDirectory(Directory.CreateTempSubdirectory("veskarin-test-").FullName), IDisposable
{
    public const string Key = "wqzvhkpexbfcjwqzvhkpexbfcjlimtdo";

    /// <summary>Runs before each write, on the writer's thread.</summary>
    public Action? BeforeWrite { get; set; }

    public override void Write(string name, byte[] content)
    {
        BeforeWrite?.Invoke();
        base.Write(name, content);
    }

    /// <summary>A game on the fixture tables, at its start screen.</summary>
    public Driver Open(DateOnly? date = null, FixtureAssets? tables = null) =>
        new(new() { Assets = tables ?? new(), Files = this, Date = date });

    /// <summary>The same, with the main slot loaded.</summary>
    public Driver Play(DateOnly? date = null, FixtureAssets? tables = null)
    {
        var game = Open(date, tables);
        game.Begin();
        return game;
    }

    /// <summary>Writes the main slot from the members of its record, as JSON.</summary>
    public void WriteSave(string members) =>
        Write(Slots.FileOf(Slots.Main), SaveCipher.SavePasswprd($$$"""{"saveLoads": { {{{members}}} }}""", Key));

    public string ReadJson(string slot = Slots.Main) => SaveCipher.LoadPasswprd(Read(Slots.FileOf(slot)), Key);

    public SaveLoad ReadSave(string slot = Slots.Main) => new SaveFiles(this, Key).Read(Slots.FileOf(slot), encrypted: true)!;

    public void Dispose() => Directory.Delete(Root, recursive: true);
}

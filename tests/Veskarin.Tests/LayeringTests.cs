/*
 * Searches the game's source text for names of its own namespaces and fails when a folder names a
 * later layer, for example Roster (2) naming Growth (5). Being a text search, it counts comments
 * too.
 */
using System.Text.RegularExpressions;
using Veskarin.Tests.Fixtures;

namespace Veskarin.Tests;

public class LayeringTests
{
    /// <summary>The game's folders; each may use its own layer and the earlier ones.</summary>
    private static readonly string[][] Layers =
        [["Ui"], ["Core"], ["Roster"], ["Battle", "BattleActor"], ["World"], ["Growth"], ["Saves"], ["Login"]];

    [Fact]
    public void AFolderUsesOnlyThoseAboveIt()
    {
        var game = GameSources();
        var breaches =
            from folder in Layers.SelectMany(layer => layer)
            from file in Directory.EnumerateFiles(Path.Combine(game, folder), "*.cs", SearchOption.AllDirectories)
            from use in Regex.Matches(File.ReadAllText(file), @"Veskarin\.Game\.(\w+)")
            where LayerOf(use.Groups[1].Value) > LayerOf(folder)
            select $"{Path.GetRelativePath(game, file)} uses {use.Value}";

        Assert.Empty(breaches);
    }

    /// <summary>
    /// A name that is in no layer gives -1, which exceeds no folder's layer, so such a use passes.
    /// </summary>
    private static int LayerOf(string folder) => Array.FindIndex(Layers, layer => layer.Contains(folder));

    private static string GameSources() => Path.Combine(Repository.Root, "src", "Veskarin.Game");
}

using System.Text.RegularExpressions;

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

    private static int LayerOf(string folder) => Array.FindIndex(Layers, layer => layer.Contains(folder));

    private static string GameSources()
    {
        for (var above = new DirectoryInfo(AppContext.BaseDirectory); above is not null; above = above.Parent)
        {
            var game = Path.Combine(above.FullName, "src", "Veskarin.Game");
            if (Directory.Exists(game))
            {
                return game;
            }
        }

        throw new DirectoryNotFoundException("The tests must run inside the repository.");
    }
}

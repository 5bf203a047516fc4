using Veskarin.Game.Core;

namespace Veskarin.DevTools.Check;

/// <summary>Every pass over the content, for the <c>check</c> command and the tests alike.</summary>
public static class ContentCheck
{
    /// <param name="assets">The tables, models, sprites and font.</param>
    /// <param name="npcKeys">The keys that have a dialogue script; null leaves the maps' keys unchecked.</param>
    public static List<TableFault> Run(Assets assets, IReadOnlySet<string>? npcKeys)
    {
        var content = new Content(assets);
        new TextPass(content, assets).Run();
        new IdPass(content).Run();
        new BattlePass(content).Run();
        new GrowthPass(content).Run();
        new MapPass(content, npcKeys).Run();
        new StoryPass(content).Run();
        new RewardPass(content).Run();
        new ArtPass(content, assets).Run();

        // With a table unreadable, half the world would seem out of reach and bury the one real fault.
        if (content.IsWhole)
        {
            var reach = new Reach(content);
            new SourcePass(content, reach).Run();
            new CoveragePass(content, reach).Run();
        }

        return [.. content.Faults.Distinct().OrderBy(fault => fault.Table, StringComparer.Ordinal)];
    }
}

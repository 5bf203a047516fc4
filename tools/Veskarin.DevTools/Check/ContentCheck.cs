using Veskarin.Game;
using Veskarin.Game.Roster;

namespace Veskarin.DevTools.Check;

/// <summary>Every pass over the content, for the <c>check</c> command and the tests alike.</summary>
public static class ContentCheck
{
    /// <param name="assets">The tables, models, sprites and font.</param>
    /// <returns>One line for each fault.</returns>
    public static List<string> Run(Assets assets) => Run(assets, models: true);

    /// <param name="assets">The tables, models, sprites and font.</param>
    /// <param name="models">Whether to build every species' model, by far the slowest part, which reads no table but the pets'.</param>
    /// <returns>One line for each fault.</returns>
    public static List<string> Run(Assets assets, bool models)
    {
        var content = new Content(assets);
        new TextPass(content, assets).Run();
        new IdPass(content).Run();
        new BattlePass(content).Run();
        new SkillTextPass(content).Run();
        RecordTexts.Run(content);
        new GrowthPass(content).Run();
        new GrowthTextPass(content).Run();
        new WordTextPass(content, GeneTexts.Bonuses).Run();
        new MapPass(content).Run();
        new StoryPass(content).Run();
        new RewardPass(content).Run();
        new ArtPass(content, assets, models).Run();

        // With a table unreadable, half the world would seem out of reach and bury the one real fault.
        if (content.IsWhole)
        {
            var reach = new Reach(content);
            new SourcePass(content, reach).Run();
            new CoveragePass(content, reach).Run();
        }

        var tableFaults = content.Faults.Distinct().OrderBy(fault => fault.Table, StringComparer.Ordinal);
        return [.. tableFaults.Select(fault => fault.ToString()), .. CodePass.Run(assets, typeof(Manage).Assembly)];
    }
}

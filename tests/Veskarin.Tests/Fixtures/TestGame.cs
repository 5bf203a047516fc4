using Veskarin.DevTools.Driving;

namespace Veskarin.Tests.Fixtures;

/// <summary>A new game on the fixture tables, standing in the town.</summary>
public sealed class TestGame : Driver
{
    /// <param name="arrange">Changes the tables before the game reads them.</param>
    public TestGame(Action<FixtureAssets>? arrange = null, GameOptions? options = null)
        : base(With(arrange, options ?? new())) => Begin();

    private static GameOptions With(Action<FixtureAssets>? arrange, GameOptions options)
    {
        var tables = new FixtureAssets();
        arrange?.Invoke(tables);
        return options with { Assets = tables };
    }
}

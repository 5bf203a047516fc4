using Veskarin.Game;
using Veskarin.Game.Login;

namespace Veskarin.DevTools.Driving;

/// <summary>How a tool or a test starts the game.</summary>
public sealed record GameOptions
{
    public Assets Assets { get; init; } = Assets.Shipped;

    /// <summary>The data directory; by default a fresh one that is removed with the driver.</summary>
    public DataDirectory? Files { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>Replaces the seeded source, to load the dice.</summary>
    public GameRandom? Random { get; init; }

    /// <summary>The date that a server on loopback tells the game; without one the game is offline.</summary>
    public DateOnly? Date { get; init; }

    /// <summary>The first scene; null for the one that a player starts in.</summary>
    public string? Scene { get; init; } = GameScenes.MainGame;

    /// <summary>Replaces the local stand-ins of the login scene.</summary>
    public StoreServices? Store { get; init; }

    public int FramesPerSecond { get; init; } = 60;
}

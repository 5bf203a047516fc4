using Veskarin.Game.Core;

namespace Veskarin.Game;

/// <summary>The game's scenes. Every host, with a window or without, starts the game here.</summary>
public static class GameScenes
{
    public const string MainGame = "MainGame";

    /// <param name="first">The scene to start in; by default the one that a player starts in.</param>
    /// <exception cref="TableException">A data table is broken; also thrown by the step that loads the main scene.</exception>
    public static Stage Start(Platform platform, GameSettings settings, string? first = null)
    {
        return new Stage(platform, [new(MainGame, PrepareMainGame)], first);

        Action<Scene> PrepareMainGame()
        {
            var catalog = new Catalog(platform.Assets);
            return scene => _ = new Manage(scene, catalog, settings);
        }
    }
}

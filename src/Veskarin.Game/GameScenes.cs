using Veskarin.Game.Core;
using Veskarin.Game.Login;

namespace Veskarin.Game;

/// <summary>The game's scenes. Every host, with a window or without, starts the game here.</summary>
public static class GameScenes
{
    public const string Login = "Login";
    public const string MainGame = "MainGame";

    /// <summary>The index of <see cref="Login"/>.</summary>
    public const int LoginIndex = 0;

    /// <param name="first">The scene to start in; by default the one that a player starts in.</param>
    /// <param name="store">The login scene's services; by default the local ones.</param>
    /// <exception cref="TableException">A data table is broken; also thrown by a step that loads the main scene anew.</exception>
    public static Stage Start(Platform platform, GameSettings settings, string? first = null, StoreServices? store = null)
    {
        // Read before the first scene, so that a broken table is told at once and not after the login.
        var untouched = new Catalog(platform.Assets);
        MusicSL.Read(platform.Files)?.ApplyTo(platform);
        return new Stage(platform, [new(Login, PrepareLogin), new(MainGame, PrepareMainGame)], first);

        Action<Scene> PrepareLogin() =>
            scene => _ = new StarManage(scene, store ?? StoreServices.Local(platform.Files), settings.ClientId);

        Action<Scene> PrepareMainGame()
        {
            var catalog = untouched ?? new Catalog(platform.Assets);
            untouched = null;
            return scene => _ = new Manage(scene, catalog, settings);
        }
    }
}

/*
 * Drives a game with a script, line by line, and returns 0 once every line has succeeded. Run
 * checks the scene before it opens the game and, if asked, a window on the game's platform. One
 * Script then carries out the lines, and the first that fails ends the run.
 */
using Veskarin.Desktop;
using Veskarin.DevTools.Driving;
using Veskarin.Game;

namespace Veskarin.DevTools.Play;

/// <summary>Plays the real game on a script from standard input.</summary>
public static class PlayCommand
{
    public static int Run(string[] args) => Run(args, Console.In, Console.Out);

    public static int Run(string[] args, TextReader input, TextWriter output)
    {
        var arguments = new Arguments(args);
        var options = new GameOptions
        {
            Files = new DataDirectory(arguments.Option("--data") ?? throw new UsageException("play needs --data DIR.")),
            Seed = arguments.Option<int>("--seed") ?? 1,
            Date = arguments.Option<DateOnly>("--date"),
            Scene = arguments.Option("--scene"),
        };
        var windowed = arguments.Flag("--window");
        arguments.End();
        if (options.Scene is not (null or GameScenes.Login or GameScenes.MainGame))
        {
            throw new UsageException($"The scenes are {GameScenes.Login} and {GameScenes.MainGame}.");
        }

        using var game = new Driver(options);
        using var window = windowed ? new GameWindow(game.Stage.Platform, GameWindow.DefaultHeight) : null;
        var script = new Script(game, window, output);
        // Skipped lines count too, so the number matches the script's own.
        for (var number = 1; input.ReadLine() is { } line; number++)
        {
            try
            {
                script.Do(line);
            }
            catch (Exception fault) when (fault is PlayException or UsageException || DataDirectory.IsFileError(fault))
            {
                // A usage fault inside the script also becomes a PlayException, so the program
                // exits with 1, not 2. The fault's message is already in the text, so only its
                // inner exception is passed on.
                throw new PlayException($"line {number} ({line.Trim()}): {fault.Message}", fault.InnerException);
            }
        }

        return 0;
    }
}

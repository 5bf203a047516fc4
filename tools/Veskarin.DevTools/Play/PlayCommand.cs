using Veskarin.Desktop;
using Veskarin.DevTools.Driving;

namespace Veskarin.DevTools.Play;

/// <summary>Plays the real game on a script from standard input.</summary>
public static class PlayCommand
{
    public static int Run(string[] args)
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

        using var game = new Driver(options);
        using var window = windowed ? new GameWindow(game.Stage.Platform, GameWindow.DefaultHeight) : null;
        var script = new Script(game, window, Console.Out);
        for (var number = 1; Console.ReadLine() is { } line; number++)
        {
            try
            {
                script.Do(line);
            }
            catch (Exception fault) when (fault is PlayException or UsageException)
            {
                throw new PlayException($"line {number} ({line.Trim()}): {fault.Message}", fault.InnerException);
            }
        }

        return 0;
    }
}

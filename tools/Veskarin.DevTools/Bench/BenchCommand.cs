using Veskarin.Desktop;

namespace Veskarin.DevTools.Bench;

/// <summary>Prints what the game costs in time and memory.</summary>
public static class BenchCommand
{
    public static int Run(string[] args)
    {
        new Arguments(args).End();
        var platform = new Platform { Assets = Assets.Shipped, Files = new DataDirectory(Path.GetTempPath()) };
        using var window = new GameWindow(platform, GameWindow.DefaultHeight);
        BattleBench.Run(window, platform);
        CreatureBench.Run(window, platform);
        return 0;
    }
}

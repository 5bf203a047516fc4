using System.Diagnostics;
using Veskarin.Desktop;
using Veskarin.DevTools.Shots;
using Veskarin.Game.Ui;

namespace Veskarin.DevTools.Bench;

/// <summary>What the battle screen costs, against its background alone.</summary>
public static class BattleBench
{
    private const int Frames = 300;

    public static void Run(GameWindow window, Platform platform)
    {
        using var game = BattleShots.Open();
        var background = Controls.Backdrop(game.Manage.Battles.View.Background.Sprite!);
        using var bare = new Stage(platform, [new("Picture", () => scene => scene.Root.Add(background))]);
        var (picture, battle) = (Median(bare), Median(game.Stage));
        Console.WriteLine($"battle screen: {battle:F2} ms, {battle / picture:F1} times its background alone ({picture:F2} ms)");

        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(Frames);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Console.WriteLine($"a battle that waits for a choice allocates {allocated / Frames} bytes a frame");

        double Median(Stage stage) => Enumerable.Range(0, Frames).Select(_ => Frame(stage)).Order().ElementAt(Frames / 2);

        double Frame(Stage stage)
        {
            var start = Stopwatch.GetTimestamp();
            stage.Step(game.FrameSeconds);
            window.Draw(stage);
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
    }
}

using Raylib_cs;
using Veskarin.Desktop;
using Veskarin.DevTools.Driving;

namespace Veskarin.DevTools.Bench;

/// <summary>
/// Times the game's frames against frames of one opaque, full-screen picture. The two alternate, so that whatever else the
/// machine is doing weighs on both alike, and every frame is presented, even one that the game would sleep through.
/// </summary>
internal sealed class Yardstick : IDisposable
{
    /// <summary>Frames are averaged in runs before the median is taken, so that work done only every few frames counts.</summary>
    private const int FramesPerRun = 4;

    private readonly GameWindow window;
    private readonly Texture2D picture;

    public Yardstick(GameWindow window)
    {
        this.window = window;
        var image = Raylib.GenImageGradientLinear(Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), 45, Color.SkyBlue, Color.Lime);
        picture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
    }

    /// <summary>Reports the frames that some play takes, game logic included, once the pictures of its first are ready.</summary>
    public void Compare(Report report, string what, double goal, Driver game, Action play)
    {
        window.Settle(game);
        List<double> frames = [], pictures = [];
        game.During(play, () =>
        {
            frames.Add(game.LastFrame.TotalMilliseconds + Measure.Time(() => window.Draw(game.Stage)));
            pictures.Add(Measure.Time(DrawPicture));
        });
        var (frame, plain) = (Typical(frames), Typical(pictures));
        report.AtMost(what, frame / plain, goal, "x", $"{frame:0.00} ms against {plain:0.00} ms");
    }

    public void Dispose() => Raylib.UnloadTexture(picture);

    private static double Typical(List<double> frames) => frames.Chunk(FramesPerRun).Select(run => run.Average()).Median();

    private void DrawPicture()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        Rlgl.DisableColorBlend();
        Raylib.DrawTexture(picture, 0, 0, Color.White);
        Raylib.EndDrawing();
        Rlgl.EnableColorBlend();
    }
}

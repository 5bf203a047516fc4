namespace Veskarin.Tests.Fixtures;

/// <summary>An empty scene without the game, for tests of the engine.</summary>
public sealed class BareStage
{
    public static readonly Skin Box = new(Rgba.White, 0);
    public static readonly TextStyle Type = new(10, Rgba.Black, Align.TopLeft);

    public BareStage(params Node[] nodes)
    {
        var platform = new Platform { Assets = Assets.Shipped, Files = new DataDirectory("unused"), ReportError = Errors.Add };
        Stage = new Stage(platform, [new("First", () => scene => scene.Root.With(nodes)), new("Second", () => _ => { })]);
    }

    public Stage Stage { get; }

    public Scene Scene => Stage.Scene;

    public List<Exception> Errors { get; } = [];

    public void Step(int frames = 1, float seconds = 0.1f)
    {
        for (var i = 0; i < frames; i++)
        {
            Stage.Step(seconds);
        }
    }

    /// <summary>Presses at the first point, moves through the others and releases, all within one frame.</summary>
    public void Stroke(params Vector2[] points)
    {
        Scene.Input.Move(points[0]);
        Scene.Input.Press();
        Array.ForEach(points, Scene.Input.Move);
        Scene.Input.Release();
        Step();
    }
}

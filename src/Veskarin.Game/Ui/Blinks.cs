namespace Veskarin.Game.Ui;

/// <summary>Fades an image in over three seconds and out over three, in step with every other that does.</summary>
public sealed class Blinks(Image image) : Behaviour
{
    private const float FadeSeconds = 3;

    public override void Update(float seconds)
    {
        // From 0 to 1 while it fades in, from 1 to 2 while it fades out.
        var phase = (float)(Node.Scene!.Stage.Time / FadeSeconds % 2);
        image.Color = Rgba.White with { A = 1 - MathF.Abs(phase - 1) };
    }
}

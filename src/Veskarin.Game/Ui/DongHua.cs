/*
 * Runs on one animator: its progress drives both height and opacity every frame, and its end event
 * destroys the node, so the code that adds one need not remove it.
 */
namespace Veskarin.Game.Ui;

/// <summary>A one-shot effect: a picture that floats up, fades and removes itself.</summary>
public sealed class DongHua : Image
{
    private const float Rise = 70;

    private static readonly Dictionary<int, Clip> Timing =
        new() { [0] = new(0.9f, Loops: false, new ClipEvent(1, nameof(Over))) };

    public DongHua(string sprite, float size) : base("DongHua", sprite)
    {
        Size = new(size);
        var animator = Attach(new Animator(Timing));
        animator.Fired += _ => Over();
        Attach(new EveryFrame(_ =>
        {
            Position = new(0, Rise * animator.Progress);
            // Squaring holds the picture visible early: halfway, it has risen 35 but is still 0.75
            // opaque.
            Opacity = 1 - animator.Progress * animator.Progress;
        }));
    }

    public void Over() => Destroy();
}

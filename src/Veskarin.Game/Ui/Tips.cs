namespace Veskarin.Game.Ui;

/// <summary>A text that rises for a second and is gone.</summary>
public sealed class Tips : Label
{
    private const float RiseSpeed = 300;
    private const float Lifetime = 1;
    private const float FadeSeconds = 0.15f;

    /// <summary>How far a text at its usual speed rises before it is gone.</summary>
    public const float Climb = RiseSpeed * Lifetime;

    /// <summary>The factor on its rising speed.</summary>
    private float t = 1;

    /// <summary>Its age in seconds.</summary>
    private float i;

    public Tips() : base("Tip", Theme.Floating)
    {
        Size = new(Canvas.Width - 2 * Theme.Margin, 400);
        Attach(new EveryFrame(Rise));
    }

    /// <summary>What lies behind the text, beside its parent, and rises and fades with it.</summary>
    public Node? Backing { get; set; }

    /// <summary>Sets the text off from its parent's centre. A critical hit looks like any other.</summary>
    public void SG(string s, float speed, int size, bool crit)
    {
        (i, t) = (0, speed);
        Text = $"<size={size}>{s}</size>";
        Position = Vector2.Zero;
        Color = Rgba.Black;
    }

    private void Rise(float seconds)
    {
        i += seconds;
        Position += new Vector2(0, RiseSpeed * t * seconds);
        Opacity = Math.Clamp((Lifetime - i) / FadeSeconds, 0, 1);
        Backing?.Position = Parent!.Position + Position;
        Backing?.Opacity = Opacity;
        if (i > Lifetime)
        {
            Backing?.Active = false;
            Destroy();
        }
    }
}

namespace Veskarin.Game.Ui;

/// <summary>Short floating messages, one at a time.</summary>
public sealed class Toasts
{
    /// <summary>On its plate a toast need not be as loud as a number that floats over a battle.</summary>
    private const float Scale = 0.75f;

    private static readonly Vector2 Padding = new(80, 56);

    private readonly Image plate = new("ToastPlate", Theme.Notice) { IgnoresPointer = true, Active = false };

    public Toasts(Node root) => root.With(plate, TiPs);

    /// <summary>The template of floating texts, also for the numbers of a battle.</summary>
    public Template<Tips> TipsObj { get; } = new("Prefab/Tip", () => new Tips());

    /// <summary>The parent of the toast now showing.</summary>
    public Node TiPs { get; } = new("TiPs");

    /// <summary>Shows a toast, unless one is still showing: then this one is dropped.</summary>
    public void TIP(string st, float i = 1, int size = 70)
    {
        if (TiPs.ChildCount == 0)
        {
            var toast = TipsObj.Instantiate(TiPs);
            toast.SG(st, i, size, crit: false);
            (toast.Scale, toast.Backing) = (Scale, plate);
            (plate.Size, plate.Position) = (toast.Layout.Size * Scale + Padding, toast.Position);
            (plate.Opacity, plate.Active) = (1, true);
        }
    }
}

/// <summary>A text that rises for a second and is gone.</summary>
public sealed class Tips : Label
{
    private const float RiseSpeed = 300;
    private const float Lifetime = 1;
    private const float FadeSeconds = 0.15f;

    /// <summary>The factor on its rising speed.</summary>
    private float t = 1;

    /// <summary>Its age in seconds.</summary>
    private float i;

    public Tips() : base("Tip", Theme.Floating)
    {
        Size = new(Canvas.Width - 2 * Theme.Margin, 400);
        Attach(new EveryFrame(Rise));
    }

    /// <summary>What lies behind the text, and rises and fades with it.</summary>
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
        Backing?.Position = Position;
        Backing?.Opacity = Opacity;
        if (i > Lifetime)
        {
            Backing?.Active = false;
            Destroy();
        }
    }
}

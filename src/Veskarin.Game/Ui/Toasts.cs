namespace Veskarin.Game.Ui;

/// <summary>Short floating messages, one at a time.</summary>
public sealed class Toasts
{
    /// <summary>On its plate a toast need not be as loud as a number that floats over a battle.</summary>
    private const float Scale = 0.75f;

    private static readonly Vector2 Padding = new(80, 56);

    private readonly Image plate = new("ToastPlate", Theme.Notice) { IgnoresPointer = true, Active = false };
    private readonly List<(Panel Screen, Node Spot)> spots = [];

    public Toasts(Node root) => root.With(plate, TiPs);

    /// <summary>The template of floating texts, also for the numbers of a battle.</summary>
    public Template<Tips> TipsObj { get; } = new("Prefab/Tip", () => new Tips());

    /// <summary>The parent of the toast now showing.</summary>
    public Node TiPs { get; } = new("TiPs");

    /// <summary>
    /// While the screen is open, and no other screen lies over the spot, toasts rise from the spot instead of the canvas's
    /// centre, so that they leave in view what the player has just changed.
    /// </summary>
    public void RiseFrom(Panel screen, Node spot) => spots.Add((screen, spot));

    /// <summary>Shows a toast, unless one is still showing: then this one is dropped.</summary>
    public void TIP(string st, float i = 1, int size = 70)
    {
        if (TiPs.ChildCount == 0)
        {
            TiPs.Position = spots.Find(spot => InFront(spot.Screen, spot.Spot)).Spot?.Bounds.Centre ?? Vector2.Zero;
            var toast = TipsObj.Instantiate(TiPs);
            toast.SG(st, i, size, crit: false);
            (toast.Scale, toast.Backing) = (Scale, plate);
            (plate.Size, plate.Position) = (toast.Layout.Size * Scale + Padding, TiPs.Position);
            (plate.Opacity, plate.Active) = (1, true);
        }
    }

    /// <summary>The screen is open, and a tap on the spot would land on the screen or on nothing.</summary>
    private static bool InFront(Panel screen, Node spot)
    {
        var hit = spot.Scene?.Input.HitTest(spot.Bounds.Centre);
        return screen.IsOpen && (hit is null || hit.IsWithin(screen));
    }
}

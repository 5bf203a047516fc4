namespace Veskarin.Game.Ui;

/// <summary>The explanation shown while something is held.</summary>
public sealed class Tooltip
{
    private const float RestX = 80;
    private const float Distance = 200;
    private const float Padding = 32;
    private const float WidestText = 800;

    /// <summary>The least room between the held element's centre and the tooltip's edge.</summary>
    private const float Clearance = 90;

    /// <summary>A press held this long was meant to read the tooltip, and does not also tap the button under it.</summary>
    private const float ReadingSeconds = 0.45f;

    private readonly InputRouter input;

    public Tooltip(Scene scene)
    {
        input = scene.Input;
        scene.Root.Add(ZhuShi = new Image("ZhuShi", Theme.Notice) { IgnoresPointer = true }.Inactive());
        ZhuShi.Add(ZhuShiB = new Label("ZhuShiB", Theme.Paragraph).Stretch(Padding, Padding));
    }

    /// <summary>The tooltip's card.</summary>
    public Image ZhuShi { get; }

    /// <summary>The tooltip's text.</summary>
    public Label ZhuShiB { get; }

    /// <summary>Makes a node explain itself when it is held.</summary>
    public ShuoMing Explain(Node node, string text = "")
    {
        var explanation = new ShuoMing(this, node) { str = text };
        node.PressListener = explanation;
        return explanation;
    }

    public void Hide()
    {
        ZhuShiB.Text = "";
        ZhuShi.Active = false;
        ZhuShi.Position = new(RestX, 0);
    }

    /// <summary>Opens towards the middle of the screen from the element, and stays on the canvas.</summary>
    internal void Show(string text, Node element)
    {
        ZhuShiB.Text = text.TrimEnd('\n');
        var room = Canvas.Rect.Size - new Vector2(2 * Theme.Margin);
        ZhuShi.Size =
            Vector2.Min(room, TextLayout.Measure(ZhuShiB.Text, ZhuShiB.Style, WidestText) + new Vector2(2 * Padding + 1));

        var y = element.Bounds.Centre.Y;
        var distance = MathF.Max(Distance, ZhuShi.Size.Y / 2 + Clearance);
        var limit = (room - ZhuShi.Size) / 2;
        ZhuShi.Position = Vector2.Clamp(new(RestX, y > 0 ? y - distance : y + distance), -limit, limit);
        ZhuShi.Active = true;
    }

    internal void Release()
    {
        if (ZhuShi.Active && input.HeldSeconds > ReadingSeconds)
        {
            input.CancelTap();
        }

        Hide();
    }
}

/// <summary>The explanation of one element.</summary>
public sealed class ShuoMing(Tooltip tooltip, Node element) : IPressListener
{
    /// <summary>The text; an empty one shows nothing.</summary>
    public string str { get; set; } = "";

    public void Press()
    {
        if (str.Length > 0)
        {
            tooltip.Show(str, element);
        }
    }

    public void Release() => tooltip.Release();

    public void Exit() => tooltip.Hide();
}

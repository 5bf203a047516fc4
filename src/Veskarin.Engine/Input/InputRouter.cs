namespace Veskarin.Engine;

public enum EditKey { Backspace, Delete, Left, Right, Home, End, Enter }

/// <summary>Hears of a press on a node. Exactly one of release and exit follows each press.</summary>
public interface IPressListener
{
    void Press();

    void Release();

    /// <summary>The pointer left the node, or began to scroll, while still down.</summary>
    void Exit();
}

/// <summary>
/// Turns the mouse into a finger. The host reports what happened, in canvas units; the next frame hands it to
/// the nodes in the same order.
/// </summary>
public sealed class InputRouter(Scene scene)
{
    /// <summary>How far the pointer may wander and still be held still.</summary>
    private const float Slop = 18;

    private readonly Queue<Action> pending = [];
    private Node? pressed;
    private Node? listening;
    private Vector2 pressedAt;
    private Vector2 restingAt;
    private bool wandered;
    private bool movedThisFrame;
    private bool scrolling;

    /// <summary>Raised just before a button's handler runs.</summary>
    public event Action<Button>? Tapped;

    public Vector2 Position { get; private set; } = new(float.MinValue);

    public bool IsDown { get; private set; }

    /// <summary>What a press that began in this frame hit, even if it has ended already.</summary>
    public Node? JustPressed { get; private set; }

    /// <summary>
    /// The pointer is down and did not move in this frame, as a finger in the stationary phase: one that has dragged
    /// and come to rest again is still from then on.
    /// </summary>
    public bool IsStill => IsDown && !movedThisFrame;

    /// <summary>How long the present or last press has lasted.</summary>
    public float HeldSeconds { get; private set; }

    /// <summary>The button that a release would tap.</summary>
    public Button? Armed { get; private set; }

    /// <summary>The field that the keyboard writes to.</summary>
    public InputField? Focus
    {
        get;
        set
        {
            var former = field;
            field = value;
            if (former != value)
            {
                former?.Blur();
            }
        }
    }

    /// <summary>The topmost node that catches the pointer at a point.</summary>
    public Node? HitTest(Vector2 point) => Canvas.Rect.Contains(point) ? scene.Root.HitTest(point, Canvas.Placement) : null;

    /// <summary>The usable button at a point.</summary>
    public Button? ButtonAt(Vector2 point) =>
        HitTest(point)?.Enclosing<Button>() is { Interactable: true } button ? button : null;

    public void Move(Vector2 point) => pending.Enqueue(() => OnMove(point));

    public void Press() => pending.Enqueue(OnPress);

    public void Release() => pending.Enqueue(OnRelease);

    /// <summary>Scrolls the list under the pointer; positive units go towards its end.</summary>
    public void Wheel(float units) => pending.Enqueue(() => ScrollerOf(HitTest(Position))?.Offset += units);

    public void Type(string text) => pending.Enqueue(() => Focus?.Type(text));

    public void Press(EditKey key) => pending.Enqueue(() => Focus?.Press(key));

    /// <summary>Keeps the present press from ending in a tap.</summary>
    public void CancelTap() => Armed = null;

    internal void Dispatch(float seconds)
    {
        (JustPressed, movedThisFrame) = (null, false);
        HeldSeconds += IsDown ? seconds : 0;
        if (Focus is { IsVisible: false })
        {
            pending.Enqueue(DropFocus);
        }

        if (listening is { IsVisible: false })
        {
            pending.Enqueue(Leave);
        }

        while (pending.TryDequeue(out var handle))
        {
            scene.Guard(handle);
        }

        Focus?.Blink(seconds);
    }

    /// <summary>The nearest enclosing list that has somewhere to scroll to.</summary>
    private static ScrollView? ScrollerOf(Node? node) =>
        node?.Enclosing<ScrollView>() is { } view ? view.Range > 0 ? view : ScrollerOf(view.Parent) : null;

    private void OnPress()
    {
        if (IsDown)
        {
            return;
        }

        (IsDown, HeldSeconds, pressedAt, restingAt, wandered, scrolling) = (true, 0, Position, Position, false, false);
        movedThisFrame = true; // The frame of a press is its beginning, not yet a rest.
        JustPressed = pressed = HitTest(Position);
        Armed = ButtonAt(Position);
        if (Focus != Armed)
        {
            DropFocus();
        }

        listening = pressed;
        while (listening is { PressListener: null })
        {
            listening = listening.Parent;
        }

        listening?.PressListener!.Press();
        DragSlider();
    }

    private void OnMove(Vector2 point)
    {
        var rise = point.Y - Position.Y;
        Position = point;
        if (!IsDown || DragSlider())
        {
            return;
        }

        wandered |= Vector2.Distance(point, pressedAt) > Slop;
        if (Vector2.Distance(point, restingAt) > Slop)
        {
            (restingAt, movedThisFrame) = (point, true);
        }

        if (wandered && ScrollerOf(pressed) is { } list)
        {
            list.Offset += (scrolling ? rise : point.Y - pressedAt.Y) * list.DragRate(pressed!);
            scrolling = true;
            CancelTap();
        }

        if (scrolling || listening?.Bounds.Contains(point) == false)
        {
            Leave();
        }
    }

    private void OnRelease()
    {
        IsDown = false;
        var listener = listening?.PressListener;
        pressed = listening = null;
        listener?.Release();

        var button = Armed;
        Armed = null;
        if (button is not null && ButtonAt(Position) == button)
        {
            Tapped?.Invoke(button);
            button.OnTap?.Invoke();
        }
    }

    private bool DragSlider()
    {
        if (pressed?.Enclosing<Slider>() is not { IsDraggable: true } slider)
        {
            return false;
        }

        slider.DragTo(Position);
        return true;
    }

    private void Leave()
    {
        var listener = listening?.PressListener;
        listening = null;
        listener?.Exit();
    }

    private void DropFocus() => Focus = null;
}

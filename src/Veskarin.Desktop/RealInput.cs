using Raylib_cs;
using Veskarin.Desktop.Drawing;
using Veskarin.Engine;

namespace Veskarin.Desktop;

/// <summary>Hands the mouse and the keyboard to a scene.</summary>
internal sealed class RealInput
{
    private const float UnitsPerWheelNotch = 160;

    /// <summary>The automation event that sets a mouse button down.</summary>
    private const uint AutomationButtonDown = 6;

    private static readonly (KeyboardKey Key, EditKey Edit)[] EditKeys =
    [
        (KeyboardKey.Backspace, EditKey.Backspace), (KeyboardKey.Delete, EditKey.Delete),
        (KeyboardKey.Left, EditKey.Left), (KeyboardKey.Right, EditKey.Right),
        (KeyboardKey.Home, EditKey.Home), (KeyboardKey.End, EditKey.End),
        (KeyboardKey.Enter, EditKey.Enter), (KeyboardKey.KpEnter, EditKey.Enter),
    ];

    private static readonly KeyboardKey[] CommandKeys =
        [KeyboardKey.LeftControl, KeyboardKey.RightControl, KeyboardKey.LeftSuper, KeyboardKey.RightSuper];

    private bool down;
    private bool marked;

    public void Read(InputRouter input, Viewport viewport)
    {
        var point = viewport.ToCanvas(Raylib.GetMousePosition());
        if (point != input.Position)
        {
            input.Move(point);
        }

        ReadButton(input);
        if (Raylib.GetMouseWheelMove() is not 0 and var notches)
        {
            input.Wheel(-notches * UnitsPerWheelNotch);
        }

        ReadKeys(input);
    }

    /// <summary>
    /// The library only tells the button's state at the end of a frame, which loses a click that began and ended within
    /// one, as a tap on a touch pad does. It keeps that state twice, though, for the mouse and for touch, and every real
    /// event writes both. So while the button is up we mark one copy as down: finding both up again means a whole click.
    /// </summary>
    private unsafe void ReadButton(InputRouter input)
    {
        bool anyDown = Raylib.IsMouseButtonDown(MouseButton.Left), anyUp = Raylib.IsMouseButtonUp(MouseButton.Left);
        var (wasDown, wholeClick) = (down, marked && !anyDown);
        down = !anyUp;
        if (wholeClick || (down && !wasDown))
        {
            input.Press();
        }

        if (wholeClick || (wasDown && !down))
        {
            input.Release();
        }

        marked = !down;
        if (marked)
        {
            var mark = new AutomationEvent { Type = AutomationButtonDown };
            mark.Params[0] = (int)MouseButton.Left;
            Raylib.PlayAutomationEvent(mark);
        }
    }

    private static void ReadKeys(InputRouter input)
    {
        // Text from an input method arrives here as well, once it is committed.
        for (int code; (code = Raylib.GetCharPressed()) != 0;)
        {
            input.Type(System.Text.Rune.IsValid(code) ? char.ConvertFromUtf32(code) : "");
        }

        // A command key counts if it was down at any time in the frame: a quick Ctrl+V is over before the frame is.
        var command = Array.Exists(CommandKeys, static key => Raylib.IsKeyDown(key) || Raylib.IsKeyReleased(key));
        for (KeyboardKey key; (key = (KeyboardKey)Raylib.GetKeyPressed()) != KeyboardKey.Null;)
        {
            command |= Array.IndexOf(CommandKeys, key) >= 0;
            if (key == KeyboardKey.V && command && input.Focus is not null)
            {
                input.Type(Raylib.GetClipboardText_() ?? "");
            }

            Press(input, key);
        }

        foreach (var (key, _) in EditKeys)
        {
            if (Raylib.IsKeyPressedRepeat(key))
            {
                Press(input, key);
            }
        }
    }

    private static void Press(InputRouter input, KeyboardKey pressed)
    {
        foreach (var (key, edit) in EditKeys)
        {
            if (key == pressed)
            {
                input.Press(edit);
            }
        }
    }
}

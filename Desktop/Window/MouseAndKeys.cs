/*
 * Each poll turns the window's pending input into pointer events, key presses and typed text on an
 * InputState. The button's poll has to come first, because it pumps the events that the pointer
 * and key reads then look at. Between polls the class keeps the last position it reported, whether
 * a press is still open, and whether the window had focus.
 */
using Raylib_cs;

namespace Vantorel.Desktop;

/// <summary>Passes what the player does in the window on to the stage.</summary>
internal sealed class MouseAndKeys(GameWindow window)
{
    private readonly LeftButton _button = LeftButton.ForThisSystem();
    private Vector2 _position;
    private bool _isHeld;
    private bool _wasFocused = window.IsFocused;

    private static bool IsCommandHeld =>
        Raylib.IsKeyDown(KeyboardKey.LeftControl)
        || Raylib.IsKeyDown(KeyboardKey.RightControl)
        || Raylib.IsKeyDown(KeyboardKey.LeftSuper)
        || Raylib.IsKeyDown(KeyboardKey.RightSuper);

    /// <summary>Takes in all of the window's pending events, the resizing and closing ones too.</summary>
    public void Poll(InputState input)
    {
        _button.Poll();
        ReadPointer(input);
        ReadKeys(input);
    }

    private void ReadPointer(InputState input)
    {
        while (_button.TryTake(out var change))
        {
            // Drops a change that repeats the known state: after a Cancel, the late release finds
            // nothing held and sends no Up.
            if (change.IsDown == _isHeld)
                continue;
            // Moves first, so that the press or release lands where it happened, not where the
            // pointer is by now.
            MoveTo(input, change.Position);
            _isHeld = change.IsDown;
            input.Push(new PointerEvent(_isHeld ? PointerAction.Down : PointerAction.Up, _position));
        }
        MoveTo(input, Raylib.GetMousePosition());

        var wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0)
            input.Push(new PointerEvent(PointerAction.Wheel, _position, wheel));

        // Focus counts only at the poll where it is lost, while being minimised cancels a held
        // press at any poll.
        if (_isHeld && (window.IsMinimised || _wasFocused && !window.IsFocused))
        {
            _isHeld = false;
            input.Push(new PointerEvent(PointerAction.Cancel, _position));
        }
        _wasFocused = window.IsFocused;
    }

    private void MoveTo(InputState input, Vector2 point)
    {
        // Compared after conversion, so resizing the window can send a Move though the mouse is
        // still.
        var position = window.ToScreen(point);
        if (position != _position)
            input.Push(new PointerEvent(PointerAction.Move, _position = position));
    }

    private static void ReadKeys(InputState input)
    {
        while ((KeyboardKey)Raylib.GetKeyPressed() is var pressed and not KeyboardKey.Null)
            Press(input, pressed);
        // Raylib's key queue holds first presses only, so these four alone repeat while held.
        foreach (
            var held in (ReadOnlySpan<KeyboardKey>)
                [KeyboardKey.Backspace, KeyboardKey.Delete, KeyboardKey.Left, KeyboardKey.Right]
        )
        {
            if (Raylib.IsKeyPressedRepeat(held))
                Press(input, held);
        }
        while (Raylib.GetCharPressed() is var character and > 0)
            input.Type(char.ConvertFromUtf32(character));
    }

    private static void Press(InputState input, KeyboardKey pressed)
    {
        if (Translate(pressed) is { } key)
            input.Press(key);
    }

    /// <summary>
    /// Paste must precede the letter range, which would also match V. The ranges count on Key
    /// listing its members in the same order: C is A + 2. Null makes Press ignore the key.
    /// </summary>
    private static Key? Translate(KeyboardKey key) =>
        key switch
        {
            KeyboardKey.V when IsCommandHeld => Key.Paste,
            >= KeyboardKey.A and <= KeyboardKey.Z => Key.A + (key - KeyboardKey.A),
            >= KeyboardKey.Zero and <= KeyboardKey.Nine => Key.Digit0 + (key - KeyboardKey.Zero),
            >= KeyboardKey.F1 and <= KeyboardKey.F12 => Key.F1 + (key - KeyboardKey.F1),
            KeyboardKey.Enter or KeyboardKey.KpEnter => Key.Enter,
            KeyboardKey.Escape => Key.Escape,
            KeyboardKey.Backspace => Key.Backspace,
            KeyboardKey.Delete => Key.Delete,
            KeyboardKey.Tab => Key.Tab,
            KeyboardKey.Space => Key.Space,
            KeyboardKey.Left => Key.Left,
            KeyboardKey.Right => Key.Right,
            KeyboardKey.Up => Key.Up,
            KeyboardKey.Down => Key.Down,
            KeyboardKey.Home => Key.Home,
            KeyboardKey.End => Key.End,
            _ => null,
        };
}

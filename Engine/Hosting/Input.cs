namespace Vantorel.Engine;

public enum PointerAction
{
    Move,
    Down,
    Up,
    Wheel,

    /// <summary>The window lost focus: a held press ends without a click.</summary>
    Cancel,
}

/// <param name="Position">In screen pixels from the lower left corner.</param>
/// <param name="Wheel">Notches; positive is away from the user.</param>
public readonly record struct PointerEvent(PointerAction Action, Vector2 Position, float Wheel = 0)
{
    /// <summary>For drag targets: the move since the last event, or since the press when the drag begins.</summary>
    public Vector2 Delta { get; init; }
}

public enum Key
{
    Enter,
    Escape,
    Backspace,
    Delete,
    Tab,
    Space,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    Paste,
    A,
    B,
    C,
    D,
    E,
    F,
    G,
    H,
    I,
    J,
    K,
    L,
    M,
    N,
    O,
    P,
    Q,
    R,
    S,
    T,
    U,
    V,
    W,
    X,
    Y,
    Z,
    Digit0,
    Digit1,
    Digit2,
    Digit3,
    Digit4,
    Digit5,
    Digit6,
    Digit7,
    Digit8,
    Digit9,
    F1,
    F2,
    F3,
    F4,
    F5,
    F6,
    F7,
    F8,
    F9,
    F10,
    F11,
    F12,
}

/// <summary>What the player did in this frame, whatever lies under the pointer.</summary>
public static class Input
{
    public static Vector2 PointerPosition => Stage.Current.Input.Position;
    public static bool WasPointerPressed => Stage.Current.Input.WasPressed;
    public static bool WasPointerReleased => Stage.Current.Input.WasReleased;

    /// <summary>An input field has the keyboard.</summary>
    public static bool IsTyping => Stage.Current.Ui.Dispatcher.Focus != null;

    public static bool WasKeyPressed(Key key) => Stage.Current.Input.Keys.Contains(key);
}

/// <summary>The picture, in pixels from its lower left corner.</summary>
public static class Screen
{
    public static Vector2 Size => Stage.Current.ScreenSize;
    public static float Width => Size.X;
    public static float Height => Size.Y;
}

/// <summary>Queues the host's input, so that even a click shorter than a frame arrives whole.</summary>
public sealed class InputState
{
    private List<PointerEvent> _nextEvents = [];
    private List<Key> _nextKeys = [];
    private string _nextText = "";

    internal List<PointerEvent> Events { get; private set; } = [];
    internal List<Key> Keys { get; private set; } = [];
    internal string Text { get; private set; } = "";
    internal Vector2 Position { get; private set; }
    internal bool IsDown { get; private set; }
    internal bool WasPressed { get; private set; }
    internal bool WasReleased { get; private set; }

    public void Push(PointerEvent pointerEvent) => _nextEvents.Add(pointerEvent);

    public void Press(Key key) => _nextKeys.Add(key);

    public void Type(string text) => _nextText += text;

    internal void BeginFrame()
    {
        (Events, _nextEvents) = (_nextEvents, Events);
        (Keys, _nextKeys) = (_nextKeys, Keys);
        (Text, _nextText) = (_nextText, "");
        _nextEvents.Clear();
        _nextKeys.Clear();

        WasPressed = WasReleased = false;
        foreach (var (action, position, _) in Events)
        {
            Position = position;
            if (action == PointerAction.Down)
                IsDown = WasPressed = true;
            else if (IsDown && action is PointerAction.Up or PointerAction.Cancel)
                (IsDown, WasReleased) = (false, true);
        }
    }
}

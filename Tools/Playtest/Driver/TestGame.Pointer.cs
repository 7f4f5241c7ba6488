namespace Vantorel.Playtest;

// The mouse and the keys. Points are in screen pixels from the lower left corner.
public sealed partial class TestGame
{
    public Vector2 PointerPosition { get; private set; }

    public void MoveTo(Vector2 point)
    {
        Push(PointerAction.Move, point);
        Step();
    }

    public void Press(Vector2 point)
    {
        Push(PointerAction.Move, point);
        Push(PointerAction.Down, point);
        Step();
    }

    public void Release()
    {
        Push(PointerAction.Up, PointerPosition);
        Step();
    }

    /// <summary>Clicks whatever lies there; takes two frames.</summary>
    public void Click(Vector2 point)
    {
        Press(point);
        Release();
    }

    /// <summary>Drags, and comes to rest before letting go unless it is a fling.</summary>
    public void Drag(Vector2 from, Vector2 to, float seconds = 0.25f, bool fling = false)
    {
        var frames = Math.Max(1, (int)(seconds * FramesPerSecond));
        Press(from);
        for (var frame = 1; frame <= frames; frame++)
            MoveTo(Vector2.Lerp(from, to, (float)frame / frames));
        if (!fling)
            Wait(0.3f);
        Release();
    }

    /// <param name="notches">Positive is away from the user.</param>
    public void Wheel(Vector2 point, float notches)
    {
        Push(PointerAction.Move, point);
        Stage.Input.Push(new PointerEvent(PointerAction.Wheel, point, notches));
        Step();
    }

    public void LoseFocus()
    {
        Push(PointerAction.Cancel, PointerPosition);
        Step();
    }

    public void Press(Key key)
    {
        Stage.Input.Press(key);
        Step();
    }

    public void Type(string text)
    {
        Stage.Input.Type(text);
        Step();
    }

    private void Push(PointerAction action, Vector2 point) =>
        Stage.Input.Push(new PointerEvent(action, PointerPosition = point));
}

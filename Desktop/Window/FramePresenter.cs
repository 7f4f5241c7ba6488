namespace Vantorel.Desktop;

/// <summary>
/// Draws frames and shows them. While the loop keeps its frame rate, a frame is shown as soon as it is drawn. When the
/// next frame is due already, the drawn one is shown only once the next step has run and its list is worked out: the
/// game's own work then overlaps the driver's last pixels, where it would otherwise wait for them.
/// </summary>
public sealed class FramePresenter(Action<DrawList> prepare, Action<DrawList> draw, Action show)
{
    private bool _isWaiting;

    public FramePresenter(GameWindow window, Renderer renderer)
        : this(renderer.Prepare, renderer.Draw, window.Present) { }

    /// <summary>Draws a list; with <paramref name="showLate"/> the frame waits to be shown by the next call.</summary>
    public void Draw(DrawList list, bool showLate)
    {
        prepare(list);
        ShowWaiting();
        draw(list);
        if (showLate)
            _isWaiting = true;
        else
            show();
    }

    /// <summary>Shows the frame that waits, if one does. Call it before the loop stops drawing for a while.</summary>
    public void ShowWaiting()
    {
        if (!_isWaiting)
            return;
        _isWaiting = false;
        show();
    }
}

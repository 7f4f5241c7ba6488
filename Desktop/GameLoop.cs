namespace Vantorel.Desktop;

/// <summary>Runs the stage in the window until the player, the game or the system ends it.</summary>
internal sealed class GameLoop(GameWindow window, DesktopHost host, Stage stage, Renderer renderer)
{
    private static readonly TimeSpan MinimisedInterval = TimeSpan.FromMilliseconds(100);
    private static readonly TimeSpan ShortestSleep = TimeSpan.FromSeconds(5);

    private readonly MouseAndKeys _input = new(window);
    private readonly FramePacer _pacer = new();
    private readonly FramePresenter _presenter = new(window, renderer);
    private readonly DrawList _list = new();
    private DateTime _lastSeen = host.UtcNow;

    public void Run(QuitSignals signals)
    {
        while (!signals.IsRaised && !window.IsCloseRequested && !stage.IsQuitRequested)
        {
            // Input is read after the wait, so that a press belongs to the very next frame.
            var seconds = _pacer.WaitForNextFrame(stage.TargetFrameRate);
            _input.Poll(stage.Input);
            if (HasClockJumped())
                stage.SetPaused(true);
            stage.SetPaused(window.IsMinimised);
            if (stage.IsPaused)
                Doze();
            else
                RunFrame(seconds);
        }
        _presenter.ShowWaiting();
        stage.Quit();
    }

    // Nothing tells a program that the computer slept, except the time.
    private bool HasClockJumped()
    {
        var before = _lastSeen;
        _lastSeen = host.UtcNow;
        return (_lastSeen - before).Duration() > ShortestSleep;
    }

    private void Doze()
    {
        _presenter.ShowWaiting();
        stage.StepPaused();
        Thread.Sleep(MinimisedInterval);
        _pacer.Restart();
    }

    private void RunFrame(float seconds)
    {
        var (width, height) = window.Size;
        if (width > 0 && height > 0)
            stage.ScreenSize = new Vector2(width, height);
        stage.Step(seconds);
        stage.Draw(_list);
        if (host.TakeCaptureRequest() is { } onCaptured)
            onCaptured(renderer.DrawToPng(_list));
        _presenter.Draw(_list, showLate: _pacer.IsNextFrameDue(stage.TargetFrameRate));
    }
}

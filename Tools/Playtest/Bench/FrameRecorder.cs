using System.Diagnostics;
using Vantorel.Desktop;

namespace Vantorel.Playtest;

/// <summary>Draws every frame of a game in the window, and keeps how long each took.</summary>
internal sealed class FrameRecorder
{
    private static readonly TimeSpan FramePeriod = TimeSpan.FromSeconds(1.0 / TestGame.FramesPerSecond);

    private readonly TestGame _game;
    private readonly FramePresenter _presenter;
    private readonly DrawList _list = new();
    private Samples? _recording;
    private (Stopwatch Clock, TimeSpan Due)? _pace;

    public FrameRecorder(TestGame game, GameWindow window, Renderer renderer)
    {
        (_game, _presenter) = (game, new FramePresenter(window, renderer));
        game.AroundFrame = RunFrame;
    }

    public Samples All { get; } = new();
    public double LongestWhileLoading { get; private set; }
    public bool IsDrawing { get; set; } = true;

    /// <summary>How long the game's own step took, in each frame of the last recording.</summary>
    public Samples Logic { get; private set; } = new();

    public Samples Record(Action play)
    {
        Logic = new Samples();
        var samples = _recording = new Samples();
        play();
        _recording = null;
        return samples;
    }

    /// <summary>
    /// Plays at the game's own frame rate, sleeping out what is left of each frame as the executable does, and
    /// returns the percentage of one core that the whole process used meanwhile, the driver's threads with ours, and
    /// the main thread's part of it where the system tells.
    /// </summary>
    public (double All, double? Main) ShareOfCores(Action play)
    {
        using var process = Process.GetCurrentProcess();
        var (cpu, threads, clock) = (process.TotalProcessorTime, MainThreadShare.Of(process.Id), Stopwatch.StartNew());
        _pace = (clock, TimeSpan.Zero);
        play();
        _pace = null;
        process.Refresh();
        var all = 100 * (process.TotalProcessorTime - cpu) / clock.Elapsed;
        return (all, MainThreadShare.PartOf(all, threads, process.Id));
    }

    /// <summary>
    /// Draws the stage as the executable does. Played flat out, every frame is behind the game's rate and is shown only
    /// when the next is ready; played at the game's rate, only one that ran late.
    /// </summary>
    public void Draw()
    {
        _game.Stage.Draw(_list);
        var isNextDue = _pace is not var (clock, due) || due + FramePeriod <= clock.Elapsed;
        _presenter.Draw(_list, showLate: isNextDue);
    }

    private void RunFrame(Action step)
    {
        var start = Stopwatch.GetTimestamp();
        step();
        var logic = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        if (!IsDrawing)
            return;
        Draw();
        var took = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        if (_pace is var (clock, due))
        {
            due += FramePeriod;
            var early = due - clock.Elapsed;
            if (early > TimeSpan.Zero)
                Thread.Sleep(early);
            _pace = (clock, early < -FramePeriod ? clock.Elapsed : due);
            return;
        }
        if (SceneManager.Instance.IsLoading)
            LongestWhileLoading = Math.Max(LongestWhileLoading, took);
        else if (_recording != null)
        {
            _recording.Add(took);
            Logic.Add(logic);
            All.Add(took);
        }
    }
}

internal sealed class Samples : List<double>
{
    public double Median => Percentile(0.5);

    public static Samples Of(int count, Action action) =>
        Measure(count, action, () => Stopwatch.GetTimestamp() * 1000.0 / Stopwatch.Frequency);

    public double Percentile(double share) => this.Order().ElementAt((int)(share * (Count - 1)));

    private static Samples Measure(int count, Action action, Func<double> meter)
    {
        var samples = new Samples();
        for (var i = 0; i < count; i++)
        {
            var before = meter();
            action();
            samples.Add(meter() - before);
        }
        return samples;
    }
}

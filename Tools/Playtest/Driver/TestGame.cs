using System.Runtime.CompilerServices;

namespace Vantorel.Playtest;

/// <summary>The game did not do what a test, a gallery page or the scripted player needed of it.</summary>
public sealed class PlaytestException(string message) : Exception(message);

/// <summary>
/// The game on a headless host, with a data directory of its own, stepped by hand at 60 Hz.
/// Every step fails on an error that the game has logged, unless it was expected.
/// </summary>
public sealed partial class TestGame : IDisposable
{
    public const int FramesPerSecond = 60;

    private readonly List<string> _expectedErrors = [];
    private readonly HashSet<string> _seenErrors = [];
    private bool _hasFailed;

    private TestGame(long seed, bool debugBuild = false)
    {
        Host = new HeadlessHost(
            new HostInfo(NewDataDirectory(), seed) { SystemLanguage = Language, IsDebugBuild = debugBuild }
        );
        Stage = NewStage();
    }

    /// <summary>The language and the window size that games start with; the command line sets them.</summary>
    public static string Language { get; internal set; } = "English";

    public static Vector2 ScreenSize { get; internal set; } = new(1280, 720);

    public HeadlessHost Host { get; }
    public Stage Stage { get; private set; }
    public string DataDirectory => Host.Info.DataDirectory;

    /// <summary>How many frames have run, across relaunches.</summary>
    public long Frames { get; private set; }

    /// <summary>Is handed each frame to run, for timing and drawing it.</summary>
    public Action<Action>? AroundFrame { get; set; }

    /// <summary>A running engine with nothing on stage.</summary>
    public static TestGame Empty(long seed = 1) => new(seed);

    /// <summary>Puts a node into the current scene.</summary>
    public T Add<T>(T node)
        where T : Node => Scenes.Current.Add(node);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Host.UtcNow += TimeSpan.FromSeconds(1.0 / FramesPerSecond);
            if (AroundFrame == null)
                RunFrame();
            else
                AroundFrame(RunFrame);
            Frames++;
            CheckErrors();
        }
    }

    /// <summary>Plays on for so many real seconds.</summary>
    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds * FramesPerSecond - 0.001f));

    public void WaitUntil(
        Func<bool> condition,
        float timeout = 30,
        [CallerArgumentExpression(nameof(condition))] string description = ""
    )
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames >= timeout * FramesPerSecond)
                throw Failure($"Waited {timeout} s in vain for {description}");
            Step();
        }
    }

    /// <summary>Minimises the window, lets time pass without frames, and restores it.</summary>
    public void Minimise(TimeSpan duration)
    {
        Stage.SetPaused(true);
        Host.UtcNow += duration;
        Stage.StepPaused();
        Stage.SetPaused(false);
        Step();
    }

    public void Resize(int width, int height)
    {
        Stage.ScreenSize = new Vector2(width, height);
        Step();
    }

    /// <summary>From now on errors that contain this text pass, and at least one must come before the end.</summary>
    public void ExpectError(string text) => _expectedErrors.Add(text);

    /// <summary>From now on errors that contain this text pass, whether or not one comes.</summary>
    public void TolerateError(string text)
    {
        _expectedErrors.Add(text);
        _seenErrors.Add(text);
    }

    /// <summary>The way for a verb to give up.</summary>
    public PlaytestException Failure(string message)
    {
        _hasFailed = true;
        return new PlaytestException(message);
    }

    public void Dispose()
    {
        Stage.Dispose();
        if (Directory.Exists(DataDirectory))
            Directory.Delete(DataDirectory, recursive: true);

        // A second failure here would hide the first.
        if (_hasFailed)
            return;
        CheckErrors();
        if (_expectedErrors.Find(expected => !_seenErrors.Contains(expected)) is { } missing)
            throw Failure($"The game never logged the expected error \"{missing}\"");
    }

    // In memory where the system offers it, since every save waits for the disk.
    private static string NewDataDirectory() =>
        Path.Combine(Directory.Exists("/dev/shm") ? "/dev/shm" : Path.GetTempPath(), $"deepward-{Guid.NewGuid():N}");

    private Stage NewStage() => new(Host) { ScreenSize = ScreenSize };

    private void RunFrame() => Stage.Step(1f / FramesPerSecond);

    private void CheckErrors()
    {
        while (Host.Errors.TryDequeue(out var error))
        {
            if (_expectedErrors.FindAll(error.Contains) is [_, ..] matches)
            {
                _seenErrors.UnionWith(matches);
                continue;
            }
            var context = Host.Lines.SkipWhile(line => !ReferenceEquals(line.Message, error)).Take(3);
            throw Failure("The game logged an error: " + string.Join('\n', context.Select(line => line.Message)));
        }
    }
}

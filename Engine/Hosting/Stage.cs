using System.Globalization;

namespace Vantorel.Engine;

/// <summary>One run of the game: the tree of nodes and the frame that drives it. A process has one at a time.</summary>
public sealed class Stage : IDisposable
{
    private static Stage? _current;

    public Stage(IHost host)
    {
        _current?.Dispose();
        _current = this;
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

        Host = host;
        Rules = new Rng(host.Info.Seed);
        Decor = Rules.Fork();
        Files = new FileStore(host.Info.DataDirectory);
        Preferences = new PreferenceFile(Files);
        Routines = new RoutineRunner(Time);
        Root.BecomeRoot(this);
        SceneLoader = new SceneLoader(Root);
        SceneLoader.Begin();
    }

    public static Stage Current => _current ?? throw new InvalidOperationException("No stage is running");

    public Node Root { get; } = new();

    /// <summary>Where the host puts the pointer and the keys for the next frame.</summary>
    public InputState Input { get; } = new();

    /// <summary>The size of the picture in pixels.</summary>
    public Vector2 ScreenSize { get; set; } = new(1280, 720);

    public int TargetFrameRate { get; internal set; } = 60;
    public bool IsPaused { get; private set; }
    public bool IsQuitRequested { get; internal set; }

    internal static Stage? Running => _current;
    internal bool IsQuitting { get; private set; }
    internal bool IsOver { get; private set; }
    internal IHost Host { get; }
    internal Rng Rules { get; }
    internal Rng Decor { get; }
    internal FileStore Files { get; }
    internal PreferenceFile Preferences { get; }
    internal FrameClock Time { get; } = new();
    internal Lifecycle Lifecycle { get; } = new();
    internal UiSystem Ui { get; } = new();
    internal WorldObjects World { get; } = new();
    internal SceneLoader SceneLoader { get; }
    internal RoutineRunner Routines { get; }
    internal List<Tween> Tweens { get; } = [];
    internal List<Worker> Workers { get; } = [];

    /// <summary>Raised by <see cref="StepPaused"/>.</summary>
    internal Action? PausedTick { get; set; }

    /// <summary>Runs one frame, which lasted so many real seconds.</summary>
    public void Step(float seconds)
    {
        Time.Advance(seconds);
        Input.BeginFrame();
        SceneLoader.LoadRequested();
        Lifecycle.RunStarts();

        Ui.Dispatch(Input.Events);
        Lifecycle.RunStarts();
        Lifecycle.Run(Callback.Update);
        Routines.Run(isEndOfFrame: false);
        RunTweens();

        // What this frame has made starts now, so that nothing is ever drawn before its start.
        Lifecycle.RunStarts();
        Lifecycle.Run(Callback.LateUpdate);
        Lifecycle.RunStarts();
        Lifecycle.RunDestructions();

        Ui.Arrange();
        Routines.Run(isEndOfFrame: true);
        PollWorkers(Host.Info.JoinsWorkers);
        Preferences.Save();
    }

    /// <summary>Lists what the last frame looks like. Changes no game state, and a headless host need not call it.</summary>
    public void Draw(DrawList list)
    {
        list.Clear(ScreenSize);
        UiSystem.TrimPictures();
        World.Draw(list);
        Ui.Draw(list);
        Atlas.Finish();
    }

    /// <summary>The window was minimised or restored. No frames run in between.</summary>
    public void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;
        IsPaused = paused;
        Broadcast(paused ? Callback.Pause : Callback.Resume);
        Preferences.Save();
    }

    /// <summary>What the host calls now and then in place of frames while paused.</summary>
    public void StepPaused() => Log.Guard(PausedTick);

    /// <summary>Lets the game save and say goodbye, then ends the stage.</summary>
    public void Quit()
    {
        if (IsOver)
            return;
        Broadcast(Callback.Closing);
        Broadcast(Callback.Save);
        IsQuitting = true;
        Broadcast(Callback.Quit);
        Preferences.Save();
        Dispose();
    }

    /// <summary>Ends the stage without telling the game, as a power cut would, but finishes the writes under way.</summary>
    public void Dispose()
    {
        if (IsOver)
            return;
        if (Host.Info.JoinsWorkers)
            PollWorkers(join: true);
        Files.Flush();
        IsOver = true;
        _current = null;
    }

    private void RunTweens()
    {
        for (int i = 0, count = Tweens.Count; i < count; i++)
            Tweens[i].Advance(Time);
        Tweens.RemoveAll(static tween => !tween.IsPlaying);
    }

    private void PollWorkers(bool join)
    {
        foreach (var worker in Workers)
            worker.Poll(join);
        Workers.RemoveAll(static worker => worker.IsDone);
    }

    private void Broadcast(Callback callback)
    {
        foreach (var component in Root.FindAll<Component>())
        {
            if (component.IsOnStage)
                component.Receive(callback);
        }
    }
}

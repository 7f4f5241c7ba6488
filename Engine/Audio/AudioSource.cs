namespace Vantorel.Engine;

/// <summary>Plays one clip at a time. It keeps its own time, so a clip runs to its end with or without a sound device.</summary>
public sealed class AudioSource : Node
{
    private IVoice? _voice;
    private bool _isStarted;
    private bool _isPaused;

    public AudioClip? Clip { get; set; }

    /// <summary>Takes effect at the next <see cref="Play"/>.</summary>
    public bool Loop { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = value;
            _voice?.Volume = Loudness;
        }
    } = 1;

    public bool Mute
    {
        get;
        set
        {
            field = value;
            _voice?.Volume = Loudness;
        }
    }

    /// <summary>Seconds into the clip.</summary>
    public float Position { get; private set; }

    /// <summary>False while paused.</summary>
    public bool IsPlaying => _isStarted && !_isPaused;

    private float Loudness => Mute ? 0 : Volume;

    public void Play()
    {
        Stop();
        if (Clip == null)
            return;
        if (!Assets.Exists(Clip.Path))
        {
            Log.Error($"Missing asset: {Clip.Path}");
            return;
        }
        _isStarted = true;
        _voice = Stage.Current.Host.Play(Clip, Loop, Loudness);
    }

    public void Pause() => SetPaused(true);

    public void Unpause() => SetPaused(false);

    public void Stop()
    {
        _voice?.Dispose();
        _voice = null;
        _isStarted = _isPaused = false;
        Position = 0;
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying || Clip == null)
            return;
        Position += Time.RealDelta;
        if (Loop)
            Position %= Clip.Length;
        else if (Position >= Clip.Length)
            Stop();
    }

    protected override void OnDisable() => Stop();

    protected override void OnApplicationPause(bool paused) => _voice?.IsPaused = paused || _isPaused;

    private void SetPaused(bool paused)
    {
        _isPaused = paused;
        _voice?.IsPaused = paused;
    }
}

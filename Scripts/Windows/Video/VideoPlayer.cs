namespace Vantorel.Deepward;

/// <summary>A film that is drawn rather than recorded: any moment of it can be shown.</summary>
public abstract class VideoClip : Widget
{
    /// <summary>In seconds.</summary>
    public abstract float Length { get; }

    public abstract AudioClip Soundtrack { get; }

    public static VideoClip? Load(string name) => name == Cinematic.ClipName ? new Cinematic() : null;

    public abstract void Seek(float seconds);
}

/// <summary>Plays a clip on real time. Its sound is its own, whatever the game has muted.</summary>
public sealed class VideoPlayer : Widget
{
    private readonly AudioSource _sound = new();
    private VideoClip? _clip;
    private float _position;

    public event Action? Ended;
    public event Action? Failed;

    public void Play(VideoClip clip)
    {
        _clip?.Destroy();
        _clip = Add(clip.Fill());
        _sound.Clip = clip.Soundtrack;
        _sound.Play();
        Seek(clip, 0);
    }

    protected override void Build() => Add(_sound);

    protected override void OnUpdate()
    {
        if (_clip is { } clip)
            Seek(clip, _position + Time.RealDelta);
    }

    protected override void OnDisable()
    {
        _clip?.Destroy();
        _clip = null;
    }

    private void Seek(VideoClip clip, float position)
    {
        _position = position;
        try
        {
            clip.Seek(MathF.Min(position, clip.Length));
        }
        catch (Exception error)
        {
            Log.Exception(error);
            Failed?.Invoke();
            return;
        }
        if (position >= clip.Length)
            Ended?.Invoke();
    }
}

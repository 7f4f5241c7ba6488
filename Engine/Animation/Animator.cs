using System.Runtime.InteropServices;

namespace Vantorel.Engine;

/// <summary>Plays one clip at a time on a node's joints. It runs with or without drawing, so its events can drive rules.</summary>
public sealed class Animator : Behaviour
{
    private readonly Dictionary<string, AnimationClip> _clips = [];
    private readonly Dictionary<IJoint, int> _jointIndices = [];
    private readonly List<JointState> _joints = [];
    private AnimationClip? _clip;
    private bool _loops;
    private float _fadeDuration;
    private float _fadeTime;
    private float _ambientTime;
    private int _nextEvent;
    private int _playCount;

    public Animator(params IEnumerable<AnimationClip> clips)
    {
        foreach (var clip in clips)
            Add(clip);
    }

    /// <summary>An event of the current clip was reached. None fires at speed 0 or from a clip that is fading out.</summary>
    public event Action<string>? Event;

    /// <summary>A clip that does not loop has reached its end.</summary>
    public event Action<string>? Completed;

    public float Speed { get; set; } = 1;

    /// <summary>Run on real time, so also while the game is paused.</summary>
    public bool Unscaled { get; set; }

    /// <summary>The name of a clip that loops on top of whatever plays, for breathing and blinking.</summary>
    public string? Ambient { get; set; }

    /// <summary>The name of the clip last played, also once it has ended.</summary>
    public string? Current => _clip?.Name;

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the current clip.</summary>
    public float Position { get; private set; }

    public IEnumerable<string> ClipNames => _clips.Keys;

    public Animator Add(AnimationClip clip)
    {
        _clips.Add(clip.Name, clip);
        foreach (var (joint, _, _) in clip.Tracks)
        {
            if (_jointIndices.TryAdd(joint, _joints.Count))
                _joints.Add(
                    new JointState
                    {
                        Joint = joint,
                        Pose = Pose.Rest,
                        FadeFrom = Pose.Rest,
                    }
                );
        }
        return this;
    }

    public bool Has(string name) => _clips.ContainsKey(name);

    public float DurationOf(string name) => ClipCalled(name).Duration;

    /// <summary>Plays a clip from its start and gives its duration.</summary>
    /// <param name="fade">Seconds over which the present pose blends into it.</param>
    /// <param name="loop">Overrides the clip's own setting.</param>
    public float Play(string name, float fade = 0, bool? loop = null)
    {
        _clip = ClipCalled(name);
        _loops = loop ?? _clip.Loops;
        (Position, _nextEvent, _fadeTime, _fadeDuration) = (0, 0, 0, fade);
        IsPlaying = true;
        _playCount++;
        foreach (ref var state in CollectionsMarshal.AsSpan(_joints))
            state.FadeFrom = state.Pose;
        ApplyPose();
        return _clip.Duration;
    }

    /// <summary>Holds the present pose.</summary>
    public void Stop()
    {
        IsPlaying = false;
        _playCount++;
    }

    protected override void OnLateUpdate()
    {
        var delta = (Unscaled ? Time.RealDelta : Time.Delta) * Speed;
        if (delta <= 0 || (!IsPlaying && Ambient == null))
            return;
        _fadeTime += delta;
        if (Ambient != null)
            _ambientTime = (_ambientTime + delta) % DurationOf(Ambient);
        if (IsPlaying && _clip != null)
            Advance(_clip, delta);
        ApplyPose();
    }

    private void Advance(AnimationClip clip, float delta)
    {
        var play = _playCount;
        Position += delta;
        while (_nextEvent < clip.Events.Count && clip.Events[_nextEvent].Time <= Position)
        {
            var name = clip.Events[_nextEvent++].Name;
            Event?.Invoke(name);
            if (play != _playCount)
                return;
        }
        if (Position < clip.Duration)
            return;
        if (_loops)
        {
            (Position, _nextEvent) = (Position % clip.Duration, 0);
            return;
        }

        (Position, _fadeTime, IsPlaying) = (clip.Duration, _fadeDuration, false);
        ApplyPose();
        Completed?.Invoke(clip.Name);
        if (play == _playCount && clip.Next != null)
            Play(clip.Next, fade: 0.15f);
    }

    private void ApplyPose()
    {
        var joints = CollectionsMarshal.AsSpan(_joints);
        foreach (ref var state in joints)
            state.Pose = Pose.Rest;
        if (_clip != null)
            Lay(_clip, Position, joints);

        var blend = _fadeTime < _fadeDuration ? Ease.InOutSine.At(_fadeTime / _fadeDuration) : 1;
        foreach (ref var state in joints)
            state.Shown = state.Pose = blend < 1 ? Pose.Lerp(state.FadeFrom, state.Pose, blend) : state.Pose;
        if (Ambient != null)
            Lay(ClipCalled(Ambient), _ambientTime, joints, isAmbient: true);
        foreach (ref var state in joints)
            state.Joint.Pose = state.Shown;
    }

    private void Lay(AnimationClip clip, float time, Span<JointState> joints, bool isAmbient = false)
    {
        foreach (var (joint, channel, keys) in clip.Tracks)
        {
            ref var state = ref joints[_jointIndices[joint]];
            (isAmbient ? ref state.Shown : ref state.Pose).Apply(channel, AnimationClip.Sample(keys, time));
        }
        foreach (var (set, keys) in clip.Values)
            set(AnimationClip.Sample(keys, time));
    }

    private AnimationClip ClipCalled(string name) =>
        _clips.GetValueOrDefault(name)
        ?? throw new KeyNotFoundException($"Missing clip: {name} (there are {string.Join(", ", ClipNames)})");

    private struct JointState
    {
        public IJoint Joint;
        public Pose FadeFrom;

        /// <summary>Without the ambient clip, which a cross-fade would otherwise count twice.</summary>
        public Pose Pose;
        public Pose Shown;
    }
}

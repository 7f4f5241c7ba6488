/*
 * Each sound or track plays through an Audio channel, which wraps one source and runs its fades.
 * PlaySound takes an idle channel from the clip's pool or makes one, and lists it in _sounds until
 * OnUpdate sees it ended or a stopping fade completes; both paths lead to DestroySound, which
 * refills the pool or destroys the source. Music channels stay in _musicTracks and are reused by
 * track number. The volume heard is the saved category volume times the one the caller asked for.
 */
namespace Vantorel.Common;

/// <summary>Plays the numbered music tracks and every sound, and remembers what the player has muted.</summary>
public sealed partial class AudioManager : Singleton<AudioManager>
{
    private const string MusicMutedKey = "MUSIC_MUTED";
    private const string MusicVolumeKey = "MUSIC_VOLUME";
    private const string SoundsMutedKey = "SOUNDS_MUTED";
    private const string SoundsVolumeKey = "SOUNDS_VOLUME";

    private readonly List<Audio> _musicTracks = [];
    private readonly List<Audio> _sounds = [];
    /// <summary>
    /// Holds only idle channels. The presence of a clip's key, even with an empty queue, is what
    /// makes DestroySound keep a finished channel.
    /// </summary>
    private readonly Dictionary<AudioClip, Queue<Audio>> _soundsPools = [];
    private int _soundsCounter = 1;
    private float _previousTimescale;

    public bool IsMusicMuted { get; private set; } = Preferences.GetInt(MusicMutedKey) == 1;
    public bool IsSoundsMuted { get; private set; } = Preferences.GetInt(SoundsMutedKey) == 1;
    /// <summary>
    /// Read once, when the manager is constructed; a missing value counts as full volume.
    /// </summary>
    public float MusicVolume { get; } = Maths.Clamp01(Preferences.GetFloat(MusicVolumeKey, 1));
    public float SoundsVolume { get; } = Maths.Clamp01(Preferences.GetFloat(SoundsVolumeKey, 1));

    /// <returns>The sound's id, which is positive and means something only while the sound lives.</returns>
    public int PlaySound(
        AudioClip clip,
        bool loop = false,
        bool autoPausable = false,
        float volume = 1,
        float fadeTime = 0
    )
    {
        // An empty pool doesn't refuse the sound: the extra channel joins the queue when it ends,
        // so the pool grows to the highest number played at once.
        var sound = _soundsPools.TryGetValue(clip, out var pool) && pool.Count > 0 ? pool.Dequeue() : NewChannel(clip);
        // The remainder keeps ids positive: after int.MaxValue it yields 0 + 1 = 1 instead of
        // overflowing.
        sound.Id = _soundsCounter = _soundsCounter % int.MaxValue + 1;
        sound.Source.Active = true;
        sound.Source.Mute = IsSoundsMuted;
        // Must precede Play, because TimeLeft reads the loop flag: a looping sound has no limit on
        // its fade.
        Configure(sound, loop, autoPausable, volume);
        _sounds.Add(sound);
        sound.Play(SoundsVolume * volume, Math.Min(fadeTime, sound.TimeLeft));
        return sound.Id;
    }

    public void StopSound(int id, float fadeTime = 0)
    {
        if (FindSound(id) is { } sound)
            StopSound(sound, fadeTime);
    }

    public void StopSound(AudioClip clip, float fadeTime = 0)
    {
        // FindAll returns a separate list, so stopping a sound may remove it from _sounds during
        // the loop.
        foreach (var sound in _sounds.FindAll(sound => sound.Source.Clip == clip))
            StopSound(sound, fadeTime);
    }

    public bool IsPlaying(int id) => FindSound(id)?.Source.IsPlaying == true;

    public void SetSoundVolume(int id, float volume)
    {
        if (FindSound(id) is not { } sound)
            return;
        sound.OriginalVolume = volume;
        // With SoundsVolume 0.5, a requested 0.8 is heard at 0.4.
        sound.Source.Volume = SoundsVolume * volume;
    }

    public void CreateSoundPool(AudioClip clip, int poolSize = 1)
    {
        // An existing pool is left as it is, whatever size is asked for.
        if (!_soundsPools.ContainsKey(clip))
            _soundsPools[clip] = new(Enumerable.Range(0, poolSize).Select(_ => NewChannel(clip)));
    }

    public void DestroySoundPool(AudioClip clip)
    {
        // Sounds still playing are not in the queue; with the key gone, DestroySound destroys them
        // when they end.
        if (!_soundsPools.Remove(clip, out var pool))
            return;
        foreach (var idle in pool)
            idle.Source.Destroy();
    }

    public void PlayMusic(
        AudioClip clip,
        int track = 0,
        bool loop = false,
        bool autoPausable = false,
        float volume = 1,
        float fadeTime = 0
    )
    {
        if (FindTrack(track) is not { } music)
            _musicTracks.Add(music = NewChannel(clip));
        music.Id = track;
        music.Source.Active = true;
        music.Source.Clip = clip;
        music.Source.Mute = IsMusicMuted;
        Configure(music, loop, autoPausable, volume);
        music.Play(MusicVolume * volume, fadeTime);
    }

    /// <summary>Resumes a track that already holds this clip where it stopped.</summary>
    public void PlayOrContinueMusic(
        AudioClip clip,
        int track = 0,
        bool loop = false,
        bool autoPausable = false,
        float volume = 1,
        float fadeTime = 0
    )
    {
        if (FindTrack(track) is { } music && music.Source.Clip == clip)
        {
            // Comes first because PauseMusic fades towards the OriginalVolume set here.
            Configure(music, loop, autoPausable, volume);
            PauseMusic(false, track, fadeTime);
        }
        else
        {
            PlayMusic(clip, track, loop, autoPausable, volume, fadeTime);
        }
    }

    public void PauseMusic(bool pause, int track = 0, float fadeTime = 0)
    {
        if (FindTrack(track) is not { } music)
            return;

        if (pause)
        {
            // The pause waits for silence. Resuming before then replaces this fade, so its
            // callback never pauses the track.
            music.Fade(0, fadeTime, () => music.SetPause(true));
        }
        else
        {
            // Unpaused before the fade, so that the rise in volume is heard.
            music.SetPause(false);
            music.Fade(MusicVolume * music.OriginalVolume, fadeTime);
        }
    }

    public void SetMusicMuted(bool muted)
    {
        IsMusicMuted = muted;
        // Muted channels keep playing, so unmuting picks them up at their current position.
        _musicTracks.ForEach(music => music.Source.Mute = muted);
        Preferences.SetInt(MusicMutedKey, muted ? 1 : 0);
    }

    public void SetSoundsMuted(bool muted)
    {
        IsSoundsMuted = muted;
        _sounds.ForEach(sound => sound.Source.Mute = muted);
        Preferences.SetInt(SoundsMutedKey, muted ? 1 : 0);
    }

    protected override void OnUpdate()
    {
        // Auto-pause is touched only when the scale changes: 1 to 0 pauses, 0 to 0.5 releases,
        // though a channel paused through SetPause stays paused.
        if (Time.Scale != _previousTimescale)
        {
            _previousTimescale = Time.Scale;
            foreach (var audio in _musicTracks.Concat(_sounds).Where(static audio => audio.IsAutoPausable))
                audio.SetAutoPause(Time.Scale <= 0);
        }

        // Runs backwards because DestroySound removes the entry, which shifts only the indexes
        // already visited.
        for (var i = _sounds.Count - 1; i >= 0; i--)
        {
            if (_sounds[i].HasEnded)
                DestroySound(_sounds[i]);
        }
    }

    private static void Configure(Audio audio, bool loop, bool autoPausable, float volume)
    {
        audio.Source.Loop = loop;
        audio.IsAutoPausable = autoPausable;
        audio.OriginalVolume = volume;
    }

    private Audio? FindSound(int id) => _sounds.Find(sound => sound.Id == id);

    private Audio? FindTrack(int track) => _musicTracks.Find(music => music.Id == track);

    private Audio NewChannel(AudioClip clip) => new(Add(new AudioSource { Clip = clip, Active = false }));

    /// <summary>
    /// The fade is cut to what remains of the clip: asked for 1 second with 0.3 left, it takes 0.3.
    /// The channel is released only on completion.
    /// </summary>
    private void StopSound(Audio sound, float fadeTime) =>
        sound.Fade(0, Math.Min(fadeTime, sound.TimeLeft), () => DestroySound(sound));

    private void DestroySound(Audio sound)
    {
        // Hiding the source silences it and ends its fade.
        sound.Source.Active = false;
        if (sound.Source.Clip is { } clip && _soundsPools.TryGetValue(clip, out var pool))
            pool.Enqueue(sound);
        else
            sound.Source.Destroy();

        _sounds.Remove(sound);
        // With no sound left, numbering restarts and the next id is 1, so an id must not be kept
        // beyond its sound.
        if (_sounds.Count == 0)
            _soundsCounter = 0;
    }
}

/*
 * Plays clips through Raylib and gives the caller an IVoice to steer each one. Play picks between
 * a DecodedVoice, an alias of a sound kept in _decoded, and a StreamedVoice, which decodes from
 * the clip's compressed bytes as it goes. A timer tops up the streams from a pool thread, so
 * _streamLock covers the list of streams, their refilling and unloading, and the closing of the
 * device.
 */
using Raylib_cs;

namespace Vantorel.Desktop;

/// <summary>The sound card. Short clips are decoded once and shared; long and looping ones are streamed.</summary>
internal sealed class SoundDevice : IDisposable
{
    private const float LongestDecodedSeconds = 8;
    /// <summary>
    /// At 44.1 kHz this is about 186 ms of sound, so several refills 40 ms apart fall within one
    /// buffer.
    /// </summary>
    private const int StreamBufferFrames = 8192;
    private static readonly TimeSpan RefillInterval = TimeSpan.FromMilliseconds(40);

    private readonly Dictionary<AudioClip, Sound> _decoded = [];
    private readonly List<StreamedVoice> _streams = [];
    private readonly Lock _streamLock = new();

    // On a timer rather than in the frame, so that music plays on through a scene load.
    private readonly Timer _refill;

    private SoundDevice() => _refill = new Timer(_ => Refill(), null, RefillInterval, RefillInterval);

    /// <summary>Null where there is no device.</summary>
    public static SoundDevice? TryOpen()
    {
        AlsaLog.Silence();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
            return null;
        // A stream takes its buffer size when it is created, so this has to come before the first
        // Play.
        Raylib.SetAudioStreamBufferSizeDefault(StreamBufferFrames);
        return new SoundDevice();
    }

    /// <summary>
    /// A one-shot of exactly 8 seconds is still decoded, while a loop of one second is streamed.
    /// </summary>
    public IVoice? Play(AudioClip clip, bool loop, float volume) =>
        loop || clip.Length > LongestDecodedSeconds ? Stream(clip, loop, volume) : PlayDecoded(clip, volume);

    public void Dispose()
    {
        // This does not wait for a tick already under way; one that gets the lock later finds the
        // list empty and leaves the closed device alone.
        _refill.Dispose();
        lock (_streamLock)
        {
            _streams.Clear();
            Raylib.CloseAudioDevice();
        }
    }

    private IVoice? PlayDecoded(AudioClip clip, float volume)
    {
        if (!_decoded.TryGetValue(clip, out var sound))
        {
            // Read here, since Raylib cannot open a path with letters beyond the system's code page.
            var wave = Raylib.LoadWaveFromMemory(".ogg", File.ReadAllBytes(Assets.FileOf(clip.Path)));
            // A clip that fails to decode is kept too, so playing it again logs the error without
            // reading the file again.
            _decoded[clip] = sound = Raylib.LoadSoundFromWave(wave);
            Raylib.UnloadWave(wave);
        }
        return Raylib.IsSoundValid(sound) ? new DecodedVoice(sound, volume) : Unplayable(clip);
    }

    private IVoice? Stream(AudioClip clip, bool loop, float volume)
    {
        using var file = File.OpenRead(Assets.FileOf(clip.Path));
        // Pinned because native code keeps the address after the load returns, and the collector
        // must not move the bytes.
        var ogg = GC.AllocateUninitializedArray<byte>((int)file.Length, pinned: true);
        file.ReadExactly(ogg);
        var music = Raylib.LoadMusicStreamFromMemory(".ogg", ogg);
        if (!Raylib.IsMusicValid(music))
            return Unplayable(clip);

        // Music is a struct, so this must be set before the voice takes its copy.
        music.Looping = loop;
        var voice = new StreamedVoice(this, music, ogg) { Volume = volume };
        lock (_streamLock)
        {
            Raylib.PlayMusicStream(music);
            // The first buffers are filled at once, as the next tick may be 40 ms away.
            voice.Refill();
            _streams.Add(voice);
        }
        return voice;
    }

    private static IVoice? Unplayable(AudioClip clip)
    {
        Log.Error($"Cannot decode {clip.Path}");
        return null;
    }

    private void Refill()
    {
        lock (_streamLock)
        {
            foreach (var voice in _streams)
                voice.Refill();
        }
    }

    private sealed class DecodedVoice : IVoice
    {
        private readonly Sound _copy;

        public DecodedVoice(Sound sound, float volume)
        {
            // An alias shares the samples but has its own volume and position, so one clip can
            // overlap itself.
            _copy = Raylib.LoadSoundAlias(sound);
            Volume = volume;
            Raylib.PlaySound(_copy);
        }

        public float Volume
        {
            set => Raylib.SetSoundVolume(_copy, value);
        }

        public bool IsPaused
        {
            set
            {
                if (value)
                    Raylib.PauseSound(_copy);
                else
                    Raylib.ResumeSound(_copy);
            }
        }

        public void Dispose() => Raylib.UnloadSoundAlias(_copy);
    }

    private sealed class StreamedVoice(SoundDevice device, Music music, byte[] ogg) : IVoice
    {
        public float Volume
        {
            set => Raylib.SetMusicVolume(music, value);
        }

        public bool IsPaused
        {
            set
            {
                if (value)
                    Raylib.PauseMusicStream(music);
                else
                    Raylib.ResumeMusicStream(music);
            }
        }

        public void Refill() => Raylib.UpdateMusicStream(music);

        public void Dispose()
        {
            // Keeps a tick from refilling the stream while it is being unloaded.
            lock (device._streamLock)
            {
                device._streams.Remove(this);
                Raylib.UnloadMusicStream(music);
            }
            // The decoder reads straight from this array until it is unloaded.
            GC.KeepAlive(ogg);
        }
    }
}

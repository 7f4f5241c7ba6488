using System.Buffers.Binary;
using System.Collections.Concurrent;

namespace Vantorel.Engine;

/// <summary>A shipped Ogg Vorbis file. There is one object per path, and nothing is read until it is played.</summary>
public sealed class AudioClip
{
    private static readonly ConcurrentDictionary<string, AudioClip> Loaded = new(StringComparer.OrdinalIgnoreCase);

    private float? _length;

    private AudioClip(string path) => Path = path;

    public string Path { get; }
    public string Name => System.IO.Path.GetFileName(Path);

    /// <summary>In seconds.</summary>
    public float Length => _length ??= Measure(File.ReadAllBytes(Assets.FileOf(Path)));

    public static AudioClip Load(string path) => Loaded.GetOrAdd(path, static path => new AudioClip(path));

    // The first header holds the sample rate, and the last page the number of samples.
    private static float Measure(ReadOnlySpan<byte> ogg)
    {
        var rate = BinaryPrimitives.ReadInt32LittleEndian(ogg[(ogg.IndexOf("\u0001vorbis"u8) + 12)..]);
        var samples = BinaryPrimitives.ReadInt64LittleEndian(ogg[(ogg.LastIndexOf("OggS\0"u8) + 6)..]);
        return (float)samples / rate;
    }
}

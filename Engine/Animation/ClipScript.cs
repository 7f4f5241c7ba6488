/*
 * Turns line-based text into AnimationClip objects, keyed by name. The public Read makes the
 * dictionary, and the private Read fills it, calling itself for each file that a "use" line names.
 * Track and event lines go to the clip that the last "clip" or "extend" line opened, so the order
 * of lines matters. Track values pass through AddTrack, which hands them to the clip as a sway or
 * as keys.
 */
using System.Globalization;

namespace Vantorel.Engine;

/// <summary>Reads the clips of a rig from their short text form; see docs/rigs.md.</summary>
internal static class ClipScript
{
    /// <summary>A flat limb has no depth, so that channel is free to reveal the limbs that are hidden at rest.</summary>
    public const Channel Show = Channel.Z;

    /// <summary>
    /// All lines are parsed before this returns, so a bad one throws here and not when the result
    /// is enumerated.
    /// </summary>
    public static IEnumerable<AnimationClip> Read(string script, IReadOnlyDictionary<string, IJoint> limbs)
    {
        Dictionary<string, AnimationClip> clips = [];
        Read(script, limbs, clips, isShared: false);
        return clips.Values;
    }

    private static void Read(
        string script,
        IReadOnlyDictionary<string, IJoint> limbs,
        Dictionary<string, AnimationClip> clips,
        bool isShared
    )
    {
        // Local to each call: a shared file starts with no open clip, and the lines after "use"
        // still belong to the caller's own clip.
        AnimationClip? clip = null;
        foreach (var line in script.Split('\n'))
        {
            switch (
                line.Split('#')[0].Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            )
            {
                case []:
                    break;
                case ["use", var path]:
                    Read(Assets.ReadText(path), limbs, clips, isShared: true);
                    break;
                case ["clip", var name, var seconds, .. var ending] when ending is [] or ["loop"] or ["then", _]:
                    // A repeated name replaces the earlier clip and its tracks, so a rig can
                    // redefine a shared clip after its "use" line.
                    clips[name] = clip = new AnimationClip(name, Number(seconds))
                    {
                        Loops = ending is ["loop"],
                        Next = ending is ["then", var next] ? next : null,
                    };
                    break;
                // An unknown name fails the guard and ends in the default case, which throws.
                case ["extend", var name] when clips.TryGetValue(name, out clip):
                    break;
                case ["event", var time, var name] when clip != null:
                    clip.Event(Number(time), name);
                    break;
                case [var limb, var property, .. var values]
                    when clip != null && values.Length > 0 && limbs.TryGetValue(limb, out var joint):
                    foreach (var channel in ChannelsOf(property))
                        AddTrack(clip, joint, channel, values);
                    break;

                // Shared clips may move limbs that this rig lacks.
                case [_, _, _, ..] when clip != null && isShared:
                    break;
                default:
                    throw new InvalidDataException($"Cannot read this line of a rig's clips: {line.Trim()}");
            }
        }
    }

    private static void AddTrack(AnimationClip clip, IJoint joint, Channel channel, string[] values)
    {
        // "sway 5 2 0.5" gives amplitude 5, times 2 and phase 0.5; left out, times is 1 and phase
        // 0.
        if (values is ["sway", var amplitude, .. var more])
            clip.Sway(
                joint,
                channel,
                Number(amplitude),
                more is [var times, ..] ? (int)Number(times) : 1,
                more is [_, var phase] ? Number(phase) : 0
            );
        else
            clip.Track(
                joint,
                channel,
                [.. values.Select((key, i) => ReadKey(key, clip.Duration * i / Math.Max(1, values.Length - 1)))]
            );
    }

    /// <summary>
    /// The even time comes from the value's place in the line: in a clip of 2 seconds, "0 10 0"
    /// puts keys at 0, 1 and 2. A key with its own time leaves the others where they are, and a
    /// lone value lands at 0.
    /// </summary>
    private static Key<float> ReadKey(string text, float evenTime) =>
        text.Split(':') switch
        {
            [var value] => new(evenTime, Number(value)),
            [var time, var value] => new(Number(time), Number(value)),
            [var time, var value, var ease] => new(
                Number(time),
                Number(value),
                Enum.Parse<Ease>(ease, ignoreCase: true)
            ),
            _ => throw new InvalidDataException($"Not a key: {text}"),
        };

    private static Channel[] ChannelsOf(string property) =>
        property switch
        {
            "x" => [Channel.X],
            "y" => [Channel.Y],
            "angle" => [Channel.RotationZ],
            "scale" => [Channel.ScaleX, Channel.ScaleY],
            "width" => [Channel.ScaleX],
            "height" => [Channel.ScaleY],
            "alpha" => [Channel.Alpha],
            "show" => [Show],
            _ => throw new InvalidDataException($"A limb has no {property}"),
        };

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}

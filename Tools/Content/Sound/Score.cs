using System.Globalization;

namespace Vantorel.Content.Sound;

/// <param name="Pan">From -1, left, to 1, right.</param>
internal sealed record Musician(Func<float, float, Signal> Instrument, float Gain, float Pan = 0);

/// <summary>
/// A looping piece of music. Lines are written in bars parted by "|", with notes as "G4" or "G4:3", counted in eighths,
/// and "-" for a rest. A piece is written passage by passage; each passage sets the chords that its patterns follow.
/// </summary>
internal sealed class Score(float eighth, int eighthsPerBar)
{
    private readonly List<(Musician Player, float Hertz, float At, float Seconds, float Accent)> _notes = [];
    private string[] _chords = [];
    private int _firstBar;

    public Score Passage(string chords)
    {
        _firstBar += _chords.Length;
        _chords = chords.Split(' ');
        return this;
    }

    public Score Melody(Musician player, string line, int octaves = 0)
    {
        var bars = line.Split('|');
        if (bars.Length != _chords.Length)
            throw new InvalidDataException($"{bars.Length} bars of melody over {_chords.Length} chords: {line}");
        for (var bar = 0; bar < bars.Length; bar++)
            Bar(player, bar, bars[bar], note => Synth.Hertz(note) * MathF.Pow(2, octaves));
        return this;
    }

    /// <summary>Repeats a bar over every chord. Its notes count up the chord's tones: 0 is the root and 3 its octave.</summary>
    public Score Pattern(Musician player, int octave, string pattern)
    {
        for (var bar = 0; bar < _chords.Length; bar++)
        {
            var chord = _chords[bar];
            var root = Synth.Hertz(chord.TrimEnd('m') + octave);
            int[] semitones = [0, chord.EndsWith('m') ? 3 : 4, 7];
            Bar(player, bar, pattern, note =>
                root * MathF.Pow(2, (note[0] - '0') / 3 + semitones[(note[0] - '0') % 3] / 12f)
            );
        }
        return this;
    }

    public Score Chords(Musician player, int octave) =>
        Pattern(player, octave, $"0:{eighthsPerBar}")
            .Pattern(player, octave, $"1:{eighthsPerBar}")
            .Pattern(player, octave, $"2:{eighthsPerBar}");

    public Score Beat(Musician drum, string pattern) => Pattern(drum, 2, pattern.Replace('x', '0'));

    /// <summary>The left and the right channel.</summary>
    public Signal[] Render(float echo)
    {
        var seconds = (_firstBar + _chords.Length) * eighthsPerBar * eighth;
        Signal[] channels = [Signal.Silence(seconds), Signal.Silence(seconds)];
        foreach (var same in _notes.GroupBy(note => (note.Player, note.Hertz, note.Seconds)))
        {
            var (player, hertz, length) = same.Key;
            var sound = player.Instrument(hertz, length);
            foreach (var note in same)
            {
                channels[0].Overlay(sound, note.At, player.Gain * note.Accent * MathF.Sqrt(1 - player.Pan));
                channels[1].Overlay(sound, note.At, player.Gain * note.Accent * MathF.Sqrt(1 + player.Pan));
            }
        }
        return
        [
            .. channels.Select(
                (channel, ear) =>
                {
                    var loop = Signal.Silence(seconds);
                    loop.Overlay(channel.Echo(echo, 0.3f, ear), 0, 1);
                    return loop;
                }
            ),
        ];
    }

    private void Bar(Musician player, int bar, string notes, Func<string, float> pitchOf)
    {
        var position = 0;
        foreach (var token in notes.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = token.Split(':');
            var length = parts.Length > 1 ? int.Parse(parts[1], CultureInfo.InvariantCulture) : 1;

            // Nobody plays exactly on the beat, or twice equally loud.
            var at = ((_firstBar + bar) * eighthsPerBar + position) * eighth + Synth.Dice.Range(0, 0.008f);
            var accent = (position % (eighthsPerBar / 2) == 0 ? 1 : 0.8f) * Synth.Dice.Range(0.9f, 1);
            if (parts[0] != "-")
                _notes.Add((player, pitchOf(parts[0]), at, length * eighth, accent));
            position += length;
        }
        if (position != eighthsPerBar)
            throw new InvalidDataException($"A bar of {position} eighths: {notes}");
    }
}

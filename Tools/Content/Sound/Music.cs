/*
 * Writes out four pieces as chords, melodies and rhythms, and renders each to a left and a right
 * channel. Each method makes its own Score, adds passages one after another and calls Render last.
 * Passage must come before the lines that belong to it, because Melody, Pattern, Chords and Beat
 * write into the current passage; the local functions Band and Charge open one themselves. Score
 * changes in place and returns itself, so the separate statements build up the same piece. The
 * musicians are shared by the pieces, and a with expression copies one without changing it.
 */
using static Vantorel.Content.Sound.Synth;

namespace Vantorel.Content.Sound;

/// <summary>The three looping tracks, and the music of the opening film.</summary>
internal static class Music
{
    /// <summary>
    /// Gain comes first, then pan. Render scales left by √(1 - pan) and right by √(1 + pan), so
    /// panning keeps the summed power: 0.15 gives about 0.39 and 0.45 here.
    /// </summary>
    private static readonly Musician Piper = new(Flute, 0.42f, 0.15f);
    private static readonly Musician Lutenist = new(Lute, 0.4f, -0.4f);
    private static readonly Musician Bassist = new(Bass, 0.4f);
    private static readonly Musician Fiddlers = new(Strings, 0.13f, 0.3f);
    private static readonly Musician Horns = new(Horn, 0.3f, 0.1f);
    /// <summary>
    /// The extra 1.2 s lets a bell ring on over the notes that follow; the written length still
    /// sets when the next note starts.
    /// </summary>
    private static readonly Musician Bells = new((hertz, seconds) => Bell(hertz, seconds + 1.2f), 0.45f, 0.35f);
    /// <summary>
    /// The written length is ignored, so a long note is still one stroke of 0.55 s.
    /// </summary>
    private static readonly Musician Mallets = new((hertz, _) => Marimba(hertz, 0.55f), 0.26f, -0.35f);
    /// <summary>
    /// Pitch and length are ignored, so Beat may follow the chords without retuning the drum.
    /// </summary>
    private static readonly Musician Drum = new((_, _) => Thump(62, 0.35f) + Noise(0.08f).Low(900).Decay(), 0.42f);
    private static readonly Musician Snare = new(
        (_, _) => Noise(0.17f).Band(2400, sharpness: 0.7f).Decay() + Wood(190),
        0.34f,
        -0.15f
    );
    private static readonly Musician Shaker = new((_, _) => Noise(0.07f).High(6000).Swell(0.25f), 0.05f, 0.5f);
    /// <summary>
    /// Stays at 1319 Hz, close to E6, whatever the chord, which suits the pieces in E minor.
    /// </summary>
    private static readonly Musician Anvil = new((_, _) => Metal(1319, 0.35f), 0.08f, 0.6f);

    /// <summary>A lilting evening tune in G major.</summary>
    public static Signal[] Village()
    {
        // One chord per bar, so a melody over these needs exactly eight bars, or Melody throws.
        const string homeChords = "G D Em C G C D G";
        // Lengths in a bar must add up to six eighths, a bare note counting one: 2 + 1 + 2 + 1 in
        // the first.
        const string home =
            "D5:2 G5 B5:2 G5 | A5:2 F#5 D5:3 | E5:2 G5 B5 A5 G5 | G5:2 E5 C5:3 | B4:2 D5 G5:2 B5 | C6:2 B5 A5 G5 E5 | D5:2 F#5 A5:2 F#5 | G5:5 -";
        const string awayChords = "Em Bm C G Am Em C D";
        const string away =
            "B5:3 G5:2 E5 | F#5:3 D5:2 B4 | C5 E5 G5 C6:2 B5 | B5:2 A5 G5:3 | A5:3 C6 B5 A5 | G5:2 B5 E5:3 | E5 G5 A5 G5:2 E5 | D5:5 -";
        const string dusk = "E5:3 G5:3 | D5:6 | C5:3 E5:3 | B4:6 | E5:3 G5:2 A5 | B5:3 G5:3 | A5:3 E5:3 | F#5:3 A5:3";

        // A bar lasts 6 × 0.31 = 1.86 s, and the five passages of eight bars make a loop of 74.4
        // s.
        var score = new Score(eighth: 0.31f, eighthsPerBar: 6);
        Band(homeChords).Melody(Piper, home);
        Band(homeChords).Melody(Piper, home).Chords(Fiddlers, 3).Beat(Shaker, "x - x x - x");
        Band(awayChords).Melody(Piper, away).Chords(Fiddlers, 3).Beat(Shaker, "x x x x x x");
        Band(homeChords).Melody(Bells, home).Melody(Piper with { Gain = 0.3f }, home, -1).Beat(Shaker, "x - x x - x");
        // Skips Band, whose busier patterns would otherwise sound here too.
        score
            .Passage("C G Am Em C G Am D")
            .Pattern(Lutenist, 3, "0:2 2:2 4:2")
            .Pattern(Bassist, 2, "0:6")
            .Chords(Fiddlers, 3)
            .Melody(Bells, dusk);
        return score.Render(echo: 1.5f);

        // Tones 0, 1 and 2 are root, third and fifth, and 3 starts the next octave: over Em the
        // lute plays E3 B3 E4 G4 E4 B3.
        Score Band(string chords) =>
            score.Passage(chords).Pattern(Lutenist, 3, "0 2 3 4 3 2").Pattern(Bassist, 2, "0:3 2:3");
    }

    /// <summary>A steady working song in E minor, with room for the pickaxe.</summary>
    public static Signal[] Mine()
    {
        const string workChords = "Em Em C D Em G Am Bm";
        const string work =
            "E5:3 G5 B5:4 | A5:2 G5:2 E5:4 | G5:3 E5 C5:2 E5:2 | D5:6 -:2 | E5:3 G5 B5:2 D6:2 | B5:3 A5 G5:4 | A5:2 G5:2 E5:2 C5:2 | B4:6 -:2";
        const string deep =
            "G4:4 E5:4 | D5:3 B4 G4:4 | A4:2 C5:2 E5:3 D5 | B4:6 -:2 | C5:2 E5:2 G5:4 | F#5:3 E5 D5:4 | F#5:2 D5:2 B4:2 D5:2 | E5:6 -:2";
        // Rests count towards the bar's eight eighths, so they must be written out.
        const string drips = "-:4 B5:4 | -:6 G5:2 | E5:8 | -:4 F#5:2 A5:2 | B5:8 | -:4 E6:4 | C6:4 A5:4 | F#5:8";

        // Four passages of eight bars, at 2.56 s a bar, last 81.92 s.
        var score = new Score(eighth: 0.32f, eighthsPerBar: 8);
        Band(workChords).Melody(Bells, work);
        Band(workChords).Melody(Piper, work, -1).Beat(Drum, "x:3 x x:4").Beat(Shaker, "- x - x - x - x");
        Band("C G Am Em C D Bm Em")
            .Melody(Horns with { Gain = 0.2f }, deep, -1)
            .Melody(Bells, deep)
            .Beat(Drum, "x:3 x x:4")
            .Beat(Anvil, "-:2 x:4 x:2");
        Band("Em Em C D Em C Am Bm").Melody(Bells, drips).Beat(Drum, "x:8");
        return score.Render(echo: 2.4f);

        Score Band(string chords) =>
            score
                .Passage(chords)
                .Pattern(Mallets, 3, "0 2 3 2 4 2 3 2")
                .Pattern(Bassist, 2, "0:3 0 2:2 0:2")
                .Chords(Fiddlers, 3);
    }

    /// <summary>The working song's key, driven by drums and horns.</summary>
    public static Signal[] MineBoss()
    {
        // A chord without m is major, so B brings the D# that the melodies use over it.
        const string threatChords = "Em Em C B Em Em F B";
        const string threat =
            "E4:3 E4 G4:2 B4:2 | A4 G4 F#4 G4 E4:4 | E4:3 G4 C5:2 B4 A4 | B4:4 F#4:2 D#4:2 | E4:3 E4 G4:2 B4:2 | E5:3 D5 B4:4 | C5:3 A4 F4:2 A4:2 | B4:6 -:2";
        const string hopeChords = "Am Em C G Am Em C B";
        const string hope =
            "C5:3 B4 A4:2 E5:2 | B4:3 A4 G4:4 | G4:2 C5:2 E5:3 D5 | D5:6 B4:2 | C5:3 D5 E5:2 A5:2 | G5:3 F#5 E5:4 | E5:2 C5:2 G4:2 C5:2 | D#5:4 F#5:4";

        var score = new Score(eighth: 0.21f, eighthsPerBar: 8);
        Band(threatChords).Melody(Horns, threat, -1);
        Charge(threatChords).Melody(Horns, threat);
        Charge(hopeChords).Melody(Horns, hope).Melody(Horns with { Gain = 0.16f, Pan = -0.3f }, hope, -1);
        // No melody here: the bells walk down each chord from the octave, E5 B4 G4 over Em.
        Band("Em F Em F C D B B").Pattern(Bells, 4, "3:3 2:3 1:2").Beat(Anvil, "-:2 x:4 x x");
        Charge(threatChords).Melody(Horns, threat).Melody(Bells, threat, 1);
        return score.Render(echo: 1.3f);

        Score Band(string chords) =>
            score.Passage(chords).Pattern(Bassist, 2, "0 0 3 0 0 3 0 2").Chords(Fiddlers, 3).Beat(Drum, "x:3 x:3 x:2");

        // Band has already opened the passage. A second Passage call here would leave eight empty
        // bars.
        Score Charge(string chords) =>
            Band(chords)
                .Pattern(Lutenist, 3, "3 2 4 3 2 4 5 4")
                .Beat(Snare, "-:2 x:4 x:2")
                .Beat(Shaker, "x x x x x x x x");
    }

    /// <summary>The village at dusk, the descent to the failing light, the raised pickaxe. The silent last bar lets it ring out.</summary>
    public static Signal[] Cinematic()
    {
        // Eight bars of 1.65 s make 13.2 s.
        var score = new Score(eighth: 0.275f, eighthsPerBar: 6);
        score
            .Passage("G C")
            .Pattern(Lutenist, 3, "0 2 3 4 3 2")
            .Pattern(Bassist, 2, "0:6")
            .Melody(Piper, "D5:2 G5 B5:2 G5 | A5:2 G5 E5:3");
        score
            .Passage("Em Am F")
            .Chords(Fiddlers, 3)
            .Pattern(Bassist, 2, "0:6")
            .Beat(Drum, "x x:5")
            .Melody(Bells, "B5:2 G5:2 E5:2 | C5:2 B4:2 A4:2 | F4 B3:5");
        score
            .Passage("D")
            .Chords(Fiddlers, 3)
            .Pattern(Bassist, 2, "0:2 0:2 0:2")
            .Beat(Snare, "-:2 x x x x")
            .Melody(Horns, "D4:2 F#4:2 A4 D5");
        score
            .Passage("G")
            .Chords(Horns, 3)
            .Pattern(Bassist, 2, "0:6")
            .Beat(Drum, "x:6")
            .Melody(Horns, "G4:5 -")
            .Melody(Bells, "G6:6");
        // This passage holds no notes but adds its bar to the length. Without it, the last chord's
        // ringing would wrap round onto the opening.
        return score.Passage("G").Render(echo: 1.5f);
    }
}

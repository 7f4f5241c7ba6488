/*
 * Builds sounds in layers: Noise and Wave make raw signals, and the instruments filter, shape,
 * weight and add them. Struck things go through Ring, which sums decaying sines, while showers of
 * small sounds go through Scatter and melodies through Phrase. Random values come from the shared
 * Dice, so a sound depends on the seed and on the order of the draws before it.
 */
namespace Vantorel.Content.Sound;

/// <summary>The raw materials of every sound: things that ring, rush, rattle and growl.</summary>
internal static class Synth
{
    /// <summary>Reseeded for each file, so that changing one recipe leaves the others as they are.</summary>
    public static Rng Dice { get; set; } = new(1);

    /// <summary>The pitch of a note such as "A4", "F#3" or "Bb2".</summary>
    public static float Hertz(string note)
    {
        // The index in the string is the number of semitones above C, with the spaces standing in
        // for the black keys. "F#3" gives 5 + 1 = 6, three below A, and one octave below 4, so 440
        // * 2^-1.25 = 185 Hz. The letter must be a capital and the octave a single digit.
        var semitone =
            "C D EF G A B".IndexOf(note[0])
            + note[1] switch
            {
                '#' => 1,
                'b' => -1,
                _ => 0,
            };
        return 440 * MathF.Pow(2, note[^1] - '4' + (semitone - 9) / 12f);
    }

    public static Signal Noise(float seconds) => Signal.From(seconds, _ => Dice.Range(-1f, 1f));

    public static Signal Sine(float seconds, float hertz, float? to = null, float vibrato = 0) =>
        Wave(seconds, hertz, to, vibrato, (phase, _) => MathF.Sin(MathF.Tau * phase));

    /// <summary>A bright, buzzing wave, its jump rounded off so that it does not alias.</summary>
    public static Signal Saw(float seconds, float hertz, float? to = null, float vibrato = 0) =>
        Wave(seconds, hertz, to, vibrato, (phase, step) => 2 * phase
            - 1
            + (
                phase < step ? MathF.Pow(1 - phase / step, 2)
                : phase > 1 - step ? -MathF.Pow(1 - (1 - phase) / step, 2)
                : 0
            ));

    public static Signal Thump(float hertz, float seconds) =>
        Sine(seconds, hertz * 1.8f, hertz * 0.5f).Decay().Drive(1.6f);

    public static Signal Tick(float hertz) => Noise(0.025f).Band(hertz).Decay() * 2.5f;

    /// <summary>
    /// Ratios that are not whole numbers give the clang. Ring drops partials from 16000 Hz up: at
    /// 3800 Hz the last, 4.83, would be 18354 and is left out.
    /// </summary>
    public static Signal Metal(float hertz, float seconds) =>
        Ring(hertz, seconds, 1, 1.47f, 2.09f, 2.56f, 3.39f, 4.83f);

    public static Signal Bell(float hertz, float seconds) => Ring(hertz, seconds, 1, 2, 3.01f, 4.2f, 5.43f);

    public static Signal Wood(float hertz, float seconds = 0.12f) =>
        Ring(hertz, seconds, 1, 2.3f, 3.9f) + Tick(hertz * 4) * 0.3f;

    /// <summary>
    /// The extra sine decays at 4 against the 7 that Ring gives its lowest partial, so the
    /// fundamental outlasts the knock.
    /// </summary>
    public static Signal Marimba(float hertz, float seconds) =>
        Ring(hertz, seconds, 1, 4, 9.9f) + Sine(seconds, hertz).Decay(4) * 0.5f;

    public static Signal Stone(float hertz, float seconds) =>
        Noise(seconds).Band(hertz, hertz * 0.55f).Decay(7) * 3 + Ring(hertz * 0.6f, seconds / 2, 1, 1.6f, 2.7f) * 0.4f;

    public static Signal Whoosh(float seconds, float from, float to) => Noise(seconds).Band(from, to).Swell(0.55f) * 2;

    public static Signal Rumble(float seconds, float hertz = 140) => Noise(seconds).Low(hertz).Low(hertz * 2) * 10;

    public static Signal Blast(float seconds) =>
        (Noise(seconds).Low(5000, 90).Decay(5) * 2.5f + Thump(55, seconds * 0.6f)).Drive(1.5f);

    public static Signal Bubble(float hertz) => Sine(0.07f, hertz, hertz * 2.2f).Decay(3);

    public static Signal Creak(float seconds, float from, float to) =>
        (Saw(seconds, from, to, 0.1f).High(500).Band(900, 1300, 9) * 3).Swell(0.3f);

    /// <summary>A voice without words: a rough buzz through the two resonances of a mouth that closes.</summary>
    public static Signal Throat(float seconds, float from, float to, float mouth = 700, float roughness = 0.5f)
    {
        // The buzz is made once and shared by three filters. With the default mouth the two
        // resonances move from 700 to 420 and from 1330 to 980.
        var buzz = (Saw(seconds, from, to, 0.03f) + Noise(seconds) * (roughness / 2)).Tremolo(31, roughness);
        return (
            buzz.Band(mouth, mouth * 0.6f, 5) + buzz.Band(mouth * 1.9f, mouth * 1.4f, 6) * 0.6f + buzz.Low(250) * 0.6f
        )
            .Drive(1.5f)
            .Swell(0.2f);
    }

    /// <summary>Many small sounds at random, thinning out and growing fainter.</summary>
    public static Signal Scatter(int count, float seconds, Func<Signal> grain) =>
        Signal.Mix(
            Enumerable
                .Range(0, count)
                .Select(_ => Dice.Value)
                .Select(late => (grain() * (1 - 0.8f * late)).After(late * late * seconds))
        );

    /// <summary>
    /// The lambda runs once per grain, so each pebble gets its own pitch. In Scatter a draw of 0.5
    /// starts a grain at a quarter of the time with 0.6 of its volume; squaring the draw crowds the
    /// grains towards the start.
    /// </summary>
    public static Signal Pebbles(int count, float seconds) =>
        Scatter(count, seconds, () => Stone(Dice.Range(700f, 3200f), 0.05f)) * 0.35f;

    public static Signal Coins(int count, float seconds) =>
        Scatter(count, seconds, () => Metal(Dice.Range(2400f, 3800f), 0.25f)) * 0.4f;

    public static Signal Sparkle(int count, float seconds) =>
        Scatter(count, seconds, () => Bell(Hertz(Dice.Pick(["G6", "A6", "B6", "D7", "E7", "G7"])), 0.35f)) * 0.18f;

    public static Signal Bubbles(int count, float seconds) =>
        Scatter(count, seconds, () => Bubble(Dice.Range(250f, 800f))) * 0.6f;

    /// <summary>Notes one after another, each ringing for <paramref name="seconds"/>; a gap of 0 makes a chord.</summary>
    public static Signal Phrase(Func<float, float, Signal> instrument, string notes, float gap, float seconds) =>
        Signal.Mix(notes.Split(' ').Select((note, i) => instrument(Hertz(note), seconds).After(i * gap)));

    /// <summary>
    /// Partial n is weighted by sin(0.7n) / n: 0.64 for the first, 0.49 for the second, -0.07 for
    /// the fifth. The eighth decays at 16.6 against 4.7 for the first, so the tone mellows as it
    /// rings.
    /// </summary>
    public static Signal Lute(float hertz, float seconds) =>
        Signal.Mix(
            Enumerable
                .Range(1, 8)
                .Select(n => Sine(seconds + 0.7f, hertz * n).Decay(3 + 1.7f * n) * (MathF.Sin(n * 0.7f) / n))
        );

    public static Signal Flute(float hertz, float seconds) =>
        (
            Sine(seconds, hertz, vibrato: 0.005f)
            + Sine(seconds, hertz * 2, vibrato: 0.005f) * 0.22f
            + Sine(seconds, hertz * 3, vibrato: 0.005f) * 0.07f
            + Noise(seconds).Band(hertz * 2, sharpness: 6) * 0.12f
        ).Fade(0.04f, Math.Min(0.25f, seconds / 3));

    /// <summary>
    /// The second saw is 0.4% sharp, so at 220 Hz the pair beats a little under once a second.
    /// </summary>
    public static Signal Horn(float hertz, float seconds) =>
        (Saw(seconds, hertz, vibrato: 0.003f) + Saw(seconds, hertz * 1.004f) * 0.6f)
            .Low(hertz * 4.5f, hertz * 2.5f)
            .Fade(0.03f, Math.Min(0.15f, seconds / 3));

    public static Signal Strings(float hertz, float seconds) =>
        Signal
            .Mix(new[] { 0.996f, 1, 1.005f }.Select(detune => Saw(seconds + 0.4f, hertz * detune, vibrato: 0.002f)))
            .Low(1100)
            .Fade(0.5f, 0.5f) * 0.4f;

    public static Signal Bass(float hertz, float seconds) =>
        (Sine(seconds, hertz) + Saw(seconds, hertz).Low(hertz * 7, hertz * 2) * 0.5f).Decay(1.6f).Fade(0.006f, 0.03f);

    // The higher a partial, the fainter it is and the sooner it dies.
    private static Signal Ring(float hertz, float seconds, params float[] partials) =>
        Signal.Mix(
            partials
                .Where(ratio => hertz * ratio < 16000)
                .Select((ratio, i) => Sine(seconds, hertz * ratio).Decay(5 + 2 * ratio) * (0.7f / (1 + i)))
        );

    /// <summary>
    /// The phase is carried from sample to sample, so a glide bends the pitch without a jump in the
    /// wave. It also means that the samples must be computed in order.
    /// </summary>
    private static Signal Wave(float seconds, float hertz, float? to, float vibrato, Func<float, float, float> shape)
    {
        var phase = 0f;
        return Signal.From(seconds, t =>
        {
            // The step is the fraction of a cycle covered by one sample. The glide is even in
            // pitch, not in hertz: from 440 to 880 the midpoint is 622. Without a target the ratio
            // is 1 and the pitch holds. Vibrato swings about five times a second.
            var step =
                hertz * MathF.Pow((to ?? hertz) / hertz, t / seconds) * (1 + vibrato * MathF.Sin(t * 33)) / Signal.Rate;
            // Saw needs a phase from 0 up to 1, since it rounds the jump within one step of either
            // end.
            phase = (phase + step) % 1;
            return shape(phase, step);
        });
    }
}

namespace Vantorel.Content.Sound;

/// <summary>A stretch of mono sound. Every operation gives a new one.</summary>
internal sealed class Signal(float[] samples)
{
    public const int Rate = 44100;

    public float[] Samples => samples;
    public float Seconds => (float)samples.Length / Rate;
    public float Peak => samples.Max(MathF.Abs);
    public float Rms => (float)Math.Sqrt(samples.Average(sample => (double)sample * sample));

    public static Signal Silence(float seconds) => new(new float[Count(seconds)]);

    /// <summary>Asks for one sample after another, passing the time in seconds.</summary>
    public static Signal From(float seconds, Func<float, float> sample) => Silence(seconds).Map((_, t) => sample(t));

    public static Signal Mix(IEnumerable<Signal> layers) => layers.Aggregate((a, b) => a + b);

    public static Signal operator +(Signal a, Signal b)
    {
        var sum = new Signal(new float[Math.Max(a.Samples.Length, b.Samples.Length)]);
        sum.Overlay(a, 0, 1);
        sum.Overlay(b, 0, 1);
        return sum;
    }

    public static Signal operator *(Signal signal, float gain) => signal.Map((sample, _) => sample * gain);

    /// <summary>Adds another signal in place. What runs past the end comes round to the start, which makes loops seamless.</summary>
    public void Overlay(Signal other, float at, float gain)
    {
        var start = Count(at);
        for (var i = 0; i < other.Samples.Length; i++)
            samples[(start + i) % samples.Length] += other.Samples[i] * gain;
    }

    public Signal Map(Func<float, float, float> change)
    {
        var changed = new float[samples.Length];
        for (var i = 0; i < changed.Length; i++)
            changed[i] = change(samples[i], (float)i / Rate);
        return new Signal(changed);
    }

    public Signal After(float seconds) => new([.. new float[Count(seconds)], .. samples]);

    /// <summary>Starts at once and dies away by the end.</summary>
    public Signal Decay(float steepness = 6) =>
        Map((sample, t) => sample * MathF.Exp(-steepness * t / Seconds)).Fade(0.001f, Seconds / 5);

    public Signal Fade(float rise, float fall) =>
        Map((sample, t) => sample * Math.Min(1, t / rise) * Math.Min(1, (Seconds - t) / fall));

    /// <summary>Rises to a peak at a share of its length, and falls again.</summary>
    public Signal Swell(float peak = 0.5f) => Fade(Seconds * peak, Seconds * (1 - peak));

    public Signal Tremolo(float hertz, float depth) =>
        Map((sample, t) => sample * (1 - depth * (0.5f + 0.5f * MathF.Sin(MathF.Tau * hertz * t))));

    public Signal Drive(float amount) => Map((sample, _) => MathF.Tanh(sample * amount));

    public Signal Low(float hertz, float? to = null) => Filter(hertz, to, 0.7f, (low, _, _) => low);

    public Signal High(float hertz) => Filter(hertz, null, 0.7f, (_, _, high) => high);

    public Signal Band(float hertz, float? to = null, float sharpness = 2) =>
        Filter(hertz, to, sharpness, (_, band, _) => band / MathF.Sqrt(sharpness));

    /// <summary>Puts the sound in a room whose echo lasts so long. Different rooms in the two ears give width.</summary>
    public Signal Echo(float seconds, float wet, int room = 0)
    {
        var dry = this + Silence(Seconds + seconds);
        var tail = Mix(
            new[] { 1153, 1327, 1559, 1733, 1999, 2243 }.Select(delay => dry.Comb(delay + 41 * room, seconds))
        );
        return dry + tail.Diffuse(241 + 17 * room).Diffuse(557).High(180) * (wet / 3);
    }

    /// <summary>Folds the last stretch over the first, so that the end runs into the start.</summary>
    public Signal Looped(float overlap)
    {
        var length = samples.Length - Count(overlap);
        return new Signal(samples[..length]).Map(
            (sample, t) =>
                t >= overlap
                    ? sample
                    : sample * MathF.Sqrt(t / overlap)
                        + samples[Math.Min(length + Count(t), samples.Length - 1)] * MathF.Sqrt(1 - t / overlap)
        );
    }

    /// <summary>Drops the inaudible end.</summary>
    public Signal Trimmed()
    {
        var floor = Peak * 0.002f;
        return new Signal(samples[..(Array.FindLastIndex(samples, sample => MathF.Abs(sample) > floor) + 1)]).Fade(
            0.0005f,
            0.01f
        );
    }

    private static int Count(float seconds) => (int)Math.Round((double)seconds * Rate);

    // A state-variable filter, whose pitch can glide without clicks.
    private Signal Filter(float hertz, float? to, float sharpness, Func<float, float, float, float> output)
    {
        float first = 0,
            second = 0;
        return Map(
            (sample, t) =>
            {
                var g = MathF.Tan(MathF.PI * hertz * MathF.Pow((to ?? hertz) / hertz, t / Seconds) / Rate);
                var high = (sample - (1 / sharpness + g) * first - second) / (1 + g / sharpness + g * g);
                var band = g * high + first;
                var low = g * band + second;
                (first, second) = (g * high + band, g * band + low);
                return output(low, band, high);
            }
        );
    }

    private Signal Comb(int delay, float seconds)
    {
        var feedback = MathF.Pow(0.001f, (float)delay / Rate / seconds);
        var damped = 0f;
        return Delayed(delay, (sample, old) => (old, sample + (damped += 0.6f * (old - damped)) * feedback));
    }

    private Signal Diffuse(int delay) =>
        Delayed(delay, (sample, old) => (0.75f * old - 0.5f * sample, sample + 0.5f * old));

    private Signal Delayed(int delay, Func<float, float, (float Heard, float Stored)> step)
    {
        var line = new float[delay];
        var i = 0;
        return Map(
            (sample, _) =>
            {
                (var heard, line[i]) = step(sample, line[i]);
                i = (i + 1) % delay;
                return heard;
            }
        );
    }
}

/*
 * Renders effects into a Sounds folder and music into a Music folder as Ogg files. WriteAll hands
 * Write a delegate, not finished samples, because Write must first seed the shared Synth.Dice from
 * which recipes draw. The delegate renders and sets the level, effects by peak and music by RMS;
 * Encode then pipes the samples through an oggenc process.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Vantorel.Content.Sound;

/// <summary>Synthesises every effect and track into the data folder. Needs <c>oggenc</c> on the path.</summary>
internal static class SoundWriter
{
    // About 10 dB under the body of a pickaxe strike.
    private const float MusicRms = -29;

    public static void WriteAll(string dataFolder)
    {
        foreach (var effect in Effects.All)
        {
            Write("Sounds", effect.Name, () =>
            {
                var signal = effect.Loops ? effect.Make() : effect.Make().Trimmed();
                return [signal * (Gain(effect.Peak) / signal.Peak)];
            });
        }
        foreach (
            var (name, render) in new (string, Func<Signal[]>)[]
            {
                ("Village", Music.Village),
                ("Mine", Music.Mine),
                ("MineBoss", Music.MineBoss),
                ("Cinematic", Music.Cinematic),
            }
        )
        {
            Write("Music", name, () =>
            {
                var channels = render();
                // One gain serves all the channels, so their balance survives. Channel levels of
                // 0.05 and 0.03 average 0.04; -29 dB is 0.0355, so both are multiplied by 0.89.
                var gain = Gain(MusicRms) / channels.Average(channel => channel.Rms);
                return [.. channels.Select(channel => channel * gain)];
            });
        }

        void Write(string folder, string name, Func<Signal[]> make)
        {
            // Must run before make(). The sum is spelled out because string.GetHashCode differs
            // between runs of .NET, which would change the noise each time.
            Synth.Dice = new Rng(name.Aggregate(0L, (seed, letter) => seed * 31 + letter));
            Encode(
                Path.Combine(Directory.CreateDirectory(Path.Combine(dataFolder, folder)).FullName, name + ".ogg"),
                make()
            );
        }
    }

    private static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    private static void Encode(string path, Signal[] channels)
    {
        var interleaved = new short[channels[0].Samples.Length * channels.Length];
        // With two channels, i = 5 is sample 2 of channel 1. A sample of 1.1 would become 36043
        // and throws OverflowException instead of wrapping round.
        for (var i = 0; i < interleaved.Length; i++)
            interleaved[i] = checked(
                (short)(channels[i % channels.Length].Samples[i / channels.Length] * short.MaxValue)
            );

        // A fixed serial number keeps an unchanged sound's file unchanged.
        string[] arguments =
        [
            "--quiet",
            "--raw",
            $"--raw-chan={channels.Length}",
            $"--raw-rate={Signal.Rate}",
            "--quality=3",
            "--serial=1",
            $"--output={path}",
            "-",
        ];
        using var encoder = Process.Start(new ProcessStartInfo("oggenc", arguments) { RedirectStandardInput = true })
            ?? throw new IOException("Cannot start oggenc");
        encoder.StandardInput.BaseStream.Write(MemoryMarshal.AsBytes(interleaved.AsSpan()));
        // Closing the pipe marks the end of the input; without it the encoder would wait for more
        // and WaitForExit would not return.
        encoder.StandardInput.Close();
        encoder.WaitForExit();
        if (encoder.ExitCode != 0)
            throw new IOException($"oggenc failed on {path}");
    }
}

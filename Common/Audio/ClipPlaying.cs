namespace Vantorel.Common;

/// <summary>Lets a sound be played from where it is named.</summary>
public static class ClipPlaying
{
    public static int Play(
        this AudioClip clip,
        bool loop = false,
        bool autoPausable = false,
        float volume = 1,
        float fadeTime = 0
    ) => AudioManager.Instance.PlaySound(clip, loop, autoPausable, volume, fadeTime);

    public static int PlayRandom(this IReadOnlyList<AudioClip> clips, bool autoPausable = false, float volume = 1) =>
        Rng.Decor.Pick(clips).Play(autoPausable: autoPausable, volume: volume);

    /// <summary>Stops every sound of this clip.</summary>
    public static void Stop(this AudioClip clip, float fadeTime = 0) =>
        AudioManager.Existing?.StopSound(clip, fadeTime);
}

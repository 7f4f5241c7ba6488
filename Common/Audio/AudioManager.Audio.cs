namespace Vantorel.Common;

public sealed partial class AudioManager
{
    /// <summary>One channel: a music track, or a sound that is playing or waiting in a pool.</summary>
    private sealed class Audio(AudioSource source)
    {
        private Routine? _fade;

        public AudioSource Source => source;

        /// <summary>The track number of music, the sound id of a sound.</summary>
        public int Id { get; set; }

        public bool IsPaused { get; private set; }
        public bool IsAutoPaused { get; private set; }
        public bool IsAutoPausable { get; set; }
        public float OriginalVolume { get; set; } = 1;

        public bool HasEnded => !source.Loop && !source.IsPlaying && !IsPaused && !IsAutoPaused;

        /// <summary>How long a fade may last before the clip runs out.</summary>
        public float TimeLeft =>
            source is { Loop: false, Clip: { } clip } ? clip.Length - source.Position : float.PositiveInfinity;

        public void Play(float volume, float fadeTime)
        {
            StopFade();
            IsPaused = IsAutoPaused = false;
            source.Volume = fadeTime > 0 ? 0 : volume;
            source.Play();
            if (fadeTime > 0)
                Fade(volume, fadeTime);
        }

        public void SetPause(bool pause)
        {
            IsPaused = pause;
            ApplyPause();
        }

        public void SetAutoPause(bool pause)
        {
            IsAutoPaused = pause;
            ApplyPause();
        }

        /// <summary>Runs on game time, and replaces a running fade, whose completion is then never called.</summary>
        public void Fade(float volume, float time, Action? onComplete = null)
        {
            StopFade();
            _fade = source.StartRoutine(Run());

            IEnumerator<Wait> Run()
            {
                var from = source.Volume;
                for (var passed = 0f; passed < time; passed += Time.Delta)
                {
                    source.Volume = float.Lerp(from, volume, passed / time);
                    yield return Wait.Frame;
                }
                source.Volume = volume;
                onComplete?.Invoke();
            }
        }

        private void StopFade() => _fade?.Stop();

        private void ApplyPause()
        {
            if (IsPaused || IsAutoPaused)
                source.Pause();
            else
                source.Unpause();
        }
    }
}

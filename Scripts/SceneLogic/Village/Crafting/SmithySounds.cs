namespace Vantorel.Deepward;

/// <summary>The clatter of a smithy, every few seconds while its window is open.</summary>
public sealed class SmithySounds : Behaviour
{
    private const float ShortestPause = 3;
    private const float LongestPause = 8;

    private float _soundTime;

    protected override void OnUpdate()
    {
        if (_soundTime > 0)
        {
            _soundTime -= Time.Delta;
            return;
        }

        _soundTime = Rng.Decor.Range(ShortestPause, LongestPause);
        Sounds.BlacksmithSounds.PlayRandom();
    }
}

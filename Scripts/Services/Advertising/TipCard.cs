namespace Vantorel.Deepward;

// TODO: the card's looks.
public sealed class TipCard(float seconds, bool isRewarded) : Node
{
    private float _secondsLeft = seconds;

    public bool IsWatched => _secondsLeft <= 0;
    public bool IsSkipped { get; private set; }

    public void Skip() => IsSkipped = isRewarded;

    protected override void OnUpdate() => _secondsLeft -= Time.RealDelta;
}

/*
 * Plays each advertisement as a routine that adds a TipCard, waits on its flags, destroys it and
 * then reports to the listener. Initialize only stores that listener; until it has run, IsLoaded
 * is false and Show does nothing.
 */
namespace Vantorel.Deepward;

/// <summary>Stands where an advertising network would: each "advertisement" is a card with a gameplay tip.</summary>
public sealed class TipCardNetwork : Node, IAdNetwork
{
    private const float RewardedSeconds = 5;
    private const float InterstitialSeconds = 3;

    private IAdListener? _listener;

    public void Initialize(string applicationKey, string userId, IAdListener listener) => _listener = listener;

    public bool IsLoaded(AdKind kind) => _listener is not null;

    public void Show(AdKind kind, string placement)
    {
        if (_listener is { } listener)
            StartRoutine(kind == AdKind.RewardedVideo ? RunRewarded(listener, placement) : RunInterstitial(listener));
    }

    public void Dismiss()
    {
        // The routines go first, because one left waiting on a removed card could still report to
        // the listener.
        StopAllRoutines();
        this.ClearChildObjects();
    }

    private IEnumerator<Wait> RunRewarded(IAdListener listener, string placement)
    {
        var card = Add(new TipCard(RewardedSeconds, isRewarded: true));
        // Holds the report back a frame, so that the listener is not called from inside Show.
        yield return Wait.Frame;
        listener.OnRewardedVideoShown();

        yield return Wait.Until(() => card.IsWatched || card.IsSkipped);
        card.Destroy();
        // A watched card reports finished and then closed with true, a skipped one only closed
        // with false. The reward is always 1, under the name passed in as the placement.
        if (card.IsWatched)
            listener.OnRewardedVideoFinished(1, placement);
        listener.OnRewardedVideoClosed(card.IsWatched);
    }

    private IEnumerator<Wait> RunInterstitial(IAdListener listener)
    {
        var card = Add(new TipCard(InterstitialSeconds, isRewarded: false));
        yield return Wait.Until(() => card.IsWatched);
        card.Destroy();

        // The game keeps running beneath the card, and takes "shown" as its cue to carry on.
        listener.OnInterstitialShown();
        listener.OnInterstitialClosed();
    }
}

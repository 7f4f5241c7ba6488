namespace Vantorel.Deepward;

public enum AdKind
{
    RewardedVideo,
    Interstitial,
}

/// <summary>Whatever puts an advertisement on the screen.</summary>
public interface IAdNetwork
{
    void Initialize(string applicationKey, string userId, IAdListener listener);

    bool IsLoaded(AdKind kind);

    void Show(AdKind kind, string placement);

    /// <summary>Takes down what is showing, without a report.</summary>
    void Dismiss();
}

/// <summary>The reports of an <see cref="IAdNetwork"/>; none comes in the frame of the request.</summary>
public interface IAdListener
{
    void OnRewardedVideoShown();

    void OnRewardedVideoFinished(double amount, string name);

    void OnRewardedVideoClosed(bool isShowed);

    void OnInterstitialShown();

    void OnInterstitialClosed();
}

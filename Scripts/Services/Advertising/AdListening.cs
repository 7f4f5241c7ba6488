namespace Vantorel.Deepward;

/// <summary>Listening to the advertisements for as long as a component lives.</summary>
public static class AdListening
{
    /// <summary>Calls back for each video of this source that was watched to its end.</summary>
    public static void OnVideoWatched(this Component owner, AdSource source, Action reward)
    {
        var ads = Game.Ads;
        ads.OnRewardedVideoCompleted += OnCompleted;
        owner.Destroyed += () => ads.OnRewardedVideoCompleted -= OnCompleted;

        void OnCompleted(AdSource shown, bool isShowed, string rewardName, int rewardAmount)
        {
            if (shown == source && isShowed && !owner.IsDestroying)
                reward();
        }
    }
}

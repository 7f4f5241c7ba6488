/*
 * Turns the network's callbacks into one awaited run per request. Showing a video first calls
 * Clear, which stops any running routine and resets the flags, and then starts a routine that puts
 * up the preloader, asks the network for the video and waits until the completed flag is set or
 * the deadline passes. The routine then dismisses the network, closes the preloader and raises the
 * completion event. Callbacks leave their results in fields, which the routine reads.
 */
namespace Vantorel.Deepward;

/// <summary>Runs one advertisement request at a time and keeps the rules for interstitials.</summary>
public sealed class AdvertisementServiceAdapter(IAdNetwork network) : Node, IAdvertisementService, IAdListener
{
    private const string ForceAdsPlacement = "force_ads";
    private const float RewardedTimeout = 50;
    private const float InterstitialTimeout = 15;
    private const float RewardDelay = 3;

    private AdSource _adSource;
    private string _placement = "";
    private string _rewardName = "";
    private int _rewardAmount;
    /// <summary>
    /// Says that the request is over, not that it succeeded; _isRewardedVideoShowed holds the
    /// success.
    /// </summary>
    private bool _isRewardedVideoCompleted;
    private bool _isRewardedVideoShowed;
    private bool _isInterstitialCompleted;
    /// <summary>
    /// Unix seconds after which forced ads are available again; 0 lies in the past, so there is no
    /// wait at first.
    /// </summary>
    private long _nextTimeForceAdsShowed;
    private int _nextForceAdsPeriod;
    private bool _isForceAdsDisable;
    private bool _isForceAdsCooldown;

    public event EventHandler<AdSource, bool, string, int>? OnRewardedVideoCompleted;
    public event Common.EventHandler? OnInterstitialCompleted;

    private static AdsConfig Config => Game.StaticData.Configs.Ads;

    private bool AreForceAdsOn => Config.AdsInternalShow && !_isForceAdsDisable;

    public void Initialize(string userId)
    {
        network.Initialize(GameSettings.AdvertisingKey, userId, this);
        _nextTimeForceAdsShowed = 0;
        // Starts at the limit, so that the first interstitial closed sets it back to 0.
        _nextForceAdsPeriod = Config.AdsShopOfferPeriod;
    }

    public void ShowRewardedVideo(AdSource adSource)
    {
        // Must come first, as it blanks _placement. For an unlisted source Placement then throws
        // before a routine is started.
        Clear();
        _adSource = adSource;
        _placement = Placement();
        StartRoutine(RunRewardedVideo());
    }

    public void ShowInterstitialVideo(bool withCoolDown)
    {
        Clear();
        // Set after Clear, which resets it to false; RunInterstitial reads it to decide whether to
        // start a cooldown.
        _isForceAdsCooldown = withCoolDown;
        StartRoutine(RunInterstitial());
    }

    public void ShowForceAds(bool withCoolDown)
    {
        // When refused, nothing is started and OnInterstitialCompleted is not raised, so a caller
        // cannot count on that event.
        if (AreForceAdsOn && (!_isForceAdsCooldown || IsForceAdsAvailable()))
            ShowInterstitialVideo(withCoolDown);
    }

    public void DisableForceAds(bool state) => _isForceAdsDisable = state;

    /// <summary>
    /// The tier limit is strict: with AdsTierDisable at 5, tier 4 can still get ads and tier 5
    /// cannot.
    /// </summary>
    public bool IsForceAdsAvailable() =>
        AreForceAdsOn
        && Game.Player.Dungeon.LastOpenTierNumber < Config.AdsTierDisable
        && _nextTimeForceAdsShowed < TimeManager.Instance.NowUnixSeconds;

    public int GetCurrentForceAdsPeriod() => _nextForceAdsPeriod;

    /// <summary>
    /// Removes the subscribers of both events at once. Raising an event afterwards does nothing, as
    /// the routines use a null check.
    /// </summary>
    public void DropListeners()
    {
        OnRewardedVideoCompleted = null;
        OnInterstitialCompleted = null;
    }

    void IAdListener.OnRewardedVideoShown() => Game.Log.Log("Rewarded video shown");

    void IAdListener.OnRewardedVideoFinished(double amount, string name)
    {
        Game.Log.Log($"Rewarded video finished, reward name: {name}, amount: {amount}");
        _rewardName = name;
        // The cast cuts off the fraction: 2.9 becomes 2.
        _rewardAmount = (int)amount;
        Game.Analytics.CustomEvent("rewarded_video_finished", new(String: new() { [_placement] = $"{_adSource}" }));
    }

    void IAdListener.OnRewardedVideoClosed(bool isShowed)
    {
        Game.Log.Log($"Rewarded video closed, isShowed: {isShowed}");
        _isRewardedVideoShowed = isShowed;
        _isRewardedVideoCompleted = true;
        Game.Analytics.CustomEvent(
            "rewarded_video_closed",
            new(String: new() { [_placement] = $"{_adSource}", ["Showed"] = $"{isShowed}" })
        );
    }

    void IAdListener.OnInterstitialShown()
    {
        Game.Log.Log("Interstitial shown");
        _isInterstitialCompleted = true;
        Game.Analytics.CustomEvent("interstitial_showed");
    }

    void IAdListener.OnInterstitialClosed()
    {
        Game.Log.Log($"Interstitial closed , period {_nextForceAdsPeriod}/{Config.AdsShopOfferPeriod}");
        Game.Analytics.CustomEvent("interstitial_closed");
        _isInterstitialCompleted = true;
        _nextForceAdsPeriod = _nextForceAdsPeriod < Config.AdsShopOfferPeriod ? _nextForceAdsPeriod + 1 : 0;
    }

    private IEnumerator<Wait> RunRewardedVideo()
    {
        WindowManager.Instance.Show<WindowPreloader>(withSound: false);
        var deadline = Clock.UtcNow.AddSeconds(RewardedTimeout);
        // A video that cannot be shown counts as completed at once, so the wait below does not use
        // up the timeout; _isRewardedVideoShowed stays false and leads to the alert.
        if (!TryShow(AdKind.RewardedVideo, _placement))
            _isRewardedVideoCompleted = true;

        yield return Wait.Until(() => _isRewardedVideoCompleted || Clock.UtcNow > deadline);

        network.Dismiss();
        if (!_isRewardedVideoShowed)
            AlertFailure();
        else if (HasRewardDelay(_adSource))
            yield return Wait.RealSeconds(RewardDelay);

        // Closed before the event is raised, so that handlers run with the preloader already told
        // to go.
        WindowManager.Instance.Close<WindowPreloader>(withSound: false);
        // Raised after failures too, so handlers must test the second argument before giving a
        // reward.
        OnRewardedVideoCompleted?.Invoke(_adSource, _isRewardedVideoShowed, _rewardName, _rewardAmount);
    }

    private IEnumerator<Wait> RunInterstitial()
    {
        WindowManager.Instance.Show<WindowPreloader>(withSound: false);
        var deadline = Clock.UtcNow.AddSeconds(InterstitialTimeout);
        if (TryShow(AdKind.Interstitial, ForceAdsPlacement))
        {
            _nextForceAdsPeriod++;
            // Only a successful request starts the cooldown; one that was not loaded leaves the
            // time as it was.
            if (_isForceAdsCooldown)
                _nextTimeForceAdsShowed = TimeManager.Instance.NowUnixSeconds + Config.AdsCoolDown;
        }
        else
        {
            Log.Info("Video not loaded");
            // Ends the wait at once and also keeps the alert away, which is left for a timeout.
            _isInterstitialCompleted = true;
        }

        yield return Wait.Until(() => _isInterstitialCompleted || Clock.UtcNow > deadline);

        network.Dismiss();
        if (!_isInterstitialCompleted)
            AlertFailure();

        WindowManager.Instance.Close<WindowPreloader>(withSound: false);
        OnInterstitialCompleted?.Invoke();
    }

    /// <summary>
    /// Returns false for no internet, for nothing loaded and for an exception, which is logged here
    /// so that the routines go on to close the preloader and raise their event.
    /// </summary>
    private bool TryShow(AdKind kind, string placement)
    {
        try
        {
            if (!NetworkManager.Instance.IsInternetAvailable || !network.IsLoaded(kind))
                return false;

            network.Show(kind, placement);
            return true;
        }
        catch (Exception exception)
        {
            Game.Log.LogError(exception);
            return false;
        }
    }

    /// <summary>
    /// Resets what belongs to a single request; the next allowed time, the period count and
    /// _isForceAdsDisable outlive it.
    /// </summary>
    private void Clear()
    {
        StopAllRoutines();
        network.Dismiss();
        _isForceAdsCooldown = _isRewardedVideoCompleted = _isRewardedVideoShowed = _isInterstitialCompleted = false;
        _placement = _rewardName = "";
        _rewardAmount = 0;
    }

    /// <summary>
    /// A new AdSource needs an arm here, or ShowRewardedVideo throws for it.
    /// </summary>
    private string Placement() =>
        _adSource switch
        {
            AdSource.SpeedupChestBreaking => "speedup_chest_breaking",
            AdSource.RefillPickaxeHealth => "refill_pickaxe_health",
            AdSource.MultiplySmeltedResources => "multiply_smelted_resources",
            AdSource.OpenEnchantedChest => "open_enchanted_chest",
            AdSource.UnlockPickaxe => "unlock_pickaxe",
            AdSource.UnlockTorch => "unlock_torch",
            AdSource.MultiplyPvpChestReward => "open_pvp_chest",
            AdSource.GoldAdReward => "ad_gold_reward",
            AdSource.CrystalAdReward => "ad_crystal_reward",
            _ => throw new ArgumentOutOfRangeException(nameof(_adSource), _adSource, null),
        };

    /// <summary>
    /// For these sources the routine waits RewardDelay, 3 seconds, after a watched video before it
    /// raises the event.
    /// </summary>
    private static bool HasRewardDelay(AdSource source) =>
        source
            is AdSource.SpeedupChestBreaking
                or AdSource.OpenEnchantedChest
                or AdSource.GoldAdReward
                or AdSource.CrystalAdReward;

    private static void AlertFailure() =>
        WindowManager.Instance.Show<WindowAlert>(withSound: false).Initialize("rewarded_video_failed_to_load");
}

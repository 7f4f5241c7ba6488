namespace Vantorel.Deepward;

/// <summary>What a rewarded video is watched for.</summary>
public enum AdSource
{
    SpeedupChestBreaking = 0,
    RefillPickaxeHealth = 1,
    MultiplySmeltedResources = 2,
    OpenEnchantedChest = 3,
    UnlockPickaxe = 4,
    UnlockTorch = 5,
    MultiplyPvpChestReward = 6,
    GoldAdReward = 7,
    CrystalAdReward = 8,
}

/// <summary>Shows rewarded videos and interstitials, and tells how they ended.</summary>
public interface IAdvertisementService
{
    /// <summary>Source, whether it was watched, reward name and amount. Every listener hears every video.</summary>
    event EventHandler<AdSource, bool, string, int>? OnRewardedVideoCompleted;

    event Common.EventHandler? OnInterstitialCompleted;

    void Initialize(string userId);

    void ShowRewardedVideo(AdSource adSource);

    void ShowInterstitialVideo(bool withCoolDown);

    void ShowForceAds(bool withCoolDown);

    void DisableForceAds(bool state);

    bool IsForceAdsAvailable();

    int GetCurrentForceAdsPeriod();

    /// <summary>Forgets every listener, as when the profile that added them is thrown away.</summary>
    void DropListeners();
}

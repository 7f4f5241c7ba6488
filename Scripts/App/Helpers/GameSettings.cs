namespace Vantorel.Deepward;

/// <summary>The addresses and keys of the settings file; each is empty until a publisher fills it in.</summary>
public static class GameSettings
{
    public static string StorePageUrl => Application.Setting(nameof(StorePageUrl));
    public static string PrivacyPolicyUrl => Application.Setting(nameof(PrivacyPolicyUrl));
    public static string TermsOfUseUrl => Application.Setting(nameof(TermsOfUseUrl));
    public static string ConnectivityProbeUrl => Application.Setting(nameof(ConnectivityProbeUrl));

    public static string AdvertisingKey =>
        Application.Setting(App.IsDeveloperBuild ? "AdvertisingTestKey" : nameof(AdvertisingKey));
}

/// <summary>Where the game sends the player's browser.</summary>
public static class UrlHelper
{
    public static string GetMarketUrl() => GameSettings.StorePageUrl;
}

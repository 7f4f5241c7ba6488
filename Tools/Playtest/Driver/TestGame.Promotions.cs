namespace Vantorel.Playtest;

// What the game shows unasked. It would get in the way of every test that is about something else.
public sealed partial class TestGame
{
    /// <summary>Whether, from now on, special offers are announced and launches open with the shop's offer.</summary>
    public bool SeesPromotions { get; set; }

    private static void SkipStartOffer() => Game.Runtime.Save(RuntimeStorageKeys.ShopStartGameOffer, true);

    /// <summary>For starts that skip the title: also no interstitials, and no news of special offers.</summary>
    private void MutePromotions()
    {
        if (SeesPromotions)
            return;
        SkipStartOffer();
        Game.Ads.DisableForceAds(true);
        DropOffers();
        EventManager.Instance.Subscribe<ShopSpecialOfferEvent>(_ => DropOffers());
    }

    private void DropOffers()
    {
        if (SeesPromotions)
            return;
        Game.Runtime.Remove(RuntimeStorageKeys.ShopOfferNotifications);
        WindowManager.Instance.Close<WindowShopOffer>(withSound: false);
    }
}

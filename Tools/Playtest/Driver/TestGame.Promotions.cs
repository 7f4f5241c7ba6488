namespace Vantorel.Playtest;

// What the game shows unasked. It would get in the way of every test that is about something else.
public sealed partial class TestGame
{
    /// <summary>Whether later launches open with the shop's offer, as a player's do.</summary>
    public bool SeesPromotions { get; set; }

    private static void SkipStartOffer() => Game.Runtime.Save(RuntimeStorageKeys.ShopStartGameOffer, true);

    /// <summary>For starts that skip the title: also no interstitials, and no news of offers earned before.</summary>
    private void MutePromotions()
    {
        if (SeesPromotions)
            return;
        SkipStartOffer();
        Game.Ads.DisableForceAds(true);
        Game.Runtime.Remove(RuntimeStorageKeys.ShopOfferNotifications);
    }
}

namespace Vantorel.Deepward;

/// <summary>What a subscription pays if its crystals are collected every day.</summary>
public readonly record struct SubscriptionTerms(int Instant, float PerDay, int Days)
{
    public float Total => PerDay * Days + Instant;

    /// <summary>The first payout comes a day after the purchase, so there is one fewer than there are days.</summary>
    public static SubscriptionTerms Of(ShopPack pack)
    {
        var days = (pack.Time ?? 0) / TimeSpan.HoursPerDay;
        var perDay = ShopHelper.FirstBuffOf(pack)?.Value.GetValueOrDefault(BuffValueType.CrystalsByDay) ?? 0;
        return new(ShopHelper.CrystalsOf(pack), perDay, days - 1);
    }

    public static string WeekPriceText(Product week) =>
        "window_crystals_subscription_offer_free_week_offer_disc".Localized(week.PriceText);
}

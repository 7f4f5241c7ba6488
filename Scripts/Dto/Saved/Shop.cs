/*
 * Copies four lists of the live shop into flat records of ids, dates and counters. The copying
 * constructor fills the lists at once, so entries added to the live shop later do not show up
 * here. The parameterless one starts with empty lists.
 */
namespace CommonDLL.Dto;

/// <summary>What has been bought and what is on offer. Dates are unix seconds.</summary>
public sealed class Shop
{
    public Shop() { }

    public Shop(Core.Shop data)
    {
        ShopOffer = [.. data.ShopOffer.Select(offer => new ShopOffer(offer.Id, offer.Date, offer.IsCompleted))];
        ShopSale = [.. data.ShopSale.Select(s => new ShopSale(s.Type, s.Id, s.Date, s.Charge, s.BuyCharge))];
        ShopSubscription = [.. data.ShopSubscription.Select(s => new ShopSubscription(s.Id, s.Date))];
        TimePurchase = [.. data.TimePurchase.Select(p => new ShopTimerPurchase(p.Id, p.Date, p.Charge))];
    }

    /// <summary>
    /// Empty by default but nullable, like the lists below, so a reader has to allow for null as
    /// well.
    /// </summary>
    public List<ShopOffer>? ShopOffer { get; set; } = [];
    public List<ShopSale>? ShopSale { get; set; } = [];
    public List<ShopSubscription>? ShopSubscription { get; set; } = [];
    public List<ShopTimerPurchase>? TimePurchase { get; set; } = [];
}

public sealed record ShopOffer(string Id, long Date, bool IsCompleted);

public sealed record ShopSale(ShopPackType Type, string Id, long Date, int Charge, int BuyCharge);

public sealed record ShopSubscription(string Id, long Date);

public sealed record ShopTimerPurchase(string Id, long Date, int Charge);

using System.Globalization;

namespace Vantorel.Deepward;

/// <summary>Something the store sells. The receipt and the transaction are those of its latest purchase.</summary>
public sealed record Product(string Id, ShopProductType Type, decimal LocalizedPrice, string IsoCurrencyCode)
{
    public string Receipt { get; init; } = "";
    public string TransactionId { get; init; } = "";

    /// <summary>A whole price without decimals, any other with both digits of its cents: "50 USD", "62.50 USD".</summary>
    public string PriceText
    {
        get
        {
            var price = Math.Round(LocalizedPrice, 2, MidpointRounding.AwayFromZero);
            var digits = price == decimal.Truncate(price) ? "0" : "0.00";
            return $"{price.ToString(digits, CultureInfo.InvariantCulture)} {IsoCurrencyCode}";
        }
    }
}

/// <summary>Sells the products that are priced in money.</summary>
public interface IStore
{
    IReadOnlyList<Product> Products { get; }

    void Initialize(IReadOnlyList<Iap> catalogue, IStoreListener listener);

    void InitiatePurchase(Product product);
}

/// <summary>The answers of an <see cref="IStore"/>.</summary>
public interface IStoreListener
{
    void OnInitialized();

    /// <summary>Returning tells the store that the goods are delivered.</summary>
    void ProcessPurchase(Product product);

    void OnPurchaseFailed(Product product);
}

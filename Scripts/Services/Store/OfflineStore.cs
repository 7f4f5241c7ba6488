/*
 * Plays the part of a store without charging anything. Initialize pairs each catalogue entry with
 * its shop pack and reports ready a frame later. InitiatePurchase puts up a StoreSheet, whose
 * confirm button leads to Deliver and whose cancel button reports a failed purchase.
 */
namespace Vantorel.Deepward;

/// <summary>A store that lists the catalogue at its prices and gives everything away.</summary>
public sealed class OfflineStore : Node, IStore
{
    private const string CurrencyCode = "USD";

    /// <summary>
    /// Product is a record, so keys compare by value, receipt and transaction included: look up
    /// with an entry of Products, not with the copy that Deliver makes.
    /// </summary>
    private readonly OrderedDictionary<Product, ShopPack> _goods = [];
    private IStoreListener? _listener;

    public IReadOnlyList<Product> Products => _goods.Keys;

    public void Initialize(IReadOnlyList<Iap> catalogue, IStoreListener listener)
    {
        _listener = listener;
        foreach (var iap in catalogue)
        {
            // An entry whose pack is not in the static data is left out, so it cannot be found or
            // bought.
            if (Game.StaticData.ShopPacks.Find(pack => pack.Id == iap.Pack) is { } sold)
                _goods[new Product(iap.Id, iap.Type, sold.Cost, CurrencyCode)] = sold;
        }
        // Drops a report still pending from an earlier call, so that the listener is not told
        // twice.
        StopAllRoutines();
        StartRoutine(ReportReady(listener));
    }

    public void InitiatePurchase(Product product)
    {
        this.ClearChildObjects();
        Add(
            new StoreSheet(product, _goods[product], () => Deliver(product), () => _listener?.OnPurchaseFailed(product))
        );
    }

    private static IEnumerator<Wait> ReportReady(IStoreListener listener)
    {
        yield return Wait.Frame;
        listener.OnInitialized();
    }

    private void Deliver(Product product)
    {
        var transaction = $"{Clock.UtcNow.Ticks:x}-{Rng.Shared.NextGuid():N}";
        _listener?.ProcessPurchase(
            product with
            {
                TransactionId = transaction,
                Receipt = $"{product.Id}:{transaction}",
            }
        );
    }
}

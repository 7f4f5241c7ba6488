namespace Vantorel.Deepward;

/// <summary>A store that lists the catalogue at its prices and gives everything away.</summary>
public sealed class OfflineStore : Node, IStore
{
    private const string CurrencyCode = "USD";

    private IStoreListener? _listener;

    public IReadOnlyList<Product> Products { get; private set; } = [];

    public void Initialize(IReadOnlyList<Iap> catalogue, IStoreListener listener)
    {
        _listener = listener;
        Products = [.. catalogue.Select(iap => new Product(iap.Id, iap.Type, PriceOf(iap), CurrencyCode))];
        StopAllRoutines();
        StartRoutine(ReportReady(listener));
    }

    public void InitiatePurchase(Product product)
    {
        this.ClearChildObjects();
        Add(new StoreSheet(product, () => Deliver(product), () => _listener?.OnPurchaseFailed(product)));
    }

    private static decimal PriceOf(Iap iap) =>
        (decimal)(Game.StaticData.ShopPacks.Find(pack => pack.Id == iap.Pack)?.Cost ?? 0);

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

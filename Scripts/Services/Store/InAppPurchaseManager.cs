/*
 * Carries a purchase from the request to the saved result. Initialize gives the store the products
 * meant for this platform, and the store's OnInitialized answer sets StoreController, which is
 * what makes the manager ready. Buy puts up a preloader and hands the product to the store, whose
 * later answer arrives in ProcessPurchase or OnPurchaseFailed. Either answer closes the preloader
 * and publishes an event.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vantorel.Deepward;

/// <summary>Starts store purchases and turns the store's answers into events; the shop does the granting.</summary>
public sealed class InAppPurchaseManager : Singleton<InAppPurchaseManager>, IStoreListener
{
    private readonly OfflineStore _store = new();

    public IStore? StoreController { get; private set; }

    /// <summary>
    /// The attribute lets the compiler treat StoreController as not null after a check of this
    /// property, as in Buy.
    /// </summary>
    [MemberNotNullWhen(true, nameof(StoreController))]
    public bool IsInitialized => StoreController is not null;

    public void Initialize(IEnumerable<Iap> configs)
    {
        // Once the store is ready a repeated call is ignored; before that, it passes the catalogue
        // on again and restarts the wait for the store.
        if (!IsInitialized)
            _store.Initialize([.. configs.Where(IsSoldHere)], this);
    }

    /// <summary>The store's product of that id; null as well while the store is not ready.</summary>
    public Product? FindProduct(string productId) =>
        StoreController?.Products.FirstOrDefault(product => product.Id == productId);

    public void Buy(string productId)
    {
        if (!IsInitialized)
            return;

        WindowManager.Instance.Show<WindowPreloader>(withSound: false);
        try
        {
            if (NetworkManager.Instance.IsInternetAvailable && FindProduct(productId) is { } product)
            {
                StoreController.InitiatePurchase(product);
                // The preloader stays up on this path, since the store has yet to answer.
                return;
            }
        }
        catch (Exception exception)
        {
            Game.Log.LogError($"Inapp buy error: {exception}");
        }

        // Reached when offline, when the id is not among the products, or after an exception;
        // without it the preloader would stay up.
        OnPurchaseError(productId);
    }

    void IStoreListener.OnInitialized() => StoreController = _store;

    void IStoreListener.ProcessPurchase(Product product)
    {
        Game.Log.Log($"Inapp purchase process: {product.Id}");
        WindowManager.Instance.Close<WindowPreloader>(withSound: false);
        // Published ahead of the save below, so that what listeners grant during this call is
        // included in it.
        EventManager.Instance.Publish(new IapPurchaseCompleteEvent(product, null, ""));
        Game.Analytics.RealPayment(
            product.TransactionId,
            (float)product.LocalizedPrice,
            product.Id,
            product.IsoCurrencyCode
        );

        // The store forgets the purchase when this returns, so the goods must be on disk by then.
        Game.Player.Save();
        Application.Files.Flush();
    }

    void IStoreListener.OnPurchaseFailed(Product product) => OnPurchaseError(product.Id);

    /// <summary>
    /// The store is a node that starts routines and adds its sheet as a child, so it has to be in
    /// the tree.
    /// </summary>
    protected override void Build() => Add(_store);

    private static bool IsSoldHere(Iap config) =>
        config.Platform == PlatformType.All || config.Platform == App.CurrentPlatform;

    private static void OnPurchaseError(string productId)
    {
        WindowManager.Instance.Close<WindowPreloader>(withSound: false);
        EventManager.Instance.Publish(new IapPurchaseErrorEvent(productId));
    }
}

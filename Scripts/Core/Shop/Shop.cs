/*
 * Keeps the shop records and starts purchases. The constructor restores offers, ladders, timed
 * packs and subscriptions from the save and listens for purchase results. A Product goes to the
 * store, while a free or crystal pack is completed locally; both routes meet in
 * IapPurchaseCompleteEvent, whose handler does the delivery. Starting a purchase therefore charges
 * and grants nothing by itself.
 */
namespace Core;

/// <summary>Remembers what the player has bought and turns every completed purchase into its effects.</summary>
public sealed partial class Shop
{
    private const float PurchaseErrorSeconds = 5;

    public Shop(Saved.Shop data)
    {
        EventManager.Instance.Subscribe<IapPurchaseCompleteEvent>(OnPurchaseCompleted);
        EventManager.Instance.Subscribe<IapPurchaseErrorEvent>(OnPurchaseFailed);

        foreach (var saved in data.ShopOffer.Present())
        {
            // Offers and timed packs need their static pack, so a saved entry whose pack is no
            // longer defined is dropped. Sales and subscriptions carry all they need and are
            // restored without a lookup.
            if (FindPack(saved.Id) is { } pack)
                ShopOffer.Add(new ShopOffer(pack, saved.Date.AsUnixTime(), saved.IsCompleted));
        }

        ShopSale.AddRange(data.ShopSale.Present().Select(saved => new ShopSale(saved)));

        foreach (var saved in data.TimePurchase.Present())
        {
            if (FindPack(saved.Id) is not { } pack)
                continue;
            var purchase = new ShopTimerPurchase(pack, saved.Date.AsUnixTime(), saved.Charge);
            // Has an effect only when the saved Date has passed and the pack defines a charge
            // limit that is not yet reached.
            purchase.RecalculateCharges();
            TimePurchase.Add(purchase);
        }

        ShopSubscription.AddRange(
            data.ShopSubscription.Present().Select(saved => new ShopSubscription(saved.Id, saved.Date.AsUnixTime()))
        );
    }

    public List<ShopOffer> ShopOffer { get; } = [];
    public List<ShopSale> ShopSale { get; } = [];
    public List<ShopSubscription> ShopSubscription { get; } = [];
    public List<ShopTimerPurchase> TimePurchase { get; } = [];

    public bool HasActiveSubscription() => ShopSubscription.Any(subscription => subscription.IsActive);

    public bool IsOfferExist(string id) => ShopOffer.Any(offer => offer.Id == id);

    /// <summary>Puts a special offer on sale. Each offer is made once per profile.</summary>
    public void AddShopOffer(string? id, Action? onAdded = null)
    {
        // Completed and expired offers stay in the list, and that is what stops them from being
        // made again.
        if (string.IsNullOrEmpty(id) || IsOfferExist(id))
            return;
        if (FindPack(id) is not { } pack)
        {
            Log.Error("Shop pack not exist");
            return;
        }

        // An offer's Time is in seconds; timed packs and subscriptions count theirs in hours.
        var end = pack.Time is { } seconds ? UnixTime.Now + seconds : 0;
        ShopOffer.Add(new ShopOffer(pack, end, isCompleted: false));
        // Saved before the event and the callback, so listeners find the offer already stored.
        Game.Player.Save();
        EventManager.Instance.Publish(new ShopSpecialOfferEvent(new Saved.ShopOffer(id, end, IsCompleted: false)));
        onAdded?.Invoke();
    }

    /// <summary>Starts a purchase for real money; the store answers on the bus.</summary>
    public void BuyShopPack(Product product) => InAppPurchaseManager.Instance.Buy(product.Id);

    /// <summary>Starts the purchase of a free pack or of one priced in crystals.</summary>
    public void BuyShopPack(ShopPack pack, bool confirm = true)
    {
        // A pack priced in money is turned away here and has to be bought through its Product.
        if (pack.Cost > 0 || !CanAfford(pack))
            return;
        // Only spending crystals needs a confirmation; a free pack, or a call with confirm set to
        // false, completes at once.
        if (confirm && pack.CrystalCost > 0)
        {
            WindowManager
                .Instance.Show<WindowCurrencySpendConfirm>()
                .Initialize(
                    CrystalPrice(pack),
                    Complete,
                    "window_currency_spend_confirm_description_shop",
                    "window_currency_spend_confirm_ok_shop"
                );
        }
        else
        {
            Complete();
        }

        // The null product marks a purchase made without the store. The crystals are still in the
        // wallet at this point; Grant takes them after a second check.
        void Complete() => EventManager.Instance.Publish(new IapPurchaseCompleteEvent(null, pack, ""));
    }

    public void BroadcastBuyShopPack(ShopPack pack)
    {
        Sounds.Pay.Play();
        EventManager.Instance.Publish(new ShopBuyShopPackEvent(pack));
    }

    private static void OnPurchaseFailed(IapPurchaseErrorEvent failure)
    {
        Log.Error(" Purchase error " + failure.ProductId);
        WindowManager
            .Instance.Show<WindowAlert>()
            .Initialize("Purchase error", PurchaseErrorSeconds, isNeedLocalizeText: false);
    }

    /// <summary>
    /// Null for an unknown id, and the callers choose between skipping the entry and logging an
    /// error.
    /// </summary>
    private static ShopPack? FindPack(string? id) => Game.StaticData.ShopPacks.Find(pack => pack.Id == id);

    private static Currency CrystalPrice(ShopPack pack) => new(CurrencyType.Crystals, pack.CrystalCost);

    /// <summary>
    /// A cost of 0 or less passes without asking the wallet; a cost of 50 needs at least 50
    /// crystals.
    /// </summary>
    private static bool CanAfford(ShopPack pack) => pack.CrystalCost <= 0 || Game.Player.Wallet.Has(CrystalPrice(pack));
}

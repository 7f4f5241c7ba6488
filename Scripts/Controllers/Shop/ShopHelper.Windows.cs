/*
 * Opens the shop's windows and stands between a wish to buy and the purchase itself. Buying for
 * crystals passes through RequireCrystals, which sends a player who is short to the crystals tab,
 * while store products go straight to Game.Player.Shop. ShowBuffs is the last step of
 * ExtractShopPack and reports the effects that a pack has just started.
 */
namespace Vantorel.Deepward;

public static partial class ShopHelper
{
    /// <summary>Greets a player who is past the tutorial with the shop's best offer, once per launch.</summary>
    public static void ShowStartGameShop(Action? onEnd = null)
    {
        // When nothing is to be shown, onEnd runs at once, so a caller that waits for it still
        // goes on. The flag is not set on this path, so a later call in the same launch can still
        // show the offer.
        if (
            !Game.Tutorial.IsComplete
            || Game.Runtime.IsDataExists(RuntimeStorageKeys.ShopStartGameOffer)
            || !InAppPurchaseManager.Instance.IsInitialized
        )
        {
            onEnd?.Invoke();
            return;
        }

        var windows = WindowManager.Instance;
        // A subscriber gets the ordinary shop, as the other two windows only sell a subscription.
        if (Game.Player.Shop.HasActiveSubscription())
            windows.Show<WindowShop>(withCurrencies: true).Intialize(onEnd);
        else if (App.CurrentPlatform == PlatformType.IOS)
            windows.Show<WindowCrystalSubscriptionStartGameOffer>().Initialize(onEnd);
        else
            windows.Show<WindowCrystalSubscriptionStartGameOfferAndroid>().Initialize(onEnd);
        // Kept in runtime storage, where the check at the top of the method finds it.
        Game.Runtime.Save(RuntimeStorageKeys.ShopStartGameOffer, true);
    }

    /// <summary>Whether the player has the crystals. One who has not is told so and pointed to the crystals tab.</summary>
    public static bool RequireCrystals(long price)
    {
        if (Game.Player.Wallet.Has(CurrencyType.Crystals, price))
            return true;

        // The shop opens before the message because the message's button needs this very window to
        // switch to its crystals tab.
        var shop = WindowManager.Instance.Show<WindowShop>();
        WindowManager
            .Instance.Show<WindowNotEnoughCurrency>()
            .Initialize(
                "window_not_enough_currency_crystals_discription",
                "window_not_enough_currency_buy",
                shop.OpenCrystals
            );
        return false;
    }

    public static void BuyForCrystals(ShopPack pack)
    {
        // This only checks the balance and charges nothing; the purchase is left to BuyShopPack,
        // with confirm set.
        if (RequireCrystals(pack.CrystalCost))
            Game.Player.Shop.BuyShopPack(pack, confirm: true);
    }

    /// <summary>Starts a store purchase, if the store has the product.</summary>
    public static void BuyInStore(Product? product)
    {
        if (product != null)
            Game.Player.Shop.BuyShopPack(product);
    }

    /// <summary>
    /// Nothing is checked or spent here; the action is handed to the window to run on consent.
    /// </summary>
    public static void ConfirmPurchase(long crystals, Action onConfirm) =>
        WindowManager
            .Instance.Show<WindowCurrencySpendConfirm>()
            .Initialize(
                new Currency(CurrencyType.Crystals, crystals),
                onConfirm,
                "window_currency_spend_confirm_description_shop",
                "window_currency_spend_confirm_ok_shop"
            );

    private static void ShowBuffs(List<Buff> buffs)
    {
        // Only the first Boost buff is looked at, and only if it speeds up melting or resources; a
        // second one in the same pack is not announced.
        if (
            buffs.Find(buff => buff.Type == BuffType.Boost) is { } boost
            && (boost.Value.ContainsKey(BuffValueType.Melting) || boost.Value.ContainsKey(BuffValueType.Resource))
        )
        {
            // The time comes from the player's effects and not from the new buff.
            var seconds = Game.Player.Effect.GetMaxTimeBuff(boost).TimeLeft;
            var left = TimeHelper.SecondsToDate(seconds, withMonth: true, withDays: true, withHour: true);
            WindowManager
                .Instance.Show<WindowInformation>()
                .Initialize(
                    boost.Id,
                    $"{"left".Localized()} \n {left}",
                    "OK",
                    isNeedLocalizeDescription: false,
                    isNeedLocalizeButton: false
                );
        }

        // Independent of the boost above, so a pack that holds both kinds opens both windows.
        if (
            buffs.Find(buff => buff.Type == BuffType.Currency) is { } income
            && income.Value.ContainsKey(BuffValueType.CrystalsByDay)
        )
            WindowManager.Instance.Show<WindowCrystalSubscription>().Initialize(income);
    }
}

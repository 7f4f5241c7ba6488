/*
 * Gives the chest windows shared texts, prices, a wallet check and an analytics call. It holds no
 * state: prices and times are read from the static configs on each call, and the wallet from the
 * current player.
 */
namespace Vantorel.Deepward;

/// <summary>What the chest windows all say and do in the same way.</summary>
public static class ChestHelper
{
    public static string TitleKey(ChestType type) => type == ChestType.Royal ? "royal_chest" : "simple_chest";

    /// <summary>
    /// Levels count from zero, so level 0 is shown as 1.
    /// </summary>
    public static string Level(int level) => $"{level + 1} {"level".Localized()}";

    public static string BreakingTime(ChestType type) =>
        TimeHelper.Format(TimeSpan.FromMinutes(StaticHelper.GetChestConfigs(type).BreakingTimeInMinutes));

    /// <summary>
    /// Without a start the price is that of a chest whose breaking has not begun.
    /// </summary>
    public static Currency OpenNowPrice(ChestType type, DateTime? start = null) =>
        new(CurrencyType.Crystals, StaticHelper.GetChestForceCompleteCost(type, start));

    /// <summary>True when the player has the crystals; otherwise opens the shop where they are sold.</summary>
    public static bool CanPayOrShowShop(Currency price)
    {
        if (Game.Player.Wallet.Has(price))
            return true;
        WindowManager.Instance.Show<WindowShop>().OpenCrystals();
        return false;
    }

    /// <summary>
    /// Takes no crystals itself: it passes the price and callback to the confirm window, and paying
    /// is left to what onConfirm sets off. If the wallet is short, the shop opens and onConfirm is
    /// dropped.
    /// </summary>
    public static void ConfirmOpening(Currency price, Action onConfirm)
    {
        if (CanPayOrShowShop(price))
            WindowManager
                .Instance.Show<WindowCurrencySpendConfirm>()
                .Initialize(
                    price,
                    onConfirm,
                    "window_currency_spend_confirm_description_chest",
                    "window_currency_spend_confirm_ok_chest"
                );
    }

    public static void Report(
        string eventName,
        int type,
        int level,
        params ReadOnlySpan<(string Name, long Value)> more
    )
    {
        // Extra values are narrowed to int, and one named "type" or "level" would replace the
        // entry set here.
        Dictionary<string, int> values = new() { ["type"] = type, ["level"] = level };
        foreach (var (name, value) in more)
            values[name] = (int)value;
        Game.Analytics.CustomEvent(eventName, new CustomEventParameters { Int = values });
    }
}

/*
 * Builds the dialog with the three subscription cards, two figures above them and the small print
 * below. The cards and labels are created empty here, and Initialize fills them once the store's
 * products can be looked up.
 */
namespace Vantorel.Deepward;

public sealed partial class WindowCrystalSubscriptionOffer
{
    /// <summary>
    /// The arguments are the pack to sell, the key of the title and the picture's id, which belongs
    /// to a different pack.
    /// </summary>
    private readonly SubscriptionCard _weekProduct = new(
        ShopPackIds.WeekSubscription,
        "window_crystals_subscription_offer_week",
        "shop_pack_crystals_2"
    );
    private readonly SubscriptionCard _monthProduct = new(
        ShopPackIds.MonthSubscription,
        "window_crystals_subscription_offer_month",
        "shop_pack_crystals_3"
    );
    private readonly SubscriptionCard _yearProduct = new(
        ShopPackIds.YearSubscription,
        "window_crystals_subscription_offer_year",
        "shop_pack_crystals_6"
    );
    /// <summary>
    /// Despite its name, this holds the crystals per day: it sits under the "every day" caption and
    /// Initialize gives it PerDay.
    /// </summary>
    private readonly Label _instantGet = Ui.Amount();
    /// <summary>
    /// The month's total, daily payouts and instant crystals together.
    /// </summary>
    private readonly Label _totalGet = Ui.Amount();
    private readonly SubscriptionSmallPrint _bottom = new();

    protected override Widget Layout() =>
        Ui.Dialog(
                "buff_daily_crystals",
                Close,
                Ui.Row(
                        ShopLook.Picture("subscription", 130),
                        Ui.Text("window_crystals_subscription_offer_hint").AlignLeft().Wide(0).Grow(),
                        ShopLook.Figure("window_shop_every_day", _instantGet),
                        ShopLook.Figure("window_crystals_subscription_offer_month_total", _totalGet)
                    )
                    .FillWidth(),
                Ui.Row(_weekProduct, _monthProduct, _yearProduct),
                _bottom
            )
            .WithRibbon(Theme.Blue);
}

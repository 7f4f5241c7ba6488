namespace Vantorel.Playtest;

public sealed class DialogPages : IGalleryPages
{
    public IEnumerable<Page> Pages =>
        [
            Page.Window<WindowSettings>(),
            Page.Window<WindowSettings>(settings => settings.ShowId()) with
            {
                Name = nameof(WindowInformation),
            },
            Page.Window<WindowSwitchLanguage>(window => window.Initialize(null)),
            Page.Window<WindowAlert>(window => window.Initialize("rewarded_video_failed_to_load")),
            Page.Window<WindowCurrencySpendConfirm>(
                window =>
                    window.Initialize(
                        new Currency(CurrencyType.Crystals, 12),
                        null,
                        "window_currency_spend_confirm_description_chest",
                        "window_currency_spend_confirm_ok_chest"
                    ),
                withCurrencies: true
            ),
            Page.Window<WindowNotEnoughCurrency>(window =>
                window.Initialize("window_not_enough_currency_gold_discription", "window_not_enough_currency_buy")
            ),
            Page.Window<WindowSellConfirm>(window =>
                window.Initialize(new Item("copper_ingot", 12), new Currency(CurrencyType.Gold, 2070), null)
            ),
            Page.Window<WindowItemPopup>(window => window.Initialize("copper_ingot", Canvas.ScreenSize * 0.4f)),
            Page.Window<WindowCurrencies>(profile: Profiles.Late),
            Page.Window<WindowRating>(),
            Page.Window<WindowPreloader>(),
            Page.Window<WindowFade>(fade => fade.FadeIn(new WindowFadeSettings(1.5f, Color.White))),
            Page.Window<WindowFlyingIcons>(Scatter),
        ];

    private static void Scatter(WindowFlyingIcons icons)
    {
        icons.Add(new Widget().At(Anchor.TopRight, -80, -80).Tagged(Tags.InventoryButton));
        var start = new Vector2(0.4f, 0.4f);
        icons.Create(new Item("copper_ore", 3), start, Tags.InventoryButton);
        icons.Create(new Currency(CurrencyType.Gold, 140), start, Tags.InventoryButton, delay: 0.15f);
        icons.Create(Icons.Heart, "+2", start, Tags.InventoryButton, delay: 0.3f);
    }
}

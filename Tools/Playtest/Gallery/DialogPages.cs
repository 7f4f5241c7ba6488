/*
 * Lists pages that each show one window, brought to a presentable state with sample data. The
 * callback given to Page.Window plays the part of the game code that would normally fill the
 * window in, so its arguments decide what the picture contains. Most callbacks are a single
 * Initialize call; the news reader and the flying icons need more set-up, which SomeNews and
 * Scatter supply.
 */
namespace Vantorel.Playtest;

public sealed class DialogPages : IGalleryPages
{
    /// <summary>
    /// Where a window type is listed twice, the second entry sets Name itself through a with
    /// expression, so the two variants can be told apart.
    /// </summary>
    public IEnumerable<Page> Pages =>
        [
            Page.Window<WindowSettings>(),
            Page.Window<WindowSettings>(settings => settings.ShowId()) with
            {
                Name = nameof(WindowInformation),
            },
            Page.Window<WindowSwitchLanguage>(window => window.Initialize(null)),
            Page.Window<WindowUpdate>(window => window.Initialize(isCancelable: true)),
            Page.Window<WindowUpdate>(window => window.Initialize(isCancelable: false)) with
            {
                Name = "WindowUpdate-Required",
            },
            Page.Window<WindowNewsReader>(window => window.Initialize(SomeNews())),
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

    // News comes from outside the game, already in the reader's language.
    private static IEnumerable<News> SomeNews()
    {
        // The code is used twice: "RU" picks the Russian stories and anything else the English
        // ones, and the same code is then handed to each News. A reader with a French system gets
        // English text marked with the French code, not with an English one.
        var code = LocalizationHelper.ToCountryCode(LocalizationHelper.GetSystemLanguage());
        var isRussian = code == "RU";
        (string Title, string Date, string Text)[] stories = isRussian
            ?
            [
                ("Ледяные глубины", "12.06.2025", "Ярусы с 16 по 20 покрыты льдом. Бери зелья силы: стены там крепче."),
                ("Неделя арены", "05.06.2025", "Всю неделю за победы на арене дают вдвое больше рейтинга."),
                ("Новая кирка у Борина", "28.05.2025", "Кузнец выковал кирку, которая иногда замораживает стену."),
            ]
            :
            [
                (
                    "The Frozen Depths",
                    "2025-06-12",
                    "Tiers 16 to 20 are under ice. Bring potions of might: the walls there are harder."
                ),
                ("Arena week", "2025-06-05", "All week long, every win in the arena brings twice the rating."),
                (
                    "A new pickaxe from Borin",
                    "2025-05-28",
                    "The blacksmith has forged a pickaxe that now and then freezes the wall."
                ),
            ];
        // Select is lazy, so the News objects are made when the window walks the sequence, and
        // made afresh if it walks it again.
        return stories.Select(story => new News(story.Title, story.Date, "All", story.Text, code));
    }

    private static void Scatter(WindowFlyingIcons icons)
    {
        // An empty widget, 80 in from the top right corner, carries the inventory button's tag. It
        // is added before the icons are created, because they name that tag as their destination
        // and the page has no real button.
        icons.Add(new Widget().At(Anchor.TopRight, -80, -80).Tagged(Tags.InventoryButton));
        var start = new Vector2(0.4f, 0.4f);
        // An item, a currency and a plain icon with text cover three overloads of Create. They
        // share start and destination, so the growing delays of 0.15 and 0.3 are what keeps them
        // from overlapping.
        icons.Create(new Item("copper_ore", 3), start, Tags.InventoryButton);
        icons.Create(new Currency(CurrencyType.Gold, 140), start, Tags.InventoryButton, delay: 0.15f);
        icons.Create(Icons.Heart, "+2", start, Tags.InventoryButton, delay: 0.3f);
    }
}

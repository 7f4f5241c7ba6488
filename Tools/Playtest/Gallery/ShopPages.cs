/*
 * Lists the gallery's pages of the shop: its tabs, its sections, the windows that sell or hand
 * over packs, and a sheet of its pictures. Tab opens the shop at a tab and then plays an optional
 * action there; Section builds on Tab and scrolls to one header; Window shows a single window
 * without opening the shop first. These helpers put "Shop-" before the name they are given, and
 * the pages written out in full carry it themselves. The actions are lambdas, run against a
 * started game and not while the list is built.
 */
namespace Vantorel.Playtest;

/// <summary>Every tab and window of the shop.</summary>
public sealed class ShopPages : IGalleryPages
{
    /// <summary>
    /// The profile that Tab and Window fall back on; a page that needs offers or a later stage of
    /// the game passes its own to Tab.
    /// </summary>
    private static readonly Profile Customer = Profiles.Middle.With(CurrencyType.Crystals, 2400);

    public IEnumerable<Page> Pages =>
        [
            Tab(
                "Offers",
                shop => shop.SpecialOfferTab,
                profile: Customer.WithOffers("boss_killed_13", "boss_killed_25", "shop_pack_workshop_slots_full_4")
            ),
            Tab("NoOffers", shop => shop.SpecialOfferTab, game => game.BuyPack("boss_killed_1")),
            Tab("Kits", shop => shop.SalePackTab, game => game.BuyPack("shop_pack_dragon_1")),
            Tab("Ore", shop => shop.ResourceTab),
            Tab("Gold", shop => shop.GoldTab, game => game.BuyPack("shop_pack_gold_2")),
            Tab(
                "GoldWaiting",
                shop => shop.GoldTab,
                game => Repeat(3, () => game.BuyPack("shop_pack_gold_free")),
                Profiles.Late
            ),
            Tab("Crystals", shop => shop.CrystalsTab),
            Tab("Subscribed", shop => shop.CrystalsTab, game => game.BuyPack(ShopPackIds.WeekSubscription)),
            new(
                "Shop-BlackFriday",
                () => TestGame.InVillageDuring(GameEventType.BlackFriday),
                game => game.OpenShop(shop => shop.CrystalsTab)
            ),
            Tab("Supplies", shop => shop.EtcTab),
            Section("Pickaxe"),
            Section("WorkShopBooster"),
            Section("Potion"),
            Tab("Amount", shop => shop.ResourceTab, game => game.ChooseOre("copper_ore", 30)),
            Tab("Subscriptions", shop => shop.CrystalsTab, game => game.Click("window_shop_subscribe")),
            Window<WindowShopOffer>("Offer", window =>
                window.Initialize([new("boss_killed_1", 0, IsCompleted: false)])
            ),
            Window<WindowShopPackReward>("Reward", _ => ShopHelper.ExtractShopPack(Pack("shop_pack_dragon_2"))),
            Window<WindowShopPopup>("PopupPack", window => window.Initialize(Pack("shop_pack_potion_damage"))),
            Window<WindowShopPopup>("PopupGold", window => window.Initialize(Pack("shop_pack_gold_3"))),
            Window<WindowShopPopup>("PopupPickaxe", window =>
                window.Initialize(
                    Game.Player.Blacksmith.Pickaxes.First(pickaxe => pickaxe.StaticPickaxe.Type == PickaxeType.Donate)
                )
            ),
            Window<WindowGetAdReward>("AdReward", window => window.Initialize(Pack("ad_crystal_reward"), null, null)),
            Window<WindowCrystalSubscription>("Subscription", _ =>
                ShopHelper.ExtractShopPack(Pack(ShopPackIds.MonthSubscription) with { Currency = [] })
            ),
            Window<WindowCrystalSubscriptionStartGameOffer>("WeekWithSmallPrint", window =>
                window.Initialize(null)
            ) with
            {
                Settle = 3.2f,
            },
            Window<WindowCrystalSubscriptionStartGameOfferAndroid>("Week", window => window.Initialize(null)) with
            {
                Settle = 3.2f,
            },
            new(
                "Shop-ForceAds",
                () => TestGame.InVillage(),
                game =>
                {
                    // The advertisement comes first and gets 3.5 seconds, and then the window is
                    // asked for by hand over whatever is left on screen.
                    Game.Ads.ShowInterstitialVideo(withCoolDown: false);
                    game.Wait(3.5f);
                    WindowManager.Instance.Show<WindowForceAds>();
                }
            ),
            Tab(
                "VillageButtons",
                shop => shop.EtcTab,
                game =>
                {
                    // Tab has already opened the shop when these purchases are made. Leaving comes
                    // last, so that the picture shows the village after them and not the shop.
                    game.BuyPack("shop_pack_resource_booster_1");
                    game.BuyPack("shop_pack_workshop_booster_2");
                    game.BuyPack(ShopPackIds.WeekSubscription);
                    game.LeaveShop();
                }
            ),
            new(
                "Shop-Pictures",
                () => TestGame.Empty(),
                game =>
                {
                    // Puts the pictures of both atlas folders on one sheet, those of the first
                    // folder before those of the second.
                    var grid = Ui.Grid(9);
                    grid.AddRange(
                        Assets
                            .List("SpriteAtlases/shop")
                            .Concat(Assets.List("SpriteAtlases/shop3"))
                            .Select(path => Ui.Icon(Sprite.Load(path), 192))
                    );
                    game.Add(new Canvas().With(new Solid(Theme.Slate.Top).Fill(), grid));
                }
            ),
        ];

    /// <summary>
    /// Single throws unless exactly one pack has the id, so a pack renamed or dropped from the
    /// static data makes its page fail.
    /// </summary>
    private static ShopPack Pack(string id) => Game.StaticData.ShopPacks.Single(pack => pack.Id == id);

    private static void Repeat(int times, Action action)
    {
        for (var i = 0; i < times; i++)
            action();
    }

    /// <summary>
    /// The name becomes the page's name, so Gold gives Shop-Gold, and it must differ from that of
    /// the other pages. Without a profile the game starts with Customer.
    /// </summary>
    private static Page Tab(
        string name,
        Func<WindowShop, Tab> tab,
        Action<TestGame>? play = null,
        Profile? profile = null
    ) =>
        new(
            $"Shop-{name}",
            () => TestGame.InVillage(profile ?? Customer),
            game =>
            {
                // The shop is opened before the action, which can therefore click or scroll in the
                // tab; a null action leaves the tab as it opened.
                game.OpenShop(tab);
                play?.Invoke(game);
            }
        )
        {
            Settle = 1.5f,
        };

    /// <summary>
    /// The key serves twice: as the page's name and to find the header, so it must equal the
    /// header's own Key exactly.
    /// </summary>
    private static Page Section(string key) =>
        Tab(
            key,
            shop => shop.EtcTab,
            game =>
            {
                // Scrolls by the distance from the top of the content to the top of the header:
                // with tops at 1000 and 400 the offset is 600, which brings the header to the top
                // of the list. A header outside a scroll view is left where it is.
                var header = game.Find<WindowShopEtcHeaderItem>(section => section.Key == key);
                if (header.FindAbove<ScrollView>() is { } list)
                    list.Offset = list.Content.CanvasRect.Top - header.CanvasRect.Top;
            }
        );

    /// <summary>
    /// The name set here replaces the one from Page.Window, which lets one window type, such as
    /// WindowShopPopup, have several pages. Settle is only a default: a further "with" at the call
    /// overrides it, as the two pages with 3.2 do.
    /// </summary>
    private static Page Window<T>(string name, Action<T> fill)
        where T : WindowBase, new() => Page.Window(fill, Customer) with { Name = $"Shop-{name}", Settle = 1 };
}

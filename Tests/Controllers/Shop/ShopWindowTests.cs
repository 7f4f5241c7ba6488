/*
 * Checks the full shop window: buying packs, ore and pickaxes, the layout and prices of the cards,
 * the tab it opens on, and offers that depend on time. Most tests start in the village with the
 * Rich profile, act through the shop's own buttons and then compare the wallet and inventory with
 * totals worked out beforehand. Crystals and Gold read the current player, so they remain valid
 * after a relaunch. Time is moved on with Minimise, followed by a short Wait before the result is
 * read.
 */
using System.Globalization;

namespace Vantorel.Tests;

public sealed class ShopWindowTests
{
    /// <summary>
    /// Several expected sums below, such as 5025 and 5150, are built on these 5000 crystals;
    /// changing the amount means changing them too.
    /// </summary>
    private static readonly Profile Rich = Profiles.Middle.With(CurrencyType.Crystals, 5000);

    private static long Crystals => Game.Player.Wallet.GetExistAmount(CurrencyType.Crystals);
    private static long Gold => Game.Player.Wallet.GetExistAmount(CurrencyType.Gold);

    [Theory]
    [InlineData(ShopPackType.Crystals)]
    [InlineData(ShopPackType.Gold)]
    [InlineData(ShopPackType.Tnt)]
    [InlineData(ShopPackType.Potion)]
    [InlineData(ShopPackType.Hilt)]
    [InlineData(ShopPackType.ResourceBooster)]
    [InlineData(ShopPackType.WorkShopBooster)]
    [InlineData(ShopPackType.Miner)]
    [InlineData(ShopPackType.Alchemy)]
    [InlineData(ShopPackType.Dragon)]
    [InlineData(ShopPackType.SpecialOffer)]
    public void EveryPackCanBeBoughtAndArrivesOnceEvenIfThePowerFails(ShopPackType type)
    {
        using var game = TestGame.InVillage(Rich);
        var packs = Game.StaticData.ShopPacks.FindAll(pack => pack.Type == type);
        // Special offers have to be added to the player's shop before they can be bought there.
        if (type == ShopPackType.SpecialOffer)
            packs.ForEach(pack => game.Player.Shop.AddShopOffer(pack.Id));
        // These running totals are what the player should own; each purchase in the loop adds its
        // expected effect to them.
        var (crystals, gold, items) = (Crystals, Gold, CountItems());

        // A ladder's card has to climb by itself for the next step to be found.
        foreach (var pack in packs)
        {
            game.BuyPack(pack.Id);
            crystals += ShopHelper.CrystalsOf(pack) - pack.CrystalCost;
            gold += ShopHelper.GoldOf(pack);
            // A hilt pack brings one item more than its Items dictionary lists, hence the extra 1.
            items += pack.Items.Values.Sum() + (type == ShopPackType.Hilt ? 1 : 0);
        }
        // The game is killed instead of being closed normally, so what was bought has to be in the
        // save by then. Anything lost, or granted again at the next launch, makes the totals
        // differ.
        game.Close(kill: true);
        game.LaunchBlank();

        // Without this check a type that has no packs would pass, since all the comparisons that
        // follow hold for an empty list.
        Assert.NotEmpty(packs);
        Assert.Equal((crystals, gold, items), (Crystals, Gold, CountItems()));
        // Compared as a sequence, so the buffs must also be in the order in which their packs were
        // bought.
        Assert.Equal(packs.SelectMany(pack => pack.Buffs), game.Player.Effect.BuffList.Select(buff => buff.Id));
        // A receipt is expected for packs with a Cost above zero; those bought with crystals or
        // got for free leave none.
        Assert.Equal(packs.Count(pack => pack.Cost > 0), Game.Controllers.ShopController.PurchasesReceipts.Count);
        Assert.All(packs, pack => Assert.NotNull(SpriteHelper.GetShopPackImage(pack)));

        static int CountItems() => Game.Player.Inventory.Items.Sum(item => item.Amount);
    }

    [Theory]
    [MemberData(nameof(ScreenShapes.All), MemberType = typeof(ScreenShapes))]
    public void TheCardsTakeTheWidthThereIsWithinLimits(int width, int height)
    {
        using var game = TestGame.InVillage(Rich);
        game.Resize(width, height);
        var shop = game.OpenShop(shop => shop.GoldTab);
        AssertSpread<WindowShopGoldItem>(ShopLook.NarrowCard);
        game.Click(shop.EtcTab);
        AssertSpread<WindowShopEtcItem>(WindowShopEtcContainerItem.CellWidth);

        void AssertSpread<T>(float cardWidth)
            where T : Widget
        {
            var cards = shop.FindAll<T>().Select(card => card.CanvasRect).ToList();
            // The cards have the room between the right edge of the tabs and the right edge of the
            // screen, and may leave up to 120 canvas units free at either end.
            var (left, right) = (shop.EtcTab.CanvasRect.Right, Canvas.ScreenSize.X);
            Assert.InRange(cards.Min(card => card.X) - left, 0, 120);
            Assert.InRange(right - cards.Max(card => card.Right), 0, 120);
            // A card may grow from its base width up to the Stretch factor but never shrink below
            // the base. The 1 is slack on the upper limit.
            Assert.All(cards, card => Assert.InRange(card.Width, cardWidth, cardWidth * ShopLook.Stretch + 1));
        }
    }

    // A sale adds a quarter or more to a price, which can leave cents.
    [Theory]
    [InlineData("50", "50 USD")]
    [InlineData("62.5", "62.50 USD")]
    [InlineData("4.99", "4.99 USD")]
    [InlineData("62.4875", "62.49 USD")]
    [InlineData("4.985", "4.99 USD")]
    [InlineData("19.999", "20 USD")]
    public void APriceShowsBothDigitsOfItsCentsOrNone(string price, string shown) =>
        Assert.Equal(
            shown,
            new Product(
                "pack",
                ShopProductType.Consumable,
                decimal.Parse(price, CultureInfo.InvariantCulture),
                "USD"
            ).PriceText
        );

    [Fact]
    public void TheCrystalCardsStrikeOutTheirPricesBeforeTheSale()
    {
        using var game = TestGame.InVillage(Rich);
        game.OpenShop(shop => shop.CrystalsTab);

        // Both prices must be on screen together: 50 is the price now, and a quarter on top of it
        // gives the 62.50 that is struck out.
        Assert.Contains("62.50 USD", game.Texts);
        Assert.Contains("50 USD", game.Texts);
    }

    [Fact]
    public void TheShopOpensWhereItIsAskedTo()
    {
        using var game = TestGame.InVillage(Profiles.AfterTutorial.AtTier(0));
        var shop = WindowManager.Instance.Show<WindowShop>();
        // In the first tier the gold tab is not active, so asking for gold lands on the sale pack
        // tab.
        shop.OpenGold();
        Assert.Equal((true, false), (shop.SalePackTab.IsOn, shop.GoldTab.Active));

        game.Click(shop.SpecialOfferTab);
        Assert.True(game.Shows("window_shop_no_offers"));

        shop.OpenTnt();
        // Gives the window time to bring the dynamite card into reach before it is tested.
        game.Wait(0.6f);
        Assert.True(game.CanReach(game.Goods("shop_pack_tnt_1").BuyButton));

        game.Player.Shop.AddShopOffer("boss_killed_13");
        // Once the player holds an offer, the default opening has to bring that offer's button
        // into reach, without a tab being clicked.
        shop.OpenDefault();
        Assert.True(game.CanReach(game.Goods("boss_killed_13").BuyButton));
    }

    [Fact]
    public void ADragThatStartsOnAPriceScrollsAndBuysNothing()
    {
        using var game = TestGame.InVillage(Rich);
        game.OpenShop(shop => shop.EtcTab);
        var button = game.Goods("shop_pack_resource_booster_1").BuyButton;
        // Kept from before the drag: ScreenCenter is read again afterwards, and a different value
        // proves that the list has scrolled.
        var start = button.ScreenCenter;

        // Drag works in screen points, so the end point, 120 canvas units from the button's
        // centre, is converted first.
        game.Drag(start, Canvas.ToScreen(button.CanvasCenter + new Vector2(0, 120)));

        Assert.NotEqual(start, button.ScreenCenter);
        Assert.False(game.IsOpen<WindowCurrencySpendConfirm>());
    }

    [Fact]
    public void OneWhoCannotAffordABundleIsLedToTheCrystals()
    {
        // Two crystals are too few for even one bundle of ore, so the purchase has to end in the
        // not-enough window with nothing spent or received.
        using var game = TestGame.InVillage(Profiles.Middle.With(CurrencyType.Crystals, 2));
        var ore = game.Player.Inventory.GetExistAmount("stone_ore");

        game.Click(game.ChooseOre("stone_ore", bundles: 1).BuyButton);
        game.Click("window_not_enough_currency_buy");

        Assert.True(game.Window<WindowShop>().CrystalsTab.IsOn);
        Assert.Equal((2, ore), (Crystals, game.Player.Inventory.GetExistAmount("stone_ore")));
    }

    /// <summary>
    /// The full price works out at 3 crystals a bundle, and the sale grows with the number of
    /// bundles up to the set maximum. So 9 cost 27 with no visible sale, 150 cost 382 instead of
    /// 450, and 500 cost 1500 less 30%, which is 1050. With a maximum of 10% the same 500 cost
    /// 1350.
    /// </summary>
    [Theory]
    [InlineData(9, 0.3f, 27)]
    [InlineData(150, 0.3f, 382)]
    [InlineData(500, 0.3f, 1050)]
    [InlineData(500, 0.1f, 1350)]
    public void OreCostsWhatTheButtonSays(int bundles, float maxSale, int price)
    {
        using var game = TestGame.InVillage(Rich);
        // Changes the live configuration before the ore window opens, so the price on the button
        // and the amount charged both come from the sale under test.
        typeof(ShopConfigs)
            .GetProperty(nameof(ShopConfigs.ResourceMaxSale))
            ?.SetValue(Game.StaticData.Configs.Shop, maxSale);
        var ore = game.Player.Inventory.GetExistAmount("stone_ore");
        var window = game.ChooseOre("stone_ore", 1);
        // Moves the slider away from the single bundle chosen on opening, so the price has to
        // follow it.
        window.Bundles.Slider.Value = bundles;

        Assert.Equal($"{price}", window.BuyButton.Price.Text);
        game.Click(window.BuyButton);
        // A bundle holds 10 ore: 9 bundles cost 27 crystals and bring 90 ore.
        Assert.Equal((5000 - price, ore + 10 * bundles), (Crystals, game.Player.Inventory.GetExistAmount("stone_ore")));
    }

    [Fact]
    public void APickaxeIsSoldOnceAndOnlyInItsTier()
    {
        using var game = TestGame.InVillage(Rich);
        game.BuyPickaxe("prospector_pickaxe");

        var bought = game.Player.Blacksmith.Pickaxes.Single(pickaxe =>
            pickaxe.StaticPickaxe.Id == "prospector_pickaxe"
        );
        Assert.Equal((true, 5000 - bought.StaticPickaxe.Cost), (bought.IsCreated, Crystals));
        // One of these has just been bought and the other never was, yet neither may have an
        // active button.
        Assert.All(["prospector_pickaxe", "thunder_pickaxe"], id => Assert.False(game.Goods(id).BuyButton.Active));
    }

    [Theory]
    [InlineData(4)]
    [InlineData(14)]
    [InlineData(49)]
    public void GoldForCrystalsIsMoreThanGoldForAVideoEvenAtTheEndOfABand(int tier)
    {
        using var game = TestGame.Blank(Profiles.AfterTutorial.AtTier(tier));
        var packs = Game.StaticData.ShopPacks.Where(pack => pack.Type == ShopPackType.Gold).ToList();

        // Sorting by crystals and sorting by gold must give the same sequence, so paying more
        // never brings less gold. The free pack costs no crystals and therefore has to come first
        // in both.
        Assert.Equal(packs.OrderBy(pack => pack.CrystalCost), packs.OrderBy(ShopHelper.GoldOf));
    }

    [Fact]
    public void FreeGoldRunsOutAndComesBack()
    {
        using var game = TestGame.InVillage(Rich);
        var gold = Gold;
        for (var i = 0; i < 3; i++)
            game.BuyPack("shop_pack_gold_free");
        // A claim is worth half of the chest amount, taken without randomness so that it can be
        // predicted. The halving is done before multiplying by 3, as the claims are granted one at
        // a time.
        Assert.Equal(gold + 3 * (StaticHelper.GetChestGoldAmount(11, random: false) / 2), Gold);
        Assert.False(game.Goods("shop_pack_gold_free").BuyButton.Active);

        // Four hours away are enough for the free pack to return, and the countdown to the next
        // one has to disappear with it.
        game.Minimise(TimeSpan.FromHours(4));
        game.Wait(3);

        Assert.True(game.Goods("shop_pack_gold_free").BuyButton.Active);
        Assert.False(game.Shows("window_shop_next_in"));
    }

    [Fact]
    public void TheVillageGivesCrystalsForFiveVideos()
    {
        using var game = TestGame.InVillage(Rich);
        var button = game.Find<VillageSceneRightButtonsController>().AdCrystalButton;
        game.Click(button);
        for (var i = 0; i < 5; i++)
        {
            game.Click("window_shop_watch");
            game.TakePurchase();
        }

        // Five videos at 5 crystals each raise 5000 to 5025. After the fifth, both the reward
        // window and the village button that opened it must be gone.
        Assert.Equal(5025, Crystals);
        Assert.False(game.IsOpen<WindowGetAdReward>() || button.Active);
    }

    [Fact]
    public void AYearsSubscriptionPaysOnceADayInTheShopAndInTheVillage()
    {
        using var game = TestGame.InVillage(Rich);
        game.BuyPack(ShopPackIds.YearSubscription);
        var header = game.Find<WindowShopSpecialOfferCrystalsHeaderItem>().Button;
        game.Click(header);
        Assert.Equal(5100, Crystals);

        PassADay();
        game.Click(header);
        game.TakeCustomGift();
        game.LeaveShop();
        var button = game.Find<VillageSceneLeftButtonsController>().CrystalButton;
        // The day's crystals were already taken in the shop, so this click only brings up the
        // window with the days left. It stays open while the next day passes, which is how its
        // countdown is seen to reach zero.
        game.Click(button);
        Assert.True(game.Shows("Days left: 364"));

        PassADay();
        Assert.True(game.Shows("00:00:00"));
        game.Click("ui_ok");
        game.Click(button);
        // The two later days add 50 crystals to the 5100, whether they are collected in the shop
        // or in the village.
        Assert.Equal(5150, Crystals);

        void PassADay()
        {
            // 25 hours is safely past one day, and the wait then gives the running game just over
            // a second to notice it.
            game.Minimise(TimeSpan.FromHours(25));
            game.Wait(1.1f);
        }
    }

    [Fact]
    public void EachLaunchGreetsThePlayerOnceWithTheWeekOrWithTheShop()
    {
        using var game = TestGame.InVillage(Rich);
        // Has to be set before the relaunch, because the greeting appears while the game starts.
        game.SeesPromotions = true;
        game.Relaunch();
        var offer = game.Window<WindowCrystalSubscriptionStartGameOfferAndroid>();
        Assert.True(game.Shows("200"));
        game.Click(offer.BuyButton);
        game.Click("store_sheet_confirm");
        Assert.False(offer.Active);

        // Coming back to the village within the same launch must not bring a second greeting. With
        // the weekly offer bought, the next launch greets with the shop instead.
        game.GoTo(ScenesNames.Village);
        Assert.False(game.IsOpen<WindowShop>());

        game.Relaunch();
        Assert.True(game.Window<WindowShop>().SalePackTab.IsOn);
    }

    [Fact]
    public void TheAdFreePackIsOfferedOncePerPeriodAndEndsInterstitials()
    {
        using var game = TestGame.InVillage();
        Game.Ads.DisableForceAds(false);
        // Before an interstitial has been shown, the window does not stay open even when asked to.
        // After one it does, and buying the pack both closes it and ends the ads.
        Assert.False(WindowManager.Instance.Show<WindowForceAds>().Active);

        Game.Ads.ShowForceAds(withCoolDown: false);
        game.Wait(3.5f);
        var window = WindowManager.Instance.Show<WindowForceAds>();
        game.Click(window.BuyButton);
        game.Click("store_sheet_confirm");

        Assert.Equal((false, false, 100), (window.Active, Game.Ads.IsForceAdsAvailable(), Crystals));
    }

    [Fact]
    public void PacksAddUpRepeatedItemsLargeSumsAndTheBlackFridayBonus()
    {
        using var game = TestGame.InVillageDuring(GameEventType.BlackFriday);
        var chest = Game.StaticData.SimpleChests[1];
        var mixed = new ShopPack { Items = new() { [chest.A1ItemId] = 1 } };
        for (var slot = 1; slot <= 5; slot++)
            mixed.Items[$"random_{slot}"] = 10 * slot;

        // A fixed item and a random slot that give the same item are merged, so A1 is 1 + 10 = 11.
        // Slots 2 to 4 give 20, 30 and 40, and the 50 of random_5 adds no entry.
        Assert.Equal(
            [new(chest.A1ItemId, 11), new(chest.A2ItemId, 20), new(chest.B1ItemId, 30), new Item(chest.B2ItemId, 40)],
            ShopHelper.GetShopPackItems(mixed)
        );
        // The result has to be wider than an int, or a sum this large would overflow.
        Assert.True(ShopHelper.GetCurrentGoldShopPackAmount(int.MaxValue) > int.MaxValue);

        game.BuyPack("shop_pack_crystals_1");
        game.BuyPack("shop_pack_miner_1");
        Assert.Equal(20 + 120 + 100, Crystals);
    }
}

/*
 * Checks how special offers are earned, announced, kept and used up. Deeds reach the shop's
 * triggers either through real play or through events published by a test, and an earned offer
 * then appears in Offers. With SeesPromotions on, WindowShopOffer may also announce it. Offers and
 * GoldCycle look up the running game on each use, so they still hold after a relaunch.
 */
namespace Vantorel.Tests;

public sealed class SpecialOfferTests
{
    private static readonly Profile InFirstTier = Profiles.AfterTutorial.AtTier(0, 5);

    private static IEnumerable<string> Offers => Game.Player.Shop.ShopOffer.Select(offer => offer.Id);

    /// <summary>
    /// Single also asserts that there is exactly one gold trigger, which matters after a saved file
    /// has been loaded.
    /// </summary>
    private static ShopTriggerBuyGold GoldCycle =>
        Game.Controllers.ShopController.ShopTriggers.OfType<ShopTriggerBuyGold>().Single();

    [Fact]
    public void EveryOfferHasOneTriggerWhateverTheSavedFileHolds()
    {
        using var game = TestGame.Blank(InFirstTier);
        var packs = Game
            .StaticData.ShopPacks.Where(pack => pack.Type is ShopPackType.SpecialOffer or ShopPackType.Reward)
            .Select(pack => pack.Id)
            .Order()
            .ToList();
        // Three starts: no file written by the test, a file that cannot be parsed, and one that
        // parses but holds a null and a trigger for a pack that does not exist.
        string?[] files = [null, "{ torn", """[null, { "$type": "ShopTriggerBossKill", "ShopPackId": "withdrawn" }]"""];
        game.ExpectError("Cannot read shopData.dwd");

        foreach (var file in files)
        {
            // The file is replaced while the game is closed, so the next launch is the one that
            // reads it.
            game.Close();
            if (file != null)
                File.WriteAllText(Path.Combine(game.DataDirectory, "shopData.dwd"), file);
            game.LaunchBlank();
            // Comparing sorted lists catches a missing trigger, a doubled one and a leftover such
            // as "withdrawn" alike.
            Assert.Equal(
                packs,
                Game.Controllers.ShopController.ShopTriggers.Select(trigger => trigger.ShopPackId).Order()
            );
        }
        Assert.Empty(Offers);
    }

    [Fact]
    public void TheArenaRewardsLeaguesAndConsolesFiveLossesInARowAcrossLaunches()
    {
        using var game = TestGame.Blank(InFirstTier);
        // Four losses, a draw and four more losses make eight in all but never five in a row, so
        // no offer is due yet.
        EndMatches(PvpArenaGameResoultType.Loose, 4);
        EndMatches(PvpArenaGameResoultType.Draw, 1);
        EndMatches(PvpArenaGameResoultType.Loose, 4);
        Assert.Empty(Offers);

        game.Close();
        game.LaunchBlank();
        // The fifth loss in a row comes after the relaunch, so the count of four has to survive in
        // the save.
        EndMatches(PvpArenaGameResoultType.Loose, 1);
        // The rating jumps straight to the last league before the win is published. That one win
        // has to bring the offers of all four rewarded leagues, including those that were skipped.
        game.Player.Pvp.SetRating(Game.StaticData.Leagues[^1].Rating);
        EndMatches(PvpArenaGameResoultType.Win, 1);

        Assert.Equal(
            ["pvp_loose_in_row_5", "pvp_get_league_3", "pvp_get_league_6", "pvp_get_league_9", "pvp_get_league_12"],
            Offers
        );

        static void EndMatches(PvpArenaGameResoultType result, int count)
        {
            for (var i = 0; i < count; i++)
                EventManager.Instance.Publish(new PvpArenaEndGameEvent("", result));
        }
    }

    [Fact]
    public void TheMatchThatReachesALeagueEarnsItsOffer()
    {
        // Starts one point short of the league, so a single won match is enough to cross into it.
        using var game = TestGame.InArena(Profiles.Middle.WithArenaRecord(Shipped.Data.Leagues[3].Rating - 1));
        Assert.DoesNotContain("pvp_get_league_3", Offers);

        game.StartMatch();
        game.SmashArenaWalls();

        game.WaitUntil(() => Offers.Contains("pvp_get_league_3"));
    }

    [Fact]
    [Trait("Speed", "Slow")]
    public void TheFifthMatchGivenUpEarnsAnOfferThatWaitsInTheShop()
    {
        using var game = TestGame.InArena();
        for (var losses = 1; losses <= 5; losses++)
        {
            game.StartMatch();
            // Leaving through the pause window must count as a loss. The offer is due at the fifth
            // such match and not before.
            game.Click(game.Find<MinePvpSceneUi>().PauseButton);
            game.Click("window_pvp_pause_leave");
            game.WaitForLobby();
            Assert.Equal(losses == 5, Offers.Contains("pvp_loose_in_row_5"));
        }

        game.GoTo(ScenesNames.Village);
        game.Click(game.Find<VillageSceneLeftButtonsController>().OfferButton);
        Assert.NotNull(game.Goods("pvp_loose_in_row_5"));
    }

    [Fact]
    public void DeedsInTheVillageAreAnnouncedAtOnce()
    {
        using var game = TestGame.InVillage(
            InFirstTier.With(CurrencyType.Gold, 100_000_000).With(CurrencyType.Crystals, 9000).With("stone_ore", 9000)
        );
        game.SeesPromotions = true;
        // Two collections of 60 make 120 but earn nothing, while a single one of 100 does, so
        // units are not added up across collections.
        foreach (var (units, isEarned) in new[] { (60, false), (60, false), (100, true) })
        {
            var slot = game.Player.Workshop.Slots[0];
            slot.Start(game.Player.Workshop.Recipes[0], units);
            game.Minimise(TimeSpan.FromHours(5));
            slot.CollectCompleted(units);
            Assert.Equal(isEarned, game.IsOpen<WindowShopOffer>());
        }

        // Filling up to four unlocked slots earns the second offer. Slots that are already open
        // are skipped.
        foreach (var slot in game.Player.Workshop.Slots.Take(4).Where(slot => !slot.IsUnlocked))
            slot.Unlock();
        foreach (var type in new[] { ChestType.Simple, ChestType.Royal })
        {
            // Still 2 when the royal round begins, which shows that the simple chest has earned
            // nothing.
            Assert.Equal(2, Offers.Count());
            // Closing the window can bring up the next waiting offer, so it is closed until none
            // is left; otherwise the check after the chest would see an old one.
            while (game.IsOpen<WindowShopOffer>())
                game.ClickClose(game.Window<WindowShopOffer>());
            game.Player.Burglar.AddChest(type, 0);
            game.Player.Burglar.Chests[0].StartBreaking();
            game.Visit(game.Find<VillageScenePlaceForChest>());
            game.Click("window_chest_open_now");
            game.Click("window_currency_spend_confirm_ok_chest", game.Window<WindowCurrencySpendConfirm>());
            game.EmptyChest();
            game.Wait(3);
            Assert.Equal(type == ChestType.Royal, game.IsOpen<WindowShopOffer>());
        }

        Assert.Equal(
            ["shop_pack_takecraft_inrow_100", "shop_pack_workshop_slots_full_4", "shop_pack_get_royal_chest"],
            Offers
        );
    }

    [Fact]
    public void TheThirdLossToABossBringsPotions()
    {
        using var game = TestGame.InMine(1, 5, Profiles.AfterTutorial.AtTier(1, 5));
        game.SeesPromotions = true;
        var broken = game.Record<MineScenePickaxeDestroyedEvent>();
        for (var losses = 1; losses <= 3; losses++)
        {
            game.GoTo(ScenesNames.Mine);
            game.SkipTo<MineSceneBossSection>();
            // The record is kept across all three runs, so waiting for it to reach the number of
            // losses means one more broken pickaxe in each run.
            while (broken.Count < losses)
                game.Miss();
            game.Wait(3);
            Assert.Equal(losses == 3, game.IsOpen<WindowShopOffer>());
        }

        var potions = game.Player.Inventory.GetExistAmount("potion_health");
        game.Click(game.Goods(ShopPackIds.DiedOnBoss).BuyButton);
        game.Click("store_sheet_confirm");
        game.TakePurchase();
        Assert.Equal(potions + 12, game.Player.Inventory.GetExistAmount("potion_health"));
    }

    [Fact]
    public void BeatingTheFirstBossEarnsAnOfferWithoutInterruptingTheRun()
    {
        using var game = TestGame.InMine(0, 5, InFirstTier);
        game.SeesPromotions = true;
        game.SkipTo<MineSceneBossSection>();
        Assert.Empty(Offers);

        game.Smash();
        // Offers is a deferred query, so Any looks at the offers again at each poll. Turning it
        // into a list here would freeze it while still empty.
        game.WaitUntil(Offers.Any);

        Assert.Equal(["boss_killed_1"], Offers);
        // The offer is held back while the player is in the mine, even though promotions are on.
        Assert.False(game.IsOpen<WindowShopOffer>());
    }

    [Fact]
    public void ALossToAMonsterBringsDynamite()
    {
        using var game = TestGame.InMine(1, 0);
        game.SeesPromotions = true;
        game.MeetMonster("golem_1");

        // The player does nothing after meeting the monster, so the long timeout leaves room for
        // the fight to be lost.
        game.WaitUntil(game.IsOpen<WindowShopOffer>, timeout: 200);

        Assert.True(game.CanReach(game.Goods(ShopPackIds.DiedOnMonster).BuyButton));
    }

    [Fact]
    public void TheOfferWindowDropsOnlyWhatIsBoughtOrSeen()
    {
        using var game = TestGame.InVillage(InFirstTier);
        game.SeesPromotions = true;
        foreach (var id in new[] { "boss_killed_1", "boss_killed_13", "boss_killed_25", "boss_killed_49" })
            game.Player.Shop.AddShopOffer(id);
        var window = game.Window<WindowShopOffer>();

        // Bought past the window, while another card is shown. Its card must still drop out, so
        // after boss_killed_1 is bought as well the window moves on to boss_killed_25.
        InAppPurchaseManager.Instance.Buy("boss_killed_13");
        Confirm();
        game.Click(game.Goods("boss_killed_1").BuyButton);
        Confirm();
        Assert.NotNull(game.Goods("boss_killed_25"));
        // The two closes dismiss the two cards left, boss_killed_25 and boss_killed_49, and with
        // nothing more to show the window goes away.
        game.ClickClose(window);
        game.ClickClose(window);
        Assert.False(window.Active);

        // The card last shown runs out with the window closed; that must not cost a newer offer its turn.
        game.Minimise(TimeSpan.FromHours(13));
        game.Wait(1.1f);
        game.Player.Shop.AddShopOffer("pvp_get_league_3");
        game.Wait(2);
        Assert.NotNull(game.Goods("pvp_get_league_3"));

        game.Minimise(TimeSpan.FromHours(13));
        game.Wait(2);
        // This time the card runs out while the window is open, and the window has to close by
        // itself.
        Assert.False(window.Active);

        void Confirm()
        {
            game.Click("store_sheet_confirm");
            game.TakePurchase();
            game.Wait(1.1f);
        }
    }

    [Fact]
    public void TheGiftForBuyingGoldIsGivenOnceAndLateGoldCountsTowardsTheNext()
    {
        using var game = TestGame.InVillage(Profiles.Middle.With(CurrencyType.Crystals, 5000));
        game.BuyPack("shop_pack_gold_2");
        Assert.False(game.Goods(ShopPackIds.GoldReward).BuyButton.Interactable);

        // 73 hours is past the end of the running cycle. The gold bought before it no longer
        // counts, so the sum holds just the late purchase.
        game.Minimise(TimeSpan.FromHours(73));
        game.Wait(1.1f);
        game.BuyPack("shop_pack_gold_1");
        Assert.Equal(ShopHelper.GetCurrentGoldShopPackAmount(5), GoldCycle.CurrentGoldSpent);

        game.BuyPack("shop_pack_gold_3");
        game.BuyPack(ShopPackIds.GoldReward);
        // The kill comes right after the gift is taken. The relaunch must find an unfinished cycle
        // with nothing spent, and the dynamite there once: neither lost nor given again.
        game.Close(kill: true);
        game.LaunchBlank();

        Assert.Equal(
            (false, 0, 3 + 3),
            (GoldCycle.IsCompleted, GoldCycle.CurrentGoldSpent, game.Player.Inventory.GetExistAmount("tnt_1"))
        );
    }
}

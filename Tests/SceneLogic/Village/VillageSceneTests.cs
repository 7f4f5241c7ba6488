/*
 * Plays the village scene: its buildings and their windows, scrolling, quest givers, and the signs
 * that show chests, work, gifts and offers. A test reaches the widgets through game.Village and
 * changes the state either by playing or directly on game.Player, then checks that the widgets
 * follow. Timed things are driven by Minimise, which lets long spans pass at once, usually with a
 * short Wait for the scene to catch up. Windows that could cover a building are cleared before it
 * is visited.
 */
namespace Vantorel.Tests;

public sealed class VillageSceneTests
{
    [Fact]
    public void BuildingsAndTheirKeepersOpenTheirWindows()
    {
        using var game = TestGame.InVillage();
        // A keeper with a quest would talk instead of opening his window. The list is emptied and
        // the scene entered anew, and only then is the world read.
        game.Player.Quests.QuestList.Clear();
        game.GoTo(ScenesNames.Village);
        var world = game.Village.World;

        Opens<WindowBlacksmith>(world.Forge, world.Blacksmith);
        Opens<WindowShop>(world.Caravan, world.Merchant);
        Opens<WindowWorkshop>(world.Workshop);
        Opens<WindowDailyTasksQuest>(world.TasksBoard);
        Opens<WindowInformation>(world.Burglar.Places[3], world.Burglar);
        // The mine comes last because visiting it leaves the village.
        game.Visit(world.Mine);
        game.WaitForScene(ScenesNames.Tiers);

        void Opens<T>(params Widget[] places)
            where T : WindowBase, new()
        {
            foreach (var place in places)
            {
                game.Visit(place);
                // Asking for the window also checks that it opened. It is closed so that the next
                // place can be reached and has to open its own.
                game.Window<T>().Close();
            }
        }
    }

    [Theory]
    [MemberData(nameof(ScreenShapes.All), MemberType = typeof(ScreenShapes))]
    public void AShortcutPansToItsBuildingAndOpensItUnlessThePlayerDrags(int width, int height)
    {
        using var game = TestGame.InVillage();
        game.Resize(width, height);
        var (world, hud) = (game.Village.World, game.Village.Hud);
        // The shortcut is out of reach until the bottom panel is toggled open.
        Assert.False(game.CanReach(hud.ShopButton));
        game.Click(hud.BottomPanel.ToggleButton);
        // Looks away from the caravan, so the shortcut has a distance to pan and the drag can
        // interrupt it.
        game.LookAt(world.Arena);

        game.Click(hud.ShopButton);
        // The drag starts right after the click, while the view is still on its way, and must
        // cancel the opening for good; the two seconds leave time for a late one.
        game.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(100, 0), seconds: 0.1f);
        game.Wait(2);
        Assert.False(game.IsOpen<WindowShop>());

        game.Click(hud.ShopButton);
        game.Wait(1);
        Assert.True(game.IsOpen<WindowShop>());
        // The view ends with the caravan in the middle of the screen, whatever its width.
        Assert.Equal(width / 2f, world.Caravan.ScreenCenter.X, tolerance: 1);
    }

    [Theory]
    [MemberData(nameof(ScreenShapes.All), MemberType = typeof(ScreenShapes))]
    public void EveryBuildingCanBeCentredAndAScrollShowsATenthOfTheScreenPastAnEndWhereADragShowsLess(
        int width,
        int height
    )
    {
        using var game = TestGame.InVillage();
        game.Resize(width, height);
        var (village, world, screen) = (game.Village, game.Village.World, Canvas.ScreenSize);
        Widget[] buildings =
        [
            world.Den,
            world.Caravan,
            world.Forge,
            world.Workshop,
            world.Mine,
            world.AutoMiner,
            world.TasksBoard,
            world.TorchStall,
            world.Arena,
        ];
        foreach (var building in buildings)
        {
            village.ScrollTo(building, immediately: true);
            // One frame has to run before the building's new place on the canvas is measured.
            game.Step();
            Assert.True(Math.Abs(building.CanvasCenter.X - screen.X / 2) < 1, $"{building} is centred");
        }

        // Bare widgets stand at the two ends of the world, where the view cannot centre them and
        // has to stop.
        var (west, east) = (new Widget().Standing(0, 0), new Widget().Standing(VillageWorld.WorldWidth, 0));
        world.AddRange(west, east);
        village.ScrollTo(west, immediately: true);
        game.Step();
        // On a screen 1000 wide the west end stands at 100, a tenth of the width in.
        Assert.Equal(screen.X / 10, WestEnd(), tolerance: 1);
        // Pulls the west end further in by 400. On release the view settles at the drag's own,
        // smaller limit, not at the tenth where the scroll had left it.
        game.Drag(Canvas.ToScreen(screen / 2), Canvas.ToScreen(screen / 2 + new Vector2(400, 0)));
        Assert.Equal(VillageSceneController.Overscroll, WestEnd(), tolerance: 1);

        village.ScrollTo(east, immediately: true);
        game.Step();
        // The same tenth seen from the other side: on a screen 1000 wide the east end stands at
        // 900.
        Assert.Equal(screen.X - screen.X / 10, WestEnd() + VillageWorld.WorldWidth, tolerance: 1);

        // The canvas X of the world's left edge: its centre less half its width.
        float WestEnd() => world.CanvasCenter.X - VillageWorld.WorldWidth / 2;
    }

    [Fact]
    public void APointerLeadsToAQuestGiverWhoseMarkDoesNotCreep()
    {
        using var game = TestGame.InVillage(Profiles.Middle);
        var valeri = game.Village.World.Valeri;
        // Despite its name the call returns the quest itself, and IsType fails the test if there
        // is none.
        var quest = Assert.IsType<Quest>(game.Player.Quests.IsExistStartQuest(CharacterType.Valeri));
        var height = valeri.QuestArrow.Position.Y;
        // Activates the quest four times over. If each activation started the mark from wherever
        // it then stood, the shifts would add up and carry it out of the range checked below.
        for (var i = 0; i < 4; i++)
        {
            game.Wait(1);
            EventManager.Instance.Publish(new QuestActivateEvent(quest));
        }
        Assert.InRange(valeri.QuestArrow.Position.Y, height - 25, height + 25);

        var pointer = game.Find<VillageSceneQuestPointer>(pointer => pointer.Character == valeri);
        // The quest giver is away to the right, so the pointer must stand in the right half of the
        // screen.
        Assert.True(pointer.ScreenCenter.X > Screen.Width / 2);
        game.Click(pointer.Root);
        game.Wait(1);
        game.ReadDialogues();

        Assert.Equal(QuestStatusType.Started, quest.Status);
        Assert.False(pointer.Root.Active);
    }

    [Fact]
    public void AFinishedTalkDoesNotHoldUpTheNextQuest()
    {
        using var game = TestGame.InVillage(Profiles.Middle.WithQuest("ninth_lamp", tasksDone: 1));
        var borin = game.Village.World.Blacksmith;
        var next = Assert.IsType<Quest>(game.Player.Quests.IsExistStartQuest(CharacterType.Blacksmith));

        game.Visit(borin);
        game.ReadDialogues();
        // One visit finishes the old talk, and the next quest is only activated by it. Starting
        // that quest takes the second visit.
        Assert.Null(game.Player.Quests.IsExistInSpeakQuest(CharacterType.Blacksmith));
        Assert.Equal(QuestStatusType.Activated, next.Status);

        // Closes whatever the first talk left open, so the blacksmith can be clicked again.
        WindowManager.Instance.Clear();
        game.Visit(borin);
        game.ReadDialogues();
        Assert.Equal(QuestStatusType.Started, next.Status);
    }

    [Fact]
    public void ChestPlacesFollowTheBurglarAndNeverShowAChestTwice()
    {
        using var game = TestGame.InVillage(Profiles.AfterTutorial.With(CurrencyType.Crystals, 5000));
        var (burglar, places) = (game.Player.Burglar, game.Village.World.Burglar.Places);
        for (var i = 0; i < 4; i++)
            burglar.AddChest(ChestType.Simple, 0);
        // Opening a chest takes it out of the list and moves the others up, so the same index
        // opens two different chests.
        burglar.Chests[0].ForceOpen();
        burglar.Chests[0].ForceOpen();
        // The two chests left stay in the places they had instead of moving up with the list.
        Assert.Equal([null, null, burglar.Chests[0], burglar.Chests[1]], places.Select(place => place.Chest));

        burglar.AddChest(ChestType.Royal, 0);
        // Adding a chest lays the places out afresh in list order, which leaves the last one
        // empty. No chest may remain in its old place as well.
        Assert.Equal([.. burglar.Chests, null], places.Select(place => place.Chest));

        burglar.Chests[2].StartBreaking();
        var price = int.Parse(places[2].ForceOpenCost.Text);
        // Half of the time left goes by, so the price for opening at once must fall but not reach
        // zero.
        game.Minimise(burglar.Chests[2].TimeLeft / 2);
        game.Wait(2);
        Assert.InRange(int.Parse(places[2].ForceOpenCost.Text), 1, price - 1);

        // Two days are more than the chest needs, so the visit opens it directly.
        game.Minimise(TimeSpan.FromDays(2));
        game.Visit(places[2]);
        Assert.True(game.IsOpen<WindowOpenChest>());
    }

    [Fact]
    public void TheWorkshopShowsWhatItIsDoing()
    {
        using var game = TestGame.InVillage(Profiles.AfterTutorial.With("stone_ore", 50));
        var (workshop, slot) = (game.Village.World.Workshop, game.Player.Workshop.Slots[0]);
        Assert.Equal((false, false), Look());

        slot.Start(game.Player.Workshop.Recipes[0], 2);
        // The sign of work is checked right after the start, with no frame in between, so it has
        // to follow the slot at once.
        Assert.Equal((true, false), Look());

        game.Minimise(TimeSpan.FromHours(1));
        game.Wait(2);
        Assert.Equal((false, true), Look());

        // Both finished pieces are collected; nothing is left waiting, so the arrow must go.
        slot.CollectCompleted(2);
        Assert.Equal((false, false), Look());

        (bool, bool) Look() => (workshop.IsWorking, workshop.CompleteArrow.Active);
    }

    [Fact]
    public void TheAutoMinerIsBuiltBeforeItCanBeVisited()
    {
        using var game = TestGame.InVillage(Profiles.AfterTutorial.BuildingTheAutoMiner());
        var (plot, shortcut) = (game.Village.World.AutoMiner, game.Village.Hud.AutoMinerButton);
        game.Wait(30);
        Assert.Equal((true, false), (plot.Site.Active, shortcut.Interactable));
        // Only hours and minutes are compared, as the seconds depend on how long the scene has
        // been running.
        Assert.True(game.Shows("00:02:"));

        // Gaining the feature must swap the building site for the working shortcut at once,
        // without another frame.
        game.Player.Features.Add(FeaturesType.AutoMiner);
        Assert.Equal((false, true), (plot.Site.Active, shortcut.Interactable));
        WindowManager.Instance.Clear();
        game.Visit(plot);
        game.WaitForScene(ScenesNames.AutoMiner);
    }

    [Fact]
    public void TheDailyGiftComesBackUntilTheDayHasNoMore()
    {
        using var game = TestGame.InVillage();
        var gift = game.Village.World.Gift;
        // Each round waits out one gift and opens it. The loop ends when opening one leaves no
        // further gift for the day.
        while (game.Player.Gifts.IsGiftExists)
        {
            game.Minimise(TimeSpan.FromSeconds(game.Player.Gifts.ReadyTime));
            game.Wait(1.1f);
            Assert.Equal((true, false), (gift.WorldGift.Active, gift.UiGift.Active));
            game.Player.Gifts.Open(null);
            // Once opened, the gift leaves the road. Its counterpart in the interface shows only
            // if another is to come, so after the last one both are hidden.
            Assert.Equal((false, game.Player.Gifts.IsGiftExists), (gift.WorldGift.Active, gift.UiGift.Active));
        }
    }

    [Fact]
    public void TheSecondTiersGiftIsGivenOnce()
    {
        // Fresh additional info leaves the gift unmarked as taken, so its window opens on arrival.
        using var game = TestGame.InVillage(Profiles.AfterTutorial.With(player => player.AdditionalInfo = new()));
        Assert.True(game.IsOpen<WindowCustomGift>());

        game.Relaunch();

        var gift = Game.StaticData.Configs.CustomGifts.UnlockSecondTierCrystalsAmount;
        // The player had 20 crystals before. A second grant after the relaunch would give 20 plus
        // twice the gift.
        Assert.Equal(20 + gift, game.Player.Wallet.GetExistAmount(CurrencyType.Crystals));
    }

    [Fact]
    public void TheSidePanelCountsDownTheLongestOfferAndLightsUpADueSubscription()
    {
        // The offers and the subscription are put in before the scene is built, so the panel finds
        // them when it first appears.
        using var game = TestGame.InScene(ScenesNames.Village, prepare: () =>
        {
            var now = TimeManager.Instance.NowUnixSeconds;
            foreach (var hours in new[] { 2, 30 })
                Game.Player.Shop.ShopOffer.Add(new(new ShopPack(), now + hours * 3600, isCompleted: false));
            var daily = new Static.Buff { Type = BuffType.Currency, Value = { [BuffValueType.CrystalsByDay] = 40 } };
            Game.Player.Effect.BuffList.Add(new(daily, now + 10 * TimeSpan.SecondsPerDay));
        });
        var panel = game.Find<VillageSceneLeftButtonsController>();
        game.Wait(3);
        // Thirty hours less a few seconds is one day and 05:59:57, and the title starts with the
        // hours beyond the day. The two-hour offer would have read 01:59.
        Assert.StartsWith("05:59:", panel.OfferButton.Title.Text);
        Assert.True(panel.CrystalButton.Icon.Greyed);

        // Thirty-one hours outlast both offers, so the button goes, and they also pass into
        // another day, which makes the daily crystals due.
        game.Minimise(TimeSpan.FromHours(31));
        game.Wait(2);

        Assert.False(panel.OfferButton.Active);
        Assert.False(panel.CrystalButton.Icon.Greyed);
        Assert.Contains("40", panel.CrystalButton.Title.Text);
    }

    [Fact]
    public void ADroppedChickenLandsOnTheRoadWithoutMovingTheVillage()
    {
        using var game = TestGame.InVillage(Profiles.Late.WithGrownAutoMiner());
        var chicken = game.Village.World.Chicken;
        // Only X is changed, to bring the chicken beside the workshop; it keeps its own height.
        chicken.Position = game.Village.World.Workshop.Position with { Y = chicken.Position.Y };
        var offset = game.Village.WorldScroll.Offset;

        game.Drag(chicken.ScreenCenter, chicken.ScreenCenter + new Vector2(-100, 300));
        // Checked before any waiting, while the chicken is still high up, so that the landing
        // below is a real fall.
        Assert.True(chicken.Position.Y > 400);
        game.Wait(2);

        // The offset must match exactly: the drag belongs to the chicken and may not scroll the
        // village too.
        Assert.Equal((176, offset), (chicken.Position.Y, game.Village.WorldScroll.Offset));
        // Nothing is asserted after this, so only an exception during two more minutes of play
        // could fail it.
        game.Wait(120);
    }

    [Fact]
    public void AWorkshopBoostsBadgeCountsDownAndGoesWhenTheBoostEnds()
    {
        using var game = TestGame.InVillage();
        var id = Game
            .StaticData.Buffs.First(buff =>
                buff.Type == BuffType.Boost && buff.Value.ContainsKey(BuffValueType.Melting)
            )
            .Id;
        var boost = game.Player.Effect.AddExchangeBuff(id);
        game.Wait(1.5f);
        // Formatted after the wait, so that the text matches what the badge shows at this moment.
        var shown = TimeHelper.Format(boost.TimeLeft);
        Assert.True(game.Shows(shown), shown);

        // One second more than is left, so the boost has surely ended by the next look.
        game.Minimise(TimeSpan.FromSeconds(boost.TimeLeft + 1));
        game.Wait(1.5f);
        Assert.False(game.Shows(shown));
    }
}

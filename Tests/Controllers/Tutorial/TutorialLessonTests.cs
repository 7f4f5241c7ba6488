/*
 * Checks single tutorial lessons, each in a fresh game whose profile stands just after a chosen
 * step. A test brings about one awkward situation, such as a relaunch, a busy furnace or an empty
 * purse, by changing the profile or the running game. Then it either clicks by hand or lets a
 * hasty Newcomer play on to a condition or to the end of a step. The checks read the player's
 * state, the open windows and the hints on screen; Game.Tutorial and Scenes are static, so one
 * game must be disposed before the next begins.
 */
using static CommonDLL.Static.TutorialStepIds;

namespace Vantorel.Tests;

public sealed class TutorialLessonTests
{
    /// <summary>
    /// Must equal the preference key that the game writes when the gold is given, or the wait for
    /// it never ends.
    /// </summary>
    private const string GoldFlag = "FIRST_TIME_DIED_ON_BOSS_IS_GOLD_TAKEN";

    /// <summary>
    /// Mines are numbered from zero, so 0 is the first; null means that no mine is selected, as in
    /// the village.
    /// </summary>
    [Theory]
    [InlineData(ShowCinematic, "Mine", 0)]
    [InlineData(LearnMiningBasic, "Village", null)]
    [InlineData(BossMeeting, "Mine", 5)]
    [InlineData(FirstTimeDiedOnBoss, "Village", null)]
    public void TheGameResumesWhereTheLessonTakesPlace(TutorialStepIds after, string scene, int? mine)
    {
        using var game = TestGame.Blank(Profiles.New.AtTutorialStep(after));

        game.Relaunch();

        Assert.Equal(scene, game.Scene);
        Assert.Equal(mine, Game.Runtime.Load<Mine>(RuntimeStorageKeys.SelectedMine)?.Number);
    }

    [Fact]
    public void TheFirstMineIsExplainedTwiceAndNoMore()
    {
        // Starts in the first mine with the cinematic done, so the rule of striking is the next
        // thing to appear.
        using var game = TestGame.AfterStep(ShowCinematic, inMine: 0);
        var hits = game.Record<MineSceneWallSectionHitEvent>();
        game.ClickMine();
        game.WaitUntil(() => Time.Scale == 0);
        Assert.True(game.Shows("tutorial_mining_attack_points"));
        // The explanation ignores clicks just after it appears, as the next test shows, so the
        // closing click has to wait.
        game.Wait(0.5f);
        game.ClickMine();
        // The click that closes the explanation must not also land as a blow on the wall.
        Assert.Empty(hits);
        Assert.Equal(1, Time.Scale);

        // The first return to the mine brings the second explanation, in a window; the return
        // after that must bring none.
        game.GoTo(ScenesNames.Mine);
        Assert.True(game.IsOpen<WindowLearnMiningBasicTutorialStepAssistant>());
        game.GoTo(ScenesNames.Mine);
        Assert.False(game.IsOpen<WindowLearnMiningBasicTutorialStepAssistant>());
    }

    [Fact]
    public void APressMadeBeforeTheRuleOfStrikingAppearsLeavesItOnScreen()
    {
        using var game = TestGame.AfterStep(ShowCinematic, inMine: 0);
        // Pressed before the explanation and released after it, this is the click of a player
        // already striking and must not dismiss it unread.
        game.Press(Screen.Size / 2);
        game.WaitUntil(() => Time.Scale == 0);
        game.Release();
        // A full click straight after the explanation appears is too early as well; only the one
        // after half a second restarts time.
        game.ClickMine();
        Assert.Equal(0, Time.Scale);

        game.Wait(0.5f);
        game.ClickMine();
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void NeitherTheLessonNorAPausingWindowStartsTimeUnderTheOther()
    {
        using var game = TestGame.AfterStep(ShowCinematic, inMine: 0);
        game.WaitUntil(() => game.Shows("tutorial_mining_attack_points"));
        // First order: a pausing window opens and closes over the lesson, and its closing must
        // leave time stopped for the lesson.
        WindowManager.Instance.Show<WindowMinePause>(withPause: true).Close();
        Assert.Equal(0, Time.Scale);

        // Second order: the lesson ends under an open pause. Time has to stay at 0 until the last
        // of the two holders lets go, which is the window.
        var pause = WindowManager.Instance.Show<WindowMinePause>(withPause: true);
        game.Wait(0.5f);
        game.ClickMine();
        Assert.False(game.Shows("tutorial_mining_attack_points"));
        Assert.Equal(0, Time.Scale);

        pause.Close();
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void TheLootThatIsPointedAtCanBeSeenInThePause()
    {
        using var game = TestGame.AfterStep(ShowCinematic, inMine: 0);
        game.WaitUntil(() => Time.Scale == 0);
        game.Wait(0.5f);
        game.ClickMine();

        // Breaking the wall releases the loot that the second explanation points at.
        game.Smash();
        game.WaitUntil(() => game.Shows("tutorial_mining_resources"));
        game.Wait(0.5f);

        var icon = Assert.IsAssignableFrom<Widget>(Scenes.FindWithTag(Tags.FlyingIcon));
        // The icon is frozen in flight while time stands still, so a parent caught halfway through
        // fading in would leave it hidden for the whole pause.
        Assert.Equal(1, Assert.IsAssignableFrom<Widget>(icon.Parent).Alpha);
    }

    [Fact]
    public void BuildingsStayShutUntilTheirLesson()
    {
        using var game = TestGame.AfterStep(BlacksmithGreeting);
        var world = game.Village.World;
        // Recorded before the clicks, so even a window that opened and closed at once would be
        // noticed.
        var opened = game.Record<WindowOpenEvent>();

        foreach (
            var place in (Widget[])
                [
                    world.Mine,
                    world.Workshop,
                    world.Caravan,
                    world.Merchant,
                    world.TasksBoard,
                    world.Arena,
                    world.Burglar.Places[0],
                ]
        )
        {
            // The camera has to move first, because ScreenCenter depends on where the village is
            // scrolled to.
            game.LookAt(place);
            game.Click(place.ScreenCenter);
        }

        Assert.Empty(opened);
        // The mine opens with this lesson; without the second half, a village that never reacted
        // to clicks would pass too.
        Hasty(game).PlayThrough(CreatePickaxeFirstPart);
        game.Visit(world.Mine);
        game.WaitForScene(ScenesNames.Tiers);
    }

    // He talks through the bubble that every speaker has, and the whole of it, its button too, passes a click on to
    // the lesson, which turns his page.
    [Fact]
    public void BorinSpeaksOverTheForgeAsEveryoneDoesAndAClickAnywhereTurnsHisPage()
    {
        using var game = TestGame.AfterStep(BlacksmithGreeting);
        TutorialSpeaker? borin = null;
        // The condition stores the speaker it finds, for use below. SingleOrDefault throws if two
        // are on screen at once.
        Hasty(game).PlayUntil(() => (borin = Scenes.FindAll<TutorialSpeaker>().SingleOrDefault()) != null, "Borin");
        var speech = borin!.Find<Speech>()!;
        Assert.Equal("blacksmith".Localized() + ":", speech.Plate.Find<Label>()!.Text);

        // The text is read before each click and after the last, so two clicks yield three pages:
        // one turned by the button, one by the bubble's text.
        var pages = new List<string> { speech.Text.Text };
        game.Click(speech.NextButton.ScreenCenter);
        pages.Add(speech.Text.Text);
        game.Click(speech.Text.ScreenCenter);
        pages.Add(speech.Text.Text);

        // Keys of the three pages in the order they are spoken; the numbering skips 4.
        string[] said =
        [
            "tutorial_step_create_pickaxe_first_part_2",
            "tutorial_step_create_pickaxe_first_part_3",
            "tutorial_step_create_pickaxe_first_part_5",
        ];
        Assert.Equal(said.Select(key => key.Localized()), pages);
    }

    [Fact]
    public void AHintFollowsItsControlWhenTheWindowChangesShapeOrIsMinimised()
    {
        using var game = TestGame.AfterStep(PickUpGiftedResources);
        Hasty(game).PlayUntil(() => game.Shows("tutorial_hint_hurry"), "the hint to hurry");
        // Taken before the hurried completion, to prove below that it cost nothing.
        var crystals = game.Player.Wallet.GetExistAmount(CurrencyType.Crystals);

        game.Resize(900, 900);
        game.Minimise(TimeSpan.FromSeconds(5));
        game.Wait(1);
        // Fetched after the resize and the return from the background, so the click goes to where
        // the button is now; it works only if the lesson lets clicks through there.
        var button = game.Window<WindowWorkshop>().Slots[0].ForceCompleteButton;
        Assert.Equal("0", button.Price.Text);
        game.Click(button.ScreenCenter);

        Assert.True(game.Player.Workshop.Slots[0].IsComplete);
        Assert.Equal(crystals, game.Player.Wallet.GetExistAmount(CurrencyType.Crystals));
    }

    [Fact]
    public void AFurnaceThatIsAlreadyBusySkipsToTheSecondSmeltingLesson()
    {
        using var game = TestGame.AfterStep(PickUpGiftedResources);
        var workshop = game.Player.Workshop;
        // The slot is made busy behind the lesson's back, with the recipe that the lesson would
        // have had the player start.
        workshop.Slots[0].Start(workshop.Recipes.First(recipe => recipe.StaticRecipe.Id == "stone_ingot"), 5);
        // Puts the saved step back before the smelting lesson, so the relaunch meets a busy
        // furnace with that lesson still to come.
        game.Player.SetTutorialStep((int)PickUpGiftedResources);

        game.Relaunch(kill: true);
        var ready = game.Record<DialogStartedEvent>();
        Assert.True(Game.Tutorial.IsStepComplete(CraftResourcesFirstPart));
        Hasty(game).PlayThrough(CraftResourcesSecondPart);

        // One dialogue in all: the skipped lesson must not speak before the second one does.
        Assert.Single(ready);
        // The same 5 that were started above, so the batch is neither lost nor paid out twice.
        Assert.Equal(5, game.Player.Inventory.GetExistAmount("stone_ingot"));
    }

    [Fact]
    public void APennilessPlayerCanStillForgeThePickaxe()
    {
        using var game = TestGame.AfterStep(CraftResourcesSecondPart, profile =>
            profile.With(CurrencyType.Gold, 120).With("stone_ingot", 3)
        );

        Hasty(game).PlayThrough(CreatePickaxeSecondPart);

        Assert.Equal("stone_pickaxe", game.Player.Blacksmith.SelectedPickaxe.StaticPickaxe.Id);
        // Ending at exactly zero shows that what the lesson adds covers the price and leaves no
        // surplus.
        Assert.Equal(0, game.Player.Wallet.GetExistAmount(CurrencyType.Gold));
        Assert.Equal(3, game.Player.Inventory.GetExistAmount("stone_ingot"));
    }

    /// <summary>
    /// Each hint has a pair of rows: one before its lesson is learnt, where it must show, and one
    /// after, where it must not.
    /// </summary>
    [Theory]
    [InlineData(CreatePickaxeFirstPart, 1, "tutorial_hint_door", true)]
    [InlineData(CompleteSecondMine, 2, "tutorial_hint_door", false)]
    [InlineData(CreatePickaxeSecondPart, 2, "tutorial_hint_found_chest", true)]
    [InlineData(FindChest, 3, "tutorial_hint_found_chest", false)]
    public void TheDoorAndTheChestArePointedOutUntilLearnt(TutorialStepIds after, int mine, string key, bool isShown)
    {
        using var game = TestGame.AfterStep(after, inMine: mine);

        // SkipTo takes the section as a type argument, which cannot come from the test data, so
        // the key chooses the branch.
        if (key == "tutorial_hint_door")
            game.SkipTo<MineSceneDoorSection>();
        else
            game.SkipTo<MineSceneChestSection>();
        game.Wait(1);

        Assert.Equal(isShown, PointerSaying(key) != null);
    }

    [Fact]
    public void AFullBurglarDoesNotTrapThePlayerAtTheFirstChest()
    {
        using var game = TestGame.AfterStep(CreatePickaxeSecondPart, inMine: 2);
        // Fills every place, so the chest found in the mine cannot be taken and the lesson must
        // end some other way.
        while (!game.Player.Burglar.IsFull)
            game.Player.Burglar.AddChest(ChestType.Simple, 0);
        game.SkipTo<MineSceneChestSection>();

        Hasty(game).PlayThrough(FindChest);

        Assert.Null(game.WindowInTheWay);
    }

    [Fact]
    public void AChestThatHasStartedBreakingLeadsStraightToOneLessonInOpeningIt()
    {
        using var game = TestGame.Blank(Profiles.New.AtTutorialStep(FindChest));
        // Added and set breaking before the village loads, so the lesson finds the chest already
        // under way when it starts.
        game.Player.Burglar.AddChest(ChestType.Simple, 0);
        game.Player.Burglar.Chests[0].StartBreaking();
        var ready = game.Record<TutorialStepReadyEvent>();

        game.GoTo(ScenesNames.Village);
        Hasty(game).PlayThrough(ForceOpenChest);

        // Compares the whole list: each step becomes ready once, in this order, and no other does.
        Assert.Equal([StartChestBreaking, ForceOpenChest], ready.Select(e => e.Step.Id));
        Assert.Empty(game.Player.Burglar.Chests);
    }

    [Fact]
    public void AChestThatBreaksByItselfOrIsGoneEndsItsLesson()
    {
        // The block disposes the first game before the second starts.
        using (var game = TestGame.AfterStep(FindChest))
        {
            var newcomer = Hasty(game);
            newcomer.PlayUntil(() => game.Shows("tutorial_hint_open_now"), "the hint to open");
            // A day in the background is long enough for the chest to finish breaking without the
            // player opening it.
            game.Minimise(TimeSpan.FromDays(1));

            newcomer.PlayThrough(PickUpGiftedArtefacts);

            Assert.Empty(game.Player.Burglar.Chests);
            Assert.Equal(LocalConfigs.MaxArtefacts, game.Player.Artefacts.Amount);
        }

        // No chest is added to this profile, so the lesson in opening one has nothing to work on
        // and must count as complete from the start.
        using (TestGame.AfterStep(StartChestBreaking))
            Assert.True(Game.Tutorial.IsStepComplete(ForceOpenChest));
    }

    [Fact]
    public void TheTasksLessonSurvivesATakenRewardAndAnEarlyClose()
    {
        using var game = TestGame.AfterStep(PickUpGiftedArtefacts);
        Hasty(game).PlayUntil(() => game.Shows("tutorial_hint_quests_tab"), "the quests tab");
        // The reward is taken while the step is still unfinished; the relaunch then has to resume
        // a lesson whose first half cannot be repeated.
        Assert.Contains(Game.Controllers.DailyTasksController.Tasks, task => task.IsRewardTaken);

        game.Relaunch();
        Hasty(game).PlayUntil(() => game.Shows("tutorial_hint_quests_tab"), "the quests tab again");
        // Closing the window instead of following the hint must complete the step, not leave the
        // player stuck.
        game.Window<WindowDailyTasksQuest>().Close();

        Assert.True(Game.Tutorial.IsStepComplete(ShowDailyTasks));
        Assert.Null(game.WindowInTheWay);
    }

    [Fact]
    public void TheBossGoldComesAtTheTenthClickOfOneRunAndSurvivesAPowerCut()
    {
        using var game = TestGame.AfterStep(BossMeeting, inMine: 5);
        game.GoTo(ScenesNames.Mine);
        game.SkipTo<MineSceneBossSection>();
        // The check comes before each blow, so the dialogue must still be absent after nine and is
        // expected only after the tenth.
        for (var click = 0; click < 10; click++)
        {
            Assert.False(game.IsOpen<WindowDialogue>());
            game.Strike();
        }

        Assert.Equal(["tutorial_step_first_time_died_on_boss"], game.ReadDialogues());
        // Read after the dialogue but before the gift, so the difference below is the gift alone.
        var gold = game.Player.Wallet.GetExistAmount(CurrencyType.Gold);
        // Stops as soon as the flag is stored and kills the game at once, the moment when the flag
        // and the wallet could disagree.
        Hasty(game).PlayUntil(() => Preferences.Has(GoldFlag), "the gold");
        game.Relaunch(kill: true);

        // Neither lost nor given again: one gift of 15000 on top of the earlier sum.
        Assert.Equal(gold + 15000, game.Player.Wallet.GetExistAmount(CurrencyType.Gold));
        // The relaunch must also return to the lesson's window, since the step itself was not
        // finished.
        Assert.True(game.IsOpen<WindowFirstTimeDiedOnBossTutorialStepAssistant>());
    }

    [Fact]
    public void TwoLossesToTheBossBringAnUpgradeAndThenDynamite()
    {
        using var game = TestGame.AfterStep(BossMeeting, inMine: 5);
        game.SkipTo<MineSceneBossSection>();
        game.BreakPickaxe();
        Hasty(game).PlayThrough(FirstTimeDiedOnBoss);
        Assert.Equal(1, game.Player.Skills.Damage.Number);

        // The first lesson sends the player back to the mine by itself; skipping ahead before that
        // scene has loaded would act on the wrong one.
        game.WaitForScene(ScenesNames.Mine);
        game.SkipTo<MineSceneBossSection>();
        game.BreakPickaxe();
        Hasty(game).PlayThrough(SecondTimeDiedOnBoss);

        Assert.Equal(5, game.Player.Inventory.GetExistAmount("tnt_1"));
    }

    [Fact]
    public void HelpInTheMiddleOfTheBossFightSendsThePlayerBackWithAWholePickaxe()
    {
        using var game = TestGame.AfterStep(BossMeeting, inMine: 5);
        // The object and its full health are kept from before the fight, to be compared after the
        // lesson.
        var pickaxe = game.SkipTo<MineSceneBossSection>().Hero.Pickaxe;
        var health = pickaxe.Health;
        Hasty(game).PlayUntil(() => game.IsOpen<WindowDialogue>(), "the blacksmith's word of help");
        Assert.False(game.IsOpen<WindowPickaxeDestroyed>());
        // Leaves exactly 2 health whatever the pickaxe had: from 50, for instance, it removes 48.
        // Nearly broken, it makes the later repair visible.
        pickaxe.RemoveHealth(pickaxe.Health - 2);

        Hasty(game).PlayThrough(FirstTimeDiedOnBoss);

        // The same object means that the fight goes on with the old pickaxe, mended, and not with
        // a replacement.
        Assert.Same(pickaxe, game.FindHero()?.Pickaxe);
        Assert.Equal(health, pickaxe.Health);
    }

    [Fact]
    public void NoInterstitialOrItsOfferBreaksIntoALessonAtTheBoss()
    {
        using var game = TestGame.AfterStep(FirstTimeDiedOnBoss, inMine: 5);
        // Passing false keeps forced ads enabled; with them disabled the test would pass without
        // proving anything.
        Game.Ads.DisableForceAds(false);
        game.SkipTo<MineSceneBossSection>();
        game.BreakPickaxe();
        // Looks early for the offer that precedes an ad, then waits ten seconds more for the ad
        // window itself.
        game.Wait(1);
        Assert.False(game.Shows("tip_card_title"));
        game.Wait(10);

        Assert.True(game.IsOpen<WindowDialogue>());
        Assert.False(game.IsOpen<WindowForceAds>());
    }

    [Theory]
    [MemberData(nameof(ScreenShapes.All), MemberType = typeof(ScreenShapes))]
    public void TheRemarksOnTheTasksBoardLeaveItsWordsClear(int width, int height)
    {
        using var game = TestGame.AfterStep(PickUpGiftedArtefacts);
        game.Resize(width, height);
        // The order matters: both hints are met in one game, the reward before the tab, and play
        // only moves forward.
        foreach (var key in new[] { "tutorial_hint_task_reward", "tutorial_hint_quests_tab" })
        {
            TutorialPointer? pointer = null;
            Hasty(game).PlayUntil(() => (pointer = PointerSaying(key)) != null, key);
            // Lets the window and the remark come to rest before they are measured.
            game.Wait(0.5f);

            var remark = pointer!.Find<Strip>()!.CanvasRect;
            var words = game.Window<WindowDailyTasksQuest>().FindAll<Label>();
            // Measures the area of the words and not the label's whole box, whose empty margins a
            // remark may cross.
            Assert.DoesNotContain(words, label => Clearance.WordsOf(label).Overlaps(remark));
        }
    }

    [Theory]
    [MemberData(nameof(ScreenShapes.All), MemberType = typeof(ScreenShapes))]
    public void TheRemarkOnTheNextTierLeavesTheMapClear(int width, int height)
    {
        using var game = TestGame.AfterStep(UnlockTier);
        game.Resize(width, height);
        TutorialPointer? pointer = null;
        Hasty(game).PlayUntil(() => (pointer = PointerSaying("tutorial_hint_open_tier")) != null, "the next tier");
        game.Wait(0.5f);

        var map = game.Map;
        var remark = pointer!.Find<Strip>()!.CanvasRect;
        // What the player may need on the map: the first tier's mines, the button that opens the
        // second tier, and the two ways out. Any overlap with these fails, however small.
        Widget[] clear = [.. map.Tiers[0].Mines, map.Tiers[1].OpenButton, map.StartButton, map.VillageButton];
        Assert.DoesNotContain(clear, widget => widget.CanvasRect.Overlaps(remark));
    }

    [Fact]
    public void LeavingBetweenTheBossAndTheGateStillBringsEnceladAndTheSecondTier()
    {
        // Sets the first tier as fully beaten while the tutorial has not moved on, the state left
        // by quitting right after the boss.
        using var game = TestGame.AfterStep(FirstTimeDiedOnBoss, profile => profile.AtTier(0, Tier.MinesCount));
        var world = game.Village.World;
        Assert.False(world.TorchesMerchant.Active);

        Hasty(game).PlayThrough(EnceladAppear);
        Assert.True(world.TorchesMerchant.Active && world.EnceladSitting.Active && world.Arena.Interactable);

        // Needs no check afterwards: reaching the end of the tutorial is the proof that the
        // lessons still connect.
        Hasty(game).PlayTutorial();
    }

    /// <summary>
    /// Makes a new player on each call, with its own click count; progress lives in the game, so a
    /// later one carries on where the last stopped.
    /// </summary>
    private static Newcomer Hasty(TestGame game) => new(game) { IsHasty = true };

    /// <summary>
    /// A pointer that is hidden has no Spot and is passed over, so null means that no visible hint
    /// bears this text in the current language.
    /// </summary>
    private static TutorialPointer? PointerSaying(string key) =>
        Scenes.FindAll<TutorialPointer>().Find(pointer => pointer.Spot != null && pointer.Text == key.Localized());
}

/*
 * Plays the mine's screen as a player would, clicking buttons and opening windows, and checks what
 * is drawn, paused or paid for. A test builds a TestGame, often from the shared Stocked profile,
 * moves to the section or window it needs, clicks, and waits for fades or scene loads before it
 * looks. The layout tests run over many screen shapes and compare rectangles in canvas space, so
 * the game is resized before anything is measured. Bubble and IsDrawn answer whether a hint can
 * really be seen.
 */
namespace Vantorel.Tests;

public sealed class MineHudTests
{
    /// <summary>
    /// The amounts matter: one energy potion of the two must be left after a single use, and the
    /// crystals pay for going on with a broken pickaxe.
    /// </summary>
    private static readonly Profile Stocked = Profiles
        .Middle.With("tnt_1", 1)
        .With("potion_energy", 2)
        .With(CurrencyType.Crystals, 50);

    [Fact]
    public void TheNextMineKeepsTheEnergyAndLeavesHardcoreBehind()
    {
        using var game = TestGame.InMine(11, 3, Stocked);
        game.Hero.EnergySystem.Add(40);
        var results = game.SkipToResults();
        // Read only after the skip, since the run to the results may change the 40 that were
        // added.
        var energy = game.Hero.EnergySystem.Value;
        // Switched on by hand at the last moment, so that only the way to the next mine can have
        // cleared it.
        Game.Runtime.Save(RuntimeStorageKeys.IsHardcoreMode, true);

        game.Click(results.NextMineButton);
        game.WaitForScene(ScenesNames.Mine);

        Assert.Equal(
            (4, energy, false),
            (Game.SelectedMine.Number, game.Hero.EnergySystem.Value, MineHelper.IsHardcore)
        );
    }

    /// <summary>
    /// The two sides of the limit: with 29 artefacts tier 11 stays the last open one, with 30 tier
    /// 12 opens.
    /// </summary>
    [Theory]
    [InlineData(29, 11)]
    [InlineData(30, 12)]
    public void TheLastDoorOpensOnlyForThirtyArtefacts(int artefacts, int lastOpenTier)
    {
        using var game = TestGame.InMine(11, 5, Profiles.Reached(11, 5).WithArtefacts(artefacts));

        var button = game.SkipToLastDoor().UnlockButton;
        // Read before the click, because the click leaves this window for the map.
        var isPriced = button.Price.Active;
        game.Click(button);
        game.WaitForScene(ScenesNames.Tiers);

        // Short of artefacts, the button only leads to the map, and must not read as a purchase.
        Assert.Equal((lastOpenTier, artefacts >= 30), (game.Player.Dungeon.LastOpenedTier.Number, isPriced));
    }

    // Clearing a tier may bring a video, awaited over the window whose bar reads 30/30 just where the wait is written.
    [Fact]
    public void TheWaitForAVideoHidesTheWordsOfTheWindowBeneathItsOwn()
    {
        using var game = TestGame.InMine(11, 5, Profiles.Reached(11, 5).WithArtefacts(30));
        var door = game.SkipToLastDoor();
        var wait = WindowManager.Instance.Show<WindowPreloader>(withSound: false);
        game.Wait(0.5f);

        var words = Clearance.WordsOf(wait.FindAll<Label>().Single(label => label.Text.Length > 0));
        // Without a panel this is an empty rectangle, which holds no overlap, so the check below
        // fails instead of passing unseen.
        var plate = wait.Find<Panel>()?.CanvasRect ?? default;
        // A lazy query: both checks below walk the door's labels again.
        var beneath = door.FindAll<Label>().Where(label => label.Text.Length > 0).Select(Clearance.WordsOf);
        // Proves that some words do lie under the waiting text; otherwise the next check would
        // have nothing to test.
        Assert.Contains(beneath, rect => rect.Overlaps(words));
        // Only the shared part has to be covered by the plate, and for a rectangle its two
        // opposite corners settle that.
        Assert.All(beneath.Select(rect => rect.Intersect(words)).Where(shared => !shared.IsEmpty), shared =>
            Assert.True(plate.Contains(shared.Min) && plate.Contains(shared.Max), $"{shared} shows through")
        );
    }

    [Fact]
    public void TheWorkshopBubbleHidesBehindTheWindowsThatHoldOrEndARun()
    {
        using var game = TestGame.InMine(11, 2, Profiles.Middle);
        Assert.True(IsBubbleDrawn());

        game.Click(game.Hud.PauseButton);
        Assert.False(IsBubbleDrawn());
        game.Click("ui_continue", game.Window<WindowMinePause>());
        // Gives the pause window time to go before the bubble is looked for again.
        game.Wait(0.5f);
        Assert.True(IsBubbleDrawn());

        game.SkipToResults();
        Assert.False(IsBubbleDrawn());
    }

    // A wide screen brings the workshop's bubble in the mine, and the opponent's in the arena, over the combo's usual
    // place: the combo pops up clear of a bubble that is there, and sidesteps one that comes up while it is shown.
    public static TheoryData<string, int, int> FightsAndShapes
    {
        // Pairs each fight with each screen shape; the shapes come as untyped rows, hence the
        // casts.
        get
        {
            var data = new TheoryData<string, int, int>();
            foreach (var fight in (string[])["mine", "arena"])
            {
                foreach (var shape in ScreenShapes.All)
                    data.Add(fight, (int)shape[0], (int)shape[1]);
            }
            return data;
        }
    }

    [Theory]
    [MemberData(nameof(FightsAndShapes))]
    public void TheComboStandsClearOfTheFightsBubblesAndButtons(string fight, int width, int height)
    {
        using var game = fight == "mine" ? TestGame.InMine(11, 2, Profiles.Middle) : TestGame.InArena(Profiles.Middle);
        game.Resize(width, height);
        Canvas hud = fight == "mine" ? game.Hud : game.Find<MinePvpSceneUi>();
        var combo = WindowManager.Instance.Show<WindowCombo>();

        // The order makes the two cases. In the mine the bubble is already up when the combo
        // starts; in the arena the emoji event comes after the combo, which must then step aside.
        if (fight == "mine")
            combo.Initialize(3);
        else
        {
            game.StartMatch();
            combo.Initialize(3);
            EventManager.Instance.Publish(new PvpArenaGetEmodjiEvent((int)EmoType.Angry));
        }
        game.Wait(0.1f);
        var plate = combo.Find<Panel>()!.CanvasRect;
        var inTheWay = hud.FindAll<Widget>()
            .Where(widget => widget is Deepward.Bubble or PushButton && widget.IsActiveInTree);
        // Without a bubble on the screen the overlap check would prove nothing.
        Assert.Contains(inTheWay, widget => widget is Deepward.Bubble);
        Assert.DoesNotContain(inTheWay, widget => widget.CanvasRect.Overlaps(plate));
        Assert.True(Clearance.View.Contains(plate.Min) && Clearance.View.Contains(plate.Max));

        // A menu that darkens the fight takes the combo away: the mine's holds its fade, and would leave it hanging.
        combo.Initialize(4);
        game.Click(fight == "mine" ? game.Hud.PauseButton : game.Find<MinePvpSceneUi>().PauseButton);
        game.Wait(0.1f);
        Assert.False(IsDrawn(combo.Find<Panel>()!));

        // As the tutorial holds the fight to point at the loot.
        game.Find<WindowBase>(window => window is WindowMinePause or WindowPvpMinePause).Close();
        combo.Initialize(5);
        // Here time stands still with no menu open, so the combo has to vanish because of the hold
        // alone.
        TimeManager.Instance.Hold(game);
        game.Wait(0.1f);
        Assert.False(IsDrawn(combo.Find<Panel>()!));
    }

    [Theory]
    [MemberData(nameof(ScreenShapes.All), MemberType = typeof(ScreenShapes))]
    public void TheWarningAboutAHardBossTakesThePlaceOfTheWorkshopBubbleUntilItIsClosed(int width, int height)
    {
        using var game = TestGame.InMine(11, 5, Profiles.Reached(11, 5).Untrained());
        game.Resize(width, height);
        game.SkipTo<MineSceneBossSection>();
        // Taken once and kept, so that the same bubble can be asked again after the click has
        // closed it.
        var warning = Bubble("mine_wall_health_hint_2");
        Assert.True(warning.IsActiveInTree);
        Assert.False(IsBubbleDrawn());

        // Where the two would overlap, the click closes the warning and leaves the workshop's bubble to come back.
        game.Click(warning);
        Assert.False(warning.IsActiveInTree);
        Assert.True(IsBubbleDrawn());
    }

    [Fact]
    public void TheOfferToContinueWaitsForTheShopAndRunsOutOnEveryShowing()
    {
        using var game = TestGame.InMine(11, 2, Stocked);
        var window = game.BreakPickaxeAt(section: 6);
        game.Click(window.CrystalButton);
        // Paying mends the pickaxe fully and also lets time run again.
        Assert.Equal((MineHelper.Configs.MaxHealth, 1f), (game.Hero.Pickaxe.Health, Time.Scale));

        // The window returned here is dropped and the first one is asked instead, so the test
        // relies on the same window being shown again.
        game.BreakPickaxeAt(section: 6);
        var shop = WindowManager.Instance.Show<WindowShop>(withPause: true);
        // Twelve seconds are enough to use up the offer, as the second wait shows, but none of
        // them may count while the shop is on top.
        game.Wait(12);
        Assert.True(window.IsContinueAvailable);

        shop.Close();
        game.Wait(12);
        Assert.False(window.IsContinueAvailable);
        // An offer that has run out must not set the halted run going again.
        Assert.Equal(0, Time.Scale);
    }

    [Fact]
    public void TheStripOfTheTutorialsFourthMineIsNotFullBeforeItsLastWall()
    {
        using var game = TestGame.InMine(
            0,
            3,
            Profiles.AfterTutorial.AtTier(0, 3).AtTutorialStep(TutorialStepIds.FirstEnergyAbility)
        );

        var section = game.SkipTo<MineSceneSection>(section => section.Number >= 8);

        // This mine has ten sections before its door, so section 8 must read 0.8.
        Assert.Equal(section.Number / 10f, game.Hud.ProgressPanel.Progress, 2);
    }

    [Fact]
    public void AcidBreaksNothingDuringTheFadeToTheNextMine()
    {
        using var game = TestGame.InMine(11, 1, Stocked);
        game.Hero.ApplyAbility(AbilityType.Acid);
        // Leaves one point of health for the acid's next tick to take.
        game.Wall.TakeDamage(game.Wall.Health - 1, AttackDamageType.Ability);
        // Acid ticks once a second, so 0.8 seconds puts that tick inside the fade that starts
        // next.
        game.Wait(0.8f);
        WindowManager.Instance.Show<WindowMinePause>(withPause: true).GoToNextMine();

        game.WaitForScene(ScenesNames.Mine);

        // A wall broken during the fade could have dropped something. Time must also run again,
        // although the way out was a window that paused it.
        Assert.Empty(MineHelper.DroppedItems);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void AnAbilityCoolsDownBeforeItCanBeUsedAgain()
    {
        using var game = TestGame.InMine(11, 5, Profiles.Reached(11, 5));
        game.SkipTo<MineSceneBossSection>();
        game.Hero.EnergySystem.Add(100);
        var strike = game.Hud.AbilityPanel.ExplosiveStrike;
        var level = game.Player.Abilities.ExplosiveStrike.StaticLevel;

        game.Click(strike.Button);
        // The second click falls within the cooldown and must cost nothing, so only one price is
        // missing from the 100.
        game.Click(strike.Button);
        Assert.Equal(100 - level.EnergyCost, game.Hero.EnergySystem.Value);

        // Half a second beyond the cooldown, to keep clear of its very end.
        game.Wait(level.Cooldown + 0.5f);
        game.Click(strike.Button);
        Assert.Equal(100 - 2 * level.EnergyCost, game.Hero.EnergySystem.Value);
    }

    [Fact]
    public void TheOpenItemsPanelHoldsThePauseAndChoosesWhatTheNextClickUses()
    {
        using var game = TestGame.InMine(11, 2, Stocked);
        var panel = game.Hud.ItemPanel;
        var potion = panel.Items.Single(item => item.ItemStaticId == "potion_energy");
        game.Click(panel.ArrowButton);
        // Another window pauses and lets go while the panel is open; time must stay at 0 because
        // the panel keeps a hold of its own.
        WindowManager.Instance.Show<WindowInformation>(withPause: true).Close();
        Assert.Equal(0, Time.Scale);

        game.Wait(0.4f);
        // Clicks until the choice has closed the panel. These clicks may use nothing: of the two
        // potions one must be left after the single click that follows.
        while (panel.IsOpened)
            game.Click(potion.Button);
        game.Wait(0.4f);
        game.Click(potion.Button);

        Assert.Equal((1f, 1), (Time.Scale, game.Player.Inventory.GetExistAmount("potion_energy")));
        Assert.True(game.Hero.EnergySystem.Value > 0);
    }

    // Four kinds of items make a tray as wide as most of the wall, and the first wall has a mark low on its right; the
    // foot of the screen holds the mine's name. Only the abilities, which the open tray darkens, may lie under it.
    [Theory]
    [MemberData(nameof(ScreenShapes.All), MemberType = typeof(ScreenShapes))]
    public void TheOpenItemTrayLeavesTheMarksThePickaxeAndTheWordsInView(int width, int height)
    {
        using var game = TestGame.InMine(11, 2, Stocked.With("potion_damage", 2).With("potion_health", 120));
        game.Resize(width, height);
        game.Wait(0.5f);
        var panel = game.Hud.ItemPanel;
        game.Click(panel.ArrowButton);
        game.Wait(0.5f);

        // Measured after the wait, when the tray has finished opening.
        var tray = panel.TrayRect;
        Assert.Equal(4, panel.Items.Count);
        var marks = Scenes.FindAll<MineSceneAttackPoint>().Select(mark => Clearance.OnCanvas(mark.Bounds)).ToList();
        Assert.NotEmpty(marks);
        Assert.DoesNotContain(marks, mark => mark.Overlaps(tray));
        Assert.False(Clearance.OnCanvas(game.Hero.Pickaxe.HeadBounds).Overlaps(tray));
        // Leaves out the tray's own words and those on the ability buttons, which may be covered.
        var words = game
            .Hud.FindAll<Label>()
            .Where(label => label.Text.Length > 0 && label.FindAbove<MineSceneUiItemsPanel>() == null)
            .Where(label => label.FindAbove<MineSceneUiAbilityButton>() == null)
            .ToList();
        // Makes sure that the search reached the mine's progress panel, whose words are the ones
        // at risk.
        Assert.Contains(words, label => label.FindAbove<MineSceneUiProgressPanel>() != null);
        Assert.DoesNotContain(words, label => Clearance.WordsOf(label).Overlaps(tray));
        // One unit of slack on each side forgives rounding at the screen's edge.
        var screen = Rect.Between(Vector2.Zero, Canvas.ScreenSize).Inflate(1);
        Assert.True(screen.Contains(tray.Min) && screen.Contains(tray.Max), $"{tray} is off the screen");
    }

    [Fact]
    public void ThePauseMenuLetsNoClickThroughAndLeadsToThePreviousMine()
    {
        using var game = TestGame.InMine(11, 2, Stocked);
        // Recording starts before the pause, so a hit that slips through the menu would be caught.
        var hits = game.Record<MineSceneWallSectionHitEvent>();
        game.Click(game.Hud.PauseButton);
        game.Click(new Vector2(100, 360));
        Assert.Empty(hits);

        game.Click(game.Window<WindowMinePause>().PreviousMineButton);
        game.WaitForScene(ScenesNames.Mine);

        Assert.Equal((1, 1f), (Game.SelectedMine.Number, Time.Scale));
    }

    /// <summary>
    /// Finds the bubble by its translated text and climbs to the pressable around it. Single throws
    /// unless exactly one label matches, so the label must stay in the scene even while it is
    /// hidden.
    /// </summary>
    private static Pressable Bubble(string key) =>
        Scenes.FindAll<Label>().Single(label => label.Text == key.Localized()).FindAbove<Pressable>()!;

    private static bool IsBubbleDrawn() => IsDrawn(Bubble("mine_workshop_hint"));

    /// <summary>
    /// Climbs from the widget to its topmost widget parent, because a parent with zero alpha hides
    /// a child whose own alpha is 1. The walk ends at the first parent that is not a widget.
    /// </summary>
    private static bool IsDrawn(Widget shown)
    {
        for (Widget? widget = shown; widget != null; widget = widget.Parent as Widget)
        {
            if (widget.Alpha <= 0 || !widget.IsActiveInTree)
                return false;
        }
        return true;
    }
}

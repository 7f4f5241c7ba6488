/*
 * Plays whole mines and single encounters, and checks the row of sections a mine is built from.
 * The play tests let a Miner dig, or skip to a section, act on it and compare wallet, inventory,
 * events and saved values with the static data. The row tests need no hero: LayOut adds a bare
 * MineSceneController to a blank game, publishes passed sections to make the row grow, and spells
 * it with one letter per section. Game.Select has to come before that controller is added.
 */
namespace Vantorel.Tests;

public sealed class MineRunTests
{
    [Fact]
    public void AMineIsDugFromTheFirstWallToTheDoor()
    {
        using var game = TestGame.InMine(0, 2, Profiles.AfterTutorial.AtTier(0, minesDone: 2));
        var mine = Game.SelectedMine;
        // Noted before the dig, so that the wallet can be checked against exactly what the mine
        // dropped.
        var gold = game.Player.Wallet.GetExistAmount(CurrencyType.Gold);

        Assert.Equal(RunOutcome.Complete, new Miner(game).PlayMine());

        Assert.True(mine.IsComplete);
        Assert.Equal(RatingHelper.GetRating(game.Hero.Pickaxe.Health), mine.Rating);
        Assert.Equal(
            gold + MineHelper.DroppedCurrencies[CurrencyType.Gold],
            game.Player.Wallet.GetExistAmount(CurrencyType.Gold)
        );
        Assert.NotEmpty(MineHelper.DroppedItems);
        // The drop list holds amounts by item, and the inventory must have at least that much of
        // each.
        Assert.All(MineHelper.DroppedItems, drop =>
            Assert.True(game.Player.Inventory.Has(new Item(drop.Key, drop.Value)))
        );
        // The energy left at the end must also be in the runtime storage, not only on the hero.
        Assert.Equal(game.Hero.EnergySystem.Value, Game.Runtime.Load<int>(RuntimeStorageKeys.Energy));
        Assert.IsType<MineSceneDoorSection>(game.Hero.SceneController.Sections[0]);
    }

    // W wall, C chest, B boss, D door, L last door, S blacksmith, G god, . empty.
    [Theory]
    [InlineData(TutorialStepIds.ShowCinematic, 0, 0, "WWWWWS..")]
    [InlineData(TutorialStepIds.CreatePickaxeFirstPart, 0, 1, "WWWWWWD..")]
    [InlineData(TutorialStepIds.CreatePickaxeSecondPart, 0, 2, "WWWWCWWD..")]
    [InlineData(TutorialStepIds.FirstEnergyAbility, 0, 3, "WWWWWWWCWWD..")]
    [InlineData(TutorialStepIds.FirstEnergyAbility, 0, 4, "WWWWWWWWWD..")]
    [InlineData(TutorialStepIds.SecondTimeDiedOnBoss, 0, 5, ".BC....L..")]
    [InlineData(TutorialStepIds.EnterSecondTierTutorialStep, 0, 1, "WWWWWWWWWWD..")]
    [InlineData(TutorialStepIds.EnterSecondTierTutorialStep, 3, 5, ".B.....L..")]
    [InlineData(TutorialStepIds.EnterSecondTierTutorialStep, 49, 5, ".B..G..")]
    public void TheRowOfSectionsFollowsTheMineAndTheTutorial(TutorialStepIds step, int tier, int mine, string row)
    {
        using var game = TestGame.Blank(Profiles.AfterTutorial.AtTier(tier, mine).AtTutorialStep(step));
        // Has to run before the row is laid out; a chest by chance would spoil the fixed strings.
        WithoutRandomChests();

        Assert.Equal(row, LayOut(game, tier, mine));
    }

    [Fact]
    public void MonstersAndChestsHaveEmptyTunnelBeforeThem()
    {
        using var game = TestGame.Blank(Profiles.Middle);
        Game.Runtime.Save(RuntimeStorageKeys.IsHardcoreMode, true);

        // A long row gives rare kinds time to turn up and the rules below many places to break.
        var row = LayOut(game, 11, 0, passes: 300);

        // The pattern below also passes on a row without monsters or chests, so each kind must be
        // seen first.
        Assert.All("WMCE", kind => Assert.Contains(kind, row));
        // Forbids a monster without an empty section before it, two monsters with only one between
        // them, a chest with fewer than two empty sections before it, and a door anywhere. W.C
        // fails, for example, and W..C passes.
        Assert.DoesNotMatch(@"[^.]M|M\.M|[^.].?C|D", row);
    }

    [Fact]
    public void ANewDoorWaitsForAClickAndOpensOnlyOnce()
    {
        using var game = TestGame.InMine(1, 0);
        var door = game.SkipTo<MineSceneDoorSection>();
        var completions = game.Record<MineCompleteEvent>();
        var passes = game.Record<MineSceneSectionPassedEvent>();
        // Two points lost give the rating of 2 checked at the end.
        game.Hero.Pickaxe.RemoveHealth(2);
        game.Wait(3);
        Assert.False(door.IsPassed);

        // The second click comes at once, while the door is already opening, and must bring no
        // second pass or completion.
        game.ClickMine();
        game.ClickMine();
        game.Window<WindowMineComplete>();

        Assert.Single(passes);
        Assert.Equal(2, Assert.Single(completions).Mine.Rating);
    }

    [Fact]
    public void ABossIsBeatenByPlayAndTheGateBehindItStaysShut()
    {
        using var game = TestGame.InMine(11, 5, Profiles.Reached(11, minesDone: 5));
        var sources = game.Record<MineSceneWallSectionDamageEvent>();

        // The miner stops at the gate, since the profile has not earned its way through it.
        Assert.Equal(RunOutcome.AtLockedGate, new Miner(game).PlayMine());

        Assert.True(Game.SelectedMine.IsComplete);
        Assert.Contains(Game.StaticData.TierBosses[11].DropItemId, MineHelper.DroppedItems.Keys);
        // Shows that the miner fought with both a fire ability and an item, not with the pickaxe
        // alone.
        Assert.Contains(sources, e => e.Source == AttackDamageType.FireAbility);
        Assert.Contains(sources, e => e.Source == AttackDamageType.Item);
        Assert.False(game.Hero.CurrentSection?.IsPassed);
    }

    [Fact]
    public void ABossHealsItsShareAndStopsWhenItFalls()
    {
        using var game = TestGame.InMine(1, 5, Profiles.Reached(1, minesDone: 5));
        var boss = game.SkipTo<MineSceneBossSection>();
        var record = Game.StaticData.TierBosses[1];
        var heals = game.Record<MineSceneWallSectionHealEvent>();
        // Half the health is taken so that the heal has room and is not cut off at the maximum.
        boss.TakeDamage(boss.HealthMax / 2, AttackDamageType.Pickaxe);

        game.Wait(record.HealTimeout - 0.1f);
        Assert.Empty(heals);
        game.Wait(record.HealDuration + 1);
        // The heal comes in ten steps a second, and HealPercent is the share of all the steps
        // together, not of each.
        Assert.Equal(record.HealDuration * 10, heals.Count);
        Assert.Equal(0.5f + record.HealPercent / 100, boss.Health / boss.HealthMax, 0.0001f);

        heals.Clear();
        // Returns on the first step of the next heal, so the boss falls while that heal is still
        // running. The count must then stay at one.
        game.WaitUntil(() => heals.Count > 0, timeout: record.HealTimeout);
        game.Smash();
        game.Wait(1);
        Assert.Single(heals);
    }

    [Fact]
    public void HardcoreGrowsTougherWithoutEndAndEarnsSkulls()
    {
        using var game = TestGame.InMine(0, 0, Profiles.AfterTutorial, hardcore: true);
        var walls = Game.StaticData.MineWalls;
        var average = StaticHelper.GetMine(0, 0).AverageWallHealth;
        // The first wall takes the first coefficient, doubled for hardcore.
        Assert.Equal(2 * average * walls[0].HealthCoefficient, game.Wall.HealthMax, 0.01f);

        var wall = game.SkipTo<MineSceneWallSection>(wall => wall.Number > 16);

        // Past the end of the table the last coefficient stays and each further wall is 1.1 times
        // as tough: wall 17 gets 1.1 to the 8th, about 2.14.
        Assert.Equal(
            2 * average * walls[^1].HealthCoefficient * MathF.Pow(1.1f, wall.Number - 9),
            wall.HealthMax,
            0.1f
        );
        // The line speeds up by two percent a wall: at wall 17 it takes 1.4 * 0.98 to the 7th,
        // about 1.22.
        Assert.Equal(1.4f * MathF.Pow(0.98f, wall.Number - 10), game.Grid.AttackLine.MoveTime, 0.001f);
        Assert.Equal(2, Game.SelectedMine.HardcoreRating);
    }

    [Fact]
    public void ABrokenPickaxePausesTheRunUntilItIsMended()
    {
        using var game = TestGame.InMine(0, 1);
        var controller = game.Find<MineSceneController>();
        Assert.False(controller.IsContinueAvailable());
        var wall = game.SkipTo<MineSceneWallSection>(wall => wall.Number >= 5);
        // Leaves one point of the 10, so that a single miss breaks the pickaxe.
        game.Hero.Pickaxe.RemoveHealth(9);

        game.Miss();

        Assert.True(game.IsOpen<WindowPickaxeDestroyed>());
        Assert.Equal(
            (0, wall.Number, true),
            (Time.Scale, Game.SelectedMine.Highscore, controller.IsContinueAvailable())
        );
        // Going on restores full health and counts the refill in the runtime storage.
        controller.OnClickContinue();
        Assert.Equal((10, 1), (game.Hero.Pickaxe.Health, Game.Runtime.Load<int>(RuntimeStorageKeys.HealthRefillCount)));
    }

    [Fact]
    public void APickaxeThatBreaksDuringTheFadeOutDoesNotFreezeTheNextScene()
    {
        using var game = TestGame.InMine(1, 0);
        // Only starts the load. The pickaxe breaks while the old scene is fading, and its pause
        // must not reach the new one.
        SceneManager.Instance.LoadScene(ScenesNames.Mine);

        game.Hero.Pickaxe.RemoveHealth(10);
        game.WaitUntil(() => !SceneManager.Instance.IsLoading);

        Assert.Equal((1, 10), (Time.Scale, game.Hero.Pickaxe.Health));
    }

    [Fact]
    public void TheGhostFliesPastFirstAndSpeaksTheNextTime()
    {
        using var game = TestGame.InMine(1, 0, Profiles.Reached(1, minesDone: 2));
        var tier = Game.SelectedTier;
        var wall = game.Find<MineSceneWallSection>();
        // Gives the hero energy, so that the strike below is not turned down merely for an empty
        // store.
        game.Hero.EnergySystem.Add(50);
        wall.SummonGhost();
        game.Smash();

        // The wall is gone but not yet passed, and nothing may be wasted on it.
        game.ClickMine();
        game.Hero.UseItem("tnt_1");
        Assert.False(game.Hero.UseAbility(AbilityType.ExplosiveStrike));
        Assert.Equal(
            (false, 10, 3),
            (wall.IsPassed, game.Hero.Pickaxe.Health, game.Player.Inventory.GetExistAmount("tnt_1"))
        );
        game.WaitUntil(() => wall.IsPassed, timeout: 3);
        // The tier counts the ghost's visits, and the count carries over to the next mine, where
        // the second visit brings speech.
        Assert.Equal(1, tier.GhostActionsCount);

        Game.Select(tier, tier.Mines[1]);
        game.GoTo(ScenesNames.Mine);
        // The scene has been loaded anew, so the old wall is of no use and must be looked up
        // again.
        wall = game.Find<MineSceneWallSection>();
        wall.SummonGhost();
        game.Smash();
        // The translated text holds several lines parted by a hash sign, shown one at a time.
        foreach (var line in "ghost_tier_2".Localized().Split('#'))
        {
            var speech = game.Find<Label>(label => label.Text == line);
            Assert.True(speech.MaxVisibleCharacters < line.Length);
            // The first click only finishes the typing, which int.MaxValue marks; the next button
            // then moves on, and the wall stays unpassed until the last line is done.
            game.ClickMine();
            Assert.Equal((line, int.MaxValue, false), (speech.Text, speech.MaxVisibleCharacters, wall.IsPassed));
            game.Click(game.Find<Speech>().NextButton);
        }
        game.WaitUntil(() => wall.IsPassed, timeout: 1);
        Assert.Equal(2, tier.GhostActionsCount);

        // On its way out it darkens to an opaque black as it shrinks, rather than fading away.
        var look = game.Find<GhostModel>().Material;
        // Filled from inside the wait, so each check on the way to black leaves a sample.
        var alphas = new List<float>();
        game.WaitUntil(
            () =>
            {
                alphas.Add(look.Color.A);
                return look.Color.R < 0.2f;
            },
            timeout: 1
        );
        Assert.All(alphas, alpha => Assert.InRange(alpha, 0.9f, 1));
    }

    /// <summary>
    /// Changes the loaded static data in place, so a game must exist first. The loop runs by index
    /// because each record is replaced by a changed copy.
    /// </summary>
    private static void WithoutRandomChests()
    {
        var mines = Game.StaticData.Mines;
        for (var i = 0; i < mines.Count; i++)
            mines[i] = mines[i] with { ChestPercent = -100 };
    }

    /// <summary>The row that the mine grows into when section after section is passed.</summary>
    private static string LayOut(TestGame game, int tier, int mine, int passes = 20)
    {
        var chosen = game.Player.Dungeon.Tiers[tier];
        Game.Select(chosen, chosen.Mines[mine]);
        var controller = game.Add(new MineSceneController());
        game.WaitUntil(() => controller.Sections.Count > 0);
        for (var i = 0; i < passes; i++)
        {
            // Names the last breakable section as the one passed, which makes the row grow at its
            // end. Last throws on a row without any, so each mine laid out here needs a wall,
            // boss, monster or the like.
            var breakable = controller.Sections.Last(section => section is MineSceneAttackSection);
            EventManager.Instance.Publish(new MineSceneSectionPassedEvent(breakable, 100));
        }
        return string.Concat(controller.Sections.Select(LetterOf));
    }

    /// <summary>
    /// The first matching arm wins, so a special kind must stand before a more general one. A
    /// section type without an arm reads as empty, so a new kind needs its own letter here.
    /// </summary>
    private static char LetterOf(MineSceneSection section) =>
        section switch
        {
            MineSceneBossSection => 'B',
            MineSceneWallSection => 'W',
            MineSceneMonsterSection => 'M',
            MineSceneChestSection => 'C',
            MineSceneEnchantedChestSection => 'E',
            MineSceneDoorSection => 'D',
            MineSceneLastDoorSection => 'L',
            MineSceneBlacksmithSection => 'S',
            MineSceneGodSection => 'G',
            _ => '.',
        };
}

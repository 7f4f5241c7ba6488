/*
 * Plays the whole tutorial in a simulated game, from first launch to the second tier, in three
 * ways: undisturbed, with the game closed once in each step, and with random input mixed in. A
 * Newcomer does the playing, and each test passes it a condition to play towards or a step to
 * finish. Events are gathered by recorders that must be attached before the play they are to
 * witness. The seeds come from the test data, so a failing row can be run again with the same
 * choices.
 */
using static CommonDLL.Static.TutorialStepIds;

namespace Vantorel.Tests;

[Trait("Speed", "Slow")]
public sealed class TutorialJourneyTests
{
    /// <summary>
    /// Both the stopping condition of the stray-click test and the step id expected in the saved
    /// profile.
    /// </summary>
    private const TutorialStepIds LastStep = TutorialStepIds.EnterSecondTierTutorialStep;

    [Theory]
    [InlineData(1, 1280, 720)]
    [InlineData(2, 1024, 768)]
    [InlineData(3, 2520, 1080)]
    public void ANewcomerIsLedThroughEveryLessonToTheSecondTier(int seed, int width, int height)
    {
        using var game = TestGame.FirstLaunch(seed);
        game.Resize(width, height);
        var start = game.Host.UtcNow;
        // Attached before the first click, since the comparison below needs the complete list of
        // finished steps in order.
        var completed = game.Record<TutorialStepCompleteEvent>();
        var dialogues = game.Record<DialogStartedEvent>();

        new Newcomer(game, seed).PlayTutorial();

        // The dynamite is only for those who lose to the boss.
        Assert.Equal(
            Enum.GetValues<TutorialStepIds>().Except([None, SecondTimeDiedOnBoss]),
            completed.Select(e => e.Step.Id).Where(id => id != SecondTimeDiedOnBoss)
        );
        Assert.Distinct(dialogues);
        Assert.InRange((game.Host.UtcNow - start).TotalMinutes, 15, 35);
        Assert.Equal("stone_pickaxe", game.Player.Blacksmith.SelectedPickaxe.StaticPickaxe.Id);
        Assert.Equal(2, game.Player.Skills.Damage.Number);
    }

    // Each step is cut short once, after so many clicks, and must then be taken up again.
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(3, true)]
    [InlineData(5, false)]
    public void ClosingTheGameInEveryStepStillEndsTheTutorialWithEachGiftGivenOnce(int clicks, bool kill)
    {
        // The click count also varies the seed, so the four rows play with seeds 10, 11, 13 and
        // 15.
        using var game = TestGame.FirstLaunch(seed: 10 + clicks);
        var newcomer = new Newcomer(game, clicks) { IsHasty = true };
        var gifts = new GiftLedger(game);
        newcomer.PlayUntil(() => game.Scene == ScenesNames.Mine, "the first mine");
        // The loop relies on the enum's numeric order being the order of play, which the first
        // test asserts.
        foreach (var id in Enum.GetValues<TutorialStepIds>().Except([None]))
        {
            // Ordinary play can get past the boss without this step, so the loss that triggers it
            // has to be staged.
            if (id == SecondTimeDiedOnBoss)
                LoseToTheBoss(game, newcomer);
            // A step may already be complete here, having ended along with an earlier one, so
            // waiting for readiness alone could wait forever.
            newcomer.PlayUntil(() => IsDone(id) || Step(id).IsReady, $"the start of {id}");
            var before = newcomer.Clicks;
            // With 0 clicks this holds at once and the game closes as the step becomes ready; with
            // 5 it closes five clicks in, or sooner if the step ends first.
            newcomer.PlayUntil(() => IsDone(id) || newcomer.Clicks >= before + clicks, $"the middle of {id}");

            game.Relaunch(kill: kill);
            gifts.Watch();

            // If the step was still open when the game closed, the player has to lose again to
            // bring it back.
            if (id == SecondTimeDiedOnBoss && !IsDone(id))
                LoseToTheBoss(game, newcomer);
            newcomer.PlayThrough(id);
        }

        // Exactly one gift may have this amount; gifts of other amounts are let through by the
        // predicate.
        Assert.Single(gifts.Gold, amount => amount == 15000);
        Assert.Single(gifts.Items, item => item.Id == "tnt_1");
        // The smelting lesson may top the ore up once.
        Assert.InRange(gifts.Items.Count(item => item.Id == "stone_ore"), 1, 2);
        Assert.True(game.Player.Dungeon.Tiers[1].IsOpen);
        // Both bounds are inclusive, so a full stock of artefacts fails.
        Assert.InRange(game.Player.Artefacts.Amount, 0, LocalConfigs.MaxArtefacts - 1);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void StrayClicksNeverLockTheTutorial(int seed)
    {
        using var game = TestGame.FirstLaunch(seed);
        var newcomer = new Newcomer(game, seed) { IsHasty = true };
        game.TolerateError("Purchase error");
        // Separate from the newcomer's own generator, though both start from the same seed.
        var rng = new Rng(seed);
        var strayedAt = 0;
        newcomer.PlayThrough(ShowCinematic);

        newcomer.PlayUntil(
            () =>
            {
                // The condition can be polled many times between two clicks; comparing counts
                // allows one burst per newcomer click, so the newcomer still gets turns to
                // advance.
                if (newcomer.Clicks != strayedAt)
                    Stray(game, rng);
                strayedAt = newcomer.Clicks;
                return IsDone(LastStep);
            },
            "the end of the tutorial"
        );

        // Loads the profile afresh, so this checks what was saved and not what the running game
        // holds.
        Assert.Equal((int)LastStep, Player.Load().TutorialStepId);
    }

    private static bool IsDone(TutorialStepIds id) => Game.Tutorial.IsStepComplete(id);

    private static TutorialStepBase Step(TutorialStepIds id) => Game.Tutorial.Steps.Single(step => step.Id == id);

    /// <summary>
    /// Waits until the boss section is ready and no window blocks the hero, because a pickaxe
    /// broken earlier would not count as a loss to the boss.
    /// </summary>
    private static void LoseToTheBoss(TestGame game, Newcomer newcomer)
    {
        newcomer.PlayUntil(
            () =>
                game.WindowInTheWay == null
                && game.FindHero()?.CurrentSection is MineSceneBossSection { IsReady: true },
            "the boss"
        );
        game.BreakPickaxe();
    }

    /// <summary>Now and then a burst of clicks on any buttons within reach, with a turn of the wheel and a drag.</summary>
    private static void Stray(TestGame game, Rng rng)
    {
        // Drawn anew before each action: a burst is empty 45% of the time and averages 0.55 /
        // 0.45, about 1.2 actions.
        while (rng.Value < 0.55f)
        {
            var anywhere = Screen.Size * new Vector2(rng.Value, rng.Value);
            // Looked up again on each pass, as the previous action may have opened or closed a
            // window.
            var buttons = Scenes.FindAll<Button>().FindAll(game.CanReach);
            // The second test draws a new number, so the wheel gets 10%, the drag 9% (0.9 × 0.1)
            // and a click the remaining 81%.
            if (rng.Value < 0.1f)
                game.Wheel(anywhere, rng.Range(-5, 6));
            else if (rng.Value < 0.1f)
                game.Drag(anywhere, Screen.Size - anywhere);
            else
                game.Click(buttons.Count > 0 && rng.Value < 0.8f ? rng.Pick(buttons).ScreenCenter : anywhere);
            game.Step(rng.Range(0, 20));
        }
    }

    /// <summary>The gifts received over all launches.</summary>
    private sealed class GiftLedger(TestGame game)
    {
        /// <summary>
        /// One inner list per call to Watch. The recorders go on filling them, so the properties
        /// query them only when read.
        /// </summary>
        private readonly List<List<CurrencyAddEvent>> _currencies = [];
        private readonly List<List<InventoryItemAddEvent>> _items = [];

        /// <summary>
        /// Amounts given as custom gifts, whatever the currency; income from loot or rewards is
        /// left out by its source.
        /// </summary>
        public IEnumerable<long> Gold =>
            _currencies
                .SelectMany(launch => launch)
                .Where(e => e.IncomeSourceType == IncomeSourceType.FromCustomGift)
                .Select(e => e.Currency.Amount);

        public IEnumerable<Item> Items =>
            _items
                .SelectMany(launch => launch)
                .Where(e => e.IncomeSourceType == IncomeSourceType.FromCustomGift)
                .Select(e => e.Item);

        /// <summary>
        /// To be called after each relaunch, so that gifts of the new launch are added to those
        /// already seen.
        /// </summary>
        public void Watch()
        {
            _currencies.Add(game.Record<CurrencyAddEvent>());
            _items.Add(game.Record<InventoryItemAddEvent>());
        }
    }
}

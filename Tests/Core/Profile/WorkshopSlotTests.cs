/*
 * Checks the workshop's smelting slots from loading a batch to collecting it, along with unlocking
 * slots, learning recipes and the boosts that speed up or multiply the output. Smelt loads the
 * first slot, then time passes by waiting, minimising, relaunching or moving the clock, and the
 * slot's counters are compared with what the profile holds. Durations and amounts are mostly taken
 * from the ingot recipe, so the tests follow the static data when it changes.
 */
namespace Vantorel.Tests;

public sealed class WorkshopSlotTests : ProfileTest
{
    /// <summary>
    /// A property rather than a kept reference, so that after a relaunch the slot is read from the
    /// profile Me then holds.
    /// </summary>
    private static WorkshopSlot Slot => Me.Workshop.Slots[0];
    private static Static.Recipe IngotRecipe => Game.StaticData.Recipes.First(recipe => recipe.Id == Ingot);
    private static TimeSpan Unit => TimeSpan.FromSeconds(IngotRecipe.CraftTime);

    [Fact]
    public void ABatchIsSmeltedUnitByUnitAndCollectedInParts()
    {
        var completed = Record<WorkshopSlotCompleteEvent>();
        Smelt(2);
        // The ingredients are taken when the batch starts, not as units finish.
        Assert.Equal(0, Held(Ore));

        Run.WaitUntil(() => Slot.CompleteAmount == 1, timeout: IngotRecipe.CraftTime + 2);
        // Asking for 5 hands over just the one finished unit and leaves one to make. The
        // completion event waits for the whole batch.
        Slot.CollectCompleted(5);
        Assert.Equal((IngotRecipe.Amount, 1, 0), (Held(Ingot), Slot.NecessaryAmount, completed.Count));

        Run.WaitUntil(() => Slot.IsComplete, timeout: IngotRecipe.CraftTime + 2);
        // With adsShowed the last unit counts double, so 1 + 2 = 3 times the recipe's amount is
        // held.
        Slot.CollectCompleted(1, adsShowed: true);
        Assert.Equal((3 * IngotRecipe.Amount, true, 1), (Held(Ingot), Slot.IsEmpty, completed.Count));
    }

    [Fact]
    public void FinishedUnitsAddUpOverLaunchesAndPauses()
    {
        Smelt(6);

        // Only whole units count: 2.3 gives 2, one more launch gives 3 and one pause gives 4.
        Relaunch(away: Unit * 2.3);
        Assert.Equal(2, Slot.CompleteAmount);
        Relaunch(away: Unit);
        Assert.Equal(3, Slot.CompleteAmount);
        Run.Minimise(Unit);
        Assert.Equal(4, Slot.CompleteAmount);

        // The slot ticks once, however often it has been resumed.
        Run.WaitUntil(() => Slot.CompleteAmount > 4, timeout: IngotRecipe.CraftTime + 2);
        Assert.Equal(5, Slot.CompleteAmount);
        // However long the absence, the count stops at the 6 units loaded.
        Relaunch(away: TimeSpan.FromDays(400));
        Assert.Equal((6, true), (Slot.CompleteAmount, Slot.IsComplete));
    }

    [Fact]
    public void ALoadedSlotRefusesAnotherBatchAndStoppingGivesEverythingBack()
    {
        Smelt(5);
        // After 2.5 units two are finished and the third is half done.
        Run.Minimise(Unit * 2.5);
        Run.ExpectError("is busy");
        Smelt(1);

        Slot.Stop();

        // Stopping returns the ingredients of the 3 unfinished units, the half-done one included.
        // The fourth share is the ore of the refused batch, which was never taken.
        Assert.Equal((4 * IngotRecipe.Ingredient1Amount, 2 * IngotRecipe.Amount), (Held(Ore), Held(Ingot)));
        Assert.True(Slot.IsEmpty);
    }

    /// <summary>
    /// The upper bounds are inclusive: 60 seconds still cost the one-minute price and 600 the
    /// ten-minute price. Beyond that, each started ten minutes adds a step: 1260 - 600 = 660
    /// seconds make 2 steps.
    /// </summary>
    [Theory]
    [InlineData(60, 1, 0, 0, 0)]
    [InlineData(61, 0, 1, 0, 0)]
    [InlineData(600, 0, 0, 1, 0)]
    [InlineData(601, 0, 0, 1, 1)]
    [InlineData(1260, 0, 0, 1, 2)]
    public void FinishingAtOnceCostsByTheMinutesLeft(int seconds, int one, int five, int ten, int steps)
    {
        var prices = Game.StaticData.Configs.Workshop.ForceCompletePrices;
        var price =
            one * prices.LessThanOneMinute
            + five * prices.LessThanFiveMinutes
            + ten * prices.LessThanTenMinutes
            + steps * prices.MoreThanTenMinutesForEveryTen;
        // Two units of half the time each make the price depend on the whole batch, not on the
        // current unit. Dividing by 2f keeps the half second of odd values, such as 30.5 for 61.
        Slot.Start(
            new Recipe(
                new Static.Recipe
                {
                    Id = Ingot,
                    Amount = 1,
                    CraftTime = seconds / 2f,
                }
            ),
            2
        );

        Slot.ForceComplete();

        Assert.Equal((true, 20 - price), (Slot.IsComplete, Crystals));
    }

    [Fact]
    public void TheTutorialFinishesABatchForNothing()
    {
        Smelt(3);

        Slot.ForceComplete(isTutorial: true);

        Assert.Equal((true, 20), (Slot.IsComplete, Crystals));
    }

    [Fact]
    public void ASlotIsPaidForOnce()
    {
        var slot = Me.Workshop.Slots.First(slot => !slot.IsUnlocked);
        var (currency, price) = (slot.StaticSlot.PriceCurrencyType, slot.StaticSlot.PriceAmount);
        SetBalance(currency, price - 1);
        slot.Unlock();
        Assert.False(slot.IsUnlocked);

        // Twice the price is enough to pay again, so a second charge would show as a balance of 0.
        SetBalance(currency, 2 * price);
        slot.Unlock();
        slot.Unlock();

        Assert.Equal((true, price), (slot.IsUnlocked, Me.Wallet.GetExistAmount(currency)));
    }

    [Fact]
    public void ARecipeIsLearntFromItsIngredientsOneByOne()
    {
        // The recipe must exist before the ingredients are given, as it learns from each arrival.
        // Repeated ones are listed once, and the unlock event comes once, after both kinds are
        // found.
        var recipe = new Recipe(IngotRecipe with { Ingredient2Id = Ingot, Ingredient2Amount = 1 });
        var unlocked = Record<RecipeUnlockEvent>();

        Give(Ore, 1);
        Give(Ore, 1);
        Assert.False(recipe.IsUnlocked);
        Give(Ingot, 1);
        Give(Ingot, 1);

        Assert.Equal([Ore, Ingot], recipe.FoundResources);
        Assert.Single(unlocked, new RecipeUnlockEvent(recipe));
    }

    [Theory]
    [InlineData(BuffValueType.Melting)]
    [InlineData(BuffValueType.Resource)]
    public void TheStrongestBoostRulesUntilItEnds(BuffValueType kind)
    {
        // The strength also sets priority and, inversely, the duration: strength 5 lasts 1 hour
        // and strength 2 lasts 4.
        Static.Buff Boost(int strength) =>
            new()
            {
                Id = $"boost_{strength}",
                Type = BuffType.Boost,
                Filter = 100 + strength,
                Priority = strength,
                Time = 6 - strength,
                Value = { [kind] = strength },
            };
        int Coefficient() =>
            kind == BuffValueType.Melting ? Me.Workshop.MeltingCoefficient : Me.Workshop.ResourceCoefficient;
        // Both event types go into one list, so their order relative to each other is checked too.
        var heard = new List<object>();
        Record<WorkshopBoostStartEvent>(heard);
        Record<WorkshopBoostStopEvent>(heard);

        Game.StaticData.Buffs.AddRange([Boost(5), Boost(2)]);
        Me.Effect.AddExchangeBuff("boost_5");
        Me.Effect.AddExchangeBuff("boost_2");
        Assert.Equal(5, Coefficient());
        Pass(TimeSpan.FromHours(1));
        Assert.Equal(2, Coefficient());

        Smelt(1);
        // A melting boost of 2 halves the time and leaves the yield alone; a resource boost
        // doubles the yield and leaves the time alone.
        Assert.Equal(kind == BuffValueType.Melting ? Unit / 2 : Unit, Slot.TimeLeft);
        Slot.ForceComplete();
        Slot.CollectCompleted(1);
        Assert.Equal(IngotRecipe.Amount * (kind == BuffValueType.Resource ? 2 : 1), Held(Ingot));

        // Four hours after both were added the weaker boost is over too, so it ran alongside the
        // stronger one. Without a boost the coefficient is 1, not 0.
        Pass(TimeSpan.FromHours(3));
        Assert.Equal(1, Coefficient());
        Assert.Equal(
            [new WorkshopBoostStartEvent(kind), new WorkshopBoostStartEvent(kind), new WorkshopBoostStopEvent(kind)],
            heard
        );
    }
}

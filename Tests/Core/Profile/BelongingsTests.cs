/*
 * Checks how the wallet, the inventory, the artefacts and the pack count what the player owns. The
 * event tests record several event types into one shared list, so they verify the order between
 * types as well as the content. The others compare balances after a payment, a load of spoiled
 * numbers or a doubling. A new profile holds 3500 gold and 20 crystals, and the expected numbers
 * build on that.
 */
namespace Vantorel.Tests;

public sealed class BelongingsTests : ProfileTest
{
    private const IncomeSourceType Mining = IncomeSourceType.FromMining;

    [Fact]
    public void ABalanceIsAnnouncedAndDisappearsWhenSpent()
    {
        var heard = new List<object>();
        Record<CurrencyChangeEvent>(heard);
        Record<CurrencyAddEvent>(heard);

        // Adding 0 must raise no event, so the first entry heard comes from the 5 that follow.
        Me.Wallet.Add(CurrencyType.Crystals, 0, Mining);
        Me.Wallet.Add(CurrencyType.Crystals, 5, Mining);
        // The 20 crystals at the start plus 5 make 25. Asking for 26 is refused without an event,
        // and asking for 25 succeeds and leaves 0, which takes the entry out of the list.
        Assert.False(Me.Wallet.SubsTractCurrency(CurrencyType.Crystals, 26));
        Assert.True(Me.Wallet.SubsTractCurrency(CurrencyType.Crystals, 25));

        Assert.Equal(
            [
                new CurrencyChangeEvent(new(CurrencyType.Crystals, 25)),
                new CurrencyAddEvent(new(CurrencyType.Crystals, 5), Mining),
                new CurrencyChangeEvent(new(CurrencyType.Crystals, 0)),
            ],
            heard
        );
        Assert.Equal([new Currency(CurrencyType.Gold, 3500)], Me.Wallet.Currencies);
    }

    [Fact]
    public void AStackTellsItsWholeLife()
    {
        var heard = new List<object>();
        Record<InventoryNewItemAddEvent>(heard);
        Record<InventoryItemAddEvent>(heard);
        Record<InventoryItemChangeEvent>(heard);
        Record<InventoryItemRemoveEvent>(heard);
        Record<InventoryItemRemoveExistEvent>(heard);

        // Adding 0 is silent, 2 creates the stack, and 3 changes it to 5.
        foreach (var amount in new[] { 0, 2, 3 })
            Me.Inventory.Add(new Item(Ore, amount), Mining);
        // Removing 6 of 5 is refused silently, 1 leaves 4, and 4 ends the stack, which raises the
        // exist event in place of a change event.
        foreach (var amount in new[] { 6, 1, 4 })
            Me.Inventory.Remove(new Item(Ore, amount), SpendType.Selling);

        Assert.Equal(
            [
                new InventoryNewItemAddEvent(new(Ore, 2)),
                new InventoryItemAddEvent(new(Ore, 2), Mining),
                new InventoryItemChangeEvent(new(Ore, 5), 3, true, Mining, null),
                new InventoryItemAddEvent(new(Ore, 3), Mining),
                new InventoryItemChangeEvent(new(Ore, 4), 1, false, null, SpendType.Selling),
                new InventoryItemRemoveEvent(new(Ore, 1), SpendType.Selling),
                new InventoryItemRemoveExistEvent(Ore, 4, SpendType.Selling),
                new InventoryItemRemoveEvent(new(Ore, 4), SpendType.Selling),
            ],
            heard
        );
        Assert.Empty(Me.Inventory.Items);
    }

    [Theory]
    [InlineData(10, 10, true)]
    [InlineData(10, 11, false)]
    public void APriceThatNamesAThingTwiceIsPaidWholeOrNotAtAll(int first, int second, bool isPaid)
    {
        Give(Ore, 20);
        // Each half of the price fits the 20 held, but 10 and 11 together make 21. Checking the
        // entries one by one would take the first and then fail.
        var price = new Pack([new Item(Ore, first), new Item(Ore, second)]);
        price.Currencies.AddRange([new(CurrencyType.Crystals, first), new(CurrencyType.Crystals, second)]);

        Assert.Equal(isPaid, Me.Inventory.Remove(price, SpendType.Using));
        Assert.Equal(isPaid, Me.Wallet.Remove(price));

        Assert.Equal(isPaid ? (0, 0) : (20, 20), (Held(Ore), Crystals));
    }

    [Fact]
    public void ALoadedBalanceIsNeverNegativeNorCountedTwiceAndStopsGrowingAtItsLargest()
    {
        Relaunch(edit: file =>
        {
            file.Set(
                "Wallet.Currencies",
                new[]
                {
                    new Currency(CurrencyType.Gold, long.MaxValue - 5),
                    new(CurrencyType.Gold, 7),
                    new(CurrencyType.Crystals, -3),
                }
            );
            file.Set(
                "Inventory.Items",
                new[] { new Item(Ore, 2), new Item(Ingot, -4), new Item(Ore, int.MaxValue - 1) }
            );
            file.Set("Artifacts", long.MinValue);
        });
        // Gold would pass the largest long by 2 and ore the largest int by 1, so both stop at the
        // limit. Negative amounts load as 0, and their entries are gone from the lists.
        Assert.Equal(
            (long.MaxValue, 0, int.MaxValue, 0, 0),
            (Gold, Crystals, Held(Ore), Held(Ingot), Me.Artefacts.Amount)
        );
        Assert.Single(Me.Wallet.Currencies);
        Assert.Single(Me.Inventory.Items);

        Me.Wallet.Add(CurrencyType.Gold, 10, Mining);
        Give(Ore, 10);
        Me.Artefacts.Add(long.MaxValue);
        Me.Artefacts.Add(1);
        Assert.Equal((long.MaxValue, int.MaxValue, long.MaxValue), (Gold, Held(Ore), Me.Artefacts.Amount));
    }

    [Fact]
    public void DoublingAPackSparesItsArtefacts()
    {
        var pack = new Pack();
        for (var i = 0; i < 2; i++)
        {
            pack.Add(new Item(Ore, 3));
            pack.Add(new Currency(CurrencyType.Gold, 10));
            pack.Add(artifacts: 5);
        }

        pack.Multiplay(2);

        // Two additions of 3 merge into 6 and double to 12, and gold goes from 20 to 40. Artefacts
        // stay at the 10 that were added.
        Assert.Equal([new Item(Ore, 12)], pack.Items);
        Assert.Equal([new Currency(CurrencyType.Gold, 40)], pack.Currencies);
        Assert.Equal(10, pack.Artefacts);
    }
}

/*
 * Checks how the profile's shop sells packs, keeps timers and grants buffs, by buying through
 * Me.Shop and then reading back balances, held items and shop records. A test puts a pack into the
 * static data with Sell, buys it, moves the game clock with Pass and compares the result. The
 * static data has to hold a pack or buff before the shop or the effects are asked for it. Expected
 * balances count from the 20 crystals the profile starts with.
 */
using Newtonsoft.Json.Linq;

namespace Vantorel.Tests;

public sealed class ShopStateTests : ProfileTest
{
    private static long Now => TimeManager.Instance.NowUnixSeconds;

    /// <summary>
    /// BuyCharge is the step just bought and Charge the one that comes next, hence 1 and 2 at the
    /// end. Nine hours away still climb from 1 to 2, the sixth step repeats once reached, and
    /// eleven hours away start again at 1.
    /// </summary>
    [Fact]
    public void ALadderClimbsToItsTopStepAndFallsBackAfterTenHours()
    {
        var miner = Sell(ShopPackType.Miner);
        var bought = new List<int>();
        foreach (var hoursAway in new[] { 0, 9, 0, 0, 0, 0, 0, 11 })
        {
            Pass(TimeSpan.FromHours(hoursAway));
            Me.Shop.BuyShopPack(miner);
            bought.Add(Assert.Single(Me.Shop.ShopSale).BuyCharge);
        }

        Assert.Equal([1, 2, 3, 4, 5, 6, 6, 1], bought);
        Assert.Equal(2, Me.Shop.ShopSale[0].Charge);
    }

    /// <summary>
    /// Time is in hours here, so 1 gives a TimeLeft of 3600 seconds. In 2.5 hours two whole periods
    /// pass: 0 + 2 charges, less the one bought, leaves 1. TimeLeft is then a full 3600, not the
    /// 1800 left of the third period.
    /// </summary>
    [Fact]
    public void ATimedPackRunsOutAndRegainsAChargeEachPeriod()
    {
        var pack = Sell(ShopPackType.AdReward, charge: 3, time: 1);
        for (var taken = 0; taken < 3; taken++)
            Me.Shop.BuyShopPack(pack);
        var timer = Assert.Single(Me.Shop.TimePurchase);
        Assert.Equal((0, false, 3600), (timer.Charge, timer.IsActive, timer.TimeLeft));

        Pass(TimeSpan.FromHours(2.5));
        Me.Shop.BuyShopPack(pack);

        Assert.Equal((1, 3600), (timer.Charge, timer.TimeLeft));
    }

    /// <summary>
    /// Only whole periods of 3600 seconds count: 1800 gives 0, and 9000 / 3600 = 2.5 gives 2. The
    /// huge value must stop at the pack's 3 charges without overflowing. The timer is active in all
    /// three rows, even the one with no charge.
    /// </summary>
    [Theory]
    [InlineData(1800, 0)]
    [InlineData(9000, 2)]
    [InlineData(long.MaxValue / 2, 3)]
    public void ChargesComeBackWhileTheGameIsClosed(long secondsOverdue, int charges)
    {
        var timer = new ShopTimerPurchase(Sell(ShopPackType.AdReward, charge: 3, time: 1), Now - secondsOverdue, 0);

        timer.RecalculateCharges();

        Assert.Equal((charges, true), (timer.Charge, timer.IsActive));
    }

    [Theory]
    [InlineData(ShopPackType.Potion)]
    [InlineData(ShopPackType.Gold)]
    [InlineData(ShopPackType.Dragon)]
    public void APackIsGrantedAndSavedOnlyIfItCanStillBePaidFor(ShopPackType type)
    {
        // With confirm set, the purchase waits for the window's button, so the 20 crystals are
        // still there.
        var pack = Sell(type, price: 15);
        Me.Shop.BuyShopPack(pack, confirm: true);
        Assert.Equal((20, 0), (Crystals, Held(Ore)));

        // The balance drops below the price of 15 while the window is open, so the click has to
        // check it again: nothing is taken, granted or recorded.
        SetBalance(CurrencyType.Crystals, 14);
        Run.Click("window_currency_spend_confirm_ok_shop");
        Assert.Equal((14, 0), (Crystals, Held(Ore)));
        Assert.Equal(0, Me.Shop.ShopSale.Count + Me.Shop.TimePurchase.Count);

        SetBalance(CurrencyType.Crystals, 16);
        Me.Shop.BuyShopPack(pack, confirm: false);
        // Closing straight after the purchase shows that the purchase itself was stored: the next
        // launch finds 16 - 15 = 1 crystal and the 2 ore.
        Run.Close(kill: true);
        Run.LaunchBlank();
        Assert.Equal((1, 2), (Crystals, Held(Ore)));
    }

    /// <summary>
    /// Time is in seconds for an offer, so 600 stays 600. The second AddShopOffer, after the
    /// purchase, must neither announce the offer again nor add a second record. A paid offer
    /// becomes inactive, while a free one stays active after it has been taken.
    /// </summary>
    [Theory]
    [InlineData(5, false)]
    [InlineData(0, true)]
    public void AnOfferIsMadeOnceAndClosesWhenPaidFor(int price, bool staysOnSale)
    {
        var pack = Sell(ShopPackType.SpecialOffer, price, time: 600);
        var announced = Record<ShopSpecialOfferEvent>();

        Me.Shop.AddShopOffer(pack.Id);
        Me.Shop.BuyShopPack(pack, confirm: false);
        Me.Shop.AddShopOffer(pack.Id);

        Assert.Single(announced);
        var offer = Assert.Single(Me.Shop.ShopOffer);
        Assert.Equal((600, staysOnSale, 2), (offer.TimeLeft, offer.IsActive, Held(Ore)));
    }

    [Fact]
    public void ASubscriptionPaysOnceADayAndCannotBeBoughtTwice()
    {
        Game.StaticData.Buffs.Add(
            new()
            {
                Id = "daily",
                Type = BuffType.Currency,
                Value = { [BuffValueType.CrystalsByDay] = 12.7f },
            }
        );
        var pack = Sell(ShopPackType.Subscription, price: 5, time: 72);
        pack.Buffs.Add("daily");

        // The second purchase is refused while the first runs, so 20 - 5 = 15 crystals remain. The
        // first check pays nothing yet, and the pack's ore isn't handed out for a subscription.
        Me.Shop.BuyShopPack(pack, confirm: false);
        Me.Shop.BuyShopPack(pack, confirm: false);
        Me.Effect.CheckBuff("daily");
        Assert.Equal((15, 0), (Crystals, Held(Ore)));

        // The payment is 12.7 without its fraction, so 15 + 12 = 27. It comes once for the 49
        // hours, though they span two days, and the second check adds nothing.
        Pass(TimeSpan.FromHours(49));
        Me.Effect.CheckBuff("daily");
        Me.Effect.CheckBuff("daily");
        Assert.Equal(27, Crystals);

        // By now 74 of the 72 hours have passed: the check pays nothing and the pack can be bought
        // again, 27 - 5 = 22. The new subscription and buff must replace the ended ones, not stand
        // beside them.
        Pass(TimeSpan.FromHours(25));
        Me.Effect.CheckBuff("daily");
        Assert.False(Me.Shop.HasActiveSubscription());
        Me.Shop.BuyShopPack(pack, confirm: false);
        Assert.Equal((22, 1, 1), (Crystals, Me.Shop.ShopSubscription.Count, Me.Effect.BuffList.Count));
    }

    [Fact]
    public void AStrongerBoostPostponesAWeakerOneButNotTheOtherWayRound()
    {
        Game.StaticData.Buffs.AddRange([Boost("weak", priority: 1, hours: 5), Boost("strong", priority: 2, hours: 2)]);

        // The weak boost has 5 hours, is put off by the strong one's 2, and gains 5 more when
        // added again: 12 in all. The strong one keeps its 2. The returned objects are live
        // records, so weak shows the later changes too.
        var weak = Me.Effect.AddExchangeBuff("weak");
        var strong = Me.Effect.AddExchangeBuff("strong");
        Me.Effect.AddExchangeBuff("weak");

        Assert.Equal((2 * 3600, 12 * 3600), (strong.TimeLeft, weak.TimeLeft));
        Assert.Same(strong, Me.Effect.GetBuff(BuffType.Boost, BuffValueType.Melting));
        Assert.Same(weak, Me.Effect.GetMaxTimeBuff(strong));
        Pass(TimeSpan.FromHours(3));
        Assert.Same(weak, Me.Effect.GetBuff(BuffType.Boost, BuffValueType.Melting));

        static Static.Buff Boost(string id, int priority, int hours) =>
            new()
            {
                Id = id,
                Filter = 99,
                Priority = priority,
                Time = hours,
                Value = { [BuffValueType.Melting] = 2 },
            };
    }

    /// <summary>
    /// The edited save holds an unknown id and a null in each list. Loading must skip both, and the
    /// 7 ore show that the rest of the profile wasn't thrown away with them.
    /// </summary>
    [Fact]
    public void RecordsOfThingsNoLongerSoldAreDroppedAndTheRestOfTheProfileKept()
    {
        Give(Ore, 7);

        Relaunch(edit: file =>
        {
            foreach (var list in new[] { "Shop.ShopOffer", "Shop.TimePurchase", "Effect.BuffList" })
                file.Set(list, JArray.Parse("""[{ "Id": "gone" }, null]"""));
        });

        Assert.Equal(7, Held(Ore));
        Assert.Equal(0, Me.Shop.ShopOffer.Count + Me.Shop.TimePurchase.Count + Me.Effect.BuffList.Count);
    }

    [Fact]
    public void AFailedStorePurchaseIsReported()
    {
        // The error has to be expected before the event that causes it is published.
        Run.ExpectError(" Purchase error gems");

        EventManager.Instance.Publish(new IapPurchaseErrorEvent("gems"));

        Assert.Contains("Purchase error", Run.Texts);
    }

    /// <summary>
    /// Puts the pack on sale in the static data and returns the same object, so a test can still
    /// change it. The unit of time depends on the type: hours for AdReward and Subscription,
    /// seconds for SpecialOffer.
    /// </summary>
    private static ShopPack Sell(ShopPackType type, int price = 0, int? charge = null, int? time = null)
    {
        var pack = new ShopPack
        {
            Id = "test_pack",
            Type = type,
            CrystalCost = price,
            Charge = charge,
            Time = time,
            Items = { [Ore] = 2 },
        };
        Game.StaticData.ShopPacks.Add(pack);
        return pack;
    }
}

namespace Core;

/// <summary>A subscription and the moment it ends.</summary>
public sealed record ShopSubscription(string Id, long Date)
{
    public bool IsActive => Date > UnixTime.Now;
}

/// <summary>A special offer, on sale until its end or until it is bought.</summary>
public sealed class ShopOffer(ShopPack pack, long date, bool isCompleted)
{
    public string Id => StaticShopPack.Id;
    public long Date { get; } = date;
    public bool IsCompleted { get; private set; } = isCompleted;
    public ShopPack StaticShopPack { get; } = pack;
    public long TimeLeft => Date - UnixTime.Now;
    public bool IsActive => !IsCompleted && TimeLeft > 0;

    public void SetCompleted() => IsCompleted = true;
}

/// <summary>A ladder of ever larger packs: each purchase climbs a step, and a long break drops it to the first.</summary>
public sealed class ShopSale(string id, ShopPackType type, long date = 0, int charge = 1, int buyCharge = 1)
{
    public const int Steps = 6;
    private const long FallBackSeconds = 10 * UnixTime.Hour;

    public ShopSale(Saved.ShopSale saved)
        : this(saved.Id, saved.Type, saved.Date.AsUnixTime(), Math.Clamp(saved.Charge, 1, Steps), saved.BuyCharge) { }

    public ShopPackType Type { get; } = type;
    public string Id { get; } = id;

    /// <summary>When the ladder falls back.</summary>
    public long Date { get; private set; } = date;

    /// <summary>The step on sale next.</summary>
    public int Charge { get; private set; } = charge;

    /// <summary>The step bought last.</summary>
    public int BuyCharge { get; private set; } = buyCharge;

    public long TimeLeft => Date - UnixTime.Now;
    public bool IsActive => TimeLeft > 0;

    internal void Climb()
    {
        BuyCharge = Date < UnixTime.Now ? 1 : Charge;
        Charge = Math.Min(BuyCharge + 1, Steps);
        Date = UnixTime.Now + FallBackSeconds;
    }
}

/// <summary>A pack that can be taken a few times; spent charges come back one per period.</summary>
public sealed class ShopTimerPurchase(ShopPack pack, long date, int charge)
{
    public string Id => StaticShopPack.Id;

    /// <summary>When the next charge comes back.</summary>
    public long Date { get; private set; } = date;

    public int Charge { get; private set; } = charge;
    public ShopPack StaticShopPack { get; } = pack;
    public long TimeLeft => Date - UnixTime.Now;
    public bool IsActive => TimeLeft < 0 || Charge > 0;

    /// <summary>Adds the charges regained while the game was closed.</summary>
    public void RecalculateCharges()
    {
        if (Date >= UnixTime.Now || StaticShopPack.Charge is not { } most || Charge >= most)
            return;
        Charge = (int)Math.Min(most, (long)Charge + WholePeriodsOverdue((StaticShopPack.Time ?? 1) * UnixTime.Hour));
    }

    internal static ShopTimerPurchase First(ShopPack pack) =>
        new(pack, UnixTime.Now + PeriodOf(pack), pack.Charge - 1 ?? 0);

    internal void UseCharge()
    {
        if (!IsActive)
            return;
        var period = PeriodOf(StaticShopPack);

        // The charge that came back at Date is the one being used, so only later periods are left over.
        Charge = Charge > 0 ? Charge - 1 : Math.Clamp(StaticShopPack.Charge - 1 ?? 0, 0, WholePeriodsOverdue(period));
        Date = UnixTime.Now + period;
    }

    private static long PeriodOf(ShopPack pack) => (pack.Time ?? 0) * UnixTime.Hour;

    private int WholePeriodsOverdue(long period) =>
        period <= 0 ? int.MaxValue : (int)Math.Clamp((UnixTime.Now - Date - 1) / period, 0, int.MaxValue);
}

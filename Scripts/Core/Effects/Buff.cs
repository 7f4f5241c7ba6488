namespace Core;

/// <summary>A timed effect from the shop: a workshop boost or a subscription's daily crystals.</summary>
public sealed class Buff(Static.Buff staticBuff, long time)
{
    public Buff(Static.Buff staticBuff)
        : this(staticBuff, FullTermFromNow(staticBuff)) { }

    public Buff(Static.Buff staticBuff, Saved.Buff saved)
        : this(staticBuff, saved.Time.AsUnixTime())
    {
        Type = saved.Type;
        NextCheck = saved.NextCheck.AsUnixTime();
    }

    public Static.Buff StaticBuff { get; } = staticBuff;
    public string Id => StaticBuff.Id;

    /// <summary>When the buff ends.</summary>
    public long Time { get; internal set; } = time;

    /// <summary>From when the next daily payout may be claimed.</summary>
    public long NextCheck { get; internal set; } = UnixTime.Now + UnixTime.Day;

    public BuffType Type { get; } = staticBuff.Type;
    public IReadOnlyDictionary<BuffValueType, float> Value => StaticBuff.Value;

    public long TimeLeft => Time - UnixTime.Now;
    public long TimeLeftToCheck => NextCheck - UnixTime.Now;
    public bool IsActive => TimeLeft > 0;
    public bool IsCheckTime => Type == BuffType.Currency && TimeLeftToCheck < 0;

    public void Reset() => Time = FullTermFromNow(StaticBuff);

    private static long FullTermFromNow(Static.Buff staticBuff) => UnixTime.Now + staticBuff.Time * UnixTime.Hour;
}

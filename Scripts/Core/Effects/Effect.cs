namespace Core;

/// <summary>The player's buffs. It has no timer: readers compare with the clock, and ended buffs stay listed.</summary>
public sealed class Effect
{
    public Effect(Saved.Effect data)
    {
        foreach (var saved in data.BuffList.Present())
        {
            if (FindStaticBuff(saved.Id) is { } staticBuff)
                BuffList.Add(new Buff(staticBuff, saved));
        }
    }

    public List<Buff> BuffList { get; } = [];

    public void BroadCastEffects()
    {
        foreach (var buff in BuffList.FindAll(buff => buff.IsActive))
            Announce(buff);
    }

    /// <summary>The first buff of a type, running or not.</summary>
    public Buff? GetBuff(BuffType type) => BuffList.Find(buff => buff.Type == type);

    /// <summary>The buff that applies now: the strongest running one, and among equals the shortest.</summary>
    public Buff? GetBuff(BuffType type, BuffValueType val) =>
        Running(type)
            .Where(buff => buff.Value.ContainsKey(val))
            .OrderByDescending(buff => buff.StaticBuff.Priority)
            .ThenBy(buff => buff.StaticBuff.Time)
            .FirstOrDefault();

    /// <summary>The buff of the same stack that ends last.</summary>
    public Buff GetMaxTimeBuff(Buff buff) =>
        Running(buff.Type)
            .Where(other => other.StaticBuff.Filter == buff.StaticBuff.Filter)
            .OrderByDescending(other => other.Time)
            .ThenBy(other => other.StaticBuff.Time)
            .FirstOrDefault(buff);

    /// <summary>Adds a bought buff. Those of its stack that are no stronger are postponed by its length.</summary>
    public Buff AddExchangeBuff(string buffId)
    {
        var bought = GetStaticBuff(buffId);
        var length = bought.Time * UnixTime.Hour;
        foreach (var other in BuffList)
        {
            if (
                other.Id != buffId
                && other.StaticBuff.Filter == bought.Filter
                && other.StaticBuff.Priority <= bought.Priority
            )
                other.Time += length;
        }

        if (Find(buffId) is not { } buff)
            return Announce(Append(new Buff(bought)));
        buff.Time = Math.Max(buff.Time, UnixTime.Now) + length;
        return Announce(buff);
    }

    /// <summary>Adds a buff that ends at the given time; one already known starts its own term again instead.</summary>
    public Buff AddExchangeBuff(string buffId, long timeEnd)
    {
        var known = Find(buffId);
        known?.Reset();
        return Announce(known ?? Append(new Buff(GetStaticBuff(buffId), timeEnd)));
    }

    /// <summary>Replaces buffs by fresh ones that end with a subscription.</summary>
    public void AddBuffUntilTime(List<Buff> splitBuffs, long expireDate)
    {
        foreach (var staticBuff in Game.StaticData.Buffs.Where(known => splitBuffs.Any(buff => buff.Id == known.Id)))
        {
            if (Find(staticBuff.Id) is { } old)
                BuffList.Remove(old);
            Append(new Buff(staticBuff, expireDate));
        }
    }

    /// <summary>Claims the daily crystals when they are due. The next claim comes a full day after this one.</summary>
    public void CheckBuff(string buffId, Action? onCompleted = null)
    {
        var now = UnixTime.Now;
        if (Find(buffId) is not { } buff || buff.Time < now || buff.NextCheck > now)
            return;
        if (buff.Type == BuffType.Currency && buff.Value.TryGetValue(BuffValueType.CrystalsByDay, out var crystals))
        {
            buff.NextCheck = now + UnixTime.Day;
            if (crystals >= 1)
                Pay(new Currency(CurrencyType.Crystals, (long)crystals), buffId);
        }

        onCompleted?.Invoke();
    }

    internal static Static.Buff? FindStaticBuff(string? id) => Game.StaticData.Buffs.Find(buff => buff.Id == id);

    private static Static.Buff GetStaticBuff(string id) =>
        FindStaticBuff(id) ?? throw new ArgumentOutOfRangeException(nameof(id), id, "No such buff");

    private static void Pay(Currency crystals, string buffId)
    {
        Game.Player.Wallet.Add(crystals, IncomeSourceType.FromBuff, buffId);
        WindowManager
            .Instance.Show<WindowCustomGift>()
            .Initialize(crystals, "window_shop_crystals".Localized(), isNeedLocalizeHeader: false);
    }

    private static Buff Announce(Buff buff)
    {
        EventManager.Instance.Publish(new EffectAddBuffEvent(buff));
        return buff;
    }

    private Buff? Find(string id) => BuffList.Find(buff => buff.Id == id);

    private IEnumerable<Buff> Running(BuffType type) => BuffList.Where(buff => buff.IsActive && buff.Type == type);

    private Buff Append(Buff buff)
    {
        BuffList.Add(buff);
        return buff;
    }
}

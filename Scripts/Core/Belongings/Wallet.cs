/*
 * Holds one positive balance per currency type, and a type without an entry counts as zero.
 * Loading fills the list silently, while Add and Remove store the new balance first and then
 * publish events. Add reports both currencies to analytics, Remove only crystals.
 * SubsTractCurrency and the pack version of Remove ask Has before they hand over to the
 * single-currency Remove, which asks it again.
 */
namespace Core;

/// <summary>
/// The player's gold and crystals. A refusal returns false and changes nothing. A balance stops growing at the largest
/// amount that it can hold.
/// </summary>
public sealed class Wallet
{
    private readonly List<Currency> _currencies = [];

    public Wallet(Saved.Wallet data)
    {
        // Only a missing list brings the start amounts; an empty one means an empty wallet. The
        // start amounts pass through the same loop, so one of zero gets no entry.
        foreach (var (type, amount) in data.Currencies ?? StartPack())
        {
            // Tested before the amount, so an unknown type throws even when its balance is zero.
            if (type is not (CurrencyType.Gold or CurrencyType.Crystals))
                throw new ArgumentOutOfRangeException(nameof(data), type, "Unknown currency");

            // A damaged file may hold a negative balance, or one currency twice.
            if (amount <= 0)
                continue;
            var index = IndexOf(type);
            if (index < 0)
                _currencies.Add(new Currency(type, amount));
            else
                _currencies[index] = new Currency(type, Sum(_currencies[index].Amount, amount));
        }
    }

    public IReadOnlyList<Currency> Currencies => _currencies;

    public long GetExistAmount(CurrencyType type) => IndexOf(type) is >= 0 and var i ? _currencies[i].Amount : 0;

    public bool Has(Currency currency) => Has(currency.Type, currency.Amount);

    public bool Has(CurrencyType type, long amount) => GetExistAmount(type) >= amount;

    /// <summary>
    /// Entries of one type are summed first, so two prices of 60 gold need 120. LINQ's Sum throws
    /// on overflow instead of wrapping round.
    /// </summary>
    public bool Has(Pack pack) =>
        pack.Currencies.GroupBy(c => c.Type).All(same => Has(same.Key, same.Sum(c => c.Amount)));

    /// <summary>Pays a price, if the wallet holds it.</summary>
    public bool SubsTractCurrency(CurrencyType type, long amount)
    {
        // A price of zero passes even without an entry, and the result of Remove is not read, so
        // it counts as paid.
        if (!Has(type, amount))
            return false;
        Remove(new Currency(type, amount));
        return true;
    }

    public void Add(CurrencyType type, long amount, IncomeSourceType source) => Add(new Currency(type, amount), source);

    public void Add(Pack pack, IncomeSourceType source)
    {
        foreach (var currency in pack.Currencies)
            Add(currency, source);
    }

    public void Add(Currency currency, IncomeSourceType source, string annotations = "")
    {
        if (currency.Amount <= 0)
            return;

        // Read before the list changes, because the crystal report needs the balance from both
        // before and after the gain.
        var was = GetExistAmount(currency.Type);
        var balance = currency with { Amount = Sum(was, currency.Amount) };
        var index = IndexOf(currency.Type);
        if (index < 0)
            _currencies.Add(balance);
        else
            _currencies[index] = balance;

        // The first event carries the new balance, the second only the amount given.
        EventManager.Instance.Publish(new CurrencyChangeEvent(balance));
        EventManager.Instance.Publish(new CurrencyAddEvent(currency, source));
        if (currency.Type == CurrencyType.Crystals)
        {
            Sounds.CrystalsIncome.Play();
            Game.Analytics.CurrencyChange((int)was, (int)balance.Amount, source, annotations);
        }

        var kind = source == IncomeSourceType.FromBuy ? CurrencyAccrualType.Purchased : CurrencyAccrualType.Earned;
        Game.Analytics.CurrencyAccrual((int)currency.Amount, currency.Type.ToString(), kind);
    }

    public bool Remove(Currency currency)
    {
        var index = IndexOf(currency.Type);
        if (index < 0 || !Has(currency))
            return false;

        var was = _currencies[index].Amount;
        var rest = currency with { Amount = was - currency.Amount };
        // A balance that reaches zero loses its entry, yet the event below still tells of it:
        // paying 50 of 50 publishes a balance of 0.
        if (rest.Amount <= 0)
            _currencies.RemoveAt(index);
        else
            _currencies[index] = rest;

        EventManager.Instance.Publish(new CurrencyChangeEvent(rest));
        if (currency.Type == CurrencyType.Crystals)
            Game.Analytics.CurrencyChange((int)was, (int)rest.Amount, IncomeSourceType.None, "");
        return true;
    }

    /// <summary>Takes all the pack's currencies, or none.</summary>
    public bool Remove(Pack pack)
    {
        if (!Has(pack))
            return false;
        foreach (var currency in pack.Currencies)
            Remove(currency);
        return true;
    }

    /// <summary>
    /// Lowers the held amount before adding, so the sum cannot overflow: long.MaxValue held and 10
    /// gained is cut by 10, then raised back to long.MaxValue. This needs a gain that is not
    /// negative, and both callers skip such amounts beforehand.
    /// </summary>
    private static long Sum(long held, long gained) => Math.Min(held, long.MaxValue - gained) + gained;

    private int IndexOf(CurrencyType type) => _currencies.FindIndex(currency => currency.Type == type);

    private static List<Saved.Currency> StartPack()
    {
        var start = Game.StaticData.Configs.StartPack.Currencies;
        return [new(CurrencyType.Gold, start.Gold), new(CurrencyType.Crystals, start.Crystals)];
    }
}

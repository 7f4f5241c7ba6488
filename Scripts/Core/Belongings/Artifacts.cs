namespace Core;

/// <summary>The artefacts held, with which tiers are opened. Never fewer than none, nor more than a long holds.</summary>
public sealed class Artifacts(long amount)
{
    public long Amount { get; private set; } = Math.Max(amount, 0);

    public void Add(long amount)
    {
        if (amount > 0)
            Change(Math.Min(Amount, long.MaxValue - amount) + amount);
    }

    public bool Remove(long amount)
    {
        if (Amount < amount)
            return false;
        Change(Amount - amount);
        return true;
    }

    public void Set(int value) => Change(Math.Max(value, 0));

    private void Change(long amount)
    {
        Amount = amount;
        EventManager.Instance.Publish(new ArtefactsAmountChangeEvent(amount));
    }
}

namespace Core;

/// <summary>The artefacts held, with which tiers are opened.</summary>
public sealed class Artifacts(long amount)
{
    public long Amount { get; private set; } = amount;

    public void Add(long amount)
    {
        if (amount > 0)
            Change(Amount + amount);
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

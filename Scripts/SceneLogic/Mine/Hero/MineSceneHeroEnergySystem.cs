namespace Vantorel.Deepward;

/// <summary>The energy that pays for abilities and the torch.</summary>
public sealed class MineSceneHeroEnergySystem
{
    public int Value { get; private set; }

    public void Add(int value) => Set(Math.Min(Value + value, MineHelper.Configs.MaxEnergy));

    /// <summary>Takes all of the amount, or nothing when there is too little.</summary>
    public bool Subtract(int value)
    {
        if (Value < value)
            return false;
        Set(Value - value);
        return true;
    }

    private void Set(int value)
    {
        Value = value;
        EventManager.Instance.Publish(new MineSceneEnergyChangeEvent(value));
    }
}

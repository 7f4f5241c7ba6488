namespace Vantorel.Deepward;

// TODO: the list of rewards.
public sealed class WindowQuestReward : WindowBase
{
    public void Initialize(List<Item> items, List<Currency> currencies) { }

    protected override Widget Layout() => new();
}

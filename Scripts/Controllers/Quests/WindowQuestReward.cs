namespace Vantorel.Deepward;

/// <summary>Lists what a completed quest has put into the bag and the purse.</summary>
public sealed partial class WindowQuestReward : WindowBase
{
    public void Initialize(List<Item> items, List<Currency> currencies)
    {
        _itemsContainer.ClearChildObjects();
        _itemsContainer.AddRange(items.Select(item => ItemView.Of(item, RewardSize)));
        _itemsContainer.AddRange(currencies.Select(currency => ItemView.Of(currency, RewardSize)));
    }
}

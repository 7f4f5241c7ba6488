namespace Vantorel.Deepward;

/// <summary>Lists what a purchase gave. It lies above the offer window, from which purchases are made too.</summary>
public sealed partial class WindowShopPackReward() : WindowBase(SortingLayer.AboveWindows)
{
    public void Initialize(IReadOnlyList<Item> items, IReadOnlyList<Currency> currency)
    {
        var size = items.Count + currency.Count > 3 ? SmallTile : LargeTile;
        List<ItemView> views =
        [
            .. items.Select(item => ItemView.Of(item, size)),
            .. currency.Select(money => ItemView.Of(money, size)),
        ];
        _itemsContainer.ClearChildObjects();
        foreach (var (index, view) in views.Index())
        {
            // The item popup is an ordinary window, and would open underneath this one.
            view.ShowPopupInfo = false;
            _itemsContainer.Add(view.Scaled(0)).ScaleTo(1, 0.3f).Delay(0.08f * index).Eased(Ease.OutBack).Unscaled();
        }

        if (WindowManager.Instance.Get<WindowShopOffer>() is { } offer)
            SortingOrder = Math.Max(SortingOrder, offer.SortingOrder + 1);
    }
}

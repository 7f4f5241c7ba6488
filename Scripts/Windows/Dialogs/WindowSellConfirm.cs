namespace Vantorel.Deepward;

/// <summary>Asks the player to confirm the sale of an item.</summary>
public sealed partial class WindowSellConfirm : WindowBase
{
    private Action? _onClickOk;

    public void Initialize(Item item, Currency cost, Action? onClickOk)
    {
        _onClickOk = onClickOk;
        _item.Initialize(item);
        _costText.Text = cost.Amount.ToString();
        _costIcon.Sprite = SpriteHelper.GetCurrencyIcon(cost.Type);
    }

    private void OnClickOk()
    {
        _onClickOk?.Invoke();
        Close();
    }
}

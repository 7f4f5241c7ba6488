namespace Vantorel.Deepward;

/// <summary>One of the machine's two figures, with what the next level adds to it and costs.</summary>
public sealed class AutoMinerUpgradeView(Sprite icon, string captionKey, Action onUpgrade) : View
{
    private static readonly Color Short = new(1, 0, 0);

    public Label Title { get; } = Ui.Amount().TextSized(44).AlignLeft();
    public ItemView Price { get; } = new(52, ItemViewStyle.Inline);
    public PushButton Button { get; } = Ui.IconButton(Icons.Upgrade, ButtonStyle.Green, onUpgrade, 96);

    /// <summary>Only the first part of the price is shown, money before items. Without one there is no button.</summary>
    public void Show(int value, int? next, Pack? cost)
    {
        Title.Text = next is null ? $"{value}" : $"{value} <color=#00E100><size=35>(+{next - value})</size></color>";
        Button.Active = Price.Active = true;
        switch (cost)
        {
            case { Currencies: [var money, ..] }:
                Price.Initialize(money).EnableRaycast(false);
                ShowAffordable(Game.Player.Wallet.Has(money));
                break;
            case { Items: [var item, ..] }:
                Price.Initialize(item).EnableRaycast(true);
                ShowAffordable(Game.Player.Inventory.Has(item));
                break;
            default:
                Button.Active = Price.Active = false;
                break;
        }
    }

    protected override Widget Layout() =>
        new Strip(BoxStyle.Inset)
            .Padded(16, 0)
            .With(Ui.Icon(icon), Ui.List(Ui.Hint(captionKey).AlignLeft(), Title).Spaced(0).Grow(), Price, Button);

    private void ShowAffordable(bool isAffordable)
    {
        Price.SetColor(isAffordable ? Color.White : Short);
        Button.LooksDisabled = Button.Icon.Greyed = !isAffordable;
    }
}

/*
 * Draws one item stack as a square clickable tile. The constructor fixes the id, hooks up the
 * click and draws the first amount; later amounts come in through UpdateAmount.
 */
namespace Vantorel.Deepward;

/// <summary>A stack in the inventory. The golden rim is on the one whose details are shown.</summary>
public sealed class WindowInventoryItem : Card
{
    private const float Side = 136;

    private readonly ItemView _view = new ItemView(Side, ItemViewStyle.Bare).EnableRaycast(false);

    public WindowInventoryItem(Item item, Action<WindowInventoryItem> onClick)
    {
        StaticItemId = item.Id;
        Style = BoxStyle.Tile(Theme.LightSlate) with { Bevel = 0.12f };
        Clicked += () => onClick(this);
        this.Padded(0).With(Ui.Glow(Color.White.WithAlpha(0.2f), Side), _view, RedDot);
        UpdateAmount(item.Amount);
    }

    public string StaticItemId { get; }

    public int Amount { get; private set; }

    public Badge RedDot { get; } = Ui.Badge().Hidden();

    /// <summary>
    /// Redraws the view as well as storing the number, since the view keeps its own picture of the
    /// stack.
    /// </summary>
    public void UpdateAmount(int newAmount)
    {
        Amount = newAmount;
        _view.Initialize(StaticItemId, newAmount);
    }
}

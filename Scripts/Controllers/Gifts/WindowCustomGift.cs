/*
 * Fills the dialog with one prize and runs the caller's callback when the window closes. Each
 * public Initialize turns its arguments into an ItemView, localises the header unless told not to,
 * and hands both to the private overload, which resets the widgets they share.
 */
namespace Vantorel.Deepward;

/// <summary>Announces one thing that the caller has already given.</summary>
public sealed partial class WindowCustomGift : WindowBase
{
    private Action? _onClose;

    public void Initialize(Item item, string header, bool isNeedLocalizeHeader = true, Action? onClose = null)
    {
        Initialize(ItemView.Of(item, PrizeSize), header.LocalizedIf(isNeedLocalizeHeader), onClose);
        // Must follow the shared Initialize, which hides the name; currency and sprite prizes
        // leave it hidden.
        _name.Localize(item.Id).Active = true;
    }

    public void Initialize(
        Currency currency,
        string header,
        bool isNeedLocalizeHeader = true,
        Action? onClose = null
    ) => Initialize(ItemView.Of(currency, PrizeSize), header.LocalizedIf(isNeedLocalizeHeader), onClose);

    public void Initialize(
        Sprite? itemSprite,
        long itemAmount,
        string header,
        bool isNeedLocalizeHeader = true,
        Action? onClose = null
    ) =>
        Initialize(
            new ItemView(PrizeSize).Initialize(itemSprite, itemAmount),
            header.LocalizedIf(isNeedLocalizeHeader),
            onClose
        );

    public override void OnClose()
    {
        base.OnClose();
        Sounds.Click.Play();
        _onClose?.Invoke();
    }

    private void Initialize(ItemView item, string header, Action? onClose)
    {
        _header.Text = header;
        _name.Active = false;
        // Without this, a second Initialize on the same window would lay the new prize over the
        // last.
        _item.ClearChildObjects();
        _item.Add(item).PunchScale(0.15f, 0.5f).Unscaled();
        _onClose = onClose;
    }
}

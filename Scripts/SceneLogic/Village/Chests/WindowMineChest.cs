/*
 * Offers two ways out for a chest from the mine, and passes on a close callback that must run
 * once. SendToVillage closes the window if the burglar stored the chest; ForceOpen, once
 * confirmed, hands chest and callback to WindowOpenChest, which does the charging when its own
 * button is pressed.
 */
namespace Vantorel.Deepward;

/// <summary>A chest found in the mine: send it to the burglar, or open it on the spot for crystals.</summary>
public sealed partial class WindowMineChest : WindowBase
{
    private int _level;
    private ChestType _chestType;
    private Action? _onClose;

    private Currency Price => ChestHelper.OpenNowPrice(_chestType);

    public void Initialize(int level, ChestType chestType, Action? onClose)
    {
        (_level, _chestType, _onClose) = (level, chestType, onClose);
        var burglar = Game.Player.Burglar;
        _picture.Show(chestType);
        _titleText.Localize(ChestHelper.TitleKey(chestType));
        _levelText.Text = ChestHelper.Level(level);
        _timeText.Text = ChestHelper.BreakingTime(chestType);
        _chestsCountText.Text = $"{burglar.Chests.Count}/{Burglar.Places}";
        _hint.Localize(burglar.IsFull ? "window_mine_chest_full" : "window_mine_chest_hint");
        SendToVillageButton.LooksDisabled = burglar.IsFull;
        OpenNowButton.WithPrice(Price);
    }

    public override void OnClose()
    {
        base.OnClose();
        TakeCallback()?.Invoke();
    }

    public void SendToVillage()
    {
        Sounds.Click.Play();
        Game.Player.Burglar.AddChest(_chestType, _level, isStored =>
        {
            if (isStored)
                Close();
        });
    }

    public void ForceOpen()
    {
        Sounds.Click.Play();
        ChestHelper.ConfirmOpening(Price, () =>
        {
            // The balance is checked again, as it may have changed while the question was open.
            if (!Game.Player.Wallet.Has(Price))
                return;
            // Taking the callback before Close moves it to the next window; otherwise OnClose
            // would run it here, before the chest is opened.
            WindowManager.Instance.Show<WindowOpenChest>().Initialize(_chestType, _level, TakeCallback());
            Close();
        });
    }

    /// <summary>
    /// Clears the field as it reads it, so a second call gets null.
    /// </summary>
    private Action? TakeCallback()
    {
        var callback = _onClose;
        _onClose = null;
        return callback;
    }
}

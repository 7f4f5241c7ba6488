/*
 * Opens an arena chest that is either an inventory item or earned by wins. OnClickOpen rolls the
 * pack into _dropPack and shows it, but grants nothing yet. While the pack is held, Multiplay can
 * double it once, after a crystal payment or a watched video. Settle hands it out, whether the
 * player presses take, closes the window or leaves the game, and clearing _dropPack marks it as
 * done.
 */
namespace Vantorel.Deepward;

/// <summary>Opens an arena chest, whose contents can be doubled once before they are taken.</summary>
public sealed class WindowOpenPvpChest : ChestOpeningWindow
{
    private const int WinsForWinnerChest = 5;

    private PvpChestType _chestType;
    private int _level;
    /// <summary>
    /// Decides what the chest costs: one item from the inventory, removed in Settle, or the win
    /// counter, reset on opening.
    /// </summary>
    private bool _isInventoryChest;
    private bool _isDoubled;

    // Held from the opening until it is taken.
    private Pack? _dropPack;

    public PushButton OpenButton { get; } = Ui.Button("window_open_chest_open").AtLeast(width: 380);
    public PushButton DoubleByAdButton { get; } = Ui.Button(ButtonStyle.Blue).WithIcon(Icons.Video).WithText("×2");
    public PushButton DoubleByCrystalsButton { get; } = Ui.Button(ButtonStyle.Purple).WithText("×2");
    public PushButton TakeButton { get; } = Ui.Button(ButtonStyle.Green).AtLeast(width: 320);

    private static Currency DoublingPrice =>
        new(CurrencyType.Crystals, Game.StaticData.Configs.Pvp.ChestDoubleBonusCrystalsCost);

    /// <summary>
    /// The id doubles as the header's text key; a Winner chest gives pvp_chest_winner.
    /// </summary>
    private Item ChestItem => new($"pvp_chest_{_chestType}".ToLowerInvariant(), 1);

    public override void OnShow(bool withPause, bool withCurrencies, bool withRating)
    {
        base.OnShow(withPause, withCurrencies, withRating);
        ListenForVideo(AdSource.MultiplyPvpChestReward, () => Multiplay("pvp_chest_multiply_by_ad"));
    }

    public void Initialize(PvpChestType chestType, int level, bool isInventoryChest, Action? onClose)
    {
        (_chestType, _level, _isInventoryChest, _isDoubled, _dropPack) = (
            chestType,
            level,
            isInventoryChest,
            false,
            null
        );
        Picture.Show(chestType);
        ShowClosed(ChestItem.Id, ChestItem.Id + "_description", onClose, ChestHelper.Level(level));
        DoubleByCrystalsButton.WithPrice(DoublingPrice);
        ShowButtons();
    }

    public void OnClickOpen()
    {
        var player = Game.Player;
        // The item may be gone by the time of the click; then there is nothing to open.
        if (_isInventoryChest && !player.Inventory.Has(ChestItem))
        {
            Close();
            return;
        }
        // Without an inventory item, only a Winner chest with the counter at 5 or more may open;
        // for other cases the click does nothing.
        var isEarned = _chestType == PvpChestType.Winner && player.Pvp.Chests >= WinsForWinnerChest;
        if (IsOpened || !(_isInventoryChest || isEarned))
            return;

        // The counter goes back to 0 whatever it stood at, so a second click or window cannot use
        // the same wins.
        if (!_isInventoryChest)
            player.Pvp.SetChests(0);
        _dropPack = StaticHelper.GetPvpChestRandomDrop(_chestType, _level, 0);
        ShowOpened(ViewsOf(_dropPack));
        ShowButtons();
    }

    public void OnClickGetDoubleBonusByCrystal()
    {
        var price = DoublingPrice;
        // Tested before paying, since Multiplay would ignore a second doubling after the crystals
        // were gone.
        if (_isDoubled || _dropPack == null || !ChestHelper.CanPayOrShowShop(price))
            return;
        if (Game.Player.Wallet.SubsTractCurrency(price.Type, price.Amount))
            Multiplay("pvp_chest_multiply_by_crystals");
        else
            Log.Error("Not enough crystals");
    }

    public void OnClickGetDoubleBonusByAd()
    {
        Sounds.Click.Play();
        Game.Ads.ShowRewardedVideo(AdSource.MultiplyPvpChestReward);
    }

    public void OnClickGetReward()
    {
        // Close settles again through OnClose, but by then _dropPack is null and that call returns
        // at once.
        Settle();
        Close();
    }

    protected override void Settle()
    {
        if (_dropPack is not { } pack)
            return;
        // Cleared before the grants, because a grant can close the window and so call Settle
        // again, which would hand out the pack twice.
        _dropPack = null;

        // The chest goes first: a grant can move a quest on, which saves.
        if (_isInventoryChest)
            Game.Player.Inventory.Remove(ChestItem, SpendType.Using);
        Game.Player.Inventory.Add(pack, IncomeSourceType.FromPvp);
        Game.Player.Wallet.Add(pack, IncomeSourceType.FromPvp);
    }

    protected override Widget Buttons() =>
        Ui.Row(
            OpenButton.OnClick(OnClickOpen),
            DoubleByAdButton.OnClick(OnClickGetDoubleBonusByAd),
            TakeButton.OnClick(OnClickGetReward),
            DoubleByCrystalsButton.OnClick(OnClickGetDoubleBonusByCrystal)
        );

    private static IEnumerable<ItemView> ViewsOf(Pack pack) =>
        [
            .. pack.Currencies.Where(currency => currency.Amount > 0).Select(currency => ItemView.Of(currency)),
            .. pack.Items.Where(item => item.Amount > 0).Select(item => ItemView.Of(item)),
        ];

    private void Multiplay(string analyticsEvent)
    {
        // Repeats the caller's check, because a video can finish when the chest is unopened,
        // already doubled or already taken.
        if (_isDoubled || _dropPack == null)
            return;
        _isDoubled = true;
        // Changes the held pack itself, so Settle later hands out the same amounts that the shelf
        // now shows.
        _dropPack.Multiplay(2);
        Contents.Replace(ViewsOf(_dropPack).Select(view => view.Also(it => it.Amount.Colored(Theme.GoodText))));
        ShowButtons();
        ChestHelper.Report(analyticsEvent, (int)_chestType, _level);
    }

    private void ShowButtons()
    {
        OpenButton.Active = !IsOpened;
        TakeButton.Active = IsOpened;
        // Both doubling buttons go away after either one has worked.
        DoubleByAdButton.Active = DoubleByCrystalsButton.Active = IsOpened && !_isDoubled;
        TakeButton.WithCaption(
            _isDoubled ? "window_workshop_collect_doubling_button" : "window_workshop_collect_button"
        );
    }
}

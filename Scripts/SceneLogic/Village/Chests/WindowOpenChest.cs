/*
 * Opens a simple or royal chest that comes in one of three states, set by the Initialize
 * overloads: a broken chest in _chest, a forced and paid one in _dropped, or neither, which means
 * crystals are still to be spent. Open tells them apart, and each path ends in OnChestOpen, which
 * rolls the pack, shows it and then grants it. One button serves for both opening and taking.
 */
namespace Vantorel.Deepward;

/// <summary>Opens a simple or royal chest. The model grants its crystals and artefacts, this window the rest.</summary>
public sealed class WindowOpenChest : ChestOpeningWindow
{
    private Chest? _chest;
    private ChestType _chestType;
    private int _level;

    // Set for a chest that was forced open at the burglar's, and so is paid for already.
    private (long Crystals, long Artefacts)? _dropped;

    public PushButton OpenButton { get; } = Ui.Button(ButtonStyle.Green).AtLeast(width: 380);

    /// <summary>A broken chest at the burglar's.</summary>
    public void Initialize(Chest chest, Action? onClose = null)
    {
        // The shared overload clears _chest and _dropped, so the field is set after the call; the
        // other way round it would be lost.
        Initialize(chest.Type, chest.Level, onClose);
        _chest = chest;
    }

    /// <summary>A chest in the mine, which costs crystals to open.</summary>
    public void Initialize(ChestType chestType, int chestLevel, Action? onClose)
    {
        (_chest, _chestType, _level, _dropped) = (null, chestType, chestLevel, null);
        Picture.Show(chestType);
        ShowClosed(
            ChestHelper.TitleKey(chestType),
            "window_open_chest_promise",
            onClose,
            ChestHelper.Level(chestLevel)
        );
        OpenButton.WithCaption("window_open_chest_open");
    }

    /// <summary>A chest that the model has forced open, with what it granted.</summary>
    public void Initialize(
        ChestType chestType,
        int chestLevel,
        long droppedCrystals,
        long droppedArtefacts,
        Action? onClose = null
    )
    {
        Initialize(chestType, chestLevel, onClose);
        _dropped = (droppedCrystals, droppedArtefacts);
    }

    public void Open()
    {
        Sounds.Click.Play();
        // Checked first, because after the opening the same button means take, while _chest or
        // _dropped is still set.
        if (IsOpened)
            Close();
        else if (_chest != null)
            _chest.Open((_, crystals, artefacts) => OnChestOpen(crystals, artefacts));
        else if (_dropped != null)
            Settle();
        else
            OpenForCrystals();
    }

    protected override void Settle()
    {
        // Runs both from the button and on leaving. IsOpened turns true inside OnChestOpen, so
        // closing after the opening grants nothing more. A broken or unpaid chest has no _dropped
        // and is left as it is.
        if (!IsOpened && _dropped is var (crystals, artefacts))
            OnChestOpen(crystals, artefacts);
    }

    protected override Widget Buttons() => OpenButton.OnClick(Open);

    private void OpenForCrystals()
    {
        if (!ChestHelper.CanPayOrShowShop(ChestHelper.OpenNowPrice(_chestType)))
            return;
        // The tuple gives artefacts before crystals, while OnChestOpen takes crystals first.
        var (spent, artefacts, crystals) = Game.Player.Burglar.OpenChest(_chestType);
        OnChestOpen(crystals, artefacts);
        EventManager.Instance.Publish(new MineChestOpenedEvent(_chestType, _level));
        ChestHelper.Report(
            "force_open_chest",
            (int)_chestType,
            _level,
            ("spent_crystals", spent),
            ("dropped_crystals", crystals),
            ("dropped_artefacts", artefacts)
        );
    }

    private void OnChestOpen(long droppedCrystals, long droppedArtefacts)
    {
        var pack = StaticHelper.GetChestRandomDrop(_chestType, _level, droppedCrystals, droppedArtefacts);
        ShowOpened(ChestDropsView.ViewsOf(pack));
        OpenButton.WithCaption("ui_take");
        Game.Player.Inventory.Add(pack, IncomeSourceType.FromMineChest);
        // Gold is picked out because crystals have been granted by the model; adding the whole
        // pack could count them twice.
        foreach (var gold in pack.Currencies.Where(currency => currency.Type == CurrencyType.Gold))
            Game.Player.Wallet.Add(gold, IncomeSourceType.FromMineChest);
        EventManager.Instance.Publish(new OpenChestEvent(_chestType));
    }
}

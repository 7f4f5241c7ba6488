/*
 * Opens an enchanted chest for crystals or for a watched video. OpenByCrystals pays and opens
 * directly, while OpenByAd just requests the video, and the opening follows when its completion
 * reaches OnVideoWatched. Both paths meet in OnChestOpen, which rolls the drop, shows it and
 * grants it in one go. Nothing is held back for later, so the take button simply closes the window
 * and Settle needs no override.
 */
namespace Vantorel.Deepward;

/// <summary>Opens an enchanted chest in the mine, for crystals or for a video.</summary>
public sealed class WindowOpenEnchantedChest : ChestOpeningWindow
{
    private EnchantedChestType _chestType;
    private int _level;

    public PushButton AdButton { get; } = Ui.Button("window_open_chest_open", ButtonStyle.Blue).WithIcon(Icons.Video);
    public PushButton CrystalsButton { get; } = Ui.Button("window_open_chest_open", ButtonStyle.Purple);
    public PushButton TakeButton { get; } = Ui.Button("ui_take").AtLeast(width: 380);

    private Currency Price =>
        new(CurrencyType.Crystals, Game.StaticData.Configs.EnchantedChests.Chests[_chestType].Price);

    public override void OnShow(bool withPause, bool withCurrencies, bool withRating)
    {
        base.OnShow(withPause, withCurrencies, withRating);
        ListenForVideo(AdSource.OpenEnchantedChest, OnVideoWatched);
    }

    public void Initialize(EnchantedChestType chestType, int level, Action? onClose)
    {
        (_chestType, _level) = (chestType, level);
        // One key serves twice: localized as the plate's text, and with "_promise" added as the
        // line on the shelf.
        var (key, tone) = chestType switch
        {
            EnchantedChestType.Amber => ("enchanted_chest_amber", Theme.Gold),
            EnchantedChestType.Ruby => ("enchanted_chest_ruby", Theme.Red),
            EnchantedChestType.Lazurite => ("enchanted_chest_lazurite", Theme.Blue),
            EnchantedChestType.Malachite => ("enchanted_chest_malachite", Theme.Green),
            _ => throw new ArgumentOutOfRangeException(nameof(chestType)),
        };
        Picture.Show(chestType);
        ShowClosed("enchanted_chest", key + "_promise", onClose, key.Localized(), tone);
        CrystalsButton.WithPrice(Price);
        ShowButtons();
    }

    public void OpenByCrystals()
    {
        Sounds.Click.Play();
        // Read once, so that the check, the payment and the report use the same amount.
        var price = Price;
        // IsOpened is tested first, so an opened chest neither charges again nor sends the player
        // to the shop.
        if (IsOpened || !ChestHelper.CanPayOrShowShop(price))
            return;
        if (!Game.Player.Wallet.SubsTractCurrency(price.Type, price.Amount))
        {
            Log.Error("Not enough money");
            return;
        }
        var artefacts = OnChestOpen();
        ChestHelper.Report(
            "open_enchanted_chest_by_crystals",
            (int)_chestType,
            _level,
            ("spent_crystals", price.Amount),
            ("dropped_artefacts", artefacts)
        );
    }

    public void OpenByAd()
    {
        Sounds.Click.Play();
        Game.Ads.ShowRewardedVideo(AdSource.OpenEnchantedChest);
    }

    protected override Widget Buttons() =>
        Ui.Row(AdButton.OnClick(OpenByAd), CrystalsButton.OnClick(OpenByCrystals), TakeButton.OnClick(Close));

    private static int GetRandomDroppedArtefactsAmount()
    {
        var configs = Game.StaticData.Configs;
        // Caps the roll at what the player still lacks for the next tier. With a cost of 100, 95
        // owned and a drop of 3 to 10, room is 5 and the bounds become 3 and 5. At 100 or more
        // owned, room is 0 and so are both bounds, given a drop that is not negative.
        var room = Math.Max(0, configs.Dungeon.TierOpenArtefactsCost - Game.Player.Artefacts.Amount);
        var drop = configs.EnchantedChests.Drop;
        return Rng.Shared.Range((int)Math.Min(drop.Min, room), (int)Math.Min(drop.Max, room));
    }

    private void OnVideoWatched()
    {
        // A video can end after the chest was opened for crystals, and must not open it twice.
        // OnChestOpen runs as an argument, so the chest is opened and granted before the report is
        // sent.
        if (!IsOpened)
            ChestHelper.Report(
                "open_enchanted_chest_by_ad",
                (int)_chestType,
                _level,
                ("dropped_artefacts", OnChestOpen())
            );
    }

    private int OnChestOpen()
    {
        var artefacts = GetRandomDroppedArtefactsAmount();
        var pack = StaticHelper.GetEnchantedChestRandomDrop(_chestType, _level, artefacts);
        ShowOpened(ChestDropsView.ViewsOf(pack));
        ShowButtons();
        // Artefacts are added from the rolled number; items and currencies are added from the
        // pack.
        Game.Player.Artefacts.Add(artefacts);
        Game.Player.Inventory.Add(pack, IncomeSourceType.FromMineChest);
        Game.Player.Wallet.Add(pack, IncomeSourceType.FromMineChest);
        return artefacts;
    }

    private void ShowButtons()
    {
        // Relies on IsOpened, so it has to run after ShowClosed or ShowOpened.
        AdButton.Active = CrystalsButton.Active = !IsOpened;
        TakeButton.Active = IsOpened;
    }
}

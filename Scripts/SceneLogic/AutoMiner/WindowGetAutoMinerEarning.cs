/*
 * Shows a haul, lets it be doubled once, and moves it from the auto-miner into the inventory.
 * Initialize must supply a pack for each showing, since closing drops it. Both ways of doubling
 * end in Double, and every handover goes through HandOver, where the auto-miner says how much may
 * be taken. _dropPack and _isDoubled carry the state between these steps.
 */
namespace Vantorel.Deepward;

/// <summary>Hands over what the auto-miner has dug. A large haul can be doubled for crystals or a video.</summary>
public sealed partial class WindowGetAutoMinerEarning : WindowBase
{
    private const int SmallestHaulToDouble = 10;
    /// <summary>
    /// The same source is used to start the video and to listen for its end, so the two must change
    /// together.
    /// </summary>
    private const AdSource Video = AdSource.MultiplyPvpChestReward;

    private static readonly Color DoubledColor = new(0, 1, 0);

    // Null once the haul is handed over, so that it never is twice.
    private Pack? _dropPack;
    /// <summary>
    /// Blocks a second doubling by video, tells Collect about the doubling, and makes closing hand
    /// the haul over.
    /// </summary>
    private bool _isDoubled;

    private static Currency Price =>
        new(CurrencyType.Crystals, Game.StaticData.Configs.Pvp.ChestDoubleBonusCrystalsCost);

    public void Initialize(IReadOnlyDictionary<string, int> items)
    {
        (_dropPack, _isDoubled) = (new Pack(items), false);
        CrystalButton.WithPrice(Price);
        TakeButton.WithCaption("window_workshop_collect_button");
        // A haul of 9 hides the doubling row, a haul of 10 shows it.
        _doubling.Active = _dropPack.TotalItemsCount >= SmallestHaulToDouble;
        ListItems(_dropPack, Color.White);
    }

    public void OnClickGetDoubleBonusByCrystal()
    {
        if (!Game.Player.Wallet.Has(Price))
        {
            // Nothing has been spent or changed yet, so the haul can still be doubled after a
            // visit to the shop.
            WindowManager.Instance.Show<WindowShop>().OpenCrystals();
            return;
        }
        Game.Player.Wallet.Remove(Price);
        Double((int)Price.Amount);
    }

    public void OnClickGetDoubleBonusByAd()
    {
        Sounds.Click.Play();
        // This starts the video; the doubling itself waits for OnRewardShowed.
        Game.Ads.ShowRewardedVideo(Video);
    }

    public void OnClickGetReward()
    {
        HandOver();
        // The pack is cleared inside Collect's callback. If that has not run, the window stays
        // open with its haul.
        if (_dropPack is null)
            Close();
    }

    public override void OnClose()
    {
        base.OnClose();
        // Must come before the pack is cleared, or a doubled haul would have nothing left to hand
        // over.
        KeepDoubling();
        _dropPack = null;
    }

    protected override void OnCreate() => this.OnVideoWatched(Video, OnRewardShowed);

    protected override void OnApplicationClosing() => KeepDoubling();

    private void OnRewardShowed()
    {
        // The video may end after the haul has gone or been doubled for crystals; a second
        // doubling would make it fourfold.
        if (_dropPack is null || _isDoubled)
            return;
        TakeButton.WithCaption("window_workshop_collect_doubling_button");
        Double(spentCrystals: 0);
    }

    /// <summary>
    /// The crystal count goes to analytics and charges nothing; a video reports 0.
    /// </summary>
    private void Double(int spentCrystals)
    {
        if (_dropPack is null)
            return;
        Game.Analytics.CustomEvent(
            "complete_autominer_double",
            new CustomEventParameters(Int: new() { ["spent_crystals"] = spentCrystals })
        );
        (_isDoubled, _doubling.Active) = (true, false);
        // Changes the pack in place, so the later handover uses the doubled amounts.
        _dropPack.Multiplay(2);
        ListItems(_dropPack, DoubledColor);
        _sparks.Play();
    }

    // A doubling has been paid for, so leaving must not lose it.
    private void KeepDoubling()
    {
        if (_isDoubled)
            HandOver();
    }

    private void HandOver()
    {
        if (_dropPack is not { } pack)
            return;
        Game.Player.AutoMiner.Collect(
            amount =>
            {
                // Cleared before the items are added, so a close during Add finds nothing to hand
                // over again. The local pack keeps the items within reach.
                _dropPack = null;
                Game.Player.Inventory.Add(Fitted(pack, amount), IncomeSourceType.FromPvp);
            },
            _isDoubled
        );
    }

    // The last dig may overfill the store; only what fits is handed over.
    private static Pack Fitted(Pack pack, int amount)
    {
        var total = pack.TotalItemsCount;
        // Also catches an empty pack with amount 0, which would otherwise divide zero by zero.
        if (amount == total)
            return pack;
        Log.Info($"{total} to match, fix items to {amount}");
        // Items are scaled alike and fractions cut off: 7 and 5 with room for 9 give a ratio of
        // 0.75, so 5 and 3.
        var ratio = (float)amount / total;
        return new Pack(pack.Items.ConvertAll(item => new Item(item.Id, (int)(ratio * item.Amount))));
    }

    private void ListItems(Pack pack, Color color)
    {
        _dropItemsContainer.ClearChildObjects();
        // An empty pack still gets 1 column, and 8 kinds of item get 6. Kinds with amount 0 count
        // here but are not drawn.
        _dropItemsContainer.Columns = Math.Clamp(pack.Items.Count, 1, MostColumns);
        foreach (var item in pack.Items.Where(item => item.Amount > 0))
            _dropItemsContainer.Add(ItemView.Of(item, 160).SetColor(color));
    }
}

/*
 * Sells one gold pack on a card that shows either a buy button or a countdown to the next
 * purchase. OnCreate sets the button up for a video or for crystals, subscribes to events and runs
 * Initialize, which decides what is visible from the player's timer record for this pack. OnTick
 * then renews the countdown each second and, when the wait is over, runs Initialize again.
 */
namespace Vantorel.Deepward;

/// <summary>A pack of gold, for crystals or for a video.</summary>
public sealed class WindowShopGoldItem(ShopPack pack) : View, IShopGoods
{
    private readonly Label _title = ShopLook.Name().Colored(Theme.GoldText);
    private readonly Label _charge = Ui.Amount().TextSized(Theme.BodySize);
    private readonly Label _timer = Ui.Amount();
    private readonly Panel _goldTimerContent = Ui.Inset().Padded(4).Spaced(0).Tall(92).FillWidth();
    private ShopTimerPurchase? _timePurchase;

    public string GoodsId => pack.Id;
    public PushButton BuyButton { get; } = ShopLook.BuyButton();

    private bool IsFree => pack.CrystalCost == 0;

    protected override Widget Layout() =>
        ShopLook.Card(
            Theme.Gold,
            _title,
            ShopLook.Display(
                Theme.Gold,
                ShopLook.Picture(pack.Id, 236),
                _charge.Pinned(Anchor.Bottom, 0, 32),
                ShopLook.SaleTag($"+{pack.SalePercent}%", pack.SalePercent > 0)
            ),
            BuyButton.OnClick(Click),
            _goldTimerContent.With(Ui.Hint("window_shop_next_in"), _timer)
        );

    protected override void OnCreate()
    {
        ShopLook.Shelve(this, ShopLook.NarrowCard);
        _charge.Active = IsFree;
        if (IsFree)
        {
            BuyButton.WithIcon(Icons.Video).WithCaption("window_shop_watch").Style = ButtonStyle.Blue;
            // The click only starts the video; the pack is granted here, once the ad is reported
            // as watched.
            this.OnVideoWatched(AdSource.GoldAdReward, () => Game.Player.Shop.BuyShopPack(pack));
        }
        else
        {
            BuyButton.WithCrystalPrice(pack.CrystalCost);
        }

        this.Listen<SecondsTickEvent>(_ => OnTick());
        this.Listen<ShopBuyShopPackEvent>(bought =>
        {
            if (bought.ShopPack.Id == pack.Id)
                Initialize(FindPurchase());
        });
        Initialize(FindPurchase());
    }

    private ShopTimerPurchase? FindPurchase() => Game.Player.Shop.TimePurchase.Find(purchase => purchase.Id == pack.Id);

    private void Initialize(ShopTimerPurchase? purchase)
    {
        _timePurchase = purchase;
        _title.Localize(pack.Id, ShopHelper.GoldOf(pack));
        // Without a timer record the pack's full charge counts as left.
        _charge.Text = $"{"left".Localized()} {purchase?.Charge ?? pack.Charge}";
        // An inactive record means the wait still runs, so the timer takes the button's place; no
        // record or an active one allows buying.
        BuyButton.Active = purchase is null or { IsActive: true };
        _goldTimerContent.Active = !BuyButton.Active;
        OnTick();
    }

    /// <summary>
    /// Initialize and OnTick call each other, but the chain ends: Initialize(null) hides the timer
    /// panel, so the OnTick that follows returns at once.
    /// </summary>
    private void OnTick()
    {
        if (!_goldTimerContent.Active)
            return;
        if (_timePurchase is { IsActive: false })
            _timer.Text = TimeHelper.Countdown(_timePurchase.TimeLeft);
        else
            Initialize(null);
    }

    private void Click()
    {
        Sounds.Click.Play();
        if (IsFree)
            Game.Ads.ShowRewardedVideo(AdSource.GoldAdReward);
        else
            ShopHelper.BuyForCrystals(pack);
    }
}

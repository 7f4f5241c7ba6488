/*
 * Presents one special offer on a card whose colour and contents depend on the offer's type, and
 * sells it through the store. CanShow tells the owner beforehand whether a card makes sense. After
 * creation OnTick drives the card: it renews the countdown while the offer is active, and
 * otherwise destroys the card and calls onFinish so that the owner can move on.
 */
namespace Vantorel.Deepward;

/// <summary>One special offer with its countdown. It calls back and goes once the offer is bought or over.</summary>
public sealed class WindowShopSpecialOfferItem(ShopOffer offer, Action onFinish) : View, IShopGoods
{
    private readonly Label _timer = Ui.Amount();

    public string GoodsId => offer.Id;
    public PushButton BuyButton { get; } = ShopLook.BuyButton();

    private ShopPack Pack => offer.StaticShopPack;

    /// <summary>
    /// The offer has to be running and known to the store, as the card takes its price from the
    /// product.
    /// </summary>
    public static bool CanShow(ShopOffer offer) =>
        offer.IsActive && InAppPurchaseManager.Instance.FindProduct(offer.Id) != null;

    protected override Widget Layout()
    {
        ShopLook.Shelve(this, ShopLook.WideCard);
        // Looked up once and kept by the click handler. Without a product, the price and the old
        // price stay empty.
        var product = InAppPurchaseManager.Instance.FindProduct(offer.Id);
        // Tone and contents are chosen together, and only the matching builder runs, so each may
        // rely on what its type of pack holds. Other types count as boosters.
        var (tone, contents) = ShopHelper.OfferTypeOf(Pack) switch
        {
            ShopSpecialOfferType.Dynamite => (Theme.Red, Dynamite()),
            ShopSpecialOfferType.Crystal => (Theme.Blue, Crystals()),
            ShopSpecialOfferType.Potions => (Theme.Purple, Potions()),
            _ => (Theme.Gold, Booster()),
        };
        return ShopLook.Card(
            tone,
            ShopLook.Name(64).Localize(offer.Id).TextSized(44),
            ShopLook.Display(
                tone,
                Ui.Icon(SpriteHelper.GetShopPackImage(Pack), 320),
                contents,
                ShopLook.SaleTag($"{"sale".Localized()} {Pack.SalePercent}%", isShown: true)
            ),
            Ui.Row(
                    ShopLook.Timer(_timer).Wide(230),
                    Ui.Spacer(),
                    ShopLook
                        .Struck(Ui.Amount().Showing(product == null ? "" : ShopHelper.OldPriceText(Pack, product)))
                        .Margins(right: 16)
                )
                .FillWidth(),
            BuyButton.WithText(product?.PriceText ?? "").OnClick(() => Buy(product))
        );
    }

    protected override void OnCreate()
    {
        // Set at once, so that the label isn't empty until the first tick.
        _timer.Text = TimeHelper.Countdown(offer.TimeLeft);
        // The unscaled tick keeps the countdown independent of the game's time scale.
        this.Listen<UnscaledSecondsTickEvent>(_ => OnTick());
    }

    // The card outlives its offer by up to a second.
    private void Buy(Product? product)
    {
        if (offer.IsActive)
            ShopHelper.BuyInStore(product);
    }

    private void OnTick()
    {
        // Destruction may not be finished when the next tick comes. Without this test onFinish
        // could run twice, and WindowShopOffer, which passes its Close, would skip an offer.
        if (IsDestroying)
            return;
        if (offer.IsActive)
        {
            _timer.Text = TimeHelper.Countdown(offer.TimeLeft);
            return;
        }

        Destroy();
        onFinish();
    }

    /// <summary>
    /// Needs at least one item in the pack, as First throws on an empty one; only the first amount
    /// is shown.
    /// </summary>
    private Widget Dynamite() =>
        Ui.Title().TextSized(44).Showing($"{"tnt_1".Localized()} {Pack.Items.Values.First()} {"amount".Localized()}");

    private Widget Crystals() => ShopLook.Crystals(Ui.Title().Showing(ShopHelper.CrystalsOf(Pack).Grouped()), 72);

    /// <summary>
    /// Shows at most three items: a pack of five shows its first three, a pack of two shows both.
    /// </summary>
    private Widget Potions() =>
        Ui.Row([.. Pack.Items.Take(3).Select(item => ItemView.Of(item.Key, item.Value, 120).EnableRaycast(false))])
            .Spaced(Theme.SmallGap);

    /// <summary>
    /// Describes the first buff with its duration; a pack without a buff gets an empty space, so
    /// the card can still be built.
    /// </summary>
    private Widget Booster() =>
        ShopHelper.FirstBuffOf(Pack) is { } buff
            ? Ui.Column(
                    Ui.Heading(ShopHelper.LookOf(Pack)),
                    Ui.Text(buff.Id),
                    Ui.Chip(Theme.LightSlate, Ui.Amount().Showing(ShopHelper.DaysText(buff)))
                )
                .Spaced(4)
            : Ui.Space(0);
}

/*
 * Builds the card of a sale ladder: picture with crystal figures and sale tag, goods, progress
 * through the steps, time left and buy button. Name, picture and colour depend on the ladder alone
 * and are set once, whereas Initialize fills in whatever changes with the step.
 */
namespace Vantorel.Deepward;

public sealed partial class WindowShopSalePackItem
{
    private readonly Label _salePercent = Ui.Amount();
    private readonly Label _timeLeft = Ui.Hint().Colored(Theme.GoldText);
    private readonly Label _crystalsGet = Ui.Amount();
    private readonly Label _crystalsGetFromResources = Ui.Amount().TextSized(Theme.SmallSize);
    private readonly ProgressBar _charge = Ui.Bar(Theme.Gold);
    private readonly Column _rows = Ui.List().Spaced(4);

    public PushButton BuyButton { get; } = ShopLook.BuyButton();

    /// <summary>
    /// Miner and Alchemy have their own tones; any other ladder type is red.
    /// </summary>
    private Tone Tone =>
        ladder switch
        {
            ShopPackType.Miner => Theme.Blue,
            ShopPackType.Alchemy => Theme.Purple,
            _ => Theme.Red,
        };

    /// <summary>
    /// The click handler reads _product when it runs, not when the card is built, so after a step
    /// is bought the same button sells the next one.
    /// </summary>
    protected override Widget Layout()
    {
        ShopLook.Shelve(this, ShopLook.WideCard);
        var name = ShopPackIds.Ladder(ladder);
        return ShopLook
            .Card(
                Tone,
                ShopLook.Name().Localize(name).TextSized(44),
                ShopLook
                    .Display(
                        Tone,
                        Ui.Picture(SpriteHelper.GetShopPackImage(name)).FillWidth().Tall(0).Grow(),
                        ShopLook.Crystals(_crystalsGet, 40),
                        ShopLook.Crystals(_crystalsGetFromResources.Colored(Tone.Lighter(0.4f).Top), 30),
                        ShopLook.SaleTag(_salePercent)
                    )
                    .Spaced(0),
                _rows.FillWidth(),
                _charge.FillWidth(),
                _timeLeft,
                BuyButton.OnClick(() => ShopHelper.BuyInStore(_product))
            )
            .Spaced(8);
    }

    /// <summary>
    /// One line of the goods list, shared by items and currencies. The name doesn't wrap, because
    /// the row has a fixed height of 46.
    /// </summary>
    private static Strip GoodsRow(string name, Sprite? picture, long amount) =>
        Ui.Stat(
                Ui.Text(name).TextSized(Theme.SmallSize).Wrapping(false),
                Ui.Amount().TextSized(Theme.BodySize).Showing(amount.Grouped()),
                picture
            )
            .AtLeast()
            .Padded(14, 0)
            .Tall(46);
}

/*
 * Builds the widgets of the shop once: a column of six tabs and, beside it, a stack of pages that
 * share one space. The lists start empty, and Refill in the other part of the class fills the open
 * one and hides the other pages. Each tab calls Refill when opened, which is how a click on the
 * side column reaches the content.
 */
namespace Vantorel.Deepward;

public sealed partial class WindowShop
{
    private const float SideWidth = 300;

    // Cards drawn for a wide screen only stretch into empty bands on a taller one, so the shop keeps their height.
    private const float TallestShelves = 900;

    /// <summary>
    /// A scroll pane whose page is the pane itself. The gold and crystal shelves below instead sit
    /// inside a column with a header above them.
    /// </summary>
    private readonly ScrollPane _specialOfferScroll = Shelf();
    private readonly ScrollPane _salePackScroll = Shelf();
    private readonly ScrollPane _goldSubScroll = Shelf();
    private readonly ScrollPane _crystalSubScroll = Shelf();
    private readonly ScrollPane _resourceScroll = Ui.Scroll(Ui.Grid());
    private readonly ScrollPane _etcScroll = Ui.Scroll(Ui.List());
    private readonly Column _goldPage = Ui.List();
    private readonly Column _crystalPage = Ui.List();
    private readonly WindowShopSpecialOfferGoldHeaderItem _specialOfferHeaderGoldItem = new();
    private readonly WindowShopSpecialOfferCrystalsHeaderItem _specialOfferHeaderCrystalItem = new();
    private readonly RedDotBaseView _goldRedDot = new();
    private readonly Image _loadingIcon = Ui.Icon(Icons.Clock).Faded(0);
    /// <summary>
    /// Stays hidden until FillOffers finds the store ready and no offer to show.
    /// </summary>
    private readonly Row _specialOfferEmptyContent = Ui.Row(
            CharacterRig.Of(CharacterType.Merchant).Tall(760),
            Ui.Bubble(Anchor.Left, Ui.Ink("window_shop_no_offers").TextSized(Theme.HeadingSize).Wide(600))
                .Margins(bottom: 200)
        )
        .Hidden();

    public Tab SpecialOfferTab { get; } = SideTab("window_shop_offers", Icons.Gift);
    public Tab SalePackTab { get; } = SideTab("window_shop_sale_packs", Icons.Chest);
    public Tab ResourceTab { get; } = SideTab("window_shop_resources", SpriteHelper.GetIcon("copper_ore"));
    public Tab GoldTab { get; } = SideTab("window_shop_gold", Icons.Gold);
    public Tab CrystalsTab { get; } = SideTab("window_shop_crystals", Icons.Crystal);
    public Tab EtcTab { get; } = SideTab("window_shop_etc", Icons.Bag);

    protected override Widget Layout()
    {
        var page = Ui.Page(
            "window_shop_header",
            Close,
            Ui.Stack(Ui.Row(Side(), Pages()).Fill().AtMost(height: TallestShelves)).FillWidth().Tall(0).Grow()
        );
        // The Black Friday view is handed the page's own ribbon so that it can hide that title
        // while its own is up.
        return page.With(new WindowShopEventBlackFriday(page.Ribbon), _loadingIcon.Pinned(Anchor.TopLeft, 200, -52));
    }

    /// <summary>
    /// The tab gets no label or icon of its own; the row added to it supplies both, so that the
    /// icon can be 76 wide with the heading beside it.
    /// </summary>
    private static Tab SideTab(string key, Sprite? icon) =>
        Ui.Tab(key: null, icon: null)
            .Padded(18, 0)
            .With(
                Ui.Row(Ui.Icon(icon, 76), Ui.Heading(key).TextSized(Theme.MessageSize).AlignLeft().Grow())
                    .Spaced(Theme.SmallGap)
                    .Fill()
            );

    private static ScrollPane Shelf() => Ui.ScrollSideways(Ui.Row().Spaced(ShopLook.CardGap).Aligned(Align.Stretch));

    /// <summary>
    /// The shared toggle group ties the tabs together as one choice. OnOpen does the refilling,
    /// while OnClick only adds the sound, so opening a tab from code stays silent.
    /// </summary>
    private Column Side()
    {
        var (side, group) = (Ui.List().Wide(SideWidth).FillHeight().Padded(0, 10, 0, 26), new ToggleGroup());
        foreach (
            var tab in new[]
            {
                SpecialOfferTab,
                SalePackTab,
                ResourceTab,
                GoldTab.With(_goldRedDot),
                CrystalsTab,
                EtcTab,
            }
        )
            side.Add(tab.OnOpen(Refill).OnClick(() => Sounds.Click.Play()).Tall(0).Grow()).Group = group;
        // Refill looks for the tab that is on and throws if there is none, so one is chosen here.
        // Doing it without notifying keeps Refill from running while the layout is still being
        // built.
        SalePackTab.SetWithoutNotify(true);
        return side;
    }

    /// <summary>
    /// The pages lie on top of one another, so Refill must leave just one active. On the gold and
    /// crystal pages the header keeps its place while the shelf under it scrolls, which is why
    /// Refill treats page and list as two things.
    /// </summary>
    private Widget Pages() =>
        Ui.Stack(
                _specialOfferScroll.Fill(),
                _specialOfferEmptyContent,
                _salePackScroll.Fill(),
                _resourceScroll.Fill(),
                _goldPage.With(_specialOfferHeaderGoldItem.Margins(10, 10, 10), _goldSubScroll.Tall(0).Grow()).Fill(),
                _crystalPage
                    .With(_specialOfferHeaderCrystalItem.Margins(10, 10, 10), _crystalSubScroll.Tall(0).Grow())
                    .Fill(),
                _etcScroll.Fill()
            )
            .FillHeight()
            .Wide(0)
            .Grow();
}

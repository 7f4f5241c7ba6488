/*
 * Walks through a list of offers whose first entry is the one on display. Initialize shows that
 * entry, and Close drops it and runs Initialize again until the list is empty. A purchase, an
 * expired offer and the dialog's close button all move on through Close.
 */
namespace Vantorel.Deepward;

/// <summary>Presents newly earned offers one after another, above the other windows.</summary>
public sealed partial class WindowShopOffer() : WindowBase(SortingLayer.AboveWindows)
{
    private const float IdleFade = 0.1f;

    private List<Saved.ShopOffer> _shopOffers = [];

    /// <summary>Works through the caller's own list, and leaves it empty.</summary>
    public void Initialize(List<Saved.ShopOffer> offers)
    {
        _shopOffers = offers;
        _offerContainer.ClearChildObjects();
        // The list holds saved entries, so the live offer is looked up by its id.
        var offer = Game.Player.Shop.ShopOffer.Find(known => known.Id == offers.FirstOrDefault()?.Id);
        // An offer that can't be shown is skipped through Close. The two methods call each other,
        // but each round shortens the list, so it ends.
        if (offer != null && WindowShopSpecialOfferItem.CanShow(offer))
            _offerContainer.Add(new WindowShopSpecialOfferItem(offer, Close).FillHeight());
        else
            Close();
    }

    /// <summary>Goes on to the next offer; the window closes after the last.</summary>
    public override void Close()
    {
        if (_shopOffers.Count > 0)
            _shopOffers.RemoveAt(0);
        if (_shopOffers.Count == 0)
            base.Close();
        else
            Initialize(_shopOffers);
    }

    public override void OnShow(bool withPause, bool withCurrencies, bool withRating)
    {
        base.OnShow(withPause, withCurrencies, withRating);
        // Stops an entrance still under way, which could otherwise switch a figure to idle in the
        // middle of the new one.
        StopAllRoutines();
        StartRoutine(Enter(_blacksmith, "Waiting_1"));
        StartRoutine(Enter(_merchant, "Waiting"));
    }

    public override void OnClose()
    {
        base.OnClose();
        _shopOffers.Clear();
        _offerContainer.ClearChildObjects();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        this.Listen<IapPurchaseCompleteEvent>(OnPurchaseCompleted);
    }

    private static IEnumerator<Wait> Enter(Rig character, string idle)
    {
        // Play returns the length to wait, so the idle animation starts when the entrance is done.
        yield return Wait.RealSeconds(character.Animator.Play("Release"));
        character.Animator.Play(idle, IdleFade);
    }

    private void OnPurchaseCompleted(IapPurchaseCompleteEvent purchase)
    {
        var pack = purchase.Product is { } product ? ShopHelper.GetPackByProductId(product) : purchase.Pack;
        var place = _shopOffers.FindIndex(offer => offer.Id == pack?.Id);
        // The displayed offer needs Close to bring up the next one; an offer further back is just
        // removed, and -1 means the purchase wasn't in the list.
        if (place == 0 && Active)
            Close();
        else if (place >= 0)
            _shopOffers.RemoveAt(place);
    }
}

/*
 * Takes one gift from closed to opened. Initialize is called after Show and puts the widgets back
 * to the closed state. A click then asks Game.Player.Gifts to open the gift, and its callback,
 * OnOpened, adds the contents to the player and swaps the panels. _isOpened tells Open which of
 * its two jobs a click has.
 */
namespace Vantorel.Deepward;

/// <summary>One daily gift: a click anywhere opens it and grants what is inside, and the next click closes the window.</summary>
public sealed partial class WindowOpenGift : WindowBase, IPointerTarget
{
    private const float RevealDelay = 0.5f;
    private const float RevealSeconds = 0.1f;

    private bool _isOpened;
    private bool _isRoyal;

    private Rig Box => _isRoyal ? _royalGift : _simpleGift;

    public void Initialize(int giftNumber)
    {
        (_isOpened, _isRoyal) = (false, GiftBox.IsRoyal(giftNumber));
        _header.Localize(_isRoyal ? "royal_gift" : "simple_gift");
        _ribbon.Tone = _isRoyal ? Theme.Purple : Theme.Red;
        _simpleGift.Active = !_isRoyal;
        _royalGift.Active = _isRoyal;
        Box.Animator.Play(GiftBox.IdleClip);
        _closedPanel.Active = true;
        _lights.Active = _openedPanel.Active = false;
        // A fade left over from the previous gift, running or still delayed, would raise the alpha
        // again, so it is stopped before the panel is made transparent.
        _openedPanel.KillTweens();
        _openedPanel.Alpha = 0;
        _dropItemsContainer.ClearChildObjects();
    }

    public void OnPointerClick(PointerEvent e) => Open();

    public void Open()
    {
        Sounds.Click.Play();
        if (_isOpened)
            Close();
        else
            Game.Player.Gifts.Open(OnOpened);
    }

    public override void OnClose()
    {
        base.OnClose();
        if (_isRoyal)
            WindowManager
                .Instance.Show<WindowInformation>()
                .Initialize("window_gift_info_header", "window_gift_info_description", "window_gift_info_button");
    }

    private void OnOpened(bool isSuccess, Pack pack)
    {
        // On failure nothing is granted and _isOpened stays false, so the next click asks again.
        if (!isSuccess)
            return;

        _isOpened = true;
        Game.Player.Inventory.Add(pack, IncomeSourceType.FromGift);
        _dropItemsContainer.AddRange(pack.Items.Select(item => ItemView.Of(item, PrizeSize)));
        // Artefacts are a count on the pack, not among its Items, so they are added and shown
        // separately.
        if (pack.Artefacts > 0)
        {
            Game.Player.Artefacts.Add(pack.Artefacts);
            _dropItemsContainer.Add(
                new ItemView(PrizeSize) { Tone = Theme.Purple }
                    .Initialize(Sprites.ArtefactIcon, pack.Artefacts)
                    .EnableRaycast(false)
            );
        }

        Sounds.OpenGift.Play();
        _closedPanel.Active = false;
        _lights.Active = _openedPanel.Active = true;
        // The panel is active at once but stays at alpha 0 for 0.5 seconds, then fades in over
        // 0.1, on unscaled time.
        _openedPanel.FadeTo(1, RevealSeconds).Delay(RevealDelay).Unscaled();
        Box.Animator.Play(GiftBox.OpenClip);
        Game.Analytics.CustomEvent("open_gift", new(Int: new() { ["number"] = Game.Player.Gifts.OpenedCount }));
    }
}

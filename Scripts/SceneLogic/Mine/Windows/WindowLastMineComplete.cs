/*
 * Offers to open the first closed tier for artefacts, or leads to the map when that cannot be
 * done. OnShow finds the tier and dresses the button to match, and OpenNextTier checks the same
 * conditions again on the click. The tier reports back through OnTierOpenComplete, which closes
 * the window and runs the callback given to Initialize.
 */
namespace Vantorel.Deepward;

/// <summary>At a tier's last door: what opening the next tier costs, and the button that pays it.</summary>
public sealed partial class WindowLastMineComplete : WindowBase
{
    private Action? _onUnlockTier;
    private Tier? _nextTier;

    private long Cost => _nextTier?.StaticTier.RequireArtefacts ?? 0;
    private bool CanPay => Game.Player.Artefacts.Amount >= Cost;

    public override void OnShow(bool withPause, bool withCurrencies, bool withRating)
    {
        base.OnShow(withPause, withCurrencies, withRating: false);
        RunExits.OfferAdRemoval(this);
        Sounds.MineComplete.Play();
        _pickaxes.Play();

        // Must come before CanPay is read below, because Cost is taken from this tier.
        _nextTier = Game.Player.Dungeon.Tiers.FirstOrDefault(tier => !tier.IsOpen);
        UnlockButton
            .WithCaption(
                CanPay
                    ? "window_last_mine_complete_open_new_tier_button"
                    : "window_last_mine_complete_mines_list_button"
            )
            .WithIcon(CanPay ? null : Icons.Map)
            // Short of artefacts, the button only leads to the map: a price on it would read as a purchase.
            .WithPrice(CanPay ? Icons.Artefact : null, CanPay ? Cost.ToString() : "");
        UnlockButton.Style = CanPay ? ButtonStyle.Green : ButtonStyle.Blue;
        // The bar is measured against MaxArtefacts, not against the cost of the next tier.
        _artefacts.Snap((float)Game.Player.Artefacts.Amount / LocalConfigs.MaxArtefacts);
        _artefacts.Label.Text = $"{Game.Player.Artefacts.Amount}/{LocalConfigs.MaxArtefacts}";
        // WindowMineComplete leaves this event out for a tier's last mine, so it is sent here.
        MineHelper.AddEndMiningEventToAnalytics(true, false);
        Game.Ads.ShowForceAds(true);
    }

    public void Initialize(Action onUnlockTier)
    {
        _onUnlockTier = onUnlockTier;
        Exits.Refresh(mayRestart: RunExitButtons.AreTasksOpen);
    }

    public void OpenNextTier()
    {
        // CanPay alone does not rule out a missing tier: Cost is then 0, which any balance from 0
        // up covers.
        if (_nextTier == null || !CanPay)
        {
            RunExits.Leave(this, ScenesNames.Tiers, clearSelection: false);
            return;
        }
        Sounds.Click.Play();
        _nextTier.Open(OnTierOpenComplete);
    }

    protected override void OnCreate() =>
        Exits.Bind(
            village: () => RunExits.Leave(this, ScenesNames.Village, clearSelection: true),
            tiers: () => RunExits.Leave(this, ScenesNames.Tiers, clearSelection: true),
            restart: () => RunExits.Leave(this, ScenesNames.Mine, clearSelection: false),
            tasks: WindowMineComplete.OnClickQuestsTasks
        );

    private void OnTierOpenComplete(bool success)
    {
        // On failure the window stays open, so the player can try again or take another exit.
        if (!success)
            return;
        Close();
        _onUnlockTier?.Invoke();
    }

    private void ToggleHintPopup()
    {
        Sounds.Click.Play();
        _hintPopup.Active = !_hintPopup.Active;
    }
}

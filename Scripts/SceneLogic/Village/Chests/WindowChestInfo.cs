/*
 * Drives the window for one chest held by the burglar. Initialize stores the chest and draws it;
 * UpdateState picks the buttons and texts, and ShowTime refreshes the clock and price, on time
 * events by itself. ForceComplete asks for confirmation, or skips it in the tutorial, and leads to
 * ForceOpen, which closes this window and shows WindowOpenChest. Event handlers compare the
 * event's chest with _chest, which is cleared on closing.
 */
namespace Vantorel.Deepward;

/// <summary>A chest at the burglar's: start breaking it, hurry him with a video, or open it now for crystals.</summary>
public sealed partial class WindowChestInfo : WindowBase
{
    private Chest? _chest;

    public override void OnShow(bool withPause, bool withCurrencies, bool withRating)
    {
        base.OnShow(withPause, withCurrencies, withRating: false);
        this.ListenUntilHidden<ChestBreakingTimeLeftEvent>(OnTimeLeft);
        this.ListenUntilHidden<ChestBreakedEvent>(OnBreaked);
    }

    public void Initialize(Chest chest)
    {
        _chest = chest;
        _picture.Show(chest.Type);
        _titleText.Localize(ChestHelper.TitleKey(chest.Type));
        _levelText.Text = ChestHelper.Level(chest.Level);
        UpdateState();
    }

    public override void OnClose()
    {
        base.OnClose();
        // From here on clicks and late callbacks find no chest and change nothing.
        _chest = null;
    }

    public void StartBreaking()
    {
        Sounds.Click.Play();
        // The sound and the redraw wait for the model's callback and do not follow from the click
        // alone.
        _chest?.StartBreaking(_ =>
        {
            Sounds.StartBreakingChest.Play();
            UpdateState();
        });
    }

    public void SpeedUp()
    {
        Sounds.Click.Play();
        _chest?.SpeedUp();
    }

    public void ForceComplete(bool isTutorial = false)
    {
        Sounds.Click.Play();
        if (_chest is not { } chest)
            return;
        // The tutorial skips the price question and, inside ForceOpen, the check for a chest that
        // is already broken.
        if (isTutorial)
            ForceOpen(chest, isTutorial: true);
        else
            ChestHelper.ConfirmOpening(ChestHelper.OpenNowPrice(chest.Type, chest.StartBreakingTime), () =>
                ForceOpen(chest, isTutorial: false)
            );
    }

    /// <summary>
    /// Works on its own chest parameter, because Close clears _chest before the next window is
    /// initialized.
    /// </summary>
    private void ForceOpen(Chest chest, bool isTutorial)
    {
        // It may have broken by itself while the player was being asked; then there is nothing left to pay for.
        if (chest.IsBroken && !isTutorial)
        {
            Close();
            WindowManager.Instance.Show<WindowOpenChest>().Initialize(chest);
            return;
        }
        chest.ForceOpen(
            (_, _, crystals, artefacts) =>
            {
                // The model has already granted these crystals and artefacts, so they travel to
                // the next window to be shown with the rest.
                Close();
                WindowManager.Instance.Show<WindowOpenChest>().Initialize(chest.Type, chest.Level, crystals, artefacts);
            },
            isTutorial
        );
    }

    private void UpdateState()
    {
        // The tutorial closes the window from within the event of the start.
        if (_chest is not { } chest)
            return;

        // Three cases: with the burglar idle, Start shows alone; with this chest breaking,
        // speed-up and open-now show; with another chest breaking, open-now shows alone.
        var isBreaking = chest.IsBreakingStarted;
        var isWaiting = !isBreaking && Game.Player.Burglar.Chests.Any(other => other.IsBreakingStarted);
        StartButton.Active = !isBreaking && !isWaiting;
        SpeedUpButton.Active = isBreaking;
        OpenNowButton.Active = !StartButton.Active;
        SpeedUpButton.WithCaption(
            "window_chest_info_speed_up",
            Game.StaticData.Configs.Burglar.ChestBreakingSpeedUpMinutes
        );
        _hint.Localize(
            isBreaking ? "window_chest_info_breaking"
            : isWaiting ? "window_chest_info_another"
            : "window_chest_info_start_hint"
        );
        _timeName.Localize(isBreaking ? "window_chest_info_time_left" : "window_chest_info_time");
        ShowTime(chest);
    }

    private void ShowTime(Chest chest)
    {
        TimeLeft.Text = chest.IsBreakingStarted
            ? TimeHelper.Format(chest.TimeLeft, false)
            : ChestHelper.BreakingTime(chest.Type);
        // The price depends on the start time, so it is refreshed together with the clock.
        OpenNowButton.WithPrice(ChestHelper.OpenNowPrice(chest.Type, chest.StartBreakingTime));
    }

    private void OnTimeLeft(ChestBreakingTimeLeftEvent e)
    {
        if (e.Chest == _chest)
            ShowTime(e.Chest);
    }

    private void OnBreaked(ChestBreakedEvent e)
    {
        // Another chest that finishes can leave the burglar free, so the buttons are worked out
        // again and Start may come back.
        if (e.Chest == _chest)
            Close();
        else
            UpdateState();
    }
}

/*
 * Shows whether the next gift is ready, still waiting or gone for the day, as read from
 * Game.Player.Gifts. Initialize redraws the panels and the progress and starts a countdown if
 * there is a time to wait for; when that runs out it calls Initialize again, which brings up
 * whichever panel now applies. Open hands over to WindowOpenGift and closes this window.
 */
namespace Vantorel.Deepward;

/// <summary>The day's gifts so far, and the next one: ready, or with the time it still needs.</summary>
public sealed partial class WindowGift : WindowBase
{
    private static Gifts Gifts => Game.Player.Gifts;

    public override void OnShow(bool withPause = false, bool withCurrencies = false, bool withRating = false)
    {
        base.OnShow(withPause, withCurrencies);
        Initialize();
    }

    public void Open()
    {
        WindowManager.Instance.Show<WindowOpenGift>().Initialize(Gifts.OpenedCount);
        Close();
    }

    private void Initialize()
    {
        // A refresh may start a countdown, so the earlier one is stopped first; otherwise two
        // could run at once.
        StopAllRoutines();
        ShowInnerPanel();
        ShowProgress();
    }

    private void ShowInnerPanel()
    {
        var isRoyal = GiftBox.IsRoyal(Gifts.OpenedCount);
        _stage.Active = Gifts.IsGiftExists;
        _simpleGift.Active = !isRoyal;
        _royalGift.Active = isRoyal;
        _readyPanel.Active = _rays.Active = Gifts.IsCanOpen;
        _closedPanel.Active = Gifts is { IsGiftExists: true, IsCanOpen: false };
        _donePanel.Active = !Gifts.IsGiftExists;
        if (_closedPanel.Active)
            StartRoutine(CountDown(() => Gifts.ReadyTime, _timer));
        else if (_donePanel.Active)
            StartRoutine(CountDown(() => Gifts.NewDayTime, _newDayTimer));
    }

    private void ShowProgress()
    {
        _progressTitle.Localize("window_gift_progress_title", Gifts.OpenedCount, GiftBox.DailyCount);
        for (var i = 0; i < _checkboxes.Length; i++)
            _checkboxes[i].Active = i < Gifts.OpenedCount;
    }

    /// <summary>
    /// The time is asked for again on each pass instead of being counted down here, so it follows
    /// the gift data. Zero stays on the label for a second before the refresh.
    /// </summary>
    private IEnumerator<Wait> CountDown(Func<long> secondsLeft, Label timer)
    {
        long seconds;
        do
        {
            seconds = secondsLeft();
            timer.Text = TimeHelper.Format(seconds);
            yield return Wait.RealSeconds(1);
        } while (seconds > 0);
        Initialize();
    }
}

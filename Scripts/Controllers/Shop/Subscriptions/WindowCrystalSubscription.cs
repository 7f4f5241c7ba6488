/*
 * Redraws a subscription's countdowns every second and closes the window once the time is up.
 */
namespace Vantorel.Deepward;

/// <summary>The countdowns of the running subscription.</summary>
public sealed partial class WindowCrystalSubscription : WindowBase
{
    private Buff? _buff;

    public void Initialize(Buff buff)
    {
        _buff = buff;
        OnTick();
    }

    protected override void OnEnable() => this.ListenUntilHidden<SecondsTickEvent>(_ => OnTick());

    private void OnTick()
    {
        // Also closes when no buff has been set.
        if (_buff is not { TimeLeft: >= 0 } buff)
        {
            Close();
            return;
        }

        _timer.Text = TimeHelper.Countdown(buff.TimeLeftToCheck);
        // Adding 1 counts the day in progress: half a day left shows 01, and a day and a half
        // shows 02.
        _daysLeft.Text = $"{"window_crystal_subscription_days_left".Localized()} {buff.TimeLeft / UnixTime.Day + 1:D2}";
    }
}

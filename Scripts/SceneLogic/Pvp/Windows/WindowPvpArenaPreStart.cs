/*
 * Counts down in a routine that OnShow starts and that closes the window when it has run out, so
 * nothing else has to end it.
 */
namespace Vantorel.Deepward;

/// <summary>Counts down to the start of a match, and keeps clicks off the first wall meanwhile.</summary>
public sealed class WindowPvpArenaPreStart : WindowBase
{
    private readonly Label _timer = Ui.Title().TextSized(220).Colored(Theme.GoldText);

    public override void OnShow(bool withPause, bool withCurrencies, bool withRating)
    {
        base.OnShow(withPause, withCurrencies);
        StartRoutine(CountDown());
    }

    protected override Widget Layout() => Ui.Stack(Ui.Showcase(_timer.Floating(), 620)).Fill().Blocking();

    private IEnumerator<Wait> CountDown()
    {
        // Zero is a step of its own: a start time of 3 would show 3, 2, 1 and the go text, and
        // close after 4 seconds.
        for (var left = PvpLocalConfig.DefaultPvpMineStartTime; left >= 0; left--)
        {
            _timer.Text = left > 0 ? $"{left}" : "pvp_go".Localized();
            _timer.Color = left > 0 ? Theme.GoldText : Theme.GoodText;
            _timer.PunchScale(1.3f, 0.1f, swings: 1);
            Sounds.Click.Play();
            yield return Wait.Seconds(1);
        }
        Close();
    }
}

/*
 * Explains the first mine in a routine that starts when the window is shown. Popup shows a text,
 * holds time and waits for a click; Resume must follow each one to release time and free the
 * screen. The click counts only if its press came late enough after the popup appeared.
 */
namespace Vantorel.Deepward;

/// <summary>Stops the first mine twice: to explain the points and the line, and where the loot goes.</summary>
public sealed class WindowLearnMiningBasicTutorialStepAssistant : TutorialAssistantWindow
{
    private const float AttackPointsDelay = 1;
    private const float ResourcesDelay = 0.5f;

    // A press already on its way when a popup appears would close it unread.
    private const float UnreadSeconds = 0.4f;

    private bool _isWaitingForClick;
    private double _shownAt;
    private double _pressedAt;

    public override void OnShow(bool withPause, bool withCurrencies, bool withRating)
    {
        base.OnShow(withPause, withCurrencies, withRating);
        StartRoutine(Explain());
    }

    protected override void OnCreate()
    {
        Background.Held += isHeld =>
        {
            if (isHeld)
                _pressedAt = Time.RealElapsed;
        };
        // Judged by the press, not the release: for a popup shown at 10.0, a press at 10.2 is
        // ignored however late it is let go, while one at 10.5 ends the wait.
        Background.Clicked += () => _isWaitingForClick &= _pressedAt < _shownAt + UnreadSeconds;
    }

    private IEnumerator<Wait> Explain()
    {
        yield return Wait.Seconds(AttackPointsDelay);
        yield return Popup(new AttackPointsPopup());
        Resume();

        yield return Wait.Until(() => Scenes.FindWithTag(Tags.FlyingIcon) != null);
        // Kept in a variable so the pointer stays with this icon when others appear.
        var icon = Scenes.FindWithTag(Tags.FlyingIcon) as Widget;
        yield return Wait.Seconds(ResourcesDelay);
        var pointer = new TutorialPointer(() => icon, CharacterType.Blacksmith, "tutorial_mining_resources")
        {
            Dims = true,
            Sides = TutorialPointer.Beside,
        };
        var icons = Windows.Get<WindowFlyingIcons>();
        // Switched on just for this popup, which points at a flying icon while time is held.
        icons?.ShowsInPause = true;
        yield return Popup(Ui.Stack(pointer, AttackPointsPopup.ClickToGoOn()).Fill());
        icons?.ShowsInPause = false;
        Resume();
    }

    private Wait Popup(Widget popup)
    {
        Show(popup);
        TimeManager.Instance.Hold(this);
        _isWaitingForClick = true;
        _shownAt = Time.RealElapsed;
        return Wait.While(() => _isWaitingForClick);
    }

    private void Resume()
    {
        Clear();
        // Clear leaves the background blocking, so this has to come after it.
        Background.BlocksInput = false;
        TimeManager.Instance.Release(this);
    }
}

/*
 * Shows quest progress as toasts that pop, hold, then drift and fade. Initialize queues a text and
 * starts the ShowText routine only when the queue was empty; the routine works the queue to its
 * end and closes the window. OnClose empties the queue, on which the next Initialize relies to
 * start the routine again.
 */
namespace Vantorel.Deepward;

/// <summary>Floats a line over the screen for each step that a goal makes, one after another.</summary>
public sealed partial class WindowQuestTracking : WindowBase
{
    private const float Rise = 80;
    private const float PopScale = 1.1f;
    private const float PopSeconds = 0.1f;
    private const float HoldSeconds = 0.5f;
    private const float FadeSeconds = 1.5f;

    // The first text is the one on display.
    private readonly Queue<string> _texts = [];
    private readonly List<Rect> _keepClear = [];
    private bool? _isEnabled;

    public override bool CanBeCurrent => false;

    public void Initialize(QuestTaskGoal goal)
    {
        _isEnabled ??= Game.Tutorial.IsStepComplete(TutorialStepIds.CreatePickaxeFirstPart);
        if (_isEnabled == true && goal.Type != QuestTaskType.CollectCurrency)
        {
            _texts.Enqueue(TextOf(goal));
            // A text stays queued while it is on display, so a count of 1 means that no routine is
            // at work yet; a second goal makes it 2 and waits its turn.
            if (_texts.Count == 1)
                StartRoutine(ShowText());
        }
        else if (_texts.Count == 0)
        {
            Close();
        }
    }

    public override void OnClose()
    {
        base.OnClose();
        _texts.Clear();
        _toast.KillTweens();
        _toast.Active = false;
    }

    protected override void OnLateUpdate()
    {
        // Passes _place rather than _toast, whose own position belongs to the tween.
        if (_toast.Active)
            Clearance.KeepOffTitles(_place, _keepClear);
    }

    private static string TextOf(QuestTaskGoal goal) =>
        goal.Wording()
        ?? $"{goal.Name()} {(goal.IsCompleted ? "complete".Localized() : $"{goal.Progress}/{goal.Target}")}";

    private IEnumerator<Wait> ShowText()
    {
        while (_texts.TryPeek(out var text))
        {
            Sounds.QuestTaskGoalChanged.Play();
            _title.Text = text;
            _toast.Active = true;
            _toast.Alpha = 1;
            _toast.Position = Vector2.Zero;
            _toast.ScaleTo(PopScale, PopSeconds).Yoyo(2);

            // 2 * 0.1 + 0.5 = 0.7 seconds before the drift and the fade, so a text takes about 2.2
            // seconds.
            const float delay = 2 * PopSeconds + HoldSeconds;
            _toast.MoveYTo(Rise, FadeSeconds).Eased(Ease.Linear).Delay(delay);
            _toast.FadeTo(0, FadeSeconds).Delay(delay);
            yield return Wait.Until(() => !_toast.IsTweening());
            _texts.Dequeue();
        }

        Close();
    }
}

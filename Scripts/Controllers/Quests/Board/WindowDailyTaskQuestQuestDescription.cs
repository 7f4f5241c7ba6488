/*
 * Lets the player leaf through a quest's story and switch its tracking on or off. The pages are
 * gathered once, at construction, so later progress appears only in a new view, which the board
 * builds each time it draws the quest. Both arrows go through Show, which keeps the index in range
 * and redraws text, counter and arrows together.
 */
namespace Vantorel.Deepward;

/// <summary>A quest's story so far, a page at a time, and the switch that tracks it.</summary>
public sealed class WindowDailyTaskQuestQuestDescription(Quest quest) : View
{
    private const float ArrowSize = 52;
    private const float FadedArrow = 0.3f;

    private readonly List<string> _pages = PagesOf(quest);
    private readonly Label _page = Ui.Ink().TextSized(Theme.SmallSize);
    private readonly Label _description = Ui.Ink().AlignLeft().AlignTop();
    private readonly PushButton _leftArrow = Ui.RoundButton(Icons.ArrowLeft, ButtonStyle.Wood, size: ArrowSize);
    private readonly PushButton _rightArrow = Ui.RoundButton(Icons.ArrowRight, ButtonStyle.Wood, size: ArrowSize);
    private readonly Checkbox _trackingToggle = new();
    private int _index;

    public void OnClickNext() => Show(_index + 1);

    public void OnClickPrev() => Show(_index - 1);

    protected override void OnCreate()
    {
        // Opens at the newest part of the story, since PagesOf puts later text last.
        Show(_pages.Count - 1);
        // A tracked quest keeps its switch usable at the limit; otherwise the player could not
        // free a place.
        _trackingToggle.SetInteractable(quest.IsTracking || QuestHelper.IsQuestAvailableForTracking());
        _trackingToggle.SetOn(quest.IsTracking, immediately: true);
        // Attached last, so that setting the first state cannot reach the handler.
        _trackingToggle.OnChange += OnToggleQuestTracking;
    }

    protected override Widget Layout() =>
        Ui.List(
                Ui.Row(
                    Ui.Heading(quest.StaticQuest.Id).TextSized(Theme.ButtonTextSize).AlignLeft().Grow(),
                    Ui.Ink("window_daily_task_quest_tracking"),
                    _trackingToggle
                ),
                Ui.Row(
                        _description.Grow(),
                        Ui.Column(
                                Ui.Row(_leftArrow.OnClick(OnClickPrev), _rightArrow.OnClick(OnClickNext))
                                    .Spaced(Theme.SmallGap),
                                _page
                            )
                            .Spaced(4)
                            .Wide(132)
                    )
                    .Aligned(Align.Start)
            )
            .Spaced(8);

    private static List<string> PagesOf(Quest quest) =>
        [
            .. quest.StaticQuest.StartDescription,
            .. quest
                .TaskList.Where(task => task.IsCompleted)
                .Select(task => task.StaticTask.EndDescription)
                .Where(key => !string.IsNullOrEmpty(key)),
            .. quest.IsReady ? quest.StaticQuest.EndDescription : [],
        ];

    private void Show(int index)
    {
        // With 5 pages, Next on index 4 asks for 5 and gets 4, so a click on a faded arrow stays
        // on the same page. The outer Max turns the -1 of an empty list into 0, where
        // ElementAtOrDefault finds nothing and the text is blank.
        _index = Math.Max(0, Math.Min(index, _pages.Count - 1));
        _page.Text = $"{_index + 1} / {_pages.Count}";
        _description.Text = _pages.ElementAtOrDefault(_index)?.Localized() ?? "";
        _leftArrow.Alpha = _index > 0 ? 1 : FadedArrow;
        _rightArrow.Alpha = _index < _pages.Count - 1 ? 1 : FadedArrow;
    }

    private void OnToggleQuestTracking(bool isOn)
    {
        if (isOn != quest.IsTracking)
            quest.SetTracking(isOn);
    }
}

namespace Vantorel.Deepward;

/// <summary>A folding note at the edge of a scene with what the tracked quests still need gathered or killed.</summary>
public abstract class QuestPanel : View
{
    public const float PanelWidth = 400;

    private readonly Column _questContainer = Ui.List();
    private readonly Image _arrowIcon = Ui.Icon(Icons.ArrowUp, 30);
    private readonly Panel _root = Ui.Glass().Hidden();
    private readonly Panel _noTrackingQuests = Ui.Glass().Hidden();

    /// <summary>Lists the tracked quests anew.</summary>
    public void Initialize()
    {
        var hunting = Game.Player.Quests.Started.Where(quest => QuestHelper.GetHuntingGoals(quest).Any()).ToList();
        var tracked = hunting.FindAll(quest => quest.IsTracking);
        _questContainer.ClearChildObjects();
        _questContainer.AddRange(tracked.Select(MakeRow));
        _root.Active = tracked.Count > 0;

        // A reminder helps only a player who has something to track.
        _noTrackingQuests.Active = tracked.Count == 0 && hunting.Count > 0;
    }

    /// <summary>Folds the list away, or unfolds it.</summary>
    public void Close()
    {
        _questContainer.Active = !_questContainer.Active;
        _arrowIcon.Sprite = _questContainer.Active ? Icons.ArrowUp : Icons.ArrowDown;
    }

    protected abstract Widget MakeRow(Quest quest);

    protected override void OnStart()
    {
        Initialize();
        this.Listen<QuestUpdateTrackingEvent>(_ => Initialize());
    }

    protected override Widget Layout() =>
        Ui.Stack(
            _root.Wide(PanelWidth).Spaced(6).Aligned(Align.Stretch).With(Header(), _questContainer),
            _noTrackingQuests.With(Ui.Counter(Ui.Icon(Icons.Scroll, 36), Ui.Hint("quest_panel_empty")))
        );

    private Pressable Header() =>
        Ui.Pressable(
                Ui.Row(
                        Ui.Icon(Icons.Scroll, 44),
                        Ui.Heading("quest_panel_header").TextSized(Theme.BodySize).AlignLeft().Grow(),
                        _arrowIcon
                    )
                    .Spaced(Theme.SmallGap)
                    .Fill()
            )
            .OnClick(Close);
}

/// <summary>The village's quest panel, which is listed anew at every change of a quest.</summary>
public sealed class VillageSceneQuestPanel : QuestPanel
{
    protected override Widget MakeRow(Quest quest) => new QuestPanelItem(quest);

    protected override void OnStart()
    {
        base.OnStart();
        this.Listen<QuestUpdateEvent>(_ => Initialize());
    }
}

/// <summary>The mine's quest panel. Its rows follow their quests by themselves, since progress comes with every wall.</summary>
public sealed class MineSceneUiQuestPanel : QuestPanel
{
    protected override Widget MakeRow(Quest quest) => new MineSceneUiQuestPanelItem(quest, onFinished: Initialize);
}

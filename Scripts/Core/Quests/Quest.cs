namespace Core;

/// <summary>One story quest on its way from hidden through offered and started to completed.</summary>
public sealed partial class Quest
{
    private Action? _onUpdate;
    private bool _isReady;

    public Quest(Static.Quest definition, Saved.Quest? saved = null)
    {
        StaticQuest = definition;
        if (saved is not null && Enum.IsDefined(saved.status))
        {
            Status = saved.status;
            IsTracking = saved.isTracking;
        }

        foreach (var id in definition.Tasks)
        {
            if (Game.StaticData.QuestTasks.Find(task => task.Id == id) is { } staticTask)
                TaskList.Add(
                    new QuestTask(this, staticTask, saved?.tasks.Present().FirstOrDefault(task => task.id == id))
                );
            else if (saved is not null)
                Log.Error($"Static error on quest task {definition.Id}:{id}");
        }
    }

    public Static.Quest StaticQuest { get; }
    public List<QuestTask> TaskList { get; } = [];
    public QuestStatusType Status { get; private set; }

    /// <summary>The player has pinned the quest to the panels of the village and the mine.</summary>
    public bool IsTracking { get; private set; }

    /// <summary>Every task is done and the reward waits. Only meaningful for a started quest.</summary>
    public bool IsReady => _isReady = _isReady || Game.Player.Quests.IsAllTasksCompleted(StaticQuest.Tasks);

    // At start-up nothing could show a quest's window or reward, so quests keep still.
    private static bool IsStartingUp => SceneManager.Instance.CurrentScene == ScenesNames.EntryPoint;

    public void SubscribeUpdate(Action listener) => _onUpdate += listener;

    public void UnSubscribeUpdate(Action listener) => _onUpdate -= listener;

    public void Initialize()
    {
        UnSubscribeTriggers();
        switch (Status)
        {
            case QuestStatusType.Activated when StaticQuest.StartTrigger.Key == QuestTriggerExecuter.None:
                SetStart();
                break;
            case QuestStatusType.UnActivated or QuestStatusType.Activated:
                SubscribeTriggers();
                break;
            case QuestStatusType.Started:
                foreach (var task in TaskList.Where(task => task.IsOpen))
                    task.Initialize();
                break;
        }
    }

    /// <summary>Activates a quest that waits for an item which the player already holds.</summary>
    public bool AfterInitializeCheck()
    {
        var (executer, itemId) = StaticQuest.ActivateTrigger;
        if (
            Status != QuestStatusType.UnActivated
            || executer != QuestTriggerExecuter.Item
            || Game.Player.Inventory.GetExistAmount(itemId) <= 0
        )
            return false;
        SetActivate();
        return true;
    }

    public void Deactivate()
    {
        UnSubscribeTriggers();
        TaskList.ForEach(task => task.Deactivate());
    }

    public void SetActivate()
    {
        if (Status == QuestStatusType.UnActivated && EndPhase(StaticQuest.ActivateTriggerEnd, FinishActivation))
            Game.Analytics.ActivateQuest(StaticQuest.Id);
    }

    public void SetStart()
    {
        if (Status <= QuestStatusType.Activated && EndPhase(StaticQuest.StartTriggerEnd, FinishStart))
            Game.Analytics.StartQuest(StaticQuest.Id);
    }

    public void SetComplete()
    {
        if (Status == QuestStatusType.Completed)
            return;
        var player = Game.Player;
        foreach (var feature in StaticQuest.RewardFeatures.Where(feature => !player.Features.Exist(feature)))
            player.Features.Add(feature);

        IsTracking = false;
        Status = QuestStatusType.Completed;
        Save();
        Sounds.MineComplete.Play();
        QuestHelper.ExtractQuestReward(StaticQuest);

        // The closing window pauses the game, and the autosave with it.
        player.Save();

        Log.Info(StaticQuest.Id);
        EventManager.Instance.Publish(new QuestCompleteEvent(this));
        if (TryShow(StaticQuest.EndMethod, onClose: null))
            Game.Analytics.CompleteQuest(StaticQuest.Id);
        else
            Game.Log.Log("No dialog for EndMethod" + StaticQuest.Id);
    }

    public void SetTracking(bool isTracking)
    {
        IsTracking = isTracking;
        Save();
        EventManager.Instance.Publish(new QuestUpdateTrackingEvent(this));
    }

    public void SetReset() => Status = QuestStatusType.UnActivated;

    public void Save()
    {
        EventManager.Instance.Publish(new QuestUpdateEvent(this));
        Game.Player.Save();
        _onUpdate?.Invoke();
    }

    /// <summary>Shows the window that ends a phase; the status changes when it closes. False when there is nothing to report.</summary>
    private bool EndPhase(KeyValuePair<QuestInteractionMethodType, string> window, Action finish)
    {
        if (IsStartingUp || IsPending(finish))
            return false;
        if (TryShow(window, finish))
            return true;
        Game.Log.LogError($"No dialog {StaticQuest.Id} : {window.Value}");
        finish();
        return false;
    }

    // The windows are asked rather than a flag kept, because a scene change drops them without a word.
    private static bool IsPending(Action finish) =>
        WindowManager.Instance.Get<WindowDialogue>()?.WillCall(finish) == true
        || Game.Player.Quests.Discoveries.WillCall(finish);

    private bool TryShow(KeyValuePair<QuestInteractionMethodType, string> window, Action? onClose)
    {
        switch (window.Key)
        {
            case QuestInteractionMethodType.DialogueWindow:
                if (Quests.FindDialogue(window.Value) is not { } dialogue)
                    return false;
                WindowDialogue.Play(dialogue, onClose, withPause: true);
                return true;
            case QuestInteractionMethodType.DiscoverWindow:
                Game.Player.Quests.Discoveries.Show(StaticQuest.Id, window.Value, onClose);
                return true;
            default:
                onClose?.Invoke();
                return true;
        }
    }

    private void FinishActivation() => Enter(QuestStatusType.Activated, new QuestActivateEvent(this));

    private void FinishStart() => Enter(QuestStatusType.Started, new QuestStartEvent(this));

    private void Enter<TEvent>(QuestStatusType status, TEvent announcement)
    {
        if (Status >= status)
            return;
        Status = status;
        Save();
        EventManager.Instance.Publish(announcement);
    }
}

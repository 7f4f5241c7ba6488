namespace Vantorel.Deepward;

/// <summary>Shows a node, or enables a component, exactly while a quest has a certain status.</summary>
public sealed class QuestItemEnableByStatus(
    string id,
    QuestStatusType status,
    Node? target,
    Component? component = null
) : Behaviour
{
    protected override void OnStart()
    {
        if (Game.Player.Quests.QuestList.Find(quest => quest.StaticQuest.Id == id) is not { } known)
            return;
        this.Listen<QuestCompleteEvent>(change => Check(change.Quest));
        this.Listen<QuestActivateEvent>(change => Check(change.Quest));
        this.Listen<QuestStartEvent>(change => Check(change.Quest));
        Check(known);
    }

    private void Check(Quest quest)
    {
        if (quest.StaticQuest.Id != id)
            return;
        target?.Active = quest.Status == status;
        component?.Enabled = quest.Status == status;
    }
}

/// <summary>Shows a node, or enables a component, by whether a seasonal event was on when the scene started.</summary>
public sealed class EventItemEnableByStatus(
    GameEventType eventType,
    bool status,
    Node? target,
    Component? component = null
) : Behaviour
{
    protected override void OnStart()
    {
        if (Game.GameEvents.GetEvent(eventType) is not { } gameEvent)
            return;
        target?.Active = gameEvent.IsActive == status;
        component?.Enabled = gameEvent.IsActive == status;
    }
}

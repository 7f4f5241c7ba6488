/*
 * Matches saved event states to their static definitions and keeps the player's quests in step
 * with them. The constructor only builds the list; Initialize then adds the quests of active
 * events and removes those of inactive ones. It works through Game.Player.Quests, so the player
 * must be in place before it is called.
 */
namespace Core;

/// <summary>The seasonal events that the game knows the state of.</summary>
public sealed class GameEvents
{
    public GameEvents(List<Saved.GameEvent>? states)
    {
        foreach (var state in states.Present())
        {
            // A state whose definition is no longer known is logged and left out, so it cannot be
            // found later.
            if (Game.StaticData.GameEvents.Find(known => known.Id == state.Id) is not { } definition)
            {
                Game.Log.Log($"Event {state.Id} not exist");
                continue;
            }

            Game.Log.Log($"Event {state.Id} status {state.IsActive}");
            Events.Add(new GameEvent(definition, state));
        }
    }

    public List<GameEvent> Events { get; } = [];

    public void Initialize() => Events.ForEach(gameEvent => gameEvent.Initialize());

    public bool IsActive(GameEventType type) => GetEvent(type) is { IsActive: true };

    /// <summary>
    /// When events share a type, the first in saved order is returned.
    /// </summary>
    public GameEvent? GetEvent(GameEventType type) => Events.Find(gameEvent => gameEvent.StaticGameEvent.Type == type);
}

/// <summary>One seasonal event, whose quests come and go with it.</summary>
public sealed class GameEvent(Static.GameEvent definition, Saved.GameEvent state)
{
    public Static.GameEvent StaticGameEvent { get; } = definition;
    public bool IsActive { get; } = state.IsActive;
    public long EndTime { get; } = state.EndTime;
    /// <summary>
    /// Turns negative once the end has passed; IsActive does not change with it.
    /// </summary>
    public long Left => EndTime - UnixTime.Now;

    public void Initialize()
    {
        var quests = Game.Player.Quests;
        foreach (var id in StaticGameEvent.Quests)
        {
            var present = quests.Find(id);
            if (!IsActive)
                quests.Remove(present);
            else if (present is null)
                AddQuest(id);
        }
    }

    private void AddQuest(string id)
    {
        if (Game.StaticData.Quests.Find(quest => quest.Id == id) is { } quest)
            Game.Player.Quests.Add(quest);
        else
            Game.Log.Log($"Quest not exist {id} on event {StaticGameEvent.Id}");
    }
}

namespace Vantorel.Content;

/// <summary>The quests with their tasks, goals and dialogues.</summary>
public static class QuestData
{
    public static void AddTo(StaticData data)
    {
        // TODO: the quests.
    }
}

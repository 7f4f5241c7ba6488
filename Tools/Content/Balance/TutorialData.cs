namespace Vantorel.Content;

/// <summary>The tutorial's dialogues.</summary>
public static class TutorialData
{
    public static void AddTo(StaticData data)
    {
        // TODO: the 17 dialogues.
    }
}

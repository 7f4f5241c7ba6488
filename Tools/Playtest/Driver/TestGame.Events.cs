namespace Vantorel.Playtest;

// Listening in on the event bus.
public sealed partial class TestGame
{
    /// <summary>A list that fills with the events of this type from now on.</summary>
    public List<T> Record<T>()
    {
        List<T> heard = [];
        EventManager.Instance.Subscribe<T>(heard.Add);
        return heard;
    }
}

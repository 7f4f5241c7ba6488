namespace Vantorel.Deepward;

// TODO: the badges.
public sealed class RedDotsController
{
    public void Save() { }
}

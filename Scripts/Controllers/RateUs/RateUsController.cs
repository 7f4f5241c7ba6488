namespace Vantorel.Deepward;

// TODO: when to ask for a rating.
public sealed class RateUsController
{
    public void Save() { }
}

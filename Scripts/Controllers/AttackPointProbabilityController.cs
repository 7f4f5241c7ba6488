namespace Vantorel.Deepward;

// TODO: the difficulty modes.
public sealed class AttackPointProbabilityController
{
    public void Save() { }
}

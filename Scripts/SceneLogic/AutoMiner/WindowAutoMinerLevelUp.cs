namespace Vantorel.Deepward;

// TODO: the new model of the machine.
public sealed class WindowAutoMinerLevelUp : WindowBase
{
    protected override Widget Layout() => new();
}

namespace Vantorel.Deepward;

// TODO: the introduction of an ability.
public sealed class WindowNewEnergyAbility : WindowBase
{
    public void Initialize(AbilityType abilityType, Action? onClose) { }

    protected override Widget Layout() => new();
}

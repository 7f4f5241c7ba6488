namespace Vantorel.Engine;

/// <summary>A button that stays on or off. It reports every change, also one made from code.</summary>
public class Toggle : Button
{
    private bool _isOn;

    public event Action<bool>? Changed;

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            field?.Members.Add(this);
        }
    }

    public bool IsOn
    {
        get => _isOn;
        set => Set(value, notify: true);
    }

    public void SetWithoutNotify(bool isOn) => Set(isOn, notify: false);

    protected override void OnClick()
    {
        if (!IsOn || Group == null)
            IsOn = !IsOn;
        base.OnClick();
    }

    protected override void OnDestroy() => Group = null;

    /// <summary>Lets the look follow <see cref="IsOn"/>.</summary>
    protected virtual void OnSwitched() { }

    private void Set(bool isOn, bool notify)
    {
        if (_isOn == isOn)
            return;
        _isOn = isOn;
        OnSwitched();
        if (isOn && Group != null)
        {
            foreach (var other in Group.Members.Where(member => member != this).ToList())
                other.Set(false, notify);
        }
        if (notify)
            Changed?.Invoke(isOn);
    }
}

/// <summary>Toggles of which at most one is on; clicking that one leaves it on.</summary>
public sealed class ToggleGroup
{
    public Toggle? Selected => Members.Find(member => member.IsOn);

    internal List<Toggle> Members { get; } = [];
}

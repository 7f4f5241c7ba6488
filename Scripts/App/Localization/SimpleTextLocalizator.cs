namespace Vantorel.Deepward;

/// <summary>Keeps a text in the chosen language, also when that changes while it is on screen.</summary>
public sealed class SimpleTextLocalizator(
    string key,
    Action<string> show,
    string beforeText = "",
    string afterText = ""
) : Behaviour
{
    public void Refresh() => show(beforeText + key.Localized() + afterText);

    protected override void OnEnable() => Refresh();
}

namespace Vantorel.Deepward;

// TODO: the bubble and the speakers.
public sealed partial class WindowDialogue
{
    private readonly Label _text = new();
    private readonly Widget _nextButton = new();

    protected override Widget Layout() => new Button().Also(button => button.Clicked += Next).With(_text, _nextButton);

    private void ShowSpeaker(Monologue phrase) { }

    private void ClearCharacters() { }
}

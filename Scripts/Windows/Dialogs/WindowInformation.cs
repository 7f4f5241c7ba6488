/*
 * Fills a one-button message dialog and runs a callback when it closes. Initialize sets the words
 * and the callback, ChangeText replaces words only, and OnClose blanks the words before it invokes
 * the callback.
 */
namespace Vantorel.Deepward;

/// <summary>A message with one button.</summary>
public sealed partial class WindowInformation : WindowBase
{
    private Action? _onClose;

    /// <param name="onClose">Runs however the window is closed.</param>
    public void Initialize(
        string headerText,
        string descriptionText,
        string buttonText,
        bool isNeedLocalizeHeader = true,
        bool isNeedLocalizeDescription = true,
        bool isNeedLocalizeButton = true,
        Action? onClose = null
    )
    {
        // Each flag says whether its text is a key to look up; pass false for text that is ready
        // to show, as WindowSettings does with the player's id.
        _headerText.Text = headerText.LocalizedIf(isNeedLocalizeHeader);
        _descriptionText.Text = descriptionText.LocalizedIf(isNeedLocalizeDescription);
        _button.WithText(buttonText.LocalizedIf(isNeedLocalizeButton));
        _onClose = onClose;
    }

    /// <summary>
    /// Takes finished text: unlike Initialize it looks nothing up, so callers localize first.
    /// </summary>
    public void ChangeText(string headerText, string descriptionText)
    {
        _headerText.Text = headerText;
        ChangeText(descriptionText);
    }

    public void ChangeText(string descriptionText) => _descriptionText.Text = descriptionText;

    public override void OnClose()
    {
        base.OnClose();
        _headerText.Text = _descriptionText.Text = _button.Caption.Text = "";
        // Runs last, so that words the callback sets on this same window are not blanked.
        _onClose?.Invoke();
    }
}

/*
 * Builds the name dialog: a face with a hint, the input box with a verdict icon at its right end,
 * one line shared by the two verdict texts, and the button. Clear and OnEndEdit switch the texts,
 * the icon and the button's style.
 */
namespace Vantorel.Deepward;

public sealed partial class WindowNickname
{
    /// <summary>
    /// The upper length limit is kept here, by the input box; IsAllowed checks the lower one.
    /// </summary>
    private readonly TextBox _inputField = Ui.Input("window_nickname_placeholder")
        .Also(input => input.CharacterLimit = LongestName);
    private readonly Label _hint = Ui.Ink();
    private readonly Label _invalidNickname = Ui.Text("window_nickname_invalid").Colored(Theme.BadText);
    private readonly Label _nicknameAvailable = Ui.Text("window_nickname_available").Colored(Theme.GoodText);
    private readonly Image _verdictIcon = Ui.Icon();
    private readonly PushButton _sendButton = Ui.Button("ui_ok", ButtonStyle.Grey);

    protected override Widget Layout() =>
        Ui.Dialog(
                "window_nickname_header",
                Close,
                Ui.Message(CharacterRig.Face(CharacterType.Encelad, 132), _hint),
                _inputField.Wide(560).With(_verdictIcon.Pinned(Anchor.Right, 44)),
                Ui.Stack(_invalidNickname, _nicknameAvailable).Tall(40),
                _sendButton.OnClick(Save)
            )
            .Wide(1000);
}

/*
 * Lays out the terms scene: the cavern at the back, the dialog with its two buttons over it, and
 * the burglar in front. Build adds the result, and the buttons call back into the controller's
 * other half.
 */
namespace Vantorel.Deepward;

public sealed partial class AgreementsSceneController
{
    /// <summary>
    /// Kept in a field because AnimateBurglar shows and moves it later. It starts hidden so that it
    /// isn't seen standing before its entrance.
    /// </summary>
    private readonly Rig _burglar = CharacterRig.Of(CharacterType.Burglar).Hidden();

    private Canvas Layout() =>
        new Canvas().With(
            new TitleCavern().Fill(),
            Ui.Dialog(
                    "agreements_top_info_title",
                    onClose: null,
                    Ui.Bubble(Anchor.Left, Ui.Ink("agreements_top_info_description").TextSized(32)).FillWidth(),
                    Term(Icons.Lock, "agreements_center_info"),
                    Term(Icons.Gift, "agreements_bottom_info"),
                    Ui.Hint("agreements_hint"),
                    Ui.Row(
                        Ui.Button("agreements_policy_button", ButtonStyle.Blue, GoToPrivacyPolicy)
                            .Also(button => button.Active = GameSettings.PrivacyPolicyUrl != ""),
                        Ui.Button("agreements_accept_button", ButtonStyle.Green, AcceptAgreements).AtLeast(width: 340)
                    )
                )
                .Also(dialog => dialog.HasBackdrop = false)
                .Wide(1040)
                .At(Anchor.Center, 270),
            _burglar.Sized(620, 800).At(Anchor.Bottom, -560, 100)
        );

    /// <summary>
    /// The text grows to take the width that the fixed 96 of the icon leaves.
    /// </summary>
    private static Panel Term(Sprite icon, string key) =>
        Ui.Inset(Ui.Row(Ui.Icon(icon, 96), Ui.Text(key).AlignLeft().Grow()).FillWidth()).FillWidth();
}

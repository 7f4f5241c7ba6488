/*
 * Lays out the talk with the god: a button over the whole window, his speech bubble, and two
 * framed dialogs for the gift and the warning. The answers to his offer sit inside the bubble,
 * while the dialogs are its siblings, so the bubble can be hidden without hiding them. The widgets
 * that change are fields, which the talk's routines fill and ShowPanel switches. Accepting the
 * offer only opens the warning; the confirm button there is what begins the new run.
 */
namespace Vantorel.Deepward;

public sealed partial class WindowPrestige
{
    private const float SpeechWidth = 1000;

    // Moved right of the god, so that the pickaxe's health in the corner stays clear, and its tail turned back to him.
    private const float SpeechShift = 130;

    /// <summary>
    /// The tail is measured as a share of the width, so the shift is divided by it: 0.5 - 130 /
    /// 1000 = 0.37. That puts the tail 130 to the left of the bubble's middle, which cancels the
    /// shift. Change the width or the shift through the constants and the tail follows.
    /// </summary>
    private readonly Speech _speech = new Speech(Anchor.Top) { TailAt = 0.5f - SpeechShift / SpeechWidth }
        .Wide(SpeechWidth)
        .AtLeast(height: 220)
        .At(Anchor.Bottom, SpeechShift, 70);
    /// <summary>
    /// This row and the two panels below are switched together by ShowPanel, which leaves at most
    /// one of them active.
    /// </summary>
    private readonly Row _choicePanel = Ui.Row();
    private readonly Widget _warningPanel = Ui.Stack();
    private readonly Widget _completePanel = Ui.Stack();
    /// <summary>
    /// Both level icons show the prestige on offer, one above the current level, and are set
    /// together in Initialize.
    /// </summary>
    private readonly Image _choiceLevelIcon = Ui.Icon(null, 130);
    private readonly Image _warningLevelIcon = Ui.Icon(null, 200);
    /// <summary>
    /// The picture, its rarity background and the name are filled in GetPrestigeReward just before
    /// the gift dialog is shown.
    /// </summary>
    private readonly Image _pickaxeBackground = Ui.Icon(null, 300);
    private readonly Image _pickaxeIcon = Ui.Icon(null, 260);
    private readonly Label _pickaxeName = Ui.Heading().TextSized(Theme.ButtonTextSize).Colored(Theme.GoldText);

    /// <summary>
    /// The full-size button and the bubble's next button share one handler, so a click on either
    /// moves the talk on.
    /// </summary>
    protected override Widget Layout() =>
        Ui.Stack(
            new Button().OnClick(Click).Fill(),
            // The answers are the player's side of the talk, so they come in the bubble, under the question.
            _speech
                .Also(speech => speech.NextButton.OnClick(Click))
                .With(
                    _choicePanel.With(
                        Ui.Button("window_prestige_stay", ButtonStyle.Wood, ChoiceNoClick),
                        _choiceLevelIcon,
                        Ui.Button("window_prestige_accept", ButtonStyle.Gold, ChoiceYesClick)
                    )
                ),
            _completePanel
                .Fill()
                .With(
                    Ui.Dialog(
                            "window_prestige_gift_header",
                            null,
                            Ui.Showcase(Ui.Stack(_pickaxeBackground, _pickaxeIcon), 380),
                            _pickaxeName,
                            Ui.Text("window_prestige_gift_hint"),
                            Ui.Button("window_prestige_thanks", ButtonStyle.Green, ThanksClick)
                        )
                        .WithRibbon(Theme.Gold)
                ),
            _warningPanel
                .Fill()
                .With(
                    Ui.Dialog(
                        "window_prestige_warning_header",
                        null,
                        Ui.Showcase(_warningLevelIcon, 220),
                        Ui.Row(
                                Ui.Inset(
                                        Ui.Heading("window_prestige_lost_header").Colored(Theme.BadText),
                                        Ui.Text("window_prestige_lost")
                                    )
                                    .Wide(540),
                                Ui.Inset(
                                        Ui.Heading("window_prestige_kept_header").Colored(Theme.GoodText),
                                        Ui.Text("window_prestige_kept")
                                    )
                                    .Wide(540)
                            )
                            .Aligned(Align.Stretch),
                        Ui.Text("window_prestige_warning"),
                        Ui.Row(
                            Ui.Button("window_prestige_stay", ButtonStyle.Wood, WarningNoClick),
                            Ui.Button("window_prestige_confirm", ButtonStyle.Red, WarningYesClick)
                        )
                    )
                )
        );
}

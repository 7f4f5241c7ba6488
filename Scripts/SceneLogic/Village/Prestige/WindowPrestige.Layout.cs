namespace Vantorel.Deepward;

public sealed partial class WindowPrestige
{
    private readonly Label _monologueText = Ui.Ink().TextSized(Theme.HeadingSize);
    private readonly Image _nextArrow = Ui.Icon(Icons.ArrowRight, 64).Hidden();
    private readonly Widget _speech = Ui.Stack();
    private readonly Row _choicePanel = Ui.Row();
    private readonly Widget _warningPanel = Ui.Stack();
    private readonly Widget _completePanel = Ui.Stack();
    private readonly Image _choiceLevelIcon = Ui.Icon(null, 130);
    private readonly Image _warningLevelIcon = Ui.Icon(null, 200);
    private readonly Image _pickaxeBackground = Ui.Icon(null, 300);
    private readonly Image _pickaxeIcon = Ui.Icon(null, 260);
    private readonly Label _pickaxeName = Ui.Heading().TextSized(Theme.ButtonTextSize).Colored(Theme.GoldText);

    protected override Widget Layout() =>
        Ui.Stack(
            new Button().OnClick(Click).Fill(),
            Ui.Column(
                    _choicePanel.With(
                        Ui.Button("window_prestige_stay", ButtonStyle.Wood, ChoiceNoClick),
                        _choiceLevelIcon,
                        Ui.Button("window_prestige_accept", ButtonStyle.Gold, ChoiceYesClick)
                    ),
                    _speech.With(
                        Ui.Parchment(_monologueText).Padded(80, 30).Sized(1400, 200),
                        Ui.Sign("window_prestige_god").Pinned(Anchor.TopLeft, 220, 4),
                        _nextArrow.Pinned(Anchor.BottomRight, -50, 44)
                    )
                )
                .At(Anchor.Bottom, 0, Theme.ScreenMargin),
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

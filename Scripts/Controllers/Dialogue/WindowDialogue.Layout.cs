namespace Vantorel.Deepward;

public sealed partial class WindowDialogue
{
    private const float FigureHeight = 900;
    private const float FigureX = 530;
    private const float BubbleX = 310;
    private const float NextButtonBob = 10;

    private static readonly Speaker[] Speakers =
    [
        new("blacksmith", CharacterType.Blacksmith, Theme.Red, BubbleOnLeft: true),
        new("merchant", CharacterType.Merchant, Theme.Purple, BubbleOnLeft: true),
        new("valeri", CharacterType.Valeri, Theme.Gold, BubbleOnLeft: true),
        new("burglar", CharacterType.Burglar, Theme.Green, BubbleOnLeft: false),
        new("encelad", CharacterType.Encelad, Theme.Blue, BubbleOnLeft: false),
    ];

    private readonly Widget _figures = Ui.Stack().Fill();
    private readonly Image _glow = Ui.Glow(Color.Clear, 1300);
    private readonly Bubble _windowBubble = Ui.Bubble(Anchor.Right);
    private readonly Label _characterNameText = Ui.Heading().TextSized(Theme.ButtonTextSize);
    private readonly Strip _characterNameBackground = Ui.Sign();
    private readonly Label _text = Ui.Ink().TextSized(38).AlignLeft();
    private readonly PushButton _nextButton = Ui.RoundButton(Icons.ArrowRight, ButtonStyle.Green);

    protected override Widget Layout() =>
        new Button()
            .OnClick(Next)
            .With(
                new Solid(Theme.Dim.WithAlpha(0.5f)).Fill(),
                _glow.At(Anchor.Bottom, 0, -220),
                _figures,
                _windowBubble
                    .Wide(900)
                    .AtLeast(height: 280)
                    .Padded(50, 58, 50, 54)
                    .With(
                        _text.FillWidth(),
                        _characterNameBackground.Tall(74).With(_characterNameText).Pinned(Anchor.TopLeft, 180),
                        _nextButton.OnClick(Next).Pinned(Anchor.Bottom)
                    )
            );

    protected override void OnStart() =>
        _nextButton.MoveYTo(NextButtonBob, 0.5f).Eased(Ease.InOutSine).Yoyo().Unscaled();

    private void PlaceFor(Speaker speaker, Rig figure)
    {
        var side = speaker.BubbleOnLeft ? -1 : 1;
        figure.Mirrored = speaker.BubbleOnLeft;
        figure.Tall(FigureHeight).At(Anchor.Bottom, -side * FigureX, -30);
        _glow.Tinted(speaker.Tone.Top.WithAlpha(0.4f)).Position = _glow.Position with { X = -side * FigureX };
        _characterNameBackground.Style = BoxStyle.Sign with { Tone = speaker.Tone };
        _characterNameText.Color = Color.Lerp(speaker.Tone.Top, Color.White, 0.85f);
        _windowBubble.Side = speaker.BubbleOnLeft ? Anchor.Right : Anchor.Left;
        _windowBubble.Position = new Vector2(side * BubbleX, 0);
        _nextButton.Position = _nextButton.Position with { X = (speaker.BubbleOnLeft ? 0 : 520) - side * BubbleX };
    }

    private sealed record Speaker(string Id, CharacterType Character, Tone Tone, bool BubbleOnLeft);
}

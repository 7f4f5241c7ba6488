/*
 * Builds the dialogue window and arranges it around whoever is speaking. Layout creates the fixed
 * parts once, with a full-window button so that a click on the backdrop also calls Next. PlaceFor
 * then moves the figure, glow and bubble for each phrase of a known speaker, with BubbleOnLeft
 * deciding every side.
 */
namespace Vantorel.Deepward;

public sealed partial class WindowDialogue
{
    private const float FigureHeight = 900;
    private const float FigureX = 530;
    private const float BubbleX = 310;

    // The button sits further in under a bubble on the right, clear of the speaker's hand.
    private const float NextButtonInset = 140;
    private const float NextButtonInsetOnTheRight = 240;

    /// <summary>
    /// ShowSpeaker looks up a phrase's CharacterId among these ids. A character not listed here
    /// gets a name in the bubble but no figure.
    /// </summary>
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
    private readonly Speech _windowBubble = new(Anchor.Right);

    protected override Widget Layout() =>
        new Button()
            .OnClick(Next)
            .With(
                new Solid(Theme.Dim.WithAlpha(0.5f)).Fill(),
                _glow.At(Anchor.Bottom, 0, -220),
                _figures,
                _windowBubble.Wide(900).AtLeast(height: 280).Also(bubble => bubble.NextButton.OnClick(Next))
            );

    private void PlaceFor(Speaker speaker, Rig figure)
    {
        // The bubble goes to this side and the figure to the opposite one. For the blacksmith side
        // is -1, so the bubble sits at x = -310 and the figure at x = 530.
        var side = speaker.BubbleOnLeft ? -1 : 1;
        figure.Mirrored = speaker.BubbleOnLeft;
        figure.Tall(FigureHeight).At(Anchor.Bottom, -side * FigureX, -30);
        // Only X changes, so the glow keeps the height given in Layout.
        _glow.Tinted(speaker.Tone.Top.WithAlpha(0.4f)).Position = _glow.Position with { X = -side * FigureX };
        _windowBubble.Side = speaker.BubbleOnLeft ? Anchor.Right : Anchor.Left;
        _windowBubble.Position = new Vector2(side * BubbleX, 0);
        _windowBubble.NextButton.Position = _windowBubble.NextButton.Position with
        {
            X = -(speaker.BubbleOnLeft ? NextButtonInset : NextButtonInsetOnTheRight),
        };
    }

    private sealed record Speaker(string Id, CharacterType Character, Tone Tone, bool BubbleOnLeft);
}

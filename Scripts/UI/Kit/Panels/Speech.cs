namespace Vantorel.Deepward;

/// <summary>
/// What a character says: a bubble with the speaker's name on a plate over its top edge, and a button that bobs at its
/// foot while more is to follow. Everyone who talks to the player talks through one of these.
/// </summary>
public sealed class Speech : Bubble
{
    private const float NextButtonBob = 10;

    // A long name grows to the right, and stays over the bubble.
    private const float PlateInset = 80;

    private readonly Strip _plate = Ui.Sign().Tall(74);
    private readonly Label _name = Ui.Heading().TextSized(Theme.ButtonTextSize);

    /// <param name="tail">The <see cref="Anchor"/> of the side that faces the speaker.</param>
    public Speech(Vector2 tail)
        : base(tail)
    {
        Padding = new Insets(50, 58, 50, 54);
        AddRange(
            Text.FillWidth(),
            _plate.With(_name).Pinned(Anchor.TopLeft, PlateInset).Pivoted(Anchor.Left),
            NextButton.Pinned(Anchor.BottomRight, -140)
        );
    }

    public Label Text { get; } = Ui.Ink().TextSized(38).AlignLeft();

    /// <summary>Shown while more follows. It bobs, so that it reads as something to press.</summary>
    public PushButton NextButton { get; } = Ui.RoundButton(Icons.ArrowRight, ButtonStyle.Green);

    /// <summary>The plate with the speaker's name, which stands out over the bubble's top edge.</summary>
    public Widget Plate => _plate;

    /// <summary>
    /// The speaker's name, already in the player's language, on a plate of the speaker's colour. The plate reads as the
    /// start of a line, "Name:", whoever speaks; an empty name takes the plate away.
    /// </summary>
    /// <param name="tone">Null keeps the colour that the plate has.</param>
    public void SetSpeaker(string name, Tone? tone = null)
    {
        _name.Text = name.Length > 0 ? name + ":" : "";
        _plate.Active = name.Length > 0;
        if (tone is not { } colour)
            return;
        _name.Color = Color.Lerp(colour.Top, Color.White, 0.85f);
        _plate.Style = BoxStyle.Sign with { Tone = colour };
    }

    protected override void OnStart() =>
        NextButton.MoveYTo(NextButtonBob, 0.5f).Eased(Ease.InOutSine).Yoyo().Unscaled();

    // A tail on the top edge may point where the plate would be: the plate then moves just clear of it, to the left
    // where there is room, else to the right.
    protected override void OnLateUpdate()
    {
        var x = PlateInset;
        if (Side == Anchor.Top)
        {
            var (tail, width) = (TailAt * Size.X, _plate.Size.X);
            var (before, after) = (tail - TailSize / 2 - Theme.SmallGap, tail + TailSize / 2 + Theme.SmallGap);
            if (after > x && before < x + width)
                x = before - width >= Theme.Gap ? before - width : after;
        }
        _plate.Position = _plate.Position with { X = x };
    }
}

/*
 * Holds the widgets of the wall panel and their arrangement: a name plate above a health bar that
 * carries the icon, the buffs and the warning. Several start hidden, and the event handlers in the
 * other half of the class switch them on and off through these fields, so Layout itself decides
 * nothing about the current section.
 */
namespace Vantorel.Deepward;

public sealed partial class MineSceneUiWallInfoPanel
{
    // The ores' colours are lost against half of the biomes without something dark behind them.
    private readonly Strip _namePlate = new Strip(BoxStyle.Pill).Hidden();
    private readonly Label _wallName = Ui.Heading();
    private readonly Label _wallNumberText = Ui.Amount().TextSized(Theme.BodySize).Colored(Theme.BodyText).Hidden();
    private readonly Image _wallIcon = Ui.Icon(null, 84);
    /// <summary>
    /// Pinned to the bar's left but pivoted on its own right edge, so added buffs extend the row
    /// outwards and not over the bar.
    /// </summary>
    private readonly Row _buffItemsContainer = Ui.Row().Spaced(4);
    private readonly PushButton _hintButton = Ui.RoundButton(Icons.Warning, size: 72).Hidden();
    private readonly Label _hintBubbleText = Ui.Ink();
    /// <summary>
    /// The bubble is itself pressable: a click anywhere on it closes the warning.
    /// </summary>
    private readonly Pressable _hintBubble = Ui.Pressable().Hidden();

    public TrailingBar HealthBar { get; } = new TrailingBar(Theme.Red).Hidden();

    protected override Widget Layout() =>
        Ui.Column(
                _namePlate.With(_wallName, _wallNumberText).Spaced(Theme.SmallGap).Padded(30, 0).Tall(56),
                HealthBar
                    .Wide(640)
                    .With(
                        _wallIcon.Pinned(Anchor.Left, -4),
                        _buffItemsContainer.Pinned(Anchor.Left, -54).Pivoted(Anchor.Right),
                        _hintButton.OnClick(WallHealthHintClick).Pinned(Anchor.Right, 50),
                        _hintBubble
                            .OnClick(WallHealthHintCloseClick)
                            .With(Ui.Bubble(Anchor.Top, _hintBubbleText).Also(bubble => bubble.TailAt = 0.1f).Wide(380))
                            .Pinned(Anchor.Right, 10, -66)
                            .Pivoted(Anchor.TopLeft)
                    )
            )
            .Spaced(4);
}

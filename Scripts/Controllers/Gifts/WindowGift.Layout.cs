/*
 * Declares the widgets of the daily gift window and arranges them: a stage holding both boxes,
 * three alternative panels below it, and a row of tiles for progress. Everything is built up
 * front, so a refresh has no widgets to create; it switches parts on and off and writes the texts.
 */
namespace Vantorel.Deepward;

public sealed partial class WindowGift
{
    private const float BoxSize = 400;

    private readonly Widget _stage = Ui.Stack().FillWidth().Tall(330);
    private readonly Rays _rays = Ui.Rays(Theme.Gold.Top, 420);
    private readonly Rig _simpleGift = GiftBox.Create(isRoyal: false);
    private readonly Rig _royalGift = GiftBox.Create(isRoyal: true);
    private readonly Row _closedPanel = Ui.Row().Tall(104);
    private readonly Row _readyPanel = Ui.Row().Tall(104);
    private readonly Column _donePanel = Ui.Column().Spaced(8);
    private readonly Label _timer = Ui.Amount();
    private readonly Label _newDayTimer = Ui.Amount();
    private readonly Label _progressTitle = Ui.Ink();
    /// <summary>
    /// Sized from DailyCount when the window is constructed. The index is the gift number, so a
    /// count of 5 gives ticks 0 to 4.
    /// </summary>
    private readonly Image[] _checkboxes =
    [
        .. Enumerable.Range(0, GiftBox.DailyCount).Select(_ => Ui.Icon(Icons.Tick, 68)),
    ];

    protected override Widget Layout() =>
        Ui.Dialog(
            "window_gift_header",
            Close,
            _stage.With(_rays, Ui.Glow(Theme.GoldText.WithAlpha(0.6f), 440), Stand(_simpleGift), Stand(_royalGift)),
            _closedPanel.With(Ui.Heading("window_gift_next"), Ui.Pill(Ui.Icon(Icons.Clock), _timer)),
            _donePanel.With(
                Ui.Text("window_gift_all_opened"),
                Ui.Row(Ui.Heading("window_gift_new_day"), Ui.Pill(Ui.Icon(Icons.Clock), _newDayTimer))
            ),
            _readyPanel.With(Ui.Button("window_gift_open", ButtonStyle.Green, Open).Wide(380)),
            Ui.Parchment(_progressTitle, Ui.Row([.. _checkboxes.Select(Step)])).Spaced(14).FillWidth()
        );

    private static Rig Stand(Rig box) => box.Sized(BoxSize).Floating().At(Anchor.Bottom, 0, 6);

    /// <summary>
    /// Select passes the tick's index as giftNumber, which is how the last tile comes to have the
    /// royal picture and the gold tone.
    /// </summary>
    private static Widget Step(Image tick, int giftNumber)
    {
        var isRoyal = GiftBox.IsRoyal(giftNumber);
        var picture = Ui.Picture(Scenery.Sprite(isRoyal ? "gift_royal" : "gift_simple"));
        return Ui.Tile(isRoyal ? Theme.Gold : Theme.LightSlate, picture, 112)
            .With(tick.Pinned(Anchor.BottomRight, -16, 18));
    }
}

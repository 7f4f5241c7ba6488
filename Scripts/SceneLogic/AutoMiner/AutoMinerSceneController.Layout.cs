/*
 * Arranges the auto-miner scene: the mountain of tiers with its scroll buttons on the left, the
 * cave, store and status panel on the right, and the balances in the top corner. Layout only
 * places the widgets and wires the buttons to the controller's methods. Build calls it once the
 * mountain has its rows, and the controller then drives the same widgets through the members
 * declared here.
 */
namespace Vantorel.Deepward;

public sealed partial class AutoMinerSceneController
{
    private const float Edge = Theme.ScreenMargin;
    private const float MountainWidth = 620;

    /// <summary>
    /// Room kept free above the cave and the store for the ribbon with the title, which shares
    /// their stack.
    /// </summary>
    private const float TitleBand = 136;

    // A taller screen would only stretch the store and the panels into empty boxes: they keep the height they are
    // drawn for and stand, with their title, in the middle of the wall, while the mountain beside them shows more tiers.
    private static readonly float TallestPage = Canvas.ReferenceSize.Y;

    /// <summary>
    /// Kept in a field because SelectTier shows another tier in it each time the focus moves.
    /// </summary>
    private readonly CaveView _cave = new();

    public MountainScroll Mountain { get; } = new() { Delay = 0.1f };
    public AutoMinerSceneStatusInfoPanel StatusInfo { get; } = new();
    public AutoMinerSceneCollectInfoPanel CollectInfo { get; } = new();

    private Canvas Layout()
    {
        // The model of the machine goes into the cave's stage, at its bottom edge, so it is there
        // whichever tier the cave shows.
        _cave.Stage.Add(new AutoMinerSceneAutoMineModel().Sized(440, 420).At(Anchor.Bottom));
        return new Canvas().With(
            Ui.Backdrop(Sprite.Load("Ui/Parts/wall")),
            Mountain.At(Anchor.Left).FillHeight().Wide(MountainWidth),
            new Panel(BoxStyle.Sign).At(Anchor.Left, MountainWidth - 14).FillHeight().Wide(28).Margins(0, -20, 0, -20),
            MountainScroll.Buttons(ScrollToTop, ScrollUp, ScrollDown, ScrollToBottom).At(Anchor.Left, Edge),
            Ui.Row(
                    Ui.Button("mine_to_village", ButtonStyle.Wood, OnClickClose).WithIcon(Icons.Home),
                    Ui.Button("mine_to_map", ButtonStyle.Wood, OnClickMines).WithIcon(Icons.Map).AtLeast()
                )
                .Spaced(Theme.SmallGap)
                .At(Anchor.BottomLeft, Theme.Gap, Edge),
            Ui.Stack(
                    Ui.Column(
                            Ui.Row(_cave.Grow().FillHeight(), CollectInfo.Wide(600).FillHeight()).FillWidth().Grow(),
                            StatusInfo.FillWidth().Tall(420).Grow(0.6f)
                        )
                        .Fill()
                        .Margins(0, TitleBand, 0, Edge),
                    Ui.Ribbon(Ui.Title("village_auto_miner"), Theme.Red).At(Anchor.TopLeft, 56, -14)
                )
                .Fill()
                .Margins(MountainWidth + 44, 0, Edge, 0)
                .AtMost(height: TallestPage),
            new CurrenciesView().At(Anchor.TopRight, -Edge, -Edge).GivesWayToBalances()
        );
    }
}

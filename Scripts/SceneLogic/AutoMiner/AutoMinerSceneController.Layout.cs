namespace Vantorel.Deepward;

public sealed partial class AutoMinerSceneController
{
    private const float Edge = Theme.ScreenMargin;
    private const float MountainWidth = 620;

    private readonly CaveView _cave = new();

    public MountainScroll Mountain { get; } = new() { Delay = 0.1f };
    public AutoMinerSceneStatusInfoPanel StatusInfo { get; } = new();
    public AutoMinerSceneCollectInfoPanel CollectInfo { get; } = new();

    private Canvas Layout()
    {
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
            Ui.Column(
                    Ui.Row(_cave.Grow().FillHeight(), CollectInfo.Wide(600).FillHeight()).FillWidth().Grow(),
                    StatusInfo.FillWidth().Tall(420).Grow(0.6f)
                )
                .Fill()
                .Margins(MountainWidth + 44, 136, Edge, Edge),
            Ui.Ribbon(Ui.Title("village_auto_miner"), Theme.Red).At(Anchor.TopLeft, MountainWidth + 100, -14),
            new CurrenciesView().At(Anchor.TopRight, -Edge, -Edge).GivesWayToBalances()
        );
    }
}

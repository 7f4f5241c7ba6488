/*
 * Builds the widgets of the map scene and stacks them in layers: the mountain fills the canvas,
 * the controls lie over it, and the hardcore hint covers both. Build adds the tier rows to
 * Mountain first and calls Layout afterwards. The buttons get their click handlers here, while
 * OnStart connects the events of the checkbox and the mountain. What the widgets show is filled in
 * later, mostly by OnMineClick when a mine is chosen.
 */
namespace Vantorel.Deepward;

public sealed partial class TiersSceneController
{
    private const float Edge = Theme.ScreenMargin;
    /// <summary>
    /// Whatever stands left of the mine panel is placed by this width too. The panel ends one Edge
    /// from the right, so an offset of PanelWidth + 2 * Edge leaves a gap of one Edge beside it,
    /// and PanelWidth + Edge puts the hint bubble right against it.
    /// </summary>
    private const float PanelWidth = 560;

    private readonly Label _mineInfoTierName = Ui.Heading().TextSized(Theme.ButtonTextSize).Colored(Theme.GoldText);
    private readonly Label _mineInfoMineNumber = Ui.Title();
    private readonly TunnelPreview _preview = new();
    /// <summary>
    /// ShowQuests clears and refills this for the selected mine, with one card for each distinct
    /// quest id.
    /// </summary>
    private readonly Column _questList = Ui.List().Spaced(6);
    private readonly Widget _questScroll = Ui.Stack().Hidden();
    private readonly Label _hardcoreHintText = Ui.Ink();
    /// <summary>
    /// It fills the whole canvas, so a click on it away from the bubble closes the hint. Its Active
    /// flag is the only record of whether the hint is open.
    /// </summary>
    private readonly Button _hardcoreHintPopup = new Button().Hidden();

    public MountainScroll Mountain { get; } = new();
    public PushButton VillageButton { get; } = Ui.Button("mine_to_village", ButtonStyle.Wood).WithIcon(Icons.Home);
    public PushButton StartButton { get; } = Ui.Button("tiers_start").WithIcon(Icons.Pickaxe);
    public PushButton AutoMinerButton { get; } =
        Ui.Button("village_auto_miner", ButtonStyle.Blue)
            .WithIcon(SpriteHelper.GetFeaturePicture(FeaturesType.AutoMiner));
    /// <summary>
    /// OnMineClick lets it be changed only for a mine at the highest rating. A change runs
    /// OnHardcoreToggle, which passes the mode to the selected mine and restyles the start button.
    /// </summary>
    public Checkbox HardcoreCheckbox { get; } = new();
    public PushButton HardcoreHintButton { get; } = Ui.RoundButton(Icons.Question, size: 56);
    /// <summary>
    /// ShowMineInfo pairs these with the mine's drops by position. Zip stops at the shorter side,
    /// so a drop beyond WallDrop.PerMine would go unshown without any error.
    /// </summary>
    public IReadOnlyList<TierSceneDropItem> DropItems { get; } =
    [.. Enumerable.Range(0, WallDrop.PerMine).Select(_ => new TierSceneDropItem())];

    // On a screen wider than the mountain's tunnels, the controls keep to the tunnels' width: the mine panel then
    // stands beside the tier rows, not across a band of bare rock.
    private Canvas Layout() =>
        new Canvas().With(
            Mountain.Fill(),
            Stratum
                .Middle()
                .With(
                    MountainScroll.Buttons(ScrollToTop, ScrollUp, ScrollDown, ScrollToBottom).At(Anchor.Left, Edge),
                    VillageButton.OnClick(GoToVillage).At(Anchor.BottomLeft, Edge, Edge),
                    AutoMinerButton.OnClick(OnClickOpenAutoMiner).At(Anchor.BottomRight, -PanelWidth - 2 * Edge, Edge),
                    new ArtefactsView().At(Anchor.TopRight, -PanelWidth - 2 * Edge, -Edge),
                    MinePanel().At(Anchor.Right, -Edge)
                ),
            _hardcoreHintPopup
                .OnClick(CloseHardcoreHintPopup)
                .Fill()
                .With(
                    Stratum
                        .Middle()
                        .With(
                            Ui.Bubble(Anchor.Right, _hardcoreHintText)
                                .Wide(640)
                                .At(Anchor.Right, -PanelWidth - Edge, -296)
                        )
                )
        );

    /// <summary>
    /// The panel has a fixed size, and the tunnel preview is the piece that grows into the height
    /// the others leave. Anything made taller here therefore shrinks the preview.
    /// </summary>
    private Panel MinePanel() =>
        Ui.Box(
                BoxStyle.Sign with
                {
                    Radius = 30,
                },
                Ui.Box(
                        BoxStyle.Tile(Theme.Slate),
                        _mineInfoTierName.FillWidth().Margins(top: 44),
                        _preview.FillWidth().Grow(),
                        _questScroll.With(Ui.Scroll(_questList).Fill()).FillWidth().AtMost(height: 160),
                        Ui.Inset(Ui.Hint("tiers_drops"), Ui.Row([.. DropItems]).Spaced(14))
                            .Spaced(Theme.SmallGap)
                            .Padded(14)
                            .FillWidth(),
                        new Strip(BoxStyle.Inset)
                            .FillWidth()
                            .Tall(92)
                            .Padded(16, 0)
                            .With(
                                HardcoreHintButton.OnClick(ShowHardcoreHintPopup),
                                Ui.Heading("tiers_hardcore").AlignLeft().Grow(),
                                HardcoreCheckbox
                            ),
                        StartButton.OnClick(GoToMine).FillWidth().Tall(120)
                    )
                    .Spaced(14)
                    .Fill(),
                Ui.Ribbon(_mineInfoMineNumber, Theme.Red).AtLeast(width: 380).Pinned(Anchor.Top, 0, -8)
            )
            .Sized(PanelWidth, 980)
            .Margins(top: 40)
            .Blocking();
}

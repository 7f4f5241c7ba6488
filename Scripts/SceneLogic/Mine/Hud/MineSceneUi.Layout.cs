/*
 * Holds the widgets of the mine's HUD and pins them to the edges of the canvas. Panels that need
 * the hero or the controller are created in the constructor, the others in their initializers, and
 * Build then arranges them all and wires the clicks. The ability and item panels sit inside
 * wrappers of their own, so that they can be hidden for two independent reasons.
 */
namespace Vantorel.Deepward;

public sealed partial class MineSceneUi
{
    public MineSceneUiWallInfoPanel WallPanel { get; } = new();
    public MineSceneUiPickaxeInfoPanel PickaxePanel { get; } = new();
    public MineSceneUiAbilitiesPanel AbilityPanel { get; }
    public MineSceneUiItemsPanel ItemPanel { get; }
    public MineSceneUiProgressPanel ProgressPanel { get; }
    public MineSceneUiTorchButton TorchButton { get; }
    public MineSceneUiQuestPanel QuestPanel { get; } = new();
    public PushButton PauseButton { get; } = Ui.IconButton(Icons.Pause);
    /// <summary>
    /// The view needs the icon of the very button it is added to, so it can only be made once that
    /// button exists.
    /// </summary>
    public PushButton UpgradeButton { get; } =
        Ui.IconButton(Icons.Upgrade).Also(button => button.Add(new UpgradeSkillsAndAbilitiesButtonView(button.Icon)));
    public PushButton InventoryButton { get; } =
        Ui.IconButton(Icons.Bag).Tagged(Tags.InventoryButton).With(new InventoryButtonRedDotView());

    /// <summary>What the tutorial keeps hidden until it has explained energy.</summary>
    public IReadOnlyList<Widget> EnergyAndAbilities => [_energyAndAbilities];

    /// <summary>Holds the item panel, which leads into the shop and so waits for the tutorial too.</summary>
    public Widget Items { get; } = Ui.Stack();

    /// <summary>
    /// Show and Hide switch AbilityPanel itself, not this wrapper. While the wrapper is hidden, the
    /// end of a dialogue therefore does not bring the abilities back too early.
    /// </summary>
    private readonly Widget _energyAndAbilities = Ui.Stack();

    /// <summary>
    /// The items come last so that the dim background of their open tray lies over the rest of the
    /// HUD, abilities included.
    /// </summary>
    protected override void Build() =>
        AddRange(
            Ui.Column(WallPanel, new MineSceneUiWallActionInfoPanel()).Spaced(6).At(Anchor.Top, 0, -14),
            PauseButton.OnClick(PauseButtonClick).At(Anchor.TopLeft, Theme.ScreenMargin, -Theme.ScreenMargin),
            QuestPanel.At(Anchor.TopLeft, Theme.ScreenMargin, -156).GivesWayToWindows(),
            Ui.Row(UpgradeButton.OnClick(UpgradeButtonClick), InventoryButton.OnClick(InventoryButtonClick))
                .At(Anchor.TopRight, -Theme.ScreenMargin, -Theme.ScreenMargin)
                .GivesWayToBalances(),
            Ui.Column(TorchButton, new MineSceneUiHeroBuffsPanel(), PickaxePanel)
                .Aligned(Align.Start)
                .At(Anchor.BottomLeft, Theme.ScreenMargin, 96),
            ProgressPanel.At(Anchor.Bottom, 0, 20),
            _energyAndAbilities.Fill().With(AbilityPanel.Fill()),
            Items.Fill().With(ItemPanel.Fill())
        );
}

namespace Vantorel.Deepward;

/// <summary>The arena's HUD. Nothing it opens pauses the game: the clock runs on whatever the player does.</summary>
public sealed class MinePvpSceneUi(MinePvpSceneController controller) : Canvas
{
    public bool IsUiClickable { get; private set; }
    public PushButton PauseButton { get; } = Ui.IconButton(Icons.Gear);

    /// <summary>The two lanes and the clock along the top, which run on under the menu but not under the balances.</summary>
    public MinePvpSceneUiProgressPanel Race { get; } = new(controller);
    public PushButton UpgradeButton { get; } =
        Ui.IconButton(Icons.Upgrade).Also(button => button.Add(new UpgradeSkillsAndAbilitiesButtonView(button.Icon)));
    public PushButton InventoryButton { get; } =
        Ui.IconButton(Icons.Bag).Tagged(Tags.InventoryButton).With(new InventoryButtonRedDotView());

    protected override void Build() =>
        AddRange(
            Race.At(Anchor.Top, 0, -14).GivesWayToBalances(),
            new MinePvpSceneUiWallInfoPanel().At(Anchor.Bottom, 0, Theme.ScreenMargin),
            Ui.Column(new MineSceneUiHeroBuffsPanel(), new MineSceneUiPickaxeInfoPanel())
                .Aligned(Align.Start)
                .At(Anchor.BottomLeft, Theme.ScreenMargin, 96),
            new MineSceneUiAbilitiesPanel(controller.Hero).Fill(),
            new MinePvpSceneUiPickaxeBrokePanel().Fill(),
            PauseButton.OnClick(Open<WindowPvpMinePause>).At(Anchor.TopLeft, Theme.ScreenMargin, -Theme.ScreenMargin),
            // The result window reaches into this corner with its close button.
            Ui.Row(UpgradeButton.OnClick(Open<WindowUpgrade>), InventoryButton.OnClick(Open<WindowInventory>))
                .At(Anchor.TopRight, -Theme.ScreenMargin, -Theme.ScreenMargin)
                .GivesWayToBalances()
                .GivesWayToWindows(),
            new MinePvpSceneUiEmodjiPanel().Fill()
        );

    protected override void OnCreate()
    {
        this.Listen<MineSceneSectionReadyEvent>(_ => IsUiClickable = true);
        this.Listen<MineSceneSectionPassedEvent>(_ => IsUiClickable = false);
    }

    private void Open<T>()
        where T : WindowBase, new()
    {
        if (IsUiClickable)
            WindowManager.Instance.Show<T>(withCurrencies: true);
    }
}

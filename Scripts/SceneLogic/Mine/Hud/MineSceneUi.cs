namespace Vantorel.Deepward;

/// <summary>The mine's HUD. Its four panels step aside for dialogues and the ghost.</summary>
public sealed partial class MineSceneUi : Canvas
{
    public MineSceneUi(MineSceneController controller)
    {
        var hero = controller.Hero;
        AbilityPanel = new MineSceneUiAbilitiesPanel(hero);
        ItemPanel = new MineSceneUiItemsPanel(hero, () => IsUiClickable, () => WallPanel.IsWarningOpen);
        ProgressPanel = new MineSceneUiProgressPanel(controller);
        TorchButton = new MineSceneUiTorchButton(hero);
    }

    /// <summary>False while the hero walks from one section to the next.</summary>
    public bool IsUiClickable { get; private set; }

    /// <summary>
    /// Whether a window that opens holds or ends the run. The HUD's speech bubbles hide behind those, or their words
    /// would peek out cut. The end of a run leaves the scene, so the bubbles never need to come back.
    /// </summary>
    public static bool EndsTheRun(WindowBase window) => window is WindowMineComplete or WindowLastMineComplete;

    public void Show() => SetPanels(true);

    public void Hide() => SetPanels(false);

    public void UpgradeButtonClick() => Open<WindowUpgrade>();

    public void InventoryButtonClick() => Open<WindowInventory>();

    public void PauseButtonClick() => Open<WindowMinePause>();

    protected override void OnCreate()
    {
        this.Listen<MineSceneSectionReadyEvent>(_ => IsUiClickable = true);
        this.Listen<MineSceneSectionPassedEvent>(_ => IsUiClickable = false);
        this.Listen<TierGhostAppearEvent>(OnGhostAppear);
        this.Listen<TierGhostDisappearEvent>(OnGhostDisappear);
        this.Listen<DialogStartedEvent>(_ => Hide());
        this.Listen<DialogEndEvent>(_ => Show());
    }

    private void OnGhostAppear(TierGhostAppearEvent e)
    {
        // The speech bubble stands where the pickaxe's health is.
        PickaxePanel.Active = !e.IsSpeak;
        if (e.IsSpeak)
            Hide();
        else
            WallPanel.Active = false;
    }

    private void OnGhostDisappear(TierGhostDisappearEvent e)
    {
        PickaxePanel.Active = true;
        Show();
    }

    private void SetPanels(bool isShown) =>
        WallPanel.Active = AbilityPanel.Active = ItemPanel.Active = ProgressPanel.Active = isShown;

    private void Open<T>()
        where T : WindowBase, new()
    {
        if (IsUiClickable)
            WindowManager.Instance.Show<T>(withPause: true, withCurrencies: true);
    }
}

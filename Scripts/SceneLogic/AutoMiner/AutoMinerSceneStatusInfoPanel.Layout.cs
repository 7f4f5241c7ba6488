/*
 * Declares and arranges the widgets of the status panel: the tier with its drops and progress on
 * the left, the upgrades on the right. The other half of the class fills them in and switches them
 * on and off.
 */
namespace Vantorel.Deepward;

public sealed partial class AutoMinerSceneStatusInfoPanel
{
    private readonly Label _tierName = Ui.Heading().Colored(Theme.GoldText);
    private readonly Label _tierNumber = Ui.Heading();
    /// <summary>
    /// One view for each drop of a mine, made once and reused for every tier; Initialize pairs them
    /// with the drops in order.
    /// </summary>
    private readonly ItemView[] _dropItems = [.. Enumerable.Range(0, WallDrop.PerMine).Select(_ => new ItemView(124))];
    private readonly Label _fullLabel = Ui.Heading("auto_miner_full").Colored(Theme.BadText);
    private readonly Label _progressLabel = Ui.Heading("auto_miner_digging").Colored(Theme.GoodText);
    /// <summary>
    /// A notice in the shape of a button: it is never enabled and has no click handler.
    /// </summary>
    private readonly PushButton _lockedButton = Ui.Button("auto_miner_locked")
        .WithIcon(Icons.Lock)
        .Also(button => button.Interactable = false);
    private readonly Row _levelContent = Ui.Row();

    public PushButton StartButton { get; } = Ui.Button("auto_miner_start").WithIcon(Icons.Pickaxe);
    public ProgressBar HarvestFillBar { get; } = Ui.Bar(Theme.Green);
    public ProgressBar LevelBar { get; } = Ui.Bar(Theme.Purple);
    /// <summary>
    /// The machine is looked up when the upgrade is asked for, not when the view is made.
    /// </summary>
    public AutoMinerUpgradeView Speed { get; } = new(Icons.Clock, "auto_miner_speed", () => Miner.SpeedLevel.Up());
    public AutoMinerUpgradeView Capacity { get; } =
        new(Icons.Bag, "auto_miner_capacity", () => Miner.CapacityLevel.Up());

    /// <summary>
    /// Two labels and two buttons lie on top of one another in the stack. They can share the place
    /// because UpdateState leaves exactly one of them active.
    /// </summary>
    protected override Widget Layout() =>
        Ui.Row(
            Ui.Panel(
                    Ui.Row(_tierNumber, _tierName).Spaced(Theme.SmallGap),
                    Ui.Row([Ui.Hint("auto_miner_chance").Wide(110), .. _dropItems]).Spaced(Theme.SmallGap),
                    HarvestFillBar.FillWidth(),
                    Ui.Stack(_fullLabel, _progressLabel, _lockedButton, StartButton.OnClick(ClickStart)).Tall(100)
                )
                .Spaced(16)
                .Grow()
                .FillHeight(),
            Ui.Panel(
                    _levelContent.With(Ui.Text("auto_miner_next_model"), LevelBar.Grow()).FillWidth(),
                    Speed.FillWidth().Grow(),
                    Capacity.FillWidth().Grow()
                )
                .Wide(600)
                .FillHeight()
        );
}

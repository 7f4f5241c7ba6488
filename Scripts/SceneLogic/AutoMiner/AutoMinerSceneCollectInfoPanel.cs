/*
 * Shows how full the auto-miner is and what it holds. Layout arranges the widgets, and OnStart
 * subscribes to the machine's changes and draws the first state. UpdateState then redraws
 * everything from the player's machine, so the panel keeps no copy that could go stale. Collecting
 * is left to the window that ClickCollect opens.
 */
namespace Vantorel.Deepward;

/// <summary>The machine's store: all that it holds, from whichever tiers, and the button that empties it.</summary>
public sealed class AutoMinerSceneCollectInfoPanel : View
{
    private const float ItemSize = 112;

    private readonly Row _dropContainer = Ui.Row().Spaced(Theme.SmallGap);
    private readonly Image _nothing = Ui.Icon(Icons.Bag, 100).Faded(0.2f);
    private readonly Label _capacityDescription = Ui.Text();

    public ProgressBar CapacityBar { get; } = Ui.Bar(Theme.Gold);
    public PushButton CollectButton { get; } = Ui.Button("window_workshop_collect_button", ButtonStyle.Gold);

    private static AutoMiner Miner => Game.Player.AutoMiner;

    /// <summary>
    /// The method is public and can be called without the button, so it checks for itself that
    /// there is something to show.
    /// </summary>
    public void ClickCollect()
    {
        if (Miner.EarnedResources.Count > 0)
            WindowManager.Instance.Show<WindowGetAutoMinerEarning>(withPause: true).Initialize(Miner.EarnedResources);
    }

    protected override Widget Layout() =>
        Ui.Panel(
                Ui.Heading("auto_miner_store"),
                Ui.Inset(_nothing.Floating(), Ui.ScrollSideways(_dropContainer).Fill())
                    .Padded(Theme.SmallGap, 4)
                    .FillWidth()
                    .Grow(),
                CapacityBar.FillWidth(),
                _capacityDescription,
                CollectButton.OnClick(ClickCollect).AtLeast(width: 360).Tall(88)
            )
            .Spaced(Theme.SmallGap);

    protected override void OnStart()
    {
        this.Listen<AutoMinerChangeEvent>(_ => UpdateState());
        this.Listen<AutoMinerChangeCapacityLevelEvent>(_ => UpdateState());
        UpdateState();
    }

    private void UpdateState()
    {
        // With 40 held, room for 100 and 150 at the next level, the label reads 40/100 +50 and the
        // bar stands at 0.4. At the last level there is no next one and the gain is left out.
        var (held, room) = (Miner.Capacity, Miner.CapacityLevel.StaticLevel.Capacity);
        var gain = Miner.CapacityLevel.NextStaticLevel is { } next
            ? $" <color=#00E100>+{next.Capacity - room}</color>"
            : "";
        CapacityBar.Label.Text = $"{held.Grouped()}/{room.Grouped()}{gain}";
        CapacityBar.Value = (float)held / room;
        CapacityBar.Tone = Miner.IsFull ? Theme.Red : Theme.Gold;

        // The items are rebuilt from scratch on each change; without clearing first, they would
        // pile up.
        _dropContainer.ClearChildObjects();
        foreach (var (id, count) in Miner.EarnedResources)
            _dropContainer.Add(ItemView.Of(id, count, ItemSize)).ShowPopupInfo = false;
        CollectButton.Interactable = held > 0;
        _nothing.Active = held == 0;
        // Full is tested before started, since a full machine may also be started and the player
        // then needs to hear about the store.
        _capacityDescription.Localize(
            Miner.IsFull ? "autoMiner_scene_collect_info_storage_description_storage_full"
            : Miner.Started ? "autoMiner_scene_collect_info_storage_description_select"
            : "autoMiner_scene_collect_info_storage_description_unStarted"
        );
    }
}

/*
 * Creates the buttons, counters and panels over the village and pins them to the corners of the
 * screen. The buttons are made with the object and pass their clicks to the scene controller;
 * Build only arranges them. They are public so that other code can reach a single button.
 * QuestPointers is the area against which VillageSceneQuestPointer tests the arrows, and
 * QuestPointerHeight is measured up from its lower edge.
 */
namespace Vantorel.Deepward;

/// <summary>The buttons and counters that lie over the village.</summary>
public sealed class VillageHud(VillageSceneController village) : Canvas
{
    /// <summary>About the height of the marks above the villagers' heads.</summary>
    public const float QuestPointerHeight = 590;

    private const float Edge = Theme.ScreenMargin;
    /// <summary>
    /// Used both for the column on the left and for the left margin of QuestPointers, so that the
    /// two stay in step: a villager whose arrow is behind the column counts as out of sight and
    /// gets a pointer.
    /// </summary>
    private const float ColumnWidth = 170;

    // The rating overlay comes down between the settings and the badges.
    private const float BadgesX = 420;

    public PushButton SettingsButton { get; } =
        Ui.IconButton(Icons.Gear, ButtonStyle.Wood, village.SettingsButtonClick, 92);
    public PushButton MineButton { get; } =
        Ui.Button("village_to_mine", ButtonStyle.Green, village.MineButtonClick).WithIcon(Icons.Pickaxe).Tall(120);
    public VillageButton TasksButton { get; } = new("village_tasks", Icons.Scroll, village.TasksButtonClick);
    /// <summary>
    /// Carries a tag, so it can be looked up by that as well as through this property.
    /// </summary>
    public VillageButton InventoryButton { get; } =
        new VillageButton("village_inventory", Icons.Bag, village.InventoryButtonClick).Tagged(Tags.InventoryButton);
    public VillageButton UpgradeButton { get; } = new("village_upgrade", Icons.Upgrade, village.UpgradeButtonClick);
    public VillageButton LeaderBoardButton { get; } =
        new("village_leaderboard", Icons.Trophy, village.LeaderBoardButtonClick);

    public VillageButton BurglarButton { get; } = new("village_chests", Icons.Chest, village.BurglarButtonClick);
    public VillageButton ShopButton { get; } = new("village_shop", Icons.Shop, village.ShopButtonClick);
    public VillageButton BlacksmithButton { get; } =
        new("village_blacksmith", Scenery.Sprite("icon_forge"), village.BlacksmithButtonClick);
    public WorkshopButton WorkshopButton { get; } = new(village.WorkshopButtonClick);
    /// <summary>
    /// Starts pale and deaf to clicks, and nothing in this class changes that; whoever opens the
    /// feature has to set both Interactable and Alpha.
    /// </summary>
    public VillageButton AutoMinerButton { get; } =
        new("village_auto_miner", SpriteHelper.GetFeaturePicture(FeaturesType.AutoMiner), village.AutoMinerButtonClick)
        {
            Interactable = false,
            Alpha = 0.5f,
        };
    public VillageButton TorchesButton { get; } =
        new("village_torches", SpriteHelper.GetTorchImage("pine_torch"), village.TorchesMerchantButtonClick);
    public VillageButton ArenaButton { get; } = new("village_arena", Icons.Sword, village.PvpArenaButtonClick);

    public VillageSceneBottomButtonsPanel BottomPanel { get; } = new();
    public VillageSceneQuestPanel QuestPanel { get; } = new();
    public CurrenciesView Currencies { get; } = new();

    /// <summary>What counts as in sight: the screen without the column of buttons.</summary>
    public Widget QuestPointers { get; } = new Widget().Fill().Margins(left: ColumnWidth, right: 12);

    /// <summary>
    /// Offsets run to the right and upwards from the anchor, so those from the top or the right
    /// edge are negative to lead inwards, and those from the bottom are positive.
    /// </summary>
    protected override void Build()
    {
        // These go into the panel's own container, in the order in which they are listed, and so
        // are not repeated in the AddRange below.
        BottomPanel.Buttons.With(
            BurglarButton,
            ShopButton,
            BlacksmithButton,
            WorkshopButton,
            AutoMinerButton,
            TorchesButton,
            ArenaButton
        );
        // Takes the gift's widget from village.World, so the world and its gift must exist before
        // the canvas is built.
        AddRange(
            Ui.Column(
                    SettingsButton,
                    TasksButton,
                    InventoryButton,
                    UpgradeButton,
                    new VillageSceneLeftButtonsController()
                )
                .Wide(ColumnWidth)
                .Spaced(14)
                .At(Anchor.TopLeft, 0, -Edge),
            Ui.Row(village.World.Gift.UiGift, new VillageSceneTopButtonsController())
                .At(Anchor.TopLeft, BadgesX, -Edge),
            Currencies.At(Anchor.TopRight, -Edge, -Edge).GivesWayToBalances(),
            QuestPanel.At(Anchor.TopRight, -Edge, -120).GivesWayToWindows(),
            QuestPointers,
            BottomPanel.At(Anchor.BottomLeft, 0, 10),
            new VillageSceneRightButtonsController().At(Anchor.BottomRight, -Theme.SmallGap, 156),
            Ui.Row(LeaderBoardButton, MineButton).Spaced(Theme.SmallGap).At(Anchor.BottomRight, -Edge, 18)
        );
    }
}

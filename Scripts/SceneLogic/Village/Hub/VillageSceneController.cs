/*
 * Ties the village's world, HUD, scroll view and parallax together and holds the actions that
 * their widgets call. Most HUD buttons for places pan to the building through ScrollTo and then
 * run the same BuildingClick method that opens its window or scene. Build puts the parts on screen
 * and attaches the gifts, seasonal events and tutorial, and OnStart sets the first view and begins
 * listening. Since one scroll position serves buttons, characters and drags, a new movement has to
 * stop the one in progress.
 */
namespace Vantorel.Deepward;

/// <summary>The hub between runs: pans over the village and opens what its buildings and buttons stand for.</summary>
public sealed class VillageSceneController : Scene
{
    /// <summary>How far a drag may take the view past either end of the world.</summary>
    public const float Overscroll = 130;

    /// <summary>
    /// World units per second, so the time of a scroll grows with its distance: 2500 units take
    /// half a second.
    /// </summary>
    private const float ScrollSpeed = 5000;
    private const float StartPosition = 0.4f;
    private const string TorchesGreeting = "tutorial_step_torches_shop_click";

    private readonly ScrollViewEventHandler _dragging = new();

    public VillageSceneController()
    {
        // The order matters: the scroll view wraps World, and the parallax needs the finished
        // scroll view. World and Hud are handed this scene while it is still being constructed,
        // when the properties assigned after them are null.
        World = new VillageWorld(this);
        Hud = new VillageHud(this);
        // The padding adds room of Overscroll at both ends, which is why offsets into the world
        // start at Overscroll and not at 0.
        WorldScroll = new ScrollView(Axis.Horizontal, Ui.Stack(World).Padded(Overscroll, 0)).Fill().With(_dragging);
        Parallax = new VillageSceneParallax(WorldScroll).Fill();
    }

    public VillageWorld World { get; }
    public VillageHud Hud { get; }
    public ScrollView WorldScroll { get; }
    public VillageSceneParallax Parallax { get; }

    private static WindowManager Windows => WindowManager.Instance;

    /// <summary>
    /// The window opens only when the pan has finished. If the pan is cancelled, the window does
    /// not open.
    /// </summary>
    public void ShopButtonClick() => ScrollTo(World.Caravan, ShopBuildingClick);

    public void AutoMinerButtonClick() => ScrollTo(World.AutoMiner, AutoMinerBuildingClick);

    /// <summary>
    /// Only pans to the den, with nothing opened on arrival, unlike the other buttons for places.
    /// </summary>
    public void BurglarButtonClick() => ScrollToBurglar();

    public void MineButtonClick() => ScrollTo(World.Mine, MineBuildingClick);

    public void BlacksmithButtonClick() => ScrollTo(World.Forge, BlacksmithBuildingClick);

    public void WorkshopButtonClick() => ScrollTo(World.Workshop, WorkshopBuildingClick);

    public void TasksButtonClick() => ScrollTo(World.TasksBoard, TasksBuildingClick);

    public void PvpArenaButtonClick() => ScrollTo(World.Arena, PvpArenaBuildingClick);

    public void TorchesMerchantButtonClick() => ScrollTo(World.TorchStall, TorchesMerchantBuildingClick);

    public void SettingsButtonClick() => Windows.Show<WindowSettings>();

    public void LeaderBoardButtonClick() => Windows.Show<WindowLeaderBoard>();

    public void UpgradeButtonClick() => Windows.Show<WindowUpgrade>(withCurrencies: true);

    public void InventoryButtonClick() => Windows.Show<WindowInventory>(withCurrencies: true);

    public void ShopBuildingClick() => Windows.Show<WindowShop>(withCurrencies: true).OpenDefault();

    /// <summary>
    /// Does nothing while the auto miner is locked, though its HUD button still pans to it.
    /// </summary>
    public void AutoMinerBuildingClick()
    {
        if (Game.Player.AutoMiner.IsOpen)
            SceneManager.Instance.LoadScene(ScenesNames.AutoMiner);
    }

    public void MineBuildingClick() => SceneManager.Instance.LoadScene(ScenesNames.Tiers);

    public void BlacksmithBuildingClick() => Windows.Show<WindowBlacksmith>(withCurrencies: true);

    public void WorkshopBuildingClick() => Windows.Show<WindowWorkshop>(withCurrencies: true);

    public void TasksBuildingClick() => Windows.Show<WindowDailyTasksQuest>(withCurrencies: true).OpenLastTab();

    public void PvpArenaBuildingClick() => SceneManager.Instance.LoadScene(ScenesNames.PvpArena);

    /// <summary>
    /// The first visit plays a greeting, and later ones open the shop at once. The step is marked
    /// complete in the dialogue's callback, so a greeting that never gets that far plays again next
    /// time.
    /// </summary>
    public void TorchesMerchantBuildingClick()
    {
        if (Game.Tutorial.IsStepComplete(TutorialUnRowStepIds.TorchesShopClick))
        {
            Windows.Show<WindowTorchesMerchant>(withCurrencies: true, withRating: true);
            return;
        }
        WindowDialogue.Play(TorchesGreeting, () =>
        {
            Game.Tutorial.SetStepComplete(TutorialUnRowStepIds.TorchesShopClick);
            Windows.Show<WindowTorchesMerchant>();
        });
    }

    public void ScrollToBurglar() => ScrollTo(World.Den);

    public void ScrollToMine() => ScrollTo(World.Mine);

    public void ScrollToBlacksmith() => ScrollTo(World.Forge);

    public void ScrollToWorkshop() => ScrollTo(World.Workshop);

    public void ScrollToTasks() => ScrollTo(World.TasksBoard);

    /// <summary>
    /// Brings a part of the world to the middle, showing up to a tenth of the screen past either end of the world, which
    /// is further than a drag goes. Another scroll or a drag cancels it, callback and all.
    /// </summary>
    public void ScrollTo(Widget target, Action? onComplete = null, bool immediately = false)
    {
        // Stops the earlier pan first, or two tweens would both write the offset.
        WorldScroll.KillTweens();
        // The padding already gives 130 units past each end, so only the rest of a tenth of the
        // screen is added. A view 1920 wide gets 192 - 130 = 62 more, and one 1000 wide gets 0.
        WorldScroll.Overreach = MathF.Max(0, WorldScroll.Size.X / 10 - Overscroll);
        var (from, to) = (WorldScroll.Offset, WorldScroll.OffsetOf(target));
        // An immediate scroll uses the same tween with a duration of 0, so its callback goes
        // through OnComplete as well.
        var seconds = immediately ? 0 : MathF.Abs(to - from) / ScrollSpeed;
        Tween
            .To(WorldScroll, from, to, seconds, offset => WorldScroll.Offset = offset)
            .OnComplete(() => onComplete?.Invoke());
    }

    /// <summary>
    /// The type is resolved before ScrollTo is called, so an unlisted one throws without disturbing
    /// a pan in progress. A new character type needs a case here and in ClickCharacter.
    /// </summary>
    public void ScrollToCharacter(CharacterType type, Action onEnd) =>
        ScrollTo(
            type switch
            {
                CharacterType.Encelad or CharacterType.Pumpkin1 => World.Arena,
                CharacterType.Burglar => World.Den,
                CharacterType.Merchant => World.Caravan,
                CharacterType.Blacksmith or CharacterType.Pumpkin2 => World.Forge,
                CharacterType.Valeri => World.TorchStall,
                _ => throw new ArgumentOutOfRangeException(nameof(type)),
            },
            onEnd
        );

    /// <summary>A click on a character who has no quest to talk about.</summary>
    public void ClickCharacter(CharacterType type)
    {
        // A null action means that the click is accepted but opens nothing, as for the two
        // pumpkins. An unlisted type throws instead.
        Action? open = type switch
        {
            CharacterType.Encelad => PvpArenaBuildingClick,
            CharacterType.Merchant => ShopBuildingClick,
            CharacterType.Blacksmith => BlacksmithBuildingClick,
            CharacterType.Valeri => TorchesMerchantBuildingClick,
            // Fitch talks about the chest he is on, or about the room he has for one.
            CharacterType.Burglar => World.Burglar.Places[0].Click,
            CharacterType.Pumpkin1 or CharacterType.Pumpkin2 => null,
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };
        open?.Invoke();
    }

    /// <summary>
    /// The pointer receives the container it is added to as well as the character it stands for.
    /// </summary>
    public void RegisterVillageQuestCharacter(VillageSceneCharacter character, Image arrow) =>
        Hud.QuestPointers.Add(new VillageSceneQuestPointer(character, arrow, Hud.QuestPointers));

    protected override void Build()
    {
        // The negative order puts the parallax and the world beneath the HUD, which is added next.
        // Within this canvas the parallax is listed first, as the backdrop of the world.
        Add(new Canvas(SortingLayer.Hud, order: -1).With(Parallax, WorldScroll));
        Add(Hud);
        VillageRedDots.AddTo(Hud, World);
        Attach(new VillageSceneCheckCanTakeFirstTradeAffairsDailyTaskCompleteGift());
        Attach(new VillageSceneCheckCanTakeUnlockSecondTierGift());
        Attach(new VillageSceneHalloweenEventController(World.HalloweenContent));
        Attach(new VillageSceneWinterEventController(World.WinterContent, Parallax));
        VillageTutorial.AddTo(this);
    }

    protected override void OnStart()
    {
        // Places the view at 40 percent of the world without counting the padding at either end.
        // With a range of 4260 the world's share is 4000, so the offset is 130 + 1600 = 1730.
        WorldScroll.Offset = Overscroll + StartPosition * (WorldScroll.Range - 2 * Overscroll);
        // A drag takes over from a running pan. Killing the tween also drops its callback, so a
        // window the player has scrolled away from does not pop up.
        _dragging.OnDragBegin += () => WorldScroll.KillTweens();
        CheckWorkshopStove();
        this.Listen<WorkshopSlotStartMeltingEvent>(_ => CheckWorkshopStove());
        this.Listen<WorkshopSlotCompleteEvent>(_ => CheckWorkshopStove());
        this.Listen<WorkshopSlotClearEvent>(_ => CheckWorkshopStove());
        ShopHelper.ShowStartGameShop();
    }

    /// <summary>
    /// Looks at the workshop again on resuming, so that the stove is right even if its state
    /// changed during the pause.
    /// </summary>
    protected override void OnApplicationPause(bool paused)
    {
        if (!paused)
            CheckWorkshopStove();
    }

    /// <summary>
    /// Derives the stove from the workshop's current state instead of from the event received, so
    /// it can be called at any moment and as often as needed.
    /// </summary>
    private void CheckWorkshopStove() => World.Workshop.IsWorking = !Game.Player.Workshop.IsIdle;
}

/*
 * Holds two kinds of lists: the New lists name what is still unseen and shrink as it is viewed,
 * while the Viewed lists name what was seen and grow. Game events from the bus and the View
 * methods change these lists and flags, then raise the matching event, on which the button dots
 * count again. The constructor loads the state before it subscribes to the bus, and Save is what
 * writes it back. The dots read the lists directly, so a change must be finished before its event
 * is raised.
 */
namespace Vantorel.Deepward;

/// <summary>Remembers what the player has not looked at yet, and tells the badges when that changes.</summary>
public sealed partial class RedDotsController
{
    private const string DataKey = "redDotsData";
    private const int LastIntroductoryTier = 1;

    private readonly IStorageService _storage = Storage.OnDisk();

    /// <summary>
    /// A list missing from the saved data becomes an empty one, so the rest of the class needs no
    /// null checks. Subscribing comes last, because the handlers write to these lists.
    /// </summary>
    public RedDotsController()
    {
        var saved = _storage.Load<RedDots>(DataKey);
        NewPickaxes = saved.NewPickaxes ?? [];
        ViewedDailyTasks = saved.ViewedDailyTasks ?? [];
        NewRecipes = saved.NewRecipes ?? [];
        NewShopPacks = saved.NewShopPacks ?? [];
        ViewedItems = saved.ViewedItems ?? [];
        IsNewLeaderBoard = saved.IsNewLeaderBoard;
        IsPvpWindowShowed = saved.IsPvpWindowShowed;
        IsQuestsChangeShowed = saved.IsQuestsChangeShowed;
        IsTorchesWindowShowed = saved.IsTorchesWindowShowed;
        SkillAbilitiesAble = saved.AbilitiesSkillsDot ?? new();
        // OfType leaves out null entries, and the spread builds a new list that Update can add to.
        AbilitiesUpgradeAble = [.. saved.AbilitiesDot?.OfType<RedDotState>() ?? []];
        SkillsUpgradeAble = [.. saved.SkillsDot?.OfType<RedDotState>() ?? []];
        Subscribe(EventManager.Instance);
    }

    public event Common.EventHandler<List<string>>? OnBlacksmithChange;
    public event Common.EventHandler<List<string>>? OnDailyTasksChange;
    public event Common.EventHandler<List<string>>? OnRecipesChange;
    public event Common.EventHandler<List<string>>? OnShopChange;
    public event Common.EventHandler<List<string>>? OnInventoryChange;
    /// <summary>
    /// The flags carry the new value of their property: true means seen for quests, arena and
    /// torches, but new for the leader board.
    /// </summary>
    public event Common.EventHandler<bool>? OnQuestsChange;
    public event Common.EventHandler<bool>? OnLeaderBoardChange;
    public event Common.EventHandler<bool>? OnPvpWindowChange;
    public event Common.EventHandler<bool>? OnTorchesWindowChange;

    /// <summary>A pickaxe stands here once for its tier and once more for its hilt.</summary>
    public List<string> NewPickaxes { get; }

    public List<string> ViewedDailyTasks { get; }
    public List<string> NewRecipes { get; }
    public List<string> NewShopPacks { get; }
    public List<string> ViewedItems { get; }
    public bool IsNewLeaderBoard { get; private set; }
    public bool IsPvpWindowShowed { get; private set; }
    public bool IsQuestsChangeShowed { get; private set; }
    public bool IsTorchesWindowShowed { get; private set; }

    /// <summary>
    /// Remove takes out one entry, so a pickaxe listed for both its tier and its hilt is gone only
    /// after two calls.
    /// </summary>
    public void ViewPickaxe(string id)
    {
        if (NewPickaxes.Remove(id))
            OnBlacksmithChange?.Invoke(NewPickaxes);
    }

    public void AddCustomPickaxe(string id)
    {
        if (AddOnce(NewPickaxes, id))
            OnBlacksmithChange?.Invoke(NewPickaxes);
    }

    public void ViewShopPack(string id)
    {
        if (NewShopPacks.Remove(id))
            OnShopChange?.Invoke(NewShopPacks);
    }

    /// <summary>
    /// The id is added, not removed: the inventory dot counts the items whose id is missing from
    /// this list.
    /// </summary>
    public void ViewItem(string id)
    {
        if (AddOnce(ViewedItems, id))
            OnInventoryChange?.Invoke(ViewedItems);
    }

    public void ViewRecipe(string id)
    {
        if (NewRecipes.Remove(id))
            OnRecipesChange?.Invoke(NewRecipes);
    }

    /// <summary>A completed task is not marked: its badge stays until the reward is taken.</summary>
    public void ViewDailyTasks()
    {
        var tasks = Game.Controllers.DailyTasksController.Tasks;
        foreach (var task in tasks.Where(task => !task.IsCompleted))
            AddOnce(ViewedDailyTasks, task.StaticTask.Id);
        // Drops the ids of tasks that are no longer on offer, so the list cannot keep growing, and
        // a task that returns later counts as new.
        ViewedDailyTasks.RemoveAll(id => !tasks.Exists(task => task.StaticTask.Id == id));
        OnDailyTasksChange?.Invoke(ViewedDailyTasks);
    }

    /// <summary>A quest that waits to be handed in keeps the badge on.</summary>
    public void ViewQuestsWindow() =>
        SetQuestsSeen(
            !Game.Player.Quests.QuestList.Any(quest => quest is { Status: QuestStatusType.Started, IsReady: true })
        );

    /// <summary>
    /// Sets the flag for good: only Clear turns it back to false.
    /// </summary>
    public void ViewPvpWindow()
    {
        IsPvpWindowShowed = true;
        OnPvpWindowChange?.Invoke(true);
    }

    public void ViewTorchesWindow()
    {
        IsTorchesWindowShowed = true;
        OnTorchesWindowChange?.Invoke(true);
    }

    public void ViewLeaderBoard() => SetNewLeaderBoard(false);

    /// <summary>
    /// The changing methods do not write to the store, so what happened since the last call lives
    /// in memory only. The arguments go by position and the first five are all lists of strings, so
    /// two swapped ones would still compile and load into the wrong lists.
    /// </summary>
    public void Save() =>
        _storage.Save(
            DataKey,
            new RedDots(
                NewPickaxes,
                ViewedDailyTasks,
                NewRecipes,
                NewShopPacks,
                ViewedItems,
                IsNewLeaderBoard,
                IsPvpWindowShowed,
                IsChatShowed: false,
                IsQuestsChangeShowed,
                IsTorchesWindowShowed,
                SkillAbilitiesAble,
                AbilitiesUpgradeAble,
                SkillsUpgradeAble
            )
        );

    /// <summary>
    /// The lists are emptied in place, since their properties have no setter and the dots read the
    /// same objects. No event is raised, so a dot keeps its number until something else refreshes
    /// it.
    /// </summary>
    public void Clear()
    {
        foreach (var ids in new[] { NewPickaxes, ViewedDailyTasks, NewRecipes, NewShopPacks, ViewedItems })
            ids.Clear();
        IsNewLeaderBoard = IsPvpWindowShowed = IsQuestsChangeShowed = IsTorchesWindowShowed = false;
        AbilitiesUpgradeAble.Clear();
        SkillsUpgradeAble.Clear();
        SkillAbilitiesAble = new();
        _storage.Remove(DataKey);
    }

    /// <summary>
    /// Returns true only if the id was added, which lets callers raise their event for real changes
    /// alone.
    /// </summary>
    private static bool AddOnce(List<string> ids, string id)
    {
        if (ids.Contains(id))
            return false;
        ids.Add(id);
        return true;
    }

    private void Subscribe(EventManager bus)
    {
        bus.Subscribe<PickaxeHiltFindEvent>(found => OnHiltFind(found.Pickaxe.StaticPickaxe));
        bus.Subscribe<RecipeUnlockEvent>(unlocked => OnRecipeUnlock(unlocked.Recipe.StaticRecipe));
        bus.Subscribe<TierOpenEvent>(opened => OnTierOpen(opened.Tier.Number));
        // Completing a task or taking its reward leaves this list as it is, but changes what the
        // dot counts, so the event is raised all the same.
        bus.Subscribe<DailyTaskCompleteEvent>(_ => OnDailyTasksChange?.Invoke(ViewedDailyTasks));
        bus.Subscribe<DailyTaskTakeEvent>(_ => OnDailyTasksChange?.Invoke(ViewedDailyTasks));
        bus.Subscribe<InventoryNewItemAddEvent>(_ => OnInventoryChange?.Invoke(ViewedItems));
        bus.Subscribe<InventoryItemRemoveExistEvent>(_ => OnInventoryChange?.Invoke(ViewedItems));
        bus.Subscribe<QuestStartEvent>(_ => SetQuestsSeen(false));
        bus.Subscribe<QuestTaskCompleteEvent>(_ => SetQuestsSeen(false));
        bus.Subscribe<QuestTaskGoalCompleteEvent>(_ => SetQuestsSeen(false));
    }

    /// <summary>
    /// Other types are ignored. The id is added without a check for duplicates, so a pickaxe
    /// already listed for its tier counts twice.
    /// </summary>
    private void OnHiltFind(Static.Pickaxe pickaxe)
    {
        if (pickaxe.Type != PickaxeType.Mythical)
            return;
        NewPickaxes.Add(pickaxe.Id);
        OnBlacksmithChange?.Invoke(NewPickaxes);
    }

    private void OnRecipeUnlock(Static.Recipe recipe)
    {
        NewRecipes.Add(recipe.Id);
        OnRecipesChange?.Invoke(NewRecipes);
    }

    private void OnTierOpen(int number)
    {
        // Tiers up to 1 announce the gold packs and the leader board. AddOnce keeps a pack that is
        // still unseen from being listed twice, but one viewed in between is listed again.
        if (number <= LastIntroductoryTier)
        {
            foreach (var pack in Game.StaticData.ShopPacks.Where(pack => pack.Type == ShopPackType.Gold))
                AddOnce(NewShopPacks, pack.Id);
            OnShopChange?.Invoke(NewShopPacks);
            SetNewLeaderBoard(true);
        }

        // Pickaxes count their tiers from 1.
        var available = Game.StaticData.Pickaxes.Where(pickaxe => pickaxe.RequiredTierNumber == number + 1);
        // Opening tier 3 lists the pickaxes with RequiredTierNumber 4. The query runs here, and
        // the event follows even if it finds none.
        NewPickaxes.AddRange(available.Select(pickaxe => pickaxe.Id));
        OnBlacksmithChange?.Invoke(NewPickaxes);
    }

    private void SetQuestsSeen(bool isSeen)
    {
        IsQuestsChangeShowed = isSeen;
        OnQuestsChange?.Invoke(isSeen);
    }

    private void SetNewLeaderBoard(bool isNew)
    {
        IsNewLeaderBoard = isNew;
        OnLeaderBoardChange?.Invoke(isNew);
    }
}

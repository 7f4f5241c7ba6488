/*
 * Answers questions about quests from the player's state and the static data, and moves
 * possessions when a quest takes its needs or pays its reward. The questions fall into two groups:
 * which quests a mine can advance, and where a goal's targets are found. GetQuestGoalsInfo turns
 * the second kind into text through one hint method per filter. Tiers and mines are counted from
 * zero throughout, and TierList adds one for display.
 */
namespace Vantorel.Deepward;

/// <summary>What the screens ask about quests, and the two moments when a quest touches the player's possessions.</summary>
public static class QuestHelper
{
    /// <summary>
    /// Checked by IsQuestAvailableForTracking, which the switch in the quest's description asks
    /// before it lets another quest be tracked.
    /// </summary>
    public const int MostTrackedQuests = 3;
    private const int BossMine = Tier.MinesCount - 1;

    private static Quests Quests => Game.Player.Quests;

    /// <summary>A village character has a quest to hand out.</summary>
    public static bool IsVillageHasQuests() =>
        Quests.QuestList.Any(quest =>
            quest is { Status: QuestStatusType.Activated, StaticQuest.StartTrigger.Key: QuestTriggerExecuter.Character }
        );

    /// <summary>A quest on offer would send the player down the mine.</summary>
    public static bool GetAnyOneMineQuest() =>
        Quests.QuestList.Any(quest => quest.Status == QuestStatusType.Activated && GetHuntingGoals(quest).Any());

    /// <summary>The goals of a quest that still have something to gather or to kill.</summary>
    public static IEnumerable<QuestTaskGoal> GetHuntingGoals(Quest quest) =>
        quest
            .TaskList.Where(task => !task.IsCompleted)
            .SelectMany(task => task.GoalsList)
            .Where(goal => goal is { IsCompleted: false, Type: QuestTaskType.Collect or QuestTaskType.Kill });

    /// <summary>The started quests that an ore or a monster of this mine helps.</summary>
    public static List<Quest> GetMineQuests(int tier, int mine)
    {
        // The last mine of a tier is left out before any lookup, so no quest is listed for it.
        if (mine == BossMine)
            return [];
        // A mine without a spawn entry gets an empty table: kill goals find no match, but ores in
        // the walls still count.
        var spawning = StaticHelper.GetMonsterSpawn(tier, mine)?.Chance ?? [];
        // Resolved once here, because IsServed runs for many goals and needs the full monsters to
        // check their drops.
        var monsters = Game.StaticData.Monsters.FindAll(monster => spawning.ContainsKey(monster.Id));
        return
        [
            .. Quests.Started.Where(quest =>
                quest.TaskList.TakeWhile(task => task.IsOpen).SelectMany(task => task.GoalsList).Any(IsServed)
            ),
        ];

        // A collect goal is served by the tier's walls or by a monster of this mine, including
        // drops that exist for quests. Goals of other types do not tie a quest to a mine.
        bool IsServed(QuestTaskGoal goal) =>
            !goal.IsCompleted
            && goal.Type switch
            {
                QuestTaskType.Kill => spawning.ContainsKey(goal.Key),
                QuestTaskType.Collect => HasInWalls(Game.StaticData.Tiers[tier], goal.Key)
                    || monsters.Any(monster => Yields(monster, goal.Key)),
                _ => false,
            };
    }

    public static bool IsQuestAvailableForTracking() =>
        Quests.QuestList.Count(quest => quest.IsTracking) < MostTrackedQuests;

    public static void ExtractQuestReward(Static.Quest quest)
    {
        var player = Game.Player;
        // Made into a list because the entries are used twice, for the wallet and for the reward
        // window.
        List<Currency> currencies = [.. quest.RewardCurrency.Select(reward => new Currency(reward.Key, reward.Value))];
        foreach (var currency in currencies)
            player.Wallet.Add(currency, IncomeSourceType.FromQuest, "");

        var items = new List<Item>();
        foreach (var (id, amount) in quest.RewardItems)
        {
            // Gear is created at its merchant instead of entering the inventory, so it is missing
            // from the window's items too, and its amount is not used.
            if (TryGrantGear(id))
                continue;
            player.Inventory.Add(new Item(id, amount), IncomeSourceType.FromQuest);
            // A separate Item, so the window's list does not share an instance with the inventory.
            items.Add(new Item(id, amount));
        }

        foreach (var feature in quest.RewardFeatures)
            player.Features.Add(feature);

        // A quest that pays nothing but gear or features opens no window.
        if (items.Count > 0 || currencies.Count > 0)
            WindowManager.Instance.Show<WindowQuestReward>().Initialize(items, currencies);
    }

    /// <summary>Takes what a goal has gathered, all of it or nothing. True also when there is nothing to take.</summary>
    public static bool ExtractQuestNeeds(QuestTaskGoal goal)
    {
        switch (goal.Type)
        {
            case QuestTaskType.Collect:
                return Game.Player.Inventory.Remove(new Item(goal.Key, goal.Target), SpendType.Quest);
            // Comes into play when the key names a known currency; any other key falls to the next
            // case, which logs an error and reports failure.
            case QuestTaskType.CollectCurrency when CurrencyOf(goal) is { } currency:
                return Game.Player.Wallet.SubsTractCurrency(currency, goal.Target);
            case QuestTaskType.CollectCurrency:
                Game.Log.LogError("Quests, wrong currency to extract");
                return false;
            default:
                return true;
        }
    }

    /// <summary>
    /// Turns a goal's text key into a currency, by exact name. Null tells the callers that the key
    /// is unknown: the goal then has no icon and cannot be paid.
    /// </summary>
    public static CurrencyType? CurrencyOf(QuestTaskGoal goal) =>
        goal.Key switch
        {
            nameof(CurrencyType.Gold) => CurrencyType.Gold,
            nameof(CurrencyType.Crystals) => CurrencyType.Crystals,
            _ => null,
        };

    /// <summary>A hint that tells where the quest's targets are found; empty when there is none.</summary>
    public static string GetQuestGoalsInfo(Quest quest)
    {
        var definition = quest.StaticQuest;
        // A text set in the definition replaces the generated hints altogether.
        if (!string.IsNullOrEmpty(definition.Typ))
            return definition.Typ.Localized();
        // Covers the goals of every task, completed or not, so the hint does not shrink as the
        // quest advances.
        var keys = quest.TaskList.SelectMany(task => task.GoalsList).Select(goal => goal.Key);
        return definition.Filter switch
        {
            "Ore" => string.Concat(keys.Where(key => StaticHelper.IsTypeOf<Resource>(key)).Select(OreHint)),
            "Kill" => string.Concat(keys.Select(KillHint)),
            "Collect" => string.Concat(keys.Select(CollectHint)),
            _ => "",
        };
    }

    public static List<int> GetAllMonsterAppearTiers(string monsterId) =>
        IndicesOf(Game.StaticData.MineMonstersSpawn, tier =>
            tier.SpawnChances.Any(mine => mine.Chance.ContainsKey(monsterId))
        );

    public static List<int> GetItemTiersDropInfo(string itemId) =>
        IndicesOf(Game.StaticData.Tiers, tier => HasInWalls(tier, itemId));

    public static List<string> GetAllMonsterByItemDrop(string itemId)
    {
        var monsters = Game.StaticData.Monsters;
        // Each quest drop is resolved to the first monster that matches it, and drops without a
        // match fall out at OfType. A drop given by monster type therefore names one monster of
        // that type.
        var forQuests = GetQuestDrops(itemId)
            .Select(drop => monsters.Find(monster => IsDroppedBy(drop, monster)))
            .OfType<Monster>();
        return
        [
            .. forQuests.Concat(monsters.Where(monster => AlwaysDrops(monster, itemId))).Select(monster => monster.Id),
        ];
    }

    /// <summary>The drops that monsters carry only while a quest needs the item.</summary>
    public static IEnumerable<QuestTaskGoalCollect> GetQuestDrops(string itemId) =>
        Game.StaticData.QuestTaskGoalsCollect.Where(drop => drop.Id == itemId);

    /// <summary>
    /// Source is text whose meaning depends on SourceType: either the name of a monster type or a
    /// monster's id. An unknown kind throws, so a new kind must be added here.
    /// </summary>
    public static bool IsDroppedBy(QuestTaskGoalCollect drop, Monster monster) =>
        drop.SourceType switch
        {
            QuestTaskGoalCollectSourceType.MonsterType => drop.Source == monster.Type.ToString(),
            QuestTaskGoalCollectSourceType.MonsterId => drop.Source == monster.Id,
            _ => throw new ArgumentOutOfRangeException(nameof(drop), drop.SourceType, "Unknown source of a quest drop"),
        };

    /// <summary>
    /// True means the gear has been created, so the caller must not add the item as well. The
    /// blacksmith is asked before the torch merchant, and an id that neither knows is an ordinary
    /// item.
    /// </summary>
    private static bool TryGrantGear(string id)
    {
        if (Game.Player.Blacksmith.Find(id) is { } pickaxe)
            pickaxe.Create(null, force: false);
        else if (Game.Player.TorchesMerchant.Find(id) is { } torch)
            torch.Create(null, force: false);
        else
            return false;
        return true;
    }

    private static bool HasInWalls(Static.Tier tier, string itemId) =>
        itemId == tier.WallItem1Id || itemId == tier.WallItem2Id || itemId == tier.WallItem3Id;

    private static bool AlwaysDrops(Monster monster, string itemId) => monster.DropItems.Any(drop => drop.Id == itemId);

    private static bool Yields(Monster monster, string itemId) =>
        AlwaysDrops(monster, itemId) || GetQuestDrops(itemId).Any(drop => IsDroppedBy(drop, monster));

    private static string OreHint(string itemId)
    {
        var isIngot = Game.StaticData.Resources.Find(resource => resource.Id == itemId) is { Type: ResourceType.Ingot };
        var prefix = isIngot ? "window_daily_task_quest_info_ingot_to_ore".Localized() + " " : "";
        // Walls are searched for the ore an ingot is made from, found by its id: one such as
        // "iron_ingot" would be looked up as "iron_ore". The hint still names the ingot, with the
        // prefix explaining the step to ore.
        var tiers = GetItemTiersDropInfo(isIngot ? itemId.Replace("ingot", "ore") : itemId);
        return prefix + "window_daily_task_quest_info_ore".Localized(itemId.Localized(), TierList(tiers));
    }

    private static string KillHint(string monsterId) =>
        "window_daily_task_quest_info_kill".Localized(
            monsterId.Localized(),
            TierList(GetAllMonsterAppearTiers(monsterId))
        );

    private static string CollectHint(string itemId)
    {
        var monsters = GetAllMonsterByItemDrop(itemId);
        // Items that no monster drops add nothing, not even a line break.
        if (monsters.Count == 0)
            return "";
        var names = string.Join(" , ", monsters.Select(id => id.Localized())) + ". ";
        return "window_daily_task_quest_info_collect".Localized(
            itemId.Localized(),
            names,
            TierList([.. monsters.SelectMany(GetAllMonsterAppearTiers)])
        );
    }

    /// <summary>
    /// Indices 0 and 2 become "1, 3. " and a line break. The break is kept for an empty list, so
    /// that hints joined by string.Concat stay on separate lines.
    /// </summary>
    private static string TierList(List<int> tiers) =>
        tiers.Count == 0 ? "\n" : string.Join(", ", tiers.Select(tier => tier + 1)) + ". \n";

    private static List<int> IndicesOf<T>(List<T> rows, Func<T, bool> matches) =>
        [.. rows.Index().Where(row => matches(row.Item)).Select(row => row.Index)];
}

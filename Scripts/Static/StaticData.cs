/*
 * Gathers the game's balancing data in one object: a list per kind of entry, a single Configs and
 * a version number. It has no logic of its own, so callers search the lists themselves, and
 * nothing here checks ids, duplicates or order. A list that is not set while the object is built
 * stays empty instead of null, so loops over it simply do nothing. The init setters fix which list
 * a property holds, not what is in it: an Add or a sort by one reader would show to all who share
 * the object.
 */
namespace CommonDLL.Static;

/// <summary>Every balancing number of the game; read once at start and never changed.</summary>
public sealed record StaticData
{
    /// <summary>
    /// Stays 0 when nothing sets it.
    /// </summary>
    public int Version { get; init; }
    /// <summary>
    /// Starts as a default Configs, so it can be read without a null check even when nothing set
    /// it.
    /// </summary>
    public Configs Configs { get; init; } = new();
    public List<Resource> Resources { get; init; } = [];
    public List<Hilt> Hilts { get; init; } = [];
    public List<Potion> Potions { get; init; } = [];
    public List<ShopChest> ShopChests { get; init; } = [];
    public List<Tnt> Tnt { get; init; } = [];
    public List<Pickaxe> Pickaxes { get; init; } = [];
    public List<PickaxeEffect> PickaxeEffects { get; init; } = [];
    public List<Torch> Torches { get; init; } = [];
    public List<Recipe> Recipes { get; init; } = [];
    public List<Ghost> Ghosts { get; init; } = [];
    /// <summary>
    /// Damage, crit and fortune share one entry type, so only the property tells them apart: a list
    /// put in the wrong one still compiles.
    /// </summary>
    public List<SkillLevel> DamageLevels { get; init; } = [];
    public List<SkillLevel> CritLevels { get; init; } = [];
    public List<SkillLevel> FortuneLevels { get; init; } = [];
    public List<AbilityLevel> ExplosiveStrikeLevels { get; init; } = [];
    public List<AbilityLevel> FreezingLevels { get; init; } = [];
    public List<AbilityLevel> AcidLevels { get; init; } = [];
    public List<WorkshopSlot> WorkshopSlots { get; init; } = [];
    public List<Prestige> Prestige { get; init; } = [];
    public List<Tier> Tiers { get; init; } = [];
    public List<TierBoss> TierBosses { get; init; } = [];
    public List<Monster> Monsters { get; init; } = [];
    public List<MonsterAbility> MonstersAbilities { get; init; } = [];
    public List<MineMonsterSpawn> MineMonstersSpawn { get; init; } = [];
    public List<MineCommonChance> MineCommonChances { get; init; } = [];
    public List<Mine> Mines { get; init; } = [];
    /// <summary>
    /// ShopPack.Buffs holds strings, not these records, so a pack's buffs have to be looked up
    /// here.
    /// </summary>
    public List<Buff> Buffs { get; init; } = [];
    public List<PvpBot> PvpBots { get; init; } = [];
    public List<MineWall> MineWalls { get; init; } = [];
    public List<Chest> SimpleChests { get; init; } = [];
    public List<Chest> RoyalChests { get; init; } = [];
    /// <summary>
    /// The three PvP lists hold PvpChest, not the Chest of the two lists above, so code for one
    /// kind does not take the other.
    /// </summary>
    public List<PvpChest> PvpRoyalChests { get; init; } = [];
    public List<PvpChest> PvpSimpleChests { get; init; } = [];
    public List<PvpChest> PvpWinnerChests { get; init; } = [];
    public List<ChestCommonSettings> ChestCommonSettings { get; init; } = [];
    public List<EnchantedChest> EnchantedChests { get; init; } = [];
    public List<DailyTask> DailyTasks { get; init; } = [];
    public List<DropChance> StaticDropChances { get; init; } = [];
    public List<ShopResources> ShopResources { get; init; } = [];
    public List<ShopPack> ShopPacks { get; init; } = [];
    public List<Monologue> Monologues { get; init; } = [];
    public List<Dialogue> Dialogues { get; init; } = [];
    public List<League> Leagues { get; init; } = [];
    public List<LeaguesSettings> LeaguesSettings { get; init; } = [];
    public List<AutoMinerCapacityLevels> AutoMinerCapacityLevels { get; init; } = [];
    public List<AutoMinerSpeedLevels> AutoMinerSpeedLevels { get; init; } = [];
    public List<Quest> Quests { get; init; } = [];
    public List<QuestTask> QuestTasks { get; init; } = [];
    public List<QuestTaskGoal> QuestTaskGoals { get; init; } = [];
    public List<QuestTaskGoalCollect> QuestTaskGoalsCollect { get; init; } = [];
    public List<GameEvent> GameEvents { get; init; } = [];
}

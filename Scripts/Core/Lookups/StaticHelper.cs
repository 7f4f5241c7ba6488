/*
 * Looks up rows in the static tables and works out values from them: wall weights, progress,
 * prices, ingredient lists and chest times. Data reads Game.StaticData anew at each use, so
 * nothing is cached here and the tables must be loaded first. Lookups differ on a miss: some throw
 * and others return null, so check which before swapping one for another. The drop rolls, paid
 * levels and torches build on these answers.
 */
namespace Vantorel.Deepward;

/// <summary>Answers questions about the balance data. Tier and mine numbers count from 0.</summary>
public static partial class StaticHelper
{
    /// <summary>
    /// Minutes in one price step. Breaking costs round up to whole steps, so 31 minutes pay for 2
    /// and 0 for none. The configured price is per 30 minutes, so the two must change together.
    /// </summary>
    private const int ChestPriceStepMinutes = 30;

    private static StaticData Data => Game.StaticData;

    public static Static.Tier GetTier(int number) => Data.Tiers[number];

    /// <summary>
    /// The table counts tiers from 1, hence the + 1. The mine number is a position among that
    /// tier's rows, so table order matters; past the last row ElementAt throws.
    /// </summary>
    public static Static.Mine GetMine(int tierNumber, int mineNumber) =>
        Data.Mines.Where(mine => mine.TierNumber == tierNumber + 1).ElementAt(mineNumber);

    /// <summary>
    /// Index 0 is the first tier and so an odd one: an even index asks for the rows with IsOddTier
    /// set.
    /// </summary>
    public static MineCommonChance GetMineCommonSettings(int tierNumber, int mineNumber) =>
        Data.MineCommonChances.Where(chance => chance.IsOddTier == (tierNumber % 2 == 0)).ElementAt(mineNumber);

    /// <summary>The weights of a tier's three wall items in one of its mines: its own, or else the common ones.</summary>
    public static (float Item1, float Item2, float Item3) GetWallItemWeights(int tierNumber, int mineNumber)
    {
        var mine = GetMine(tierNumber, mineNumber);
        var common = GetMineCommonSettings(tierNumber, mineNumber);
        // Each weight falls back alone, so a mine may override just one. A 0 counts as set; only
        // null takes the common value.
        return (
            mine.Item1Percent ?? common.Item1Percent,
            mine.Item2Percent ?? common.Item2Percent,
            mine.Item3Percent ?? common.Item3Percent
        );
    }

    /// <summary>The same weights as whole percentages, a half going to the even number.</summary>
    public static List<int> GetWallItemShares(int tierNumber, int mineNumber)
    {
        var (first, second, third) = GetWallItemWeights(tierNumber, mineNumber);
        float[] weights = [first, second, third];
        var total = first + second + third;
        // Rounded one by one, so the shares may miss 100: weights 1, 1 and 6 give 12.5, 12.5 and
        // 75, which become 12, 12 and 75. A total of 0 gives zeros instead of dividing by it.
        return [.. weights.Select(weight => total == 0 ? 0 : (int)MathF.Round(weight / total * 100))];
    }

    /// <summary>
    /// Both numbers are positions in their lists; a missing tier or mine gives null.
    /// </summary>
    public static MineMonsterSpawnChance? GetMonsterSpawn(int tier, int mine) =>
        Data.MineMonstersSpawn.ElementAtOrDefault(tier)?.SpawnChances.ElementAtOrDefault(mine);

    /// <summary>How far the player has come, counted in mines from 1, through every prestige.</summary>
    public static int GetProgressLevel(int tierNumber, int mineNumber, int prestige) =>
        (Math.Max(prestige, 0) * Data.Tiers.Count + tierNumber) * Tier.MinesCount + mineNumber + 1;

    /// <summary>
    /// SkillLevel uses these rows by position as level numbers, so reordering them changes what a
    /// saved number means.
    /// </summary>
    public static IReadOnlyList<Static.SkillLevel> GetSkillLevels(SkillType type) =>
        type switch
        {
            SkillType.Damage => Data.DamageLevels,
            SkillType.Fortune => Data.FortuneLevels,
            SkillType.Crit => Data.CritLevels,
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };

    /// <summary>
    /// Null past the end of the table, unlike SkillLevel, which stays on the last row.
    /// </summary>
    public static Static.SkillLevel? GetSkillLevel(SkillType type, int level) =>
        GetSkillLevels(type).ElementAtOrDefault(level);

    public static IReadOnlyList<Static.AbilityLevel> GetAbilityLevels(AbilityType type) =>
        type switch
        {
            AbilityType.ExplosiveStrike => Data.ExplosiveStrikeLevels,
            AbilityType.Freezing => Data.FreezingLevels,
            AbilityType.Acid => Data.AcidLevels,
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };

    public static Static.AbilityLevel? GetAbilityLevel(AbilityType type, int level) =>
        GetAbilityLevels(type).ElementAtOrDefault(level);

    public static AutoMinerSpeedLevels? GetAutoMinerSpeedLevel(int lvl) =>
        Data.AutoMinerSpeedLevels.ElementAtOrDefault(lvl);

    public static AutoMinerCapacityLevels? GetAutoMinerCapacityLevel(int lvl) =>
        Data.AutoMinerCapacityLevels.ElementAtOrDefault(lvl);

    /// <summary>The bonuses of a prestige level, from 1. Levels past the table keep its last row.</summary>
    public static Prestige GetPrestigeBuff(int level) => Data.Prestige[Math.Min(level, Data.Prestige.Count) - 1];

    public static Prestige GetCurrentPrestigeBuff() => GetPrestigeBuff(Game.Player.Prestige);

    /// <summary>The gold that one unit sells for; 0 if it cannot be sold.</summary>
    public static int GetItemPrice(string id) =>
        Data.Resources.Find(resource => resource.Id == id)?.Price ?? Data.Hilts.Find(hilt => hilt.Id == id)?.Price ?? 0;

    /// <summary>Whether the item is a resource, hilt, potion, dynamite or shop chest, as <typeparamref name="T"/> asks.</summary>
    public static bool IsTypeOf<T>(string id)
    {
        // Only the argument is lowered, so table ids must be lower case to match.
        id = id.ToLowerInvariant();
        // A failed Find gives null, which is no T, so the search goes on to the next table.
        return Data.Resources.Find(item => item.Id == id) is T
            || Data.Hilts.Find(item => item.Id == id) is T
            || Data.Potions.Find(item => item.Id == id) is T
            || Data.Tnt.Find(item => item.Id == id) is T
            || Data.ShopChests.Find(item => item.Id == id) is T;
    }

    /// <summary>
    /// Empty places are dropped first, then each amount is multiplied: 2 of an item with multiply 3
    /// becomes 6.
    /// </summary>
    public static List<Item> GetIngredients(Static.Recipe recipe, int multiply) =>
        Ingredients(recipe).ConvertAll(item => item with { Amount = item.Amount * multiply });

    public static List<Item> GetIngredients(Static.Pickaxe pickaxe) => Ingredients(pickaxe, new Item(pickaxe.Hilt, 1));

    /// <summary>
    /// The shard counts as one more ingredient, which Torch checks for and, on the gold route,
    /// removes.
    /// </summary>
    public static List<Item> GetIngredients(Static.Torch torch) => Ingredients(torch, new Item(torch.Shard, 1));

    /// <summary>
    /// OfType drops pickaxes whose hilt is not found, and Distinct merges those that share one.
    /// </summary>
    public static List<Hilt> GetHiltsByPickaxeRare(Rarity rarity) =>
        [
            .. Data
                .Pickaxes.Where(pickaxe => pickaxe.Rarity == rarity)
                .Select(pickaxe => Data.Hilts.Find(hilt => hilt.Id == pickaxe.Hilt))
                .OfType<Hilt>()
                .Distinct(),
        ];

    public static IReadOnlyList<Static.Chest> GetChests(ChestType type) =>
        type switch
        {
            ChestType.Simple => Data.SimpleChests,
            ChestType.Royal => Data.RoyalChests,
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };

    public static Static.Chest GetChest(ChestType type, int level) => GetChests(type)[level];

    /// <summary>
    /// An unconfigured type throws here rather than passing null on.
    /// </summary>
    public static ChestConfigs GetChestConfigs(ChestType type) =>
        Data.Configs.Burglar.Chests.GetValueOrDefault(type) ?? throw new ArgumentOutOfRangeException(nameof(type));

    public static ChestCommonSettings GetChestCommonSettings(ChestType type) =>
        Data.ChestCommonSettings.First(settings => settings.Type == type);

    public static TimeSpan GetChestBreakingTimeLeft(ChestType type, DateTime start)
    {
        var left =
            TimeSpan.FromMinutes(GetChestConfigs(type).BreakingTimeInMinutes) - (TimeManager.Instance.Now - start);
        // With 60 minutes configured and 45 gone, 15 remain; once the time is up the answer stays
        // at zero.
        return left > TimeSpan.Zero ? left : TimeSpan.Zero;
    }

    /// <summary>The price shown for opening a chest now, in crystals.</summary>
    public static int GetChestForceCompleteCost(ChestType type, DateTime? start) =>
        GetChestBreakingCost(
            start > DateTime.MinValue
                ? GetChestBreakingTimeLeft(type, start.Value).TotalMinutes
                : GetChestConfigs(type).BreakingTimeInMinutes
        );

    /// <summary>The crystals that so many minutes of breaking are worth.</summary>
    public static int GetChestBreakingCost(double minutes) =>
        (int)Math.Ceiling(minutes / ChestPriceStepMinutes) * Data.Configs.Burglar.ChestForceCompletePricePer30Minutes;

    /// <summary>The three ingredients of the table, then <paramref name="more"/>, leaving out the empty places.</summary>
    private static List<Item> Ingredients(IMadeOfThree made, params Item[] more) =>
        [
            .. new Item[]
            {
                new(made.Ingredient1Id, made.Ingredient1Amount),
                new(made.Ingredient2Id, made.Ingredient2Amount),
                new(made.Ingredient3Id, made.Ingredient3Amount),
            }
                .Concat(more)
                .Where(item => !string.IsNullOrEmpty(item.Id) && item.Amount > 0),
        ];
}

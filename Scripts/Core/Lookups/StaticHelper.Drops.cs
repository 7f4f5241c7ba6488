/*
 * Rolls the contents of mine, PvP and enchanted chests and of daily gifts, each returned as a new
 * Pack. The chest methods start from WithArtefacts, then add resources, gold, hilts or shards as
 * their kind requires; a gift takes from one resource slot instead. SlotsOf brings both row
 * layouts to the same three slots, so the code after it need not know the table. Draws go through
 * Rng.Shared, so adding or moving one changes what later draws give for the same seed.
 */
namespace Vantorel.Deepward;

// The contents of chests and gifts. The order of the draws is fixed, so that one seed gives one drop.
public static partial class StaticHelper
{
    /// <summary>
    /// The level indexes the enchanted chest table directly. Without random the answer is the upper
    /// bound, and no draw is made.
    /// </summary>
    public static long GetChestGoldAmount(int lvl, bool random)
    {
        var row = Data.EnchantedChests[lvl];
        return random ? Draw(row.GoldAmountMin, row.GoldAmountMax) : row.GoldAmountMax;
    }

    /// <summary>All that a mine chest holds, including the crystals and artefacts already rolled for it.</summary>
    public static Pack GetChestRandomDrop(ChestType type, int level, long droppedCrystals, long droppedArtefacts)
    {
        var settings = GetChestCommonSettings(type);
        var chest = GetChest(type, level);
        var pack = WithArtefacts(droppedArtefacts);
        AddResources(pack, settings, SlotsOf(chest));

        // This roll is made even when no gold comes of it; the amount is drawn only on success.
        if (Rng.Shared.Range(0f, 100f) <= settings.E1Percent)
            pack.Add(new Currency(CurrencyType.Gold, Draw(chest.EAmountMin, chest.EAmountMax)));
        // Crystals take the hilt's place: a chest that already has crystals makes no hilt roll.
        if (droppedCrystals > 0)
            pack.Add(new Currency(CurrencyType.Crystals, droppedCrystals));
        else
            AddHilt(pack, chest.HiltDropCategory);
        return pack;
    }

    public static Pack GetPvpChestRandomDrop(PvpChestType type, int level, int droppedArtefacts)
    {
        var row = type switch
        {
            PvpChestType.Simple => Data.PvpSimpleChests[level],
            PvpChestType.Royal => Data.PvpRoyalChests[level],
            _ => Data.PvpWinnerChests[level],
        };
        var pack = WithArtefacts(droppedArtefacts);
        pack.Add(new Currency(CurrencyType.Gold, Draw(row.GoldAmountMin, row.GoldAmountMax)));
        // Royal and winner chests share the royal settings for choosing between resources.
        AddResources(
            pack,
            GetChestCommonSettings(type == PvpChestType.Simple ? ChestType.Simple : ChestType.Royal),
            SlotsOf(row)
        );

        if (GetShardRandomDrop() is not "" and var shard)
            pack.Add(new Item(shard, row.ShardAmount));
        return pack;
    }

    public static Pack GetEnchantedChestRandomDrop(EnchantedChestType chestType, int level, int droppedArtefacts)
    {
        // Read for every kind, so the level must be a valid index even for Amber, whose gold
        // follows the player's last open tier instead.
        var row = Data.EnchantedChests[level];
        var pack = WithArtefacts(droppedArtefacts);
        switch (chestType)
        {
            case EnchantedChestType.Amber:
                var gold = GetChestGoldAmount(Game.Player.Dungeon.LastOpenTierNumber, random: false);
                pack.Add(new Currency(CurrencyType.Gold, gold));
                break;
            case EnchantedChestType.Ruby:
                AddResources(pack, GetChestCommonSettings(ChestType.Simple), SlotsOf(row));
                break;
            case EnchantedChestType.Lazurite:
                AddHilt(pack, row.HiltDropCategory);
                break;
            case EnchantedChestType.Malachite:
                string[] items =
                [
                    row.FirstItemFirstVariant,
                    row.FirstItemSecondVariant,
                    row.FirstItemThirdVariant,
                    row.FirstItemFourthVariant,
                ];
                pack.Add(new Item(items.RandomElement(), Draw(row.ItemAmountMin, row.ItemAmountMax)));
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(chestType));
        }

        return pack;
    }

    /// <summary>The items of the day's gift with this number, from 0. The last gift of a day is the royal one.</summary>
    public static Pack GetGiftRandomDrop(int giftNumber)
    {
        var gifts = Data.Configs.Gifts;
        // With DailyCount 5, numbers 0 to 3 are simple gifts and 4 or more is royal.
        var isRoyal = giftNumber >= gifts.DailyCount - 1;
        var pack = new Pack();
        if (isRoyal)
        {
            var id = Rng.Shared.Range(0f, 1f) > 0.5f ? Data.Potions.RandomElement().Id : Data.Tnt.RandomElement().Id;
            pack.Add(new Item(id, gifts.RoyalRandomItemCount));
        }

        var slots = SlotsOf(GetChest(ChestType.Simple, Game.Player.Dungeon.LastOpenTierNumber));
        // Three slots give 0 to 5: halving picks the slot and parity the candidate, so 4 is the
        // first candidate of slot 2. The wall weights play no part here.
        var choice = Rng.Shared.Range(0, slots.Length * 2);
        var resource = slots[choice / 2].Take(first: choice % 2 == 0);
        var factor = isRoyal ? gifts.RoyalResourcesCoefficient : gifts.SimpleResourcesCoefficient;
        pack.Add(resource with { Amount = resource.Amount * factor });
        return pack;
    }

    /// <summary>The id of a shard, or the empty text. A shard's chance is the threshold that the roll must pass.</summary>
    public static string GetShardRandomDrop()
    {
        var roll = Rng.Shared.Range(1, 100);
        // The highest threshold passed wins: with 60 and 90, a roll of 95 passes both and takes
        // 90, 75 takes 60, and 40 gives no shard. Zero is left out because every roll would pass
        // it.
        return Data.StaticDropChances.Where(drop =>
                drop.Type == EntityType.Shard && drop.Chance != 0 && drop.Chance < roll
            )
            .MaxBy(drop => drop.Chance)
            ?.Id
            ?? "";
    }

    private static Pack WithArtefacts(long artefacts)
    {
        var pack = new Pack();
        // A negative count is treated as none.
        pack.Add(Math.Max(artefacts, 0));
        return pack;
    }

    // Each slot chooses between its two candidates as the walls of one reference mine choose between two ores.
    private static void AddResources(Pack pack, ChestCommonSettings settings, ResourceSlot[] slots)
    {
        // The settings count tiers from 1, the lookups from 0. Of 10 tiers, TierNumber 9 with
        // offset 4 gives 12, held to index 9.
        var tier = Math.Clamp(settings.TierNumber + settings.TierOffset - 1, 0, Data.Tiers.Count - 1);
        var a = GetWallItemWeights(tier, settings.AMineNumber - 1);
        var b = GetWallItemWeights(tier, settings.BMineNumber - 1);
        var c = GetWallItemWeights(tier, settings.CMineNumber - 1);
        pack.Add(slots[0].Roll(a.Item1, a.Item2));
        pack.Add(slots[1].Roll(b.Item1, b.Item2));
        // The third slot weighs the tier's second and third wall items, where the other two weigh
        // the first and second.
        pack.Add(slots[2].Roll(c.Item2, c.Item3));
    }

    private static void AddHilt(Pack pack, int category)
    {
        var hilts = Data.Hilts.FindAll(hilt => hilt.DropCategory == category);
        // An empty category leaves before rolling, so it uses up no draw.
        if (hilts.Count == 0)
            return;

        var roll = Rng.Shared.Range(0f, 100f);
        var sum = 0f;
        foreach (var hilt in hilts)
        {
            sum += hilt.DropChance;
            // Chances add up as the loop goes: with 20 and 30, a roll of 15 takes the first hilt,
            // 45 the second, and 70 none.
            if (roll <= sum)
            {
                pack.Add(new Item(hilt.Id, 1));
                return;
            }
        }
    }

    /// <summary>
    /// Range leaves out its upper end for whole numbers, so max + 1 makes max itself possible.
    /// </summary>
    private static int Draw(int min, int max) => Rng.Shared.Range(min, max + 1);

    private static ResourceSlot[] SlotsOf(Static.Chest row) =>
        [
            new(row.A1ItemId, row.A2ItemId, row.AAmountMin, row.AAmountMax),
            new(row.B1ItemId, row.B2ItemId, row.BAmountMin, row.BAmountMax),
            new(row.C1ItemId, row.C2ItemId, row.CAmountMin, row.CAmountMax),
        ];

    private static ResourceSlot[] SlotsOf(ResourceChest row) =>
        [
            new(
                row.FirstResourceFirstVariant,
                row.FirstResourceSecondVariant,
                row.FirstResourceAmountMin,
                row.FirstResourceAmountMax
            ),
            new(
                row.SecondResourceFirstVariant,
                row.SecondResourceSecondVariant,
                row.SecondResourceAmountMin,
                row.SecondResourceAmountMax
            ),
            new(
                row.ThirdResourceFirstVariant,
                row.ThirdResourceSecondVariant,
                row.ThirdResourceAmountMin,
                row.ThirdResourceAmountMax
            ),
        ];

    private readonly record struct ResourceSlot(string First, string Second, int Min, int Max)
    {
        /// <summary>
        /// Weights 30 and 10 roll up to 40, and a roll up to 30 gives First: about three times in
        /// four.
        /// </summary>
        public Item Roll(float firstWeight, float secondWeight) =>
            Take(first: Rng.Shared.Range(0f, firstWeight + secondWeight) <= firstWeight);

        public Item Take(bool first) => new(first ? First : Second, Draw(Min, Max));
    }
}

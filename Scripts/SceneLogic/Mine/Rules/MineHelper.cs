namespace Vantorel.Deepward;

/// <summary>The mine's shared rules: chest and drop rolls, the pickaxe's damage and the tier ghost.</summary>
public static partial class MineHelper
{
    private const string CommonOreColor = "#ffffff";
    private const string RareOreColor = "#2db8ff";
    private const string PreciousOreColor = "#ff742d";

    public static MineConfigs Configs => Game.StaticData.Configs.Dungeon.Mines;

    /// <summary>The balance record of the pickaxe in the hero's hand.</summary>
    public static Static.Pickaxe SelectedPickaxe => Game.Player.Blacksmith.SelectedPickaxe.StaticPickaxe;

    /// <summary>The balance record of the torch in the hero's hand.</summary>
    public static Static.Torch SelectedTorch => Game.Player.TorchesMerchant.SelectedTorch.StaticTorch;

    public static ChestType GetRandomChestType()
    {
        var roll = RollPercent();
        double chance = Game.StaticData.Configs.Burglar.Chests[ChestType.Simple].DropChance;
        if (Game.Player.Burglar.IsFull)
            chance /= 2;
        Game.Log.Log($"Get random chest type, simple chest chance: {chance}, random value: {roll}");
        return chance >= roll ? ChestType.Simple : ChestType.Royal;
    }

    public static EnchantedChestType GetRandomEnchantedChestType()
    {
        var roll = RollPercent();
        Game.Log.Log($"Get random chest type, random value: {roll}");
        var chests = Game.StaticData.Configs.EnchantedChests.Chests;
        EnchantedChestType[] rarestFirst =
        [
            EnchantedChestType.Malachite,
            EnchantedChestType.Lazurite,
            EnchantedChestType.Ruby,
        ];
        return rarestFirst.FirstOrDefault(type => roll <= chests[type].Chance, EnchantedChestType.Amber);
    }

    /// <summary>Whether the next section becomes a chest. The longer since the last one, the likelier.</summary>
    public static bool GetRandomChestSectionValue(int tierNumber, int mineNumber)
    {
        var now = Clock.LocalNow;
        var last = Game.Runtime.Load<DateTime>(RuntimeStorageKeys.LastChestDroppedTime);
        var minutes = last > DateTime.MinValue ? (now - last).TotalMinutes : 0;

        var tier = StaticHelper.GetTier(tierNumber);
        var chance = StaticHelper.GetMine(tierNumber, mineNumber).ChestPercent
            ?? StaticHelper.GetMineCommonSettings(tierNumber, mineNumber).ChestPercent;
        if (minutes >= tier.SecondIncreaseChestProbabilityTime)
            chance += tier.SecondIncreaseChestProbabilityPercent;
        else if (minutes >= tier.FirstIncreaseChestProbabilityTime)
            chance += tier.FirstIncreaseChestProbabilityPercent;

        var roll = RollPercent();
        Game.Log.Log($"Get random mine section, chest section chance: {chance}, random value: {roll}");
        if (chance < roll)
            return false;

        Game.Runtime.Save(RuntimeStorageKeys.LastChestDroppedTime, now);
        return true;
    }

    public static string GetRandomWallDropItem(Tier tier, Mine mine)
    {
        var own = StaticHelper.GetMine(tier.Number, mine.Number);
        var common = StaticHelper.GetMineCommonSettings(tier.Number, mine.Number);
        var first = own.Item1Percent ?? common.Item1Percent;
        var second = own.Item2Percent ?? common.Item2Percent;
        var third = own.Item3Percent ?? common.Item3Percent;

        var roll = Rng.Shared.Range(0f, first + second + third);
        Game.Log.Log(
            $"Get random wall drop item, item1 chance: {first}, item2 chance: {second}, item3 chance: {third}, random value: {roll}"
        );
        if (roll <= first)
            return tier.StaticTier.WallItem1Id;
        return roll <= first + second ? tier.StaticTier.WallItem2Id : tier.StaticTier.WallItem3Id;
    }

    /// <summary>Each entry rolls on its own.</summary>
    public static List<DropChance> GetRandomMonsterDropItems(Monster monster) =>
        monster.DropItems.FindAll(drop => drop.Chance >= RollWholePercent());

    /// <summary>One roll serves all entries, so a rare drop brings every commoner one with it.</summary>
    public static List<DropChance> GetRandomMonsterDropCurrency(Monster monster)
    {
        var roll = RollWholePercent();
        return monster.DropCurrency.FindAll(drop => drop.Chance >= roll);
    }

    public static int GetBossDropChance(TierBoss boss) => Rng.Shared.Range(boss.AmountMin, boss.AmountMax + 1);

    public static float GetCurrentPickaxeDamage()
    {
        var damage = Game.Player.Skills.Damage.Value + SelectedPickaxe.Damage;
        return damage + damage * Bonus(SelectedPickaxe.BonusDamagePercent) / 100;
    }

    /// <summary>The chance of a critical hit, in percent.</summary>
    public static float GetCritChance() =>
        Game.Player.Skills.Crit.Value + Bonus(SelectedPickaxe.BonusCritPercent) + (PrestigeBuff?.CriticalPercent ?? 0);

    /// <summary>The chance of a lucky, larger drop, in percent.</summary>
    public static float GetFortuneChance() =>
        Game.Player.Skills.Fortune.Value
        + Bonus(SelectedPickaxe.BonusFortunePercent)
        + (PrestigeBuff?.FortunePercent ?? 0);

    /// <summary>The gold with the prestige's and the pickaxe's share on top, each rounded up.</summary>
    public static long AddGoldBonuses(long gold) =>
        gold
        + (long)MathF.Ceiling((PrestigeBuff?.GoldPercent ?? 0) / 100 * gold)
        + (long)MathF.Ceiling(Bonus(SelectedPickaxe.BonusGoldPercent) / 100 * gold);

    /// <summary>The health after every prestige level reached has raised it in turn.</summary>
    public static float AddPrestigeHealth(float health)
    {
        for (var level = 1; level <= Game.Player.Prestige; level++)
            health += health * (StaticHelper.GetPrestigeBuff(level).WallHealthPercent / 100);
        return health;
    }

    public static int GetTierRequireArtefacts(int tier)
    {
        var tiers = Game.StaticData.Tiers;
        return tiers[Math.Min(tier, tiers.Count - 1)].RequireArtefacts;
    }

    public static ColoredResource GetColoredResource(string resourceId, Tier tier)
    {
        if (resourceId == tier.StaticTier.WallItem2Id)
            return new ColoredResource(resourceId, RareOreColor);
        return new ColoredResource(
            resourceId,
            resourceId == tier.StaticTier.WallItem3Id ? PreciousOreColor : CommonOreColor
        );
    }

    /// <summary>The tier's ghost if it is to show itself in this run; it must when few mines are left for it.</summary>
    public static Ghost? GetTierGhost(Tier tier, Mine mine)
    {
        if (mine.IsGhostAppear || FindGhost(tier) is not { } ghost)
            return null;

        var actionsLeft = ghost.Actions.Count - tier.GhostActionsCount;
        var minesAfter = tier.Mines.Count - (mine.Number + 1);
        if (actionsLeft <= 0 || minesAfter == 0)
            return null;
        return minesAfter <= actionsLeft || RollWholePercent() > 50 ? ghost : null;
    }

    public static Ghost? FindGhost(Tier tier) => Game.StaticData.Ghosts.Find(ghost => ghost.Tier == tier.Number + 1);

    /// <summary>A number from 0 to 100, both included.</summary>
    public static float RollPercent() => Rng.Shared.Range(0f, 100f);

    /// <summary>A whole number from 0 to 99.</summary>
    public static int RollWholePercent() => Rng.Shared.Range(0, 100);

    private static Prestige? PrestigeBuff => Game.Player.Prestige > 0 ? StaticHelper.GetCurrentPrestigeBuff() : null;

    private static float Bonus(float? percent) => Math.Max(percent ?? 0, 0);
}

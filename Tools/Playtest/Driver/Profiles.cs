namespace Vantorel.Playtest;

/// <summary>The points in a player's life that tests and pictures start from.</summary>
public static class Profiles
{
    private const int DamageLevelsPerTier = 3;
    private const int StockOfEachItem = 40;

    /// <summary>Has never played.</summary>
    public static Profile New { get; } = new();

    /// <summary>Has just opened the second tier, with a new player's money, bag and gear.</summary>
    public static Profile AfterTutorial { get; } =
        New.AtTutorialStep(TutorialStepIds.EnterSecondTierTutorialStep)
            .AtTier(1)
            .With(player => player.AdditionalInfo = new() { IsUnlockSecondTierGiftTaken = true });

    /// <summary>In the twelfth tier, with gear, levels and a bag to match.</summary>
    public static Profile Middle { get; } = Reached(tier: 11, minesDone: 3);

    /// <summary>Before the last boss, rich, and stocked with everything.</summary>
    public static Profile Late { get; } = Reached(tier: 49, minesDone: 5);

    /// <summary>Somebody who has played up to this tier (from 0) and kept up with it. Quests are untouched.</summary>
    public static Profile Reached(int tier, int minesDone = 0) =>
        AfterTutorial
            .AtTier(tier, minesDone)
            .With(CurrencyType.Gold, (long)(8000 * Math.Pow(1.15, tier)))
            .With(CurrencyType.Crystals, 20 + 25 * tier)
            .With(FeaturesType.AutoMiner)
            .With(FeaturesType.TorchAbility)
            .WithArtefacts(17)
            .With(player =>
            {
                player.Nickname = "Digby";
                player.AdditionalInfo = new()
                {
                    IsUnlockSecondTierGiftTaken = true,
                    IsSecondEnergyAbilityWindowShowed = true,
                    IsThirdEnergyAbilityWindowShowed = true,
                    IsFourEnergyAbilityWindowShowed = true,
                };
                Train(player, tier);
                Equip(player, tier);
                Stock(player, tier);
            });

    private static void Train(Saved.Player player, int tier)
    {
        player.Skills = new()
        {
            Damage = new(SkillType.Damage, DamageLevelsPerTier * tier),
            Fortune = new(SkillType.Fortune, tier),
            Critical = new(SkillType.Crit, tier),
        };
        player.Abilities = new()
        {
            ExplosiveStrike = new(AbilityType.ExplosiveStrike, tier / 2),
            Freezing = new(AbilityType.Freezing, tier / 2),
            Acid = new(AbilityType.Acid, tier / 2),
        };
    }

    private static void Equip(Saved.Player player, int tier)
    {
        foreach (var pickaxe in ForgedBy(tier))
            Profile.Wield(player, pickaxe.Id);
    }

    private static void Stock(Saved.Player player, int tier)
    {
        var data = Game.StaticData;
        var ingots = ForgedBy(tier + 1).SelectMany(StaticHelper.GetIngredients).Select(item => item.Id).ToHashSet();
        var ores = data
            .Recipes.Where(recipe => ingots.Contains(recipe.Id))
            .SelectMany(recipe => StaticHelper.GetIngredients(recipe, 1))
            .Select(item => item.Id);
        foreach (var id in ingots.Union(ores))
            Profile.Hold(player, id, StockOfEachItem);
        foreach (var id in data.Potions.Select(potion => potion.Id).Concat(data.Tnt.Select(tnt => tnt.Id)))
            Profile.Hold(player, id, 3);
    }

    private static IEnumerable<Static.Pickaxe> ForgedBy(int tier) =>
        Game
            .StaticData.Pickaxes.Where(pickaxe =>
                pickaxe.Type == PickaxeType.Blacksmith && pickaxe.RequiredTierNumber <= tier + 1
            )
            .OrderBy(pickaxe => pickaxe.Damage);
}

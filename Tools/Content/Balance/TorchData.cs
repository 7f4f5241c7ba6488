namespace Vantorel.Content;

/// <summary>What each torch costs and adds to the abilities, and how often its shard drops.</summary>
public static class TorchData
{
    // A roll of 1 to 99 gives the first shard whose threshold lies below it: 30 %, 20 %, 14 % and so on down to 1 %.
    private static readonly float[] ShardThresholds = [69, 49, 35, 25, 18, 13, 9, 6, 4, 2, 1, 0.5f];

    public static void AddTo(StaticData data)
    {
        data.Torches.AddRange(Lights.Torches.Select(Build));
        data.StaticDropChances.AddRange(Lights.Shards.Zip(ShardThresholds, (shard, threshold) => new DropChance
                {
                    Id = shard.Id,
                    Type = EntityType.Shard,
                    Chance = threshold,
                }));
    }

    private static Torch Build(TorchDesign design)
    {
        // The tier at which a player who also visits the arena reaches this league.
        var tier = 4 * design.League - 2;
        var torch = WithBonuses(design, tier);
        return design switch
        {
            { Type: TorchType.Ad } => torch with { Cost = 2 + design.League },
            { Type: TorchType.Reward } or { Elements: Elements.None } => torch,
            _ => torch with
            {
                Cost = Curve.Gold(1500, tier),
                RequiredFortuneLevel = 3 * design.League - 1,
                Shard = Lights.Shards[design.League - 1].Id,
                Ingredient1Id = Materials.All[tier].Ingot,
                Ingredient1Amount = 2,
                Ingredient2Id = Materials.All[tier + 1].Ore,
                Ingredient2Amount = 6,
            },
        };
    }

    private static Torch WithBonuses(TorchDesign design, int tier)
    {
        var elements = BitOperations.PopCount((uint)design.Elements);
        var share = elements > 1 ? 0.7 : 1;
        var haste = 0.5f * (1 + design.League / 4);

        float? Damage(Elements element, double hits) => Only(element, Curve.Hits(hits * share, tier));
        float? Only(Elements element, float value) => design.Elements.HasFlag(element) ? value : null;

        return new Torch
        {
            Id = design.Id,
            Type = design.Type,
            LeagueId = design.League,
            Rarity = (Rarity)Math.Min(Math.Max(elements - 1, 0) + design.League / 11, (int)Rarity.Legendary),
            RequiredFortuneLevel = 1,
            ExplosiveStrikeDamage = Damage(Elements.Fire, 3),
            ExplosiveStrikeCooldown = Only(Elements.Fire, haste),
            FreezingDamage = Damage(Elements.Frost, 1),
            // This one counts both as frost damage and as a percentage of the strike, so it cannot follow the curve.
            FreezingAdditionalParameter = Only(Elements.Frost, 4 + 2 * design.League),
            FreezingCooldown = Only(Elements.Frost, haste),
            AcidDamage = Damage(Elements.Acid, 0.25),
            AcidCooldown = Only(Elements.Acid, haste / 2),
        };
    }
}

namespace CommonDLL.Static;

/// <summary>An ore, ingot, shard, plain item or quest item; a price of 0 means it cannot be sold.</summary>
public sealed record Resource
{
    public string Id { get; init; } = "";
    public int Price { get; init; }
    public ResourceType Type { get; init; }
    public int Filter { get; init; }
}

/// <summary>The hilt that a pickaxe is forged on.</summary>
public sealed record Hilt
{
    public string Id { get; init; } = "";
    public int Price { get; init; }
    public float DropChance { get; init; }
    public int DropCategory { get; init; }
}

/// <summary>A potion to drink in a mine.</summary>
public sealed record Potion
{
    public string Id { get; init; } = "";
    public PotionType Type { get; init; }

    /// <summary>Minutes that a damage potion lasts.</summary>
    public int Time { get; init; }

    /// <summary>Percent of extra damage, or the health or energy restored.</summary>
    public float Value { get; init; }
}

/// <summary>Dynamite.</summary>
public sealed record Tnt
{
    public string Id { get; init; } = "";

    /// <summary>A plain factor on the pickaxe's damage.</summary>
    public float DamagePercent { get; init; }
}

/// <summary>A chest opened from the inventory, with up to three draws for a hilt.</summary>
public sealed record ShopChest
{
    public string Id { get; init; } = "";
    public ShopChestType Type { get; init; }
    public Rarity? Hilt1Rarity { get; init; }
    public Rarity? Hilt2Rarity { get; init; }
    public Rarity? Hilt3Rarity { get; init; }
    public float Hilt1Chance { get; init; }
    public float Hilt2Chance { get; init; }
    public float Hilt3Chance { get; init; }
}

/// <summary>What one unit of work in the workshop takes and gives; the id is the product's.</summary>
public sealed record Recipe : IMadeOfThree
{
    public string Id { get; init; } = "";
    public RecipeType Type { get; init; }
    public int Amount { get; init; }

    /// <summary>Seconds per unit.</summary>
    public float CraftTime { get; init; }
    public string Ingredient1Id { get; init; } = "";
    public int Ingredient1Amount { get; init; }
    public string Ingredient2Id { get; init; } = "";
    public int Ingredient2Amount { get; init; }
    public string Ingredient3Id { get; init; } = "";
    public int Ingredient3Amount { get; init; }
    public int FilterCategory { get; init; }
}

/// <summary>The price of a workshop slot; a free one is open from the start.</summary>
public sealed record WorkshopSlot
{
    public CurrencyType PriceCurrencyType { get; init; }
    public int PriceAmount { get; init; }
}

/// <summary>Something that may drop, with its chance in percent.</summary>
public sealed record DropChance
{
    public string Id { get; init; } = "";
    public EntityType Type { get; init; }
    public float Chance { get; init; }
    public int Count { get; init; }

    /// <summary>Exclusive.</summary>
    public int CountMax { get; init; }
}

/// <summary>What is made of up to three ingredients; an empty id or no amount leaves a place unused.</summary>
public interface IMadeOfThree
{
    string Ingredient1Id { get; }
    int Ingredient1Amount { get; }
    string Ingredient2Id { get; }
    int Ingredient2Amount { get; }
    string Ingredient3Id { get; }
    int Ingredient3Amount { get; }
}

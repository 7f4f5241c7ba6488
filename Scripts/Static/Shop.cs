namespace CommonDLL.Static;

/// <summary>A timed boost or income; buffs of one filter replace and extend each other.</summary>
public sealed record Buff
{
    public string Id { get; init; } = "";
    public int Filter { get; init; }
    public int Priority { get; init; }
    public BuffType Type { get; init; }
    public Dictionary<BuffValueType, float> Value { get; init; } = [];

    /// <summary>In hours.</summary>
    public long Time { get; init; }
}

/// <summary>Something that the shop sells or gives.</summary>
public sealed record ShopPack
{
    public string Id { get; init; } = "";
    public ShopPackType Type { get; init; }
    public Dictionary<string, int> Items { get; init; } = [];
    public List<string> Buffs { get; init; } = [];
    public Dictionary<CurrencyType, int> Currency { get; init; } = [];

    /// <summary>Above 0 for a pack that is sold through the store.</summary>
    public int Cost { get; init; }
    public int CrystalCost { get; init; }
    public int SalePercent { get; init; }
    public int? Charge { get; init; }

    /// <summary>Hours for timer packs and subscriptions, seconds for special offers.</summary>
    public int? Time { get; init; }
    public string ExtraAttribute { get; init; } = "";
}

/// <summary>A resource sold for crystals, in lots.</summary>
public sealed record ShopResources
{
    public string Id { get; init; } = "";
    public int CrystalCost { get; init; }
    public int MinCount { get; init; }
}

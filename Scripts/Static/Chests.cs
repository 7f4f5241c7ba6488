namespace CommonDLL.Static;

/// <summary>The contents of a locked chest: three slots of two candidates each, gold (E) and perhaps a hilt.</summary>
public sealed record Chest
{
    public string A1ItemId { get; init; } = "";
    public string A2ItemId { get; init; } = "";
    public int AAmountMin { get; init; }
    public int AAmountMax { get; init; }
    public string B1ItemId { get; init; } = "";
    public string B2ItemId { get; init; } = "";
    public int BAmountMin { get; init; }
    public int BAmountMax { get; init; }
    public string C1ItemId { get; init; } = "";
    public string C2ItemId { get; init; } = "";
    public int CAmountMin { get; init; }
    public int CAmountMax { get; init; }
    public int EAmountMin { get; init; }
    public int EAmountMax { get; init; }
    public int HiltDropCategory { get; init; }
}

/// <summary>The mines (counted from 1) whose weights decide a chest's slots, and its chance of gold.</summary>
public sealed record ChestCommonSettings
{
    public ChestType Type { get; init; }
    public int TierNumber { get; init; }
    public int AMineNumber { get; init; }
    public int BMineNumber { get; init; }
    public int CMineNumber { get; init; }
    public int TierOffset { get; init; }
    public float E1Percent { get; init; }
}

/// <summary>Gold, and three slots of two candidates each.</summary>
public abstract record ResourceChest
{
    public int GoldAmountMin { get; init; }
    public int GoldAmountMax { get; init; }
    public string FirstResourceFirstVariant { get; init; } = "";
    public string FirstResourceSecondVariant { get; init; } = "";
    public int FirstResourceAmountMin { get; init; }
    public int FirstResourceAmountMax { get; init; }
    public string SecondResourceFirstVariant { get; init; } = "";
    public string SecondResourceSecondVariant { get; init; } = "";
    public int SecondResourceAmountMin { get; init; }
    public int SecondResourceAmountMax { get; init; }
    public string ThirdResourceFirstVariant { get; init; } = "";
    public string ThirdResourceSecondVariant { get; init; } = "";
    public int ThirdResourceAmountMin { get; init; }
    public int ThirdResourceAmountMax { get; init; }
}

/// <summary>What a tier's amber (gold), ruby (resources), malachite (item) and lazurite (hilt) chests hold.</summary>
public sealed record EnchantedChest : ResourceChest
{
    public string FirstItemFirstVariant { get; init; } = "";
    public string FirstItemSecondVariant { get; init; } = "";
    public string FirstItemThirdVariant { get; init; } = "";
    public string FirstItemFourthVariant { get; init; } = "";
    public int ItemAmountMin { get; init; }
    public int ItemAmountMax { get; init; }
    public int HiltDropCategory { get; init; }
}

/// <summary>The contents of an arena chest.</summary>
public sealed record PvpChest : ResourceChest
{
    public int ShardAmount { get; init; }
}

namespace Vantorel.Deepward;

/// <summary>Carries the new balance.</summary>
public readonly record struct CurrencyChangeEvent(Currency Currency);

/// <summary>Carries the amount added; follows <see cref="CurrencyChangeEvent"/>.</summary>
public sealed record CurrencyAddEvent(Currency Currency, IncomeSourceType IncomeSourceType);

public readonly record struct ArtefactsAmountChangeEvent(long Amount);

/// <summary>Ends every addition; carries the amount added.</summary>
public readonly record struct InventoryItemAddEvent(Item Item, IncomeSourceType IncomeSourceType);

/// <summary>An item that was not held has been added.</summary>
public readonly record struct InventoryNewItemAddEvent(Item Item);

/// <summary>Ends every removal; carries the amount removed.</summary>
public readonly record struct InventoryItemRemoveEvent(Item Item, SpendType SpendType);

/// <summary>A stack has been used up.</summary>
public readonly record struct InventoryItemRemoveExistEvent(string ItemId, int Amount, SpendType SpendType);

/// <summary>A stack has grown or shrunk and is still there; carries the new stack.</summary>
public readonly record struct InventoryItemChangeEvent(
    Item Item,
    int DifferenceAmount,
    bool IsAdded,
    IncomeSourceType? IncomeSourceType,
    SpendType? SpendType
);

public readonly record struct AddNewFeatureEvent(FeaturesType Type);

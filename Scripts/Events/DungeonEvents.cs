namespace Vantorel.Deepward;

public readonly record struct TierOpenEvent(Tier Tier);

public readonly record struct TierUnlockDropItemEvent(Tier Tier, string ItemId);

public readonly record struct MineCompleteEvent(Mine Mine);

public readonly record struct MineChangeEvent(Mine Mine);

/*
 * Messages about chests and gifts: some carry the chest, others only its type or level.
 */
namespace Vantorel.Deepward;

public readonly record struct ChestAddedEvent(Chest Chest);

public readonly record struct ChestStartBreakingEvent(Chest Chest);

/// <summary>
/// The time left is a span, so it holds only for the moment of sending.
/// </summary>
public readonly record struct ChestBreakingTimeLeftEvent(Chest Chest, TimeSpan TimeLeft);

public readonly record struct ChestBreakedEvent(Chest Chest);

public readonly record struct BurglarChestOpenedEvent(Chest Chest);

public readonly record struct OpenChestEvent(ChestType Type);

public readonly record struct MineChestOpenedEvent(ChestType ChestType, int Level);

public readonly record struct GiftOpenEvent;

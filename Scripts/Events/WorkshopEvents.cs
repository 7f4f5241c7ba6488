/*
 * Messages about recipes, workshop slots and boosts. Every slot message has the same payload, so
 * only its type tells a listener whether the batch started, advanced, finished or was cleared.
 */
namespace Vantorel.Deepward;

public readonly record struct RecipeUnlockEvent(Recipe Recipe);

public readonly record struct WorkshopSlotUnlockEvent(WorkshopSlot WorkshopSlot);

public readonly record struct WorkshopSlotStartMeltingEvent(WorkshopSlot WorkshopSlot);

public readonly record struct WorkshopSlotMeltingTimeLeftChangeEvent(WorkshopSlot WorkshopSlot);

/// <summary>A unit was finished, or a part of the batch was collected.</summary>
public readonly record struct WorkshopSlotChangeEvent(WorkshopSlot WorkshopSlot);

public readonly record struct WorkshopSlotCompleteEvent(WorkshopSlot WorkshopSlot);

public readonly record struct WorkshopSlotClearEvent(WorkshopSlot WorkshopSlot);

/// <summary>
/// Gives the kind of boost but no duration; the end is a message of its own.
/// </summary>
public readonly record struct WorkshopBoostStartEvent(BuffValueType BoostType);

public readonly record struct WorkshopBoostStopEvent(BuffValueType BoostType);

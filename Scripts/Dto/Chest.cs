namespace Deepward.Dto;

/// <summary>A chest as it was found, before the burglar has given it an id.</summary>
public readonly record struct Chest(ChestType Type, int Level, DateTime? StartBreakingTime = null);

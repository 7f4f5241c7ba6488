namespace Vantorel.Deepward;

public readonly record struct PickaxeCreateEvent(Pickaxe Pickaxe);

public readonly record struct PickaxeHiltFindEvent(Pickaxe Pickaxe);

public readonly record struct PickaxeSelectEvent(Pickaxe Pickaxe);

/// <summary>An advertisement was counted, and more are needed.</summary>
public readonly record struct AdPickaxesChangeEvent(IReadOnlyDictionary<string, int> AdPickaxes);

public readonly record struct TorchCreateEvent(Torch Torch);

public sealed record TorchSelectEvent(Torch Torch);

/// <summary>An advertisement was counted, and more are needed.</summary>
public readonly record struct AdTorchesChangeEvent(IReadOnlyDictionary<string, int> AdTorches);

public readonly record struct SkillLevelChangeEvent(SkillLevel SkillLevel);

public readonly record struct AbilityLevelChangeEvent(AbilityLevel AbilityLevel);

/*
 * Copies the waiting chests into saved records, where a chest without a breaking time keeps its
 * null.
 */
namespace CommonDLL.Dto;

/// <summary>The chests that wait at the burglar's.</summary>
public sealed class Burglar
{
    public Burglar() { }

    public Burglar(Core.Burglar data) =>
        Chests = [
            .. data.Chests.Select(chest => new Chest(chest.Id, chest.Type, chest.Level, chest.StartBreakingTime)),
        ];

    public List<Chest>? Chests { get; set; } = [];
}

public sealed record Chest(string? Id, ChestType Type, int Level, DateTime? StartBreakingTime);

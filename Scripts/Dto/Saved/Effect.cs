/*
 * Copies the live buffs into saved records, one Buff for each.
 */
namespace CommonDLL.Dto;

/// <summary>The player's buffs.</summary>
public sealed class Effect
{
    public Effect() { }

    public Effect(Core.Effect data) => BuffList = [.. data.BuffList.Select(buff => new Buff(buff))];

    /// <summary>
    /// Null until it is set, as there is no default list; the record of a new player therefore
    /// supplies an empty one.
    /// </summary>
    public List<Buff>? BuffList { get; set; }
}

/// <summary>One buff. Times are unix seconds.</summary>
public sealed class Buff
{
    public Buff() { }

    public Buff(Core.Buff data)
    {
        Id = data.Id;
        Time = data.Time;
        NextCheck = data.NextCheck;
        Type = data.Type;
        // The map becomes a list of type and number pairs, so two entries give two BuffValue
        // records.
        Values = [.. data.Value.Select(entry => new BuffValue(entry.Key, entry.Value))];
    }

    public string Id { get; set; } = "";
    public long Time { get; set; }
    public long NextCheck { get; set; }
    public BuffType Type { get; set; }
    public List<BuffValue>? Values { get; set; }

    public sealed record BuffValue(BuffValueType Type, float Value);
}

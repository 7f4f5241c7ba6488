namespace CommonDLL.Dto;

/// <summary>What the rows of all leaderboards have in common.</summary>
public interface IRatingRow
{
    string UserId { get; }
    string UserNick { get; }
    int Rating { get; }
    int Prestige { get; }
    int OldPosition { get; }
    int Position { get; }
}

/// <summary>A row of the miners' and the newcomers' boards. Tier and mine count from 1.</summary>
public sealed class PlayerMineRating : IRatingRow
{
    public string UserId { get; set; } = "";
    public int Rating { get; set; }
    public int Prestige { get; set; }
    public int Tier { get; set; }
    public int Mine { get; set; }
    public int HardCoreRating { get; set; }
    public string UserNick { get; set; } = "";
    public int OldPosition { get; set; }
    public int Position { get; set; }
}

/// <summary>A row of the arena's board.</summary>
public sealed class PlayerPvpRating : IRatingRow
{
    public string UserId { get; set; } = "";
    public int Rating { get; set; }
    public int League { get; set; }
    public int Prestige { get; set; }
    public string UserNick { get; set; } = "";
    public int OldPosition { get; set; }
    public int Position { get; set; }
}

namespace CommonDLL.Dto;

/// <summary>The progress through the tiers.</summary>
public sealed class Dungeon
{
    public Dungeon() { }

    public Dungeon(Core.Dungeon data) => Tiers = [.. data.Tiers.Select(tier => new Tier(tier))];

    /// <summary>Tier by tier: a null stands for a tier that could not be read.</summary>
    [KeepsPlaces]
    public List<Tier?>? Tiers { get; set; }
}

/// <summary>The progress in one tier.</summary>
public sealed class Tier
{
    public Tier() { }

    public Tier(int number, bool isOpen)
    {
        Number = number;
        IsOpen = isOpen;
        Mines = [];
        UnlockedDropItems = [];
    }

    public Tier(Core.Tier data)
    {
        Number = data.Number;
        IsOpen = data.IsOpen;
        Mines = [.. data.Mines.Select(mine => new Mine(mine))];
        UnlockedDropItems = [.. data.UnlockedDropItems];
    }

    public int Number { get; set; }

    /// <summary>Null when it cannot be read.</summary>
    public bool? IsOpen { get; set; }

    /// <summary>Mine by mine: a null stands for a mine that could not be read.</summary>
    [KeepsPlaces]
    public List<Mine?>? Mines { get; set; }
    public List<string>? UnlockedDropItems { get; set; }
}

/// <summary>The results in one mine.</summary>
public sealed class Mine
{
    public Mine() { }

    public Mine(Core.Mine data)
    {
        Number = data.Number;
        IsComplete = data.IsComplete;
        Rating = data.Rating;
        HardcoreRating = data.HardcoreRating;
        HighScore = data.Highscore;
        IsHardcoreOn = data.IsHardcoreOn;
        IsGhostAppear = data.IsGhostAppear;
    }

    public int Number { get; set; }
    public bool IsComplete { get; set; }
    public int Rating { get; set; }
    public int HardcoreRating { get; set; }
    public int HighScore { get; set; }
    public bool IsHardcoreOn { get; set; }
    public bool IsGhostAppear { get; set; }
}

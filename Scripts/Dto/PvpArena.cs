namespace CommonDLL.Dto;

/// <summary>One arena match, shared by reference among all who take part in it. It is never written to disk.</summary>
public sealed class PvpArenaMatchInfo(PvpArenaMatchFilter filter)
{
    public string Id { get; } = Rng.Shared.NextGuid().ToString();
    public PvpArenaMatchFilter Filter { get; } = filter;

    /// <summary>The player and the opponent.</summary>
    public List<PvpArenaUserInfo> Players { get; } = [];

    /// <summary>The health of each wall.</summary>
    public IReadOnlyList<int> Walls { get; init; } = [];
    public int MaxPlayers { get; init; }
    public PvpArenaMatchType Type { get; init; }

    /// <summary>The league in whose arena it is played, from 0.</summary>
    public int Arena { get; init; }

    /// <summary>Unix seconds.</summary>
    public long EndTime { get; init; }

    /// <summary>The seconds on the clock at the start.</summary>
    public long MatchTime { get; init; }
    public long TimeOutTime { get; init; }
    public PvpArenaMatchStatusType Status { get; set; }
    public PvpArenaMatchResult? Result { get; set; }

    public void AddPlayer(PvpArenaUserInfo info) => Players.Add(info);
}

/// <summary>Whom a match is meant for.</summary>
public sealed record PvpArenaMatchFilter(
    int MinRating,
    int MaxRating,
    int LeagueSettingsNumber,
    int Prestige,
    int MaxUsers
);

/// <summary>The outcome for each side, by its id.</summary>
public sealed record PvpArenaMatchResult(IReadOnlyDictionary<string, PvpArenaGameResoultType> Result);

/// <summary>One side of a match.</summary>
public sealed record PvpArenaUserInfo
{
    public string Id { get; set; } = "";
    public string Name { get; set; } = "";
    public string Pickaxe { get; set; } = "";
    public string Torch { get; set; } = "";

    /// <summary>A country code.</summary>
    public string Localate { get; set; } = "";
    public int Rating { get; set; }
    public bool IsBot { get; set; }
    public int DonateRang { get; set; }
    public int Damage { get; set; }

    /// <summary>How many walls it has passed.</summary>
    public int Walls { get; set; }
    public PvpChestType Chest { get; set; }
    public bool Leaved { get; set; }
}

namespace CommonDLL.Static;

// Saves and the static data store these as numbers: never renumber them.

/// <summary>Emoticons of an arena match; each sprite is named by the lower-cased value.</summary>
public enum EmoType
{
    Angry = 0,
    Cool = 1,
    Cry = 2,
    Deal_With_It = 3,
    Facepalm = 4,
    Joy = 5,
    Laugh = 6,
    Tongue = 7,
}

/// <summary>Outcome of a PvP match for one side.</summary>
public enum PvpArenaGameResoultType
{
    Win = 0,
    Loose = 1,
    Draw = 2,
}

/// <summary>State of a PvP match record.</summary>
public enum PvpArenaMatchStatusType
{
    None = 0,
    Lobby = 1,
    Waiting = 2,
    Started = 3,
    End = 4,
}

/// <summary>Kind of a PvP match.</summary>
public enum PvpArenaMatchType
{
    None = 0,
    RandomMatch = 1,
    Duel = 2,
}

/// <summary>PvP chest kind.</summary>
public enum PvpChestType
{
    Simple = 0,
    Royal = 1,
    Winner = 2,
}

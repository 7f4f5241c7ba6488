namespace CommonDLL.Dto;

// TODO: the records of an arena match.
public sealed class PvpArenaMatchInfo;

public sealed class PvpArenaUserInfo;

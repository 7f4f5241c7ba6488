namespace Vantorel.Deepward;

public readonly record struct PvpArenaGetOpponentEvent(PvpArenaUserInfo Data);

public readonly record struct PvpArenaStartGameEvent(PvpArenaMatchInfo Info);

public readonly record struct PvpArenaOpponentSectionPassedEvent(int Number);

/// <summary>Carries the seconds left in the match.</summary>
public readonly record struct PvpArenaTimeTickEvent(long ResoultTime);

public readonly record struct PvpArenaOnFindChest(PvpChestType Type);

public readonly record struct PvpArenaGetEmodjiEvent(int EmodjiNumber);

/// <summary>The winner's id is empty after a draw; the result is the local player's.</summary>
public readonly record struct PvpArenaEndGameEvent(string Winner, PvpArenaGameResoultType Resoult);

public readonly record struct PvpArenaOnClickLeaveRoomEvent;

public readonly record struct PvpArenaGetInvitedEvent(PvpArenaUserInfo UserInfo, string MatchId);

/// <summary>The inviter withdrew a duel invitation, or it lapsed on their side.</summary>
public readonly record struct PvpArenaGetCancelInviteEvent(PvpArenaUserInfo Info, bool TimeOut);

/// <summary>The invited player turned the duel down.</summary>
public readonly record struct PvpArenaGetDeniedInviteEvent;

namespace Vantorel.Deepward;

public readonly record struct PvpArenaOnConnectedEvent;

public readonly record struct PvpArenaOnDisconnectedEvent;

public readonly record struct PvpArenaStartGameLobbyEvent(PvpArenaMatchInfo Info);

public readonly record struct PvpArenaGetOpponentEvent(PvpArenaUserInfo Data);

public readonly record struct PvpArenaStartGameEvent(PvpArenaMatchInfo Info);

public readonly record struct PvpArenaOpponentSectionPassedEvent(int Number);

/// <summary>Carries the seconds left in the match.</summary>
public readonly record struct PvpArenaTimeTickEvent(long ResoultTime);

public readonly record struct PvpArenaOnFindChest(PvpChestType Type);

public readonly record struct PvpArenaGetEmodjiEvent(int EmodjiNumber);

/// <summary>The winner's id is empty after a draw; the result is the local player's.</summary>
public readonly record struct PvpArenaEndGameEvent(string Winner, PvpArenaGameResoultType Resoult);

public readonly record struct PvpArenaEndGameResoultEvent(
    PvpArenaGameResoultType Resoult,
    int PlayerRating,
    int OpponentRating,
    int PlayerChangeRating,
    int OpponentChangeRating
);

public readonly record struct PvpArenaPlayerLeaveGameEvent(string PlayerName);

public readonly record struct PvpArenaOnClickLeaveRoomEvent;

public readonly record struct PvpArenaFailedJoinedCustomRoomEvent(string GameInfo);

public readonly record struct PvpUpdateChangeEvent(Saved.Pvp PvpData);

public readonly record struct PvpArenaGetInvitedEvent(PvpArenaUserInfo UserInfo, string MatchId);

public readonly record struct PvpArenaGetCancelInviteEvent(PvpArenaUserInfo Info, bool TimeOut);

public readonly record struct PvpArenaGetDeniedInviteEvent;

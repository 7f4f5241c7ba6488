namespace Vantorel.Deepward;

/// <summary>The arena's fixed numbers. Times are in seconds.</summary>
public static class PvpLocalConfig
{
    public const int DuelTimeOut = 20;
    public const int PvpWinChestRequire = Pvp.WinsPerChest;
    public const string PvpSimpleChestItemId = "pvp_chest_simple";
    public const string PvpRoyalChestItemId = "pvp_chest_royal";
    public const string PvpWinnerChestItemId = "pvp_chest_winner";
    public const int DefaultPvpMineSectionCount = Pvp.MatchArenaWalls;
    public const int DefaultPvpMineStartTime = Pvp.MatchArenaStartTime;
    public const int DefaultPvpMineMatchTime = Pvp.MatchArenaTime;
    public const int DefaultPvpMinePickaxeRestoreTime = 6;

    /// <summary>Keeps a bot's name apart from any nickname. It is never shown.</summary>
    public const string BotNamePrefix = "#KWQXZ#";
    public const float BotDonatePickaxeExtraDamage = 1.4f;

    /// <summary>Up to this rating, bots take <see cref="NewbiePassCoefficient"/> times as long.</summary>
    public const int BotGuaranteeWeakRatingMax = 30;
    public const int NewbiePassCoefficient = 2;
}

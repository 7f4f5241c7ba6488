namespace Core;

/// <summary>The daily gifts: a few a day, some minutes apart, the last one royal.</summary>
public sealed class Gifts(Saved.Gifts data)
{
    private long _lastOpenTime = data.LastOpenTime.AsUnixTime();
    private int _openedCount = data.OpenedCount;

    public long LastOpenTime => IsNewDay ? 0 : _lastOpenTime;
    public int OpenedCount => IsNewDay ? 0 : _openedCount;
    public bool IsGiftExists => OpenedCount < Configs.DailyCount;
    public bool IsCanOpen => IsGiftExists && ReadyTime == 0;

    /// <summary>Seconds until the next gift may be opened.</summary>
    public long ReadyTime => Math.Max(0, NextOpenTime - UnixTime.Now);

    /// <summary>Seconds until a fresh day of gifts begins, once today's are all opened.</summary>
    public long NewDayTime => IsGiftExists ? 0 : Math.Max(0, _lastOpenTime + UnixTime.Day - UnixTime.Now);

    private static GiftsConfigs Configs => Game.StaticData.Configs.Gifts;

    // A day of gifts starts a full day after the last one was opened, not at midnight.
    private bool IsNewDay => _lastOpenTime < UnixTime.Now - UnixTime.Day;
    private long NextOpenTime => LastOpenTime + Configs.PeriodInMinutes * UnixTime.Minute;

    /// <summary>Counts a gift as opened and rolls its contents. The caller grants them, artefacts included.</summary>
    public void Open(Action<bool, Pack>? onOpened)
    {
        var giftNumber = OpenedCount > Configs.DailyCount && NextOpenTime < UnixTime.Now ? 0 : OpenedCount;
        var artefacts =
            giftNumber + 1 == Configs.DailyCount ? Configs.RoyalArtefactsCount : Configs.SimpleArtefactsCount;
        var missing = Game.StaticData.Configs.Dungeon.TierOpenArtefactsCost - Game.Player.Artefacts.Amount;

        _openedCount = giftNumber + 1;
        _lastOpenTime = UnixTime.Now;

        var pack = StaticHelper.GetGiftRandomDrop(giftNumber);
        pack.Add(Math.Max(0, Math.Min(artefacts, missing)));
        EventManager.Instance.Publish(new GiftOpenEvent());
        onOpened?.Invoke(true, pack);
    }
}

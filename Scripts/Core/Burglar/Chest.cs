namespace Core;

/// <summary>A chest at the burglar's: waiting, then breaking in real time, then broken.</summary>
public sealed class Chest
{
    private readonly Burglar _burglar;

    public Chest(Burglar burglar, string id, Deepward.Dto.Chest data)
    {
        _burglar = burglar;
        Id = id;
        (Type, Level, StartBreakingTime) = data;
        if (IsBreaking)
            StartListening();
    }

    public string Id { get; }
    public ChestType Type { get; }

    /// <summary>The number of the tier it was found in.</summary>
    public int Level { get; }

    public DateTime? StartBreakingTime { get; private set; }
    public bool IsBreakingStarted => StartBreakingTime is not null;
    public bool IsBroken => IsBreakingStarted && TimeLeft == TimeSpan.Zero;

    public TimeSpan TimeLeft =>
        StaticHelper.GetChestBreakingTimeLeft(Type, StartBreakingTime ?? TimeManager.Instance.Now);

    private bool IsBreaking => IsBreakingStarted && !IsBroken;
    private bool IsStored => _burglar.Chests.Contains(this);

    public void StartBreaking(Action<bool>? onComplete = null)
    {
        if (
            Refuse(_burglar.Chests.Any(chest => chest.IsBreakingStarted), "Some chest already breaking")
            || Refuse(!IsStored, "Chest not exist")
        )
            return;

        StartBreakingTime = TimeManager.Instance.Now;
        EventManager.Instance.Publish(new ChestStartBreakingEvent(this));
        StartListening();
        onComplete?.Invoke(true);
        Report("start_chest_breaking");
    }

    /// <summary>Shows an advertisement which, if watched, shortens the breaking.</summary>
    public void SpeedUp()
    {
        if (IsBreaking)
            Game.Ads.ShowRewardedVideo(AdSource.SpeedupChestBreaking);
    }

    /// <summary>Opens a broken chest. The callback gets success, crystals and artefacts.</summary>
    public void Open(Action<bool, int, int>? onComplete = null)
    {
        if (Refuse(!IsStored, "Chest not exist") || Refuse(!IsBreakingStarted, "Chest data not exist"))
            return;

        var (crystals, artefacts) = Unpack();
        onComplete?.Invoke(true, crystals, artefacts);
        Report("open_chest");
    }

    /// <summary>
    /// Opens the chest at once, for crystals; in the tutorial for nothing.
    /// The callback gets success, crystals spent, crystals dropped and artefacts.
    /// </summary>
    public void ForceOpen(Action<bool, long, long, long>? onComplete = null, bool isTutorial = false)
    {
        if (
            Refuse(!IsStored, isTutorial ? "Second open tutorial chest" : "Cant find chest in player")
            || Refuse(IsBroken && !isTutorial, "Break time error")
        )
            return;

        // The price shown counts a started minute too, so the charge is never above it.
        var charge = isTutorial ? 0 : StaticHelper.GetChestBreakingCost(Math.Floor(TimeLeft.TotalMinutes));
        if (!Burglar.Pay(charge))
            return;

        var (crystals, artefacts) = Unpack();
        onComplete?.Invoke(true, charge, crystals, artefacts);
        Burglar.ReportForceOpen(Describe(), charge, crystals, artefacts);
    }

    private (int Crystals, int Artefacts) Unpack()
    {
        // A drop can move a quest on, which saves: by then the chest must be gone.
        _burglar.Remove(this);
        StopListening();
        var drop = Burglar.GrantDrop(Type);
        EventManager.Instance.Publish(new BurglarChestOpenedEvent(this));
        return drop;
    }

    private void OnTick(UnscaledSecondsTickEvent _)
    {
        EventManager.Instance.Publish(new ChestBreakingTimeLeftEvent(this, TimeLeft));
        if (!IsBroken)
            return;
        StopListening();
        EventManager.Instance.Publish(new ChestBreakedEvent(this));
    }

    private void OnRewardedVideoCompleted(AdSource source, bool isShowed, string rewardName, int rewardAmount)
    {
        if (source != AdSource.SpeedupChestBreaking || !isShowed)
            return;
        StartBreakingTime -= TimeSpan.FromMinutes(Game.StaticData.Configs.Burglar.ChestBreakingSpeedUpMinutes);
        Report("speedup_chest");
    }

    private void StartListening()
    {
        EventManager.Instance.Subscribe<UnscaledSecondsTickEvent>(OnTick);
        Game.Ads.OnRewardedVideoCompleted += OnRewardedVideoCompleted;
    }

    private void StopListening()
    {
        EventManager.Instance.Unsubscribe<UnscaledSecondsTickEvent>(OnTick);
        Game.Ads.OnRewardedVideoCompleted -= OnRewardedVideoCompleted;
    }

    private Dictionary<string, int> Describe() => new() { ["type"] = (int)Type, ["level"] = Level };

    private void Report(string eventName) =>
        Game.Analytics.CustomEvent(eventName, new CustomEventParameters { Int = Describe() });

    private static bool Refuse(bool condition, string error)
    {
        if (condition)
            Log.Error(error);
        return condition;
    }
}

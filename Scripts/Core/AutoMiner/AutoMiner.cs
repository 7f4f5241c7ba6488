/*
 * Runs a machine that turns elapsed time into ore. Initialize resumes a saved run, and each tick
 * checks whether TimeEnd has passed, works out how many items are owed and lets Harvest dig them.
 * A full store stops the ticks; collecting or a larger capacity starts them again. Started means
 * the player has set the machine going and survives a stop, while _isWork tells whether it is
 * digging now. _chances belongs to Tier, so the two must change together.
 */
namespace Core;

/// <summary>The machine that digs one tier's ores by itself, also while the game is closed, until its store is full.</summary>
public sealed class AutoMiner
{
    /// <summary>The mine of a tier whose mix of ores the machine digs.</summary>
    public const int ReferenceMine = 2;

    private const int MostEmptyPasses = 199;

    private bool _isWork;
    private List<int> _chances = [];

    public AutoMiner(Saved.AutoMiner? data)
    {
        SpeedLevel = new AutoMinerSpeedLevel(data?.SpeedLevel?.Number ?? 0);
        CapacityLevel = new AutoMinerCapacityLevel(data?.CapacityLevel?.Number ?? 0);
        if (data is null)
            return;
        // Entries of zero or less are dropped, so a non-empty store holds at least one item.
        EarnedResources = data.Items?.Where(item => item.Value > 0).ToDictionary() ?? [];
        TimeStart = data.TimerStart.AsUnixTime();
        TimeEnd = data.TimerEnd.AsUnixTime();
        // Keeps a saved tier within the static data: with 3 tiers, a saved 5 becomes 2.
        Tier = Math.Clamp(data.Tier, 0, Game.StaticData.Tiers.Count - 1);
        Started = data.Started;
    }

    public AutoMinerSpeedLevel SpeedLevel { get; }
    public AutoMinerCapacityLevel CapacityLevel { get; }

    /// <summary>The player owns the machine.</summary>
    public bool IsOpen { get; private set; }

    /// <summary>Which model of the machine is shown.</summary>
    public int Level { get; private set; }

    public int Tier { get; private set; }

    /// <summary>When the next item is due.</summary>
    public long TimeEnd { get; private set; }

    public long TimeStart { get; private set; }
    public bool Started { get; private set; }
    public Dictionary<string, int> EarnedResources { get; } = [];

    /// <summary>Seconds per item.</summary>
    public int Cost => SpeedLevel.StaticLevel.Amount == 0 ? 0 : (int)UnixTime.Hour / SpeedLevel.StaticLevel.Amount;

    /// <summary>How many items are held.</summary>
    public int Capacity => (int)Math.Min(int.MaxValue, EarnedResources.Values.Sum(amount => (long)amount));

    /// <summary>
    /// Room can fall below zero, because the last pass of a harvest may dig more than was owed.
    /// </summary>
    public bool IsFull => Room <= 0;
    public long TimeLeft => TimeEnd - UnixTime.Now;

    /// <summary>Seconds until the store is full.</summary>
    public long TimeLeftTotal => (long)Cost * Room;

    private int Room => CapacityLevel.StaticLevel.Capacity - Capacity;
    private Tier MinedTier => Game.Player.Dungeon.Tiers[Tier];

    public void Initialize()
    {
        IsOpen = Game.Player.Features.Exist(FeaturesType.AutoMiner);
        Level = AutoMinerHelper.GetLevel();
        // Has to be filled before the first tick, as KnownOres reads it by index.
        _chances = GetItemDropChance();

        var bus = EventManager.Instance;
        bus.Subscribe<AutoMinerChangeSpeedLevelEvent>(_ => OnSpeedLevelChanged());
        bus.Subscribe<AutoMinerChangeCapacityLevelEvent>(_ => OnCapacityLevelChanged());
        if (!IsOpen)
        {
            // The event comes for any new feature; Open itself checks that it was this one.
            bus.Subscribe<AddNewFeatureEvent>(_ => Open());
        }
        else if (Started && !IsFull)
        {
            // The time spent away is paid on the first tick.
            bus.Subscribe<SecondsTickEvent>(OnTick);
            bus.Publish(new AutoMinerStartEvent());
            _isWork = true;
        }
    }

    public void Open()
    {
        if (IsOpen || !Game.Player.Features.Exist(FeaturesType.AutoMiner))
            return;
        IsOpen = true;
        EventManager.Instance.Publish(new AutoMinerOpenEvent());
        WindowManager.Instance.Show<WindowAutoMinerLevelUp>();
    }

    public void StartAutoMiner() => StartAutoMiner(Tier);

    public void StartAutoMiner(int tier)
    {
        // Stopping first removes the tick handler, so a restart does not leave it subscribed
        // twice.
        StopAutoMiner();
        Started = true;
        Tier = tier;
        BeginPeriod();
        _isWork = true;
        // Must follow the change of Tier, from which the chances are read.
        _chances = GetItemDropChance();

        var bus = EventManager.Instance;
        bus.Subscribe<SecondsTickEvent>(OnTick);
        bus.Publish(new AutoMinerChangeEvent(0));
        bus.Publish(new AutoMinerStartEvent());
    }

    public void StopAutoMiner()
    {
        var bus = EventManager.Instance;
        bus.Unsubscribe<SecondsTickEvent>(OnTick);
        bus.Publish(new AutoMinerEndEvent());
        // Started is left as it is, so that OnCapacityLevelChanged can recognise a machine that
        // stopped because it was full.
        _isWork = false;
        if (IsFull)
            bus.Publish(new AutoMinerFullEvent());
    }

    /// <summary>Empties the store and reports how many items the caller should grant.</summary>
    public void Collect(Action<int>? onCollected, bool isDoubled = false)
    {
        if (EarnedResources.Count == 0)
            return;
        // Overshoot is not paid out: with a capacity of 100 and 102 items held, 100 are reported,
        // or 200 when doubled.
        var collected = Math.Min(Capacity, CapacityLevel.StaticLevel.Capacity);
        // Read before the store is emptied, since it would no longer be full afterwards. A machine
        // that was not full keeps its current period.
        var wasFull = IsFull;
        EarnedResources.Clear();
        if (wasFull)
            StartAutoMiner();
        EventManager.Instance.Publish(new AutoMinerChangeEvent(0));
        onCollected?.Invoke(isDoubled ? 2 * collected : collected);
    }

    /// <summary>Digs at least the items owed. Each pass gives every known ore its chance, so the last may overshoot.</summary>
    public void Harvest(int owed)
    {
        if (owed <= 0)
            return;
        var ores = KnownOres();
        var emptyPasses = 0;
        while (owed > 0 && ores.Count > 0)
        {
            var dug = DigOnce(ores);
            owed -= dug;
            // Counts only passes in a row without a find. After 199 of them the loop gives up, so
            // chances that never hit cannot hang the game.
            emptyPasses = dug > 0 ? 0 : emptyPasses + 1;
            if (emptyPasses == MostEmptyPasses)
            {
                Game.Log.LogError("Wrong random data on items in miner");
                break;
            }
        }

        // The next period starts even if nothing could be dug, so the ticks do not come back here
        // every second.
        BeginPeriod();
        EventManager.Instance.Publish(new AutoMinerChangeEvent(0));
    }

    /// <summary>The percent chances of the tier's three ores, as in its middle mine.</summary>
    public List<int> GetItemDropChance() => StaticHelper.GetWallItemShares(Tier, ReferenceMine);

    /// <summary>
    /// Pairs each unlocked ore with its chance by its place among the tier's three. With chances
    /// 60, 30 and 10 and only the second ore unlocked, the result is that ore with 30; the chances
    /// are not scaled up, so more passes are needed.
    /// </summary>
    private List<(string Id, int Chance)> KnownOres()
    {
        var tier = MinedTier.StaticTier;
        List<string> wallItems = [tier.WallItem1Id, tier.WallItem2Id, tier.WallItem3Id];
        return
        [
            .. MinedTier
                .UnlockedDropItems.Where(wallItems.Contains)
                .Select(id => (id, _chances[wallItems.IndexOf(id)])),
        ];
    }

    private int DigOnce(List<(string Id, int Chance)> ores)
    {
        var dug = 0;
        foreach (var (id, chance) in ores)
        {
            // Each ore has its own roll, so one pass can dig from none to all of them. A chance of
            // 0 never hits.
            if (Rng.Shared.Range(0, 100) >= chance)
                continue;
            EarnedResources[id] = EarnedResources.GetValueOrDefault(id) + 1;
            dug++;
        }

        return dug;
    }

    private void OnTick(SecondsTickEvent tick)
    {
        if (UnixTime.Now < TimeEnd)
            return;
        var owed = 1;
        var room = Room;
        // One item is due at TimeEnd and one more for each full period passed since. With Cost 72
        // and 200 seconds gone, rest runs 200, 128, 56 and owed becomes 3. The limit by room keeps
        // a long absence from overfilling the store, and also ends the loop when Cost is 0.
        for (var rest = -TimeLeft; Cost < rest && owed < room; rest -= Cost)
            owed++;
        Harvest(owed);
        if (IsFull)
            StopAutoMiner();
    }

    private void OnSpeedLevelChanged()
    {
        // A full machine has no next item, so its times are cleared; a running one starts a new
        // period at the new speed.
        if (Started && IsFull)
            TimeStart = TimeEnd = 0;
        else if (Started)
            BeginPeriod();

        if (AutoMinerHelper.GetLevel() <= Level)
            return;
        Level = AutoMinerHelper.GetLevel();
        EventManager.Instance.Publish(new AutoMinerChangeMinerLevelEvent(Level));
        WindowManager.Instance.Show<WindowAutoMinerLevelUp>();
    }

    private void OnCapacityLevelChanged()
    {
        // Only a stopped machine needs a restart. A running one reads the new capacity through
        // Room on its next tick.
        if (Started && !_isWork)
            StartAutoMiner();
    }

    private void BeginPeriod()
    {
        TimeStart = UnixTime.Now;
        TimeEnd = TimeStart + Cost;
    }
}

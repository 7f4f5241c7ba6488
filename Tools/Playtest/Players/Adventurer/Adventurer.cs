namespace Vantorel.Playtest;

/// <summary>A tier has taken so long that the player gives up.</summary>
public sealed class StoppedException(TierRecord tier)
    : Exception($"stopped in tier {tier.Number} after {tier.Played.TotalMinutes:F0} minutes and {tier.Deaths} deaths")
{
    public TierRecord Tier => tier;
}

/// <summary>
/// A sensible player of the whole game. It decides by what the screens would tell it, acts by the pointer alone, and
/// never buys from the store.
/// </summary>
public sealed partial class Adventurer
{
    /// <summary>The standard deviation of a fair player's press, in seconds.</summary>
    public const float HumanError = 0.06f;

    private const float SecondsToFindAButton = 1;
    private const float SecondsToRead = 1.5f;
    private const int RunsBetweenVisits = 2;
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(90);

    private readonly TestGame _game;
    private readonly Miner _miner;
    private readonly long _seed;
    private DateTime _tierBegan;

    public Adventurer(TestGame game, long seed = 1, float timingError = HumanError)
    {
        (_game, _seed) = (game, seed);
        _miner = new Miner(game, seed) { TimingError = timingError, OnWindowInTheWay = DealWith };
        Record = BeginRecord();
    }

    /// <summary>False for one who digs on with what the tutorial gave.</summary>
    public bool Upgrades { get; init; } = true;

    /// <summary>Hears of each tier as it is left behind.</summary>
    public Action<TierRecord>? OnTierDone { get; init; }

    /// <summary>The tier under way.</summary>
    public TierRecord Record { get; private set; }

    private static Player Player => Game.Player;
    private static Tier Tier => Player.Dungeon.LastOpenedTier;
    private static long Gold => Player.Wallet.GetExistAmount(CurrencyType.Gold);
    private static long Crystals => Player.Wallet.GetExistAmount(CurrencyType.Crystals);
    private static bool HasArtefacts => Player.Artefacts.Amount >= MineHelper.GetTierRequireArtefacts(Tier.Number + 1);

    /// <summary>From the very first launch to the second tier.</summary>
    public void PlayTutorial()
    {
        Record.IsTutorial = true;
        var newcomer = new Newcomer(_game, _seed);
        newcomer.PlayUntil(() => App.Existing is { HasPlayer: true }, "the game");
        EventManager.Instance.Subscribe<MineScenePickaxeDestroyedEvent>(OnBroken);
        newcomer.PlayTutorial();
        EventManager.Instance.Unsubscribe<MineScenePickaxeDestroyedEvent>(OnBroken);
        CloseRecord();

        void OnBroken(MineScenePickaxeDestroyedEvent e) => CountDeath(e.Section);
    }

    /// <summary>Plays until this tier, counted from 1, is open.</summary>
    public void PlayToTier(int number) => PlayUntil(() => Tier.Number + 1 >= number);

    /// <summary>Plays to the bottom, takes the god's offer, and clears the first tier again.</summary>
    public void PlayThroughPrestige()
    {
        var prestige = Player.Prestige;
        PlayUntil(() => Player.Prestige > prestige && Tier.Number > 0);
    }

    private void PlayUntil(Func<bool> isDone)
    {
        _game.Hesitation = SecondsToFindAButton;
        _game.BeforePointing = ClearPopups;
        while (!isDone())
        {
            if (_game.Scene != ScenesNames.Mine)
                RunErrands();
            PlayRuns();
            if (Tier.Number + 1 != Record.Number)
                CloseRecord();
            else if (Measured().Played > Patience)
                throw new StoppedException(Record);
        }
    }

    private void CountDeath(MineSceneSection? section)
    {
        Record.Deaths++;
        Record.DeathsToBoss += section is MineSceneBossSection ? 1 : 0;
    }

    private TierRecord BeginRecord()
    {
        _tierBegan = _game.Host.UtcNow;
        return App.Existing is { HasPlayer: true } ? new(Player.Prestige, Tier.Number + 1) : new(0, 1);
    }

    private TierRecord Measured()
    {
        Record.Played = _game.Host.UtcNow - _tierBegan - Record.Waited;
        (Record.DamageLevel, Record.Gold, Record.Crystals) = (Player.Skills.Damage.Number + 1, Gold, Crystals);
        Record.Quests = Player.Quests.QuestList.Count(quest => quest.Status == QuestStatusType.Completed);
        return Record;
    }

    private void CloseRecord()
    {
        OnTierDone?.Invoke(Measured());
        Record = BeginRecord();
    }

    private void CloseTheGameFor(TimeSpan time)
    {
        Record.Waits++;
        Record.Waited += time;
        _game.Relaunch(after: time);
    }
}

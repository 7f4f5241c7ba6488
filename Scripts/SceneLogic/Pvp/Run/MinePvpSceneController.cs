/*
 * Runs the player's side of the arena and reports it to the network controller. The start event
 * checks the match record, initializes the mine and starts the countdown; each passed section then
 * goes to PassPlayerWall. The countdown only feeds the display and the tick count, while the
 * network controller decides when the match is over. Its end event stops the clock, blocks further
 * reports and sends the analytics.
 */
namespace Vantorel.Deepward;

/// <summary>The player's half of a match: the run through the walls, and the clock.</summary>
public sealed class MinePvpSceneController(PvpArenaNetworkController arenaController) : MineSceneBaseController
{
    private const int PickaxeRefills = 5;

    private Routine? _matchTimer;
    private int _ticks;

    protected override void Subscribe()
    {
        base.Subscribe();
        this.Listen<PvpArenaStartGameEvent>(OnGameStart);
        this.Listen<PvpArenaEndGameEvent>(OnGameEnd);
        // The chest is rolled when its section is laid, and the type is kept here until Conclude
        // grants it.
        this.Listen<PvpArenaOnFindChest>(e => arenaController.PlayerData.Chest = e.Type);
    }

    // Arena walls draw from every figure loaded so far; a match must not depend on which mines were played today.
    protected override void OnStart()
    {
        for (var tier = 1; tier <= Game.StaticData.Tiers.Count; tier++)
            FieldHelper.LoadSpecificFieldData($"{tier}");
    }

    protected override SectionProviderBase CreateSectionProvider() =>
        new PvpSectionProvider(
            PvpArenaNetworkController.GetMatchData() ?? throw new InvalidOperationException("No arena data"),
            Hero
        );

    protected override void OnSectionPassed(MineSceneSectionPassedEvent e)
    {
        // Sections passed after the end must not add walls to a settled match.
        if (IsGameEnd)
            return;
        Invoke(e.Delay, Hero.MoveToNextNotEmptySection);
        // Section numbers count from 0 and the controller wants a total, so passing section 0
        // reports 1. A section that is not an arena wall adds no damage.
        arenaController.PassPlayerWall(
            e.Section.Number + 1,
            (e.Section as MineScenePvpWallSection)?.DamageReceived ?? 0
        );
    }

    protected override void OnPickaxeDestroyed(MineScenePickaxeDestroyedEvent e) => StartRoutine(RestorePickaxe());

    private void OnGameStart(PvpArenaStartGameEvent e)
    {
        // Checked before Initialize, because CreateSectionProvider throws when there is no record.
        if (PvpArenaNetworkController.GetMatchData() is null)
        {
            Log.Error("match data is null");
            PvpArenaNetworkController.ReloadScene();
            return;
        }
        Initialize();
        _matchTimer = StartRoutine(CountDown(e.Info.MatchTime));
    }

    private void OnGameEnd(PvpArenaEndGameEvent e)
    {
        _matchTimer?.Stop();
        if (IsGameEnd)
            return;
        // Set before the analytics, so a second end event sends nothing. The rating sent is
        // already the new one, because the match is settled before the event is published.
        IsGameEnd = true;
        var (player, opponent) = (Game.Player, arenaController.OpponentData);
        Game.Analytics.EndPvpMatch(
            player.Dungeon.LastOpenTierNumber + 1,
            player.Prestige,
            player.Pvp.Rating,
            _ticks,
            opponent.IsBot,
            e.Resoult,
            opponent.Walls
        );
    }

    private IEnumerator<Wait> CountDown(long seconds)
    {
        // The time left is measured against a fixed end instead of being counted down, so late
        // ticks do not stretch the match. A tick of 0 is published before the routine stops: 3
        // seconds give 3, 2, 1 and 0, which is four ticks.
        var end = TimeManager.Instance.NowUnixSeconds + seconds;
        while (true)
        {
            _ticks++;
            var left = Math.Max(0, end - TimeManager.Instance.NowUnixSeconds);
            EventManager.Instance.Publish(new PvpArenaTimeTickEvent(left));
            if (left == 0)
                yield break;
            yield return Wait.Seconds(1);
        }
    }

    private IEnumerator<Wait> RestorePickaxe()
    {
        // The pickaxe comes back in five refills, one a second, the first a second after it broke.
        for (var i = 0; i < PickaxeRefills; i++)
        {
            yield return Wait.Seconds(1);
            Hero.Pickaxe.RefillHealth();
        }
    }
}

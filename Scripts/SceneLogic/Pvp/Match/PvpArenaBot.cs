/*
 * Plays the opponent's half of a match by timing alone. The start event sets off IdleState, which
 * waits, rolls a time for each wall and reports the wall to the controller through
 * PassOpponentWall. The end and leave events stop the routine. While the bot is active, pausing or
 * closing the application forfeits the match for the player.
 */
namespace Vantorel.Deepward;

/// <summary>The opponent. It is never seen: it reports a wall as broken whenever a rolled time has passed.</summary>
public sealed class PvpArenaBot(PvpArenaNetworkController controller, PvpArenaUserInfo info) : Behaviour
{
    private const float FirstWait = 5;
    private const float SmallestStep = 0.1f;

    /// <summary>
    /// First throws when no record has this id, so info must describe a bot from the static data.
    /// </summary>
    private readonly PvpBot _botData = Game.StaticData.PvpBots.First(bot => bot.Id == info.Id);
    private readonly Static.Pickaxe _pickaxe = Game.StaticData.Pickaxes.First(pickaxe => pickaxe.Id == info.Pickaxe);
    private readonly int _slowdown =
        Game.Player.Pvp.Rating <= PvpLocalConfig.BotGuaranteeWeakRatingMax ? PvpLocalConfig.NewbiePassCoefficient : 1;
    private bool _isActive;

    protected override void OnCreate()
    {
        this.Listen<PvpArenaStartGameEvent>(GameStart);
        this.Listen<PvpArenaEndGameEvent>(_ => Stop());
        this.Listen<PvpArenaOnClickLeaveRoomEvent>(_ => Stop());
    }

    /// <summary>
    /// The flag is ignored, so pausing and resuming both land here. A repeat does no harm: Leave
    /// publishes the leave event, which clears _isActive.
    /// </summary>
    protected override void OnApplicationPause(bool paused) => Forfeit();

    protected override void OnApplicationClosing() => Forfeit();

    private static void MaybeSendEmo(int chance)
    {
        // The chance is in percent: at 30, rolls from 0 to 29 send an emoji, and at 0 none does.
        if (Rng.Shared.Range(0, 100) < chance)
            EventManager.Instance.Publish(new PvpArenaGetEmodjiEvent((int)Enum.GetValues<EmoType>().RandomElement()));
    }

    private void GameStart(PvpArenaStartGameEvent e)
    {
        _isActive = true;
        StartRoutine(IdleState(e.Info.Walls));
    }

    private void Stop()
    {
        _isActive = false;
        StopAllRoutines();
    }

    private void Forfeit()
    {
        if (_isActive)
            controller.Leave();
    }

    private IEnumerator<Wait> IdleState(IReadOnlyList<int> walls)
    {
        yield return Wait.Seconds(FirstWait);
        MaybeSendEmo(_botData.EmoStartChance);

        for (var wall = 0; wall < walls.Count; wall++)
        {
            var (health, damage) = (walls[wall], 0);
            yield return Wait.EndOfFrame;
            for (var secondsLeft = RollPassTime(wall); secondsLeft > 0; secondsLeft--)
            {
                yield return Wait.Seconds(1);
                // Dividing by the seconds left raises the upper bound as time runs out. With 100
                // health and 4 seconds the bounds are 10 to 25, then 10 to 33, 50 and 100.
                damage += (int)Rng.Shared.Range(SmallestStep * health, (float)health / secondsLeft);
            }

            MaybeSendEmo(_botData.EmoPassWallChance);
            // The rolls may add up to less than the wall had, so the health is the least damage
            // reported for a broken wall. A pass time of 0 skips the loop and reports exactly the
            // health.
            controller.PassOpponentWall(wall + 1, Math.Max(damage, health));
        }
        // No wait separates this from the last wall, so it runs before the controller's next
        // update can end the match and stop the routine.
        MaybeSendEmo(_botData.EmoEndChance);
    }

    private int RollPassTime(int wall)
    {
        var seconds = PvpBotHelper.GetSectionPassSpeed(_botData, _pickaxe);
        if (_botData.BreakWallTimeMinLimit != 1)
            seconds = Math.Max(seconds, _botData.BreakWallTimeMin);

        var coefficient = Game.StaticData.MineWalls[wall].HealthCoefficient;
        // The fraction is dropped: 7 seconds, a slowdown of 2 and a coefficient of 1.25 make 17.5,
        // thus 17.
        seconds = (int)(coefficient * (seconds * _slowdown));
        Game.Log.Log($"Pass time : {seconds} wall coef {coefficient} newbie coef {_slowdown}");
        return seconds;
    }
}

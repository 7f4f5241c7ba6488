namespace Vantorel.Playtest;

/// <summary>How a run that the scripted miner played came to its end.</summary>
public enum RunOutcome
{
    Complete,
    PickaxeBroken,
    AtLockedGate,
    AtGod,
    LeftTheMine,
}

/// <summary>
/// A scripted player for the mine and the arena. It watches the line, picks a moment and presses a little early or late,
/// as a person does.
/// </summary>
public sealed partial class Miner(TestGame game, long seed = 1)
{
    private const float Frame = 1f / TestGame.FramesPerSecond;
    private const int ReactionFrames = 18;
    private const int ReadingFrames = 20;

    // What a miss is feared as, in points struck.
    private const float MissPenalty = 4;

    private readonly Rng _rng = new(seed);
    private (MineSceneSection Section, long Frame)? _plannedPress;
    private bool _isHolding;

    /// <summary>The standard deviation of a press, in seconds.</summary>
    public float TimingError { get; init; } = 0.04f;

    /// <summary>Deals with a window that stands between the pointer and the mine.</summary>
    public Action<WindowBase> OnWindowInTheWay { get; init; } = game.Dismiss;

    /// <summary>The presses made on grids so far.</summary>
    public int Presses { get; private set; }

    /// <summary>Those of them that cost the pickaxe health.</summary>
    public int Misses { get; private set; }

    private static Vector2 Middle => Screen.Size / 2;

    private RunOutcome? Outcome =>
        game.Scene != ScenesNames.Mine ? RunOutcome.LeftTheMine
        : game.IsOpen<WindowMineComplete>() ? RunOutcome.Complete
        : game.IsOpen<WindowPickaxeDestroyed>() || game.IsOpen<WindowPickaxeDestroyedCutDown>()
            ? RunOutcome.PickaxeBroken
        : game.IsOpen<WindowLastMineComplete>() ? RunOutcome.AtLockedGate
        : game.IsOpen<WindowPrestige>() ? RunOutcome.AtGod
        : null;

    /// <summary>Plays the mine until a window ends the run, and leaves that window open.</summary>
    public RunOutcome PlayMine(float timeout = 600)
    {
        PlayUntil(() => Outcome != null, timeout, "the end of the run");
        return Outcome ?? RunOutcome.LeftTheMine;
    }

    public void PlayUntil(Func<bool> isDone, float timeout = 600, string what = "the miner's goal")
    {
        var deadline = Time.RealElapsed + timeout;
        while (!isDone())
        {
            if (Time.RealElapsed > deadline)
                throw game.Failure(
                    $"Mined for {timeout} s without reaching {what}; at {game.FindHero()?.CurrentSection?.Name}, "
                        + $"behind {game.WindowInTheWay?.Name ?? "no window"}. Shown: {string.Join(" | ", game.Texts)}"
                );
            Act();
        }
        LetGo();
    }

    /// <summary>Does the next thing, which takes one frame or a few.</summary>
    public void Act()
    {
        if (SceneManager.Instance.IsLoading)
            Idle();
        else if (game.WindowInTheWay is { } window)
        {
            Idle(ReadingFrames);
            if (window == game.WindowInTheWay)
                OnWindowInTheWay(window);
        }
        else if (game.FindHero() is not { CurrentSection: { IsReady: true } section } hero)
            Idle();
        else if (section is not MineSceneAttackSection { IsBroken: false } target)
        {
            // A door, a chest or a talking ghost.
            Idle(ReadingFrames);
            if (game.WindowInTheWay == null)
                game.Click(Middle);
        }
        else if (UseGear(hero, target))
            _plannedPress = null;
        else if (target.AttackArea is MineSceneAttackAreaCoordinatesPoints grid)
            Dig(hero, target, grid);
        else
            Hold();
    }

    private void Idle(int frames = 1)
    {
        _plannedPress = null;
        LetGo();
        game.Step(frames);
    }

    private void Hold()
    {
        if (_isHolding)
            game.Step();
        else
            game.Press(Middle);
        _isHolding = true;
    }

    private void LetGo()
    {
        if (_isHolding)
            game.Release();
        _isHolding = false;
    }

    private void Dig(MineSceneHero hero, MineSceneSection section, MineSceneAttackAreaCoordinatesPoints grid)
    {
        LetGo();
        if (_plannedPress?.Section != section || Time.Scale == 0)
            _plannedPress = FramesToBestMoment(grid) is { } frames ? (section, Time.Frame + frames + Slip()) : null;

        if (_plannedPress is not { } press || Time.Frame < press.Frame)
        {
            game.Step();
            return;
        }

        _plannedPress = null;
        if (hero.Pickaxe.IsReadyClick)
        {
            Presses++;
            Misses += grid.PointsUnderLine() == 0 ? 1 : 0;
        }
        game.Click(Middle);
    }

    /// <summary>The moment within the next sweep that promises the most for the wait, or else risks the least.</summary>
    private int? FramesToBestMoment(MineSceneAttackAreaCoordinatesPoints grid)
    {
        var spread = Math.Max(TimingError / Frame, 0.5f);
        var reach = (int)MathF.Ceiling(2.5f * spread);
        var horizon = ReactionFrames + (int)(grid.AttackLine.MoveTime / Frame);
        var worth = new float[horizon + reach + 1];
        for (var frame = 0; frame < worth.Length; frame++)
            worth[frame] = grid.PointsUnderLine(frame * Frame) is > 0 and var points ? points + 1 : -MissPenalty;

        var (best, bestRate) = ((int?)null, float.NegativeInfinity);
        for (var frame = ReactionFrames; frame <= horizon; frame++)
        {
            var expected = 0f;
            for (var slip = -reach; slip <= reach; slip++)
                expected += worth[Math.Max(frame + slip, 0)] * MathF.Exp(-slip * slip / (2 * spread * spread));
            var rate = expected > 0 ? expected / (frame + ReactionFrames) : expected;
            if (worth[frame] > 0 && rate > bestRate)
                (best, bestRate) = (frame, rate);
        }
        return best;
    }

    /// <summary>Frames early or late, normally distributed (Box-Muller).</summary>
    private int Slip()
    {
        var normal = MathF.Sqrt(-2 * MathF.Log(_rng.Range(1e-6f, 1))) * MathF.Cos(MathF.Tau * _rng.Value);
        return (int)MathF.Round(normal * TimingError / Frame);
    }
}

namespace Vantorel.Playtest;

/// <summary>Does anything at all, and checks after each deed that nothing is lost and that there is still a way on.</summary>
public sealed class Monkey(TestGame game, long seed)
{
    private const float StuckSeconds = 150;
    private const float FrozenSeconds = 5;

    private static readonly (int Width, int Height)[] WindowSizes =
    [
        (1280, 720),
        (1024, 768),
        (1680, 720),
        (640, 360),
        (700, 900),
    ];

    private readonly Rng _dice = new(seed);
    private readonly DrawList _drawList = new();
    private string _situation = "";
    private long _situationSince;
    private long? _stoppedSince;

    /// <summary>The scenes and windows that it has come across.</summary>
    public SortedSet<string> Seen { get; } = [];

    /// <summary>Its last deeds, oldest first.</summary>
    public Queue<string> Diary { get; } = [];

    /// <summary>How often it has done each kind of deed.</summary>
    public SortedDictionary<string, int> Kinds { get; } = [];

    public int Deeds { get; private set; }

    public void Play(TimeSpan duration)
    {
        // Turning the store down is the one error that a player can cause on purpose.
        game.TolerateError("Purchase error");
        var end = game.Frames + duration.TotalSeconds * TestGame.FramesPerSecond;
        while (game.Frames < end)
        {
            Act();
            Deeds++;

            // Mostly too fast for fades and animations, sometimes slow enough for a timer.
            game.Step(
                _dice.Range(0, 10) switch
                {
                    < 3 => 0,
                    < 9 => _dice.Range(1, 25),
                    _ => _dice.Range(25, 150),
                }
            );
            Check();
        }
    }

    private Vector2 AnyPoint() => Screen.Size * new Vector2(_dice.Value, _dice.Value);

    private void Act()
    {
        switch (_dice.Range(0, 2000))
        {
            case < 2:
                var isKill = _dice.Value < 0.5f;
                Note("relaunches", isKill ? "cuts the power" : "closes the game");
                game.Close(isKill);
                game.Host.UtcNow += TimeSpan.FromHours(_dice.Range(0f, 30f));
                game.Launch();
                break;
            case < 5:
                Note("turns the clock");
                game.Minimise(TimeSpan.FromHours(_dice.Range(-30f, 60f)));
                break;
            case < 15:
                Note("minimises");
                game.Minimise(TimeSpan.FromMinutes(_dice.Range(0f, 90f)));
                break;
            case < 25:
                var (width, height) = _dice.Pick(WindowSizes);
                Note("resizes", $"resizes to {width}x{height}");
                game.Resize(width, height);
                break;
            case < 45:
                Note("switches away", "presses and switches away");
                game.Press(AnyPoint());
                game.LoseFocus();
                break;
            case < 60:
                Note("types");
                game.Type(_dice.Pick(["Digger", "<b>", "ы", "-1", " "]));
                game.Press(Key.Enter);
                break;
            case < 160:
                Note("drags");
                game.Drag(AnyPoint(), AnyPoint(), fling: true);
                break;
            case < 260:
                Note("scrolls", "turns the wheel");
                game.Wheel(AnyPoint(), _dice.Range(-6, 7));
                break;
            case < 1000 when game.FindHero() != null && game.WindowInTheWay == null:
                Dig();
                break;
            case < 450:
                Note("clicks", "clicks anywhere");
                game.Click(AnyPoint());
                break;
            default:
                ClickAnyControl();
                break;
        }
    }

    // Left to chance it would never see the end of a mine.
    private void Dig()
    {
        Note("digs");
        if (
            game.FindHero()?.CurrentSection is MineSceneAttackSection { IsReady: true, IsBroken: false }
            && _dice.Value < 0.6f
        )
            game.Smash();
        else
            game.ClickMine();
    }

    private void ClickAnyControl()
    {
        var controls = Scenes
            .FindAll<Widget>()
            .FindAll(widget => widget.Get<IPointerTarget>() != null && game.CanReach(widget));
        if (controls.Count == 0)
            return;
        var control = _dice.Pick(controls);
        Note("clicks", $"clicks {control} \"{control.Find<Label>()?.PlainText}\"");
        var point = control.ScreenCenter;
        for (var clicks = _dice.Value < 0.15f ? 2 : 1; clicks > 0; clicks--)
            game.Click(point);
    }

    /// <summary>
    /// Fails when something is lost, when the same screens stay for too long, or when time has stood still for five
    /// seconds with nothing holding it on purpose.
    /// </summary>
    public void Check()
    {
        if (Deeds % 20 == 0)
            game.Stage.Draw(_drawList);

        List<string> shown = [game.Scene, .. Scenes.FindAll<WindowBase>().Select(window => window.Name)];
        Seen.UnionWith(shown);
        var situation = string.Join(", ", shown);
        if (situation != _situation)
            (_situation, _situationSince) = (situation, game.Frames);
        if (game.Frames - _situationSince > StuckSeconds * TestGame.FramesPerSecond)
            throw game.Failure($"No way out of: {situation}");

        // Counted from the first check that sees it, not the last that saw time running, which may be long before.
        if (Time.Scale > 0 || TimeManager.Existing?.IsHeld == true)
            _stoppedSince = null;
        else if (game.Frames - (_stoppedSince ??= game.Frames) > FrozenSeconds * TestGame.FramesPerSecond)
            throw game.Failure($"Paused by nothing in: {situation}");

        if (
            App.Existing is { HasPlayer: true, Player: var player }
            && (
                player.Artefacts.Amount < 0
                || player.Wallet.Currencies.Any(currency => currency.Amount < 0)
                || player.Inventory.Items.Any(item => item.Amount < 0)
            )
        )
            throw game.Failure("A balance is negative");
        if (
            Scenes.FindAll<Label>().Find(label => label.Text.Contains(LocalizationHelper.MissingTextPrefix)) is
            { } label
        )
            throw game.Failure($"Missing text in {label}: {label.Text}");
    }

    private void Note(string kind, string? deed = null)
    {
        Kinds[kind] = Kinds.GetValueOrDefault(kind) + 1;
        deed ??= kind;
        Diary.Enqueue($"{game.Frames / (float)TestGame.FramesPerSecond, 9:F2} s  {deed}");
        if (Diary.Count > 12)
            Diary.Dequeue();
    }
}

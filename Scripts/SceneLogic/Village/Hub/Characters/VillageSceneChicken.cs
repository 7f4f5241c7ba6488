/*
 * Moves a chicken that is in one of three states: living on a strip, carried by the pointer, or
 * falling. _isDrag and _isGround tell them apart, and OnUpdate moves it only in the last two. On
 * the ground the routine Live picks one action after another; Interrupt stops it when the chicken
 * is picked up, and Settle starts it anew. Letting go in the air leads through Fall to Settle, or
 * to ReSpawn if no strip was met.
 */
namespace Vantorel.Deepward;

/// <summary>A stretch of road that the chicken may walk along.</summary>
public readonly record struct GroundStrip(float Left, float Right, float Y);

/// <summary>Potters about the road once the auto-miner has grown, and can be picked up and dropped.</summary>
public sealed class VillageSceneChicken(IReadOnlyList<GroundStrip> spawnArea) : Widget, IPointerTarget, IDragTarget
{
    private const float MoveSpeedMin = 22;
    private const float MoveSpeedMax = 50;
    private const float TurnShift = 20;
    private const float Gravity = 1400;
    private const float LowestHeight = -100;
    /// <summary>
    /// Slack above and below a move within which a strip still counts as touched.
    /// </summary>
    private const float ContactDistance = 8;
    private const float UnitsPerMetre = 100;

    private readonly Rig _armature = new("Rigs/chicken") { Animator = { Unscaled = true } };
    private GroundStrip _currentArea;
    private Vector2 _grip;
    private float _fallSpeed;
    private bool _isDrag;
    /// <summary>
    /// True from the outset, so that OnUpdate does not let it fall before OnStart has placed it.
    /// </summary>
    private bool _isGround = true;

    public event Action? OnClick;

    /// <summary>It was knocked on the ground while held, at so many metres a second downwards.</summary>
    public event Action<float>? OnFall;

    /// <summary>
    /// In the coordinates of Position, which is why the local offset is added to it.
    /// </summary>
    private Vector2 PointerInWorld => Position + ScreenToLocal(Input.PointerPosition);

    public void OnPointerDown(PointerEvent e)
    {
        _isDrag = true;
        // Keeps the spot where it was seized under the pointer. Seized at 110 while standing at
        // 100, the grip is -10, and a pointer at 150 carries it to 140.
        _grip = Position - PointerInWorld;
        // A walk still under way would pull against Carry.
        Interrupt();
        Play("12_tap", loop: true);
        OnClick?.Invoke();
    }

    public void OnPointerUp(PointerEvent e)
    {
        _isDrag = false;
        _fallSpeed = 0;
        if (_isGround)
            Settle();
    }

    public void ReSpawn()
    {
        _currentArea = Rng.Decor.Pick(spawnArea);
        Position = new Vector2(Rng.Decor.Range(_currentArea.Left, _currentArea.Right), _currentArea.Y);
        Settle();
    }

    protected override void Build()
    {
        var pumpkin = Scenery.Picture("pumpkin").Tall(44).Standing(46, 46).Hidden();
        this.Sized(104).Standing(0, 0).Blocking().With(_armature.Fill(), pumpkin);
        Attach(new VillageSceneChickenPumpkinEvent(this, pumpkin));
    }

    protected override void OnStart()
    {
        if (Game.Player.AutoMiner.Level <= 0)
            Active = false;
        else
            ReSpawn();
    }

    protected override void OnUpdate()
    {
        if (_isDrag)
            Carry();
        else if (!_isGround)
            Fall();
    }

    private void Carry()
    {
        // Both are needed as they were before the move, to tell a knock from lying on the ground
        // and to measure its speed.
        var (from, wasGround) = (Position.Y, _isGround);
        Position = PointerInWorld + _grip;
        _isGround = StripPassed(from) != null;
        // Only the change from air to ground counts, and a frame of no length would divide by
        // zero. Down 30 units in 0.02 seconds is 1500 units a second, so 15 metres; reaching a
        // strip from below gives a negative number.
        if (_isGround && !wasGround && Time.RealDelta > 0)
            OnFall?.Invoke((from - Position.Y) / Time.RealDelta / UnitsPerMetre);
    }

    private void Fall()
    {
        var from = Position.Y;
        // Positive is downwards. From rest, a step of 0.02 seconds gives a speed of 28 and a drop
        // of 0.56.
        _fallSpeed += Gravity * Time.Delta;
        Position -= Vector2.UnitY * _fallSpeed * Time.Delta;
        if (StripPassed(from) != null)
            Settle();
        else if (Position.Y <= LowestHeight)
            ReSpawn();
    }

    /// <summary>
    /// Tests the whole way covered in the frame, so a fast fall cannot skip a strip. From 60 to 10
    /// the range with slack is 2 to 68, and a strip at 40 is met.
    /// </summary>
    private GroundStrip? StripPassed(float fromHeight)
    {
        var (low, high) = (MathF.Min(fromHeight, Position.Y), MathF.Max(fromHeight, Position.Y));
        var below = StripBelow();
        return below.Y >= low - ContactDistance && below.Y <= high + ContactDistance ? below : null;
    }

    /// <summary>
    /// Goes by the sideways distance alone, which is zero anywhere between the ends; on a tie the
    /// first in the list wins. An empty list makes MinBy throw, so at least one strip is needed.
    /// </summary>
    private GroundStrip StripBelow() =>
        spawnArea.MinBy(strip => MathF.Abs(Math.Clamp(Position.X, strip.Left, strip.Right) - Position.X));

    private void Settle()
    {
        // Stops the former routine first, so that two of them never play against each other.
        Interrupt();
        _isGround = true;
        _currentArea = StripBelow();
        Position = Position with { Y = _currentArea.Y };
        StartRoutine(Live());
    }

    private void Interrupt()
    {
        StopAllRoutines();
        this.KillTweens();
    }

    private IEnumerator<Wait> Live()
    {
        while (true)
        {
            // The arms are tried in order: a roll of 5 sleeps, 20 pecks, 40 plays one clip, 60
            // jumps and 80 walks.
            var action = Rng.Decor.Range(0, 100) switch
            {
                <= 10 => Sleep(),
                <= 30 => Repeat(Peck),
                <= 50 => [Play(Rng.Decor.Range(0, 100) < 50 ? "07_headshake" : "08_dig")],
                <= 70 => Repeat(() => "02_jump"),
                _ => WalkTo(Rng.Decor.Range(_currentArea.Left, _currentArea.Right)),
            };
            foreach (var wait in action)
                yield return wait;
        }
    }

    private static string Peck() =>
        Rng.Decor.Range(0, 100) switch
        {
            < 30 => "06_peck_jump",
            < 60 => "04_peck_one",
            _ => "05_peck_three",
        };

    /// <summary>
    /// Select is lazy, so each clip starts only when the loop in Live asks for it, after the one
    /// before has been waited out.
    /// </summary>
    private IEnumerable<Wait> Repeat(Func<string> pick) =>
        Enumerable.Range(0, Rng.Decor.Range(1, 5)).Select(_ => Play(pick()));

    private IEnumerable<Wait> Sleep()
    {
        yield return Play("09_sleep_start");
        yield return Play("10_sleep", loop: true);
        yield return Wait.RealSeconds(Rng.Decor.Range(0, 10));
        yield return Play("11_sleep_end");
    }

    private IEnumerable<Wait> WalkTo(float x)
    {
        var toLeft = x < Position.X;
        if (toLeft != _armature.Mirrored)
        {
            yield return Play("03_twist");
            _armature.Mirrored = toLeft;
            // Turning left shifts it 20 to the right and the other way round; the distance below
            // is measured after this shift.
            Position += Vector2.UnitX * (toLeft ? TurnShift : -TurnShift);
        }
        var speed = Rng.Decor.Range(MoveSpeedMin, MoveSpeedMax);
        Play("01_walk", loop: true);
        // Has to follow Play, which sets the speed back to 1. The legs keep up with the pace: 1.44
        // times at 22 units a second, twice at 50.
        _armature.Animator.Speed = speed / MoveSpeedMax + 1;
        // Distance over speed gives the time, so 100 units at 25 take 4 seconds.
        yield return Wait.For(this.MoveXTo(x, MathF.Abs(x - Position.X) / speed).Eased(Ease.Linear));
    }

    private Wait Play(string name, bool loop = false)
    {
        _armature.Animator.Speed = 1;
        return Wait.RealSeconds(_armature.Animator.Play(name, fade: 0.1f, loop));
    }
}

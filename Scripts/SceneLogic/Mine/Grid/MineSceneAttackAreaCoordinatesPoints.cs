/*
 * Turns a click into hits on the points under the moving line, wherever the pointer is. Initialize
 * sets the section, loads the field and starts the line, in that order. OnPointerDown then
 * strikes, updates the combo and announces the result, while OnUpdate lets the combo run out.
 * Clear undoes the set-up.
 */
namespace Vantorel.Deepward;

/// <summary>The grid of attack points on a wall. A click anywhere strikes the points that the sweeping line covers.</summary>
public sealed partial class MineSceneAttackAreaCoordinatesPoints : MineSceneAttackArea
{
    private const float ComboTime = 1;
    private const float MissVignetteTime = 0.5f;
    private static readonly Color MissVignetteColor = Color.Hex(0xcf3140);

    private float _comboTimer;

    /// <summary>Raised for every click, before <see cref="MineSceneAttackArea.OnHit"/>, with the points struck and the combo.</summary>
    public event Action<IReadOnlyDictionary<MineSceneAttackPointCoordinates, AttackPointHitType>, int>? OnHits;

    public MineSceneAttackLine AttackLine { get; } = new MineSceneAttackLine().Hidden();

    /// <summary>The points struck since the last miss or pause of a second.</summary>
    public int Combo { get; private set; }

    public void Initialize(MineSceneSection section, bool isHorizontalAttackLine, float moveTime)
    {
        Initialize(section);
        LoadField(section.Number);
        AttackLine.Active = true;
        // Comes last because it calls OnChangeDirection at once, which reads PointArea and may
        // start a routine that ends when Section is null.
        AttackLine.Initialize(isHorizontalAttackLine, moveTime, OnChangeDirection);
    }

    public override void Clear()
    {
        // Section goes first, so that a running figure search sees null and adds no points to the
        // emptied grid.
        base.Clear();
        AttackLine.Active = false;
        EditorReset();
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (Section is not { Hero.Pickaxe.IsReadyClick: true } section)
            return;

        var struck = StrikePointsUnderLine();
        var isMiss = struck.Count == 0;
        _comboTimer = isMiss ? 0 : ComboTime;
        // Each point counts, not each click: two points, then one more within a second, make a
        // combo of 3.
        Combo = isMiss ? 1 : Combo + struck.Count;

        if (isMiss)
            WindowManager
                .Instance.Show<WindowVignette>()
                .Initialize(MissVignetteColor, MissVignetteTime, isStrong: true);
        else if (Combo > 1)
            WindowManager.Instance.Show<WindowCombo>().Initialize(Combo);

        EventManager.Instance.Publish(new MineSceneWallSectionHitEvent(section, struck, Combo, isMiss));
        OnHits?.Invoke(struck, Combo);
        RaiseHit();
    }

    protected override void Build() => Add(AttackLine);

    protected override void OnUpdate()
    {
        // A miss sets the timer to zero, so the combo is cleared on the next update.
        if (_comboTimer <= 0)
            Combo = 0;
        else
            _comboTimer -= Time.Delta;
    }

    private Dictionary<MineSceneAttackPointCoordinates, AttackPointHitType> StrikePointsUnderLine()
    {
        Dictionary<MineSceneAttackPointCoordinates, AttackPointHitType> struck = [];
        // Loops over a copy, since DestroyPoint removes from the list.
        foreach (var point in _attackPoints.ToArray())
        {
            var distance = MathF.Abs(AttackLine.Offset - AttackLine.OffsetOf(point));
            if (distance >= point.OuterBounds)
                continue;

            // For a fully grown size 2 point the limits are 0.325 and 0.13, so a distance of 0.1
            // is Inner, 0.2 is Outer and 0.4 leaves it alone.
            var hitType = distance < point.InnerBounds ? AttackPointHitType.Inner : AttackPointHitType.Outer;
            struck[point] = hitType;
            point.Hit(hitType, AttackLine.IsHorizontal);
            DestroyPoint(point);
        }
        return struck;
    }
}

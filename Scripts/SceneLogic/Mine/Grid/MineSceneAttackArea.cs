namespace Vantorel.Deepward;

/// <summary>The surface in front of an attack section that turns clicks into hits.</summary>
public abstract class MineSceneAttackArea : Node3D, IPointerTarget
{
    /// <summary>Raised once for every click that counts.</summary>
    public event Action? OnHit;

    /// <summary>The section being attacked; null before it is ready and once it is broken.</summary>
    public MineSceneSection? Section { get; private set; }

    public void Initialize(MineSceneSection section) => Section = section;

    public virtual void Clear() => Section = null;

    /// <summary>Takes all points off the area; for the developer console.</summary>
    public virtual void EditorReset() { }

    public abstract void OnPointerDown(PointerEvent e);

    public virtual void OnPointerUp(PointerEvent e) { }

    public virtual void OnPointerExit(PointerEvent e) { }

    protected void RaiseHit() => OnHit?.Invoke();
}

/// <summary>The surface in front of a monster: no points to aim at, and holding the button strikes again and again.</summary>
public sealed class MineSceneAttackAreaNoPointsMonster : MineSceneAttackArea
{
    private const float RepeatTime = 0.3f;

    private readonly Dictionary<MineSceneAttackPointCoordinates, AttackPointHitType> _noPoints = [];
    private float _cooldown;
    private bool _isPressed;

    public override void OnPointerDown(PointerEvent e)
    {
        // Struck here too, as a quick click is over before the next update.
        _isPressed = true;
        TryStrike();
    }

    public override void OnPointerUp(PointerEvent e) => Release();

    public override void OnPointerExit(PointerEvent e) => Release();

    protected override void OnUpdate()
    {
        if (_isPressed)
            TryStrike();
        _cooldown -= Time.Delta;
    }

    private void Release()
    {
        _isPressed = false;
        _cooldown = 0;
    }

    private void TryStrike()
    {
        if (_cooldown > 0 || Section is not MineSceneMonsterSection { Hero.Pickaxe.IsReadyClick: true } section)
            return;

        _cooldown = RepeatTime;
        EventManager.Instance.Publish(new MineSceneWallSectionHitEvent(section, _noPoints, 0, section.Monster.IsAway));
        RaiseHit();
    }
}

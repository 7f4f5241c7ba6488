/*
 * Answers two wall events with sounds and particles. A hit event only sounds for an inner point,
 * while a damage event places, tints and plays one emitter and may ring for a critical. The
 * emitters are built once and taken in turn, so no blow has to create new ones.
 */
namespace Vantorel.Deepward;

/// <summary>The chips that fly from every blow, and the ring of a precise or a critical one.</summary>
public sealed class MineSceneHitEffects : Node3D
{
    private const int Emitters = 10;
    private const float Spread = 0.6f;

    private static readonly Color SparkColor = Color.Hex(0xffd98a);
    private static readonly Color MonsterChips = Color.Hex(0x8c5a7a);

    private readonly Particles[] _chips =
    [
        .. Enumerable
            .Range(0, Emitters)
            .Select(_ => MineEffects.Chips(Color.White).With(MineEffects.Sparks(SparkColor, 5))),
    ];
    private int _next;
    /// <summary>
    /// Starts at -1, which is no frame's number, so a critical in frame 0 would still ring.
    /// </summary>
    private long _lastCritFrame = -1;

    protected override void Build() => AddRange(_chips);

    protected override void OnCreate()
    {
        this.Listen<MineSceneWallSectionHitEvent>(OnHit);
        this.Listen<MineSceneWallSectionDamageEvent>(OnDamage);
    }

    private static void OnHit(MineSceneWallSectionHitEvent e)
    {
        if (e.AttackPoints.Values.Contains(AttackPointHitType.Inner))
            Sounds.PickaxeInnerHit.Play();
    }

    private void OnDamage(MineSceneWallSectionDamageEvent e)
    {
        if (e.Source != AttackDamageType.Pickaxe || e.IsImmunity || e.IsMissed)
            return;

        // Serves only blows without an attack point; the zero in Z scatters them across the area
        // but not in depth.
        var middle = e.HealthHandler.AttackArea.WorldPosition + Rng.Decor.InCube() * new Vector3(Spread, Spread, 0);
        // Goes round in a circle: the eleventh blow takes the first emitter again.
        var chips = _chips[_next++ % Emitters];
        chips.WorldPosition = e.AttackPoint?.WorldPosition ?? middle;
        chips.Tint = e.HealthHandler.Item is BreakableModel model
            ? e.AttackPoint == null
                ? model.StoneColor
                : model.AccentColor
            : MonsterChips;
        chips.Play();

        // One click can be critical on several points, but should ring only once.
        if (e.IsCritical && _lastCritFrame != Time.Frame)
        {
            _lastCritFrame = Time.Frame;
            Sounds.PickaxeCrit.Play();
        }
    }
}

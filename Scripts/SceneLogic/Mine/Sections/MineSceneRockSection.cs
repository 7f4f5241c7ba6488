namespace Vantorel.Deepward;

/// <summary>A block of rock on the attack grid, which shakes with every blow: the mine's walls and the arena's.</summary>
public abstract class MineSceneRockSection : MineSceneAttackSection
{
    protected MineSceneRockSection() { }

    protected MineSceneRockSection(Vector3 itemPosition)
        : base(new MineSceneAttackAreaCoordinatesPoints(), itemPosition) { }

    protected override void Take(IncomingDamage hit)
    {
        base.Take(hit);
        TweenHelper.ShakeWall(Camera.Main, Item, hit.Type, hit.IsCritical);
    }

    protected override void OnHits(
        IReadOnlyDictionary<MineSceneAttackPointCoordinates, AttackPointHitType> attackPoints,
        int combo
    )
    {
        base.OnHits(attackPoints, combo);
        if (attackPoints.Count > 2)
            TweenHelper.ShakeWall(Camera.Main, Item, AttackDamageType.Pickaxe, false, attackPoints.Count);
    }
}

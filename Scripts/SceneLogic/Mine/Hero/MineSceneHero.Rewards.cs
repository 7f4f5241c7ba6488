/*
 * Pays the hero for hits and passed sections, as one half of the event handlers that OnCreate
 * registers. OnSectionHit gives the basic energy, passes monster hits with points on to
 * RewardPoints, and ends by making the pickaxe dig. GainEnergy pairs the flying icons with the
 * real change in energy.
 */
namespace Vantorel.Deepward;

// The energy and pickaxe health that hits and broken sections give back.
public sealed partial class MineSceneHero
{
    private const int WallEnergyRoll = 51;
    private const int PassHealthRoll = 60;
    private const int EnergyPointReward = 5;

    /// <summary>
    /// Rolled anew on each read, between 3 and 6 above the hero, so icons scatter.
    /// </summary>
    private Vector3 Overhead => WorldPosition + new Vector3(Rng.Decor.Range(-1, 1), 4 + Rng.Decor.Range(-1, 2), 0);

    private void OnSectionHit(MineSceneWallSectionHitEvent e)
    {
        var isMonster = e.Section is MineSceneMonsterSection;
        // A monster pays on every hit that is not a miss, a wall only on a roll of 51 or more.
        if (!e.IsMiss && (isMonster || MineHelper.RollWholePercent() >= WallEnergyRoll))
        {
            GainEnergy(1, Overhead);
            Pickaxe.Hit(e.Section.WorldPosition + Vector3.UnitY * 3);
        }
        if (isMonster && e.AttackPoints.Count > 0)
            RewardPoints(e);
        // Runs for misses too, but monsters do not wear the pickaxe down.
        Pickaxe.Dig(e.IsMiss, takeDamage: !isMonster);
    }

    // On a wall the colour of a point gives nothing extra.
    private void RewardPoints(MineSceneWallSectionHitEvent e)
    {
        foreach (var point in e.AttackPoints.Keys)
        {
            if (point.PointType == AttackPointType.Energy)
            {
                Sounds.EnergyAttackPointHit.Play();
                GainEnergy(EnergyPointReward, point.WorldPosition);
            }
            else if (point.PointType == AttackPointType.Health)
            {
                Sounds.HealthAttackPointHit.Play();
                MineIcons.FlyHeart(point.WorldPosition);
                Pickaxe.AddHealth(1);
            }
            Pickaxe.Hit(point.WorldPosition);
        }
        // Two points struck at a combo of 3, one of them energy, give 5 + 2, and OnSectionHit has
        // already added 1, so 8 in all.
        if (e.Combo > 1)
            GainEnergy(e.AttackPoints.Count, e.AttackPoints.Keys.Last().WorldPosition);
    }

    private void OnSectionPassed(MineSceneSectionPassedEvent e)
    {
        if (
            Pickaxe.Health < MineHelper.Configs.MaxHealth
            && MineHelper.RollWholePercent() <= PassHealthRoll
            && e.Section is MineSceneWallSection or MineSceneMonsterSection
        )
        {
            MineIcons.FlyHeart(Overhead);
            Pickaxe.AddHealth(1);
        }
    }

    private void GainEnergy(int amount, Vector3 from)
    {
        MineIcons.FlyEnergy(amount, from);
        EnergySystem.Add(amount);
    }
}

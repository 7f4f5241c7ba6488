/*
 * Works out random delays for monsters and the damage they take.
 */
namespace Vantorel.Deepward;

/// <summary>The monsters' timing and resistance formulas.</summary>
public static class MonstersHelper
{
    private const float TntFactor = 10;
    private const float SecondsPerRangeUnit = 0.01f;

    public static float GetMonsterAttackDelayTime(Monster monster) =>
        Around(monster.AttackDelay, monster.AttackDelayRange);

    public static float GetMonsterAbilityDelayTime(MonsterAbility ability) =>
        Around(ability.UseDelay, ability.UseDelayRange);

    public static float CalculateDamageOnMonster(Monster monster, AttackDamageType type, float damage)
    {
        if (type == AttackDamageType.Item)
        {
            Game.Log.Log("Tnt use");
            damage *= TntFactor;
        }
        // The entry is added to 1: 0.25 raises the damage by a quarter, -0.25 lowers it, and a
        // missing type leaves it unchanged.
        return damage * (1 + monster.Resistance.GetValueOrDefault(type));
    }

    /// <summary>
    /// The range counts hundredths of a second each way: 2 seconds with range 50 gives 1.5 to 2.5.
    /// </summary>
    private static float Around(float seconds, float range) =>
        Rng.Shared.Range(seconds - range * SecondsPerRangeUnit, seconds + range * SecondsPerRangeUnit);
}

namespace Vantorel.Content;

/// <summary>The two curves that all other numbers hang on: power and gold. Tiers and levels count from 0.</summary>
public static class Curve
{
    public const int TierCount = 50;
    public const int MinesPerTier = 6;
    public const int DamageLevelsPerTier = 3;

    private const double PowerGrowth = 1.2;
    private const double GoldGrowth = 1.12;

    public static IEnumerable<int> Tiers => Enumerable.Range(0, TierCount);

    // The linear terms make each early upgrade felt, while the exponent is still flat.
    public static int PickaxeDamage(int tier) => Round(24 * Math.Pow(PowerGrowth, tier) + 6 * tier);

    public static int SkillDamage(int level) =>
        Round(16 * Math.Pow(PowerGrowth, (double)level / DamageLevelsPerTier) + 3 * level);

    /// <summary>One plain hit of a player who keeps up; a well-timed click deals about two and a half.</summary>
    public static int Power(int tier) => PickaxeDamage(tier) + SkillDamage(tier * DamageLevelsPerTier);

    /// <summary>A number of hits' worth of damage or health at a tier.</summary>
    public static int Hits(double hits, int tier) => Round(hits * Power(tier));

    /// <summary>A sum of gold at a tier, in units of which a wall gives about 80 and a pass through the tier 4000.</summary>
    public static int Gold(double units, double tier)
    {
        // The tutorial needs a poor first tier; income then climbs quickly to meet its fixed prices.
        var ramp = Math.Min(0.5 + 1.5 * tier, 5);
        return Round(units * ramp * Math.Pow(GoldGrowth, tier));
    }

    /// <summary>Rounds to a whole number of at most three significant digits.</summary>
    public static int Round(double value)
    {
        var step = Math.Pow(10, Math.Max(0, Math.Floor(Math.Log10(value)) - 2));
        return checked((int)(Math.Round(value / step) * step));
    }
}

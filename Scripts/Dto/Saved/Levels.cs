/*
 * Stores skills and abilities as pairs of type and level number. The copying constructors name
 * their members one by one, so a further skill or ability needs both a property and an assignment
 * there to be saved.
 */
namespace CommonDLL.Dto;

/// <summary>The levels of the three skills.</summary>
public sealed class Skills
{
    public Skills() { }

    public Skills(Core.Skills data)
    {
        Damage = new(data.Damage.Type, data.Damage.Number);
        Fortune = new(data.Fortune.Type, data.Fortune.Number);
        // The live member is called Crit but the saved one Critical, and the saved name is the one
        // that counts for the file.
        Critical = new(data.Crit.Type, data.Crit.Number);
    }

    public SkillLevel? Damage { get; set; }
    public SkillLevel? Fortune { get; set; }
    public SkillLevel? Critical { get; set; }
}

public sealed record SkillLevel(SkillType Type, int Number);

/// <summary>The levels of the three energy abilities.</summary>
public sealed class Abilities
{
    public Abilities() { }

    public Abilities(Core.Abilities data)
    {
        ExplosiveStrike = new(data.ExplosiveStrike.Type, data.ExplosiveStrike.Number);
        Freezing = new(data.Freezing.Type, data.Freezing.Number);
        Acid = new(data.Acid.Type, data.Acid.Number);
    }

    public AbilityLevel? ExplosiveStrike { get; set; }
    public AbilityLevel? Freezing { get; set; }
    public AbilityLevel? Acid { get; set; }
}

public sealed record AbilityLevel(AbilityType Type, int Number);

namespace CommonDLL.Static;

// Saves and the static data store these as numbers: never renumber them.

/// <summary>The hero's energy abilities, and the other effects that hit a section the same way.</summary>
public enum AbilityType
{
    ExplosiveStrike = 0,
    Freezing = 1,
    Acid = 2,
    Tnt = 3,
    Torch = 4,
}

/// <summary>Source of damage to a section or monster; keys of Monster.Resistance.</summary>
public enum AttackDamageType
{
    Pickaxe = 0,
    Ability = 1,
    FireAbility = 2,
    FrostAbility = 3,
    AcidAbility = 4,
    Item = 5,
}

/// <summary>Kind of an attack point on the grid.</summary>
public enum AttackPointType
{
    Empty = 0,
    Default = 1,
    Energy = 2,
    Health = 3,
    Random = 4,
    MonsterWeakPoint = 5,
    MonsterReflectPoint = 6,
}

/// <summary>Mode of the attack point chances of the mine run.</summary>
public enum AttackPointTypeProbability
{
    Default = 0,
    Donate = 1,
    Help = 2,
    Braking = 3,
}

/// <summary>Placement rule of an attack-grid layout.</summary>
public enum FieldRulesType
{
    Free = 0,
    FigureOnly = 1,
    StartFigure = 2,
}

/// <summary>Kind of a mine section.</summary>
public enum SectionType
{
    Etc = 0,
    Wall = 1,
    Monster = 2,
    Boss = 3,
}

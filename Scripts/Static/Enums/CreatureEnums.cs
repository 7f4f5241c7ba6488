namespace CommonDLL.Static;

// Saves and the static data store these as numbers: never renumber them.

/// <summary>The villagers, the ghosts and the seasonal figures.</summary>
public enum CharacterType
{
    Encelad = 0,
    Burglar = 1,
    Merchant = 2,
    Blacksmith = 3,
    Valeri = 4,
    Lupis = 5,
    Brokhard = 6,
    Velmir = 7,
    Pumpkin1 = 8,
    Pumpkin2 = 9,
}

/// <summary>Values of Ghost.Actions.</summary>
public enum GhostActionType
{
    FlyAround = 0,
    Speak = 1,
}

/// <summary>How a ghost comes into view.</summary>
public enum GhostAppearType
{
    Animation = 0,
    FromForwardWithFade = 1,
}

/// <summary>Flight path of a ghost.</summary>
public enum GhostFlyType
{
    LeftToRightReverse = 0,
    DownToUpDouble = 1,
    Forward = 2,
}

/// <summary>Keys of MonsterAbility.Characteristics.</summary>
public enum MonsterAbilityCharacteristicType
{
    Health = 0,
    Energy = 1,
}

/// <summary>Target of a monster ability.</summary>
public enum MonsterAbilityType
{
    SelfApply = 0,
    OtherApply = 1,
}

/// <summary>Action that a monster starts.</summary>
public enum MonsterActionType
{
    AbilityDamage = 0,
    AbilityHeal = 1,
    Damage = 2,
}

/// <summary>State of a monster.</summary>
public enum MonsterStateType
{
    None = 0,
    Attack = 1,
    Ability = 2,
}

/// <summary>Monster kind.</summary>
public enum MonsterType
{
    Spider = 0,
    Golem = 1,
    Demon = 2,
}

/*
 * Messages of a run through a mine: what happens to its sections, the blows exchanged, and the
 * hero's energy, buffs, pickaxe and torch. They hold data and no logic, so the type of the message
 * says what happened and the payload says to what.
 */
namespace Vantorel.Deepward;

/// <summary>The section has come into view.</summary>
public readonly record struct MineSceneSectionAppearEvent(MineSceneSection Section);

/// <summary>The hero stands before the section and can strike it.</summary>
public readonly record struct MineSceneSectionReadyEvent(MineSceneSection Section);

public readonly record struct MineSceneSectionPassedEvent(MineSceneSection Section, float Delay);

public readonly record struct MineSceneSectionExitEvent(MineSceneSection Section);

public readonly record struct MineSceneSectionBuffsChangeEvent(MineSceneSection Section);

/// <summary>A monster winds up for <paramref name="Time"/> seconds.</summary>
public readonly record struct MineSceneSectionStartActionEvent(
    MineSceneMonsterSection Section,
    MonsterActionType MonsterAction,
    float Time
);

/// <summary>
/// Names neither the action nor its time; a listener that needs them has to keep them from the
/// start message.
/// </summary>
public readonly record struct MineSceneSectionEndActionEvent(MineSceneSection Section);

/// <summary>One click on the section, with the points it struck.</summary>
public readonly record struct MineSceneWallSectionHitEvent(
    MineSceneSection Section,
    IReadOnlyDictionary<MineSceneAttackPointCoordinates, AttackPointHitType> AttackPoints,
    int Combo,
    bool IsMiss
);

/// <summary>
/// The point may be null, so a listener must cope with damage tied to no point. Critical, missed
/// and immune are separate flags, not one outcome.
/// </summary>
public readonly record struct MineSceneWallSectionDamageEvent(
    MineSceneAttackSection HealthHandler,
    MineSceneAttackPoint? AttackPoint,
    float Damage,
    bool IsCritical,
    bool IsMissed,
    AttackDamageType Source,
    bool IsImmunity
);

/// <summary>
/// A class, unlike its neighbours, so each message is an object on the heap, though two are still
/// compared by value.
/// </summary>
public sealed record MineSceneWallSectionHealEvent(MineSceneAttackSection Section);

public readonly record struct MineSceneEnergyChangeEvent(int Energy);

public readonly record struct MineSceneHeroBuffsChangeEvent(MineSceneHero Hero);

public readonly record struct MineScenePickaxeHealthChangeEvent(int Health);

public readonly record struct MineScenePickaxeDestroyedEvent(MineSceneSection Section);

/// <summary>
/// One message serves both cases, so a listener has to look at the flag.
/// </summary>
public readonly record struct MineSceneTorchUseEvent(bool IsStart);

public readonly record struct MineSectionAttackLineRotationChangeEvent;

public readonly record struct MineSceneEndGameEvent;

public readonly record struct TierGhostAppearEvent(bool IsSpeak);

public readonly record struct TierGhostDisappearEvent(GhostActionType Action);

/*
 * Sets three kinds of monster apart by overriding members of MineSceneMonster: clip counts,
 * animation names, sounds and effects. The spider supplies only constants, while the golem also
 * swaps its body for rubble on an animation event. The demon works out its cast clips, effect and
 * sounds from IsHealing at each read, so they follow the spell in hand. Sounds are found by name,
 * from the monster type and a suffix, through MonsterDataReferences.
 */
namespace Vantorel.Deepward;

/// <summary>The sounds that every kind of monster has.</summary>
public sealed class MonsterDataReferences(MonsterType type)
{
    public IReadOnlyList<AudioClip> Waiting { get; } = Pair(type, "Waiting");
    public IReadOnlyList<AudioClip> TakeDamage { get; } = Pair(type, "TakeDamage");
    public IReadOnlyList<AudioClip> AttackEnd { get; } = Pair(type, "AttackEnd");
    public AudioClip Release { get; } = Clip(type, "Release");
    public AudioClip Death { get; } = Clip(type, "Death");
    public AudioClip AbilityEnd { get; } = Clip(type, "AbilityEnd");

    /// <summary>
    /// The path joins type and name with nothing between them, so Demon and "JumpAway" give
    /// Sounds/DemonJumpAway. Renaming a MonsterType member therefore changes which sounds are
    /// looked up.
    /// </summary>
    public static AudioClip Clip(MonsterType type, string name) => AudioClip.Load($"Sounds/{type}{name}");

    /// <summary>
    /// Variants count from 1: for Demon, "Waiting" becomes DemonWaiting1 and DemonWaiting2.
    /// </summary>
    private static AudioClip[] Pair(MonsterType type, string name) => [Clip(type, name + 1), Clip(type, name + 2)];
}

/// <summary>Bites, and spits without any warning but a glow. The least of them only bite.</summary>
public sealed class MineSceneMonsterSpider(Monster monster, MineSceneMonsterSection section)
    : MineSceneMonster(monster, section)
{
    protected override bool NeedsAbilities => false;
    protected override int AttackClips => 1;
    protected override int DamageClips => 2;
    protected override string? CastStartClip => null;
}

/// <summary>Swings either fist, gathers itself for a spell, and falls apart when it dies.</summary>
public sealed class MineSceneMonsterGolem(Monster monster, MineSceneMonsterSection section)
    : MineSceneMonster(monster, section)
{
    protected override int AttackClips => 2;
    protected override int DamageClips => 1;
    protected override string CastStartClip => "castAbilityStart";

    protected override void OnAnimationEvent(string name)
    {
        // The base sees every event first; only the death one goes on to the swap below.
        base.OnAnimationEvent(name);
        if (name != "OnGetDeathCallback")
            return;
        Model.Body.Active = false;
        Model.Rubble.Active = true;
    }
}

/// <summary>Claws, and has one spell for the hero and another for its own wounds.</summary>
public sealed class MineSceneMonsterDemon(Monster monster, MineSceneMonsterSection section)
    : MineSceneMonster(monster, section)
{
    protected override int AttackClips => 2;
    protected override int DamageClips => 3;
    protected override string CastStartClip => IsHealing ? "castHealStart" : "castAttackStart";
    protected override string CastEndClip => IsHealing ? "castHealEnd" : "castAttackEnd";
    protected override AudioClip CastEndSound => SpellSound("End");
    protected override Node3D CastEffect => IsHealing ? Model.HealCast : Model.AttackCast;

    protected override void OnReadyUseAbility()
    {
        base.OnReadyUseAbility();
        SpellSound("Start").Play();
        SpellSound("Progress").Play();
    }

    protected override void OnJumpAway() => CryOut(MonsterDataReferences.Clip(MonsterType.Demon, "JumpAway"));

    /// <summary>
    /// While healing, "End" gives DemonAbility2End, otherwise DemonAbilityEnd. IsHealing must
    /// already match the spell when a sound is asked for.
    /// </summary>
    private AudioClip SpellSound(string phase) =>
        MonsterDataReferences.Clip(MonsterType.Demon, (IsHealing ? "Ability2" : "Ability") + phase);
}

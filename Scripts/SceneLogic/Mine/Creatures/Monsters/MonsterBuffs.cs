namespace Vantorel.Deepward;

/// <summary>The effect of a monster's spell. It acts when it is cast and then once a second, so many times in all.</summary>
public abstract class MineSceneMonsterBuff(MonsterAbility ability, float executions) : Node3D
{
    public MonsterAbility Ability => ability;

    protected override void OnCreate() => StartRoutine(Run());

    protected abstract void Execute(MonsterAbilityCharacteristicType characteristic, float value);

    /// <summary>A value of the spell as an amount: it is one already, or else a share of <paramref name="whole"/>.</summary>
    protected float AmountOf(float value, float whole) => ability.Percent == 1 ? value * whole : value;

    private IEnumerator<Wait> Run()
    {
        for (var done = 1; ; done++)
        {
            foreach (var (characteristic, value) in ability.Characteristics)
                Execute(characteristic, value);
            if (done >= executions)
                break;
            yield return Wait.Seconds(1);
        }
        Destroy();
    }
}

/// <summary>A spell that a monster casts on itself.</summary>
public sealed class MineSceneMonsterSelfBuff(MonsterAbility ability, MineSceneMonsterSection section)
    : MineSceneMonsterBuff(ability, ability.Duration)
{
    protected override void Execute(MonsterAbilityCharacteristicType characteristic, float value)
    {
        switch (characteristic)
        {
            case MonsterAbilityCharacteristicType.Health when value > 0:
                section.Heal(AmountOf(value, section.HealthMax));
                break;
            case MonsterAbilityCharacteristicType.Health:
                section.TakeDamage(-value, AttackDamageType.Ability);
                break;
            case MonsterAbilityCharacteristicType.Energy:
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(characteristic), characteristic, null);
        }
    }
}

/// <summary>A spell that a monster casts on the hero's pickaxe or energy. It skips its last second.</summary>
public sealed class MineSceneMonsterOtherBuff(MonsterAbility ability, MineSceneHero target)
    : MineSceneMonsterBuff(ability, ability.Duration - 1)
{
    protected override void Execute(MonsterAbilityCharacteristicType characteristic, float value)
    {
        var (pickaxe, energy) = (target.Pickaxe, target.EnergySystem);
        switch (characteristic)
        {
            case MonsterAbilityCharacteristicType.Health when value > 0:
                pickaxe.AddHealth((int)AmountOf(value, pickaxe.Health));
                break;
            case MonsterAbilityCharacteristicType.Health:
                pickaxe.RemoveHealth((int)AmountOf(-value, pickaxe.Health));
                break;
            case MonsterAbilityCharacteristicType.Energy when value > 0:
                energy.Add((int)AmountOf(value, energy.Value));
                break;
            case MonsterAbilityCharacteristicType.Energy:
                energy.Subtract((int)AmountOf(-value, energy.Value));
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(characteristic), characteristic, null);
        }

        var drain = target.Add(
            MineEffects.Drain(
                characteristic == MonsterAbilityCharacteristicType.Energy ? Theme.GoldText : Theme.BadText
            )
        );
        drain.Position = new Vector3(0.176f, 4.09f, -2.57f);
        drain.PlayAndDestroy();
    }
}

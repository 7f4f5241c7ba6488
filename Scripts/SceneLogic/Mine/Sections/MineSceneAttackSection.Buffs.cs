/*
 * Puts abilities on a section and takes them off again. Freezing and acid are kept in Buffs, one
 * entry per type that gathers stacks, while explosive strike and dynamite are only added as child
 * nodes here. FrostDamage reads the freezing stacks whenever a hit is taken, and SetPassed clears
 * whatever still lies on the section.
 */
namespace Vantorel.Deepward;

// The abilities that lie on a section: explosive strike, freezing, acid and dynamite.
public abstract partial class MineSceneAttackSection
{
    public T? FindBuff<T>()
        where T : MineSceneSectionBuff => Buffs.Find(buff => buff is T) as T;

    public override bool AddBuff(AbilityType abilityType)
    {
        switch (abilityType)
        {
            // Returns before the change event, unlike the other abilities.
            case AbilityType.ExplosiveStrike:
                Add(new MineSceneSectionExplosiveStrikeBuff(this));
                return true;
            case AbilityType.Freezing:
                Stack(() => new MineSceneSectionFreezingBuff(this));
                break;
            case AbilityType.Acid:
                Stack(() => new MineSceneSectionAcidBuff(this));
                break;
            case AbilityType.Tnt:
                Add(new MineSceneSectionTnt(this));
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(abilityType), abilityType, null);
        }
        FireBuffsChangeEvent();
        return true;
    }

    public override void RemoveBuff(AbilityType abilityType)
    {
        if (
            abilityType
            is not (AbilityType.ExplosiveStrike or AbilityType.Freezing or AbilityType.Acid or AbilityType.Tnt)
        )
            throw new ArgumentOutOfRangeException(nameof(abilityType), abilityType, null);
        if (Buffs.Find(buff => buff.Type == abilityType) is not { } found)
            return;

        // Taken off the list before the event, so that listeners find the buff already gone.
        Buffs.Remove(found);
        Discard(found);
        FireBuffsChangeEvent();
    }

    /// <summary>What the freezing on the section adds to a hit.</summary>
    protected float FrostDamage =>
        FindBuff<MineSceneSectionFreezingBuff>() is { } freezing
            ? (
                Game.Player.Abilities.Freezing.StaticLevel.Damage
                + (MineHelper.SelectedTorch.FreezingAdditionalParameter ?? 0)
            ) * freezing.Stacks
            : 0;

    /// <summary>
    /// Buffs go before the base passes the section. Discard leaves the list alone, so it can run
    /// inside the loop, and the list is emptied afterwards.
    /// </summary>
    protected override void SetPassed(float delay)
    {
        Buffs.ForEach(Discard);
        Buffs.Clear();
        base.SetPassed(delay);
    }

    private void Stack<T>(Func<T> create)
        where T : MineSceneSectionStackingBuff
    {
        if (FindBuff<T>() is { } existing)
        {
            existing.AddStack();
            return;
        }

        // The first bite of acid comes with its creation, and may leave nothing to lie on.
        var buff = Add(create());
        // If the first bite broke the section, SetPassed has already emptied Buffs. The new buff
        // was not in the list then, so it has to be discarded here or it would outlive the
        // clearing.
        if (IsBroken)
            Discard(buff);
        else
            Buffs.Add(buff);
    }

    private static void Discard(MineSceneSectionBuff buff)
    {
        buff.Clear();
        buff.Destroy();
    }
}

/*
 * Joins a monster to the health and drops of an attack section. Each hit is first converted by the
 * monster's own damage rules, then taken from the section's health, and the monster is told
 * whether to react or, through SetPassed, to die. Buffs are passed to both. Gold and items come
 * from the monster's drop lists, so the overrides here need no selected tier or mine.
 */
namespace Vantorel.Deepward;

/// <summary>A section held by a monster. The section keeps its health and its drops; the monster does the fighting.</summary>
public sealed class MineSceneMonsterSection : MineSceneAttackSection
{
    private const float PickaxeFactor = 1.7f;

    public MineSceneMonsterSection(string monsterId)
        : base(new MineSceneAttackAreaNoPointsMonster(), Vector3.Zero)
    {
        StaticMonster = Game.StaticData.Monsters.Find(monster => monster.Id == monsterId)
            ?? throw new ArgumentException($"No monster is called \"{monsterId}\"", nameof(monsterId));
        // The monster receives a section that is not yet initialized: Health is still 0 and
        // reading Item would throw until Initialize has run.
        Monster = MineSceneMonster.Create(StaticMonster, this);
    }

    public override SectionType SectionType => SectionType.Monster;
    public Monster StaticMonster { get; }
    public MineSceneMonster Monster { get; }

    public override void SetAppear()
    {
        base.SetAppear();
        Monster.Appear();
    }

    public override void SetReady()
    {
        base.SetReady();

        var info = Game.Player.AdditionalInfo;
        if (!Game.Player.Features.Exist(FeaturesType.TorchAbility) || info.IsFourEnergyAbilityWindowShowed)
            return;
        // Marked before the window opens, so that it is shown once per player and not at every
        // monster.
        info.IsFourEnergyAbilityWindowShowed = true;
        WindowManager.Instance.Show<WindowNewEnergyAbility>().Initialize(AbilityType.Torch, null);
    }

    protected override void Take(IncomingDamage hit)
    {
        if (IsBroken)
            return;

        var type = hit.Type;
        var damage = MonstersHelper.CalculateDamageOnMonster(StaticMonster, type, hit.Value);
        // A hit that does nothing, or misses, is still announced, flagged as immunity. It costs no
        // health and carries no frost.
        if (damage == 0 || hit.IsMissed)
        {
            EventManager.Instance.Publish(
                new MineSceneWallSectionDamageEvent(
                    this,
                    hit.Point,
                    damage,
                    hit.IsCritical,
                    false,
                    type,
                    IsImmunity: true
                )
            );
            return;
        }

        // Frost is converted separately, under its own damage type, so a monster may resist it and
        // still feel the blow.
        var frost = hit.WithSectionBuffs
            ? MonstersHelper.CalculateDamageOnMonster(StaticMonster, AttackDamageType.FrostAbility, FrostDamage)
            : 0;
        // The potion works on the converted damage: 20 with a potion of 50 becomes 30. It cannot
        // turn an immune hit into a wound, as that has already returned.
        if (hit.WithHeroBuffs)
            damage = WithPotion(damage);
        LoseHealth(new(this, hit.Point, damage, hit.IsCritical, false, type, false), frost);

        if (type is AttackDamageType.Ability or AttackDamageType.FireAbility or AttackDamageType.Item)
            TweenHelper.ShakeWall(Camera.Main, Item, type, false);
        if (IsBroken)
            DestroySection();
        else
            Monster.Damage();
    }

    public override bool AddBuff(AbilityType abilityType)
    {
        // The monster comes first, because the base call can break the section with the first bite
        // of acid.
        if (!IsBroken)
            Monster.AddBuff(abilityType);
        return base.AddBuff(abilityType);
    }

    public override void RemoveBuff(AbilityType abilityType)
    {
        Monster.RemoveBuff(abilityType);
        base.RemoveBuff(abilityType);
    }

    protected override Node3D InitializeItem()
    {
        ItemId = StaticMonster.Id;
        return Monster;
    }

    protected override float InitializeHealth()
    {
        var offset = StaticMonster.HealthMaxPercentOffset;
        // Spreads around HealthMin in both directions: 200 with an offset of 0.1 gives 180 to 220.
        // Outside hardcore that is the final health.
        var health = Rng.Shared.Range((1 - offset) * StaticMonster.HealthMin, (1 + offset) * StaticMonster.HealthMin);
        if (!IsHardcoreMode)
            return health;

        var walls = Game.StaticData.MineWalls;
        // The row is read only while Number lies inside the table; past its end DepthGrowth takes
        // over, so the index cannot overrun.
        health *= Number < walls.Count ? walls[Number].HealthCoefficient : DepthGrowth;
        return MineHelper.AddPrestigeHealth(health) * MineHelper.Configs.Monsters.HardcoreHealthCoefficient;
    }

    protected override void OnHit()
    {
        var (damage, isCritical) = RollBlow(PickaxeFactor);
        // Cut to a whole number but kept at 1 or more: a blow of 11.9 deals 11, and one of 0.6
        // still deals 1. While the monster is away the blow counts as missed, and Take lets it do
        // no harm.
        TakeDamage(Math.Max(1, MathF.Truncate(damage)), AttackDamageType.Pickaxe, isCritical, isMissed: Monster.IsAway);
    }

    /// <summary>
    /// Drops are paid here, as the section passes, before the base clears the buffs. The monster's
    /// death comes last.
    /// </summary>
    protected override void SetPassed(float delay)
    {
        DropGold();
        DropItems();
        DropPickaxeBonusItem();
        DropExtraItems();
        base.SetPassed(delay);
        Monster.Death();
    }

    protected override void DropGold()
    {
        var drops = MineHelper.GetRandomMonsterDropCurrency(StaticMonster);
        // Only a gold entry is paid; without one the monster leaves no gold.
        if (drops.Find(drop => drop.Type == EntityType.CurrencyGold) is { } gold)
            DropGold(Rng.Shared.Range(gold.Count, gold.CountMax));
    }

    protected override void DropItems()
    {
        var amount = RollDropAmount();
        // The fortune roll is shared by the whole kill, while each drop has its own count: an
        // amount of 2 and a count of 3 give 6.
        foreach (var drop in MineHelper.GetRandomMonsterDropItems(StaticMonster))
            DropItem(drop.Id, amount * Rng.Shared.Range(drop.Count, drop.CountMax), 0);
    }
}

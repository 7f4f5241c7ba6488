namespace Vantorel.Deepward;

/// <summary>A blow of the pickaxe: on one attack point, or without a point on the section as a whole.</summary>
public readonly record struct PickaxeHit(
    MineSceneAttackPoint? Point,
    AttackPointHitType HitType,
    int Damage,
    bool IsCritical
);

/// <summary>Damage on its way to a section, before the section's own rules and buffs change it.</summary>
/// <param name="WithSectionBuffs">Whether the frost on the section rides on it.</param>
/// <param name="WithHeroBuffs">Whether the hero's damage potion adds to it.</param>
public readonly record struct IncomingDamage(
    float Value,
    AttackDamageType Type,
    bool IsCritical,
    bool IsMissed,
    MineSceneAttackPoint? Point,
    bool WithSectionBuffs,
    bool WithHeroBuffs
);

/// <summary>A section that has health and is broken with the pickaxe and the abilities.</summary>
public abstract partial class MineSceneAttackSection : MineSceneSection
{
    protected const float BaseLineMoveTime = 1.4f;
    protected const float LineSpeedUpPerSection = 0.98f;

    private const float PassDelay = 1.5f;
    private const float GrowthBeyondTable = 1.1f;
    private const int LastSlowLineSection = 10;
    private static readonly float[] FirstPassSlowdown = [1.5f, 1.4f, 1.3f, 1.2f, 1.1f, 1];

    /// <summary>A block with a grid of attack points on it.</summary>
    protected MineSceneAttackSection()
        : this(new MineSceneAttackAreaCoordinatesPoints(), new Vector3(0, 3, 0.6f)) { }

    protected MineSceneAttackSection(MineSceneAttackArea attackArea, Vector3 itemPosition)
    {
        ItemContainer = Add(new Node3D { Position = itemPosition });
        AttackArea = Add(attackArea);
        AttackArea.Position = new Vector3(0, 3, 0);
    }

    public event Action<PickaxeHit>? OnPickaxeHit;

    public float Health { get; protected set; }
    public float HealthMax { get; private set; }
    public bool IsBroken => Health <= 0;

    /// <summary>The ore's id, or the text key of the boss or monster.</summary>
    public string ItemId { get; protected set; } = "";

    /// <summary>The block, boss or monster that is seen.</summary>
    public Node3D Item
    {
        get => field ?? throw new InvalidOperationException($"{Name} has not been placed in a run");
        private set;
    }

    public MineSceneAttackArea AttackArea { get; }

    /// <summary>All damage taken, each hit cut to a whole number.</summary>
    public int DamageReceived { get; private set; }

    protected Node3D ItemContainer { get; }
    protected bool IsHardcoreMode { get; } = MineHelper.IsHardcore;
    protected override Node3D TapSurface => AttackArea;

    public override void Initialize(int number, MineSceneHero hero)
    {
        base.Initialize(number, hero);
        Item = ItemContainer.Add(InitializeItem());
        HealthMax = Health = InitializeHealth();
    }

    public override void SetReady()
    {
        base.SetReady();

        // Acid carried over from the last wall bites during the ready event, and may be enough.
        if (IsBroken)
            return;
        if (AttackArea is MineSceneAttackAreaCoordinatesPoints grid)
            InitializeAttackAreaPoints(grid);
        else
        {
            AttackArea.OnHit += OnHit;
            AttackArea.Initialize(this);
        }
    }

    public void TakeDamage(
        float value,
        AttackDamageType type,
        bool isCritical = false,
        bool isMissed = false,
        MineSceneAttackPoint? attackPoint = null,
        bool withSectionBuffsAffect = true,
        bool withHeroBuffsAffect = true
    ) =>
        Take(
            new IncomingDamage(
                value,
                type,
                isCritical,
                isMissed,
                attackPoint,
                withSectionBuffsAffect,
                withHeroBuffsAffect
            )
        );

    public void Heal(float value)
    {
        if (IsBroken || IsPassed)
            return;
        Health = Math.Min(Health + value, HealthMax);
        EventManager.Instance.Publish(new MineSceneWallSectionHealEvent(this));
    }

    /// <summary>Makes what is seen of the section, and sets <see cref="ItemId"/>.</summary>
    protected abstract Node3D InitializeItem();

    /// <summary>The section's full health.</summary>
    protected abstract float InitializeHealth();

    /// <summary>How much tougher than the table's last row a section beyond its end is; 1 within the table.</summary>
    protected float DepthGrowth =>
        MathF.Pow(GrowthBeyondTable, Math.Max(0, Number - Game.StaticData.MineWalls.Count + 1));

    protected float WithPotion(float damage) =>
        Hero.FindBuff<MineSceneHeroDamagePotionBuff>() is { } buff ? damage + damage / 100 * buff.Potion.Value : damage;

    protected virtual void Take(IncomingDamage hit)
    {
        if (IsBroken)
            return;

        var frost = hit.WithSectionBuffs ? FrostDamage : 0;
        var damage = hit.WithHeroBuffs ? WithPotion(hit.Value) : hit.Value;
        DamageReceived += (int)(frost + damage);
        LoseHealth(new(this, hit.Point, damage, hit.IsCritical, hit.IsMissed, hit.Type, false), frost);
        if (IsBroken)
            DestroySection();
    }

    /// <summary>Takes a hit and the frost that rides on it, and announces the two separately.</summary>
    protected void LoseHealth(MineSceneWallSectionDamageEvent hit, float frost)
    {
        Health -= frost + hit.Damage;
        EventManager.Instance.Publish(hit);
        if (frost > 0)
            EventManager.Instance.Publish(
                new MineSceneWallSectionDamageEvent(
                    this,
                    null,
                    frost,
                    false,
                    false,
                    AttackDamageType.FrostAbility,
                    false
                )
            );
    }

    /// <summary>A click on the grid deals its points' damage and then one whole hit on top.</summary>
    protected virtual void InitializeAttackAreaPoints(MineSceneAttackAreaCoordinatesPoints area)
    {
        var moveTime = BaseLineMoveTime * MathF.Pow(LineSpeedUpPerSection, Math.Max(0, Number - LastSlowLineSection));
        if (!Game.Tutorial.IsStepComplete(TutorialStepIds.BossMeeting) && !SelectedMine.IsComplete)
            moveTime *= FirstPassSlowdown[SelectedMine.Number];

        area.OnHits += OnHits;
        area.OnHit += OnHit;
        area.Initialize(this, TurnAttackLine(), moveTime);
    }

    /// <summary>Whether this section's line travels horizontally; the direction alternates from grid to grid.</summary>
    protected static bool TurnAttackLine()
    {
        var isHorizontal = !Game.Runtime.Load<bool>(RuntimeStorageKeys.LastWallAttackLineIsHorizontal);
        Game.Runtime.Save(RuntimeStorageKeys.LastWallAttackLineIsHorizontal, isHorizontal);
        return isHorizontal;
    }

    protected virtual void OnHits(
        IReadOnlyDictionary<MineSceneAttackPointCoordinates, AttackPointHitType> attackPoints,
        int combo
    )
    {
        var configs = MineHelper.Configs;
        if (attackPoints.Count == 0)
        {
            var missDamage = MineHelper.GetCurrentPickaxeDamage() * configs.AttackHits.MissAccuracyCoefficient;
            TakeDamage(missDamage, AttackDamageType.Pickaxe, isMissed: true);
            return;
        }

        var comboFactor = combo < 2 ? 1 : configs.Combo[Math.Min(combo - 2, configs.Combo.Count - 1)];
        foreach (var (point, hitType) in attackPoints)
        {
            var accuracy = hitType == AttackPointHitType.Inner ? configs.AttackHits.InnerAccuracyCoefficient : 1;
            Strike(point, hitType, accuracy * comboFactor);
        }
    }

    protected virtual void OnHit() => Strike(null, AttackPointHitType.Inner, 1);

    /// <summary>The damage of one blow of the pickaxe, with its own roll for a critical hit.</summary>
    protected static (float Damage, bool IsCritical) RollBlow(float factor)
    {
        var chance = MineHelper.GetCritChance();
        var roll = MineHelper.RollPercent();
        var isCritical = chance >= roll;
        var damage =
            MineHelper.GetCurrentPickaxeDamage() * (isCritical ? MineHelper.Configs.CritDamageCoefficient : 1) * factor;
        Game.Log.Log($"Critical chance: {chance}, random value: {roll}, pure value: {damage}");
        return (damage, isCritical);
    }

    protected virtual void DestroySection()
    {
        AttackArea.Clear();
        Sounds.WallDestroyed.Play();
        Health = 0;
        SetPassed(PassDelay);
    }

    private void Strike(MineSceneAttackPoint? point, AttackPointHitType hitType, float factor)
    {
        var (damage, isCritical) = RollBlow(factor);
        TakeDamage(damage, AttackDamageType.Pickaxe, isCritical, attackPoint: point);
        OnPickaxeHit?.Invoke(new PickaxeHit(point, hitType, (int)damage, isCritical));
    }
}

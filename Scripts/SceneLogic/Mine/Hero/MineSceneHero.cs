/*
 * Ties together the hero's movement, energy, tools and buffs. MoveToNextNotEmptySection starts a
 * walk, and Arrive makes the destination current and ready; from then on Target offers it to
 * abilities and TNT. Buffs live in _buffs and as child nodes, and each change to them is followed
 * by an event for listeners. Saved energy and a running damage potion are restored in OnStart.
 */
namespace Vantorel.Deepward;

/// <summary>The player in the mine: walks from section to section, spends energy, uses items and carries buffs.</summary>
public sealed partial class MineSceneHero : Node3D
{
    /// <summary>
    /// Seconds to walk the length of one section.
    /// </summary>
    private const float WalkTime = 1;
    private const float PotionVignetteTime = 1;

    private static readonly Color DamagePotionVignetteColor = Color.Hex(0xc58bff);
    private static readonly Color HealthPotionVignetteColor = Color.Hex(0x9be04a);
    private static readonly Color EnergyPotionVignetteColor = Color.Hex(0xffc94a);

    private readonly List<MineSceneHeroBuff> _buffs = [];
    private readonly MineSceneHeroMoveController _moveController;

    public MineSceneHero(MineSceneBaseController sceneController)
    {
        SceneController = sceneController;
        // The pickaxe receives a hero that is only partly built: SceneController and EnergySystem
        // are set by now, Torch and the move controller are not.
        Pickaxe = new MineScenePickaxe(this);
        Torch = new MineSceneTorch(EnergySystem);
        _moveController = new MineSceneHeroMoveController(this);
    }

    public MineSceneBaseController SceneController { get; }
    public MineSceneHeroEnergySystem EnergySystem { get; } = new();
    public MineScenePickaxe Pickaxe { get; }
    public MineSceneTorch Torch { get; }

    /// <summary>The section the hero stands at, or last stood at.</summary>
    public MineSceneSection? CurrentSection { get; set; }

    /// <summary>The number of the current section; 0 before the run begins.</summary>
    public int SectionNumber => CurrentSection?.Number ?? 0;

    public IReadOnlyList<MineSceneHeroBuff> Buffs => _buffs;

    /// <summary>
    /// Null unless the current section can be attacked right now, so abilities and TNT are refused
    /// before it is ready and after it breaks.
    /// </summary>
    private MineSceneAttackSection? Target =>
        CurrentSection is MineSceneAttackSection { IsReady: true, IsBroken: false } section ? section : null;

    /// <summary>Walks to the next section. Empty ones pass on arrival, so the walk goes on through them.</summary>
    public void MoveToNextNotEmptySection()
    {
        // Takes the first match in list order, so the sections must be sorted by number. At the
        // end of the list nothing happens.
        if (SceneController.Sections.FirstOrDefault(section => section.Number > SectionNumber) is not { } destination)
            return;

        destination.SetAppear();
        EventManager.Instance.Publish(new MineSceneSectionAppearEvent(destination));
        CurrentSection?.SetExit();
        // The distance assumes numbers that rise by one: from section 3 the hero walks to 4
        // lengths. CurrentSection changes only on arrival, so during the walk SectionNumber still
        // gives the section left behind.
        _moveController.Move((SectionNumber + 1) * MineSceneSection.Length, WalkTime, () => Arrive(destination));
    }

    /// <summary>Walks on past the end of the mine.</summary>
    public void MoveForward(int sectionsCount) =>
        _moveController.Move((SectionNumber + sectionsCount) * MineSceneSection.Length, sectionsCount * WalkTime);

    /// <summary>Applies the ability and pays for it; false, and nothing paid, when either is not possible.</summary>
    public bool UseAbility(AbilityType abilityType)
    {
        var abilities = Game.Player.Abilities;
        var level = abilityType switch
        {
            AbilityType.ExplosiveStrike => abilities.ExplosiveStrike,
            AbilityType.Freezing => abilities.Freezing,
            AbilityType.Acid => abilities.Acid,
            _ => throw new ArgumentOutOfRangeException(nameof(abilityType), abilityType, null),
        };
        var cost = level.StaticLevel.EnergyCost;
        // The order matters: energy is checked first, the ability applied next and the cost taken
        // last, so a refusal by the section costs nothing.
        if (EnergySystem.Value < cost || !ApplyAbility(abilityType))
            return false;

        EnergySystem.Subtract(cost);
        return true;
    }

    /// <summary>Applies the ability to the section ahead, for free.</summary>
    public bool ApplyAbility(AbilityType abilityType)
    {
        // Comparing with true covers both a missing target and a section that refuses the buff.
        if (Target?.AddBuff(abilityType) != true)
            return false;

        // Acid also puts a buff on the hero. There is at most one from here, and using acid again
        // renews its time instead of adding another.
        if (abilityType == AbilityType.Acid)
        {
            if (FindBuff<MineSceneHeroAcidBuff>() is { } carried)
                carried.UpdateTime();
            else
                Carry(new MineSceneHeroAcidBuff(this));
            FireBuffsChangeEvent();
        }
        return true;
    }

    /// <summary>Uses up one stick of TNT or one potion. TNT is kept while there is nothing to blow up.</summary>
    public void UseItem(string itemId)
    {
        if (!Game.Player.Inventory.Has(new Item(itemId, 1)))
            return;

        // Potions are recognised by their id in the static data. An id that is neither a potion
        // nor TNT does nothing and is not spent.
        if (Game.StaticData.Potions.Find(potion => potion.Id == itemId) is { } found)
            Drink(found);
        else if (StaticHelper.IsTypeOf<Tnt>(itemId) && Target?.AddBuff(AbilityType.Tnt) == true)
        {
            Spend(itemId);
            Sounds.Tnts.PlayRandom();
        }
    }

    public T? FindBuff<T>()
        where T : MineSceneHeroBuff => _buffs.Find(buff => buff is T) as T;

    /// <summary>
    /// Does nothing for a buff that is no longer carried, so it may be called twice. The buff
    /// leaves the list before it is cleared, and the event comes last, so listeners see the list
    /// without it.
    /// </summary>
    public void RemoveBuff(MineSceneHeroBuff buff)
    {
        if (!_buffs.Remove(buff))
            return;
        buff.Clear();
        buff.Destroy();
        FireBuffsChangeEvent();
    }

    protected override void Build() =>
        AddRange(
            new Camera
            {
                Position = new Vector3(0, 3, -5.5f),
                FieldOfView = 68,
                MinAspect = 4f / 3,
            },
            _moveController.With(Pickaxe, Torch)
        );

    protected override void OnCreate()
    {
        this.Listen<MineSceneWallSectionHitEvent>(OnSectionHit);
        this.Listen<MineSceneSectionPassedEvent>(OnSectionPassed);
    }

    protected override void OnStart()
    {
        // Only the presence of the saved time is tested here; the value itself is not read.
        if (Game.Runtime.IsDataExists(RuntimeStorageKeys.DamagePotionTimeLeft))
            AddDamagePotionBuff();
        if (Game.Runtime.IsDataExists(RuntimeStorageKeys.Energy))
            EnergySystem.Add(Game.Runtime.Load<int>(RuntimeStorageKeys.Energy));
        if (Game.Player.Prestige >= 1)
        {
            Carry(new MineSceneHeroPrestigeBuff());
            FireBuffsChangeEvent();
        }
    }

    private void Arrive(MineSceneSection destination)
    {
        // Set before SetReady, because an empty section passes on arrival and the next walk counts
        // from CurrentSection.
        CurrentSection = destination;
        destination.SetReady();
    }

    private void Drink(Potion potion)
    {
        Spend(potion.Id);
        Color tint;
        switch (potion.Type)
        {
            case PotionType.Energy:
                // The cast drops any fraction: a value of 2.5 gives 2 energy.
                EnergySystem.Add((int)potion.Value);
                tint = EnergyPotionVignetteColor;
                break;
            case PotionType.Health:
                Pickaxe.AddHealth((int)potion.Value);
                tint = HealthPotionVignetteColor;
                break;
            case PotionType.Damage:
                AddDamagePotionBuff();
                tint = DamagePotionVignetteColor;
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(potion), potion.Type, null);
        }
        WindowManager.Instance.Show<WindowVignette>().Initialize(tint, PotionVignetteTime);
        Sounds.Potion.Play();
    }

    private static void Spend(string itemId) => Game.Player.Inventory.Remove(new Item(itemId, 1), SpendType.Using);

    /// <summary>
    /// Serves both a fresh drink and the restore in OnStart, where no potion is at hand, so it
    /// looks one up by type. A buff already running is refreshed, not stacked.
    /// </summary>
    private void AddDamagePotionBuff()
    {
        if (FindBuff<MineSceneHeroDamagePotionBuff>() is { } running)
            running.Refresh();
        else if (Game.StaticData.Potions.Find(potion => potion.Type == PotionType.Damage) is { } potion)
            Carry(new MineSceneHeroDamagePotionBuff(this, potion));
        FireBuffsChangeEvent();
    }

    /// <summary>
    /// The list is what FindBuff and Buffs read, and the child node makes the buff part of the
    /// scene; RemoveBuff undoes both. Callers publish the change event themselves.
    /// </summary>
    private void Carry(MineSceneHeroBuff buff)
    {
        _buffs.Add(buff);
        Add(buff);
    }

    private void FireBuffsChangeEvent() => EventManager.Instance.Publish(new MineSceneHeroBuffsChangeEvent(this));
}

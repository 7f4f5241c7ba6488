namespace Vantorel.Deepward;

/// <summary>One stretch of the tunnel. It appears, is ready while the hero stands before it, and is passed.</summary>
public abstract class MineSceneSection : Node3D
{
    /// <summary>The distance from one section to the next.</summary>
    public const float Length = 5.7f;

    // Larger than any view: a click counts wherever the HUD leaves the scene uncovered.
    private readonly BoxCollider _collider = new()
    {
        Position = new Vector3(0, 0, -0.1f),
        Size = new Vector3(48, 32, 0.1f),
        Enabled = false,
    };

    public virtual SectionType SectionType => SectionType.Etc;
    public bool IsPassed { get; private set; }
    public bool IsReady { get; private set; }
    public bool IsAppear { get; private set; }
    public bool IsExit { get; private set; }

    /// <summary>The place in the run, from 0; empty sections count too.</summary>
    public int Number { get; private set; }

    public MineSceneHero Hero
    {
        get => field ?? throw new InvalidOperationException($"{Name} has not been placed in a run");
        private set;
    }

    /// <summary>The lasting ability effects on the section.</summary>
    public List<MineSceneSectionBuff> Buffs { get; } = [];

    /// <summary>The node that gets the clicks while the section is ready.</summary>
    protected virtual Node3D TapSurface => this;

    public virtual void Initialize(int number, MineSceneHero hero)
    {
        Number = number;
        Hero = hero;
        TapSurface.Add(_collider);
    }

    public virtual void SetAppear()
    {
        IsAppear = true;
        EventManager.Instance.Publish(new MineSceneSectionAppearEvent(this));
    }

    public virtual void SetReady()
    {
        IsReady = true;
        EventManager.Instance.Publish(new MineSceneSectionReadyEvent(this));
        _collider.Enabled = IsReady;
        OnSetReady();
    }

    public virtual void SetExit()
    {
        IsExit = true;
        EventManager.Instance.Publish(new MineSceneSectionExitEvent(this));
    }

    /// <summary>Whether the section took the ability.</summary>
    public virtual bool AddBuff(AbilityType abilityType) => false;

    public virtual void RemoveBuff(AbilityType abilityType) { }

    public void FireBuffsChangeEvent() => EventManager.Instance.Publish(new MineSceneSectionBuffsChangeEvent(this));

    /// <param name="delay">How long the hero lingers before walking on.</param>
    protected virtual void SetPassed(float delay)
    {
        IsPassed = true;
        IsReady = false;
        EventManager.Instance.Publish(new MineSceneSectionPassedEvent(this, delay));
        _collider.Enabled = false;
    }

    protected virtual void OnSetReady() { }
}

/// <summary>A bare stretch of tunnel, passed as soon as it is reached.</summary>
public sealed class MineSceneEmptySection : MineSceneSection
{
    public override void SetReady()
    {
        base.SetReady();
        SetPassed(0);
    }
}

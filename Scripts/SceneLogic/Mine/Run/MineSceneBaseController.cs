namespace Vantorel.Deepward;

/// <summary>What the mine and the arena share: the hero, the row of sections and clearing up behind the hero.</summary>
public abstract class MineSceneBaseController : Node3D
{
    protected MineSceneBaseController() => Hero = new MineSceneHero(this);

    public MineSceneHero Hero { get; }

    /// <summary>Null until the run begins.</summary>
    public SectionProviderBase? SectionProvider { get; private set; }

    /// <summary>The row of sections; empty until the run begins.</summary>
    public IReadOnlyList<MineSceneSection> Sections => SectionProvider?.Sections ?? [];

    protected bool IsGameEnd { get; set; }

    protected override void Build() =>
        AddRange(
            Hero,
            new MineScenePickaxeHitController(),
            new MineSceneHitEffects(),
            new MineSceneUiDamageInscriptionsPanel()
        );

    // The controller subscribes before the provider, so the hero is sent on before the row grows.
    protected override void OnCreate() => Subscribe();

    protected override void OnDestroy()
    {
        SectionProvider?.Clear();
        SectionProvider = null;
    }

    /// <summary>Begins the run: lays out the first sections and stands the hero before the first.</summary>
    protected virtual void Initialize()
    {
        SectionProvider = CreateSectionProvider();
        if (SectionProvider.Sections is [var first, ..])
        {
            first.SetReady();
            Hero.CurrentSection = first;
        }
    }

    protected virtual void Subscribe()
    {
        this.Listen<MineSceneSectionPassedEvent>(OnSectionPassed);
        this.Listen<MineSceneSectionReadyEvent>(OnSectionReady);
        this.Listen<MineScenePickaxeDestroyedEvent>(OnPickaxeDestroyed);
    }

    protected abstract SectionProviderBase CreateSectionProvider();

    protected abstract void OnSectionPassed(MineSceneSectionPassedEvent e);

    protected abstract void OnPickaxeDestroyed(MineScenePickaxeDestroyedEvent e);

    protected virtual void OnSectionReady(MineSceneSectionReadyEvent e)
    {
        if (SectionProvider?.Sections is not { } sections)
            return;
        foreach (var section in sections.FindAll(IsLeftBehind))
        {
            sections.Remove(section);
            section.Destroy();
        }
    }

    private bool IsLeftBehind(MineSceneSection section) =>
        (section.IsPassed || section is MineSceneEmptySection) && section.Number < Hero.SectionNumber;
}

namespace Vantorel.Deepward;

/// <summary>Lays out the row of sections of one run and keeps it growing ahead of the hero.</summary>
public abstract class SectionProviderBase
{
    private readonly MineSceneHero _hero;

    /// <summary>A provider for the selected mine.</summary>
    protected SectionProviderBase(MineSceneHero hero)
        : this(hero, container => new DefaultSectionFactory(container)) { }

    protected SectionProviderBase(MineSceneHero hero, Func<Node3D, ISectionFactory> createFactory)
    {
        _hero = hero;
        Factory = createFactory(hero.SceneController.Add(new Node3D()));
    }

    /// <summary>The sections in the order of their numbers. The scene controller drops those left behind.</summary>
    public List<MineSceneSection> Sections { get; } = [];

    protected ISectionFactory Factory { get; }

    public virtual void Clear() => Unsubscribe();

    public virtual void CreateSection(SectionType type, string id) =>
        Append(
            type switch
            {
                SectionType.Etc => Factory.CreateEmptySection(),
                SectionType.Wall => Factory.CreateWallSection(),
                SectionType.Monster => Factory.CreateMonsterSection(id),
                SectionType.Boss => Factory.CreateBossSection(),
                _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
            }
        );

    public virtual void ExchangeLastSection(MineSceneSection sectionSource, SectionType type, string id)
    {
        sectionSource.Destroy();
        Sections.Remove(sectionSource);
        CreateSection(type, id);
    }

    protected virtual void Subscribe() => EventManager.Instance.Subscribe<MineSceneSectionPassedEvent>(OnSectionPassed);

    protected virtual void Unsubscribe() =>
        EventManager.Existing?.Unsubscribe<MineSceneSectionPassedEvent>(OnSectionPassed);

    protected abstract void OnSectionPassed(MineSceneSectionPassedEvent e);

    protected int GetNextSectionNumber() => Sections.Count == 0 ? 0 : Sections[^1].Number + 1;

    /// <summary>Puts the section at the end of the row.</summary>
    protected void Append(MineSceneSection section)
    {
        var number = GetNextSectionNumber();
        section.Position = new Vector3(0, 0, number * MineSceneSection.Length);
        section.Initialize(number, _hero);
        Sections.Add(section);
    }

    protected void CreateEmptySection() => Append(Factory.CreateEmptySection());

    /// <summary>Ends the row with this section and some tunnel to see behind it.</summary>
    protected void PlaceEnd(MineSceneSection end)
    {
        Append(end);
        CreateEmptySection();
        CreateEmptySection();
        Unsubscribe();
    }

    /// <summary>The usual next section: a monster after one empty section, a chest after two, or else a wall.</summary>
    protected void CreateStandardSection(bool allowChests)
    {
        var mayBeMonster = Sections is [.., not MineSceneMonsterSection];
        if (mayBeMonster && Factory.CreateMonsterOrNullSection() is { } monster)
        {
            CreateEmptySection();
            Append(monster);
            return;
        }

        var section = allowChests ? Factory.CreateWallOrChestSection(true) : Factory.CreateWallSection();
        if (section is MineSceneChestSection)
        {
            CreateEmptySection();
            CreateEmptySection();
        }
        Append(section);
    }
}

/*
 * Lays out the arena's track as the player advances. The provider starts with two walls and adds a
 * section whenever one is passed: further walls while the match has any left, then the chest. It
 * gets its sections from PvpSectionFactory, which places each in the container and adds the
 * scenery of the match's league. Wall health is read from the match by section number, so no more
 * walls may be laid than the match lists.
 */
namespace Vantorel.Deepward;

/// <summary>The walls of a match, and the chest behind them.</summary>
public sealed class PvpSectionProvider : SectionProviderBase
{
    private readonly int _sectionsCount;

    public PvpSectionProvider(PvpArenaMatchInfo match, MineSceneHero hero)
        : base(hero, container => new PvpSectionFactory(container, match))
    {
        // Two walls are laid before any is passed, so the next one already stands when the first
        // breaks.
        _sectionsCount = match.Walls.Count;
        Append(Factory.CreateWallSection());
        Append(Factory.CreateWallSection());
        Subscribe();
    }

    protected override void OnSectionPassed(MineSceneSectionPassedEvent e)
    {
        // Walls take the numbers from 0 to one below the count. With 10 walls, passing section 7
        // lays wall 9, and passing section 8 finds the next number to be 10 and places the chest.
        if (GetNextSectionNumber() < _sectionsCount)
            Append(Factory.CreateWallSection());
        else
            PlaceEnd(Factory.CreateChestSection());
    }
}

/// <summary>Makes the three kinds of section that an arena has, dressed for the match's league.</summary>
public sealed class PvpSectionFactory(Node3D container, PvpArenaMatchInfo match) : ISectionFactory
{
    public MineSceneSection CreateWallSection() => Place(new MineScenePvpWallSection(match));

    public MineSceneSection CreateChestSection() => Place(new MineScenePvpChestSection());

    public MineSceneSection CreateEmptySection() => Place(new MineSceneEmptySection());

    public MineSceneSection CreateEnchantedChestSection() => throw NoUse();

    public MineSceneSection CreateWallOrChestSection(bool allowEnchantedChests) => throw NoUse();

    public MineSceneSection CreateEmptyOrChestSection(bool allowEnchantedChests) => throw NoUse();

    public MineSceneSection CreateBlacksmithSection() => throw NoUse();

    public MineSceneSection CreateBossSection() => throw NoUse();

    public MineSceneSection? CreateMonsterOrNullSection() => throw NoUse();

    public MineSceneSection CreateMonsterSection(string id) => throw NoUse();

    public MineSceneSection CreateGodSection() => throw NoUse();

    public MineSceneSection CreateDoorSection() => throw NoUse();

    public MineSceneSection CreateLastDoorSection() => throw NoUse();

    /// <summary>
    /// The arena has no such sections, so a call to one of those methods fails at once instead of
    /// putting a wrong section on the track.
    /// </summary>
    private static NotSupportedException NoUse() => new("No use");

    private MineSceneSection Place(MineSceneSection section)
    {
        container.Add(section);
        // The arena counts from 0 and the tiles of a league from 1.
        section.Add(EnvironmentTile.ForLeague(match.Arena + 1));
        return section;
    }
}

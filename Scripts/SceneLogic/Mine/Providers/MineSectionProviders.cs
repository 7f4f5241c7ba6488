/*
 * Decides what comes next in the row for ordinary, hardcore and boss mines. A constructor lays out
 * the first sections and then subscribes, so from there the row grows in OnSectionPassed. Mines
 * with an end finish through PlaceEnd, which also unsubscribes, so later passes add nothing.
 */
namespace Vantorel.Deepward;

/// <summary>An ordinary mine: so many sections, then a door.</summary>
public class LimitedSectionProvider : SectionProviderBase
{
    private readonly int _sectionsCount;
    private readonly bool _allowChests;

    public LimitedSectionProvider(int sectionsCount, MineSceneHero hero, bool allowChests)
        : base(hero)
    {
        _sectionsCount = sectionsCount;
        _allowChests = allowChests;
        Append(Factory.CreateWallSection());
        CreateStandardSection(allowChests);
        Subscribe();
    }

    protected override void OnSectionPassed(MineSceneSectionPassedEvent e)
    {
        // The count is a threshold, not an exact length: one standard section can add up to three.
        // With a count of 10 and 9 next, a chest takes 9 to 11 and the door lands on 12.
        if (GetNextSectionNumber() < _sectionsCount)
            CreateNextSection();
        else
            PlaceEnd(Factory.CreateDoorSection());
    }

    protected virtual void CreateNextSection() => CreateStandardSection(_allowChests);
}

/// <summary>A hardcore mine, which goes on until the pickaxe breaks.</summary>
public sealed class EndlessSectionProvider : SectionProviderBase
{
    private readonly bool _allowChests;

    public EndlessSectionProvider(MineSceneHero hero, bool allowChests)
        : base(hero)
    {
        _allowChests = allowChests;
        Append(Factory.CreateWallSection());
        CreateStandardSection(allowChests);
        Subscribe();
    }

    protected override void OnSectionPassed(MineSceneSectionPassedEvent e) => CreateStandardSection(_allowChests);
}

/// <summary>A tier's last mine: the boss, a corridor that may hold chests, and the door to the next tier.</summary>
public class BossSectionProvider : SectionProviderBase
{
    private const int LastCorridorSection = 6;

    public BossSectionProvider(MineSceneHero hero)
        : base(hero)
    {
        CreateEmptySection();
        Append(Factory.CreateBossSection());
        Subscribe();
    }

    protected override void OnSectionPassed(MineSceneSectionPassedEvent e)
    {
        // The boss is section 1, so the way out starts at 2.
        if (e.Section is MineSceneBossSection)
            CreateWayOut();
    }

    protected virtual void CreateWayOut()
    {
        // Fills 2 to 6 and puts the door on 7. Until the first victory is rewarded, section 2 is a
        // sure chest; saving the preference inside the loop makes the remaining sections random.
        while (GetNextSectionNumber() <= LastCorridorSection)
        {
            if (IsFirstVictoryRewarded)
                Append(Factory.CreateEmptyOrChestSection(true));
            else
            {
                Append(Factory.CreateChestSection());
                PreferencesHelper.Save(PreferenceKeyType.TutorialEnchancedChestAfterBoss, true);
            }
        }
        PlaceEnd(Factory.CreateLastDoorSection());
    }

    private static bool IsFirstVictoryRewarded =>
        PreferencesHelper.LoadDefault(PreferenceKeyType.TutorialEnchancedChestAfterBoss, false)
        || Game.Tutorial.IsStepComplete(TutorialStepIds.UnlockTier);
}

/// <summary>The very last mine: behind its boss waits the god.</summary>
public sealed class GodSectionProvider(MineSceneHero hero) : BossSectionProvider(hero)
{
    private const int GodSection = 4;

    protected override void CreateWayOut()
    {
        // Adds empty sections 2 and 3, so the god stands on 4.
        while (GetNextSectionNumber() < GodSection)
            CreateEmptySection();
        PlaceEnd(Factory.CreateGodSection());
    }
}

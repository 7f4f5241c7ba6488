/*
 * Lays out the mines that teach the player, with fixed walls and chests where an ordinary mine
 * would roll for them. Two of the providers start with two walls and add one section per pass,
 * which keeps the row ahead of the hero; the third changes only the growth step of
 * LimitedSectionProvider.
 */
namespace Vantorel.Deepward;

/// <summary>The very first mine: five walls, with the blacksmith behind them.</summary>
public sealed class TutorialBlacksmithSectionProvider : SectionProviderBase
{
    private const int WallsCount = 5;

    public TutorialBlacksmithSectionProvider(MineSceneHero hero)
        : base(hero)
    {
        Append(Factory.CreateWallSection());
        Append(Factory.CreateWallSection());
        Subscribe();
    }

    protected override void OnSectionPassed(MineSceneSectionPassedEvent e)
    {
        // Walls take numbers 0 to 4; the fourth pass finds 5 next and places the blacksmith there.
        if (GetNextSectionNumber() < WallsCount)
            Append(Factory.CreateWallSection());
        else
            PlaceEnd(Factory.CreateBlacksmithSection());
    }
}

/// <summary>The mine in which the player finds the first chest.</summary>
public sealed class TutorialFindChestSectionProvider : SectionProviderBase
{
    private const int ChestSection = 4;

    private readonly int _sectionsCount = MineSceneController.GetTutorialLength(Game.SelectedMine);

    public TutorialFindChestSectionProvider(MineSceneHero hero)
        : base(hero)
    {
        Append(Factory.CreateWallSection());
        Append(Factory.CreateWallSection());
        Subscribe();
    }

    protected override void OnSectionPassed(MineSceneSectionPassedEvent e)
    {
        var number = GetNextSectionNumber();
        // In mine 2 the length is 7: walls on 0 to 3, the chest on 4, walls on 5 and 6, the door
        // on 7.
        if (number < _sectionsCount)
            Append(number == ChestSection ? Factory.CreateChestSection() : Factory.CreateWallSection());
        else
            PlaceEnd(Factory.CreateDoorSection());
    }
}

/// <summary>A full-length mine that makes sure of one chest near its end, once.</summary>
public sealed class TutorialFindEnchantedChestSectionProvider(MineSceneHero hero, bool allowChests)
    : LimitedSectionProvider(MineSceneController.MineLength, hero, allowChests)
{
    private const int FirstChestSection = 7;
    private const PreferenceKeyType ChestPlaced = PreferenceKeyType.TutorialEnchancedChestFourLevel;

    protected override void CreateNextSection()
    {
        // Compares with less-than because a standard section can jump past 7. From 6 it reaches 9
        // at most, still below the mine's length of 10, so the chest gets its turn.
        if (GetNextSectionNumber() < FirstChestSection || PreferencesHelper.LoadDefault(ChestPlaced, false))
        {
            base.CreateNextSection();
            return;
        }

        Append(Factory.CreateChestSection());
        PreferencesHelper.Save(ChestPlaced, true);
    }
}

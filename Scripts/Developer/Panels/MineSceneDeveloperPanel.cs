/*
 * Supplies the commands and hotkeys for testing a mine or the arena. Fill builds the first column,
 * and its menus build their entries only when opened, while OnUpdate handles the keys whether or
 * not the console is showing. Commands look up the hero, controller and wall sections in the scene
 * each time they run, so they act on whatever is there at that moment.
 */
namespace Vantorel.Deepward;

/// <summary>The console in a mine and in the arena. A command that finds nothing to act on does nothing.</summary>
public sealed class MineSceneDeveloperPanel(DeveloperController controller) : DeveloperPanel(controller)
{
    private const float FatalDamage = 1_000_000_000;
    private const int PointSize = 2;
    private const int ScreenshotNames = 999;

    private static MineSceneHero? Hero => Scenes.Find<MineSceneHero>();
    private static MineSceneController? MineController => Scenes.Find<MineSceneController>();

    /// <summary>
    /// An area without a section is left out, as is one whose section is not ready.
    /// </summary>
    private static List<MineSceneAttackArea> ReadyAreas =>
        Scenes.FindAll<MineSceneAttackArea>().FindAll(area => area.Section is { IsReady: true });

    /// <summary>The wall's name and health in a mine, the race between the two miners in the arena.</summary>
    public override Widget? Title =>
        Scenes.Find<MineSceneUiWallInfoPanel>() ?? (Widget?)Scenes.Find<MinePvpSceneUiProgressPanel>();

    public override DeveloperControlPanelItem[] Fill()
    {
        // The arena gets its own mine menu, and its monsters entry is a button that does nothing.
        var isArena = SceneManager.Instance.CurrentScene == ScenesNames.PvpArena;
        return
        [
            Command("9xxx Damage", Smash),
            Menu("Stats", FillStats),
            Menu("Field", FillField),
            isArena ? Menu("Pvp Mine Etc", FillPvpMine) : Menu("Mine Etc", FillMine),
            isArena ? Idle("Monsters") : Menu("Monsters", FillMonstersList),
            Menu("System", FillSystem),
        ];
    }

    protected override void OnUpdate()
    {
        // Letters typed into a text box must not also set off the hotkeys.
        if (Input.IsTyping)
            return;
        if (Input.WasKeyPressed(Key.A))
            Hero?.Pickaxe.AddHealth(5);
        if (Input.WasKeyPressed(Key.Q))
            Hero?.EnergySystem.Add(20);
        if (Input.WasKeyPressed(Key.Space))
            Smash();
    }

    private static DeveloperControlPanelItem[] FillStats() =>
        [
            Command("Health", () => MineController?.Hero.Pickaxe.RefillHealth()),
            Command("Energy", () => Hero?.EnergySystem.Add(1000)),
        ];

    private static DeveloperControlPanelItem[] FillField() =>
        [Command("Fill all", FillGrid), Command("Clear all", () => ReadyAreas.ForEach(area => area.EditorReset()))];

    private static DeveloperControlPanelItem[] FillMine() =>
        [
            Command("Complete mine", CompleteMine),
            Command("Poltergeist", () => FindReady<MineSceneWallSection>()?.SummonGhost()),
            Command("Skip tutorial", SkipTutorial),
        ];

    private static DeveloperControlPanelItem[] FillPvpMine() => [Idle("Win"), Idle("Loose"), Idle("Room count")];

    private DeveloperControlPanelItem[] FillMonstersList()
    {
        // The options are made from this list in the same order, so the chosen index also finds
        // the id: the third option gives 2, and so ids[2]. The choice is read when the command is
        // clicked, not when the menu opens.
        var ids = Game.StaticData.Monsters.ConvertAll(monster => monster.Id);
        var choice = Controller.AddDropDown("Select Monster", ids.ConvertAll(id => id.Localized()));
        return [choice, Command("Spawn in the next wall", () => Spawn(ids[choice.Value]))];
    }

    private DeveloperControlPanelItem[] FillSystem() =>
        [
            Command("Force to Village", ForceToVillage),
            Command("Restart", Restart),
            Command("ScreenShot", () => Controller.TakeScreenshot($"{Rng.Decor.Range(0, ScreenshotNames)}.png")),
        ];

    /// <summary>
    /// The first section of the wanted kind that is ready, or null, which callers pass over with a
    /// null check.
    /// </summary>
    private static T? FindReady<T>()
        where T : MineSceneSection => Scenes.FindAll<T>().Find(section => section.IsReady);

    private static void Smash() =>
        FindReady<MineSceneAttackSection>()?.TakeDamage(FatalDamage, AttackDamageType.Pickaxe);

    private static void FillGrid()
    {
        if (ReadyAreas.OfType<MineSceneAttackAreaCoordinatesPoints>().FirstOrDefault() is not { } grid)
            return;
        // Cleared first, so that new points are not laid over old ones.
        grid.EditorReset();
        // Steps by the size of a point, so neighbours do not overlap: a length of 6 gives
        // positions 0, 2 and 4.
        for (var x = 0; x < grid.PointArea.LengthX; x += PointSize)
        {
            for (var y = 0; y < grid.PointArea.LengthY; y += PointSize)
                grid.CreateAttackPoint(x, y, PointSize, 0);
        }
    }

    private static void CompleteMine()
    {
        // Does nothing when no mine is selected or the selected one is the last.
        if (Game.Runtime.Load<Mine>(RuntimeStorageKeys.SelectedMine) is not { IsLast: false } mine)
            return;
        // A mine already complete is not completed twice, but the end of the game is announced
        // either way.
        if (!mine.IsComplete)
            mine.Complete();
        EventManager.Instance.Publish(new MineSceneEndGameEvent());
    }

    private static void SkipTutorial()
    {
        // The step is set to the number of defined steps, so 12 of them give step 12. The restart
        // then begins the game again from that step.
        Game.Player.SetTutorialStep(Enum.GetValues<TutorialStepIds>().Length);
        Restart();
    }

    private static void Spawn(string monsterId)
    {
        // The pattern needs at least one section, and takes the last of them as the one to
        // exchange.
        if (MineController?.SectionProvider is { Sections: [.., var last] } provider)
            provider.ExchangeLastSection(last, SectionType.Monster, monsterId);
    }

    private static void ForceToVillage() => SceneManager.Instance.LoadScene(ScenesNames.Village);
}

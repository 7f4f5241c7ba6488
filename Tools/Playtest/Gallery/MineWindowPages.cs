/*
 * Brings up the windows that belong to a mine, and the HUD with items and abilities in use. InMine
 * covers the common case, one mine with the stocked profile, and entries that need another mine,
 * artefacts or hardcore build their page directly. Some windows are reached by playing on, others
 * are simply shown through the window manager.
 */
namespace Vantorel.Playtest;

/// <summary>The mine's windows, and the HUD at its fullest.</summary>
public sealed class MineWindowPages : IGalleryPages
{
    /// <summary>
    /// Gives the item panel something to show, with counts from one digit to three.
    /// </summary>
    private static readonly Profile Stocked = Profiles
        .Middle.With("tnt_1", 3)
        .With("potion_damage", 2)
        .With("potion_health", 120);

    public IEnumerable<Page> Pages =>
        [
            InMine("WindowMineComplete", game => game.SkipToResults(), settle: 1.4f),
            new(
                "WindowLastMineComplete",
                () => TestGame.InMine(11, 5, Profiles.Reached(11, 5).WithArtefacts(12)),
                game => game.SkipToLastDoor()
            ),
            // A video or the store is awaited over the tier's last door, whose bar is full.
            new(
                "WindowPreloader-TierCleared",
                () => TestGame.InMine(11, 5, Profiles.Reached(11, 5).WithArtefacts(30)),
                game =>
                {
                    // The door must come first: the preloader is then shown on top of the finished
                    // scene.
                    game.SkipToLastDoor();
                    WindowManager.Instance.Show<WindowPreloader>(withSound: false);
                }
            ),
            InMine("WindowPickaxeDestroyed", game => game.BreakPickaxeAt(section: 2)),
            InMine("WindowPickaxeDestroyed-Continue", game => game.BreakPickaxeAt(section: 6), settle: 2.5f),
            InMine("WindowPickaxeDestroyedCutDown", _ => WindowManager.Instance.Show<WindowPickaxeDestroyedCutDown>()),
            InMine("WindowMinePause", game => game.Click(game.Hud.PauseButton)),
            InMine("WindowNewEnergyAbility", _ =>
                WindowManager.Instance.Show<WindowNewEnergyAbility>().Initialize(AbilityType.Freezing, null)
            ),
            InMine("WindowVignette", game => game.Miss(), settle: 0.1f),
            InMine("WindowCombo", Fight, settle: 0.3f),
            InMine("Mine-Items", game => game.Click(game.Hud.ItemPanel.ArrowButton)),
            new(
                "Mine-Hardcore",
                () => TestGame.InMine(11, 1, Stocked, hardcore: true),
                game => game.SkipTo<MineSceneWallSection>(wall => wall.Number >= 3)
            ),
        ];

    /// <summary>
    /// The default of 0.6 suits most windows; short effects such as the vignette pass less, and
    /// longer sequences more.
    /// </summary>
    private static Page InMine(string name, Action<TestGame> play, float settle = 0.6f) =>
        new(name, () => TestGame.InMine(11, 2, Stocked), play) { Settle = settle };

    private static void Fight(TestGame game)
    {
        game.SkipTo<MineSceneWallSection>(wall => wall.Number >= 3);
        // Energy is added before the abilities are clicked, since they are used through their HUD
        // buttons like a player would and not applied directly.
        game.Hero.EnergySystem.Add(70);
        game.Hero.UseItem("potion_damage");
        game.Click(game.Hud.AbilityPanel.Freezing.Button);
        game.Click(game.Hud.AbilityPanel.Acid.Button);
        // Gives the potion and both abilities time to play out before the combo window is put over
        // them.
        game.Wait(1.1f);
        WindowManager.Instance.Show<WindowCombo>().Initialize(4);
    }
}

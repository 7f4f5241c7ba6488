/*
 * Builds gallery pages for scenes opened in a debug build. A page pairs a name with a start
 * function that goes through In and, mostly, an action that then sends a command, clicks or
 * presses.
 */
namespace Vantorel.Playtest;

public sealed class DeveloperPages : IGalleryPages
{
    public IEnumerable<Page> Pages =>
        [
            new("Developer-Title", () => In(ScenesNames.EntryPoint), game => game.Command("Test scenes")),
            new("Developer-Village", () => In(ScenesNames.Village), game => game.Command("Currency/Items")),
            new("Developer-Quests", () => In(ScenesNames.Village), game => game.Command("Quests")),
            new(
                "Developer-Mine",
                () => In(ScenesNames.Mine),
                game =>
                {
                    game.Command("Monsters");
                    game.Click(game.DeveloperConsole.StatsToggle);
                }
            )
            {
                Settle = 1.2f,
            },
            new("Developer-TestLight", () => In(ScenesNames.TestLight), game => game.Press(Screen.Size / 2)),
            new("Developer-LocalizationChecker", () => In(ScenesNames.LocalizationChecker)),
        ];

    /// <summary>
    /// The first mine of the first tier is selected beforehand, so Mine opens with a selection like
    /// the rest; the player needs at least one tier holding one mine.
    /// </summary>
    private static TestGame In(string scene) =>
        TestGame.InScene(
            scene,
            prepare: () => Game.Select(Game.Player.Dungeon.Tiers[0], Game.Player.Dungeon.Tiers[0].Mines[0]),
            debugBuild: true
        );
}

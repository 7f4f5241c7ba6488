/*
 * Ends a run early by skipping to a door or wall with SkipTo, bringing about the ending there, and
 * waiting for the window that announces it.
 */
namespace Vantorel.Playtest;

// Short cuts to the ends of a run.
public sealed partial class TestGame
{
    public MineSceneUi Hud => Find<MineSceneUi>();

    public WindowMineComplete SkipToResults() => KnockUntil<MineSceneDoorSection, WindowMineComplete>();

    public WindowLastMineComplete SkipToLastDoor() => KnockUntil<MineSceneLastDoorSection, WindowLastMineComplete>();

    public WindowPickaxeDestroyed BreakPickaxeAt(int section)
    {
        // Stops at the first unbroken wall numbered section or higher, so the pickaxe may break
        // further on.
        SkipTo<MineSceneWallSection>(wall => wall.Number >= section);
        Hero.Pickaxe.RemoveHealth(Hero.Pickaxe.Health);
        return Window<WindowPickaxeDestroyed>();
    }

    private TWindow KnockUntil<TDoor, TWindow>()
        where TDoor : MineSceneSection
        where TWindow : WindowBase
    {
        SkipTo<TDoor>();
        ClickMine();
        return Window<TWindow>();
    }
}

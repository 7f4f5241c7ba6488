/*
 * Gives the HUD's buttons their red dots in one call, made while the village scene is being built.
 * A button that leads to a building shares its dot type with that building's sign, so both report
 * the same thing. The dots of the drawer's buttons also feed a switcher on the drawer's arrow.
 */
namespace Vantorel.Deepward;

/// <summary>Hangs the red dots on the village's buttons, and on the signs of the buildings they lead to.</summary>
public static class VillageRedDots
{
    public static void AddTo(VillageHud hud, VillageWorld world)
    {
        Mark<MineButtonRedDotView>(hud.MineButton, world.Mine.Sign);
        Mark<DailyTasksButtonRedDotView>(hud.TasksButton, world.TasksBoard.Sign);
        hud.InventoryButton.Add(new InventoryButtonRedDotView());
        hud.LeaderBoardButton.Add(new LeaderBoardButtonRedDotView());
        hud.UpgradeButton.Add(new UpgradeSkillsAndAbilitiesButtonView(hud.UpgradeButton.Icon));
        // Mark adds the dots as well as returning them, so removing an argument here also takes
        // the dot off that button and its sign.
        hud.BottomPanel.ArrowRedDot.Add(
            new RedDotBaseSwitcher(
                Mark<BurglarButtonRedDotView>(hud.BurglarButton, world.Den.Sign),
                Mark<ShopButtonRedDotView>(hud.ShopButton, world.Caravan.Sign),
                Mark<BlacksmithButtonRedDotView>(hud.BlacksmithButton, world.Forge.Sign),
                Mark<WorkshopButtonRedDotView>(hud.WorkshopButton, world.Workshop.Sign),
                Mark<AutoMinerButtonRedDotView>(hud.AutoMinerButton, world.AutoMiner.Sign),
                Mark<TorchesButtonRedDotView>(hud.TorchesButton, world.TorchStall.Sign),
                Mark<PvpButtonRedDotView>(hud.ArenaButton, world.Arena.Sign)
            )
        );
    }

    /// <summary>
    /// Returns the dot on the button rather than the one on the sign, because the arrow stands in
    /// for the buttons.
    /// </summary>
    private static T Mark<T>(Widget button, Widget sign)
        where T : ButtonRedDotView, new()
    {
        sign.Add(new T());
        return button.Add(new T());
    }
}

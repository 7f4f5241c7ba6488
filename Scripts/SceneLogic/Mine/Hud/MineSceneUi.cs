namespace Vantorel.Deepward;

// TODO: the mine's HUD.
public sealed class MineSceneUi(MineSceneController controller) : Canvas
{
    public MineSceneController Controller => controller;
}

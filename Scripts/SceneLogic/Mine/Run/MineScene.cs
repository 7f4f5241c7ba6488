namespace Vantorel.Deepward;

/// <summary>The scene of one run through the selected mine.</summary>
public sealed class MineScene : Scene
{
    protected override void Build()
    {
        var controller = new MineSceneController();
        var hud = new MineSceneUi(controller);
        AddRange(controller, hud);
        MineTutorial.AddTo(this, controller.Hero, hud);
    }
}

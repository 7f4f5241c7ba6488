namespace Vantorel.Deepward;

/// <summary>The scene of one run through the selected mine.</summary>
public sealed class MineScene : Scene
{
    protected override void Build()
    {
        var controller = new MineSceneController();
        AddRange(controller, new MineSceneUi(controller));
    }
}

namespace Vantorel.Deepward;

/// <summary>The arena: its lobby, and then one match.</summary>
public sealed class PvpMineScene : Scene
{
    protected override void Build()
    {
        var arena = new PvpArenaNetworkController();
        var controller = new MinePvpSceneController(arena);
        AddRange(arena, controller, new MinePvpSceneUi(controller));
    }
}

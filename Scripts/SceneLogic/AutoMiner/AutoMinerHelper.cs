namespace Vantorel.Deepward;

/// <summary>Rules about the auto-miner's looks.</summary>
public static class AutoMinerHelper
{
    /// <summary>Which model of the machine the player's speed level has earned, counted from 0.</summary>
    public static int GetLevel() => Game.Player.AutoMiner.SpeedLevel.StaticLevel.Stage - 1;

    // TODO: the model of the current stage, which fills its parent and stands on its lower edge.
    public static Widget GetModel(Widget parent) => parent.Add(new Widget());
}

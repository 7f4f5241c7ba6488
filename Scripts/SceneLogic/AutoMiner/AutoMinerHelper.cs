namespace Vantorel.Deepward;

/// <summary>Rules about the auto-miner's looks.</summary>
public static class AutoMinerHelper
{
    // The last model floats, so it has to land before it can rest.
    private const int FloatingLevel = 3;

    private static readonly string[] Flourishes = ["toot", "hop"];

    private static AutoMinerSpeedLevels Current => Game.Player.AutoMiner.SpeedLevel.StaticLevel;

    private static List<AutoMinerSpeedLevels> LevelsOfStage =>
        Game.StaticData.AutoMinerSpeedLevels.FindAll(level => level.Stage == Current.Stage);

    /// <summary>Which model of the machine the player's speed level has earned, counted from 0.</summary>
    public static int GetLevel() => Current.Stage - 1;

    /// <summary>Adds that model to the parent, which it fills, standing on its lower edge.</summary>
    public static Rig GetModel(Widget parent)
    {
        var model = new Rig($"Rigs/AutoMiners/autoMiner{GetLevel()}").Fill();
        model.Animator.Unscaled = true;
        model.Attach<Behaviour>(
            GetLevel() == FloatingLevel
                ? new AutoMinerCustomAnimationController(new("work", "land", "take_off", "rest"), Flourishes)
                : new AutoMinerAnimationController("work", Flourishes)
        );
        return parent.Add(model);
    }

    public static int GetLevelCurrentValueProgress() => LevelsOfStage.IndexOf(Current);

    public static int GetLevelNextValueProgress() => LevelsOfStage.Count;

    public static float GetLevelFillProgress() =>
        Game.StaticData.AutoMinerSpeedLevels.Exists(level => level.Stage > Current.Stage)
            ? (float)GetLevelCurrentValueProgress() / GetLevelNextValueProgress()
            : 1;
}

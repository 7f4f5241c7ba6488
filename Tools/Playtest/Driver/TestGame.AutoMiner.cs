namespace Vantorel.Playtest;

// The auto-miner. Each verb walks to its scene from the village or the map, and stays there.
public sealed partial class TestGame
{
    public AutoMinerSceneController AutoMinerScene => Find<AutoMinerSceneController>();

    public void OpenAutoMiner()
    {
        WaitUntil(() => !SceneManager.Instance.IsLoading);
        if (Scene == ScenesNames.Village)
            Visit(Village.World.AutoMiner.Sign);
        else if (Scene == ScenesNames.Tiers)
            Click(Map.AutoMinerButton);
        WaitForScene(ScenesNames.AutoMiner);
    }

    /// <summary>Sends it to a tier, unless it is there already. A full one has to be emptied first.</summary>
    public void RunAutoMiner(int tier)
    {
        OpenAutoMiner();
        Turn(AutoMinerScene.Mountain, tier - AutoMinerScene.CurrentTier);
        if (!Player.AutoMiner.Started || Player.AutoMiner.Tier != tier)
            Click(AutoMinerScene.StatusInfo.StartButton);
    }

    public WindowGetAutoMinerEarning OpenAutoMinerHaul()
    {
        OpenAutoMiner();
        Click(AutoMinerScene.CollectInfo.CollectButton);
        return Window<WindowGetAutoMinerEarning>();
    }

    public void CollectAutoMiner() => Click(OpenAutoMinerHaul().TakeButton);

    public void UpgradeAutoMinerSpeed()
    {
        OpenAutoMiner();
        Click(AutoMinerScene.StatusInfo.Speed.Button);
        BeforePointing?.Invoke();
        if (IsOpen<WindowAutoMinerLevelUp>())
            Click(Window<WindowAutoMinerLevelUp>().OkButton);
    }

    public void UpgradeAutoMinerCapacity()
    {
        OpenAutoMiner();
        Click(AutoMinerScene.StatusInfo.Capacity.Button);
    }
}

/// <summary>Profiles with an auto-miner.</summary>
public static class AutoMinerProfiles
{
    /// <summary>It holds so many of each of the first tier's ores, and has been started there if it holds any.</summary>
    public static Profile WithAutoMiner(this Profile profile, int speedLevel = 0, params int[] ores) =>
        profile
            .With(FeaturesType.AutoMiner)
            .KnowingOres()
            .With(player =>
            {
                var tier = Game.StaticData.Tiers[0];
                string[] ids = [tier.WallItem1Id, tier.WallItem2Id, tier.WallItem3Id];
                player.AutoMiner = new()
                {
                    SpeedLevel = new(speedLevel),
                    Items = ids.Zip(ores).ToDictionary(),
                    Started = ores.Length > 0,
                    TimerEnd =
                        TimeManager.Instance.NowUnixSeconds
                        + 3600 / Game.StaticData.AutoMinerSpeedLevels[speedLevel].Amount,
                };
            });
}

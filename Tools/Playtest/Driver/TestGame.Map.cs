namespace Vantorel.Playtest;

// The map of the mountain. Tiers and mines count from 0.
public sealed partial class TestGame
{
    public TiersSceneController Map => Find<TiersSceneController>();

    /// <summary>From the village or the auto-miner; on the map it does nothing.</summary>
    public void OpenMap()
    {
        WaitUntil(() => !SceneManager.Instance.IsLoading);
        if (Scene == ScenesNames.Village)
            Click(Village.Hud.MineButton);
        else if (Scene != ScenesNames.Tiers)
            Click("mine_to_map");
        WaitForScene(ScenesNames.Tiers);
        WaitUntil(() => !Map.Mountain.IsTweening());
    }

    public void SelectMine(int tier, int mine)
    {
        OpenMap();
        Turn(Map.Mountain, tier - Map.CurrentTier);
        var entrance = Map.Tiers[tier].Mines[mine];
        if (!entrance.IsSelected)
            Click(entrance);
        if (!entrance.IsSelected)
            throw Failure($"Mine {mine} of tier {tier} cannot be selected");
    }

    public void EnterMine(int tier, int mine, bool hardcore = false)
    {
        SelectMine(tier, mine);
        if (Map.HardcoreCheckbox.IsOn != hardcore)
            Click(Map.HardcoreCheckbox);
        if (Map.HardcoreCheckbox.IsOn != hardcore)
            throw Failure("Hardcore is not open in this mine");
        Click(Map.StartButton);
        WaitForScene(ScenesNames.Mine);
    }

    public void OpenNextTier()
    {
        OpenMap();
        var last = Player.Dungeon.LastOpenTierNumber;
        Turn(Map.Mountain, last - Map.CurrentTier);
        Click(Map.Tiers[last + 1].OpenButton);
        if (Player.Dungeon.LastOpenTierNumber == last)
            throw Failure($"Tier {last + 1} did not open");
        WaitUntil(() => !Map.Mountain.IsTweening());
    }

    /// <summary>From the map or the auto-miner.</summary>
    public void BackToVillage()
    {
        Click("mine_to_village");
        WaitForScene(ScenesNames.Village);
    }

    /// <summary>Turns the wheel so many tiers down, and waits for the mountain to come to rest.</summary>
    public void Turn(MountainScroll mountain, int tiersDown)
    {
        Wheel(mountain.ScreenCenter, -tiersDown);
        WaitUntil(() => !mountain.IsTweening());
    }
}

/// <summary>Profiles for the map and the auto-miner.</summary>
public static class MapProfiles
{
    /// <summary>Has found the first two ores of every open tier.</summary>
    public static Profile KnowingOres(this Profile profile) =>
        profile.With(player =>
        {
            foreach (var (saved, tier) in (player.Dungeon?.Tiers ?? []).Zip(Game.StaticData.Tiers))
                saved?.UnlockedDropItems = [tier.WallItem1Id, tier.WallItem2Id];
        });
}

namespace Vantorel.Deepward;

/// <summary>The ways out of a run that its windows share.</summary>
public static class RunExits
{
    /// <summary>Leaves a run that was not finished. The mine stays selected.</summary>
    public static void GiveUp(WindowBase window, string scene)
    {
        MineHelper.AddEndMiningEventToAnalytics(false, Game.SelectedMine.IsComplete);
        Leave(window, scene, clearSelection: false);
    }

    public static void Leave(WindowBase window, string scene, bool clearSelection)
    {
        MineHelper.ClearTempStorage(clearSelection);
        SceneManager.Instance.LoadScene(scene);
        CloseForGood(window);
    }

    /// <summary>Closes the window as the scene fades out. The change of scene lifts the pause.</summary>
    public static void CloseForGood(WindowBase window)
    {
        window.Close();

        // The run's record is already cleared, so acid or a monster must not get another moment.
        TimeManager.Instance.Hold(window);
    }

    public static void ChangeMine(WindowBase window, Mine mine)
    {
        Leave(window, ScenesNames.Mine, clearSelection: true);
        Game.Select(mine.Tier, mine);

        // A hardcore run has no door, so a mine that has not earned the mode could never be completed.
        if (mine.Rating < RatingHelper.MaxRating)
            Game.Runtime.Save(RuntimeStorageKeys.IsHardcoreMode, false);
    }

    /// <summary>Follows every interstitial with the offer to remove them, for as long as the window is shown.</summary>
    public static void OfferAdRemoval(WindowBase window, Action? before = null)
    {
        var ads = Game.Ads;
        ads.OnInterstitialCompleted += OnCompleted;
        window.WhenHidden(() => ads.OnInterstitialCompleted -= OnCompleted);

        void OnCompleted()
        {
            before?.Invoke();
            WindowManager.Instance.Show<WindowForceAds>();
        }
    }
}

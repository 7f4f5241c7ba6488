/*
 * Decides when to ask for a rating. The constructor subscribes to game events only if the saved
 * count and date allow another request; two passed chest sections, or a win in the newest tier's
 * last mine after three defeats there, then raise IsAvailableToShow. The next change to the
 * village or tiers scene opens the window, and its opening is recorded and ends the subscriptions.
 */
using System.Globalization;

namespace Vantorel.Deepward;

/// <summary>Asks for a rating after a lucky or a hard-won run: once a launch, never on two days running, four times in all.</summary>
public sealed class RateUsController
{
    public const string WindowShowedCountPrefsKey = "RATE_US_SHOWED_COUNT";
    public const string WindowLastShowedDate = "RATE_US_LAST_SHOWED_DATE";

    private const int MaxCount = 3;
    private const int LuckyChests = 2;
    private const int HardWonDefeats = 3;

    private readonly Subscriptions _watchers = new();
    private int _showedCount = Preferences.GetInt(WindowShowedCountPrefsKey);
    private DateTime _lastShowedDate = ReadLastShowedDate();
    private int _deathCount;
    private int _foundChestsCount;

    public RateUsController()
    {
        // Counts 0 to 3 pass, which makes four requests. A request on the 10th blocks the 10th and
        // the 11th; on the 12th that date is earlier than yesterday and passes.
        if (_showedCount > MaxCount || _lastShowedDate >= Clock.UtcNow.Date.AddDays(-1))
            return;

        _watchers.Add<MineScenePickaxeDestroyedEvent>(_ => OnPickaxeDestroyed());
        _watchers.Add<MineCompleteEvent>(OnMineComplete);
        _watchers.Add<MineSceneSectionPassedEvent>(OnSectionPassed);
        _watchers.Add<WindowOpenEvent>(OnWindowOpen);
        _watchers.AddSceneChange(OnSceneChange);
    }

    public bool IsAvailableToShow { get; private set; }

    public void Save()
    {
        Preferences.SetInt(WindowShowedCountPrefsKey, _showedCount);
        // Written and read in the invariant culture, so a change of system language can't swap day
        // and month.
        Preferences.SetString(WindowLastShowedDate, _lastShowedDate.ToString("d", CultureInfo.InvariantCulture));
        Preferences.Save();
    }

    /// <summary>
    /// Missing or unreadable text gives the earliest date, which blocks nothing.
    /// </summary>
    private static DateTime ReadLastShowedDate() =>
        DateTime.TryParse(Preferences.GetString(WindowLastShowedDate), CultureInfo.InvariantCulture, out var date)
            ? date
            : DateTime.MinValue;

    private static bool IsNewestBoss(Mine? mine) =>
        mine is { IsLast: true }
        && Game.Runtime.Load<Tier>(RuntimeStorageKeys.SelectedTier) == Game.Player.Dungeon.LastOpenedTier;

    private void OnSectionPassed(MineSceneSectionPassedEvent passed)
    {
        // The count rises only for chest sections, as && stops before it otherwise, and it is not
        // reset between runs.
        if (passed.Section is MineSceneChestSection && ++_foundChestsCount >= LuckyChests)
            IsAvailableToShow = true;
    }

    private void OnPickaxeDestroyed()
    {
        if (IsNewestBoss(Game.Runtime.Load<Mine>(RuntimeStorageKeys.SelectedMine)))
            _deathCount++;
    }

    private void OnMineComplete(MineCompleteEvent completed)
    {
        if (_deathCount >= HardWonDefeats && IsNewestBoss(completed.Mine))
            IsAvailableToShow = true;
    }

    private void OnSceneChange(string from, string to)
    {
        if (IsAvailableToShow && Game.Tutorial.IsComplete && to is ScenesNames.Village or ScenesNames.Tiers)
            WindowManager.Instance.Show<WindowRateUs>();
    }

    private void OnWindowOpen(WindowOpenEvent opened)
    {
        // The window counts as shown however it was opened, not only through OnSceneChange.
        if (opened.Window is not WindowRateUs)
            return;

        IsAvailableToShow = false;
        _showedCount++;
        _lastShowedDate = Clock.UtcNow.Date;
        _watchers.Clear();
        Save();
    }
}

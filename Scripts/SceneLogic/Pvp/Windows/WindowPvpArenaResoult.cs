/*
 * Fills the result sheet from a finished match and answers its buttons. Initialize has to run
 * before any click, as it stores the match type and the chest type that the handlers read later.
 * Both ways out of the sheet lead to a reload of the scene.
 */
namespace Vantorel.Deepward;

/// <summary>The result sheet: both sides of the match, and the chests that a win brings.</summary>
public sealed partial class WindowPvpArenaResoult : WindowBase
{
    private PvpArenaMatchType _type;
    private PvpChestType _wonChestType;

    public void Initialize(
        PvpArenaGameResoultType resoult,
        PvpArenaUserInfo self,
        PvpArenaUserInfo opponent,
        PvpArenaMatchType matchType
    )
    {
        (_type, _wonChestType) = (matchType, self.Chest);
        var isRandomMatch = matchType == PvpArenaMatchType.RandomMatch;
        _nextCloseButton.WithCaption(isRandomMatch ? "window_pvp_resoult_nextfight" : "window_pvp_resoult_finish");
        _duelTypPanel.Active = matchType == PvpArenaMatchType.Duel;
        _chestPanel.Active = !_duelTypPanel.Active;

        // The opponent counts as the winner only when the player lost, so any other result crowns
        // neither card.
        _left.Show(self, isWinner: resoult == PvpArenaGameResoultType.Win, isRandomMatch);
        _right.Show(opponent, isWinner: resoult == PvpArenaGameResoultType.Loose, isRandomMatch);
        // Has to follow the left card's Show, which decides whether the chest is active. Once the
        // preference is saved, the hint stays away.
        ShowChestHint(
            _left.Chest.Active && !PreferencesHelper.LoadDefault(PreferenceKeyType.WindowPvpResultTyp1, false)
        );

        // The level counts from zero, so league 0 is captioned as 1, while the name and emblem are
        // looked up by the raw level.
        var league = Game.Player.Pvp.CurrentLeagueLvl;
        _leagueNumber.Text = $"{"league".Localized()} {league + 1}";
        _leagueName.Localize(PvpHelper.GetLeagueKey(league));
        _leagueEmblem.With(PvpHelper.GetHeaderAttributeTemplate(league));
        _shield.Sprite = ArenaSprites.Shield(resoult);
        _resoultLabel.Localize(PvpHelper.GetResultKey(resoult));
        Find<Dialog>()?.WithRibbon(WindowPvpArenaPreResoult.ToneOf(resoult));
    }

    private static void OnClickClose() => PvpArenaNetworkController.I.Leave(PvpArenaNetworkController.ReloadScene);

    private void OnClickNextFight()
    {
        // Only a random match drops its data here, and does so before the reload.
        if (_type == PvpArenaMatchType.RandomMatch)
            PvpArenaNetworkController.DestroyMatchData();
        PvpArenaNetworkController.ReloadScene();
    }

    private void OnClickOpenTaskAddedChest()
    {
        // Deactivated before the chest window opens, so the same chest cannot be pressed again
        // from this sheet.
        _left.Chest.Active = false;
        ShowChestHint(false);
        ArenaUi.OpenChest(_wonChestType, isInventoryChest: true);
    }

    /// <summary>
    /// Dismisses the hint for later matches too, whereas opening the chest hides it without saving
    /// anything.
    /// </summary>
    private void OnClickTyp1()
    {
        PreferencesHelper.Save(PreferenceKeyType.WindowPvpResultTyp1, true);
        ShowChestHint(false);
    }

    // The hint takes the shield's place.
    private void ShowChestHint(bool isShown) => (_chestHint.Active, _shield.Alpha) = (isShown, isShown ? 0 : 1);
}

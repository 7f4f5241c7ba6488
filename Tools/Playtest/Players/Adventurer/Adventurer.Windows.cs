/*
 * Clears away windows that come up unasked, so that they do not block the next click. PlayUntil
 * sets ClearPopups to run before pointing, and other steps call it after clicks that may bring up
 * such windows. It takes the topmost popup, gives it time to be read and dismisses it, until none
 * is left.
 */
namespace Vantorel.Playtest;

// What comes up unasked: dialogues, rewards, offers and cards.
public sealed partial class Adventurer
{
    private const int MostPopupsInARow = 200;

    /// <summary>
    /// The layer outweighs the order within it: layer 2, order 1 lies above layer 1, order 50.
    /// Without popups this is null, which ends ClearPopups.
    /// </summary>
    private static WindowBase? TopPopup =>
        WindowManager
            .Instance.FindAll<WindowBase>()
            .Where(IsPopup)
            .MaxBy(window => (window.SortingLayer, window.SortingOrder));

    private static bool IsPopup(WindowBase window) =>
        window
            is WindowDialogue
                or WindowPreloader
                or WindowQuestReward
                or WindowNewDiscover
                or WindowCustomGift
                or WindowNewEnergyAbility
                or WindowAutoMinerLevelUp
                or WindowRateUs
                or WindowShopOffer
                or WindowWeekOffer
                or WindowForceAds;

    private void ClearPopups()
    {
        for (var seen = 0; TopPopup is { } popup; seen++)
        {
            if (seen == MostPopupsInARow)
                throw _game.Failure($"{popup.Name} does not go away. Shown: {string.Join(" | ", _game.Texts)}");
            _game.Wait(SecondsToRead);
            // The popup may have gone or been covered during the wait, and then the next pass
            // looks again.
            if (popup == TopPopup)
                Dismiss(popup);
        }
    }

    private void Dismiss(WindowBase popup)
    {
        // If there is no way out yet, or the button would buy, nothing is clicked and ClearPopups
        // comes back to it.
        if (popup is WindowDialogue)
            _game.Click(Screen.Size / 2);
        else if (_game.WayOutOf(popup) is { } button && !IsForSale(popup, button))
            _game.Click(button.ScreenCenter);
    }

    // An offer may show its cross only after a while.
    private static bool IsForSale(WindowBase popup, PushButton button) =>
        popup is WindowShopOffer or WindowWeekOffer or WindowForceAds && button.Icon.Sprite != Icons.Cross;

    private void WatchCard(Button button)
    {
        // Cards from enchanted chests count too, and so use up what Hurry may spend in the tier.
        Record.Cards++;
        _game.Click(button);
        ClearPopups();
    }
}

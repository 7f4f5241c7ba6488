/*
 * Shows windows and notices over the village, with the player's state prepared first. InVillage
 * starts each page from the same middle profile, and the page's action then changes that state,
 * opens a window or clicks. Gift pages reach their state by really opening gifts, so the order of
 * opening and showing matters.
 */
namespace Vantorel.Playtest;

/// <summary>Gifts, toasts, red dots and the rating prompt.</summary>
public sealed class EngagementPages : IGalleryPages
{
    public IEnumerable<Page> Pages =>
        [
            InVillage("Gift-Ready", _ => Windows.Show<WindowGift>()),
            InVillage("Gift-Waiting", game => ShowAfterOpening(game, gifts: 4)),
            InVillage("Gift-NoneLeft", game => ShowAfterOpening(game, gifts: 5)),
            InVillage("Gift-Closed", _ => Windows.Show<WindowOpenGift>().Initialize(0)),
            InVillage("Gift-Opened", _ => Unwrap(0)),
            InVillage("Gift-OpenedRoyal", _ => Unwrap(4)),
            InVillage("Gift-Custom", _ =>
                Windows.Show<WindowCustomGift>().Initialize(new Item("stone_ore", 50), "unlock_second_tier_gift_header")
            ),
            InVillage("Toasts", _ => RaiseToasts()) with
            {
                Settle = 1.2f,
            },
            InVillage("RedDots", game => game.Click(game.Village.Hud.BottomPanel.ToggleButton)),
            InVillage("RateUs", _ => Windows.Show<WindowRateUs>()),
            InVillage("RateUs-One", _ => Windows.Show<WindowRateUs>().SetStars(1)),
            InVillage("RateUs-Five", _ => Windows.Show<WindowRateUs>().SetStars(5)),
        ];

    private static WindowManager Windows => WindowManager.Instance;

    /// <summary>
    /// Gives 0.9 as the common settling time; a page that needs longer replaces it through with, as
    /// Toasts does.
    /// </summary>
    private static Page InVillage(string name, Action<TestGame> play) =>
        new(name, () => TestGame.InVillage(Profiles.Middle), play) { Settle = 0.9f };

    /// <summary>
    /// Opens the gifts before showing the window, so that it appears with the count already
    /// reached: 4 leaves one waiting, 5 leaves none.
    /// </summary>
    private static void ShowAfterOpening(TestGame game, int gifts)
    {
        for (var i = 0; i < gifts; i++)
            game.Player.Gifts.Open(null);
        Windows.Show<WindowGift>();
    }

    private static void Unwrap(int giftNumber)
    {
        // Uses up the gifts that come before the wanted one. For 4 it opens numbers 0 to 3; for 0
        // the loop does nothing.
        for (var i = 0; i < giftNumber; i++)
            Game.Player.Gifts.Open(null);
        var window = Windows.Show<WindowOpenGift>();
        window.Initialize(giftNumber);
        window.Open();
    }

    private static void RaiseToasts()
    {
        var window = Windows.Show<WindowNotifications>();
        window.ShowNotification(Game.Controllers.DailyTasksController.Tasks[0]);
        foreach (var type in Enum.GetValues<NotificationType>())
        {
            // Going through the enum gives a newly added type its toast with no edit here. The two
            // types excluded are not raised by type alone; a daily task's toast comes from the
            // task itself above.
            if (type is not (NotificationType.CraftCompleted or NotificationType.DailyTaskCompleted))
                window.ShowNotification(type);
        }
    }
}

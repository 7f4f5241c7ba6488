/*
 * Shows the chest windows filled with sample chests, and the stages of the talk with the god.
 * ClosedAndOpened makes two pages from one window type, while the God pages start from a late
 * profile and click their way through the talk.
 */
namespace Vantorel.Playtest;

/// <summary>The chest windows, closed and opened, and the talk with the god.</summary>
public sealed class ChestPages : IGalleryPages
{
    /// <summary>
    /// Used as Settle on the opened pages.
    /// </summary>
    private const float Opened = 1.2f;

    private static readonly Profile Rich = Profiles
        .Middle.With(CurrencyType.Crystals, 500)
        .With("pvp_chest_winner", 1)
        .With("shop_chest_greatness", 1);

    public IEnumerable<Page> Pages =>
        [
            Page.Window<WindowChestInfo>(window => window.Initialize(Store(ChestType.Simple)), Rich),
            Page.Window<WindowChestInfo>(
                window => window.Initialize(Store(ChestType.Royal, isBreaking: true)),
                Rich,
                variant: "Breaking"
            ),
            Page.Window<WindowMineChest>(
                window => window.Initialize(11, ChestType.Royal, null),
                Rich,
                withCurrencies: true
            ),
            .. ClosedAndOpened<WindowOpenChest>(
                window => window.Initialize(ChestType.Royal, 11, null),
                window => window.Open()
            ),
            .. ClosedAndOpened<WindowOpenEnchantedChest>(
                window => window.Initialize(EnchantedChestType.Lazurite, 11, null),
                window => window.OpenByCrystals()
            ),
            .. ClosedAndOpened<WindowOpenPvpChest>(
                window => window.Initialize(PvpChestType.Winner, 11, true, null),
                window => window.OnClickOpen()
            ),
            .. ClosedAndOpened<WindowOpenShopChest>(
                window => window.Initialize(Game.StaticData.ShopChests[^1], null),
                window => window.Open()
            ),
            God("WindowPrestige", game => game.WaitUntil(() => game.Window<WindowPrestige>().IsWaitingForClick)),
            God("WindowPrestige-Gift", game => game.ListenToGod("window_prestige_thanks")),
            God("WindowPrestige-Choice", HearTheOffer),
            God("WindowPrestige-Warning", game =>
            {
                HearTheOffer(game);
                game.Click("window_prestige_accept");
            }),
        ];

    /// <summary>
    /// Needs a running game, since it adds the chest to the current player; that is why it is
    /// called inside the window lambdas. The new chest is taken from the end of the list, which
    /// relies on AddChest appending.
    /// </summary>
    private static Chest Store(ChestType type, bool isBreaking = false)
    {
        Game.Player.Burglar.AddChest(type, 11);
        var chest = Game.Player.Burglar.Chests[^1];
        if (isBreaking)
            chest.StartBreaking();
        return chest;
    }

    /// <summary>
    /// Adding the delegates runs fill and then open on the same window, so a window is always
    /// initialized before it is opened.
    /// </summary>
    private static Page[] ClosedAndOpened<T>(Action<T> fill, Action<T> open)
        where T : WindowBase, new() =>
        [Page.Window(fill, Rich), Page.Window(fill + open, Rich, variant: "Opened") with { Settle = Opened }];

    private static Page God(string name, Action<TestGame> play) =>
        new(name, () => TestGame.BeforeTheGod(Profiles.Late), play);

    /// <summary>
    /// Takes the talk from the thanks to the offer. The order matters: the thanks must be clicked
    /// before the accept button is listened for. The choice page stops here, and the warning page
    /// goes on to click accept.
    /// </summary>
    private static void HearTheOffer(TestGame game)
    {
        game.ListenToGod("window_prestige_thanks");
        game.Click("window_prestige_thanks");
        game.ListenToGod("window_prestige_accept");
    }
}

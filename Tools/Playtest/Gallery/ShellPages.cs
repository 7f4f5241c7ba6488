/*
 * Lists pages for the first launch, a purchase, two kinds of advertisement and the symbol
 * pictures. Each page pairs a way to start a game with an optional action played in it before the
 * picture is taken. The actions that need more than one call stand below as methods.
 */
namespace Vantorel.Playtest;

/// <summary>The way into the game, and what stands in for the platform's own screens.</summary>
public sealed class ShellPages : IGalleryPages
{
    public IEnumerable<Page> Pages =>
        [
            new("Agreements", () => TestGame.FirstLaunch()) { Settle = 1.2f },
            new("EntryPoint", () => TestGame.FirstLaunch(), OpenTitle),
            new("StoreSheet", () => TestGame.InVillage(), BuySample),
            new("TipCard-rewarded", () => TestGame.InVillage(), _ => Game.Ads.ShowRewardedVideo(AdSource.GoldAdReward))
            {
                Settle = 2.2f,
            },
            new("TipCard-interstitial", () => TestGame.InVillage(seed: 2), _ => Game.Ads.ShowInterstitialVideo(false)),
            new("Symbols", () => TestGame.Empty(), ShowSymbols),
        ];

    /// <summary>
    /// Starts from the same first launch as the Agreements page and gets past it by accepting, then
    /// gives the next screen a second to come.
    /// </summary>
    private static void OpenTitle(TestGame game)
    {
        game.Click("agreements_accept_button");
        game.Wait(1);
    }

    private static void ShowSymbols(TestGame game)
    {
        var grid = Ui.Grid(columns: 9);
        grid.AddRange(Assets.List("Symbols").Select(path => Ui.Icon(Sprite.Load(path), 180)));
        game.Add(new Canvas().With(new Solid(Theme.Slate.Top).Fill(), grid));
    }

    private static void BuySample(TestGame game) => InAppPurchaseManager.Instance.Buy("shop_pack_crystals_3");
}

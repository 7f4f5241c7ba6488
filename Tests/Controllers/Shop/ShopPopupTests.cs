/*
 * Checks the small shop popup, which shows either a pack or a pickaxe depending on the last
 * Initialize call. The tests open it, hand it one of the two, press its buy button and compare the
 * wallet and the goods with what they were before. Between them they cover a purchase that
 * succeeds, one the player cannot afford, a pickaxe out of reach and packs paid for with a video.
 */
namespace Vantorel.Tests;

public sealed class ShopPopupTests
{
    private static long Crystals => Game.Player.Wallet.GetExistAmount(CurrencyType.Crystals);

    /// <summary>
    /// Reads the running game's player, so a game must be started first. First throws when no
    /// donate pickaxe matches, which stops a test from passing without a subject.
    /// </summary>
    private static Pickaxe ShopPickaxe(Func<Pickaxe, bool> which) =>
        Game.Player.Blacksmith.Pickaxes.First(pickaxe =>
            pickaxe.StaticPickaxe.Type == PickaxeType.Donate && which(pickaxe)
        );

    [Theory]
    [InlineData(5000, true)]
    [InlineData(10, false)]
    public void ThePackShownIsTheOneBoughtOrThePlayerIsSentForCrystals(int crystals, bool canAfford)
    {
        using var game = TestGame.InVillage(Profiles.Middle.With(CurrencyType.Crystals, crystals));
        var pack = ShopHelper.FindPack("shop_pack_potion_damage")!;
        var popup = WindowManager.Instance.Show<WindowShopPopup>();
        // Shown a pickaxe first, the popup must forget it.
        var pickaxe = ShopPickaxe(pickaxe => pickaxe.IsUnlocked);
        popup.Initialize(pickaxe);
        popup.Initialize(pack);
        var held = game.Player.Inventory.GetExistAmount("potion_damage");

        Assert.False(popup.PickaxeBuyButton.IsActiveInTree);
        game.Click(popup.ShopPackBuyButton);
        if (canAfford)
        {
            game.Click("window_currency_spend_confirm_ok_shop", game.Window<WindowCurrencySpendConfirm>());
            game.TakePurchase();
        }

        // The pickaxe shown earlier must stay unforged, or the buy click reached the wrong goods.
        // With 5000 crystals the pack adds 3 potions and costs its CrystalCost; with 10 nothing
        // changes and the shop opens on its crystals tab.
        Assert.False(pickaxe.IsCreated);
        Assert.Equal(canAfford, game.Player.Inventory.GetExistAmount("potion_damage") == held + 3);
        Assert.Equal(crystals - (canAfford ? pack.CrystalCost : 0), Crystals);
        Assert.Equal(!canAfford, game.IsOpen<WindowShop>() && game.Window<WindowShop>().CrystalsTab.IsOn);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APickaxeIsForgedFromThePopupOnlyOnceItIsWithinReach(bool isUnlocked)
    {
        using var game = TestGame.InVillage(Profiles.Middle.With(CurrencyType.Crystals, 5000));
        var pickaxe = ShopPickaxe(pickaxe => pickaxe.IsUnlocked == isUnlocked);
        var popup = WindowManager.Instance.Show<WindowShopPopup>();
        popup.Initialize(pickaxe);

        // Only a pickaxe that can be had tells what it does; its way of hitting is the blacksmith's to tell.
        Assert.Equal(isUnlocked, popup.FindAll<WindowBlacksmithPickaxeInfoBonusItem>().Count > 0);
        Assert.False(game.Shows($"{pickaxe.StaticPickaxe.HitEffect}_description"));
        game.Click(popup.PickaxeBuyButton);

        Assert.Equal(isUnlocked, pickaxe.IsCreated);
        Assert.Equal(5000 - (isUnlocked ? pickaxe.StaticPickaxe.Cost : 0), Crystals);
        // A successful purchase closes the popup, while a click on a pickaxe out of reach leaves
        // it open and the 5000 crystals untouched.
        Assert.Equal(!isUnlocked, game.IsOpen<WindowShopPopup>());
    }

    [Theory]
    [InlineData("shop_pack_gold_free")]
    [InlineData("ad_crystal_reward")]
    public void APackThatIsEarnedByAVideoIsNotGivenAwayByThePopup(string id)
    {
        using var game = TestGame.InVillage(Profiles.Middle);
        var wallet = game.Player.Wallet;
        var (gold, crystals) = (wallet.GetExistAmount(CurrencyType.Gold), Crystals);
        var popup = WindowManager.Instance.Show<WindowShopPopup>();
        popup.Initialize(ShopHelper.FindPack(id)!);

        Assert.False(popup.ShopPackBuyButton.Interactable);
        // Calls the handler directly, past the disabled button, so the refusal has to hold in the
        // handler as well as in the button's state.
        popup.ShopPackBuyClick();
        game.Step();

        Assert.Equal((gold, crystals), (wallet.GetExistAmount(CurrencyType.Gold), Crystals));
        Assert.False(game.IsOpen<WindowCurrencySpendConfirm>());
    }
}

/*
 * Checks how pickaxes and torches are listed, bought, forged and equipped in the blacksmith's and
 * the torch merchant's windows. Tests start from a village profile, mostly Apprentice with the
 * gold and materials the case needs, and then work the window as a player would. They judge by the
 * texts shown, the look of the buttons and the player's state. Helpers such as Equip and
 * EquipTorch throw PlaytestException when the game refuses, so a plain call to one is a check in
 * itself.
 */
namespace Vantorel.Tests;

public sealed class GearTests
{
    /// <summary>
    /// A player in tier 2 whose gift for that tier is marked as taken. With the mark unset, the
    /// village can open the gift's window on arrival, which would get in the way of the others.
    /// </summary>
    private static readonly Profile Apprentice = Profiles
        .New.AtTutorialStep(TutorialStepIds.EnterSecondTierTutorialStep)
        .AtTier(2)
        .With(player => player.AdditionalInfo = new() { IsUnlockSecondTierGiftTaken = true });

    /// <summary>
    /// Goes through the static Game, so it reads the wallet of the game now running and is of use
    /// only while a TestGame is alive.
    /// </summary>
    private static long Gold => Game.Player.Wallet.GetExistAmount(CurrencyType.Gold);

    /// <summary>
    /// The first case holds exactly the price, and each of the others is one short, of gold or of
    /// ingots.
    /// </summary>
    [Theory]
    [InlineData(500, 5, true)]
    [InlineData(499, 5, false)]
    [InlineData(500, 4, false)]
    public void APickaxeIsForgedAndThenEquippedByTheSameButton(int gold, int ingots, bool isEnough)
    {
        using var game = TestGame.InVillage(
            Apprentice.With(CurrencyType.Gold, gold).With("stone_ingot", ingots).With("stone_hilt", 1)
        );
        var info = game.ChoosePickaxe(game.OpenTrade<WindowBlacksmith>(), "stone_pickaxe");
        Assert.Equal(!isEnough, info.ActionButton.LooksDisabled);
        // The difference is against the pickaxe in use, whose damage is 12: 24 - 12 = 12.
        Assert.True(game.Shows("Damage: 24 (+12)"));
        Assert.True(game.Shows($"{ingots}/5"), "The materials show what is held beside what is needed.");

        // The first click forges and the second equips. When something is short, both must leave
        // the gold and the pickaxe in use as they were.
        game.Click(info.ActionButton);
        game.Click(info.ActionButton);

        Assert.Equal(isEnough, game.Player.Blacksmith.SelectedPickaxe == info.Pickaxe);
        Assert.Equal(isEnough, game.Shows("window_blacksmith_already_in_use"));
        Assert.Equal(isEnough ? 0 : gold, Gold);
    }

    // Down the list, each next pickaxe peeks out at the list's foot, where a player clicks the part that shows.
    [Theory]
    [MemberData(nameof(ScreenShapes.All), MemberType = typeof(ScreenShapes))]
    public void AChosenPickaxeScrollsWhollyIntoView(int width, int height)
    {
        using var game = TestGame.InVillage(Profiles.AfterTutorial.AtTier(3));
        game.Resize(width, height);
        App.Instance.SetLanguage(SystemLanguage.Russian);
        var window = game.OpenTrade<WindowBlacksmith>();
        var view = window.Find<ScrollPane>()!.CanvasRect;

        // Counts the cells that were partly hidden before their click.
        var cut = 0;
        foreach (var cell in window.Pickaxes.Where(cell => cell.IsActiveInTree))
        {
            var shown = cell.CanvasRect.Intersect(view);
            // Less than 30 units in view is taken as too little to click, and ends the walk down
            // the list.
            if (shown.IsEmpty || shown.Height < 30)
                break;
            // A cell 100 high with 60 in view counts as cut; a difference of up to one unit is put
            // down to rounding.
            cut += shown.Height < cell.CanvasRect.Height - 1 ? 1 : 0;
            game.Click(Canvas.ToScreen(shown.Center));
            // Gives the list time to finish scrolling, since the cell's rectangle is measured
            // right after.
            game.Wait(0.3f);

            Assert.True(cell.Selected, cell.Pickaxe.StaticPickaxe.Id);
            // Shrunk by one unit on each side, so that rounding at the edge does not count as a
            // cut.
            var whole = cell.CanvasRect.Inflate(-1);
            Assert.True(
                view.Contains(whole.Min) && view.Contains(whole.Max),
                $"{cell.Pickaxe.StaticPickaxe.Id} is cut"
            );
        }
        // Without a cut cell the loop would pass while proving nothing about scrolling.
        Assert.True(cut > 0, "No pickaxe was cut at the foot of the list");
    }

    /// <summary>
    /// The differences are against a damage of 12: 9.5 - 12 = -2.5 and 24.25 - 12 = 12.25. The
    /// damages are whole quarters, which a float holds exactly, so no rounding can blur the text.
    /// </summary>
    [Theory]
    [InlineData(9.5f, "Damage: 9.5 (-2.5)")]
    [InlineData(24.25f, "Damage: 24.25 (+12.25)")]
    [InlineData(12_345.5f, "Damage: 12,345.5 (+12,333.5)")]
    public void AFractionalDamageAndItsDifferenceKeepTheirDecimals(float damage, string line)
    {
        using var game = TestGame.InVillage(Apprentice);
        var window = game.OpenTrade<WindowBlacksmith>();
        var stone = game.Player.Blacksmith.Find("stone_pickaxe")!.StaticPickaxe;

        // The with expression makes a changed copy, so the shared static data keeps its own
        // damage.
        window.PickaxeInfo.Initialize(new Pickaxe(stone with { Damage = damage }, new(stone.Id, true, true)));

        Assert.True(game.Shows(line), string.Join(" | ", game.Texts));
    }

    [Fact]
    public void GearAboveThePlayersLevelCannotBeEquippedUntilHeUpgrades()
    {
        using var game = TestGame.InVillage(
            Apprentice
                .With(CurrencyType.Gold, 1_000_000)
                .WithPickaxe("tin_pickaxe")
                .WithPickaxe("rusty_pickaxe")
                .With("tin_ingot", 2)
                .With("iron_ore", 6)
                .With("shard_1", 1)
        );
        // The torch can be bought below the required level; only equipping it is refused.
        game.BuyTorch("tar_torch");
        var skills = game.Player.Skills;

        Assert.Throws<PlaytestException>(() => game.EquipTorch("tar_torch"));
        Assert.True(game.Shows("window_torches_merchant_invalid_fortune_level"));
        // The refused attempt leaves its window open, so it is closed before the next trader is
        // visited.
        game.ClickClose(game.Window<WindowTorchesMerchant>());
        Assert.Throws<PlaytestException>(() => game.Equip("tin_pickaxe"));
        Assert.True(game.Shows("window_blacksmith_invalid_damage_level"));
        game.ClickClose(game.Window<WindowBlacksmith>());

        game.Upgrade(skills.Fortune);
        // Number counts from zero, so the level is Number + 1: for a required level of 3 the loop
        // stops at Number 2. Were the pickaxe not found, the comparison with null would be false
        // and the loop would end at once.
        while (skills.Damage.Number + 1 < game.Player.Blacksmith.Find("tin_pickaxe")?.StaticPickaxe.RequiredDamageLevel)
            game.Upgrade(skills.Damage);
        game.EquipTorch("tar_torch");
        game.Equip("tin_pickaxe");
    }

    [Fact]
    public void GiftsAreListedOnlyOnceOwnedAndUnderTheMythicalTab()
    {
        using var game = TestGame.InVillage(Apprentice.WithPickaxe("sea_pickaxe"));
        var window = game.OpenTrade<WindowBlacksmith>();

        // The list must hold the owned gift and no other god's or reward pickaxe, since those not
        // owned stay out of it.
        var gift = Assert.Single(window.Pickaxes, cell =>
            cell.Pickaxe.StaticPickaxe.Type is PickaxeType.God or PickaxeType.Reward
        );
        // The opening tab hides the gift's cell, although the panel beside the list already shows
        // that pickaxe.
        Assert.Equal((false, gift.Pickaxe), (gift.Active, window.PickaxeInfo.Pickaxe));

        game.Click("window_blacksmith_mythical_tab");
        Assert.All(window.Pickaxes, cell =>
            Assert.Equal(cell == gift || cell.Pickaxe.StaticPickaxe.Type == PickaxeType.Mythical, cell.Active)
        );
    }

    [Fact]
    public void ATorchForVideosNeedsNoGoldButAMerchantsTorchDoes()
    {
        using var game = TestGame.InVillage(Apprentice.With(CurrencyType.Gold, 0));
        var window = game.OpenTrade<WindowTorchesMerchant>();
        var info = game.ChooseTorch(window, "birthday_torch");

        // The price is a count of videos that goes 3, 2, 1. Each click plays one, and the wait
        // allows it up to 15 seconds to bring the number down.
        for (var left = 3; left > 0; left--)
        {
            Assert.Equal($"{left}", info.ActionButton.Price.Text);
            game.Click(info.ActionButton);
            game.WaitUntil(() => info.ActionButton.Price.Text != $"{left}", 15);
        }
        Assert.True(game.Shows("window_torches_merchant_available_for_select"));

        game.Click(game.ChooseTorch(window, "tar_torch").ActionButton);
        Assert.True(game.IsOpen<WindowNotEnoughCurrency>());
    }

    [Fact]
    public void HigherLeaguesComeWithScrollingAndAGiftedTorchWithTheNextVisit()
    {
        using var game = TestGame.InVillage(Apprentice);
        var window = game.OpenTrade<WindowTorchesMerchant>();
        Assert.Equal(4, window.Torches.Max(cell => cell.Torch.StaticTorch.LeagueId));
        Assert.True(game.CanReach(window.Torches[0]));

        game.ChooseTorch(window, "sun_torch");
        // Choosing a torch further down has filled in the rest of the list, and one torch is still
        // kept out of it.
        Assert.Equal(game.Player.TorchesMerchant.Torches.Count - 1, window.Torches.Count);

        game.ClickClose(window);
        // Created while the window is closed, so the torch has to turn up on the next visit, when
        // EquipTorch looks for it.
        game.Player.TorchesMerchant.Find("lampboy_torch")?.Create();
        game.EquipTorch("lampboy_torch");
    }
}

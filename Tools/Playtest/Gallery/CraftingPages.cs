/*
 * Opens the village's trade windows with profiles that hold the right goods, then clicks through
 * to the tab, item or dialog to show. Trade does the opening and hands the window to the script.
 * Workshop builds on it by running FireUp first, so its scripts can count on slot 0 being
 * finished, slot 1 at work and slot 2 free.
 */
namespace Vantorel.Playtest;

public sealed class CraftingPages : IGalleryPages
{
    private static readonly Profile Smelter = Profiles
        .Middle.With(CurrencyType.Crystals, 400)
        .With("copper_ore", 240)
        .With("shard_1", 14)
        .With("shard_2", 2);

    /// <summary>
    /// Extends Smelter, so whatever is added there shows up in the inventory pages as well.
    /// </summary>
    private static readonly Profile Hoarder = Smelter
        .With("pvp_chest_royal", 1)
        .With("shop_chest_miner", 2)
        .With("spider_silk", 4);

    /// <summary>
    /// Pages of windows reached from inside another one replace Name, since Trade would name them
    /// after the window it opened. The first WindowRecipes page uses Trade and not Workshop, so it
    /// clicks slot 0 with no furnace fired.
    /// </summary>
    public IEnumerable<Page> Pages =>
        [
            Trade<WindowBlacksmith>(null, Profiles.Reached(2), (game, window) =>
                game.ChoosePickaxe(window, "iron_pickaxe")
            ),
            Trade<WindowBlacksmith>("Forge", Profiles.AfterTutorial.AtTier(3).With("tin_ingot", 99), (game, window) =>
                game.ChoosePickaxe(window, "tin_pickaxe")
            ),
            Trade<WindowBlacksmith>("Videos", Profiles.Reached(2), (game, window) =>
                game.ChoosePickaxe(window, "lollipop_pickaxe")
            ),
            Trade<WindowBlacksmith>("Bonuses", Profiles.Late.WithPickaxe("light_pickaxe"), (game, window) =>
                game.Click(game.ChoosePickaxe(window, "light_pickaxe").BonusesTab)
            ),
            Trade<WindowTorchesMerchant>(null, Smelter, (game, window) => game.ChooseTorch(window, "tar_torch")),
            Trade<WindowTorchesMerchant>("Bonuses", Profiles.Late.WithTorch("sun_torch"), (game, window) =>
                game.Click(window.TorchInfo.BonusesTab)
            ),
            Trade<WindowWorkshop>(null, Smelter, (game, _) => FireUp(game)),
            Trade<WindowWorkshop>("Shards", Smelter, (game, _) => game.Smelt("shard_2")),
            Trade<WindowWorkshop>(null, Profiles.Reached(1), (game, workshop) =>
                game.Click(workshop.Slots[0].RecipesButton)
            ) with
            {
                Name = nameof(WindowRecipes),
            },
            Workshop($"{nameof(WindowRecipes)}-Hilts", (game, workshop) => ShowRecipe(game, workshop, "iron_hilt")),
            Workshop(nameof(WindowChooseRecipeAmount), (game, workshop) =>
                game.Click(ShowRecipe(game, workshop, "copper_ingot").CreateButton)
            ),
            Workshop(nameof(WindowShardRecipes), (game, workshop) =>
                game.Click(game.ShowSlot(workshop, game.Player.Workshop.SlotsShard[0]).RecipesButton)
            ),
            Workshop(nameof(WindowCollectWorkshopSlot), (game, workshop) =>
                game.Click(workshop.Slots[0].CollectButton)
            ),
            Workshop(nameof(WindowStopWorkshopSlot), (game, workshop) => game.Click(workshop.Slots[1].StopButton)),
            Trade<WindowInventory>(null, Hoarder),
            Trade<WindowInventory>("Chest", Hoarder, (game, window) => game.ChooseItem(window, "pvp_chest_royal")),
            Trade<WindowInventory>("Empty", Profiles.AfterTutorial.With(saved => saved.Inventory = new())),
            Trade<WindowUpgrade>(null, Profiles.Middle),
            Trade<WindowUpgrade>("Abilities", Profiles.Reached(44), (game, window) => game.Click(window.AbilitiesTab)),
            Trade<WindowUpgrade>("Hint", Profiles.Reached(2), ShowHint),
        ];

    /// <summary>
    /// Without a variant the page is named after the window type alone, such as "WindowInventory";
    /// with "Chest" it becomes "WindowInventory-Chest". The window is opened even when there is no
    /// script.
    /// </summary>
    private static Page Trade<T>(string? variant, Profile profile, Action<TestGame, T>? play = null)
        where T : WindowBase =>
        new(
            variant == null ? typeof(T).Name : $"{typeof(T).Name}-{variant}",
            () => TestGame.InVillage(profile),
            game =>
            {
                var window = game.OpenTrade<T>();
                play?.Invoke(game, window);
            }
        );

    /// <summary>
    /// The joined delegate calls FireUp before play, with the same game and window.
    /// </summary>
    private static Page Workshop(string name, Action<TestGame, WindowWorkshop> play) =>
        Trade(null, Smelter, ((game, _) => FireUp(game)) + play) with
        {
            Name = name,
        };

    // One furnace finished, one at work, one free and one to buy.
    private static void FireUp(TestGame game)
    {
        // Slots 1 and 2 are bought before anything is smelted, so the two jobs have furnaces to go
        // to and one stays free.
        game.BuyFurnace(game.Player.Workshop.Slots[1]);
        game.BuyFurnace(game.Player.Workshop.Slots[2]);
        game.Smelt("iron_hilt");
        game.Smelt("copper_ingot", units: 12);
        // Lets 106 seconds pass without running their frames, enough for the hilt but not for the
        // 12 ingots. A change to either smelting time can upset this balance, and with it the
        // pages that click Collect and Stop.
        game.Minimise(TimeSpan.FromSeconds(106));
        game.Wait(0.5f);
    }

    /// <summary>
    /// Opens the recipes from slot 2, the one FireUp leaves free, and returns the row for callers
    /// that click on in it. An unknown id throws at First. The tab is clicked only if TabOf gives
    /// one for the recipe.
    /// </summary>
    private static WindowRecipesRecipe ShowRecipe(TestGame game, WindowWorkshop workshop, string id)
    {
        game.Click(workshop.Slots[2].RecipesButton);
        var window = game.Window<WindowRecipes>();
        var row = window.Recipes.First(row => row.Recipe.StaticRecipe.Id == id);
        if (window.TabOf(row.Recipe.StaticRecipe) is { } tab)
            game.Click(tab);
        return row;
    }

    /// <summary>
    /// The abilities tab has to be opened first, because Find looks among shown nodes and would
    /// time out waiting for the Freezing card.
    /// </summary>
    private static void ShowHint(TestGame game, WindowUpgrade window)
    {
        game.Click(window.AbilitiesTab);
        game.Click(game.Find<WindowUpgradeAbilitiesPanelAbility>(card => card.Type == AbilityType.Freezing).HintButton);
    }
}

/*
 * Builds a tree of developer menus whose commands act on the current player, the static data, the
 * ads and the notifications. The input controls are created once with the panel, and Fill and its
 * helpers place those same controls beside the buttons that read them. A command reads its
 * controls when it runs, so a number or choice has to be entered before the button is pressed.
 * Commands that restart the game do so last, after their change is made.
 */
namespace Vantorel.Deepward;

/// <summary>The console in the village and on the map: commands that change the profile directly.</summary>
public sealed class VillageSceneDeveloperPanel(DeveloperController controller) : DeveloperPanel(controller)
{
    /// <summary>
    /// Shared by the gold, crystal, item and artefact commands, so one typed number serves
    /// whichever of them is pressed next.
    /// </summary>
    private readonly DeveloperControlPanelInputField _amount = controller.AddInputField("0");
    /// <summary>
    /// On means add and off means remove; it starts on. Currencies and items obey it, while
    /// SetArtefacts ignores it.
    /// </summary>
    private readonly DeveloperControlPanelToggleItem _adds = controller.AddToggle(null, "Increment/Decrement", true);
    private readonly DeveloperControlPanelInputField _chestLevel = controller.AddInputField("0");
    private readonly DeveloperControlPanelInputField _tier = controller.AddInputField("0");
    private readonly DeveloperControlPanelInputField _rating = controller.AddInputField("0");
    /// <summary>
    /// The names come in the order of the enum's values, and SetTutorialStep passes on the chosen
    /// position, not the name. Position and step id agree only while the values run from 0 without
    /// gaps.
    /// </summary>
    private readonly DeveloperControlPanelDropDownItem _tutorialStep = controller.AddDropDown(
        "Tutorial Step",
        Enum.GetNames<TutorialStepIds>()
    );
    /// <summary>
    /// The ids are read once, while the panel is constructed, so Game.Player must exist by then.
    /// Positions here have to match those in QuestList, because OnChosenQuest looks the quest up by
    /// position.
    /// </summary>
    private readonly DeveloperControlPanelDropDownItem _quest = controller.AddDropDown(
        "Quest",
        Player.Quests.QuestList.ConvertAll(quest => quest.StaticQuest.Id)
    );

    /// <summary>
    /// Read anew at each use instead of being kept, so a command works on the player that Game
    /// holds at that moment.
    /// </summary>
    private static Player Player => Game.Player;

    /// <summary>
    /// The submenus are given functions, not finished arrays, so their contents are built only when
    /// such a function is called. A call creates new buttons but reuses the input controls held in
    /// the fields.
    /// </summary>
    public override DeveloperControlPanelItem[] Fill() =>
        [
            Menu("Currency/Items", FillCurrency),
            Menu("Gifts/Chests", FillChests),
            Menu("Tiers/Mines", () => [_tier, Command("Open Tier", OpenTiers)]),
            Menu("Tutorial", FillTutorial),
            Menu("PvP", () => [_rating, Command("Set pvp rating", () => Player.Pvp.SetRating(_rating.ReadNumber()))]),
            Menu("Skills/Abilities", () => [Command("Drop Skills/Abilities", DropSkills)]),
            Menu("Shop", () => [Command("Get all offers", AddOffers)]),
            Menu("Items", () => [Command("Get all pick", CreatePickaxes), Command("Get all torches", CreateTorches)]),
            Menu("Quests", FillQuests),
            Menu("System", FillSystem),
            Menu("Profile", () => [Command("Reset all progress", ClearPreferences)]),
        ];

    private DeveloperControlPanelItem[] FillCurrency() =>
        [
            _amount,
            _adds,
            Command("Add/Remove Gold", () => ChangeCurrency(CurrencyType.Gold, IncomeSourceType.FromBuy)),
            Command("Add/Remove Crystals", () => ChangeCurrency(CurrencyType.Crystals, IncomeSourceType.FromCheating)),
            Command("Add/Remove items", ChangeItems),
            Command("Set Artefacts", SetArtefacts),
        ];

    /// <summary>
    /// Gift numbers count from 0. The simple command passes the count of opened gifts, so after 2
    /// gifts it asks for number 2, the third; the rare one asks for the last of the day, number 4
    /// if DailyCount is 5.
    /// </summary>
    private DeveloperControlPanelItem[] FillChests() =>
        [
            Command("Get simple gift (if not day limit)", () => OpenGift(Player.Gifts.OpenedCount)),
            Command("Get rare gift (if not day limit)", () => OpenGift(Game.StaticData.Configs.Gifts.DailyCount - 1)),
            _chestLevel,
            Command("Get Simple Chest by level", () => AddChest(ChestType.Simple)),
            Command("Get Rare Chest, by level", () => AddChest(ChestType.Royal)),
        ];

    private DeveloperControlPanelItem[] FillTutorial() =>
        [_tutorialStep, Command("Set tutorial step", SetTutorialStep), Command("Skip tutorial", SetTutorialStep)];

    /// <summary>
    /// The egg really goes into the inventory, whereas the gift and chest commands only publish an
    /// event and hand nothing out here.
    /// </summary>
    private DeveloperControlPanelItem[] FillQuests() =>
        [
            Command("Get Chicken egg", () => Player.Inventory.Add(new Item("chiken_egg", 1), IncomeSourceType.FromBuy)),
            Command("Add Gift to Quests", () => EventManager.Instance.Publish(new GiftOpenEvent())),
            Command("Add Simple Chest to Quests", () => CountChest(ChestType.Simple)),
            Command("Add Rare Chest to Quests", () => CountChest(ChestType.Royal)),
            Note("Select quest"),
            _quest,
            Note("Commands"),
            OnChosenQuest("Activate Quest", quest => quest.SetActivate()),
            OnChosenQuest("Start quest", quest => quest.SetStart()),
            OnChosenQuest("Complete quest", quest => quest.SetComplete()),
            OnChosenQuest("Reset(until restart) quest", quest => quest.SetReset()),
            Note("Common"),
            OnEveryQuest("Activate ALL Quests", quest => quest.SetActivate()),
            OnEveryQuest("Complete ALL Quests", quest => quest.SetComplete()),
            OnEveryQuest("Start ALL Quests", quest => quest.SetStart()),
            OnEveryQuest("Deactivate ALL Quests", quest => quest.SetReset()),
        ];

    private DeveloperControlPanelItem[] FillSystem() =>
        [
            Command("Show rewarded ads", () => Game.Ads.ShowRewardedVideo(AdSource.UnlockTorch)),
            Command("Show interstitial ads", () => Game.Ads.ShowInterstitialVideo(withCoolDown: false)),
            Command("Restart", Restart),
            Command("Clear Player Prefs", ClearPreferences),
            Menu("Loc Push Notifications", () =>
                [Command("Clear push", ClearReminders), Command("Check Local push", SendReminder)]
            ),
            Menu("IAP", () => [Idle("Check all iaps write to console")]),
        ];

    /// <summary>
    /// The toggle gives the direction and the typed amount is passed on unchanged: 500 with the
    /// toggle off calls Remove with 500, not Add with -500. The source is used only when adding.
    /// </summary>
    private void ChangeCurrency(CurrencyType type, IncomeSourceType source)
    {
        var currency = new Currency(type, _amount.ReadNumber());
        if (_adds.IsOn)
            Player.Wallet.Add(currency, source);
        else
            Player.Wallet.Remove(currency);
    }

    /// <summary>
    /// Goes through the whole resource table with one amount: 10 adds 10 of each resource, or asks
    /// to remove 10 of each when the toggle is off.
    /// </summary>
    private void ChangeItems()
    {
        var amount = _amount.ReadNumber();
        foreach (var item in Game.StaticData.Resources.Select(resource => new Item(resource.Id, amount)))
        {
            if (_adds.IsOn)
                Player.Inventory.Add(item, IncomeSourceType.FromPvp);
            else
                Player.Inventory.Remove(item, SpendType.Using);
        }
    }

    /// <summary>
    /// Sets a total instead of changing it by a difference: the whole balance is removed before the
    /// typed amount is added, so 12 typed over a balance of 30 gives 12, not 42.
    /// </summary>
    private void SetArtefacts()
    {
        var amount = _amount.ReadNumber();
        Player.Artefacts.Remove(Player.Artefacts.Amount);
        Player.Artefacts.Add(amount);
    }

    private static void OpenGift(int number) => WindowManager.Instance.Show<WindowOpenGift>().Initialize(number);

    private void AddChest(ChestType type)
    {
        // A chest of a level that the tables lack could be saved, but never opened.
        var level = _chestLevel.ReadNumber();
        // Levels count from 0 and must stay below the number of tiers: with 12 tiers, 0 to 11 are
        // accepted, while -1 and 12 only log an error.
        if (level >= 0 && level < Game.StaticData.Tiers.Count)
            Player.Burglar.AddChest(type, level);
        else
            Log.Error($"There is no chest of level {level}");
    }

    /// <summary>
    /// Opens the closed tiers whose number is at most one above the typed one: 2 reaches tiers up
    /// to number 3. Open tiers are skipped, so repeating the command does not open them twice.
    /// </summary>
    private void OpenTiers()
    {
        var number = _tier.ReadNumber();
        foreach (var tier in Player.Dungeon.Tiers.Where(tier => tier.Number - 1 <= number && !tier.IsOpen))
            tier.Open(dev: true);
    }

    private void SetTutorialStep()
    {
        Player.SetTutorialStep(_tutorialStep.Value);
        Restart();
    }

    private static void DropSkills()
    {
        Player.Abilities.Drop();
        Player.Skills.Drop();
        Restart();
    }

    /// <summary>
    /// Picks the special offers out of the static shop packs and hands the shop their ids, not the
    /// packs themselves.
    /// </summary>
    private static void AddOffers()
    {
        foreach (var pack in Game.StaticData.ShopPacks.Where(pack => pack.Type == ShopPackType.SpecialOffer))
            Player.Shop.AddShopOffer(pack.Id);
    }

    private static void CreatePickaxes()
    {
        foreach (var pickaxe in Player.Blacksmith.Pickaxes)
            pickaxe.Create(force: true);
    }

    private static void CreateTorches()
    {
        foreach (var torch in Player.TorchesMerchant.Torches)
            torch.Create(force: true);
    }

    private static void CountChest(ChestType type) => EventManager.Instance.Publish(new OpenChestEvent(type));

    /// <summary>
    /// The quest is looked up when the button is pressed, so a later choice in the dropdown counts.
    /// A position outside the list, as with an empty list, gives null and the command does nothing.
    /// </summary>
    private DeveloperControlPanelButtonItem OnChosenQuest(string text, Action<Quest> action) => Command(text, () =>
        {
            if (Player.Quests.QuestList.ElementAtOrDefault(_quest.Value) is { } quest)
                action(quest);
        });

    /// <summary>
    /// Works on a copy of the list, because an action that added or removed quests would otherwise
    /// break the loop over it.
    /// </summary>
    private static DeveloperControlPanelButtonItem OnEveryQuest(string text, Action<Quest> action) =>
        Command(text, () => Player.Quests.QuestList.ToList().ForEach(action));

    /// <summary>
    /// The deletion is saved before the restart, so the game does not start again ahead of the
    /// write.
    /// </summary>
    private static void ClearPreferences()
    {
        Preferences.DeleteAll();
        Preferences.Save();
        Restart();
    }

    private static void ClearReminders()
    {
        Game.Controllers.LocalPushNotificationsController.Clear();
        Game.Controllers.LocalPushNotificationsController.SaveResetNotification();
    }

    /// <summary>
    /// The due time is local and five seconds ahead: a press at 12:00:00 asks for 12:00:05.
    /// </summary>
    private static void SendReminder() =>
        App.Instance.Services.LocalPushNotificationsService.Push(
            "Hello world",
            "Test Push",
            Clock.LocalNow.AddSeconds(5)
        );
}

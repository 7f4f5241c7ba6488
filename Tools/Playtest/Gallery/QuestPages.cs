/*
 * Lists the gallery's pages about quests: opening dialogues, discovery windows, the quest board in
 * several states, the reward window, the tracking panel in a mine and the quest panel in the
 * village. Pages turns the id lists into pages through Opening and an inline lambda, while Board
 * picks one quest out of the Busy profile. The gallery finds the class by its interface and
 * refuses two pages of one name, so windows shown more than once are told apart by a variant.
 */
namespace Vantorel.Playtest;

public sealed class QuestPages : IGalleryPages
{
    /// <summary>
    /// Board looks its quest up among the started ones of a game with this profile, so an id shown
    /// through Board has to be added here too.
    /// </summary>
    private static readonly Profile Busy = Profiles
        .Middle.WithQuest("ninth_roll_call", tracked: true)
        .WithQuest("borin_heirloom", tasksDone: 1)
        .WithQuest("valeri_rusty_digger", tasksDone: 1)
        .WithQuest("zafira_appraisal", tracked: true)
        .WithQuest("fitch_alibi")
        .WithQuest("encelad_cousins", tracked: true);

    private static readonly string[] Openings =
    [
        "borin_heirloom",
        "zafira_horns",
        "valeri_flare",
        "fitch_practice",
        "encelad_joke",
    ];

    private static readonly string[] Discoveries =
    [
        "ninth_lamp",
        "valeri_rusty_digger",
        "ninth_roll_call",
        "ninth_frozen_cart",
        "ninth_map",
        "fitch_nine_locks",
        "borin_first_anvil",
        "ninth_deep_lantern",
    ];

    public IEnumerable<Page> Pages =>
        [
            .. Openings.Select(Opening),
            .. Discoveries.Select(id =>
                Page.Window<WindowNewDiscover>(window => window.Initialize(id, $"{id}_discovery"), variant: id)
            ),
            Page.Window<WindowDailyTasksQuest>(board => board.OpenDaily(), Busy, withCurrencies: true),
            Page.Window<WindowDailyTasksQuest>(board => board.OpenQuests(), Profiles.New, variant: "first"),
            Board("ninth_roll_call"),
            Board("borin_heirloom"),
            Board("valeri_rusty_digger"),
            Board("zafira_appraisal"),
            Board("encelad_cousins"),
            Page.Window<WindowQuestReward>(window =>
                window.Initialize(
                    [new Item("tnt_1", 2)],
                    [new Currency(CurrencyType.Gold, 7400), new Currency(CurrencyType.Crystals, 10)]
                )
            ),
            new(
                nameof(WindowQuestTracking),
                () => TestGame.InMine(11, 0, Busy),
                game => game.Player.Inventory.Add(new Item("shift_badge", 1), IncomeSourceType.FromMining)
            ),
            new(nameof(VillageSceneQuestPanel), () => TestGame.InVillage(Busy)),
        ];

    /// <summary>
    /// The id also makes the dialogue's key: zafira_horns opens the dialogue zafira_horns_start.
    /// </summary>
    private static Page Opening(string questId) =>
        Page.Window<WindowDialogue>(
            window => window.Initialize(new Dialogue($"{questId}_start"), null),
            variant: questId
        ) with
        {
            Settle = 3.5f,
        };

    /// <summary>
    /// Single throws when the quest is not among the started ones, or is there twice, so the page
    /// fails instead of showing the wrong quest.
    /// </summary>
    private static Page Board(string questId) =>
        Page.Window<WindowDailyTasksQuest>(
            board =>
                board.ForceSelectQuest(Game.Player.Quests.Started.Single(quest => quest.StaticQuest.Id == questId)),
            Busy,
            withCurrencies: true,
            variant: questId
        );
}

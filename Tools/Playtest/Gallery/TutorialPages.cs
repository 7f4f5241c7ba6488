/*
 * Lists a page for each text the tutorial shows, and two more for moments that need a script of
 * their own. Hints unfolds the Lessons table: each key becomes a page that starts a game after the
 * lesson's step and lets a Newcomer play until the text is on screen. The keys of a lesson are
 * played from the same starting point, so a later key takes a longer play and no page depends on
 * another.
 */
using static CommonDLL.Static.TutorialStepIds;

namespace Vantorel.Playtest;

/// <summary>Everything that the tutorial points at, in the order a newcomer meets it.</summary>
public sealed class TutorialPages : IGalleryPages
{
    // The last step done, the mine to start in, and the texts that follow from there.
    private static readonly (TutorialStepIds After, int? Mine, string[] Keys)[] Lessons =
    [
        (ShowCinematic, 0, ["mining_attack_points", "mining_resources"]),
        (LearnMiningBasic, null, ["step_blacksmith_greeting_line2", "hint_forge"]),
        (BlacksmithGreeting, null, ["step_create_pickaxe_first_part_3", "hint_close_forge", "hint_mine_for_stone"]),
        (CreatePickaxeFirstPart, null, ["hint_next_mine", "hint_door", "hint_to_village"]),
        (CompleteSecondMine, null, ["step_gift_resources_2", "hint_workshop", "hint_recipes", "hint_recipe"]),
        (PickUpGiftedResources, null, ["hint_amount", "hint_hurry", "hint_collect", "hint_take_ingots"]),
        (
            CraftResourcesSecondPart,
            null,
            ["step_create_pickaxe_second_part_1", "hint_forge_pickaxe", "hint_select_pickaxe"]
        ),
        (CreatePickaxeSecondPart, 2, ["hint_found_chest", "hint_send_chest"]),
        (FindChest, null, ["hint_burglar", "hint_chest", "hint_start_breaking", "hint_chest_again", "hint_open_now"]),
        (ForceOpenChest, null, ["step_pick_up_gifted_artefacts_4", "hint_upgrades", "hint_first_damage"]),
        (
            PickUpGiftedArtefacts,
            null,
            ["hint_close_upgrades", "hint_tasks", "hint_task_reward", "hint_quests_tab", "hint_close_tasks"]
        ),
        (ShowDailyTasks, 3, ["hint_ability", "hint_go_on"]),
        (FirstEnergyAbility, null, ["hint_last_mine", "step_boss_meeting_line1"]),
        (
            BossMeeting,
            5,
            [
                "hint_boss_upgrades",
                "hint_boss_damage",
                "hint_back_to_boss",
                "hint_gate",
                "hint_open_tier",
                "hint_visitor",
            ]
        ),
        (UnlockTier, null, ["step_encelad_appear_line1", "hint_open_tier", "step_second_tier_line2"]),
    ];

    public IEnumerable<Page> Pages =>
        [
            .. Hints,
            new("Tutorial-EnceladFlies", () => TestGame.AfterStep(ShowDailyTasks), WatchTheSky) { Settle = 0 },
            new(
                "Tutorial-ShopPurchase",
                () => TestGame.AfterStep(ShowDailyTasks, profile => profile.With(CurrencyType.Crystals, 5000)),
                AskToBuyPotions
            )
            {
                // Time for the question to come in after the last click, before the picture is
                // taken.
                Settle = 1,
            },
        ];

    // The way to the mine is pointed at in the village all the while, and must not show on the shop or its question.
    private static void AskToBuyPotions(TestGame game)
    {
        // The section is scrolled to the top of the list before the potion's button in it is
        // clicked.
        game.OpenShop(shop => shop.EtcTab);
        var header = game.Find<WindowShopEtcHeaderItem>(section => section.Key == "Potion");
        if (header.FindAbove<ScrollView>() is { } list)
            list.Offset = list.Content.CanvasRect.Top - header.CanvasRect.Top;
        game.Click(game.Goods("shop_pack_potion_damage").BuyButton);
        game.Window<WindowCurrencySpendConfirm>();
    }

    /// <summary>
    /// The name holds the step's number in two digits and a letter for the key's place: the second
    /// key of a step numbered 7 gets 07b. The gallery sorts by name, so this keeps the pages in the
    /// tutorial's order, and it keeps hint_open_tier, which two lessons use, from giving two pages
    /// one name. Keys with "_line" settle for 4 seconds, the others for 0.8.
    /// </summary>
    private static IEnumerable<Page> Hints =>
        Lessons.SelectMany(lesson =>
            lesson.Keys.Select(
                (key, index) =>
                    new Page(
                        $"Tutorial-{(int)lesson.After:00}{(char)('a' + index)}-{key}",
                        () => TestGame.AfterStep(lesson.After, inMine: lesson.Mine),
                        game => PlayUntilShown(game, "tutorial_" + key)
                    )
                    {
                        Settle = key.Contains("_line") ? 4 : 0.8f,
                    }
            )
        );

    private static void WatchTheSky(TestGame game)
    {
        // Waits until the first rig in the sky is within 20 of x = 500, so between 480 and 520.
        // The page's Settle is 0 because any further frame would let it fly on before the picture.
        var sky = game.Village.World.FlyingRect;
        game.WaitUntil(() => MathF.Abs(sky.FindAll<Rig>()[0].CanvasCenter.X - 500) < 20, timeout: 70);
    }

    /// <summary>
    /// The label must hold the whole localized text, not just a part of it. The key comes here with
    /// its "tutorial_" prefix already on.
    /// </summary>
    private static void PlayUntilShown(TestGame game, string key) =>
        new Newcomer(game) { IsHasty = true }.PlayUntil(
            () => Scenes.FindAll<Label>().Exists(label => label.Text == key.Localized() && IsInSight(label)),
            key
        );

    /// <summary>
    /// False only for a label under a pointer whose Spot is null. A label with no pointer above it
    /// passes, since null does not match the inner pattern, and so does one whose pointer has a
    /// spot.
    /// </summary>
    private static bool IsInSight(Label label) => label.FindAbove<TutorialPointer>() is not { Spot: null };
}

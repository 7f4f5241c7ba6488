/*
 * Declares the story quests and turns them into game data. Each line's method builds its QuestPlan
 * objects once, when the static field Lines is initialized; the goals come from the factory
 * methods of Goal. AddTo then writes quests, tasks, goals and drop sources into the static data,
 * while Wordings supplies the goal texts for the text table. Both walk the same plans, so the goal
 * ids in the data match the keys of the texts. The plans are mutable builders, and the order of
 * some calls matters, as the comments on the lines explain.
 */
using static CommonDLL.Static.CharacterType;
using static CommonDLL.Static.QuestTaskGoalCollectSourceType;
using static Vantorel.Content.Goal;

namespace Vantorel.Content;

/// <summary>The story lines. The quests of a line are offered one after another; their dialogues are in the Story folder.</summary>
public static class QuestData
{
    /// <summary>
    /// A const, so it is ready when the initializer of Lines runs the methods that use it.
    /// </summary>
    private const string Dynamite = "tnt_1";

    // A line's filter also picks the hint that the game makes from a quest's goals.
    private static readonly (string Owner, string Filter, QuestPlan[] Quests)[] Lines =
    [
        ("NinthShift", "Collect", NinthShift()),
        (nameof(Blacksmith), "Ore", Borin()),
        (nameof(Valeri), "Ore", Inventions()),
        (nameof(Merchant), "Collect", Zafira()),
        (nameof(Burglar), "Collect", Fitch()),
        (nameof(Encelad), "Kill", Trials()),
    ];

    /// <summary>
    /// Yields texts only for goals that carry a Wording, which are those made by Visit, OpenTier,
    /// Reach and TalkTo. The key is the goal's id: OpenTier(2) in the second step of first_descent
    /// gives first_descent_step2_goal1 with "Open tier 2". A text sheet that uses such a key with
    /// other words is reported as a mistake by TextTable.
    /// </summary>
    public static IEnumerable<Translation> Wordings =>
        Lines.SelectMany(line => line.Quests).SelectMany(quest => quest.Wordings);

    /// <summary>
    /// Appends to the lists without looking for existing entries, so a second call on the same data
    /// would double the quests. Owner and filter belong to the line rather than to the plan, which
    /// is why they are handed over only here. Quests keep the order in which their line lists them.
    /// </summary>
    public static void AddTo(StaticData data)
    {
        foreach (var (owner, filter, quests) in Lines)
        {
            foreach (var quest in quests)
                quest.AddTo(data, owner, filter);
        }

        // Tells where quest items drop. The first argument must equal the item key in a Collect
        // goal, and nothing here compares the two, so rename both together. An item may have
        // several rows: map_scrap, wanted four times by ninth_map, comes from spider_5 as well as
        // demon_5. Rows of MonsterType take a name such as "Spider", rows of MonsterId a full id
        // such as "spider_3".
        data.QuestTaskGoalsCollect.AddRange([
            Drop("spider_silk", 80, QuestTaskGoalCollectSourceType.MonsterType, "Spider"),
            Drop("golem_heart", 80, QuestTaskGoalCollectSourceType.MonsterType, "Golem"),
            Drop("demon_horn", 80, QuestTaskGoalCollectSourceType.MonsterType, "Demon"),
            Drop("shift_badge", 100, MonsterId, "spider_3"),
            Drop("map_scrap", 100, MonsterId, "spider_5"),
            Drop("map_scrap", 100, MonsterId, "demon_5"),
            Drop("brass_gear", 100, MonsterId, "spider_6"),
        ]);
    }

    /// <summary>
    /// The number after the id is the tier that the quest waits for, and it also scales the gold:
    /// Pays(gold: 1200) at tier 2 stores Curve.Gold(1200, 1), while crystals are stored as given.
    /// Noted marks the step just before it, so it must follow a Step and not precede the first. In
    /// ninth_deep_lantern, EndsWithDiscovery has to come after GivenBy, because both set EndMethod
    /// and the later call wins. Quests without GivenBy, such as ninth_lamp, get no start or end
    /// dialogue from their plan.
    /// </summary>
    private static QuestPlan[] NinthShift() =>
        [
            // Starts without a word, so that the tutorial has a quest to show, and cannot end before the tutorial does.
            new QuestPlan("first_descent", 1)
                .Epic()
                .Step(KillBoss(1))
                .Noted()
                .Step(OpenTier(2))
                .Hint("boss")
                .Pays(gold: 2000, crystals: 5),
            new QuestPlan("ninth_lamp", 2)
                .FoundInMine()
                .Step(TalkTo(Lupis))
                .Noted()
                .Step(TalkTo(Blacksmith))
                .Hint("ghost")
                .Pays(gold: 1200, crystals: 5),
            new QuestPlan("ninth_foreman", 4)
                .GivenBy(Blacksmith)
                .Step(TalkTo(Brokhard))
                .Hint("ghost")
                .Pays(gold: 1500)
                .Gives(Dynamite, 2),
            new QuestPlan("ninth_poet", 6)
                .GivenBy(Merchant)
                .Step(Reach(6, 3, 7), TalkTo(Velmir))
                .Hint("ghost")
                .Pays(gold: 1500, crystals: 10),
            new QuestPlan("ninth_roll_call", 11)
                .FoundInMine()
                .Step(Collect("shift_badge", 4))
                .Noted()
                .Step(TalkTo(Valeri))
                .Pays(crystals: 10)
                .Gives("lampboy_torch"),
            new QuestPlan("ninth_frozen_cart", 17)
                .FoundInMine()
                .Step(Kill("golem_4", 2), KillBoss(17))
                .Noted()
                .Step(TalkTo(Burglar))
                .Hint("boss")
                .Pays(gold: 3500),
            new QuestPlan("ninth_map", 23)
                .FoundInMine()
                .Step(Collect("map_scrap", 4))
                .Noted()
                .Step(TalkTo(Encelad))
                .Pays(gold: 2000, crystals: 15),
            new QuestPlan("ninth_report", 38)
                .GivenBy(Blacksmith)
                .Step(Reach(38, 4, 8))
                .Noted()
                .Step(TalkTo(Encelad))
                .Hint("section")
                .Pays(gold: 2500, crystals: 20),
            new QuestPlan("ninth_deep_lantern", 50)
                .Epic()
                .GivenBy(Encelad)
                .Step(TalkTo(Blacksmith), TalkTo(Valeri))
                .Step(KillBoss(50))
                .EndsWithDiscovery()
                .Hint("boss")
                .Pays(gold: 6000, crystals: 100),
        ];

    /// <summary>
    /// Goals within one Step open together, while each further Step requires the task before it. So
    /// borin_heirloom starts its wait of 180 seconds only after the jade ingots and the gold ore
    /// are in, and borin_grip asks for the training after the hilt. FromMine(2) adds a mine to the
    /// tier condition of borin_fuel. FoundInMine and GivenBy can be combined in either order, as in
    /// borin_first_anvil: the first sets how the quest is activated, the second who starts and ends
    /// it.
    /// </summary>
    private static QuestPlan[] Borin() =>
        [
            new QuestPlan("borin_fuel", 2).FromMine(2).GivenBy(Blacksmith).Step(Collect("tin_ore", 8)).Pays(gold: 1500),
            new QuestPlan("borin_grip", 5)
                .GivenBy(Blacksmith)
                .Step(MakeHilt("amber_hilt"))
                .Step(Train(SkillType.Damage, 14))
                .Hint("hilt")
                .Pays(gold: 2000)
                .Gives(ItemData.DamagePotion),
            new QuestPlan("borin_heirloom", 9)
                .GivenBy(Blacksmith)
                .Step(Collect("jade_ingot", 2), Collect("gold_ore", 8))
                .Noted()
                .Step(WaitMinutes(3))
                .Hint("ingots")
                .Pays(crystals: 5)
                .Gives("foreman_pickaxe"),
            new QuestPlan("borin_pearl", 14)
                .GivenBy(Blacksmith)
                .Step(Forge("pearl_pickaxe"))
                .Hint("forge")
                .Pays(gold: 2500, crystals: 5),
            new QuestPlan("borin_nails", 19)
                .GivenBy(Blacksmith)
                .Step(Collect("platinum_ingot", 2), Collect("nickel_ingot", 2))
                .Pays(gold: 3500),
            new QuestPlan("borin_first_anvil", 36)
                .FoundInMine()
                .GivenBy(Blacksmith)
                .Step(Collect("obsidian_ingot", 2), Collect("cinnabar_ore", 10))
                .Pays(gold: 3000, crystals: 15),
            new QuestPlan("borin_hook", 47)
                .GivenBy(Blacksmith)
                .Step(Collect("orichalcum_ingot", 3))
                .Noted()
                .Step(WaitMinutes(5))
                .Hint("ingots")
                .Pays(crystals: 30)
                .Gives("shop_chest_greatness"),
        ];

    /// <summary>
    /// Epic frees valeri_flare and valeri_rusty_digger from waiting for earlier quests of the line,
    /// so the features they unlock aren't held up by it. Unlocks replaces the list of features, so
    /// a second call in one plan would drop the first feature. Gives stores amounts by item:
    /// different items add up, but the same item given twice keeps only the last amount. Noted in
    /// valeri_heart follows the first step, so it refers to the text valeri_heart_step1_done.
    /// </summary>
    private static QuestPlan[] Inventions() =>
        [
            new QuestPlan("valeri_flare", 2)
                .Epic()
                .FromMine(2)
                .GivenBy(Valeri)
                .Step(Collect("copper_ore", 6), Collect("tin_ore", 4))
                .Pays(gold: 600)
                .Unlocks(FeaturesType.TorchAbility),
            new QuestPlan("valeri_rusty_digger", 3)
                .Epic()
                .FoundInMine()
                .GivenBy(Valeri)
                .Step(Collect("tin_ingot", 2), Collect("iron_ore", 6))
                .Step(WaitMinutes(3))
                .Pays(gold: 600)
                .Unlocks(FeaturesType.AutoMiner),
            new QuestPlan("valeri_field_test", 5)
                .GivenBy(Valeri)
                .Step(Train(SkillType.Fortune, 3))
                .Step(MakeTorch("tar_torch"))
                .Hint("torch")
                .Pays(gold: 1500, crystals: 10),
            new QuestPlan("valeri_heart", 12)
                .GivenBy(Valeri)
                .Step(Collect("golem_heart", 2))
                .Noted()
                .Step(TalkTo(Encelad))
                .Hint("golems")
                .Pays(gold: 2000)
                .Gives(Dynamite, 3),
            new QuestPlan("valeri_cold_fire", 21)
                .GivenBy(Valeri)
                .Step(Collect("sulphur_ore", 12), Collect("foxfire_ore", 5))
                .Pays(gold: 2000)
                .Gives(Dynamite, 5),
            new QuestPlan("valeri_clockwork", 26)
                .GivenBy(Valeri)
                .Step(Collect("brass_gear", 4))
                .Noted()
                .Step(WaitMinutes(2))
                .Hint("gears")
                .Pays(crystals: 10)
                .Gives("clockwork_pickaxe"),
            new QuestPlan("valeri_lens", 44)
                .GivenBy(Valeri)
                .Step(Collect("ghostglass_ingot", 2), Collect("diamond_ore", 8))
                .Pays(gold: 3500, crystals: 20),
        ];

    /// <summary>
    /// Pay takes its amount as it stands, unlike Pays, so zafira_venture calls Curve.Gold itself.
    /// The 7 there is the quest's tier 8 less 1, the same step that Pays uses for the reward of
    /// 4500; if the quest moves to another tier, change the 7 too, or price and reward will be
    /// scaled differently. In zafira_appraisal the crystals aren't scaled: the player pays 5 and
    /// gets 25, a gain of 20.
    /// </summary>
    private static QuestPlan[] Zafira() =>
        [
            new QuestPlan("zafira_silk", 2)
                .FromMine(4)
                .GivenBy(Merchant)
                .Step(Collect("spider_silk", 2))
                .Pays(gold: 1500)
                .Gives(ItemData.HealthPotion),
            new QuestPlan("zafira_samples", 4).GivenBy(Merchant).Step(OpenGifts(2)).Hint("gifts").Pays(crystals: 10),
            new QuestPlan("zafira_venture", 8)
                .GivenBy(Merchant)
                .Step(Pay(CurrencyType.Gold, Curve.Gold(2000, 7)))
                .Noted()
                .Step(WaitMinutes(10))
                .Hint("gold")
                .Pays(gold: 4500),
            new QuestPlan("zafira_horns", 18)
                .GivenBy(Merchant)
                .Step(Collect("demon_horn", 3))
                .Step(TalkTo(Blacksmith))
                .Hint("demons")
                .Pays(gold: 2500)
                .Gives(ItemData.EnergyPotion, 2),
            new QuestPlan("zafira_appraisal", 31)
                .GivenBy(Merchant)
                .Step(Collect("amethyst_ore", 10), Pay(CurrencyType.Crystals, 5))
                .Hint("crystals")
                .Pays(crystals: 25),
            new QuestPlan("zafira_oil", 41)
                .GivenBy(Merchant)
                .Step(Collect("fossil_ore", 15), Collect("spider_silk", 3))
                .Hint("spiders")
                .Pays(gold: 3000)
                .Gives("shop_chest_sorcerer"),
        ];

    /// <summary>
    /// A goal may lie beyond the tier at which its quest is offered. fitch_last_lock waits for tier
    /// 48, then asks for tier 49 to be opened, and only then for section 8 of mine 5 there;
    /// swapping those steps would ask for a place before its tier is open. Train passes the level
    /// itself as the target, so both skills in fitch_light_touch aim at 16.
    /// </summary>
    private static QuestPlan[] Fitch() =>
        [
            new QuestPlan("fitch_practice", 3)
                .GivenBy(Burglar)
                .Step(OpenChests(ChestType.Simple, 2))
                .Hint("chests")
                .Pays(gold: 1000, crystals: 5),
            new QuestPlan("fitch_alibi", 7)
                .GivenBy(Burglar)
                .Step(TalkTo(Blacksmith), TalkTo(Merchant))
                .Noted()
                .Step(TalkTo(Valeri))
                .Hint("village")
                .Pays(gold: 1000)
                .Gives(Dynamite, 2),
            new QuestPlan("fitch_royal", 13)
                .GivenBy(Burglar)
                .Step(OpenChests(ChestType.Royal, 1))
                .Hint("chests")
                .Pays(crystals: 10)
                .Gives("shop_chest_miner"),
            new QuestPlan("fitch_light_touch", 22)
                .GivenBy(Burglar)
                .Step(Train(SkillType.Crit, 16), Train(SkillType.Fortune, 16))
                .Hint("skills")
                .Pays(gold: 3500),
            new QuestPlan("fitch_nine_locks", 29)
                .FoundInMine()
                .GivenBy(Burglar)
                .Step(KillBoss(29))
                .Noted()
                .Step(OpenChests(ChestType.Simple, 3))
                .Hint("boss")
                .Pays(gold: 2500, crystals: 20),
            new QuestPlan("fitch_last_lock", 48)
                .GivenBy(Burglar)
                .Step(OpenTier(49))
                .Step(Reach(49, 5, 8))
                .Hint("section")
                .Pays(gold: 3000, crystals: 25),
        ];

    /// <summary>
    /// Quests without a Hint, here encelad_cousins and encelad_joke, are left with the hint made
    /// under the line's "Kill" filter. encelad_dreams waits for tier 24 but ends with the boss of
    /// tier 25, so its target can't be worked out from the quest's own tier. Kill takes monster ids
    /// as plain text, and a misspelt one isn't noticed here. Visit has no built-in wording, so the
    /// arena quest brings both languages along.
    /// </summary>
    private static QuestPlan[] Trials() =>
        [
            new QuestPlan("encelad_arena", 3)
                .FromMine(3)
                .GivenBy(Encelad)
                .Step(Visit("PvpMine", new("Fight in the arena", "Выйди на арену")))
                .Hint("arena")
                .Pays(gold: 800)
                .Gives("shard_1"),
            new QuestPlan("encelad_cousins", 7)
                .GivenBy(Encelad)
                .Step(Kill("golem_2", 2), Kill("spider_2", 2))
                .Pays(gold: 2000)
                .Gives("shard_2"),
            new QuestPlan("encelad_water", 15)
                .GivenBy(Encelad)
                .Step(KillBoss(15))
                .Hint("boss")
                .Pays(gold: 2000, crystals: 10),
            new QuestPlan("encelad_dreams", 24)
                .GivenBy(Encelad)
                .Step(Kill("demon_5", 2))
                .Step(KillBoss(25))
                .Hint("boss")
                .Pays(gold: 2500)
                .Gives("shard_6"),
            new QuestPlan("encelad_joke", 33)
                .GivenBy(Encelad)
                .Step(Kill("demon_7", 2), Kill("golem_7", 2))
                .Pays(gold: 2500, crystals: 15),
            new QuestPlan("encelad_heralds", 46)
                .GivenBy(Encelad)
                .Step(OpenTier(48))
                .Step(Kill("demon_10", 2))
                .Hint("heralds")
                .Pays(gold: 3000, crystals: 25),
        ];

    /// <summary>
    /// Id holds the item's key rather than a unique row id, which is why two rows may share it.
    /// </summary>
    private static QuestTaskGoalCollect Drop(
        string item,
        int chance,
        QuestTaskGoalCollectSourceType sourceType,
        string source
    ) =>
        new()
        {
            Id = item,
            Chance = chance,
            SourceType = sourceType,
            Source = source,
        };
}

/*
 * Describes one goal of a quest step as a type, a key and a target number. The factory methods
 * turn typed arguments such as a currency or a tier into those plain values, and QuestData calls
 * them inside QuestPlan.Step. Goals whose key has no fitting name of its own also carry a Wording,
 * which QuestPlan publishes under the goal's id.
 */
namespace Vantorel.Content;

/// <summary>A goal as a quest's author writes it. Tiers, mines and sections count from 1, as the player sees them.</summary>
public sealed record Goal(QuestTaskType Type, string Key, int Target = 1)
{
    /// <summary>Shown instead of the key's name and the counter.</summary>
    public Name? Wording { get; init; }

    /// <summary>
    /// Extra conditions copied into the goal's PlacementRequire; empty except for Reach, which puts
    /// its whole destination here.
    /// </summary>
    public Dictionary<QuestRequirementsType, string> Place { get; init; } = [];

    public static Goal Collect(string item, int amount) => new(QuestTaskType.Collect, item, amount);

    public static Goal Pay(CurrencyType currency, int amount) =>
        new(QuestTaskType.CollectCurrency, currency.ToString(), amount);

    public static Goal Kill(string monster, int count) => new(QuestTaskType.Kill, monster, count);

    /// <summary>
    /// Tiers count from 1 but the list from 0: KillBoss(17) looks up Depths.All[16]. A tier of 0 or
    /// one past the end throws while the quests are being built.
    /// </summary>
    public static Goal KillBoss(int tier) => Kill(Depths.All[tier - 1].BossId, 1);

    public static Goal OpenGifts(int count) => new(QuestTaskType.OpenGift, "gifts", count);

    public static Goal OpenChests(ChestType type, int count) => new(QuestTaskType.OpenChests, type.ToString(), count);

    public static Goal MakeHilt(string hilt) => new(QuestTaskType.CreateHilt, hilt);

    public static Goal Forge(string pickaxe) => new(QuestTaskType.CreatePickaxe, pickaxe);

    public static Goal MakeTorch(string torch) => new(QuestTaskType.CreateTorch, torch);

    public static Goal Train(SkillType skill, int level) => new(QuestTaskType.UpgradeSkill, skill.ToString(), level);

    /// <summary>
    /// The target is in seconds, so WaitMinutes(3) stores 180.
    /// </summary>
    public static Goal WaitMinutes(int minutes) => new(QuestTaskType.TimeLeft, "time", minutes * 60);

    public static Goal Visit(string scene, Name wording) => new(QuestTaskType.EnterScene, scene) { Wording = wording };

    /// <summary>
    /// The tier goes into the target and the key stays empty, so the wording has to name the tier.
    /// </summary>
    public static Goal OpenTier(int tier) =>
        new(QuestTaskType.OpenTier, "", tier) { Wording = new($"Open tier {tier}", $"Открой ярус {tier}") };

    /// <summary>
    /// Neither key nor target says where to go: the target stays 1 and the three Place entries hold
    /// the numbers unchanged, counted from 1.
    /// </summary>
    public static Goal Reach(int tier, int mine, int section) =>
        new(QuestTaskType.ReachSection, "")
        {
            Wording = new(
                $"Reach section {section} of tier {tier}, mine {mine}",
                $"Дойди до участка {section}: ярус {tier}, шахта {mine}"
            ),
            Place = new()
            {
                [QuestRequirementsType.Tier] = $"{tier}",
                [QuestRequirementsType.Mine] = $"{mine}",
                [QuestRequirementsType.Section] = $"{section}",
            },
        };

    /// <summary>
    /// The key is the enum's name, while the wording uses the character's own name. A character
    /// without a case here throws, so add the wording before writing a quest that talks to them.
    /// </summary>
    public static Goal TalkTo(CharacterType character) =>
        new(QuestTaskType.Speak, character.ToString())
        {
            Wording = character switch
            {
                CharacterType.Blacksmith => new("Talk to Borin", "Поговори с Борином"),
                CharacterType.Merchant => new("Talk to Zafira", "Поговори с Зафирой"),
                CharacterType.Burglar => new("Talk to Fitch", "Поговори с Фитчем"),
                CharacterType.Valeri => new("Talk to Valeri", "Поговори с Валери"),
                CharacterType.Encelad => new("Talk to Encelad", "Поговори с Энкеладом"),
                CharacterType.Lupis => new("Find Lupis", "Найди Люписа"),
                CharacterType.Brokhard => new("Find Brokhard", "Найди Брокхарда"),
                CharacterType.Velmir => new("Find Velmir", "Найди Вельмира"),
                _ => throw new ContentException($"error: {character} cannot be talked to"),
            },
        };
}

/*
 * Ties the game's effect, ambience and music clips to their asset paths, so that callers use a
 * field instead of spelling a path. The fields are static, so the loads of a class run together
 * when it is initialised, no later than the first read of one of its fields. A load that throws
 * there leaves the class unusable for the rest of the run. Single effects go through Clip, and
 * numbered sets through Variants, which calls Clip for each number. Music is initialised apart
 * from Sounds, so touching an effect does not load the scene music.
 */
namespace Vantorel.Deepward;

/// <summary>The sound effects and ambience loops.</summary>
public static class Sounds
{
    /// <summary>
    /// The path is built from the string, not from the field's name, so the compiler won't notice
    /// when the string and the asset drift apart.
    /// </summary>
    public static readonly AudioClip Birds = Clip("Birds");
    public static readonly AudioClip Flame = Clip("Flame");
    public static readonly AudioClip Wind = Clip("Wind");
    public static readonly AudioClip Click = Clip("Click");
    public static readonly AudioClip OpenWindow = Clip("OpenWindow");
    public static readonly AudioClip CloseWindow = Clip("CloseWindow");
    public static readonly AudioClip Notification = Clip("Notification");
    public static readonly AudioClip Pay = Clip("Pay");
    public static readonly AudioClip Sell = Clip("Sell");
    public static readonly AudioClip CrystalsIncome = Clip("CrystalsIncome");
    public static readonly AudioClip CharacteristicUpgrade = Clip("CharacteristicUpgrade");
    public static readonly AudioClip ChestFound = Clip("ChestFound");
    public static readonly AudioClip OpenChest = Clip("OpenChest");
    public static readonly AudioClip StartBreakingChest = Clip("StartBreakingChest");
    public static readonly AudioClip GiftReady = Clip("GiftReady");
    public static readonly AudioClip OpenGift = Clip("OpenGift");
    public static readonly AudioClip BlacksmithCharacterHammer = Clip("BlacksmithCharacterHammer");
    public static readonly AudioClip WorkshopSlotSetRecipe = Clip("WorkshopSlotSetRecipe");
    public static readonly AudioClip Potion = Clip("Potion");
    public static readonly AudioClip PickaxeCreate = Clip("PickaxeCreate");
    public static readonly AudioClip PickaxeDestroyed = Clip("PickaxeDestroyed");
    public static readonly AudioClip PickaxeDestroyedWindow = Clip("PickaxeDestroyedWindow");
    public static readonly AudioClip PickaxeInnerHit = Clip("PickaxeInnerHit");
    public static readonly AudioClip PickaxeCrit = Clip("PickaxeCrit");
    public static readonly AudioClip HealthAttackPointHit = Clip("HealthAttackPointHit");
    public static readonly AudioClip EnergyAttackPointHit = Clip("EnergyAttackPointHit");
    public static readonly AudioClip WallDestroyed = Clip("WallDestroyed");
    public static readonly AudioClip Door = Clip("Door");
    public static readonly AudioClip LastDoor = Clip("LastDoor");
    public static readonly AudioClip MineComplete = Clip("MineComplete");
    public static readonly AudioClip MineBossHealing = Clip("MineBossHealing");
    public static readonly AudioClip DragonLightStart = Clip("DragonLightStart");
    public static readonly AudioClip DragonLightProgress = Clip("DragonLightProgress");
    public static readonly AudioClip QuestTaskGoalChanged = Clip("QuestTaskGoalChanged");
    public static readonly AudioClip QuestTaskCompleted = Clip("QuestTaskCompleted");

    /// <summary>
    /// The count has to follow the numbered assets: 4 asks for Steps_1 to Steps_4, and a fifth file
    /// would stay unused until the count is raised.
    /// </summary>
    public static readonly IReadOnlyList<AudioClip> Steps = Variants("Steps", 4);
    public static readonly IReadOnlyList<AudioClip> Tnts = Variants("Tnts", 3);
    public static readonly IReadOnlyList<AudioClip> PickaxeOuterHits = Variants("PickaxeOuterHits", 4);
    public static readonly IReadOnlyList<AudioClip> PickaxeMisses = Variants("PickaxeMisses", 3);
    public static readonly IReadOnlyList<AudioClip> ShopSounds = Variants("ShopSounds", 3);
    public static readonly IReadOnlyList<AudioClip> BlacksmithSounds = Variants("BlacksmithSounds", 3);
    public static readonly IReadOnlyList<AudioClip> InstantDamages = Variants("InstantDamages", 3);
    public static readonly IReadOnlyList<AudioClip> IncreaseDamages = Variants("IncreaseDamages", 3);
    public static readonly IReadOnlyList<AudioClip> TickingDamages = Variants("TickingDamages", 3);

    /// <summary>
    /// Runs while the fields above are still being filled, in the order they are written, so it
    /// must not rely on a static field of this class.
    /// </summary>
    private static AudioClip Clip(string name) => AudioClip.Load($"Sounds/{name}");

    /// <summary>
    /// Names count from 1 but the list from 0, so Tnts[0] is Tnts_1 and Tnts[2] is Tnts_3. The
    /// spread builds the array at once, so the clips are loaded here and not when first played.
    /// </summary>
    private static AudioClip[] Variants(string name, int count) =>
        [.. Enumerable.Range(1, count).Select(number => Clip($"{name}_{number}"))];
}

/// <summary>The music of the scenes.</summary>
public static class Music
{
    public static readonly AudioClip Mine = AudioClip.Load("Music/Mine");
    public static readonly AudioClip MineBoss = AudioClip.Load("Music/MineBoss");
    public static readonly AudioClip Village = AudioClip.Load("Music/Village");
}

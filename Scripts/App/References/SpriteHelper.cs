/*
 * Maps ids, enum values, buffs and owned items to the sprites that show them. Lookups by free text
 * build a path and go through Sprite.Find, directly or by way of GetIcon and FromSheet, and may
 * give null. Lookups by a closed set of values switch over fixed pictures in Sprites, and several
 * of them throw on a value they don't know. Backdrops and prestige icons chosen by number pass
 * through Nearest, which clamps the index into the list. Some methods read Game.StaticData or
 * Game.Player, so those must be in place before they are called.
 */
namespace Vantorel.Deepward;

/// <summary>Finds the picture of an id or a kind. An id without a picture gives null, which shows as nothing.</summary>
public static class SpriteHelper
{
    private const string DefaultFlag = "EN";
    /// <summary>
    /// The last arena number on the first sheet: 8 is looked up as arena_preview_1-8/08, and 9 as
    /// arena_preview_9-12/09.
    /// </summary>
    private const int ArenasOnFirstSheet = 8;

    public static Sprite? GetIcon(string id) => Sprite.Find(Paths.ResourcesIconsPath + id);

    /// <summary>
    /// A code without a flag shows the default one, so the result is null only if that is missing
    /// too.
    /// </summary>
    public static Sprite? GetFlagShortCode(string? code) => FromSheet("Flags", code) ?? FromSheet("Flags", DefaultFlag);

    /// <summary>
    /// Takes a language name such as "Russian", spelled exactly as in SystemLanguage. ParseLanguage
    /// turns null or an unknown name into English, so those show the flag of English's country
    /// code.
    /// </summary>
    public static Sprite? GetFlagLongCode(string? language) =>
        GetFlagShortCode(LocalizationHelper.ToCountryCode(LocalizationHelper.ParseLanguage(language)));

    public static Sprite? GetDiscoverPicture(string id) => FromSheet("discovers", id);

    /// <summary>
    /// Two digits, because the pictures are named 01, 02 and so on: a plain 3 would miss 03.
    /// </summary>
    public static Sprite? GetArenaPreview(int num) =>
        FromSheet(num <= ArenasOnFirstSheet ? "arena_preview_1-8" : "arena_preview_9-12", $"{num:D2}");

    public static Sprite? GetPickaxeImage(string id) => GetIcon(id);

    public static Sprite? GetTorchImage(string id) => GetIcon(id);

    public static Sprite? GetEmodji(EmoType emo) => FromSheet("emodji", emo.ToString());

    /// <summary>
    /// The sheet "shop" wins when both hold the same id.
    /// </summary>
    public static Sprite? GetShopPackImage(string packId) => FromSheet("shop", packId) ?? FromSheet("shop3", packId);

    public static Sprite? GetShopPackImage(ShopPack pack) => GetShopPackImage(ShopHelper.LookOf(pack));

    public static Sprite? GetFeaturePicture(FeaturesType type) => Sprite.Find($"Symbols/feature_{type}");

    /// <summary>
    /// Only the first key of the buff's values decides the icon. An unknown id makes the whole
    /// chain null, which falls to the last case.
    /// </summary>
    public static Sprite? GetEffectTimerIcon(string effectId) =>
        Game.StaticData.Buffs.Find(buff => buff.Id == effectId)?.Value.Keys.FirstOrDefault() switch
        {
            BuffValueType.Melting => GetIcon("effect_melting"),
            BuffValueType.Resource => GetIcon("effect_resource"),
            BuffValueType.CrystalsByDay => GetIcon("effect_crystals"),
            _ => null,
        };

    public static Sprite GetPickaxeRarityBackground(Rarity rarity) =>
        rarity switch
        {
            Rarity.Simple => Sprites.Simple,
            Rarity.Rare => Sprites.Rare,
            Rarity.Legendary => Sprites.Legendary,
            _ => throw new ArgumentOutOfRangeException(nameof(rarity), rarity, null),
        };

    /// <summary>
    /// For a pickaxe known only by its id. An id missing from the static data gives null, and
    /// luxRang counts from 0 and matters only for the Donate type: of four backdrops, 6 is clamped
    /// to 3 and gives the last.
    /// </summary>
    public static Sprite? GetPickaxeRarityBackgroundLuxAndUsual(string pickaxeId, int luxRang) =>
        Game.StaticData.Pickaxes.Find(pickaxe => pickaxe.Id == pickaxeId) switch
        {
            null => null,
            { Type: PickaxeType.Donate } => Nearest(Sprites.ShopPackPickaxeBackgrounds, luxRang),
            var pickaxe => GetPickaxeRarityBackground(pickaxe.Rarity),
        };

    /// <summary>
    /// For an owned pickaxe, whose rank is the number of Donate pickaxes listed before it in the
    /// blacksmith's: with two before it, it gets index 2, the third backdrop.
    /// </summary>
    public static Sprite GetPickaxeRarityBackgroundLuxAndUsual(Pickaxe pickaxe) =>
        IsLux(pickaxe) ? GetPickaxeLuxBackground(pickaxe) : GetPickaxeRarityBackground(pickaxe.StaticPickaxe.Rarity);

    /// <summary>Each of the shop's pickaxes has a backdrop of its own, in the order they are listed.</summary>
    public static Sprite GetPickaxeLuxBackground(Pickaxe pickaxe) =>
        Nearest(
            Sprites.ShopPackPickaxeBackgrounds,
            Game.Player.Blacksmith.Pickaxes.TakeWhile(other => other != pickaxe).Count(IsLux)
        );

    /// <summary>
    /// First throws when no torch has this id, unlike the pickaxe lookup by id, which gives null.
    /// </summary>
    public static Sprite GetTorchBackground(string torch) =>
        GetPickaxeRarityBackground(Game.StaticData.Torches.First(other => other.Id == torch).Rarity);

    public static Sprite GetTorchBackground(Torch torch) => GetPickaxeRarityBackground(torch.StaticTorch.Rarity);

    public static Sprite GetCurrencyIcon(CurrencyType currencyType) =>
        currencyType switch
        {
            CurrencyType.Gold => Sprites.GoldIcon,
            CurrencyType.Crystals => Sprites.CrystalsIcon,
            _ => throw new ArgumentOutOfRangeException(nameof(currencyType), currencyType, null),
        };

    public static Sprite GetRatingIcon(ViewRatingType type, bool isFull) =>
        type switch
        {
            ViewRatingType.Stars => isFull ? Sprites.StarFullIcon : Sprites.StarEmptyIcon,
            ViewRatingType.Skulls => isFull ? Sprites.SkullFullIcon : Sprites.SkullEmptyIcon,
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
        };

    /// <summary>
    /// Nullable because of the torch, whose picture is searched for by path.
    /// </summary>
    public static Sprite? GetAbilityIcon(AbilityType abilityType) =>
        abilityType switch
        {
            AbilityType.ExplosiveStrike => Sprites.ExplosiveStrikeAbilityIcon,
            AbilityType.Freezing => Sprites.FreezingAbilityIcon,
            AbilityType.Acid => Sprites.AcidAbilityIcon,
            AbilityType.Torch => GetFeaturePicture(FeaturesType.TorchAbility),
            _ => throw new ArgumentOutOfRangeException(nameof(abilityType), abilityType, null),
        };

    /// <summary>
    /// No buff and a buff without a picture both end in the last case, so callers need no null
    /// check first.
    /// </summary>
    public static Sprite? GetSectionBuffIcon(MineSceneSectionBuff? buff) =>
        buff switch
        {
            MineSceneSectionFreezingBuff => Sprites.FreezingAbilityBuffIcon,
            MineSceneSectionAcidBuff => Sprites.AcidAbilityBuffIcon,
            _ => null,
        };

    /// <summary>
    /// The prestige icon follows the player's prestige at the moment of the call, not a level kept
    /// in the buff.
    /// </summary>
    public static Sprite? GetHeroBuffIcon(MineSceneHeroBuff? buff) =>
        buff switch
        {
            MineSceneHeroDamagePotionBuff damage => GetIcon(damage.Potion.Id),
            MineSceneHeroAcidBuff => Sprites.AcidAbilityIcon,
            MineSceneHeroPrestigeBuff => GetPrestigeIcon(Game.Player.Prestige),
            _ => null,
        };

    /// <summary>
    /// Levels count from 1 and the list from 0: level 1 gives the first icon, level 0 is clamped to
    /// it as well, and level 7 gives the fifth and last.
    /// </summary>
    public static Sprite GetPrestigeIcon(int level) => Nearest(Sprites.PrestigeIcons, level - 1);

    /// <summary>
    /// Any type other than Crit and Damage gets the fortune icon, so a new skill would show it
    /// without an error.
    /// </summary>
    public static Sprite GetSkillIcon(SkillType type) =>
        type switch
        {
            SkillType.Crit => Sprites.CritIcon,
            SkillType.Damage => Sprites.DamageIcon,
            _ => Sprites.FortuneIcon,
        };

    private static bool IsLux(Pickaxe pickaxe) => pickaxe.StaticPickaxe.Type == PickaxeType.Donate;

    private static Sprite? FromSheet(string sheet, string? name) =>
        Sprite.Find($"{Paths.ResourcesSpriteAtlasesPath}{sheet}/{name}");

    // The index can come from a saved file.
    private static Sprite Nearest(IReadOnlyList<Sprite> sprites, int index) =>
        sprites[Math.Clamp(index, 0, sprites.Count - 1)];
}

/// <summary>What a rating is counted in.</summary>
public enum ViewRatingType
{
    Stars = 0,
    Skulls = 1,
}

/*
 * Names the fixed pictures that logic such as SpriteHelper picks from. The members are properties,
 * so a picture is looked up when it is asked for and merely touching the class loads nothing.
 * General icons are shared with Icons, while the game's own symbols go through Symbol, and
 * numbered sets through Series.
 */
namespace Vantorel.Deepward;

/// <summary>The pictures that the game's logic chooses between.</summary>
public static class Sprites
{
    public static Sprite GoldIcon => Icons.Gold;
    public static Sprite CrystalsIcon => Icons.Crystal;
    public static Sprite ArtefactIcon => Icons.Artefact;
    public static Sprite HeartIcon => Icons.Heart;
    public static Sprite EnergyIcon => Icons.Energy;
    public static Sprite StarEmptyIcon => Icons.StarEmpty;
    public static Sprite StarFullIcon => Icons.Star;
    public static Sprite SkullEmptyIcon => Icons.SkullEmpty;
    public static Sprite SkullFullIcon => Icons.Skull;
    public static Sprite DamageIcon => Icons.Sword;
    public static Sprite FortuneIcon => Icons.Clover;
    public static Sprite CritIcon => Icons.Crit;
    public static Sprite CloseIcon => Icons.Cross;
    public static Sprite AbilityCooldownIcon => Icons.Clock;
    /// <summary>
    /// Shares the damage icon, so replacing that one changes both.
    /// </summary>
    public static Sprite AbilityDamageIcon => DamageIcon;

    public static Sprite MineCompleteIcon => Symbol("mine_complete");
    public static Sprite MineIncompleteIcon => Symbol("mine_incomplete");
    public static Sprite MineLastIcon => Symbol("mine_last");
    public static Sprite ExplosiveStrikeAbilityIcon => Symbol("ability_explosive");
    public static Sprite FreezingAbilityIcon => Symbol("ability_freezing");
    /// <summary>
    /// The buff shows the picture of the ability that causes it.
    /// </summary>
    public static Sprite FreezingAbilityBuffIcon => FreezingAbilityIcon;
    public static Sprite FreezingAbilityAdditionalIcon => Symbol("shatter");
    public static Sprite AcidAbilityIcon => Symbol("ability_acid");
    public static Sprite AcidAbilityBuffIcon => AcidAbilityIcon;
    public static Sprite HealingBuffIcon => Symbol("healing");
    public static Sprite WorkShopActiveButton => Sprite.Load("Village/icon_workshop_busy");
    public static Sprite WorkShopInactiveButton => Sprite.Load("Village/icon_workshop_idle");
    public static Sprite ChatIcon => Symbol("chat");
    public static Sprite QuestGetIcon => Symbol("quest_get");
    public static Sprite QuestCompleteIcon => Symbol("quest_complete");

    public static Sprite Simple => Symbol("backdrop_simple");
    public static Sprite Rare => Symbol("backdrop_rare");
    public static Sprite Legendary => Symbol("backdrop_legendary");
    /// <summary>
    /// The order is the rank: SpriteHelper picks by index, so backdrop_lux_1 goes to the first of
    /// the shop's pickaxes. Reading this builds a new list, so keep the result when looping.
    /// </summary>
    public static IReadOnlyList<Sprite> ShopPackPickaxeBackgrounds => Series("backdrop_lux", 4);
    public static IReadOnlyList<Sprite> PrestigeIcons => Series("prestige", 5);

    /// <summary>
    /// Uses Load where SpriteHelper uses Find, and so returns a sprite that isn't nullable.
    /// </summary>
    private static Sprite Symbol(string name) => Sprite.Load($"Symbols/{name}");

    /// <summary>
    /// Numbers run from 1 to count, so count must match the assets. It must be at least 1 too,
    /// since SpriteHelper clamps its index to the last entry and Math.Clamp throws on an empty
    /// list.
    /// </summary>
    private static Sprite[] Series(string name, int count) =>
        [.. Enumerable.Range(1, count).Select(number => Symbol($"{name}_{number}"))];
}

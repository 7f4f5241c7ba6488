/*
 * Names the entries of the runtime storage, so that the code that writes a value and the code that
 * reads it agree on one string. Two constants with the same text would share one entry and
 * overwrite each other.
 */
namespace Vantorel.Deepward;

/// <summary>The keys of the values that scenes hand each other; a restart forgets them all.</summary>
public static class RuntimeStorageKeys
{
    /// <summary>
    /// Game.Select writes this and the mine together; Game.SelectedTier throws when a load under
    /// this key gives null.
    /// </summary>
    public const string SelectedTier = "selected_tier";
    public const string SelectedMine = "selected_mine";
    /// <summary>
    /// The stored key is the text, which need not match the constant's name.
    /// </summary>
    public const string IsHardcoreMode = "is_hardcore";
    public const string TierGhost = "tier_ghost";
    public const string LastWallAttackLineIsHorizontal = "last_attack_line_is_horizontal";
    public const string LastUsedItem = "last_used_item";
    public const string IsMissedAtLeastOnce = "is_missed_at_least_once";
    public const string Energy = "energy";
    public const string HealthRefillCount = "health_refill_count";
    public const string FoundChestCount = "found_chest_count";
    public const string LastMineDroppedItems = "last_mine_dropped_items";
    public const string LastMineDroppedCurrencies = "last_mine_dropped_currencies";
    public const string UsedAbilities = "used_abilities";
    public const string LastChestDroppedTime = "last_chest_dropped_time";
    public const string DamagePotionTimeLeft = "damage_potion_time_left";
    public const string ShopStartGameOffer = "shop_start_game_offer";
    public const string ShopOfferNotifications = "new_shop_offer_notifications";
    public const string PvpArenaMatchInfo = "pvp_arena_match_info";
}

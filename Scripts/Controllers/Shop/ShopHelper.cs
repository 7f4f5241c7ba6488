/*
 * Works out the contents and prices of shop packs from static data, the player's tier and running
 * events, and hands over packs that are paid for. Cards and windows use the same methods for
 * display that ExtractShopPack uses for payout, so a change to GoldOf, CurrencyOf or
 * GetShopPackItems alters both. ExtractShopPack does no payment check of its own and must be
 * called only once a pack is paid for.
 */
namespace Vantorel.Deepward;

/// <summary>The shop's rules: what a pack holds, what it costs, and how it reaches the player.</summary>
public static partial class ShopHelper
{
    private const string RandomSlot = "random";
    /// <summary>
    /// Five tiers share one gold multiplier: tiers 0 to 4 use the first, 5 to 9 the second.
    /// </summary>
    private const int TiersPerGoldBand = 5;
    /// <summary>
    /// The index of the last multiplier, reached at tier 40 and kept beyond it, so the config needs
    /// at least nine entries.
    /// </summary>
    private const int LastGoldBand = 8;
    private const int BundlesForSale = 10;
    /// <summary>
    /// The discount grows evenly up to this many bundles. It is a float so that the division keeps
    /// its fraction; with integers, 150 / 300 would be 0 instead of 0.5.
    /// </summary>
    private const float BundlesForFullSale = 300;
    /// <summary>
    /// A ceiling that holds even if ResourceMaxSale in the config is higher.
    /// </summary>
    private const float HighestResourceSale = 0.3f;

    public static bool IsBlackFriday => Game.GameEvents.IsActive(GameEventType.BlackFriday);

    private static ShopConfigs Configs => Game.StaticData.Configs.Shop;

    private static int Tier => Game.Player.Dungeon.LastOpenTierNumber;

    public static ShopPack? FindPack(string? id) => Game.StaticData.ShopPacks.Find(pack => pack.Id == id);

    /// <summary>
    /// Looks the product up without regard to platform, since its id already names one entry. An
    /// unlisted product passes null on to FindPack.
    /// </summary>
    public static ShopPack? GetPackByProductId(Product product) =>
        FindPack(Configs.Iaps.Find(iap => iap.Id == product.Id)?.Pack);

    /// <summary>
    /// One pack can have an entry per platform, so the first that fits the current platform, or all
    /// of them, is taken. The result is null if there is no such entry or the store does not know
    /// the product.
    /// </summary>
    public static Product? GetProductByPackId(string packId) =>
        Configs.Iaps.Find(iap =>
            iap.Pack == packId && (iap.Platform == PlatformType.All || iap.Platform == App.CurrentPlatform)
        )
            is { } entry
            ? InAppPurchaseManager.Instance.FindProduct(entry.Id)
            : null;

    public static int CrystalsOf(ShopPack pack) => pack.Currency.GetValueOrDefault(CurrencyType.Crystals);

    public static Static.Buff? FirstBuffOf(ShopPack pack) => Effect.FindStaticBuff(pack.Buffs.FirstOrDefault());

    /// <summary>
    /// Buff time is in hours, so 72 gives 3. The division is done before the text is joined on.
    /// </summary>
    public static string DaysText(Static.Buff buff) => buff.Time / TimeSpan.HoursPerDay + "days".Localized();

    /// <summary>
    /// The order decides for mixed packs: one with both tnt_1 and crystals counts as Dynamite, and
    /// one with crystals and buffs as Crystal.
    /// </summary>
    public static ShopSpecialOfferType OfferTypeOf(ShopPack pack) =>
        pack.Items.ContainsKey("tnt_1") ? ShopSpecialOfferType.Dynamite
        : pack.Currency.ContainsKey(CurrencyType.Crystals) ? ShopSpecialOfferType.Crystal
        : pack.Buffs.Count == 0 ? ShopSpecialOfferType.Potions
        : ShopSpecialOfferType.Booster;

    /// <summary>The id of the picture that stands for a pack; offers, ladders and subscriptions share theirs.</summary>
    public static string LookOf(ShopPack pack) =>
        pack.Type switch
        {
            ShopPackType.Miner or ShopPackType.Alchemy or ShopPackType.Dragon => ShopPackIds.Ladder(pack.Type),
            ShopPackType.Subscription => "subscription",
            ShopPackType.SpecialOffer => OfferTypeOf(pack) switch
            {
                ShopSpecialOfferType.Dynamite => "shop_pack_tnt_3",
                ShopSpecialOfferType.Crystal => ShopPackIds.PopularCrystals,
                ShopSpecialOfferType.Potions => "shop_pack_potion_set",
                _ when FirstBuffOf(pack)?.Value.ContainsKey(BuffValueType.Melting) == true =>
                    ShopPackIds.BestWorkshopBooster,
                _ => ShopPackIds.BestResourceBooster,
            },
            _ => pack.Id,
        };

    /// <summary>The price that a sale is measured against.</summary>
    public static string OldPriceText(ShopPack pack, Product product) =>
        (product with { LocalizedPrice = product.LocalizedPrice * (100 + pack.SalePercent) / 100 }).PriceText;

    /// <summary>The bulk discount on so many bundles, as a fraction.</summary>
    public static float GetResourceSalePercent(int amount) =>
        amount < BundlesForSale
            ? 0
            : MathF.Min(MathF.Min(amount / BundlesForFullSale, 1) * Configs.ResourceMaxSale, HighestResourceSale);

    /// <summary>The crystals that are both shown and charged for so many bundles.</summary>
    public static long GetResourcePrice(ShopResources resource, int amount)
    {
        // Widened to long before multiplying, so that a large order does not overflow an int.
        var full = (long)resource.CrystalCost * amount;
        // The discount is rounded to whole crystals and then taken off. With a full price of 1000
        // and a discount of 0.3, 300 comes off and 700 is charged.
        return full - (long)MathF.Round(GetResourceSalePercent(amount) * full);
    }

    /// <summary>
    /// Scales a pack's base gold to the player's progress. At tier 12 the index is 12 / 5 = 2, so
    /// the third multiplier applies.
    /// </summary>
    public static long GetCurrentGoldShopPackAmount(int gold) =>
        (long)gold * Configs.GoldTiersDozenMultipliers[Math.Min(Tier / TiersPerGoldBand, LastGoldBand)];

    /// <summary>The gold that a pack gives this player. The one for a video is half an enchanted chest.</summary>
    public static long GoldOf(ShopPack pack) =>
        pack is { Type: ShopPackType.Gold, CrystalCost: 0 }
            ? StaticHelper.GetChestGoldAmount(Tier, random: false) / 2
            : GetCurrentGoldShopPackAmount(pack.Currency.GetValueOrDefault(CurrencyType.Gold));

    /// <summary>The pack's items, with its random slots filled from the chest of the player's tier.</summary>
    public static List<Item> GetShopPackItems(ShopPack pack)
    {
        var chest = Game.StaticData.SimpleChests[Tier];
        // The order matters: the first random slot of the pack gets A1, the second A2, then B1 and
        // B2.
        var fill = new Queue<string>([chest.A1ItemId, chest.A2ItemId, chest.B1ItemId, chest.B2ItemId]);
        // Keeps the order in which items first appear, and lets equal ids be added up.
        var items = new OrderedDictionary<string, int>();
        foreach (var (key, amount) in pack.Items)
        {
            var id = key;
            // A key that contains "random" takes the next id from the queue; once the four are
            // used up, further random slots are dropped. If a filled slot matches an item already
            // in the pack, the amounts merge, so 2 and 3 become one item of 5.
            if (!key.Contains(RandomSlot) || fill.TryDequeue(out id))
                items[id] = items.GetValueOrDefault(id) + amount;
        }
        return [.. items.Select(item => new Item(item.Key, item.Value))];
    }

    /// <summary>
    /// Hilts with a DropCategory of 0 or less are left out of the draw.
    /// </summary>
    public static Item GetRandomHilt(Rarity rarity) =>
        new(StaticHelper.GetHiltsByPickaxeRare(rarity).FindAll(hilt => hilt.DropCategory > 0).RandomElement().Id, 1);

    /// <summary>Gives the player a pack that has been paid for, and shows what it held.</summary>
    public static void ExtractShopPack(ShopPack pack, bool noBuff = false)
    {
        var player = Game.Player;
        var items = GetShopPackItems(pack);
        player.Inventory.Add(items, IncomeSourceType.FromShopBuy);

        // ToList works the amounts out once, so the wallet and the reward window get the same
        // figures.
        var currencies = pack.Currency.Keys.Select(type => CurrencyOf(pack, type)).ToList();
        foreach (var currency in currencies)
            player.Wallet.Add(
                currency,
                IncomeSourceType.FromShopBuy,
                currency.Type == CurrencyType.Gold ? "" : pack.Id
            );

        // ConvertAll starts each buff and collects the results for ShowBuffs. With noBuff nothing
        // is started or announced.
        var buffs = noBuff ? [] : pack.Buffs.ConvertAll(player.Effect.AddExchangeBuff);

        if (pack.Type == ShopPackType.Hilt)
        {
            // The hilt joins the list only after the items were added to the inventory, so they
            // are not given twice. It is then added alone, under another income source, and still
            // appears in the reward window.
            items.Add(GetRandomHilt(HiltRarityOf(pack)));
            player.Inventory.Add(items[^1], IncomeSourceType.FromBuy);
        }

        // A pack of buffs alone skips the reward window.
        if (items.Count + currencies.Count > 0)
            WindowManager.Instance.Show<WindowShopPackReward>().Initialize(items, currencies);
        ShowBuffs(buffs);
    }

    /// <summary>
    /// Any id other than the two listed counts as Legendary, so a new hilt pack of lower rarity
    /// needs its own line.
    /// </summary>
    public static Rarity HiltRarityOf(ShopPack pack) =>
        pack.Id switch
        {
            ShopPackIds.SimpleHilt => Rarity.Simple,
            ShopPackIds.RareHilt => Rarity.Rare,
            _ => Rarity.Legendary,
        };

    public static Currency CurrencyOf(ShopPack pack, CurrencyType type)
    {
        // Gold leaves early because its amount depends on the tier and is not the number stored in
        // the pack.
        if (type == CurrencyType.Gold)
            return new Currency(type, GoldOf(pack));
        // The pack must hold this currency, or the lookup throws.
        long amount = pack.Currency[type];
        // On Black Friday a crystals pack gives half as much again, rounded down: 55 becomes 55 +
        // 27 = 82.
        return new Currency(type, amount + (IsBlackFriday && pack.Type == ShopPackType.Crystals ? amount / 2 : 0));
    }
}

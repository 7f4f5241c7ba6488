/*
 * Keeps a trigger for the special-offer and reward packs that can still be earned, and a log of
 * store receipts. The constructor subscribes to two events, loads both saved lists and lets
 * FillTriggers match the triggers to the catalogue, so Game.StaticData and Game.Player must be
 * ready before it runs. A completed trigger leads to a new offer in the player's shop, and the
 * event for a special offer is either queued or shown as a window. Changes to the triggers stay in
 * memory until Save writes both lists.
 */
using System.Globalization;
using Newtonsoft.Json;

namespace Vantorel.Deepward;

/// <summary>An entry of the log of store purchases.</summary>
public sealed record Purchase(
    [property: JsonProperty("shopId")] string ShopId,
    [property: JsonProperty("receipt")] string Receipt,
    [property: JsonProperty("date")] string Date,
    [property: JsonProperty("status")] ShopPurchaseStatus Status
);

/// <summary>Turns what the player does into special offers, and keeps the log of store purchases.</summary>
public sealed class ShopController
{
    public const string FileName = "shopData";
    public const string FileNamePurchase = "purchaseData";

    private readonly IStorageService _storageService = Storage.OnDisk();

    public ShopController()
    {
        EventManager.Instance.Subscribe<ShopSpecialOfferEvent>(OnGetShopOffer);
        EventManager.Instance.Subscribe<ShopTriggerCompleteEvent>(OnGetTriggerCompleted);
        // Each loaded list is spread into a new one, which this controller then edits in place;
        // Save writes these same lists back.
        ShopTriggers = [.. _storageService.Load<List<ShopTrigger>>(FileName).Present()];
        PurchasesReceipts = [.. _storageService.Load<List<Purchase>>(FileNamePurchase).Present()];
        FillTriggers();
    }

    public List<ShopTrigger> ShopTriggers { get; }
    public List<Purchase> PurchasesReceipts { get; }

    public static ShopTrigger? CreateTrigger(string id)
    {
        // An id with no trigger of its own gives null, and FillTriggers then leaves that pack
        // without one.
        ShopTrigger? trigger = id switch
        {
            "pvp_get_league_3" => ShopTriggerReachPvpLeague.Create(3),
            "pvp_get_league_6" => ShopTriggerReachPvpLeague.Create(6),
            "pvp_get_league_9" => ShopTriggerReachPvpLeague.Create(9),

            // Leagues count from 0, so this is the last one.
            "pvp_get_league_12" => ShopTriggerReachPvpLeague.Create(11),
            "pvp_loose_in_row_5" => new ShopTriggerPvpLooseInRow { RequiredLooseInRow = 5 },
            "shop_pack_workshop_slots_full_4" => new ShopTriggerBuyWorkshopSlot { RequiredSlots = 4 },
            "shop_pack_get_royal_chest" => new ShopTriggerGetRoyalChest { RequireChestOpen = ChestType.Royal },
            "shop_pack_takecraft_inrow_100" => new ShopTriggerTakeResourcesInRow { RequireRowCount = 100 },
            ShopPackIds.DiedOnBoss => new ShopTriggerDiedOnBoss { RequiredDieInRow = 3 },
            ShopPackIds.DiedOnMonster => new ShopTriggerDiedOnMonster { RequiredDieInRow = 1 },
            ShopPackIds.GoldReward => ShopTriggerBuyGold.Create(),
            "boss_killed_1" => ShopTriggerBossKill.Create(1),
            "boss_killed_13" => ShopTriggerBossKill.Create(14),
            "boss_killed_25" => ShopTriggerBossKill.Create(26),
            "boss_killed_49" => ShopTriggerBossKill.Create(50),
            _ => null,
        };
        // FillTriggers compares this id with the pack ids to tell which packs already have a
        // trigger, and OnGetTriggerCompleted uses it to find the pack.
        trigger?.ShopPackId = id;
        return trigger;
    }

    public void Save()
    {
        _storageService.Save(FileName, ShopTriggers);
        _storageService.Save(FileNamePurchase, PurchasesReceipts);
    }

    public void AddPurchaseReceipt(string shopId, string? receipt)
    {
        // A purchase without a receipt is not logged, since the receipt is the key that tells
        // entries apart.
        if (string.IsNullOrEmpty(receipt))
            return;

        // Removing before adding keeps one entry per receipt: a repeated receipt gets the new shop
        // id, date and InProgress status and moves to the end of the list. The count of removed
        // entries must be taken before the new one is added.
        var isKnown = PurchasesReceipts.RemoveAll(purchase => purchase.Receipt == receipt) > 0;
        // The "s" format with the invariant culture gives text such as 2024-05-01T13:45:00,
        // whatever the language of the device, and it sorts in order of time.
        var date = TimeManager.Instance.Now.ToString("s", CultureInfo.InvariantCulture);
        PurchasesReceipts.Add(new Purchase(shopId, receipt, date, ShopPurchaseStatus.InProgress));
        if (isKnown)
            Game.Log.Log("Receipt already exist, change");
        else
            Save();
    }

    private void FillTriggers()
    {
        // FindAll returns a new list, so the removals below leave the static catalogue untouched.
        var packs = Game.StaticData.ShopPacks.FindAll(pack =>
            pack.Type is ShopPackType.SpecialOffer or ShopPackType.Reward
        );
        // Drops saved triggers whose pack has left the catalogue or is no longer a special offer
        // or reward.
        ShopTriggers.RemoveAll(trigger => !packs.Exists(pack => pack.Id == trigger.ShopPackId));
        // What remains is the packs that need a new trigger. A pack is skipped if its offer was
        // already made and is no longer active, or if a loaded trigger covers it, which keeps that
        // trigger's saved progress.
        packs.RemoveAll(pack =>
            Game.Player.Shop.ShopOffer.Exists(offer => offer.Id == pack.Id && !offer.IsActive)
            || ShopTriggers.Exists(trigger => trigger.ShopPackId == pack.Id)
        );
        // OfType drops the nulls that CreateTrigger returns for ids it does not know.
        ShopTriggers.AddRange(packs.Select(pack => CreateTrigger(pack.Id)).OfType<ShopTrigger>());
        // Loaded and new triggers are treated alike, and SetCheck has run on the whole list before
        // the first SetStart.
        ShopTriggers.ForEach(trigger => trigger.SetCheck());
        ShopTriggers.ForEach(trigger => trigger.SetStart());
    }

    private static void OnGetTriggerCompleted(ShopTriggerCompleteEvent completed)
    {
        // A completed trigger of a Reward pack, or of a pack that is not found, adds no offer
        // here.
        if (ShopHelper.FindPack(completed.ShopTrigger.ShopPackId) is { Type: ShopPackType.SpecialOffer } pack)
            Game.Player.Shop.AddShopOffer(pack.Id);
    }

    private static void OnGetShopOffer(ShopSpecialOfferEvent made)
    {
        var offer = made.Offer;
        // Until the store is initialized and the player is in the mine, the offer waits in runtime
        // storage. Otherwise only the two offers for dying open a window at once, the monster one
        // only while forced ads are unavailable.
        if (!InAppPurchaseManager.Instance.IsInitialized || SceneManager.Instance.CurrentScene != ScenesNames.Mine)
        {
            var queue = Game.Runtime.Load<List<Saved.ShopOffer>>(RuntimeStorageKeys.ShopOfferNotifications) ?? [];
            queue.Add(offer);
            Game.Runtime.Save(RuntimeStorageKeys.ShopOfferNotifications, queue);
        }
        else if (
            offer.Id == ShopPackIds.DiedOnBoss
            || (offer.Id == ShopPackIds.DiedOnMonster && !Game.Ads.IsForceAdsAvailable())
        )
        {
            WindowManager.Instance.Show<WindowShopOffer>(withPause: true).Initialize([offer]);
        }
    }
}

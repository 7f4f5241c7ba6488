namespace Vantorel.Deepward;

/// <summary>Carries the product of a store purchase, or the pack of one paid in game currency.</summary>
public readonly record struct IapPurchaseCompleteEvent(Product? Product, ShopPack? Pack, string Receipt);

public readonly record struct IapPurchaseErrorEvent(string ProductId);

/// <summary>The pack has been granted.</summary>
public readonly record struct ShopBuyShopPackEvent(ShopPack ShopPack);

public readonly record struct ShopSpecialOfferEvent(Saved.ShopOffer Offer);

public readonly record struct ShopTriggerCompleteEvent(ShopTrigger ShopTrigger);

public readonly record struct EffectAddBuffEvent(Buff Buff);

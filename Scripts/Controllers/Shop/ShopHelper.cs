namespace Vantorel.Deepward;

// TODO: the shop's rules.
public static class ShopHelper
{
    public static ShopPack? GetPackByProductId(Product product) =>
        Game.StaticData.Configs.Shop.Iaps.Find(iap => iap.Id == product.Id) is { } entry
            ? Game.StaticData.ShopPacks.Find(pack => pack.Id == entry.Pack)
            : null;

    // TODO: the offer at the start of a session.
    public static void ShowStartGameShop(Action? onEnd = null) { }

    // TODO: random slots, gold scaling, hilts, gear and the reward windows.
    public static void ExtractShopPack(ShopPack pack, bool noBuff = false)
    {
        Game.Player.Inventory.Add(new Pack(pack.Items), IncomeSourceType.FromShopBuy);
        foreach (var (type, amount) in pack.Currency)
            Game.Player.Wallet.Add(type, amount, IncomeSourceType.FromShopBuy);
        if (!noBuff)
            pack.Buffs.ForEach(id => Game.Player.Effect.AddExchangeBuff(id));
    }
}

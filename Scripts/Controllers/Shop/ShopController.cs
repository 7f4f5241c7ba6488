namespace Vantorel.Deepward;

// TODO: the offer triggers and the purchase log.
public sealed class ShopController
{
    public void Save() { }

    public void AddPurchaseReceipt(string shopId, string receipt) { }
}

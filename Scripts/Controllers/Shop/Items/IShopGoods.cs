namespace Vantorel.Deepward;

/// <summary>A card of the shop that sells one thing.</summary>
public interface IShopGoods
{
    /// <summary>The id of its pack or pickaxe.</summary>
    string GoodsId { get; }

    PushButton BuyButton { get; }
}

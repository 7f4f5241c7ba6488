/*
 * Decides whether a torch may be made, takes its price and announces the result. Create picks one
 * route by state and torch type, and the routes that succeed meet in Grant. The advertisement
 * route takes more than one pass: a pass that starts a video reports false, and TorchesMerchant
 * calls Create again once enough videos are counted.
 */
namespace Core;

/// <summary>One torch and the rules by which it comes to be owned.</summary>
public sealed class Torch(Static.Torch staticTorch, bool isCreated)
{
    public bool IsCreated { get; private set; } = isCreated;
    public Static.Torch StaticTorch { get; } = staticTorch;

    /// <summary>
    /// Owning an item with this torch's id is enough, whatever the league. Otherwise league level 2
    /// opens LeagueId 3, since 2 + 1 &gt;= 3.
    /// </summary>
    public bool IsUnlocked =>
        Game.Player.Inventory.GetExistAmount(StaticTorch.Id) > 0
        || Game.Player.Pvp.CurrentLeagueLvl + 1 >= StaticTorch.LeagueId;

    private List<Item> Ingredients => StaticHelper.GetIngredients(StaticTorch);

    /// <summary>Makes the torch owned and charges by its kind; <paramref name="force"/> gives it away.</summary>
    public void Create(Action<bool>? onComplete = null, bool force = false)
    {
        if (IsCreated)
            onComplete?.Invoke(false);
        else if (force || StaticTorch.Type == TorchType.Reward)
            Grant(onComplete);
        else if (!IsUnlocked || !Game.Player.Inventory.Has(Ingredients))
            onComplete?.Invoke(false);
        else if (StaticTorch.Type == TorchType.Ad)
            CreateForAds(onComplete);
        else
            CreateForGold(onComplete);
    }

    private void CreateForAds(Action<bool>? onComplete)
    {
        var merchant = Game.Player.TorchesMerchant;
        if (merchant.AdTorches.GetValueOrDefault(StaticTorch.Id) >= StaticTorch.Cost)
        {
            Grant(onComplete, withSound: true);
            return;
        }

        // Set before the video starts, because the merchant's completion handler reads this id to
        // know which torch to credit.
        merchant.CurrentAdTorch = StaticTorch.Id;
        Game.Ads.ShowRewardedVideo(AdSource.UnlockTorch);
        onComplete?.Invoke(false);
    }

    private void CreateForGold(Action<bool>? onComplete)
    {
        var price = new Currency(CurrencyType.Gold, StaticTorch.Cost);
        // Gold is checked before anything is removed, so a refusal leaves the ingredients in
        // place.
        if (!Game.Player.Wallet.Has(price))
        {
            onComplete?.Invoke(false);
            return;
        }

        Game.Player.Inventory.Remove(Ingredients, SpendType.Using);
        Game.Player.Wallet.Remove(price);
        Grant(onComplete);
    }

    private void Grant(Action<bool>? onComplete, bool withSound = false)
    {
        // Set before the callback, so a nested Create call ends with false instead of granting
        // twice.
        IsCreated = true;
        onComplete?.Invoke(true);
        if (withSound)
            Sounds.PickaxeCreate.Play();
        EventManager.Instance.Publish(new TorchCreateEvent(this));
        Game.Analytics.CreateTorch(StaticTorch.Id, StaticTorch.Type);
    }
}

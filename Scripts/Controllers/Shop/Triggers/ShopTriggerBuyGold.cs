using Newtonsoft.Json;

namespace Vantorel.Deepward;

/// <summary>Buying enough gold before a deadline. Taking the reward, or missing the deadline, starts it over.</summary>
public sealed class ShopTriggerBuyGold : ShopTrigger
{
    private const int BaseGold = 30;
    private const int DefaultHours = 72;

    public long CurrentGoldSpent { get; set; }
    public long RequireGoldSpent { get; set; }

    /// <summary>The deadline, which is when the next cycle starts.</summary>
    public long StartTime
    {
        get;
        set => field = value.AsUnixTime();
    }

    [JsonIgnore]
    public long TimeLeft => StartTime - UnixTime.Now;

    protected override bool IsGoalMet => CurrentGoldSpent >= RequireGoldSpent;

    public static ShopTriggerBuyGold Create()
    {
        var trigger = new ShopTriggerBuyGold { ShopPackId = ShopPackIds.GoldReward };
        trigger.OnReset();
        return trigger;
    }

    public override void SetCheck()
    {
        if (TimeLeft < 0)
            SetReset();
        else
            base.SetCheck();
    }

    protected override void OnStart() => Listen<ShopBuyShopPackEvent>(bought => OnBought(bought.ShopPack));

    // It keeps listening, to hear of its reward being taken.
    protected override void OnCompleted() { }

    protected override void OnReset()
    {
        CurrentGoldSpent = 0;
        RequireGoldSpent = ShopHelper.GetCurrentGoldShopPackAmount(BaseGold);
        StartTime = UnixTime.Now + (ShopHelper.FindPack(ShopPackId)?.Time ?? DefaultHours) * UnixTime.Hour;
    }

    private void OnBought(ShopPack pack)
    {
        if (pack.Id == ShopPackId)
            SetReset();
        else if (pack.Type == ShopPackType.Gold)
            AddGold(pack.Currency.GetValueOrDefault(CurrencyType.Gold));
        else
            return;

        // The profile has the goods already; a cycle saved later could give its reward twice.
        Game.Controllers.ShopController.Save();
    }

    private void AddGold(int baseAmount)
    {
        if (TimeLeft < 0)
            SetReset();
        CurrentGoldSpent += ShopHelper.GetCurrentGoldShopPackAmount(baseAmount);
        SetCheck();
    }
}

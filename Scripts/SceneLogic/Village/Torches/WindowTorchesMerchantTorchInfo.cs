/*
 * Shows the chosen torch's state, requirements and bonuses, and carries out selecting or creating
 * it. Initialize remembers the torch and draws everything; ReInitialize repeats that after a
 * change in gold, videos or selection. ShowCraft decides which action is offered, and Select and
 * Create check their conditions again when pressed.
 */
namespace Vantorel.Deepward;

/// <summary>The details of the torch last clicked.</summary>
public sealed class WindowTorchesMerchantTorchInfo() : GearInfo("window_torches_merchant", Sprites.FortuneIcon)
{
    public Torch? Torch { get; private set; }

    public void Initialize(Torch torch)
    {
        Torch = torch;
        var (gear, data) = (GearState.Of(torch), torch.StaticTorch);
        Show(gear, Game.Player.Skills.Fortune, data.RequiredFortuneLevel);
        // League ids start at 1 while the colour helper takes an index from 0.
        Subtitle.Localize($"league_{data.LeagueId}").Color = PvpHelper.GetLeagueTextColor(data.LeagueId - 1);
        ShowCraft(gear, data);
        // The bonuses of a torch that is not yet known are left out.
        if (!gear.IsKnown)
            return;
        foreach (var group in WindowTorchesMerchantTorchInfoBonusItem.AllOf(data))
            AddBonus(group);
    }

    public override void ReInitialize()
    {
        if (Torch != null)
            Initialize(Torch);
    }

    public override void Select()
    {
        Sounds.Click.Play();
        // Without a torch, or with too low a Fortune level, a press makes the click sound and
        // nothing more.
        if (Torch == null || !CanCarry(Torch.StaticTorch))
            return;
        Game.Player.TorchesMerchant.Select(Torch);
        ReInitialize();
    }

    /// <summary>
    /// A merchant's torch the player cannot pay for opens the gold offer instead. Other types skip
    /// the gold check, and with no torch chosen nothing is created.
    /// </summary>
    public override void Create()
    {
        Sounds.Click.Play();

        // Only a merchant's torch costs gold: the cost of the others counts videos.
        if (
            Torch?.StaticTorch is { Type: TorchType.Merchant } data
            && !Game.Player.Wallet.Has(CurrencyType.Gold, data.Cost)
        )
            OfferGold();
        else
            Torch?.Create();
    }

    private static bool CanCarry(Static.Torch data) => HasLevel(Game.Player.Skills.Fortune, data.RequiredFortuneLevel);

    private static void OfferGold() =>
        WindowManager
            .Instance.Show<WindowNotEnoughCurrency>()
            .Initialize("window_not_enough_currency_gold_discription", "window_not_enough_currency_buy", () =>
                WindowManager.Instance.Show<WindowShop>().OpenGold()
            );

    private void ShowCraft(GearState gear, Static.Torch data)
    {
        // The order of the cases matters: a created torch can only be selected, and the lock is
        // tested before videos or ingredients are offered. For a created torch, being in use is
        // reported ahead of a low Fortune level, and null means that neither stands in the way.
        if (gear.IsCreated)
            OfferSelect(
                gear.IsSelected ? "window_torches_merchant_already_in_use"
                : CanCarry(data) ? null
                : "window_torches_merchant_invalid_fortune_level"
            );
        else if (!gear.IsUnlocked)
            ShowLocked("window_torches_merchant_locked".Localized(data.LeagueId));
        else if (gear.VideosLeft is { } videos)
            OfferVideos(videos);
        else
            OfferCraft(StaticHelper.GetIngredients(data), data.Cost);
    }
}

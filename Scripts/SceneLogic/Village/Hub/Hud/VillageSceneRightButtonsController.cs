/*
 * Offers a crystal pack in return for a video and hides the button when the pack cannot be had.
 * Initialize works out the amount and the visibility from the static pack and the player's
 * purchase record. It runs at the start, after each completed tutorial step and as the callback of
 * the reward window.
 */
namespace Vantorel.Deepward;

/// <summary>The button that gives crystals for a video, while there are any to give.</summary>
public sealed class VillageSceneRightButtonsController : View
{
    private const string PackId = "ad_crystal_reward";

    public VillageSceneRightButtonsController() =>
        AdCrystalButton = new VillageButton(null, Icons.Crystal, OnClickAdCrystal, ButtonStyle.Blue).With(
            Ui.Icon(Icons.Video, 50).Pinned(Anchor.TopRight, -8, -8)
        );

    public VillageButton AdCrystalButton { get; }

    private static ShopPack? Pack => Game.StaticData.ShopPacks.Find(pack => pack.Id == PackId);

    private static ShopTimerPurchase? Purchase => Game.Player.Shop.TimePurchase.Find(purchase => purchase.Id == PackId);

    public void Initialize()
    {
        var count = Pack?.Currency.GetValueOrDefault(CurrencyType.Crystals) ?? 0;
        AdCrystalButton.Title.Text = $"+{count}";
        // A missing purchase record counts as available: null and a Charge of 2 both show the
        // button, while a Charge of 0 hides it. A missing pack gives a count of 0 and hides it
        // too.
        AdCrystalButton.Active =
            Game.Tutorial.IsStepComplete(TutorialStepIds.EnceladAppear)
            && count > 0
            && Purchase is not { Charge: <= 0 };
    }

    public void OnClickAdCrystal()
    {
        if (Pack is { } pack)
            WindowManager.Instance.Show<WindowGetAdReward>().Initialize(pack, Purchase, Initialize);
    }

    protected override Widget Layout() => Ui.Stack(AdCrystalButton);

    protected override void OnStart()
    {
        Initialize();
        this.Listen<TutorialStepCompleteEvent>(_ => Initialize());
    }
}

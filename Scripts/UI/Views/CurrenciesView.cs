/*
 * Shows the gold and crystal balances as two pills whose plus buttons open the shop at the
 * matching section. OnStart reads both balances from the wallet once; after that the labels follow
 * CurrencyChangeEvent alone. A balance changed without that event would leave its label stale.
 */
namespace Vantorel.Deepward;

/// <summary>The player's gold and crystals, each with a way into the shop.</summary>
public sealed class CurrenciesView : View
{
    private readonly Label _moneyAmountText = Ui.Amount();
    private readonly Label _crystalsAmountText = Ui.Amount();
    private readonly PushButton _buyGold = Ui.PlusButton();
    private readonly PushButton _buyCrystals = Ui.PlusButton();

    public Image GoldIcon { get; } = Ui.Icon(Icons.Gold);

    public Image CrystalsIcon { get; } = Ui.Icon(Icons.Crystal);

    public void GoldClick() => WindowManager.Instance.Show<WindowShop>(withCurrencies: true).OpenGold();

    public void CrystalsClick() => WindowManager.Instance.Show<WindowShop>(withCurrencies: true).OpenCrystals();

    protected override Widget Layout() =>
        Ui.Row(
            Ui.Pill(GoldIcon, _moneyAmountText, _buyGold.OnClick(GoldClick)),
            Ui.Pill(CrystalsIcon, _crystalsAmountText, _buyCrystals.OnClick(CrystalsClick))
        );

    /// <summary>
    /// Both plus buttons are tied to the same tutorial step, so they are held back together.
    /// </summary>
    protected override void OnCreate() =>
        this.BlockUntil(TutorialStepIds.PickUpGiftedArtefacts, _buyGold, _buyCrystals);

    protected override void OnStart()
    {
        _moneyAmountText.Text = Game.Player.Wallet.GetExistAmount(CurrencyType.Gold).Grouped();
        _crystalsAmountText.Text = Game.Player.Wallet.GetExistAmount(CurrencyType.Crystals).Grouped();
        this.Listen<CurrencyChangeEvent>(OnCurrencyChange);
    }

    /// <summary>
    /// The event's amount replaces the text and is not added to it. Currencies other than these two
    /// are ignored.
    /// </summary>
    private void OnCurrencyChange(CurrencyChangeEvent change)
    {
        if (change.Currency.Type == CurrencyType.Gold)
            _moneyAmountText.Text = change.Currency.Amount.Grouped();
        else if (change.Currency.Type == CurrencyType.Crystals)
            _crystalsAmountText.Text = change.Currency.Amount.Grouped();
    }
}

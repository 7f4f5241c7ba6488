namespace Vantorel.Deepward;

// TODO: the confirmation.
public sealed class WindowCurrencySpendConfirm : WindowBase
{
    public void Initialize(
        Currency cost,
        Action onClickOk,
        string description,
        string okButtonText,
        bool isNeedLocalizeDescription = true,
        bool isNeedLocalizeOkButtonText = true
    ) { }

    protected override Widget Layout() => new();
}

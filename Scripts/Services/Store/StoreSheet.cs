namespace Vantorel.Deepward;

// TODO: the sheet's looks.
public sealed class StoreSheet(Product product, Action onConfirm, Action onCancel) : Node
{
    public Product Product => product;

    public void Confirm() => Answer(onConfirm);

    public void Cancel() => Answer(onCancel);

    private void Answer(Action answer)
    {
        if (IsDestroying)
            return;

        Destroy();
        answer();
    }
}

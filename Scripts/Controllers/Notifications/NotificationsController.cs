namespace Vantorel.Deepward;

// TODO: the toasts.
public sealed class NotificationsController
{
    public void Initialize() { }
}

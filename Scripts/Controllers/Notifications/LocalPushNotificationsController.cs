namespace Vantorel.Deepward;

// TODO: the reminders.
public sealed class LocalPushNotificationsController { }

namespace Vantorel.Deepward;

/// <summary>The game's links to the world outside it.</summary>
/// <param name="owner">The node whose life the services share.</param>
public sealed class Services(Node owner)
{
    public ILogService LogService { get; } =
        App.IsDeveloperBuild || Application.RecordsGameLog ? new DebugLogService() : new EmptyLogService();

    public IStorageService RuntimeStorage { get; } = new RuntimeStorageService();
    public IAnalyticsService AnalyticsService { get; } = new EmptyAnalyticsService();

    public IAdvertisementService AdvertisementService { get; } =
        owner.Add(new AdvertisementServiceAdapter(owner.Add(new TipCardNetwork())));

    public ILocalPushNotificationService LocalPushNotificationsService { get; } =
        owner.Add(new LocalPushNotificationServiceAdapter());
}

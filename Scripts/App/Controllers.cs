namespace Vantorel.Deepward;

/// <summary>
/// The long-lived controllers. They are made in this order, which is so also their order on the bus; none may reach
/// for another in its constructor.
/// </summary>
public sealed class Controllers
{
    public AudioController AudioController { get; } = new();
    public NotificationsController NotificationsController { get; } = new();
    public RateUsController RateUsController { get; } = new();
    public RedDotsController RedDotsController { get; } = new();
    public AttackPointProbabilityController AttackPointProbabilityController { get; } = new();
    public DailyTasksController DailyTasksController { get; } = new();
    public LocalPushNotificationsController LocalPushNotificationsController { get; } = new();
    public TutorialController TutorialController { get; } = new();
    public ShopController ShopController { get; } = new();
    public AutoMinerController AutoMinerController { get; } = new();
    public RatingsController RatingsController { get; } = new();

    public void Save() =>
        Safely.RunEach(
            RateUsController.Save,
            RedDotsController.Save,
            AttackPointProbabilityController.Save,
            DailyTasksController.Save,
            ShopController.Save,
            RatingsController.Save
        );
}

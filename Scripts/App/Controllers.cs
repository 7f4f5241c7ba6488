/*
 * Builds the controllers once and passes each save on to those listed in Save. App.Initialize
 * creates this after setting the player and the game events, and App then calls Save from its
 * autosave, on pause and on restart.
 */
namespace Vantorel.Deepward;

/// <summary>
/// The long-lived controllers. They are made in this order, which is so also their order on the bus; one that needs
/// another in its constructor is handed it.
/// </summary>
public sealed class Controllers
{
    /// <summary>
    /// Until this returns, App has no instance to hand out and Game.Controllers throws, so a
    /// controller made here cannot reach another that way.
    /// </summary>
    public Controllers()
    {
        AudioController = new();
        NotificationsController = new();
        RateUsController = new();
        RedDotsController = new();
        AttackPointProbabilityController = new();
        DailyTasksController = new();
        // Must follow the line that makes DailyTasksController, whose property is still null
        // before it.
        LocalPushNotificationsController = new(DailyTasksController);
        TutorialController = new();
        ShopController = new();
        AutoMinerController = new();
        RatingsController = new();
    }

    public AudioController AudioController { get; }
    public NotificationsController NotificationsController { get; }
    public RateUsController RateUsController { get; }
    public RedDotsController RedDotsController { get; }
    public AttackPointProbabilityController AttackPointProbabilityController { get; }
    public DailyTasksController DailyTasksController { get; }
    public LocalPushNotificationsController LocalPushNotificationsController { get; }
    public TutorialController TutorialController { get; }
    public ShopController ShopController { get; }
    public AutoMinerController AutoMinerController { get; }
    public RatingsController RatingsController { get; }

    /// <summary>
    /// A controller left out of this list is not saved from here; one that throws does not stop
    /// those after it.
    /// </summary>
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

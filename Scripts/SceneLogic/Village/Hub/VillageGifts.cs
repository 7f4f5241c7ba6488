/*
 * Hands out the village's gifts: a recurring one that the player opens and crystals that are
 * granted once. The recurring gift is a small state machine in which Initialize shows the parcel,
 * the countdown or neither, and it runs again when a gift is opened or the countdown ends. The
 * one-off gifts share Grant, and each guards itself with a flag in the player's AdditionalInfo.
 * Those flags must be set whenever Grant is called, or the crystals could be given again.
 */
namespace Vantorel.Deepward;

/// <summary>The daily gift: a parcel on the road when it is ready, and until then a countdown on the screen.</summary>
public sealed class VillageSceneGift : Widget
{
    private readonly Image _worldIcon = Ui.Icon(null, 124);
    private readonly Image _uiIcon = Ui.Icon();
    private readonly Label _timer = Ui.Amount().TextSized(Theme.BodySize);

    public VillageSceneGift()
    {
        WorldGift = Add(Ui.Pressable(Ui.Showcase(_worldIcon, 190)).OnClick(OpenWindow).Hidden());
        UiGift = Ui.Pressable(Ui.Pill(_uiIcon, _timer)).OnClick(OpenWindow).Hidden();
    }

    public Button WorldGift { get; }

    /// <summary>Lies on the HUD, which adds it.</summary>
    public Button UiGift { get; }

    private static Gifts Gifts => Game.Player.Gifts;

    public void OpenWindow() => WindowManager.Instance.Show<WindowGift>();

    /// <summary>
    /// Can be called at any time, as it first hides both buttons and stops the running countdown.
    /// Without that stop, a second call would leave two countdowns running.
    /// </summary>
    public void Initialize()
    {
        WorldGift.Active = UiGift.Active = false;
        StopAllRoutines();
        if (!Game.Tutorial.IsStepComplete(TutorialStepIds.UnlockTier) || !Gifts.IsGiftExists)
            return;

        // OpenedCount does not yet include the gift being shown, hence the minus one. With a daily
        // count of 5, the royal picture appears once 4 have been opened.
        var isLastOfTheDay = Gifts.OpenedCount >= Game.StaticData.Configs.Gifts.DailyCount - 1;
        _worldIcon.Sprite = _uiIcon.Sprite = Scenery.Sprite(isLastOfTheDay ? "gift_royal" : "gift_simple");
        if (Gifts.IsCanOpen)
        {
            WorldGift.Active = true;
            Sounds.GiftReady.Play();
        }
        else
        {
            UiGift.Active = true;
            StartRoutine(CountDown());
        }
    }

    protected override void OnStart()
    {
        Initialize();
        this.Listen<GiftOpenEvent>(_ => Initialize());
        _worldIcon.Rotated(-6).RotateTo(6, 0.7f).Eased(Ease.InOutSine).Yoyo();
    }

    /// <summary>
    /// Rewrites the label once a second and, when no time is left, lets Initialize decide again
    /// what to show.
    /// </summary>
    private IEnumerator<Wait> CountDown()
    {
        while (Gifts.ReadyTime > 0)
        {
            _timer.Text = TimeHelper.Format(Gifts.ReadyTime);
            yield return Wait.RealSeconds(1);
        }
        Initialize();
    }
}

/// <summary>Crystals that a profile is given once.</summary>
public abstract class VillageSceneOneOffGift : Behaviour
{
    protected static AdditionalInfo Info => Game.Player.AdditionalInfo;
    protected static CustomGifts Amounts => Game.StaticData.Configs.CustomGifts;

    /// <summary>
    /// The crystals are in the wallet before the window opens, so the window only reports them.
    /// </summary>
    protected static void Grant(int amount, string header)
    {
        var crystals = new Currency(CurrencyType.Crystals, amount);
        Game.Player.Wallet.Add(crystals, IncomeSourceType.FromGift);
        WindowManager.Instance.Show<WindowCustomGift>().Initialize(crystals, header);
    }
}

/// <summary>The gift for the first trading task whose reward is taken.</summary>
public sealed class VillageSceneCheckCanTakeFirstTradeAffairsDailyTaskCompleteGift : VillageSceneOneOffGift
{
    protected override void OnStart()
    {
        if (Game.Tutorial.IsStepComplete(TutorialStepIds.ShowDailyTasks))
            this.Listen<DailyTaskTakeEvent>(OnTake);
    }

    private static void OnTake(DailyTaskTakeEvent taken)
    {
        if (
            taken.DailyTask.StaticTask.Type != DailyTaskType.TradeAffairs
            || Info.IsFirstTradeAffairsDailyTaskCompleteGiftTaken
        )
            return;
        // Set before the grant, so that anything the grant sets off already finds the gift taken.
        Info.IsFirstTradeAffairsDailyTaskCompleteGiftTaken = true;
        Grant(
            Amounts.FirstTradeAffairsDailyTaskCompleteCrystalsAmount,
            "first_trade_affairs_daily_task_complete_gift_header"
        );
    }
}

/// <summary>The gift for opening the second tier, given once Encelad has come.</summary>
public sealed class VillageSceneCheckCanTakeUnlockSecondTierGift : VillageSceneOneOffGift
{
    /// <summary>
    /// Expects to be called once per profile. A repeated call logs an error and grants nothing.
    /// </summary>
    public void TakeGift()
    {
        if (Info.IsUnlockSecondTierGiftTaken)
        {
            Game.Log.LogError("Gift already taken");
            return;
        }
        Info.IsUnlockSecondTierGiftTaken = true;
        Grant(Amounts.UnlockSecondTierCrystalsAmount, "unlock_second_tier_gift_header");
    }

    protected override void OnStart()
    {
        this.Listen<TutorialStepCompleteEvent>(done =>
        {
            if (done.Step.Id == TutorialStepIds.EnceladAppear)
                TakeGift();
        });
        // Catches profiles that passed the step without receiving the gift, for which the event
        // above will not come. The flag is checked here first because TakeGift treats a second
        // call as an error.
        if (!Info.IsUnlockSecondTierGiftTaken && Game.Player.TutorialStepId >= (int)TutorialStepIds.EnceladAppear)
            TakeGift();
    }
}

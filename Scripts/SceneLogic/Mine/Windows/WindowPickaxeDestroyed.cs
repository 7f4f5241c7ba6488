/*
 * Takes over once a pickaxe has broken in a mine. Initialize keeps the callbacks, then either puts
 * up the offer to continue or goes straight to the score. While the offer is up, OnUpdate runs its
 * countdown, which stands still during an ad or while a shop window is open. The offer ends in
 * Resume, after a crystal payment or a watched video, or in Stop, which swaps it for the score and
 * the exits.
 */
namespace Vantorel.Deepward;

/// <summary>The pickaxe has broken: a few seconds to buy a repair, then the score and the ways out.</summary>
public sealed partial class WindowPickaxeDestroyed : WindowBase
{
    /// <summary>
    /// The count is compared with a plain less-than, so the ad button shows at 0 and 1 refills and
    /// is gone from 2 on.
    /// </summary>
    private const int MostVideoContinues = 2;
    private const float NoThanksDelay = 2;
    private const int HintCount = 3;

    /// <summary>
    /// Holds the countdown from the moment an ad is requested. Initialize, a video reported as not
    /// shown and the callback given to OfferAdRemoval each clear it.
    /// </summary>
    private bool _isWaitingAdWatching;
    private float _continueTimeout;
    private Action? _onRestart;
    private Action? _onContinue;

    /// <summary>The offer to continue is up.</summary>
    public bool IsContinueAvailable { get; private set; }

    private static float ContinueTime => Game.StaticData.Configs.Windows.PickaxeDestroyed.ContinueAvailableTime;
    private static Currency Price => new(CurrencyType.Crystals, Game.StaticData.Configs.Dungeon.ContinueCrystalPrice);

    private static bool IsShopOpened =>
        WindowManager.Instance.IsOpen<WindowShop>()
        || WindowManager.Instance.IsOpen<WindowShopOffer>()
        || WindowManager.Instance.IsOpen<WindowForceAds>();

    public override void OnShow(bool withPause, bool withCurrencies, bool withRating)
    {
        base.OnShow(withPause, withCurrencies, withRating: false);
        // Kept in a local so that the handler is removed from the same object it was added to.
        var ads = Game.Ads;
        ads.OnRewardedVideoCompleted += OnRewardedVideoCompleted;
        this.WhenHidden(() => ads.OnRewardedVideoCompleted -= OnRewardedVideoCompleted);
        RunExits.OfferAdRemoval(this, before: () => _isWaitingAdWatching = false);
        _drops.Fill($"window_pickaxe_destroyed_hint_{Rng.Shared.Range(0, HintCount) + 1}");
    }

    public void Initialize(int score, Mine blMine, Action onRestart, Action onContinue, bool isContinueAvailable)
    {
        (_onRestart, _onContinue, _isWaitingAdWatching) = (onRestart, onContinue, false);
        if (isContinueAvailable)
            ShowWindowContinue();
        else
            Stop();

        var isHardcore = MineHelper.IsHardcore;
        var symbols = isHardcore ? ViewRatingType.Skulls : ViewRatingType.Stars;
        (_scoreText.Text, _recordText.Text) = (score.Grouped(), blMine.Highscore.Grouped());
        _scoreRating.Initialize(RatingHelper.GetMineHardcoreRating(score), symbols);
        _recordRating.Initialize(isHardcore ? blMine.HardcoreRating : blMine.Rating, symbols);

        // A lesson that the break has just begun, as at the tutorial's boss, is not to be interrupted.
        if (!Game.Ads.IsForceAdsAvailable() || WindowManager.Instance.IsOpen<WindowDialogue>())
            return;
        // Set before the request, so that a callback which clears it during the call is not
        // overwritten afterwards.
        _isWaitingAdWatching = true;
        Game.Ads.ShowForceAds(true);
    }

    /// <summary>
    /// Only requests the video. The run resumes later, when OnRewardedVideoCompleted reports it
    /// shown for this same source.
    /// </summary>
    public void Continue()
    {
        _isWaitingAdWatching = true;
        Game.Ads.ShowRewardedVideo(AdSource.RefillPickaxeHealth);
    }

    /// <summary>
    /// With too few crystals the shop opens over the offer, and IsShopOpened holds the countdown
    /// meanwhile. A deduction that fails after the balance check is logged and leaves the offer up.
    /// </summary>
    public void OnClickPayContinuePayCrystal()
    {
        if (!Game.Player.Wallet.Has(Price))
            WindowManager.Instance.Show<WindowShop>(withPause: true, withCurrencies: true).OpenCrystals();
        else if (Game.Player.Wallet.SubsTractCurrency(Price.Type, Price.Amount))
            Resume();
        else
            Log.Error("Not enough crystals");
    }

    /// <summary>Takes the offer away and shows the score.</summary>
    public void Stop()
    {
        Sounds.PickaxeDestroyedWindow.Play();
        ShowOffer(false);
        Exits.Refresh();
    }

    public void Restart()
    {
        _onRestart?.Invoke();
        MineHelper.ClearTempStorage(false);
        RunExits.CloseForGood(this);
    }

    public void GoToVillage() => RunExits.GiveUp(this, ScenesNames.Village);

    public void GoToTiers() => RunExits.GiveUp(this, ScenesNames.Tiers);

    protected override void OnCreate() =>
        Exits.Bind(GoToVillage, GoToTiers, Restart, WindowMineComplete.OnClickQuestsTasks);

    protected override void OnUpdate()
    {
        if (!IsContinueAvailable || _isWaitingAdWatching || IsShopOpened)
            return;
        // Tested before the subtraction, so the offer ends one update after the time runs out:
        // 0.01 left and a frame of 0.016 give -0.006, and the next update calls Stop.
        if (_continueTimeout <= 0)
            Stop();
        _continueTimeout -= Time.RealDelta;
        _timer.Snap(_continueTimeout / ContinueTime);
    }

    private void ShowWindowContinue()
    {
        ShowOffer(true);
        _continueTimeout = ContinueTime;
        _timer.Snap(1);
        CrystalButton.WithPrice(Price);
        AdButton.Active = Game.Runtime.Load<int>(RuntimeStorageKeys.HealthRefillCount) < MostVideoContinues;
        NoThanksButton.Active = false;
        // Drops a reveal still pending from an earlier offer, which would bring the button up
        // before its two seconds were over.
        this.KillTweens();
        Tween.After(this, NoThanksDelay, () => NoThanksButton.Active = true).Unscaled();
    }

    /// <summary>
    /// The flag and the two panels change together here, and since OnUpdate checks the flag, hiding
    /// the offer also ends the countdown.
    /// </summary>
    private void ShowOffer(bool isShown)
    {
        _windowContinue.Active = IsContinueAvailable = isShown;
        _windowStats.Active = !isShown;
    }

    private void OnRewardedVideoCompleted(AdSource source, bool isShowed, string rewardId, int rewardAmount)
    {
        // A video that was not shown lets the countdown go on from where it stood, whatever its
        // source.
        if (!isShowed)
            _isWaitingAdWatching = false;
        else if (source == AdSource.RefillPickaxeHealth)
            Resume();
    }

    private void Resume()
    {
        _onContinue?.Invoke();
        Close();
    }
}

namespace Vantorel.Deepward;

/// <summary>What the four windows that open a chest share: the chest, the shelf for its contents, and the close callback.</summary>
public abstract class ChestOpeningWindow : WindowBase
{
    private readonly Label _header = Ui.Title();
    private readonly Label _subHeader = Ui.Amount();
    private readonly Strip _subHeaderPlate;
    private Action? _onClose;

    protected ChestOpeningWindow() => _subHeaderPlate = Ui.Chip(Theme.Blue, _subHeader);

    public bool IsOpened { get; private set; }
    public ChestDropsView Contents { get; } = new();

    protected ChestView Picture { get; } = new();

    public sealed override void OnClose()
    {
        base.OnClose();
        Settle();
        var onClose = _onClose;
        _onClose = null;
        onClose?.Invoke();
    }

    protected sealed override void OnApplicationClosing() => Settle();

    /// <summary>Hands out what the player has paid for but not yet taken; called on leaving, by whatever way.</summary>
    protected virtual void Settle() { }

    protected abstract Widget Buttons();

    protected sealed override Widget Layout() =>
        Ui.Dialog(_header, Close, Ui.Column(Picture, _subHeaderPlate).Spaced(0), Contents, Buttons()).Spaced(Theme.Gap);

    protected void ShowClosed(
        string headerKey,
        string promiseKey,
        Action? onClose,
        string subHeader = "",
        Tone? tone = null
    )
    {
        (IsOpened, _onClose) = (false, onClose);
        _header.Localize(headerKey);
        _subHeader.Text = subHeader;
        _subHeaderPlate.Active = subHeader != "";
        _subHeaderPlate.Style = _subHeaderPlate.Style with { Tone = tone ?? Theme.Blue };
        Contents.Promise(promiseKey);
    }

    /// <summary>Call it before granting anything: a grant can set off a quest, and that can close the window.</summary>
    protected void ShowOpened(IEnumerable<ItemView> drops)
    {
        IsOpened = true;
        Picture.Open();
        Contents.Reveal(drops);
    }

    /// <summary>Calls back for every video of this source that is watched while the window is shown.</summary>
    protected void ListenForVideo(AdSource wanted, Action onWatched)
    {
        var ads = Game.Ads;
        ads.OnRewardedVideoCompleted += OnCompleted;
        this.WhenHidden(() => ads.OnRewardedVideoCompleted -= OnCompleted);

        void OnCompleted(AdSource source, bool isShowed, string rewardName, int rewardAmount)
        {
            if (source == wanted && isShowed)
                onWatched();
        }
    }
}

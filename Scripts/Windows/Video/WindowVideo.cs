namespace Vantorel.Deepward;

/// <summary>Plays a clip over the whole screen and closes when it is over.</summary>
public sealed class WindowVideo() : WindowBase(SortingLayer.Dialogue)
{
    private readonly VideoPlayer _videoPlayer = new();
    private Action? _onComplete;
    private float _currentTimer;
    private bool _isStarted;
    private bool _isCompleted;

    public void Initialize(string videoName, Action? onComplete = null)
    {
        _onComplete = onComplete;
        _isStarted = _isCompleted = false;
        if (VideoClip.Load(videoName) is not { } clip)
        {
            Complete();
            return;
        }

        _currentTimer = clip.Length;
        _isStarted = true;
        _videoPlayer.Play(clip);
    }

    public override void OnShow(bool withPause, bool withCurrencies, bool withRating) =>
        base.OnShow(withPause, withCurrencies);

    protected override Widget Layout() => new Solid(Color.Black).Blocking().With(_videoPlayer.Fill());

    protected override void OnCreate()
    {
        _videoPlayer.Ended += Complete;
        _videoPlayer.Failed += Complete;
    }

    // The window keeps its own time too, so that a clip which never reports its end cannot hold the game.
    protected override void OnUpdate()
    {
        if (!_isStarted)
            return;
        if (_currentTimer > 0)
            _currentTimer -= Time.RealDelta;
        else
            Complete();
    }

    private void Complete()
    {
        if (_isCompleted)
            return;
        _isCompleted = true;
        _onComplete?.Invoke();
        WindowManager.Instance.Close(this, withSound: false);
        Game.Controllers.AudioController.RefreshSceneSounds();
    }
}

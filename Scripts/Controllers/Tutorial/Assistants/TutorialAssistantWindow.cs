namespace Vantorel.Deepward;

/// <summary>Lies over the scene and its windows, and leads the player through one lesson, a hint at a time.</summary>
public abstract class TutorialAssistantWindow() : WindowBase(SortingLayer.Tutorial)
{
    private readonly Widget _hints = Ui.Stack().Fill();
    private Action? _onClose;

    protected static WindowManager Windows => WindowManager.Instance;
    protected static VillageSceneController? Village => Scenes.Current as VillageSceneController;

    /// <summary>Swallows every click beside the hint, while it blocks.</summary>
    protected Button Background { get; } = new Button().Fill();

    /// <summary>Dropped when the lesson ends.</summary>
    protected Subscriptions Listeners { get; } = new();

    public static Widget? CloseButtonOf<T>()
        where T : WindowBase => Windows.Get<T>()?.Find<Dialog>()?.CloseButton;

    public void Initialize(Action onClose)
    {
        _onClose = onClose;
        Begin();
    }

    public override void OnShow(bool withPause, bool withCurrencies, bool withRating)
    {
        base.OnShow(withPause, withCurrencies, withRating: false);
        Clear();
    }

    public override void OnClose()
    {
        base.OnClose();
        Listeners.Clear();
    }

    protected override Widget Layout() => Ui.Stack(Background, _hints);

    protected override void OnDestroy() => Listeners.Clear();

    /// <summary>Shows the first hint, for a lesson that reports back to its step.</summary>
    protected virtual void Begin() { }

    /// <summary>Takes the hint away and blocks the screen.</summary>
    protected void Clear()
    {
        _hints.ClearChildObjects();
        Background.BlocksInput = true;
    }

    /// <summary>Replaces the hint. Under a plain pointer the screen stays usable.</summary>
    protected void Show(Widget hint)
    {
        Clear();
        _hints.Add(hint);
        Background.BlocksInput = hint is not TutorialPointer { Dims: false };
    }

    protected void Tell(string dialogueId, Action then)
    {
        Clear();
        WindowDialogue.Play(dialogueId, then);
    }

    protected void OnOpening<T>(Action action)
        where T : WindowBase =>
        Listeners.Add<WindowOpenEvent>(e =>
        {
            if (e.Window is T)
                action();
        });

    protected void OnClosing<T>(Action action)
        where T : WindowBase =>
        Listeners.Add<WindowCloseEvent>(e =>
        {
            if (e.Window is T)
                action();
        });

    protected void Finish() => Finish(withSound: false);

    protected void Finish(bool withSound)
    {
        var onClose = _onClose;
        _onClose = null;
        Listeners.Clear();
        onClose?.Invoke();
        Windows.Close(this, withSound: withSound);
    }
}

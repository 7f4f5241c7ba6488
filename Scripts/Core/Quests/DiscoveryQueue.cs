namespace Core;

/// <summary>Shows quests' discoveries one after another, since there is only one window for them.</summary>
internal sealed class DiscoveryQueue
{
    private readonly Queue<Discovery> _waiting = [];
    private WindowNewDiscover? _window;

    public DiscoveryQueue() => EventManager.Instance.Subscribe<WindowCloseEvent>(OnWindowClosed);

    public void Show(string questId, string description, Action? onClose)
    {
        ForgetIfCleared();
        _waiting.Enqueue(new Discovery(questId, description, onClose));
        ShowNext();
    }

    /// <summary>Whether the callback belongs to the discovery on screen or to one that waits for it.</summary>
    public bool WillCall(Action onClose)
    {
        ForgetIfCleared();
        return _window?.WillCall(onClose) == true || _waiting.Any(discovery => discovery.OnClose == onClose);
    }

    private void OnWindowClosed(WindowCloseEvent closed)
    {
        if (closed.Window == _window)
            ShowNext();
    }

    private void ShowNext()
    {
        if (WindowManager.Instance.Get<WindowNewDiscover>() is { } open)
        {
            _window = open;
        }
        else if (_waiting.TryDequeue(out var next))
        {
            _window = WindowManager.Instance.Show<WindowNewDiscover>(withPause: true);
            _window.Initialize(next.QuestId, next.Description, next.OnClose);
        }
    }

    // A scene change destroys the window without closing it; the quests that waited fire again at their next trigger.
    private void ForgetIfCleared()
    {
        if (_window is { IsAlive: true })
            return;
        _window = null;
        _waiting.Clear();
    }

    private sealed record Discovery(string QuestId, string Description, Action? OnClose);
}

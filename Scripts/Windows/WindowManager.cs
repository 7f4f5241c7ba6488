namespace Vantorel.Deepward;

/// <summary>Makes, stacks, hides and reuses the windows, and holds the game still while one of them asks for it.</summary>
public sealed class WindowManager : Singleton<WindowManager>
{
    // In order of creation, which need not be the order of stacking.
    private readonly List<WindowBase> _windows = [];
    private int _sortingOrder;

    /// <summary>Whether a window darkens or hides the scene, so that the scene's notes have nothing to say.</summary>
    public bool IsSceneCovered => _windows.Exists(window => IsShown(window) && window.CoversWhatIsBehind);

    /// <summary>Puts the one window of this class on top. Fill it through its own <c>Initialize</c> afterwards.</summary>
    public T Show<T>(
        bool withPause = false,
        bool withCurrencies = false,
        bool withSound = true,
        bool withRating = false
    )
        where T : WindowBase, new()
    {
        var order = NextSortingOrder();
        var known = _windows.OfType<T>().FirstOrDefault();
        var window = known ?? Register(new T());
        window.SetAsLastSibling();
        window.SortingOrder = order;

        if (known is not null && IsShown(known))
        {
            window.WithPause |= withPause;
            window.OnBecameCurrent();
        }
        else
        {
            if (known is not null)
                Reveal(known);
            window.OnShow(withPause, withCurrencies, withRating && known is null);
            if (withSound)
                Sounds.OpenWindow.Play();
        }

        // A listener of the opening may have closed the window already, and then nothing would lift the pause.
        if (withPause && IsShown(window))
            TimeManager.Instance.Hold(window);
        Restack();
        return window;
    }

    /// <summary>The window of this class while it is open, else null.</summary>
    /// <summary>The open window of this type. Asked every frame by the HUD, so it allocates nothing.</summary>
    public new T? Get<T>()
        where T : WindowBase
    {
        foreach (var window in _windows)
        {
            if (window is T { Active: true } open)
                return open;
        }
        return null;
    }

    public bool IsOpen<T>()
        where T : WindowBase => Get<T>() is not null;

    public void Close<T>(bool withDestroy = false, bool withSound = true)
        where T : WindowBase => Close(_windows.Find(window => window is T), withDestroy, withSound);

    public void Close(WindowBase? window, bool withDestroy = false, bool withSound = true)
    {
        if (window is null || window.IsClosing || !_windows.Contains(window))
            return;

        if (window == _windows.FindLast(other => other.Active))
            _sortingOrder--;

        // Time runs again only if nothing else holds it: another window, the bag, a lesson.
        window.IsClosing = true;
        TimeManager.Instance.Release(window);

        // A callback that fails must not leave a window on screen that can no longer be closed.
        Safely.RunEach(window.OnClose);
        if (withSound)
            Sounds.CloseWindow.Play();

        // Its callback may have shown it again, with something new to say.
        if (window.IsClosing)
        {
            window.Active = false;
            if (withDestroy)
                Discard(window);
        }

        if (_windows.FindLast(other => IsShown(other) && other.CanBeCurrent) is { } current)
        {
            if (current.WithPause)
                TimeManager.Instance.Hold(current);
            current.OnBecameCurrent();
        }
        Restack();
        EventManager.Instance.Publish(new WindowCloseEvent(window));
    }

    /// <summary>
    /// Destroys the windows of the scene being left, without closing them. What else of that scene held time still
    /// lets go of it too.
    /// </summary>
    public void Clear()
    {
        _windows.FindAll(window => !window.OutlivesScenes).ForEach(Discard);
        _sortingOrder = 0;
        TimeManager.Instance.ReleaseAll();
        foreach (var window in _windows.FindAll(window => IsShown(window) && window.WithPause))
            TimeManager.Instance.Hold(window);
        Restack();
    }

    /// <summary>Tells every window whether one in front of it darkens it, after windows came or went.</summary>
    public void Restack()
    {
        var shown = _windows.FindAll(IsShown);
        var covering = shown.FindAll(window => window.CoversWhatIsBehind);
        foreach (var window in shown)
            window.IsCovered = covering.Exists(front => IsInFront(front, window));
    }

    private static bool IsShown(WindowBase window) => window is { Active: true, IsClosing: false };

    private static bool IsInFront(WindowBase front, WindowBase back) =>
        (front.SortingLayer, front.SortingOrder, front.SiblingIndex).CompareTo(
            (back.SortingLayer, back.SortingOrder, back.SiblingIndex)
        ) > 0;

    // One that is still closing is hidden first, so that every showing starts from the same state.
    private static void Reveal(WindowBase window)
    {
        window.Active = false;
        window.Active = true;
    }

    private int NextSortingOrder()
    {
        foreach (var window in _windows.Where(window => window is { Active: true, OutlivesScenes: false }))
            _sortingOrder = Math.Max(_sortingOrder, window.SortingOrder);
        return ++_sortingOrder;
    }

    private T Register<T>(T window)
        where T : WindowBase
    {
        _windows.Add(Add(window));
        return window;
    }

    private void Discard(WindowBase window)
    {
        _windows.Remove(window);
        window.Destroy();
    }
}

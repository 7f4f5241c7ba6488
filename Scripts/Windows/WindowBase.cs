namespace Vantorel.Deepward;

/// <summary>
/// A screen, dialog or overlay. <see cref="WindowManager"/> makes one of each class, hides it when it closes and shows
/// the same one again, so a window keeps what it held.
/// </summary>
public abstract class WindowBase(SortingLayer layer = SortingLayer.Windows) : Canvas(layer)
{
    public bool WithPause { get; internal set; }
    public bool WithCurrencies { get; private set; }
    public bool WithRating { get; private set; }

    /// <summary>Set from the moment the window starts to close until it is shown again.</summary>
    public bool IsClosing { get; internal set; }

    public bool IsReady { get; private set; }

    /// <summary>
    /// Set while a window in front darkens this one. Its frame then shows no way out of its own, so that only the front
    /// window's close button is on screen.
    /// </summary>
    public bool IsCovered
    {
        get;
        internal set
        {
            if (field == value)
                return;
            field = value;
            foreach (var frame in FindAll<IWindowFrame>(includeHidden: true))
                frame.IsBehind = value;
        }
    }

    /// <summary>Whether it darkens or hides everything behind it, rather than lying on top of it.</summary>
    /// <remarks>The HUD asks this of every open window each frame, so it is one walk that stops at the first answer.</remarks>
    public virtual bool CoversWhatIsBehind => Darkens(this);

    /// <summary>Whether the window lies on a layer that a scene change leaves alone.</summary>
    public bool OutlivesScenes => SortingLayer is SortingLayer.AboveWindows or SortingLayer.System;

    /// <summary>False for an overlay that stays open, and must not take the turn of the window below it.</summary>
    public virtual bool CanBeCurrent => true;

    public virtual void Close() => WindowManager.Instance.Close(this);

    public virtual void OnShow(bool withPause = false, bool withCurrencies = false, bool withRating = false)
    {
        WithPause = withPause;
        WithCurrencies = withCurrencies;
        WithRating = withRating;
        IsClosing = false;
        EventManager.Instance.Publish(new WindowOpenEvent(this));
        RaiseOverlays();
    }

    public virtual void OnBecameCurrent() => RaiseOverlays();

    public virtual void OnClose()
    {
        // A callback that ran ahead of this may have shown the window anew.
        if (!IsClosing)
            return;

        if (WithCurrencies)
            WindowManager.Instance.Close<WindowCurrencies>(withSound: false);
        if (WithRating)
            WindowManager.Instance.Close<WindowRating>(withSound: false);
    }

    protected abstract Widget Layout();

    private static bool Darkens(Node node)
    {
        if (node is Dialog { HasBackdrop: true } or FullPage or DimmedScreen)
            return true;
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].Active && Darkens(children[i]))
                return true;
        }
        return false;
    }

    protected override void Build() => Add(Layout().FillUnlessAnchored());

    protected void Ready() => IsReady = true;

    private void RaiseOverlays()
    {
        if (WithCurrencies)
            WindowManager.Instance.Show<WindowCurrencies>(withSound: false);
        if (WithRating)
            WindowManager.Instance.Show<WindowRating>(withSound: false);
    }
}

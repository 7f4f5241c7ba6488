namespace Vantorel.Deepward;

/// <summary>The mountain from its peak to its roots, as tall as the screen, which comes to rest with a tier in the middle.</summary>
public sealed class MountainScroll : ScrollView, IWheelTarget
{
    private const float ScrollSpeed = 1500;
    private const float LongestScroll = 1;

    private readonly Column _rows = Ui.List().Spaced(0);
    private readonly MountainTop _top = new();
    private readonly MountainRoots _roots = new();
    private float _notches;

    public MountainScroll()
        : base(Axis.Vertical, Ui.List().Spaced(0))
    {
        Content.With(_top, _rows, _roots);
        var dragging = Attach(new ScrollViewEventHandler());
        dragging.OnDragBegin += () => this.KillTweens();
        dragging.OnDragEnded += () => Dropped?.Invoke(NearestRow());
        FitEnds();
    }

    /// <summary>A drag has ended nearest to this row.</summary>
    public event Action<int>? Dropped;

    public event Action? WheeledUp;
    public event Action? WheeledDown;

    /// <summary>Seconds before a scroll sets off.</summary>
    public float Delay { get; init; }

    public T AddRow<T>(T row)
        where T : Stratum => _rows.Add(row);

    /// <summary>Another scroll or a drag cancels it, callback and all. A fraction rests between two rows.</summary>
    public void ScrollTo(float row, Action onComplete, bool immediately)
    {
        this.KillTweens();
        StopMovement();
        var end = row * Stratum.Pitch;
        if (immediately)
        {
            Offset = end;
            onComplete();
            return;
        }
        var seconds = MathF.Min(MathF.Abs(end - Offset) / ScrollSpeed, LongestScroll);
        Tween.To(this, Offset, end, seconds, offset => Offset = offset).Delay(Delay).Unscaled().OnComplete(onComplete);
    }

    /// <summary>The four buttons that step through the tiers or jump to either end.</summary>
    public static Column Buttons(Action toTop, Action up, Action down, Action toBottom)
    {
        return Ui.Column(
                Step("Map/to_top", toTop),
                Step("Ui/arrow_up", up),
                Step("Ui/arrow_down", down),
                Step("Map/to_bottom", toBottom)
            )
            .Spaced(14);

        static PushButton Step(string picture, Action onClick) =>
            Ui.IconButton(Sprite.Load(picture), ButtonStyle.Wood, onClick, 88);
    }

    bool IWheelTarget.OnWheel(float notches)
    {
        // A touchpad sends fractions of a notch.
        for (_notches += notches; MathF.Abs(_notches) >= 1; _notches -= MathF.Sign(_notches))
            (_notches > 0 ? WheeledUp : WheeledDown)?.Invoke();
        return true;
    }

    protected override void OnLateUpdate() => FitEnds();

    // The rows are counted up from the bottom one, the way the scroll position runs, and a drag let go exactly halfway
    // between two rows rests on the even one of them.
    private int NearestRow()
    {
        var last = _rows.Children.Count - 1;
        return last - (int)MathF.Round(last - Offset / Stratum.Pitch, MidpointRounding.ToEven);
    }

    // Room for the first and the last row to reach the middle.
    private void FitEnds()
    {
        var room = (Canvas.ScreenSize.Y - Stratum.Pitch) / 2;
        if (_top.Height != room)
            _top.Height = _roots.Height = room;
    }
}

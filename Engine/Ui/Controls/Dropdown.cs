namespace Vantorel.Engine;

/// <summary>A button that opens a list to choose from. It reports every change, also one made from code.</summary>
public abstract class Dropdown : Button
{
    private Widget? _popup;

    public event Action<int>? Changed;

    /// <summary>Setting them goes back to the first without reporting a change.</summary>
    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            CloseList();
            SetWithoutNotify(0);
        }
    } = [];

    public int Value
    {
        get => Index;
        set
        {
            var before = Index;
            SetWithoutNotify(value);
            if (Index != before)
                Changed?.Invoke(Index);
        }
    }

    public string SelectedText => Options.Count > 0 ? Options[Index] : "";

    private int Index { get; set; }

    public void SetWithoutNotify(int index)
    {
        Index = Math.Clamp(index, 0, Math.Max(0, Options.Count - 1));
        ShowSelection();
    }

    protected abstract void ShowSelection();

    /// <summary>The open list, whose rows call <see cref="Choose"/>.</summary>
    protected abstract Widget MakeList();

    protected void Choose(int index)
    {
        CloseList();
        Value = index;
    }

    protected override void OnClick()
    {
        var opensUp = CanvasCenter.Y < Canvas.ScreenSize.Y / 2;
        var list = MakeList().Wide(Size.X).At(opensUp ? Anchor.Top : Anchor.Bottom);
        var outside = new Button().Sized(Canvas.ScreenSize.X * 2, Canvas.ScreenSize.Y * 2).Floating();
        outside.Clicked += CloseList;
        _popup = new Widget { Sorting = new Sorting(SortingLayer.System, int.MaxValue) };
        Add(_popup.Fill().Floating().With(outside, list.Pivoted(opensUp ? Anchor.Bottom : Anchor.Top).Floating()));
        base.OnClick();
    }

    protected override void OnDisable() => CloseList();

    private void CloseList()
    {
        _popup?.Destroy();
        _popup = null;
    }
}

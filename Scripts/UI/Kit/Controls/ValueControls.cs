/*
 * Gives the kit's look to a slider, a text field and a drop-down, whose values live in their base
 * classes, and builds a whole-number stepper that holds its own. In the stepper, the buttons,
 * SetRange and outside code all go through the Value setter, which keeps number, label, buttons
 * and event in step. The drop-down builds its list of options in MakeList and hands a click on a
 * row to Choose.
 */
namespace Vantorel.Deepward;

/// <summary>A slider with a golden fill and a steel knob.</summary>
public sealed class KnobSlider : Slider
{
    private const float KnobSide = 58;
    private const float TrackHeight = 34;

    public KnobSlider() => this.Tall(KnobSide + 8).Padded(KnobSide / 2, 0);

    /// <summary>The round handle, which the two-state switch shares.</summary>
    public static void DrawKnob(Painter painter, Rect knob, Tone tone)
    {
        painter.Box(knob with { Y = knob.Y - 4 }, BoxStyle.Capsule, Theme.Shadow);
        painter.Box(knob, BoxStyle.Capsule, Theme.Outline);
        painter.Box(knob.Inflate(-Theme.Line), BoxStyle.Capsule, Theme.Steel.Top, Theme.Steel.Bottom);
        // Taking 31% of the width off each side leaves a centre of 38%, about 22 of 58. Its tone
        // runs upside down against the steel, so it looks hollow.
        painter.Box(knob.Inflate(-knob.Width * 0.31f), BoxStyle.Capsule, tone.Bottom, tone.Top);
    }

    protected override float MeasureWidth() => 360;

    protected override void Draw(Painter painter, Rect rect)
    {
        var tone = Interactable ? Theme.Gold : Theme.Grey;
        var track = Rect.Around(rect.Center, new Vector2(rect.Width - 16, TrackHeight));

        // With a single value to choose from, that value is "all of it".
        var fraction = MaxValue > MinValue ? NormalizedValue : 1;
        var x = float.Lerp(rect.X + KnobSide / 2, rect.Right - KnobSide / 2, fraction);
        // The fill must end under the knob's centre, so it is measured on the track and is not the
        // value's own fraction. In a rect 360 wide the knob runs from 29 to 331 and the track from
        // 8 to 352, so the lowest value fills 21 / 344, about 6%.
        ProgressBar.Draw(painter, track, tone, (x - track.X) / track.Width);
        DrawKnob(painter, Rect.Around(rect.Center with { X = x }, new Vector2(KnobSide)), tone);
    }
}

/// <summary>A whole number between a minus and a plus button. It reports every change, also one made from code.</summary>
public sealed class Stepper : Row
{
    private readonly Label _number = Ui.Amount().TextSized(Theme.ButtonTextSize);
    private int _min;
    private int _max;
    private int _value;

    public Stepper(int min, int max)
    {
        Minus = Ui.IconButton(Icons.Minus, ButtonStyle.Red, () => Value--, 76);
        Plus = Ui.IconButton(Icons.Plus, ButtonStyle.Green, () => Value++, 76);
        this.Spaced(Theme.SmallGap).With(Minus, new Strip(BoxStyle.Inset).Sized(150, 72).With(_number), Plus);
        // Comes after the buttons are made, because the Value setter switches them. It also lifts
        // the starting 0 into the range: with 1 to 5 the stepper opens at 1 with Minus off.
        SetRange(min, max);
    }

    public event Action<int>? Changed;

    public PushButton Minus { get; }

    public PushButton Plus { get; }

    /// <summary>
    /// Setting clamps to the range and refreshes label and buttons even when the number stays,
    /// since the limits may have moved. Changed comes last and only for a different number, so a
    /// listener finds everything up to date.
    /// </summary>
    public int Value
    {
        get => _value;
        set
        {
            var before = _value;
            _value = Math.Clamp(value, _min, _max);
            _number.Text = _value.ToString();
            (Minus.Interactable, Plus.Interactable) = (_value > _min, _value < _max);
            if (_value != before)
                Changed?.Invoke(_value);
        }
    }

    /// <summary>
    /// A max below min is raised to min, as Math.Clamp throws on a reversed range: (3, 1) becomes 3
    /// to 3, with both buttons off.
    /// </summary>
    public void SetRange(int min, int max)
    {
        (_min, _max) = (min, Math.Max(min, max));
        // Runs the setter again for the new limits: an 8 cut to a range of 0 to 5 becomes 5 and
        // raises Changed.
        Value = _value;
    }
}

/// <summary>An input field in a recess that lights up while it has the keyboard.</summary>
public sealed class TextBox : InputField
{
    public TextBox(string? placeholderKey)
        : base(
            Ui.Text().TextSized(32).Colored(Theme.Text).AlignLeft(),
            Ui.Hint(placeholderKey).TextSized(Theme.BodySize).AlignLeft()
        ) => this.Tall(76).Padded(24, 0);

    protected override float MeasureWidth() => 380;

    protected override void Draw(Painter painter, Rect rect)
    {
        BoxStyle.Inset.Draw(painter, rect);
        painter.Frame(rect.Inflate(-3), Theme.Radius - 3, 3, IsFocused ? Theme.GoldText : Theme.LightSlate.Top);
    }
}

/// <summary>A drop-down in the kit's look.</summary>
public sealed class Picker : Dropdown
{
    private readonly Label _selection = Ui.Text().Wrapping(false).AlignLeft();

    public Picker() =>
        this.Tall(76).Padded(24, 0, 18, 0).Add(Ui.Row(_selection.Grow(), Ui.Icon(Icons.ArrowDown, 38)).Fill());

    protected override float MeasureWidth() => 380;

    protected override void ShowSelection() => _selection.Text = SelectedText;

    protected override Widget MakeList()
    {
        var rows = Ui.List().Spaced(4);
        rows.AddRange(Options.Select(Option));
        return Ui.Panel(Ui.Scroll(rows).FillWidth()).Padded(6).AtMost(height: 480).Blocking();
    }

    protected override void Draw(Painter painter, Rect rect) =>
        BoxStyle.Slate.Draw(painter, rect, IsHovered ? Theme.LightSlate.Lighter(0.1f) : Theme.LightSlate);

    /// <summary>
    /// The index comes from Select and counts from 0 in the order of Options, so it must match what
    /// Value and Choose mean by it. The highlight is worked out when the row is built.
    /// </summary>
    private Card Option(string text, int index) =>
        new Card { Selected = index == Value }
            .With(Ui.Text().Showing(text).Wrapping(false).At(Anchor.Left))
            .OnClick(() => Choose(index));
}

namespace Vantorel.Deepward;

/// <summary>Picks a whole number on a slider between a minus and a plus button. Hidden when there is one to pick.</summary>
public sealed class AmountSlider : Row
{
    private int _min;
    private int _max;

    public AmountSlider()
    {
        Minus = Ui.IconButton(Icons.Minus, ButtonStyle.Red, () => Step(-1), 76);
        Plus = Ui.IconButton(Icons.Plus, ButtonStyle.Green, () => Step(1), 76);
        Slider.WholeNumbers = true;
        Slider.Changed += value => Amount = (int)value;
        this.Spaced(Theme.SmallGap).With(Minus, Slider.Grow(), Plus);
    }

    /// <summary>Raised whenever the amount or its bounds are set.</summary>
    public event Action? Changed;

    public PushButton Minus { get; }
    public PushButton Plus { get; }
    public KnobSlider Slider { get; } = Ui.Slider();

    public int Amount
    {
        get;
        private set
        {
            field = Math.Clamp(value, _min, _max);
            Slider.SetWithoutNotify(field);
            (Minus.LooksDisabled, Plus.LooksDisabled) = (field == _min, field == _max);
            Changed?.Invoke();
        }
    }

    public void Set(int min, int max, int amount)
    {
        (_min, _max) = (min, max);
        (Slider.MinValue, Slider.MaxValue) = (min, max);
        Amount = amount;

        // With a single amount to pick there is nothing to slide.
        Active = max > min;
    }

    private void Step(int by)
    {
        Sounds.Click.Play();
        Amount += Math.Clamp(by, _min - Amount, _max - Amount);
    }
}

namespace Vantorel.Deepward;

/// <summary>
/// A red dot on its parent's upper right corner: a plain mark for one thing, a number for more. It takes no room, and
/// stays dark until the tutorial has shown the daily tasks.
/// </summary>
public class RedDotBaseView : Widget
{
    private readonly Badge _badge = Ui.Badge().Hidden();

    public RedDotBaseView() => this.Fill().Floating().With(_badge);

    public event Action<RedDotBaseView>? OnChange;

    /// <summary>How many things the dot stands for; 0 while it is dark.</summary>
    public int Number { get; private set; }

    public bool IsActive => Active && Number > 0;

    public void Show(int number)
    {
        Number = Game.Tutorial.IsStepComplete(TutorialStepIds.ShowDailyTasks) ? Math.Max(number, 0) : 0;
        _badge.SetCount(Number);
        if (Number == 1)
            _badge.Label.Text = "!";
        OnChange?.Invoke(this);
    }

    public void Hide() => Show(0);
}

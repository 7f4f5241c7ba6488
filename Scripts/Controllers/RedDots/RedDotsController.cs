namespace Vantorel.Deepward;

// TODO: the badges.
public sealed class RedDotsController
{
    public event Common.EventHandler<bool>? OnQuestsChange;

    public List<string> ViewedDailyTasks { get; } = [];
    public bool IsQuestsChangeShowed => true;

    public void ViewQuestsWindow() => OnQuestsChange?.Invoke(IsQuestsChangeShowed);

    public void ViewDailyTasks() { }

    public void Save() { }
}

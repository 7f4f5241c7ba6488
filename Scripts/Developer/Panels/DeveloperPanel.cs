namespace Vantorel.Deepward;

/// <summary>The console's commands for one kind of scene.</summary>
public abstract class DeveloperPanel(DeveloperController controller) : Node
{
    protected DeveloperController Controller => controller;

    /// <summary>What names the scene on screen, which the console stays below; none lets it use the whole height.</summary>
    public virtual Widget? Title => null;

    /// <summary>The entries of the first column.</summary>
    public abstract DeveloperControlPanelItem[] Fill();

    protected static DeveloperControlPanelButtonItem Command(string text, Action action) =>
        new(_ => action(), text, ButtonStyle.Wood);

    protected static DeveloperControlPanelButtonItem Idle(string text) => Command(text, () => { });

    protected static DeveloperControlPanelContainerItem Note(string text) => new(text);

    protected static void Restart() => App.Instance.Restart();

    protected DeveloperControlPanelButtonItem Menu(string text, Func<DeveloperControlPanelItem[]> entries) =>
        new(button => controller.CreateVerticalScroll(button, entries()), text, ButtonStyle.Blue);
}

namespace Vantorel.Playtest;

// The developer console, in a game started as a debug build.
public sealed partial class TestGame
{
    public DeveloperController DeveloperConsole => Find<DeveloperController>();

    /// <summary>Opens the console if it is shut, and clicks one entry in each column from the first on.</summary>
    public void Command(params string[] path)
    {
        if (!DeveloperConsole.ConsoleToggle.IsOn)
            Click(DeveloperConsole.ConsoleToggle);
        foreach (var (column, caption) in path.Index())
            Click(caption, inside: DeveloperConsole.Columns[column]);
    }

    /// <summary>Replaces the text of the input field on screen.</summary>
    public void Enter(string text)
    {
        var field = Find<InputField>();
        Click(field);
        foreach (var _ in field.Text)
            Press(Key.Backspace);
        Type(text);
    }
}

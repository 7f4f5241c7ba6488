namespace Vantorel.Playtest;

public sealed partial class TestGame
{
    /// <summary>Clicks through the dialogue on screen and those that wait behind it. Gives their ids.</summary>
    public List<string> ReadDialogues()
    {
        var read = new List<string>();
        for (var clicks = 0; WindowManager.Instance.Get<WindowDialogue>()?.DialogId is { } id; clicks++)
        {
            if (clicks == 200)
                throw Failure($"The dialogue {id} does not end");
            if (read.LastOrDefault() != id)
                read.Add(id);
            Click(Screen.Size / 2);
        }

        return read;
    }
}

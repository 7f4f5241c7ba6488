namespace Vantorel.Deepward;

/// <summary>A test scene that writes the Russian texts which English lacks into a file among the player's.</summary>
public sealed class LocalizationCheckerController(LocalizationData englishLoc, LocalizationData russianLoc) : Scene
{
    public const string FileName = "LocalizationDifference.txt";

    private readonly Label _result = Ui.Text();

    // The title is a long word, so the window is made wide enough for its ribbon, tails and close button together.
    private const float Width = 1040;

    protected override void Build() =>
        Add(new Canvas().With(Ui.Dialog(Ui.Title().Showing(Name), () => App.Instance.Restart(), _result).Wide(Width)));

    protected override void OnStart()
    {
        Log.Info($"Russian size {russianLoc.Values.Count}");
        Log.Info($"English size {englishLoc.Values.Count}");
        var missing = russianLoc.Values.Where(entry => englishLoc.Find(entry.Key) is null).ToList();
        Application.Files.Write(FileName, string.Concat(missing.Select(entry => $"\n{entry.Key}={entry.Text}")));
        Log.Info("done");
        _result.Text = $"Keys missing in English: {missing.Count}\nSee {FileName} in the data directory.";
    }
}

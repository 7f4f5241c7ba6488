using Newtonsoft.Json.Linq;

namespace Vantorel.Tests;

/// <summary>Spoils the saved files one value at a time, and starts the game on each result.</summary>
[Trait("Speed", "Slow")]
public sealed class DamagedFileTests : ProfileTest
{
    private readonly List<string> _failures = [];

    [Fact]
    public void TheProfileIsEitherPlayedOrSetAside()
    {
        var original = JObject.Parse(OldProfile);
        foreach (var (change, text) in Spoil(original))
        {
            var errors = StartWith(new() { [ProfilePath] = text });
            var isKept = Me.Id == (string?)original["Id"] || Me.Nickname == (string?)original["Nickname"];
            if (!isKept && !Copies.Contains(text))
                _failures.Add($"{change}: lost unseen");

            // Setting the file aside logs the reason.
            _failures.AddRange(errors.Skip(isKept ? 0 : 1).Take(1).Select(error => $"{change}: {error}"));
        }

        Assert.True(_failures.Count == 0, string.Join('\n', _failures));
    }

    [Fact]
    public void NoControllerDocumentStopsTheStart()
    {
        StartWith(new() { [ProfilePath] = OldProfile });
        Run.Close();
        var documents = Directory.GetFiles(Run.DataDirectory, "*.dwd").ToDictionary(path => path, File.ReadAllText);

        // Read at every start, but not written until a lesson needs it.
        documents.TryAdd(Path.Combine(Run.DataDirectory, "tutorialData.dwd"), "[]");

        foreach (var (path, original) in documents)
        {
            string[] rubbish = ["", "null", "{", "{}", "[]", "[null]", "[{}]", "7"];
            foreach (var (change, text) in rubbish.Select(text => (text, text)).Concat(Spoil(JToken.Parse(original))))
            {
                var errors = StartWith(new(documents) { [ProfilePath] = OldProfile, [path] = text });
                _failures.AddRange(errors.Take(1).Select(error => $"{Path.GetFileName(path)} {change}: {error}"));
            }
        }

        Assert.True(_failures.Count == 0, string.Join('\n', _failures));
    }

    private static IEnumerable<(string Change, string Text)> Spoil(JToken document)
    {
        foreach (var token in (document as JContainer)?.Descendants().Where(StandsForItsKind) ?? [])
        {
            foreach (var value in BadValues(token))
            {
                var copy = document.DeepClone();
                copy.Set(token.Path, value);
                yield return ($"{token.Path} = {value ?? "null"}", copy.ToString());
            }
        }
    }

    // The first entry of a list is read by the same code as the others.
    private static bool StandsForItsKind(JToken token) =>
        token is not JProperty
        && token.AncestorsAndSelf().All(step => step.Parent is not JArray list || ReferenceEquals(list.First, step));

    private static object?[] BadValues(JToken token) =>
        token.Type switch
        {
            JTokenType.Integer => [-1, int.MinValue, int.MaxValue, long.MaxValue],
            JTokenType.Date => [null, DateTime.MinValue, DateTime.MaxValue],
            JTokenType.String => [null, "unknown"],
            JTokenType.Boolean => [!token.Value<bool>()],
            _ => [null],
        };

    /// <summary>Goes from the title screen into the game, and returns the errors logged on the way.</summary>
    private List<string> StartWith(Dictionary<string, string> files)
    {
        const float frame = 0.2f;
        Run.Close(kill: true);
        foreach (var copy in Directory.GetFiles(Run.DataDirectory, "*.damaged-*"))
            File.Delete(copy);
        foreach (var (path, text) in files)
            File.WriteAllText(path, text);
        Run.Launch();
        Run.WaitForScene(ScenesNames.EntryPoint);
        Run.Find<EntryPointSceneController>().OnClickPlay();

        // Stepped past the driver, which would stop at the first error.
        for (var elapsed = 0f; elapsed < 4; elapsed += frame)
        {
            Run.Host.UtcNow += TimeSpan.FromSeconds(frame);
            Run.Stage.Step(frame);
        }

        List<string> errors = [.. Run.Host.Errors];
        Run.Host.Errors.Clear();
        if (Run.Scene == ScenesNames.EntryPoint)
            errors.Add("stuck on the title screen");
        return errors;
    }
}

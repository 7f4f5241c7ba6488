/*
 * Picks a verb by the shape of the arguments and returns that verb's result as the exit code. A
 * UsageException, whether from the match, the options or the verb itself, becomes a message with
 * the usage text and exit code 2. Other exceptions are not caught here.
 */
namespace Vantorel.Playtest;

/// <summary>The command line: a verb and its options.</summary>
internal static class Program
{
    private const string Usage = """
        Usage: dotnet run -c Release --project Tools/Playtest -- <verb>
          gallery <dir> [--language Russian] [--size 1280x720] [--only <prefix>[,<prefix>...]]
          monkey [--seed N] [--minutes M]
          bench
          play --until tutorial|tier:N|prestige [--seed N] [--from-tier N] [--error-ms N] [--upgrades never]
          first-clicks
          kill-routes <dir>
        """;

    private static int Main(string[] args)
    {
        try
        {
            // Patterns match the whole list, so "gallery" without a folder, or "first-clicks" with
            // anything after it, ends in the last arm.
            return args switch
            {
                ["gallery", var folder, .. var rest] => GalleryVerb.Run(folder, new Options(rest)),
                ["monkey", .. var rest] => MonkeyVerb.Run(new Options(rest)),
                ["bench", .. var rest] => BenchVerb.Run(new Options(rest)),
                ["play", .. var rest] => PlayVerb.Run(new Options(rest)),
                ["first-clicks"] => FirstClicksVerb.Run(),
                ["kill-routes", var folder, .. var rest] => KillRoutesVerb.Run(folder, new Options(rest)),
                _ => throw new UsageException("No such verb."),
            };
        }
        catch (UsageException error)
        {
            Console.Error.WriteLine($"{error.Message}\n{Usage}");
            return 2;
        }
    }
}

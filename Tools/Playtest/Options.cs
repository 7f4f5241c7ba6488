/*
 * Reads "--name value" pairs into a dictionary and hands each out once. The Take methods remove
 * what they return, so whatever is left when RefuseTheRest runs is an option the verb did not ask
 * for. Input that cannot be read ends in a UsageException.
 */
namespace Vantorel.Playtest;

/// <summary>The command line makes no sense.</summary>
internal sealed class UsageException(string message) : Exception(message);

/// <summary>The "--name value" pairs after a verb.</summary>
internal sealed class Options
{
    private readonly Dictionary<string, string> _values = [];

    public Options(string[] args)
    {
        // An odd number of arguments leaves a last chunk of one, which fails the pattern and is
        // refused. A name given twice keeps its last value.
        foreach (var pair in args.Chunk(2))
        {
            if (pair is not [['-', '-', .. var name], var value])
                throw new UsageException($"Expected \"--name value\" at \"{pair[0]}\".");
            _values[name] = value;
        }
    }

    public string? Take(string name) => _values.Remove(name, out var value) ? value : null;

    public int? TakeNumber(string name) => Take(name) is { } text ? Number(name, text) : null;

    public Vector2? TakeSize(string name) =>
        Take(name)?.Split('x') switch
        {
            null => null,
            [var width, var height] => new Vector2(Number(name, width), Number(name, height)),
            _ => throw new UsageException($"--{name} is written like 1280x720."),
        };

    /// <summary>Call once the verb has taken all that it knows.</summary>
    public void RefuseTheRest()
    {
        if (_values.Keys.FirstOrDefault() is { } name)
            throw new UsageException($"No such option: --{name}.");
    }

    /// <summary>
    /// Zero, negatives, text and values too large for an int are all refused.
    /// </summary>
    private static int Number(string name, string text) =>
        int.TryParse(text, out var number) && number > 0
            ? number
            : throw new UsageException($"--{name} needs a positive number.");
}

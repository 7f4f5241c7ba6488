/*
 * Runs the content tool: no arguments builds the text files and writes the changed ones, "sound"
 * writes the sounds, other arguments return 2, and a ContentException prints its message and
 * returns 1.
 */
using Vantorel.Content;
using Vantorel.Content.Sound;

try
{
    var repository = Repository.Find();
    switch (args)
    {
        case []:
            var written = ContentBuilder.Build(repository).ToList().Count(repository.Write);
            Console.WriteLine($"{written} files changed.");
            return 0;
        case ["sound"]:
            SoundWriter.WriteAll(repository.Data);
            return 0;
        default:
            Console.Error.WriteLine("Usage: dotnet run --project Tools/Content [-- sound]");
            return 2;
    }
}
catch (ContentException error)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}

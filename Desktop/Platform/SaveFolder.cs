namespace Vantorel.Desktop;

/// <summary>The folder of the player's files, held by one running game at a time.</summary>
public sealed class SaveFolder : IDisposable
{
    private const int LinuxWouldBlock = 11;
    private const int MacWouldBlock = 35;
    private const int WindowsSharingViolation = unchecked((int)0x80070020);

    private readonly FileStream? _lock;

    private SaveFolder(FileStream? held) => _lock = held;

    /// <summary>"Deepward" in the system's per-user data directory.</summary>
    public static string DefaultLocation =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Deepward"
        );

    /// <summary>Returns null when another copy of the game holds the folder. The system frees it if the game dies.</summary>
    public static SaveFolder? TryClaim(string location)
    {
        try
        {
            Directory.CreateDirectory(location);
            var path = Path.Combine(location, ".lock");
            return new SaveFolder(new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (IOException error) when (error.HResult is LinuxWouldBlock or MacWouldBlock or WindowsSharingViolation)
        {
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A full or read-only disk is no reason not to play.
            Console.Error.WriteLine($"Cannot lock {location}: {error.Message}");
            return new SaveFolder(null);
        }
    }

    public void Dispose() => _lock?.Dispose();
}

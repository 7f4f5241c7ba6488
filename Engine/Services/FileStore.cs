using System.Text;

namespace Vantorel.Engine;

/// <summary>
/// The player's files, all in one folder. Changes go through one ordered background writer, so they never stall a frame,
/// and each replaces its file whole or not at all. Reading waits for the writer. Safe on any thread.
/// </summary>
public sealed class FileStore(string folder)
{
    private readonly Lock _lock = new();
    private Task _lastChange = Task.CompletedTask;

    public string Folder => folder;

    public bool Exists(string name)
    {
        Flush();
        return File.Exists(PathOf(name));
    }

    /// <summary>The file's text, or null when there is no such file. Throws when it is there but cannot be read.</summary>
    public string? Read(string name)
    {
        Flush();
        try
        {
            return File.ReadAllText(PathOf(name));
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    /// <summary>The names of the files that match a pattern such as "*.dwd".</summary>
    public List<string> List(string pattern)
    {
        Flush();
        return Directory.Exists(folder)
            ? [.. new DirectoryInfo(folder).GetFiles(pattern).Select(file => file.Name).Order()]
            : [];
    }

    /// <summary>A failure leaves the old file whole. It is logged, or handed to <paramref name="onError"/> on the writer's thread.</summary>
    public void Write(string name, string text, Action<Exception>? onError = null) =>
        Queue(name, path => Replace(path, Encoding.UTF8.GetBytes(text)), onError);

    public void Write(string name, byte[] bytes) => Queue(name, path => Replace(path, bytes));

    public void Delete(string name) => Queue(name, path =>
        {
            if (File.Exists(path))
                File.Delete(path);
        });

    /// <summary>
    /// Copies a file that cannot be used to a name not yet taken, unless a copy of it is already there. False, and
    /// logged, when that fails.
    /// </summary>
    public bool TryCopyAside(string name)
    {
        Flush();
        var path = PathOf(name);
        try
        {
            var bytes = File.ReadAllBytes(path);
            foreach (var copy in Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged-{number}"))
            {
                if (!Path.Exists(copy))
                {
                    Replace(copy, bytes);
                    return true;
                }
                if (File.ReadAllBytes(copy).AsSpan().SequenceEqual(bytes))
                    return true;
            }
            return false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Cannot set {name} aside: {exception.Message}");
            return false;
        }
    }

    /// <summary>Waits until every change asked for so far is on disk.</summary>
    public void Flush()
    {
        Task last;
        lock (_lock)
            last = _lastChange;
        last.Wait();
    }

    private void Queue(string name, Action<string> change, Action<Exception>? onError = null)
    {
        var path = PathOf(name);
        lock (_lock)
            _lastChange = _lastChange.ContinueWith(_ => Apply(), TaskScheduler.Default);

        void Apply()
        {
            try
            {
                change(path);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                if (onError == null)
                    Log.Error($"Cannot write {name}: {exception.Message}");
                else
                    onError(exception);
            }
        }
    }

    private void Replace(string path, byte[] bytes)
    {
        Directory.CreateDirectory(folder);
        var temporary = path + ".tmp";
        var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write);
        try
        {
            using (stream)
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch (IOException)
        {
            // Half a file is of no use, and holds on to the last room of a full disk.
            File.Delete(temporary);
            throw;
        }
    }

    private string PathOf(string name) =>
        name is "" or "." or ".." || name.AsSpan().ContainsAny('/', '\\', ':')
            ? throw new ArgumentException($"Not a file name: \"{name}\"")
            : Path.Combine(folder, name);
}

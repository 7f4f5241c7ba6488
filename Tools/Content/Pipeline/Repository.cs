namespace Vantorel.Content;

/// <summary>The folders that the content tool reads and writes.</summary>
public sealed record Repository(string Root)
{
    public string Data => Path.Combine(Root, "Data");
    public string Sources => Path.Combine(Root, "Tools", "Content");

    /// <summary>Finds the checkout that the running program was built in.</summary>
    public static Repository Find()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Deepward.slnx")))
                return new Repository(folder.FullName);
        }
        throw new ContentException($"No Deepward.slnx above {AppContext.BaseDirectory}.");
    }

    /// <summary>Writes the file unless it is already up to date, and tells whether it did.</summary>
    public bool Write(GeneratedFile file)
    {
        var path = Path.Combine(Data, file.Path);
        if (File.Exists(path) && File.ReadAllText(path) == file.Text)
            return false;

        Directory.CreateDirectory(Path.GetDirectoryName(path) ?? Data);
        File.WriteAllText(path, file.Text);
        return true;
    }
}

/// <summary>A generated text file; its path is relative to the data folder.</summary>
public sealed record GeneratedFile(string Path, string Text);

/// <summary>A mistake in the content's sources.</summary>
public sealed class ContentException(string message) : Exception(message);

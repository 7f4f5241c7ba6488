namespace Vantorel.Content;

/// <summary>Makes every generated text file of the data folder.</summary>
public static class ContentBuilder
{
    public static IEnumerable<GeneratedFile> Build(Repository repository) =>
        [
            JsonFile.Of("Static/StaticData.json", GameData.Build()),
            .. Texts(repository).ToFiles(),
            .. CatalogFiles.Looks(),
            .. FieldLayouts.Files(),
            .. IconFiles.All(),
        ];

    private static TextTable Texts(Repository repository)
    {
        var table = new TextTable();
        foreach (var name in CatalogFiles.Names())
            table.Add(name, "the catalogue");

        var sheets = Directory.GetFiles(Path.Combine(repository.Sources, "Texts"), "*.tsv");
        foreach (var sheet in sheets.Order(StringComparer.Ordinal))
            table.AddSheet(Path.GetFileName(sheet), File.ReadLines(sheet));
        return table;
    }
}

/*
 * Gathers the generated text files in memory and leaves the writing to the caller. The story
 * sheets are read once, and the resulting script feeds both the static data and the text table.
 * The returned collection is filled before Build returns, so a mistake that ToFiles reports stops
 * the run before a file is written.
 */
namespace Vantorel.Content;

/// <summary>Makes every generated text file of the data folder.</summary>
public static class ContentBuilder
{
    public static IEnumerable<GeneratedFile> Build(Repository repository)
    {
        var script = Script.Read(repository);
        return
        [
            JsonFile.Of("Static/StaticData.json", script.AddTo(GameData.Build())),
            .. Texts(repository, script).ToFiles(),
            .. CatalogFiles.Looks(),
            .. FieldLayouts.Files(),
            .. IconFiles.All(),
            .. ShopPictures.All(),
            .. VillageFiles.All(),
            .. ArenaPreviews.All(repository),
            .. MapFiles.All(),
            .. AutoMinerRigs.Files(),
            .. ChestRigs.Files(),
        ];
    }

    private static TextTable Texts(Repository repository, Script script)
    {
        var table = new TextTable();
        foreach (var name in CatalogFiles.Names())
            table.Add(name, "the catalogue");
        foreach (var wording in QuestData.Wordings)
            table.Add(wording, "the quests");
        script.AddTo(table);

        var sheets = Directory.GetFiles(Path.Combine(repository.Sources, "Texts"), "*.tsv");
        // Ordinal order keeps the error list, and the sheet named as the first holder of a
        // repeated key, the same on each machine.
        foreach (var sheet in sheets.Order(StringComparer.Ordinal))
            table.AddSheet(Path.GetFileName(sheet), File.ReadLines(sheet));
        return table;
    }
}

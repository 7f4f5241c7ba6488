/*
 * Feeds tab-separated sheets to a TextTable and checks what ToFiles makes of them: a
 * ContentException that names sheet and line, or one JSON file per language. Mistakes surface in
 * ToFiles, after the sheets have been added.
 */
using Newtonsoft.Json;
using Vantorel.Content;

namespace Vantorel.Tests;

public sealed class TextTableTests
{
    /// <summary>
    /// The bad line follows a comment, so the expected second.tsv(2) shows that comments count as
    /// lines. In the first case the keys gold and Gold clash although their case differs.
    /// </summary>
    [Theory]
    [InlineData("gold\tMoney\tЗолото", "already has another text in first.tsv(1)")]
    [InlineData("ore\tOre", "separated by single tabs")]
    [InlineData("ore\tOre\t ", "lacks its key or a language")]
    [InlineData("ore\t{0} of {1}\t{0} из {0}", "different placeholders")]
    public void AMistakeIsReportedWithItsLine(string line, string mistake)
    {
        var table = new TextTable();
        table.AddSheet("first.tsv", ["Gold\tGold\tЗолото"]);
        table.AddSheet("second.tsv", ["# A comment", line]);

        var message = Assert.Throws<ContentException>(table.ToFiles).Message;

        Assert.StartsWith("second.tsv(2)", message);
        Assert.Contains(mistake, message);
    }

    [Fact]
    public void TwoSheetsMayShareATextAndItReachesTheGameWhole()
    {
        // The sheet holds a backslash and an n, which must arrive as a line break, while the #
        // inside the text starts no comment. {1:F0} counts as the same placeholder as {1}.
        const string line = "Found\t\"{0}\" of {1}\\n#\tИз {1:F0} — «{0}»";
        var table = new TextTable();
        table.AddSheet("first.tsv", [line, ""]);
        table.AddSheet("second.tsv", [line]);

        var tables = table.ToFiles().Select(file => JsonConvert.DeserializeObject<LocalizationData>(file.Text));

        Assert.Equal(["\"{0}\" of {1}\n#", "Из {1:F0} — «{0}»"], tables.Select(language => language?.Find("found")));
    }
}

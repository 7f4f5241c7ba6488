/*
 * Exercises the JSON storage service on small shape records: saving and loading, damaged
 * documents, failed writes, and the nickname check. A document named shapes lives in shapes.dwd,
 * and the tests reach behind the service to plant bad text there or to read what was written.
 * After a damaged load the original text is copied to a shapes.dwd.damaged file by the next save,
 * before the document is replaced. Records compare by value, so a loaded list can be checked
 * against a freshly built one.
 */
using Newtonsoft.Json;

namespace Vantorel.Tests;

public sealed class StorageTests
{
    /// <summary>
    /// Square is left out on purpose of the tests: one expects it to be refused on writing, another
    /// expects it to be skipped on reading. The base Shape needs no entry, since an item without a
    /// $type reads as one.
    /// </summary>
    private static readonly JsonTypes Types = new(typeof(Circle), typeof(Star), typeof(Measure));

    [Fact]
    public void ADocumentKeepsTheSubclassesOfItsItems()
    {
        using var game = TestGame.Empty();
        var storage = new JsonDiskStorageService(Types);
        List<Shape> shapes = [new(), new Circle(3)];

        storage.Save("shapes", shapes);

        Assert.Equal(shapes, storage.Load<List<Shape>>("shapes"));
        // The list is typed as Shape, so the name in $type is what brings a Circle back as a
        // Circle with its radius.
        Assert.Contains("\"$type\": \"Circle\"", Application.Files.Read("shapes.dwd"));
        storage.Remove("shapes");
        Assert.False(storage.IsDataExists("shapes"));
    }

    [Fact]
    public void EveryValueThatIsWrittenReadsBackAsItWasAndIsNotSetAside()
    {
        using var game = TestGame.Empty();
        List<Shape> shapes =
        [
            new Circle(int.MinValue),
            new Measure(long.MinValue, float.NaN, float.PositiveInfinity, double.NegativeInfinity, true, null),
            new Measure(long.MaxValue, float.MaxValue, -float.Epsilon, double.MinValue, false, DayOfWeek.Saturday),
        ];

        new JsonDiskStorageService(Types).Save("shapes", shapes);

        // A second service does the reading, so the values can only come from the stored document.
        // Record equality uses Equals, under which NaN equals NaN, so the NaN weight does not
        // spoil the comparison.
        Assert.Equal(shapes, new JsonDiskStorageService(Types).Load<List<Shape>>("shapes"));
        Assert.Empty(CopiesOf(game));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("5")]
    [InlineData("[{")]
    [InlineData("{\"another\": \"shape\"}")]
    public void AnUnusableDocumentReadsAsNothingAndIsKeptAsideOnce(string text)
    {
        using var game = TestGame.Empty();
        Application.Files.Write("shapes.dwd", text);
        // An unannounced error in the log fails a test, so the expected one is named before the
        // load that causes it.
        game.ExpectError("Cannot read shapes.dwd");
        var storage = new JsonDiskStorageService(Types);

        Assert.Null(storage.Load<List<Shape>>("shapes"));
        // The first save sets the bad text aside and the second must not make another copy, so one
        // copy is expected after both.
        storage.Save("shapes", new List<Shape> { new Circle(1) });
        storage.Save("shapes", new List<Shape> { new Circle(2) });

        Assert.Equal([text], CopiesOf(game));
        Assert.Single(game.Host.Lines, line => line.Message.Contains("shapes.dwd"));
        Assert.Equal([new Circle(2)], storage.Load<List<Shape>>("shapes"));
        Assert.Equal([text], CopiesOf(game));
    }

    // A shape that cannot be read is left out; a value of the wrong type is its default, a number past its range its limit.
    [Theory]
    [InlineData(
        """[{"$type": "Circle", "Radius": "wide"}, {"$type": "Circle", "Radius": 4}]""",
        "Circle { Radius = 0 }, Circle { Radius = 4 }"
    )]
    [InlineData(
        """[{"$type": "Circle", "Radius": 1e30}, {"$type": "Circle", "Radius": -99999999999}]""",
        "Circle { Radius = 2147483647 }, Circle { Radius = -2147483648 }"
    )]
    [InlineData("""[{"$type": "Square"}, 5, {"$type": "Circle", "Radius": 3}]""", "Circle { Radius = 3 }")]
    [InlineData(
        """[{"$type": "Star", "Points": 7, "Rays": [1, "long", [2], null, 3]}]""",
        "Star { Points = 7, Rays = 1,3 }"
    )]
    [InlineData("""[{"$type": "Star", "Points": null, "Rays": 5}]""", "Star { Points = 0, Rays =  }")]
    [InlineData(
        """[{"$type": "Star", "Points": [2], "Rays": {"a": 1}}, {}]""",
        "Star { Points = 0, Rays =  }, Shape { }"
    )]
    [InlineData(
        """[{"$type": "Measure", "Length": 1e30, "Weight": -1e39, "Height": "high", "Depth": 2, "IsRound": 7, "Day": "Funday"}]""",
        "Measure { Length = 9223372036854775807, Weight = -3.4028235E+38, Height = 0, Depth = 2, IsRound = True, Day =  }"
    )]
    public void AWrongValueInADocumentCostsOnlyItselfAndTheDocumentIsKeptAside(string text, string shapes)
    {
        // Each row pairs a document with the printed form of what survives. A radius of 1e30
        // becomes 2147483647, a weight of -1e39 becomes the lowest float, the number 7 reads as
        // True, and the unknown day prints as nothing because it is null. Of the rays 1, "long",
        // [2], null and 3, only 1 and 3 stay.
        using var game = TestGame.Empty();
        Application.Files.Write("shapes.dwd", text);
        var storage = new JsonDiskStorageService(Types);

        Assert.Equal(shapes, string.Join(", ", storage.Load<List<Shape>>("shapes")!));
        storage.Save("shapes", new List<Shape>());
        storage.Save("shapes", new List<Shape> { new Circle(1) });

        Assert.Equal([text], CopiesOf(game));
        // Partial damage is logged with other words than an unreadable document, and no error is
        // announced here.
        Assert.Single(game.Host.Lines, line => line.Message.Contains("shapes.dwd was damaged"));
    }

    [Fact]
    public void ADamagedDocumentIsNotSavedOverUntilItHasACopy()
    {
        using var game = TestGame.Empty();
        Application.Files.Write("shapes.dwd", "[{");
        // A copy is first written under a .tmp name, so a folder with that name makes the copying
        // fail.
        var obstacle = Directory.CreateDirectory(Path.Combine(game.DataDirectory, "shapes.dwd.damaged-1.tmp"));
        game.ExpectError("Cannot read shapes.dwd");
        game.ExpectError("Cannot set shapes.dwd aside");
        var storage = new JsonDiskStorageService(Types);

        Assert.Null(storage.Load<List<Shape>>("shapes"));
        storage.Save("shapes", new List<Shape> { new Circle(1) });
        // Without a copy the save must leave the damaged text alone, or the only trace of the
        // player's data would be lost.
        Assert.Equal("[{", Application.Files.Read("shapes.dwd"));

        obstacle.Delete();
        // With the folder gone, the same save first makes the copy and then replaces the document.
        storage.Save("shapes", new List<Shape> { new Circle(1) });
        Assert.Equal(["[{"], CopiesOf(game));
        Assert.Equal([new Circle(1)], storage.Load<List<Shape>>("shapes"));
    }

    [Fact]
    public void ADocumentIsWrittenWhenItChangesAndAgainAfterAWriteThatFailed()
    {
        using var game = TestGame.Empty();
        var storage = new JsonDiskStorageService(Types);
        var scratch = Path.Combine(game.DataDirectory, "shapes.dwd.tmp");
        storage.Save("shapes", Shapes(1));

        // Behind its back, so that a second write of the same shapes would show.
        Application.Files.Write("shapes.dwd", "untouched");
        // The service compares with what it saved last, not with the disk, so equal shapes cause
        // no write and the planted text stays.
        storage.Save("shapes", Shapes(1));
        Assert.Equal("untouched", Application.Files.Read("shapes.dwd"));
        storage.Save("shapes", Shapes(2));
        Assert.Equal(Shapes(2), storage.Load<List<Shape>>("shapes"));

        // The document is written by way of shapes.dwd.tmp, so a folder in that place makes the
        // write fail.
        var obstacle = Directory.CreateDirectory(scratch);
        game.ExpectError("Cannot write shapes.dwd");
        storage.Save("shapes", Shapes(3));
        // Flushing before the folder is removed makes the write fail while the obstacle is still
        // there.
        Application.Files.Flush();
        obstacle.Delete();
        // These are the shapes whose write failed. If the failed attempt counted as saved, this
        // call would be skipped and the radius would still be 2.
        storage.Save("shapes", Shapes(3));
        Assert.Equal(Shapes(3), storage.Load<List<Shape>>("shapes"));

        // Removing must also forget what was saved last, or the equal shapes below would be taken
        // as already written.
        storage.Remove("shapes");
        storage.Save("shapes", Shapes(3));
        Assert.True(storage.IsDataExists("shapes"));

        static List<Shape> Shapes(int radius) => [new Circle(radius)];
    }

    [Fact]
    public void WhatCouldNotBeReadBackIsNotWritten() =>
        Assert.Throws<JsonSerializationException>(() => new List<Shape> { new Square() }.ToJson(Types));

    /// <summary>
    /// The last two refusals guard the pattern: an Arabic digit passes a Unicode digit test such as
    /// \d, and a trailing newline slips past an expression that ends in $.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("Digby_07", true)]
    [InlineData("Dig by", false)]
    [InlineData("Копатель", false)]
    [InlineData("digby٣", false)]
    [InlineData("digby\n", false)]
    public void NicknamesAreLatinLettersDigitsAndUnderscores(string nick, bool isAllowed) =>
        Assert.Equal(isAllowed, nick.CheckText());

    private record Shape;

    private sealed record Circle(int Radius) : Shape;

    private sealed record Square : Shape;

    private sealed record Measure(long Length, float Weight, float Height, double Depth, bool IsRound, DayOfWeek? Day)
        : Shape;

    private sealed record Star(int Points, List<int>? Rays) : Shape
    {
        /// <summary>
        /// A record prints a list by its type name, so the rays are joined by hand; null rays print
        /// like an empty list.
        /// </summary>
        public override string ToString() => $"Star {{ Points = {Points}, Rays = {string.Join(',', Rays ?? [])} }}";
    }

    /// <summary>
    /// Reads the copies in the order of their names. A .tmp file left by a failed copy would match
    /// the pattern and show up here too.
    /// </summary>
    private static string[] CopiesOf(TestGame game) =>
        [.. Directory.GetFiles(game.DataDirectory, "shapes.dwd.damaged-*").Order().Select(File.ReadAllText)];
}

using Newtonsoft.Json;

namespace Vantorel.Tests;

public sealed class StorageTests
{
    private static readonly JsonTypes Types = new(typeof(Circle));

    [Fact]
    public void ADocumentKeepsTheSubclassesOfItsItems()
    {
        using var game = TestGame.Empty();
        var storage = new JsonDiskStorageService(Types);
        List<Shape> shapes = [new(), new Circle(3)];

        storage.Save("shapes", shapes);

        Assert.Equal(shapes, storage.Load<List<Shape>>("shapes"));
        Assert.Contains("\"$type\": \"Circle\"", Application.Files.Read("shapes.dwd"));
        storage.Remove("shapes");
        Assert.False(storage.IsDataExists("shapes"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("[{")]
    [InlineData("{\"another\": \"shape\"}")]
    [InlineData("[{\"$type\": \"Square\"}]")]
    [InlineData("[{\"$type\": \"Vantorel.Tests.StorageTests+Square, Deepward.Tests\"}]")]
    public void AnUnusableDocumentReadsAsNothingAndIsLeftAlone(string text)
    {
        using var game = TestGame.Empty();
        Application.Files.Write("shapes.dwd", text);

        Assert.Null(new JsonDiskStorageService(Types).Load<List<Shape>>("shapes"));
        Assert.Equal(text, Application.Files.Read("shapes.dwd"));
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
        storage.Save("shapes", Shapes(1));
        Assert.Equal("untouched", Application.Files.Read("shapes.dwd"));
        storage.Save("shapes", Shapes(2));
        Assert.Equal(Shapes(2), storage.Load<List<Shape>>("shapes"));

        var obstacle = Directory.CreateDirectory(scratch);
        game.ExpectError("Cannot write shapes.dwd");
        storage.Save("shapes", Shapes(3));
        Application.Files.Flush();
        obstacle.Delete();
        storage.Save("shapes", Shapes(3));
        Assert.Equal(Shapes(3), storage.Load<List<Shape>>("shapes"));

        storage.Remove("shapes");
        storage.Save("shapes", Shapes(3));
        Assert.True(storage.IsDataExists("shapes"));

        static List<Shape> Shapes(int radius) => [new Circle(radius)];
    }

    [Fact]
    public void WhatCouldNotBeReadBackIsNotWritten() =>
        Assert.Throws<JsonSerializationException>(() => new List<Shape> { new Square() }.ToJson(Types));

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
}

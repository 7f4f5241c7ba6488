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

namespace Vantorel.Tests;

/// <summary>The shapes of screen that every layout must fit: a small 16:9 one, 4:3, 16:9 and 21:9.</summary>
public static class ScreenShapes
{
    public static TheoryData<int, int> All =>
        new()
        {
            { 1280, 720 },
            { 1440, 1080 },
            { 1920, 1080 },
            { 2520, 1080 },
        };
}

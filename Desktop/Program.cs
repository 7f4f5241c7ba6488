using Vantorel.Deepward;

namespace Vantorel.Desktop;

/// <summary>Opens the window and plays.</summary>
internal static class Program
{
    private static int Main()
    {
        if (!GameWindow.HasDisplay)
            return Refuse("Deepward needs a display, and none could be opened.");

        var location = SaveFolder.DefaultLocation;
        using var saves = SaveFolder.TryClaim(location);
        if (saves == null)
            return Refuse($"Deepward is already running with the saves in {location}.");

        Game.ReadPicturesAhead();
        using var signals = new QuitSignals();
        using var window = GameWindow.Open(1280, 720);
        using var renderer = new Renderer();
        using var host = new DesktopHost(location);
        using var stage = new Stage(host);
        Game.Start();
        new GameLoop(window, host, stage, renderer).Run(signals);
        return 0;
    }

    private static int Refuse(string reason)
    {
        Console.Error.WriteLine(reason);
        return 1;
    }
}

using Vantorel.Deepward;

namespace Vantorel.Desktop;

/// <summary>Opens the window and plays.</summary>
internal static class Program
{
    private static int Main()
    {
        if (!GameWindow.HasDisplay)
            return Refuse("Deepward needs a display, and none could be opened.");
        if (!GameWindow.HasOpenGL)
            return Refuse("Deepward needs OpenGL, and the display does not offer it.");

        // The saves are not touched until there is a window to play in; it is shown once they are ours.
        Game.ReadPicturesAhead();
        using var window = GameWindow.Open(1280, 720, isHidden: true);
        if (window == null)
            return Refuse("Deepward could not open its window.");

        var location = SaveFolder.DefaultLocation;
        using var saves = SaveFolder.TryClaim(location);
        if (saves == null)
            return Refuse($"Deepward is already running with the saves in {location}.");

        using var signals = new QuitSignals();
        window.Show();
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

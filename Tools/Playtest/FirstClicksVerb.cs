namespace Vantorel.Playtest;

/// <summary>Prints where a new player clicks to get into the game, so that a script can do it in the real window.</summary>
internal static class FirstClicksVerb
{
    public static int Run()
    {
        using var game = TestGame.FirstLaunch();
        foreach (var button in (string[])["agreements_accept_button", "title_play"])
        {
            game.Click(button);
            Print(game.PointerPosition);
        }
        return 0;
    }

    private static void Print(Vector2 point) => Console.WriteLine($"{(int)point.X} {(int)(Screen.Height - point.Y)}");
}

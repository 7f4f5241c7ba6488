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
            Console.WriteLine($"{(int)game.PointerPosition.X} {(int)(Screen.Height - game.PointerPosition.Y)}");
        }
        return 0;
    }
}

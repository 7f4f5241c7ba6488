namespace Vantorel.Playtest;

// Chests, and the god at the bottom of the mountain.
public sealed partial class TestGame
{
    /// <summary>The last boss is down, and the god has begun to speak.</summary>
    public static TestGame BeforeTheGod(Profile profile)
    {
        var game = InMine(49, 5, profile);
        game.SkipTo<MineSceneGodSection>();
        game.Window<WindowPrestige>(timeout: 30);
        return game;
    }

    /// <summary>Opens the chest in the shown window and takes what is in it.</summary>
    public void EmptyChest()
    {
        var window = Window<WindowOpenChest>();
        Click(window.OpenButton);
        WaitUntil(() => window.IsOpened);
        Wait(0.8f);
        Click(window.OpenButton);
    }

    /// <summary>Clicks through the god's words until he shows a button with this caption.</summary>
    public void ListenToGod(string untilCaption)
    {
        var window = Window<WindowPrestige>();
        while (!Shows(untilCaption))
        {
            WaitUntil(() => window.IsWaitingForClick || Shows(untilCaption));
            if (window.IsWaitingForClick)
                Click(Stage.ScreenSize / 2);
        }
    }

    /// <summary>From the god's first words to the restart that he grants.</summary>
    public void TakePrestige()
    {
        ListenToGod("window_prestige_thanks");
        Click("window_prestige_thanks");
        ListenToGod("window_prestige_accept");
        Click("window_prestige_accept");
        Click("window_prestige_confirm");
        WaitUntil(() => Scenes.Current.Name == ScenesNames.EntryPoint);
    }
}

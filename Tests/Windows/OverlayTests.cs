/*
 * Covers what is drawn over the game or has to give way to it: flying icons, the balances, the
 * quest note and the video window. The tests open and close windows over a scene and check which
 * widgets remain visible, where they are and whether they catch the pointer. Holding the
 * TimeManager separates what runs on game time, as the icons do, from what runs on real time, as
 * the video does.
 */
namespace Vantorel.Tests;

public sealed class OverlayTests
{
    [Fact]
    public void IconsFlyOnGameTimeToTheirTargetAndAreUsedAgain()
    {
        using var game = TestGame.Blank();
        game.Resize(1024, 768);
        var bag = new Widget().Sized(100).At(Anchor.TopRight).Tagged(Tags.InventoryButton);
        game.Add(new Canvas().With(bag));
        var icons = WindowManager.Instance.Show<WindowFlyingIcons>();
        var start = new Vector2(0.25f, 0.5f);

        // Nothing on the blank screen carries this tag, so without a target no icon is made.
        icons.Create(new Item("stone_ore", 2), start, Tags.PlayerHealthBar);
        Assert.Empty(icons.FindAll<ItemView>());
        icons.Create(new Item("stone_ore", 2), start, Tags.InventoryButton, delay: 0.1f);
        var icon = Assert.Single(icons.FindAll<ItemView>());
        TimeManager.Instance.Hold(game);
        // The icon is still in its delay of 0.1 seconds and game time stands still, so after two
        // real seconds it waits at its start with no size. The start is a fraction of the screen:
        // 0.25 of 1024 and 0.5 of 768 give (256, 384).
        game.Wait(2);
        Assert.Equal(Vector2.Zero, icon.Scale);
        Assert.True(Vector2.Distance(start * Screen.Size, icon.ScreenPosition) < 1);

        TimeManager.Instance.Release(game);
        game.Wait(0.5f);
        Assert.False(Pointer.IsOverUi(icon.ScreenCenter));
        game.WaitUntil(() => !icon.Active, timeout: 1);
        Assert.True(Vector2.Distance(bag.CanvasCenter, icon.Position) < 1);

        icons.Create(new Currency(CurrencyType.Gold, 5), start, Tags.InventoryButton);
        // Hidden icons are included in the search, so a second one would be found. The currency
        // has to reuse the icon that carried the item.
        Assert.Same(icon, Assert.Single(icons.FindAll<ItemView>(includeHidden: true)));
    }

    // What lies under the balances steps aside while they are down over a menu, and comes back with the game.
    [Theory]
    [InlineData("mine")]
    [InlineData("arena")]
    public void WhatLiesUnderTheBalancesMakesWayForThemOverThePauseMenu(string scene)
    {
        using var game = scene == "mine" ? TestGame.InMine(11, 2, Profiles.Middle) : TestGame.InArena(Profiles.Middle);
        PushButton pause;
        List<Widget> pieces;
        // The mine has one piece under the balances and the arena two, and the arena's display is
        // looked up only after the match has started.
        if (scene == "mine")
            (pause, pieces) = (game.Hud.PauseButton, [Row(game.Hud.UpgradeButton)]);
        else
        {
            game.StartMatch();
            var hud = game.Find<MinePvpSceneUi>();
            (pause, pieces) = (hud.PauseButton, [hud.Race, Row(hud.UpgradeButton)]);
        }
        // Measured before the pause, while the pieces are in place. The later overlap with the
        // balances proves that they really had to make way.
        var rects = pieces.ConvertAll(piece => piece.CanvasRect);
        Assert.All(pieces, piece => Assert.True(piece.IsActiveInTree));

        game.Click(pause);
        var balances = game.Window<WindowCurrencies>().Find<CurrenciesView>()!;
        Assert.All(pieces, piece => Assert.False(piece.IsActiveInTree));
        Assert.All(rects, rect => Assert.True(balances.CanvasRect.Overlaps(rect)));

        game.Find<WindowBase>(window => window is WindowMinePause or WindowPvpMinePause).Close();
        Assert.All(pieces, piece => Assert.True(piece.IsActiveInTree));

        // The whole row around the button is hidden, not the button alone.
        static Widget Row(Widget button) => (Widget)button.Parent!;
    }

    [Fact]
    public void TheQuestNoteStepsAsideForWindowsButNotForToasts()
    {
        using var game = TestGame.InVillage(Profiles.Middle);
        var note = game.Village.Hud.QuestPanel;

        // A toast is a window as well, but it must leave the note alone; the upgrade window below
        // hides it until it is closed.
        WindowManager.Instance.Show<WindowAlert>().Initialize("rewarded_video_failed_to_load");
        Assert.True(note.IsActiveInTree);
        game.Click(game.Village.Hud.UpgradeButton);
        Assert.False(note.IsActiveInTree);

        game.Window<WindowUpgrade>().Close();
        Assert.True(note.IsActiveInTree);

        // As the tutorial keeps it until it has explained the tasks.
        note.Active = false;
        // Closing a window may bring back only what the window itself had hidden, so a note
        // switched off by other code stays off.
        WindowManager.Instance.Show<WindowUpgrade>().Close();
        Assert.False(note.IsActiveInTree);
    }

    /// <summary>
    /// The clip must end after 8 to 12 seconds. A clip that does not exist has to call back with no
    /// time passed at all, so that whatever waits for the end is not held up.
    /// </summary>
    [Theory]
    [InlineData(Cinematic.ClipName, 8, 12)]
    [InlineData("NoSuchClip", 0, 0)]
    public void AVideoEndsOnceOnRealTime(string clip, float shortest, float longest)
    {
        using var game = TestGame.Blank();
        TimeManager.Instance.Hold(game);
        var start = Time.RealElapsed;
        var ends = new List<double>();

        WindowManager.Instance.Show<WindowVideo>().Initialize(clip, () => ends.Add(Time.RealElapsed - start));
        // Longer than the longest time allowed, so that a second call of the callback would be
        // caught too.
        game.Wait(13);

        Assert.InRange(Assert.Single(ends), shortest, longest);
        Assert.False(game.IsOpen<WindowVideo>());
    }
}

/*
 * Plays the map screen through a running game and checks which mine is selected, which tier is
 * offered and where the mountain comes to rest. A test builds a game from a profile, acts on it by
 * clicks, drags or the wheel, then reads both the widgets under game.Map and the static Game state
 * that the mine scene starts from. Most tests enter through OnMap. Tiers and mines are counted
 * from zero, so Mines[2] is the third mine.
 */
namespace Vantorel.Tests;

public sealed class MapTests
{
    [Fact]
    public void TheFirstClickSelectsAnOpenMineAndTheSecondGoesDownIt()
    {
        using var game = TestGame.InVillage(Profiles.Reached(3, minesDone: 2).KnowingOres());
        game.OpenMap();
        var mines = game.Map.Tiers[3].Mines;
        // Two mines are done, indices 0 and 1, so arrival selects index 2, the first one still to
        // do.
        Assert.Same(mines[2].Mine, Game.SelectedMine);
        Assert.Equal(["???", "???", ""], game.Map.DropItems.Select(item => item.Text));

        // Index 3 lies beyond the open mine, so the click must leave the selection where it was.
        game.Click(mines[3]);
        Assert.Same(mines[2], game.Map.SelectedMine);

        game.Click(mines[0]);
        Assert.Equal([mines[0]], mines.Where(mine => mine.IsSelected));
        Assert.All(game.Map.DropItems, item => Assert.EndsWith("%", item.Text));
        // A click on a drop must neither open its popup nor count as the second click on the mine,
        // which would start loading the scene.
        game.Click(game.Map.DropItems[2]);
        Assert.False(game.IsOpen<WindowItemPopup>());
        Assert.False(SceneManager.Instance.IsLoading);

        game.Click(mines[0]);
        game.WaitForScene(ScenesNames.Mine);
        Assert.Equal((3, 0, false), (Game.SelectedTier.Number, Game.SelectedMine.Number, MineHelper.IsHardcore));
    }

    [Fact]
    public void HardcoreNeedsThreeStarsAndIsRememberedWithItsMine()
    {
        using var game = OnMap(Profiles.Middle);
        var checkbox = game.Map.HardcoreCheckbox;
        game.SelectMine(9, 0);
        game.Click(checkbox);

        // This mine holds two stars, so its click on the checkbox has no effect.
        game.SelectMine(9, 2);
        game.Click(checkbox);
        Assert.Equal((2, false), (Game.SelectedMine.Rating, checkbox.IsOn));

        // Mine 0 had its checkbox clicked only once, before another mine was selected. The
        // hardcore flag at the end can therefore only come from what was remembered across that
        // change and the trip to the village.
        game.SelectMine(9, 0);
        game.BackToVillage();
        game.OpenMap();
        // The offset is the tier number times the row pitch, so nine pitches show that the map
        // reopened on tier 9.
        Assert.Equal(9 * Stratum.Pitch, game.Map.Mountain.Offset);
        game.Click(game.Map.StartButton);
        game.WaitForScene(ScenesNames.Mine);
        Assert.Equal((9, 0, true), (Game.SelectedTier.Number, Game.SelectedMine.Number, MineHelper.IsHardcore));
    }

    [Fact]
    public void TheNextTierOpensOnlyForItsArtefacts()
    {
        // The next tier costs 30 artefacts: 29 show its button but leave it looking disabled, and
        // the one added below makes up the price, which leaves 0.
        using var game = OnMap(Profiles.Reached(4, minesDone: 6).WithArtefacts(29));
        var next = Assert.Single(game.Map.Tiers, row => row.OpenButton.Active);
        game.Click(next.OpenButton);
        Assert.Equal((5, false, true), (next.Tier.Number, next.Tier.IsOpen, next.OpenButton.LooksDisabled));

        game.Player.Artefacts.Add(1);
        game.OpenNextTier();

        Assert.Equal(0, game.Player.Artefacts.Amount);
        Assert.Same(next.Mines[0], game.Map.SelectedMine);
        // The new tier has no mines done yet, so no further tier is offered.
        Assert.DoesNotContain(game.Map.Tiers, row => row.OpenButton.Active);
    }

    /// <summary>
    /// With five mines done the sixth, index 5, is still to be beaten. In tier 49 all six are done,
    /// but it is the last of the fifty, so the selection stays on index 5 there too.
    /// </summary>
    [Theory]
    [InlineData(4, 5)]
    [InlineData(49, 6)]
    public void NoTierIsOfferedBeforeTheBossNorAfterTheLastOne(int tier, int minesDone)
    {
        using var game = OnMap(Profiles.Reached(tier, minesDone).WithArtefacts(30));

        Assert.DoesNotContain(game.Map.Tiers, row => row.OpenButton.Active);
        Assert.Equal((tier, 5), (Game.SelectedTier.Number, Game.SelectedMine.Number));
    }

    /// <summary>
    /// The start is tier 3, the highest open one. Two notches up reach 3 - 2 = 1, nine stop at 0,
    /// and moves past tier 3 fall back to it.
    /// </summary>
    [Theory]
    [InlineData(-400, 0, 2)]
    [InlineData(-100, 0, 3)]
    [InlineData(500, 0, 3)]
    [InlineData(0, -2, 1)]
    [InlineData(0, -9, 0)]
    [InlineData(0, 1, 3)]
    public void DragsAndTheWheelComeToRestOnAnOpenTier(float dragUp, int notchesDown, int expected)
    {
        using var game = OnMap(Profiles.Reached(3));
        var mountain = game.Map.Mountain;
        if (dragUp != 0)
            game.Drag(mountain.ScreenCenter, mountain.ScreenCenter + Canvas.ToScreen(new(0, dragUp)), fling: true);
        game.Turn(mountain, notchesDown);
        game.Wait(1);

        Assert.Equal(mountain.CanvasCenter.Y, game.Map.Tiers[expected].CanvasCenter.Y, tolerance: 1);
        // Just the tier at rest has its mines fully opaque, so exactly one row may match.
        Assert.Equal(expected, Assert.Single(game.Map.Tiers, row => row.Mines[0].Alpha == 1).Tier.Number);
    }

    // The rows are counted up from the bottom of the fifty, and a half goes to the even one: halfway between the second
    // and the third tier is 47.5 rows from the bottom, which rests on the 48th, the second tier.
    [Theory]
    [InlineData(ScenesNames.Tiers, 1.5f, 1)]
    [InlineData(ScenesNames.Tiers, 2.5f, 3)]
    [InlineData(ScenesNames.Tiers, 2.49f, 2)]
    [InlineData(ScenesNames.AutoMiner, 1.5f, 1)]
    [InlineData(ScenesNames.AutoMiner, 2.5f, 3)]
    public void ADragLetGoHalfwayRestsOnTheEvenRowFromTheBottom(string scene, float rows, int expected)
    {
        using var game = TestGame.InScene(scene, Profiles.Reached(3).WithAutoMiner());
        var mountain = game.Find<MountainScroll>();
        // The scene's own opening movement has to end first, or it could still change the offset
        // that is set by hand below.
        game.WaitUntil(() => !mountain.IsTweening());

        game.Press(mountain.ScreenCenter);
        game.MoveTo(mountain.ScreenCenter + Canvas.ToScreen(new(0, 60)));
        // The short move has already begun a drag, so the offset can be put exactly on the half
        // before letting go. With 2.5 rows that is 49 - 2.5 = 46.5 from the bottom, which goes to
        // 46, tier 3; with 2.49 it is 46.51, which goes to 47, tier 2.
        mountain.Offset = rows * Stratum.Pitch;
        game.Release();
        game.Wait(1);

        Assert.Equal(expected * Stratum.Pitch, mountain.Offset);
        Assert.Equal(expected, scene == ScenesNames.Tiers ? game.Map.CurrentTier : game.AutoMinerScene.CurrentTier);
    }

    [Fact]
    public void TheMineSelectedOnArrivalListsItsQuests()
    {
        using var game = OnMap(Profiles.AfterTutorial.WithQuest("valeri_rusty_digger"));

        // No mine is clicked beforehand, so the quest must be listed by the selection made on
        // arrival.
        Assert.Equal("valeri_rusty_digger", game.Find<TierSceneQuestPanelItem>().Quest.StaticQuest.Id);
    }

    /// <summary>
    /// The caller owns the returned game and must dispose of it, which the tests do with using.
    /// </summary>
    private static TestGame OnMap(Profile profile)
    {
        var game = TestGame.InScene(ScenesNames.Tiers, profile);
        game.OpenMap();
        return game;
    }
}

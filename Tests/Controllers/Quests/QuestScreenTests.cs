/*
 * Exercises the quest board, the quest panel, progress toasts and map marks against profiles that
 * already hold started quests. Tests change the inventory or the clock, click through the real
 * windows and then read the visible texts or the player's quest state. Texts are matched by
 * localisation key in most checks, so the expected strings are keys and not wording.
 */
namespace Vantorel.Tests;

public sealed class QuestScreenTests
{
    private const string HandIn = "window_daily_task_quest_hand_in";
    private const string Complete = "window_daily_task_quest_complete";

    /// <summary>
    /// Reading this property shows the window, so each use is an action and not a mere lookup.
    /// </summary>
    private static WindowDailyTasksQuest Board => WindowManager.Instance.Show<WindowDailyTasksQuest>();

    [Fact]
    public void AQuestIsHandedInOnTheBoardAndItsRewardSurvivesAPowerCutDuringTheLastWords()
    {
        using var game = TestGame.Blank(
            Profiles.AfterTutorial.With(CurrencyType.Gold, 0).With("tin_ore", 7).WithQuest("borin_fuel")
        );
        var quest = game.Player.Quests.Started.Single();
        Board.OpenQuests();
        // Seven ore are too few, so neither click may have an effect. Three more make 10, the
        // quest takes 8, and the 2 left over are checked after the restart.
        game.Click(HandIn);
        game.Click(Complete);
        Assert.False(quest.IsReady);

        game.Player.Inventory.Add(new Item("tin_ore", 3), IncomeSourceType.FromMining);
        game.Click(HandIn);
        Assert.True(game.Shows("borin_fuel_ending"));
        game.Click(Complete);
        Assert.Equal("borin_fuel_end", game.Window<WindowDialogue>().DialogId);
        Assert.True(game.IsOpen<WindowQuestReward>() && game.Shows("window_daily_task_quest_empty"));
        // The game is killed while the closing dialogue and the reward window are still open. The
        // reward must already have been saved when the quest was completed, not when those windows
        // close.
        game.Close(kill: true);
        game.LaunchBlank();

        Assert.Empty(game.Player.Quests.Started);
        Assert.Equal(2, game.Player.Inventory.GetExistAmount("tin_ore"));
        // The quest object stems from the killed run, but only its static reward is read here.
        // Gold started at 0, so the balance equals the reward exactly, neither lost nor paid
        // twice.
        Assert.Equal(
            quest.StaticQuest.RewardCurrency[CurrencyType.Gold],
            game.Player.Wallet.GetExistAmount(CurrencyType.Gold)
        );
    }

    [Fact]
    public void AFourthQuestCanBeTrackedOnlyWhenAnotherIsLetGo()
    {
        string[] tracked = ["borin_fuel", "zafira_silk", "encelad_cousins"];
        // Three quests start out tracked and fitch_practice does not, so the limit is reached
        // before the first click.
        using var game = TestGame.Blank(
            tracked.Aggregate(Profiles.AfterTutorial.WithQuest("fitch_practice"), (profile, id) =>
                profile.WithQuest(id, tracked: true)
            )
        );
        Board.OpenQuests();

        // The order matters: the first tick is refused because three are tracked, the second click
        // releases zafira_silk, and only then does the same tick succeed.
        foreach (
            var (id, isTracked) in new[] { ("fitch_practice", false), ("zafira_silk", false), ("fitch_practice", true) }
        )
        {
            game.Click<WindowDailyTaskQuestQuestToggleItem>(entry => entry.Quest.StaticQuest.Id == id);
            game.Click<Checkbox>();
            Assert.Equal(isTracked, game.Player.Quests.Find(id)?.IsTracking);
        }
    }

    [Fact]
    public void TheBoardRemembersItsTabAndTimePassesForAQuestWhileTheGameIsClosed()
    {
        using var game = TestGame.Blank(Profiles.AfterTutorial.WithQuest("borin_heirloom", tasksDone: 1));
        // The board starts on another tab. Clicking the quest tab is what makes OpenLastTab return
        // to it after the restart.
        Board.OpenLastTab();
        Assert.False(game.Shows("borin_heirloom"));
        game.Click("window_daily_task_quest_tab_quests");
        Assert.True(game.Shows("00:03:00") && game.Shows("borin_heirloom_step1_done"));

        game.Close();
        // The timer shows 180 seconds, so 178 seconds away leave 2. The wait of 2.1 seconds then
        // runs past the end and completes the third step.
        game.Host.UtcNow += TimeSpan.FromSeconds(178);
        game.LaunchBlank();
        Board.OpenLastTab();
        Assert.True(game.Shows("00:00:02"));

        game.Wait(2.1f);
        Assert.True(game.Shows("3 / 3") && game.Shows("borin_heirloom_ending"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APanelFollowsATrackedQuestUntilNothingIsLeftToGather(bool inMine)
    {
        using var game = TestGame.Blank(Profiles.AfterTutorial.WithQuest("zafira_silk"));
        // The panel is placed on a bare canvas, so neither the mine nor the village has to be
        // loaded.
        game.Add(new Canvas()).Add<QuestPanel>(inMine ? new MineSceneUiQuestPanel() : new VillageSceneQuestPanel());
        game.Step();
        // The quest is started but not yet tracked, hence the empty text.
        Assert.True(game.Shows("quest_panel_empty"));

        game.Player.Quests.Started.Single().SetTracking(true);
        game.Player.Inventory.Add(new Item("spider_silk", 1), IncomeSourceType.FromMining);
        // The first click on the header folds the list and the second unfolds it again.
        game.Click("quest_panel_header");
        Assert.False(game.Shows("zafira_silk"));
        game.Click("quest_panel_header");
        Assert.True(game.Shows("zafira_silk") && game.Shows("(1/2)"));

        // The second silk meets the goal of 2, and with nothing left to gather the header
        // disappears as well.
        game.Player.Inventory.Add(new Item("spider_silk", 1), IncomeSourceType.FromMining);
        game.Step();
        Assert.False(game.Shows("quest_panel_header"));
    }

    [Fact]
    public void ProgressToastsTakeTurnsAndNeverCatchAClick()
    {
        using var game = TestGame.Blank(Profiles.AfterTutorial.WithQuest("zafira_silk"));
        game.Player.Inventory.Add(new Item("spider_silk", 1), IncomeSourceType.FromMining);
        game.Player.Inventory.Add(new Item("spider_silk", 1), IncomeSourceType.FromMining);

        // The first toast is still up at 2.1 seconds, the second has replaced it by 2.4, and by
        // 4.6 the window is closed.
        game.Wait(2.1f);
        // The hit test finds nothing at the label's centre, so a click passes through the toast.
        Assert.Null(Pointer.HitTest(game.Find<Label>(label => label.Text == "Spider Silk 1/2").ScreenCenter));
        game.Wait(0.3f);
        Assert.True(game.Shows("Spider Silk done"));
        game.Wait(2.2f);
        Assert.False(game.IsOpen<WindowQuestTracking>());
    }

    /// <summary>
    /// Tier and mine are indices from 0. In tier 2, mine 0 helps borin_fuel while mine 5 does not,
    /// and a tier where nothing for the quest can be found is left unmarked.
    /// </summary>
    [Theory]
    [InlineData("borin_fuel", 2, 0, true)]
    [InlineData("borin_fuel", 2, 5, false)]
    [InlineData("borin_fuel", 5, 0, false)]
    [InlineData("zafira_silk", 0, 0, false)]
    [InlineData("zafira_silk", 20, 4, true)]
    [InlineData("encelad_cousins", 5, 0, true)]
    [InlineData("encelad_heralds", 48, 0, false)]
    public void TheMapMarksTheMinesThatHelpAnOpenTask(string questId, int tier, int mine, bool helps)
    {
        using var game = TestGame.Blank(Profiles.AfterTutorial.WithQuest(questId));

        Assert.Equal(helps, QuestHelper.GetMineQuests(tier, mine).Count > 0);
    }
}

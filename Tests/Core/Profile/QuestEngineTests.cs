using static CommonDLL.Static.QuestInteractionMethodType;
using static CommonDLL.Static.QuestStatusType;

namespace Vantorel.Tests;

/// <summary>The rules of quests, tried on made-up ones.</summary>
public sealed class QuestEngineTests : ProfileTest
{
    private const string Talk = "borin_fuel_start";
    private const string OtherTalk = "fitch_practice_start";

    public QuestEngineTests() => Me.Quests.QuestList.ToList().ForEach(Me.Quests.Remove);

    [Theory]
    [InlineData(QuestType.Simple, UnActivated, false)]
    [InlineData(QuestType.Simple, Completed, true)]
    [InlineData(QuestType.Rare, Activated, false)]
    [InlineData(QuestType.Epic, Activated, true)]
    public void AStoryLineOffersOneQuestAtATime(QuestType earlierType, QuestStatusType earlierStatus, bool isOffered)
    {
        Me.Quests.QuestList.Add(
            new Quest(new() { Id = "earlier", Type = earlierType }, new("earlier", [], earlierStatus, false))
        );
        var later = Add(new() { Id = "later" });

        Assert.Equal(isOffered, Me.Quests.Filter().Contains(later));
    }

    [Theory]
    [InlineData("1", "3", true)]
    [InlineData("2", "1", true)]
    [InlineData("2", "2", false)]
    [InlineData("3", "1", false)]
    public void AMineIsRequiredOnlyWithinTheRequiredTier(string tier, string mine, bool holds)
    {
        Me.Dungeon.Tiers[1].Open(dev: true);

        var quest = Add(
            new()
            {
                ActivateTriggerRequirement =
                {
                    [QuestRequirementsType.Mine] = mine,
                    [QuestRequirementsType.Tier] = tier,
                },
            }
        );

        Assert.Equal(holds, quest.CheckRequirements(null));
    }

    [Theory]
    [InlineData(DialogueWindow)]
    [InlineData(DiscoverWindow)]
    public void QuestsThatFireTogetherShowEachOfTheirWindowsOnce(QuestInteractionMethodType window)
    {
        Quest[] quests = [Add(Announced("first", window)), Add(Announced("second", window))];

        Give(Ore, 1);
        Give(Ore, 1);
        Give(Ore, 1);
        Me.Quests.Initialize();
        Assert.All(quests, quest => Assert.Equal(UnActivated, quest.Status));
        Assert.Equal(0, Time.Scale);

        var shown = Record<DialogEndEvent>();
        for (; Run.IsOpen<WindowNewDiscover>(); shown.Add(window))
            Run.Click("window_new_discover_ok");
        Run.ReadDialogues();

        Assert.Equal(4, shown.Count);
        Assert.All(quests, quest => Assert.Equal(Started, quest.Status));
        Assert.Equal(1, Time.Scale);
    }

    [Theory]
    [InlineData(DialogueWindow)]
    [InlineData(DiscoverWindow)]
    public void AQuestWhoseWindowIsLostToASceneChangeFiresAgain(QuestInteractionMethodType window)
    {
        Quest[] quests = [Add(Announced("first", window)), Add(Announced("second", window))];
        Give(Ore, 1);
        Give(Ore, 1);

        Run.GoTo(ScenesNames.Empty);
        Give(Ore, 1);
        while (Run.IsOpen<WindowNewDiscover>())
            Run.Click("window_new_discover_ok");
        Run.ReadDialogues();

        Assert.All(quests, quest => Assert.Equal(Started, quest.Status));
    }

    [Fact]
    public void AMissingDialogueDoesNotHoldAQuestUp()
    {
        Run.ExpectError("No dialog lost : nowhere");
        var quest = Add(new() { Id = "lost", ActivateTriggerEnd = new(DialogueWindow, "nowhere") });

        quest.SetActivate();

        Assert.Equal(Started, quest.Status);
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(3, 4)]
    public void GatheredThingsWaitToBeHandedInAndAreTakenOnlyIfAllAreLeft(int sold, int left)
    {
        Give(Ore, 7);
        var task = Start(Goal(QuestTaskType.Collect, Ore, 5));
        Assert.True(task is { IsReady: true, IsCompleted: false });

        Me.Inventory.Remove(new Item(Ore, sold), SpendType.Selling);
        task.Complete();
        task.Complete();

        Assert.Equal((true, left), (task.Quest.IsReady, Held(Ore)));
    }

    [Fact]
    public void AnEventCountsOnceThoughAnotherGoalRestartsTheEngineInTheMiddleOfIt()
    {
        var task = Start(Goal(QuestTaskType.OpenChests, "Royal", 1), Goal(QuestTaskType.OpenChests, "Royal", 3));

        EventManager.Instance.Publish(new OpenChestEvent(ChestType.Simple));
        EventManager.Instance.Publish(new OpenChestEvent(ChestType.Royal));
        EventManager.Instance.Publish(new OpenChestEvent(ChestType.Royal));

        Assert.Equal([1, 2], task.GoalsList.Select(goal => goal.Progress));
    }

    [Fact]
    public void TwoTalksWithOneCharacterAreBothReached()
    {
        var task = Start(Goal(QuestTaskType.Speak, "Valeri", 1), Goal(QuestTaskType.Speak, "Valeri", 1));

        task.Speak(CharacterType.Valeri);
        Assert.Same(task, Me.Quests.IsExistInSpeakQuest(CharacterType.Valeri));
        task.Speak(CharacterType.Valeri);

        Assert.True(task.IsCompleted);
    }

    [Fact]
    public void AGhostWhoseTierIsLeftBehindCountsAsMet()
    {
        Me.Dungeon.Tiers[2].Open(dev: true);

        var task = Start(Goal(QuestTaskType.Speak, "Lupis", 1), Goal(QuestTaskType.Speak, "Brokhard", 1));

        Assert.Equal([true, false], task.GoalsList.Select(goal => goal.IsCompleted));
    }

    [Fact]
    public void ASeasonalEventBringsItsQuestsAndTakesThemAway()
    {
        Game.StaticData.GameEvents.Add(
            new()
            {
                Id = "frost",
                Type = GameEventType.Winter,
                Quests = ["borin_fuel"],
            }
        );

        var events = new GameEvents([new("unknown", true, 0), new("frost", true, 0)]);
        events.Initialize();
        events.Initialize();
        Assert.True(events.IsActive(GameEventType.Winter));
        Assert.Single(Me.Quests.QuestList);

        new GameEvents([new("frost", false, 0)]).Initialize();
        Assert.Empty(Me.Quests.QuestList);
    }

    private static Static.Quest Announced(string id, QuestInteractionMethodType window) =>
        new()
        {
            Id = id,
            Type = QuestType.Epic,
            ActivateTriggerType = QuestTriggerType.AddItem,
            ActivateTriggerEnd = new(window, Talk),
            StartTriggerEnd = new(window, OtherTalk),
        };

    private static Static.QuestTaskGoal Goal(QuestTaskType type, string key, int target) =>
        new() { Type = type, Goal = new(key, target) };

    private static Quest Add(Static.Quest definition)
    {
        Me.Quests.Add(definition);
        return Me.Quests.QuestList[^1];
    }

    private static QuestTask Start(params Static.QuestTaskGoal[] goals)
    {
        var named = goals.Select((goal, index) => goal with { Id = $"goal{index}" }).ToList();
        Game.StaticData.QuestTaskGoals.AddRange(named);
        Game.StaticData.QuestTasks.Add(new() { Id = "task", Goals = named.ConvertAll(goal => goal.Id) });
        var quest = Add(new() { Id = "quest", Tasks = ["task"] });
        quest.SetStart();
        return quest.TaskList[0];
    }
}

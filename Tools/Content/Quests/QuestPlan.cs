using static CommonDLL.Static.QuestInteractionMethodType;
using static CommonDLL.Static.QuestRequirementsType;

namespace Vantorel.Content;

/// <summary>
/// A quest as its author writes it: steps that open one after another. Its texts and dialogues are named after it:
/// id, id_story, id_ending, id_step1 and so on; the dialogues id_start and id_end, and id_step2_goal1 for a talk.
/// </summary>
public sealed class QuestPlan(string id, int tier)
{
    private readonly List<(QuestTask Task, Goal[] Goals)> _steps = [];

    private Quest _quest = new()
    {
        Id = id,
        ActivateTriggerType = QuestTriggerType.EnterScene,
        ActivateTrigger = new(QuestTriggerExecuter.Scene, "Village"),
        ActivateTriggerRequirement = new() { [QuestRequirementsType.Tier] = $"{tier}" },
        StartDescription = [$"{id}_story"],
        EndDescription = [$"{id}_ending"],
    };

    public IEnumerable<Translation> Wordings =>
        _steps
            .SelectMany(step => step.Goals.Zip(step.Task.Goals, (goal, goalId) => goal.Wording?.For(goalId)))
            .OfType<Translation>();

    /// <summary>Waits until this mine of its tier is open.</summary>
    public QuestPlan FromMine(int mine)
    {
        _quest.ActivateTriggerRequirement[QuestRequirementsType.Mine] = $"{mine}";
        return this;
    }

    /// <summary>A villager offers it and has the last word.</summary>
    public QuestPlan GivenBy(CharacterType giver) =>
        Set(
            _quest with
            {
                StartTriggerType = QuestTriggerType.Speak,
                StartTrigger = new(QuestTriggerExecuter.Character, giver.ToString()),
                StartTriggerEnd = new(DialogueWindow, $"{id}_start"),
                EndMethod = new(DialogueWindow, $"{id}_end"),
            }
        );

    /// <summary>It begins with a find behind a broken wall, shown as the picture and the text id_discovery.</summary>
    public QuestPlan FoundInMine()
    {
        _quest.ActivateTriggerRequirement[QuestRequirementsType.Scene] = "Mine";
        _quest.ActivateTriggerRequirement[Section] = "2";
        _quest.ActivateTriggerRequirement[QuestRequirementsType.SectionType] = nameof(
            CommonDLL.Static.SectionType.Wall
        );
        return Set(
            _quest with
            {
                ActivateTriggerType = QuestTriggerType.SectionPassed,
                ActivateTrigger = new(QuestTriggerExecuter.None, ""),
                ActivateTriggerEnd = new(DiscoverWindow, $"{id}_discovery"),
            }
        );
    }

    public QuestPlan EndsWithDiscovery() => Set(_quest with { EndMethod = new(DiscoverWindow, $"{id}_discovery") });

    /// <summary>It is offered whether or not the earlier quests of its line are done.</summary>
    public QuestPlan Epic() => Set(_quest with { Type = QuestType.Epic });

    /// <summary>Replaces the hint that its line would make from the goals by the text quest_hint_topic.</summary>
    public QuestPlan Hint(string topic) => Set(_quest with { Typ = $"quest_hint_{topic}" });

    public QuestPlan Step(params Goal[] goals)
    {
        var taskId = $"{id}_step{_steps.Count + 1}";
        var task = new QuestTask
        {
            Id = taskId,
            Goals = [.. goals.Select((_, index) => $"{taskId}_goal{index + 1}")],
            RequireTasks = [.. _quest.Tasks.TakeLast(1)],
        };
        _steps.Add((task, goals));
        _quest.Tasks.Add(taskId);
        return this;
    }

    /// <summary>Finishing the last step adds the page id_stepN_done to the story.</summary>
    public QuestPlan Noted()
    {
        var (task, goals) = _steps[^1];
        _steps[^1] = (task with { EndDescription = $"{task.Id}_done" }, goals);
        return this;
    }

    /// <param name="gold">In the units of <see cref="Curve.Gold"/>.</param>
    public QuestPlan Pays(int gold = 0, int crystals = 0)
    {
        if (gold > 0)
            _quest.RewardCurrency[CurrencyType.Gold] = Curve.Gold(gold, tier - 1);
        if (crystals > 0)
            _quest.RewardCurrency[CurrencyType.Crystals] = crystals;
        return this;
    }

    public QuestPlan Gives(string item, int amount = 1)
    {
        _quest.RewardItems[item] = amount;
        return this;
    }

    public QuestPlan Unlocks(FeaturesType feature) => Set(_quest with { RewardFeatures = [feature] });

    public void AddTo(StaticData data, string owner, string filter)
    {
        data.Quests.Add(_quest with { Owner = owner, Filter = filter });
        foreach (var (task, goals) in _steps)
        {
            data.QuestTasks.Add(task);
            data.QuestTaskGoals.AddRange(goals.Zip(task.Goals, (goal, goalId) => new QuestTaskGoal
                    {
                        Id = goalId,
                        Type = goal.Type,
                        Goal = new(goal.Key, goal.Target),
                        PlacementRequire = goal.Place,
                    }));
        }
    }

    private QuestPlan Set(Quest quest)
    {
        _quest = quest;
        return this;
    }
}

/*
 * Messages about quests with their tasks and goals, about daily tasks and about tutorial steps.
 * The payload is the thing itself at the level that changed: a goal message hands over the goal
 * and has no field for its quest or task.
 */
namespace Vantorel.Deepward;

public readonly record struct QuestActivateEvent(Quest Quest);

public readonly record struct QuestStartEvent(Quest Quest);

public readonly record struct QuestUpdateEvent(Quest Quest);

public readonly record struct QuestUpdateTrackingEvent(Quest Quest);

public readonly record struct QuestCompleteEvent(Quest Quest);

public readonly record struct QuestTaskCompleteEvent(QuestTask Task);

public readonly record struct QuestTaskGoalChangeEvent(QuestTaskGoal Goal);

public readonly record struct QuestTaskGoalCompleteEvent(QuestTaskGoal Goal);

public readonly record struct DailyTaskCompleteEvent(DailyTask Task);

public readonly record struct DailyTaskTakeEvent(DailyTask DailyTask);

public readonly record struct TutorialStepReadyEvent(TutorialStepBase Step);

public readonly record struct TutorialStepCompleteEvent(TutorialStepBase Step);

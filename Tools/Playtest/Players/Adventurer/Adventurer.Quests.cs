/*
 * Does what the quests ask for while the player is in the village. FollowQuests talks to the
 * characters with a quest mark, fights in the arena if an open task wants it, and hands in what is
 * ready. It starts over after a hand-in, since that may bring new marks or tasks. Nothing is
 * remembered between the steps: callers, open tasks and ready quests are looked up afresh from the
 * game.
 */
namespace Vantorel.Playtest;

// Quests are taken and handed in as they come. Only the arena is visited for their sake.
public sealed partial class Adventurer
{
    private const int MostTalksInARow = 20;

    private static IEnumerable<QuestTask> OpenTasks =>
        Player
            .Quests.Started.SelectMany(quest => quest.TaskList)
            .Where(task => task is { IsOpen: true, IsCompleted: false });

    /// <summary>
    /// A quest that is ready as a whole goes before one with just a single task ready.
    /// </summary>
    private static Quest? QuestToHandIn =>
        Player.Quests.Started.FirstOrDefault(quest => quest.IsReady)
        ?? OpenTasks.FirstOrDefault(task => task.IsReady)?.Quest;

    private static bool IsSentToTheArena =>
        OpenTasks.Any(task => task.GoalsList.Exists(goal => goal is { Key: ScenesNames.PvpArena, IsCompleted: false }));

    private void FollowQuests()
    {
        do
        {
            Talk();
            // One fight a pass, whatever its result. If the goal stays open and nothing is handed
            // in, the next try waits for the next round of errands.
            if (IsSentToTheArena)
                FightInTheArena();
        } while (HandIn());
    }

    private void Talk()
    {
        for (var talks = 0; FindCaller() is { } character; talks++)
        {
            // Twenty visits are allowed; a mark still showing after them ends the play with a
            // failure instead of an endless loop.
            if (talks == MostTalksInARow)
                throw _game.Failure($"The quest mark over {character.Type} does not go away");
            _game.Visit(character);
            ClearPopups();
        }

        VillageSceneCharacter? FindCaller() =>
            World.FindAll<VillageSceneCharacter>().Find(character => character.QuestArrow.Active);
    }

    private bool HandIn()
    {
        if (QuestToHandIn is null)
            return false;
        _game.Click(_game.Village.Hud.TasksButton);
        var board = _game.Window<WindowDailyTasksQuest>();
        _game.Click(board.QuestsToggle);
        while (QuestToHandIn is { } quest)
        {
            // Handing in a task should raise the count of completed tasks, and completing a quest
            // should change its status. If neither moves, the same quest would come up forever,
            // hence the failure below.
            var progress = ProgressOf(quest);
            _game.Click<WindowDailyTaskQuestQuestToggleItem>(entry => entry.Quest == quest);
            _game.Click(quest.IsReady ? "window_daily_task_quest_complete" : "window_daily_task_quest_hand_in", board);
            ClearPopups();
            if (ProgressOf(quest) == progress)
                throw _game.Failure($"{quest.StaticQuest.Id} is ready, but cannot be handed in");
        }
        _game.ClickClose(board);
        return true;

        static (QuestStatusType, int) ProgressOf(Quest quest) =>
            (quest.Status, quest.TaskList.Count(task => task.IsCompleted));
    }

    private void FightInTheArena()
    {
        _game.LookAt(World.Arena);
        _game.Travel(World.Arena.Sign);
        ClearPopups();
        if (Player.Nickname.Length == 0)
            _game.ChooseNickname("Digby");
        _game.PlayMatch(_miner);
        _game.NextFight();
        _game.Click(_game.Find<FullPage>().CloseButton);
        _game.WaitForScene(ScenesNames.Village);
    }
}

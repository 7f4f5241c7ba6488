namespace Vantorel.Playtest;

public sealed partial class TestGame
{
    /// <summary>Walks to the parcel on the village road, opens it and closes what follows.</summary>
    public void OpenDailyGift()
    {
        var isRoyal = GiftBox.IsRoyal(Player.Gifts.OpenedCount);
        Visit(Village.World.Gift.WorldGift);
        Click("window_gift_open", Window<WindowGift>());
        Window<WindowOpenGift>();
        Click(Screen.Size / 2);
        Wait(1);
        Click(Screen.Size / 2);
        if (isRoyal)
            Click("window_gift_info_button", Window<WindowInformation>());
    }

    public void TakeCustomGift() => Click(Window<WindowCustomGift>().TakeButton);

    /// <summary>Opens the task board from the village, claims every finished daily task and closes it.</summary>
    public void ClaimDailyTasks()
    {
        Click(Village.Hud.TasksButton);
        var board = Window<WindowDailyTasksQuest>();
        Click("window_daily_task_quest_tab_daily", board);
        while (board.Tasks.FirstOrDefault(row => row.Task is { IsCompleted: true, IsRewardTaken: false }) is { } done)
        {
            Click(done.TakeRewardButton);
            if (!done.Task.IsRewardTaken)
                throw Failure($"{done.Task.StaticTask.Id} was not paid");
            BeforePointing?.Invoke();
            if (IsOpen<WindowCustomGift>())
                TakeCustomGift();
        }
        ClickClose(board);
    }

    public void PickStars(int count) => Click(Window<WindowRateUs>().FindAll<Pressable>()[count - 1]);
}

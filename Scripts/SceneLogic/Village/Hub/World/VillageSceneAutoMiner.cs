/*
 * Shows the plot in one of three states: bare, a site with a clock, or the animated machine as a
 * button. Initialize chooses the state from the player's data, first in OnStart and again when the
 * miner opens or changes level, or when a quest that rewards it starts. `_minerGoal` carries the
 * timed goal from Initialize to CountDown, which every seconds tick calls to refresh the clock.
 * Site and button are both built hidden, so nothing shows before that first choice.
 */
namespace Vantorel.Deepward;

/// <summary>The auto-miner's plot: bare at first, then a building site with a countdown, then the machine itself.</summary>
public sealed class VillageSceneAutoMiner : Widget
{
    private readonly VillageSceneController _controller;
    private readonly Widget _container = new Widget().Fill();
    private readonly SkeletonAnimationButton _button = new();
    private readonly Label _buildTimer = Ui.Amount();
    private readonly Widget _clock;
    private QuestTaskGoal? _minerGoal;

    public VillageSceneAutoMiner(VillageSceneController controller)
    {
        _controller = controller;
        _button.Clicked += controller.AutoMinerBuildingClick;
        _clock = Ui.Pill(Ui.Icon(Icons.Clock), _buildTimer).OnPicture(210, 280);
        Site = Scenery.Picture("site").With(_clock);
        this.Sized(420, 400)
            .With(Site.Standing(210, -20).Hidden(), _button.Fill().Hidden().With(_container, Sign, FullWarning));
    }

    public Strip Sign { get; } = Ui.Sign("village_auto_miner").Blocking().Pinned(Anchor.Bottom, 0, -16);
    public Widget Site { get; }
    public BobbingMark FullWarning { get; } = new BobbingMark(Icons.Warning, seconds: 0.6f).Pinned(Anchor.Top);

    protected override void OnStart()
    {
        this.Listen<AutoMinerChangeMinerLevelEvent>(_ => Initialize());
        this.Listen<AutoMinerOpenEvent>(_ => Initialize());
        this.Listen<AutoMinerFullEvent>(_ => FullWarning.Active = true);
        this.Listen<SecondsTickEvent>(_ => CountDown());
        this.Listen<QuestStartEvent>(started =>
        {
            if (BuildsTheMiner(started.Quest))
                Initialize();
        });
        Initialize();
    }

    private static bool BuildsTheMiner(Quest quest) =>
        quest.StaticQuest.RewardFeatures.Contains(FeaturesType.AutoMiner);

    private void Initialize()
    {
        if (Game.Player.AutoMiner.IsOpen)
        {
            ShowMachine();
            return;
        }
        // The first started quest that rewards the miner is searched: each task offers its first
        // unfinished TimeLeft goal, and the last one found wins. With no such quest or goal the
        // result is null, and the plot stays bare.
        _minerGoal = Game
            .Player.Quests.Started.FirstOrDefault(BuildsTheMiner)
            ?.TaskList.Select(task =>
                task.GoalsList.Find(goal => goal is { IsCompleted: false, Type: QuestTaskType.TimeLeft })
            )
            .LastOrDefault(goal => goal != null);
        Site.Active = _minerGoal != null;
        CountDown();
    }

    /// <summary>
    /// Runs again at a level change, so the container is emptied before GetModel receives it for
    /// the new figure.
    /// </summary>
    private void ShowMachine()
    {
        Site.Active = false;
        _button.Active = true;
        _controller.Hud.AutoMinerButton.Faded(1).Interactable = true;
        FullWarning.Active = Game.Player.AutoMiner.IsFull;
        _container.ClearChildObjects();
        _button.SetFigure(AutoMinerHelper.GetModel(_container));
    }

    private void CountDown()
    {
        // The work starts only once the parts are handed in.
        _clock.Active = _minerGoal is { StartTime: > 0 };
        // StartTime is in Unix seconds and Target in seconds: a start of 1000 and a target of 600
        // leave 300 at 1300.
        if (_minerGoal is { IsCompleted: false } goal)
            _buildTimer.Text = TimeHelper.Countdown(goal.StartTime + goal.Target - TimeManager.Instance.NowUnixSeconds);
    }
}

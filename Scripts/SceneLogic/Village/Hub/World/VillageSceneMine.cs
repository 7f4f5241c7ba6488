/*
 * Marks the mine's entrance with a crest, which shows only while the auto-miner is closed, and
 * with a quest arrow that QuestHelper switches on or off. Its base gets no picture, so it sets its
 * own size and draws no building itself.
 */
namespace Vantorel.Deepward;

/// <summary>The mine's mouth, with a mark while a quest leads down there. The auto-miner's hoist replaces its crest.</summary>
public sealed class VillageSceneMine : VillageBuilding
{
    private readonly Image _header = Scenery.Picture("crest").OnPicture(210, 46);

    public VillageSceneMine()
        : base(null, "village_mine", 210, 188) =>
        this.Sized(420, 500)
            .With(
                Scenery.Light(Scenery.Magic.WithAlpha(0.4f), 280).OnPicture(210, 390),
                Scenery.Motes(Scenery.Magic, 160, 100, rate: 4).OnPicture(210, 420),
                _header,
                QuestArrow
            );

    public BobbingMark QuestArrow { get; } = new QuestMark().OnPicture(210, 310);

    protected override void OnStart()
    {
        _header.Active = !Game.Player.AutoMiner.IsOpen;
        this.Listen<AutoMinerOpenEvent>(_ => _header.Active = false);
        // The crest's listener stands above this return because it must work during the tutorial
        // too.
        if (!Game.Tutorial.IsStepComplete(TutorialStepIds.ShowDailyTasks))
            return;
        CheckQuestArrow();
        this.Listen<QuestUpdateEvent>(_ => CheckQuestArrow());
    }

    private void CheckQuestArrow() => QuestArrow.Active = QuestHelper.GetAnyOneMineQuest();
}

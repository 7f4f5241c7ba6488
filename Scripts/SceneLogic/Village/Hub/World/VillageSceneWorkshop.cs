namespace Vantorel.Deepward;

/// <summary>The workshop: its furnace burns while something smelts, and an arrow tells that output is waiting.</summary>
public sealed class VillageSceneWorkshop : VillageBuilding
{
    private readonly Rig _stove = new("Rigs/stove", "Not_working");
    private readonly UiParticles _smoke = Scenery.Smoke(Color.Hex(0xfff0e8), 56).OnPicture(380, 84).Hidden();

    public VillageSceneWorkshop()
        : base("workshop", "village_workshop", 300, 330) => AddRange(_stove.Fill(), _smoke, CompleteArrow);

    public BobbingMark CompleteArrow { get; } = BobbingMark.Ready().OnPicture(370, 430);

    public bool IsWorking
    {
        get => _smoke.Active;
        set
        {
            if (value != IsWorking)
                _stove.Animator.Play(value ? "Working" : "Not_working");
            _smoke.Active = value;
        }
    }

    protected override void OnStart()
    {
        if (!Game.Tutorial.IsComplete)
            return;
        CheckOutput();
        this.Listen<WorkshopSlotCompleteEvent>(_ => CompleteArrow.Active = true);
        this.Listen<WorkshopSlotClearEvent>(_ => CheckOutput());
    }

    // A batch that finishes while the game is minimised announces nothing.
    protected override void OnApplicationPause(bool paused)
    {
        if (!paused && Game.Tutorial.IsComplete)
            CheckOutput();
    }

    private void CheckOutput() => CompleteArrow.Active = Game.Player.Workshop.HasOutput;
}

/*
 * Builds a wall around a random ore, works out its health and handles its breaking. Initialize may
 * hide the tier's ghost in it, taking the ghost out of runtime storage so that later walls find
 * none. When the wall breaks, SetPassed explodes the model and makes the drops at once. If a ghost
 * then shows itself, the section counts as passed only when TierGhostDisappearEvent arrives.
 */
namespace Vantorel.Deepward;

/// <summary>A block of rock with one ore in it. The tier's ghost may be hiding inside.</summary>
public class MineSceneWallSection : MineSceneRockSection
{
    private const int GhostChance = 40;
    private const int CertainGhostSection = 4;
    private const float DelayAfterGhostSpeech = 0.3f;
    /// <summary>
    /// Goes where the base class passes the number of points hit, so a whole hit shakes the wall
    /// like a three-point one.
    /// </summary>
    private const int WholeHitShake = 3;

    private MineSceneWallSectionGhost? _ghost;

    public MineSceneWallSection() { }

    protected MineSceneWallSection(Vector3 itemPosition)
        : base(itemPosition) { }

    public override SectionType SectionType => SectionType.Wall;
    /// <summary>
    /// An override of InitializeItem must return a BreakableModel too, or this cast throws.
    /// </summary>
    public BreakableModel Model => (BreakableModel)Item;

    public override void Initialize(int number, MineSceneHero hero)
    {
        base.Initialize(number, hero);
        FracturePoolController.Instance.Prepare(Model);

        if (Game.Runtime.Load<Ghost>(RuntimeStorageKeys.TierGhost) is not { } ghost)
            return;
        // Number counts from 0: at 3 a roll of 55 leaves the wall empty, while at 4 any roll hides
        // the ghost.
        if (MineHelper.RollWholePercent() < GhostChance || Number >= CertainGhostSection)
            HideGhost(ghost);
    }

    /// <summary>Puts the tier's ghost into the wall that the hero stands at; for the developer console.</summary>
    public void SummonGhost()
    {
        if (_ghost == null && IsReady && MineHelper.FindGhost(SelectedTier) is { } ghost)
            HideGhost(ghost);
    }

    protected override Node3D InitializeItem()
    {
        ItemId = MineHelper.GetRandomWallDropItem(SelectedTier, SelectedMine);
        return WallModel.ForOre(ItemId);
    }

    protected override float InitializeHealth()
    {
        var walls = Game.StaticData.MineWalls;
        var average = StaticHelper.GetMine(SelectedTier.Number, SelectedMine.Number).AverageWallHealth;
        // Sections beyond the table reuse its last entry: with 10 entries, section 12 reads entry
        // 9.
        return Toughen(DepthGrowth * walls[Math.Min(Number, walls.Count - 1)].HealthCoefficient * average);
    }

    /// <summary>The health with the prestige and hardcore factors.</summary>
    protected float Toughen(float health) =>
        MineHelper.AddPrestigeHealth(health)
        * (IsHardcoreMode ? MineHelper.Configs.Walls.HardcoreHealthCoefficient : 1);

    protected override void OnSetReady() => SelectedTier.UnlockDropItem(ItemId);

    protected override void OnHit()
    {
        base.OnHit();
        TweenHelper.ShakeWall(Camera.Main, Item, AttackDamageType.Pickaxe, false, WholeHitShake);
    }

    protected override void SetPassed(float delay)
    {
        FracturePoolController.Instance.Explode(Model);
        DropGold();
        DropItems();
        DropPickaxeBonusItem();

        if (_ghost?.Show() == true)
            this.Listen<TierGhostDisappearEvent>(OnGhostDisappear);
        else
            base.SetPassed(delay);
    }

    private void HideGhost(Ghost ghost)
    {
        _ghost = Add(new MineSceneWallSectionGhost(ghost, SelectedTier, SelectedMine));
        Game.Runtime.Remove(RuntimeStorageKeys.TierGhost);
    }

    private void OnGhostDisappear(TierGhostDisappearEvent e)
    {
        // The check keeps a repeated event from publishing the pass twice.
        if (!IsPassed)
            base.SetPassed(e.Action == GhostActionType.Speak ? DelayAfterGhostSpeech : 0);
    }
}

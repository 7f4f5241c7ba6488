/*
 * Defines what stands on the arena's track: numbered walls with health from the match, and the
 * chest at the end. A wall builds its league's model, speeds up the attack line with its number
 * and shatters when passed. The chest announces its kind by event when it is initialized and needs
 * no striking.
 */
namespace Vantorel.Deepward;

/// <summary>A numbered wall of the arena. It drops nothing, and only the points struck hurt it.</summary>
public sealed class MineScenePvpWallSection(PvpArenaMatchInfo match) : MineSceneRockSection
{
    private readonly WallModel _model = WallModel.ForLeague(match.Arena + 1);

    public override void Initialize(int number, MineSceneHero hero)
    {
        base.Initialize(number, hero);
        _model.ShowNumber(number + 1);
        // Readies the model's fracture ahead of the Explode call in SetPassed.
        FracturePoolController.Instance.Prepare(_model);
    }

    protected override Node3D InitializeItem()
    {
        ItemId = $"{match.Arena + 1}";
        return _model;
    }

    /// <summary>
    /// Number must lie within the match's walls; the provider keeps to that by turning to the chest
    /// after the last one.
    /// </summary>
    protected override float InitializeHealth() => match.Walls[Number];

    protected override void InitializeAttackAreaPoints(MineSceneAttackAreaCoordinatesPoints area)
    {
        area.OnHits += OnHits;
        // The factor is applied once per section: wall 0 keeps the base time, and a factor of 0.9
        // would leave wall 2 with 0.81 of it.
        area.Initialize(this, TurnAttackLine(), BaseLineMoveTime * MathF.Pow(LineSpeedUpPerSection, Number));
    }

    protected override void SetPassed(float delay)
    {
        FracturePoolController.Instance.Explode(_model);
        base.SetPassed(delay);
    }
}

/// <summary>The prize behind the last wall. Its kind is rolled as the section is laid.</summary>
public sealed class MineScenePvpChestSection : MineSceneSection
{
    private const int RoyalRoll = 80;
    private const float PassDelay = 0.3f;

    public override void Initialize(int number, MineSceneHero hero)
    {
        base.Initialize(number, hero);
        // A roll of 80 or more is royal, so about one chest in five.
        var type = Rng.Shared.Range(0, 100) >= RoyalRoll ? PvpChestType.Royal : PvpChestType.Simple;
        EventManager.Instance.Publish(new PvpArenaOnFindChest(type));
        Add(type == PvpChestType.Royal ? ChestModel.Arena() : ChestModel.Of(ChestType.Simple));
    }

    public override void SetReady()
    {
        base.SetReady();
        Sounds.ChestFound.Play();
        // The chest passes itself shortly after it is ready, without a blow from the player.
        SetPassed(PassDelay);
    }
}

/*
 * Switches the village between Encelad's absence and his presence. On start it applies the state
 * saved in the tutorial, and adds a flying figure if the step is open and enough mines are done.
 * The step becoming ready removes the figure; its completion seats him and opens the stall.
 */
namespace Vantorel.Deepward;

/// <summary>Encelad circles over the village until he lands, and the torch stall opens with his coming.</summary>
public sealed class EnceladAppearTutorialStepAssistantBehaviour(VillageWorld world)
    : TutorialStepAssistantBehaviour(TutorialStepIds.EnceladAppear)
{
    private const int FirstMineToWakeHim = 2;
    private const float Overshoot = 500;
    private const float Lean = 24;

    private Rig? _flying;

    /// <summary>
    /// With mines 1 and 2 complete the last number is 2, so he flies; with none complete the
    /// comparison with null gives false.
    /// </summary>
    private static bool IsMineReached =>
        Game.Player.Dungeon.Tiers[0].Mines.LastOrDefault(mine => mine.IsComplete)?.Number >= FirstMineToWakeHim;

    protected override void OnCreate()
    {
        Once<TutorialStepReadyEvent>(e => e.Step, StopFlying);
        Once<TutorialStepCompleteEvent>(e => e.Step, () => SetArrived(true));
    }

    protected override void OnStart()
    {
        // Must come before the figure is made, because SetArrived also stops the flight and would
        // destroy it.
        SetArrived(IsStepComplete);
        if (IsStepComplete || !IsMineReached)
            return;
        _flying = CharacterRig.Of(CharacterType.Encelad).Tall(170).Pinned(Anchor.BottomLeft);
        world.FlyingRect.Add(
            _flying.With(Scenery.Motes(Scenery.Magic, 60, 20, rate: 10, rise: -10).Pinned(Anchor.Bottom))
        );
        StartFly(_flying);
    }

    private void SetArrived(bool hasCome)
    {
        StopFlying();
        world.EnceladSitting.Active = world.TorchesMerchant.Active = hasCome;
        world.EnceladFreePlace.Active = !hasCome;
    }

    private void StopFlying()
    {
        _flying?.Destroy();
        _flying = null;
    }

    private void StartFly(Rig figure)
    {
        var sky = world.FlyingRect.Size;
        var fliesLeft = Rng.Decor.Range(0, 100) <= 50;
        // Starts and ends beyond the edges: over a sky 1000 wide, a leftward flight runs from 1500
        // to -500.
        var (from, to) = fliesLeft ? (sky.X + Overshoot, -Overshoot) : (-Overshoot, sky.X + Overshoot);
        figure.Scaled(Rng.Decor.Range(1, 1.4f)).Rotated(fliesLeft ? Lean : -Lean).Mirrored = fliesLeft;
        figure.Position = new Vector2(from, Rng.Decor.Range(0, sky.Y));
        // Each finished crossing starts another with new random values, until StopFlying destroys
        // the figure.
        figure
            .MoveXTo(to, Rng.Decor.Range(15, 25))
            .Eased(Ease.Linear)
            .Delay(Rng.Decor.Range(0, 35))
            .OnComplete(() => StartFly(figure));
    }
}

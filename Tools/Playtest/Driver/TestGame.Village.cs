namespace Vantorel.Playtest;

public sealed partial class TestGame
{
    // The chicken may stand in front of a sign for this long.
    private const float ChickenTimeout = 60;

    public VillageSceneController Village => Find<VillageSceneController>();

    /// <summary>The village while these seasonal events are on, for a week more.</summary>
    public static TestGame InVillageDuring(params GameEventType[] events) =>
        InScene(ScenesNames.Village, prepare: () =>
            Game.GameEvents.Events.AddRange(
                events.Select(type => new GameEvent(
                    new() { Type = type, ExpireType = GameEventExpireType.Time },
                    new(
                        type.ToString(),
                        IsActive: true,
                        TimeManager.Instance.NowUnixSeconds + 7 * TimeSpan.SecondsPerDay
                    )
                ))
            )
        );

    /// <summary>Drags the village until a part of it is in the middle, as far as its ends allow.</summary>
    public void LookAt(Widget place)
    {
        const float closeEnough = 40;
        const float longestDrag = 700;
        var scroll = Village.WorldScroll;
        var grip = Canvas.ToScreen(new Vector2(Canvas.ScreenSize.X / 2, 800));
        while (scroll.OffsetOf(place) - scroll.Offset is var way && MathF.Abs(way) > closeEnough)
        {
            BeforePointing?.Invoke();
            var before = scroll.Offset;
            Drag(grip, grip - Canvas.ToScreen(new Vector2(Math.Clamp(way, -longestDrag, longestDrag), 0)));
            if (scroll.Offset == before)
                throw Failure($"The village cannot be dragged: {Pointer.HitTest(grip)} is in the way");
        }
    }

    /// <summary>Goes over to a building, a villager or a chest, and clicks it.</summary>
    public void Visit(Widget place)
    {
        LookAt(place);
        var target = place is VillageBuilding building ? building.Sign : place;
        for (var tries = 0; tries < 3 && Pointer.TargetAt(target.ScreenCenter) is VillageSceneChicken; tries++)
            SetChickenAside(target);
        Click(Reach(() => [target], target.ToString(), ChickenTimeout));
    }

    /// <summary>Picks up the chicken that stands in front of a place, and puts it down beside it.</summary>
    private void SetChickenAside(Widget place)
    {
        const float clearance = 160;
        var rect = place.CanvasRect;
        var toRight = rect.Center.X < Canvas.ScreenSize.X / 2;
        var x = toRight ? rect.Right + clearance : rect.X - clearance;
        var drop = new Vector2(Math.Clamp(x, clearance, Canvas.ScreenSize.X - clearance), rect.Center.Y);
        Drag(place.ScreenCenter, Canvas.ToScreen(drop));
        Wait(1);
    }
}

/// <summary>Profiles that show the village in a certain state.</summary>
public static class VillageProfiles
{
    public static Profile WithGrownAutoMiner(this Profile profile) =>
        profile.With(FeaturesType.AutoMiner).With(player => player.AutoMiner = new() { SpeedLevel = new(15) });

    public static Profile BuildingTheAutoMiner(this Profile profile) =>
        profile.WithQuest("valeri_rusty_digger", tasksDone: 1);
}

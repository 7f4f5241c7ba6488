/*
 * Lists pages of the village, which differ in the player's profile, the season and the place
 * looked at. A page starts a game in the village and then, where needed, changes the player's
 * state or moves the view. ShowChests and ShowBusyDay do both, in an order that matters, while
 * ScrollPastTheEnd only moves the view.
 */
namespace Vantorel.Playtest;

/// <summary>The village from end to end, early and late, and in its seasons.</summary>
public sealed class VillagePages : IGalleryPages
{
    /// <summary>
    /// Settle decides which pose of a running animation is pictured: the forging page plays its
    /// clip and is drawn 2.12 seconds later. Changing that number changes the picture.
    /// </summary>
    public IEnumerable<Page> Pages =>
        [
            new("Village", () => TestGame.InVillage()),
            new(
                "Village-Forging",
                () => TestGame.InVillage(),
                game => game.Village.World.Blacksmith.Find<Rig>()?.Animator.Play("Kovka")
            )
            {
                Settle = 2.12f,
            },
            new("Village-West", () => TestGame.InVillage(Profiles.Middle), game => ShowChests(game, hoursLater: 1)),
            new("Village-ChestReady", () => TestGame.InVillage(), game => ShowChests(game, hoursLater: 48)),
            new(
                "Village-Busy",
                () => TestGame.InVillage(Profiles.Late.WithGrownAutoMiner().With(player => player.Prestige = 2)),
                ShowBusyDay
            ),
            new(
                "Village-Site",
                () => TestGame.InVillage(Profiles.AfterTutorial.BuildingTheAutoMiner()),
                game => game.LookAt(game.Village.World.TasksBoard)
            ),
            new(
                "Village-East",
                () => TestGame.InVillage(Profiles.Middle),
                game => game.LookAt(game.Village.World.Arena)
            ),
            new("Village-FarWest", () => TestGame.InVillage(Profiles.Middle), game => ScrollPastTheEnd(game, 0)),
            new(
                "Village-FarEast",
                () => TestGame.InVillage(Profiles.Middle),
                game => ScrollPastTheEnd(game, VillageWorld.WorldWidth)
            ),
            new(
                "Village-Seasons",
                () =>
                    TestGame.InVillageDuring(GameEventType.Winter, GameEventType.Halloween, GameEventType.BlackFriday),
                game => game.LookAt(game.Village.World.Forge)
            ),
        ];

    // As far past an end of the village as a scroll may show: the land and the trees must go on there.
    private static void ScrollPastTheEnd(TestGame game, float x)
    {
        // The scroll takes a widget as its target, so an empty one is stood at the wanted x.
        // Scrolling at once leaves no movement for the picture to catch halfway.
        var end = new Widget().Standing(x, 0);
        game.Village.World.Add(end);
        game.Village.ScrollTo(end, immediately: true);
    }

    private static void ShowChests(TestGame game, int hoursLater)
    {
        // Three chests are added first, so that index 1 exists. Its breaking starts before the
        // time away, so that the hours passed, 1 or 48, count towards it.
        foreach (var type in new[] { ChestType.Simple, ChestType.Royal, ChestType.Royal })
            game.Player.Burglar.AddChest(type, 0);
        game.Player.Burglar.Chests[1].StartBreaking();
        game.Minimise(TimeSpan.FromHours(hoursLater));
        game.Wait(2);
        game.LookAt(game.Village.World.Den);
    }

    private static void ShowBusyDay(TestGame game)
    {
        // Work, buffs and the offer are given to the player before the village is loaded again, so
        // that the new scene is built with them. The offer ends 9000 seconds from now, which is
        // two and a half hours.
        game.Player.Workshop.Slots[0].Start(game.Player.Workshop.Recipes[0], 5);
        foreach (var buff in Game.StaticData.Buffs)
            game.Player.Effect.AddExchangeBuff(buff.Id);
        game.Player.Shop.ShopOffer.Add(
            new(new ShopPack(), TimeManager.Instance.NowUnixSeconds + 9000, isCompleted: false)
        );
        // What follows touches the scene itself, the panel, the view and the chicken, and so has
        // to come after this load, which would otherwise undo it.
        game.GoTo(ScenesNames.Village);
        game.Player.Gifts.Open(null);
        game.Click(game.Village.Hud.BottomPanel.ToggleButton);
        game.LookAt(game.Village.World.Mine);
        // Takes the mine's x and sets only the height, so the chicken stays in view wherever the
        // mine stands.
        game.Village.World.Chicken.Position = game.Village.World.Mine.Position with { Y = 186 };
    }
}

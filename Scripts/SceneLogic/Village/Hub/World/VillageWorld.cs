/*
 * Lays out the whole village as one wide strip. The constructor makes the buildings and characters
 * and ties clicks to the controller, but adds none of them to the world; Build does that, and its
 * order is the drawing order, from the ground to the foreground. Positions are given as a distance
 * from the left end and a height, where a greater height means farther back. The properties let
 * other code reach the pieces, for instance to show seasonal content, which starts hidden.
 */
using static Vantorel.Deepward.Scenery;

namespace Vantorel.Deepward;

/// <summary>Lanternhollow from end to end: where everything and everybody stands, from back to front.</summary>
public sealed class VillageWorld : Widget
{
    public const float WorldWidth = 6600;

    /// <summary>
    /// The heights at which rows of things stand. The farther row stands higher, so trees are
    /// behind houses and houses behind the people on the road.
    /// </summary>
    private const float TreeLine = 375;
    private const float HouseLine = 296;
    private const float Roadside = 226;

    // How far the land goes on past either end, for a scroll that shows a tenth of even a very wide screen beyond it.
    private const float Verge = 960;

    /// <summary>
    /// Kept in a field as well as in WinterContent, because Build has to lay it right on the
    /// ground, apart from the other winter pieces.
    /// </summary>
    private readonly Image _layingSnow = Band("ground_winter", 0, Verge).Hidden();

    /// <summary>
    /// Order matters in places: the burglar needs his chest places, and TorchesMerchant needs both
    /// the stall and Valeri, so these must be made first.
    /// </summary>
    public VillageWorld(VillageSceneController village)
    {
        Den = MakeDen().Standing(1040, HouseLine).OnClick(village.ScrollToBurglar);
        Caravan = MakeCaravan().Standing(1760, HouseLine - 10).OnClick(village.ShopBuildingClick);
        Forge = MakeForge().Standing(2350, HouseLine).OnClick(village.BlacksmithBuildingClick);
        Workshop = new VillageSceneWorkshop().Standing(2950, HouseLine).OnClick(village.WorkshopBuildingClick);
        Mine = new VillageSceneMine().Standing(3530, HouseLine + 10).OnClick(village.MineBuildingClick);
        AutoMiner = new VillageSceneAutoMiner(village).Standing(4060, 270);
        TasksBoard = new VillageBuilding("tasks_board", "village_tasks", 140, 22);
        TasksBoard.Standing(4410, 270).OnClick(village.TasksBuildingClick);
        TorchStall = MakeTorchStall().Standing(4850, HouseLine).OnClick(village.TorchesMerchantBuildingClick);
        Arena = MakeArena().Standing(5570, HouseLine).OnClick(village.PvpArenaBuildingClick);

        // One chest place is made for each of the burglar's places, numbered from 0. He is handed
        // the list, and Build later adds the same widgets to the world.
        Burglar = new VillageSceneBurglar(
            village,
            [.. Enumerable.Range(0, Core.Burglar.Places).Select(MakeChestPlace)]
        );
        Burglar.Standing(720, Roadside);
        Merchant = new VillageSceneMerchant(village).Standing(1590, Roadside + 10);
        Blacksmith = new VillageSceneBlacksmith(village).Standing(2410, Roadside + 10);
        Valeri = VillageSceneCharacter.Lively(village, CharacterType.Valeri, height: 300).Standing(4650, Roadside);
        EnceladSitting = VillageSceneCharacter.Lively(village, CharacterType.Encelad, height: 380).Standing(5220, 250);
        // Stall and keeper share one parent, so hiding it hides both. Build adds this parent only,
        // not the two parts.
        TorchesMerchant = Ui.Stack(TorchStall, Valeri).Fill();

        // Two pumpkin characters and four plain pumpkins, each hidden on its own, so whoever shows
        // the season must activate every entry.
        HalloweenContent =
        [
            new VillageScenePumpkin(village, CharacterType.Pumpkin1).Standing(5880, Roadside).Hidden(),
            new VillageScenePumpkin(village, CharacterType.Pumpkin2).Standing(2120, Roadside).Hidden(),
            .. new[] { 1480, 2790, 3760, 4540 }.Select(x => Picture("pumpkin").Tall(70).Standing(x, 280).Hidden()),
        ];
        WinterContent = [_layingSnow, Picture("snowman").Standing(2760, 240).Hidden(), Snowfall().Hidden()];
        BlackFriday = new VillageSceneBlackFridayEventController().Standing(1880, Roadside);
    }

    public VillageBuilding Den { get; }
    public VillageBuilding Caravan { get; }
    public VillageBuilding Forge { get; }
    public VillageSceneWorkshop Workshop { get; }
    public VillageSceneMine Mine { get; }
    public VillageSceneAutoMiner AutoMiner { get; }
    public VillageBuilding TasksBoard { get; }
    public VillageBuilding TorchStall { get; }
    public VillageBuilding Arena { get; }

    public VillageSceneBurglar Burglar { get; }
    public VillageSceneCharacter Merchant { get; }
    public VillageSceneCharacter Blacksmith { get; }
    public VillageSceneCharacter Valeri { get; }
    public VillageSceneCharacter EnceladSitting { get; }

    /// <summary>The stall together with its keeper.</summary>
    public Widget TorchesMerchant { get; }

    /// <summary>The light on Encelad's plinth until he comes.</summary>
    public Widget EnceladFreePlace { get; } = Motes(Magic, 140, 20, rate: 6).Standing(5220, 270).Hidden();

    /// <summary>The sky behind the roofs.</summary>
    public Widget FlyingRect { get; } = new Widget().Sized(WorldWidth, 160).At(Anchor.BottomLeft, 0, 760).Floating();

    public VillageSceneGift Gift { get; } = new VillageSceneGift().Standing(3220, 170);

    /// <summary>
    /// Each entry begins at the number where the one before ends, so the four run on without a gap
    /// from 520 to 5920. Keep the ends equal when moving one.
    /// </summary>
    public VillageSceneChicken Chicken { get; } =
        new([new(520, 2020, 160), new(2020, 3320, 176), new(3320, 4620, 186), new(4620, 5920, 168)]);

    public IReadOnlyList<Widget> HalloweenContent { get; }
    public IReadOnlyList<Widget> WinterContent { get; }
    public VillageSceneBlackFridayEventController BlackFriday { get; }

    /// <summary>
    /// Later additions cover earlier ones. A new piece belongs after whatever it should stand in
    /// front of, and before the foreground band, which comes last.
    /// </summary>
    protected override void Build()
    {
        this.Wide(WorldWidth).FillHeight().With(FlyingRect, Band("ground", 0, Verge), _layingSnow);
        AddBackyards();
        AddRange(Den, Forge, Caravan, Workshop, Mine, Arena, AutoMiner, TasksBoard, TorchesMerchant);
        // The free-place light and Encelad both stand at 5220, after the plinth, so that either is
        // seen on top of it.
        AddRange(Picture("plinth").Standing(5220, 196), EnceladFreePlace, EnceladSitting);
        AddRange(Burglar, Merchant, Picture("anvil").Standing(2556, 178), Blacksmith);
        // The chest places are added beside the burglar, not inside him, and after him, so they
        // are drawn in front.
        AddRange(Burglar.Places);
        AddRange([.. HalloweenContent, BlackFriday, Gift, Chicken]);
        // The laying snow is left out because it already lies beneath the buildings; what remains
        // is the snowman and the snowfall, which belong in front.
        AddRange(WinterContent.Except([_layingSnow]));
        Add(Motes(Color.Hex(0xf0ff90), WorldWidth, 380, rate: 16, rise: 4).Standing(WorldWidth / 2, 300));
        Add(Band("foreground", 0, Verge));
    }

    private void AddBackyards()
    {
        // The sails hang on the windmill's picture and turn about the axis that points out of the
        // screen, so they stay on the mill wherever it stands.
        var sails = Picture("sails").OnPicture(130, 110).With(new Rotator(Vector3.UnitZ, -16));
        Add(Picture("windmill").With(sails).Standing(450, TreeLine - 20));
        // Taller pines stand a little lower, and so look nearer: whole-number division sets one of
        // 380 at 375 - 31 = 344 and one of 440 at 375 - 36 = 339. The first and last stand outside
        // 0 to 6600, on the verge.
        foreach (
            var (x, height) in new[]
            {
                (-60, 380),
                (230, 420),
                (1440, 330),
                (2020, 400),
                (3200, 380),
                (4450, 440),
                (4600, 340),
                (6040, 460),
                (6170, 380),
                (6420, 420),
                (6640, 360),
            }
        )
            Add(Picture("pine").Tall(height).Standing(x, TreeLine - height / 12));
        foreach (var x in new[] { 2700, 5090, 6290 })
            Add(Picture("birch").Standing(x, TreeLine));
        foreach (var x in new[] { 20, 320, 610, 1400, 4620, 4920, 6100, 6400 })
            Add(Picture("fence").Standing(x, 325));
        // VillageSceneMine has no picture of its own, so the mine is drawn here as landscape,
        // between the entrance at 3530 and the auto-miner at 4060.
        Add(Picture("mine").Standing(3800, HouseLine));
        foreach (var (x, y) in new[] { (2020, 620), (2690, 590), (3190, 540), (5040, 560) })
            Add(Picture("garland").Standing(x, y));
        // The glow is a child of its post, placed in the picture's coordinates, so it moves along
        // with the post.
        foreach (var x in new[] { 570, 1410, 5110, 6080 })
            Add(Picture("lamp_post").With(Light(Fire.WithAlpha(0.35f), 190).OnPicture(72, 74)).Standing(x, HouseLine));
    }

    /// <summary>
    /// Places stand 172 apart, at 900, 1072, 1244 and so on. The second and third stand 20 lower
    /// than the others, so the row is not a straight line.
    /// </summary>
    private static VillageScenePlaceForChest MakeChestPlace(int index) =>
        new VillageScenePlaceForChest().Standing(900 + 172 * index, index is 1 or 2 ? 176 : 196);

    private static VillageBuilding MakeDen() =>
        new VillageBuilding("den", "village_burglar", 400, 310).With(
            Motes(Color.Hex(0xd0ff90), 600, 200, rate: 4, rise: -8).OnPicture(400, 260)
        );

    private static VillageBuilding MakeCaravan() =>
        new VillageBuilding("caravan", "village_shop", 300, 132).With(
            Pennant().Tall(44).OnPicture(298, 38, Anchor.Left),
            Motes(Fire, 220, 40, rate: 2, rise: 10).OnPicture(340, 330)
        );

    /// <summary>
    /// Smoke, flames, glow and sparks are placed by points on the forge picture, so a new picture
    /// needs new numbers here.
    /// </summary>
    private static VillageBuilding MakeForge() =>
        new VillageBuilding("forge", "village_blacksmith", 420, 150).With(
            Smoke(Color.Hex(0xd8d0e8)).OnPicture(180, 30),
            Flame(70, Fire).OnPicture(142, 564, Anchor.Bottom),
            Flame(64, Fire).OnPicture(220, 564, Anchor.Bottom),
            Flame(104, Fire).OnPicture(180, 566, Anchor.Bottom),
            Light(Ember.WithAlpha(0.35f), 380).OnPicture(180, 540),
            Motes(Fire, 100, 20, rate: 4, rise: 36).OnPicture(180, 530)
        );

    private static VillageBuilding MakeTorchStall()
    {
        Color[] flames = [Fire, Magic, Color.Hex(0xa0ff70), Color.Hex(0xe0a0ff)];
        var stall = new VillageBuilding("torch_stall", "village_torches", 240, 290).With(
            Flame(66, Fire).OnPicture(240, 154, Anchor.Bottom),
            Smoke(Color.Hex(0xb0f0d8), 26).OnPicture(448, 186)
        );
        // One flame for each colour, 52 apart: 162, 214, 266 and 318. A colour added to the array
        // gets its flame with no other change, as long as the stall has room for it.
        stall.AddRange(flames.Select((color, i) => Flame(52, color).OnPicture(162 + 52 * i, 440, Anchor.Bottom)));
        return stall;
    }

    /// <summary>
    /// The two flames mirror each other about the middle at 450, each 264 away, where the sign, the
    /// glow and the motes also sit.
    /// </summary>
    private static VillageBuilding MakeArena() =>
        new VillageBuilding("arena", "village_arena", 450, 278).With(
            Pennant().OnPicture(98, 136, Anchor.Left),
            Pennant().OnPicture(798, 136, Anchor.Left),
            Flame(84, Magic).OnPicture(186, 600, Anchor.Bottom),
            Flame(84, Magic).OnPicture(714, 600, Anchor.Bottom),
            Light(Magic.WithAlpha(0.4f), 340).OnPicture(450, 570),
            Motes(Color.White, 150, 80, rate: 6).OnPicture(450, 600)
        );

    /// <summary>
    /// Prewarm fills the air from the first moment, so the snow does not start from an empty sky.
    /// With lives of 5 to 7 seconds, a flake sinks some 350 to 490 before it ends, scatter aside.
    /// </summary>
    private static UiParticles Snowfall() =>
        new UiParticles(
            new ParticleEffect(Sprite("puff"))
            {
                Loops = true,
                Prewarm = true,
                Rate = 60,
                Life = (5, 7),
                Size = (6, 14),
                Area = new Vector3(WorldWidth / 2, 500, 0),
                Velocity = new Vector3(-14, -70, 0),
                Scatter = new Vector3(20, 20, 0),
                Fade = (0.1f, 0.2f),
            }
        ).Pinned(Anchor.Center, 0, 300);
}

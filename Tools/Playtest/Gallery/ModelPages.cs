/*
 * Stands models in a bare scene with a camera, scenery and the hero's gear. Show makes a page from
 * a function that returns a node; InTier adds the tier's surroundings by passing the subject
 * through View, and Sheet instead lines up many models in rows. Page groups are mostly generated
 * from the tables in Looks or from enums, so new entries there give new pages. At and Playing
 * place a model or start its clip and hand it back, which lets them be nested.
 */
namespace Vantorel.Playtest;

/// <summary>Every 3D model, seen from where the hero stands and without the interface.</summary>
public sealed class ModelPages : IGalleryPages
{
    private static readonly Vector3 WallPlace = new(0, 3, 0.6f);
    /// <summary>
    /// The order of the keys matters, because ores, pickaxes and torches are picked by position
    /// below; reordering a table changes which model a tier gets.
    /// </summary>
    private static readonly string[] Ores = [.. Looks.Ores.Keys];
    private static readonly string[] Pickaxes = [.. Looks.Pickaxes.Keys];
    private static readonly string[] Torches = [.. Looks.Torches.Keys];

    public IEnumerable<Page> Pages => [.. Tiers, .. Bosses, .. Monsters, .. Moves, .. Arenas, .. Fixtures, .. Gear];

    /// <summary>
    /// Tiers count from 1 and index Ores directly, so tier 1 shows the second ore and the table
    /// must hold at least one ore more than there are tiers.
    /// </summary>
    private static IEnumerable<Page> Tiers =>
        Enumerable
            .Range(1, Looks.Tiers.Count)
            .Select(tier => InTier($"Tier{tier:00}", tier, () => At(WallPlace, WallModel.ForOre(Ores[tier]))));

    private static IEnumerable<Page> Bosses =>
        Enumerable
            .Range(1, Looks.Bosses.Count)
            .Select(tier => InTier($"Boss{tier:00}", tier, () => At(new(0, 0, 0.6f), new BossModel(tier))));

    /// <summary>
    /// Crosses each type with each biome. The formula turns a biome into the third of its five
    /// tiers: biome 1 gives tier 3, biome 2 gives tier 8.
    /// </summary>
    private static IEnumerable<Page> Monsters =>
        from type in Enum.GetValues<MonsterType>()
        from biome in Enumerable.Range(1, Looks.Biomes.Count)
        select InTier($"Monster{biome:00}{type}", biome * 5 - 2, () => Monster(type, biome));

    /// <summary>
    /// Time doubles as Settle, so the clip is caught at that instant, and it is part of the name
    /// because attack1 is pictured twice. The demon's ability clip has a different name, hence the
    /// conditional.
    /// </summary>
    private static IEnumerable<Page> Moves =>
        [
            .. from type in Enum.GetValues<MonsterType>()
            from move in new (string Clip, float Time)[]
            {
                ("attack1", 0.15f),
                ("attack1", 0.26f),
                (type == MonsterType.Demon ? "castAttackEnd" : "castAbilityEnd", 0.55f),
                ("dead", 0.8f),
            }
            select InTier($"Move{type}-{move.Clip}-{move.Time}", 28, () => Playing(Monster(type, 3), move.Clip)) with
            {
                Settle = move.Time,
            },
            InTier("MoveBossHealing", 8, () => At(new(0, 0, 0.6f), Playing(new BossModel(8), "HealingStart"))) with
            {
                Settle = 1.2f,
            },
        ];

    private static IEnumerable<Page> Arenas =>
        Enumerable
            .Range(1, Looks.Arenas.Count)
            .Select(league => Show($"Arena{league:00}", () =>
                {
                    var wall = WallModel.ForLeague(league);
                    // Numbers run from 1 to 8 and start over: league 8 shows 8 and league 9 shows
                    // 1.
                    wall.ShowNumber((league - 1) % 8 + 1);
                    return View(EnvironmentTile.ForLeague(league), league * 4, At(WallPlace, wall));
                }));

    /// <summary>
    /// The factors spread a family over different tiers, so its members are seen in varied
    /// surroundings. A chest type with value 0 stands in tier 2 and one with value 1 in tier 17.
    /// </summary>
    private static IEnumerable<Page> Fixtures =>
        [
            InTier("Door", 1, () => new DoorModel()),
            InTier("DoorOpen", 7, () => Playing(new DoorModel(), "Open")) with
            {
                Settle = 1,
            },
            InTier("DoorLast", 12, () => new LastDoorModel()),
            InTier("DoorLastOpening", 27, () => Playing(new LastDoorModel(), "Open")) with
            {
                Settle = 0.7f,
            },
            InTier("FigureBlacksmith", 1, () => Playing(new BlacksmithModel(), "anim")),
            InTier("FigureGod", 50, () => Playing(new GodModel(), "cycle")),
            .. new[] { CharacterType.Lupis, CharacterType.Brokhard, CharacterType.Velmir }.Select(ghost =>
                InTier($"Figure{ghost}", (int)ghost * 3, () =>
                    At(new(0, 3, 0), Playing(new GhostModel(ghost), "Waiting"))
                )
            ),
            .. Enum.GetValues<ChestType>()
                .Select(type => InTier($"Chest{type}", 2 + (int)type * 15, () => ChestModel.Of(type))),
            .. Enum.GetValues<EnchantedChestType>()
                .Select(type => InTier($"Chest{type}", 9 + (int)type * 11, () => ChestModel.Of(type))),
            Show("ChestArena", () => View(EnvironmentTile.ForLeague(4), 20, ChestModel.Arena())),
        ];

    /// <summary>
    /// A sheet holds 28 pickaxes, which Sheet arranges as four rows of seven. The chunk index
    /// starts at 0, so 1 is added for the name.
    /// </summary>
    private static IEnumerable<Page> Gear =>
        [
            .. Pickaxes
                .Chunk(28)
                .Select(
                    (ids, sheet) => Show($"Pickaxes{sheet + 1}", () => Sheet(ids.Select(id => new PickaxeModel(id))))
                ),
            Show("Torches", () => Sheet(Torches.Select(id => new TorchModel(id)))),
        ];

    /// <summary>
    /// The node is built inside the play action, once the empty game exists, and not while pages
    /// are being listed.
    /// </summary>
    private static Page Show(string name, Func<Node> make) =>
        new("Model" + name, () => TestGame.Empty(), game => game.Add(make()));

    private static Page InTier(string name, int tier, Func<Node> make) =>
        Show(name, () => View(EnvironmentTile.ForTier(tier), tier, make()));

    private static Node View(EnvironmentTile tile, int gear, Node subject)
    {
        // Torches wrap round when gear exceeds their number, so gear 1 takes the first one again
        // after the last. The pickaxe below does not wrap: it is read at gear + 1, so gear 50
        // needs at least 52 pickaxes.
        var torch = At(new(-1.3f, 2.2f, -3.8f), new TorchModel(Torches[(gear - 1) % Torches.Length]));
        return new Node3D().With(
            new Camera { Position = new(0, 3, -5.5f), FieldOfView = 68 },
            tile,
            subject,
            At(new(1.3f, 2.2f, -3.8f), new PickaxeModel(Pickaxes[gear + 1])),
            torch.IsFlying ? torch.With(new HandModel()) : torch
        );
    }

    private static Node Sheet(IEnumerable<Node3D> models)
    {
        var air = new Atmosphere
        {
            Fog = Color.Hex(0x2a2440),
            Ground = Color.White.Shade(0.7f),
            Sky = Color.White.Shade(1.15f),
        };
        // The camera's x of 4.8 is three steps of 1.6, the middle of the seven columns. A narrow
        // field of view from far off keeps models at the edges from looking skewed.
        var sheet = new Node3D().With(
            new Camera { Position = new(4.8f, -2.15f, -30), FieldOfView = 12.5f },
            new Ambience(air)
        );
        foreach (var (index, model) in models.Index())
        {
            // Hides a model's own light, if it has one, so that it doesn't tint its neighbours.
            model.Find<PointLight>()?.Visible = false;
            // Fills rows of seven from left to right and downwards: index 8 lands in column 1, row
            // -1, at (1.6, -1.6).
            sheet.Add(At(new Vector3(index % 7, -index / 7, 0) * 1.6f, model));
        }
        return sheet;
    }

    private static MonsterModel Monster(MonsterType type, int biome)
    {
        var monster = MonsterModel.Of(type);
        // Skins are named after type and biome in lower case, so Demon in biome 3 asks for
        // demon_3.
        monster.SetSkin($"{type}_{biome}".ToLowerInvariant());
        monster.Scale = new(6);
        return monster;
    }

    /// <summary>
    /// Returns the node as its own type, so the caller can still use members such as the torch's
    /// IsFlying.
    /// </summary>
    private static T At<T>(Vector3 position, T node)
        where T : Node3D
    {
        node.Position = position;
        return node;
    }

    /// <summary>
    /// The clip starts as soon as the figure is built, so a page's Settle picks the frame that is
    /// seen.
    /// </summary>
    private static Figure Playing(Figure figure, string clip)
    {
        figure.Animator.Play(clip);
        return figure;
    }
}

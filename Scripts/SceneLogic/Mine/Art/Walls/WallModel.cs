/*
 * Makes the walls that block the tunnel and shares their meshes between them. ForOre and ForLeague
 * look up the colours, take a mesh from the cache or have OreBlock or ArenaBlock shape one, and
 * wrap it in a new wall. Mapped finishes each new mesh, so both kinds take cracks and numbers on
 * their texture in the same way.
 */
using System.Collections.Concurrent;
using static Vantorel.Deepward.Palette;

namespace Vantorel.Deepward;

/// <summary>The block that bars the tunnel, centred on its place: raw rock with an ore in it, or an arena's masonry.</summary>
public sealed class WallModel : BreakableModel
{
    /// <summary>
    /// Both shapers and the fragments measure by these half sizes.
    /// </summary>
    internal const float HalfWidth = 3.55f;
    internal const float HalfHeight = 3.05f;
    internal const float Front = -0.45f;

    private const int Variants = 3;
    /// <summary>
    /// League walls use the id "league" with the league as variant, so no ore may have that id.
    /// </summary>
    private static readonly ConcurrentDictionary<(string Id, int Variant), Mesh> Built = [];

    private WallModel(Mesh mesh, Color stone, Color accent)
        : base(stone, accent)
    {
        Body = Add(new MeshRenderer(mesh, Material));
        (Material.Shine, Material.Exposure) = (0.08f, 1.1f);
    }

    public override MeshRenderer Body { get; }
    protected override Vector2 Bulk => new(HalfWidth, HalfHeight);

    public static WallModel ForOre(string id)
    {
        var look = Looks.Ores[id];
        // The seed follows from the key, so a cached variant matches what shaping it again would
        // give. GetOrAdd may run the factory twice under a race but keeps one mesh.
        var mesh = Built.GetOrAdd((id, Rng.Decor.Range(0, Variants)), key =>
            Mapped(OreBlock.Shape(look, Looks.SeedOf(id) + key.Variant))
        );
        var wall = new WallModel(mesh, look.Rock, look.Color);
        if (look.Shape != OreShape.Rock)
            Pin(wall, V(0, 0, Front - 0.4f), MineEffects.Glitter(look.Color, V(3.1f, 2.7f), 0.34f, look.Glows ? 6 : 2));
        return wall;
    }

    /// <param name="league">Counted from 1.</param>
    public static WallModel ForLeague(int league)
    {
        var look = Looks.OfLeague(league);
        var wall = new WallModel(
            Built.GetOrAdd(("league", league), _ => Mapped(ArenaBlock.Shape(look, league))),
            look.Stone,
            look.Trim
        );
        wall.Material.DecalColor = look.Number.WithAlpha(0.8f);
        return wall;
    }

    /// <summary>Paints the wall's place in a match on it, from 1 to 8, in the material's decal colour.</summary>
    public void ShowNumber(int number) => Material.Decal = Sprite.Load($"WallNumbers/{number}").ToTexture(384, 330);

    /// <summary>
    /// The mapped area is 7.5 by 6.5, close to the proportions of the crack texture, so round marks
    /// stay nearly round.
    /// </summary>
    private static Mesh Mapped(MeshBuilder builder)
    {
        builder.Outline(0.025f, Ink.Color);
        builder.MapFromFront(Bounds.Around(default, V(HalfWidth * 2 + 0.4f, HalfHeight * 2 + 0.4f, 1)));
        return builder.Build();
    }
}

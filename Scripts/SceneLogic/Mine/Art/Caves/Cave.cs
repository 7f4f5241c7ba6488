/*
 * Builds the meshes for one length of tunnel, made so that copies can stand end to end along z.
 * Build runs the private constructor, which picks a dressing method by biome and calls it at once;
 * an arena then adds its festoon, and the collected shapes become a solid, a haze and a distant
 * mesh. The helpers share two builders, _b for solid shapes and lamps and _haze for halos. Random
 * values come from _b as the shapes are laid, so changing the order of calls changes the look of
 * what follows.
 */
using static Vantorel.Deepward.Palette;

namespace Vantorel.Deepward;

/// <summary>
/// Builds one length of tunnel: the rock shell, a frame just before the wall, and the biome's dressing along both
/// sides. The middle stays clear for whatever the section holds.
/// </summary>
internal sealed partial class Cave
{
    /// <summary>
    /// A length runs from z -4.7 (Near) to 1, and EnvironmentTile sets its copies this far apart.
    /// Whatever reaches the far end has to match what stands at the near end.
    /// </summary>
    public const float Length = 5.7f;

    private const float Near = -4.7f;
    private const float FrameX = 5.1f;
    private const float FrameZ = -0.3f;

    // The right half of the cross-section, from the middle of the floor to the crown of the roof.
    private static readonly Vector2[] Profile =
    [
        new(0, 0),
        new(1.2f, 0),
        new(2.4f, 0),
        new(3.6f, 0),
        new(4.8f, 0.05f),
        new(5.9f, 0.25f),
        new(6.6f, 0.95f),
        new(6.9f, 1.9f),
        new(7, 2.9f),
        new(6.9f, 3.9f),
        new(6.6f, 4.9f),
        new(6.1f, 5.8f),
        new(5.3f, 6.6f),
        new(4.2f, 7.2f),
        new(2.9f, 7.6f),
        new(1.5f, 7.8f),
        new(0, 7.9f),
    ];

    /// <summary>
    /// A side or frame opened on _b does not move what goes into _haze. That is why EachSide opens
    /// the side on both.
    /// </summary>
    private readonly MeshBuilder _b;
    private readonly MeshBuilder _haze = new();
    private readonly BiomeLook _look;
    /// <summary>
    /// SetPieces takes this modulo the number of pieces and counts two further for the left: with
    /// five pieces, stage 3 puts piece 3 on the right and piece 0 on the left. A negative stage
    /// could give an index below 0.
    /// </summary>
    private readonly int _stage;

    /// <param name="stage">Which of the biome's five tiers this is, from 0; it picks the set pieces.</param>
    private Cave(Biome biome, BiomeLook look, int stage)
    {
        (_b, _look, _stage) = (new((int)biome * 31 + stage), look, stage);
        // The dressing methods read the fields, so these are set before one is chosen and run. A
        // biome without an arm of its own is dressed as Vault.
        Action dress = biome switch
        {
            Biome.Timber => Timber,
            Biome.Moss => Moss,
            Biome.Flooded => Flooded,
            Biome.Ice => Ice,
            Biome.Fungus => Fungus,
            Biome.Halls => Halls,
            Biome.Crystal => Crystal,
            Biome.Lava => Lava,
            Biome.Bones => Bones,
            _ => Vault,
        };
        dress();
    }

    private Paint Rock => new(_look.Rock, Grain: 0.11f);
    private Paint Frame => new(_look.Frame, Grain: 0.09f);
    private Paint Growth => new(_look.Growth, Grain: 0.12f);

    /// <summary>
    /// The number handed to the solid builder depends on biome and stage alone: a biome value of 2
    /// and stage 3 give 65. Look and arena change colours and additions, not that number.
    /// </summary>
    public static CaveMeshes Build(Biome biome, BiomeLook look, int stage, ArenaLook? arena = null)
    {
        var cave = new Cave(biome, look, stage);
        if (arena is not null)
            cave.Festoon(arena);

        // A cool pool of light behind the wall lifts its outline off the far rock.
        cave._b.Lamp(V(0, 3.5f, -3), look.Fill.Shade(1.3f), 11);
        // Comes after the last lamp and before the meshes are built, so that the repeats one
        // length away take in the lamps of the dressing and the festoon too.
        cave._b.RepeatLamps(Vector3.UnitZ * Length);
        return new(cave._b.Build(), cave._haze.Build(), cave._b.BuildDistant());
    }

    /// <summary>Rough rock all round. The last ring repeats the first, so that lengths meet without a seam.</summary>
    private void Shell(Func<Vector3, Paint?>? patch = null, float roughness = 0.36f)
    {
        const int rows = 5;
        // 17 profile points make 16 steps on each half, so 32 columns go round. The array has one
        // more column and one more row, to hold the copies that close the ring and the length.
        var columns = (Profile.Length - 1) * 2;
        var points = new Vector3[columns + 1, rows + 1];
        for (var column = 0; column < columns; column++)
        {
            // Columns 0 to 16 climb the right half. After the crown the index runs back with x
            // negated: column 17 uses point 15, column 31 uses point 1.
            var at = column < Profile.Length ? Profile[column] : Profile[columns - column] * new Vector2(-1, 1);
            // Floor points hardly shift in height, so the ground stays flat enough to stand things
            // on, while walls and roof get the full roughness.
            var shake = at.Y < 0.1f ? V(0.3f, 0.05f, 0.3f) : V(roughness, roughness, 0.3f);
            for (var row = 0; row < rows; row++)
                points[column, row] = V(at.X, at.Y - 0.05f, Near + Length * row / rows) + _b.Jitter(1) * shake;
            // Copied rather than jittered anew: a fresh offset would leave cracks where the next
            // length begins.
            points[column, rows] = points[column, 0] + Vector3.UnitZ * Length;
        }
        // The ring closes on the very same points, the last row included, which is why this runs
        // after the rows are complete.
        for (var row = 0; row <= rows; row++)
            points[columns, row] = points[0, row];
        // A patch may return null to leave a spot alone; it then gets floor paint below a height
        // of 0.3 and rock above.
        _b.SeenFromAfar(() =>
            _b.Sheet(points, at => patch?.Invoke(at) ?? (at.Y < 0.3f ? new Paint(_look.Floor, Grain: 0.08f) : Rock))
        );
    }

    /// <summary>Dresses the right side, then the left, with different dice. The argument is true on the right.</summary>
    private void EachSide(Action<bool> dress)
    {
        // The dressing runs twice and draws new random values the second time, so the left is no
        // mirror image of the right.
        foreach (var side in (ReadOnlySpan<float>)[1, -1])
            using (_b.OnSide(side))
            using (_haze.OnSide(side))
                dress(side > 0);
    }

    /// <summary>Puts two of the biome's set pieces in the gaps beside the wall; every tier gets another pair.</summary>
    private void SetPieces(params Action<Vector3>[] pieces) =>
        EachSide(right => pieces[(_stage + (right ? 0 : 2)) % pieces.Length](V(5.5f, 0.1f, -3.6f)));

    /// <summary>
    /// The lamp moves 0.3 towards the middle on the right side, and lamp and halo both come
    /// forward, clear of the thing that shines. Strength dims both; size 1.5 gives the lamp 4.8.
    /// Both positions are read in the current side, so a frame opened on _b alone would part them.
    /// </summary>
    private void Glow(Vector3 at, Color color, float size, float strength = 1)
    {
        _b.Lamp(at + V(-0.3f, 0, -0.7f), color.Shade(1.9f * strength), size * 3.2f);
        _haze.Halo(at + V(0, 0, -0.55f), size, color.Shade(0.55f * strength));
    }

    private void Rubble(Paint paint) =>
        EachSide(_ =>
        {
            _b.Boulders(V(4.1f, 0, 0.5f), _b.Between(0.45f, 0.7f), paint);
            _b.Boulders(V(6.1f, 0.2f, -1.9f), 0.8f, paint, 2);
            _b.Rock(V(6.9f, _b.Between(2.5f, 4.5f), -2.8f), V(0.7f, 1.1f, 1), paint);
            _b.Rock(V(_b.Between(1.8f, 3), 0.02f, _b.Between(-4, -1)), V(0.22f, 0.13f, 0.2f), paint);
        });

    /// <summary>
    /// Roots sit at or behind the rock surface so that no gap shows: at x 4.6 the profile is about
    /// 6.98 high and the root is at 7.1. The length is given as a positive number and negated here
    /// to make the stones hang.
    /// </summary>
    private void Roof(Paint paint, float length) =>
        EachSide(_ =>
        {
            _b.Dripstones(V(_b.Between(4.6f, 5.3f), 7.1f, -3.6f), -length * 1.3f, paint);
            _b.Dripstones(V(_b.Between(1, 3), 7.9f, _b.Between(-4, -2)), -length * 0.8f, paint, 2);
        });

    /// <summary>
    /// The glow sits halfway along the cluster and grows with it: a growth of 2 units gives a halo
    /// of 1.8.
    /// </summary>
    private void GlowingCrystals(Vector3 root, Vector3 growth, Color color, int count = 5)
    {
        _b.CrystalCluster(root, growth, Lit(color, 0.55f), count);
        Glow(root + growth * 0.5f, color, growth.Length() * 0.9f, 0.7f);
    }

    /// <summary>
    /// Hook is the point the lantern hangs from. The bracket reaches it from 0.9 further out in x,
    /// so within a side it comes from the wall.
    /// </summary>
    private void HangLantern(Vector3 hook)
    {
        _b.Rod(hook + V(0.9f, -0.1f, 0.3f), hook, 0.06f, DarkIron, 4);
        _b.Lantern(hook - V(0, 1.05f), 0.85f, _look.Flame, DarkIron);
        Glow(hook - V(0, 0.7f), _look.Flame, 1.5f);
    }

    /// <summary>
    /// The lathe takes pairs of radius and height. Its rim is 0.12 above the bowl point and the
    /// flame starts at 0.05, so the fire rises from inside.
    /// </summary>
    private void Brazier(Vector3 bowl, Paint metal)
    {
        _b.Lathe(bowl, metal, 6, (0.08f, -0.7f), (0.14f, -0.3f), (0.46f, 0), (0.5f, 0.12f));
        _b.Flame(bowl + V(0, 0.05f), 1, _look.Flame);
        Glow(bowl + V(0, 0.45f), _look.Flame, 1.5f);
    }

    private void Rails()
    {
        // Sleepers lie at the middle of each fifth, from z -4.13 to 0.43, 1.14 apart. The next
        // length starts with one at 1.57, so the spacing runs on evenly.
        for (var i = 0; i < 5; i++)
            using (_b.At(V(0, 0.03f, Near + (i + 0.5f) * Length / 5), V(0, _b.Spread(4))))
                _b.Box(default, V(2.9f, 0.14f, 0.42f), DarkWood.Shade(1.15f));
        _b.BothSides(() => _b.Box(V(0.95f, 0.16f, Near + Length / 2), V(0.13f, 0.14f, Length), Iron.Shade(0.8f)));
    }

    /// <summary>A flat, faceted stream along the tunnel, between two distances from its middle.</summary>
    private void Stream(float inner, float outer, float level, Func<Paint> paint)
    {
        const int rows = 6;
        // Columns are at most 0.9 wide: from -2 to 2 gives 4.44, rounded up to 5 columns of 0.8.
        // Outer must be greater than inner, or there is no column to divide by.
        var columns = (int)MathF.Ceiling((outer - inner) / 0.9f);
        var points = new Vector3[columns + 1, rows + 1];
        for (var column = 0; column <= columns; column++)
        {
            var x = float.Lerp(inner, outer, (float)column / columns);
            for (var row = 0; row < rows; row++)
                points[column, row] = V(x + _b.Spread(0.25f), level + _b.Spread(0.02f), Near + Length * row / rows);
            points[column, rows] = points[column, 0] + Vector3.UnitZ * Length;
        }
        _b.SeenFromAfar(() => _b.Sheet(points, _ => paint()));
    }

    /// <summary>Courses of dressed stone and a paved floor, in place of raw rock.</summary>
    private void Masonry(Paint wall, Paint paving, Paint otherPaving)
    {
        const int slabs = 4;
        const float step = Length / slabs;
        const float joint = 0.04f;
        // Neighbouring points bound one course, so they must not coincide: the seam divides by
        // their distance. Both ends lie at x 0, where the mirrored halves meet.
        Vector2[] section =
        [
            new(0, 0),
            new(1.6f, 0),
            new(3.2f, 0),
            new(4.8f, 0),
            new(6.6f, 0),
            new(6.6f, 1),
            new(6.6f, 2),
            new(6.6f, 3),
            new(6.6f, 4),
            new(6.6f, 5),
            new(6.2f, 6),
            new(5.2f, 6.9f),
            new(3.6f, 7.5f),
            new(1.8f, 7.8f),
            new(0, 7.9f),
        ];
        _b.SeenFromAfar(() =>
        {
            foreach (var side in (ReadOnlySpan<int>)[1, -1])
            {
                using var mirror = _b.OnSide(side);
                for (var course = 0; course + 1 < section.Length; course++)
                for (var slab = 0; slab < slabs; slab++)
                {
                    var (from, to) = (section[course], section[course + 1]);
                    var isFloor = to.Y == 0;
                    // The side counts in the sum, so the chequer alternates across the middle line
                    // as well. It also runs on into the next length because the number of slabs is
                    // even.
                    var paint =
                        !isFloor ? wall
                        : (course + slab + (side + 1) / 2) % 2 == 0 ? paving
                        : otherPaving;
                    // Odd wall courses shift by half a slab, 0.7125, to break the joints. Their
                    // last slab then sticks out past the far end and fills the space the next
                    // length leaves at its start.
                    var near = Near + (slab + (isFloor ? 0 : course % 2 * 0.5f)) * step;
                    var far = near + step;
                    // The seam lies 0.06 short of the course's upper or outer edge, whatever the
                    // course's width.
                    var seam = Vector2.Lerp(to, from, joint * 1.5f / Vector2.Distance(from, to));
                    _b.Quad(
                        new(from, near + joint * 2),
                        new(from, far),
                        new(seam, far),
                        new(seam, near + joint * 2),
                        paint
                    );
                    // This dark strip and the one below fill exactly what the slab's face leaves
                    // open, 0.08 along the tunnel and 0.06 across it, so the joints show no holes.
                    _b.Quad(
                        new(from, near),
                        new(from, near + joint * 2),
                        new(seam, near + joint * 2),
                        new(seam, near),
                        paint.Shade(0.55f)
                    );
                    _b.Quad(new(seam, near), new(seam, far), new(to, far), new(to, near), paint.Shade(0.55f));
                }
            }
        });
    }

    /// <summary>Turns a cave into a league's arena: bunting, banners and a stand of onlookers on each side.</summary>
    private void Festoon(ArenaLook arena)
    {
        Paint[] cloths = [new(arena.Banner, 0.3f), new(arena.Number, 0.3f), new(arena.Trim, 0.3f)];
        EachSide(_ =>
        {
            _b.Banner(V(5.15f, 5.5f, -1.15f), 1.05f, 2.6f, cloths[0], cloths[2]);
            // Flags take the three cloths in turn, so flag 3 has the colour of flag 0. The seats
            // below index the cloths directly and so cannot outnumber them.
            for (var flag = 0; flag < 8; flag++)
            {
                var (from, to) = (Sag(flag), Sag(flag + 1));
                _b.Triangle(from, to, (from + to) / 2 - V(0, 0.5f), cloths[flag % cloths.Length]);
            }
            _b.Box(V(6.2f, 2.75f, -2.9f), V(1.9f, 0.6f, 3.2f), new(arena.Stone));
            _b.Box(V(6.2f, 3.08f, -2.9f), V(2.05f, 0.12f, 3.35f), new(arena.Trim));
            for (var seat = 0; seat < 3; seat++)
                Onlooker(V(5.6f + seat % 2 * 0.55f, 3.1f, -4.1f + seat * 0.7f), cloths[seat]);
        });

        // Knot 0 is at x 0, where the strings of both sides meet. The height is 6.35 at knots 0
        // and 8 and dips to 6.05 at knot 4.
        static Vector3 Sag(int knot) => V(knot * 0.6f, 6.35f - MathF.Sin(knot * MathF.PI / 8) * 0.3f, -0.85f);
    }

    /// <summary>
    /// The frame lasts to the end of the method, so the sizes below are those of a figure of scale
    /// 1 standing at the origin. Scale and one colour are drawn afresh for each onlooker.
    /// </summary>
    private void Onlooker(Vector3 at, Paint coat)
    {
        using var _ = _b.At(at, V(0, 35), _b.Between(0.9f, 1.1f));
        _b.Lathe(default, coat, 5, (0.33f, 0), (0.3f, 0.45f), (0.12f, 0.62f));
        _b.Ball(V(0, 0.78f), 0.25f, Flesh.Glowing(0.3f), 0);
        _b.Spike(V(0, 0.68f, -0.14f), V(0, 0.25f, -0.36f), 0.18f, Wood.Mix(Bone.Color, _b.Between(0, 1)), 4);
        _b.Lathe(default, Gold, 6, (0.3f, 0.86f), (0.2f, 1.02f), (0, 1.08f));
        _b.Rod(V(-0.25f, 0.45f), V(-0.5f, 0.95f, -0.1f), 0.08f, coat, 4);
    }
}

/// <summary>A length of tunnel: its solid part, the halos and shafts of light that hang in it, and its bare rock for far
/// into the fog.</summary>
internal sealed record CaveMeshes(Mesh Solid, Mesh Haze, Mesh Distant);

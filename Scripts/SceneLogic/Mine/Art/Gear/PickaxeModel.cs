/*
 * Assembles a first-person pickaxe from a row of the art tables and tells others where its head
 * is. The constructor looks up the row, draws fist, handle and head into one mesh, and then pins
 * the head marker, the light and, for glowing looks, a haze and a glitter to that part. Whatever
 * is pinned to the part follows its tilt and any movement of the whole figure. HeadBounds relies
 * on this, since it is worked out from the marker each time it is read.
 */
using static Vantorel.Deepward.Palette;

namespace Vantorel.Deepward;

/// <summary>A pickaxe in the hero's right fist, which is at the origin.</summary>
public sealed class PickaxeModel : Figure
{
    private const float HeadHeight = 0.8f;
    private static readonly Vector3 HeadSize = new(1.2f, 0.6f, 0.3f);

    public PickaxeModel(string id)
    {
        // An id that is missing from the table throws here, before any part has been made.
        var look = Looks.Pickaxes[id];
        Material.Shine = 0.22f;
        // Everything is drawn around the grip at the origin, and only then is the part shifted and
        // tilted into its resting pose. The pose is kept on this child, so the figure's own
        // position and rotation stay free for a clip such as "MinePickaxeDig", which ends at zero.
        var tool = Part(this, default, b =>
        {
            HandModel.Fist(b);
            Haft(b, look);
            using (b.At(V(0, HeadHeight)))
                Head(b, look);
        });
        (tool.Position, tool.Rotation) = (V(0.22f, -0.06f), V(4, 12, 15));
        // An empty node marks the socket, because the head is merged into the tool's mesh and has
        // no transform of its own to ask for.
        _head = Pin(tool, V(0, HeadHeight), new Node3D());
        // The light can be pinned here because property initializers run before the constructor's
        // body. It sits left of the head and on the viewer's side, near the striking end.
        Pin(tool, V(-0.2f, HeadHeight, -0.4f), Light);
        if (look.Glows)
        {
            Pin(
                tool,
                V(0, HeadHeight, 0.12f),
                Haze(b => b.Halo(default, new Vector2(0.62f, 0.42f), look.Color.Shade(0.3f)))
            );
            Pin(tool, V(0, HeadHeight, -0.1f), MineEffects.Glitter(look.Color, V(0.42f, 0.14f), 0.1f));
        }
    }

    private readonly Node3D _head;

    /// <summary>The box that any of the heads takes in the world: what the player watches strike.</summary>
    public Bounds HeadBounds => Bounds.Around(default, HeadSize).Transformed(_head.WorldMatrix);

    /// <summary>Out until it is given a range.</summary>
    public PointLight Light { get; } = new() { Range = 0, Intensity = 2.5f };

    protected override float OutlineWidth => 0.009f;

    /// <summary>
    /// The handle runs up to 0.94 while the socket box ends at 0.91, so its end shows above the
    /// head. Heights that belong to the head are given relative to HeadHeight, so they move
    /// together when it changes.
    /// </summary>
    private static void Haft(MeshBuilder b, PickaxeLook look)
    {
        var (wood, trim) = (new Paint(look.Handle, Grain: 0.09f), new Paint(look.Trim, 0.1f));
        b.Tube(
            wood,
            6,
            (V(0, -0.3f), 0.046f),
            (V(0, 0.15f), 0.04f),
            (V(0.012f, 0.5f), 0.038f),
            (V(0, HeadHeight + 0.14f), 0.047f)
        );
        b.Lathe(default, trim, 6, (0.03f, -0.36f), (0.066f, -0.31f), (0.05f, -0.25f));
        // Each wrap is 0.05 high and starts 0.05 above the last, so three of them cover 0.13 to
        // 0.28 without gaps, just above the fist, whose top is at 0.115.
        for (var wrap = 0; wrap < 3; wrap++)
            b.Lathe(
                V(0, 0.13f + wrap * 0.05f),
                Leather.Mix(look.Trim, 0.2f),
                6,
                (0.046f, 0),
                (0.054f, 0.025f),
                (0.046f, 0.05f)
            );
        b.Lathe(V(0.008f, HeadHeight - 0.2f), trim, 6, (0.045f, 0), (0.058f, 0.02f), (0.058f, 0.05f), (0.045f, 0.07f));
        b.Box(V(0, HeadHeight), V(0.15f, 0.22f, 0.17f), trim, 0.025f);
        b.Gem(V(0, HeadHeight, -0.09f), 0.055f, look.Gem);
    }

    /// <summary>The head around its socket. The striking end points left, at the wall.</summary>
    private static void Head(MeshBuilder b, PickaxeLook look)
    {
        var metal = new Paint(look.Color, look.Glows ? 0.45f : 0.12f, 0.08f);
        var (edge, trim) = (metal.Mix(Color.White, 0.45f), new Paint(look.Trim, 0.1f));
        // Coordinates here are relative to the socket, because the constructor calls this inside
        // an At scope. Symmetrical heads draw one side at positive X within BothSides. Heads with
        // two different ends draw their spike through OnSide(-1), which turns it to the left, and
        // put the tool's other end straight at positive X.
        switch (look.Shape)
        {
            case PickaxeShape.Pick:
                b.BothSides(() => Point(0.52f, 0.17f));
                break;
            case PickaxeShape.Hammer:
                using (b.OnSide(-1))
                    Point(0.48f, 0.1f);
                b.Box(V(0.19f, 0), V(0.27f, 0.23f, 0.21f), metal, 0.03f);
                b.Box(V(0.33f, 0), V(0.08f, 0.29f, 0.26f), edge, 0.025f);
                break;
            case PickaxeShape.Mattock:
                using (b.OnSide(-1))
                    Point(0.52f, 0.14f);
                b.Plate(
                    default,
                    0.11f,
                    0.35f,
                    metal,
                    (0.05f, 0.07f),
                    (0.26f, 0.07f),
                    (0.46f, 0.03f),
                    (0.4f, -0.19f),
                    (0.22f, -0.08f),
                    (0.05f, -0.06f)
                );
                b.Plate(default, 0.06f, 0.4f, edge, (0.42f, 0.04f), (0.51f, 0.02f), (0.45f, -0.23f), (0.36f, -0.17f));
                break;
            case PickaxeShape.Beak:
                b.Tube(
                    metal,
                    4,
                    0.7f,
                    0,
                    (default, 0.11f),
                    (V(-0.2f, 0.04f), 0.125f),
                    (V(-0.42f, -0.04f), 0.08f),
                    (V(-0.56f, -0.26f), 0)
                );
                // The square of plume is 1 for the outer two and 0 for the middle one, so the
                // outer plumes end at 0.28 and the middle one at 0.33.
                for (var plume = -1; plume <= 1; plume++)
                    b.Spike(
                        V(0.04f, plume * 0.04f),
                        V(0.33f - plume * plume * 0.05f, 0.05f + plume * 0.13f),
                        0.055f,
                        edge,
                        4
                    );
                break;
            case PickaxeShape.Axe:
                using (b.OnSide(-1))
                    Point(0.48f, 0.13f);
                b.Plate(
                    default,
                    0.1f,
                    0.4f,
                    metal,
                    (0.05f, 0.06f),
                    (0.2f, 0.1f),
                    (0.33f, 0.23f),
                    (0.4f, 0),
                    (0.33f, -0.25f),
                    (0.2f, -0.1f),
                    (0.05f, -0.06f)
                );
                b.Horn(V(0.32f, 0), V(0.42f, 0.1f), V(0.32f, 0.28f), 0.05f, edge, sides: 4, steps: 3);
                b.Horn(V(0.32f, 0), V(0.42f, -0.1f), V(0.32f, -0.3f), 0.05f, edge, sides: 4, steps: 3);
                break;
            case PickaxeShape.Crystal:
                b.BothSides(() =>
                {
                    b.Crystal(default, V(0.52f, -0.08f), 0.09f, metal.Glowing(0.45f));
                    b.Crystal(V(0.03f, 0.04f), V(0.27f, 0.2f), 0.05f, edge);
                    b.Crystal(V(0.03f, -0.04f), V(0.22f, -0.19f), 0.04f, edge);
                });
                // This crystal stands on the centre line, so it is drawn once outside BothSides;
                // inside, its mirror image would fall on top of it.
                b.Crystal(V(0, 0.08f), V(0, 0.3f), 0.05f, edge);
                break;
            case PickaxeShape.Winged:
                b.BothSides(() =>
                {
                    Point(0.53f, 0.18f);
                    // The feathers fan from a shared root: their tips go from (0.2, 0.35) through
                    // (0.31, 0.26) to (0.42, 0.17), lower and farther out each time.
                    for (var feather = 0; feather < 3; feather++)
                        b.Tube(
                            feather == 1 ? edge : trim,
                            4,
                            0.4f,
                            0,
                            (V(0.04f, 0.05f), 0.03f),
                            (V(0.14f + feather * 0.04f, 0.19f - feather * 0.04f), 0.055f),
                            (V(0.2f + feather * 0.11f, 0.35f - feather * 0.09f), 0)
                        );
                });
                break;
            case PickaxeShape.Fang:
                b.BothSides(() =>
                {
                    b.Horn(default, V(0.42f, 0.14f), V(0.48f, -0.28f), 0.095f, metal, steps: 5);
                    for (var barb = 0; barb < 3; barb++)
                        b.Spike(
                            V(0.13f + barb * 0.1f, 0.04f - barb * barb * 0.012f),
                            V(0.19f + barb * 0.13f, 0.22f - barb * barb * 0.025f),
                            0.045f,
                            edge,
                            4
                        );
                });
                break;
            case PickaxeShape.Crescent:
                b.BothSides(() =>
                {
                    b.Tube(
                        metal,
                        4,
                        0.45f,
                        0,
                        (V(0, 0.04f), 0.14f),
                        (V(0.2f, 0.02f), 0.125f),
                        (V(0.37f, -0.09f), 0.09f),
                        (V(0.46f, -0.23f), 0.05f),
                        (V(0.47f, -0.38f), 0)
                    );
                    b.Horn(V(0, 0.16f), V(0.4f, 0.17f), V(0.5f, -0.2f), 0.028f, edge, sides: 4);
                });
                break;
            default:
                // Drill has no case of its own and is drawn here, as any unlisted shape would be.
                // Each cone starts wider than the last one ended and a little inside it, which
                // gives the stepped thread: the first ends at -0.2 with radius 0.085, the second
                // starts at -0.17 with radius 0.124. The fifth ends with radius 0.001, so a sixth
                // turn would make the radius negative.
                for (var turn = 0; turn < 5; turn++)
                    b.Tube(
                        turn % 2 == 0 ? metal : edge,
                        7,
                        (V(-0.08f - turn * 0.09f, 0), 0.15f - turn * 0.026f),
                        (V(-0.2f - turn * 0.095f, 0), 0.085f - turn * 0.021f)
                    );
                b.Rod(V(0.05f, 0), V(0.27f, 0), 0.105f, metal.Shade(0.8f), 7);
                b.Star(V(0.2f, 0, -0.1f), 0.12f, 0.72f, 8, trim);
                b.Rod(V(0.2f, 0.05f), V(0.26f, 0.22f), 0.035f, trim);
                break;
        }

        // Draws toward positive X, so callers choose the side. The pale tip takes over at 68% of
        // the reach, where a quarter of the droop has been used: Point(0.52, 0.17) changes at
        // about (0.35, -0.04) and ends at (0.52, -0.17). The tip starts 0.012 back and 0.001
        // thicker, so it covers the joint.
        void Point(float reach, float droop)
        {
            var tip = V(reach * 0.68f, -droop * 0.25f);
            b.Tube(metal, 4, 0.8f, 0, (default, 0.085f), (V(reach * 0.36f, 0.012f), 0.085f), (tip, 0.06f));
            b.Tube(edge, 4, 0.8f, 0, (tip + V(-0.012f, 0.004f), 0.061f), (V(reach, -droop), 0));
        }
    }
}

/*
 * Builds a round stone doorway closed by two half-discs and a glowing seal, with one clip that
 * makes the seal's halo pulse and one that opens the door. The constructor does the assembly:
 * Portal draws the fixed wall and its ring of stones, Slab draws one half of the door, which Pair
 * turns into two, and Enliven receives the clips. Portal and Slab place their points through
 * Around, which measures from Middle, so wall, halves and seal share one centre.
 */
using static Vantorel.Deepward.Palette;

namespace Vantorel.Deepward;

/// <summary>The sealed stone door between two tiers. Its clip is "Open".</summary>
public sealed class LastDoorModel : Figure
{
    private const float Plane = 0.8f;
    private const float Radius = 2.55f;
    private static readonly Vector3 Middle = V(0, 2.75f, Plane);
    private static readonly Paint Stone = Color.Hex(0x80789c);
    private static readonly Color Magic = Color.Hex(0x62e0ff);

    public LastDoorModel()
    {
        var wall = Part(this, default, Portal);
        var slabs = Pair(wall, Middle, Slab);
        var seal = Part(wall, Middle, b =>
        {
            b.Star(Middle - V(0, 0, 0.2f), 1.15f, 0.7f, 8, Gold);
            b.Disc(Middle - V(0, 0, 0.35f), V(0.62f, 0.62f, 0.2f), DarkIron);
            b.Gem(Middle - V(0, 0, 0.45f), 0.45f, Magic);
        });
        var aura = Pin(seal, Middle - V(0, 0, 0.8f), Halo(1.9f, Magic.Shade(0.4f)));
        Pin(this, Middle + V(0, 0, 4), Halo(7, Magic.Paler(0.3f)));
        Pin(this, Middle - V(0, 0, 0.9f), MineEffects.Glitter(Magic, V(2.6f, 2.4f)));
        // In "Open" the seal spins and shrinks to nothing by 0.45 s while the halves start at 0.3
        // s, so the moves overlap. Both halves get the same positive shift, so the parting relies
        // on Pair mirroring one of them. A half begins 0.02 from the seam, so a shift of Radius
        // brings that edge to 2.57, just clear of the 2.55 opening.
        Enliven(
            new AnimationClip("hum", 2.2f).Sway(aura, Channel.ScaleX, 0.14f).Sway(aura, Channel.ScaleY, 0.14f),
            new AnimationClip("Open", 1)
                .Track(seal, Channel.RotationZ, (0, 0), (0.45f, -200, Ease.InQuad))
                .Scale(seal, (0, 1f), (0.45f, 0f, Ease.InBack))
                .Track(slabs[0], Channel.X, (0.3f, 0), (1, Radius))
                .Track(slabs[1], Channel.X, (0.3f, 0), (1, Radius))
        );
    }

    protected override float OutlineWidth => 0;

    /// <summary>
    /// Sine goes to X and cosine to Y, so 0 degrees is straight up and 90 degrees lies along
    /// positive X.
    /// </summary>
    private static Vector3 Around(float degrees, float reach, float z = 0)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return Middle + V(sin * reach, cos * reach, z);
    }

    private static void Portal(MeshBuilder b)
    {
        const int stones = 16;
        const float step = 360f / stones;
        for (var i = 0; i < stones; i++)
        {
            var (from, to) = ((i - 0.5f) * step, (i + 0.5f) * step);
            // Four rings cover reach 3.05 to 9.05. The first begins behind the ring stones, which
            // extend to 3.3, so no gap shows between them.
            for (var reach = Radius + 0.5f; reach < 9; reach += 1.5f)
                b.Quad(
                    Around(from, reach, -0.1f),
                    Around(from, reach + 1.5f, -0.1f),
                    Around(to, reach + 1.5f, -0.1f),
                    Around(to, reach, -0.1f),
                    Stone.Shade(0.55f) with
                    {
                        Grain = 0.16f,
                    }
                );
            b.Loft(Stone.Shade(i % 2 == 0 ? 1.1f : 0.95f), Wedge(0.3f, 0), Wedge(-0.4f, 0), Wedge(-0.5f, 1));
            if (i % 2 == 0)
                b.Rune(Around(i * step, Radius + 0.36f, -0.52f), 0.42f, Lit(Magic));

            // An inset of 1 trims 1.5 degrees and 0.07 units from each side, which bevels the
            // front face. The corner order must match in each profile for the loft to join them.
            Vector3[] Wedge(float z, float inset) =>
                [
                    Around(from + inset * 1.5f, Radius + inset * 0.07f, z),
                    Around(from + inset * 1.5f, Radius + 0.75f - inset * 0.07f, z),
                    Around(to - inset * 1.5f, Radius + 0.75f - inset * 0.07f, z),
                    Around(to - inset * 1.5f, Radius + inset * 0.07f, z),
                ];
        }
        b.Lamp(Middle - V(0, 0, 1.5f), Magic.Shade(0.8f), 7);
    }

    private static void Slab(MeshBuilder b)
    {
        // Eight triangles fan over 0 to 180 degrees, the positive X half only.
        for (var angle = 0f; angle < 180; angle += 22.5f)
        {
            b.Triangle(
                Middle + V(0.02f, 0, -0.05f),
                Around(angle, Radius + 0.1f, 0.1f) + V(0.02f, 0),
                Around(angle + 22.5f, Radius + 0.1f, 0.1f) + V(0.02f, 0),
                Stone with
                {
                    Grain = 0.12f,
                }
            );
            if (angle % 45 != 0)
                b.Spike(Around(angle, 1.2f, -0.02f), Around(angle, 2.4f, 0.05f), 0.16f, Gold, 4);
        }
        b.Hoop(Middle, 1.75f, 0.07f, Lit(Magic), 8, -88, 88);
        b.Box(Middle + V(0.09f, 0), V(0.14f, Radius * 2, 0.2f), Gold.Shade(0.8f));
    }
}

/*
 * Builds a mine gate: a fixed stockade, two mirrored leaves hinged on it, and a padlock that sways
 * until the gate is opened. Leaves and padlock hang from the frame separately, so "Open" can drop
 * the lock while the leaves swing. Plane, HalfWidth and Height set the opening for frame and
 * leaves alike, and must stay shared for the two to fit.
 */
using static Vantorel.Deepward.Palette;

namespace Vantorel.Deepward;

/// <summary>The timber gate at the end of a mine, in a stockade that closes the tunnel. Its clip is "Open".</summary>
public sealed class DoorModel : Figure
{
    private const float Plane = 0.7f;
    private const float HalfWidth = 2.4f;
    private const float Height = 5;
    private static readonly Color Daylight = Color.Hex(0xffd890);

    public DoorModel()
    {
        var frame = Part(this, default, Stockade);
        // Each leaf turns about its outer edge. One set of keys opens both, since the mirrored
        // parent reverses the second.
        var leaves = Pair(frame, V(HalfWidth, 0, Plane), Leaf);
        // Pivoted 0.5 above the lock's centre, within the shackle, so that it swings as if hung
        // there.
        var padlock = Part(frame, V(0, 2.9f, Plane - 0.35f), b => Padlock(b, V(0, 2.4f, Plane - 0.35f), Gold));
        var beckon = Pin(padlock, V(0, 2.45f, Plane - 0.7f), Halo(1.3f, Gold.Color.Shade(0.35f)));
        // Added without a pivot, so its points are plain figure coordinates, beside the two
        // lanterns.
        Add(Haze(b => b.BothSides(() => b.Halo(V(3.3f, 3.9f, Plane - 1), 1.3f, Daylight.Shade(0.4f)))));
        Pin(this, V(0, 2.8f, 2.8f), Halo(6, Daylight.Shade(0.9f)));
        // The lock hops by 0.2, then falls and shrinks to nothing by 0.4, taking its halo along.
        // The leaves start at 0.15, while it is still falling, and stop just past a right angle.
        Enliven(
            new AnimationClip("beckon", 1.6f)
                .Sway(padlock, Channel.RotationZ, 5)
                .Sway(beckon, Channel.ScaleX, 0.15f)
                .Sway(beckon, Channel.ScaleY, 0.15f),
            new AnimationClip("Open", 1)
                .Track(padlock, Channel.Y, (0, 0), (0.1f, 0.2f), (0.4f, -2.4f, Ease.InQuad))
                .Scale(padlock, (0.25f, 1f), (0.4f, 0f))
                .Rotate(leaves, (0.15f, V(0, 0)), (1, V(0, 92), Ease.InOutQuad))
        );
    }

    /// <summary>
    /// Zero makes the base class skip the outline altogether.
    /// </summary>
    protected override float OutlineWidth => 0;

    /// <summary>
    /// Draws around the given centre into the caller's mesh, so ChestModel uses it too; there the
    /// lock is part of the box and has no movement of its own.
    /// </summary>
    internal static void Padlock(MeshBuilder b, Vector3 at, Paint metal)
    {
        // The arc covers 200 degrees, so both ends dip about 0.05 below the top edge of the plate
        // and leave no gap.
        b.Hoop(at + V(0, 0.36f), 0.3f, 0.08f, Iron, 6, -10, 190);
        b.Plate(at, 0.3f, 0.2f, metal, (-0.46f, 0.36f), (0.46f, 0.36f), (0.46f, -0.2f), (0, -0.52f), (-0.46f, -0.2f));
        b.Disc(at + V(0, 0.08f, -0.16f), V(0.1f, 0.1f, 0.04f), Ink);
        b.Box(at + V(0, -0.08f, -0.16f), V(0.08f, 0.24f, 0.03f), Ink);
    }

    private static void Stockade(MeshBuilder b)
    {
        b.BothSides(() =>
        {
            // Nine stakes a side, from 0.4 to 6.8, each 0.76 wide on a step of 0.8, which leaves
            // thin slits.
            for (var x = 0.4f; x < 7.5f; x += 0.8f)
            {
                // The stakes at 0.4, 1.2 and 2 stand over the opening and run from 5 to 8; the
                // others run from 0 to 8.
                var foot = x < HalfWidth ? Height : 0;
                b.Box(
                    V(x, (foot + 8) / 2, Plane + 0.3f),
                    V(0.76f, 8 - foot, 0.25f),
                    DarkWood.Shade(b.Between(0.75f, 1))
                );
            }
            b.Box(V(HalfWidth + 0.28f, Height / 2, Plane - 0.1f), V(0.6f, Height, 0.6f), Wood.Shade(0.85f), 0.08f);
            b.Box(V(5, 1.3f, Plane + 0.1f), V(4.4f, 0.35f, 0.2f), DarkWood);
            b.Rod(V(2.8f, 4.5f, Plane - 0.3f), V(3.35f, 4.55f, Plane - 0.5f), 0.05f, DarkIron, 4);
            b.Lantern(V(3.35f, 3.6f, Plane - 0.5f), 0.75f, Daylight, DarkIron);
            b.Lamp(V(3.3f, 3.9f, Plane - 1.2f), Daylight, 4);
        });
        // Reaches down to 4.97 and so hides the cut ends of the short stakes.
        b.Box(V(0, Height + 0.28f, Plane - 0.1f), V(6.6f, 0.62f, 0.7f), Wood.Shade(0.85f), 0.08f);
        b.BothSides(() => b.Star(V(1.3f, Height + 0.28f, Plane - 0.48f), 0.22f, 0.5f, 5, Gold));
    }

    private static void Leaf(MeshBuilder b)
    {
        // A leaf fills x from 0 to HalfWidth, so it meets its mirror image in the middle. Pair
        // shapes it once, so both leaves show the same planks.
        const float plank = HalfWidth / 4;
        for (var i = 0; i < 4; i++)
            b.Box(
                V((i + 0.5f) * plank, Height / 2, Plane),
                V(plank, Height, 0.22f),
                Wood.Shade(b.Between(0.92f, 1.12f)),
                0.04f
            );
        using (b.At(V(HalfWidth / 2 + 0.1f, Height / 2, Plane - 0.12f), V(0, 0, 32)))
            b.Box(default, V(0.36f, 3.4f, 0.12f), Wood.Shade(0.78f));
        foreach (var y in (ReadOnlySpan<float>)[1, 4])
        {
            // The strap is 0.06 shorter than the leaf, which keeps it clear of the other leaf's
            // strap.
            b.Box(V(HalfWidth / 2, y, Plane - 0.15f), V(HalfWidth - 0.06f, 0.36f, 0.12f), DarkIron.Shade(1.3f), 0.03f);
            // One stud in the middle of each plank, its base 0.01 inside the strap and its tip
            // towards the viewer.
            for (var i = 0; i < 4; i++)
                b.Spike(
                    V((i + 0.5f) * plank, y, Plane - 0.2f),
                    V((i + 0.5f) * plank, y, Plane - 0.3f),
                    0.09f,
                    Iron.Shade(1.2f)
                );
        }
        b.Box(V(0.3f, 2.95f, Plane - 0.16f), V(0.55f, 0.4f, 0.14f), DarkIron.Shade(1.3f), 0.04f);
    }
}

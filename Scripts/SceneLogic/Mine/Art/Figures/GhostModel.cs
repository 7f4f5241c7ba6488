/*
 * Builds a floating ghost from jointed limbs and gives it five named clips over a drift that keeps
 * running underneath. The constructor does the work: the character picks a tint and a girth, then
 * each limb is hung on a parent made before it, and the clips come last because they address those
 * limbs. Shapes are written in the coordinates of the whole figure, with negative z towards the
 * viewer, and the base class takes each pivot off again. Headgear and Keepsake draw what tells the
 * characters apart.
 */
using static Vantorel.Deepward.Palette;

namespace Vantorel.Deepward;

/// <summary>One of the lost shift, centred on its place. Its clips are "Release", "Waiting", "Tap", "Fly" and "Fly_up".</summary>
public sealed class GhostModel : Figure
{
    public GhostModel(CharacterType character)
    {
        // Any character but the first two takes the last look, here as in Headgear and Keepsake,
        // so a new one needs a case in each to stand out. Girth is the widest radius of the body,
        // and collar, buttons and arms are placed from it.
        var (tint, girth) = character switch
        {
            CharacterType.Lupis => (Color.Hex(0x8ff0d6), 0.62f),
            CharacterType.Brokhard => (Color.Hex(0x88c4ff), 1),
            _ => (Color.Hex(0xc8a8ff), 0.66f),
        };
        var mist = new Paint(tint, 0.55f, 0.06f);
        (Material.Color, Material.Rim) = (Color.White.WithAlpha(0.9f), Color.White.WithAlpha(0.4f));
        // The other limbs and both glows hang below the body, so moving, turning or scaling it
        // carries the whole ghost.
        var body = Part(this, default, b =>
        {
            b.Tube(
                mist.Shade(0.85f),
                8,
                0.75f,
                0,
                (V(0, 0.45f), girth * 0.5f),
                (V(0, 0.05f), girth),
                (V(0, -0.7f), girth * 0.85f)
            );
            b.Lathe(V(0, 0.3f), mist.Shade(0.55f), 8, (girth * 0.62f, 0), (0.42f, 0.22f));
            // Heights are 0.02, -0.23 and -0.48. The depth follows the girth, 0.72 for Brokhard
            // and about 0.45 for Lupis, which keeps the buttons on the chest.
            for (var button = 0; button < 3; button++)
                b.Ball(V(0, 0.02f - button * 0.25f, -girth * 0.72f), 0.06f, mist.Shade(0.4f), 0);
        });
        // The top ring lies at the pivot, 0.1 above the lower end of the body and about as wide,
        // so the joint stays covered while the tail swings. The last radius of 0 closes it to a
        // point.
        var tail = Part(body, V(0, -0.6f), b =>
            b.Tube(
                mist.Shade(0.75f),
                8,
                0.75f,
                0,
                (V(0, -0.6f), girth * 0.86f),
                (V(0.1f, -1.15f), girth * 0.55f),
                (V(0.45f, -1.55f), girth * 0.27f),
                (V(1, -1.55f), 0)
            )
        );
        var head = Part(body, V(0, 0.45f), b =>
        {
            b.Ball(V(0, 1, -0.05f), V(0.66f, 0.62f, 0.6f), mist.Mix(Color.White, 0.4f));
            b.Ball(V(0, 0.9f, -0.65f), character == CharacterType.Lupis ? 0.08f : 0.14f, mist, 0);
            Headgear(b, character, mist);
        });
        // Pivot and disc share one height, so ScaleY opens the mouth about its middle instead of
        // sliding it over the face.
        var mouth = Part(head, V(0, 0.68f), b => b.Disc(V(0, 0.68f, -0.58f), V(0.16f, 0.08f, 0.1f), Ink));
        var eyes = Part(head, V(0, 1.05f), b => b.BothSides(() =>
            {
                b.Disc(V(0.26f, 1.06f, -0.6f), V(0.13f, 0.17f, 0.1f), Ink);
                b.Disc(V(0.23f, 1.11f, -0.66f), V(0.045f, 0.05f, 0.03f), Gleam);
            }));
        // Arm, keepsake and keepsake pivot all start from this point, (1.45, -0.2, -0.45) for
        // Brokhard, so the thing stays in the hand when it is moved.
        var hand = V(girth + 0.45f, -0.2f, -0.45f);
        var arms = Pair(body, V(girth * 0.8f, 0.15f), b =>
        {
            b.Horn(V(girth * 0.7f, 0.15f), V(girth + 0.4f, -0.4f), hand, 0.24f, mist.Shade(0.85f), 0.15f);
            b.Ball(hand, 0.2f, mist.Mix(Color.White, 0.4f), 0);
        });
        // The second arm hangs under the node scaled by -1 in x, so what is shaped at the right
        // hand appears in the mirrored one. The first arm stays free, and is the one that "Tap"
        // raises.
        Part(arms[1], hand, b => Keepsake(b, character, hand, mist));
        Pin(body, V(0, 0.2f, 0.7f), Halo(2.9f, tint.Shade(0.4f)));
        Pin(body, V(0, -0.2f, -0.6f), MineEffects.Glitter(tint, V(1.2f, 1.4f), 0.25f));
        // Release and Tap bring what they move back to rest, while Fly_up ends with the body 6.5
        // above its place. In Waiting the second arm follows 0.3 of a swing behind the first. In
        // Fly the head takes back 22 of the 35 degrees by which the body rolls, as it hangs from
        // it.
        Enliven(
            new AnimationClip("drift", 3.2f)
                .Sway(body, Channel.Y, 0.1f)
                .Sway(tail, Channel.RotationZ, 10, 2)
                .Sway(tail, Channel.RotationY, 30)
                .Blink(eyes, 2),
            new AnimationClip("Release", 0.8f)
                .Scale(body, (0, 0.05f), (0.6f, 1f, Ease.OutBack))
                .Track(body, Channel.RotationY, (0, -360), (0.7f, 0, Ease.OutCubic))
                .Rotate(arms, (0.2f, V(0, 0)), (0.55f, V(0, 0, 55)), (0.8f, V(0, 0))),
            new AnimationClip("Waiting", 2.6f) { Loops = true }
                .Sway(head, Channel.RotationZ, 4)
                .Ripple(arms, Channel.RotationZ, 7, 1, 0.3f)
                .Sway(mouth, Channel.ScaleY, 0.4f, 6),
            new AnimationClip("Tap", 0.3f)
                .Pulse(head, Channel.RotationX, -12, 0.12f)
                .Pulse(mouth, Channel.ScaleY, 2.2f, 0.12f)
                .Pulse(arms[0], Channel.RotationZ, 40, 0.14f),
            new AnimationClip("Fly", 2)
                .Rotate(body, (0, V(0, 35, 35)))
                .Rotate(head, (0, V(0, 0, -22)))
                .Sway(body, Channel.Y, 0.4f, 2)
                .Ripple(arms, Channel.RotationZ, 25, 4),
            new AnimationClip("Fly_up", 1.5f)
                .Track(body, Channel.Y, (0, -5), (0.55f, 0, Ease.OutQuad), (0.9f, 0.2f), (1.5f, 6.5f, Ease.InQuad))
                .Rotate(arms, (0.3f, V(0, 0)), (0.7f, V(0, 0, 75)))
        );
    }

    /// <summary>
    /// Read by the base class at each Part and Pair while the constructor still runs, so it must
    /// not depend on anything set later there.
    /// </summary>
    protected override float OutlineWidth => 0.03f;

    /// <summary>
    /// Draws into the head's own mesh, so the hat needs no limb and turns with the head.
    /// </summary>
    private static void Headgear(MeshBuilder b, CharacterType character, Paint mist)
    {
        var cloth = mist.Shade(0.5f);
        switch (character)
        {
            case CharacterType.Lupis:
                b.Ball(V(0.05f, 1.5f), V(0.72f, 0.3f, 0.66f), cloth);
                b.Ball(V(-0.1f, 1.38f, -0.55f), V(0.5f, 0.07f, 0.35f), cloth.Shade(0.8f));
                b.BothSides(() => b.Disc(V(0.7f, 1, -0.1f), V(0.17f, 0.2f, 0.1f), mist));
                break;
            case CharacterType.Brokhard:
                b.Lathe(V(0, 1.3f, -0.05f), cloth, 9, (0.88f, 0), (0.66f, 0.1f), (0.55f, 0.42f), (0.15f, 0.6f));
                b.Disc(V(0, 1.6f, -0.62f), V(0.18f, 0.18f, 0.2f), Lit(Color.Hex(0xfff0a0)));
                b.BothSides(() =>
                {
                    b.Horn(
                        V(0.02f, 0.82f, -0.68f),
                        V(0.55f, 0.85f, -0.7f),
                        V(0.7f, 0.4f, -0.55f),
                        0.14f,
                        Lit(Color.White, 0.7f)
                    );
                    b.Brow(V(0.28f, 1.25f, -0.64f), 0.45f, Lit(Color.White, 0.7f), 14);
                });
                break;
            default:
                // The tilt of 12 degrees holds for hat and feather alone; beard, brows and hair
                // come after the block and stay straight.
                using (b.At(V(0, 1.42f), V(0, 0, 12)))
                {
                    b.Lathe(default, cloth, 9, (1, 0), (0.55f, 0.1f), (0.4f, 0.55f), (0, 0.65f));
                    b.Tube(
                        mist.Mix(Color.White, 0.7f),
                        4,
                        0.3f,
                        0,
                        (V(0.35f, 0.1f, -0.4f), 0.03f),
                        (V(0.7f, 0.6f, -0.3f), 0.2f),
                        (V(1.3f, 0.75f, -0.2f), 0)
                    );
                }
                b.Spike(V(0, 0.55f, -0.42f), V(0, 0.05f, -0.65f), 0.14f, cloth, 4);
                b.BothSides(() =>
                {
                    b.Brow(V(0.27f, 1.28f, -0.6f), 0.34f, cloth, -20);
                    b.Horn(V(0.55f, 1.3f), V(0.85f, 0.9f), V(0.7f, 0.35f), 0.22f, cloth);
                });
                break;
        }
    }

    /// <summary>What each still carries: the lamp-boy his lamp, the foreman his bell, the poet his map.</summary>
    private static void Keepsake(MeshBuilder b, CharacterType character, Vector3 hand, Paint mist)
    {
        switch (character)
        {
            case CharacterType.Lupis:
                b.Lantern(hand - V(0, 0.85f), 0.68f, Color.Hex(0xffe890), mist.Shade(0.45f));
                break;
            case CharacterType.Brokhard:
                // The rings run upwards from the wide mouth, 0.75 below the hand, to a neck 0.15
                // below it.
                b.Lathe(hand, Gold.Glowing(0.6f), 7, (0.38f, -0.75f), (0.25f, -0.6f), (0.18f, -0.28f), (0.05f, -0.15f));
                break;
            default:
                // The sheet is 0.8 high and centred 0.4 below the hand, so its top edge meets the
                // rod.
                b.Box(hand + V(0.1f, -0.4f, -0.15f), V(0.65f, 0.8f, 0.03f), Bone.Glowing(0.7f));
                b.Rod(hand + V(-0.3f, 0, -0.15f), hand + V(0.5f, 0, -0.15f), 0.08f, Bone.Glowing(0.5f));
                // The front of the sheet lies at -0.15 - 0.015 = -0.165, so the rune at -0.18
                // stands just clear of it.
                b.Rune(hand + V(0.1f, -0.42f, -0.18f), 0.4f, mist.Shade(0.4f));
                break;
        }
    }
}

/*
 * Models the hero's gloved hands and sleeves. The constructor builds an open left hand with a
 * gentle sway, for use under a torch that flies. Fist is a separate mesh routine that draws into a
 * builder owned by the caller: PickaxeModel uses it as it is and TorchModel mirrors it. Both hands
 * end in Forearm, so a change there shows on either side.
 */
using static Vantorel.Deepward.Palette;

namespace Vantorel.Deepward;

/// <summary>The hero's open left hand, over which a flying torch hovers.</summary>
public sealed class HandModel : Figure
{
    private static readonly Paint Glove = Color.Hex(0xb87844);
    private static readonly Paint Sleeve = Color.Hex(0x3f6a9c);

    public HandModel()
    {
        var hand = Part(this, default, b =>
        {
            using var _ = b.At(V(-0.2f, -0.02f), V(-38, 20));
            b.Box(default, V(0.26f, 0.09f, 0.27f), Glove, 0.035f);
            for (var finger = 0; finger < 4; finger++)
            {
                var x = finger * 0.066f - 0.1f;
                b.Horn(V(x, 0, 0.11f), V(x * 1.3f, 0, 0.25f), V(x * 1.35f, 0.09f, 0.3f), 0.037f, Glove, 0.028f, 5, 3);
            }
            b.Horn(V(-0.1f, 0, -0.05f), V(-0.22f, 0.01f), V(-0.23f, 0.09f, 0.09f), 0.046f, Glove, 0.032f, 5, 3);
            Forearm(b, V(0, 0, -0.1f), V(0, -0.1f, -0.8f));
        });
        Enliven(new AnimationClip("sway", 2.6f).Sway(hand, Channel.Y, 0.012f));
    }

    protected override float OutlineWidth => 0.009f;

    /// <summary>A gloved right fist around an upright handle at the origin, with its arm.</summary>
    internal static void Fist(MeshBuilder b)
    {
        b.Box(V(0.06f, 0, 0.01f), V(0.15f, 0.23f, 0.19f), Glove, 0.045f);
        // The boxes are 0.056 high and 0.057 apart, which leaves a thin groove between fingers.
        for (var finger = 0; finger < 4; finger++)
            b.Box(V(-0.025f, 0.085f - finger * 0.057f, 0.01f), V(0.13f, 0.056f, 0.17f), Glove.Shade(1.06f), 0.022f);
        b.Horn(
            V(0.09f, 0.03f, -0.07f),
            V(0.03f, 0.11f, -0.11f),
            V(-0.04f, 0.1f, -0.085f),
            0.045f,
            Glove.Shade(1.12f),
            0.03f,
            5,
            3
        );
        Forearm(b, V(0.09f, -0.03f, -0.02f), V(0.55f, -0.55f, -0.45f));
    }

    /// <summary>
    /// The sleeve starts at 0.2 of the way to the elbow with a radius below the cuff's there, and
    /// the cuff runs on to 0.24, so the sleeve's open end is hidden. Past the elbow it goes on for
    /// 0.8 of the forearm and drops 1.2, so that the arm doesn't end at the elbow.
    /// </summary>
    private static void Forearm(MeshBuilder b, Vector3 wrist, Vector3 elbow)
    {
        b.Tube(
            Glove.Shade(0.8f),
            7,
            (wrist, 0.075f),
            (Vector3.Lerp(wrist, elbow, 0.1f), 0.085f),
            (Vector3.Lerp(wrist, elbow, 0.24f), 0.135f)
        );
        b.Tube(
            Sleeve,
            7,
            (Vector3.Lerp(wrist, elbow, 0.2f), 0.105f),
            (elbow, 0.16f),
            (elbow + (elbow - wrist) * 0.8f - Vector3.UnitY * 1.2f, 0.2f)
        );
    }
}

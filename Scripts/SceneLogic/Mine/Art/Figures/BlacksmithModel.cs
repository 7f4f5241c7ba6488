/*
 * Builds the blacksmith from shapes in code, hangs the parts on one another, and gives him two
 * clips. Body carries head and arms, head carries the eyes, and one arm carries the lantern, so a
 * parent's movement takes its children along. Shapes are written in the coordinates of the whole
 * figure, even within nested parts; the point given to Part or Pair is the joint it turns about.
 * The clips come last because their tracks refer to the finished parts.
 */
using static Vantorel.Deepward.Palette;

namespace Vantorel.Deepward;

/// <summary>Borin, come down with a lantern to fetch his new apprentice. His clip, "anim", is a wave.</summary>
public sealed class BlacksmithModel : Figure
{
    private static readonly Paint Beard = new(Color.Hex(0xd85a28), 0.1f, 0.12f);
    private static readonly Paint Bandana = Color.Hex(0xcf3140);
    private static readonly Paint Shirt = Color.Hex(0x4a6c9c);
    /// <summary>
    /// Shared by the lantern, its halo and the large glow behind him, so that they read as one
    /// light.
    /// </summary>
    private static readonly Color Daylight = Color.Hex(0xffe0a0);

    public BlacksmithModel()
    {
        Material.Glow = 0.15f;
        var body = Part(this, default, b =>
        {
            b.Ball(V(0, 2.3f, 0.7f), V(1.4f, 1.3f, 0.95f), Shirt);
            b.Plate(
                V(0, 0, -0.2f),
                0.3f,
                0.15f,
                Leather,
                (-0.7f, 3),
                (0.7f, 3),
                (1.05f, 1.7f),
                (0.95f, 0.7f),
                (-0.95f, 0.7f),
                (-1.05f, 1.7f)
            );
            b.Box(V(0, 1.55f, 0.5f), V(2.5f, 0.3f, 1.8f), DarkWood, 0.1f);
            // The buckle's front is at z -0.47 and the belt's at -0.4. Making the belt deeper
            // means moving the buckle forward too.
            b.Box(V(0, 1.55f, -0.42f), V(0.5f, 0.42f, 0.1f), Gold, 0.04f);
            b.BothSides(() =>
            {
                b.Rod(V(0.6f, 1.4f, 0.6f), V(0.65f, 0.3f, 0.6f), 0.45f, DarkIron);
                b.Box(V(0.68f, 0.25f, 0.35f), V(0.85f, 0.5f, 1.2f), DarkWood, 0.18f);
            });
        });
        var head = Part(body, V(0, 3.3f, 0.4f), b =>
        {
            b.Ball(V(0, 3.95f, 0.3f), V(0.72f, 0.75f, 0.7f), Flesh);
            b.Lathe(V(0, 4.36f, 0.3f), Bandana, 9, (0.72f, 0), (0.62f, 0.24f), (0.25f, 0.43f));
            // Drawn outside BothSides, so the bandana's loose end hangs on one side only.
            b.Horn(V(-0.6f, 4.42f, 0.4f), V(-1.05f, 4.5f, 0.4f), V(-1.1f, 4, 0.4f), 0.13f, Bandana);
            b.Ball(V(0, 3.85f, -0.45f), 0.19f, Flesh.Mix(Beard.Color, 0.3f));
            // The beard belongs to the head part and turns with it. The last radius of 0 closes
            // the tube to a point.
            b.Tube(
                Beard,
                7,
                0.65f,
                0.08f,
                (V(0, 3.7f, 0.1f), 0.75f),
                (V(0, 3.15f, -0.2f), 0.82f),
                (V(0, 2.5f, -0.45f), 0.45f),
                (V(0, 2.1f, -0.5f), 0)
            );
            b.Plate(
                V(0, 3.45f, -0.66f),
                0.1f,
                0,
                Gullet,
                (-0.3f, 0.08f),
                (0.3f, 0.08f),
                (0.16f, -0.13f),
                (-0.16f, -0.13f)
            );
            // Lies at z -0.71, ahead of the dark mouth at -0.66, which would otherwise hide it.
            b.Box(V(0, 3.48f, -0.71f), V(0.4f, 0.08f, 0.02f), Bone);
            b.BothSides(() =>
            {
                b.Horn(
                    V(0.03f, 3.68f, -0.55f),
                    V(0.5f, 3.65f, -0.65f),
                    V(0.72f, 3.35f, -0.5f),
                    0.15f,
                    Beard.Shade(1.15f)
                );
                // A negative frown tilts the brow the other way from the default of 20, which
                // keeps the face friendly.
                b.Brow(V(0.3f, 4.28f, -0.36f), 0.48f, Beard, -4);
                b.Ball(V(0.72f, 3.98f, 0.25f), 0.17f, Flesh, 0);
            });
        });
        // The eyes are a part of their own so that the blink leaves the rest of the face alone.
        // The joint is at 4.08, the height of their centres.
        var eyes = Part(head, V(0, 4.08f), b => b.BothSides(() =>
            {
                b.Disc(V(0.27f, 4.08f, -0.36f), V(0.08f, 0.1f, 0.1f), Ink);
                b.Disc(V(0.25f, 4.11f, -0.42f), V(0.025f, 0.03f, 0.02f), Gleam);
            }));
        var arms = Pair(body, V(1.25f, 3, 0.6f), b =>
        {
            b.Ball(V(1.35f, 2.95f, 0.6f), 0.55f, Shirt);
            b.Tube(Flesh, 6, (V(1.45f, 2.8f, 0.6f), 0.42f), (V(1.9f, 2.2f, 0.5f), 0.38f), (V(2, 1.9f, 0.1f), 0.3f));
            b.Ball(V(2, 1.8f), 0.36f, Leather);
            // Four fingers, 0.13 apart at the palm and 0.2 apart at the tips, so the hand spreads.
            for (var finger = -1; finger <= 2; finger++)
                b.Rod(
                    V(2 + finger * 0.13f - 0.05f, 1.7f, -0.1f),
                    V(2 + finger * 0.2f - 0.08f, 1.25f, -0.2f),
                    0.1f,
                    Leather,
                    5
                );
        });
        var lantern = Part(arms[1], V(2, 1.7f), b => b.Lantern(V(2, 0.55f, -0.1f), 0.9f, Daylight, DarkIron));
        // Pinned to the lantern, so the halo swings with it. The large glow and the shadow hang on
        // the figure itself and stay still while the body breathes and sways.
        Pin(lantern, V(2, 0.95f, -0.6f), Halo(1.3f, Daylight.Shade(0.45f)));
        Pin(this, V(0, 3, 2.8f), Halo(6, Daylight));
        Pin(this, V(0, 0, 0.4f), Shadow(1.8f, 1.1f));
        // The two clips share no channel of a part: the body has ScaleY in one and RotationZ in
        // the other. Keep it so if both are to run at once.
        Enliven(
            new AnimationClip("breathe", 3)
                .Sway(body, Channel.ScaleY, 0.012f)
                .Sway(lantern, Channel.RotationZ, 5)
                .Blink(eyes, 1),
            new AnimationClip("anim", 1.8f)
                .Track(
                    arms[0],
                    Channel.RotationZ,
                    (0, 0),
                    (0.3f, 115, Ease.OutBack),
                    (0.55f, 85),
                    (0.8f, 115),
                    (1.05f, 85),
                    (1.3f, 115),
                    (1.8f, 90)
                )
                .Pulse(head, Channel.RotationZ, 8, 0.4f)
                .Pulse(body, Channel.RotationZ, 3, 0.4f)
        );
    }
}

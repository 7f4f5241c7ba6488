/*
 * Builds a robed, bearded figure with a lantern before him and a wheel of rays behind, and gives
 * him an entrance, a looping hover and an ambient shine. Head, arms, lantern and nimbus hang from
 * the body, so the entrance need only move and scale that one limb to bring them all. The shine
 * turns the nimbus, bobs the lantern and blinks the eyes, while the hover uses other limbs, so the
 * two can run together without touching the same channel.
 */
using static Vantorel.Deepward.Palette;

namespace Vantorel.Deepward;

/// <summary>The keeper of the Deep Lantern. He rises with "animtion0" and hovers with "cycle".</summary>
public sealed class GodModel : Figure
{
    private static readonly Color Radiance = Color.Hex(0xffdc78);
    private static readonly Paint Marble = new(Color.Hex(0xd0c8d8), 0.2f);
    private static readonly Paint Robe = new(Color.Hex(0x4c50c8), 0.25f, 0.1f);

    public GodModel()
    {
        Material.Rim = Radiance.WithAlpha(0.45f);
        // The pivot lies at height 3, so the entrance grows him from his middle and not from the
        // hem.
        var body = Part(this, V(0, 3, 1.5f), b =>
        {
            // Squeezes robe and belt to 0.65 of their depth, while their rings stay plain pairs of
            // radius and height.
            using (b.At(V(0, 0, 1.6f), default, V(1, 1, 0.65f)))
            {
                b.Lathe(default, Robe, 10, (0.3f, -0.2f), (1.5f, 0.7f), (1.25f, 2.1f), (1.8f, 3.5f), (0.7f, 4));
                // At this height the robe is about 1.3 in radius, so 1.33 to 1.38 keeps the belt
                // just outside it.
                b.Lathe(default, Gold, 10, (1.33f, 1.9f), (1.38f, 2.25f));
            }
            b.BothSides(() =>
            {
                b.Ball(V(1.7f, 3.7f, 1.4f), V(0.8f, 0.5f, 0.7f), Gold);
                // Outwards the clouds shrink, 0.75, 0.62 and 0.49, and step back and down.
                for (var cloud = 0; cloud < 3; cloud++)
                    b.Rock(
                        V(0.4f + cloud * 0.85f, 0.5f - cloud * 0.08f, 0.7f + cloud * 0.2f),
                        0.75f - cloud * 0.13f,
                        Marble.Glowing(0.55f),
                        1,
                        0.08f
                    );
            });
        });
        var head = Part(body, V(0, 4, 1.3f), b =>
        {
            b.Ball(V(0, 4.7f, 1.1f), V(0.7f, 0.8f, 0.7f), Marble.Mix(Gold.Color, 0.45f));
            b.Tube(
                Marble,
                7,
                0.6f,
                0.08f,
                (V(0, 4.4f, 0.9f), 0.72f),
                (V(0, 3.8f, 0.55f), 0.75f),
                (V(0, 3.1f, 0.35f), 0.35f),
                (V(0, 2.7f, 0.3f), 0)
            );
            b.Spike(V(0, 4.8f, 0.5f), V(0, 4.5f, 0.25f), 0.14f, Marble.Mix(Gold.Color, 0.45f), 4);
            b.BothSides(() =>
            {
                b.Horn(V(0.03f, 4.42f, 0.3f), V(0.6f, 4.45f, 0.2f), V(0.8f, 3.8f, 0.3f), 0.14f, Marble);
                b.Brow(V(0.3f, 5.02f, 0.45f), 0.55f, Marble, 0);
                b.Horn(V(0.5f, 5.1f, 1.2f), V(1.1f, 4.8f, 1.2f), V(1, 3.9f, 1.1f), 0.35f, Marble);
            });
            b.Crown(V(0, 5.3f, 1.1f), 0.62f, Color.Hex(0x62d4ff));
        });
        var eyes = Part(head, V(0, 4.82f), b =>
            b.BothSides(() => b.Disc(V(0.29f, 4.82f, 0.44f), V(0.17f, 0.09f, 0.1f), Lit(Color.Hex(0x70e8ff))))
        );
        var arms = Pair(body, V(1.6f, 3.5f, 1.4f), b =>
        {
            b.Tube(Robe, 7, (V(1.6f, 3.5f, 1.4f), 0.45f), (V(2.2f, 2.4f, 0.9f), 0.55f), (V(1.5f, 2, 0.1f), 0.55f));
            b.Ball(V(1.15f, 1.95f, -0.2f), V(0.4f, 0.26f, 0.35f), Marble.Mix(Gold.Color, 0.45f));
        });
        // Hung from the body and not from the hands, so it bobs on its own while the arms sway.
        var lantern = Part(body, V(0, 2, -0.3f), b => b.Lantern(V(0, 1.3f, -0.3f), 1.25f, Radiance, Gold));
        Pin(lantern, V(0, 1.85f, -1), Halo(2, Radiance.Shade(0.55f)));
        var nimbus = Part(body, V(0, 4.3f, 2.6f), b =>
        {
            b.Hoop(V(0, 4.3f, 2.6f), 2, 0.08f, Lit(Radiance), 24);
            // Sixteen rays at 22.5 degrees close the circle, long and short by turns. The pattern
            // therefore repeats every 45 degrees, which is just how far "shine" turns the nimbus,
            // so its restart does not show.
            for (var ray = 0; ray < 16; ray++)
                using (b.At(V(0, 4.3f, 2.6f), V(0, 0, ray * 22.5f)))
                    b.Spike(V(0, 2.2f), V(0, ray % 2 == 0 ? 3.5f : 2.9f), 0.17f, Lit(Radiance), 4);
        });
        Pin(body, V(0, 3.8f, 3), Halo(6.5f, Radiance.Shade(0.7f)));
        // Pinned to the figure and not to the body, so the glitter stays in place while he rises
        // through it.
        Pin(this, V(0, 2.8f, -0.5f), MineEffects.Glitter(Radiance, V(3.6f, 2.6f), 0.5f, 14));
        // In the entrance the body settles at 1.3, and the nimbus opens from nothing between 0.8
        // and 1.5. The flash washes the one material that all limbs share, so its last key must be
        // 0 or he would stay whitened; the halos have materials of their own. In "cycle" the
        // ripple has no lag, so both arms swing together.
        Enliven(
            new AnimationClip("shine", 5)
                .Track(nimbus, Channel.RotationZ, (0, 0), (5, 45, Ease.Linear))
                .Sway(lantern, Channel.Y, 0.09f, 2)
                .Blink(eyes, 3),
            new AnimationClip("animtion0", 1.85f)
                .Move(body, (0, V(0, -3, 5)), (1.3f, V(0, 0), Ease.OutCubic))
                .Scale(body, (0, 0.1f), (1.3f, 1f, Ease.OutCubic))
                .Scale(nimbus, (0.8f, 0f), (1.5f, 1f, Ease.OutBack))
                .Rotate(arms, (0.6f, V(0, 0)), (1.3f, V(0, -45, 35)), (1.85f, V(0, 0)))
                .Value(flash => Material.Wash = Color.White.WithAlpha(flash), (0, 1), (1.4f, 0)),
            new AnimationClip("cycle", 4) { Loops = true }
                .Sway(body, Channel.Y, 0.12f)
                .Ripple(arms, Channel.RotationZ, 4)
                .Sway(head, Channel.RotationX, 3)
        );
    }
}

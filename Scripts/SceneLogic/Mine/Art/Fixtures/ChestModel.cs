/*
 * Builds a treasure chest on a stone plinth, with turning rays behind it and a single ambient clip
 * that rattles it. Callers use the factories, which turn a chest type into paints, a light colour
 * and a finish for the private constructor. The limbs form a chain, lid on box on plinth, so a
 * jolt of the box takes the lid along while the plinth stands still. Box and Lid are shaped from
 * the same constants, which is what makes walls, straps and lid meet.
 */
using static Vantorel.Deepward.Palette;

namespace Vantorel.Deepward;

/// <summary>A chest on its plinth, rattling to be opened.</summary>
public sealed class ChestModel : Figure
{
    private const float HalfWidth = 1.7f;
    private const float HalfDepth = 1;
    private const float Foot = 1.1f;
    private const float Lip = 2.5f;

    private ChestModel(Paint planks, Paint bands, Color light, Finish finish)
    {
        Material.Shine = 0.15f;
        var plinth = Part(this, default, Plinth);
        // Comes after Part, which sets the position from the pivot. The box hangs from the plinth,
        // so the whole chest moves back with it.
        plinth.Position = V(0, 0, 0.9f);
        var box = Part(plinth, V(0, Foot), b => Box(b, planks, bands, light, finish));
        box.Rotation = V(-7, 14);
        // The pivot is the upper back edge of the box, so turning about x lifts the lid like a
        // hinge.
        var lid = Part(box, V(0, Lip, HalfDepth), b => Lid(b, planks, bands, light, finish));
        Pin(this, V(0, 2.7f, 2.9f), Halo(4, light.Shade(0.9f)));
        var rays = Pin(
            this,
            V(0, 2.7f, 2.8f),
            Haze(b =>
            {
                // Nine shafts 40 degrees apart fill the circle. The clip turns them by 40, one
                // step, so it can start over without a jump.
                for (var ray = 0; ray < 9; ray++)
                    using (b.At(default, V(0, 0, ray * 40)))
                        b.Shaft(default, V(0, 5.2f), 2, light.Shade(0.55f));
            })
        );
        Pin(this, V(0, 2.6f, -0.3f), MineEffects.Glitter(light, V(2.1f, 1.3f), 0.5f, finish == Finish.Plain ? 4 : 9));
        // Nothing but the rays moves until 1.5. Then the box hops and leans as the lid springs to
        // 9 degrees, and the lid bounces once more to 5. All three are back at zero by 1.95, so
        // the clip restarts from rest.
        Enliven(
            new AnimationClip("rattle", 2.6f)
                .Track(rays, Channel.RotationZ, (0, 0), (2.6f, 40, Ease.Linear))
                .Track(lid, Channel.RotationX, (1.5f, 0), (1.62f, 9), (1.74f, 0), (1.84f, 5), (1.95f, 0))
                .Track(box, Channel.RotationZ, (1.5f, 0), (1.62f, 2.5f), (1.78f, -2), (1.95f, 0))
                .Track(box, Channel.Y, (1.5f, 0), (1.62f, 0.12f), (1.78f, 0))
        );
    }

    /// <summary>
    /// Picks the trimmings, not the colours: Royal adds a crown, Enchanted adds runes and crystals
    /// and has a star for a padlock, and both have larger gems and more glitter than Plain.
    /// </summary>
    private enum Finish
    {
        Plain,
        Royal,
        Enchanted,
    }

    /// <summary>
    /// Every type other than Royal gets the plain wooden chest.
    /// </summary>
    public static ChestModel Of(ChestType type) =>
        type == ChestType.Royal
            ? new(Color.Hex(0x7a3fd1), Gold, Color.Hex(0xffd060), Finish.Royal)
            : new(Wood.Shade(1.1f), Iron, Color.Hex(0xffc070), Finish.Plain);

    public static ChestModel Of(EnchantedChestType type)
    {
        var gem = Color.Hex(
            type switch
            {
                EnchantedChestType.Amber => 0xffa828,
                EnchantedChestType.Ruby => 0xf83058,
                EnchantedChestType.Lazurite => 0x4080ff,
                _ => 0x28d880,
            }
        );
        // One gem colour serves twice, darkened for the glowing planks and at full strength as the
        // light.
        return new(Lit(gem.Shade(0.62f), 0.3f), Color.Hex(0xc8c4e4), gem, Finish.Enchanted);
    }

    /// <summary>The prize behind an arena's last wall.</summary>
    public static ChestModel Arena() => new(Color.Hex(0x3458c0), Gold, Color.Hex(0x80d8ff), Finish.Royal);

    private static void Plinth(MeshBuilder b)
    {
        Paint stone = Color.Hex(0x8a82a0);
        using (b.At(default, default, V(1, 1, 0.62f)))
        {
            b.Lathe(default, stone.Shade(0.8f), 8, (3, 0), (3, 0.32f), (2.85f, 0.42f));
            // Stops 0.05 short of Foot, where the box begins.
            b.Lathe(default, stone, 8, (2.35f, 0.4f), (2.3f, 0.8f), (2.55f, 0.88f), (2.55f, Foot - 0.05f));
        }
        b.BothSides(() => b.Hoard(V(2.3f, 0.35f, -0.9f), 0.42f, Color.Hex(0x62d4ff)));
    }

    private static void Box(MeshBuilder b, Paint planks, Paint bands, Color light, Finish finish)
    {
        // Three boards share the 1.4 between Foot and Lip, about 0.47 each, and grow lighter
        // upwards from 0.85 to 0.99.
        const float board = (Lip - Foot) / 3;
        for (var i = 0; i < 3; i++)
            b.Box(
                V(0, Foot + (i + 0.5f) * board),
                V(HalfWidth * 2, board, HalfDepth * 2),
                planks.Shade(0.85f + i * 0.07f),
                0.04f
            );
        // A glowing slab, slightly narrower than the walls, that reaches 0.15 above the lip into
        // the lid. It belongs to the box, so its light shows in the gap when the lid lifts.
        b.Box(V(0, Lip), V(HalfWidth * 2 - 0.1f, 0.3f, HalfDepth * 2 - 0.1f), Lit(light.Paler(0.5f)));
        b.Box(V(0, Lip - 0.1f), V(HalfWidth * 2 + 0.14f, 0.18f, HalfDepth * 2 + 0.14f), bands, 0.04f);
        b.Box(V(0, Foot + 0.1f), V(HalfWidth * 2 + 0.14f, 0.2f, HalfDepth * 2 + 0.14f), bands, 0.04f);
        b.BothSides(() =>
        {
            b.Box(V(HalfWidth - 0.4f, (Foot + Lip) / 2), V(0.34f, Lip - Foot, HalfDepth * 2 + 0.1f), bands, 0.03f);
            b.Gem(
                V(HalfWidth - 0.4f, (Foot + Lip) / 2, -HalfDepth - 0.06f),
                finish == Finish.Plain ? 0.08f : 0.15f,
                finish == Finish.Plain ? bands.Color : light
            );
            if (finish == Finish.Enchanted)
                b.Rune(V(0.8f, 1.8f, -HalfDepth - 0.03f), 0.55f, Lit(light.Paler(0.5f)));
        });
        // The walls end at -1 and the bands at -1.07, so 0.16 brings the clasp out in front of
        // both.
        var clasp = V(0, Lip - 0.45f, -HalfDepth - 0.16f);
        if (finish == Finish.Enchanted)
        {
            b.Star(clasp, 0.62f, 0.55f, 4, bands);
            b.Gem(clasp - V(0, 0, 0.1f), 0.3f, light);
        }
        else
            DoorModel.Padlock(b, clasp, Gold);
    }

    private static void Lid(MeshBuilder b, Paint planks, Paint bands, Color light, Finish finish)
    {
        // The copy changes the grain for the lid alone.
        b.Loft(planks with { Grain = 0.12f }, Arch(-HalfWidth, 1), Arch(HalfWidth, 1));
        b.Box(V(0, Lip + 0.11f), V(HalfWidth * 2 + 0.14f, 0.18f, HalfDepth * 2 + 0.14f), bands, 0.04f);
        b.BothSides(() =>
        {
            // Runs from 1.13 to 1.47 in x, just above the upright straps of the box, and the scale
            // of 1.07 raises it over the planks.
            b.Loft(bands, Arch(HalfWidth - 0.57f, 1.07f), Arch(HalfWidth - 0.23f, 1.07f));
            if (finish == Finish.Enchanted)
                b.CrystalCluster(V(HalfWidth - 0.4f, Lip + 0.9f, -0.2f), V(0.25f, 0.85f), Lit(light, 0.65f), 4);
        });
        // The arch peaks at Lip + 1.05, so the crown's foot at 1.02 sinks in a little and leaves
        // no gap.
        if (finish == Finish.Royal)
            b.Crown(V(0, Lip + 1.02f, -0.15f), 0.55f, light);

        // Seven points in steps of 30 degrees, from the back edge over the top to the front: z
        // goes from 1 through 0 to -1 at scale 1. Both ends of a loft come from here and so match
        // point for point.
        static Vector3[] Arch(float x, float scale) =>
            [
                .. Enumerable
                    .Range(0, 7)
                    .Select(i => MathF.SinCos(i * MathF.PI / 6))
                    .Select(at => V(x, Lip + 0.05f + at.Sin * scale, at.Cos * HalfDepth * scale)),
            ];
    }
}

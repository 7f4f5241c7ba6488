/*
 * Builds the winged demon from meshes and hands its limbs to the shared monster code. Shape works
 * from the body outwards, since a part must exist before another can hang from it: tail, head,
 * arms and wings hang from the body, jaw and eyes from the head. The Joints it returns are what
 * the base class animates, while tail and wings get their own movement from the ambient clip made
 * here. It also names two casts where the base class has one.
 */
using static Vantorel.Deepward.Palette;

namespace Vantorel.Deepward;

/// <summary>A horned, grinning thing that hangs in the air on bat's wings.</summary>
internal sealed class DemonModel : MonsterModel
{
    /// <summary>
    /// Paired with CastEvents by position. The base class adds Start and End to each name, so
    /// castAttack becomes castAttackStart and castAttackEnd, and the End clip fires
    /// OnGetAbility1Callback. Keep both lists equally long, as the pairing stops at the shorter
    /// one.
    /// </summary>
    protected override string[] CastClips => ["castAttack", "castHeal"];
    protected override string[] CastEvents => ["OnGetAbility1Callback", "OnGetAbility2Callback"];

    protected override Joints Shape(MonsterLook look, Biome biome)
    {
        var (hide, accent) = (new Paint(look.Color, 0.12f, 0.08f), Lit(look.Accent, 0.25f));
        var dark = hide.Shade(0.6f);
        // The vector is the pivot about which the part turns. Mesh points are given in the
        // figure's space and not from the pivot, which is why the chest centre at height 2.3 lies
        // close to a pivot at 2.2.
        var body = Part(Body, V(0, 2.2f, 0.2f), b =>
        {
            var (chest, radii) = (V(0, 2.3f, 0.2f), V(0.95f, 0.95f, 0.7f));
            b.Ball(chest, radii, hide);
            b.Mark(look.Shape, chest - V(0, 0.15f), radii * V(0.85f, 0.75f, 1), look.Accent);
            b.Ball(V(0, 1.55f, 0.25f), V(0.65f, 0.5f, 0.55f), dark);
            b.BothSides(() =>
            {
                b.Tube(
                    dark,
                    5,
                    (V(0.35f, 1.5f, 0.2f), 0.36f),
                    (V(0.75f, 1.15f, -0.3f), 0.27f),
                    (V(0.55f, 0.75f, 0.15f), 0.15f),
                    (V(0.55f, 0.5f), 0.14f)
                );
                b.Lathe(V(0.55f, 0.28f), DarkIron, 5, (0.24f, 0), (0.15f, 0.28f));
                b.Overgrowth(biome, V(1, 2.9f, 0.1f), 45, 0.6f, look.Accent);
            });
        });
        var tail = Part(body, V(0, 1.5f, 0.5f), b =>
        {
            b.Horn(V(0, 1.5f, 0.5f), V(1.6f, -0.2f, 0.9f), V(1.95f, 1.2f, 0.5f), 0.2f, hide, 0.06f, steps: 6);
            // The barb sits where the tail's horn ends, near (1.95, 1.2, 0.5). Its outline runs
            // clockwise from the top, with x to the right and y up.
            b.Plate(
                V(1.97f, 1.3f, 0.5f),
                0.16f,
                0.7f,
                accent,
                (0.05f, 0.45f),
                (0.27f, -0.18f),
                (0, -0.1f),
                (-0.27f, -0.14f)
            );
        });
        var head = Part(body, V(0, 3), b =>
        {
            b.Ball(V(0, 3.55f, -0.25f), V(0.88f, 0.75f, 0.72f), hide);
            // The front is at negative z, so the gullet at -0.82 lies behind the teeth at -0.97.
            b.Plate(
                V(0, 3.15f, -0.82f),
                0.2f,
                0.1f,
                Gullet,
                (-0.6f, 0.16f),
                (0, 0.06f),
                (0.6f, 0.16f),
                (0.35f, -0.24f),
                (-0.35f, -0.24f)
            );
            b.Teeth(V(0, 3.24f, -0.97f), 0.5f, 6, -0.13f, 0.08f);
            b.Spike(V(0, 3.5f, -0.85f), V(0, 3.36f, -1.15f), 0.13f, hide, 4);
            b.BothSides(() =>
            {
                b.Brow(V(0.37f, 3.88f, -0.93f), 0.66f, dark, 28);
                b.Horn(
                    V(0.5f, 4, -0.25f),
                    V(1.25f, 4.15f, -0.25f),
                    V(0.85f, 4.95f, -0.35f),
                    0.23f,
                    Bone.Mix(look.Accent, 0.35f),
                    steps: 5
                );
                b.Tube(
                    hide,
                    4,
                    0.4f,
                    0,
                    (V(0.75f, 3.5f, -0.25f), 0.14f),
                    (V(1.05f, 3.58f, -0.25f), 0.22f),
                    (V(1.6f, 3.9f, -0.2f), 0)
                );
            });
        });
        var jaw = Part(head, V(0, 3.2f, -0.1f), b =>
        {
            b.Ball(V(0, 2.88f, -0.6f), V(0.5f, 0.16f, 0.42f), hide);
            b.Spike(V(0, 2.85f, -0.8f), V(0, 2.4f, -0.95f), 0.18f, dark, 4);
        });
        var eyes = Part(head, V(0, 3.66f), b => b.BothSides(() => b.Eye(V(0.37f, 3.66f, -0.9f), 0.2f, look.Eyes, 1)));
        var arms = Pair(body, V(0.85f, 2.75f, 0.1f), b =>
        {
            b.Tube(
                hide,
                5,
                (V(0.8f, 2.8f, 0.1f), 0.33f),
                (V(1.45f, 2.25f, 0.1f), 0.22f),
                (V(1.45f, 1.85f, -0.5f), 0.26f)
            );
            b.Ball(V(1.45f, 1.78f, -0.6f), 0.3f, dark, 0);
            b.Claws(V(1.45f, 1.72f, -0.72f), V(-0.05f, -0.55f, -0.1f), 0.19f, Bone);
        });
        var wings = Pair(body, V(0.5f, 2.9f, 0.7f), b =>
            b.Wing(V(0.5f, 3, 0.7f), 2.9f, dark, accent.Mix(look.Color, 0.45f))
        );
        var ambient = Breathing(body, head, eyes)
            .Sway(body, Channel.Y, 0.13f, 4, 0.3f)
            .Ripple(wings, Channel.RotationY, 18, 4)
            .Ripple(wings, Channel.RotationZ, 11, 4)
            .Sway(tail, Channel.RotationZ, 10, 2);
        // The four vectors go by position: arms drawn back, arms at the blow, right eye, spell.
        // The third repeats the point of the eye mesh above; move both together, or the glare will
        // miss the eye.
        return new(
            body,
            head,
            jaw,
            eyes,
            arms,
            ambient,
            V(30, 0, 115),
            V(65, 0, -20),
            V(0.37f, 3.66f, -0.9f),
            V(0, 2.2f, -1.4f)
        );
    }
}

/*
 * Builds the cave spider and fits it to joints meant for a body with jaw and arms: the fangs serve
 * as the jaw and the raised forelegs as the arms. The other three pairs of legs stay out of the
 * Joints and stir through the ambient clip. Shape also sets off the web effect when the cast
 * lands, by listening to the animator's events.
 */
using static Vantorel.Deepward.Palette;

namespace Vantorel.Deepward;

/// <summary>A cave spider as wide as the track, with its forelegs raised.</summary>
internal sealed class SpiderModel : MonsterModel
{
    protected override Joints Shape(MonsterLook look, Biome biome)
    {
        var (hide, accent) = (new Paint(look.Color, 0.08f, 0.1f), Lit(look.Accent, 0.25f));
        var dark = hide.Shade(0.65f);
        var body = Part(Body, V(0, 1.8f, 0.3f), b => b.Ball(V(0, 1.8f, 0.4f), V(1.05f, 0.75f, 1), dark));
        var belly = Part(body, V(0, 2, 1), b =>
        {
            var (center, radii) = (V(0, 3.2f, 1.9f), V(1.75f, 1.6f, 1.6f));
            b.Ball(center, radii, hide);
            b.Mark(look.Shape, center + V(0, 0.25f), radii * V(0.9f, 0.85f, 0.97f), look.Accent);
            b.BothSides(() => b.Overgrowth(biome, V(0.95f, 4.35f, 1.5f), 32, 0.8f, look.Accent));
        });
        var head = Part(body, V(0, 1.9f), b =>
        {
            b.Ball(V(0, 2.05f, -0.55f), V(0.98f, 0.8f, 0.75f), hide);
            b.Disc(V(0, 1.62f, -1.1f), V(0.4f, 0.22f, 0.2f), Gullet);
            b.BothSides(() =>
            {
                b.Brow(V(0.38f, 2.44f, -1.28f), 0.62f, dark, 22);
                b.Spike(V(0.75f, 1.9f, -0.6f), V(1.3f, 1.7f, -0.8f), 0.22f, dark, 4);
            });
        });
        var fangs = Part(head, V(0, 1.75f, -0.8f), b => b.BothSides(() =>
            {
                b.Ball(V(0.4f, 1.6f, -1.1f), 0.26f, accent, 0);
                b.Horn(
                    V(0.42f, 1.55f, -1.15f),
                    V(0.6f, 1.05f, -1.35f),
                    V(0.16f, 0.8f, -1.3f),
                    0.16f,
                    Bone.Glowing(0.3f)
                );
            }));
        // Three eyes a side. The first is the point returned as EyeAt below, so the glare grows
        // from the largest pair.
        var eyes = Part(head, V(0, 2.2f), b => b.BothSides(() =>
            {
                b.Eye(V(0.34f, 2.14f, -1.24f), 0.26f, look.Eyes);
                b.Eye(V(0.76f, 2.12f, -1.02f), 0.13f, look.Eyes);
                b.Eye(V(0.2f, 2.66f, -1.02f), 0.1f, look.Eyes);
            }));
        var webs = Pin(Body, V(0, 2.6f, -1), MineEffects.Web());
        // CastEvents[0] is the base class's OnGetAbilityCallback, raised 0.3 seconds into
        // castAbilityEnd. The handler is added each time Shape runs, so a second run would make
        // the webs play twice.
        Animator.Event += name =>
        {
            if (name == CastEvents[0])
                webs.Play();
        };
        var arms = Pair(body, V(0.8f, 1.7f, -0.2f), b =>
            Leg(b, V(0.8f, 1.7f, -0.2f), V(1.25f, 2.05f, -1), V(1.45f, 1.3f, -1.3f), V(1.1f, 0.55f, -1.3f))
        );
        var ambient = Breathing(body, head, eyes)
            .Sway(belly, Channel.RotationX, 3, 2, 0.2f)
            .Sway(body, Channel.Y, 0.06f, 2);
        // Each pair further back reaches wider and rises higher. For leg 0 the knee is at (1.75,
        // 2.6) and the foot at x = 2.3; for leg 2 they are at (3.45, 4.1) and 4. The feet stand at
        // height 0, unlike the forelegs, which end at 0.55.
        for (var leg = 0; leg < 3; leg++)
        {
            var (hip, z) = (V(0.9f, 1.7f, 0.1f + leg * 0.35f), leg * 0.55f - 0.3f);
            var (reach, rise) = (2.3f + leg * 0.85f, 2.6f + leg * 0.75f);
            var pair = Pair(body, hip, b =>
                Leg(b, hip, V(reach - 0.55f, rise, z + 0.2f), V(reach + 0.15f, rise / 2, z), V(reach, 0, z - 0.2f))
            );
            // The result can be dropped because Ripple adds to the clip it is called on. The
            // fourth argument differs from pair to pair, 3, 4 and 5, so the legs do not move as
            // one.
            ambient.Ripple(pair, Channel.RotationY, 4, 3 + leg, 0.4f);
        }
        return new(
            body,
            head,
            fangs,
            eyes,
            arms,
            ambient,
            V(45, 0, 35),
            V(35, 28, -8),
            V(0.34f, 2.14f, -1.24f),
            V(0, 1.4f, -1.9f)
        );

        // The knee's ball covers the joint of the two tubes. The hip must equal the pivot given to
        // Pair, or the leg would swing loose from the body.
        void Leg(MeshBuilder b, Vector3 hip, Vector3 knee, Vector3 ankle, Vector3 foot)
        {
            b.Tube(dark, 5, (hip, 0.2f), (knee, 0.17f));
            b.Ball(knee, 0.25f, accent, 0);
            b.Spike(knee, knee + V(0.1f, 0.55f), 0.11f, dark, 4);
            b.Tube(hide, 5, (knee, 0.16f), (ankle, 0.2f));
            b.Spike(ankle, foot, 0.2f, dark);
        }
    }
}

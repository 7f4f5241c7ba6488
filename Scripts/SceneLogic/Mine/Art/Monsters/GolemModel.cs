/*
 * Builds the stone golem and the boulders it falls into. The hips carry the legs and the torso,
 * and it is the torso that goes to the shared clips as the body, so the feet stay planted while it
 * lunges or leaps. Shape also pins ready-made boulders to Rubble, which is hidden at first and
 * bursts when shown. The death clip replaces the shared fall with a short shudder and raises
 * OnGetDeathCallback near its end.
 */
using static Vantorel.Deepward.Palette;

namespace Vantorel.Deepward;

/// <summary>A heap of boulders with a burning heart, which goes back to being a heap when it dies.</summary>
internal sealed class GolemModel : MonsterModel
{
    protected override Joints Shape(MonsterLook look, Biome biome)
    {
        var stone = new Paint(look.Color, 0.06f, 0.11f);
        var dark = stone.Shade(0.68f);
        var hips = Part(Body, default, b =>
        {
            b.Rock(V(0, 1.35f, 0.3f), V(0.95f, 0.55f, 0.7f), dark);
            b.BothSides(() =>
            {
                b.Rock(V(0.72f, 0.9f, 0.2f), 0.55f, stone);
                b.Box(V(0.85f, 0.3f), V(1, 0.62f, 1.2f), dark, 0.2f);
            });
        });
        // Hangs from the hips and not from Body, and the hips are left out of the Joints, so no
        // clip of the base class turns them.
        var body = Part(hips, V(0, 1.5f, 0.3f), b =>
        {
            var (chest, radii) = (V(0, 2.65f, 0.4f), V(1.6f, 1.3f, 1));
            b.Rock(chest, radii, stone, 1, 0.06f);
            b.Mark(look.Shape, chest - V(0, 0.3f, 0.02f), radii * V(0.85f, 0.7f, 1), look.Accent);
            // The gem sits in the middle of the chest, where the mark is drawn too; a look marked
            // with runes goes without it.
            if (look.Shape != Markings.Runes)
                b.Gem(V(0, 2.35f, -0.65f), 0.32f, look.Eyes);
        });
        var head = Part(body, V(0, 3.4f, -0.1f), b =>
        {
            b.Box(V(0, 3.95f, -0.3f), V(1.35f, 1, 1.1f), stone, 0.25f);
            b.Box(V(0, 3.5f, -0.6f), V(0.9f, 0.25f, 0.4f), Lit(look.Eyes.Shade(0.8f)));
            b.Box(V(0, 3.8f, -0.9f), V(0.24f, 0.34f, 0.2f), stone, 0.06f);
            b.BothSides(() => b.Brow(V(0.36f, 4.2f, -0.92f), 0.8f, dark, 16));
            b.Overgrowth(biome, V(0, 4.4f, -0.3f), 0, 0.5f, look.Accent);
        });
        var jaw = Part(head, V(0, 3.55f, 0.1f), b =>
        {
            b.Box(V(0, 3.2f, -0.5f), V(1.45f, 0.42f, 1), dark, 0.14f);
            b.BothSides(() => b.Spike(V(0.48f, 3.35f, -0.88f), V(0.52f, 3.7f, -0.95f), 0.13f, stone.Shade(1.3f), 4));
        });
        var eyes = Part(head, V(0, 3.98f), b => b.BothSides(() => b.Glare(V(0.36f, 3.96f, -0.86f), 0.22f, look.Eyes)));
        var arms = Pair(body, V(1.7f, 3.3f, 0.3f), b =>
        {
            b.Rock(V(1.8f, 3.4f, 0.3f), V(0.85f, 0.75f, 0.8f), stone, 1, 0.1f);
            b.Overgrowth(biome, V(1.9f, 3.95f, 0.2f), 18, 0.85f, look.Accent);
            b.Rock(V(2.25f, 2.45f, 0.2f), 0.52f, dark);
            b.Rock(V(2.4f, 1.55f, -0.1f), V(0.72f, 0.85f, 0.72f), stone, 1, 0.1f);
            b.Rune(V(2.35f, 1.7f, -0.84f), 0.5f, Lit(look.Accent));
            // Three fingers, centred on x = 2.35 and 0.38 apart: 1.97, 2.35 and 2.73.
            for (var finger = -1; finger <= 1; finger++)
                b.Box(V(2.35f + finger * 0.38f, 0.8f, -0.35f), V(0.35f, 0.6f, 0.6f), dark, 0.11f);
        });
        // Indices 0, 5 and 10 give glowing boulders and the other eleven plain stone. The pieces
        // share the body's Material, so changes to the skin's colour reach them as well.
        Pin(
            Rubble,
            V(0, 2.3f),
            new Fragments([
                .. Enumerable.Range(0, 14).Select(i => Boulder(i, i % 5 == 0 ? Lit(look.Accent, 0.5f) : stone)),
            ])
            {
                Force = 2.5f,
                Material = Material,
            }
        );
        return new(
            body,
            head,
            jaw,
            eyes,
            arms,
            Breathing(body, head, eyes),
            V(150, 0, 20),
            V(34, 0, -26),
            V(0.36f, 3.96f, -0.86f),
            V(0, 2.4f, -1.5f)
        );
    }

    /// <summary>
    /// The event comes at 0.3, just when arms and head reach their last pose, and leaves 0.1
    /// seconds of the clip to run.
    /// </summary>
    protected override AnimationClip Death(Joints j) =>
        new AnimationClip("dead", 0.4f)
            .Sway(j.Body, Channel.RotationZ, 4, 4)
            .Rotate(j.Arms, (0, V(0, 0)), (0.3f, V(0, 0, 35)))
            .Rotate(j.Head, (0, V(0, 0)), (0.3f, V(25, 0)))
            .Event(0.3f, "OnGetDeathCallback");

    /// <summary>
    /// The index goes to the builder that picks the size and the offset. The offset is widest along
    /// x and narrowest along z, so the heap starts out broad and shallow like the torso.
    /// </summary>
    private static Shard Boulder(int index, Paint paint)
    {
        var b = new MeshBuilder(index);
        b.Rock(default, b.Between(0.45f, 0.85f), paint);
        b.Outline(0.035f, Ink.Color);
        return new(b.Build(), V(b.Spread(2.1f), b.Spread(1.7f), b.Spread(0.4f)));
    }
}

/*
 * Builds five animal-like bosses out of simple shapes. In each plan the body hangs from the model,
 * the head from the body, and the jaw and eyes from the head, so a parent has to be built before
 * its children. The plans return these as Joints in a fixed order: body, head, jaw, eyes, then the
 * paired limbs. Shapes are placed in the coordinates of the whole model, even inside a child part,
 * and faces look towards negative z. _generation varies the details and _look supplies colours.
 */
using static Vantorel.Deepward.Palette;

namespace Vantorel.Deepward;

// The body plans that were once animals.
public sealed partial class BossModel
{
    /// <summary>
    /// A bulky animal with a tufted mane, tusks and clawed arms. The point given to Part or Pair is
    /// where the piece is jointed, so it lies near the edge of its parent: the head's is at height
    /// 3 while the skull is centred at 3.45.
    /// </summary>
    private Joints Beast()
    {
        var body = Part(this, default, b =>
        {
            b.Rock(V(0, 2.5f, 1.4f), V(2.8f, 2.7f, 1.5f), Hide.Shade(0.85f), 1, 0.07f);
            b.Ball(V(0, 1.3f, 0.55f), V(1.5f, 1.3f, 0.8f), Belly);
            // Eleven tufts fan out from -120 to 120 degrees. The remainder is multiplied by tuft
            // because C# gives -1 for negative odd numbers: tuft -3 yields -1 * -3 % 2 = 1. Odd
            // tufts on both sides are thus 0.3 shorter, 2.15 against 2.45.
            for (var tuft = -5; tuft <= 5; tuft++)
                using (b.At(V(0, 3.2f, 0.3f), V(0, 0, tuft * 24)))
                    b.Spike(V(0, 1.1f), V(0, 2.45f - tuft % 2 * tuft % 2 * 0.3f, 0.1f), 0.55f, DarkHide, 4);
            b.BothSides(() => Growth(b, V(2.1f, 4, 0.4f), 35, 1.2f));
        });
        var head = Part(body, V(0, 3, 0.5f), b =>
        {
            b.Ball(V(0, 3.45f), V(1.6f, 1.35f, 1.05f), Hide);
            b.Ball(V(0, 2.95f, -0.85f), V(0.95f, 0.52f, 0.65f), Belly);
            b.Disc(V(0, 2.45f, -0.7f), V(0.8f, 0.5f, 0.3f), Gullet);
            // The nose is tongue-coloured in even generations and dark iron in odd ones.
            b.Ball(V(0, 3.22f, -1.42f), V(0.38f, 0.24f, 0.2f), _generation % 2 == 0 ? Tongue : DarkIron.Shade(0.6f), 0);
            b.Teeth(V(0, 2.66f, -1.3f), 0.65f, 6, -0.24f);
            b.BothSides(() =>
            {
                b.Brow(V(0.68f, 4.14f, -0.98f), 0.95f, DarkHide);
                b.Spike(V(1.25f, 3, -0.3f), V(2.1f, 2.6f, -0.3f), 0.42f, Belly, 4);
                // Generations 0, 3 and 6 get round ears, and the rest get horns. The integer
                // division skips a number after each eared generation: 1, 2, 4 and 5 ask Horn for
                // 1, 2, 5 and 6.
                if (_generation % 3 == 0)
                {
                    b.Disc(V(1.25f, 4.6f, -0.1f), V(0.52f, 0.55f, 0.4f), Hide);
                    b.Disc(V(1.22f, 4.58f, -0.3f), V(0.3f, 0.33f, 0.1f), Accent);
                }
                else
                    Horn(b, V(1.05f, 4.3f, -0.2f), 1.05f, _generation + _generation / 3);
            });
            Crest(b, V(0, 4.65f, -0.2f), 0.9f);
        });
        var jaw = Part(head, V(0, 2.7f, -0.1f), b =>
        {
            b.Ball(V(0, 2.1f, -0.7f), V(0.85f, 0.32f, 0.7f), Belly.Shade(0.9f));
            b.Ball(V(0, 2.35f, -0.85f), V(0.42f, 0.12f, 0.4f), Tongue, 0);
            // The tusks belong to the jaw and so go with it. Their tips stand at height 2.9 in
            // even generations and 3.45 in odd ones.
            b.BothSides(() =>
                b.Horn(
                    V(0.62f, 2.2f, -1.05f),
                    V(1.1f, 2.4f, -1.35f),
                    V(1, 2.9f + _generation % 2 * 0.55f, -1.35f),
                    0.17f,
                    Bone
                )
            );
        });
        var eyes = Part(head, V(0, 3.78f), b =>
            b.BothSides(() => b.Eye(V(0.66f, 3.78f, -0.95f), 0.3f, _look.Eyes, 0.4f))
        );
        var arms = Pair(body, V(2.1f, 3, 0.5f), b =>
        {
            b.Tube(Hide, 6, 1, 0.1f, (V(2, 3.3f, 0.7f), 0.7f), (V(2.65f, 2, 0.2f), 0.8f), (V(2.3f, 0.6f, -0.3f), 0.6f));
            b.Ball(V(2.25f, 0.5f, -0.4f), V(0.8f, 0.5f, 0.7f), DarkHide);
            b.Claws(V(2.2f, 0.6f, -0.9f), V(0, -0.6f, -0.35f), 0.42f, Bone);
        });
        return new(body, head, jaw, eyes, arms);
    }

    /// <summary>
    /// A squat body under a wide head that is open all round at the mouth. Head, throat and jaw are
    /// turned about the same axis, at z 1.3, so their rims have to be changed together.
    /// </summary>
    private Joints Toad()
    {
        var body = Part(this, default, b =>
        {
            b.Ball(V(0, 1.8f, 1.1f), V(2.8f, 2, 1.5f), Hide);
            b.Ball(V(0, 1.4f, 0.3f), V(1.9f, 1.35f, 0.95f), Belly);
            b.BothSides(() =>
            {
                b.Ball(V(2.7f, 1.1f, 1), V(0.9f, 1.2f, 1), Hide.Shade(0.85f));
                Growth(b, V(2.7f, 2.1f, 0.8f), 25, 1.1f);
            });
        });
        var head = Part(body, V(0, 2.8f, 1), b =>
        {
            b.Lathe(V(0, 3, 1.3f), Hide, 12, (2.35f, 0), (2.45f, 0.22f), (2.15f, 0.9f), (1.3f, 1.5f), (0.3f, 1.65f));
            // This band fills the gap between the jaw's rim at 2.75 and the head's at 3. Its
            // radius of 2.15 keeps it inside both.
            b.Lathe(V(0, 2.7f, 1.3f), Gullet, 12, (2.15f, 0), (2.15f, 0.32f));
            b.BothSides(() =>
            {
                b.Ball(V(1.3f, 4.35f, 0.15f), 0.82f, Hide);
                b.Brow(V(1.28f, 4.92f, -0.5f), 1.3f, DarkHide, 12);
                b.Ball(V(0.3f, 3.65f, -0.9f), 0.09f, Ink, 0);
                // Four warts run outwards along the lip, alternately at heights 3.45 and 3.65. The
                // square sets them back ever faster, at z -0.8, -0.7, -0.4 and 0.1, to follow the
                // round head.
                for (var wart = 0; wart < 4; wart++)
                    b.Ball(
                        V(0.9f + wart * 0.42f, 3.45f + wart % 2 * 0.2f, -0.8f + wart * wart * 0.1f),
                        0.17f,
                        Accent,
                        0
                    );
                if (_generation % 2 == 1)
                    b.Spike(V(1.6f, 4.9f, 0.2f), V(2.3f, 5.6f, 0.2f), 0.28f, Accent);
            });
            // Teeth come with generation 2 and stay in later ones.
            if (_generation >= 2)
                b.Teeth(V(0, 3.02f, -1), 1.5f, 9, -0.22f, 0.7f);
            Crest(b, V(0, 4.55f, 0.2f), 1.1f);
        });
        var jaw = Part(head, V(0, 2.8f, 1.3f), b =>
        {
            b.Lathe(V(0, 2.75f, 1.3f), Belly, 12, (1.7f, -0.75f), (2.35f, -0.22f), (2.42f, 0));
            // The tongue hangs out over the lip on one side; it is built into the jaw and follows
            // it.
            b.Tube(
                Tongue,
                5,
                0.4f,
                0,
                (V(0.5f, 2.85f, -0.7f), 0.35f),
                (V(0.6f, 2.78f, -1.15f), 0.36f),
                (V(0.65f, 2.3f, -1.25f), 0.33f),
                (V(0.65f, 2.05f, -1.2f), 0.12f)
            );
        });
        var eyes = Part(head, V(0, 4.4f), b =>
            b.BothSides(() => b.Eye(V(1.27f, 4.4f, -0.55f), 0.5f, _look.Eyes, _generation % 2))
        );
        var arms = Pair(body, V(1.8f, 2, 0.2f), b =>
        {
            b.Tube(Hide, 6, (V(1.8f, 2.1f, 0.4f), 0.5f), (V(2.3f, 1.2f, -0.2f), 0.42f), (V(1.8f, 0.2f, -0.5f), 0.32f));
            // Three toes are spread about the foot at x 1.8, ending at 1.15, 1.8 and 2.45, with a
            // round pad on each end.
            for (var toe = -1; toe <= 1; toe++)
            {
                b.Rod(V(1.8f, 0.2f, -0.5f), V(1.8f + toe * 0.65f, 0.15f, -0.95f), 0.15f, Hide, 4);
                b.Ball(V(1.8f + toe * 0.65f, 0.17f, -0.95f), 0.23f, Accent, 0);
            }
        });
        return new(body, head, jaw, eyes, arms);
    }

    /// <summary>
    /// A coiled trunk, a raised neck and a hood. It has no arms, so the hood fills the place of the
    /// limbs in the result, and it hangs from the head where arms would hang from the body.
    /// </summary>
    private Joints Serpent()
    {
        var body = Part(this, default, b =>
        {
            var coil = new (Vector3, float)[26];
            // Twelve points make one turn, so 26 points wind a little over twice. The coil narrows
            // from 2.7 to about 1.58 in x and climbs from 0.45 to about 1.83, which lays the upper
            // turn inside and above the lower one.
            for (var i = 0; i < coil.Length; i++)
            {
                var (sin, cos) = MathF.SinCos(i * MathF.Tau / 12 + 1);
                coil[i] = (V(sin * (2.7f - i * 0.045f), 0.45f + i * 0.055f, 0.9f + cos * 1.2f), 0.62f);
                // Every second point carries a spine, 13 in all, leaning outwards by the same sine
                // that placed the point.
                if (i % 2 == 0)
                    b.Spike(
                        coil[i].Item1 + V(0, 0.3f, -0.3f),
                        coil[i].Item1 + V(sin * 0.3f, 0.85f, -0.6f),
                        0.24f,
                        Accent,
                        4
                    );
            }
            // Drawn after the loop because the tube needs the complete list of points.
            b.Tube(Hide, 6, coil);
            // The tail is a single shape outside BothSides, so it rises on one side. Growth sits
            // near its end at (3, 3, 0.5) and must be moved along with it.
            b.Horn(V(2.2f, 0.5f, 1.4f), V(3.9f, 1, 0.6f), V(3, 3, 0.5f), 0.55f, Hide, 0.15f, 6, 5);
            Growth(b, V(3.02f, 2.9f, 0.5f), -15, 1);
            b.Tube(Hide, 7, (V(0.3f, 1.2f, 1), 0.9f), (V(-0.25f, 2.4f, 0.7f), 0.85f), (V(0, 4, 0.6f), 0.8f));
            // Belly plates climb the neck in steps of 0.38. The remainder nudges them sideways by
            // 0, 0.02, 0.04 and 0 so that they don't line up exactly.
            for (var scute = 0; scute < 4; scute++)
                b.Box(V(-0.15f + scute % 3 * 0.02f, 1.9f + scute * 0.38f, 0.02f), V(1.05f, 0.34f, 0.4f), Belly, 0.1f);
        });
        var head = Part(body, V(0, 3.4f, 0.6f), b =>
        {
            b.Ball(V(0, 4.45f, -0.1f), V(1.3f, 0.85f, 1), Hide);
            b.Ball(V(0, 4.2f, -0.85f), V(0.85f, 0.42f, 0.65f), Hide);
            b.Disc(V(0, 3.6f, -0.45f), V(0.85f, 0.65f, 0.3f), Gullet);
            b.BothSides(() =>
            {
                b.Brow(V(0.72f, 4.95f, -0.85f), 0.9f, DarkHide, 26);
                b.Ball(V(0.24f, 4.35f, -1.42f), 0.07f, Ink, 0);
                b.Horn(V(0.52f, 4, -1.15f), V(0.62f, 3.6f, -1.3f), V(0.48f, 3.15f, -1.15f), 0.15f, Bone.Glowing(0.3f));
            });
            Crest(b, V(0, 5.15f, -0.2f), 0.85f);
        });
        var jaw = Part(head, V(0, 3.8f, 0.2f), b =>
        {
            b.Ball(V(0, 3, -0.5f), V(0.8f, 0.28f, 0.75f), Belly);
            b.Horn(V(0, 3.3f, -0.6f), V(0, 3.5f, -1.4f), V(0, 2.8f, -1.4f), 0.12f, Tongue, 0.08f, 4);
            // The fork starts where the tongue ends, at z -1.4, and parts to either side.
            b.BothSides(() => b.Spike(V(0, 2.85f, -1.4f), V(0.2f, 2.45f, -1.4f), 0.08f, Tongue, 4));
        });
        var eyes = Part(head, V(0, 4.62f), b => b.BothSides(() => b.Eye(V(0.74f, 4.62f, -0.9f), 0.3f, _look.Eyes, 1)));
        var hood = Pair(head, V(0.5f, 3.9f, 0.6f), b =>
        {
            // Odd generations wear wing-like frills. The return leaves just this builder, so the
            // hood is still a pair of limbs and the rest of the plan goes on.
            if (_generation % 2 == 1)
            {
                b.Wing(V(0.6f, 4, 0.6f), 2.2f, DarkHide, Accent);
                return;
            }
            b.Plate(
                V(0, 0, 0.6f),
                0.4f,
                0.3f,
                DarkHide,
                (0.2f, 5.3f),
                (1.6f, 5.3f),
                (2.45f, 4.4f),
                (2.1f, 3.1f),
                (0.4f, 2)
            );
            // A smaller outline set 0.2 nearer the front, so the dark plate behind shows as a
            // border. The gem lies in front of both.
            b.Plate(
                V(0, 0, 0.4f),
                0.2f,
                0.3f,
                Accent,
                (0.9f, 4.9f),
                (1.55f, 4.9f),
                (2.05f, 4.3f),
                (1.75f, 3.3f),
                (0.8f, 2.7f)
            );
            b.Gem(V(1.6f, 4.05f, 0.25f), 0.3f, _look.Eyes);
        });
        return new(body, head, jaw, eyes, hood);
    }

    /// <summary>
    /// A shell on six legs with eyes on stalks. The shell serves as the head: it carries mouth, jaw
    /// and eyes, while legs and claws stay with the body and keep still when the shell alone moves.
    /// </summary>
    private Joints Crab()
    {
        var body = Part(this, default, b =>
        {
            b.Ball(V(0, 1.6f, 0.7f), V(2, 1, 1.3f), Belly);
            b.BothSides(() =>
            {
                // Three legs a side stand 0.6 apart in depth. Those further back reach wider, with
                // feet at x 2.3, 3 and 3.7, and the last radius of 0 brings them to a point at
                // ground level.
                for (var leg = 0; leg < 3; leg++)
                    b.Tube(
                        DarkHide,
                        5,
                        (V(1.4f, 1.5f, leg * 0.6f), 0.3f),
                        (V(2.3f + leg * 0.5f, 1.6f + leg * 0.15f, leg * 0.6f - 0.3f), 0.3f),
                        (V(2.7f + leg * 0.6f, 0.9f, leg * 0.6f - 0.5f), 0.24f),
                        (V(2.3f + leg * 0.7f, 0, leg * 0.6f - 0.6f), 0)
                    );
            });
        });
        var shell = Part(body, V(0, 2, 0.7f), b =>
        {
            b.Ball(V(0, 2.8f, 0.8f), V(2.5f, 1.25f, 1.55f), Hide);
            b.Disc(V(0, 2.05f, -0.5f), V(1.05f, 0.42f, 0.3f), Gullet);
            b.Teeth(V(0, 2.38f, -0.75f), 0.95f, 7, -0.2f, 0.15f);
            // The pattern repeats every four generations, so generation 5 looks like generation 1.
            // The cast relies on the numbers 0 to 3 being valid Markings.
            b.Mark((Markings)(_generation % 4), V(0, 3.15f, 0.7f), V(1.8f, 0.6f, 1.42f), _look.Accent);
            b.BothSides(() =>
            {
                b.Tube(Hide, 5, (V(0.7f, 3.5f), 0.26f), (V(0.85f, 4.4f, -0.2f), 0.18f));
                b.Ball(V(0.88f, 4.55f, -0.1f), 0.56f, Hide);
                b.Brow(V(0.88f, 4.95f, -0.58f), 0.95f, DarkHide);
                Growth(b, V(1.7f, 3.55f, 0.7f), 25, 1);
            });
            Crest(b, V(0, 3.95f, 0.9f), 1.5f);
        });
        var jaw = Part(shell, V(0, 2, 0.4f), b =>
        {
            b.Ball(V(0, 1.6f, -0.45f), V(1.1f, 0.25f, 0.5f), Belly);
            b.BothSides(() => b.Horn(V(0.9f, 1.7f, -0.6f), V(1, 2.1f, -1), V(0.45f, 2.2f, -1), 0.2f, Accent));
        });
        var eyes = Part(shell, V(0, 4.55f), b => b.BothSides(() => b.Eye(V(0.86f, 4.55f, -0.58f), 0.37f, _look.Eyes)));
        var arms = Pair(body, V(1.9f, 2.1f, 0.2f), b =>
        {
            b.Tube(DarkHide, 5, (V(1.8f, 2, 0.3f), 0.35f), (V(2.9f, 2.2f, -0.1f), 0.36f), (V(2.75f, 3, -0.3f), 0.3f));
            b.Ball(V(2.7f, 3.45f, -0.35f), V(0.78f, 0.8f, 0.55f), Hide);
            b.Horn(V(2.95f, 3.7f, -0.35f), V(3.4f, 4.8f, -0.35f), V(2.45f, 5.35f, -0.35f), 0.5f, Accent, sides: 6);
        });
        // The smaller pincers are jointed to the arms, not the body, so that a claw can open and
        // close wherever its arm has swung.
        var thumbs = Pair(arms, V(2.4f, 3.7f, -0.35f), b =>
            b.Horn(V(2.4f, 3.7f, -0.35f), V(1.8f, 4.2f, -0.35f), V(2.15f, 4.85f, -0.35f), 0.32f, Accent.Shade(0.85f))
        );
        // Arms come before thumbs in the list, and code that goes by index depends on that order.
        return new(body, shell, jaw, eyes, [.. arms, .. thumbs]);
    }

    /// <summary>
    /// A seated dragon whose wings are its moving limbs. The forelegs are modelled into the body
    /// and have no joints of their own.
    /// </summary>
    private Joints Dragon()
    {
        var body = Part(this, default, b =>
        {
            b.Ball(V(0, 1.6f, 1.2f), V(1.9f, 1.8f, 1.4f), Hide);
            b.Tube(Hide, 7, (V(0, 2.2f, 1), 1.1f), (V(0, 3.9f, 0.5f), 0.8f));
            // Six belly plates follow the curve of the chest. Plates 1 and 2 are widest at 1.79
            // and the top one narrows to 1.13, while plate 2 stands furthest forward at z 0.05.
            for (var scute = 0; scute < 6; scute++)
                b.Box(
                    V(0, 0.55f + scute * 0.42f, 0.05f + MathF.Abs(scute - 2) * 0.04f),
                    V(1.9f - MathF.Abs(scute - 1.5f) * 0.22f, 0.4f, 0.6f),
                    Belly.Mix(_look.Accent, 0.4f),
                    0.13f
                );
            // One tail, outside BothSides; the Growth below is placed by its end at (3.3, 1.8).
            b.Horn(V(1.3f, 0.5f, 1.6f), V(4, 0.2f, 0.8f), V(3.3f, 1.8f), 0.6f, Hide, 0.12f, 6, 5);
            Growth(b, V(3.3f, 1.7f), -15, 0.9f);
            b.BothSides(() =>
            {
                b.Tube(
                    Hide,
                    6,
                    (V(1.3f, 2.3f, 0.7f), 0.6f),
                    (V(1.9f, 1.4f, 0.1f), 0.55f),
                    (V(1.55f, 0.4f, -0.3f), 0.42f)
                );
                b.Ball(V(1.55f, 0.35f, -0.4f), V(0.62f, 0.38f, 0.55f), DarkHide, 0);
                b.Claws(V(1.55f, 0.45f, -0.75f), V(0, -0.45f, -0.35f), 0.33f, Bone);
            });
        });
        var head = Part(body, V(0, 3.5f, 0.5f), b =>
        {
            b.Ball(V(0, 4.15f, -0.1f), V(1.2f, 0.95f, 0.95f), Hide);
            b.Box(V(0, 3.72f, -0.95f), V(1.3f, 0.6f, 1.2f), Hide, 0.2f);
            // The throat takes a lit accent colour where the other animals have the plain Gullet.
            b.Disc(V(0, 3.2f, -0.6f), V(0.7f, 0.5f, 0.3f), Lit(_look.Accent.Shade(0.9f)));
            b.Teeth(V(0, 3.46f, -1.45f), 0.55f, 6, -0.2f, 0.2f);
            b.Spike(V(0, 3.95f, -1.25f), V(0, 4.4f, -1.4f), 0.15f, Bone);
            b.BothSides(() =>
            {
                b.Ball(V(0.32f, 3.84f, -1.52f), 0.1f, Ink, 0);
                b.Brow(V(0.64f, 4.68f, -0.85f), 0.9f, DarkHide, 26);
                // Doubling the generation asks for the even horn numbers: 0, 2, 4 and so on.
                Horn(b, V(0.75f, 4.7f), 0.95f, _generation * 2);
                // The three frill spikes open like a fan: the first ends 0.2 above its root, the
                // second 0.1 below and the third 0.4 below.
                for (var frill = 0; frill < 3; frill++)
                    b.Spike(
                        V(0.95f, 4.1f - frill * 0.25f),
                        V(1.9f - frill * 0.15f, 4.3f - frill * 0.55f, 0.1f),
                        0.22f,
                        Accent,
                        4
                    );
            });
            Crest(b, V(0, 4.98f, -0.25f), 0.72f);
        });
        var jaw = Part(head, V(0, 3.5f), b =>
        {
            b.Box(V(0, 2.85f, -0.75f), V(1.15f, 0.32f, 1.3f), Belly, 0.13f);
            // The height is positive here and negative for the teeth in the head, so the two rows
            // point at each other.
            b.Teeth(V(0, 2.98f, -1.3f), 0.46f, 4, 0.16f, 0.1f);
            b.Spike(V(0, 2.8f, -1.1f), V(0, 2.25f, -1.15f), 0.22f, Accent, 4);
        });
        var eyes = Part(head, V(0, 4.36f), b => b.BothSides(() => b.Eye(V(0.64f, 4.36f, -0.9f), 0.27f, _look.Eyes, 1)));
        var wings = Pair(body, V(1, 3.1f, 1.2f), b =>
            b.Wing(V(1, 3.3f, 1.2f), 3.5f, DarkHide, Accent.Mix(_look.Color, 0.4f))
        );
        return new(body, head, jaw, eyes, wings);
    }
}

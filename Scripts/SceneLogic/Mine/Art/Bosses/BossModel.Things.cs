/*
 * Builds five bosses shaped like things: a stone face, a many-eyed ball, a robed skeleton, a
 * toadstool and a suit of armour. The plans return Joints in the order body, head, jaw, eyes,
 * limbs, and where a boss lacks one of these another part takes its place. Shapes keep to
 * whole-model coordinates unless an At scope moves the origin. _generation and _look vary the
 * details, and Weapon gives the knight something to hold.
 */
using static Vantorel.Deepward.Palette;

namespace Vantorel.Deepward;

// The body plans that should never have been alive.
public sealed partial class BossModel
{
    /// <summary>
    /// A head with two fists and no trunk. The same part is returned as body and as head, so
    /// whatever moves one moves the other, and the fists hang from it too.
    /// </summary>
    private Joints Face()
    {
        var head = Part(this, V(0, 0, 0.6f), b =>
        {
            b.Rock(V(0, 3, 1), V(2.75f, 2.55f, 1.5f), Hide, 2, 0.035f);
            b.Box(V(0, 0.9f, 1), V(4.2f, 1.8f, 2.2f), DarkHide, 0.5f);
            b.Disc(V(0, 1.65f, -0.25f), V(1.65f, 0.7f, 0.5f), Gullet);
            b.Tube(
                Hide,
                5,
                (V(-1.8f, 1.85f, -0.1f), 0.2f),
                (V(-0.9f, 2.25f, -0.5f), 0.26f),
                (V(0.9f, 2.25f, -0.5f), 0.26f),
                (V(1.8f, 1.85f, -0.1f), 0.2f)
            );
            // Five teeth stand 0.46 apart from -0.92 to 0.92. Tooth 1, right of the middle in x,
            // takes the accent colour to break the row.
            for (var tooth = -2; tooth <= 2; tooth++)
                b.Box(V(tooth * 0.46f, 1.92f, -0.55f), V(0.38f, 0.42f, 0.25f), tooth == 1 ? Accent : Bone, 0.06f);
            b.Tube(
                Hide.Shade(1.12f),
                5,
                (V(0, 4, -0.35f), 0.25f),
                (V(0, 2.9f, -0.7f), 0.58f),
                (V(0, 2.6f, -0.6f), 0.4f)
            );
            b.BothSides(() =>
            {
                b.Disc(V(1.1f, 3.6f, -0.3f), V(0.78f, 0.62f, 0.3f), DarkHide.Shade(0.6f));
                b.Brow(V(1.15f, 4.2f, -0.6f), 1.9f, DarkHide, 14);
                b.Rock(V(1.75f, 2.75f, -0.05f), V(0.65f, 0.5f, 0.5f), Hide.Shade(1.08f));
                b.Rock(V(2.8f, 3.3f, 0.8f), V(0.45f, 0.8f, 0.5f), Hide);
                Growth(b, V(1.6f, 4.85f, 0.4f), 30, 1.3f);
                // Odd generations get a moustache, two horns that start beside the nose and droop
                // to height 1.3.
                if (_generation % 2 == 1)
                    b.Horn(V(0.2f, 2.5f, -0.8f), V(1.6f, 2.7f, -0.9f), V(2, 1.3f, -0.7f), 0.3f, Accent);
            });
            // The gem on the forehead appears from generation 2 on.
            if (_generation >= 2)
                b.Gem(V(0, 4.6f, -0.35f), 0.4f, _look.Accent);
            Crest(b, V(0, 5.25f, 0.4f), 1.35f);
        });
        var jaw = Part(head, V(0, 1.7f, 1), b =>
        {
            b.Box(V(0, 0.8f, -0.1f), V(3.4f, 1.05f, 1.4f), Hide, 0.35f);
            b.BothSides(() => b.Spike(V(1.15f, 1.2f, -0.6f), V(1.3f, 2.05f, -0.8f), 0.27f, Bone));
            // The generation is tested in the loop's condition, so generations 0, 3 and 6 skip it
            // and have no beard. Otherwise five strands hang down to the ground, spreading from
            // 0.5 to 0.55 apart.
            for (var strand = -2; strand <= 2 && _generation % 3 != 0; strand++)
                b.Spike(V(strand * 0.5f, 0.9f, -0.7f), V(strand * 0.55f, 0, -1), 0.36f, Accent, 4);
        });
        var eyes = Part(head, V(0, 3.6f), b => b.BothSides(() => b.Eye(V(1.08f, 3.6f, -0.5f), 0.42f, _look.Eyes)));
        var fists = Pair(head, V(2.4f, 1.6f, 0.6f), b =>
        {
            b.Rock(V(2.85f, 0.85f, 0.1f), V(0.85f, 0.85f, 0.8f), Hide, 1, 0.08f);
            for (var finger = -1; finger <= 1; finger++)
                b.Box(V(2.8f + finger * 0.46f, 0.62f, -0.55f), V(0.43f, 0.95f, 0.55f), Hide.Shade(1.08f), 0.14f);
        });
        return new(head, head, jaw, eyes, fists);
    }

    /// <summary>
    /// A floating ball with one large eye and six small ones on stalks. The ball is both body and
    /// head in the result, and the stalks take the place of arms.
    /// </summary>
    private Joints Watcher()
    {
        // Shared by the body's joint, the ball and the roots of the stalks, so that they stay
        // together when it is changed.
        var center = V(0, 3, 1);
        var body = Part(this, center, b =>
        {
            b.Ball(center, V(2.15f, 2.1f, 1.6f), Hide, 2);
            b.Disc(V(0, 3.4f, -0.42f), V(1.4f, 1.12f, 0.5f), DarkHide);
            b.Hoop(V(0, 2.95f, -0.85f), 1.5f, 0.2f, DarkHide, 6, 35, 145);
            b.Disc(V(0, 1.85f, -0.3f), V(1.15f, 0.42f, 0.4f), Gullet);
            b.Teeth(V(0, 2.15f, -0.55f), 1, 8, -0.24f, 0.2f);
            b.BothSides(() =>
            {
                // Two feelers a side dip to -0.2 and curl up again, the outer one reaching to x 3
                // and the inner one to 1.4.
                for (var feeler = 0; feeler < 2; feeler++)
                    b.Horn(
                        V(0.5f + feeler * 0.8f, 1.5f, 0.9f),
                        V(0.2f + feeler * 1.2f, -0.2f, 0.4f),
                        V(1.4f + feeler * 1.6f, 0.4f + feeler * 0.4f),
                        0.42f,
                        DarkHide,
                        steps: 5
                    );
            });
            Crest(b, V(0, 4.95f, 0.5f), 1.1f);
        });
        var jaw = Part(body, V(0, 2, 1), b =>
        {
            b.Ball(V(0, 1.4f, -0.05f), V(1.15f, 0.26f, 0.6f), Hide);
            b.Teeth(V(0, 1.55f, -0.55f), 0.8f, 5, 0.2f, 0.15f);
        });
        // A single part in the middle, not mirrored, stands where other plans give a pair of eyes.
        // The pale disc lies behind the eye and moves with it.
        var eye = Part(body, V(0, 3.4f), b =>
        {
            b.Disc(V(0, 3.4f, -0.6f), V(1.22f, 0.95f, 0.5f), Bone.Glowing(0.6f));
            b.Eye(V(0, 3.38f, -0.85f), 0.62f, _look.Eyes, _generation % 2);
        });
        var stalks = new List<Limb>();
        // Three passes add a pair each, so the list ends with six limbs, ordered from the top pair
        // to the bottom one.
        for (var stalk = 0; stalk < 3; stalk++)
        {
            // The angles are 0.72, 0.22 and -0.28 radians, so two pairs point upwards and the last
            // slightly down.
            var (sin, cos) = MathF.SinCos(0.72f - stalk * 0.5f);
            // The root lies 1.8 from the centre, under the ball's surface, which hides the join.
            // For the first stalk it is about (1.35, 4.19, 1) and the tip about (2.48, 5.14, 0.4),
            // further out and nearer the front.
            var (root, tip) = (center + V(cos, sin) * 1.8f, center + V(cos * 3.3f, sin * 3.1f + 0.1f, -0.6f));
            stalks.AddRange(Pair(body, root, b =>
                {
                    // The middle point is pushed outwards and down from halfway, which makes the
                    // stalk sag before it rises to the tip.
                    b.Horn(root, (root + tip) / 2 + V(0.4f, -0.6f), tip, 0.3f, Hide, 0.16f);
                    b.Ball(tip, 0.42f, Accent);
                    // Set 0.36 in front of the tip, so the eye shows on the face of the ball of
                    // radius 0.42.
                    b.Eye(tip - V(0.06f, 0, 0.36f), 0.25f, _look.Eyes);
                }));
        }
        return new(body, body, jaw, eye, [.. stalks]);
    }

    /// <summary>
    /// A skull over an open ribcage, in a robe with a high collar. The hands hold flames and are
    /// the moving limbs.
    /// </summary>
    private Joints Lich()
    {
        // Taken from the accent and used for gown, collar and sleeves, so the cloth matches
        // although it belongs to different parts.
        var robe = Accent.Shade(0.45f);
        var body = Part(this, default, b =>
        {
            b.Lathe(V(0, 0, 1.4f), robe, 9, (2.3f, 0), (1.7f, 1.4f), (2, 2.3f), (0.8f, 2.9f));
            b.BothSides(() =>
            {
                b.Plate(
                    V(0, 0, 1.2f),
                    0.3f,
                    0.2f,
                    robe.Shade(1.3f),
                    (0, 2),
                    (0, 4.5f),
                    (2.7f, 5.2f),
                    (2.1f, 3.6f),
                    (1.6f, 2.2f)
                );
                // Ribs go down in steps of 0.38, and each reaches 0.1 less far to the side than
                // the one above: 1.2, 1.1 and 1.
                for (var rib = 0; rib < 3; rib++)
                    b.Horn(
                        V(0, 1.25f - rib * 0.38f, -0.55f),
                        V(0.8f, 1.5f - rib * 0.38f, -0.55f),
                        V(1.2f - rib * 0.1f, 1.1f - rib * 0.38f, -0.2f),
                        0.11f,
                        Hide,
                        0.06f,
                        4,
                        3
                    );
                Growth(b, V(1.8f, 2.3f, 0.6f), 40, 1.1f);
            });
        });
        var head = Part(body, V(0, 2.5f, 0.6f), b =>
        {
            b.Ball(V(0, 3.85f, 0.4f), V(1.65f, 1.45f, 1.3f), Hide, 2);
            b.Box(V(0, 2.75f, -0.2f), V(1.7f, 0.8f, 1.2f), Hide, 0.2f);
            b.Disc(V(0, 2.15f, -0.35f), V(0.85f, 0.45f, 0.3f), Ink);
            // The nose hole, a triangle whose lower edge is notched upwards at (0, -0.05), so the
            // outline is not convex.
            b.Plate(V(0, 3, -0.84f), 0.1f, 0, Ink, (0, 0.35f), (0.24f, -0.15f), (0, -0.05f), (-0.24f, -0.15f));
            // Five upper teeth are centred on x 0. The jaw has four, shifted by half a step to
            // -0.435, -0.145, 0.145 and 0.435, so they meet the gaps above.
            for (var tooth = -2; tooth <= 2; tooth++)
                b.Box(V(tooth * 0.29f, 2.3f, -0.7f), V(0.25f, 0.4f, 0.2f), Bone, 0.05f);
            b.BothSides(() =>
            {
                b.Disc(V(0.68f, 3.65f, -0.75f), V(0.54f, 0.5f, 0.3f), Ink);
                b.Brow(V(0.7f, 4.12f, -0.88f), 1.15f, Hide, 18);
                b.Ball(V(1.1f, 3.05f, -0.35f), V(0.45f, 0.3f, 0.4f), Hide, 0);
                // Generation 0 is a bare skull; horns begin with generation 1.
                if (_generation > 0)
                    Horn(b, V(1.25f, 4.5f, 0.2f), 1.1f, _generation);
            });
            Crest(b, V(0, 4.95f, 0.2f), 1.2f);
        });
        var jaw = Part(head, V(0, 2.6f, 0.6f), b =>
        {
            b.Box(V(0, 1.62f, -0.25f), V(1.6f, 0.42f, 1.1f), Hide, 0.16f);
            // The rods run up past the jaw's joint at height 2.6, so the jaw still seems attached
            // to the skull when it opens.
            b.BothSides(() => b.Rod(V(0.75f, 1.7f, -0.2f), V(1.05f, 2.8f, 0.2f), 0.16f, Hide, 4));
            for (var tooth = 0; tooth < 4; tooth++)
                b.Box(V(tooth * 0.29f - 0.435f, 1.9f, -0.66f), V(0.24f, 0.26f, 0.18f), Bone, 0.05f);
        });
        // Gems stand in for eyeballs, set in front of the black sockets at z -0.75 so that they
        // are not buried in them.
        var eyes = Part(head, V(0, 3.62f), b =>
            b.BothSides(() => b.Gem(V(0.66f, 3.62f, -0.92f), 0.25f, _look.Eyes.Paler(0.2f)))
        );
        var hands = Pair(body, V(1.8f, 2, 0.8f), b =>
        {
            b.Tube(robe, 6, (V(1.7f, 2, 1), 0.5f), (V(2.5f, 1.3f, 0.4f), 0.55f), (V(2.7f, 1.9f, -0.1f), 0.65f));
            b.Ball(V(2.72f, 2.2f, -0.2f), V(0.42f, 0.3f, 0.35f), Hide, 0);
            b.Claws(V(2.72f, 2.25f, -0.35f), V(0, 0.7f, -0.1f), 0.3f, Hide);
            // The flame is part of the hand's own mesh, just above the claws, and stays in the
            // palm as the arm moves.
            b.Flame(V(2.72f, 2.6f, -0.1f), 1.4f, _look.Eyes);
        });
        return new(body, head, jaw, eyes, hands);
    }

    /// <summary>
    /// A mushroom with its face on the stalk. The cap is returned as the head, but jaw and eyes
    /// hang from the body, so tilting the cap leaves the face where it is.
    /// </summary>
    private Joints Toadstool()
    {
        // One colour for trunk, nose, lip, arms and the small mushrooms, so that they look like
        // one growth.
        var stalk = Belly.Mix(Bone.Color, 0.6f);
        var body = Part(this, default, b =>
        {
            b.Lathe(V(0, 0, 1), stalk, 10, (2, 0), (1.9f, 0.8f), (1.65f, 2), (1.5f, 3.9f));
            b.Disc(V(0, 1.5f, -0.7f), V(0.9f, 0.5f, 0.3f), Gullet);
            b.Teeth(V(0, 1.9f, -0.85f), 0.7f, 4, -0.22f, 0.1f);
            b.Ball(V(0, 2.3f, -0.68f), 0.28f, stalk.Mix(_look.Accent, 0.4f), 0);
            b.BothSides(() =>
            {
                b.Brow(V(0.7f, 3.2f, -0.68f), 1.05f, DarkHide);
                b.Mushroom(V(2.2f, 0, -0.2f), 1.2f, Hide, stalk, -12, 3);
                b.Mushroom(V(1.5f, 0, -0.7f), 0.7f, Accent, stalk, 8);
            });
        });
        var cap = Part(body, V(0, 3.6f, 1), b =>
        {
            // The scope lasts to the end of this builder. Positions below are measured from (0,
            // 3.85, 1.1) and flattened in depth to 0.72, so the crest's z of -1.7 ends up near
            // -0.12 in the model.
            using var _ = b.At(V(0, 3.85f, 1.1f), default, V(1, 1, 0.72f));
            // The underside lies below the rim and glows. The with expression makes a copy, so
            // Accent keeps its own grain elsewhere.
            b.Lathe(default, Accent.Glowing(0.6f) with { Grain = 0.2f }, 20, (1.4f, -0.35f), (3.2f, 0));
            b.Lathe(default, Hide, 12, (3.3f, -0.05f), (3.4f, 0.3f), (2.7f, 1.2f), (1.5f, 1.85f), (0.4f, 2));
            // Seven spots sit 25 degrees apart from -75 to 75. Even ones lie low near the rim and
            // odd ones higher and further in; comparing with 0 treats negative numbers correctly.
            for (var spot = -3; spot <= 3; spot++)
                using (b.At(default, V(0, spot * 25)))
                    b.Ball(
                        spot % 2 == 0 ? V(0, 0.6f, -2.95f) : V(0, 1.15f, -2.5f),
                        V(0.42f, 0.3f, 0.26f),
                        Accent.Mix(Color.White, 0.4f).Glowing(0.6f)
                    );
            Crest(b, V(0, 1.55f, -1.7f), 1);
        });
        var jaw = Part(body, V(0, 1.6f, 0.6f), b =>
        {
            b.Ball(V(0, 1, -0.7f), V(1, 0.24f, 0.35f), stalk);
            b.Ball(V(0, 1.25f, -0.82f), V(0.45f, 0.15f, 0.15f), Tongue, 0);
        });
        var eyes = Part(body, V(0, 2.8f), b => b.BothSides(() => b.Eye(V(0.68f, 2.8f, -0.58f), 0.38f, _look.Eyes)));
        var arms = Pair(body, V(1.5f, 2, 0.7f), b =>
        {
            b.Horn(V(1.4f, 2, 0.7f), V(2.8f, 1.2f, 0.3f), V(2.9f, 2.3f, -0.2f), 0.45f, stalk, 0.3f, 6);
            b.Claws(V(2.9f, 2.25f, -0.2f), V(0, 0.8f), 0.3f, stalk);
        });
        return new(body, cap, jaw, eyes, arms);
    }

    /// <summary>
    /// A suit of armour with a weapon and a shield. The visor takes the place of the jaw, so
    /// whatever opens another boss's mouth lifts or drops the visor here.
    /// </summary>
    private Joints Knight()
    {
        // The other plans here leave the shine as it is.
        Material.Shine = 0.25f;
        var body = Part(this, default, b =>
        {
            // The braces end the flattening of the torso. The star and gem that follow are in
            // whole-model coordinates again, and would be misplaced inside the scope.
            using (b.At(V(0, 0, 0.7f), default, V(1, 1, 0.7f)))
            {
                b.Lathe(default, Hide, 8, (1.15f, 1.6f), (1.75f, 2.8f), (1.55f, 3.5f), (0.7f, 3.75f));
                b.Lathe(default, DarkHide, 8, (1.65f, 0.8f), (1.2f, 1.6f));
                b.Lathe(default, Accent, 8, (1.3f, 1.5f), (1.3f, 1.8f));
            }
            // The star's count grows with the generation, from 4 in generation 0 to 7 in
            // generation 3.
            b.Star(V(0, 2.7f, -0.45f), 0.65f, 0.55f, 4 + _generation, Accent);
            b.Gem(V(0, 2.7f, -0.58f), 0.26f, _look.Eyes);
            // The cape hangs behind the torso at z 1.7 and widens from 1.6 to 2.5 a side towards
            // the ground.
            b.Plate(
                V(0, 0, 1.7f),
                0.1f,
                0,
                Accent.Shade(0.45f),
                (-1.6f, 3.6f),
                (1.6f, 3.6f),
                (2.5f, 0.1f),
                (-2.5f, 0.1f)
            );
            b.BothSides(() =>
            {
                b.Box(V(0.8f, 0.45f, 0.3f), V(1.05f, 0.9f, 1.4f), Hide, 0.25f);
                b.Ball(V(1.95f, 3.4f, 0.5f), V(1, 0.75f, 0.9f), Hide);
                b.Lathe(V(2, 2.95f, 0.5f), Accent, 8, (1.05f, 0), (1.02f, 0.18f));
                Growth(b, V(2.1f, 3.95f, 0.4f), 20, 1.1f);
            });
        });
        var head = Part(body, V(0, 3.6f, 0.5f), b =>
        {
            b.Lathe(V(0, 3.5f, 0.3f), Hide, 8, (0.85f, 0), (1, 0.6f), (0.95f, 1.2f), (0.55f, 1.65f), (0, 1.8f));
            b.Box(V(0, 4.35f, -0.52f), V(1.35f, 0.5f, 0.3f), Ink);
            b.Box(V(0, 4.6f, -0.68f), V(0.16f, 0.95f, 0.16f), Accent, 0.04f);
            b.BothSides(() =>
            {
                b.Brow(V(0.45f, 4.66f, -0.7f), 0.85f, Accent, 14);
                // Generations 1, 4 and 7 have winged helmets, and the others have horns.
                if (_generation % 3 == 1)
                    b.Wing(V(0.85f, 4.6f, 0.3f), 1.1f, Accent, Belly);
                else
                    Horn(b, V(0.8f, 4.7f, 0.2f), 0.85f, _generation);
            });
            // The other plans here call Crest in every case; the knight does so for a crowned look
            // alone.
            if (_look.Crowned)
                Crest(b, V(0, 5.05f, 0.2f), 0.9f);
        });
        var visor = Part(head, V(0, 4.2f, 0.3f), b =>
        {
            b.Plate(
                V(0, 3.85f, -0.65f),
                0.35f,
                0.3f,
                Hide.Shade(1.15f),
                (-0.8f, 0.28f),
                (0.8f, 0.28f),
                (0.6f, -0.3f),
                (0, -0.5f),
                (-0.6f, -0.3f)
            );
            // Three dark slits lie at z -0.83, just before the visor's plate, and move with it.
            for (var slot = -1; slot <= 1; slot++)
                b.Box(V(slot * 0.26f, 3.82f, -0.83f), V(0.08f, 0.34f, 0.03f), Ink);
        });
        var eyes = Part(head, V(0, 4.35f), b => b.BothSides(() => b.Glare(V(0.38f, 4.33f, -0.68f), 0.25f, _look.Eyes)));
        var arms = Pair(body, V(2, 3.2f, 0.5f), b =>
        {
            b.Tube(
                DarkHide,
                6,
                (V(2.1f, 3.1f, 0.5f), 0.5f),
                (V(2.6f, 2.1f, 0.3f), 0.5f),
                (V(2.65f, 1.8f, -0.3f), 0.42f)
            );
            b.Box(V(2.7f, 1.8f, -0.45f), V(0.8f, 0.8f, 0.8f), Hide, 0.2f);
        });
        // Weapon and shield are children of the finished arms, one on each, and follow them
        // without being listed in the result. Both are placed at positive x, as the arms
        // themselves were.
        Part(arms[0], V(2.7f, 1.8f), b => Weapon(b, V(2.75f, 1.8f, -0.55f)));
        Part(arms[1], V(2.7f, 1.8f), b =>
        {
            b.Plate(
                V(2.4f, 1.8f, -0.9f),
                0.2f,
                0.05f,
                Accent,
                (-0.95f, 1),
                (0.95f, 1),
                (0.85f, -0.4f),
                (0, -1.3f),
                (-0.85f, -0.4f)
            );
            // The front plate has a smaller outline and lies 0.1 nearer the front, so the accent
            // plate behind it shows as a rim.
            b.Plate(
                V(2.4f, 1.8f, -1),
                0.25f,
                0.6f,
                Hide,
                (-0.75f, 0.82f),
                (0.75f, 0.82f),
                (0.68f, -0.32f),
                (0, -1.05f),
                (-0.68f, -0.32f)
            );
            b.Gem(V(2.4f, 1.95f, -1.15f), 0.3f, _look.Eyes);
        });
        return new(body, head, visor, eyes, arms);
    }

    /// <summary>
    /// Builds one of three weapons, chosen by the generation. The grip becomes the origin, tilted
    /// by -5 degrees, so the shapes below are measured from the hand and the weapon can be moved by
    /// changing the grip alone.
    /// </summary>
    private void Weapon(MeshBuilder b, Vector3 grip)
    {
        using var _ = b.At(grip, V(0, 0, -5));
        var steel = Iron.Mix(_look.Eyes, 0.25f).Shade(1.25f).Glowing(0.3f);
        // The blade in case 1 starts at 0.7, so its handle stops at the guard at 0.6. The other
        // two need a shaft up to 3.2 to carry their heads.
        b.Rod(V(0, -0.8f), V(0, _generation % 3 == 1 ? 0.6f : 3.2f), 0.11f, DarkWood);
        // Generations 0, 3 and 6 get a hammer, 1, 4 and 7 a sword, and 2, 5 and 8 a double axe.
        switch (_generation % 3)
        {
            case 0:
                b.Box(V(0, 2.7f), V(1.4f, 0.85f, 0.8f), steel, 0.14f);
                // Narrower than the head but 0.1 taller and deeper, so it stands out as a band
                // around the middle.
                b.Box(V(0, 2.7f), V(0.4f, 0.95f, 0.9f), Accent, 0.06f);
                break;
            case 1:
                b.Box(V(0, 0.6f), V(1.25f, 0.22f, 0.3f), Accent, 0.07f);
                // The last radius of 0 closes the blade to a point at 3.7.
                b.Tube(steel, 4, 0.3f, 0, (V(0, 0.7f), 0.3f), (V(0, 3), 0.36f), (V(0, 3.7f), 0));
                break;
            default:
                // One axe blade is outlined from x 0.05 outwards and mirrored, so the two meet at
                // the shaft.
                b.BothSides(() =>
                    b.Plate(
                        V(0, 2.6f),
                        0.2f,
                        0.4f,
                        steel,
                        (0.05f, 0.2f),
                        (0.6f, 0.7f),
                        (0.9f, 0),
                        (0.6f, -0.7f),
                        (0.05f, -0.2f)
                    )
                );
                break;
        }
    }
}

/*
 * Builds the scenery of five biomes: Timber, Moss, Flooded, Ice and Fungus. Each biome method
 * starts with Shell, whose optional function picks a paint for a point of the rock, adds rubble,
 * framing and side growth, and ends by giving SetPieces five builders that draw a prop at the
 * point they receive. Geometry goes through the shared builder _b, whose At scopes move and turn
 * what is drawn inside them; colours come from _look. Helpers are shared: Timbering serves Timber
 * and Flooded, Coral serves Flooded and Fungus.
 */
using static Vantorel.Deepward.Palette;

namespace Vantorel.Deepward;

// The five upper biomes.
internal sealed partial class Cave
{
    private void Timber()
    {
        Shell();
        Rails();
        Rubble(Rock.Shade(1.15f));
        Roof(Rock, 1.3f);
        Timbering(Frame, Iron);
        HangLantern(V(4.25f, 5, -0.75f));
        // Placed outside EachSide, so these crystals stand on one side only: these on the left,
        // the next higher up on the right.
        GlowingCrystals(V(-5.5f, 0.2f, -0.9f), V(0.35f, 1.9f), _look.Accent);
        GlowingCrystals(V(6.5f, 3.2f, -2.6f), V(-1, 0.7f, -0.2f), _look.Accent, 4);
        SetPieces(
            at => _b.Barrel(at, 1.5f),
            at => _b.Cart(at, Lit(Color.Hex(0xe08438), 0.2f)),
            at =>
            {
                _b.Crate(at, 1.3f);
                // Raised by 1.3, the size of the lower crate, so that it stands on top of it.
                _b.Crate(at + V(0.2f, 1.3f), 0.9f);
            },
            Ladder,
            at => GlowingCrystals(at, V(-0.3f, 2.3f), _look.Accent)
        );
    }

    /// <summary>
    /// Draws a beam on two posts with metal bands and corner braces. The caller picks the metal, so
    /// the flooded biome can have copper-coloured fittings.
    /// </summary>
    private void Timbering(Paint wood, Paint metal)
    {
        _b.Box(V(0, 6.5f, FrameZ), V(12.6f, 0.75f, 0.8f), wood.Shade(0.9f), 0.08f);
        EachSide(_ =>
        {
            // Leans the whole post by 1.5 degrees; its bands and studs are inside the scope so
            // that they lean with it.
            using (_b.At(V(FrameX, 0, FrameZ), V(0, 0, 1.5f)))
            {
                // Pieces 2.2 long at steps of 2.1 overlap by 0.1, around 2.05 and 4.15. The top
                // one ends at 6.3, inside the beam, whose underside is at 6.125.
                for (var part = 0; part < 3; part++)
                    _b.Box(V(0, 1 + part * 2.1f), V(0.8f, 2.2f, 0.75f), wood, 0.07f);
                // The bands sit at 2.05 and 4.15 to cover the joints between the pieces; move them
                // if the step changes.
                _b.Box(V(0, 2.05f), V(0.9f, 0.26f, 0.85f), metal);
                _b.Box(V(0, 4.15f), V(0.9f, 0.26f, 0.85f), metal);
                // Starts at -0.42, just within the band's front face at -0.425, so the stud shows
                // no gap.
                _b.Spike(V(0, 2.05f, -0.42f), V(0, 2.05f, -0.52f), 0.08f, metal.Shade(1.3f));
                _b.Spike(V(0, 4.15f, -0.42f), V(0, 4.15f, -0.52f), 0.08f, metal.Shade(1.3f));
            }
            // A brace set at 45 degrees in the corner between post and beam, on the inner side of
            // the post.
            using (_b.At(V(FrameX - 0.85f, 5.75f, FrameZ), V(0, 0, 45)))
                _b.Box(default, V(0.45f, 2.1f, 0.5f), wood.Shade(1.1f), 0.05f);
        });
    }

    private void Ladder(Vector3 at)
    {
        // Turns and tilts the whole ladder about its foot until the method returns.
        using var _ = _b.At(at, V(0, 35, -9));
        _b.BothSides(() => _b.Box(V(0.42f, 2.3f), V(0.14f, 4.6f, 0.14f), Wood));
        // Seven rungs from 0.56 to 3.92, each 0.84 wide, which is just the distance between the
        // rails at 0.42 on either side.
        for (var rung = 1; rung < 8; rung++)
            _b.Box(V(0, rung * 0.56f), V(0.84f, 0.1f, 0.1f), Wood);
    }

    private void Moss()
    {
        // Moss covers a full band from 0.3 to 1.6 above the floor; elsewhere it grows in slanting
        // patches where the wave passes 0.62, a little over a quarter of its cycle. Null means no
        // moss at that point.
        Shell(at =>
            at.Y is > 0.3f and < 1.6f || MathF.Sin(at.Y * 1.7f + at.Z * 1.1f + at.X) > 0.62f
                ? Growth.Shade(0.8f)
                : (Paint?)null
        );
        Rubble(Rock.Shade(1.15f));
        EachSide(right =>
        {
            // The trunk rises at the side, bends over and runs on to x = -0.8, past the middle.
            // The two mirrored trunks therefore cross overhead and leave no gap.
            _b.Tube(
                Frame,
                6,
                1,
                0.14f,
                (V(5.5f, -0.2f, FrameZ), 0.95f),
                (V(5.2f, 0.9f, FrameZ), 0.55f),
                (V(5.45f, 2.6f, FrameZ), 0.48f),
                (V(5.1f, 4.4f, FrameZ), 0.46f),
                (V(4.2f, 5.9f, FrameZ), 0.42f),
                (V(2.3f, 6.55f, FrameZ), 0.36f),
                (V(-0.8f, 6.7f, FrameZ), 0.2f)
            );
            _b.Horn(V(5.2f, 1.1f, FrameZ), V(4.6f, 0.2f, -0.6f), V(3.5f, 0, -0.8f), 0.34f, Frame);
            _b.Horn(V(5.2f, 4.2f, FrameZ), V(5.9f, 4.9f, -0.4f), V(6.2f, 6.2f, -0.5f), 0.3f, Frame);
            _b.Rock(V(4.7f, 5.55f, -0.55f), V(0.75f, 0.4f, 0.45f), Growth);
            _b.Rock(V(5.3f, 2.3f, -0.6f), V(0.45f, 0.6f, 0.3f), Growth);
            _b.Rock(V(2.9f, 6.35f, -0.55f), V(0.9f, 0.28f, 0.35f), Growth);
            // Vines step outwards and down, 0.6 and 0.2 at a time, and alternate between the front
            // and the back so that they fill the depth.
            for (var vine = 0; vine < 4; vine++)
                _b.Vine(
                    V(3.75f + vine * 0.6f, 6.2f - vine * 0.2f, vine % 2 == 0 ? -0.7f : -3.8f),
                    _b.Between(1.5f, 2.8f),
                    Growth
                );
            _b.Fern(V(4.3f, 0.1f, -0.4f), 1.2f, Growth);
            _b.Fern(V(5.6f, 0.3f, -2), 1.5f, Growth);
            // The sides get different places, so the flowers don't look mirrored.
            Blossom(V(right ? 4.3f : 4.5f, right ? 4.3f : 4.7f, -0.8f));
            _haze.Shaft(V(5.4f, 7, -4), V(4.2f, 0.5f, -4), 2.2f, _look.Key.Shade(0.16f));
        });
        SetPieces(
            at => _b.Fern(at, 2.2f, Growth.Shade(1.15f)),
            at => _b.Mushroom(at, 2, Lit(Color.Hex(0xe05038), 0.3f), Bone, 8, 4),
            at =>
            {
                _b.Rock(at + V(0, 1), V(0.7f, 1.7f, 0.6f), Rock.Shade(1.3f), 1, 0.08f);
                _b.Rune(at + V(-0.1f, 1.5f, -0.65f), 0.9f, Lit(_look.Accent));
            },
            at => _b.Cart(at, Growth),
            at => GlowingCrystals(at, V(-0.3f, 2.1f), Color.Hex(0x58e888))
        );
    }

    /// <summary>
    /// A hanging flower: the point given is the bell, and the stem rises from it.
    /// </summary>
    private void Blossom(Vector3 at)
    {
        _b.Rod(at + V(0, 0.3f), at + V(0.1f, 1.4f, 0.3f), 0.035f, Growth, 3);
        _b.Lathe(at, Lit(_look.Accent), 5, (0, -0.35f), (0.25f, -0.08f), (0.17f, 0.2f));
        // The green cup overlaps the top of the petals, which reach 0.2, and closes at 0.4. That
        // also hides the lower end of the stem at 0.3.
        _b.Lathe(at, Growth, 5, (0.32f, 0.02f), (0.2f, 0.27f), (0, 0.4f));
        Glow(at, _look.Accent, 1.1f, 0.8f);
    }

    private void Flooded()
    {
        Shell(at => at.Y is > 0.3f and < 1.2f ? Growth.Shade(0.65f) : (Paint?)null);
        // The function is asked for a paint piece by piece; only a spread above 0.75 gives the
        // lighter shade, which leaves a few bright patches on dark water.
        Stream(-6.6f, 6.6f, 0.12f, () => new(_look.Accent.Shade(_b.Spread(1) > 0.75f ? 0.8f : 0.52f), 0.55f, 0.12f));
        // A walkway of eight planks, each in the middle of its eighth of the length. Their
        // undersides are at 0.12, the figure given to the stream, so they lie on the water. The
        // small shift and turn make them look loose.
        for (var plank = 0; plank < 8; plank++)
            using (_b.At(V(_b.Spread(0.12f), 0.17f, Near + (plank + 0.5f) * Length / 8), V(0, _b.Spread(3))))
                _b.Box(default, V(3.4f, 0.1f, 0.6f), Frame.Shade(1.2f));
        Rubble(Rock.Shade(1.15f));
        Roof(Rock.Shade(1.1f), 1.8f);
        Timbering(Frame, new(Color.Hex(0xb06a3c)));
        HangLantern(V(4.25f, 5, -0.75f));
        EachSide(right =>
        {
            for (var weed = 0; weed < 3; weed++)
                _b.Vine(V(3.7f + weed * 0.75f, 6.15f, -0.75f), _b.Between(0.7f, 1.6f), Growth);
            _b.Lamp(V(4.6f, 0.8f, -2.5f), _look.Accent, 6);
            // On the left only. The point still has a positive x, because EachSide does the
            // mirroring.
            if (!right)
                Outfall(V(5.6f, 4.3f, -3.9f));
        });
        // The barrel is lowered by 0.3 so that it looks half sunk.
        SetPieces(
            at => _b.Barrel(at - V(0, 0.3f), 1.5f),
            Reeds,
            at => Coral(at, Color.Hex(0xff7a80)),
            at => _b.Chain(at, at + V(0, 6.4f), Iron, 0.17f),
            at => Coral(at, Color.Hex(0x70f0d0))
        );
    }

    /// <summary>
    /// Draws a pipe end and the water falling from it to the floor. The water's middle points are
    /// fixed drops of up to 2.7, so the mouth must be higher than that or the stream would dip
    /// below the floor and turn back.
    /// </summary>
    private void Outfall(Vector3 mouth)
    {
        var copper = new Paint(Color.Hex(0xb87444));
        // The radius jumps from 0.36 to 0.47 within 0.01 of height, which makes a sharp flange
        // round the mouth.
        _b.Tube(
            copper,
            7,
            (mouth + V(1.5f, 0.7f), 0.36f),
            (mouth + V(0.3f, 0.6f), 0.36f),
            (mouth + V(0, 0.15f), 0.36f),
            (mouth + V(0, 0.14f), 0.47f),
            (mouth, 0.47f)
        );
        var water = new Paint(_look.Accent.Paler(0.25f), 0.7f, 0.2f);
        // Starts at 0.28, thinner than the flange, so the pipe stays visible around it. The last
        // point sets Y to 0 and so meets the floor whatever the height of the mouth.
        _b.Tube(
            water,
            6,
            1,
            0.12f,
            (mouth, 0.28f),
            (mouth - V(0.1f, 1.3f), 0.24f),
            (mouth - V(0.14f, 2.7f), 0.27f),
            (mouth with { Y = 0 } - V(0.15f, 0), 0.36f)
        );
        // Foam, placed by the same sideways shift of 0.15 as the foot of the water.
        _b.Boulders(mouth with { Y = 0.1f } - V(0.15f, 0), 0.5f, Lit(_look.Accent.Paler(0.75f), 0.7f), 4);
        Glow(mouth - V(0, 3), _look.Accent, 1.6f, 0.6f);
    }

    private void Reeds(Vector3 at)
    {
        for (var reed = 0; reed < 7; reed++)
        {
            var foot = at + V(_b.Spread(0.6f), 0, _b.Spread(0.5f));
            var tip = foot + V(_b.Spread(0.4f), _b.Between(1.5f, 2.6f));
            _b.Spike(foot, tip, 0.08f, Growth.Shade(1.2f), 3);
            // The brown head covers 72 to 90 percent of the way from foot to tip, so it follows
            // the lean of its reed. The reed has tapered by then, and the head looks thicker.
            _b.Rod(Vector3.Lerp(foot, tip, 0.72f), Vector3.Lerp(foot, tip, 0.9f), 0.08f, Wood, 4);
        }
    }

    private void Coral(Vector3 at, Color color)
    {
        // Five branches fan out from one foot. The middle one is the tallest: the tips are at 2.2,
        // then 1.8, then 1.4 at the outer ends.
        for (var branch = -2; branch <= 2; branch++)
            _b.Horn(
                at,
                at + V(branch * 0.45f, 0.6f),
                at + V(branch * 0.42f, 2.2f - MathF.Abs(branch) * 0.4f, _b.Spread(0.4f)),
                0.2f,
                Lit(color, 0.45f),
                0.09f,
                4,
                3
            );
        Glow(at + V(0, 1.1f), color, 1.4f, 0.5f);
    }

    private void Ice()
    {
        // One paint for the walls, roof, pillars, icicles and the first set piece, so a change
        // here shows in all of them.
        var ice = new Paint(_look.Frame, 0.25f, 0.16f);
        // Bare ice shows where the wave passes 0.5, a third of its cycle, and only above 0.3,
        // which leaves the floor alone.
        Shell(
            at => at.Y > 0.3f && MathF.Sin(at.Y * 1.3f - at.Z * 1.1f + at.X) > 0.5f ? ice.Shade(0.8f) : (Paint?)null,
            0.45f
        );
        Rubble(Growth with { Grain = 0.04f });
        Roof(ice, 2.1f);
        EachSide(_ =>
        {
            // The pillar narrows from 1 at the foot to 0.36 at a height of 3 and widens to 1.15 at
            // the roof, as if two icicles had met.
            _b.Tube(
                ice,
                6,
                1,
                0.16f,
                (V(5.3f, -0.1f, FrameZ), 1),
                (V(5.3f, 1.3f, FrameZ), 0.6f),
                (V(5.35f, 3, FrameZ), 0.36f),
                (V(5.2f, 4.7f, FrameZ), 0.55f),
                (V(5, 6.6f, FrameZ), 1.15f)
            );
            _b.Rock(V(5.2f, 0.2f, -0.5f), V(1.2f, 0.6f, 0.9f), Growth with { Grain = 0.04f }, 1, 0.08f);
            _b.Rock(V(2.3f, 6.95f, FrameZ), V(2.9f, 0.7f, 0.7f), Growth.Shade(0.9f), 1, 0.1f);
            // The size is negative so that they hang down. The last two are 1.1 longer, 1.6 to 1.9
            // in all, and frame the opening near the pillars.
            for (var icicle = 0; icicle < 7; icicle++)
                _b.Dripstones(
                    V(0.4f + icicle * 0.62f, 6.6f, -0.55f),
                    -_b.Between(0.5f, 0.8f) - (icicle > 4 ? 1.1f : 0),
                    ice.Glowing(0.45f),
                    1
                );
        });
        HangLantern(V(4.3f, 4.7f, -0.75f));
        GlowingCrystals(V(-4.5f, 0.2f, -0.4f), V(0.2f, 1.7f), _look.Accent);
        SetPieces(
            at => _b.Dripstones(at, 3.2f, ice, 4),
            at => GlowingCrystals(at, V(-0.4f, 2.7f), _look.Accent),
            at => _b.Cart(at, Growth),
            at =>
            {
                // Two tusks, the second 0.9 further back and with a lower tip, so that both can be
                // seen.
                _b.Horn(at + V(0.7f, 0), at + V(-1.3f, 0.8f), at + V(-0.2f, 3), 0.3f, Bone, steps: 6);
                _b.Horn(at + V(1, 0, 0.9f), at + V(-0.8f, 0.8f, 0.9f), at + V(0.4f, 2.8f, 0.9f), 0.3f, Bone, steps: 6);
            },
            at => GlowingCrystals(at, V(-0.2f, 2.4f), Color.Hex(0xb0a0ff), 6)
        );
    }

    private void Fungus()
    {
        Shell(at =>
            at.Y < 1.5f && MathF.Sin(at.X * 2.1f + at.Z * 2.2f) > 0.55f
                ? new Paint(_look.Accent.Shade(0.4f), 0.2f)
                : (Paint?)null
        );
        Rubble(Rock.Shade(1.2f));
        Roof(Rock.Shade(1.15f), 1.4f);
        // The set pieces pick from this list by fixed index, so reordering it recolours them as
        // well as the big mushrooms.
        Color[] caps =
        [
            _look.Growth,
            Color.Hex(0xf08a38),
            Color.Hex(0x8a5cf0),
            Color.Hex(0x38a8e8),
            Color.Hex(0xe8c840),
        ];
        EachSide(right =>
        {
            // The sides are two places apart in a list of five, so they never match: at stage 4
            // the right takes cap 4 and the left cap 1. The stage must not be negative.
            var cap = caps[(_stage + (right ? 0 : 2)) % caps.Length];
            // Stem, cap and glow all hang on this point. The left one is 0.35 higher to break the
            // symmetry.
            var top = V(5.1f, right ? 5.1f : 5.45f, 0);
            _b.Tube(
                Frame,
                7,
                1,
                0.06f,
                (V(5.4f, -0.1f, FrameZ), 0.8f),
                (V(5.5f, 1.2f, FrameZ), 0.5f),
                (V(5.4f, 3.2f, FrameZ), 0.4f),
                (top, 0.45f)
            );
            _b.Lathe(V(5.33f, 3.7f, -0.2f), Frame.Shade(1.1f), 7, (0.75f, 0), (0.42f, 0.45f));
            // Tilts the cap about the top of the stem; the gills, the cap and its spots share the
            // scope so that they stay together.
            using (_b.At(top, V(-14, 0, 10)))
            {
                _b.Lathe(default, new(cap.Paler(0.5f), 0.75f, 0.22f), 14, (0.4f, -0.2f), (1.6f, 0));
                _b.Lathe(default, Lit(cap, 0.3f), 10, (1.65f, 0), (1.72f, 0.22f), (1.3f, 0.8f), (0.5f, 1.2f));
                // Spots are 32 degrees apart, from -30 to 98. Odd ones sit 0.3 higher and 0.2
                // further in, because the cap narrows towards its top.
                for (var spot = 0; spot < 5; spot++)
                    using (_b.At(default, V(0, spot * 32 - 30)))
                        _b.Ball(
                            V(0, 0.35f + spot % 2 * 0.3f, -1.52f + spot % 2 * 0.2f),
                            0.2f,
                            Lit(cap.Paler(0.8f), 0.8f),
                            0
                        );
            }
            Glow(top - V(0.3f, 0.4f, 0.6f), cap, 1.7f, 0.6f);
            // Three shelves climb the wall, each 0.65 higher, 0.5 nearer and 0.12 smaller in
            // radius than the one below.
            for (var shelf = 0; shelf < 3; shelf++)
                _b.Lathe(
                    V(6.6f, 2.6f + shelf * 0.65f, -3.6f + shelf * 0.5f),
                    Lit(_look.Accent, 0.6f),
                    7,
                    (0.3f, -0.2f),
                    (0.85f - shelf * 0.12f, 0),
                    (0.3f, 0.14f)
                );
            // Sizes grow from 0.7 to 1.4 while the last figure goes 20, 8, -4, so no two of the
            // sprouts look alike.
            for (var sprout = 0; sprout < 3; sprout++)
                _b.Mushroom(
                    V(3.9f + sprout * 0.4f, 0, -0.5f - sprout % 2 * 0.3f),
                    0.7f + sprout * 0.35f,
                    Lit(_look.Accent, 0.85f),
                    Frame,
                    20 - sprout * 12
                );
            Glow(V(4.3f, 0.9f, -0.6f), _look.Accent, 1.2f, 0.6f);
        });
        SetPieces(
            at => _b.Mushroom(at, 2.4f, Lit(caps[2], 0.5f), Frame, 8, 4),
            at => _b.Boulders(at + V(0, 0.3f), 0.9f, Lit(caps[4], 0.45f), 4),
            at => Coral(at, caps[1]),
            at => _b.Mushroom(at, 2.8f, Lit(caps[0], 0.5f), Frame, -4, 4),
            at => Coral(at, _look.Accent)
        );
    }
}

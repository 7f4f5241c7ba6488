/*
 * Builds the scenery of five biomes: Halls, Crystal, Lava, Bones and Vault. Each biome method lays
 * the rock or masonry first, dresses the two sides through EachSide, and ends by giving SetPieces
 * five builders that each draw one prop at the point they receive. Everything is drawn through the
 * shared mesh builder _b, with light shafts and halos going to _haze, and coloured from _look.
 * _stage varies Crystal and Lava from one stage to the next. Carpet and Guardian serve both Halls
 * and Vault.
 */
using static Vantorel.Deepward.Palette;

namespace Vantorel.Deepward;

// The five lower biomes.
internal sealed partial class Cave
{
    private void Halls()
    {
        var trim = new Paint(_look.Accent, 0.15f);
        Masonry(Rock, new(_look.Floor), new Paint(_look.Floor).Shade(0.82f));
        Carpet(Growth.Shade(0.8f), trim);
        _b.Box(V(0, 6.55f, FrameZ), V(12.4f, 0.8f, 1), Frame.Shade(0.9f), 0.1f);
        // The points are given with positive x and serve for both sides. The heights are stacked:
        // plinth to 0.8, shaft to 5.27, capital from 5.25 to 5.65, bracket to 6.15, where the
        // beam's underside lies. Changing one part means moving those above it.
        EachSide(_ =>
        {
            _b.Box(V(FrameX, 0.4f, FrameZ), V(1.4f, 0.8f, 1.3f), Frame.Shade(0.9f), 0.12f);
            // Centres are one block height (1.12) apart, so the four blocks touch and fill 0.79 to
            // 5.27. The small spread in x and shade keeps them from looking like one pillar.
            for (var block = 0; block < 4; block++)
                _b.Box(
                    V(FrameX + _b.Spread(0.03f), 1.35f + block * 1.12f, FrameZ),
                    V(0.95f, 1.12f, 0.9f),
                    Frame.Shade(_b.Between(0.9f, 1.05f)),
                    0.08f
                );
            _b.Box(V(FrameX - 0.1f, 5.45f, FrameZ), V(1.35f, 0.4f, 1.05f), Frame);
            _b.Box(V(FrameX - 0.4f, 5.9f, FrameZ), V(2.1f, 0.5f, 1.1f), Frame.Shade(0.95f));
            // A band 1.05 wide round a shaft of 0.95, so that it stands out from the stone just
            // under the capital.
            _b.Box(V(FrameX, 5.18f, FrameZ), V(1.05f, 0.14f, 1), trim);
            _b.Rune(V(FrameX, 2.45f, -0.77f), 0.65f, trim.Glowing(0.6f));
            // The bracket ends at the brazier's x and z; move the two together.
            _b.Rod(V(4.7f, 3.4f, -0.5f), V(4.25f, 3.55f, -0.7f), 0.07f, DarkIron, 4);
            Brazier(V(4.25f, 4.15f, -0.7f), DarkIron);
            // The turn applies to the banner alone; the boulders after it are placed in the side's
            // own space again.
            using (_b.At(V(6.1f, 5.6f, -3), V(0, 50)))
                _b.Banner(default, 1.3f, 2.6f, Growth.Glowing(0.15f), trim);
            _b.Boulders(V(4.1f, 0, 0.4f), 0.4f, Frame.Shade(0.8f));
        });
        SetPieces(
            at => Guardian(at, Frame, trim),
            at => _b.Urn(at, 2, new(Color.Hex(0xb86840)), trim),
            at => Guardian(at, Frame.Shade(0.8f), trim),
            at => _b.Hoard(at, 1.1f, _look.Growth),
            at => _b.Barrel(at, 1.7f)
        );
    }

    private void Carpet(Paint cloth, Paint hem)
    {
        // Four strips laid end to end: the far edge of one is the near edge of the next, and the
        // last ends at Near + Length.
        for (var i = 0; i < 4; i++)
        {
            var (near, far) = (Near + i * Length / 4, Near + (i + 1) * Length / 4);
            // Only the right half is given, cloth to 1.4 and hem to 1.6, so the mirrored whole is
            // 3.2 wide. Both lie at 0.03, just clear of the zero level on which the props stand.
            _b.BothSides(() =>
            {
                _b.Quad(
                    V(0, 0.03f, near),
                    V(0, 0.03f, far),
                    V(1.4f, 0.03f, far),
                    V(1.4f, 0.03f, near),
                    cloth with
                    {
                        Grain = 0.02f,
                    }
                );
                // Its corners run in the same order as those of the cloth, so that both face the
                // same way.
                _b.Quad(V(1.4f, 0.03f, near), V(1.4f, 0.03f, far), V(1.6f, 0.03f, far), V(1.6f, 0.03f, near), hem);
            });
        }
    }

    /// <summary>The statue of a bearded king of old, leaning on his hammer.</summary>
    private void Guardian(Vector3 at, Paint stone, Paint trim)
    {
        // Moves and turns what follows until the method ends, so the numbers below are measured
        // from the statue's foot.
        using var _ = _b.At(at, V(0, 25));
        _b.Box(V(0, 0.25f), V(1.5f, 0.6f, 1.3f), stone.Shade(0.85f));
        // Pairs of radius and height. The robe starts at 0.5, a little inside the plinth, whose
        // top is at 0.55, so no gap shows.
        _b.Lathe(default, stone, 6, (0.62f, 0.5f), (0.5f, 1.3f), (0.72f, 2.1f), (0.3f, 2.35f));
        _b.Ball(V(0, 2.6f), 0.38f, stone, 0);
        _b.Lathe(default, trim, 6, (0.42f, 2.72f), (0.3f, 3), (0, 3.25f));
        _b.Spike(V(0, 2.48f, -0.25f), V(0, 1.55f, -0.62f), 0.36f, stone.Shade(1.15f), 4);
        // Each arm bends from the shoulder to a hand at x = 0.1, z = -0.7. Mirrored, the hands
        // close round the top of the hammer's shaft at z = -0.72.
        _b.BothSides(() =>
            _b.Horn(V(0.65f, 2.05f), V(0.9f, 1.4f, -0.3f), V(0.1f, 1.45f, -0.7f), 0.24f, stone, 0.15f, 4, 2)
        );
        _b.Rod(V(0, 0.8f, -0.72f), V(0, 1.6f, -0.72f), 0.07f, trim, 4);
        // The hammer's head reaches from 0.55 to 0.95, so it rests on the plinth.
        _b.Box(V(0, 0.75f, -0.72f), V(0.75f, 0.4f, 0.36f), trim);
    }

    private void Crystal()
    {
        Shell(roughness: 0.5f);
        Rubble(Rock.Shade(1.25f));
        // The length of this list sets both the wrap of the colour choice and the number of set
        // pieces.
        Color[] hues = [_look.Frame, _look.Accent, _look.Growth, Color.Hex(0x60f0b0), Color.Hex(0xffc060)];
        EachSide(right =>
        {
            // The sides swap colours: at stage 3 the right has hue 3 as main and hue 4 as other,
            // the left the reverse. At stage 4 the neighbour wraps to hue 0. A negative stage
            // would give a negative index and throw.
            var (main, other) = (
                hues[(_stage + (right ? 0 : 1)) % hues.Length],
                hues[(_stage + (right ? 1 : 0)) % hues.Length]
            );
            _b.Crystal(V(5.8f, -0.3f, FrameZ), V(4.9f, 5.3f, FrameZ), 0.62f, Lit(main, 0.4f), 6);
            _b.Crystal(V(5.7f, -0.2f, -0.8f), V(5.75f, 3.1f, -1.1f), 0.42f, Lit(main.Paler(0.2f), 0.45f));
            _b.Crystal(V(5.2f, -0.2f, -0.6f), V(4.1f, 1.9f, -0.7f), 0.34f, Lit(main.Paler(0.3f), 0.5f));
            Glow(V(5.1f, 2.8f, -0.6f), main, 2.1f, 0.55f);
            GlowingCrystals(V(4.9f, 7, -0.1f), V(-0.9f, -1.6f, -0.2f), other);
            _b.CrystalCluster(V(1.8f, 7.8f, -3.6f), V(-0.1f, -1.3f), Lit(main, 0.6f), 4);
            _b.CrystalCluster(V(6.8f, 3.8f, -3), V(-1.3f, 0.4f), Lit(other, 0.6f), 4);
            // The depth differs by side, so that the two clusters don't look like mirror images.
            _b.CrystalCluster(V(2.9f, 0, right ? -2.4f : -0.5f), V(0, 0.5f), Lit(other, 0.7f), 3);
        });
        // One prop for each hue, from the last to the first. Each lambda keeps its own hue, and
        // the cast gives the lambda the type SetPieces expects.
        SetPieces([
            .. hues.Reverse().Select(hue => (Action<Vector3>)(at => GlowingCrystals(at, V(-0.3f, 2.4f), hue, 6))),
        ]);
    }

    private void Lava()
    {
        Shell(roughness: 0.42f);
        Roof(Growth.Shade(1.5f), 1.8f);
        EachSide(right =>
        {
            // Cubing pulls the blend towards the accent: a draw of 0.5 becomes 0.125 and 0.8 about
            // 0.51, so bright flame colour stays rare.
            Stream(3.3f, 6.2f, 0.16f, () => Lit(Color.Lerp(_look.Accent, _look.Flame, MathF.Pow(_b.Between(0, 1), 3))));
            // Six stones at x = 3.2 line the inner edge of the stream, which begins at 3.3.
            for (var stone = 0; stone < 6; stone++)
                _b.Rock(V(3.2f, 0.05f, Near + stone * 0.95f), V(0.4f, 0.26f, 0.6f), Rock);
            _b.Lamp(V(4.5f, 0.9f, -1.3f), _look.Accent.Shade(2.2f), 7);
            _haze.Halo(V(4.6f, 0.6f, -1.2f), new Vector2(2.2f, 1.4f), _look.Accent.Shade(0.35f));
            ReadOnlySpan<(float X, float Z, float Top)> columns =
            [
                (5.3f, -0.2f, 7),
                (5.9f, -0.7f, 4.4f),
                (4.75f, 0.1f, 2.3f),
                (5.2f, -0.9f, 1.4f),
            ];
            // Six-sided columns, straight until 0.1 below the top and then drawn in to 0.38 for a
            // bevelled edge. The shortest top, 1.4, leaves ample room for that.
            foreach (var (x, z, top) in columns)
                _b.Lathe(
                    V(x, 0, z),
                    Frame.Shade(1.25f),
                    6,
                    (0.48f, 0),
                    (0.48f, top / 2),
                    (0.48f, top - 0.1f),
                    (0.38f, top)
                );
            // Hanging columns at x = 0.4, 1.2 and so on to 4.4. The squared term lowers their ends
            // from about 6.44 near the middle to 5.58 at the side, before the spread, which makes
            // an arch.
            for (var x = 0.4f; x < 5; x += 0.8f)
                _b.Lathe(
                    V(x, 0, FrameZ),
                    Frame.Shade(1.25f),
                    6,
                    (0.46f, 6.45f - x * x * 0.045f + _b.Spread(0.15f)),
                    (0.46f, 8)
                );
            // A glowing crack; its thickness is 0 at both ends so that it fades into the column.
            _b.Tube(
                Lit(_look.Accent),
                3,
                (V(5.25f, 5.6f, -0.62f), 0),
                (V(5.1f, 4.9f, -0.62f), 0.06f),
                (V(5.3f, 4.2f, -0.62f), 0.08f),
                (V(5.12f, 3.4f, -0.62f), 0.06f),
                (V(5.25f, 2.5f, -0.62f), 0)
            );
            // One fall per stage: on the right when the stage is even, on the left when it is odd.
            if (right == (_stage % 2 == 0))
                LavaFall(V(6.1f, 5.6f, -2.9f));
        });
        SetPieces(
            at => _b.Dripstones(at, 2.8f, Growth.Shade(1.6f), 4),
            at => GlowingCrystals(at, V(-0.3f, 2.2f), Color.Hex(0xff4038)),
            at => _b.Chain(at, at + V(0, 6.4f), DarkIron, 0.2f),
            at =>
            {
                // The cone is 1.5 high and the flame starts at 1.4, so its root is hidden inside
                // the rim.
                _b.Lathe(at, Rock, 7, (1.1f, 0), (0.45f, 1.5f));
                _b.Flame(at + V(0, 1.4f), 1.4f, _look.Flame);
                Glow(at + V(0, 2), _look.Flame, 1.5f);
            },
            at => _b.CrystalCluster(at, V(-0.3f, 2.8f), Growth.Shade(1.4f), 6)
        );
    }

    /// <summary>
    /// The points are fixed drops from the lip, the last one 5.6 below it. The caller's lip is at
    /// 5.6, so the melt ends exactly at 0; another height would leave it hanging or sunk.
    /// </summary>
    private void LavaFall(Vector3 lip)
    {
        _b.Rock(lip + V(0.2f, 0.2f), V(0.9f, 0.5f, 0.9f), Rock);
        var melt = new Paint(Color.Lerp(_look.Accent, _look.Flame, 0.35f), 1, 0.18f);
        _b.Tube(
            melt,
            6,
            1,
            0.15f,
            (lip, 0.3f),
            (lip - V(0.4f, 0.8f), 0.34f),
            (lip - V(0.5f, 2.4f), 0.28f),
            (lip - V(0.5f, 4.2f), 0.36f),
            (lip - V(0.5f, 5.6f), 0.6f)
        );
        Glow(lip - V(0.6f, 2.5f), _look.Accent, 2.1f, 0.9f);
    }

    private void Bones()
    {
        Shell();
        Rubble(Rock.Shade(1.1f));
        for (var vertebra = 0; vertebra < 6; vertebra++)
            _b.Rock(V(0, 7, Near + 0.6f + vertebra * 0.95f), V(0.7f, 0.5f, 0.45f), Frame, 0, 0.08f);
        EachSide(_ =>
        {
            // Three pairs of ribs, at the frame and at one and two thirds of the length behind it.
            foreach (var z in (ReadOnlySpan<float>)[FrameZ, FrameZ - Length / 3, FrameZ - Length * 2 / 3])
            {
                // The exact comparison holds because the first entry is FrameZ itself. The other
                // ribs are pushed 0.7 outwards and shaded to 0.86, which keeps them clear of the
                // front arch.
                var flare = z == FrameZ ? 0 : 0.7f;
                _b.Tube(
                    Frame.Shade(1 - flare * 0.2f),
                    5,
                    (V(0.3f, 6.9f, z), 0.3f),
                    (V(2.6f, 6.6f + flare * 0.5f, z), 0.34f),
                    (V(4.4f + flare, 5.6f, z), 0.4f),
                    (V(5.3f + flare, 3.9f, z), 0.4f),
                    (V(5.35f + flare, 2, z), 0.3f),
                    (V(4.7f + flare, 0, z), 0.12f)
                );
            }
            // Chain, skull and glow share x = 4.25, so the skull hangs straight below the chain.
            _b.Chain(V(4.25f, 5.6f, -0.6f), V(4.25f, 4.85f, -0.6f), DarkIron, 0.07f);
            _b.Skull(V(4.25f, 4.15f, -0.6f), 0.75f, Frame, Lit(_look.Accent));
            Glow(V(4.25f, 4.5f, -0.7f), _look.Accent, 1.2f, 0.7f);
            for (var bone = 0; bone < 3; bone++)
            {
                var at = V(_b.Between(2, 4.5f), 0.1f, _b.Between(-4, -0.4f));
                _b.LongBone(at, at + V(_b.Between(0.5f, 1), 0.05f, _b.Spread(0.6f)), 0.06f, Frame);
            }
            // The remainder sets the middle candle 0.2 further forward, so that the three don't
            // stand in a row.
            for (var candle = 0; candle < 3; candle++)
                _b.Candle(V(4 + candle * 0.27f, 0, -0.5f - candle % 2 * 0.2f), _b.Between(0.5f, 1.1f), _look.Flame);
            Glow(V(4.25f, 1.1f, -0.5f), _look.Flame, 0.9f, 0.6f);
        });
        SetPieces(
            at => _b.Skull(at, 1.7f, Frame, Lit(_look.Accent)),
            at =>
            {
                _b.Plate(
                    at,
                    0.35f,
                    0,
                    Rock.Shade(1.5f),
                    (-0.65f, 0),
                    (-0.65f, 1.8f),
                    (0, 2.4f),
                    (0.65f, 1.8f),
                    (0.65f, 0)
                );
                _b.Rune(at + V(0, 1.3f, -0.2f), 0.9f, Lit(_look.Accent));
            },
            at => _b.Urn(at, 1.9f, Growth, Frame),
            at =>
            {
                _b.Rod(at, at + V(-0.2f, 2.4f), 0.08f, DarkWood, 4);
                _b.Skull(at + V(-0.2f, 2.2f), 0.9f, Frame, Ink);
            },
            at => _b.Dripstones(at, 2.6f, Frame, 4)
        );
    }

    private void Vault()
    {
        Masonry(Rock.Glowing(0.15f), new(_look.Floor, Grain: 0.03f), Growth.Shade(0.8f));
        Carpet(Growth, Gold);
        _b.Box(V(0, 6.6f, FrameZ), V(12.4f, 0.7f, 1), Frame.Shade(0.9f), 0.08f);
        // A little deeper than the beam, 1.06 against 1, so the gold shows as a raised strip along
        // its lower edge.
        _b.Box(V(0, 6.22f, FrameZ), V(12.4f, 0.14f, 1.06f), Gold);
        EachSide(_ =>
        {
            // The parts of the column stack up from this point: base to 0.5, gold ring to 0.85,
            // shaft to 5.3, gold capital from 5.2 to 5.85, slab to 6.15, where the gold strip of
            // the beam begins.
            var foot = V(FrameX, 0, FrameZ);
            _b.Box(foot + V(0, 0.25f), V(1.5f, 0.5f, 1.4f), Frame, 0.06f);
            _b.Lathe(foot, Gold, 10, (0.68f, 0.5f), (0.66f, 0.7f), (0.52f, 0.85f));
            _b.Lathe(foot, Frame with { Grain = 0.1f }, 12, (0.5f, 0.85f), (0.48f, 3), (0.42f, 5.3f));
            _b.Lathe(foot, Gold, 10, (0.46f, 5.2f), (0.52f, 5.5f), (0.82f, 5.85f));
            _b.Box(foot + V(0, 6), V(1.6f, 0.3f, 1.3f), Frame);
            _b.Star(V(4.1f, 4.6f, -0.6f), 0.5f, 0.4f, 4, Lit(_look.Flame));
            _b.Hoop(V(4.1f, 4.6f, -0.55f), 0.38f, 0.04f, Gold);
            Glow(V(4.1f, 4.6f, -0.5f), _look.Accent, 1.4f, 0.9f);
            _b.Hoard(V(4.2f, 0, 0.2f), 0.65f, Color.Hex(0xff4860));
            // Studs in the side walls: small enough to be flat.
            for (var star = 0; star < 6; star++)
                using (_b.At(V(6.45f, _b.Between(2.2f, 5.2f), Near + (star + 0.2f) * Length / 6), V(0, 65)))
                    _b.Star(default, _b.Between(0.12f, 0.26f), 0.35f, 4, Lit(_look.Flame), bevel: 0);
            _haze.Shaft(V(5.2f, 7, -4), V(4.8f, 0, -4), 2.4f, _look.Accent.Shade(0.2f));
        });
        // The two statues swap their paints: stone with gold trim, then gold with stone trim.
        SetPieces(
            at => _b.Urn(at, 2.1f, Growth, Gold),
            at => _b.Hoard(at, 1.3f, Color.Hex(0x48e0a0)),
            at => Guardian(at, Frame, Gold),
            at => GlowingCrystals(at, V(0, 2.6f), _look.Accent),
            at => Guardian(at, Gold, Frame)
        );
    }
}

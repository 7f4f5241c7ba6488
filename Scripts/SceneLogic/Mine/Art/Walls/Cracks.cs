/*
 * Draws crack masks in three sizes once, when the class is first used, and keeps them in shared
 * lists. Family makes the variants of one size, Draw sends arms out from the centre of a square
 * texture, and its local functions walk each arm and stamp round dots along it.
 */
namespace Vantorel.Deepward;

/// <summary>The marks that a pickaxe leaves, as masks: a pixel is either part of the crack or wholly clear.</summary>
public static class Cracks
{
    /// <summary>The surface of a wall before the first blow. All walls share it, so paint only on a copy.</summary>
    public static readonly Texture Unbroken = Texture.Filled(512, 448, Color.White);

    public static readonly IReadOnlyList<Texture> Outer = Family(side: 56, arms: 3, width: 1.2f);
    public static readonly IReadOnlyList<Texture> Inner = Family(side: 88, arms: 4, width: 1.6f);
    public static readonly IReadOnlyList<Texture> Critical = Family(side: 140, arms: 6, width: 2.2f);

    /// <summary>
    /// The seed is the side plus the variant, so the four pictures of a size differ from each other
    /// but come out the same in each run.
    /// </summary>
    private static Texture[] Family(int side, int arms, float width) =>
        [.. Enumerable.Range(0, 4).Select(variant => Draw(side, arms, width, new Rng(side + variant)))];

    private static Texture Draw(int side, int arms, float width, Rng rng)
    {
        var mask = new Texture(side, side);
        var turn = rng.Range(0, MathF.Tau);
        for (var arm = 0; arm < arms; arm++)
            Run(
                new(side / 2f),
                turn + MathF.Tau * arm / arms + rng.Range(-0.4f, 0.4f),
                side * rng.Range(0.3f, 0.46f),
                width
            );
        return mask;

        void Run(Vector2 at, float heading, float length, float radius)
        {
            var angle = heading;
            // One step is one pixel, and the arm bends at the end of each leg: with side 56 a leg
            // is 6 steps. A side below 9 would make the leg 0 and the remainder would throw.
            for (var (step, leg) = (0, side / 9); step < length; step++)
            {
                var left = 1 - step / length;
                if (step % leg == leg - 1)
                {
                    // Bends are taken from the first heading, not the last angle, so an arm
                    // zigzags without curling back.
                    angle = heading + rng.Range(-0.7f, 0.7f);
                    // Only a main arm has the full width; a twig starts at 0.6 of it, fails this
                    // test and ends the recursion.
                    if (radius == width && rng.Value < 0.35f)
                        Run(at, heading * 2 - angle + 0.5f, length * left * 0.6f, radius * 0.6f);
                }
                at += new Vector2(MathF.Cos(angle), MathF.Sin(angle));
                Dab(at, 0.55f + radius * left * 0.8f);
            }
        }

        void Dab(Vector2 at, float radius)
        {
            for (var y = Math.Max(0, (int)(at.Y - radius)); y <= at.Y + radius && y < side; y++)
            for (var x = Math.Max(0, (int)(at.X - radius)); x <= at.X + radius && x < side; x++)
                if (Vector2.Distance(at, new(x, y)) <= radius)
                    mask.Pixels[y * side + x] = Color.White.Pack();
        }
    }
}

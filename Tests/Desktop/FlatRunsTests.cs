/*
 * Checks how FlatRuns groups quads of the same texture and clip into runs without changing what is
 * seen where quads overlap. Arrange fills Order, a list of quad indices, and Runs, which marks
 * stretches of that list by first index and count. Small fixed cases pin down the exact grouping,
 * and a random test checks the rules that any grouping has to keep.
 */
using Vantorel.Desktop;

namespace Vantorel.Tests;

public sealed class FlatRunsTests
{
    /// <summary>
    /// Both textures look the same, so what keeps their quads apart is which texture they use, not
    /// its content.
    /// </summary>
    private static readonly Texture Ink = Texture.Filled(4, 4, Color.White);
    private static readonly Texture Paper = Texture.Filled(4, 4, Color.White);
    private static readonly Rect Screen = new(0, 0, 400, 300);

    /// <summary>
    /// Quad 2 can join quad 0 only by being drawn before quad 1, which is harmless if the two don't
    /// touch. At x = 110 it shares just an edge with quad 1, which spans 100 to 110, and that
    /// already keeps it back. Over its own kind it may join, as it still comes after quad 0.
    /// </summary>
    [Theory]
    [InlineData("apart", 200, 0, "0 2 | 1")]
    [InlineData("over the other kind", 105, 0, "0 | 1 | 2")]
    [InlineData("touching the other kind", 110, 0, "0 | 1 | 2")]
    [InlineData("over its own kind", 5, 5, "0 2 | 1")]
    public void AQuadJoinsAnEarlierRunOfItsKindOnlyPastWhatItDoesNotTouch(string where, float x, float y, string runs)
    {
        FlatQuad[] quads =
        [
            Quad(Ink, new(0, 0, 10, 10)),
            Quad(Paper, new(100, 0, 10, 10)),
            Quad(Ink, new(x, y, 10, 10)),
        ];

        Assert.True(runs == Arranged(quads), where);
    }

    /// <summary>
    /// Placed as in the "apart" case, where quad 2 would join quad 0. The clip contains the whole
    /// quad and cuts nothing off, yet its being different is enough to need another run.
    /// </summary>
    [Fact]
    public void QuadsUnderAnotherClipStayInARunOfTheirOwn()
    {
        FlatQuad[] quads =
        [
            Quad(Ink, new(0, 0, 10, 10)),
            Quad(Paper, new(100, 0, 10, 10)),
            Quad(Ink, new(200, 0, 10, 10)) with
            {
                Clip = new(150, 0, 100, 100),
            },
        ];

        Assert.Equal("0 | 1 | 2", Arranged(quads));
    }

    [Fact]
    public void EveryQuadIsDrawnOnceAndWhatOverlapsKeepsItsOrder()
    {
        // The fixed seed repeats the same layouts on each run. One FlatRuns serves all 200 frames,
        // so anything left over from an earlier frame would show up.
        var dice = new Random(7);
        var runs = new FlatRuns();
        for (var frame = 0; frame < 200; frame++)
        {
            var quads = Enumerable
                .Range(0, dice.Next(1, 120))
                .Select(_ =>
                    Quad(
                        dice.Next(3) == 0 ? Paper : Ink,
                        new(dice.Next(380), dice.Next(280), dice.Next(1, 60), dice.Next(1, 40))
                    ) with
                    {
                        Clip = dice.Next(4) == 0 ? new(0, 0, 200, 300) : Screen,
                    }
                )
                .ToArray();

            runs.Arrange(quads);

            var order = runs.Order.ToArray();
            // Sorted, the order must give each index exactly once: no quad lost and none drawn
            // twice.
            Assert.Equal(Enumerable.Range(0, quads.Length), order.Order());
            // The inverse of order: place[q] is the position at which quad q is drawn.
            var place = new int[quads.Length];
            for (var i = 0; i < order.Length; i++)
                place[order[i]] = i;
            for (var a = 0; a < quads.Length; a++)
            for (var b = a + 1; b < quads.Length; b++)
            {
                // The half-pixel margin makes near neighbours count as overlapping too, and those
                // must keep their order.
                if (Area(quads[a]).Inflate(0.5f).Overlaps(Area(quads[b])))
                    Assert.True(place[a] < place[b], $"Quad {b} went before quad {a}, over it");
            }
            foreach (var (first, count) in runs.Runs)
            {
                var kinds = order.Skip(first).Take(count).Select(q => (quads[q].Texture, quads[q].Clip));
                Assert.Single(kinds.Distinct());
            }
        }
    }

    /// <summary>
    /// Only the part inside the clip is drawn, so quads that meet outside it may change places.
    /// </summary>
    private static Rect Area(in FlatQuad quad) => quad.Bounds.Intersect(quad.Clip);

    /// <summary>
    /// Writes the runs as text, with spaces within a run and bars between runs: "0 2 | 1" draws
    /// quads 0 and 2 together, then quad 1.
    /// </summary>
    private static string Arranged(FlatQuad[] quads)
    {
        var runs = new FlatRuns();
        runs.Arrange(quads);
        var order = runs.Order.ToArray();
        return string.Join(
            " | ",
            runs.Runs.ToArray().Select(run => string.Join(" ", order.Skip(run.First).Take(run.Count)))
        );
    }

    /// <summary>
    /// The corners go round the area from Min, with Top as the edge at the greater y. The clip is
    /// the whole screen unless a test replaces it.
    /// </summary>
    private static FlatQuad Quad(Texture texture, Rect area) =>
        new(
            texture,
            Screen,
            new(area.Min, Vector2.Zero, uint.MaxValue),
            new(new(area.Right, area.Y), Vector2.UnitX, uint.MaxValue),
            new(area.Max, Vector2.One, uint.MaxValue),
            new(new(area.X, area.Top), Vector2.UnitY, uint.MaxValue)
        );
}

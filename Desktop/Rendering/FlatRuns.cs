using System.Runtime.InteropServices;

namespace Vantorel.Desktop;

/// <summary>
/// Gathers a frame's flat quads into runs that share a texture and a clip, each drawn in one call. A quad joins an
/// earlier run of its kind when it overlaps nothing drawn since that run: blending in another order changes only
/// pixels that two quads share, so the frame comes out the same in fewer calls.
/// </summary>
public sealed class FlatRuns
{
    // How far back a quad looks for a run to join, and how many quads of a run it looks at one by one: the interface
    // comes in a few kinds at a time, and a frame must not cost the square of its quads.
    private const int RunsLookedBack = 24;
    private const int QuadsLookedAt = 64;

    private readonly List<Run> _runs = [];
    private readonly List<int> _order = [];
    private readonly List<(int First, int Count)> _spans = [];
    private int[] _next = [];

    /// <summary>The quads' places in the list given, run after run.</summary>
    public ReadOnlySpan<int> Order => CollectionsMarshal.AsSpan(_order);

    /// <summary>Where each run starts in <see cref="Order"/>, and how many quads it holds.</summary>
    public ReadOnlySpan<(int First, int Count)> Runs => CollectionsMarshal.AsSpan(_spans);

    public void Arrange(ReadOnlySpan<FlatQuad> quads)
    {
        _runs.Clear();
        _order.Clear();
        _spans.Clear();
        if (_next.Length < quads.Length)
            _next = new int[quads.Length * 2];

        for (var i = 0; i < quads.Length; i++)
        {
            var area = Reach(quads[i]);
            var joined = -1;
            for (var r = _runs.Count - 1; r >= Math.Max(0, _runs.Count - RunsLookedBack); r--)
            {
                var run = _runs[r];
                if (run.Texture == quads[i].Texture && run.Clip == quads[i].Clip)
                {
                    joined = r;
                    break;
                }
                if (Meets(run, area, quads))
                    break;
            }
            _next[i] = -1;
            if (joined < 0)
            {
                _runs.Add(new Run(quads[i].Texture, quads[i].Clip, area, i, i, 1));
                continue;
            }
            var into = _runs[joined];
            _next[into.Last] = i;
            _runs[joined] = into with { Area = into.Area.Union(area), Last = i, Count = into.Count + 1 };
        }

        foreach (var run in _runs)
        {
            _spans.Add((_order.Count, run.Count));
            for (var quad = run.First; quad >= 0; quad = _next[quad])
                _order.Add(quad);
        }
    }

    // Where a quad may colour pixels, with half a pixel to spare.
    private static Rect Reach(in FlatQuad quad) => quad.Bounds.Intersect(quad.Clip).Inflate(0.5f);

    private bool Meets(in Run run, Rect area, ReadOnlySpan<FlatQuad> quads)
    {
        if (!run.Area.Overlaps(area))
            return false;
        if (run.Count > QuadsLookedAt)
            return true;
        for (var quad = run.First; quad >= 0; quad = _next[quad])
        {
            if (Reach(quads[quad]).Overlaps(area))
                return true;
        }
        return false;
    }

    private readonly record struct Run(Texture? Texture, Rect Clip, Rect Area, int First, int Last, int Count);
}

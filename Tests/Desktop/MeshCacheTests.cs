/*
 * Checks when MeshCache frees the copies it made of meshes: after the mesh has been garbage
 * collected, or after too many sweeps without being drawn. A counter stands in for the upload and
 * a list for the release, so no graphics device is needed. CopyOf counts as drawing a mesh, and
 * Sweep as the end of a frame.
 */
using System.Runtime.CompilerServices;
using Vantorel.Desktop;

namespace Vantorel.Tests;

public sealed class MeshCacheTests
{
    private readonly List<uint> _freed = [];
    private uint _uploads;

    // Every mine load builds its meshes anew; the copies of the last scene's must go once the scene has.
    [Fact]
    public void FreesTheCopiesOfMeshesThatNobodyHoldsAnyLonger()
    {
        using var cache = NewCache();
        var kept = Triangle();
        var keptCopy = cache.CopyOf(kept);
        var dropped = DrawOnce(cache, scenes: 50);

        GC.Collect();
        GC.WaitForPendingFinalizers();
        cache.Sweep();

        // The kept mesh took handle 1, the dropped ones 2 to 51. Both sides are sorted because the
        // order of freeing does not matter.
        Assert.Equal(dropped.Order(), _freed.Order());
        Assert.Equal(keptCopy, cache.CopyOf(kept));
        GC.KeepAlive(kept);
    }

    [Fact]
    public void AHeldMeshKeepsItsCopyWhileItIsDrawnAndLosesItWhenLongUndrawn()
    {
        using var cache = NewCache();
        var (drawn, idle) = (Triangle(), Triangle());
        var idleCopy = cache.CopyOf(idle);
        // One sweep more than FramesKept, so the idle mesh, last asked for before the loop, passes
        // the limit.
        for (var frame = 0; frame <= MeshCache.FramesKept; frame++)
        {
            cache.CopyOf(drawn);
            cache.Sweep();
        }

        Assert.Equal([idleCopy.VertexArray], _freed);
        Assert.NotEqual(idleCopy, cache.CopyOf(idle));
        // The idle mesh, the drawn one, and the idle one again after its copy was freed.
        Assert.Equal(3u, _uploads);
    }

    private MeshCache NewCache() => new(_ => new MeshCopy(++_uploads, _uploads), copy => _freed.Add(copy.VertexArray));

    private static Mesh Triangle() =>
        new([default, new() { Position = Vector3.UnitX }, new() { Position = Vector3.UnitY }]);

    // Apart, so that no reference to the meshes outlives it.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<uint> DrawOnce(MeshCache cache, int scenes)
    {
        var copies = new List<uint>();
        for (var i = 0; i < scenes; i++)
        {
            copies.Add(cache.CopyOf(Triangle()).VertexArray);
            cache.Sweep();
        }
        return copies;
    }
}

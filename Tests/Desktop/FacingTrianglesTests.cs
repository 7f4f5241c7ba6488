/*
 * Checks that FacingTriangles picks the corners of those triangles of a mesh that face the eye and
 * may lie in view. One test compares the list with a plain calculation from the normals, using a
 * view that cuts nothing off. The other uses a real perspective and compares with the same mesh
 * listed under that wide view, so that only the cutting by view differs.
 */
using Vantorel.Desktop;

namespace Vantorel.Tests;

public sealed class FacingTrianglesTests
{
    private static readonly Color Grey = Color.Hex(0x808080);

    // A view so wide that everything lies in it.
    private static readonly Matrix4x4 Everything = Matrix4x4.CreateScale(1e-3f);

    // Straight on, from above and to the right, from behind, and from inside; the mesh as it is and mirrored.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ListsEveryTriangleTurnedTowardsTheEyeAndNoOther(bool mirrored)
    {
        var builder = new MeshBuilder();
        builder.Box(default, Vector3.One, Grey);
        builder.Rock(new(0, 0.9f, 0), 0.4f, Grey);
        var mesh = builder.Build();
        // Vectors are rows here, so the mesh is mirrored first and then moved to z = 5. Mirroring
        // reverses the winding of the triangles, so a choice made by winding alone would pick the
        // wrong side.
        var world = Matrix4x4.CreateScale(mirrored ? -1 : 1, 1, 1) * Matrix4x4.CreateTranslation(0, 0, 5);
        var corners = mesh.Vertices.ToArray();
        using var facing = new FacingTriangles();

        foreach (var eye in (Vector3[])[new(0, 0, 0), new(3, 3, 0), new(1, -2, 9), new(0, 0, 5)])
        {
            facing.Clear();
            var (first, count) = facing.Add(mesh, world, eye, Everything);

            // Three vertices in a row form a triangle, and the normal of the first stands for the
            // whole. A triangle faces the eye if that normal and the direction to the eye point
            // the same way, a dot product above 0.
            var turned = Enumerable
                .Range(0, corners.Length / 3)
                .Where(triangle =>
                {
                    var corner = corners[3 * triangle];
                    var outwards = Vector3.TransformNormal(corner.Normal, world);
                    return Vector3.Dot(outwards, eye - Vector3.Transform(corner.Position, world)) > 0;
                });
            Assert.Equal((0, facing.Corners.Length), (first, count));
            // The order counts as well: triangles in mesh order, with their corners in sequence.
            Assert.Equal(
                turned.SelectMany(t => (int[])[3 * t, 3 * t + 1, 3 * t + 2]),
                facing.Corners.ToArray().Select(c => (int)c)
            );
        }
    }

    [Fact]
    public void LeavesOutOnlyTrianglesWhollyOutOfSight()
    {
        // A row of rocks across the view, from far beyond its left edge to far beyond its right, and one behind.
        var builder = new MeshBuilder();
        for (var x = -20; x <= 20; x += 2)
            builder.Rock(new(x, 0, -10), 0.8f, Grey);
        builder.Rock(new(0, 0, 10), 0.8f, Grey);
        var mesh = builder.Build();
        // The field of view is 60 degrees, so at depth 10 the view reaches 10 * tan(30°), about
        // 5.77, to either side.
        var view = Matrix4x4.CreatePerspectiveFieldOfView(MathF.PI / 3, 1, 0.1f, 100);
        using var facing = new FacingTriangles();

        facing.Add(mesh, Matrix4x4.Identity, Vector3.Zero, view);
        using var all = new FacingTriangles();
        all.Add(mesh, Matrix4x4.Identity, Vector3.Zero, Everything);

        var corners = mesh.Vertices.ToArray();
        var kept = facing.Corners.ToArray().Select(c => corners[c].Position).ToList();
        var shown = all.Corners.ToArray().Chunk(3).Where(triangle => triangle.Any(c => IsInSight(corners[c].Position)));
        // One corner in sight is enough for a triangle to be kept whole.
        Assert.All(shown.SelectMany(triangle => triangle), c => Assert.Contains(corners[c].Position, kept));
        Assert.DoesNotContain(kept, at => MathF.Abs(at.X) > 12 || at.Z > 0);
        // A corner just past the edge at 5.77 must remain, since triangles across the edge aren't
        // trimmed or dropped.
        Assert.Contains(kept, at => MathF.Abs(at.X) > 5.8f);

        // Compares with W instead of dividing by it; W above 0 rules out points behind the eye,
        // which could otherwise seem in view. Depth limits aren't checked.
        bool IsInSight(Vector3 at) =>
            Vector4.Transform(at, view) is var clip
            && clip.W > 0
            && MathF.Abs(clip.X) < clip.W
            && MathF.Abs(clip.Y) < clip.W;
    }
}

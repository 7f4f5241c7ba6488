using Vantorel.Desktop;

namespace Vantorel.Tests;

public sealed class FacingTrianglesTests
{
    // Straight on, from above and to the right, from behind, from inside, and all again with the mesh mirrored.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ListsEveryTriangleTurnedTowardsTheEyeAndNoOther(bool mirrored)
    {
        var builder = new MeshBuilder();
        builder.Box(default, Vector3.One, Color.Hex(0x808080));
        builder.Rock(new(0, 0.9f, 0), 0.4f, Color.Hex(0x808080));
        var mesh = builder.Build();
        var world = Matrix4x4.CreateScale(mirrored ? -1 : 1, 1, 1) * Matrix4x4.CreateTranslation(0, 0, 5);
        var corners = mesh.Vertices.ToArray();
        using var facing = new FacingTriangles();

        foreach (var eye in (Vector3[])[new(0, 0, 0), new(3, 3, 0), new(1, -2, 9), new(0, 0, 5)])
        {
            facing.Clear();
            var (first, count) = facing.Add(mesh, world, eye);

            var turned = Enumerable
                .Range(0, corners.Length / 3)
                .Where(triangle =>
                {
                    var corner = corners[3 * triangle];
                    var outwards = Vector3.TransformNormal(corner.Normal, world);
                    return Vector3.Dot(outwards, eye - Vector3.Transform(corner.Position, world)) > 0;
                });
            Assert.Equal((0, facing.Corners.Length), (first, count));
            Assert.Equal(
                turned.SelectMany(t => (int[])[3 * t, 3 * t + 1, 3 * t + 2]),
                facing.Corners.ToArray().Select(c => (int)c)
            );
        }
    }
}

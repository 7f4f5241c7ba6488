/*
 * Exercises the engine's world side without a picture: mesh building, ray casts, pointer hits,
 * draw order, sprites and particles. Tests that need a scene start an empty game, add nodes, then
 * either ask a node directly or have the stage fill a DrawList and read its steps, meshes and
 * vertices. The camera stays at its default place unless a test sets it, so a node's z serves as
 * its depth. Expected numbers follow from the sizes and positions given in the same test.
 */
namespace Vantorel.Tests;

public sealed class WorldTests
{
    private static readonly Paint Grey = Color.Hex(0x808080);

    /// <summary>
    /// Shapes by the name that a failure prints. Each must enclose the origin, because the outward
    /// check compares a facet's normal with its position seen from there.
    /// </summary>
    private static readonly Dictionary<string, Action<MeshBuilder>> Makers = new()
    {
        ["rock"] = b => b.Rock(default, 1, Grey, detail: 1, roughness: 0.05f),
        ["box"] = b => b.Box(default, Vector3.One, Grey),
        ["bevelled box"] = b => b.Box(default, Vector3.One, Grey, bevel: 0.1f),
        ["rod along z"] = b => b.Rod(Vector3.UnitZ, -Vector3.UnitZ, 0.5f, Grey),
        ["crystal"] = b => b.Crystal(-Vector3.One, Vector3.One, 0.5f, Grey),
        ["lathe, top down"] = b => b.Lathe(default, Grey, 6, (0, 1), (1, -1)),
        ["plate, clockwise"] = b => b.Plate(default, 1, 0.5f, Grey, (0, 1), (1, -1), (-1, -1)),
        ["plate, anticlockwise"] = b => b.Plate(default, 1, 0, Grey, (0, 1), (-1, -1), (1, -1)),
    };

    [Fact]
    public void EveryMakerClosesItsShapeWithTheFacetsOutwardsAlsoWhenMirrored()
    {
        // Side -1 mirrors the shape, which reverses the winding of its triangles unless the
        // builder makes up for it.
        foreach (var (name, make) in Makers)
        foreach (var side in (float[])[1, -1])
        {
            var builder = new MeshBuilder();
            using (builder.OnSide(side))
                make(builder);
            // Vertices come as plain triples, three to a facet, with no index list.
            var facets = builder.Build().Vertices.ToArray().Chunk(3).ToList();

            // The cross product of two edges is a vector along the facet's normal, twice its area
            // long. Over a closed surface these cancel out to zero; a missing or reversed facet
            // leaves a remainder.
            var area = facets.Aggregate(Vector3.Zero, (sum, f) =>
                sum + Vector3.Cross(f[1].Position - f[0].Position, f[2].Position - f[0].Position)
            );
            Assert.True(area.Length() < 1e-3f, $"The {name} has a hole");
            // The sum above is also zero when the whole shape is turned inside out, so the
            // direction needs this check of its own.
            Assert.True(facets.All(f => Vector3.Dot(f[0].Normal, f[0].Position) > 0), $"The {name} is inside out");
        }
    }

    [Fact]
    public void ARayFindsTheNearestFacetAndItsTextureCoordinate()
    {
        using var game = TestGame.Empty();
        var builder = new MeshBuilder();
        builder.Box(default, new Vector3(4, 2, 1), Grey);
        builder.MapFromFront(Bounds.Around(default, new Vector3(4, 2, 1)));
        // Scaled by 2 the box measures 8 by 4 by 2 around (0, 3, 10), so its front lies at z = 9,
        // x runs from -4 to 4 and y from 1 to 5.
        var block = game.Add(new MeshRenderer(builder.Build()) { Position = new(0, 3, 10), Scale = new(2) });
        var ray = new Ray(new(2, 4, 0), Vector3.UnitZ);

        Assert.True(block.Raycast(ray, 20, out var hit));
        Assert.Equal(9, hit.Distance, 0.001f);
        // The ray meets the front at x = 2, y = 4: (2 + 4) / 8 = 0.75 across and (5 - 4) / 4 =
        // 0.25 down from the top.
        Assert.True(Vector2.Distance(new(0.75f, 0.25f), hit.Uv) < 0.001f);
        // The front is 9 away, so a reach of 8 must not find it.
        Assert.False(block.Raycast(ray, 8, out _));
    }

    [Fact]
    public void APressLandsOnTheNearestEnabledColliderWhereItIsSeen()
    {
        using var game = TestGame.Empty();
        var camera = game.Add(new Camera { Position = new(0, 3, -5.5f), FieldOfView = 68 });
        // Large enough to lie behind the near target as seen from the camera: the line of sight
        // through (4, 5, 0) meets z = 2 at about (5.5, 5.7), inside this collider.
        var far = game.Add(new Target { Position = new(0, 3, 2) }.With(new BoxCollider { Size = new(16, 9, 0) }));
        var lid = new BoxCollider();
        var near = game.Add(new Target { Position = new(4, 5, 0) }.With(lid));
        var point = camera.WorldToScreen(near.WorldPosition);
        // The target is 5.5 deep, where half the view's height is 5.5 * tan 34° = 3.71. On a 1280
        // by 720 screen that gives 640 + 4 / 3.71 * 360 = 1028.2 and 360 + 2 / 3.71 * 360 = 554.1,
        // with y counted upwards.
        Assert.True(Vector2.Distance(new(1028.2f, 554.1f), point) < 0.2f, $"Seen at {point}");

        game.Click(point);
        // With the near collider off, the same point must reach the far target, which makes one
        // press for each.
        lid.Enabled = false;
        game.Click(point);

        Assert.Equal((1, 1), (near.Presses, far.Presses));
    }

    [Fact]
    public void SolidsAreDrawnNearestFirstAndWhatSurroundsTheEyeLastThenGlassFarthestFirstAndNothingOutOfSight()
    {
        using var game = TestGame.Empty();
        game.Add(new Camera());
        game.Add(new Ambience(new() { FogStart = 10, FogEnd = 20 }));
        var builder = new MeshBuilder();
        builder.Box(default, Vector3.One, Grey);
        var (box, glass) = (builder.Build(), new Material { Color = Color.White.WithAlpha(0.5f) });
        // Added out of order, so the expected list can only come from sorting. The solid at 25 and
        // its glass at 26 lie past the fog's end at 20, and those at -4 and -3 behind the camera.
        foreach (var z in (float[])[3, 9, 25, 6, -4])
        {
            game.Add(new MeshRenderer(box, glass) { Position = new(0, 0, z + 1) });
            game.Add(new MeshRenderer(box) { Position = new(0, 0, z) });
        }
        // Near enough to escape the fog, but too far to the side to be in view.
        game.Add(new MeshRenderer(box) { Position = new(30, 0, 5) });
        game.Add(new MeshRenderer(box) { Position = new(0, 0, 12), Surrounds = true });
        game.Add(new MeshRenderer(box) { Position = new(0, 0, 1), Surrounds = true });

        var list = new DrawList();
        game.Stage.Draw(list);

        // M43 holds a world matrix's z translation. Solids come first as 3, 6, 9, then the
        // surrounding ones as 1, 12, then glass as 10, 7, 4, since blending needs what is behind
        // to be drawn already.
        Assert.Equal(
            [3, 6, 9, 1, 12, 10, 7, 4],
            list.World.Steps.ToArray().Select(step => list.World.Meshes[step.First].World.M43)
        );
    }

    [Fact]
    public void AMeshShowsOnlyWhatIsSeenFromAfarOnceTheFogAllButHidesItAndNothingOnceItDoes()
    {
        using var game = TestGame.Empty();
        game.Add(new Camera());
        game.Add(new Ambience(new() { FogStart = 0, FogEnd = 20 }));
        var builder = new MeshBuilder();
        builder.Lamp(new(0, 2, 0), Color.White, 5);
        // Added before the rock, so the last assertion holds only if building moves this part to
        // the end of the vertices.
        builder.SeenFromAfar(() => builder.Box(default, new Vector3(4, 1, 4), Grey));
        builder.Rock(new(0, 1, 0), 0.5f, Grey);
        var (whole, bare) = (builder.Build(), builder.BuildDistant());
        foreach (var z in (float[])[5, 15, 20, 21.5f])
            game.Add(new MeshRenderer(whole) { Position = new(0, 0, z), Distant = bare });

        var list = new DrawList();
        game.Stage.Draw(list);

        // The nearest corners stand 3, 13, 18 and 19.5 deep, 15 %, 65 %, 90 % and 97.5 % into the fog.
        var drawn = list.World.Steps.ToArray().Select(step => list.World.Meshes[step.First].Mesh).ToList();
        // Solids are sorted nearest first: the meshes at 15 % and 65 % are whole, the one at 90 %
        // is the distant one, and at 97.5 % nothing is drawn.
        Assert.Equal([whole, whole, bare], drawn);
        // The box is 1 high around the origin. A higher top would mean that the lamp or the rock
        // had got into the distant mesh.
        Assert.Equal(0.5f, bare.Bounds.Max.Y);
        // The shell comes after the rock that stands in front of it, so its hidden pixels fail the depth test.
        Assert.Equal(whole.Vertices[^bare.Vertices.Length..].ToArray(), bare.Vertices.ToArray());
    }

    [Fact]
    public void ASpriteCoversOnlyWhatItsPicturePaintsAndEachPointKeepsItsPlaceOnThePicture()
    {
        using var game = TestGame.Empty();
        game.Add(new Camera());
        const string open = """<svg xmlns="http://www.w3.org/2000/svg" width="100" height="100">""";
        // A bar across the left half, a fifth of the picture high; and a picture of nothing.
        var bar = Sprite.FromSvg(open + """<rect x="0" y="40" width="50" height="20"/></svg>""");
        game.Add(new WorldSprite(bar, 4) { Position = new(0, 0, 5) });
        game.Add(new WorldSprite(Sprite.FromSvg(open + "</svg>"), 4) { Position = new(1, 0, 5) });

        var list = new DrawList();
        game.Stage.Draw(list);

        var corners = list.World.Vertices.ToArray();
        // Two triangles for the bar; the empty picture must add no vertices.
        Assert.Equal(6, corners.Length);
        var (left, right) = (corners.MinBy(c => c.Position.X), corners.MaxBy(c => c.Position.X));
        var (bottom, top) = (corners.MinBy(c => c.Position.Y), corners.MaxBy(c => c.Position.Y));
        // At 4 units for 100 picture units, the bar runs from x = -2 to 0, and its 20 units of
        // height become 0.8, or 0.4 to either side of the middle.
        Assert.Equal(-2, left.Position.X, 0.1f);
        Assert.Equal(0, right.Position.X, 0.1f);
        Assert.Equal(-0.4f, bottom.Position.Y, 0.1f);
        Assert.Equal(0.4f, top.Position.Y, 0.1f);

        // The picture is square, so a unit across is as much of it as a unit up; and its rows run downwards.
        var across = (right.Uv.X - left.Uv.X) / (right.Position.X - left.Position.X);
        var up = (bottom.Uv.Y - top.Uv.Y) / (top.Position.Y - bottom.Position.Y);
        Assert.Equal(across, up, 1e-4f);
        Assert.True(across > 0);
    }

    [Fact]
    public void ARoundPictureLargeOnTheScreenHasItsCornersCutButNeverIntoThePaint()
    {
        using var game = TestGame.Empty();
        game.Add(new Camera());
        var disc = Sprite.FromSvg(
            """<svg xmlns="http://www.w3.org/2000/svg" width="100" height="100"><circle cx="50" cy="50" r="50"/></svg>"""
        );
        game.Add(new WorldSprite(disc, 4) { Position = new(0, 0, 3) });
        game.Add(new WorldSprite(disc, 4) { Position = new(0, 0, 60) });

        var list = new DrawList();
        game.Stage.Draw(list);

        var near = list.World.Vertices.ToArray().Where(corner => corner.Position.Z < 10).ToArray();
        // The distant disc stays a plain quad of 6 vertices. The near one is an octagon, whose 8
        // corners make a fan of 6 triangles.
        Assert.Equal(6 + 3 * 6, list.World.Vertices.Length);
        // The triangles fan out from the first corner of the outline.
        Vector3[] outline =
        [
            near[0].Position,
            .. near.Chunk(3).Select(triangle => triangle[1].Position),
            near[^1].Position,
        ];
        var area = 0f;
        for (var i = 0; i < outline.Length; i++)
        {
            var (a, b) = (outline[i], outline[(i + 1) % outline.Length]);
            var along = Vector3.Normalize(b - a);
            var fromMiddle = a - new Vector3(0, 0, 3);
            // The disc's radius is 2. The distance from its middle to the line through an edge
            // must not be less, or that edge would cut into the paint.
            Assert.True((fromMiddle - along * Vector3.Dot(fromMiddle, along)).Length() >= 2 - 1e-3f);
            area += Vector3.Cross(a - outline[0], b - outline[0]).Length() / 2;
        }
        // The full square has an area of 16 and the disc covers about 12.6. A regular octagon
        // around it covers about 13.3, or 83 %, so the range proves that the corners are gone.
        Assert.InRange(area, 4 * 4 * 0.8f, 4 * 4 * 0.9f);
    }

    [Fact]
    public void AOneOffEffectWaitsThroughAPauseAndThenClearsItselfAway()
    {
        using var game = TestGame.Empty();
        var sparks = game.Add(new Particles(new(Sprite.FromTexture(Texture.White)) { Burst = 5, Life = (0.5f, 1) }));
        sparks.PlayAndDestroy();

        Time.Scale = 0;
        // Twice the longest life, so the particles survive only if their age follows the scaled
        // time.
        game.Wait(2);
        Assert.Equal(5, sparks.Swarm.Count);

        Time.Scale = 1;
        game.Wait(1.1f);
        Assert.False(sparks.IsAlive);
    }

    // A spent effect is left out of the frame until it has something to show again; then its particles are born, live
    // and die as before.
    [Theory]
    [InlineData("played")]
    [InlineData("given particles")]
    [InlineData("shown again")]
    public void ASpentEffectMovesAgainOnceItIsPlayedGivenParticlesOrShown(string how)
    {
        using var game = TestGame.Empty();
        var burst = new ParticleEffect(Sprite.FromTexture(Texture.White)) { Burst = 3, Life = (0.5f, 0.5f) };
        // The played case gives off 20 a second for 0.3 seconds, about 6 particles; the others
        // work with 3. Hence the range of 3 to 6 at the end.
        var sparks = game.Add(
            new Particles(
                how switch
                {
                    "played" => burst with { Burst = 0, Rate = 20, Duration = 0.3f },
                    "shown again" => burst with { Loops = true },
                    _ => burst,
                }
            )
        );
        sparks.Play();
        sparks.Stop();
        // Particles live half a second, so after this wait the effect is spent, which the cases
        // below start from.
        game.Wait(1);
        Assert.Equal(0, sparks.Swarm.Count);

        if (how == "played")
            sparks.Play();
        else if (how == "given particles")
            sparks.Swarm.Emit(3);
        else
        {
            sparks.Active = false;
            sparks.Active = true;
        }
        // The highest count shows that particles were born, and the zero after the loop that they
        // also died.
        var most = 0;
        for (var frame = 0; frame < TestGame.FramesPerSecond; frame++)
        {
            game.Step();
            most = Math.Max(most, sparks.Swarm.Count);
        }

        Assert.InRange(most, 3, 6);
        Assert.Equal(0, sparks.Swarm.Count);
    }

    private sealed class Target : Node3D, IPointerTarget
    {
        public int Presses { get; private set; }

        public void OnPointerDown(PointerEvent e) => Presses++;
    }
}

using Raylib_cs;
using Color = Vantorel.Engine.Color;
using Texture = Vantorel.Engine.Texture;

namespace Vantorel.Desktop;

/// <summary>Draws a frame's meshes, world sprites and particles, in the order that the list gives.</summary>
internal sealed unsafe class WorldRenderer(TextureCache textures) : IDisposable
{
    private const int CullFront = 0;
    private const int CullBack = 1;
    private const int FirstLightRow = 8;

    // The driver is handed the meshes in runs of about this many corners, so that it can fill one while the next is
    // set up. Each run in flight holds bins of its own: shorter runs cost memory for little more speed. The first run
    // is short, so that the driver's threads start on the pixels soon after the frame begins.
    private const int CornersPerSubmit = 8000;
    private const int CornersFirstSubmitted = 2000;

    private readonly MeshCache _meshes = new();
    private readonly FacingTriangles _facing = new();
    private (int First, int Count)[] _facingCorners = [];
    private readonly MeshPrograms?[] _programs = new MeshPrograms?[WorldDrawList.MaxLights + 1];
    private MeshPrograms? _lit;
    private readonly Shader _sprites = ShaderFiles.Load("sprite");
    private readonly uint _spriteArray = Rlgl.LoadVertexArray();
    private readonly Vector4[] _scene = new Vector4[FirstLightRow + 2 * WorldDrawList.MaxLights];
    private int? _viewProjectionUniform;
    private uint _spriteBuffer;
    private int _spriteCapacity;

    /// <summary>Call once a frame, whether or not the world is drawn.</summary>
    public void Sweep() => _meshes.Sweep();

    /// <summary>Called once a frame, when the opaque meshes are handed over and before anything see-through.</summary>
    public Action? OpaqueDone { get; set; }

    /// <summary>Lists what the driver will be handed of a list, without calling on it. Comes before each <see cref="Draw"/>.</summary>
    public void Prepare(WorldDrawList list) => ListFacingTriangles(list);

    public void Draw(WorldDrawList list)
    {
        if (list.Steps.IsEmpty)
        {
            OpaqueDone?.Invoke();
            return;
        }

        SendScene(list);
        UploadSprites(list.Vertices);
        _facing.Upload();
        Rlgl.DisableScissorTest();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        var (queued, isOpaqueDone, runEnd) = (0, false, CornersFirstSubmitted);
        for (var i = 0; i < list.Steps.Length; i++)
        {
            var step = list.Steps[i];
            if (!isOpaqueDone && (step.Texture != null || list.Meshes[step.First].Material.IsSeeThrough))
            {
                OpaqueDone?.Invoke();
                isOpaqueDone = true;
            }
            if (step.Texture is { } texture)
            {
                DrawSprites(texture, step);
                queued += step.Count;
            }
            else
            {
                queued += DrawMesh(list.Meshes[step.First], _facingCorners[i]);
            }
            if (queued >= runEnd)
            {
                DriverQueue.Submit();
                (queued, runEnd) = (0, CornersPerSubmit);
            }
        }
        Rlgl.DisableVertexArray();
        if (!isOpaqueDone)
            OpaqueDone?.Invoke();
    }

    public void Dispose()
    {
        _meshes.Dispose();
        _facing.Dispose();
        Rlgl.UnloadVertexBuffer(_spriteBuffer);
        Rlgl.UnloadVertexArray(_spriteArray);
        foreach (var programs in _programs)
            programs?.Dispose();
        Raylib.UnloadShader(_sprites);
    }

    private static Vector4 Row(Color color) => new(color.R, color.G, color.B, color.A);

    private static void Send(int uniform, ReadOnlySpan<Vector4> rows)
    {
        fixed (Vector4* first = rows)
            Rlgl.SetUniform(uniform, first, (int)ShaderUniformDataType.Vec4, rows.Length);
    }

    private static void SetState(bool blends, bool testsDepth, bool isSolid)
    {
        if (blends)
            Rlgl.EnableColorBlend();
        else
            Rlgl.DisableColorBlend();
        if (testsDepth)
            Rlgl.EnableDepthTest();
        else
            Rlgl.DisableDepthTest();
        if (isSolid)
        {
            Rlgl.EnableDepthMask();
            Rlgl.EnableBackfaceCulling();
        }
        else
        {
            Rlgl.DisableDepthMask();
            Rlgl.DisableBackfaceCulling();
        }
    }

    private void SendScene(WorldDrawList list)
    {
        var air = list.Atmosphere;
        Array.Clear(_scene);
        for (var row = 0; row < 4; row++)
            _scene[row] = list.ViewProjection[row];
        _scene[4] = new(list.Eye, 0);
        _scene[5] = Row(air.Sky.WithAlpha(air.FogStart));
        _scene[6] = Row(air.Ground.WithAlpha(air.FogEnd));
        _scene[7] = Row(air.Fog);
        for (var i = 0; i < list.Lights.Length; i++)
        {
            _scene[FirstLightRow + 2 * i] = new(list.Lights[i].Position, 1 / list.Lights[i].Range);
            _scene[FirstLightRow + 2 * i + 1] = Row(list.Lights[i].Color);
        }
        _lit = _programs[list.Lights.Length] ??= new(list.Lights.Length);
        foreach (var program in (ReadOnlySpan<MeshProgram>)[_lit.Plain, _lit.Textured, _lit.Decal])
        {
            Rlgl.EnableShader(program.Shader.Id);
            Send(program.Scene, _scene);
        }
        Rlgl.EnableShader(_sprites.Id);
        Send(_viewProjectionUniform ??= Raylib.GetShaderLocation(_sprites, "viewProjection"), _scene.AsSpan(0, 4));
    }

    // The driver culls a solid mesh's triangles that face away, but only once it has lit all their corners.
    private static bool IsCulled(in MeshDraw draw) =>
        draw.Material.Blend == Blend.Solid && draw.Mesh.Vertices.Length <= FacingTriangles.MostCorners;

    private void ListFacingTriangles(WorldDrawList list)
    {
        if (_facingCorners.Length < list.Steps.Length)
            Array.Resize(ref _facingCorners, list.Steps.Length * 2);
        _facing.Clear();
        for (var i = 0; i < list.Steps.Length; i++)
        {
            if (list.Steps[i].Texture == null && list.Meshes[list.Steps[i].First] is var draw && IsCulled(draw))
                _facingCorners[i] = _facing.Add(draw.Mesh, draw.World, list.Eye, list.ViewProjection);
        }
    }

    /// <summary>Returns how many corners the driver was handed.</summary>
    private int DrawMesh(in MeshDraw draw, (int First, int Count) facing)
    {
        var (mesh, material, world) = draw;
        var lit = _lit ?? throw new InvalidOperationException("A mesh is drawn before its scene is sent");
        var program =
            material.Decal != null ? lit.Decal
            : material.Texture != null ? lit.Textured
            : lit.Plain;
        if (material.Decal != null)
            Bind(material.Decal, slot: 1);
        if (program != lit.Plain)
            Bind(material.Texture, slot: 0);

        SetState(material.IsSeeThrough, testsDepth: true, isSolid: material.Blend == Blend.Solid);

        // Our facets are clockwise from outside, which OpenGL calls their back, unless the mesh is mirrored.
        Rlgl.SetCullFace(world.GetDeterminant() < 0 ? CullBack : CullFront);
        Rlgl.EnableShader(program.Shader.Id);
        Vector4 surface = new(material.Glow, material.Shine, (float)material.Blend, material.Exposure);
        Send(
            program.Item,
            [
                world.X,
                world.Y,
                world.Z,
                world.W,
                Row(material.Color),
                Row(material.Wash),
                Row(material.Rim),
                surface,
                Row(material.DecalColor),
            ]
        );
        Rlgl.EnableVertexArray(_meshes.CopyOf(mesh).VertexArray);
        if (!IsCulled(draw))
        {
            Rlgl.DrawVertexArray(0, mesh.Vertices.Length);
            return mesh.Vertices.Length;
        }
        Rlgl.EnableVertexBufferElement(_facing.Buffer);
        Rlgl.DrawVertexArrayElements(facing.First, facing.Count, null);
        return facing.Count;
    }

    private void DrawSprites(Texture texture, in WorldStep step)
    {
        SetState(blends: true, step.DepthTest, isSolid: false);
        Bind(texture, slot: 0);
        Rlgl.EnableShader(_sprites.Id);
        Rlgl.EnableVertexArray(_spriteArray);
        Rlgl.DrawVertexArray(step.First, step.Count);
    }

    private void Bind(Texture? texture, int slot)
    {
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(textures.IdOf(texture ?? Texture.White));
    }

    private void UploadSprites(ReadOnlySpan<WorldVertex> vertices)
    {
        if (vertices.IsEmpty)
            return;
        Rlgl.EnableVertexArray(_spriteArray);
        if (vertices.Length > _spriteCapacity)
        {
            Rlgl.UnloadVertexBuffer(_spriteBuffer);
            _spriteCapacity = vertices.Length * 2;
            _spriteBuffer = Rlgl.LoadVertexBuffer(null, _spriteCapacity * sizeof(WorldVertex), true);
            MeshCache.Describe<WorldVertex>(0, components: 3, Rlgl.FLOAT, offset: 0);
            MeshCache.Describe<WorldVertex>(1, components: 2, Rlgl.FLOAT, offset: 12);
            MeshCache.Describe<WorldVertex>(2, components: 4, Rlgl.UNSIGNED_BYTE, offset: 20);
        }
        fixed (WorldVertex* first = vertices)
            Rlgl.UpdateVertexBuffer(_spriteBuffer, first, vertices.Length * sizeof(WorldVertex), 0);
    }

    /// <summary>The mesh shaders for a frame with this many lights, linked the first time that such a frame comes.</summary>
    private sealed class MeshPrograms(int lights) : IDisposable
    {
        public MeshProgram Plain { get; } = new("mesh", lights, "#define UNTEXTURED");
        public MeshProgram Textured { get; } = new("mesh-textured", lights);
        public MeshProgram Decal { get; } = new("mesh-decal", lights);

        public void Dispose()
        {
            foreach (var program in (ReadOnlySpan<MeshProgram>)[Plain, Textured, Decal])
                Raylib.UnloadShader(program.Shader);
        }
    }

    /// <summary>The mesh vertex shader, linked with one of its fragment shaders.</summary>
    private sealed class MeshProgram
    {
        public MeshProgram(string fragment, int lights, string defines = "")
        {
            Shader = ShaderFiles.Load("mesh", fragment, $"#define LIGHTS {lights}\n{defines}");
            Scene = Raylib.GetShaderLocation(Shader, "scene");
            Item = Raylib.GetShaderLocation(Shader, "item");
            Raylib.SetShaderValue(Shader, Raylib.GetShaderLocation(Shader, "decal"), 1, ShaderUniformDataType.Int);
        }

        public Shader Shader { get; }
        public int Scene { get; }
        public int Item { get; }
    }
}

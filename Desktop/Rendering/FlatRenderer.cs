/*
 * Copies quads into one vertex buffer as pairs of triangles and draws them run by run, in the
 * order that Prepare had FlatRuns work out. Draw reads that order back, so both must be given the
 * same quads. The corner array and the buffer on the card grow together and are reused from frame
 * to frame.
 */
using Raylib_cs;

namespace Vantorel.Desktop;

/// <summary>
/// Draws a frame's flat quads: one upload, then one call for each run that shares a texture and a clip
/// (<see cref="FlatRuns"/>).
/// </summary>
internal sealed unsafe class FlatRenderer(TextureCache textures) : IDisposable
{
    private const int CornersPerQuad = 6;

    private readonly FlatProgram _textured = new("flat");
    private readonly FlatProgram _plain = new("flat-plain");
    private readonly uint _vertexArray = Rlgl.LoadVertexArray();
    private readonly FlatRuns _runs = new();
    private FlatVertex[] _corners = [];
    /// <summary>
    /// Stays 0 until the first upload reserves room; OpenGL ignores a request to delete buffer 0.
    /// </summary>
    private uint _buffer;

    /// <summary>Gathers the quads into runs, without calling on the driver. Comes before each <see cref="Draw"/>.</summary>
    public void Prepare(ReadOnlySpan<FlatQuad> quads) => _runs.Arrange(quads);

    /// <summary>Draws the quads last prepared.</summary>
    public void Draw(ReadOnlySpan<FlatQuad> quads, Vector2 screenSize)
    {
        if (quads.IsEmpty)
            return;

        SetUp(screenSize);
        // The vertex array bound by SetUp must still be bound here, since growing the buffer
        // records the vertex layout in it.
        Upload(quads, _runs.Order);
        foreach (var (first, count) in _runs.Runs)
        {
            // The quads of a run share both, so the first speaks for all.
            var (texture, clip) = (quads[_runs.Order[first]].Texture, quads[_runs.Order[first]].Clip);
            Rlgl.Scissor((int)clip.X, (int)clip.Y, (int)clip.Width, (int)clip.Height);
            Rlgl.EnableShader((texture == null ? _plain : _textured).Shader.Id);
            if (texture != null)
                Rlgl.EnableTexture(textures.IdOf(texture));
            // Upload wrote the corners in run order, so a run is one unbroken stretch: first 2 and
            // count 3 draw 18 corners from corner 12.
            Rlgl.DrawVertexArray(first * CornersPerQuad, count * CornersPerQuad);
        }
        Rlgl.DisableScissorTest();
        Rlgl.DisableVertexArray();
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexBuffer(_buffer);
        Rlgl.UnloadVertexArray(_vertexArray);
        Raylib.UnloadShader(_textured.Shader);
        Raylib.UnloadShader(_plain.Shader);
    }

    private void SetUp(Vector2 screenSize)
    {
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableScissorTest();
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.EnableVertexArray(_vertexArray);
        Rlgl.ActiveTextureSlot(0);
        _textured.SetScreenSize(screenSize);
        _plain.SetScreenSize(screenSize);
    }

    private void Upload(ReadOnlySpan<FlatQuad> quads, ReadOnlySpan<int> order)
    {
        var count = quads.Length * CornersPerQuad;
        // 100 quads need 600 corners and reserve 1200, so up to 200 quads fit before the next
        // growth.
        if (count > _corners.Length)
            Reserve(count * 2);
        var next = 0;
        foreach (var index in order)
        {
            ref readonly var quad = ref quads[index];
            // Two triangles, A B C and A C D, meet along the diagonal from A to C.
            _corners[next] = _corners[next + 3] = quad.A;
            _corners[next + 1] = quad.B;
            _corners[next + 2] = _corners[next + 4] = quad.C;
            _corners[next + 5] = quad.D;
            next += CornersPerQuad;
        }
        fixed (FlatVertex* corners = _corners)
            Rlgl.UpdateVertexBuffer(_buffer, corners, count * sizeof(FlatVertex), 0);
    }

    private void Reserve(int corners)
    {
        Rlgl.UnloadVertexBuffer(_buffer);
        _corners = new FlatVertex[corners];
        _buffer = Rlgl.LoadVertexBuffer(null, corners * sizeof(FlatVertex), true);
        // The offsets must agree with the layout of FlatVertex. They describe the buffer just
        // loaded, which is still bound.
        Describe(0, components: 2, Rlgl.FLOAT, offset: 0);
        Describe(1, components: 2, Rlgl.FLOAT, offset: 8);
        Describe(2, components: 4, Rlgl.UNSIGNED_BYTE, offset: 16);
        Describe(3, components: 1, Rlgl.FLOAT, offset: 20);

        static void Describe(uint attribute, int components, int type, int offset)
        {
            // Colour bytes are normalised, so 255 reaches the shader as 1; floats pass unchanged.
            Rlgl.SetVertexAttribute(attribute, components, type, type != Rlgl.FLOAT, sizeof(FlatVertex), offset);
            Rlgl.EnableVertexAttribute(attribute);
        }
    }

    private sealed class FlatProgram
    {
        private readonly int _screenSizeUniform;

        public FlatProgram(string fragment)
        {
            Shader = ShaderFiles.Load("flat", fragment);
            _screenSizeUniform = Raylib.GetShaderLocation(Shader, "screenSize");
        }

        public Shader Shader { get; }

        public void SetScreenSize(Vector2 size)
        {
            // A uniform goes to the shader in use, so this one is enabled first; it then keeps the
            // value for the runs drawn later.
            Rlgl.EnableShader(Shader.Id);
            Rlgl.SetUniform(_screenSizeUniform, &size, (int)ShaderUniformDataType.Vec2, 1);
        }
    }
}

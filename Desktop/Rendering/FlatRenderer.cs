using Raylib_cs;

namespace Vantorel.Desktop;

/// <summary>Draws a frame's flat quads: one upload, then one call per batch.</summary>
internal sealed unsafe class FlatRenderer : IDisposable
{
    private const int CornersPerQuad = 6;

    private readonly TextureCache _textures;
    private readonly Shader _shader = ShaderFiles.Load("flat");
    private readonly uint _vertexArray = Rlgl.LoadVertexArray();
    private readonly int _screenSizeUniform;
    private FlatVertex[] _corners = [];
    private uint _buffer;

    public FlatRenderer(TextureCache textures)
    {
        _textures = textures;
        _screenSizeUniform = Raylib.GetShaderLocation(_shader, "screenSize");
    }

    public void Draw(DrawList list)
    {
        if (list.Batches.IsEmpty)
            return;

        SetUp(list.ScreenSize);
        Upload(list.Vertices);
        Rect? clip = null;
        foreach (var batch in list.Batches)
        {
            if (batch.Clip != clip)
                Confine(batch.Clip);
            clip = batch.Clip;
            Rlgl.EnableTexture(_textures.IdOf(batch.Texture));
            Rlgl.DrawVertexArray(batch.FirstQuad * CornersPerQuad, batch.QuadCount * CornersPerQuad);
        }
        Rlgl.DisableScissorTest();
        Rlgl.DisableVertexArray();
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexBuffer(_buffer);
        Rlgl.UnloadVertexArray(_vertexArray);
        Raylib.UnloadShader(_shader);
    }

    private void SetUp(Vector2 screenSize)
    {
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableScissorTest();
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.EnableVertexArray(_vertexArray);
        Rlgl.EnableShader(_shader.Id);
        Rlgl.SetUniform(_screenSizeUniform, &screenSize, (int)ShaderUniformDataType.Vec2, 1);
        Rlgl.ActiveTextureSlot(0);
    }

    private static void Confine(Rect clip)
    {
        var min = Vector2.Round(clip.Min);
        var size = Vector2.Max(Vector2.Zero, Vector2.Round(clip.Max) - min);
        Rlgl.Scissor((int)min.X, (int)min.Y, (int)size.X, (int)size.Y);
    }

    private void Upload(ReadOnlySpan<FlatVertex> quads)
    {
        var count = quads.Length / 4 * CornersPerQuad;
        if (count > _corners.Length)
            Reserve(count * 2);
        for (int from = 0, to = 0; from < quads.Length; from += 4, to += CornersPerQuad)
        {
            _corners[to] = _corners[to + 3] = quads[from];
            _corners[to + 1] = quads[from + 1];
            _corners[to + 2] = _corners[to + 4] = quads[from + 2];
            _corners[to + 5] = quads[from + 3];
        }
        fixed (FlatVertex* corners = _corners)
            Rlgl.UpdateVertexBuffer(_buffer, corners, count * sizeof(FlatVertex), 0);
    }

    private void Reserve(int corners)
    {
        Rlgl.UnloadVertexBuffer(_buffer);
        _corners = new FlatVertex[corners];
        _buffer = Rlgl.LoadVertexBuffer(null, corners * sizeof(FlatVertex), true);
        Describe(0, components: 2, Rlgl.FLOAT, offset: 0);
        Describe(1, components: 2, Rlgl.FLOAT, offset: 8);
        Describe(2, components: 4, Rlgl.UNSIGNED_BYTE, offset: 16);
        Describe(3, components: 1, Rlgl.FLOAT, offset: 20);

        static void Describe(uint attribute, int components, int type, int offset)
        {
            Rlgl.SetVertexAttribute(attribute, components, type, type != Rlgl.FLOAT, sizeof(FlatVertex), offset);
            Rlgl.EnableVertexAttribute(attribute);
        }
    }
}

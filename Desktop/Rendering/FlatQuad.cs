namespace Vantorel.Desktop;

/// <summary>One quad to draw. Without a texture it shows its corners' colours alone.</summary>
public readonly record struct FlatQuad(
    Texture? Texture,
    Rect Clip,
    FlatVertex A,
    FlatVertex B,
    FlatVertex C,
    FlatVertex D
)
{
    private const uint AlphaBits = 0xFF000000;

    public Rect Bounds =>
        Rect.Between(
            Vector2.Min(Vector2.Min(A.Position, B.Position), Vector2.Min(C.Position, D.Position)),
            Vector2.Max(Vector2.Max(A.Position, B.Position), Vector2.Max(C.Position, D.Position))
        );

    /// <summary>A rectangle that is not turned, showing a part of its texture that is not turned either.</summary>
    internal bool IsUpright =>
        B.Position == new Vector2(C.Position.X, A.Position.Y)
        && D.Position == new Vector2(A.Position.X, C.Position.Y)
        && B.Uv == new Vector2(C.Uv.X, A.Uv.Y)
        && D.Uv == new Vector2(A.Uv.X, C.Uv.Y);

    internal bool HasOpaqueCorners => (A.Color & B.Color & C.Color & D.Color & AlphaBits) == AlphaBits;

    /// <summary>Stretches one white pixel of its texture, as the inside of every panel does.</summary>
    internal bool IsPlain
    {
        get
        {
            if (Texture is not { } texture)
                return true;
            if (!texture.HasPixels)
                return false;
            var size = new Vector2(texture.Width, texture.Height);
            var span = Vector2.Abs(C.Uv - A.Uv) * size;
            return span is { X: < 1.01f, Y: < 1.01f } && IsWhite(A.Uv) && IsWhite(C.Uv);

            bool IsWhite(Vector2 uv)
            {
                var pixel = Vector2.Clamp(uv * size, Vector2.Zero, size - Vector2.One);
                return texture.Pixels[(int)pixel.Y * texture.Width + (int)pixel.X] == uint.MaxValue;
            }
        }
    }

    internal Vector2 UvAt(Vector2 point) => Vector2.Lerp(A.Uv, C.Uv, Share(point));

    /// <summary>The part of an upright quad that lies in an area inside it.</summary>
    internal FlatQuad Cut(Rect area) =>
        this with
        {
            A = VertexAt(area.Min),
            B = VertexAt(new Vector2(area.Right, area.Y)),
            C = VertexAt(area.Max),
            D = VertexAt(new Vector2(area.X, area.Top)),
        };

    private static Vector4 Unpack(uint color) => new((byte)color, (byte)(color >> 8), (byte)(color >> 16), color >> 24);

    private Vector2 Share(Vector2 point) => (point - A.Position) / (C.Position - A.Position);

    private FlatVertex VertexAt(Vector2 point)
    {
        var share = Share(point);
        var near = Vector4.Lerp(Unpack(A.Color), Unpack(B.Color), share.X);
        var far = Vector4.Lerp(Unpack(D.Color), Unpack(C.Color), share.X);
        var color = Vector4.Lerp(near, far, share.Y) / byte.MaxValue;
        return new FlatVertex(point, UvAt(point), new Color(color.X, color.Y, color.Z, color.W).Pack(), A.Grey);
    }
}

namespace Vantorel.Engine;

/// <summary>A flat, unlit picture that stands in the world, centred on its place.</summary>
public class WorldSprite(Sprite sprite, Vector2 size) : Visual3D
{
    /// <summary>As high as the picture's own shape makes it at this width.</summary>
    public WorldSprite(Sprite sprite, float width)
        : this(sprite, sprite.Size * (width / sprite.Size.X)) { }

    public Sprite Sprite { get; set; } = sprite;

    /// <summary>In world units, before any scale.</summary>
    public Vector2 Size { get; set; } = size;

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public bool Additive { get; set; }

    /// <summary>False draws the picture over any mesh, also one that is nearer.</summary>
    public bool DepthTest { get; set; } = true;

    /// <summary>The picture's extent in the world, as it is placed, turned and scaled right now.</summary>
    public Bounds Bounds => Bounds.Around(Vector3.Zero, new(Size, 0)).Transformed(WorldMatrix);

    public Tween FadeTo(float alpha, float seconds) =>
        Tween.To(this, () => Alpha, alpha, seconds, value => Alpha = value, float.Lerp);

    public Tween ColorTo(Color color, float seconds) =>
        Tween.To(this, () => Color, color, seconds, value => Color = value, Color.Lerp);

    internal override void Draw(WorldDrawList list)
    {
        if (Alpha <= 0)
            return;
        var world = WorldMatrix;
        var right = Vector3.TransformNormal(Vector3.UnitX * Size.X / 2, world);
        var up = Vector3.TransformNormal(Vector3.UnitY * Size.Y / 2, world);
        list.BeginQuads(Sprite, Size.X, world.Translation, Order, DepthTest);
        list.AddQuad(world.Translation, right, up, Color, Additive);
    }
}

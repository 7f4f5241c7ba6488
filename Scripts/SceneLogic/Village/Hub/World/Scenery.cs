namespace Vantorel.Deepward;

/// <summary>Makes and places the village's pictures, and the fire, smoke and light that keep it moving.</summary>
public static class Scenery
{
    public static readonly Color Fire = Color.Hex(0xffc850);
    public static readonly Color Ember = Color.Hex(0xff8030);
    public static readonly Color Magic = Color.Hex(0x70e0ff);

    public static Sprite Sprite(string name) => Engine.Sprite.Load("Village/" + name);

    public static Image Picture(string name) => new(Sprite(name));

    /// <summary>A strip of land that repeats from one side of its parent to the other, and so far beyond.</summary>
    public static Image Band(string name, float y, float beyond = VillageSceneController.Overscroll) =>
        new Image(Sprite(name)) { Fit = ImageFit.Tile, Position = new Vector2(0, y) }
            .Also(band => band.AnchorMin = band.AnchorMax = band.Pivot = Anchor.Bottom)
            .FillWidth()
            .Margins(left: -beyond, right: -beyond)
            .Tall(Sprite(name).Size.Y)
            .Floating();

    public static Widget Flame(float height, Color color) =>
        Ui.Stack(Light(color.WithAlpha(0.45f), height * 2.2f), Picture("flame").Tinted(color).Tall(height))
            .Tall(height)
            .With(new Waver(speed: 9, stretch: 0.1f, degrees: 4));

    public static Image Light(Color color, float size) =>
        Ui.Glow(color, size).Also(glow => glow.IsAdditive = true).With(new Waver(speed: 3, stretch: 0.06f, degrees: 0));

    public static Image Pennant() => Picture("pennant").With(new Waver(speed: 4, stretch: 0.12f, degrees: 5));

    public static UiParticles Smoke(Color color, float size = 46) =>
        new(
            new ParticleEffect(Sprite("puff"))
            {
                Loops = true,
                Prewarm = true,
                Rate = 2,
                Life = (3, 4),
                Size = (size * 0.8f, size),
                Growth = 2.6f,
                Velocity = new Vector3(6, 52, 0),
                Scatter = new Vector3(7, 5, 0),
                Gravity = new Vector3(12, 0, 0),
                Spin = 25,
                Color = color.WithAlpha(0.6f),
                Fade = (0.08f, 0.75f),
            }
        );

    /// <summary>Specks of light that drift about an area: sparks, fireflies, magic.</summary>
    public static UiParticles Motes(Color color, float width, float height, float rate, float rise = 30) =>
        new(
            new ParticleEffect(Icons.Sparkle)
            {
                Loops = true,
                Prewarm = true,
                Rate = rate,
                Life = (1.5f, 3),
                Size = (10, 22),
                Area = new Vector3(width / 2, height / 2, 0),
                Velocity = new Vector3(0, rise, 0),
                Scatter = new Vector3(16, 12, 0),
                Color = color,
                Fade = (0.3f, 0.5f),
                Additive = true,
            }
        );

    extension<T>(T widget)
        where T : Widget
    {
        /// <summary>Puts its foot on a point measured from its parent's lower left corner.</summary>
        public T Standing(float x, float y) => widget.Pinned(Anchor.BottomLeft, x, y).Pivoted(Anchor.Bottom);

        /// <summary>Puts its middle on a point of its parent's picture, in the picture's own coordinates.</summary>
        public T OnPicture(float x, float y) => widget.Pinned(Anchor.TopLeft, x, -y);

        /// <inheritdoc cref="OnPicture"/>
        public T OnPicture(float x, float y, Vector2 pivot) => widget.OnPicture(x, y).Pivoted(pivot);
    }
}

/// <summary>Stretches and leans its widget unevenly, like a flame or a flag.</summary>
public sealed class Waver(float speed, float stretch, float degrees) : Behaviour<Widget>
{
    private float _phase = Rng.Decor.Range(0f, 100f);

    protected override void OnUpdate()
    {
        _phase += speed * Time.RealDelta;
        var swing = 0.6f * MathF.Sin(_phase) + 0.4f * MathF.Sin(1.7f * _phase);
        Node.Scale = new Vector2(1 - stretch * swing / 2, 1 + stretch * swing);
        Node.Rotation = degrees * MathF.Sin(0.6f * _phase);
    }
}

/// <summary>A mark that bobs above something that wants attention. It starts hidden.</summary>
public class BobbingMark : Image
{
    private const float Rise = 25;

    private readonly float _seconds;
    private float? _restHeight;

    public BobbingMark(Sprite? sprite, float size = 92, float seconds = 2)
        : base(sprite)
    {
        _seconds = seconds;
        this.Sized(size).Hidden();
    }

    /// <summary>Something is finished and waits to be collected.</summary>
    public static BobbingMark Ready(float size = 84) => new(Scenery.Sprite("ready"), size, seconds: 0.6f);

    protected override void OnEnable()
    {
        base.OnEnable();
        _restHeight ??= Position.Y;
        Position = Position with { Y = _restHeight.Value };
        this.KillTweens();
        this.MoveYTo(_restHeight.Value + Rise, _seconds).Eased(Ease.InOutSine).Yoyo();
    }
}

/// <summary>A quest's mark, in a speech bubble that sets it off from the houses.</summary>
public sealed class QuestMark() : BobbingMark(Sprites.QuestGetIcon, size: 68)
{
    protected override void Draw(Painter painter, Rect rect)
    {
        var bubble = Rect.Around(rect.Center - new Vector2(0, 10), new Vector2(120));
        painter.Sprite(Scenery.Sprite("bubble"), bubble, Color.White);
        base.Draw(painter, rect);
    }
}

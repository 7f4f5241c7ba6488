/*
 * Draws the sky, stars and clouds by hand in Draw, while the mountains and the floating chest are
 * child images that OnLateUpdate shifts. Everything but the sky's colours and the stars takes its
 * shift from the scroll offset of `world`, times a factor that shrinks with distance. Heights are
 * measured upwards from the bottom of the rectangle.
 */
namespace Vantorel.Deepward;

/// <summary>The evening sky and the far land, which follow the village more slowly the farther off they are.</summary>
public sealed class VillageSceneParallax(ScrollView world) : Widget
{
    private const float Horizon = 480;
    private const float CloudSpeed = 7;
    private const float CloudLap = 4200;

    /// <summary>
    /// Colour stops from the horizon upwards. Draw blends each neighbouring pair, so the heights
    /// must keep rising.
    /// </summary>
    private static readonly (float Height, Color Color)[] Sky =
    [
        (Horizon, Color.Hex(0xffd890)),
        (680, Color.Hex(0xf8a888)),
        (860, Color.Hex(0xa880c0)),
        (1080, Color.Hex(0x4858a8)),
        (1500, Color.Hex(0x242c68)),
    ];

    private static readonly (float X, float Y, float Scale)[] Clouds =
    [
        (500, 900, 0.8f),
        (1250, 800, 0.5f),
        (1900, 930, 1),
        (2700, 840, 0.7f),
        (3500, 960, 0.6f),
        (900, 1170, 1.1f),
        (2400, 1260, 0.8f),
    ];

    private readonly Image _godChest = Scenery.Picture("god_chest").Tall(210).Standing(0, 770);
    private readonly Image _mountainsBack = Scenery.Band("mountains_back", Horizon);
    private readonly Image _mountainsFront = Scenery.Band("mountains_front", 400);

    public void DressForWinter()
    {
        _mountainsBack.Sprite = Scenery.Sprite("mountains_back_winter");
        _mountainsFront.Sprite = Scenery.Sprite("mountains_front_winter");
    }

    protected override void Build() => AddRange(_godChest, _mountainsBack, _mountainsFront);

    protected override void OnLateUpdate()
    {
        var offset = world.Offset;
        _godChest.Position = new Vector2(1420 - 0.08f * offset, 760 + 8 * (float)Math.Sin(0.6 * Time.RealElapsed));
        Follow(_mountainsBack, 0.16f * offset);
        Follow(_mountainsFront, 0.42f * offset);

        // TileOffset counts in widths of the sprite, hence the division: a distance of 420 on a
        // sprite 2100 wide gives -0.2.
        static void Follow(Image layer, float distance) =>
            layer.TileOffset = new Vector2(-distance / (layer.Sprite?.Size.X ?? 1), 0);
    }

    protected override void Draw(Painter painter, Rect rect)
    {
        for (var i = 1; i < Sky.Length; i++)
        {
            var (low, high) = (Sky[i - 1], Sky[i]);
            // The last band stretches to the top of a rectangle taller than 1500, so no gap is
            // left above it.
            var top = i == Sky.Length - 1 ? MathF.Max(high.Height, rect.Height) : high.Height;
            painter.Fill(rect with { Y = rect.Y + low.Height, Height = top - low.Height }, high.Color, low.Color);
        }
        DrawStars(painter, rect);

        var cloud = Scenery.Sprite("cloud");
        // The extra lap keeps the sum positive, since % keeps the sign of its left side. After 100
        // seconds at offset 2000 the drift is 700 - 120 + 4200 = 4780, which puts the cloud at 500
        // on 5280 % 4200 = 1080, less half the sprite's width.
        var drift = (float)(Time.RealElapsed * CloudSpeed % CloudLap) - 0.06f * world.Offset + CloudLap;
        foreach (var (x, y, scale) in Clouds)
        {
            var center = rect.Min + new Vector2((x + drift) % CloudLap - cloud.Size.X / 2, y);
            painter.Sprite(cloud, Rect.Around(center, cloud.Size * scale), Color.White.WithAlpha(0.8f));
        }
    }

    private static void DrawStars(Painter painter, Rect rect)
    {
        const float lowest = 900;
        for (var i = 0; i < 46; i++)
        {
            // Steps of irrational length spread the stars evenly without a pattern.
            var (across, up) = (i * 0.7549f % 1, i * 0.5698f % 1);
            var center = rect.Min + new Vector2(across * rect.Width, lowest + up * (rect.Height - lowest));
            // Multiplying by `up` fades the stars towards the horizon: one at the lowest height is
            // invisible, one near the top shines at 0.3 to 1.
            var shine = up * (0.65f + 0.35f * (float)Math.Sin(1.5 * Time.RealElapsed + i));
            painter.Sprite(
                Icons.Sparkle,
                Rect.Around(center, new Vector2(10 + i % 3 * 5)),
                Color.White.WithAlpha(shine)
            );
        }
    }
}

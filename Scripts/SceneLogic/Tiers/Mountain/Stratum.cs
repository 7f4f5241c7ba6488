namespace Vantorel.Deepward;

/// <summary>One tier's layer of the mountain: the rock of its biome, and a tunnel off the shaft that joins all tiers.</summary>
public abstract class Stratum : Widget
{
    public const float Pitch = 300;

    /// <summary>The width that the shaft, the tunnels and the pithead are drawn for. A wider screen keeps it in its middle.</summary>
    public const float SpanWidth = 1920;

    /// <summary>How far down its picture the tunnel's floor lies.</summary>
    protected const float Floor = 282;

    private const float TierTint = 0.45f;

    private static readonly Color Unlit = Color.Hex(0x77709a);

    private readonly Image _rock;
    private readonly Image _linesToNextTier;
    private readonly Color _tint;

    protected Stratum(Tier tier)
    {
        Tier = tier;
        var look = Looks.OfTier(tier.Number + 1);
        var biome = look.Biome.ToString().ToLowerInvariant();
        _tint = Color.Lerp(Color.White, look.Tint, TierTint);
        _rock = Band(Sprite.Load($"Map/rock_{biome}"));
        _rock.TileOffset = new Vector2(tier.Number * 0.37f, 0);
        _linesToNextTier = Ui.Picture(Sprite.Load("Map/shaft")).OnPicture(70, Floor, Anchor.Top);
        Tunnel = Ui.Picture(Sprite.Load($"Map/tunnel_{biome}")).With(_linesToNextTier);
        this.Tall(Pitch).With(_rock, Span.With(Tunnel.At(Anchor.BottomLeft, TunnelX).Floating()));
        Light();
    }

    public Tier Tier { get; }

    /// <summary>Where the tunnel begins, clear of the scroll buttons.</summary>
    public static float TunnelX => 130;

    /// <summary>What stands in the tunnel is placed on this picture.</summary>
    protected Image Tunnel { get; }

    /// <summary>The layer's middle, <see cref="SpanWidth"/> wide, where its tunnel lies.</summary>
    protected Widget Span { get; } = Middle();

    /// <summary>A picture that repeats across its parent, standing on its lower edge.</summary>
    public static Image Band(Sprite sprite, float y = 0) =>
        new Image(sprite) { Fit = ImageFit.Tile }
            .At(Anchor.Bottom, 0, y)
            .FillWidth()
            .Tall(sprite.Size.Y)
            .Floating();

    /// <summary>
    /// A widget as tall as its parent and at most <see cref="SpanWidth"/> wide, in the middle of it. A narrower
    /// mountain, such as the auto-miner's, keeps it from its left edge.
    /// </summary>
    public static Widget Middle() => new Widget().At(Anchor.Bottom).Fill().AtMost(width: SpanWidth).Floating();

    public void HideLinesToNextTier() => _linesToNextTier.Active = false;

    /// <summary>A tier lies in the dark until it is opened.</summary>
    protected void Light() => _rock.Color = Tunnel.Color = _linesToNextTier.Color = Tier.IsOpen ? _tint : _tint * Unlit;
}

/// <summary>The evening sky, the peaks and the pithead above the first tier.</summary>
public sealed class MountainTop : Widget
{
    private static readonly Color Zenith = Color.Hex(0x4a54a0);
    private static readonly Color Horizon = Color.Hex(0xffb488);

    public MountainTop() =>
        this.With(
            Scenery.Picture("cloud").Wide(300).Standing(640, 290),
            Stratum.Band(Scenery.Sprite("mountains_back"), -90),
            Stratum.Band(Scenery.Sprite("mountains_front"), -70),
            Stratum.Band(Sprite.Load("Map/turf")),
            Stratum.Middle().With(Village())
        );

    protected override void Draw(Painter painter, Rect rect) => painter.Fill(rect, Zenith, Horizon);

    private static Widget[] Village() =>
        [
            Scenery.Picture("pine").Tall(170).Standing(420, 52),
            Scenery.Picture("forge").Tall(190).Standing(580, 44),
            Scenery.Picture("workshop").Tall(190).Standing(780, 44),
            Scenery.Picture("birch").Tall(150).Standing(930, 50),
            Scenery.Picture("caravan").Tall(140).Standing(1070, 46),
            Scenery.Picture("pine").Tall(140).Standing(1230, 52),
            Ui.Picture(Sprite.Load("Map/pithead")).Standing(Stratum.TunnelX + 70, 0),
        ];
}

/// <summary>The dark below the last tier, where the Deep Lantern hangs.</summary>
public sealed class MountainRoots : Widget
{
    private static readonly Color Rock = Color.Hex(0x241c48);

    public MountainRoots() =>
        Add(
            Stratum
                .Middle()
                .With(
                    Ui.Picture(Sprite.Load("Map/deep_lantern"))
                        .With(
                            Scenery.Light(Scenery.Fire.WithAlpha(0.5f), 520),
                            Scenery.Motes(Scenery.Fire, 420, 200, rate: 6)
                        )
                        .OnPicture(720, 0, Anchor.Top)
                )
        );

    protected override void Draw(Painter painter, Rect rect) => painter.Fill(rect, Rock, Theme.Outline);
}

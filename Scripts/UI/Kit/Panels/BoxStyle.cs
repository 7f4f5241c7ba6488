namespace Vantorel.Deepward;

/// <summary>The look of a rounded box.</summary>
public sealed record BoxStyle(Tone Tone)
{
    /// <summary>A raised slab, for a group of things on a dialog or a page.</summary>
    public static readonly BoxStyle Slate = new(Theme.LightSlate) { Bevel = 0.14f, Drop = 6 };

    /// <summary>A dark recess, for lists and slots.</summary>
    public static readonly BoxStyle Inset = new(Tone.Flat(Theme.Well))
    {
        Line = 4,
        IsSunken = true,
        Glint = 0.13f,
    };

    public static readonly BoxStyle Parchment = new(Theme.Parchment)
    {
        Bevel = 0.6f,
        Drop = 6,
        InnerRim = Theme.Parchment.Lip,
    };

    /// <summary>A darker strip on parchment.</summary>
    public static readonly BoxStyle Strip = new(Tone.Flat(Theme.Parchment.Lip)) { Line = 0, Radius = 14 };

    /// <summary>A faint strip on slate or in a recess.</summary>
    public static readonly BoxStyle DarkStrip = new(Tone.Flat(Theme.MutedText.WithAlpha(0.12f)))
    {
        Line = 0,
        Radius = 14,
    };

    /// <summary>Smoked glass, for notes over the mine or the village.</summary>
    public static readonly BoxStyle Glass = new(Tone.Flat(Theme.Well.WithAlpha(0.82f))) { Line = 3, Glint = 0.1f };

    public static readonly BoxStyle Pill = Inset with { Radius = Capsule, Line = Theme.Line };
    public static readonly BoxStyle Sign = new(Theme.Wood)
    {
        Radius = 16,
        Bevel = 0.22f,
        Drop = 5,
    };

    /// <summary>A radius that rounds any box as far as it goes.</summary>
    public const float Capsule = 1000;

    public float Radius { get; init; } = Theme.Radius;
    public float Line { get; init; } = Theme.Line;
    public Color LineColor { get; init; } = Theme.Outline;

    /// <summary>How brightly the upper edge catches the light.</summary>
    public float Bevel { get; init; }

    /// <summary>How far below it the shadow falls.</summary>
    public float Drop { get; init; }

    /// <summary>How brightly a thin rim around it shines, which keeps a dark box visible on a dark ground.</summary>
    public float Glint { get; init; }

    public bool IsSunken { get; init; }
    public Color? InnerRim { get; init; }

    public static BoxStyle Tile(Tone tone) => new(tone) { Radius = 18, Bevel = 0.25f };

    public void Draw(Painter painter, Rect rect) => Draw(painter, rect, Tone);

    public void Draw(Painter painter, Rect rect, Tone tone)
    {
        // Only the shadow's lower edge shows, so only that is drawn.
        if (Drop > 0)
        {
            var height = MathF.Min(rect.Height, 2 * (Radius + Drop));
            painter.Box(rect with { Y = rect.Y - Drop, Height = height }, Radius, Theme.Shadow);
        }
        if (Glint > 0)
            painter.Frame(
                rect.Inflate(2),
                Radius + 2,
                3,
                Color.White.WithAlpha(Glint / 2),
                Color.White.WithAlpha(Glint)
            );
        painter.Box(rect.Inflate(-Line / 2), Radius - Line / 2, tone.Top, tone.Bottom);

        var inner = rect.Inflate(1 - Line);
        if (Bevel > 0)
            painter.Frame(inner, Radius - Line, 4, Color.White.WithAlpha(Bevel), Color.White.WithAlpha(0));
        if (IsSunken)
            painter.Frame(inner, Radius - Line, 7, Color.Black.WithAlpha(0.3f), Color.Black.WithAlpha(0));
        if (InnerRim is { } rim)
            painter.Frame(rect.Inflate(-12), Radius - 9, 2, rim);
        painter.Frame(rect, Radius, Line, LineColor);
    }
}

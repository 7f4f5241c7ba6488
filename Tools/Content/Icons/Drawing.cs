using System.Text;
using static System.FormattableString;

namespace Vantorel.Content;

/// <summary>
/// A picture, by default an icon, drawn from back to front in SVG path syntax. Solid parts get a fine outline each,
/// and all of them together get a bold one.
/// </summary>
public sealed class Drawing(int pictureWidth = 128, int pictureHeight = 128)
{
    public static readonly Color Ink = Color.Hex(0x1d1220);

    private const float FineOutline = 3.2f;
    private const float BoldOutline = 8.4f;

    private readonly StringBuilder _definitions = new();
    private readonly StringBuilder _halo = new();
    private readonly StringBuilder _silhouette = new();
    private readonly StringBuilder _body = new();
    private float _scale = 1;
    private int _clips;
    private int _gradients;

    public static string Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static string Oval(float x, float y, float rx, float ry) =>
        Invariant($"M{x - rx} {y}a{rx} {ry} 0 1 0 {2 * rx} 0a{rx} {ry} 0 1 0 {-2 * rx} 0Z");

    public static string Box(float x, float y, float width, float height, float r = 2) =>
        Invariant(
            $"M{x + r} {y}h{width - 2 * r}q{r} 0 {r} {r}v{height - 2 * r}q0 {r} {-r} {r}h{2 * r - width}q{-r} 0 {-r} {-r}v{2 * r - height}q0 {-r} {r} {-r}Z"
        );

    /// <summary>An outlined part. Its lit side, its shaded side and its details are cut to its shape.</summary>
    public void Solid(string path, Color color, string light = "", string dark = "", Action? details = null)
    {
        _silhouette.AppendLine(Invariant($"<path d=\"{path}\" stroke-width=\"{BoldOutline / _scale:0.#}\"/>"));
        Fill(path, color);
        if (light.Length + dark.Length > 0 || details is not null)
        {
            Inside(path, () =>
            {
                Fill(dark, color.Dark());
                Fill(light, color.Light());
                details?.Invoke();
            });
        }
        Line(path, Ink, FineOutline / _scale);
    }

    /// <summary>Cuts what is drawn to a shape.</summary>
    public void Inside(string path, Action draw)
    {
        _definitions.AppendLine($"<clipPath id=\"c{++_clips}\"><path d=\"{path}\"/></clipPath>");
        _body.AppendLine($"<g clip-path=\"url(#c{_clips})\">");

        // What is cut off must not widen the bold outline.
        var silhouetteLength = _silhouette.Length;
        draw();
        _silhouette.Length = silhouetteLength;
        _body.AppendLine("</g>");
    }

    /// <summary>A gradient without an outline, downwards or to the right.</summary>
    public void Wash(string path, Color from, Color to, bool sideways = false) =>
        Gradient(path, "linearGradient", sideways ? "" : " x2=\"0\" y2=\"1\"", from, to);

    /// <summary>A soft spot of light or shade.</summary>
    public void Spot(float x, float y, float rx, float ry, Color color) =>
        Gradient(Oval(x, y, rx, ry), "radialGradient", "", color, color.WithAlpha(0));

    /// <summary>A rounded rectangle, lit along its left edge like a rod.</summary>
    public void Rod(
        float x,
        float y,
        float width,
        float height,
        Color color,
        float radius = 2,
        Action? details = null
    ) =>
        Solid(
            Box(x, y, width, height, radius),
            color,
            Box(x, y, width * 0.36f, height, 0),
            Box(x + width * 0.68f, y, width, height, 0),
            details
        );

    public void Ball(float x, float y, float radius, Color color) =>
        Solid(Circle(x, y, radius), color.Dark(), details: () =>
        {
            Fill(Circle(x - radius * 0.18f, y - radius * 0.2f, radius * 0.88f), color);
            Fill(Circle(x - radius * 0.3f, y - radius * 0.34f, radius * 0.46f), color.Light());
            Fill(Circle(x - radius * 0.38f, y - radius * 0.42f, radius * 0.18f), Color.White);
        });

    /// <summary>A cut stone, standing on a corner.</summary>
    public void Gem(float x, float y, float radius, Color color) =>
        At(x, y, radius / 10, 0, () => Solid("M0-12 10 0 0 12-10 0Z", color, "M0-12V0H-10Z", "M0 12V0H10Z"));

    /// <summary>An outlined line, such as a wire or a stem.</summary>
    public void Wire(string path, Color color, float width)
    {
        _silhouette.AppendLine(
            Invariant($"<path d=\"{path}\" fill=\"none\" stroke-width=\"{width + (BoldOutline + 2) / _scale:0.#}\"/>")
        );
        Line(path, Ink, width + 2 * FineOutline / _scale);
        Line(path, color, width);
    }

    public void Fill(string path, Color color)
    {
        if (path.Length > 0)
            _body.AppendLine($"<path d=\"{path}\" {Paint("fill", color)}/>");
    }

    public void Line(string path, Color color, float width = 3) =>
        _body.AppendLine(
            Invariant($"<path d=\"{path}\" fill=\"none\" {Paint("stroke", color)} stroke-width=\"{width:0.#}\"/>")
        );

    public void Shine(string path, float width = 3) => Line(path, Color.White.WithAlpha(0.85f), width);

    public void Sparkle(float x, float y, float radius) =>
        At(x, y, radius / 10, 0, () => Fill("M0-10Q1.5-1.5 10 0 1.5 1.5 0 10-1.5 1.5-10 0-1.5-1.5 0-10Z", Color.White));

    /// <summary>A soft light behind the whole icon; there can be only one.</summary>
    public void Halo(Color color, float x = 64, float y = 64)
    {
        var hex = color.ToHex();
        _definitions.AppendLine(
            $"<radialGradient id=\"halo\"><stop offset=\".3\" stop-color=\"{hex}\" stop-opacity=\".55\"/><stop offset=\"1\" stop-color=\"{hex}\" stop-opacity=\"0\"/></radialGradient>"
        );
        _halo.AppendLine(
            $"<path d=\"{Circle(x, y, Math.Min(Math.Min(x, 128 - x), Math.Min(y, 128 - y)))}\" fill=\"url(#halo)\"/>"
        );
    }

    /// <summary>Draws around a new origin; outlines keep their width at any scale.</summary>
    public void At(float x, float y, float scale, float degrees, Action draw) =>
        Group(Invariant($"translate({x} {y}) rotate({degrees}) scale({scale:0.###})"), scale, draw);

    /// <summary>Draws a thing and its reflection in the line x = 0.</summary>
    public void Mirrored(Action draw)
    {
        draw();
        Group("scale(-1 1)", 1, draw);
    }

    public string ToSvg() =>
        $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {pictureWidth} {pictureHeight}" width="{pictureWidth}" height="{pictureHeight}">
            <defs>
            {_definitions}</defs>
            {_halo}<g stroke-linejoin="round" stroke-linecap="round">
            <g {Paint("fill", Ink)} {Paint("stroke", Ink)}>
            {_silhouette}</g>
            {_body}</g>
            </svg>

            """.ReplaceLineEndings("\n");

    private void Gradient(string path, string kind, string direction, Color from, Color to)
    {
        _definitions.AppendLine($"<{kind} id=\"g{++_gradients}\"{direction}>{Stop(0, from)}{Stop(1, to)}</{kind}>");
        _body.AppendLine($"<path d=\"{path}\" fill=\"url(#g{_gradients})\"/>");

        static string Stop(int offset, Color color) =>
            Invariant(
                $"<stop offset=\"{offset}\" stop-color=\"{color.WithAlpha(1).ToHex()}\" stop-opacity=\"{color.A}\"/>"
            );
    }

    private void Group(string transform, float scale, Action draw)
    {
        var outer = _scale;
        _scale *= scale;
        _silhouette.AppendLine($"<g transform=\"{transform}\">");
        _body.AppendLine($"<g transform=\"{transform}\">");
        draw();
        _silhouette.AppendLine("</g>");
        _body.AppendLine("</g>");
        _scale = outer;
    }

    private static string Paint(string kind, Color color) =>
        $"{kind}=\"{color.WithAlpha(1).ToHex()}\"" + (color.A < 1 ? Invariant($" {kind}-opacity=\"{color.A}\"") : "");
}

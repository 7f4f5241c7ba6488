using System.Runtime.CompilerServices;

namespace Vantorel.Deepward;

/// <summary>Makes the pieces that screens are built from. Texts are given by key.</summary>
public static partial class Ui
{
    public static Row Row(params ReadOnlySpan<Node> children) => new Row { Spacing = Theme.Gap }.With(children);

    public static Column Column(params ReadOnlySpan<Node> children) =>
        new Column { Spacing = Theme.Gap }.With(children);

    /// <summary>Children on top of one another, each placed by its anchors.</summary>
    public static Widget Stack(params ReadOnlySpan<Node> children) => new Widget().With(children);

    /// <summary>A column from the top down whose entries take its whole width.</summary>
    public static Column List(params ReadOnlySpan<Node> children) =>
        Column(children).Spaced(12).Justified(Align.Start).Aligned(Align.Stretch);

    /// <param name="columns">0 for as many as fit.</param>
    public static Grid Grid(int columns = 0, params ReadOnlySpan<Node> children) =>
        new Grid { Columns = columns, Spacing = new Vector2(16) }.With(children);

    /// <summary>Takes up what is left of a row or column.</summary>
    public static Widget Spacer() => new Widget().Grow();

    public static Widget Space(float size) => new Widget().Sized(size);

    public static ScrollPane Scroll(Widget content) => new(Axis.Vertical, content);

    public static ScrollPane ScrollSideways(Widget content) => new(Axis.Horizontal, content);

    /// <param name="title">Null for no ribbon.</param>
    /// <param name="onClose">Null for no close button.</param>
    [OverloadResolutionPriority(1)]
    public static Dialog Dialog(string? title, Action? onClose, params ReadOnlySpan<Node> content) =>
        new(title == null ? null : Title(title), onClose, content);

    public static Dialog Dialog(Label title, Action? onClose, params ReadOnlySpan<Node> content) =>
        new(title, onClose, content);

    public static FullPage Page(string title, Action? onClose, params ReadOnlySpan<Node> content) =>
        new(Title(title), onClose, content);

    public static FullPage Page(Label title, Action? onClose, params ReadOnlySpan<Node> content) =>
        new(title, onClose, content);

    /// <summary>The darkened screen, which takes no clicks, with things on it that need no frame.</summary>
    public static Solid Dimmer(params ReadOnlySpan<Node> children) =>
        new DimmedScreen().Fill().Blocking().With(children);

    public static Panel Panel(params ReadOnlySpan<Node> content) => Box(BoxStyle.Slate, content);

    public static Panel Inset(params ReadOnlySpan<Node> content) => Box(BoxStyle.Inset, content);

    public static Panel Parchment(params ReadOnlySpan<Node> content) => Box(BoxStyle.Parchment, content).Padded(30);

    /// <summary>A see-through note for the HUD.</summary>
    public static Panel Glass(params ReadOnlySpan<Node> content) => Box(BoxStyle.Glass, content).Padded(20, 14);

    public static Panel Box(BoxStyle style, params ReadOnlySpan<Node> content) =>
        new Panel(style).Padded(Theme.Gap).With(content);

    /// <summary>A coloured square with a picture that fills it.</summary>
    public static Panel Tile(Tone tone, Image picture, float size = Theme.TileSize) =>
        new Panel(BoxStyle.Tile(tone))
            .Sized(size)
            .Padded(size * 0.09f)
            .With(Glow(Color.White.WithAlpha(0.35f), size * 0.92f), picture.Fill());

    public static Medallion Medallion(Tone rim, Image picture, float size = 132) =>
        new Medallion(rim).Sized(size).Padded(size * 0.19f).With(picture.Fill());

    public static Ribbon Ribbon(Label title, Tone tone) => new(title) { Tone = tone };

    /// <summary>A wooden name plate.</summary>
    public static Strip Sign(params ReadOnlySpan<Node> content) =>
        new Strip(BoxStyle.Sign).Tall(62).AtLeast(width: 200).Padded(30, 0, 30, 2).With(content);

    public static Strip Sign(string key) => Sign(Heading(key).TextSized(32));

    /// <summary>A small coloured tag, such as "new" or a discount.</summary>
    public static Strip Chip(Tone tone, Label text) =>
        new Strip(BoxStyle.Tile(tone) with { Radius = 14, Line = 4 })
            .Tall(46)
            .Padded(16, 0)
            .With(text.TextSized(Theme.SmallSize));

    /// <param name="tail">The <see cref="Anchor"/> of the side that faces the speaker.</param>
    public static Bubble Bubble(Vector2 tail, params ReadOnlySpan<Node> content) => new Bubble(tail).With(content);

    public static Divider Divider(bool onParchment = false) =>
        new Divider(onParchment ? Theme.Parchment.Lip.Shade(0.85f) : Theme.LightSlate.Top).FillWidth().Tall(16);
}

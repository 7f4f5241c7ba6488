using System.Runtime.InteropServices;

namespace Vantorel.Engine;

/// <summary>Rich text that wraps, and then shrinks, to stay inside its rectangle.</summary>
public class Label : Widget
{
    /// <summary>A label that has to shrink below this counts as not fitting.</summary>
    public const float SmallestReadableSize = 22;

    private const float SmallestSize = 6;

    // The top and bottom of a line's box are empty, so a slightly lower rectangle still holds the letters.
    private const float SpareLineHeight = 0.26f;
    private const float OutlineDrop = 0.5f;

    private readonly TextLayout _layout = new();
    private (string Text, float FontSize, bool ReadsTags)? _parsed;
    private bool _isFitted;
    private bool _didNotFit;

    public string Text
    {
        get;
        set => SetLayout(ref field, value);
    } = "";

    public Font Font
    {
        get;
        set => SetLayout(ref field, value);
    } = Font.Body;

    public float FontSize
    {
        get;
        set => SetLayout(ref field, value);
    } = 28;

    /// <summary>Whether a line that is too long is broken between words. Otherwise the text only shrinks.</summary>
    public bool Wraps
    {
        get;
        set => SetLayout(ref field, value);
    } = true;

    /// <summary>The most width it asks for. It uses more when it is stretched.</summary>
    public float WrapWidth
    {
        get;
        set => SetLayout(ref field, value);
    } = float.PositiveInfinity;

    /// <summary>Off for text that a player typed.</summary>
    public bool ReadsTags
    {
        get;
        set => SetLayout(ref field, value);
    } = true;

    public Color Color { get; set; } = Color.White;

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The outline's width as a fraction of the font size.</summary>
    public float Outline { get; set; }

    public Align TextAlign { get; set; } = Align.Center;

    public Align VerticalAlign { get; set; } = Align.Center;

    /// <summary>Shows only the first characters, without moving them: a typewriter.</summary>
    public int MaxVisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>The length of the text without its tags.</summary>
    public int CharacterCount => Parsed().Letters.Count;

    public string PlainText => string.Concat(Parsed().Letters.Select(letter => letter.Value));

    /// <summary>The text had to become unreadably small, or a word had to be split.</summary>
    public bool DidNotFit
    {
        get
        {
            Fit(Padding.Shrink(Rect));
            return _didNotFit;
        }
    }

    /// <summary>The size of the text as it is shown.</summary>
    public Vector2 TextSize => Fit(Padding.Shrink(Rect)).Size;

    /// <summary>The id of the link tag under a point of the screen.</summary>
    public string? LinkAt(Vector2 screen)
    {
        var (area, point) = (Padding.Shrink(Rect), ScreenToLocal(screen));
        foreach (var letter in Fit(area).Letters)
        {
            var pen = PenOf(letter, area);
            var box = new Rect(pen.X, pen.Y - letter.Size * 0.3f, letter.Advance, letter.Size * TextLayout.LineHeight);
            if (box.Contains(point))
                return letter.Style.Link;
        }
        return null;
    }

    /// <summary>The middle of the gap before a character of a one-line text, in the label's own space.</summary>
    internal Vector2 PointBefore(int index)
    {
        var area = Padding.Shrink(Rect);
        var layout = Fit(area);
        var before = layout.Letters.Take(index).Sum(letter => letter.Advance);
        return new Vector2(area.X + Offset(TextAlign, area.Width - layout.Size.X) + before, area.Center.Y);
    }

    protected override float MeasureWidth() => Measure(Wraps ? WrapWidth : float.PositiveInfinity).X;

    protected override float MeasureNarrowest() => 0;

    protected override float MeasureHeight(float width) => Measure(Wraps ? width : float.PositiveInfinity).Y;

    protected override float MeasureLowest(float width) =>
        MathF.Min(MeasureHeight(width), FontSize * TextLayout.LineHeight);

    protected override void Arrange(Rect content)
    {
        _isFitted = false;
        base.Arrange(content);
    }

    protected override void Draw(Painter painter, Rect rect)
    {
        if (Text.Length == 0 || Color.A <= 0 || !painter.IsNearView(rect))
            return;
        var area = Padding.Shrink(rect);
        var letters = CollectionsMarshal.AsSpan(Fit(area).Letters);
        letters = letters[..Math.Clamp(MaxVisibleCharacters, 0, letters.Length)];
        if (Outline > 0)
        {
            var ink = OutlineColor.WithAlpha(OutlineColor.A * Color.A);
            foreach (ref var letter in letters)
                painter.Letter(letter, PenOf(letter, area), ink, Outline, OutlineDrop);
        }
        foreach (ref var letter in letters)
        {
            var pen = PenOf(letter, area);
            var color = letter.Style.Color is { } own ? own.WithAlpha(own.A * Color.A) : Color;
            painter.Letter(letter, pen, color, outline: 0, drop: 0);
            if (letter.Style.Underline)
                painter.Fill(new Rect(pen.X, pen.Y - letter.Size * 0.18f, letter.Advance, letter.Size * 0.07f), color);
        }
    }

    private static float Offset(Align align, float spare) =>
        align switch
        {
            Align.Start => 0,
            Align.End => spare,
            _ => spare / 2,
        };

    private Vector2 PenOf(in Letter letter, Rect area)
    {
        var line = _layout.Lines[letter.Line];
        return new Vector2(
            area.X + Offset(TextAlign, area.Width - line.Width) + letter.X,
            area.Max.Y - Offset(VerticalAlign, area.Height - _layout.Size.Y) - line.Baseline
        );
    }

    private TextLayout Parsed()
    {
        if (_parsed != (Text, FontSize, ReadsTags))
        {
            _parsed = (Text, FontSize, ReadsTags);
            _isFitted = false;
            RichText.Parse(Text, FontSize, ReadsTags, _layout.Letters);
        }
        return _layout;
    }

    private Vector2 Measure(float width)
    {
        _isFitted = false;
        Parsed().Flow(Font, FontSize, 1, width);
        return _layout.Size;
    }

    private TextLayout Fit(Rect area)
    {
        Parsed();
        if (_isFitted)
            return _layout;
        _isFitted = true;

        var size = FontSize;
        while (!TryFlow(size, area) && size > SmallestSize)
            size -= 1;
        _didNotFit = Text.Length > 0 && (size < MathF.Min(FontSize, SmallestReadableSize) || _layout.SplitWord);
        return _layout;
    }

    private bool TryFlow(float size, Rect area)
    {
        _layout.Flow(Font, FontSize, size / FontSize, Wraps ? area.Width : float.PositiveInfinity);
        return _layout.Size.X <= area.Width + 0.5f
            && _layout.Size.Y - size * SpareLineHeight <= area.Height + 0.5f
            && !(_layout.SplitWord && size > SmallestReadableSize);
    }
}

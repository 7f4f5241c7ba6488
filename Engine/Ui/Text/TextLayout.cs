/*
 * Works out where a label's letters go for one font size and width. Flow sets each letter's size
 * and advance, then alternates between LettersOnLine, which decides how many letters the next line
 * takes, and AddLine, which places them and grows Size. Flow discards the previous lines but keeps
 * Letters, so Label can call it again with a smaller shrink until the text fits.
 */
using System.Runtime.InteropServices;

namespace Vantorel.Engine;

/// <summary>A line of laid-out text. The baseline is measured down from the top of the block.</summary>
internal readonly record struct TextLine(float Width, float Baseline);

/// <summary>Breaks a label's letters into lines.</summary>
internal sealed class TextLayout
{
    public const float LineHeight = 1.26f;
    private const float CapHeight = 0.714f;

    // Measuring and arranging add up the same advances in different orders.
    private const float Slack = 0.05f;

    public List<Letter> Letters { get; } = [];
    public List<TextLine> Lines { get; } = [];
    public Vector2 Size { get; private set; }

    /// <summary>Whether a word was wider than a whole line and had to be split.</summary>
    public bool SplitWord { get; private set; }

    public void Flow(Font font, float fontSize, float shrink, float maxWidth)
    {
        var letters = CollectionsMarshal.AsSpan(Letters);
        foreach (ref var letter in letters)
        {
            letter.Font = letter.Style.Bold ? Font.Display : font;
            letter.Size = (letter.Style.Size ?? fontSize) * shrink;
            letter.Advance = letter.Value == '\n' ? 0 : letter.Font.Advance(letter.Value) * letter.Size;
        }

        Lines.Clear();
        Size = Vector2.Zero;
        SplitWord = false;
        // Runs at least once, so an empty text still gets one line and its height.
        do
        {
            var count = LettersOnLine(letters, maxWidth + Slack);
            AddLine(letters[..count], fontSize * shrink);
            letters = letters[count..];
        } while (letters.Length > 0);
    }

    private int LettersOnLine(ReadOnlySpan<Letter> letters, float maxWidth)
    {
        var width = 0f;
        var lastBreak = 0;
        for (var i = 0; i < letters.Length; i++)
        {
            var value = letters[i].Value;
            if (value == '\n')
                return i + 1;
            width += letters[i].Advance;
            // Spaces may hang over the edge. With advances of 10 and a limit of 35, "ab cd"
            // overflows at the c and breaks after the space, taking 3 letters. The test for i > 0
            // gives each line at least one letter, so Flow ends however narrow the room is.
            if (width > maxWidth && value != ' ' && i > 0)
            {
                SplitWord |= lastBreak == 0;
                return lastBreak > 0 ? lastBreak : i;
            }
            // A hyphen allows a break only after a letter, so "-5" stays whole.
            var isHyphen = value == '-' && i > 0 && char.IsLetter(letters[i - 1].Value);
            if ((value == ' ' || isHyphen) && !letters[i].Style.NoBreak)
                lastBreak = i + 1;
        }
        return letters.Length;
    }

    private void AddLine(Span<Letter> letters, float emptyLineSize)
    {
        var (pen, width, size) = (0f, 0f, letters.IsEmpty ? emptyLineSize : 0);
        foreach (ref var letter in letters)
        {
            letter.X = pen;
            letter.Line = Lines.Count;
            pen += letter.Advance;
            size = MathF.Max(size, letter.Size);
            if (letter.Value is not (' ' or '\n'))
                width = pen;
        }
        // Size.Y is still the top of this line here. At size 100 the box is 126 high and the
        // baseline lies 98.7 down, which centres the capitals.
        Lines.Add(new TextLine(width, Size.Y + size * (LineHeight + CapHeight) / 2));
        Size = new Vector2(MathF.Max(Size.X, width), Size.Y + size * LineHeight);
    }
}

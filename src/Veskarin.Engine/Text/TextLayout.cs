namespace Veskarin.Engine;

/// <summary>A character at its place: x from the label's left edge, the baseline down from its top.</summary>
public readonly record struct Glyph(char Char, float X, float Baseline, float Size, Rgba? Color)
{
    public float Right => X + FontMetrics.Advance(Char) * Size;
}

/// <summary>Text broken into lines by Chinese rules and aligned in a rectangle.</summary>
public sealed class TextLayout
{
    private const string NeverFirst = "，。！？、；：）】》」』”’…—～%,.!?;:)]";
    private const string NeverLast = "（【《「『“‘([";
    private const string Pauses = "，。！？；：";
    private const float ShrinkStep = 0.05f;
    private const float SmallestShrink = 0.5f;

    private readonly List<Glyph> glyphs = [];

    private TextLayout(List<StyledChar> text, TextStyle style, Vector2 room, float shrink)
    {
        Shrink = shrink;
        float top = 0, widest = 0, leading = 0;
        for (int start = 0, end; start < text.Count; start = end)
        {
            end = EndOfLine(start);
            float width = 0, size = 0;
            for (var i = start; i < end; i++)
            {
                width += WidthOf(i);
                size = MathF.Max(size, SizeOf(i));
            }

            top += leading;
            var x = (room.X - width) * style.Align.X;
            for (var i = start; i < end; x += WidthOf(i++))
            {
                glyphs.Add(new(text[i].Char, x, top + size * (0.5f + FontMetrics.BaselineDrop), SizeOf(i), text[i].Color));
            }

            (top, widest, leading) = (top + size, MathF.Max(widest, width), size * (style.LineHeight - 1));
        }

        Size = new(widest, top);

        float SizeOf(int i) => (text[i].Size ?? style.Size) * shrink;

        float WidthOf(int i) => FontMetrics.Advance(text[i].Char) * SizeOf(i);

        int EndOfLine(int start)
        {
            var (width, lastBreak) = (0f, start);
            for (var i = start; i < text.Count; i++)
            {
                if (text[i].Char == '\n')
                {
                    return i + 1;
                }

                lastBreak = i > start && MayBreak(text[i - 1].Char, text[i].Char) ? i : lastBreak;
                width += WidthOf(i);
                if (room.X > 0 && width > room.X + 0.5f && i > start)
                {
                    var end = lastBreak > start ? lastBreak : i;
                    return style.Align.X == Align.Centre.X ? Balanced(start, end) : end;
                }
            }

            return text.Count;
        }

        // The last two lines of a centred paragraph part after a clause, or else evenly, so that no stub is left over.
        int Balanced(int start, int end)
        {
            var stop = text.FindIndex(end, next => next.Char == '\n') is >= 0 and var lineFeed ? lineFeed : text.Count;
            var (even, rest) = (end, Enumerable.Range(end, stop - end).Sum(WidthOf));
            var whole = rest + Enumerable.Range(start, end - start).Sum(WidthOf);
            for (var i = end; i > start && rest <= room.X; rest += WidthOf(--i))
            {
                if (!MayBreak(text[i - 1].Char, text[i].Char))
                {
                    continue;
                }

                if (Pauses.Contains(text[i - 1].Char))
                {
                    return i;
                }

                even = rest <= whole / 2 ? i : even;
            }

            return even;
        }
    }

    /// <summary>Baselines are measured from the top of the block of text.</summary>
    public IReadOnlyList<Glyph> Glyphs => glyphs;

    /// <summary>The size of the block of text.</summary>
    public Vector2 Size { get; }

    /// <summary>1, or less when the text had to be set smaller to fit.</summary>
    public float Shrink { get; }

    /// <summary>Lays the text out as large as fits the room; a side of 0 sets no limit.</summary>
    public static TextLayout Fit(List<StyledChar> text, TextStyle style, Vector2 room)
    {
        var layout = new TextLayout(text, style, room, 1);
        while (room.Y > 0 && layout.Size.Y > room.Y + 0.5f && layout.Shrink > SmallestShrink)
        {
            layout = new TextLayout(text, style, room, layout.Shrink - ShrinkStep);
        }

        return layout;
    }

    /// <summary>The size that a tagged text takes when wrapped to a width.</summary>
    public static Vector2 Measure(string text, TextStyle style, float width = 0) =>
        Fit(RichText.Parse(text), style, new(width, 0)).Size;

    private static bool MayBreak(char before, char after) =>
        !NeverFirst.Contains(after) && !NeverLast.Contains(before) && after != ' ' && !(IsWordChar(before) && IsWordChar(after));

    private static bool IsWordChar(char c) => c is > ' ' and <= '~';
}

using System.Globalization;

namespace Veskarin.Engine;

/// <summary>A character with what the tags around it ask for; none means the label's own.</summary>
public readonly record struct StyledChar(char Char, Rgba? Color = null, float? Size = null);

/// <summary>Reads nested colour and size tags. Anything that is not such a tag is text.</summary>
public static class RichText
{
    private const char ZeroWidthSpace = '\u200b';

    // Deeper than the pure hues, because they are read on parchment.
    private static readonly Dictionary<string, Rgba> Colors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["black"] = Rgba.Black,
        ["white"] = Rgba.White,
        ["grey"] = Rgba.Hex(0x777069),
        ["gray"] = Rgba.Hex(0x777069),
        ["red"] = Rgba.Hex(0xd42a20),
        ["green"] = Rgba.Hex(0x1e8a2e),
        ["blue"] = Rgba.Hex(0x1f5fd6),
        ["purple"] = Rgba.Hex(0x8a2fc8),
        ["orange"] = Rgba.Hex(0xe07400),
        ["yellow"] = Rgba.Hex(0xb08a00),
        ["cyan"] = Rgba.Hex(0x0a92a6),
        ["magenta"] = Rgba.Hex(0xd020c0),
        ["brown"] = Rgba.Hex(0x8a5428),
    };

    /// <summary>Makes text safe to put inside a tagged text: none of it will be read as a tag.</summary>
    public static string Escape(string text) => text.Replace("<", "<" + ZeroWidthSpace);

    public static string Strip(string text) => string.Concat(Parse(text).Select(styled => styled.Char));

    public static List<StyledChar> Literal(string text) => [.. text.Where(IsDrawn).Select(c => new StyledChar(c))];

    public static List<StyledChar> Parse(string text)
    {
        var result = new List<StyledChar>(text.Length);
        var colors = new Stack<Rgba?>([null]);
        var sizes = new Stack<float?>([null]);
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == '<' && text.IndexOfAny(['<', '>'], i + 1) is > 0 and var end && text[end] == '>'
                && Apply(text[(i + 1)..end]))
            {
                i = end;
            }
            else if (IsDrawn(text[i]))
            {
                result.Add(new(text[i], colors.Peek(), sizes.Peek()));
            }
        }

        return result;

        bool Apply(string tag)
        {
            switch (tag.Split('=', 2))
            {
                case ["color", var value]:
                    colors.Push(ParseColor(value.Trim('"')) ?? colors.Peek());
                    return true;
                case ["size", var value]:
                    var known = float.TryParse(value, CultureInfo.InvariantCulture, out var size) && size is > 0 and <= 300;
                    sizes.Push(known ? size : sizes.Peek());
                    return true;
                case ["/color"]:
                    return Close(colors);
                case ["/size"]:
                    return Close(sizes);
                default:
                    return false;
            }
        }
    }

    /// <summary>A colour name, #RRGGBB or #RRGGBBAA; none for anything else.</summary>
    public static Rgba? ParseColor(string value)
    {
        if (value is ['#', .. { Length: 6 or 8 } digits]
            && uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var code))
        {
            return digits.Length == 6 ? Rgba.Hex(code) : Rgba.Hex(code >> 8, (code & 0xff) / 255f);
        }

        return Colors.TryGetValue(value, out var color) ? color : null;
    }

    private static bool Close<T>(Stack<T> open)
    {
        if (open.Count > 1)
        {
            open.Pop();
        }

        return true;
    }

    private static bool IsDrawn(char c) =>
        c is '\n' or '\t'
        || char.GetUnicodeCategory(c) is not (UnicodeCategory.Control or UnicodeCategory.Format
            or UnicodeCategory.OtherNotAssigned);
}

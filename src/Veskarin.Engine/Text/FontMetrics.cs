namespace Veskarin.Engine;

/// <summary>The measures of the game's one font, so that text is laid out alike with and without a window.</summary>
public static class FontMetrics
{
    /// <summary>From the middle of a line down to its baseline, in text sizes.</summary>
    public const float BaselineDrop = 0.38f;

    /// <summary>The widths of the characters from space to tilde, in thousandths of the text size.</summary>
    private static ReadOnlySpan<short> AsciiWidths =>
    [
        225, 343, 518, 570, 570, 939, 706, 298, 356, 356, 484, 570, 298, 357, 298, 390, 570, 570, 570,
        570, 570, 570, 570, 570, 570, 570, 298, 298, 570, 570, 570, 492, 972, 622, 667, 646, 699, 600,
        566, 701, 741, 309, 549, 664, 558, 830, 734, 754, 648, 754, 656, 608, 611, 733, 594, 894, 596,
        553, 607, 356, 390, 356, 570, 562, 615, 575, 629, 517, 630, 566, 346, 578, 621, 288, 289, 575,
        298, 943, 624, 615, 630, 630, 409, 480, 396, 620, 545, 829, 526, 544, 491, 356, 281, 356, 570,
    ];

    /// <summary>The width of a character in text sizes. Chinese characters and their punctuation are square.</summary>
    public static float Advance(char c) => c switch
    {
        >= ' ' and <= '~' => AsciiWidths[c - ' '] / 1000f,
        '\u00a0' => AsciiWidths[0] / 1000f,
        '\n' => 0,
        _ => 1,
    };
}

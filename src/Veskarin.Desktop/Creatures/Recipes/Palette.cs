/*
 * Resolves the colour words of recipes into tints. Each Palette starts with a copy of the shared
 * materials and adds the four colours of its species under their slot names, so "main" means
 * something else in each. Resolve peels a word from the outside in, calling itself for what
 * remains, and throws RecipeException for a word it cannot place.
 */
using System.Globalization;

namespace Veskarin.Desktop.Creatures.Recipes;

/// <summary>A colour that may change from one end of a shape to the other; red, green and blue run from 0 to 1.</summary>
public readonly record struct Tint(Vector3 From, Vector3 To)
{
    /// <summary>
    /// Mixes linearly and does not clamp, so along should stay within 0 to 1.
    /// </summary>
    public Vector3 At(float along) => Vector3.Lerp(From, To, along);
}

/// <summary>Turns the colour words of a recipe into colours.</summary>
public sealed class Palette
{
    private static readonly string[] Slots = ["main", "belly", "accent", "eye"];

    private static readonly Dictionary<string, string> Materials = new()
    {
        ["white"] = "#fffdf8",
        ["ink"] = "#2c2030",
        ["coal"] = "#484258",
        ["bone"] = "#f6ecd2",
        ["gold"] = "#f8c542",
        ["steel"] = "#c5d0de",
        ["iron"] = "#737e94",
        ["wood"] = "#9a6840",
        ["straw"] = "#ecca78",
        ["stone"] = "#a8a198",
        ["skin"] = "#ffdcbc",
        ["pink"] = "#ff9aac",
        ["red"] = "#e2483f",
        ["orange"] = "#ff9430",
        ["yellow"] = "#ffe45e",
        ["leaf"] = "#6cc24e",
        ["ice"] = "#b4ecff",
        ["blue"] = "#48a4f0",
        ["violet"] = "#a070e8",
    };

    private readonly Dictionary<string, Vector3> named = Materials.ToDictionary(entry => entry.Key, entry => Hex(entry.Value));

    /// <param name="colours">The four colours of a species: main, belly, accent and eye.</param>
    public Palette(string colours)
    {
        var words = colours.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (words.Length != Slots.Length)
        {
            throw new RecipeException($"a palette lists {string.Join(", ", Slots)}, unlike \"{colours}\"");
        }

        // Pairs by position, so the order of Slots is the order in which a species must list its
        // colours.
        foreach ((string slot, string word) in Slots.Zip(words))
        {
            named[slot] = Hex(word);
        }
    }

    /// <summary>Reads "main", "#ff8800", "$1" (a colour given to the feature), "gold-", "gold+" or "red>yellow".</summary>
    public Tint Resolve(string word, IReadOnlyList<Tint> given)
    {
        // Splits before the suffixes are read, so "red>gold-" darkens only the gold. Of two tints
        // that already change, it keeps the start of the first and the end of the second.
        if (word.Split('>') is [var from, var to])
        {
            return new Tint(Resolve(from, given).From, Resolve(to, given).To);
        }

        // Suffixes come first, so they work on any colour, "#ff8800-" and "$1+" included, and may
        // be repeated. Darkening takes white to (.776, .744, .824), as .8 * .72 + .2 = .776. The
        // uint cast turns "$0" into a huge index, which fails the range check.
        return word switch
        {
            [.. var rest, '-'] => Shade(Resolve(rest, given), colour => colour * Vector3.Lerp(new(.72f, .68f, .78f), colour, .2f)),
            [.. var rest, '+'] => Shade(Resolve(rest, given), colour => Vector3.Lerp(colour, new(1, 1, .96f), .38f)),
            ['$', var digit] when (uint)(digit - '1') < given.Count => given[digit - '1'],
            ['#', ..] => new Tint(Hex(word), Hex(word)),
            _ when named.TryGetValue(word, out Vector3 colour) => new Tint(colour, colour),
            _ => throw new RecipeException($"unknown colour '{word}'"),
        };
    }

    private static Tint Shade(Tint tint, Func<Vector3, Vector3> change) => new(change(tint.From), change(tint.To));

    /// <summary>
    /// Needs "#" and exactly six hex digits, two per channel: "#ff8800" gives 255, 136 and 0, so
    /// (1, .53, 0).
    /// </summary>
    private static Vector3 Hex(string word) =>
        word is ['#', .. { Length: 6 } digits] && int.TryParse(digits, NumberStyles.HexNumber, null, out int rgb)
            ? new Vector3(rgb >> 16, (rgb >> 8) & 255, rgb & 255) / 255
            : throw new RecipeException($"'{word}' is not a colour like #ff8800");
}

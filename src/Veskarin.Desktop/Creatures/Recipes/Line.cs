/*
 * Reads one line of a recipe into an immutable Line. Parse takes the first word as the kind and
 * folds the others through With, each yielding a changed copy; bare words are traits or colours,
 * and words with "=" are settings. Helpers report bad values as FormatException, which Parse turns
 * into a RecipeException that quotes the line. Adjusted lays one parsed line over another.
 * Optional settings stay null when not given, which is how Adjusted and Surfaces tell them from
 * given ones.
 */
using System.Globalization;

namespace Veskarin.Desktop.Creatures.Recipes;

/// <summary>The words of a line that switch something on.</summary>
[Flags]
public enum Traits
{
    None = 0,
    Pair = 1 << 0,
    Left = 1 << 1,
    Right = 1 << 2,
    Glow = 1 << 3,
    Gloss = 1 << 4,
    Facet = 1 << 5,
    Sharp = 1 << 6,
    Inside = 1 << 7,
    Unmirrored = 1 << 8,
    Hidden = 1 << 9,
    Single = 1 << 10,
}

/// <summary>A point of a path: up to four numbers, and whether the curve has a corner there.</summary>
public readonly record struct Knot(Vector4 Value, bool Corner);

/// <summary>One line of a recipe, such as "horn gold on=head at=0,1,0 size=.5 pair".</summary>
public sealed record Line(string Text, string Kind)
{
    /// <summary>
    /// Maps lower-case words to traits, so a new member of Traits becomes a word of the language at
    /// once and can no longer be used as a colour.
    /// </summary>
    private static readonly Dictionary<string, Traits> TraitWords =
        Enum.GetValues<Traits>().ToDictionary(trait => trait.ToString().ToLowerInvariant());

    public IReadOnlyList<string> Colours { get; private init; } = [];
    public Traits Traits { get; private init; }
    public Vector3 At { get; private init; }
    public Vector3 Size { get; private init; } = Vector3.One;
    public Vector3 Turn { get; private init; }

    /// <summary>Longitude and latitude on the host at which the part stands, pointing outward.</summary>
    public Vector3? Out { get; private init; }

    public int? Copies { get; private init; }
    public Vector3? Step { get; private init; }
    public Vector3? Spin { get; private init; }
    public float? Width { get; private init; }
    public float? Opacity { get; private init; }
    public IReadOnlyList<Knot>? Path { get; private init; }
    public string? On { get; private init; }
    public IReadOnlyList<string> Names { get; private init; } = [];
    public string? Shape { get; private init; }
    public JointRole? Moves { get; private init; }
    public Expression? When { get; private init; }

    /// <summary>
    /// True if any one of the given flags is set, so Left | Right asks for either side.
    /// </summary>
    public bool Has(Traits trait) => (Traits & trait) != 0;

    /// <exception cref="RecipeException">A word of the line is not understood.</exception>
    public static Line Parse(string text)
    {
        var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // Keeps the whole text from the start, so that Fault can quote the line even if its first
        // setting is bad.
        var line = new Line(text, words.FirstOrDefault() ?? throw new RecipeException("a line is empty"));
        try
        {
            return words.Skip(1).Aggregate(line, (sofar, word) => sofar.With(word));
        }
        catch (FormatException fault)
        {
            throw line.Fault(fault.Message);
        }
    }

    /// <summary>
    /// Knots are split by ";" and a closing "!" marks a corner: ".9,-1!" becomes (.9, -1, 0, 0)
    /// with a corner. An empty knot, as after a trailing ";", raises FormatException.
    /// </summary>
    public static Knot[] ParsePath(string text) =>
        [.. text.Split(';').Select(knot => new Knot(Numbers(knot.TrimEnd('!')), knot.EndsWith('!')))];

    /// <summary>This line adjusted by another: places and turns add up, sizes multiply, the rest is replaced.</summary>
    public Line Adjusted(Line by) => new(by.Text, by.Shape ?? Kind)
    {
        Colours = [.. by.Colours, .. Colours.Skip(by.Colours.Count)],
        Traits = by.Has(Traits.Left | Traits.Right) ? Traits & ~(Traits.Left | Traits.Right) | by.Traits : Traits | by.Traits,
        At = At + by.At,
        Size = Size * by.Size,
        Turn = Turn + by.Turn,
        Out = by.Out ?? Out,
        Copies = by.Copies ?? Copies,
        Step = by.Step ?? Step,
        Spin = by.Spin ?? Spin,
        Width = by.Width ?? Width,
        Opacity = by.Opacity ?? Opacity,
        Path = by.Path ?? Path,
        On = by.On ?? On,
        Names = Names.Count > 0 ? Names : by.Names,
        Moves = by.Moves ?? Moves,
        When = by.When ?? When,
    };

    public RecipeException Fault(string why) => new($"{why} in \"{Text}\"");

    /// <summary>
    /// Settings given twice keep the last value, while colours and traits add up. A bare word that
    /// is no trait passes as a colour unchecked, so a misspelt trait surfaces only when
    /// Palette.Resolve looks it up. A turn without a comma is about Z: turn=30 gives (0, 0, 30).
    /// </summary>
    private Line With(string word) => word.Split('=') switch
    {
        [var bare] when TraitWords.TryGetValue(bare, out Traits trait) => this with { Traits = Traits | trait },
        [var bare] => this with { Colours = [.. Colours, bare] },
        ["at", var value] => this with { At = Triple(value) },
        ["size", var value] => this with { Size = Scale(value) },
        ["turn", var value] => this with { Turn = value.Contains(',') ? Triple(value) : new(0, 0, Number(value)) },
        ["out", var value] => this with { Out = Triple(value) },
        ["copies", var value] => this with { Copies = (int)Number(value) },
        ["step", var value] => this with { Step = Triple(value) },
        ["spin", var value] => this with { Spin = Triple(value) },
        ["width", var value] => this with { Width = Number(value) },
        ["opacity", var value] => this with { Opacity = Number(value) },
        ["path", var value] => this with { Path = ParsePath(value) },
        ["on", var value] => this with { On = value },
        ["name", var value] => this with { Names = value.Split(',') },
        ["shape", var value] => this with { Shape = value },
        ["moves", var value] => this with { Moves = Member<JointRole>(value) },
        ["when", var value] => this with { When = Member<Expression>(value) },
        _ => throw new FormatException($"unknown setting '{word}'"),
    };

    /// <summary>
    /// TryParse also accepts numbers, so IsDefined is needed to refuse one that matches no member.
    /// </summary>
    private static T Member<T>(string word) where T : struct, Enum =>
        Enum.TryParse(word, ignoreCase: true, out T member) && Enum.IsDefined(member)
            ? member
            : throw new FormatException($"'{word}' is none of {string.Join(", ", Enum.GetNames<T>()).ToLowerInvariant()}");

    private static Vector3 Scale(string text)
    {
        // One number serves all axes, and two give the girth and the height: "size=.5,1" becomes
        // (.5, 1, .5). A negative size passes, but a 0 on any axis is refused, as it would flatten
        // the shape.
        var given = Triple(text);
        var scale = text.AsSpan().Count(',') switch
        {
            0 => new(given.X),
            1 => given with { Z = given.X },
            _ => given,
        };
        return scale.X * scale.Y * scale.Z != 0 ? scale : throw new FormatException("a size of 0");
    }

    private static Vector3 Triple(string text) => Numbers(text).AsVector3();

    private static Vector4 Numbers(string text)
    {
        // The padding brings even a single number up to the four that Vector4 needs; it reads the
        // first four and ignores the rest. "1,2" gives (1, 2, 0, 0).
        float[] numbers = [.. text.Split(',').Select(Number), 0, 0, 0];
        return new Vector4(numbers);
    }

    /// <summary>
    /// Parses with the invariant culture, so the decimal sign is a point on every machine. NaN and
    /// infinity are refused before they can spread into the geometry.
    /// </summary>
    private static float Number(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out float number) && float.IsFinite(number)
            ? number
            : throw new FormatException($"'{text}' is not a number");
}

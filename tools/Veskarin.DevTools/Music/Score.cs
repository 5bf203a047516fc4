namespace Veskarin.DevTools.Music;

/// <summary>The theme: thirty-two bars in D major, A A' B A, with a tune on the five notes D, E, F sharp, A and B.</summary>
internal static class Score
{
    public const int BeatsPerBar = 4;
    public const double SecondsPerBeat = 0.75;

    // The pad sings the upper three notes, so they are voiced to hold or move by step.
    private const string D = "D2 A3 D4 F#4";
    private const string DOverFSharp = "F#2 A3 D4 F#4";
    private const string Em7 = "E2 B3 D4 G4";
    private const string FSharpM7 = "F#2 A3 C#4 E4";
    private const string G = "G2 B3 D4 G4";
    private const string GMaj7 = "G2 B3 D4 F#4";
    private const string A = "A2 A3 C#4 E4";
    private const string ASus = "A2 A3 D4 E4";
    private const string Bm = "B2 B3 D4 F#4";
    private const string Bm7 = "B2 A3 D4 F#4";

    private static readonly Bar[] Opening =
    [
        new(D, "F#5:1.5 A5:.5 E5 D5"),
        new(Bm7, "B4 D5:.5 E5:.5 F#5:2"),
        new(GMaj7, "B5:1.5 A5:.5 F#5 D5"),
        new(ASus, "E5:3 -"),
    ];

    private static readonly Bar[] OrnamentedOpening =
    [
        new(D, "F#5:1.5 A5:.5 E5:.5 F#5:.25 E5:.25 D5"),
        new(Bm7, "B4 D5:.5 E5:.5 F#5:1.5 A5:.5"),
        new(GMaj7, "B5:1.5 A5:.5 F#5:.5 E5:.5 D5:.5 F#5:.5"),
        new(ASus, "E5:3 -"),
    ];

    private static readonly Bar[] Question =
    [
        new(DOverFSharp, "D5:1.5 F#5:.5 A5:2"),
        new(G, "B5 A5:.5 B5:.5 D5:2"),
        new(Em7, "E5:1.5 D5:.5 B4 D5"),
        new(A, "E5:3 -"),
    ];

    private static readonly Bar[] Answer =
    [
        new(DOverFSharp, "D5:1.5 F#5:.5 A5:2"),
        new(G, "B5 A5:.5 B5:.5 D5 B4"),
        new(ASus, "E5:1.5 F#5:.5 E5 A4"),
        new(D, "D5:3 -"),
    ];

    // Turns to the relative minor, enters off the beat, and climbs to the one high D of the piece.
    private static readonly Bar[] Bridge =
    [
        new(Bm, "- F#5:.5 A5:.5 B5:2"),
        new(FSharpM7, "A5 E5 F#5:2"),
        new(GMaj7, "- D5:.5 F#5:.5 B5:2"),
        new(DOverFSharp, "A5:3 -:.5 A5:.5"),
        new(Em7, "B5 D6:2 B5"),
        new(Bm7, "A5:1.5 B5:.5 F#5:2"),
        new(GMaj7, "D5 F#5:.5 E5:.5 D5 B4"),
        new(A, "E5:3 -"),
    ];

    public static IReadOnlyList<Section> Sections { get; } =
    [
        new([.. Opening, .. Question], Lead.Zither, HarpFigure: "0.1.2.3.", Dynamic: 0.9f),
        new([.. OrnamentedOpening, .. Answer], Lead.Flute, HarpFigure: "01234.2.", Dynamic: 0.9f),
        new(Bridge, Lead.Flute, HarpFigure: "01234532", Dynamic: 1f),
        new([.. Opening, .. Answer], Lead.Flute | Lead.Zither, HarpFigure: "0123.32.", Dynamic: 0.9f),
    ];
}

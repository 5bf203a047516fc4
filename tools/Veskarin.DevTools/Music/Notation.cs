namespace Veskarin.DevTools.Music;

/// <summary>A MIDI pitch, with its start within the bar and its length, both in beats.</summary>
internal readonly record struct Note(int Pitch, double Start, double Beats);

/// <summary>A bar of the score: its harmony as four pitches from the bass up, and the tune over it.</summary>
internal sealed record Bar(string Chord, string Tune);

/// <summary>Who carries the tune.</summary>
[Flags]
internal enum Lead
{
    Zither = 1,
    Flute = 2,
}

/// <summary>Bars that share an orchestration. The figure picks the harp's string for each quaver; a dot rests.</summary>
internal sealed record Section(Bar[] Bars, Lead Lead, string HarpFigure, float Dynamic);

/// <summary>Reads the score's shorthand: "F#5:1.5" is F sharp for a beat and a half, "D5" one beat, "-" a rest.</summary>
internal static class Notation
{
    public const int Octave = 12;

    private const string Semitones = "C.D.EF.G.A.B";

    public static int[] Chord(string text) => [.. text.Split(' ').Select(Pitch)];

    public static List<Note> Tune(string text)
    {
        List<Note> notes = [];
        double start = 0;
        foreach (string[] parts in text.Split(' ').Select(token => token.Split(':')))
        {
            double beats = parts.Length > 1 ? double.Parse(parts[1]) : 1;
            if (parts[0] != "-")
            {
                notes.Add(new Note(Pitch(parts[0]), start, beats));
            }

            start += beats;
        }

        return start == Score.BeatsPerBar ? notes : throw new FormatException($"The bar \"{text}\" has {start} beats.");
    }

    private static int Pitch(string name) =>
        Semitones.IndexOf(name[0]) + (name[1] == '#' ? 1 : 0) + Octave * (name[^1] - '0' + 1);
}

/*
 * Renders the score into one stereo loop. Record walks the sections in order; each bar's chord and
 * tune text become notes, which Play synthesises and mixes in. The start of the current bar and
 * the loudness of the section are shared state that Play reads, so both must be set before a note
 * sounds. Reverb comes last, because it feeds the finished end of the loop into its start.
 */
namespace Veskarin.DevTools.Music;

/// <summary>Plays the score: who plays what in each bar, how loudly, and where they sit.</summary>
internal sealed class Performance
{
    private const double BarSeconds = Score.BeatsPerBar * Score.SecondsPerBeat;

    /// <summary>
    /// Four beats of 0.75 s make a bar of 3 s, so the 32 bars give a loop of 96 s.
    /// </summary>
    private readonly StereoLoop loop = new(Score.Sections.Sum(section => section.Bars.Length) * BarSeconds);
    /// <summary>
    /// Length is part of the key because a sound is synthesised for its full duration. Repeated
    /// notes share one array, which mixing only reads.
    /// </summary>
    private readonly Dictionary<(Instrument, int Pitch, double Beats), float[]> sounds = [];
    /// <summary>
    /// The fixed seed gives the same touch on each run. A note draws twice, so adding or moving one
    /// changes those after it.
    /// </summary>
    private readonly Random touch = new(1);
    private double barStart;
    private float loudness;

    private delegate float[] Instrument(int pitch, double seconds);

    public static StereoLoop Record()
    {
        var performance = new Performance();
        foreach (Section section in Score.Sections)
        {
            performance.PlaySection(section);
        }

        Reverb.Apply(performance.loop);
        return performance.loop;
    }

    private void PlaySection(Section section)
    {
        loudness = section.Dynamic;
        foreach (Bar bar in section.Bars)
        {
            int[] chord = Notation.Chord(bar.Chord);
            PlayChord(chord);
            PlayHarp(chord, section.HarpFigure);
            PlayTune(Notation.Tune(bar.Tune), section.Lead);
            barStart += BarSeconds;
        }
    }

    private void PlayChord(int[] chord)
    {
        Play(Instruments.Bass, new Note(chord[0], 0, Score.BeatsPerBar + 0.25), gain: 0.42f, pan: 0);
        for (int voice = 1; voice < chord.Length; voice++)
        {
            // Voices 1, 2 and 3 sit at -0.6, 0 and 0.6. Five beats carry them over the first beat
            // of the next bar.
            Play(Instruments.Pad, new Note(chord[voice], 0, Score.BeatsPerBar + 1), gain: 0.075f, pan: 0.6f * (voice - 2));
        }
    }

    private void PlayHarp(int[] chord, string figure)
    {
        // The digits 0 to 5 of a figure index these six strings, so a chord needs at least three
        // notes.
        int[] strings = [chord[0] + Notation.Octave, .. chord[1..], chord[1] + Notation.Octave, chord[2] + Notation.Octave];
        for (int quaver = 0; quaver < figure.Length; quaver++)
        {
            if (figure[quaver] != '.')
            {
                // Strings ring to just past the bar line, where they are damped so as not to blur the next chord.
                int index = figure[quaver] - '0';
                double start = quaver / 2.0;
                var note = new Note(strings[index], start, Score.BeatsPerBar + 0.6 - start);
                Play(Instruments.Harp, note, gain: quaver % 2 == 0 ? 0.3f : 0.24f, pan: 0.08f * index - 0.55f);
            }
        }
    }

    private void PlayTune(List<Note> tune, Lead lead)
    {
        foreach (Note note in tune)
        {
            if (lead.HasFlag(Lead.Flute))
            {
                Play(Instruments.Flute, note with { Beats = note.Beats + 0.15 }, gain: 0.36f, pan: 0.15f);
            }

            if (lead.HasFlag(Lead.Zither))
            {
                // Alone it sings the tune; with the flute it shadows it an octave below.
                bool alone = lead == Lead.Zither;
                var plucked = new Note(note.Pitch - (alone ? 0 : Notation.Octave), note.Start, note.Beats + 1);
                Play(Instruments.Zither, plucked, gain: alone ? 0.58f : 0.27f, pan: 0.35f);
            }
        }
    }

    /// <summary>Sounds a note as a hand would: never exactly on time, never twice equally loud.</summary>
    private void Play(Instrument instrument, Note note, float gain, float pan)
    {
        var key = (instrument, note.Pitch, note.Beats);
        if (!sounds.TryGetValue(key, out float[]? sound))
        {
            sounds[key] = sound = instrument(note.Pitch, note.Beats * Score.SecondsPerBeat);
        }

        // The delay of 20 to 34 ms is never negative: the loop wraps an index past its end, not
        // one before its start.
        double time = barStart + note.Start * Score.SecondsPerBeat + 0.02 + 0.014 * touch.NextDouble();
        loop.Add(sound, time, gain * loudness * (0.92f + 0.16f * touch.NextSingle()), pan);
    }
}

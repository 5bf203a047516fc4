namespace Veskarin.DevTools.Music;

/// <summary>The sounds of the ensemble, built from sine partials. Each takes a MIDI pitch, and ends in silence.</summary>
internal static class Instruments
{
    private const double Rate = StereoLoop.SampleRate;

    /// <summary>A round, plucked string.</summary>
    public static float[] Harp(int pitch, double seconds) => Pluck(pitch, seconds, [1, 0.42, 0.2, 0.09, 0.05, 0.02], 1.7);

    /// <summary>A string plucked near the bridge: brighter than the harp, and it rings longer.</summary>
    public static float[] Zither(int pitch, double seconds) =>
        Pluck(pitch, seconds, [1, 0.55, 0.38, 0.2, 0.06, 0.1, 0.06, 0.03], 1.1);

    /// <summary>A low string, with enough overtones to be heard on small speakers.</summary>
    public static float[] Bass(int pitch, double seconds) =>
        Shape(Pluck(pitch, seconds, [1, 0.5, 0.2, 0.07], 0.55), attack: 0.025, release: 0.3);

    /// <summary>Three slightly detuned copies of a soft tone, swelling in and out.</summary>
    public static float[] Pad(int pitch, double seconds)
    {
        float[] sound = Silence(seconds);
        foreach ((double detune, double level) in new[] { (-0.06, 0.35), (0, 1), (0.045, 0.35) })
        {
            for (int harmonic = 1; harmonic <= 3; harmonic++)
            {
                AddPartial(sound, Hertz(pitch + detune) * harmonic, level / (harmonic * harmonic), decay: 0);
            }
        }

        return Shape(sound, attack: 0.9, release: 1.1);
    }

    /// <summary>A breathy tone that leans up into its pitch and gains vibrato as it is held.</summary>
    public static float[] Flute(int pitch, double seconds)
    {
        float[] sound = Silence(seconds);
        var noise = new Random(pitch);
        double step = Math.Tau * Hertz(pitch) / Rate;
        double phase = 0;
        double breath = 0;
        for (int i = 0; i < sound.Length; i++)
        {
            double time = i / Rate;
            double vibrato = Ease((time - 0.25) / 0.6) * Math.Sin(Math.Tau * 4.9 * time);
            phase += step * (1 + 0.005 * vibrato - 0.008 * Math.Exp(-30 * time));
            breath += 0.08 * (noise.NextDouble() - 0.5 - breath);
            double tone = Math.Sin(phase) + 0.22 * Math.Sin(2 * phase) + 0.08 * Math.Sin(3 * phase);
            double swell = 0.85 + 0.25 * Math.Sin(Math.PI * time / seconds) - 0.2 * time / seconds;
            sound[i] = (float)((tone * (1 + 0.07 * vibrato) + 0.4 * breath * Math.Cos(2 * phase)) * swell);
        }

        return Shape(sound, attack: 0.08, release: 0.14);
    }

    /// <summary>As on a real string, the higher partials are a little sharp and die sooner.</summary>
    private static float[] Pluck(int pitch, double seconds, double[] levels, double decay)
    {
        float[] sound = Silence(seconds);
        for (int harmonic = 1; harmonic <= levels.Length; harmonic++)
        {
            double stretch = 1 + 0.00006 * harmonic * harmonic;
            AddPartial(sound, Hertz(pitch) * harmonic * stretch, levels[harmonic - 1], decay * (0.3 + 0.7 * harmonic));
        }

        return Shape(sound, attack: 0.004, release: 0.4);
    }

    /// <summary>Adds a sine that fades as exp(-decay * seconds), by the recurrence of a two-pole resonator.</summary>
    private static void AddPartial(float[] sound, double hertz, double level, double decay)
    {
        double angle = Math.Tau * hertz / Rate;
        double radius = Math.Exp(-decay / Rate);
        double feedback = 2 * radius * Math.Cos(angle);
        double previous = 0;
        double current = level * Math.Sin(angle);
        for (int i = 0; i < sound.Length; i++)
        {
            sound[i] += (float)current;
            (previous, current) = (current, feedback * current - radius * radius * previous);
        }
    }

    private static float[] Shape(float[] sound, double attack, double release)
    {
        for (int i = 0; i < sound.Length && i < attack * Rate; i++)
        {
            sound[i] *= (float)Ease(i / Rate / attack);
        }

        for (int i = 0; i < sound.Length && i < release * Rate; i++)
        {
            sound[^(i + 1)] *= (float)Ease(i / Rate / release);
        }

        return sound;
    }

    private static double Ease(double x) => x <= 0 ? 0 : x >= 1 ? 1 : x * x * (3 - 2 * x);

    private static double Hertz(double pitch) => 440 * Math.Pow(2, (pitch - 69) / Notation.Octave);

    private static float[] Silence(double seconds) => new float[(int)(seconds * Rate)];
}

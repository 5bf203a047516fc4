using System.Threading.Tasks;

namespace Veskarin.DevTools.Music;

/// <summary>A soft hall: parallel damped echoes, smeared by all-pass filters.</summary>
internal static class Reverb
{
    private const double DecaySeconds = 2.4;
    private const float Brightness = 0.55f;
    private const float Diffusion = 0.6f;
    private const float Wet = 0.075f;

    // The last seconds of the loop are played in first, so the hall is already ringing at its start.
    private const int LeadIn = 5 * StereoLoop.SampleRate;

    // Delays in samples: primes, so that no two echoes keep coinciding, and different for each ear.
    public static void Apply(StereoLoop loop) => Parallel.Invoke(
        () => Apply(loop.Left, echoes: [1009, 1181, 1367, 1543, 1753, 1949], diffusers: [389, 151, 59]),
        () => Apply(loop.Right, echoes: [1051, 1223, 1321, 1597, 1709, 1997], diffusers: [409, 139, 67]));

    private static void Apply(float[] channel, int[] echoes, int[] diffusers)
    {
        float[] dry = [.. channel[^LeadIn..], .. channel];
        float[] wet = new float[dry.Length];
        foreach (int delay in echoes)
        {
            AddEcho(dry, wet, delay);
        }

        foreach (int delay in diffusers)
        {
            Diffuse(wet, delay);
        }

        for (int i = 0; i < channel.Length; i++)
        {
            channel[i] += Wet * wet[LeadIn + i];
        }
    }

    private static void AddEcho(float[] dry, float[] wet, int delay)
    {
        float feedback = (float)Math.Pow(0.001, delay / (DecaySeconds * StereoLoop.SampleRate));
        float[] line = new float[delay];
        float damped = 0;
        for (int i = 0; i < dry.Length; i++)
        {
            ref float slot = ref line[i % delay];
            damped += Brightness * (slot - damped);
            wet[i] += damped;
            slot = dry[i] + feedback * damped;
        }
    }

    private static void Diffuse(float[] sound, int delay)
    {
        float[] line = new float[delay];
        for (int i = 0; i < sound.Length; i++)
        {
            ref float slot = ref line[i % delay];
            float fed = sound[i] + Diffusion * slot;
            sound[i] = slot - Diffusion * fed;
            slot = fed;
        }
    }
}

namespace Veskarin.DevTools.Music;

/// <summary>A circular recording: whatever rings past its end is heard at its start, so it has no seam.</summary>
internal sealed class StereoLoop(double seconds)
{
    public const int SampleRate = 32000;

    public float[] Left { get; } = new float[(int)(seconds * SampleRate)];

    public float[] Right { get; } = new float[(int)(seconds * SampleRate)];

    /// <summary>Mixes a sound in at a time in seconds; pan runs from -1 (left) to 1 (right).</summary>
    public void Add(float[] sound, double time, float gain, float pan)
    {
        (float right, float left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        Mix(sound, Left, (int)(time * SampleRate), gain * left);
        Mix(sound, Right, (int)(time * SampleRate), gain * right);
    }

    /// <summary>Writes a 16-bit WAV file whose loudest sample is the given fraction of full scale.</summary>
    public void WriteWave(Stream stream, float peak)
    {
        const short Pcm = 1, Channels = 2, Bits = 16, FrameBytes = Channels * Bits / 8;
        const int HeaderBytes = 36, FormatBytes = 16;
        float scale = peak * short.MaxValue / Left.Concat(Right).Max(MathF.Abs);

        using var writer = new BinaryWriter(stream);
        writer.Write("RIFF"u8);
        writer.Write(HeaderBytes + Left.Length * FrameBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatBytes);
        writer.Write(Pcm);
        writer.Write(Channels);
        writer.Write(SampleRate);
        writer.Write(SampleRate * FrameBytes);
        writer.Write(FrameBytes);
        writer.Write(Bits);
        writer.Write("data"u8);
        writer.Write(Left.Length * FrameBytes);
        for (int i = 0; i < Left.Length; i++)
        {
            writer.Write((short)MathF.Round(Left[i] * scale));
            writer.Write((short)MathF.Round(Right[i] * scale));
        }
    }

    private static void Mix(float[] sound, float[] channel, int start, float gain)
    {
        for (int i = 0; i < sound.Length; i++)
        {
            channel[(start + i) % channel.Length] += sound[i] * gain;
        }
    }
}

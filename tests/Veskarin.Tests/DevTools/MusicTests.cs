/*
 * Renders the theme to a temporary file through MusicCommand and measures its 16-bit samples for
 * length, peak level and a smooth seam between end and start.
 */
using System.Runtime.InteropServices;
using Veskarin.DevTools.Music;

namespace Veskarin.Tests.DevTools;

public class MusicTests
{
    private const int RateOffset = 24;
    private const int HeaderBytes = 44;
    private const int Channels = 2;

    [Fact]
    public void TheThemeIsLongEnoughDoesNotClipAndLoopsWithoutAClick()
    {
        byte[] wave = Render();
        int rate = BitConverter.ToInt32(wave, RateOffset);
        short[] samples = MemoryMarshal.Cast<byte, short>(wave.AsSpan(HeaderBytes)).ToArray();

        // Whole-number division drops the fraction, so anything short of 121 seconds passes.
        Assert.InRange(samples.Length / Channels / rate, 80, 120);
        Assert.InRange(Math.Max(samples.Max(), -samples.Min()) / (double)short.MaxValue, 0.3, 0.9);

        // A click is a sharper bend in the waveform than any in the ten milliseconds before it.
        int At(int i) => samples[(i + samples.Length) % samples.Length];
        // Stepping by Channels compares samples of the same channel; a straight slope gives 0.
        int Bend(int i) => Math.Abs(At(i) - 2 * At(i - Channels) + At(i - 2 * Channels));
        int window = rate / 100 * Channels;
        // The first two frames reach back over the seam, as At wraps negative indices to the end.
        Assert.InRange(Enumerable.Range(0, 2 * Channels).Max(Bend), 0, 2 * Enumerable.Range(-window, window).Max(Bend));
    }

    private static byte[] Render()
    {
        string file = Path.GetTempFileName();
        try
        {
            Assert.Equal(0, MusicCommand.Run([file]));
            return File.ReadAllBytes(file);
        }
        finally
        {
            File.Delete(file);
        }
    }
}

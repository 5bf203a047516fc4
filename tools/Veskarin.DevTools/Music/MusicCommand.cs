namespace Veskarin.DevTools.Music;

/// <summary><c>music FILE.wav</c>: renders the theme as one seamless loop.</summary>
public static class MusicCommand
{
    // About -4 dB, which leaves a lossy encoder room to overshoot.
    private const float Peak = 0.63f;

    /// <summary>Takes the arguments after the command's name and returns the exit code.</summary>
    public static int Run(string[] args)
    {
        if (args is not [string file])
        {
            Console.Error.WriteLine("usage: music FILE.wav");
            return 2;
        }

        StereoLoop theme = Performance.Record();
        using FileStream stream = File.Create(file);
        theme.WriteWave(stream, Peak);
        return 0;
    }
}

using Raylib_cs;

namespace Veskarin.Desktop.Audio;

/// <summary>
/// Loops an Ogg Vorbis file. The device and the stream live on a thread of their own, so opening them delays no
/// frame and a slow frame starves no buffer. Without a sound device or a readable file it stays silent.
/// </summary>
public sealed class MusicPlayer : IDisposable
{
    private const int BufferFrames = 4096;
    private static readonly TimeSpan RefillInterval = TimeSpan.FromMilliseconds(20);
    private static readonly TimeSpan ShutdownLimit = TimeSpan.FromSeconds(1);

    private readonly Thread thread;
    private volatile bool enabled;
    private volatile float volume;
    private volatile bool disposed;

    public MusicPlayer(string file)
    {
        thread = new Thread(() => Run(file)) { Name = "Music", IsBackground = true };
        thread.Start();
    }

    /// <summary>Passes on the player's options, once a frame. Volume runs from 0 to 1; disabling pauses.</summary>
    public void Update(bool enabled, float volume)
    {
        this.volume = volume > 0 ? MathF.Min(volume, 1) : 0;
        this.enabled = enabled;
    }

    /// <summary>Stops the music. A sound driver that hangs cannot keep the game from closing.</summary>
    public void Dispose()
    {
        disposed = true;
        thread.Join(ShutdownLimit);
    }

    private void Run(string file)
    {
        byte[] ogg;
        try
        {
            // Read here because the native loader cannot open non-ASCII paths on Windows.
            ogg = File.ReadAllBytes(file);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return;
        }

        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady())
        {
            Play(ogg);
            Raylib.CloseAudioDevice();
        }
    }

    private unsafe void Play(byte[] ogg)
    {
        Raylib.SetAudioStreamBufferSizeDefault(BufferFrames);

        // The decoder reads from these bytes for as long as the stream is open.
        fixed (byte* data = ogg, format = ".ogg\0"u8)
        {
            Music music = Raylib.LoadMusicStreamFromMemory((sbyte*)format, data, ogg.Length);
            if (Raylib.IsMusicValid(music))
            {
                music.Looping = true;
                Feed(music);
                Raylib.UnloadMusicStream(music);
            }
        }
    }

    private void Feed(Music music)
    {
        Raylib.SetMusicVolume(music, 0);
        Raylib.PlayMusicStream(music);
        while (!disposed)
        {
            if (enabled)
            {
                Raylib.SetMusicVolume(music, volume);
                Raylib.UpdateMusicStream(music);
                Raylib.ResumeMusicStream(music);
            }
            else
            {
                Raylib.PauseMusicStream(music);
            }

            Thread.Sleep(RefillInterval);
        }
    }
}
